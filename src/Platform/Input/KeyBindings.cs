namespace Dravonel.Platform;

/// <summary>
/// Which key and which gamepad button play each action. The scripts read an action by its
/// game name ("space" for the skill, "escape" for pause…); the host turns the keys the player
/// bound into those names. A key or button can serve one action only: binding a used one swaps.
/// </summary>
public sealed class KeyBindings
{
    /// <summary>The actions, in the order the settings screen lists them.</summary>
    public static readonly string[] Actions = ["up", "down", "left", "right", "skill", "a", "b", "x", "y", "pause", "screenshot"];

    private static readonly Dictionary<string, (string name, string key, string pad)> Defaults = new(StringComparer.Ordinal)
    {
        ["up"] = ("up", "up", "pad up"),
        ["down"] = ("down", "down", "pad down"),
        ["left"] = ("left", "left", "pad left"),
        ["right"] = ("right", "right", "pad right"),
        ["skill"] = ("space", "space", "pad rb"),
        ["a"] = ("a", "a", "pad a"),
        ["b"] = ("b", "b", "pad b"),
        ["x"] = ("x", "x", "pad x"),
        ["y"] = ("y", "y", "pad y"),
        ["pause"] = ("escape", "escape", "pad start"),
        ["screenshot"] = ("f12", "f12", "pad back"),
    };

    private readonly Dictionary<string, string> keys = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> pads = new(StringComparer.Ordinal);

    public KeyBindings() => RestoreDefaults();

    /// <summary>The bindings in use by the host.</summary>
    public static KeyBindings Current { get; set; } = new();

    /// <summary>The name the scripts read for an action ("space" for "skill").</summary>
    public static string GameName(string action) => Def(action).name;

    /// <summary>The key bound to an action ("space", "k", "f12").</summary>
    public string KeyOf(string action) { Def(action); return keys[action]; }

    /// <summary>The gamepad button bound to an action ("pad a", "pad start").</summary>
    public string PadOf(string action) { Def(action); return pads[action]; }

    /// <summary>True for names of gamepad buttons ("pad …").</summary>
    public static bool IsPad(string input) => input.StartsWith("pad ", StringComparison.Ordinal);

    /// <summary>
    /// Binds a key (or a "pad …" button) to an action. The action that held it before takes
    /// this action's old key, so nothing is left bound twice.
    /// </summary>
    public void Bind(string action, string input)
    {
        Def(action);
        var table = IsPad(input) ? pads : keys;
        string old = table[action];
        foreach (var other in Actions)
            if (other != action && table[other] == input) table[other] = old;
        table[action] = input;
    }

    public void RestoreDefaults()
    {
        foreach (var (action, d) in Defaults) { keys[action] = d.key; pads[action] = d.pad; }
    }

    /// <summary>"action=key|pad;…" for the store.</summary>
    public string Write() => string.Join(";", Actions.Select(a => $"{a}={keys[a]}|{pads[a]}"));

    /// <summary>Reads <see cref="Write"/>'s text; false (and the defaults) when it is not that.</summary>
    public static bool TryRead(string text, out KeyBindings bindings)
    {
        bindings = new KeyBindings();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var part in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = part.Split('=');
            var both = eq.Length == 2 ? eq[1].Split('|') : [];
            if (both.Length != 2 || !Defaults.ContainsKey(eq[0]) || both[0] == "" || IsPad(both[0]) || !IsPad(both[1]) || !seen.Add(eq[0]))
            { bindings = new KeyBindings(); return false; }
            bindings.keys[eq[0]] = both[0];
            bindings.pads[eq[0]] = both[1];
        }
        bool unique = bindings.keys.Values.Distinct().Count() == Actions.Length && bindings.pads.Values.Distinct().Count() == Actions.Length;
        if (seen.Count != Actions.Length || !unique) { bindings = new KeyBindings(); return false; }
        return true;
    }

    /// <summary>
    /// Turns the keys and buttons held into the names the scripts read: a bound key gives its
    /// action's name; a key no action uses passes as itself unless it is the name of an action
    /// that now lives on another key (so a rebound skill no longer fires on Space).
    /// </summary>
    public void Translate(IReadOnlySet<string> held, ISet<string> into)
    {
        foreach (var action in Actions)
            if (held.Contains(keys[action]) || held.Contains(pads[action])) into.Add(Defaults[action].name);
        foreach (var k in held)
        {
            if (IsPad(k) || IsBound(k)) continue;
            if (IsGameName(k)) continue;
            into.Add(k);
        }
    }

    /// <summary>True when the key is bound to some action.</summary>
    public bool IsBound(string input) => (IsPad(input) ? pads : keys).ContainsValue(input);

    private static bool IsGameName(string k)
    {
        foreach (var d in Defaults.Values) if (d.name == k) return true;
        return false;
    }

    private static (string name, string key, string pad) Def(string action)
        => Defaults.TryGetValue(action, out var d) ? d : throw new ArgumentException($"no action named '{action}'", nameof(action));
}
