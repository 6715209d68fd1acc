namespace Dravonel.Game;

/// <summary>
/// The start screen's one-time question about play-data uploads: shown while a play-info server is
/// set and the player has not answered; the answer is kept in the settings, where it can be changed.
/// </summary>
public class ConsentQuestion : Script
{
    /// <summary>Whether the question is due: an address is set and there is no answer yet.</summary>
    public static bool Due => ServiceSettings.PlayInfoAddress != null && ServiceSettings.UploadConsent is null;

    protected override void Start() => gameObject.SetActive(Due);

    public void Yes() => Answer(true);

    public void No() => Answer(false);

    private void Answer(bool agreed)
    {
        ServiceSettings.UploadConsent = agreed;
        gameObject.SetActive(false);
    }
}
