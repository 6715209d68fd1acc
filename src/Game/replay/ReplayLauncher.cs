namespace Dravonel.Game;

/// <summary>Opens replay files for watching: a file that cannot be played gives a plain reason instead.</summary>
public static class ReplayLauncher
{
    /// <summary>Reads a replay file; null with the reason when it cannot be played by this version.</summary>
    public static Replay? Open(string file, out string error) => Open(file, out error, out _);

    /// <summary>The same, telling apart a sound file of another version from a damaged one.</summary>
    public static Replay? Open(string file, out string error, out bool otherVersion)
    {
        error = "";
        otherVersion = false;
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists) { error = $"there is no file '{file}'"; return null; }
            if (info.Length > ReplayLimits.MaxBody) { error = "the file is far larger than any replay"; return null; }
            return ReplayCodec.Read(File.ReadAllBytes(file), GameVersion.Build);
        }
        catch (ReplayFormatException ex) { error = ex.Message; otherVersion = ex.OtherVersion; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { error = $"the file cannot be read: {ex.Message}"; }
        return null;
    }

    /// <summary>Starts watching a replay at the end of this frame; the viewer leaves to <paramref name="backTo"/>.</summary>
    public static bool Watch(string file, string backTo, out string error)
    {
        if (Open(file, out error) is not { } replay) return false;
        ReplayDriver.Reset();
        ReplayDriver.ExitScene = backTo;
        ReplayPlayer.Begin(replay);
        SceneManager.LoadScene(ReplayRecorder.BattleSceneName);
        return true;
    }
}
