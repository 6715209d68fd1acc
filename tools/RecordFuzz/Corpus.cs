/*
 * Builds the starting records that the fuzz run damages. Three GameInfo objects are filled in
 * memory and turned into stored text by MyLoadAsString; a fourth is XML written by hand and
 * wrapped in Base64, the form that Mutator decodes. FuzzRun draws from the returned list at random
 * for each case.
 */
using System.Text;
using Dravonel.Game;

namespace Dravonel.RecordFuzz;

/// <summary>Valid stored records to start mutating from: fresh, played, odd but legal.</summary>
internal static class Corpus
{
    public static List<string> Build()
    {
        var fresh = new GameInfo();
        // The 12345 extra ticks add 1.2345 ms, so the date carries a fraction of a second that has
        // to survive storing and loading.
        var played = new GameInfo
        {
            _ID = "AD0123456789", stmn = 2, dtline = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Local).AddTicks(12345),
            point = -300, neji = 45, dmvFlg = true, addChar = 1, SetHelp = 1, tutflg = 5, loginDate = "20260102", playcnt = 9, player = 13,
        };
        // The values cycle through 1, 2, 0, so stage1 holds 1, stage2 holds 2 and stage3 holds 0.
        for (int s = 1; s <= 41; s++) played.Set(played.stageTbl, "stage" + s, s % 3);
        for (int n = 1; n <= 16; n++) { played.Set(played.lvlUpTbl, "key_char" + n, n); played.Set(played.getCharTbl, "GETCHAR_" + n, n % 2); }
        played.Set(played.skilTbl, "SSKILL_0", 0.5f);
        played.Set(played.skilTbl, "SSKILL_2", 1e-5f);
        played.trfList.Add(new GameInfo.trfClass { stage = 1, bcnt = 3, pcnt = 2 });
        var odd = new GameInfo { loginDate = "カブト <&> \"'", _ID = "ＡＤ" };
        odd.Set(odd.skilTbl, "inf", float.NegativeInfinity);
        odd.Set(odd.skilTbl, "nan", float.NaN);

        var list = new List<string> { fresh.MyLoadAsString(), played.MyLoadAsString(), odd.MyLoadAsString() };
        // an old build's record: byte-order mark, other order, no player, CR LF layout
        const string old = "\uFEFF<?xml version=\"1.0\" encoding=\"utf-8\"?>\r\n<GameInfo xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\" xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\">\r\n" +
            "  <point>10</point>\r\n  <_ID>ADAAAAAAAAAA</_ID>\r\n  <dtline xsi:type=\"xsd:dateTime\">2019-07-01T09:00:00+09:00</dtline>\r\n" +
            "  <stageTbl><kvcls><key>stage1</key><val>2</val></kvcls></stageTbl>\r\n</GameInfo>";
        // GetBytes adds no byte-order mark of its own, so the mark has to be the first character
        // of the string.
        list.Add(Convert.ToBase64String(Encoding.UTF8.GetBytes(old)));
        return list;
    }
}
