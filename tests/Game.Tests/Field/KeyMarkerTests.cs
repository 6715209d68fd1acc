/*
 * Checks that a key marker takes its picture and lettering from the current bindings and from the
 * device last used. Markers are made either as an image on a canvas button through Put, or by
 * Attach on a sprite in the world. Keys go in through RawKeys, and a frame has to run before the
 * marker is read. KeyBindings.Current is static, so Dispose puts fresh bindings in its place for
 * later tests.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Field;

public class KeyMarkerTests : IDisposable
{
    private readonly GameFixture f = new();

    public KeyMarkerTests() => SceneManager.CreateEmpty();

    public void Dispose()
    {
        KeyBindings.Current = new KeyBindings();
        f.Dispose();
    }

    private static (Image img, KeyMarker marker) ScreenMarker(string key)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var button = new GameObject("button");
        button.transform.SetParent(canvas.transform, false);
        button.AddComponent<UIRect>();
        var go = KeyMarker.Put("Stage/psicon_" + key, button);
        return (go.GetComponent<Image>()!, go.GetComponent<KeyMarker>()!);
    }

    /// <summary>
    /// Tries the label as canvas text first and as a world text mesh next, so both kinds of marker
    /// can be read. No label gives an empty string, which is what a plain picture should have.
    /// </summary>
    private static string Lettering(GameObject go) => go.transform.Find("label")?.GetComponent<Text>()?.text
        ?? go.transform.Find("label")?.GetComponent<TextMesh>()?.text ?? "";

    /// <summary>
    /// A pad button with a picture of its own shows just that, as pad y does; pad rb is drawn as
    /// the plain key with RB written on it.
    /// </summary>
    [Theory]
    [InlineData(false, "a", null, "pskey", "A")]
    [InlineData(false, "a", "return", "pskey", "Enter")]
    [InlineData(false, "b", "k", "pskey", "K")]
    [InlineData(true, "a", null, "psicon_a", "")]
    [InlineData(true, "x", "pad y", "psicon_y", "")]
    [InlineData(true, "a", "pad rb", "pskey", "RB")]
    public void The_marker_shows_the_bound_key_of_the_device_in_use(bool gamepad, string key, string? rebound, string picture, string lettering)
    {
        if (rebound != null) KeyBindings.Current.Bind(key, rebound);
        if (gamepad) f.Host.Input.RawKeys.Add("pad start");
        // This frame lets the device be noticed before the marker exists; the later one lets the
        // marker settle on its picture.
        f.Host.RunFrames(1);
        var (img, marker) = ScreenMarker(key);
        f.Host.RunFrames(1);
        Assert.Equal(picture, img.sprite!.name);
        Assert.Equal(lettering, Lettering(marker.gameObject));
    }

    [Fact]
    public void A_world_marker_switches_with_the_device_and_back_again()
    {
        var go = new GameObject("psicon_x");
        go.AddComponent<SpriteRenderer>();
        KeyMarker.Attach(go, "x");
        var seen = new List<string>();
        // Earlier keys are cleared first, so each call stands for one frame with just the given
        // keys down.
        void Frame(params string[] raw) { f.Host.Input.RawKeys.Clear(); f.Host.Input.RawKeys.UnionWith(raw); f.Host.RunFrames(1); seen.Add(go.GetComponent<SpriteRenderer>()!.sprite!.name + ":" + Lettering(go)); }
        Frame();
        Frame("pad a");
        Frame("up");
        Assert.Equal(["pskey:X", "psicon_x:", "pskey:X"], seen);
    }
}
