using System.Collections;
using System.Diagnostics;
using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// Verifies an uploaded challenge battle by playing it again: the file must be this build's, the
/// challenge of the day it came on, and start exactly as that challenge starts (the start is built
/// here, by the same code a player's battle runs); then its recorded input is played in the real
/// battle and the figures are taken from that battle, never from the file. The game's rules keep
/// class-level state, so one process verifies one file at a time.
/// </summary>
public static class DailyVerifier
{
    private static readonly object Gate = new();
    private static HeadlessHost? own;
    private static string ownDir = "";

    /// <summary>Verifies with this process's own headless game, made on first use over a temporary folder.</summary>
    public static DailyVerdict Verify(byte[] file, DateTime uploadedUtc, DailyLimits? limits = null)
    {
        lock (Gate)
        {
            if (own is null)
            {
                ownDir = OwnFolder();
                own = HeadlessStart.Open(ownDir);
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(ownDir);
            }
            return Verify(own, Path.Combine(ownDir, "battle"), file, uploadedUtc, limits);
        }
    }

    /// <summary>Plays <paramref name="file"/>, uploaded at <paramref name="uploadedUtc"/>, on a headless host whose data folder is <paramref name="scratchDir"/>.</summary>
    public static DailyVerdict Verify(HeadlessHost host, string scratchDir, byte[] file, DateTime uploadedUtc, DailyLimits? limits = null)
    {
        limits ??= new DailyLimits();
        if (file.Length > DailyLimits.MostBytes) return DailyVerdict.Refused($"the file is larger than {DailyLimits.MostBytes / 1024} KB; no battle's replay is");
        Replay replay;
        try { replay = ReplayCodec.Read(file, GameVersion.Build); }
        catch (ReplayFormatException ex)
        {
            return DailyVerdict.Refused(ex.OtherVersion ? "another version: " + ex.Message : ex.Message);
        }
        var h = replay.Header;
        if (h.Daily is not { } day) return DailyVerdict.Refused("not a daily challenge battle");
        if (!DayTaken(day, uploadedUtc, limits.Grace))
            return DailyVerdict.Refused($"another day: this is the challenge of {Text(day)}, uploaded on {Text(DateOnly.FromDateTime(uploadedUtc))}", day);
        var c = DailyChallenge.For(day);
        if (h.Stage != c.Stage)
            return DailyVerdict.Refused(string.Create(CultureInfo.InvariantCulture, $"another stage: the battle was on stage {h.Stage}; the challenge of {c.DayText} is stage {c.Stage}"), day);
        if (replay.Frames.Count > limits.MostFrames)
            return DailyVerdict.Refused(string.Create(CultureInfo.InvariantCulture, $"too long: {replay.Frames.Count} frames, at most {limits.MostFrames} are played"), day);
        lock (Gate) return Play(host, scratchDir, replay, c, limits);
    }

