/*
 * Pins down small conversions between the game's data and the screen or keyboard: premultiplied
 * colour, world to window coordinates, the first font of a collection, steering and key names.
 * Each test feeds one helper hand-worked or recomputed values and shares no state with the others.
 */
using System.Buffers.Binary;
using Dravonel.Desktop.Input;
using Dravonel.Desktop.Rendering;

namespace Dravonel.Desktop.Tests.Host;

public class PixelTests
{
    [Fact]
    public void Straight_alpha_is_premultiplied_on_upload()
    {
        // Three RGBA pixels: opaque stays as it is, alpha 128 turns 128 into 64 (128 × 128 / 255,
        // rounded), and alpha 0 clears the colour.
        byte[] straight = [255, 128, 0, 255, 255, 128, 0, 128, 200, 100, 50, 0];
        Assert.Equal([255, 128, 0, 255, 128, 64, 0, 128, 0, 0, 0, 0], TextureStore.Premultiply(straight));
    }

    [Fact]
    public void A_full_screen_picture_is_premultiplied_in_bands_to_the_same_bytes()
    {
        int pixels = TextureStore.ParallelPixels + 37; // bands that do not split evenly
        var straight = new byte[pixels * 4];
        // The i / 1021 term shifts the repeating pattern as it goes on, so a band read from the
        // wrong offset is likely to show.
        for (int i = 0; i < straight.Length; i++) straight[i] = (byte)(i * 7 + i / 1021);
        var banded = TextureStore.Premultiply(straight);
        for (int p = 0; p < pixels; p++)
        {
            int a = straight[p * 4 + 3];
            // Adding 127 before dividing by 255 rounds to the nearest value; the bands must match
            // this pixel-by-pixel result exactly.
            for (int c = 0; c < 3; c++)
                if (banded[p * 4 + c] != (byte)((straight[p * 4 + c] * a + 127) / 255)) Assert.Fail($"pixel {p} channel {c}");
            Assert.Equal(a, banded[p * 4 + 3]);
        }
    }

    [Fact]
    public void Colours_are_premultiplied_and_clamped()
    {
        // Blue is clamped to 1 before alpha is applied: 2 becomes 1, then 0.5, giving 128.
        // Multiplying first would give 255.
        var c = Colors.Premultiplied(new Color(1f, 0.5f, 2f, 0.5f));
        Assert.Equal((128, 64, 128, 128), (c.R, c.G, c.B, c.A));
    }

    [Fact]
    public void The_camera_maps_its_half_height_to_half_the_window()
    {
        // The camera centre is (10, 5) and 720 pixels show 10 units, so one unit is 72 pixels.
        // World y grows upwards, screen y downwards.
        var view = new WorldView(10, 5, 720 / 10f, 1280, 720);
        Assert.Equal(new Vector2(640, 360), view.ToScreen(10, 5));
        Assert.Equal(new Vector2(640, 0), view.ToScreen(10, 10));      // top edge: 5 units up
        Assert.Equal(new Vector2(640 + 72, 720), view.ToScreen(11, 0)); // bottom edge, one unit right
    }

    [Fact]
    public void The_first_font_of_a_collection_becomes_a_font_file()
    {
        // a collection of one font with two tables placed after the directory
        var ttc = new byte[12 + 4 + 12 + 32 + 8];
        "ttcf"u8.CopyTo(ttc);
        // The header is 12 bytes and one 4-byte offset follows, so the font's directory starts at
        // 16. Its 12 bytes and two 16-byte entries end at 60, where the first table lies; the
        // second is at 64.
        BinaryPrimitives.WriteUInt32BigEndian(ttc.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32BigEndian(ttc.AsSpan(12), 16);
        BinaryPrimitives.WriteUInt32BigEndian(ttc.AsSpan(16), 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(ttc.AsSpan(20), 2);
        BinaryPrimitives.WriteUInt32BigEndian(ttc.AsSpan(16 + 12 + 8), 60);
        BinaryPrimitives.WriteUInt32BigEndian(ttc.AsSpan(16 + 28 + 8), 64);
        var font = FontCollectionFile.FirstFont(ttc)!;
        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(font));
        Assert.Equal(2, BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)));
        // The table offset is unchanged and the length equals the collection's: the directory
        // moves to the front while the tables keep their places.
        Assert.Equal(60u, BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + 8)));
        Assert.Equal(ttc.Length, font.Length);

        byte[] single = [0, 1, 0, 0, 0, 0];
        Assert.Same(single, FontCollectionFile.FirstFont(single));
        // The moved directory fills bytes 0 to 43, so a table at 8 would collide with it and the
        // result is null.
        BinaryPrimitives.WriteUInt32BigEndian(ttc.AsSpan(16 + 12 + 8), 8); // a table inside the directory's room
        Assert.Null(FontCollectionFile.FirstFont(ttc));
    }

    [Theory]
    [InlineData(false, new[] { "d" }, 1f, 0f)]
    [InlineData(false, new[] { "left", "w" }, -0.70710677f, 0.70710677f)]
    [InlineData(true, new[] { "d", "s" }, 0f, 0f)]          // controller mode: letters are buttons
    [InlineData(true, new[] { "right" }, 1f, 0f)]
    [InlineData(false, new[] { "a", "d" }, 0f, 0f)]
    public void Keys_steer_as_the_mode_allows(bool controller, string[] held, float h, float v)
    {
        // Left and w together give a diagonal of length 1, hence 0.7071 on each axis; a and d
        // cancel out.
        var (x, y) = SteeringKeys.Read(new HashSet<string>(held), new HashSet<string>(held), controller);
        Assert.Equal(h, x, 5);
        Assert.Equal(v, y, 5);
    }

    /// <summary>
    /// A null name marks a key the game has no name for, such as PrintScreen.
    /// </summary>
    [Theory]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.A, "a")]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.Y, "y")]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.Space, "space")]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.Escape, "escape")]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.F11, "f11")]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.Down, "down")]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.D7, "7")]
    [InlineData(Microsoft.Xna.Framework.Input.Keys.PrintScreen, null)]
    public void Keys_have_the_games_names(Microsoft.Xna.Framework.Input.Keys key, string? name) => Assert.Equal(name, KeyNames.Of(key));
}
