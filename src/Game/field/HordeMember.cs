namespace Dravonel.Game;

/// <summary>Horde members as items and obstacles see them: who touched, and which leader is credited.</summary>
public static class HordeMember
{
    /// <summary>"player", a name starting with "enemy" (leaders) or with "nChar" (followers).</summary>
    public static bool Is(GameObject go)
        => InsectRole.IsLeaderName(go.name) || go.name.StartsWith("nChar", StringComparison.Ordinal);

    /// <summary>The member itself for a leader, the follower's leader for a follower.</summary>
    public static CharMain? CreditedLeader(GameObject go)
    {
        if (InsectRole.IsLeaderName(go.name)) return go.GetComponent<CharMain>();
        var f = go.GetComponent<NewCharControl>();
        return f != null && f.parentObject ? f.parentObject!.GetComponent<CharMain>() : null;
    }

    /// <summary>True for the player's leader and the followers of its horde.</summary>
    public static bool IsPlayers(GameObject go)
    {
        if (go.name == "player") return true;
        var f = go.GetComponent<NewCharControl>();
        return f != null && f.parentObject && f.parentObject!.name == "player";
    }

    /// <summary>The element the member attacks with.</summary>
    public static int AtkType(GameObject go)
        => go.GetComponent<CharMain>() is { } cm ? cm.atkType : go.GetComponent<NewCharControl>() is { } f ? f.atkType : 0;
}
