namespace Dravonel.Game;

/// <summary>Keeps the player's leader in the middle of the view, and can shake the view.</summary>
public class CameraControl : Script
{
    // the shake's own random numbers: a shake changes nothing in the battle, seen or not
    private static readonly Random shakeDraws = new();

    private GameObject? player;
    private Vector3 offset; // the shake's displacement on top of where the view stands
    private Vector3 rest, written; // the view's place without the shake, and what was last written
    private bool placed;
    private float shakeLeft, shakeMagnitude;

    protected override void Start() => player = GameObject.Find("player");

    /// <summary>The view's place without the shake.</summary>
    public Vector3 Rest => placed && transform.position == written ? rest : transform.position;

    /// <summary>True while a shake moves the view.</summary>
    public bool Shaking => shakeLeft > 0f;

    protected override void LateUpdate()
    {
        var now = transform.position;
        if (!placed || now != written) rest = now; // put there by someone else: the view stands there now
        if (MainControl.Process && player != null)
        {
            var p = player.transform.position;
            rest = new Vector3(p.X, p.Y, rest.Z);
        }
        offset = NextOffset();
        // written only when something changed, so a still camera is left exactly where it stands
        var at = offset == Vector3.Zero ? rest : rest + offset;
        if (at != now) transform.position = at;
        written = at;
        placed = true;
    }

    /// <summary>
    /// Shakes the view for a while by up to magnitude units around where the follow puts it;
    /// a shake during a stronger or longer one extends it. Off in the settings, nothing shakes.
    /// </summary>
    public void Shake(float duration, float magnitude)
    {
        if (!GameSettings.Current.ScreenShake || duration <= 0f || magnitude <= 0f) return;
        if (!Shaking || magnitude > shakeMagnitude) shakeMagnitude = magnitude;
        shakeLeft = Math.Max(shakeLeft, duration);
    }

    private Vector3 NextOffset()
    {
        if (shakeLeft <= 0f) return Vector3.Zero;
        if (Time.deltaTime <= 0f) return offset; // a paused game holds the view still
        shakeLeft -= Time.deltaTime;
        if (shakeLeft <= 0f) return Vector3.Zero;
        float r1 = (float)(shakeDraws.NextDouble() * 2 - 1), r2 = (float)(shakeDraws.NextDouble() * 2 - 1);
        return new Vector3(r1 * shakeMagnitude, r2 * shakeMagnitude, 0f);
    }

    /// <summary>Shakes the battle's view, when it has one.</summary>
    public static void ShakeView(float duration, float magnitude) =>
        GameObject.Find("Main Camera")?.GetComponent<CameraControl>()?.Shake(duration, magnitude);
}
