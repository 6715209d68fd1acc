/*
 * Guards EngineState.Reset by walking the platform's class-level fields with reflection, so a
 * newly added static field is checked without a change here. One test soils the fields and
 * compares them after a reset with a snapshot; another compares them with an untouched copy of the
 * assembly. The others check the ProcessWide list and the effects of a reset seen through the
 * engine's own calls. LeaveARunBehind makes the leftovers they share, and Dirty, SameFresh and
 * Describe make and compare the values.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Dravonel.Platform.Tests.Host;

public class EngineStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every class-level field an assembly's own code declares, named "Type.field" (a property's field by the property).</summary>
    private static IEnumerable<(string name, FieldInfo field)> EngineFields(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            // EngineState is matched by its full name, because the copy in a second load context
            // has a different Type object. Types with '<' in their names, such as closures, are
            // not engine state, and statics of an open generic type cannot be read without type
            // arguments.
            if (type.FullName == typeof(EngineState).FullName || type.Name.StartsWith('<') || type.FullName!.Contains("+<", StringComparison.Ordinal) || type.ContainsGenericParameters) continue;
            foreach (var f in type.GetFields(Statics))
            {
                // Constants cannot change, so there is nothing to reset.
                if (f.IsLiteral) continue;
                // The field behind a property is named like "<IsPaused>k__BackingField"; the slice
                // keeps "IsPaused".
                var name = f.Name.StartsWith('<') ? f.Name[1..f.Name.IndexOf('>')] : f.Name;
                // Only the type's simple name is used, so two types of the same name that share a
                // field name would clash as dictionary keys in the tests.
                yield return ($"{type.Name}.{name}", f);
            }
        }
    }

    private static List<(string name, FieldInfo field)> ResetFields(Assembly assembly) =>
        EngineFields(assembly).Where(f => !EngineState.ProcessWide.ContainsKey(f.name)).ToList();

    private static string Fix(string name) =>
        $"{name} is class-level state of the engine. Put it back to its fresh value in EngineState.Reset " +
        $"(src/Platform/Host/EngineState.cs), or, if it must live for the whole process, add \"{name}\" with the reason to EngineState.ProcessWide.";

    [Fact]
    public void Every_class_level_field_is_reset_or_listed_as_process_wide()
    {
        using var fx = new PlatformFixture();
        // Resetting first makes the snapshot independent of earlier tests. It records what Reset
        // produces, right or wrong; comparing that with the declared values is left to the test
        // with the second load context.
        EngineState.Reset();
        var fields = ResetFields(typeof(EngineState).Assembly);
        // Arrays are cloned, since a reset may refill them in place and would then change the
        // snapshot too.
        var fresh = fields.ToDictionary(f => f.name, f => Copy(f.field.GetValue(null)));
        LeaveARunBehind();
        var faults = new List<string>();
        foreach (var (name, f) in fields)
        {
            try
            {
                // A readonly array is soiled in place. A writable field still at its fresh value
                // gets a different one, while a field the run has already changed stays as it is.
                if (f.GetValue(null) is Array array && f.IsInitOnly) DirtyFirst(array);
                else if (!f.IsInitOnly && SameFresh(fresh[name], f.GetValue(null))) f.SetValue(null, Dirty(f.FieldType, fresh[name]));
            }
            catch (NotSupportedException e) { faults.Add($"{name}: {e.Message}"); }
        }
        EngineState.Reset();
        foreach (var (name, f) in fields)
        {
            var now = f.GetValue(null);
            // A readonly collection is the very object held in the snapshot, so comparing the two
            // would find nothing; its count is checked instead. Arrays were cloned and can be
            // compared by their elements.
            if (f.IsInitOnly && now is ICollection { Count: > 0 } and not Array)
                faults.Add(Fix(name) + " (it still holds entries after a reset; clear it there)");
            else if (!SameFresh(fresh[name], now))
                faults.Add(Fix(name) + $" (it kept '{Describe(now)}' after a reset, fresh is '{Describe(fresh[name])}')");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void A_reset_gives_the_values_a_freshly_loaded_engine_declares()
    {
        // a second copy of the platform in its own load context: nothing has run in it, so its
        // fields hold what their declarations say, as in a new process
        var context = new AssemblyLoadContext("fresh engine", isCollectible: true);
        try
        {
            // Loading the same file into another context gives separate types with their own
            // statics, which NotSame confirms.
            var untouched = context.LoadFromAssemblyPath(typeof(EngineState).Assembly.Location);
            Assert.NotSame(typeof(EngineState).Assembly, untouched);
            // Kept as text, because objects of a type loaded in two contexts are never of the same
            // type.
            var declared = ResetFields(untouched).ToDictionary(f => f.name, f => Describe(f.field.GetValue(null)));
            // The fixture is disposed before the reset, so anything its disposal changes is reset
            // as well.
            using (new PlatformFixture()) LeaveARunBehind();
            EngineState.Reset();
            var drifted = ResetFields(typeof(EngineState).Assembly)
                .Select(f => (f.name, after: Describe(f.field.GetValue(null))))
                .Where(f => declared[f.name] != f.after)
                .Select(f => $"{f.name}: a fresh process starts with '{declared[f.name]}', EngineState.Reset leaves '{f.after}'")
                .ToList();
            Assert.True(drifted.Count == 0, string.Join(Environment.NewLine, drifted));
        }
        finally { context.Unload(); }
    }

    [Fact]
    public void Every_process_wide_entry_names_a_field_of_the_engine()
    {
        // Uses EngineFields and not ResetFields, which leaves out the very entries being checked.
        var names = EngineFields(typeof(EngineState).Assembly).Select(f => f.name).ToHashSet();
        var stale = EngineState.ProcessWide.Keys.Where(k => !names.Contains(k)).ToList();
        Assert.True(stale.Count == 0, "EngineState.ProcessWide names fields that do not exist (remove them): " + string.Join(", ", stale));
    }

    [Fact]
    public void A_reset_lets_go_of_the_scene_and_what_a_run_set()
    {
        using var fx = new PlatformFixture();
        LeaveARunBehind();
        // The scene and the journal are fetched before the reset, because ActiveScene is null
        // afterwards.
        var scene = SceneManager.ActiveScene;
        var journal = scene!.Objects.Single(o => o.name == "left over").GetComponent<Recorder>()!.Journal;
        EngineState.Reset();
        Assert.Null(SceneManager.ActiveScene);
        Assert.Contains("OnDestroy", journal);
        Assert.False(Physics2D.GetIgnoreLayerCollision(3, 5));
        Assert.False(GamePause.IsPaused);
        Assert.Equal(0, Debug.ErrorCount);
        // The run opened a 1920 by 1080 host, so 1280 by 720 can only come from the reset.
        Assert.Equal((1280, 720), (Screen.width, Screen.height));
        Assert.Equal(0, Time.frameCount);
    }

    /// <summary>What a run leaves behind through the engine's own calls: a scene with a camera and a script, a paused game, a log capture, a layer pair apart, services of its own.</summary>
    private static void LeaveARunBehind()
    {
        var scene = SceneManager.CreateEmpty("left over");
        new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("left over").AddComponent<Recorder>();
        var host = new HeadlessHost(1920, 1080);
        host.RunFrames(3);
        GamePause.Set(true);
        Physics2D.IgnoreLayerCollision(3, 5);
        Debug.Capture();
        Debug.LogError("left over");
        ScreenCapture.Service = new FileCaptureDouble();
        OutsideServices.Web = new RecordingWebClient();
        // Makes sure the frames run above did not replace the scene the callers expect to find.
        Assert.Same(scene, SceneManager.ActiveScene);
    }

    private static object? Copy(object? value) => value is Array a ? a.Clone() : value;

    private static void DirtyFirst(Array array)
    {
        if (array.Length == 0) return;
        // A new int array is all zeros, so this index points at the first element for any rank, as
        // in a bool[,] matrix.
        var at = new int[array.Rank];
        array.SetValue(Dirty(array.GetType().GetElementType()!, array.GetValue(at)), at);
    }

    /// <summary>A value unlike the fresh one, so a reset that misses the field shows.</summary>
    private static object? Dirty(Type t, object? fresh)
    {
        // Numbers move by 7, so 0 becomes 7, and a bool flips. The cast relies on the fresh value
        // having exactly the field's type.
        if (t == typeof(int)) return (int)fresh! + 7;
        if (t == typeof(long)) return (long)fresh! + 7;
        if (t == typeof(byte)) return (byte)((byte)fresh! + 7);
        if (t == typeof(float)) return (float)fresh! + 7f;
        if (t == typeof(bool)) return !(bool)fresh!;
        if (t == typeof(string)) return fresh + "-left-over";
        if (t == typeof(Vector2)) return (Vector2)fresh! + new Vector2(7f, 7f);
        // Needs an enum with a second value to pick. It stands before the IsValueType check, as
        // does Vector2, because both are value types and would be refused there.
        if (t.IsEnum) return Enum.GetValues(t).Cast<object>().First(v => !v.Equals(fresh));
        if (t.IsValueType) throw new NotSupportedException($"the test cannot make a left-over value of {t.Name}; teach EngineStateTests.Dirty");
        // For reference types the opposite of the fresh state is enough: an object becomes null,
        // and null becomes an object.
        if (fresh is not null) return null;
        if (t.IsAbstract || t.IsInterface) throw new NotSupportedException($"the test cannot make a left-over {t.Name}; teach EngineStateTests.Dirty");
        // Creates the object without running a constructor, so types without a parameterless one
        // work too.
        return RuntimeHelpers.GetUninitializedObject(t);
    }

    /// <summary>
    /// The order of the arms matters: arrays are collections too, but must be compared element by
    /// element. Other collections need the same type and count, and remaining objects only the same
    /// type, since a reset may build new ones: a new empty list passes, a list with one entry left
    /// does not.
    /// </summary>
    private static bool SameFresh(object? fresh, object? now) => fresh switch
    {
        null => now is null,
        Array a => now is Array n && n.Length == a.Length && a.Cast<object>().SequenceEqual(n.Cast<object>()),
        ValueType or string or Delegate => fresh.Equals(now),
        ICollection c => now is ICollection n && n.GetType() == c.GetType() && n.Count == c.Count,
        _ => now is not null && now.GetType() == fresh.GetType(),
    };

    /// <summary>A value as text that two load contexts can compare: the value itself for plain values, the kind and size for the rest.</summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        string s => '"' + s + '"',
        Delegate d => $"delegate {d.Method.DeclaringType?.FullName}.{d.Method.Name}",
        bool[,] matrix => "pairs apart " + string.Concat(matrix.Cast<bool>().Select(b => b ? '1' : '0')),
        Array a => $"{a.GetType().Name} [{string.Join(",", a.Cast<object>().Select(e => Convert.ToString(e, CultureInfo.InvariantCulture)))}]",
        ICollection c => $"{c.GetType().Name} of {c.Count}",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        ValueType v => v.ToString() ?? "",
        _ => value.GetType().FullName ?? "",
    };
}
