/*
 * Builds the table from stage number, 1 to 40, to the seven insects shown for that stage. Build
 * makes a new table on each call, and its local function Stage spreads four type and attack pairs
 * over the seven entries: front fills two, middle three, six and seven one each. Stages 6 to 25
 * look their type up in the two arrays, the others have it written in the calls.
 */
namespace Dravonel.Game;

/// <summary>The preview rosters of the stage buttons: what kinds of insects each stage holds.</summary>
internal static class PreviewRoster
{
    // The dominant type of stages 6 to 15 and 16 to 25 (-1: mixed).
    private static readonly int[] Forest = [-1, -1, 1, 2, 3, -1, 2, 3, 1, -1];
    /// <summary>
    /// Read as Beach[st - 16], so it needs one entry for each of the ten stages; stage 17 reads
    /// index 1, type 3.
    /// </summary>
    private static readonly int[] Beach = [-1, 3, 2, -1, 1, -1, 1, -1, 2, -1];

    public static Dictionary<int, List<BattleStartBtn.stCharInf>> Build()
    {
        var tbl = new Dictionary<int, List<BattleStartBtn.stCharInf>>();
        void Stage(int st, (int t, int e) front, (int t, int e) middle, (int t, int e) six, (int t, int e) seven)
        {
            var list = new List<BattleStartBtn.stCharInf>();
            void Add((int t, int e) p) => list.Add(new BattleStartBtn.stCharInf { bugType = p.t, atkType = p.e });
            Add(front); Add(front); Add(middle); Add(middle); Add(middle); Add(six); Add(seven);
            tbl[st] = list;
        }
        Stage(1, (1, 0), (2, 0), (2, 0), (2, 0));
        Stage(2, (2, 0), (3, 0), (3, 0), (3, 0));
        Stage(3, (3, 3), (1, 1), (1, 1), (1, 1));
        Stage(4, (1, 1), (2, -1), (2, -1), (2, -1));
        Stage(5, (2, -1), (2, -1), (2, -1), (2, -1));
        // Stage 8 reads Forest[2] = 1, so all seven entries have type 1, with attack types 1, 1,
        // 1, 1, 1, 3, 2.
        for (int st = 6; st <= 15; st++) { int t = Forest[st - 6]; Stage(st, (t, 1), (t, 1), (t, 3), (t, 2)); }
        for (int st = 16; st <= 25; st++) { int t = Beach[st - 16]; Stage(st, (t, 3), (t, 3), (t, 1), (t, 2)); }
        for (int st = 26; st <= 30; st++) Stage(st, (1, -1), (1, -1), (2, -1), (3, -1));
        for (int st = 31; st <= 35; st++) Stage(st, (2, -1), (2, -1), (1, -1), (3, -1));
        for (int st = 36; st <= 39; st++) Stage(st, (3, -1), (3, -1), (1, -1), (2, -1));
        Stage(40, (-1, -1), (-1, -1), (-1, -1), (-1, -1));
        return tbl;
    }
}
