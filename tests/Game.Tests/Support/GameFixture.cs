namespace Dravonel.Game.Tests.Support;

/// <summary>
/// A clean, headless game for one test: its own data folder and store, no log file, the game's
/// class-level state fresh, a seeded random source, the game's content registered and no scene loaded.
/// </summary>
public sealed class GameFixture : IDisposable
{
    public GameFixture(int seed = 1)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "dravonel-test-" + Guid.NewGuid().ToString("N"));
        Host = HeadlessStart.Open(DataDir, seed);
        Log = Debug.Capture();
    }

    public string DataDir { get; }
    public HeadlessHost Host { get; }
    /// <summary>Log lines written during the test ("INFO …", "WARN …", "ERROR …").</summary>
    public List<string> Log { get; }

    public void Dispose()
    {
        Debug.StopCapture();
        HeadlessStart.Close();
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
