/*
 * Checks font lookup against the fonts of the machine it runs on, so each test probes with
 * FontLocator.Match first and is skipped, not failed, when the font it needs is absent.
 */
using Dravonel.Desktop.Rendering;

namespace Dravonel.Desktop.Tests.Host;

public class FontLocatorTests
{
    [SkippableFact]
    public void Fontconfig_names_an_existing_file_and_a_language_no_font_has_finds_none()
    {
        var latin = FontLocator.Match("sans");
        Skip.If(latin is null, "fontconfig (fc-match) or a font is missing here (Debian: fontconfig, fonts-dejavu-core)");
        Assert.True(File.Exists(latin));
        // Fontconfig offers its nearest font even for an uncovered language, so null depends on
        // Match checking the language.
        Assert.Null(FontLocator.Match("sans:lang=tlh", "tlh")); // Klingon: no installed font claims it
    }

    [SkippableFact]
    public void The_japanese_font_loads_and_comes_first()
    {
        Skip.If(FontLocator.Match("sans:lang=ja", "ja") is null, "no Japanese-capable font here (Debian: fonts-noto-cjk)");
        var book = new FontBook();
        Assert.True(book.HasJapanese);
        Assert.Equal(FontLocator.Match("sans:lang=ja", "ja"), book.Files[0]);
    }
}
