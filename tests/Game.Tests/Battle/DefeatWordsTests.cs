/*
 * Destroys the player's leader in a running battle, with and without followers, and checks which
 * sentence the defeat panel shows.
 */
namespace Dravonel.Game.Tests.Battle;

public class DefeatWordsTests
{
    [Theory]
    [InlineData(0, "It fell before it had a horde.")]
    [InlineData(3, "Its horde went over to the enemy.")]
    public void The_defeat_panel_speaks_of_a_horde_only_when_the_leader_had_one(int followers, string words)
    {
        using var fx = new ResultFixture();
        fx.Battle(1);
        var player = ResultFixture.Leader("player");
        while (player.myCharList.Count > 1) player.myCharList.RemoveAt(player.myCharList.Count - 1);
        for (int i = 0; i < followers; i++) HordeBuilder.AddFollower(player, player.transform.position);
        fx.Host.RunSteps(2);
        EngineObject.Destroy(player.gameObject);
        fx.Host.RunFrames(2);
        var dead = GameObject.Find("DeadEnd")!;
        Assert.True(dead.activeInHierarchy);
        Assert.Equal(words, dead.transform.Find("DeadEndText")!.gameObject.GetComponent<Text>()!.text);
    }
}
