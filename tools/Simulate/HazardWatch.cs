using Dravonel.Game;

namespace Dravonel.Simulate;

/// <summary>
/// The dangers on screen a player steers around: falling coconuts and fireballs (their column),
/// comets, rolling tumbleweeds (where they roll next) and the wave along the field's foot. It looks
/// the scene over every few frames, as a glance would.
/// </summary>
internal sealed class HazardWatch
{
    private const int GlanceFrames = 3;
    private readonly List<GameObject> falling = new(), comets = new(), weeds = new();
    private GameObject? wave;
    private int frame;

    /// <summary>Looks the scene over again every few frames.</summary>
    public void Refresh()
    {
        if (frame++ % GlanceFrames != 0 || SceneManager.ActiveScene is not { } scene) return;
        falling.Clear(); comets.Clear(); weeds.Clear();
        wave = null;
        foreach (var go in scene.Roots())
        {
            if (!go || !go.activeInHierarchy) continue;
            if (go.GetComponent<SyoBakuControl>() != null) falling.Add(go);
            else if (go.GetComponent<SuiseiControl>() != null) comets.Add(go);
            else if (go.GetComponent<TanwControl>() != null) weeds.Add(go);
            else if (go.GetComponent<NamiControl>() != null) wave = go;
        }
    }

    /// <summary>The push away from the visible dangers for a leader at <paramref name="pos"/>.</summary>
    public Vector2 Push(Vector2 pos, Func<Vector2, bool> visible)
    {
        Vector2 push = Vector2.Zero;
        foreach (var f in falling)
        {
            if (!f) continue;
            var p = Autopilot.Flat(f.transform.position);
            // it falls straight down: step out of its column while it is above and near
            if (!visible(p) || p.Y < pos.Y - 0.5f || MathF.Abs(p.X - pos.X) > 1.6f || p.Y - pos.Y > 7f) continue;
            float side = p.X <= pos.X ? 1f : -1f;
            push.X += side * 6f / MathF.Max(0.4f, MathF.Abs(p.X - pos.X));
        }
        foreach (var c in comets)
            if (c) push += Away(pos, Autopilot.Flat(c.transform.position), 3.5f, 5f, visible);
        foreach (var w in weeds)
        {
            if (!w || w.GetComponent<TanwControl>() is not { } t) continue;
            // where it will be in a second of rolling
            var ahead = Autopilot.Flat(w.transform.position) + new Vector2(t.x, t.y) * 30f;
            push += Away(pos, Autopilot.Flat(w.transform.position), 2.5f, 3f, visible) + Away(pos, ahead, 2f, 2f, visible);
        }
        if (wave && wave!.GetComponent<SpriteRenderer>() is { } sr)
        {
            float top = wave.transform.position.Y + sr.boundsSize.Y / 2f + 2.5f;
            if (pos.Y < top) push.Y += 4f * (top - pos.Y);
        }
        return push;
    }

    private static Vector2 Away(Vector2 pos, Vector2 danger, float radius, float strength, Func<Vector2, bool> visible)
    {
        if (!visible(danger)) return Vector2.Zero;
        var d = pos - danger;
        float dist = d.Length();
        if (dist > radius || dist < 1e-4f) return Vector2.Zero;
        return d / dist * strength * (radius - dist) / radius * 3f;
    }
}
