/*
 * Redraws one line on standard error as Show is called with the work done, until Done ends that
 * line.
 */
namespace Dravonel.Simulate;

/// <summary>A one-line progress bar on standard error; silent when stderr is not a terminal.</summary>
internal sealed class ProgressBar
{
    private readonly int total;
    private readonly bool on;
    private readonly DateTime started = DateTime.UtcNow;
    private int lastWidth = -1;

    public ProgressBar(int total, bool quiet)
    {
        // At least 1, because Show divides by it.
        this.total = Math.Max(1, total);
        on = !quiet && !Console.IsErrorRedirected;
    }

    public void Show(int done, string label)
    {
        if (!on) return;
        const int width = 30;
        // Widened to long so the product cannot overflow; 7 of 20 gives 210 / 20 = 10 cells.
        int filled = (int)((long)done * width / total);
        // Skips calls that fill no new cell, but lets the last one through.
        if (filled == lastWidth && done != total) return;
        lastWidth = filled;
        var elapsed = DateTime.UtcNow - started;
        Console.Error.Write($"\r[{new string('#', filled)}{new string('.', width - filled)}] {done}/{total} {label} {elapsed.TotalSeconds:0}s ");
    }

    public void Done()
    {
        if (on) Console.Error.WriteLine();
    }
}
