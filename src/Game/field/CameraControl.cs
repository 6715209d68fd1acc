namespace Dravonel.Game;

/// <summary>
/// Keeps the player's leader in the middle of the view, and can shake the view. The shake moves
/// only the drawn view around where the follow put the camera, so the two never fight and the
/// battle's rules (which read the view's corners) play the same shaken or not.
/// </summary>
public class CameraControl : Script
{
    // the shake's own random numbers: a shake changes nothing in the battle
    private static readonly Random shakeDraws = new();

    private GameObject? player;
    private Camera? view;
    private float shakeLeft, shakeMagnitude;

    protected override void Start()
    {
        player = GameObject.Find("player");
        view = GetComponent<Camera>();
    }

    /// <summary>True while a shake moves the view.</summary>
    public bool Shaking => shakeLeft > 0f;

    protected override void LateUpdate()
    {
        if (MainControl.Process && player != null)
        {
            var p = player.transform.position;
            var me = transform.position;
            transform.position = new Vector3(p.X, p.Y, me.Z);
        }
        if (view != null) view.drawOffset = NextOffset(view.drawOffset);
    }

    /// <summary>
    /// Shakes the view for a while by up to magnitude units; a shake during a stronger or longer
    /// one extends it. Off in the settings, nothing shakes.
    /// </summary>
    public void Shake(float duration, float magnitude)
    {
        if (!GameSettings.Current.ScreenShake || duration <= 0f || magnitude <= 0f) return;
        if (!Shaking || magnitude > shakeMagnitude) shakeMagnitude = magnitude;
        shakeLeft = Math.Max(shakeLeft, duration);
    }

    private Vector2 NextOffset(Vector2 now)
    {
        if (shakeLeft <= 0f) return Vector2.Zero;
        if (Time.deltaTime <= 0f) return now; // a paused game holds the view still
        shakeLeft -= Time.deltaTime;
        if (shakeLeft <= 0f) return Vector2.Zero;
        float r1 = (float)(shakeDraws.NextDouble() * 2 - 1), r2 = (float)(shakeDraws.NextDouble() * 2 - 1);
        return new Vector2(r1 * shakeMagnitude, r2 * shakeMagnitude);
    }

    /// <summary>Shakes the battle's view, when it has one.</summary>
    public static void ShakeView(float duration, float magnitude) =>
        GameObject.Find("Main Camera")?.GetComponent<CameraControl>()?.Shake(duration, magnitude);
}
