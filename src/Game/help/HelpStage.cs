namespace Dravonel.Game;

/// <summary>The moving parts of the animated help's staged scenes: walking groups, the slime chase, growing bars.</summary>
internal static class HelpStage
{
    /// <summary>How close the first step's horde comes to its goal before it wins the crown.</summary>
    public const float CrownDistance = 0.5f;

    /// <summary>Walks every group of <see cref="help.mvLst"/> straight towards its goal "_" + name.</summary>
    public static void MoveGroups(help h, float t)
    {
        foreach (var g in h.mvLst)
        {
            if (!g) continue;
            if (!h._GmObj.TryGetValue(g.name, out var goal) || !goal)
            {
                goal = GameObject.Find("_" + g.name)!;
                if (goal == null) continue;
                h._GmObj[g.name] = goal;
            }
            var to = goal.transform.position;
            g.transform.position = Toward(g.transform.position, to, MainControl.charSpeed * t);
            if (help._step == 1 && Flat(g.transform.position, to) < CrownDistance)
                GameObject.Find("p1")?.transform.Find("oukan")?.gameObject.SetActive(true);
        }
    }

    /// <summary>The second step's insect heads for the green slime, then the blue one.</summary>
    public static void ChaseSlime(Transform? helps, float t)
    {
        var insect = helps?.Find("help2/btl112");
        if (insect == null) return;
        var slime = GameObject.Find("baby") ?? GameObject.Find("baby_sp");
        if (slime == null) return;
        insect.position = Toward(insect.position, slime.transform.position, MainControl.charSpeed * t);
    }

    /// <summary>Widens the bar "waku" of a scene object (life or attack) by a step.</summary>
    public static void Widen(string owner, float by)
    {
        var waku = GameObject.Find(owner)?.transform.Find("waku");
        if (waku == null) return;
        var s = waku.localScale;
        waku.localScale = new Vector3(s.X + by, s.Y, 0f);
    }

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    /// <summary>A step of at most <paramref name="most"/> from <paramref name="from"/> towards <paramref name="to"/> in x and y.</summary>
    private static Vector3 Toward(Vector3 from, Vector3 to, float most)
    {
        var d = new Vector2(to.X - from.X, to.Y - from.Y);
        float len = d.Length();
        if (len <= most || len == 0) return new Vector3(to.X, to.Y, from.Z);
        var step = d / len * most;
        return new Vector3(from.X + step.X, from.Y + step.Y, from.Z);
    }
}
