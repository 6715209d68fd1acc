namespace Dravonel.Game;

/// <summary>
/// A horde's badge under its leader: it follows the leader without turning with it and hides
/// once the leader is gone. It only moves a picture, so the battle plays the same with or without it.
/// </summary>
public sealed class LeaderBadge : Script
{
    public string leaderName = "";
    public Vector3 offset = new(0, -0.8f, 0);

    private GameObject? leader;
    private bool seen;

    protected override void LateUpdate()
    {
        if (!seen && leaderName != "")
        {
            leader = GameObject.Find(leaderName);
            seen = leader != null;
        }
        bool alive = seen && leader;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i).gameObject;
            if (child.activeSelf != alive) child.SetActive(alive);
        }
        if (!alive) return;
        var p = leader!.transform.position;
        transform.position = new Vector3(p.X + offset.X, p.Y + offset.Y, 0);
    }
}