    /// <summary>
    /// The verifier's folder, one per process under one parent; folders of processes that are gone
    /// (a worker that was killed does not clean up) are removed first.
    /// </summary>
    private static string OwnFolder()
    {
        var parent = Path.Combine(Path.GetTempPath(), "dravonel-verify");
        if (Directory.Exists(parent))
            foreach (var dir in Directory.GetDirectories(parent))
                if (int.TryParse(Path.GetFileName(dir), NumberStyles.None, CultureInfo.InvariantCulture, out int pid) && (pid == Environment.ProcessId || !Running(pid)))
                    Remove(dir);
        return Path.Combine(parent, Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
    }

    private static bool Running(int pid)
    {
        try
        {
            using var p = Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (ArgumentException) { return false; }
        catch (InvalidOperationException) { return false; }
    }

    private static void Remove(string dir)
    {
        try { Directory.Delete(dir, recursive: true); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { /* another process's, or in use: left for the next sweep */ }
    }

    private static bool DayTaken(DateOnly day, DateTime uploadedUtc, TimeSpan grace)
    {
        var on = DateOnly.FromDateTime(uploadedUtc);
        return day == on || (day == on.AddDays(-1) && uploadedUtc.TimeOfDay < grace);
    }

    private static DailyVerdict Play(HeadlessHost host, string scratchDir, Replay replay, DailyChallenge c, DailyLimits limits)
    {
        var clock = Stopwatch.StartNew();
        HeadlessStart.UseDataFolder(scratchDir); // a fresh start, whatever the last file left behind
        host.Loop.Reset();
        DailyBattle.Prepare(c);
        var start = ReplayRecorder.Capture();
        DailyBattle.Release();
        if (Differs(replay.Header, start) is { } field)
            return DailyVerdict.Refused($"another start: its {field} is not the challenge's", c.Day);
        // from here on the start is the one built here; the file gives only its input and its story
        var played = new Replay
        {
            Header = start,
            Frames = replay.Frames, Samples = replay.Samples, Events = replay.Events, Result = replay.Result,
        };
        start.ControllerMode = replay.Header.ControllerMode;
        start.TrophiesOn = replay.Header.TrophiesOn;
        start.HeldAtStart = replay.Header.HeldAtStart;
        ReplayPlayer.Install();
        var viewer = new InputFrame();
        try
        {
            ReplayDriver.Start(host.Loop, played);
            while (ReplayPlayer.Verdict == ReplayVerdict.Pending && ReplayPlayer.Frame < ReplayDriver.Length)
            {
                ReplayDriver.Tick(host.Loop, viewer);
                if (clock.Elapsed > limits.MostTime)
                    return DailyVerdict.Refused($"it took longer than {limits.MostTime.TotalSeconds:0} s to play", c.Day, ReplayPlayer.Frame, clock.Elapsed.TotalSeconds);
            }
            int frames = ReplayPlayer.Frame;
            double seconds = clock.Elapsed.TotalSeconds;
            if (ReplayPlayer.Verdict == ReplayVerdict.Differs)
                return DailyVerdict.Refused("went differently at " + Minutes(ReplayPlayer.MismatchAt), c.Day, frames, seconds);
            if (ReplayPlayer.Verdict != ReplayVerdict.Matches || ReplayPlayer.Outcome is not { } end)
                return DailyVerdict.Refused("the battle never reached the recorded end", c.Day, frames, seconds);
            return new DailyVerdict(true, "", c.Day, end.Points, end.Sizes.Length > 0 ? end.Sizes[0] : 0, end.Place, end.Lost, frames, seconds);
        }
        finally
        {
            ReplayPlayer.End();
            SceneManager.CreateEmpty("verified"); // the battle's objects go with its scene
        }
    }

    /// <summary>The first field of the start in which the file differs from the challenge's own start, or null.</summary>
    private static string? Differs(ReplayHeader file, ReplayHeader start)
    {
        if (file.RngSeed != start.RngSeed || file.RngDraws != start.RngDraws) return "random state";
        if (file.SlimeSeed != start.SlimeSeed) return "slimes' seed";
        if (file.NowStage != start.NowStage || file.BossFlg != start.BossFlg) return "stage";
        if (file.Species != start.Species || file.Level != start.Level) return "insect";
        if (file.Record != start.Record) return "record";
        if (!RosterBytes(file.Roster).AsSpan().SequenceEqual(RosterBytes(start.Roster))) return "enemies";
        return null;
    }

    private static byte[] RosterBytes(Dictionary<int, Hashtable> roster)
    {
        using var m = new MemoryStream();
        using (var w = new BinaryWriter(m, System.Text.Encoding.UTF8, leaveOpen: true)) ReplayBody.WriteRoster(w, roster);
        return m.ToArray();
    }

    /// <summary>Battle seconds as "m:ss" (41 → "0:41").</summary>
    public static string Minutes(float seconds)
    {
        int s = Math.Max(0, (int)seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{s / 60}:{s % 60:00}");
    }

    private static string Text(DateOnly d) => d.ToString(DailyChallenge.DayFormat, CultureInfo.InvariantCulture);
}
