/*
 * Builds static tableaux from the HelpStaging builders; nothing here moves anything. Build runs
 * eight private builders once, each filling its own group under the given parent, and switches
 * every group off after it is filled. Which groups appear, and when, is left to the caller's side.
 * Objects meant to move together share a sub-group, while objects placed directly under the step
 * stay put. The builders share only the colours and the Scaled helper, so one scene can change
 * without touching the others.
 */
namespace Dravonel.Game.Content;

/// <summary>
/// The eight staged scenes of the animated help, "helps"/"help1" to "help8", hidden until their
/// step. Steps with a clip keep to the left of the clip player; the others use the whole width.
/// </summary>
internal static class Help2Steps
{
    private static readonly Color Ink = UiKit.Hex("#FFF8E1"), Good = UiKit.Hex("#7CFC40"), Bad = UiKit.Hex("#FF6B6B");

    public static void Build(Transform helps)
    {
        // The position in this array gives the group its name: Fight stands third and becomes
        // "help3". Inserting or reordering an entry renames all the groups after it.
        Action<Transform>[] steps = [BiggestHorde, Slimes, Fight, Stronger, Strengths, Markers, FirstPlace, Dash];
        for (int i = 0; i < steps.Length; i++)
        {
            var step = HelpStaging.Group("help" + (i + 1), helps, Vector3.Zero);
            steps[i](step.transform);
            step.SetActive(false);
        }
    }

    /// <summary>Two hordes walk to their goals; the larger one wins the crown.</summary>
    private static void BiggestHorde(Transform s)
    {
        // Everything parented to p1 keeps its offset when the group moves. "_p1" below is an empty
        // group at the same height, 10 units further right (-6.4 to 3.6), so it holds nothing but
        // a position.
        var p1 = HelpStaging.Group("p1", s, new Vector3(-6.4f, 1.9f, 0));
        HelpStaging.Insect("btl112", p1.transform, Vector3.Zero, 1f, HelpStaging.Right, 2);
        HelpStaging.Trail("btl112", p1.transform, 6);
        var crown = UiKit.WorldSprite(p1.transform, "oukan", new Vector3(0, 0.95f, 0), Resources.Load<Sprite>("Stage/oukan"), "Front", 3);
        crown.SetActive(false);
        // The label is plain text, not a count: one leader plus the 6 insects of Trail make 7, as
        // 1 + 2 make 3 for the other horde. Change the trail and the text together. The trail's
        // last row is at x -2.31, so -1.2 puts the label about under the middle of the horde.
        HelpStaging.Caption(p1.transform, new Vector3(-1.2f, -0.95f, 0), "7", 0.5f, Ink);
        HelpStaging.Group("_p1", s, new Vector3(3.6f, 1.9f, 0));

        var p2 = HelpStaging.Group("p2", s, new Vector3(-6.4f, -0.9f, 0));
        HelpStaging.Insect("kwg76", p2.transform, Vector3.Zero, 1f, HelpStaging.Right, 2);
        HelpStaging.Trail("kwg76", p2.transform, 2);
        HelpStaging.Caption(p2.transform, new Vector3(-0.7f, -0.95f, 0), "3", 0.5f, Ink);
        HelpStaging.Group("_p2", s, new Vector3(1.2f, -0.9f, 0));
    }

    /// <summary>An insect eats a green slime (a new follower) and then a blue one (speed).</summary>
    private static void Slimes(Transform s)
    {
        var leader = HelpStaging.Toucher("btl112", s, new Vector3(-7.2f, 0.8f, 0), HelpStaging.Right);
        // As a child of the leader, this one turns with it: the leader's -90 degrees swing the
        // offset (0, -1.05) to (-1.05, 0), one step behind it. Heading 0 therefore already points
        // right, and passing Right here would turn it twice.
        HelpStaging.Insect("btl112", leader.transform, new Vector3(0, -1.05f, 0), 0.55f, 0, 1);
        // Both slimes stand at the leader's height of 0.8 and 2.9 units apart, so a leader going
        // straight right meets "baby" first and "baby_sp" second.
        Scaled(HelpStaging.Slime("baby", s, new Vector3(-4.3f, 0.8f, 0)), 1.1f);
        Scaled(HelpStaging.Slime("baby_sp", s, new Vector3(-1.4f, 0.8f, 0)), 1.1f);
        HelpStaging.Caption(s, new Vector3(-4.3f, -0.3f, 0), "+1", 0.5f, Good);
        HelpStaging.Caption(s, new Vector3(-1.4f, -0.3f, 0), "SPEED", 0.42f, UiKit.Hex("#4AB8FF"));
    }

