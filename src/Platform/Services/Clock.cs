namespace Dravonel.Platform;

/// <summary>The wall clock (local date and time), which tests replace.</summary>
public static class Clock
{
    private static Func<DateTimeOffset> source = SystemNow;

    /// <summary>Local date and time with its UTC offset.</summary>
    public static DateTimeOffset Now => source();

    /// <summary>Local date and time.</summary>
    public static DateTime LocalNow => source().DateTime;

    /// <summary>Replaces the clock; null restores the system clock.</summary>
    public static void Set(Func<DateTimeOffset>? clock) => source = clock ?? SystemNow;

    // one method, so the system clock's delegate is the same one whoever restores it
    private static DateTimeOffset SystemNow() => DateTimeOffset.Now;

    /// <summary>Fixes the clock at one moment.</summary>
    public static void Fix(DateTimeOffset moment) => source = () => moment;
}
