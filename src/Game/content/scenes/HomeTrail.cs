namespace Dravonel.Game.Content;

/// <summary>
/// The winding trail the home maps draw (three cubic curves over a 1280×720 picture), and
/// evenly spaced points along it for the stage buttons.
/// </summary>
public static class HomeTrail
{
    private static readonly Vector2[] Curve =
    [
        new(-20, 560), new(220, 640), new(260, 300), new(480, 340),
        new(700, 380), new(640, 600), new(880, 560),
        new(1080, 520), new(1040, 220), new(1300, 200),
    ];

    /// <summary>A point of the map picture (pixels, y down) in world units over a view of that size.</summary>
    public static Vector3 ToWorld(Vector2 px, float viewWidth, float viewHeight)
        => new((px.X / 1280f - 0.5f) * viewWidth, (0.5f - px.Y / 720f) * viewHeight, 0f);

    /// <summary><paramref name="count"/> points spread evenly along the trail between the two fractions of its length.</summary>
    public static List<Vector2> Spots(int count, float from = 0.1f, float to = 0.9f)
    {
        var samples = new List<Vector2>();
        for (int seg = 0; seg < 3; seg++)
            for (int i = 0; i <= 200; i++)
                samples.Add(Bezier(Curve[seg * 3], Curve[seg * 3 + 1], Curve[seg * 3 + 2], Curve[seg * 3 + 3], i / 200f));
        var length = new float[samples.Count];
        for (int i = 1; i < samples.Count; i++) length[i] = length[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        var spots = new List<Vector2>();
        for (int k = 0; k < count; k++)
        {
            float want = length[^1] * (count == 1 ? (from + to) / 2 : from + (to - from) * k / (count - 1));
            int j = 1;
            while (j < samples.Count - 1 && length[j] < want) j++;
            float span = length[j] - length[j - 1], t = span <= 0 ? 0 : (want - length[j - 1]) / span;
            spots.Add(Vector2.Lerp(samples[j - 1], samples[j], t));
        }
        return spots;
    }

    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        float u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
