using System.Collections;
using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// Typed access to the saved record: each getter loads the shared record, each setter loads,
/// changes one value and saves at once.
/// </summary>
public partial class PCon
{
    /// <summary>Prefix of the level keys in <see cref="GameInfo.lvlUpTbl"/>.</summary>
    public const string key_char = "key_char";
    private const string getChar = "GETCHAR_";
    private const string stageKey = "stage";
    private const string skillKey = "SSKILL_";

    private static GameInfo Rec => new GameInfo().MyLoad();

    public static int GetPlayer() => Rec.player;
    public static void SetPlayer(int id) { var g = Rec; g.player = id; g.MySave(); }

    /// <summary>The catalogue record of the chosen insect, or null when there is none.</summary>
    public static Hashtable? PlayerPrm() => Beetles.Get(Num(GetPlayer()));

    /// <summary>The chosen insect as the game plays it: the record's id when the catalogue has it, else insect 1 (the record keeps what it holds).</summary>
    public static string PlayedId() => PlayerPrm() is null ? "1" : Num(GetPlayer());

    /// <summary>The chosen insect's image key; fails when the chosen id is not in the catalogue.</summary>
    public static string PlayerIMG()
        => PlayerPrm() is { } rec ? (string)rec["IMG"]! : throw new KeyNotFoundException($"no insect with id {GetPlayer()}");

    public static int GetLevel(string name) => GetInt(Rec.lvlUpTbl, key_char + name, 1);
    public static void LevelUp(string name) => SetInt(r => r.lvlUpTbl, key_char + name, GetLevel(name) + 1);

    public static int GetChar(string name) => GetInt(Rec.getCharTbl, getChar + name, 0);
    public static void SetCharFlg(string name) => SetInt(r => r.getCharTbl, getChar + name, 1);

    public static int GetPoint() => Rec.point;
    /// <summary>Adds to the points balance (a negative amount spends); no check for going below zero.</summary>
    public static void SetPoint(int point) { var g = Rec; g.point = GameInfo.Added(g.point, point); g.MySave(); }

    public static int GetNeji() => Rec.neji;
    /// <summary>Adds to the screws balance (a negative amount spends); no check for going below zero.</summary>
    public static void SetNeji(int neji) { var g = Rec; g.neji = GameInfo.Added(g.neji, neji); g.MySave(); }

    /// <summary>0 locked, 1 opened and not yet shown, 2 shown.</summary>
    public static int GetStage(int i) => GetInt(Rec.stageTbl, stageKey + Num(i), 0);
    public static void SetStage(int i, int s) => SetInt(r => r.stageTbl, stageKey + Num(i), s);

    public static int GetAddChar() => Rec.addChar;
    public static void SetSetChar(int i) { var g = Rec; g.addChar = i; g.MySave(); }

    public static float GetSkill(int s)
    {
        var g = Rec;
        var key = skillKey + Num(s);
        return g.ContainsKey(g.skilTbl, key) ? g.Get(g.skilTbl, key)!.val : 0f;
    }

    public static void SetSkill(int s, float value)
    {
        var g = Rec;
        g.Set(g.skilTbl, skillKey + Num(s), value);
        g.MySave();
    }

    /// <summary>The obstacle-breaking skill (skill 0).</summary>
    public static float GetBreak() => GetSkill(0);
    public static void SetBreak(float value) => SetSkill(0, value);

    public static int GetReview() => Rec.SetReview;
    public static void SetReview() { var g = Rec; g.SetReview = 1; g.MySave(); }

    public static int GetHelp() => Rec.SetHelp;
    public static void SetHelp() { var g = Rec; g.SetHelp = 1; g.MySave(); }

    private static int GetInt(List<GameInfo.kvcls> list, string key, int absent)
    {
        var g = Rec;
        return g.ContainsKey(list, key) ? g.Get(list, key)!.val : absent;
    }

    private static void SetInt(Func<GameInfo, List<GameInfo.kvcls>> list, string key, int value)
    {
        var g = Rec;
        g.Set(list(g), key, value);
        g.MySave();
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