    /// <summary>Two insects face off: the one that falls will join the other.</summary>
    private static void Fight(Transform s)
    {
        HelpStaging.Insect("btl112", s, new Vector3(-6.2f, 0.8f, 0), 1.25f, HelpStaging.Right, 2);
        HelpStaging.Insect("btf75", s, new Vector3(-2.2f, 0.8f, 0), 1.1f, HelpStaging.Left, 2);
        // The sign's x of -4.2 is the midpoint of the insects at -6.2 and -2.2; move it with them.
        HelpStaging.Caption(s, new Vector3(-4.2f, 0.8f, 0), "VS", 0.6f, Bad);
    }

    /// <summary>Followers appear one by one while life and attack grow.</summary>
    private static void Stronger(Transform s)
    {
        var leader = HelpStaging.Toucher("btl112", s, new Vector3(-3.2f, 0.8f, 0), HelpStaging.Right);
        var hidden = HelpStaging.Insect("btl112", leader.transform, new Vector3(0, -1.05f, 0), 0.55f, 0, 1);
        hidden.SetActive(false);
        // The trail gets its own unrotated group at the leader's position. Trail lays its rows out
        // along -x and turns each insect itself, so under the leader, which is already turned by
        // -90, the rows would run upwards and the insects would be turned twice.
        var btls = HelpStaging.Group("btls", s, new Vector3(-3.2f, 0.8f, 0));
        HelpStaging.Trail("btl112", btls.transform, 8);
        // The children are switched off one by one, not the group, so that each can be shown
        // separately. Their index follows Trail's order: 0 and 1 are the pair nearest the leader,
        // 6 and 7 the last.
        for (int i = 0; i < btls.transform.childCount; i++) btls.transform.GetChild(i).gameObject.SetActive(false);
        // The last argument is the bar's starting length as a scale, not a fraction of the track.
        // Against the track's 2.6, 0.6 fills about 23 percent, and the 0.5 of the attack bar about
        // 19.
        HelpStaging.Gauge("heart", s, new Vector3(1.6f, 2.0f, 0), "UI/stamina", UiKit.Hex("#5AD85A"), 0.6f);
        HelpStaging.Caption(s, new Vector3(3.4f, 2.6f, 0), "LIFE", 0.4f, Ink);
        HelpStaging.Gauge("pnchicon", s, new Vector3(1.6f, 0.2f, 0), "UI/star", UiKit.Hex("#FF6B3B"), 0.5f);
        HelpStaging.Caption(s, new Vector3(3.4f, 0.8f, 0), "ATTACK", 0.4f, Ink);
    }

    /// <summary>The circles of strength: fire, thunder, water; beetle, stag beetle, butterfly.</summary>
    private static void Strengths(Transform s)
    {
        // The fourth entry of both arrays repeats the first, which closes the circle. The arrays
        // are read with the same index, so they must keep equal length and match the loop's 4.
        string[] elements = ["zokusei_3", "zokusei_2", "zokusei_4", "zokusei_3"];
        string[] insects = ["btl112", "kwg76", "btf75", "btl112"];
        for (int i = 0; i < 4; i++)
        {
            float x = -6f + i * 3.4f;
            var icon = UiKit.WorldSprite(s, "element", new Vector3(x, 2.2f, 0), Resources.LoadSprite("Stage/zokusei", elements[i]), "Chars", 1);
            icon.transform.localScale = new Vector3(1.6f, 1.6f, 1);
            HelpStaging.Insect(insects[i], s, new Vector3(x, -0.4f, 0), 1.2f, 0, 1);
            // Three signs join four columns. The columns stand at -6, -2.6, 0.8 and 4.2, and half
            // a step of 1.7 puts the signs at -4.3, -0.9 and 2.5; the last column has nothing to
            // its right.
            if (i < 3)
            {
                HelpStaging.Caption(s, new Vector3(x + 1.7f, 2.2f, 0), ">", 0.9f, Good);
                HelpStaging.Caption(s, new Vector3(x + 1.7f, -0.4f, 0), ">", 0.9f, Good);
            }
        }
    }

