namespace Dravonel.Game.Content;

/// <summary>The settings scene "Settings", reached from the start screen and the home map; closing it goes back one screen.</summary>
public static class SettingsScene
{
    public const string Name = "Settings";

    public static void Register() => SceneManager.Register(Name, _ => Build());

    private static void Build()
    {
        Input.Joystick.enabled = false; // taps only
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>().backgroundColor = UiKit.Hex("#1B2838");
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<AudioSource>();
        var root = new GameObject("Canvas");
        root.AddComponent<Canvas>().sortingOrder = 10;
        SettingsScreen.Build(root, Close);
    }

    private static void Close()
    {
        var back = ScreenHistory.Back(Name);
        if (back != null) SceneManager.LoadScene(back);
    }
}
