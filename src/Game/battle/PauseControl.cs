namespace Dravonel.Game;

/// <summary>
/// The battle's pause: Esc (or what is bound to pause, the gamepad's Start by default), the
/// pause button or the window losing focus stops the game; the panel then offers Resume,
/// Settings, Restart stage and Leave to map. Leaving counts as a lost battle: nothing is paid
/// and the stamina spent on it stays spent.
/// </summary>
public sealed class PauseControl : Script, IPausedUpdate
{
    /// <summary>The pause panel ("PausePanel"), shown while paused.</summary>
    public GameObject? panel;
    /// <summary>The pause button beside the countdown; it goes once the battle is over or in a replay.</summary>
    public GameObject? button;
    /// <summary>Opens the settings over the pause panel (set by the scene's builder).</summary>
    public Action? settingsOpener;

    private bool wasFocused = true;

    protected override void Update()
    {
        bool focused = Application.isFocused;
        bool lost = wasFocused && !focused;
        wasFocused = focused;
        bool canPause = MainControl.Process && !ReplayPlayer.Active;
        if (button != null && button.activeSelf != canPause) button.SetActive(canPause);
        if (!MainControl.Process) return; // the battle is over: its panels take over
        if (ReplayPlayer.Active) return; // a replay has its own pause and way out
        if (SceneManager.PendingScene != null) return; // the scene already answered (a replay leaving)
        if (EscapeKey.Pressed || lost) PauseNow();
    }

    public void PausedUpdate()
    {
        wasFocused = Application.isFocused;
        if (EscapeKey.Pressed && !EscapeKey.Offer()) Resume();
    }

    public void PauseNow()
    {
        if (GamePause.IsPaused || !MainControl.Process) return;
        GamePause.Set(true);
        panel?.SetActive(true);
        if (panel?.transform.Find("PauseCard/Leave")?.gameObject.GetComponent<Button>() is { } leave) leave.interactable = LeaveTarget() != null;
    }

    public void Resume()
    {
        panel?.SetActive(false);
        GamePause.Set(false);
    }

    public void OpenSettings() => settingsOpener?.Invoke();

    /// <summary>The same stage again from its start; loading the battle ends the pause.</summary>
    public void Restart() => GameEntry.StartBattle(CountDownControl.NowStage);

    /// <summary>Back to the home area without the battle's result; nothing is paid.</summary>
    public void Leave()
    {
        if (LeaveTarget() is { } scene) SceneManager.LoadScene(scene);
    }

    /// <summary>Where leaving goes: the home area the battle was started from, else "Main", else the start screen; null when the game has none.</summary>
    public static string? LeaveTarget()
    {
        foreach (var name in new[] { main.NowScene, "Main", ScreenHistory.StartScreen })
            if (name.Length > 0 && SceneManager.Has(name)) return name;
        return null;
    }
}
