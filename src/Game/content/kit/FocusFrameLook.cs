namespace Dravonel.Game.Content;

/// <summary>
/// The selection frame of a panel worked with the controller: a bright rounded outline around
/// the selected button that pulses between gold and white and breathes a little outwards, drawn
/// over the button so nothing of it is dimmed or faded.
/// </summary>
public static class FocusFrameLook
{
    public const string Name = "FocusFrame";
    private static readonly Color Gold = new(1f, 0.78f, 0.1f, 1f);
    /// <summary>Seconds of one pulse.</summary>
    private const float Period = 0.8f;
    private const float Gap = 6f, Breath = 5f;

    /// <summary>Puts the frame (made when missing) on <paramref name="button"/>, in its pulse for now; none on a button that is the whole panel.</summary>
    public static void Put(ref GameObject? frame, GameObject button, GameObject panel)
    {
        if (button == panel) { if (frame != null) frame.SetActive(false); return; }
        if (frame == null || !frame)
        {
            frame = UiKit.Stretch(button, Name);
            var img = UiKit.Picture(frame, UiKit.Frame, Gold);
            img.preserveAspect = false;
            img.sliceBorder = UiKit.FrameBorder;
            img.raycastTarget = false;
        }
        frame.SetActive(true);
        if (frame.transform.parent != button.transform) frame.transform.SetParent(button.transform, false);
        float wave = 0.5f + 0.5f * MathF.Sin(Time.unscaledTime * MathF.Tau / Period);
        float grow = 2 * (Gap + Breath * wave);
        frame.GetComponent<UIRect>()!.size = new Vector2(grow, grow);
        frame.GetComponent<Image>()!.color = Color.Lerp(Gold, Color.white, wave);
    }
}
