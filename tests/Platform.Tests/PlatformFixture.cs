/*
 * Gives tests a clean engine to run in and a script that records its own lifecycle calls. The
 * fixture resets the shared engine state both when it is made and when it is disposed, so tests
 * must dispose it or their state carries over to the next one.
 */
namespace Dravonel.Platform.Tests;

/// <summary>A fresh headless platform for one test: the engine's state reset, an empty scene, a captured log.</summary>
public sealed class PlatformFixture : IDisposable
{
    public PlatformFixture()
    {
        EngineState.Reset();
        Debug.WriteToFile = false;
        Debug.WriteToConsole = false;
        Host = new HeadlessHost();
        Scene = SceneManager.CreateEmpty("Test");
        Log = Debug.Capture();
    }

    public HeadlessHost Host { get; }
    public Scene Scene { get; }
    public List<string> Log { get; }

    public void Dispose()
    {
        EngineState.Reset();
    }
}

/// <summary>Writes what happens to it into a shared journal.</summary>
public class Recorder : Script
{
    /// <summary>
    /// Several recorders can be given one list, which then shows the order of calls across scripts,
    /// told apart by Tag. Calls made before it is set land in the recorder's own list.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Tag { get; set; } = "";

    private void Note(string what) => Journal.Add(Tag + what);

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    public void Mark() => Note("Mark@" + Time.time.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
}
