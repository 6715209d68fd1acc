namespace Dravonel.Platform;

/// <summary>
/// The game's random numbers; one seedable source so a seeded run repeats exactly. The source
/// is always seeded (by the clock when nobody chose a seed) and counts its draws, so its state
/// is a seed and a count that a replay can restore.
/// </summary>
public static class Rng
{
    private static System.Random random = null!;
    private static int seed;
    private static long draws;

    static Rng() => Seed(System.Random.Shared.Next());

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void Seed(int newSeed)
    {
        seed = newSeed;
        draws = 0;
        random = new System.Random(newSeed);
    }

    /// <summary>
    /// Restarts the sequence from a seed worked out from where it stands, so the same state always
    /// gives the same new sequence; a battle starts its own this way, and its replay restores it
    /// without taking again every draw the run made before.
    /// </summary>
    public static void Rebase()
    {
        // SplitMix64's finaliser over the seed and the count
        ulong z = unchecked((ulong)(uint)seed * 0x9E3779B97F4A7C15UL + (ulong)draws * 0xD1B54A32D192ED03UL);
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        Seed(unchecked((int)(z ^ (z >> 31))));
    }

    /// <summary>Where the sequence stands: the seed it started from and the draws taken since.</summary>
    public static (int Seed, long Draws) State => (seed, draws);

    /// <summary>Puts the sequence back where <see cref="State"/> once read it.</summary>
    public static void Restore(int fromSeed, long drawsTaken)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(drawsTaken);
        Seed(fromSeed);
        // every draw of a seeded source takes exactly one sample, so skipping replays the state
        for (long i = 0; i < drawsTaken; i++) random.Next();
        draws = drawsTaken;
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (max < min) (min, max) = (max, min);
        // 2^24 + 1 equally spaced values, so max itself can come out
        draws++;
        int k = random.Next(0, (1 << 24) + 1);
        return min + (max - min) * (k / (float)(1 << 24));
    }

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        draws++;
        return random.Next(min, maxExclusive);
    }

    /// <summary>A float in [0, 1].</summary>
    public static float value => Range(0f, 1f);
}
