using Dravonel.Desktop.Rendering;

namespace Dravonel.Desktop.Tests.Host;

public class TextLayoutTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at zero.
    /// </summary>
    private int measured;

    // every character is 10 wide; counts the characters measured
    private float Measure(string s) { measured += s.Length; return s.Length * 10f; }

    [Fact]
    public void A_page_long_text_shows_only_the_lines_inside_the_window()
    {
        var text = string.Join("\n", Enumerable.Range(0, 25_000).Select(i => "line " + i));
        var layout = new TextLayout(text, 0f, Measure);
        Assert.Equal(25_000, layout.Lines.Count);
        Assert.Equal((5000, 5036), layout.VisibleLines(top: -100_000, lineHeight: 20, clipTop: 0, clipBottom: 720));
        Assert.Equal((0, 0), layout.VisibleLines(top: 800, lineHeight: 20, clipTop: 0, clipBottom: 720));
        Assert.Equal((24_990, 25_000), layout.VisibleLines(top: -499_800, lineHeight: 20, clipTop: 0, clipBottom: 720));
    }

    [Fact]
    public void A_megabyte_line_shows_only_the_chunks_inside_the_window_at_their_measured_place()
    {
        var line = new string('x', 1_000_000);
        var layout = new TextLayout(line, 0f, Measure);
        Assert.Equal(10_000_000f, layout.Widths[0]);
        var (start, length, offset) = layout.VisibleSpan(0, left: -50_000, clipLeft: 0, clipRight: 1280);
        // Characters 5000 to 5127 are visible (50,000 / 10, then 1280 / 10 more); whole chunks may
        // add up to one chunk on either side.
        Assert.True(start <= 5000 && start + length >= 5128, $"{start} + {length}");
        Assert.True(length <= 128 + 2 * TextLayout.Chunk, $"{length} characters drawn");
        Assert.Equal(start * 10f, offset);
        // A short line comes back whole, even when it lies left of the window.
        Assert.Equal((0, 5, 0f), new TextLayout("short", 0f, Measure).VisibleSpan(0, -1000, 0, 1280));
    }

    [Fact]
    public void Once_laid_out_a_text_is_never_measured_again()
    {
        var layout = new TextLayout(new string('y', 200_000) + "\nend", 0f, Measure);
        int once = measured;
        for (int frame = 0; frame < 100; frame++)
        {
            var (first, end) = layout.VisibleLines(-10, 20, 0, 720);
            for (int i = first; i < end; i++) layout.VisibleSpan(i, -frame * 100f, 0, 1280);
        }
        Assert.Equal(once, measured);
    }

    [Fact]
    public void Wrapped_lines_keep_their_widths()
    {
        var layout = new TextLayout("one two three", 80f, Measure);
        // "one two" is 70 wide; adding " three" would make 130, over the limit of 80.
        Assert.Equal(["one two", "three"], layout.Lines);
        Assert.Equal([70f, 50f], layout.Widths);
    }
}
