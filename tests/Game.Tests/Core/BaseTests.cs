/*
 * Checks the helpers that scripts inherit from Base: fitting a backdrop to the camera, loading
 * sprites, setting layers, alpha and volume, and parsing colours. Each test opens a CoreFixture,
 * which gives it an empty scene and an assets folder of its own, and then adds a Base to a new
 * object. Screen size and Base.SoundVolume are static, so the tests that change them put them back
 * in a finally block.
 */
namespace Dravonel.Game.Tests.Core;

public class BaseTests
{
    private static Base Script() => new GameObject("controller").AddComponent<Base>();

    /// <summary>
    /// Sizes are given in world units at 100 pixels each, so a 16 by 9 backdrop needs a 1600 by 900
    /// texture. The pixel array holds four bytes per pixel and may stay zero, since only the
    /// sprite's size matters here.
    /// </summary>
    private static GameObject Backdrop(float widthUnits, float heightUnits)
    {
        var go = new GameObject("back");
        var tex = new Texture2D("back", (int)(widthUnits * 100), (int)(heightUnits * 100), new byte[(int)(widthUnits * 100) * (int)(heightUnits * 100) * 4]);
        go.AddComponent<SpriteRenderer>().sprite = Sprite.FromTexture(tex);
        return go;
    }

    /// <summary>
    /// FillScreen is given no camera, so this one carries the name "Main Camera" and must exist
    /// before the call.
    /// </summary>
    private static Camera MainCamera(float x, float y)
    {
        var go = new GameObject("Main Camera");
        go.transform.position = new Vector3(x, y, -10);
        return go.AddComponent<Camera>();
    }

    /// <summary>
    /// The view is 10 units high and as wide as the screen's aspect ratio makes it. For 1920 by
    /// 1080 that is about 17.78 units, so a 100 by 50 backdrop gets scales of about 0.178 and 0.2,
    /// and a scale argument of 2 doubles both.
    /// </summary>
    [Theory]
    [InlineData(100f, 50f, 1920, 1080, 1, 10f / 1080f * 1920f / 100f, 0.2f)]
    [InlineData(100f, 50f, 1920, 1080, 2, 20f / 1080f * 1920f / 100f, 0.4f)]
    [InlineData(16f, 9f, 1280, 720, 1, 10f / 720f * 1280f / 16f, 10f / 9f)]
    [InlineData(4f, 8f, 720, 1280, 3, 30f / 1280f * 720f / 4f, 30f / 8f)]
    public void FillScreen_covers_the_camera_view(float w, float h, int screenW, int screenH, int scale, float sx, float sy)
    {
        using var f = new CoreFixture();
        Screen.width = screenW; Screen.height = screenH;
        try
        {
            MainCamera(3, -2);
            var back = Backdrop(w, h);
            Script().FillScreen(back, scale);
            Assert.Equal(sx, back.transform.localScale.X, 4);
            Assert.Equal(sy, back.transform.localScale.Y, 4);
            Assert.Equal(0f, back.transform.localScale.Z);
            // The backdrop takes the camera's x and y but lies at z 0, not at the camera's -10.
            Assert.Equal(new Vector3(3, -2, 0), back.transform.position);
        }
        finally { Screen.width = 1280; Screen.height = 720; }
    }

    [Fact]
    public void FillScreen_by_name_and_its_failures()
    {
        using var f = new CoreFixture();
        MainCamera(0, 0);
        var back = Backdrop(10, 10);
        var s = Script();
        // Without a scale argument the factor is 1: a view 10 units high over a backdrop of 10
        // gives 1.
        s.FillScreen("back");
        Assert.Equal(1f, back.transform.localScale.Y, 5);
        Assert.Throws<InvalidOperationException>(() => s.FillScreen("nothing", 1));
        // An object with no SpriteRenderer has no sprite to measure, and this throws just as an
        // unknown name does.
        Assert.Throws<InvalidOperationException>(() => s.FillScreen(new GameObject("bare"), 1));
    }

