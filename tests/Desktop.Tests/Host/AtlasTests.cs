/*
 * Holds AtlasPacker to its row-by-row placement and TextureStore.Extrude to its repeated border.
 * One test fixes exact positions on a small page, another checks random sizes for bounds and
 * overlap; both count the padding around a picture as taken.
 */
using Dravonel.Desktop.Rendering;

namespace Dravonel.Desktop.Tests.Host;

public class AtlasTests
{
    private const int P = AtlasPacker.Padding;

    [Fact]
    public void Pictures_fill_rows_then_new_rows_then_new_pages()
    {
        var packer = new AtlasPacker(100);
        // The numbers rest on a padding of 2: 40×30 takes 44×34, so the next picture starts at 44
        // + 2. A third one 44 wide would need 132 of 100, so it opens a row at 34.
        Assert.Equal((0, P, P), packer.Place(40, 30));
        Assert.Equal((0, 44 + P, P), packer.Place(40, 20));
        Assert.Equal((0, P, 34 + P), packer.Place(40, 40)); // the row is full: a new row below the tallest
        Assert.Equal((0, 44 + P, 34 + P), packer.Place(50, 50));
        Assert.Equal((1, P, P), packer.Place(90, 90));       // no room left on the first page
        Assert.Equal(2, packer.Pages);
        // 97 + 2 × 2 is 101, one more than the page, so a new page would not help.
        Assert.Null(packer.Place(97, 10));                     // wider than a page with its padding
    }

    [Fact]
    public void Placed_pictures_never_overlap()
    {
        var packer = new AtlasPacker(256);
        var rng = new Random(3);
        var placed = new List<(int page, int x, int y, int w, int h)>();
        for (int i = 0; i < 200; i++)
        {
            int w = rng.Next(1, 90), h = rng.Next(1, 90);
            var at = packer.Place(w, h)!.Value;
            Assert.True(at.x - P >= 0 && at.y - P >= 0 && at.x + w + P <= 256 && at.y + h + P <= 256);
            // Strict comparisons on the padded rectangles: neighbours may touch but not share a
            // pixel.
            foreach (var o in placed.Where(o => o.page == at.page))
                Assert.False(at.x - P < o.x + o.w + P && o.x - P < at.x + w + P && at.y - P < o.y + o.h + P && o.y - P < at.y + h + P, "overlap");
            placed.Add((at.page, at.x, at.y, w, h));
        }
    }

    [Fact]
    public void Extruding_repeats_the_edge_pixels()
    {
        // 2×1 picture: red, blue
        byte[] px = [255, 0, 0, 255, 0, 0, 255, 255];
        var o = TextureStore.Extrude(px, 2, 1, 1); // 4×3
        // Packs the red and blue of an RGBA pixel into one number: red reads 255 << 8, blue 255.
        // The inner 4 is the extruded width.
        int At(int x, int y) => o[(y * 4 + x) * 4] << 8 | o[(y * 4 + x) * 4 + 2];
        Assert.Equal(12 * 4, o.Length);
        for (int y = 0; y < 3; y++)
        {
            Assert.Equal(255 << 8, At(0, y));
            Assert.Equal(255 << 8, At(1, y));
            Assert.Equal(255, At(2, y));
            Assert.Equal(255, At(3, y));
        }
    }
}
