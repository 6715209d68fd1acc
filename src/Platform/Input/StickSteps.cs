using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// Turns a stick (or the arrow keys) into single steps up, down, left or right: a push past half
/// way steps at once, a held push steps again every <see cref="Repeat"/> seconds, and the stick
/// must come back under half way (or turn) before the next push steps at once.
/// </summary>
public sealed class StickSteps
{
    /// <summary>Seconds between steps while a push is held.</summary>
    public const float Repeat = 0.3f;
    private const float Push = 0.5f;

    private Vector2 held;
    private float since;
    private bool waitRelease;

    /// <summary>The step this frame (a unit vector along x or y, y up), or zero.</summary>
    public Vector2 Step(float x, float y, float dt)
    {
        var dir = Vector2.Zero;
        if (MathF.Abs(x) >= Push && MathF.Abs(x) >= MathF.Abs(y)) dir = new Vector2(MathF.Sign(x), 0);
        else if (MathF.Abs(y) >= Push) dir = new Vector2(0, MathF.Sign(y));
        if (dir == Vector2.Zero) { held = dir; waitRelease = false; return dir; }
        if (dir != held) { held = dir; since = 0; waitRelease = false; return dir; }
        if (waitRelease) return Vector2.Zero;
        since += dt;
        if (since <= Repeat) return Vector2.Zero;
        since = 0;
        return dir;
    }

    /// <summary>
    /// Takes the push held now as already used (a panel opening while the player steers): it
    /// steps nothing until the stick comes back or turns.
    /// </summary>
    public void Hold(float x, float y)
    {
        Step(x, y, 0f);
        waitRelease = held != Vector2.Zero;
    }
}
