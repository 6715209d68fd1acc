using System.Globalization;

namespace Dravonel.Game;

/// <summary>One replay file as the replay list shows it: what it holds, or why it cannot be played.</summary>
public sealed record ReplayEntry(string File, bool Saved, Replay? Replay, string Problem)
{
    /// <summary>
    /// Reads the list: saved replays first, then the recent ones, newest first in each. A saved
    /// battle is still among the recent ones under the same name; it is listed once, as saved.
    /// </summary>
    public static List<ReplayEntry> List(ReplayShelf shelf)
    {
        var list = new List<ReplayEntry>();
        var savedNames = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (files, saved) in new[] { (shelf.Saved(), true), (shelf.Recent(), false) })
            foreach (var f in files)
            {
                if (saved) savedNames.Add(Path.GetFileName(f));
                else if (savedNames.Contains(Path.GetFileName(f))) continue;
                var r = ReplayLauncher.Open(f, out var why, out bool other);
                if (other) why = Com.Msg("ReplayOtherVersion", "Recorded by another version of the game; this one cannot play it.");
                else if (r is null) why = Com.Msg("ReplayDamaged", "This file is damaged and cannot be played.");
                list.Add(new ReplayEntry(f, saved, r, why));
            }
        return list;
    }

    /// <summary>"2026-12-24 14:05" in local time (read the same in every language).</summary>
    public string When => Replay is { } r
        ? r.Header.RecordedUtc.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) : Path.GetFileNameWithoutExtension(File);

    /// <summary>"Stage 16", "Extra 2".</summary>
    public string Stage => Replay is { } r
        ? r.Header.Stage >= 10001 ? Com.MsgFormat("ReplayExtra", "Extra {0}", (int)r.Header.Stage - 10000) : Com.MsgFormat("ReplayStage", "Stage {0}", (int)r.Header.Stage)
        : "";

    /// <summary>"1st place · horde 348" or "Leader lost".</summary>
    public string Outcome => Replay?.Result is not { } res ? Problem
        : res.Lost ? Com.Msg("ReplayLost", "Leader lost")
        : Com.MsgFormat("ReplayPlace", "Place {0} · horde {1}", res.Place, res.Sizes.Length > 0 ? res.Sizes[0] : 0);

    /// <summary>How long the replay plays ("1:45"), as the viewer's clock counts it.</summary>
    public string Length => Replay is { } r ? BattleStory.Clock(ReplayDriver.LengthOf(r) / 30f) : "";
}
