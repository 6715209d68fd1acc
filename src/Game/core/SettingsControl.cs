namespace Dravonel.Game;

/// <summary>
/// The settings screen's script: which section is shown, the rebinding prompt, the reset
/// question, and every change, stored and put to work at once. It runs in its own scene and
/// over the paused battle alike. Esc closes the prompt or question, else the screen.
/// </summary>
public sealed class SettingsControl : Script, IPausedUpdate
{
    public enum Section { Sound, Display, Language, Controls, Online, Progress }

    /// <summary>Window sizes offered (the current one is added when it is another).</summary>
    public static readonly (int w, int h)[] Sizes = [(1024, 768), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    public Section shown;
    /// <summary>The action waiting for its new key or button, or null.</summary>
    public string? waitingFor;
    public bool waitingPad;
    /// <summary>True while "Reset progress" asks for a confirmation.</summary>
    public bool askingReset;
    /// <summary>What the last reset said (where the copy went), shown on the progress section.</summary>
    public string resetNote = "";
    /// <summary>Draws the whole screen again (set by the screen's builder).</summary>
    public Action<SettingsControl>? draw;
    /// <summary>Leaves the screen (back one screen, or closes the panel over the pause).</summary>
    public Action? close;
    /// <summary>Whether the window was fullscreen when the display section was drawn; it is drawn again when the window changes.</summary>
    public bool drawnFullScreen;

    private Func<bool>? claim;
    private bool swallowEsc;
    private bool padSeen;

    public static GameSettings S => GameSettings.Current;

    protected override void Start()
    {
        claim = OnEscape;
        EscapeKey.Claim(claim);
        padSeen = Input.padConnected;
    }

    protected override void OnDestroy()
    {
        if (claim != null) EscapeKey.Release(claim);
    }

    protected override void Update() => Poll();

    public void PausedUpdate() => Poll();

    private void Poll()
    {
        swallowEsc = false;
        if (Input.padConnected != padSeen) { padSeen = Input.padConnected; if (shown == Section.Controls) Redraw(); } // plugged in or out
        if (shown == Section.Display && Screen.fullScreen != drawnFullScreen) Redraw(); // F11 or the window manager changed the window
        if (waitingFor == null || Input.RawKeyDown() is not { } key) return;
        if (key == "escape") { CancelPrompt(); swallowEsc = true; return; }
        if (KeyBindings.IsPad(key) != waitingPad) return;
        S.Keys.Bind(waitingFor, key);
        waitingFor = null;
        Changed();
    }

    private bool OnEscape()
    {
        if (swallowEsc) return true;
        if (waitingFor != null) { CancelPrompt(); return true; }
        if (askingReset) { askingReset = false; Redraw(); return true; }
        close?.Invoke();
        return true;
    }

    public void Show(Section s)
    {
        shown = s;
        waitingFor = null;
        askingReset = false;
        Redraw();
    }

    public void Redraw() => draw?.Invoke(this);

    /// <summary>Stores and applies the settings, then shows them.</summary>
    private void Changed()
    {
        S.Use();
        Redraw();
    }

    public void StepVolume(string which, int tenths)
    {
        float Step(float v) => Math.Clamp(MathF.Round(v * 10f + tenths) / 10f, 0f, 1f);
        switch (which)
        {
            case "master": S.MasterVolume = Step(S.MasterVolume); break;
            case "music": S.MusicVolume = Step(S.MusicVolume); break;
            default: S.EffectsVolume = Step(S.EffectsVolume); break;
        }
        Changed();
    }

    /// <summary>The other of the window's states, whatever the settings last said (F11 and the window manager change it too).</summary>
    public void ToggleFullscreen() { S.Fullscreen = !Screen.fullScreen; Changed(); }

    public void ToggleShake() { S.ScreenShake = !S.ScreenShake; Changed(); }

    /// <summary>The next (or previous) offered window size.</summary>
    public void StepWindowSize(int step)
    {
        int at = Array.IndexOf(Sizes, (S.WindowWidth, S.WindowHeight));
        at = at < 0 ? Array.IndexOf(Sizes, (1280, 720)) : (at + step + Sizes.Length) % Sizes.Length;
        (S.WindowWidth, S.WindowHeight) = Sizes[at];
        Changed();
    }

    /// <summary>Switches the language; every text of the screen and the scene is written again at once.</summary>
    public void SetLanguage(string language)
    {
        S.Language = language;
        S.Use();
        LocalText.RefreshAll();
        Redraw();
    }

    public void StartRebind(string action, bool pad)
    {
        waitingFor = action;
        waitingPad = pad;
        Redraw();
    }

    public void CancelPrompt()
    {
        waitingFor = null;
        Redraw();
    }

    public void RestoreKeys() { S.Keys.RestoreDefaults(); Changed(); }

    public void ToggleConsent() { ServiceSettings.UploadConsent = ServiceSettings.UploadConsent != true; Redraw(); }

    public void ToggleOffers() { ServiceSettings.OffersOn = !ServiceSettings.OffersOn; Redraw(); }

    public void AskReset() { askingReset = true; Redraw(); }

    public void ConfirmReset()
    {
        askingReset = false;
        var copy = ProgressReset.Run();
        resetNote = copy != null
            ? Com.MsgFormat("SetResetDone", "Progress erased. The old record is kept as {0}", Path.GetFileName(copy))
            : Com.Msg("SetResetFailed", "The old record could not be copied, so nothing was erased.");
        Redraw();
    }
}
