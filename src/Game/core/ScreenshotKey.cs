namespace Dravonel.Game;

/// <summary>
/// The screenshot key (F12 unless rebound), on every screen and during a pause: the view goes to
/// the data folder's "screenshots" folder through the game's screenshot writer, and a short note
/// at the foot of the screen names the file for a few seconds.
/// </summary>
public sealed class ScreenshotKey : Script, IPausedUpdate
{
    public const float NoteSeconds = 2.5f;

    /// <summary>The note's text (set up by the builder); hidden while there is nothing to say.</summary>
    public Text? note;
    private float shownFor;

    private GameObject Box => note!.transform.parent?.gameObject ?? note!.gameObject;

    protected override void Update() => Poll();

    public void PausedUpdate() => Poll();

    private void Poll()
    {
        if (note != null && Box.activeSelf)
        {
            shownFor += Time.unscaledDeltaTime; // the note fades on its own clock, paused or not
            if (shownFor >= NoteSeconds) Box.SetActive(false);
        }
        if (Input.GetKeyDown(KeyBindings.GameName("screenshot"))) Take();
    }

    /// <summary>Writes a screenshot and says where; returns the file's path or null.</summary>
    public string? Take()
    {
        var path = ScreenshotWriter.Current.WriteNow();
        if (note != null)
        {
            if (path != null) LocalText.Show(note, "ShotSaved", "Screenshot saved: {0}", Path.GetFileName(path));
            else LocalText.Show(note, "ShotFailed", "The screenshot could not be saved.");
            Box.SetActive(true);
            shownFor = 0;
        }
        Debug.Log(path != null ? $"screenshot: {path}" : "screenshot: none written");
        return path;
    }
}
