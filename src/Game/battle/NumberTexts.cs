using System.Globalization;

namespace Dravonel.Game;

/// <summary>Texts of whole numbers, made once: the scoreboard writes its counts every step without new strings.</summary>
public static class NumberTexts
{
    private const int Cached = 4096;
    private static readonly string?[] texts = new string?[Cached];

    public static string Of(int n)
    {
        if ((uint)n >= Cached) return n.ToString(CultureInfo.InvariantCulture);
        return texts[n] ??= n.ToString(CultureInfo.InvariantCulture);
    }
}
