namespace Dravonel.Game;

/// <summary>
/// A button label that leaves room at its left for the controller key icon "nxb_pcoin_a" beside
/// it, and sits at the button's centre while that icon is hidden (outside controller mode).
/// </summary>
public sealed class KeyIconRoom : Script
{
    /// <summary>How far right the label moves while the key icon shows.</summary>
    public const float Room = 12f;

    protected override void OnEnable() => Place();

    protected override void Update() => Place();

    private void Place()
    {
        var icon = transform.parent?.Find("nxb_pcoin_a");
        float x = icon != null && icon.gameObject.activeSelf ? Room : 0f;
        var p = transform.localPosition;
        if (p.X != x) transform.localPosition = p with { X = x };
    }
}
