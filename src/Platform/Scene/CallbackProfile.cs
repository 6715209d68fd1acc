namespace Dravonel.Platform;

/// <summary>
/// Time and allocation per script callback and for the physics step, gathered while
/// <see cref="Active"/> is set (benchmarks only; nothing is measured otherwise).
/// </summary>
public sealed class CallbackProfile
{
    private readonly Dictionary<(Type, string), (long ticks, long bytes, long calls)> entries = new();

    /// <summary>The profile being filled, or null when nothing is measured.</summary>
    public static CallbackProfile? Active { get; set; }

    internal void Add(Type type, string what, long ticks, long bytes)
    {
        entries.TryGetValue((type, what), out var e);
        entries[(type, what)] = (e.ticks + ticks, e.bytes + bytes, e.calls + 1);
    }

    /// <summary>Entries by bytes allocated, largest first: "Type.Callback", ticks, bytes, calls.</summary>
    public IEnumerable<(string name, long ticks, long bytes, long calls)> ByBytes() =>
        entries.OrderByDescending(e => e.Value.bytes).Select(e => ($"{e.Key.Item1.Name}.{e.Key.Item2}", e.Value.ticks, e.Value.bytes, e.Value.calls));

    /// <summary>Entries by time spent, largest first: "Type.Callback", ticks, bytes, calls.</summary>
    public IEnumerable<(string name, long ticks, long bytes, long calls)> ByTicks() =>
        entries.OrderByDescending(e => e.Value.ticks).Select(e => ($"{e.Key.Item1.Name}.{e.Key.Item2}", e.Value.ticks, e.Value.bytes, e.Value.calls));

    public void Clear() => entries.Clear();
}
