using Dravonel.Game.Content;

namespace Dravonel.Game;

/// <summary>
/// The named parts every insect carries: the formation anchors and the dash glow "pupef".
/// A horde forms a widening fan: the leader's "hip" (left) to "hip5" (right) make the first row
/// behind it, and every follower's "hip1" / "hip2" / "hip3" sit back-left, back and back-right of
/// it, so each further row adds one insect at either end.
/// </summary>
public static class InsectParts
{
    /// <summary>World spacing of the fan between neighbours and between rows.</summary>
    public const float Spacing = 0.42f;
    /// <summary>Local scale of a leader's object.</summary>
    public const float LeaderScale = 0.8f;
    /// <summary>Local scale of a follower's object.</summary>
    public const float FollowerScale = 0.3f;

    public static readonly string[] LeaderAnchorNames = { "", "hip", "hip2", "hip3", "hip4", "hip5" };
    public static readonly string[] FollowerAnchorNames = { "", "hip1", "hip2", "hip3" };

    /// <summary>Puts the leader's anchors where the fan wants them (adding any that are missing) and adds the glow if missing.</summary>
    public static void EnsureLeaderParts(GameObject leader)
    {
        float s = Math.Abs(leader.transform.localScale.X) < 1e-4f ? 1f : Math.Abs(leader.transform.localScale.X);
        float row = -(Spacing * 1.6f) / s;
        for (int i = 1; i <= 5; i++)
        {
            float x = (i - 3) * Spacing / s;
            float y = row + (Math.Abs(i - 3) * Spacing * 0.25f) / s;
            Ensure(leader, LeaderAnchorNames[i], new Vector3(x, y, 0f)).transform.localPosition = new Vector3(x, y, 0f);
        }
        EnsureGlow(leader);
    }

    /// <summary>Adds a follower's anchors and glow where they are missing (positions for the 0.3 scale).</summary>
    public static void EnsureFollowerParts(GameObject follower)
    {
        float d = Spacing / FollowerScale;
        Ensure(follower, "hip1", new Vector3(-d, -d, 0f));
        Ensure(follower, "hip2", new Vector3(0f, -d, 0f));
        Ensure(follower, "hip3", new Vector3(d, -d, 0f));
        EnsureGlow(follower);
    }

    /// <summary>
    /// The element marker "zokusei" over a leader (or the boss): the element icon "zicon" at the
    /// left of <paramref name="icons"/> and, unless left out, the affinity icon "aisicon" at its right.
    /// The scale undoes the insect's own so the icons keep one size.
    /// </summary>
    public static GameObject AddElementMarker(GameObject insect, Vector2 icons, float scale = 1f, bool affinity = true)
    {
        var zokusei = UiKit.Child(insect, "zokusei", Vector3.Zero, scale);
        UiKit.FieldIcon(zokusei, "zicon", new Vector3(-icons.X, icons.Y, 0f), null);
        if (affinity) UiKit.FieldIcon(zokusei, "aisicon", new Vector3(icons.X, icons.Y, 0f), Resources.Load<Sprite>("Char/aisicon1"));
        return zokusei;
    }

    private static GameObject Ensure(GameObject parent, string name, Vector3 local)
    {
        var found = parent.transform.Find(name);
        if (found != null) return found.gameObject;
        var go = new GameObject(name);
        go.layer = parent.layer;
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = local;
        return go;
    }

    /// <summary>The dash glow: a soft light under the insect, hidden until a dash.</summary>
    private static void EnsureGlow(GameObject parent)
    {
        if (parent.transform.Find("pupef") != null) return;
        var go = new GameObject("pupef");
        go.layer = parent.layer;
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(0f, -0.25f, 0f);
        go.transform.localScale = new Vector3(1.3f, 1.3f, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Resources.Load<Sprite>("Char/pupef");
        r.sortingLayerName = "Chars";
        r.sortingOrder = -1;
        r.color = new Color(1f, 1f, 1f, 0.85f);
        go.SetActive(false);
    }
}
