namespace Dravonel.Platform;

/// <summary>Whether an assets folder can serve the game: a missing or empty one gives empty battles and blank screens.</summary>
public static class AssetCheck
{
    /// <summary>Why the assets folder cannot serve the game (missing or empty), or null; <paramref name="named"/> is the application's assets variable's value.</summary>
    public static string? Problem(string root, string? named)
    {
        bool exists = Directory.Exists(root);
        if (exists && Directory.EnumerateFileSystemEntries(root).Any()) return null;
        var state = exists ? "is empty" : "does not exist";
        var variable = OutsideServices.App.AssetsVariable;
        return string.IsNullOrEmpty(named)
            ? $"the assets folder '{root}' {state}; keep the game's assets folder beside the game or name it with {variable}"
            : $"the assets folder '{root}' named by {variable} {state}";
    }
}
