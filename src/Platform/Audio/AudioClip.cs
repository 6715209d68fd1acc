namespace Dravonel.Platform;

/// <summary>A decoded sound: 16-bit samples, interleaved by channel.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int frequency)
{
    public string name { get; } = name;
    public short[] Samples { get; } = samples;
    public int channels { get; } = channels;
    public int frequency { get; } = frequency;
    /// <summary>Length in seconds.</summary>
    public float length => channels == 0 || frequency == 0 ? 0 : Samples.Length / (float)channels / frequency;
    /// <summary>The backend's copy; opaque to the game.</summary>
    public object? BackendHandle { get; set; }
}
