/*
 * Checks the banner slot held in the static AdmobControl.bannerView and the interstitial's
 * handover to the next scene. Home builds an empty home scene with a new AdmobControl and runs one
 * frame, and the static slot is read only after that.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

public sealed class AdSlotTests : IDisposable
{
    private readonly GameFixture game = new();
    public void Dispose() => game.Dispose();

    private void Home()
    {
        SceneManager.CreateEmpty("Main");
        new GameObject("ComObject").AddComponent<AdmobControl>();
        game.Host.RunFrames(1);
    }

    [Fact]
    public void One_banner_slot_across_home_scenes_removed_at_a_battle_start()
    {
        Home();
        var first = AdmobControl.bannerView;
        Assert.NotNull(first);
        Home();
        // The second scene's control takes over the existing slot. AdClose is what destroys it and
        // clears the field, so the next Home makes a new one.
        Assert.Same(first, AdmobControl.bannerView);
        AdmobControl.AdClose();
        Assert.Null(AdmobControl.bannerView);
        Assert.True(first!.Destroyed);
        Home();
        Assert.NotNull(AdmobControl.bannerView);
        Assert.NotSame(first, AdmobControl.bannerView);
    }

    [Theory]
    [InlineData("Main", 0)]
    [InlineData("stage2", 5)]
    [InlineData("Tutrial", 5)]
    public void The_interstitial_stand_in_loads_the_next_scene_at_once(string next, int tutflg)
    {
        if (!SceneManager.Has(next)) SceneManager.Register(next, _ => { }); // until every scene is built
        var rec = new GameInfo().MyLoad();
        rec.tutflg = tutflg;
        rec.MySave();
        SceneManager.CreateEmpty("SampleScene");
        new GameObject(InterstitialControl.ObjectName).AddComponent<InterstitialControl>();
        game.Host.RunFrames(1);
        // Tracing is on before OpenTo because the last check looks for its DEBUG line.
        Debug.TraceOn = true;
        InterstitialControl.OpenTo(next);
        // No frame has run since OpenTo, which is what "at once" means here.
        Assert.Equal(next, SceneManager.PendingScene);
        Assert.Contains(game.Log, l => l == "DEBUG (AdmobI)次のシーン >- " + next);
    }
}
