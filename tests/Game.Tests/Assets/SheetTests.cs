/*
 * Checks the .sheet.tsv files, which cut a picture into named sprites. ReadSheet turns a file into
 * rows of name, X, Y, width and height in file order, and the tests hold these against the
 * picture's size, the expected frame numbers and the sprite names the game uses. An optional fps
 * line gives the rate of a help clip and is not a sprite.
 */
using System.Globalization;
using Xunit;
namespace Dravonel.Game.Tests.Assets;

public class SheetTests
{
    public static TheoryData<string> Sheets() => [.. AssetFolder.Files("*.sheet.tsv").Select(f => AssetFolder.ResourcePath(f, ".sheet.tsv"))];

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_sprite_rectangle_lies_inside_its_picture_and_names_are_unique(string sheet)
    {
        var (width, height) = PictureTests.SizeOf(AssetFolder.PathOf(sheet + ".png"));
        var rows = ReadSheet(sheet);
        Assert.NotEmpty(rows);
        Assert.Equal(rows.Count, rows.Select(r => r.Name).Distinct().Count());
        Assert.All(rows, r =>
        {
            Assert.True(r.W > 0 && r.H > 0, $"{r.Name} is empty");
            // A rectangle may touch the edge: in a picture 128 wide, X 64 with W 64 passes and X
            // 65 does not.
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= width && r.Y + r.H <= height, $"{r.Name} leaves the {width}x{height} picture");
        });
    }

    [Theory]
    [InlineData("attack_0")]
    [InlineData("fireef")]
    [InlineData("kaminarief")]
    [InlineData("mizuef")]
    [InlineData("bomb")]
    [InlineData("dokuro")]
    [InlineData("up1")]
    [InlineData("up2")]
    [InlineData("up10")]
    [InlineData("sp")]
    [InlineData("neji")]
    [InlineData("coinanim")]
    public void Animations_have_6_to_10_frames_numbered_in_play_order(string name)
    {
        var names = ReadSheet("Anim/" + name).Select(r => r.Name).ToList();
        Assert.InRange(names.Count, 6, 10);
        // Compares names and order together, counting from 0 without gaps, so up1 must run up1_0,
        // up1_1 and on. A sheet called attack_0 starts with attack_0_0.
        Assert.Equal(Enumerable.Range(0, names.Count).Select(i => $"{name}_{i}"), names);
    }

    [Theory]
    [InlineData("Stage/zokusei", "zokusei_2")]
    [InlineData("Stage/zokusei", "zokusei_3")]
    [InlineData("Stage/zokusei", "zokusei_4")]
    [InlineData("Stage/bicon", "bicon_0")]
    [InlineData("Stage/bicon", "bicon_1")]
    [InlineData("Stage/bicon", "bicon_2")]
    public void Icon_sheets_hold_the_sprites_the_game_names(string sheet, string sprite) =>
        Assert.Contains(ReadSheet(sheet), r => r.Name == sprite);

    [Theory]
    [InlineData("vc2")]
    [InlineData("vc3")]
    [InlineData("vc6")]
    [InlineData("vc7")]
    public void Help_clips_play_their_frames_in_order_at_a_stated_rate(string name)
    {
        var lines = File.ReadAllText(AssetFolder.PathOf("Clip/" + name + ".sheet.tsv")).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Single demands exactly one fps line; none or two fail the test.
        var rate = lines.Single(l => l.StartsWith("fps\t", StringComparison.Ordinal)).Split('\t')[1];
        Assert.InRange(int.Parse(rate, CultureInfo.InvariantCulture), 4, 30);
        var names = ReadSheet("Clip/" + name).Select(r => r.Name).ToList();
        Assert.InRange(names.Count, 8, 32);
        Assert.Equal(Enumerable.Range(0, names.Count).Select(i => $"{name}_{i}"), names);
    }

    internal static List<(string Name, int X, int Y, int W, int H)> ReadSheet(string sheet)
    {
        var text = File.ReadAllText(AssetFolder.PathOf(sheet + ".sheet.tsv"));
        // Checked outright because int.Parse accepts trailing white space and would let a carriage
        // return after the height pass.
        Assert.DoesNotContain('\r', text);
        // The fps line has to go first, as it lacks the five cells each sprite row must have.
        // ToList runs the checks here and not at the caller's first use.
        return text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => !line.StartsWith("fps\t", StringComparison.Ordinal)).Select(line =>
        {
            var cells = line.Split('\t');
            Assert.Equal(5, cells.Length);
            return (cells[0], int.Parse(cells[1], CultureInfo.InvariantCulture), int.Parse(cells[2], CultureInfo.InvariantCulture), int.Parse(cells[3], CultureInfo.InvariantCulture), int.Parse(cells[4], CultureInfo.InvariantCulture));
        }).ToList();
    }
}
