namespace Dravonel.Game.Tests.Support;

/// <summary>A fresh game with a scene "Main" to go home to (an empty stand-in when no home scene is registered).</summary>
public sealed class PlayFixture : IDisposable
{
    public PlayFixture(bool controller = false)
    {
        if (!SceneManager.Has("Main")) SceneManager.Register("Main", _ => { });
        main._switchFlg = controller;
    }

    public GameFixture Game { get; } = new();
    public HeadlessHost Host => Game.Host;

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Open(string scene)
    {
        Host.Load(scene);
        Host.RunFrames(1);
    }

    /// <summary>Presses a key for one frame, then lets it go for one.</summary>
    public void Press(string key)
    {
        Host.Input.KeysHeld.Add(key);
        Host.RunFrames(1);
        Host.Input.KeysHeld.Remove(key);
        Host.RunFrames(1);
    }

    public void Dispose()
    {
        main._switchFlg = false;
        Game.Dispose();
    }
}
