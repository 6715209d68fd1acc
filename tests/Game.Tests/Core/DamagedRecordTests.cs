/*
 * Checks how GameInfo treats a stored record it cannot read. The record is kept in Prefs under
 * "GameInfo" as Base64 of an XML document, and each test puts a text there directly. Loading must
 * report the damage and change nothing. Copying the text aside or starting fresh happens only
 * through separate calls, and starting fresh keeps a copy before it stores a default record.
 */
using System.Text;

namespace Dravonel.Game.Tests.Core;

public class DamagedRecordTests
{
    private static string B64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Each row has a label, shown when a check fails, and a stored text. The first is not Base64
    /// at all; the others decode but fail later, as bytes that are no document, as XML that is cut
    /// off or of the wrong shape, or as a number such as 99999999999 that does not fit its field.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "not Base64", "this is not base64!" },
        { "Base64 of garbage", Convert.ToBase64String(new byte[] { 0, 1, 2, 250, 251, 13, 10 }) },
        { "truncated document", B64("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<GameInfo>\n  <_ID>AD12</_ID>\n  <stm") },
        { "another root", B64("<Settings><stmn>3</stmn></Settings>") },
        { "a number that is not one", B64("<GameInfo><stmn>many</stmn></GameInfo>") },
        { "an overflowing number", B64("<GameInfo><point>99999999999</point></GameInfo>") },
        { "a document type declaration", B64("<!DOCTYPE GameInfo [<!ENTITY a \"aaaa\">]><GameInfo><_ID>&a;</_ID></GameInfo>") },
        { "absurd nesting", B64("<GameInfo>" + string.Concat(Enumerable.Repeat("<x>", 5000)) + string.Concat(Enumerable.Repeat("</x>", 5000)) + "</GameInfo>") },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_record_fails_clearly_every_time_and_nothing_stored_changes(string why, string stored)
    {
        using var f = new CoreFixture();
        Prefs.SetString("GameInfo", stored);
        Prefs.Save();
        // Taken after Save, so the later comparison covers the file on disk as well as the value
        // in memory.
        var fileBefore = File.ReadAllBytes(Prefs.Store.FilePath);

        // The second round shows that a failed load leaves no half-read record in _LoadGObj for
        // the next call to return.
        for (int i = 0; i < 2; i++)
        {
            var ex = Assert.Throws<SavedRecordException>(() => new GameInfo().MyLoad());
            Assert.Contains("GameInfo", ex.Message);
            Assert.Contains("damaged", ex.Message);
            Assert.True(GameInfo._LoadGObj is null, why);
        }
        Assert.True(GameInfo.StoredRecordIsDamaged(), why);
        Assert.Equal(stored, CoreFixture.StoredText);
        Assert.Equal(fileBefore, File.ReadAllBytes(Prefs.Store.FilePath));
        Assert.Empty(Directory.GetFiles(f.Game.DataDir, "GameInfo-damaged-*"));
    }

    [Fact]
    public void The_damaged_text_can_be_copied_aside_without_touching_the_store()
    {
        using var f = new CoreFixture();
        // The fixed clock makes the file name predictable and gives both copies the same second,
        // so the second copy has to find another name instead of overwriting the first.
        Clock.Fix(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));
        try
        {
            Prefs.SetString("GameInfo", "broken==");
            var first = GameInfo.CopyStoredRecordAside()!;
            var second = GameInfo.CopyStoredRecordAside()!;
            Assert.Equal(Path.Combine(f.Game.DataDir, "GameInfo-damaged-20260304-050607.txt"), first);
            Assert.NotEqual(first, second);
            Assert.Equal("broken==", File.ReadAllText(first));
            Assert.Equal("broken==", CoreFixture.StoredText);
        }
        finally { Clock.Set(null); }
    }

    [Fact]
    public void Starting_fresh_keeps_a_copy_and_stores_a_default_record()
    {
        using var f = new CoreFixture();
        Prefs.SetString("GameInfo", "broken==");
        Assert.Throws<SavedRecordException>(() => new GameInfo().MyLoad());

        var copy = GameInfo.StartFreshKeepingCopy();

        Assert.Equal("broken==", File.ReadAllText(copy!));
        Assert.False(GameInfo.StoredRecordIsDamaged());
        var g = new GameInfo().MyLoad();
        // These are a new record's defaults, so nothing of the broken text has been carried over.
        Assert.Equal((5, 0, 1), (g.stmn, g.point, g.player));
        Assert.StartsWith("AD", g._ID);
    }

    [Fact]
    public void Nothing_stored_is_not_damage_and_has_nothing_to_copy()
    {
        using var f = new CoreFixture();
        // An empty store is the normal state before the first save, so it must not be reported as
        // damage.
        Assert.False(GameInfo.StoredRecordIsDamaged());
        Assert.Null(GameInfo.CopyStoredRecordAside());
    }
}
