using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// Moves a selection between screen controls by where they lie: the next one in a direction is
/// the nearest ahead of the current one, straight lines counting more than slants; when nothing
/// lies ahead it wraps to the farthest one behind on the same line, so a list runs round.
/// </summary>
public static class FocusMove
{
    /// <summary>How much a sideways offset weighs against the distance ahead.</summary>
    private const float Slant = 2f;
    /// <summary>Closer than this (canvas units) counts as level with the current control.</summary>
    private const float Level = 1f;
    /// <summary>How far aside, for each unit ahead, a control still counts as lying in the direction.</summary>
    private const float Cone = 2f;

    /// <summary>
    /// The index among <paramref name="centres"/> that a move from <paramref name="from"/> in
    /// <paramref name="direction"/> (a unit step along x or y) reaches: the best one ahead within a
    /// wide cone, else round to the far end of the line behind, else the best one anywhere ahead;
    /// <paramref name="from"/> when there is none.
    /// </summary>
    public static int Next(IReadOnlyList<Vector2> centres, int from, Vector2 direction)
    {
        if (from < 0 || from >= centres.Count) return centres.Count > 0 ? 0 : -1;
        var here = centres[from];
        var side = new Vector2(-direction.Y, direction.X);
        int cone = -1, behind = -1, ahead = -1;
        float bestCone = float.MaxValue, bestBehind = float.MaxValue, bestAhead = float.MaxValue;
        for (int i = 0; i < centres.Count; i++)
        {
            if (i == from) continue;
            var d = centres[i] - here;
            float along = Vector2.Dot(d, direction), across = MathF.Abs(Vector2.Dot(d, side));
            float score = along + Slant * across; // behind, the most negative is the far end
            if (along > Level)
            {
                if (score < bestAhead) { bestAhead = score; ahead = i; }
                if (across <= Cone * along && score < bestCone) { bestCone = score; cone = i; }
            }
            else if (along < -Level && across <= -along && score < bestBehind) { bestBehind = score; behind = i; }
        }
        return cone >= 0 ? cone : behind >= 0 ? behind : ahead >= 0 ? ahead : from;
    }
}
