namespace Dravonel.Game;

/// <summary>The stored record exists but cannot be read; nothing stored was changed.</summary>
public sealed class SavedRecordException : Exception
{
    public SavedRecordException(string key, string reason, Exception? inner)
        : base($"The saved record '{key}' is damaged: {reason}. It was left as it is.", inner)
    {
        Key = key;
        Reason = reason;
    }

    /// <summary>What is wrong with it, in a few plain words.</summary>
    public string Reason { get; }

    /// <summary>The store key of the damaged record.</summary>
    public string Key { get; }
}
