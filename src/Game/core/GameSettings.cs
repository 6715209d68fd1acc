using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// The player's settings: volumes, window, language, screen shake and key bindings. They live
/// in the store beside the record under keys of their own ("settings.…") and are written with
/// it, atomically. A value that cannot be read falls back to its default with a log line.
/// </summary>
public sealed class GameSettings
{
    public const string Prefix = "settings.";
    public const string SystemLanguage = "System";
    /// <summary>The languages the settings offer: the device's, English, Japanese.</summary>
    public static readonly string[] Languages = [SystemLanguage, "English", "Japanese"];
    public const int MinWindowWidth = 640, MinWindowHeight = 480, MaxWindowSide = 8192;

    /// <summary>The master volume every scene applies to its players (the game's <c>main.sundVal</c>).</summary>
    public float MasterVolume { get; set; } = 0.7f;
    public float MusicVolume { get; set; } = 0.8f;
    public float EffectsVolume { get; set; } = 1f;
    public bool Fullscreen { get; set; }
    public int WindowWidth { get; set; } = 1280;
    public int WindowHeight { get; set; } = 720;
    /// <summary>"System", "English" or "Japanese".</summary>
    public string Language { get; set; } = SystemLanguage;
    public bool ScreenShake { get; set; } = true;
    public KeyBindings Keys { get; set; } = new();

    private static GameSettings? current;

    /// <summary>The settings in use; read from the store on first use.</summary>
    public static GameSettings Current => current ??= Load();

    /// <summary>Called after <see cref="Apply"/> so the host can follow the window settings.</summary>
    public static Action<GameSettings>? Applied { get; set; }

    /// <summary>Forgets the settings read (a new store, tests).</summary>
    public static void Forget() => current = null;

    /// <summary>Reads every setting from the store; a bad one keeps its default and is logged.</summary>
    public static GameSettings Load()
    {
        var s = new GameSettings();
        s.MasterVolume = Volume("masterVolume", s.MasterVolume);
        s.MusicVolume = Volume("musicVolume", s.MusicVolume);
        s.EffectsVolume = Volume("effectsVolume", s.EffectsVolume);
        s.Fullscreen = Flag("fullscreen", s.Fullscreen);
        s.WindowWidth = Whole("windowWidth", s.WindowWidth, MinWindowWidth, MaxWindowSide);
        s.WindowHeight = Whole("windowHeight", s.WindowHeight, MinWindowHeight, MaxWindowSide);
        s.ScreenShake = Flag("screenShake", s.ScreenShake);
        var lang = Text("language", s.Language);
        if (Array.IndexOf(Languages, lang) >= 0) s.Language = lang;
        else Bad("language", lang, s.Language);
        var keys = Text("keys", "");
        if (keys != "")
        {
            if (KeyBindings.TryRead(keys, out var read)) s.Keys = read;
            else Bad("keys", keys, "the default keys");
        }
        return s;
    }

    /// <summary>Writes every setting into the store and saves it.</summary>
    public void Save()
    {
        Prefs.SetFloat(Prefix + "masterVolume", MasterVolume);
        Prefs.SetFloat(Prefix + "musicVolume", MusicVolume);
        Prefs.SetFloat(Prefix + "effectsVolume", EffectsVolume);
        Prefs.SetInt(Prefix + "fullscreen", Fullscreen ? 1 : 0);
        Prefs.SetInt(Prefix + "windowWidth", WindowWidth);
        Prefs.SetInt(Prefix + "windowHeight", WindowHeight);
        Prefs.SetInt(Prefix + "screenShake", ScreenShake ? 1 : 0);
        Prefs.SetString(Prefix + "language", Language);
        Prefs.SetString(Prefix + "keys", Keys.Write());
        Prefs.Save();
    }

    /// <summary>Puts the settings to work: volumes, language, key bindings, then the host's window.</summary>
    public void Apply()
    {
        main.sundVal = MasterVolume;
        Audio.MusicVolume = MusicVolume;
        Audio.EffectsVolume = EffectsVolume;
        DeviceLanguage.Setting = Language == SystemLanguage ? null : Language;
        KeyBindings.Current = Keys;
        Applied?.Invoke(this);
    }

    /// <summary>Makes these the settings in use, stores and applies them.</summary>
    public void Use()
    {
        current = this;
        Save();
        Apply();
    }

    private static float Volume(string key, float fallback)
    {
        if (!Prefs.HasKey(Prefix + key)) return fallback;
        float v = Prefs.GetFloat(Prefix + key, float.NaN);
        if (float.IsFinite(v) && v is >= 0f and <= 1f) return v;
        Bad(key, Shown(key), fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    private static int Whole(string key, int fallback, int min, int max)
    {
        if (!Prefs.HasKey(Prefix + key)) return fallback;
        int v = Prefs.GetInt(Prefix + key, int.MinValue);
        if (v >= min && v <= max) return v;
        Bad(key, Shown(key), fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    private static bool Flag(string key, bool fallback)
    {
        if (!Prefs.HasKey(Prefix + key)) return fallback;
        int v = Prefs.GetInt(Prefix + key, -1);
        if (v is 0 or 1) return v == 1;
        Bad(key, Shown(key), fallback ? "on" : "off");
        return fallback;
    }

    private static string Text(string key, string fallback)
    {
        if (!Prefs.HasKey(Prefix + key)) return fallback;
        var v = Prefs.GetString(Prefix + key, "\0");
        if (v != "\0") return v;
        Bad(key, Shown(key), fallback);
        return fallback;
    }

    /// <summary>What is stored under a key whatever its kind, for the log line.</summary>
    private static string Shown(string key)
    {
        var k = Prefix + key;
        var text = Prefs.GetString(k, "\0");
        if (text != "\0") return text;
        var f = Prefs.GetFloat(k, float.NaN);
        return float.IsNaN(f) ? Prefs.GetInt(k).ToString(CultureInfo.InvariantCulture) : f.ToString(CultureInfo.InvariantCulture);
    }

    private static void Bad(string key, string value, string fallback)
        => Debug.LogWarning($"settings: '{Prefix}{key}' holds '{Cut(value)}', which is not a valid value; using {Cut(fallback)}");

    /// <summary>Most characters of a stored value a log line shows; a longer one is cut and its length given.</summary>
    public const int LoggedValueLength = 80;

    private static string Cut(string value)
        => value.Length <= LoggedValueLength ? value : string.Create(CultureInfo.InvariantCulture, $"{value[..LoggedValueLength]}… ({value.Length} characters)");
}
