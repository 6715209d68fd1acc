namespace Dravonel.Platform.Tests.UI;

public class FocusMoveTests
{
    // A column of four (a pause card), a row of two (a yes/no question), and a card with tabs down
    // its left and two controls at its right, the lower one a little off the tabs' lines.
    private static readonly Vector2[] Column = [new(0, 300), new(0, 200), new(0, 100), new(0, 0)];
    private static readonly Vector2[] Row = [new(-100, 0), new(100, 0)];
    private static readonly Vector2[] Far = [new(100, 0), new(300, 500)];
    private static readonly Vector2[] Tabs = [new(100, 500), new(100, 400), new(100, 300), new(500, 480), new(500, 330)];

    public static TheoryData<string, int, string, int> Moves => new()
    {
        { "column", 0, "down", 1 },
        { "column", 2, "down", 3 },
        { "column", 3, "down", 0 },     // the bottom wraps to the top
        { "column", 0, "up", 3 },
        { "column", 1, "left", 1 },     // nothing beside: it stays
        { "row", 0, "right", 1 },
        { "row", 1, "right", 0 },       // the end of a row wraps to its start
        { "row", 0, "down", 0 },        // nothing above or below: it stays
        { "tabs", 0, "right", 3 },      // across to the control on its line
        { "tabs", 2, "right", 4 },
        { "tabs", 1, "right", 4 },      // level ties go to the straighter line, not the nearer slant
        { "tabs", 3, "left", 0 },
        { "tabs", 3, "down", 4 },       // down the right column, not across to a tab
        { "tabs", 4, "down", 3 },       // round the right column, not down and far across to a tab
        { "far", 0, "right", 1 },       // only a steep slant ahead: still better than staying
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_reaches_the_nearest_control_ahead_and_wraps_along_its_line(string layout, int from, string way, int expected)
    {
        var centres = layout switch { "column" => Column, "row" => Row, "far" => Far, _ => Tabs };
        var dir = way switch { "down" => new Vector2(0, -1), "up" => new Vector2(0, 1), "left" => new Vector2(-1, 0), _ => new Vector2(1, 0) };
        Assert.Equal(expected, FocusMove.Next(centres, from, dir));
    }

    [Fact]
    public void With_no_selection_yet_the_first_control_is_chosen_and_with_none_at_all_nothing()
    {
        Assert.Equal(0, FocusMove.Next(Row, -1, new Vector2(1, 0)));
        Assert.Equal(-1, FocusMove.Next([], -1, new Vector2(1, 0)));
    }
}
