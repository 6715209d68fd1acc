namespace Dravonel.Platform;

public sealed partial class Scene
{
    /// <summary>Tells every script on an object that the player pressed or released it.</summary>
    public void DispatchTap(GameObject target, bool down)
    {
        if (target.destroyed || !target.activeInHierarchy) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not Script s || !s.Live || !s.awoken) continue;
            if (down) Safe(s, "OnTapDown", static x => x.OnTapDown());
            else Safe(s, "OnTapUp", static x => x.OnTapUp());
        }
    }
}
