using System.Numerics;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Remembers where each drawn thing (and the camera) stood at the end of the last three game
/// frames, each pose stamped with the moment it shows: the physics clock for what the every-step
/// callbacks move (insects, the camera following the leader), the frame clock for what a frame
/// callback moved. A display faster than the game draws every thing as it stood at one moment
/// that runs evenly with real time, a frame and a step behind the game: a game frame runs one or
/// two physics steps, so blending frame by frame would move the hordes at uneven speeds. Only the
/// drawing reads these poses: the game's own transforms are never written.
/// </summary>
public sealed class MotionSmoother
{
    /// <summary>A move longer than this between two frames is a jump (a respawn, a warp): it is not blended.</summary>
    public const float JumpDistance = 3f;

    private readonly Dictionary<P.Transform, Poses> poses = new(ReferenceEqualityComparer.Instance);
    private readonly List<P.Transform> stale = new();
    private int frame;
    private float frameClock, lastFrameClock, stepClock;

    /// <summary>Things remembered after the last game frame.</summary>
    public int Count => poses.Count;

    /// <summary>Records the poses after a game frame on the game's clocks; things no longer drawn are forgotten.</summary>
    public void Capture(P.Scene? scene) => Capture(scene, P.Time.fixedTime, P.Time.time);

    /// <summary>Records the poses after a game frame whose last physics step and whose frame stand at the given clocks.</summary>
    public void Capture(P.Scene? scene, float stepTime, float frameTime)
    {
        frame++;
        lastFrameClock = frame == 1 ? frameTime : frameClock;
        frameClock = frameTime;
        stepClock = stepTime;
        if (scene is null) { poses.Clear(); return; }
        foreach (var e in scene.WorldDrawn.Entries)
            if (e.Shown) Remember(e.Transform);
        if (P.Camera.main is { } camera && camera.gameObject.activeInHierarchy) Remember(camera.transform);
        foreach (var (t, p) in poses)
            if (p.Frame != frame) stale.Add(t);
        foreach (var t in stale) poses.Remove(t);
        stale.Clear();
    }

    /// <summary>Forgets every pose (a new scene: nothing blends across it).</summary>
    public void Clear()
    {
        poses.Clear();
        frame = 0;
    }

    /// <summary>
    /// The moment drawn when the display stands <paramref name="alpha"/> of the way from the last
    /// game frame to the next: it runs evenly from one frame's moment to the next and never passes
    /// what the last frame computed.
    /// </summary>
    public float DrawTime(float alpha) =>
        frameClock - P.Time.FixedStep - (1f - Math.Clamp(alpha, 0f, 1f)) * (frameClock - lastFrameClock);

    /// <summary>The position and turn to draw a transform at when the display stands <paramref name="alpha"/> of the way to the next game frame.</summary>
    public (Vector3 position, float rotation) PoseOf(P.Transform t, float alpha)
    {
        if (!poses.TryGetValue(t, out var p) || p.Frame != frame) return (t.position, t.rotation);
        return p.At(DrawTime(alpha));
    }

    private void Remember(P.Transform t)
    {
        bool known = poses.TryGetValue(t, out var p);
        if (known && p.Frame == frame) return; // a sprite and a text on one object
        var pose = new Pose(t.position, t.rotation, FrameDriven(t) ? frameClock : stepClock);
        poses[t] = known && p.Frame == frame - 1 ? p.Then(pose, frame) : Poses.First(pose, frame);
    }

    /// <summary>Whether a frame callback moved the thing or one of the things it hangs from.</summary>
    private static bool FrameDriven(P.Transform t)
    {
        for (var at = t; at != null; at = at.parent)
            if (at.MovedByLastFrame) return true;
        return false;
    }

    private readonly record struct Pose(Vector3 Position, float Turn, float Time);

    /// <summary>Up to three poses, oldest first.</summary>
    private readonly record struct Poses(Pose A, Pose B, Pose C, int Known, int Frame)
    {
        public static Poses First(Pose p, int frame) => new(p, p, p, 1, frame);

        public Poses Then(Pose p, int frame) => new(B, C, p, Math.Min(Known + 1, 3), frame);

        public (Vector3, float) At(float time)
        {
            if (Known == 1 || time >= C.Time) return (C.Position, C.Turn);
            if (time >= B.Time) return Between(B, C, time);
            return Known == 3 ? Between(A, B, time) : (B.Position, B.Turn);
        }

        private static (Vector3, float) Between(Pose from, Pose to, float time)
        {
            // a jump is drawn where it landed; two poses of one moment show the later
            float span = to.Time - from.Time;
            if (span <= 0f || Vector3.DistanceSquared(from.Position, to.Position) > JumpDistance * JumpDistance) return (to.Position, to.Turn);
            float k = Math.Clamp((time - from.Time) / span, 0f, 1f);
            float delta = to.Turn - from.Turn;
            delta -= 360f * MathF.Round(delta / 360f); // the short way round
            return (Vector3.Lerp(from.Position, to.Position, k), from.Turn + delta * k);
        }
    }
}
