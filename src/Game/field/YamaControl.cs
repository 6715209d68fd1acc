namespace Dravonel.Game;

/// <summary>A mountain whose mouth opens and shuts; its eyes stay still.</summary>
public class YamaControl : Script
{
    public GameObject? mouse, lefti, righti;
    /// <summary>Vertical scale change of the mouth per frame.</summary>
    public float add = 0.02f;

    protected override void Awake()
    {
        mouse = transform.Find("mouse")?.gameObject;
        lefti = transform.Find("lefti")?.gameObject;
        righti = transform.Find("righti")?.gameObject;
    }

    protected override void Update()
    {
        if (mouse == null) return;
        var s = mouse.transform.localScale;
        float y = s.Y + add;
        mouse.transform.localScale = new Vector3(s.X, y, 1f);
        if ((y > 1f && add > 0f) || (y < 0f && add < 0f)) add = -add;
    }
}
