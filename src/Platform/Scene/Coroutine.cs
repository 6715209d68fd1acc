using System.Collections;

namespace Dravonel.Platform;

/// <summary>A running timed sequence.</summary>
public sealed class Coroutine
{
    internal Coroutine(Script owner, IEnumerator routine) { Owner = owner; Routine = routine; }
    internal Script Owner { get; }
    internal IEnumerator Routine { get; }
    internal float wakeAt;
    internal bool waitingUnscaled;
    internal Coroutine? waitingFor;
    internal int lastFrame = -1;
    /// <summary>True once the sequence ran to its end or was stopped.</summary>
    public bool Done { get; internal set; }
}

/// <summary>Yielded from a timed sequence: waits a number of scaled seconds.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded from a timed sequence: waits a number of real (unscaled) seconds.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded from a timed sequence: waits for the next fixed step.</summary>
public sealed class WaitForFixedUpdate
{
}
