namespace Dravonel.Game;

/// <summary>Makes followers: new copies of "Char/nChar" or existing insects joining a horde.</summary>
public static class HordeBuilder
{
    public const string FollowerTemplate = "Char/nChar";
    internal static Prefab? template;

    /// <summary>A new follower of the leader at a position, with the given pictures and the leader's values.</summary>
    public static NewCharControl? AddFollower(CharMain leader, Vector3 at, Sprite? first, Sprite? second, bool layerOnParts = true)
    {
        template ??= Resources.Load<Prefab>(FollowerTemplate);
        if (template == null) return null;
        var go = EngineObject.Instantiate(template, at);
        var f = go.GetComponent<NewCharControl>();
        if (f == null) return null;
        leader.myCharList.Add(go);
        f.SetParentObject(leader.gameObject);
        f.SetLayer(leader.GetLayer());
        f.SetPictures(first, second);
        f.life = leader.life;
        f.atkType = leader.atkType;
        f.bugType = leader.bugType;
        if (layerOnParts) Base.SetLayerRecursively(go, leader.GetLayer());
        return f;
    }

    /// <summary>A new follower with the leader's own pictures, on the leader's layer with all its parts.</summary>
    public static NewCharControl? AddFollower(CharMain leader, Vector3 at) => AddFollower(leader, at, leader.sp1, leader.sp2);
}
