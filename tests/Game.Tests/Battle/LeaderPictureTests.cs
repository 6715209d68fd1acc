/*
 * Checks which pictures a leader ends up with when its own are missing, and which icon its element
 * gets. CharSet takes a picture stem and, if nothing is found for it, falls back to btl112 and
 * writes a log line. The second class takes the fallback away too and checks that the game still
 * runs without pictures.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class LeaderPictureTests
{
    [Theory]
    [InlineData("nosuchbug")]
    [InlineData("")]
    public void A_stem_without_pictures_falls_back_with_a_log_line(string stem)
    {
        using var a = new LeaderArena();
        InsectPictures.Clear();
        a.Player.CharSet(stem);
        Assert.NotNull(a.Player.sp1);
        Assert.Equal("btl112_001", a.Player.sp1!.name);
        Assert.Equal("btl112_002", a.Player.sp2!.name);
        Assert.Contains(a.Game.Log, l => l.Contains("\"" + stem + "\"") && l.Contains("btl112"));
    }

    /// <summary>
    /// The number in the sprite name is not the element's number: 1 shows zokusei_3 and 3 shows
    /// zokusei_4, while 0 shows no icon.
    /// </summary>
    [Theory]
    [InlineData(1, "zokusei_3")]
    [InlineData(2, "zokusei_2")]
    [InlineData(3, "zokusei_4")]
    [InlineData(0, null)]
    public void The_element_icon_matches_the_element(int element, string? sprite)
    {
        using var a = new LeaderArena();
        var enemy = a.AddEnemy(1, new Vector3(5f, 5f, 0f));
        // Another element is set first, so the case of 0 proves that an icon already shown is
        // taken away.
        enemy.SetAtkType(2);
        enemy.SetAtkType(element);
        Assert.Equal(element, enemy.atkType);
        Assert.Equal(sprite, enemy.transform.Find("zokusei/zicon")!.gameObject.GetComponent<SpriteRenderer>()!.sprite?.name);
    }
}

public class LeaderPictureEmptyFolderTests
{
    [Fact]
    public void Without_any_insect_pictures_a_leader_and_its_followers_still_run()
    {
        using var a = new LeaderArena();
        string root = Resources.Root, empty = Path.Combine(a.Game.DataDir, "no-assets");
        Directory.CreateDirectory(Path.Combine(empty, "Image"));
        try
        {
            // The arena has already loaded pictures from the real folder, so both stores are
            // cleared after the root changes; otherwise the old pictures could still be found.
            Resources.Root = empty;
            Resources.ClearCache();
            InsectPictures.Clear();
            a.Player.CharSet("btl19");
            Assert.Null(a.Player.sp1);
            var f = a.AddFollower(a.Player, new Vector3(0f, -1f, 0f));
            a.Host.Input.Axes["Horizontal"] = 1f;
            a.Host.RunSteps(20);
            Assert.Contains(a.Game.Log, l => l.Contains("btl19") && l.Contains("btl112"));
            Assert.DoesNotContain(a.Game.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
            // The follower must also have moved with the leader, since a horde that merely stands
            // still would log no error either.
            Assert.True(f.transform.position.X > 0f);
        }
        finally
        {
            // The root is static, so it is restored, and the cache emptied, for the tests that
            // follow.
            Resources.Root = root;
            Resources.ClearCache();
        }
    }
}
