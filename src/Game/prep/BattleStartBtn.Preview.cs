namespace Dravonel.Game;

public partial class BattleStartBtn
{
    /// <summary>A preview entry: insect type and element, -1 meaning any.</summary>
    public sealed class stCharInf
    {
        public int bugType;
        public int atkType;
    }

    /// <summary>Seven preview entries per stage, for the button icons.</summary>
    public static Dictionary<int, List<stCharInf>> stCharList = PreviewRoster.Build();

    /// <summary>Appends a preview entry to a stage's list.</summary>
    public static void CharSet(int st, int bugType, int atkType)
    {
        if (!stCharList.TryGetValue(st, out var list)) stCharList[st] = list = new();
        list.Add(new stCharInf { bugType = bugType, atkType = atkType });
    }

    /// <summary>The stage's most frequent type and element (the first seen wins a tie); (-1, -1) without a list.</summary>
    public static (int bugType, int atkType) GetCharStinf(int st)
    {
        if (!stCharList.TryGetValue(st, out var list)) return (-1, -1);
        return (MostFrequent(list, e => e.bugType), MostFrequent(list, e => e.atkType));
    }

    /// <summary>Entry idx of a stage's preview list with "any" drawn at random; (1, 0) when there is none.</summary>
    public static (int bugType, int atkType) GetCharInf(int st, int idx)
    {
        if (!stCharList.TryGetValue(st, out var list) || idx < 0 || idx >= list.Count) return (1, 0);
        var e = list[idx];
        return (e.bugType == -1 ? Rng.Range(1, 4) : e.bugType, e.atkType == -1 ? Rng.Range(0, 4) : e.atkType);
    }

    private static int MostFrequent(List<stCharInf> list, Func<stCharInf, int> pick)
    {
        int best = 0, bestCount = 0;
        for (int i = 0; i < list.Count; i++)
        {
            int v = pick(list[i]), c = 0;
            foreach (var e in list) if (pick(e) == v) c++;
            if (c > bestCount) { best = v; bestCount = c; }
        }
        return best;
    }
}