    /// <summary>Enemies with the advantage markers above them: chase the weak, run from the strong.</summary>
    private static void Markers(Transform s)
    {
        HelpStaging.Insect("btl112", s, new Vector3(-6.2f, 0.6f, 0), 1.2f, HelpStaging.Right, 2);
        (string stem, string marker, string colour, string caption, float x)[] foes =
        [("kwg76", "Char/aisicon3", "#00FF00", "ATTACK!", -1.8f), ("btl19", "Char/aisicon1", "#FFFF00", "EVEN", 1.8f), ("btf72", "Char/aisicon5", "#FF0000", "RUN!", 5.4f)];
        // One colour string tints both the marker and its caption, so the two cannot drift apart.
        // The foes stand 3.6 units apart and face left, towards the insect at -6.2.
        foreach (var (stem, marker, colour, caption, x) in foes)
        {
            HelpStaging.Insect(stem, s, new Vector3(x, 0.6f, 0), 1.1f, HelpStaging.Left, 2);
            var m = UiKit.WorldSprite(s, "aisicon", new Vector3(x, 1.9f, 0), Resources.Load<Sprite>(marker), "Front", 3);
            m.GetComponent<SpriteRenderer>()!.color = UiKit.Hex(colour);
            HelpStaging.Caption(s, new Vector3(x, -0.7f, 0), caption, 0.42f, UiKit.Hex(colour));
        }
    }

    /// <summary>The first place goes on to the next stage.</summary>
    private static void FirstPlace(Transform s)
    {
        var p2 = HelpStaging.Group("p2", s, new Vector3(-2.6f, 0.8f, 0));
        HelpStaging.Insect("btl71", p2.transform, Vector3.Zero, 1.2f, HelpStaging.Right, 2);
        HelpStaging.Trail("btl71", p2.transform, 8, 0.6f);
        UiKit.WorldSprite(p2.transform, "oukan", new Vector3(0, 1.1f, 0), Resources.Load<Sprite>("Stage/oukan"), "Front", 3);
        // Parented to the step and not to p2, so the caption stays where it is if the horde moves;
        // the crown, a child of p2, goes along.
        HelpStaging.Caption(s, new Vector3(-4.2f, -0.9f, 0), "1st  >  NEXT STAGE", 0.45f, Ink);
    }

    /// <summary>A full gauge lets the leader dash through its enemies.</summary>
    private static void Dash(Transform s)
    {
        HelpStaging.Insect("btl112", s, new Vector3(-2.4f, 1.0f, 0), 1.25f, HelpStaging.Right, 2);
        for (int i = 0; i < 3; i++)
        {
            // The streaks lie at heights 0.6, 1.0 and 1.4, centred on the insect's 1.0, and get
            // shorter upwards with scales 22, 18 and 14. Order 0 keeps them behind the insect,
            // which has order 2.
            var streak = UiKit.WorldSprite(s, "streak", new Vector3(-6.6f + i * 0.3f, 0.6f + i * 0.4f, 0), UiKit.Pixel, "Chars", 0);
            streak.transform.localScale = new Vector3(22f - i * 4f, 0.9f, 1);
            streak.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.75f);
        }
        var button = UiKit.WorldSprite(s, "dash", new Vector3(-4.2f, -1.0f, 0), Resources.Load<Sprite>("UI/skill_button"), "Front", 2);
        button.transform.localScale = new Vector3(0.8f, 0.8f, 1);
    }

    /// <summary>
    /// Sets the scale outright instead of multiplying it, so any scale the object came with is
    /// replaced.
    /// </summary>
    private static void Scaled(GameObject go, float scale) => go.transform.localScale = new Vector3(scale, scale, 1f);
}
