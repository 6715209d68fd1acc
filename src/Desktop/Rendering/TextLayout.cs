namespace Dravonel.Desktop.Rendering;

/// <summary>
/// One text broken into lines and measured once, when it changes. Drawing asks it for the lines
/// and the part of a line that fall inside the window, so a huge text costs a frame no more than
/// a window full of it.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Characters of a long line measured together; a drawn span starts and ends on these steps.</summary>
    public const int Chunk = 64;

    /// <summary>Lines up to this length are measured and drawn whole.</summary>
    public const int LongLine = 512;

    private readonly float[][] chunkStarts;

    public TextLayout(string text, float wrapWidth, Func<string, float> measure)
    {
        Lines = TextLines.Wrap(text, wrapWidth, measure);
        Widths = new float[Lines.Count];
        chunkStarts = new float[Lines.Count][];
        for (int i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            if (line.Length <= LongLine) { Widths[i] = measure(line); chunkStarts[i] = []; continue; }
            // a long line: where each chunk starts, so a frame draws only the chunks in view
            var starts = new float[(line.Length + Chunk - 1) / Chunk + 1];
            for (int c = 0; c * Chunk < line.Length; c++)
                starts[c + 1] = starts[c] + measure(line.Substring(c * Chunk, Math.Min(Chunk, line.Length - c * Chunk)));
            chunkStarts[i] = starts;
            Widths[i] = starts[^1];
        }
    }

    public List<string> Lines { get; }

    /// <summary>Each line's width in pixels.</summary>
    public float[] Widths { get; }

    /// <summary>The lines [first, end) of a block starting at <paramref name="top"/> that touch the rows clipTop..clipBottom.</summary>
    public (int first, int end) VisibleLines(float top, float lineHeight, float clipTop, float clipBottom)
    {
        if (lineHeight <= 0 || Lines.Count == 0) return (0, Lines.Count);
        int first = Math.Clamp((int)MathF.Floor((clipTop - top) / lineHeight), 0, Lines.Count);
        int end = Math.Clamp((int)MathF.Ceiling((clipBottom - top) / lineHeight), first, Lines.Count);
        return (first, end);
    }

    /// <summary>
    /// The part of line <paramref name="i"/>, drawn from <paramref name="left"/>, that touches the
    /// columns clipLeft..clipRight: its first character, its length and how far right of left it starts.
    /// </summary>
    public (int start, int length, float offset) VisibleSpan(int i, float left, float clipLeft, float clipRight)
    {
        var line = Lines[i];
        var starts = chunkStarts[i];
        if (starts.Length == 0) return (0, line.Length, 0f);
        int chunks = starts.Length - 1;
        int c0 = 0;
        while (c0 < chunks && left + starts[c0 + 1] < clipLeft) c0++;
        int c1 = c0;
        while (c1 < chunks && left + starts[c1] <= clipRight) c1++;
        int start = Math.Min(c0 * Chunk, line.Length), stop = Math.Min(c1 * Chunk, line.Length);
        return (start, stop - start, starts[c0]);
    }
}
