/*
 * Runs script methods by name after a delay, once or at a repeating interval. Schedule binds the
 * name to a delegate and queues an entry; RunDue calls the entries due at the time it is given.
 * Cancel flags entries as well as removing them, because a pass under way may still hold them in
 * its own list.
 */
using System.Reflection;

namespace Dravonel.Platform;

/// <summary>Delayed calls by method name; they belong to their script and die with it.</summary>
internal sealed class InvokeQueue
{
    private sealed class Entry
    {
        public required Script Owner;
        public required string Method;
        public required Action Call;
        public float Due;
        public float Rate;
        public long Seq;
        public bool Cancelled;
    }

    private static readonly Dictionary<(Type, string), MethodInfo?> MethodCache = new();
    private readonly List<Entry> entries = new();
    private readonly List<Entry> due = new();
    private long seq;

    public void Schedule(Script owner, string method, float delay, float rate)
    {
        var info = Lookup(owner.GetType(), method);
        if (info is null)
        {
            Debug.LogError($"Invoke: {owner.GetType().Name} has no parameterless method '{method}'");
            return;
        }
        var call = (Action)Delegate.CreateDelegate(typeof(Action), owner, info);
        entries.Add(new Entry { Owner = owner, Method = method, Call = call, Due = Time.time + Math.Max(0f, delay), Rate = rate, Seq = seq++ });
    }

    public void Cancel(Script owner, string? method)
    {
        // Compares by reference, since the engine's == treats any two destroyed scripts as equal.
        foreach (var e in entries)
            if (e.Owner == (object)owner && (method is null || e.Method == method)) e.Cancelled = true;
        entries.RemoveAll(e => e.Cancelled);
    }

    public bool IsPending(Script owner, string method)
    {
        foreach (var e in entries)
            if (!e.Cancelled && ReferenceEquals(e.Owner, owner) && e.Method == method) return true;
        return false;
    }

    /// <summary>Runs every call that is due, in due-time order (ties in scheduling order).</summary>
    public void RunDue(float now)
    {
        if (entries.Count == 0) return;
        due.Clear();
        // Copied out first, so calls may schedule or cancel while the pass runs; an entry added
        // meanwhile waits for a later pass.
        foreach (var e in entries) if (e.Due <= now + 1e-5f) due.Add(e);
        if (due.Count == 0) return;
        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Seq.CompareTo(b.Seq));
        foreach (var e in due)
        {
            if (e.Cancelled) continue;
            // Settled before the call, so a one-shot is no longer pending inside its own method. A
            // repeat advances one interval per pass: due at 1.0 with rate 0.5 and run at 2.2, it
            // moves to 1.5 and runs again on the next pass.
            if (e.Rate > 0f) e.Due += e.Rate; else e.Cancelled = true;
            if (e.Owner.destroyed) { e.Cancelled = true; continue; }
            try { e.Call(); }
            catch (Exception ex) { Debug.LogException(ex, $"{e.Owner.GetType().Name}.{e.Method}"); }
        }
        entries.RemoveAll(static e => e.Cancelled || e.Owner.destroyed);
    }

    public void DropOwner(Script owner) => Cancel(owner, null);

    public int Count => entries.Count;

    private static MethodInfo? Lookup(Type type, string name)
    {
        lock (MethodCache)
        {
            if (MethodCache.TryGetValue((type, name), out var m)) return m;
            // Climbs class by class because reflection on a derived type does not return private
            // methods of its bases; the most derived match wins.
            for (var t = type; t != null && m is null; t = t.BaseType)
                m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null && m.ReturnType != typeof(void)) m = null;
            MethodCache[(type, name)] = m;
            return m;
        }
    }
}
