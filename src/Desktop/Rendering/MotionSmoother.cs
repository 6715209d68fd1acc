using System.Numerics;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Remembers where each drawn thing (and the camera) stood at the end of the last two game
/// frames, so a display faster than the game draws it part of the way between them. Only the
/// drawing reads these poses: the game's own transforms are never written.
/// </summary>
public sealed class MotionSmoother
{
    /// <summary>A move longer than this between two frames is a jump (a respawn, a warp): it is not blended.</summary>
    public const float JumpDistance = 3f;

    private readonly Dictionary<P.Transform, Poses> poses = new(ReferenceEqualityComparer.Instance);
    private readonly List<P.Transform> stale = new();
    private int frame;

    /// <summary>Things remembered after the last game frame.</summary>
    public int Count => poses.Count;

    /// <summary>Records the poses after a game frame; things no longer drawn are forgotten.</summary>
    public void Capture(P.Scene? scene)
    {
        frame++;
        if (scene is null) { poses.Clear(); return; }
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsDestroyed || !go.activeInHierarchy) continue;
            if (go.GetComponent<P.SpriteRenderer>() is null && go.GetComponent<P.TextMesh>() is null && go.GetComponent<P.Camera>() is null) continue;
            Remember(go.transform);
        }
        foreach (var (t, p) in poses)
            if (p.Frame != frame) stale.Add(t);
        foreach (var t in stale) poses.Remove(t);
        stale.Clear();
    }

    /// <summary>Forgets every pose (a new scene: nothing blends across it).</summary>
    public void Clear() => poses.Clear();

    /// <summary>The position and turn to draw a transform at, <paramref name="alpha"/> of the way from the last frame but one to the last.</summary>
    public (Vector3 position, float rotation) PoseOf(P.Transform t, float alpha)
    {
        var now = t.position;
        float turn = t.rotation;
        if (!poses.TryGetValue(t, out var p) || !p.HasPrevious || p.Frame != frame) return (now, turn);
        // drawn between the last two frames, one frame behind the game
        if (Vector3.DistanceSquared(p.Previous, p.Current) > JumpDistance * JumpDistance) return (p.Current, p.CurrentTurn);
        float delta = p.CurrentTurn - p.PreviousTurn;
        delta -= 360f * MathF.Round(delta / 360f); // the short way round
        return (Vector3.Lerp(p.Previous, p.Current, alpha), p.PreviousTurn + delta * alpha);
    }

    private void Remember(P.Transform t)
    {
        var at = t.position;
        float turn = t.rotation;
        if (poses.TryGetValue(t, out var p) && p.Frame == frame - 1)
            poses[t] = new Poses(p.Current, p.CurrentTurn, at, turn, true, frame);
        else
            poses[t] = new Poses(at, turn, at, turn, false, frame);
    }

    private readonly record struct Poses(Vector3 Previous, float PreviousTurn, Vector3 Current, float CurrentTurn, bool HasPrevious, int Frame);
}
