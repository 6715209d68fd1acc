using Dravonel.Game;

namespace Dravonel.Simulate;

/// <summary>One battle's hits, the pooled effects it showed, and those asked for whose object was gone.</summary>
internal readonly record struct EffectCount(int Hits, int Shown, int Lost)
{
    /// <summary>The counts of the battle under way (its controller empties them when it starts).</summary>
    public static EffectCount OfThisBattle() => new(MainControl.hitsThisBattle, Com.effShown.Values.Sum(), Com.effLost);

    /// <summary>Insects hit each other and not one effect showed (the pools handing out objects of an earlier scene did that).</summary>
    public bool Missing => Hits > 0 && Shown == 0;
}
