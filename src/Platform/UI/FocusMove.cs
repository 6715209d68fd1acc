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

    /// <summary>The index among <paramref name="centres"/> that a move from <paramref name="from"/> in <paramref name="direction"/> (a unit step along x or y) reaches; <paramref name="from"/> when none.</summary>
    public static int Next(IReadOnlyList<Vector2> centres, int from, Vector2 direction)
    {
        if (from < 0 || from >= centres.Count) return centres.Count > 0 ? 0 : -1;
        var here = centres[from];
        var side = new Vector2(-direction.Y, direction.X);
        int ahead = -1, behind = -1;
        float bestAhead = float.MaxValue, bestBehind = float.MaxValue;
        for (int i = 0; i < centres.Count; i++)
        {
            if (i == from) continue;
            var d = centres[i] - here;
            float along = Vector2.Dot(d, direction), across = MathF.Abs(Vector2.Dot(d, side));
            if (along > Level)
            {
                float score = along + Slant * across;
                if (score < bestAhead) { bestAhead = score; ahead = i; }
            }
            else if (along < -Level && across <= -along)
            {
                // round to the far end of the line: the farthest back, the least aside
                float score = along + Slant * across;
                if (score < bestBehind) { bestBehind = score; behind = i; }
            }
        }
        return ahead >= 0 ? ahead : behind >= 0 ? behind : from;
    }
}
