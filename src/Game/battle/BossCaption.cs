namespace Dravonel.Game;

/// <summary>
/// The short caption when the boss arrives: it says that only the last blow counts, then goes
/// after a few seconds of battle.
/// </summary>
public sealed class BossCaption : Script
{
    public const float Seconds = 5f;

    /// <summary>Battle seconds the caption still shows.</summary>
    public float left;

    /// <summary>Shows the caption of the scene ("bossCaption" on the screen canvas), if it has one.</summary>
    public static void ShowIn()
    {
        var caption = GameObject.Find("Canvas")?.transform.Find("bossCaption")?.gameObject;
        if (caption?.GetComponent<BossCaption>() is not { } c) return;
        c.left = Seconds;
        caption.SetActive(true);
    }

    protected override void FixedUpdate()
    {
        if (!MainControl.Process || left <= 0) return;
        left -= Time.deltaTime;
        if (left <= 0) gameObject.SetActive(false);
    }
}
