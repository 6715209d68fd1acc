namespace Dravonel.Game;

/// <summary>The wave along the bottom edge: swells from half to ten times its height and back, sometimes turning early.</summary>
public class NamiControl : Script
{
    public const float Lowest = 0.5f;
    public const float Highest = 10f;

    /// <summary>Seconds since the last surge roll.</summary>
    public float nowTime;
    /// <summary>Vertical scale change per frame; the sign is the direction.</summary>
    public float cnt = 0.01f;

    protected override void Awake()
    {
        nowTime = 0f;
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X, Lowest, 0f);
    }

    protected override void Update()
    {
        nowTime += Time.deltaTime;
        if (nowTime >= 1f)
        {
            nowTime = 0f;
            if (Rng.Range(0f, 1f) > 0.7f)
            {
                Com.SoundOn2("nami");
                cnt = -cnt;
            }
        }
        var s = transform.localScale;
        if (s.Y <= Lowest && cnt < 0f) cnt = -cnt;
        else if (s.Y >= Highest && cnt > 0f) cnt = -cnt;
        transform.localScale = new Vector3(s.X, s.Y + cnt, 0f);
    }
}
