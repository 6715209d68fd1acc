using Dravonel.Desktop.Rendering;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Dravonel.Desktop.Tests.Host;

public class OutlineOffsetsTests
{
    /// <summary>
    /// A dot of a stroke's width, copied to every offset, must cover the whole rim around it: every
    /// point within the rim's width of the dot lies on some copy (a gap is a streak or a hole).
    /// </summary>
    [Theory]
    [InlineData(16f)]   // small texts: the eight neighbours
    [InlineData(28f)]
    [InlineData(64f)]
    [InlineData(120f)]  // "253 Get!" at full HD
    [InlineData(256f)]
    public void Copies_at_the_offsets_leave_no_gap_in_the_rim_of_a_dot_of_the_thinnest_stroke(float pixelSize)
    {
        float thick = MathF.Max(1f, pixelSize / 14f);
        float dot = MathF.Max(0.75f, pixelSize / 20f); // half the width of the thinnest stroke the fonts draw
        var offsets = OutlineOffsets.For(thick);
        for (float r = dot; r <= dot + thick - 1f; r += 0.25f)
            for (int a = 0; a < 360; a++)
            {
                var p = new Vector2(MathF.Cos(a * MathF.PI / 180) * r, MathF.Sin(a * MathF.PI / 180) * r);
                bool covered = offsets.Any(o => Vector2.Distance(p, o) <= dot + 0.5f);
                Assert.True(covered, $"size {pixelSize}: a gap at {p} ({offsets.Length} copies)");
            }
        Assert.All(offsets, o => Assert.True(o.Length() <= thick + 0.5f, $"{o} beyond the rim"));
    }

    [Fact]
    public void A_rim_costs_a_few_hundred_copies_at_most_and_is_made_once()
    {
        Assert.InRange(OutlineOffsets.For(256f / 14f).Length, 8, 300);
        Assert.Same(OutlineOffsets.For(120f / 14f), OutlineOffsets.For(120f / 14f));
    }
}
