/*
 * Works out by reflection which update, contact and tap callbacks a script class overrides, and
 * keeps the answer per type as bit flags. The scene picks its update lists by these flags, and a
 * game object uses them to mark the components that take contacts.
 */
using System.Reflection;

namespace Dravonel.Platform;

/// <summary>Which engine callbacks a script type overrides, so the loop only calls those.</summary>
[Flags]
internal enum CallbackMask
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    Contact = 8,
    Tap = 16,
}

internal static class CallbackMasks
{
    private static readonly Dictionary<Type, CallbackMask> Cache = new();

    public static CallbackMask Of(Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var m)) return m;
            m = CallbackMask.None;
            if (Overrides(type, "Update")) m |= CallbackMask.Update;
            if (Overrides(type, "FixedUpdate")) m |= CallbackMask.FixedUpdate;
            if (Overrides(type, "LateUpdate")) m |= CallbackMask.LateUpdate;
            if (Overrides(type, "OnContactBegin") || Overrides(type, "OnContactStay") || Overrides(type, "OnContactEnd"))
                m |= CallbackMask.Contact;
            if (Overrides(type, "OnTapDown") || Overrides(type, "OnTapUp")) m |= CallbackMask.Tap;
            Cache[type] = m;
            return m;
        }
    }

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // Counts only a true override of a virtual declared in Script: a method hidden with new is
        // its own base definition, and an untouched one still has Script as declaring type.
        return info != null && info.GetBaseDefinition().DeclaringType == typeof(Script) && info.DeclaringType != typeof(Script);
    }
}
