namespace Dravonel.Platform.Physics;

/// <summary>Phase of a touching pair in the step's event list.</summary>
public enum ContactKind
{
    /// <summary>The pair started touching in this step.</summary>
    Begin,
    /// <summary>The pair was touching before and still is (raised every step).</summary>
    Stay,
    /// <summary>The pair stopped touching, was filtered or disabled, or a side was removed.</summary>
    End,
}
