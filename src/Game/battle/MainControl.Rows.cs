/*
 * Gives scripts numbered names for the scoreboard's seven rows, while ScoreRows holds the objects.
 * Each number maps to the index one below it, so score3, enemy3, scoret3 and atackbar_e3 share
 * index 2 of Rows, Leaders, Sizes and Bars. A set replaces the entry in ScoreRows itself, so code
 * that uses the indexes sees the change at once. FindScoreboard calls ScoreRows.Find during
 * set-up, and entries can be null, so readers must check them.
 */
namespace Dravonel.Game;

public partial class MainControl
{
    // The scoreboard's rows (ScoreRows) under the names the scripts use.
    public static GameObject? score1 { get => ScoreRows.Rows[0]; set => ScoreRows.Rows[0] = value; }
    public static GameObject? enemy1 { get => ScoreRows.Leaders[0]; set => ScoreRows.Leaders[0] = value; }
    public static GameObject? scoret1 { get => ScoreRows.Sizes[0]; set => ScoreRows.Sizes[0] = value; }
    public static GameObject? atackbar_e1 { get => ScoreRows.Bars[0]; set => ScoreRows.Bars[0] = value; }
    /// <summary>
    /// Number 2 uses index 1 in all four collections; a name pointed at another index would mix the
    /// parts of two rows.
    /// </summary>
    public static GameObject? score2 { get => ScoreRows.Rows[1]; set => ScoreRows.Rows[1] = value; }
    public static GameObject? enemy2 { get => ScoreRows.Leaders[1]; set => ScoreRows.Leaders[1] = value; }
    public static GameObject? scoret2 { get => ScoreRows.Sizes[1]; set => ScoreRows.Sizes[1] = value; }
    public static GameObject? atackbar_e2 { get => ScoreRows.Bars[1]; set => ScoreRows.Bars[1] = value; }
    public static GameObject? score3 { get => ScoreRows.Rows[2]; set => ScoreRows.Rows[2] = value; }
    public static GameObject? enemy3 { get => ScoreRows.Leaders[2]; set => ScoreRows.Leaders[2] = value; }
    public static GameObject? scoret3 { get => ScoreRows.Sizes[2]; set => ScoreRows.Sizes[2] = value; }
    public static GameObject? atackbar_e3 { get => ScoreRows.Bars[2]; set => ScoreRows.Bars[2] = value; }
    public static GameObject? score4 { get => ScoreRows.Rows[3]; set => ScoreRows.Rows[3] = value; }
    public static GameObject? enemy4 { get => ScoreRows.Leaders[3]; set => ScoreRows.Leaders[3] = value; }
    public static GameObject? scoret4 { get => ScoreRows.Sizes[3]; set => ScoreRows.Sizes[3] = value; }
    public static GameObject? atackbar_e4 { get => ScoreRows.Bars[3]; set => ScoreRows.Bars[3] = value; }
    public static GameObject? score5 { get => ScoreRows.Rows[4]; set => ScoreRows.Rows[4] = value; }
    public static GameObject? enemy5 { get => ScoreRows.Leaders[4]; set => ScoreRows.Leaders[4] = value; }
    public static GameObject? scoret5 { get => ScoreRows.Sizes[4]; set => ScoreRows.Sizes[4] = value; }
    public static GameObject? atackbar_e5 { get => ScoreRows.Bars[4]; set => ScoreRows.Bars[4] = value; }
    public static GameObject? score6 { get => ScoreRows.Rows[5]; set => ScoreRows.Rows[5] = value; }
    public static GameObject? enemy6 { get => ScoreRows.Leaders[5]; set => ScoreRows.Leaders[5] = value; }
    public static GameObject? scoret6 { get => ScoreRows.Sizes[5]; set => ScoreRows.Sizes[5] = value; }
    public static GameObject? atackbar_e6 { get => ScoreRows.Bars[5]; set => ScoreRows.Bars[5] = value; }
    /// <summary>
    /// Number 7 reaches index 6, so each of the four collections needs at least seven entries, or
    /// these accessors throw.
    /// </summary>
    public static GameObject? score7 { get => ScoreRows.Rows[6]; set => ScoreRows.Rows[6] = value; }
    public static GameObject? enemy7 { get => ScoreRows.Leaders[6]; set => ScoreRows.Leaders[6] = value; }
    public static GameObject? scoret7 { get => ScoreRows.Sizes[6]; set => ScoreRows.Sizes[6] = value; }
    public static GameObject? atackbar_e7 { get => ScoreRows.Bars[6]; set => ScoreRows.Bars[6] = value; }
    /// <summary>
    /// The player's bar is a single property outside the indexed rows, so a loop over Bars does not
    /// reach it.
    /// </summary>
    public static GameObject? atackbar_p { get => ScoreRows.PlayerBar; set => ScoreRows.PlayerBar = value; }
}
