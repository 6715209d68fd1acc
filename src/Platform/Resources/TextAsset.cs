namespace Dravonel.Platform;

/// <summary>A text resource ("Data/MSG_MASTER" → assets/Data/MSG_MASTER.tsv or .txt).</summary>
public sealed class TextAsset(string name, string text)
{
    public string name { get; } = name;
    public string text { get; } = text;
}
