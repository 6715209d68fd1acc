/*
 * Loads the listed scenes one by one to look for the developer components Test and SampleV2, then
 * places both in a scene of its own to check what they do.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Home;

/// <summary>The developer aids stay out of the game the player gets, and do what they say when placed.</summary>
public class ShippedSceneTests
{
    [Fact]
    public void No_registered_scene_places_the_developer_aids()
    {
        using var fx = new GameFixture();
        string[] shipped = ["Title", "Main", "stage2", "stage3", "stage4", "stage5", "Tutrial", "SampleScene", "CharEdit", "TrfBoard", "Help2", "Help", "Settings"];
        // Names that are not registered are skipped, so a misspelt entry in the list passes
        // without being checked.
        foreach (var name in shipped.Where(SceneManager.Has))
        {
            fx.Host.Load(name);
            foreach (var go in SceneManager.ActiveScene!.Objects)
                Assert.False(go.GetComponent<Test>() != null || go.GetComponent<SampleV2>() != null, $"scene \"{name}\" places a developer aid on '{go.name}'");
        }
    }

    [Fact]
    public void The_gift_aid_adds_points_and_screws_and_the_burst_aid_sends_32_screws()
    {
        using var fx = new GameFixture();
        SceneManager.Register("AidTest", _ => new GameObject("aid").AddComponent<SampleV2>());
        fx.Host.Load("AidTest");
        var gift = new GameObject("gift").AddComponent<Test>();
        fx.Host.Tap(gift.gameObject);
        // These are exact totals after one tap, so they also rely on the fixture starting with
        // zero points and zero screws.
        Assert.Equal((10000, 1000), (PCon.GetPoint(), PCon.GetNeji()));
        Assert.Equal(32, SceneManager.ActiveScene!.Objects.Count(o => o && o.GetComponent<HopParticle>() != null));
    }
}
