namespace Dravonel.Game;

/// <summary>The most work one uploaded challenge battle may ask of a verifier; beyond it the file is refused.</summary>
public sealed record DailyLimits
{
    /// <summary>The largest file taken (a battle's replay is about ten kilobytes).</summary>
    public const int MostBytes = 64 * 1024;

    /// <summary>Frames: the longest battle and its end, at twice the game's 30 frames a second.</summary>
    public int MostFrames { get; init; } = (int)((CountDownControl.BossBattleSeconds + 30f) * 60f);

    /// <summary>Time spent playing one file (one battle takes about a second).</summary>
    public TimeSpan MostTime { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>After midnight (UTC) the day before's challenge is still taken this long, for a battle that ran over midnight.</summary>
    public TimeSpan Grace { get; init; } = TimeSpan.FromMinutes(15);
}
