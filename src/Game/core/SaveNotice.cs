namespace Dravonel.Game;

/// <summary>
/// One line at the top of every scene that tells the player, once, that this session's progress
/// is not being saved: the store cannot save, a save failed, or the saved record is damaged and
/// the game plays a copy in memory. It shows for eight seconds, carried from scene to scene.
/// </summary>
public sealed class SaveNotice : Script
{
    public const float ShowSeconds = 8f;

    /// <summary>The line last shown, and the seconds it still shows.</summary>
    internal static string? shown;
    internal static float left;

    private GameObject? strip;
    private Text? label;

    /// <summary>The line the player should read now; null while saving works.</summary>
    public static string? Trouble()
    {
        var store = Prefs.Store;
        if (!store.CanSave) return Com.Msg("SaveLocked", "Your saved game is damaged and could not be set aside: this session will not be saved.");
        if (store.Problem != null) return Com.Msg("SaveFailed", "Your progress could not be saved: this session will not be kept (the log says why).");
        if (GameInfo._inMemoryOnly) return Com.Msg("SaveDamaged", "Your saved progress could not be read: playing a fresh game that will not be saved.");
        return null;
    }

    protected override void Start()
    {
        strip = transform.Find("SaveNoticeStrip")?.gameObject;
        label = strip?.transform.Find("SaveNoticeText")?.gameObject.GetComponent<Text>();
        Update();
    }

    protected override void Update()
    {
        var line = Trouble();
        if (line != null && line != shown)
        {
            shown = line;
            left = ShowSeconds;
            Debug.LogWarning("shown to the player: " + line);
        }
        else if (left > 0) left -= Time.unscaledDeltaTime;
        bool on = left > 0 && shown != null;
        if (label != null && on && label.text != shown) label.text = shown!;
        if (strip != null && strip.activeSelf != on) strip.SetActive(on);
    }
}
