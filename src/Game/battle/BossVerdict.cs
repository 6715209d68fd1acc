namespace Dravonel.Game;

/// <summary>What became of a boss stage's boss by the end of the battle.</summary>
public enum BossFate { NoBoss, FelledByPlayer, FelledByOther, Standing }

/// <summary>
/// Tells the player why a first place on a boss stage left the next stage shut: only the last blow
/// of the player's horde on the boss opens it, and the result panel says so in one line.
/// </summary>
public static class BossVerdict
{
    /// <summary>The boss's fate in this battle (no boss on an ordinary stage).</summary>
    public static BossFate Fate()
    {
        if (!MainControl.bossFlg) return BossFate.NoBoss;
        if (!BossControl.felled) return BossFate.Standing;
        return BossControl.playerDeadFlg || BossControl.felledBy == 0 ? BossFate.FelledByPlayer : BossFate.FelledByOther;
    }

    /// <summary>
    /// The line for the result panel when a first place did not open the stage after a boss stage
    /// (who felled the boss, or that it stood, and what opens the stage); empty otherwise.
    /// </summary>
    public static string Line(int rank, int stage)
    {
        var fate = Fate();
        if (rank != 1 || fate is BossFate.NoBoss or BossFate.FelledByPlayer) return "";
        int next = stage == 40 ? 10001 : stage + 1;
        bool hasNext = GameEntry.IsStage(next);
        if (hasNext && PCon.GetStage(stage + 1) != 0) return ""; // opened before: nothing is held back
        string why = fate == BossFate.Standing ? Com.Msg("EndBossStanding", "The boss was still standing.")
            : BossControl.felledBy >= 1 ? Com.MsgFormat("EndBossOtherN", "The boss fell to horde {0}.", BossControl.felledBy + 1)
            : Com.Msg("EndBossOther", "The boss fell to another horde.");
        return hasNext ? why + " " + Com.MsgFormat("EndBossHow", "Land the last blow on the boss to open stage {0}.", HomeAreas.Label(next)) : why;
    }
}