    [Fact]
    public void Sprites_are_loaded_once_per_script_and_misses_are_remembered()
    {
        using var f = new CoreFixture();
        // Path "Image/a_b" alone and path "Image/a" with the name "b" share one cache key, so the
        // test supplies both a single image and a sheet with a cell b to show which one is
        // returned.
        f.WriteAsset("Image/a_b.png", Dravonel.Platform.Tests.PngFile.Encode(2, 2, (_, _) => (200, 100, 50, 255)));
        f.WriteAsset("Image/a.png", Dravonel.Platform.Tests.PngFile.Encode(4, 2, (_, _) => (200, 100, 50, 255)));
        // Each sheet line holds a cell's name and then its rectangle; cell c starts at x 2, which
        // is checked below.
        f.WriteAsset("Image/a.sheet.tsv", "b\t0\t0\t2\t2\nc\t2\t0\t2\t2\n");
        var s = Script();

        var single = s.LoadSprite("Image/a_b");
        Assert.Equal(new Vector2(0.02f, 0.02f), single!.size);
        Assert.Same(single, s.LoadSprite("Image/a", "b")); // one key, first caller decides
        var c = s.LoadSprite("Image/a", "c");
        Assert.Equal(("c", 2), (c!.name, c.rect.x));
        // Cell names are case-sensitive: the sheet has "c" but no "C".
        Assert.Null(s.LoadSprite("Image/a", "C"));
        Assert.Null(s.LoadSprite("Image/missing"));

        // With the loaded files gone, the missing one now present and the Resources cache cleared,
        // only the script's own cache can still return the old sprite and the old miss.
        File.Delete(Path.Combine(f.Assets, "Image/a.png"));
        File.Delete(Path.Combine(f.Assets, "Image/a_b.png"));
        f.WriteAsset("Image/missing.png", Dravonel.Platform.Tests.PngFile.Encode(1, 1, (_, _) => (200, 100, 50, 255)));
        Resources.ClearCache();
        Assert.Same(c, s.LoadSprite("Image/a", "c"));
        Assert.Null(s.LoadSprite("Image/missing"));
        Assert.NotNull(Script().LoadSprite("Image/missing")); // another script has its own cache
    }

    [Fact]
    public void SetLayerRecursively_reaches_every_descendant()
    {
        using var f = new CoreFixture();
        var root = new GameObject("root");
        var child = new GameObject("child");
        var grandchild = new GameObject("grandchild");
        var sibling = new GameObject("sibling");
        child.transform.SetParent(root.transform, false);
        grandchild.transform.SetParent(child.transform, false);
        sibling.transform.SetParent(root.transform, false);
        // An inactive object must get the layer too, so the walk cannot skip hidden children.
        grandchild.SetActive(false);
        Base.SetLayerRecursively(root, 9);
        Assert.All(new[] { root, child, grandchild, sibling }, g => Assert.Equal(9, g.layer));
    }

    [Fact]
    public void Alpha_keeps_the_colour_and_GetPosi_flattens()
    {
        using var f = new CoreFixture();
        var go = Backdrop(1, 1);
        go.GetComponent<SpriteRenderer>()!.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        go.transform.position = new Vector3(1, 2, 3);
        var s = Script();
        s.Alpha(go, 0.25f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), go.GetComponent<SpriteRenderer>()!.color);
        Assert.Equal(new Vector3(1, 2, 0), s.GetPosi(go));
        Assert.Throws<InvalidOperationException>(() => s.Alpha(new GameObject("bare"), 1));
    }

    /// <summary>
    /// Short forms double each digit, so the 8 in "#F008" is 0x88, or 136 of 255. A wrong digit, an
    /// empty text or an unsupported length such as five digits gives opaque black rather than an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("#FFF", 1f, 1f, 1f, 1f)]
    [InlineData("#000", 0f, 0f, 0f, 1f)]
    [InlineData("#FFFF00", 1f, 1f, 0f, 1f)]
    [InlineData("#00FFFF", 0f, 1f, 1f, 1f)]
    [InlineData("#FF00FF", 1f, 0f, 1f, 1f)]
    [InlineData("#F008", 1f, 0f, 0f, 0x88 / 255f)]
    [InlineData("#00FF0080", 0f, 1f, 0f, 0x80 / 255f)]
    [InlineData("#GGG", 0f, 0f, 0f, 1f)]
    [InlineData("", 0f, 0f, 0f, 1f)]
    [InlineData("#12345", 0f, 0f, 0f, 1f)]
    public void Color_parses_html_notation_and_falls_back_to_opaque_black(string text, float r, float g, float b, float a)
    {
        using var f = new CoreFixture();
        Assert.Equal(new Color(r, g, b, a), Script().Color(text));
    }

    [Fact]
    public void SoundValInit_sets_every_active_player_to_the_global_volume()
    {
        using var f = new CoreFixture();
        var old = Base.SoundVolume;
        try
        {
            var on = new GameObject("a").AddComponent<AudioSource>();
            var hidden = new GameObject("b").AddComponent<AudioSource>();
            // SoundValInit passes over sources on inactive objects, so this one keeps its initial
            // volume of 1.
            hidden.gameObject.SetActive(false);
            Base.SoundVolume = 0.3f;
            Script().SoundValInit();
            Assert.Equal((0.3f, 1f), (on.volume, hidden.volume));
            // The global volume is expected to be 0.7 on entry, so a test that changes it without
            // restoring it would make this one fail.
            Assert.Equal(0.7f, old);
        }
        finally { Base.SoundVolume = old; }
    }
}
