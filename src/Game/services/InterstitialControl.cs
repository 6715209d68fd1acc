namespace Dravonel.Game;

/// <summary>
/// A scene switch that may show a full-screen ad first. The desktop's stand-in has no ad: it never
/// loads, so <see cref="Open"/> goes straight to the next scene.
/// </summary>
public class InterstitialControl : Script
{
    public const string ObjectName = "InterstitialControl";

    public Interstitial? interstitial;
    /// <summary>The scene to load after the ad; set by the caller before <see cref="Open"/>.</summary>
    public string NextScene = "";

    protected override void Start() => RequestInterstitial();

    private void RequestInterstitial()
    {
        interstitial = new Interstitial();
        interstitial.OnAdClosed += HandleOnAdClosed;
    }

    /// <summary>Shows the ad when the tutorial is over and it has loaded; otherwise loads the next scene at once.</summary>
    public void Open()
    {
        bool tutorialOver = new GameInfo().MyLoad().tutflg > 4;
        if (NextScene != "Tutrial" && tutorialOver && interstitial?.IsLoaded() == true) interstitial.Show();
        else LoadNextScene();
    }

    /// <summary>Goes to a scene through the scene's interstitial, or directly when the scene has none.</summary>
    public static void OpenTo(string scene)
    {
        var ctl = GameObject.Find(ObjectName)?.GetComponent<InterstitialControl>();
        if (ctl == null) { SceneManager.LoadScene(scene); return; }
        ctl.NextScene = scene;
        ctl.Open();
    }

    private void LoadNextScene()
    {
        Debug.LogTrace("(AdmobI)次のシーン >- " + NextScene);
        SceneManager.LoadScene(NextScene);
    }

    public void HandleOnAdLoaded(object? sender, EventArgs args) { }
    public void HandleOnAdFailedToLoad(object? sender, EventArgs args) { }
    public void HandleOnAdOpened(object? sender, EventArgs args) { }
    public void HandleOnAdClosed(object? sender, EventArgs args) => LoadNextScene();
    public void HandleOnAdLeavingApplication(object? sender, EventArgs args) { }

    protected override void OnDestroy() => interstitial?.Destroy();

    /// <summary>The desktop's interstitial: never loaded, shows nothing.</summary>
    public sealed class Interstitial
    {
        public event EventHandler? OnAdClosed;
        public bool IsLoaded() => false;
        public void Show() => OnAdClosed?.Invoke(this, EventArgs.Empty);
        public void Destroy() => OnAdClosed = null;
    }
}
