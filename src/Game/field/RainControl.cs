namespace Dravonel.Game;

/// <summary>A rain drop: falls until it is below the field, then goes back to the pool of drops.</summary>
public class RainControl : Script
{
    internal static Stack<GameObject> spare = new();
    private Rigidbody2D? rbody;

    protected override void Awake() => rbody = GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        if (transform.position.Y >= -MainControl.height / 2) return;
        gameObject.SetActive(false);
        spare.Push(gameObject);
    }

    /// <summary>A drop at the point: a spare one when there is one, else a new copy of the template.</summary>
    public static GameObject? Drop(Prefab template, Vector3 at)
    {
        while (spare.Count > 0)
        {
            var go = spare.Pop();
            if (!go) continue; // left over from an earlier scene
            go.transform.position = at;
            var drop = go.GetComponent<RainControl>();
            if (drop?.rbody != null) drop.rbody.velocity = Vector2.Zero;
            go.SetActive(true);
            return go;
        }
        return EngineObject.Instantiate(template, at);
    }
}
