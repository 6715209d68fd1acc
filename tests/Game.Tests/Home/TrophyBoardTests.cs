/*
 * Checks the trophy board against records written beforehand: which slots are lit, the completion
 * rate, the target texts and the ways to slide and leave. Open stores the trophies and returns the
 * visible columns, and the other helpers read single parts of them. Columns are indexed from 0, so
 * stage 12 is nodes[11].
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Home;

public class TrophyBoardTests
{
    /// <summary>
    /// Appends the trophies to the stored record and saves it before loading the scene, since the
    /// board shows what is stored at that moment. Inactive children of the list are left out, so
    /// the result holds only columns a player sees, in stage order.
    /// </summary>
    private static GameObject[] Open(GameFixture f, params (int stage, int bcnt, int pcnt)[] trophies)
    {
        var g = new GameInfo().MyLoad();
        foreach (var (s, b, p) in trophies) g.trfList.Add(new GameInfo.trfClass { stage = s, bcnt = b, pcnt = p });
        g.MySave();
        f.Host.Load(trfControl.SceneName);
        f.Host.RunFrames(1);
        var content = GameObject.Find("Content")!.transform;
        return Enumerable.Range(0, content.childCount).Select(i => content.GetChild(i).gameObject).Where(o => o.activeSelf).ToArray();
    }

    /// <summary>
    /// One flag for each entry of trfControl.Slots, true when the picture is drawn in plain white.
    /// The first three are gold, silver and bronze for the horde size (bcnt), the last three the
    /// same for points (pcnt).
    /// </summary>
    private static bool[] Lit(GameObject node) => trfControl.Slots
        .Select(s => node.transform.Find(s + "/trf")!.gameObject.GetComponent<Image>()!.color == Color.white).ToArray();

    private static string Rate() => GameObject.Find("comptext")!.GetComponent<Text>()!.text;

    [Fact]
    public void Without_trophies_every_stage_has_a_dark_column_and_the_rate_is_zero()
    {
        using var f = new GameFixture();
        var nodes = Open(f);
        Assert.Equal(40, nodes.Length);
        Assert.All(nodes, n => Assert.DoesNotContain(true, Lit(n)));
        Assert.Equal("Stage 40", EntryParts.TextOf(nodes[39], "_TitleT"));
        Assert.Equal("Completed\u30000%", Rate());
    }

    [Fact]
    public void Earned_slots_light_up_the_first_record_of_a_stage_counts_and_the_rate_rounds_down()
    {
        using var f = new GameFixture();
        // A count lights that many slots from bronze upwards: 2 and 1 on stage 3 light silver and
        // bronze for the horde and bronze for points. The later (3, 3, 3) repeats stage 3 and must
        // change nothing.
        var nodes = Open(f, (3, 2, 1), (7, 3, 3), (3, 3, 3), (12, 0, 2));
        Assert.Equal([false, true, true, false, false, true], Lit(nodes[2]));
        Assert.Equal([true, true, true, true, true, true], Lit(nodes[6]));
        Assert.Equal([false, false, false, false, true, true], Lit(nodes[11]));
        Assert.Equal([true, false, false], new[] { 6, 2, 11 }.Select(i => EntryParts.Shown(nodes[i], "_complete")));
        // Stages 3, 7 and 12 light 3 + 6 + 2 = 11 slots out of 40 * 6 = 240. Integer division
        // turns 1100 / 240 = 4.58 into 4.
        Assert.Equal("Completed\u3000" + (3 + 6 + 2) * 100 / 240 + "%", Rate());
    }

    [Fact]
    public void Gold_in_both_kinds_everywhere_reads_one_hundred_percent()
    {
        using var f = new GameFixture();
        var nodes = Open(f, Enumerable.Range(1, 40).Select(s => (s, 3, 3)).ToArray());
        Assert.All(nodes, n => Assert.True(EntryParts.Shown(n, "_complete")));
        Assert.Equal("Completed\u3000100%", Rate());
    }

    /// <summary>
    /// In each row gold is 1.2 times silver and bronze 0.8 times: 49,000 gives 58,800 and 39,200.
    /// </summary>
    [Theory]
    [InlineData(1, "12,000", "10,000", "8,000")]
    [InlineData(11, "24,000", "20,000", "16,000")]
    [InlineData(40, "58,800", "49,000", "39,200")]
    public void Each_column_shows_its_targets(int stage, string gold, string silver, string bronze)
    {
        using var f = new GameFixture();
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // The expected numbers use a comma between thousands, which the machine's own culture
        // might not, so the culture is fixed here and put back at the end.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        try
        {
            var node = Open(f)[stage - 1];
            // This local function hides the game's Com class, which is why the next line spells
            // out the full name.
            string Com(int k) => EntryParts.TextOf(node.transform.Find(trfControl.Slots[k])!.gameObject, "com");
            string horde = Dravonel.Game.Com.Msg("TRFCOM1", ""), points = Dravonel.Game.Com.Msg("TRFCOM2", "");
            Assert.Equal(" or more in one horde!", horde);
            Assert.Equal(["500" + horde, "350" + horde, "200" + horde], new[] { 0, 1, 2 }.Select(Com));
            Assert.Equal([gold + points, silver + points, bronze + points], new[] { 3, 4, 5 }.Select(Com));
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = culture; }
    }

    /// <summary>
    /// An empty name stands for a board opened with no home scene recorded, and Main is then the
    /// way back.
    /// </summary>
    [Theory]
    [InlineData("", "Main")]
    [InlineData("TrfTestHome", "TrfTestHome")]
    public void Back_returns_to_the_home_scene_that_opened_the_board(string recorded, string expected)
    {
        using var f = new GameFixture();
        // The scene's builder does nothing: the test needs the name to be known, not anything in
        // it.
        SceneManager.Register("TrfTestHome", _ => { });
        if (!SceneManager.Has("Main")) SceneManager.Register("Main", _ => { }); // until the home scene exists
        toTrf.NowScene = recorded;
        Open(f);
        GameObject.Find("back")!.GetComponent<Button>()!.Click();
        Assert.Equal(expected, SceneManager.PendingScene);
    }

    [Fact]
    public void Arrow_keys_slide_the_board_and_escape_goes_back()
    {
        using var f = new GameFixture();
        if (!SceneManager.Has("Main")) SceneManager.Register("Main", _ => { }); // until the home scene exists
        toTrf.NowScene = "";
        Open(f);
        var view = GameObject.Find("ScrollView")!.GetComponent<ScrollRect>()!;
        Assert.Equal(0f, view.horizontalNormalizedPosition);
        // At the first column a step left has nowhere to go, and the position must stay at 0
        // rather than turn negative.
        Press(f, "left");
        Assert.Equal(0f, view.horizontalNormalizedPosition);
        Press(f, "right");
        Press(f, "right");
        // Two separate presses make two steps of 1/39, about 0.0513.
        Assert.Equal(2f / 39f, view.horizontalNormalizedPosition, 5);
        f.Host.Input.KeysHeld.Add("escape");
        f.Host.RunFrames(1);
        Assert.Equal("Main", f.Host.Scene.name);
    }

    [Fact]
    public void In_japanese_the_columns_and_their_rows_are_japanese()
    {
        using var fx = new Core.CoreFixture("Japanese", gameAssets: true);
        var nodes = Open(fx.Game);
        Assert.Equal("ステージ1", EntryParts.TextOf(nodes[0], "_TitleT"));
        Assert.Equal("500匹以上の群れを作った！", EntryParts.TextOf(nodes[0].transform.Find(trfControl.Slots[0])!.gameObject, "com"));
    }

    /// <summary>
    /// Holds the key for one frame and lets it go for another. Without the second frame, two calls
    /// in a row would look like one long hold.
    /// </summary>
    private static void Press(GameFixture f, string key)
    {
        f.Host.Input.KeysHeld.Add(key);
        f.Host.RunFrames(1);
        f.Host.Input.KeysHeld.Remove(key);
        f.Host.RunFrames(1);
    }
}
