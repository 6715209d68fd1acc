using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Prep;

/// <summary>A clean game with a saved record made by the test, and the shop opened on it.</summary>
public sealed class ShopFixture : IDisposable
{
    public ShopFixture() => Game = new GameFixture();

    public GameFixture Game { get; }
    public HeadlessHost Host => Game.Host;
    public CharEdit Shop => CharEdit.Find() ?? throw new InvalidOperationException("the shop is not open");

    /// <summary>Changes the saved record and stores it.</summary>
    public void Record(Action<GameInfo> change)
    {
        var g = new GameInfo().MyLoad();
        change(g);
        g.MySave();
    }

    /// <summary>Opens the shop and runs its first frame.</summary>
    public CharEdit Open()
    {
        Host.Load(CharEdit.SceneName);
        Host.RunFrames(1);
        return Shop;
    }

    /// <summary>The entry whose buy button carries that id ("1".."16", "Break", "DMCut").</summary>
    public GameObject Entry(string id)
        => Shop.btnList.Single(e => e && EntryParts.Part(e, "Button")!.GetComponent<BtnCtrl>()!.id == id);

    public BtnCtrl Buy(string id) => EntryParts.Part(Entry(id), "Button")!.GetComponent<BtnCtrl>()!;

    /// <summary>Presses a control as a click does, then runs a frame.</summary>
    public void Click(GameObject control)
    {
        control.GetComponent<Button>()!.Click();
        Host.RunFrames(1);
    }

    /// <summary>The species ids the list shows, in order (skill entries left out).</summary>
    public string[] Listed() => Shop.btnList.Where(e => e.name == "Node")
        .Select(e => EntryParts.Part(e, "Button")!.GetComponent<BtnCtrl>()!.id).ToArray();

    public List<string> Played => Host.Sound.Played;

    public void Dispose() => Game.Dispose();
}
