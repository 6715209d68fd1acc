using Dravonel.Game.Tests.Core;

namespace Dravonel.Game.Tests.Home;

/// <summary>The signs to the neighbouring areas name them as the areas' own titles do, in the device language.</summary>
public class AreaSignTests
{
    [Theory]
    [InlineData("Japanese", "森", "はまべ")]
    [InlineData("English", "Forest", "Beach")]
    public void Signs_name_the_neighbouring_areas_in_the_device_language(string language, string back, string forward)
    {
        using var fx = new CoreFixture(language, gameAssets: true);
        HomeFixture.Progress(16);
        fx.Game.Host.Load("stage2");
        fx.Game.Host.RunFrames(1);
        string Sign(string name) => GameObject.Find(name)!.transform.Find("areaName")!.gameObject.GetComponent<TextMesh>()!.text;
        Assert.Equal(back, Sign("nextstage1"));
        Assert.Equal(forward, Sign("nextstage2"));
    }
}
