namespace Dravonel.Game;

/// <summary>Keeps the player's leader in the middle of the view, and can shake the view.</summary>
public class CameraControl : Script
{
    private GameObject? player;

    protected override void Start() => player = GameObject.Find("player");

    protected override void LateUpdate()
    {
        if (!MainControl.Process || player == null) return;
        var p = player.transform.position;
        var me = transform.position;
        transform.position = new Vector3(p.X, p.Y, me.Z);
    }

    /// <summary>Shakes the view around where it stands now for a while, by up to magnitude units.</summary>
    public void Shake(float duration, float magnitude) => StartCoroutine(ShakeSteps(duration, magnitude));

    private System.Collections.IEnumerator ShakeSteps(float duration, float magnitude)
    {
        var start = transform.localPosition;
        float elapsed = 0f;
        // with shaking turned off the random draws still happen, so the battle plays the same
        float amount = GameSettings.Current.ScreenShake ? magnitude : 0f;
        while (elapsed < duration)
        {
            transform.localPosition = new Vector3(start.X + Rng.Range(-1f, 1f) * amount, start.Y + Rng.Range(-1f, 1f) * amount, start.Z);
            elapsed += Time.deltaTime;
            yield return null;
        }
        transform.localPosition = start;
    }
}
