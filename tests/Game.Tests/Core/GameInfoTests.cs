/*
 * Exercises GameInfo, the saved player record, through its load, its save and its key and value
 * lists. Tests that touch storage open a CoreFixture first and dispose it at the end, while tests
 * on the lists alone need none. MyLoad hands out one shared object, and MySave stores the record
 * under the "GameInfo" key and clears GameInfo._LoadGObj, so the next MyLoad builds a new object
 * from the stored data.
 */
using System.Text.RegularExpressions;

namespace Dravonel.Game.Tests.Core;

public class GameInfoTests
{
    [Fact]
    public void Nothing_stored_gives_the_defaults_logs_the_load_and_stores_nothing()
    {
        using var f = new CoreFixture();
        // Tracing goes on before the load, because the test looks for the load's DEBUG line in the
        // log.
        Debug.TraceOn = true;
        var g = new GameInfo().MyLoad();
        Assert.Equal(("", 5, 5, null, 0, 0, false, 0, 0, 0, 0, "", 0, 1),
            (g._ID, g.stmn, g.stmnbk, g.dtline, g.point, g.neji, g.dmvFlg, g.addChar, g.SetHelp, g.SetReview, g.tutflg, g.loginDate, g.playcnt, g.player));
        // A null list would fail here too, so the defaults must be lists that exist and hold
        // nothing.
        Assert.All(new System.Collections.ICollection[] { g.trfList, g.skilTbl, g.stageTbl, g.getCharTbl, g.lvlUpTbl }, Assert.Empty);
        Assert.Contains("DEBUG MyLoad*********************", f.Game.Log);
        Assert.False(Prefs.HasKey("GameInfo"));
    }

    [Fact]
    public void The_loaded_record_is_shared_until_a_save_clears_it()
    {
        using var f = new CoreFixture();
        Debug.TraceOn = true;
        var a = new GameInfo().MyLoad();
        a.point = 7; // unsaved change, seen by the next reader
        // MyLoad returns the shared record, not the new instance it is called on.
        Assert.Same(a, new GameInfo().MyLoad());
        // Two loads but one log line: the second load was answered without loading again.
        Assert.Single(f.Game.Log, l => l.Contains("MyLoad***"));
        a.MySave();
        Assert.Null(GameInfo._LoadGObj);
        var b = new GameInfo().MyLoad();
        // As b is another object, its 7 can only have come through the store.
        Assert.NotSame(a, b);
        Assert.Equal(7, b.point);
    }

    [Fact]
    public void The_first_save_makes_a_player_id_and_later_saves_keep_it()
    {
        using var f = new CoreFixture();
        var g = new GameInfo().MyLoad();
        g.MySave();
        var id = g._ID;
        Assert.Matches(new Regex("^AD[0-9A-F]{10}$"), id);
        var again = new GameInfo().MyLoad();
        Assert.Equal(id, again._ID);
        again.MySave();
        Assert.Equal(id, new GameInfo().MyLoad()._ID);
        // A fresh id differs, so the equal ids above were kept and not made again.
        Assert.NotEqual(id, GameInfo.NewPlayerId());
    }

    [Fact]
    public void An_id_already_present_is_kept()
    {
        using var f = new CoreFixture();
        var g = new GameInfo { _ID = "ADFFFFFFFFFF" };
        g.MySave();
        Assert.Equal("ADFFFFFFFFFF", new GameInfo().MyLoad()._ID);
    }

    [Fact]
    public void Set_changes_the_first_entry_in_place_or_appends_at_the_end()
    {
        var g = new GameInfo();
        g.Set(g.stageTbl, "stage1", 1);
        g.Set(g.stageTbl, "stage2", 1);
        g.Set(g.stageTbl, "stage1", 2);
        g.Set(g.skilTbl, "SSKILL_0", 0.5f);
        g.Set(g.skilTbl, "SSKILL_0", 1.5f);
        // Compared as a sequence: "stage1" takes the value 2 but stays ahead of "stage2".
        Assert.Equal(new[] { ("stage1", 2), ("stage2", 1) }, g.stageTbl.Select(e => (e.key, e.val)));
        Assert.Equal(1.5f, g.skilTbl.Single().val);
    }

    [Fact]
    public void Lookups_compare_keys_exactly_and_return_the_first_match()
    {
        var g = new GameInfo();
        // Added directly, because Set would overwrite the first "stage1" instead of making a
        // duplicate.
        g.stageTbl.Add(new GameInfo.kvcls { key = "stage1", val = 1 });
        g.stageTbl.Add(new GameInfo.kvcls { key = "stage1", val = 9 });
        g.skilTbl.Add(new GameInfo.kvfcls { key = "SSKILL_0", val = 2f });
        Assert.Equal(1, g.Get(g.stageTbl, "stage1")!.val);
        Assert.Null(g.Get(g.stageTbl, "Stage1"));
        Assert.Null(g.Get(g.skilTbl, "SSKILL_0 "));
        Assert.True(g.ContainsKey(g.stageTbl, "stage1"));
        Assert.True(g.ContainsKey(g.skilTbl, "SSKILL_0"));
        Assert.False(g.ContainsKey(g.stageTbl, "STAGE1"));
    }

    [Fact]
    public void ContainsKey_is_false_for_anything_but_a_key_list()
    {
        var g = new GameInfo();
        g.trfList.Add(new GameInfo.trfClass { stage = 1 });
        // The argument may be null, a list without keys or no list at all; each gives false, not
        // an exception.
        Assert.False(g.ContainsKey(null, "stage1"));
        Assert.False(g.ContainsKey(g.trfList, "1"));
        Assert.False(g.ContainsKey("stage1", "stage1"));
    }

    [Fact]
    public void LoadAsString_stores_nothing_and_equals_what_save_stores()
    {
        using var f = new CoreFixture();
        // With the id preset, the save has none to make, so it cannot differ between the two
        // texts.
        var g = new GameInfo { _ID = "AD0000000001", neji = 3 };
        var text = g.MyLoadAsString();
        Assert.False(Prefs.HasKey("GameInfo"));
        g.MySave();
        Assert.Equal(text, CoreFixture.StoredText);
    }
}
