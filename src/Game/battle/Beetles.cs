using System.Collections;
using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// The sixteen insect species the player can own. Each record maps a key ("IMG", "NAME",
/// "NAMEJ", "ATK", "LIFE", "SP", "RARE", "ATKTYPE", "BUGTYPE", optional "GETTP") to its text.
/// The table is built once and only read.
/// </summary>
public static class Beetles
{
    /// <summary>Species records by id "1" to "16".</summary>
    public static readonly Dictionary<string, Hashtable> mData = Build();

    /// <summary>The highest id the move of older stored progress walks (species 16 was never stored that way).</summary>
    public static int lastIdx = 15;

    /// <summary>The record of a species id, or null for any other text.</summary>
    public static Hashtable? Get(string? id) => id != null && mData.TryGetValue(id, out var r) ? r : null;

    /// <summary>"ATK", "LIFE" or "SP" as a float ("." as decimal point); 0 when missing or malformed.</summary>
    public static float Float(Hashtable? record, string key)
        => record?[key] is string s && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;

    /// <summary>"RARE", "ATKTYPE" or "BUGTYPE" as an integer; 0 when missing or malformed.</summary>
    public static int Int(Hashtable? record, string key)
        => record?[key] is string s && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>A text value; "" when the key is missing (so "GETTP" reads "" on buyable species).</summary>
    public static string Text(Hashtable? record, string key) => record?[key] as string ?? "";

    /// <summary>True when the species is earned by clearing stages and cannot be bought.</summary>
    public static bool IsStageReward(Hashtable? record) => Text(record, "GETTP") == "ST";

    /// <summary>Fire (1) beats thunder (2), thunder beats water (3), water beats fire; normal (0) and anything else are neutral.</summary>
    public static bool ElementBeats(int attacker, int defender) => CycleBeats(attacker, defender);

    /// <summary>Rhinoceros beetle (1) beats stag beetle (2), stag beats butterfly (3), butterfly beats rhinoceros beetle.</summary>
    public static bool TypeBeats(int attacker, int defender) => CycleBeats(attacker, defender);

    private static bool CycleBeats(int a, int b)
        => a is >= 1 and <= 3 && b is >= 1 and <= 3 && b == a % 3 + 1;

    private static Dictionary<string, Hashtable> Build()
    {
        const string ideographicSpace = "\u3000";
        var rows = new (string img, string name, string namej, string atk, string life, string sp, string rare, string atkType, string bugType, bool stageReward)[]
        {
            ("btl112", "Beetle", "カブトムシ", "1", "1", "1", "1", "0", "1", false),
            ("btl19", "Oryctes nasicornis", "ムナコブサイカブト", "1", "1.1", "1", "2", "0", "1", false),
            ("btl9", "Brachyiderus Quadrimaculata", "ヨツボシツノヒナカブト", "1", "1", "1.1", "2", "3", "1", false),
            ("btl52", "Strategus aloeus", "アロエウスミツノカブト", "1.1", "1.1", "1.1", "3", "2", "1", false),
            ("btl61", "Eupatorus gracilicornis", "ゴホンヅノカブト", "1.5", "1.5", "1", "5", "0", "1", false),
            ("btl80", "Megasoma" + ideographicSpace + "mexicanus", "メキシコゾウカブト", "1.5", "3", "1", "6", "1", "1", false),
            ("btl68", "Chalcosoma chiron", "コーカサスオオカブトムシ", "2.5", "2", "1.1", "6", "0", "1", false),
            ("btl71", "Dynastes hercules", "ヘラクレスオオカブトムシ", "2.4", "2.1", "1.2", "6", "1", "1", false),
            ("btl76", "Dynastes granti", "グラントシロカブトムシ", "2", "2.5", "1.2", "6", "3", "1", false),
            ("btf39", "Lycaena heteronea clara", "ソライロベニシジミ", "1", "1", "1.2", "2", "3", "3", true),
            ("kwg15", "Leptinopterus" + ideographicSpace + "v-nigrum", "ブイニグルムホソクワガタ", "1.1", "1", "1.1", "3", "2", "2", true),
            ("btf76", "Ornithoptera croesus lydius", "アカメガネトリバネアゲハ", "1.5", "1.3", "1.3", "5", "1", "3", false),
            ("btf72", "Ornithoptera alexandrae", "アレキサンドラトリバネアゲハ", "2.5", "2", "1.4", "6", "2", "3", false),
            ("kwg106", "Dorcus titanus", "ヒラタクワガタ", "2.6", "2", "1", "6", "0", "2", false),
            ("kwg72", "Allotopus" + ideographicSpace + "rosenbergi", "オウゴンオニクワガタ", "2.2", "2.5", "1.4", "6", "3", "2", false),
            ("kwg76", "Prosopocoilus dissimilis dissimilis", "アマミノコギリクワガタ", "1", "1", "1.1", "2", "0", "2", true),
        };
        var table = new Dictionary<string, Hashtable>(StringComparer.Ordinal);
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            var rec = new Hashtable
            {
                ["IMG"] = r.img, ["NAME"] = r.name, ["NAMEJ"] = r.namej,
                ["ATK"] = r.atk, ["LIFE"] = r.life, ["SP"] = r.sp, ["RARE"] = r.rare,
                ["ATKTYPE"] = r.atkType, ["BUGTYPE"] = r.bugType,
            };
            if (r.stageReward) rec["GETTP"] = "ST";
            table[(i + 1).ToString(CultureInfo.InvariantCulture)] = rec;
        }
        return table;
    }
}
