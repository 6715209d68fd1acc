namespace Dravonel.Game;

/// <summary>A moment of the battle a replay keeps besides the horde sizes.</summary>
public enum ReplayEventKind : byte { LeaderDown = 1, BossIn = 2, BossDown = 3 }

/// <summary>A moment at a battle time; <see cref="Horde"/> is the horde's index (0 the player), -1 for none.</summary>
public readonly record struct ReplayEvent(float Time, ReplayEventKind Kind, int Horde);

/// <summary>The eight horde sizes and the player's points at one second of the battle.</summary>
public readonly record struct ReplaySample(int[] Sizes, int Points)
{
    /// <summary>Same sizes and points.</summary>
    public bool SameAs(ReplaySample other) => Points == other.Points && Sizes.AsSpan().SequenceEqual(other.Sizes);
}

/// <summary>
/// How the battle ended, read at the whistle (or when the player's leader fell). <see cref="Rank"/>
/// is the battle's own verdict: 1 for first place, 0 otherwise.
/// </summary>
public sealed record ReplayResult(int Rank, bool Lost, int[] Sizes, int Points, int Screws, int Frame)
{
    /// <summary>The player's place among the eight hordes (1 first; 0 when the leader was lost).</summary>
    public int Place => Lost ? 0 : Rank == 1 ? 1 : 1 + Sizes.Skip(1).Count(s => Sizes.Length > 0 && s > Sizes[0]);

    /// <summary>Same outcome (the frame it came at included).</summary>
    public bool SameAs(ReplayResult? other) => other is not null && Rank == other.Rank && Lost == other.Lost
        && Points == other.Points && Screws == other.Screws && Frame == other.Frame && Sizes.AsSpan().SequenceEqual(other.Sizes);

    public override string ToString() => Lost
        ? $"leader lost at frame {Frame}, horde sizes {string.Join(' ', Sizes)}"
        : $"place {Place} at frame {Frame}, horde sizes {string.Join(' ', Sizes)}, {Points} points, {Screws} screws";
}
