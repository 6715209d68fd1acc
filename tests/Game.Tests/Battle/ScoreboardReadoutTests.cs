/*
 * Checks the text that ScoreboardReadout.Read() builds from the live scene: the player's count,
 * then the number, count and screen position of an enemy leader in view. Read takes no arguments,
 * so the tests feed it through named scene objects, MainControl's static fields, the screen size
 * and the camera.
 */
namespace Dravonel.Game.Tests.Battle;

public class ScoreboardReadoutTests
{
    [Fact]
    public void The_readout_gives_our_count_and_the_count_and_place_of_each_leader_in_view_only()
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        Screen.width = 1280; Screen.height = 720;
        var cam = new GameObject("Main Camera");
        cam.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        new GameObject("score").AddComponent<Text>().text = "1,166";
        (GameObject leader, GameObject row, GameObject text) Row(string n, string shown, Vector3 at)
        {
            var leader = new GameObject("enemy" + n);
            leader.transform.position = at;
            var row = new GameObject("score" + n);
            var text = new GameObject("scoret" + n);
            text.AddComponent<TextMesh>().text = shown;
            text.transform.SetParent(row.transform, false);
            return (leader, row, text);
        }
        (MainControl.enemy1, MainControl.score1, MainControl.scoret1) = Row("1", "53", new Vector3(4, 2.5f, 0)); // in view: right of the middle, a quarter up
        (MainControl.enemy2, MainControl.score2, MainControl.scoret2) = Row("2", "900", new Vector3(-40, 0, 0)); // far out of sight
        // With row 2 in view and its leader at x = -40, the missing entry for 2 proves that the
        // leader's position decides, not the row's.
        MainControl.score2!.transform.position = new Vector3(-8.3f, 0, 0); // its row waits at the edge, in view

        // The view is 10 units high, so 720 pixels give 72 per unit: x = 640 + 4 * 72 = 928, and
        // y, counted from the top, = 360 - 2.5 * 72 = 180.
        Assert.Equal("me 1,166; 1:53@928,180", ScoreboardReadout.Read());
    }

    [Fact]
    public void Outside_a_battle_there_is_no_readout()
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        new GameObject("Main Camera").AddComponent<Camera>();
        Assert.Null(ScoreboardReadout.Read());
    }
}
