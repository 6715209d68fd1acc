using System.Collections;

namespace Dravonel.Game;

/// <summary>Everything a battle starts from besides the player's input.</summary>
public sealed class ReplayHeader
{
    /// <summary>The game version that recorded it; another version's replay is refused.</summary>
    public string GameVersion { get; set; } = "";
    /// <summary>When it was recorded (UTC).</summary>
    public DateTime RecordedUtc { get; set; }
    public int RngSeed { get; set; }
    public long RngDraws { get; set; }
    public int SlimeSeed { get; set; }
    public float Stage { get; set; }
    public int NowStage { get; set; }
    public bool BossFlg { get; set; }
    public bool ControllerMode { get; set; }
    public bool TrophiesOn { get; set; }
    /// <summary>The player's species and level (for the replay list).</summary>
    public int Species { get; set; }
    public int Level { get; set; }
    /// <summary>The saved record as stored (Base64 of its document) when the battle began.</summary>
    public string Record { get; set; } = "";
    /// <summary>The keys held when the battle began (a release on its first frame counts).</summary>
    public ReplayKeys HeldAtStart { get; set; }
    /// <summary>The day whose daily challenge this battle is; null for any other battle.</summary>
    public DateOnly? Daily { get; set; }
    /// <summary>The seven enemy rosters handed to the battle, by slot.</summary>
    public Dictionary<int, Hashtable> Roster { get; set; } = new();
}
