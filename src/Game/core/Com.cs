using System.Collections;
using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// Shared services of every scene: loose conversions, messages by code, the language choice,
/// toasts, one-shot sounds and pooled effects. Class-level only.
/// </summary>
public static partial class Com
{
    /// <summary>Message rows by code, each row's cells by column name; null until the first <see cref="Msg"/>.</summary>
    public static Dictionary<string, Dictionary<string, string>>? _msgTbl;
    /// <summary>The player of <see cref="SoundOn"/>; looked up on demand.</summary>
    public static AudioSource? audioSource;
    /// <summary>The player of <see cref="SoundOn2"/> and <see cref="SoundOn3"/>; looked up on demand.</summary>
    public static AudioSource? audioSource2;
    /// <summary>Clips by sound name.</summary>
    public static Hashtable audTbl = new();
    /// <summary>Effect pools by template path.</summary>
    public static Dictionary<string, List<GameObject>> effTbl = new();
    /// <summary>Next slot to hand out, by template path.</summary>
    public static Dictionary<string, int> effIdx = new();
    /// <summary>Pooled effects shown since the scene began, by template path (read by the soak and the tests).</summary>
    public static Dictionary<string, int> effShown = new();
    /// <summary>Pooled effects asked for since the scene began whose slot's object was already removed.</summary>
    public static int effLost;

    /// <summary>A new scene's controller announces itself: forget the sound player, the clip cache and the effect pools.</summary>
    public static Script? sceneScript
    {
        set
        {
            audioSource = null;
            effTbl = new();
            effIdx = new();
            effShown = new();
            effLost = 0;
            audTbl = new();
        }
    }

    /// <summary>The value's text; "" for null or when forming the text fails.</summary>
    public static string nc(object? value)
    {
        if (value is null) return "";
        try { return Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""; }
        catch (Exception) { return ""; }
    }

    /// <summary>The value's text read as a decimal integer (spaces and a sign allowed); 0 otherwise.</summary>
    public static int ic(object? value)
    {
        var text = nc(value);
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
    }

    /// <summary><paramref name="jp"/> on a Japanese device, else <paramref name="en"/>.</summary>
    public static string Lan(string jp, string en) => DeviceLanguage.Current == "Japanese" ? jp : en;

    /// <summary>Shows a short toast on phones; the desktop has none, so this does nothing.</summary>
    public static void ShowToast(string text) { }

    /// <summary>(x, y, 0) of the other object of a contact.</summary>
    public static Vector3 Vec3(Contact2D contact) => Vec3(contact.gameObject);

    /// <summary>(x, y, 0) of an object's world position.</summary>
    public static Vector3 Vec3(GameObject gm) => Vec3(gm, 0f, 0f);

    /// <summary>(x + addx, y + addy, 0) of an object's world position.</summary>
    public static Vector3 Vec3(GameObject gm, float addx, float addy)
    {
        var p = gm.transform.position;
        return new Vector3(p.X + addx, p.Y + addy, 0f);
    }
}
