namespace Dravonel.Game.Content;

/// <summary>
/// The parts every leader carries: the element marker ("zokusei" with "zicon" and "aisicon"),
/// the dash glow "pupef" and the anchors "hip".."hip5" its followers run to.
/// </summary>
internal static class LeaderParts
{
    // Anchors fan out behind the leader (its tail is -y): a tidy widening wedge.
    private static readonly Vector3[] Anchors =
    [
        new(0f, -0.55f, 0), new(-0.3f, -0.75f, 0), new(0.3f, -0.75f, 0),
        new(-0.6f, -0.95f, 0), new(0.6f, -0.95f, 0), new(0f, -1.0f, 0),
    ];

    public static void Add(GameObject leader)
    {
        if (leader.transform.Find("zokusei") == null)
        {
            var zokusei = new GameObject("zokusei");
            zokusei.transform.SetParent(leader.transform, false);
            zokusei.transform.localPosition = new Vector3(0, 0.75f, 0);
            Ui.WorldSprite("zicon", zokusei.transform, new Vector3(0.22f, 0, 0), null, "Front", 2);
            var ais = Ui.WorldSprite("aisicon", zokusei.transform, new Vector3(-0.22f, 0, 0), null, "Front", 2);
            ais.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        }
        if (leader.transform.Find("pupef") == null)
        {
            var glow = Ui.WorldSprite("pupef", leader.transform, Vector3.Zero, Resources.Load<Sprite>("Char/pupef"), "Chars", 9);
            glow.SetActive(false);
        }
        for (int i = 0; i < Anchors.Length; i++)
        {
            string name = i == 0 ? "hip" : "hip" + i;
            if (leader.transform.Find(name) != null) continue;
            var hip = new GameObject(name);
            hip.transform.SetParent(leader.transform, false);
            hip.transform.localPosition = Anchors[i];
        }
    }
}
