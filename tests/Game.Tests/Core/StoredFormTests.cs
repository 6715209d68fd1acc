/*
 * Pins the exact text in which the game record is stored, and checks that values survive saving
 * and loading. One group of tests compares against XML laid out by hand, down to indentation,
 * element order and number format. Another fills a GameInfo, calls MySave and reads it back with
 * MyLoad on a new instance. The rest cover how dtline is written: absent, in another DateTimeKind,
 * or as a DateTimeOffset. Decode and Encode convert between the Base64 stored in Prefs and its
 * XML, and LocalOffset keeps expected times valid in any time zone.
 */
using System.Globalization;
using System.Text;

namespace Dravonel.Game.Tests.Core;

public class StoredFormTests
{
    private static string Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));
    private static string Encode(string xml) => Convert.ToBase64String(Encoding.UTF8.GetBytes(xml));

    /// <summary>
    /// A custom TimeSpan format drops the sign, so it is added by hand: minus seven hours gives
    /// -07:00, and zero gives +00:00.
    /// </summary>
    private static string LocalOffset(DateTime local)
    {
        var o = TimeZoneInfo.Local.GetUtcOffset(local);
        return (o < TimeSpan.Zero ? "-" : "+") + o.ToString(@"hh\:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>A record as the game writes it, laid out by hand.</summary>
    private static string HandWritten(string offset) =>
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n" +
        "<GameInfo xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\">\n" +
        "  <_ID>AD0123456789</_ID>\n  <stmn>3</stmn>\n  <stmnbk>5</stmnbk>\n" +
        $"  <dtline xsi:type=\"xsd:dateTime\">2021-05-01T10:20:30.1234567{offset}</dtline>\n" +
        "  <point>-250</point>\n  <neji>12</neji>\n  <dmvFlg>true</dmvFlg>\n  <addChar>1</addChar>\n" +
        "  <SetHelp>1</SetHelp>\n  <SetReview>0</SetReview>\n  <tutflg>5</tutflg>\n" +
        "  <loginDate>20210501</loginDate>\n  <playcnt>7</playcnt>\n" +
        "  <trfList>\n    <trfClass>\n      <stage>1</stage>\n      <bcnt>2</bcnt>\n      <pcnt>3</pcnt>\n    </trfClass>\n  </trfList>\n" +
        "  <skilTbl>\n    <kvfcls>\n      <key>SSKILL_0</key>\n      <val>0.5</val>\n    </kvfcls>\n" +
        "    <kvfcls>\n      <key>SSKILL_2</key>\n      <val>1E-05</val>\n    </kvfcls>\n  </skilTbl>\n" +
        "  <stageTbl>\n    <kvcls>\n      <key>stage1</key>\n      <val>2</val>\n    </kvcls>\n  </stageTbl>\n" +
        "  <getCharTbl />\n  <lvlUpTbl />\n  <player>8</player>\n</GameInfo>";

    [Fact]
    public void A_hand_written_record_loads_and_saves_back_to_the_same_text()
    {
        using var f = new CoreFixture();
        // The offset is taken for the record's own date, because daylight saving can make it
        // differ from today's.
        var offset = LocalOffset(new DateTime(2021, 5, 1, 10, 20, 30));
        var stored = Encode(HandWritten(offset));
        Prefs.SetString("GameInfo", stored);

        var g = new GameInfo().MyLoad();

        Assert.Equal(("AD0123456789", 3, -250, 12, true, 1, 5, "20210501", 7, 8), (g._ID, g.stmn, g.point, g.neji, g.dmvFlg, g.addChar, g.tutflg, g.loginDate, g.playcnt, g.player));
        // A tick is 100 nanoseconds, so the fraction .1234567 is exactly 1234567 ticks.
        Assert.Equal(new DateTime(2021, 5, 1, 10, 20, 30).AddTicks(1234567), (DateTime)g.dtline!);
        Assert.Equal((1, 2, 3), (g.trfList[0].stage, g.trfList[0].bcnt, g.trfList[0].pcnt));
        Assert.Equal(new[] { 0.5f, 1e-5f }, g.skilTbl.Select(e => e.val));
        Assert.Empty(g.getCharTbl);
        // Both sides are Base64 of the whole text, so any change in spacing, element order or
        // number format, such as 1E-05, fails here. The text is checked first as returned, then as
        // saved.
        Assert.Equal(stored, g.MyLoadAsString());
        g.MySave();
        Assert.Equal(stored, CoreFixture.StoredText);
    }

    [Fact]
    public void Every_field_survives_a_round_trip()
    {
        using var f = new CoreFixture();
        var when = new DateTime(2030, 12, 31, 23, 59, 59, DateTimeKind.Local);
        // Uses values that are easy to lose: the ends of the int range, a zero where the default
        // is 5, and a string with non-ASCII characters, quotes and characters that XML must
        // escape.
        var g = new GameInfo
        {
            stmn = 0, stmnbk = 9, dtline = when, point = -300, neji = int.MinValue, dmvFlg = true, addChar = 1,
            SetHelp = 1, SetReview = 1, tutflg = 4, loginDate = "二〇三〇 <&> \"x\"", playcnt = int.MaxValue, player = 16,
        };
        g.trfList.Add(new GameInfo.trfClass { stage = 40, bcnt = 3, pcnt = -1 });
        // The floats include one with no exact binary form, an infinity, a small negative and the
        // largest finite float; one key is not ASCII. They are compared for equality after
        // loading, so the written digits must be enough to restore each value.
        foreach (var (k, v) in new[] { ("SSKILL_0", 0.5f), ("a", 1.1f), ("b", float.PositiveInfinity), ("c", -0.0001f), ("ｷｰ", 3.4028235e38f) })
            g.Set(g.skilTbl, k, v);
        g.Set(g.stageTbl, "stage41", 1);
        g.Set(g.getCharTbl, "GETCHAR_3", 1);
        g.Set(g.lvlUpTbl, "key_char3", 99);
        g.MySave();

        var back = new GameInfo().MyLoad();

        // Were the same object handed back, the comparisons below would hold trivially.
        Assert.NotSame(g, back);
        Assert.Equal(
            (g._ID, g.stmn, g.stmnbk, g.point, g.neji, g.dmvFlg, g.addChar, g.SetHelp, g.SetReview, g.tutflg, g.loginDate, g.playcnt, g.player),
            (back._ID, back.stmn, back.stmnbk, back.point, back.neji, back.dmvFlg, back.addChar, back.SetHelp, back.SetReview, back.tutflg, back.loginDate, back.playcnt, back.player));
        Assert.Equal(when, (DateTime)back.dtline!);
        // DateTime equality ignores Kind, so it needs a check of its own.
        Assert.Equal(DateTimeKind.Local, ((DateTime)back.dtline!).Kind);
        Assert.Equal((40, 3, -1), (back.trfList[0].stage, back.trfList[0].bcnt, back.trfList[0].pcnt));
        Assert.Equal(g.skilTbl.Select(e => (e.key, e.val)), back.skilTbl.Select(e => (e.key, e.val)));
        Assert.Equal(("stage41", 1), (back.stageTbl.Single().key, back.stageTbl.Single().val));
        Assert.Equal(("GETCHAR_3", 1), (back.getCharTbl.Single().key, back.getCharTbl.Single().val));
        Assert.Equal(("key_char3", 99), (back.lvlUpTbl.Single().key, back.lvlUpTbl.Single().val));
    }

    [Fact]
    public void No_stamina_time_writes_no_element_and_reads_back_as_nothing()
    {
        using var f = new CoreFixture();
        var g = new GameInfo();
        // A null time leaves the element out altogether, rather than writing it empty or as nil.
        Assert.DoesNotContain("dtline", Decode(g.MyLoadAsString()));
        g.MySave();
        Assert.Null(new GameInfo().MyLoad().dtline);
    }

    [Theory]
    [InlineData(DateTimeKind.Unspecified)]
    [InlineData(DateTimeKind.Utc)]
    public void A_time_given_in_another_kind_is_written_as_local_time_with_its_offset(DateTimeKind kind)
    {
        using var f = new CoreFixture();
        var t = new DateTime(2022, 1, 2, 3, 4, 5, kind);
        // A Utc time is converted, while an Unspecified one is taken as already local. At +09:00,
        // 03:04:05 is written as 12:04:05+09:00 in the first case and as 03:04:05+09:00 in the
        // second. With whole seconds no fraction is written.
        var local = kind == DateTimeKind.Utc ? t.ToLocalTime() : DateTime.SpecifyKind(t, DateTimeKind.Local);
        var xml = Decode(new GameInfo { dtline = t }.MyLoadAsString());
        Assert.Contains($"<dtline xsi:type=\"xsd:dateTime\">{local:yyyy-MM-ddTHH:mm:ss}{LocalOffset(local)}</dtline>", xml);
    }

    [Fact]
    public void A_moment_with_its_offset_is_stored_as_the_same_moment()
    {
        using var f = new CoreFixture();
        // dtline also accepts a DateTimeOffset. Noon at -07:00 is 19:00 UTC, and that moment must
        // come back whatever the local zone is.
        var moment = new DateTimeOffset(2024, 2, 29, 12, 0, 0, TimeSpan.FromHours(-7));
        var g = new GameInfo { dtline = moment };
        g.MySave();
        Assert.Equal(moment.UtcDateTime, ((DateTime)new GameInfo().MyLoad().dtline!).ToUniversalTime());
    }

    [Fact]
    public void Empty_lists_are_empty_elements_and_the_layout_is_two_space_indented()
    {
        using var f = new CoreFixture();
        var xml = Decode(new GameInfo().MyLoadAsString());
        var lines = xml.Split('\n');
        Assert.Equal("<?xml version=\"1.0\" encoding=\"utf-8\"?>", lines[0]);
        Assert.Equal("<GameInfo xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\">", lines[1]);
        // point follows stmnbk directly, since an unset dtline takes no line between them.
        Assert.Equal(new[] { "  <_ID />", "  <stmn>5</stmn>", "  <stmnbk>5</stmnbk>", "  <point>0</point>" }, lines[2..6]);
        foreach (var list in new[] { "trfList", "skilTbl", "stageTbl", "getCharTbl", "lvlUpTbl" })
            Assert.Contains($"  <{list} />", lines);
        // The last line is the closing tag, so player is second from the end; a trailing newline
        // would shift this and fail the test.
        Assert.Equal("  <player>1</player>", lines[^2]);
        Assert.DoesNotContain('\r', xml);
        // 0xEF would be the first byte of a UTF-8 byte-order mark, which the writer must not emit.
        Assert.NotEqual(0xEF, Convert.FromBase64String(new GameInfo().MyLoadAsString())[0]);
    }
}
