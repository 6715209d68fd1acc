/*
 * Changes the trophy markers kept in trfFlash, found by key: showing them, and setting their text,
 * colour or picture. A key that is missing or holds null leaves the display unchanged, so callers
 * need not check for a marker first.
 */
namespace Dravonel.Game;

public partial class MainControl
{
    private void PlaySyakin()
    {
        if (audSyakin != null) audio?.PlayOneShot(audSyakin);
    }

    /// <summary>
    /// The sound does not depend on the marker and is asked for even when the key has none.
    /// </summary>
    private void Flash(string key)
    {
        PlaySyakin();
        if (trfFlash.TryGetValue(key, out var ef) && ef != null) ef.SetActive(true);
    }

    private void MarkerText(string key, int target, string unit)
    {
        if (!trfFlash.TryGetValue(key, out var marker) || marker == null) return;
        var text = marker.transform.Find("Text")?.gameObject.GetComponent<Text>();
        if (text != null) text.text = target + Spaced(unit);
    }

    private void MarkerColour(string key)
    {
        var img = MarkerImage(key);
        if (img != null) img.color = Platform.Color.white;
    }

    private void MarkerPicture(string key, string path)
    {
        var img = MarkerImage(key);
        if (img != null) img.sprite = Resources.Load<Sprite>(path);
    }

    /// <summary>
    /// Gives null for an unknown key, a null marker or one without an Image, so its callers need a
    /// single check.
    /// </summary>
    private Image? MarkerImage(string key)
        => trfFlash.TryGetValue(key, out var marker) && marker != null ? marker.GetComponent<Image>() : null;
}
