using FontStashSharp;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// The fonts the game draws with: a Japanese-capable one and a Latin one behind it, so glyphs
/// the first lacks come from the second. Missing fonts are logged once; with no font at
/// all texts are skipped rather than crash the game.
/// </summary>
public sealed class FontBook : IDisposable
{
    private readonly FontSystem? system;
    private readonly Dictionary<int, DynamicSpriteFont> sizes = new();

    public FontBook()
    {
        // each look-up runs fontconfig as a process: ask both at once
        var japaneseLookup = Task.Run(() => FontLocator.Match("sans:lang=ja", "ja"));
        var latin = FontLocator.Match("sans");
        var japanese = japaneseLookup.GetAwaiter().GetResult();
        if (latin is null && japanese is null)
        {
            Dravonel.Platform.Debug.LogError("fonts: no font found through fontconfig (fc-match 'sans'); texts will not show");
            return;
        }
        system = new FontSystem();
        // the Japanese font leads when there is one: it has Latin glyphs too, and one font keeps sizes even
        foreach (var file in new[] { japanese, latin }.Distinct())
        {
            if (file is null) continue;
            try
            {
                var data = FontCollectionFile.FirstFont(File.ReadAllBytes(file));
                if (data is null) { Dravonel.Platform.Debug.LogError($"fonts: cannot read the font collection '{file}'"); continue; }
                system.AddFont(data);
                Files.Add(file);
                first ??= data;
            }
            catch (Exception ex) { Dravonel.Platform.Debug.LogError($"fonts: cannot load '{file}': {ex.Message}"); }
        }
        HasJapanese = japanese != null && Files.Contains(japanese);
        if (!HasJapanese)
            Dravonel.Platform.Debug.LogWarning("fonts: no Japanese-capable font (fc-match 'sans:lang=ja' found none; install fonts-noto-cjk); Japanese text will show as boxes");
        if (Files.Count == 0) system = null;
        else Dravonel.Platform.Debug.Log($"fonts: {string.Join(", ", Files)}");
    }

    /// <summary>
    /// Finds and reads the fonts on a worker thread: fontconfig runs as a process and the Japanese
    /// font is many megabytes, tens of milliseconds the window can spend opening meanwhile.
    /// </summary>
    public static Task<FontBook> LoadInBackground() => Task.Run(() =>
    {
        var book = new FontBook();
        if (book.first is { } data) _ = Task.Run(() => WarmRasterizer(data));
        return book;
    });

    private byte[]? first;

    /// <summary>
    /// Draws one glyph of the font into a scratch buffer with a font reader of its own, off the
    /// window's thread: the rasterizer's code is compiled by the time the first screen's texts need
    /// it, instead of in the middle of the first frame. Nothing the game draws is touched.
    /// </summary>
    private static void WarmRasterizer(byte[] data)
    {
        try
        {
            // the reader a font system makes when it is given none
            var loader = FontSystemDefaults.FontLoader ?? new FontStashSharp.Rasterizers.StbTrueTypeSharp.StbTrueTypeSharpLoader(
                new FontStashSharp.Rasterizers.StbTrueTypeSharp.StbTrueTypeSharpSettings { UseOldRasterizer = FontSystemDefaults.StbTrueTypeUseOldRasterizer });
            var source = loader.Load(data);
            if (source.GetGlyphId('A') is not int glyph) return;
            source.GetMetricsForSize(32, out _, out _, out _);
            source.GetGlyphMetrics(glyph, 32, out _, out int x0, out int y0, out int x1, out int y1);
            int width = Math.Max(1, x1 - x0), height = Math.Max(1, y1 - y0);
            source.RasterizeGlyphBitmap(glyph, 32, new byte[width * height], 0, width, height, width);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException) { Dravonel.Platform.Debug.LogWarning($"fonts: warming the rasterizer failed: {ex.Message}"); }
    }

    /// <summary>Font files in use, in the order glyphs are looked up.</summary>
    public List<string> Files { get; } = new();

    public bool HasJapanese { get; }

    /// <summary>The font at a pixel size (rounded, 4..256); null when no font could be loaded.</summary>
    public DynamicSpriteFont? Get(float pixels)
    {
        if (system is null) return null;
        int size = Math.Clamp((int)MathF.Round(pixels), 4, 256);
        if (!sizes.TryGetValue(size, out var f)) sizes[size] = f = system.GetFont(size);
        return f;
    }

    /// <summary>Frees the glyph atlases of every size.</summary>
    public void Dispose() => system?.Dispose();
}
