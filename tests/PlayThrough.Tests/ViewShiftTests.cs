using StbImageSharp;

namespace Dravonel.PlayThrough.Tests;

/// <summary>The drag check rests on reading how far the field slid between two frames.</summary>
public sealed class ViewShiftTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-120, 0)]   // the leader went right: the field slides left
    [InlineData(200, -64)]
    [InlineData(-300, 160)] // a fast leader between two slow captures: near the reach of a quarter screen
    public void The_slide_of_a_textured_field_is_found_to_a_cell(int dx, int dy)
    {
        var first = Field(1280, 720, 0, 0);
        var second = Field(1280, 720, dx, dy);
        var (fx, fy, gain) = ViewShift.Between(first, second);
        Assert.InRange(fx, dx - ViewShift.Cell, dx + ViewShift.Cell);
        Assert.InRange(fy, dy - ViewShift.Cell, dy + ViewShift.Cell);
        if (dx != 0 || dy != 0) Assert.True(gain > 0.3, $"gain {gain}");
    }

    [Fact]
    public void A_stick_ring_fixed_on_screen_does_not_hide_the_field_sliding_under_it()
    {
        var first = Field(1280, 720, 0, 0);
        var second = Field(1280, 720, -96, 0);
        foreach (var frame in new[] { first, second }) // the same bright ring at the same screen place in both
            for (int y = 260; y < 460; y++)
                for (int x = 540; x < 740; x++)
                {
                    int r2 = (x - 640) * (x - 640) + (y - 360) * (y - 360);
                    if (r2 > 80 * 80 && r2 < 100 * 100) frame.Data[(y * 1280 + x) * 3] = frame.Data[(y * 1280 + x) * 3 + 1] = 255;
                }
        var (fx, fy, _) = ViewShift.Between(first, second);
        Assert.InRange(fx, -96 - ViewShift.Cell, -96 + ViewShift.Cell);
        Assert.InRange(fy, -ViewShift.Cell, ViewShift.Cell);
    }

    /// <summary>A field of blotches of grey, its picture moved by (dx, dy) pixels as a following camera shows it.</summary>
    private static ImageResult Field(int w, int h, int dx, int dy)
    {
        var data = new byte[w * h * 3];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int wx = x - dx, wy = y - dy; // the world point under this pixel
                uint n = (uint)((wx >> 4) * 73856093 ^ (wy >> 4) * 19349663);
                n = (n ^ (n >> 13)) * 0x5bd1e995;
                byte v = (byte)(n >> 24);
                int i = (y * w + x) * 3;
                data[i] = data[i + 1] = data[i + 2] = v;
            }
        return new ImageResult { Width = w, Height = h, Data = data, Comp = ColorComponents.RedGreenBlue, SourceComp = ColorComponents.RedGreenBlue };
    }
}
