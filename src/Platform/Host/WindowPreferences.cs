namespace Dravonel.Platform;

/// <summary>The window preferences in use: the game's, given at its start; until then a 1280×720 window kept in memory.</summary>
public static class WindowPreferences
{
    /// <summary>The preferences the window host reads and writes.</summary>
    public static IWindowPreferences Current { get; set; } = new InMemory();

    private sealed class InMemory : IWindowPreferences
    {
        public int Width { get; set; } = 1280;
        public int Height { get; set; } = 720;
        public bool Fullscreen { get; set; }
        public int MinWidth => 640;
        public int MinHeight => 480;
        public Action? Changed { get; set; }
        public void Save() { }
        public void Use() => Changed?.Invoke();
    }
}
