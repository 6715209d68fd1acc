/*
 * Feeds hand-written GameInfo XML to the game to show that unusual but readable records can be
 * played. Store writes the text in the stored form, and the tests then read it through PCon or a
 * battle scene. Null entries are removed on loading, while excessive numbers stay in the record
 * and are limited only where the battle uses them.
 */
using System.Text;
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Core;

/// <summary>Records that read but hold what the game never writes: empty list entries, counts out of reach.</summary>
public class OddRecordTests
{
    /// <summary>
    /// Reads as a null item in a kvcls list; lists of other entry types need their own element name
    /// and spell it out.
    /// </summary>
    private const string Nil = "<kvcls xsi:nil=\"true\" />";

    /// <summary>
    /// The root element declares the xsi prefix because the bodies use xsi:nil; without it the XML
    /// could not be read at all.
    /// </summary>
    private static void Store(string body) => Prefs.SetString("GameInfo", Convert.ToBase64String(Encoding.UTF8.GetBytes(
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<GameInfo xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\">\n" + body + "\n</GameInfo>")));

    [Fact]
    public void Nil_list_entries_are_dropped_so_lookups_and_saves_work()
    {
        using var f = new CoreFixture();
        Store("<skilTbl><kvfcls xsi:nil=\"true\" /><kvfcls><key>SSKILL_0</key><val>2</val></kvfcls></skilTbl>" +
              $"<stageTbl>{Nil}<kvcls><key>stage1</key><val>2</val></kvcls>{Nil}</stageTbl>" +
              $"<getCharTbl>{Nil}</getCharTbl><lvlUpTbl>{Nil}<kvcls><key>key_char1</key><val>7</val></kvcls></lvlUpTbl>" +
              "<trfList><trfClass xsi:nil=\"true\" /></trfList>");

        // GetBreak reads SSKILL_0, hence 2. Stage 2 and character 3 have no entry left and read 0.
        Assert.Equal((2f, 2, 0, 7, 0), (PCon.GetBreak(), PCon.GetStage(1), PCon.GetStage(2), PCon.GetLevel("1"), PCon.GetChar("3")));
        PCon.SetStage(2, 1);
        PCon.LevelUp("1");
        // Forces a fresh read, so the checks below see what the two changes saved.
        GameInfo._LoadGObj = null;
        var back = new GameInfo().MyLoad();
        Assert.Equal((1, 8), (PCon.GetStage(2), PCon.GetLevel("1")));
        var lists = new System.Collections.IList[] { back.skilTbl, back.stageTbl, back.getCharTbl, back.lvlUpTbl, back.trfList };
        Assert.All(lists, l => Assert.False(l.Contains(null)));
        Assert.DoesNotContain("nil", Encoding.UTF8.GetString(Convert.FromBase64String(CoreFixture.StoredText)));
    }

    [Fact]
    public void Counts_out_of_reach_are_bounded_where_the_battle_uses_them()
    {
        using var fx = SceneFixture.Battle(1, () =>
        {
            // far past the 8 the milestones give (2147483647 in the damaged record that ran out of memory)
            Store("<addChar>1000</addChar><skilTbl><kvfcls><key>SSKILL_0</key><val>NaN</val></kvfcls>" +
                  "<kvfcls><key>SSKILL_2</key><val>3.4E+38</val></kvfcls></skilTbl>" +
                  "<lvlUpTbl><kvcls><key>key_char1</key><val>2147483647</val></kvcls></lvlUpTbl><player>1</player>");
        });
        var cm = GameObject.Find("player")!.GetComponent<CharMain>()!;
        // The player's own character plus the helpers, which stop at MaxAddChar although the
        // record asks for 1000.
        Assert.Equal(1 + GameInfo.MaxAddChar, cm.myCharList.Count);
        // NaN counts as 0, and 3.4E+38 is cut to MaxCount.
        Assert.Equal((0f, (float)GameInfo.MaxCount), (cm.obreak, cm.dmcut));
        // Level 2147483647 must not push the computed values to infinity or NaN.
        Assert.True(float.IsFinite(cm.atack) && float.IsFinite(cm.lifeVal) && float.IsFinite(cm.speed));
        Assert.Equal(1000, PCon.GetAddChar()); // the record itself is kept as it was stored
    }
}
