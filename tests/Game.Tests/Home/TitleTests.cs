/*
 * Drives the start screen through its buttons and reads the outcome from
 * SceneManager.PendingScene, the stored record and the data folder. Start loads the screen anew
 * each time, so calling it twice in one fixture plays a second launch on the same record. The
 * damaged cases write an unreadable record before Start, because the choice is made from what the
 * store holds when the screen comes up.
 */
namespace Dravonel.Game.Tests.Home;

/// <summary>The start screen: help on the very first start, the map afterwards, and the choice on a damaged record.</summary>
public class TitleTests
{
    private static void Start(HomeFixture fx)
    {
        fx.Host.Load("Title");
        fx.Host.RunFrames(1);
    }

    /// <summary>
    /// The path is followed from the Canvas transform, which also reaches switched-off children.
    /// Click is called on the button itself, so no pointer position is involved.
    /// </summary>
    private static void Press(string path)
        => GameObject.Find("Canvas")!.transform.Find(path)!.gameObject.GetComponent<Button>()!.Click();

    [Fact]
    public void A_fresh_record_goes_to_the_help_once_and_then_to_the_map()
    {
        using var fx = new HomeFixture();
        Start(fx);
        Assert.True(HomeFixture.Record().dmvFlg);
        Press("startButton");
        // No frame runs after the click, so the scene is still only pending. GetHelp turning 1 is
        // what separates this first press from the next, which goes to the map.
        Assert.Equal("Help2", SceneManager.PendingScene);
        Assert.Equal(1, PCon.GetHelp());
        Start(fx);
        Press("startButton");
        Assert.Equal("Main", SceneManager.PendingScene);
    }

    [Theory]
    [InlineData("English", "Version 2.7.1 (")]
    [InlineData("Japanese", "バージョン 2.7.1 (")]
    public void The_start_screen_and_the_map_name_the_release_and_the_code_it_was_built_from(string language, string start)
    {
        using var fx = new HomeFixture();
        DeviceLanguage.Setting = language;
        OutsideServices.App = OutsideServices.App with { Version = "2.7.1" };
        try
        {
            // The start screen writes its version with a Text and the map with a TextMesh, so Text
            // is tried first and TextMesh is the fallback. Single also demands exactly one living
            // object named "version" in the scene.
            string Shown() => SceneManager.ActiveScene!.Objects.Single(o => o && o.name == "version").GetComponent<Text>() is { } t ? t.text
                : GameObject.Find("version")!.GetComponent<TextMesh>()!.text;
            Start(fx);
            // The build string must hold a '+': the piece after it is the code shown in brackets,
            // so build "x+abc" gives "Version 2.7.1 (abc)".
            var code = GameVersion.Build.Split('+')[1];
            Assert.Equal(start + code + ")", Shown());
            fx.Open();
            Assert.Equal(start + code + ")", Shown());
        }
        finally { OutsideServices.App = GameIdentity.Info; DeviceLanguage.Setting = null; }
    }

    [Fact]
    public void A_damaged_record_stops_at_the_choice_and_nothing_changes_until_start_fresh()
    {
        using var fx = new HomeFixture();
        const string damaged = "bm90IGEgcmVjb3Jk###";
        Prefs.SetString("GameInfo", damaged);
        Prefs.SetInt("PPINT", 500);
        Start(fx);
        var panel = GameObject.Find("Canvas")!.transform.Find("DamagedPanel")!.gameObject;
        Assert.True(panel.activeSelf);
        Assert.False(GameObject.Find("Canvas")!.transform.Find("startButton")!.gameObject.activeSelf);
        // The way to the map is called directly, past the hidden start button, and three frames
        // give a scene change time to happen. The record must be untouched and no copy made yet.
        GameObject.Find("toMain")!.GetComponent<toMain>()!.toMainGo();
        fx.Host.RunFrames(3);
        Assert.Equal("Title", fx.Host.Scene.name);
        Assert.Equal(damaged, Prefs.GetString("GameInfo", ""));
        Assert.Empty(Directory.GetFiles(fx.Game.DataDir, "GameInfo-damaged-*"));

        // Starting fresh keeps the damaged text in a file, replaces the stored record and closes
        // the panel without leaving the screen.
        Press("DamagedPanel/DamagedCard/startFresh");
        var copy = Assert.Single(Directory.GetFiles(fx.Game.DataDir, "GameInfo-damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(copy));
        Assert.NotEqual(damaged, Prefs.GetString("GameInfo", ""));
        Assert.False(panel.activeSelf);
        Assert.Equal(500, HomeFixture.Record().point); // the old keys moved into the new record
        // The new record counts as a first start, so help comes before the map again.
        Press("startButton");
        Assert.Equal("Help2", SceneManager.PendingScene);
    }

    [Fact]
    public void Quitting_at_the_choice_leaves_the_store_as_it_was()
    {
        using var fx = new HomeFixture();
        Prefs.SetString("GameInfo", "@@@");
        Start(fx);
        Press("DamagedPanel/DamagedCard/quit");
        Assert.Equal("@@@", Prefs.GetString("GameInfo", ""));
        Assert.Empty(Directory.GetFiles(fx.Game.DataDir, "GameInfo-damaged-*"));
    }
}
