/*
 * Checks how a scoreboard line is parsed and how FieldLook.Aim turns a picture, with or without a
 * scoreboard, into a direction. The pictures are plain grass made in memory, so only the rival or
 * blob a test adds can pull the aim. Aim gives null when nothing is worth steering for.
 */
using StbImageSharp;

namespace Dravonel.PlayThrough.Tests;

/// <summary>Where the play-through steers, from the picture and the scoreboard the battle shows.</summary>
public sealed class FieldLookTests
{
    /// <summary>
    /// A row is a number, a size and a position, as in 3:53@1210,388. A comma within the size
    /// groups thousands, so 1,204 is read as 1204.
    /// </summary>
    [Theory]
    [InlineData("me 166; 3:53@1210,388; 7:1,204@79,956", 166, 2)]
    [InlineData("me 8", 8, 0)]
    [InlineData("me 8; 2:broken; 4:12@x,1", 8, 0)] // a row it cannot read is passed over, not guessed
    public void The_scoreboard_line_is_read_row_by_row(string line, int mine, int rows)
    {
        var board = Scoreboard.Parse(line);
        Assert.NotNull(board);
        Assert.Equal(mine, board.Mine);
        Assert.Equal(rows, board.Rows.Count);
        if (rows == 2) Assert.Equal((1204, 79, 956), board.Rows[1]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("buttons: nextBtn@1,2")]
    [InlineData("me many")]
    public void A_line_that_is_no_scoreboard_gives_none(string line) => Assert.Null(Scoreboard.Parse(line));

    [Theory]
    [InlineData(40, 12, 1)]   // well smaller than ours: run it down
    [InlineData(40, 90, -1)]  // larger: keep clear
    [InlineData(40, 35, 0)]   // close to ours: neither
    public void A_horde_to_the_right_is_hunted_or_fled_by_its_size(int mine, int theirs, int way)
    {
        var grass = Grass(1280, 720);
        // The rival is level with the middle of the picture, (640, 360), so the aim should be
        // almost purely sideways.
        var board = new Scoreboard(mine, [(theirs, 1000, 360)]);
        var aim = FieldLook.Aim(grass, board);
        if (way == 0) { Assert.Null(aim); return; }
        Assert.NotNull(aim);
        // Multiplying by the expected sign lets one check cover both cases: fleeing gives x near
        // -1, and -1 × -1 passes.
        Assert.True(aim.Value.x * way > 0.99, $"aim {aim}");
    }

    [Fact]
    public void A_slime_in_view_pulls_without_a_scoreboard()
    {
        var grass = Grass(1280, 720);
        for (int y = 100; y < 140; y++) // a lime blob above the middle
            for (int x = 620; x < 660; x++)
            {
                // Pixels are stored row by row with three bytes each, so this is the index of the
                // red byte.
                int i = (y * 1280 + x) * 3;
                (grass.Data[i], grass.Data[i + 1], grass.Data[i + 2]) = (120, 230, 20);
            }
        var aim = FieldLook.Aim(grass);
        Assert.NotNull(aim);
        // Picture rows count downwards, so a blob around y = 120, above the middle at 360, gives a
        // negative y.
        Assert.True(aim.Value.y < -0.99, $"aim {aim}");
    }

    private static ImageResult Grass(int w, int h)
    {
        var data = new byte[w * h * 3];
        for (int i = 0; i < data.Length; i += 3) (data[i], data[i + 1], data[i + 2]) = (90, 160, 70);
        return new ImageResult { Width = w, Height = h, Data = data, Comp = ColorComponents.RedGreenBlue, SourceComp = ColorComponents.RedGreenBlue };
    }
}
