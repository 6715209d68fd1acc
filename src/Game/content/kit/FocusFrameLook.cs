namespace Dravonel.Game.Content;

/// <summary>
/// The selection frame of controller mode: a bright outline around the selected button, card or
/// stage that pulses between gold and white and breathes a little outwards, drawn over it so
/// nothing of it is dimmed or faded. Screen controls get a rounded one, world objects four bars.
/// </summary>
public static class FocusFrameLook
{
    public const string Name = "FocusFrame";
    private static readonly Color Gold = new(1f, 0.78f, 0.1f, 1f);
    /// <summary>Seconds of one pulse.</summary>
    private const float Period = 0.8f;
    private const float Gap = 6f, Breath = 5f;

    /// <summary>Puts the frame (made when missing) on <paramref name="button"/>, in its pulse for now; none on a button that is the whole panel.</summary>
    public static void Put(ref GameObject? frame, GameObject button, GameObject? panel = null)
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
        float wave = Wave();
        float grow = 2 * (Gap + Breath * wave);
        frame.GetComponent<UIRect>()!.size = new Vector2(grow, grow);
        frame.GetComponent<Image>()!.color = Color.Lerp(Gold, Color.white, wave);
    }

    /// <summary>The world frame: four bars round the sprite of <paramref name="target"/>, in front of it on its layer.</summary>
    public static void PutWorld(ref GameObject? frame, GameObject target)
    {
        var sr = target.GetComponent<SpriteRenderer>();
        if (frame == null || !frame)
        {
            frame = new GameObject(Name);
            foreach (var side in Sides) UiKit.WorldSprite(frame.transform, side, Vector3.Zero, UiKit.Square, sr?.sortingLayerName ?? "Default");
        }
        frame.SetActive(true);
        var size = sr?.boundsSize ?? new Vector2(1, 1);
        float wave = Wave(), gap = WorldGap + WorldBreath * wave;
        float w = size.X / 2 + gap, h = size.Y / 2 + gap;
        frame.transform.position = new Vector3(target.transform.position.X, target.transform.position.Y, 0);
        var colour = Color.Lerp(Gold, Color.white, wave);
        for (int i = 0; i < Sides.Length; i++)
        {
            var bar = frame.transform.GetChild(i);
            bool across = i < 2;
            bar.localPosition = across ? new Vector3(0, i == 0 ? h : -h, 0) : new Vector3(i == 2 ? -w : w, 0, 0);
            bar.localScale = across ? new Vector3(2 * w + WorldLine, WorldLine, 1) : new Vector3(WorldLine, 2 * h + WorldLine, 1);
            var line = bar.gameObject.GetComponent<SpriteRenderer>()!;
            line.color = colour;
            line.sortingOrder = (sr?.sortingOrder ?? 0) + 10;
        }
    }

    private static readonly string[] Sides = ["Top", "Bottom", "Left", "Right"];
    /// <summary>World units: the bars' thickness, their gap from the sprite and how far the gap breathes.</summary>
    private const float WorldLine = 0.07f, WorldGap = 0.06f, WorldBreath = 0.06f;

    /// <summary>0 to 1 and back once a pulse, on the real clock (it goes on while the game is paused).</summary>
    private static float Wave() => 0.5f + 0.5f * MathF.Sin(Time.unscaledTime * MathF.Tau / Period);
}
