using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// Texts of numbers, each made once per process: the scoreboard writes its counts every step and
/// the battle clock its seconds every frame without new strings.
/// </summary>
public static class NumberTexts
{
    // whole numbers below about a million, in chunks made when a number of theirs is first shown
    private const int ChunkBits = 10, ChunkSize = 1 << ChunkBits, Chunks = 1024;
    private static readonly string?[]?[] wholes = new string?[]?[Chunks];
    private static readonly string?[]?[] hundredths = new string?[]?[Chunks];
    private static readonly string?[]?[] tenths = new string?[]?[Chunks];

    /// <summary>Texts made so far (a number shown for the first time, or one beyond the tables); allocation checks leave those steps out.</summary>
    public static long Made { get; private set; }

    public static string Of(int n)
    {
        if ((uint)n >= ChunkSize * Chunks) { Made++; return n.ToString(CultureInfo.InvariantCulture); }
        var chunk = wholes[n >> ChunkBits] ??= new string?[ChunkSize];
        ref var slot = ref chunk[n & (ChunkSize - 1)];
        if (slot is null) { Made++; slot = n.ToString(CultureInfo.InvariantCulture); }
        return slot;
    }

    /// <summary>The value with one decimal ("2.4", "31.0"); a negative value reads as 0.</summary>
    public static string Tenths(float value)
    {
        int n = (int)MathF.Round(Math.Max(0f, value) * 10f);
        if (n >= ChunkSize * Chunks) { Made++; return (n / 10f).ToString("0.0", CultureInfo.InvariantCulture); }
        var chunk = tenths[n >> ChunkBits] ??= new string?[ChunkSize];
        ref var slot = ref chunk[n & (ChunkSize - 1)];
        if (slot is null) { Made++; slot = (n / 10).ToString(CultureInfo.InvariantCulture) + "." + (char)('0' + n % 10); }
        return slot;
    }

    /// <summary>The value as "00.00" writes it (two decimals, at least two whole digits), as float.ToString("00.00") would.</summary>
    public static string Seconds(float value)
    {
        Span<char> text = stackalloc char[24];
        if (!value.TryFormat(text, out int length, "00.00", CultureInfo.InvariantCulture)) { Made++; return value.ToString("00.00", CultureInfo.InvariantCulture); }
        text = text[..length];
        if (Key(text) is not int key) { Made++; return new string(text); }
        var chunk = hundredths[key >> ChunkBits] ??= new string?[ChunkSize];
        ref var slot = ref chunk[key & (ChunkSize - 1)];
        if (slot is null || !slot.AsSpan().SequenceEqual(text)) { Made++; slot = new string(text); }
        return slot;
    }

    /// <summary>Makes the texts of every hundredth from 0 to <paramref name="most"/> seconds now, so a running clock makes none.</summary>
    public static void PrepareSeconds(float most)
    {
        int last = Math.Min(ChunkSize * Chunks - 1, (int)MathF.Ceiling(most * 100f));
        for (int key = 0; key <= last; key++)
        {
            var chunk = hundredths[key >> ChunkBits] ??= new string?[ChunkSize];
            chunk[key & (ChunkSize - 1)] ??= SecondsText(key);
        }
    }

    /// <summary>"00.00" of a number of hundredths, written digit by digit (thousands of them are made at once).</summary>
    private static string SecondsText(int key)
    {
        int whole = key / 100, digits = 2;
        for (int w = whole; w >= 100; w /= 10) digits++;
        return string.Create(digits + 3, key, static (span, k) =>
        {
            for (int i = span.Length - 1; i >= 0; i--)
            {
                if (i == span.Length - 3) { span[i] = '.'; continue; }
                span[i] = (char)('0' + k % 10);
                k /= 10;
            }
        });
    }

    /// <summary>The digits of a "00.00" text read as one number (hundredths); null for a sign or a number too large.</summary>
    private static int? Key(ReadOnlySpan<char> text)
    {
        int key = 0;
        foreach (char c in text)
        {
            if (c == '.') continue;
            if (c is < '0' or > '9') return null;
            key = key * 10 + (c - '0');
            if (key >= ChunkSize * Chunks) return null;
        }
        return key;
    }
}
