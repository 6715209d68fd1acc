/*
 * Checks that a saved game record still loads when its text is laid out differently from what the
 * game writes now. The record lives in Prefs under GameInfo as Base64 of UTF-8 XML. Each test
 * opens a CoreFixture, hands its XML to LoadStored, which stores it and reads it back through
 * GameInfo.MyLoad, and then compares fields with expected values or defaults.
 */
using System.Text;

namespace Dravonel.Game.Tests.Core;

/// <summary>Records written by earlier builds: other orders, fewer or more elements, a byte-order mark, other offsets.</summary>
public class OldRecordTests
{
    private const string Ns = "xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";

    private static GameInfo LoadStored(string xml, bool byteOrderMark = false)
    {
        var bytes = Encoding.UTF8.GetBytes(xml);
        // EF BB BF is the UTF-8 byte-order mark; it goes in before the Base64 step, so the loader
        // meets it as the first three decoded bytes.
        if (byteOrderMark) bytes = [0xEF, 0xBB, 0xBF, .. bytes];
        Prefs.SetString("GameInfo", Convert.ToBase64String(bytes));
        // Clears the static left by an earlier load, so that the text just stored is what gets
        // read. Tests here load several records within one fixture.
        GameInfo._LoadGObj = null;
        return new GameInfo().MyLoad();
    }

    /// <summary>
    /// The first string only labels a failure. The rows carry the same _ID, stmn and point, so one
    /// assertion serves them all; a row that states player gives it the default, 1.
    /// </summary>
    public static TheoryData<string, string> Documents => new()
    {
        { "before player existed", $"<?xml version=\"1.0\" encoding=\"utf-8\"?><GameInfo {Ns}><_ID>AD1</_ID><stmn>2</stmn><point>40</point></GameInfo>" },
        { "unknown elements", $"<GameInfo {Ns}><future>1</future><stmn>2</stmn><extra><x><y/></x></extra><point>40</point><_ID>AD1</_ID></GameInfo>" },
        { "reordered", $"<GameInfo {Ns}><point>40</point><player>1</player><stmn>2</stmn><_ID>AD1</_ID></GameInfo>" },
        { "namespaces swapped, other layout", "<GameInfo xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"\r\n xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\">\r\n\t<_ID>AD1</_ID>\r\n\t<stmn>2</stmn> <point>40</point>\r\n</GameInfo>\r\n" },
        { "no namespaces or declaration", "<GameInfo><_ID>AD1</_ID><stmn>2</stmn><point>40</point></GameInfo>" },
    };

    [Theory]
    [MemberData(nameof(Documents))]
    public void Older_layouts_load_with_defaults_for_what_is_missing(string why, string xml)
    {
        using var f = new CoreFixture();
        foreach (var bom in new[] { false, true })
        {
            var g = LoadStored(xml, bom);
            // The values 5, 1, "" and null are the defaults for stmnbk, player, loginDate and
            // dtline. Comparing tuples with == gives a bool, which lets the row's label be the
            // failure message.
            Assert.True((g._ID, g.stmn, g.point, g.stmnbk, g.player, g.loginDate, g.dtline) == ("AD1", 2, 40, 5, 1, "", null), why);
            Assert.Empty(g.trfList); Assert.Empty(g.skilTbl); Assert.Empty(g.lvlUpTbl);
        }
    }

    /// <summary>
    /// The three strings name one moment: 10:20:30 at +09:00 and 21:20:30 the day before at -04:00
    /// are both 01:20:30 UTC. Comparing in UTC keeps the result independent of the machine's time
    /// zone.
    /// </summary>
    [Theory]
    [InlineData("2021-05-01T10:20:30+09:00")]
    [InlineData("2021-05-01T01:20:30Z")]
    [InlineData("2021-04-30T21:20:30.0000-04:00")]
    public void A_stamina_time_with_any_offset_becomes_the_same_moment_in_local_time(string written)
    {
        using var f = new CoreFixture();
        var g = LoadStored($"<GameInfo {Ns}><dtline xsi:type=\"xsd:dateTime\">{written}</dtline></GameInfo>");
        var t = Assert.IsType<DateTime>(g.dtline);
        Assert.Equal(DateTimeKind.Local, t.Kind);
        Assert.Equal(new DateTime(2021, 5, 1, 1, 20, 30, DateTimeKind.Utc), t.ToUniversalTime());
    }

    [Fact]
    public void A_stamina_time_without_its_type_attribute_still_reads_when_it_is_a_time()
    {
        using var f = new CoreFixture();
        // With no type attribute the text is tried as a time, and text that is no time gives null.
        // A type other than dateTime also gives null, and in none of these cases does the load
        // throw.
        Assert.IsType<DateTime>(LoadStored("<GameInfo><dtline>2021-05-01T10:20:30+09:00</dtline></GameInfo>").dtline);
        Assert.Null(LoadStored("<GameInfo><dtline>soon</dtline></GameInfo>").dtline);
        Assert.Null(LoadStored($"<GameInfo {Ns}><dtline xsi:type=\"Nothing\">1</dtline></GameInfo>").dtline);
        Assert.Null(LoadStored($"<GameInfo {Ns}><dtline xsi:type=\"xsd:int\">1</dtline></GameInfo>").dtline);
    }

    [Fact]
    public void Empty_and_nil_elements_read_as_empty_values()
    {
        using var f = new CoreFixture();
        // The first kvcls lacks its key and the second its val, so they must read as "" and 0
        // while both items stay in the list.
        var g = LoadStored($"<GameInfo {Ns}><_ID></_ID><loginDate xsi:nil=\"true\" /><trfList xsi:nil=\"true\" /><skilTbl></skilTbl><lvlUpTbl><kvcls><val>3</val></kvcls><kvcls><key>key_char2</key></kvcls></lvlUpTbl></GameInfo>");
        Assert.Equal(("", ""), (g._ID, g.loginDate));
        Assert.Empty(g.trfList);
        Assert.Empty(g.skilTbl);
        Assert.Equal(new[] { ("", 3), ("key_char2", 0) }, g.lvlUpTbl.Select(e => (e.key, e.val)));
    }

    [Fact]
    public void List_items_keep_their_order_and_unknown_items_are_skipped()
    {
        using var f = new CoreFixture();
        // The second item has val before key, so children are matched by name and not by position.
        // The foreign element between the items leaves no gap or blank entry.
        var g = LoadStored("<GameInfo><stageTbl><kvcls><key>stage2</key><val>1</val></kvcls><other/><kvcls><val>2</val><key>stage1</key></kvcls></stageTbl></GameInfo>");
        Assert.Equal(new[] { ("stage2", 1), ("stage1", 2) }, g.stageTbl.Select(e => (e.key, e.val)));
    }
}
