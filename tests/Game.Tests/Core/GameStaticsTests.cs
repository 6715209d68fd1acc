/*
 * Guards GameStatics.Reset by reflection: a static field of the game's assembly must be fresh
 * after a reset or be named in GameStatics.ProcessWide. The main test resets, notes the fresh
 * values, spoils the writable fields, resets again and compares. GameFields supplies the fields,
 * Dirty the spoiled values and SameFresh the comparison. Two further tests catch stale ProcessWide
 * names and check, after a real battle, state that the field walk cannot spoil.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Core;

public class GameStaticsTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every class-level field the game's own code declares, named "Type.field" (a property's field by the property).</summary>
    private static IEnumerable<(string name, FieldInfo field)> GameFields()
    {
        foreach (var type in typeof(GameStatics).Assembly.GetTypes())
        {
            // Left out are GameStatics itself, types with "<" names such as closure classes, and
            // open generic types, whose static fields reflection cannot read.
            if (type == typeof(GameStatics) || type.Name.StartsWith('<') || type.FullName!.Contains("+<", StringComparison.Ordinal) || type.ContainsGenericParameters) continue;
            foreach (var f in type.GetFields(Statics))
            {
                // Constants cannot change, so there is nothing to reset.
                if (f.IsLiteral) continue;
                // An auto property's field is called "<Score>k__BackingField"; the slice keeps
                // what stands between the brackets, "Score".
                var name = f.Name.StartsWith('<') ? f.Name[1..f.Name.IndexOf('>')] : f.Name;
                yield return ($"{type.Name}.{name}", f);
            }
        }
    }

    private static string Fix(string name) =>
        $"{name} is class-level state that outlives a scene. Put it back to its fresh value in GameStatics.Reset " +
        $"(src/Game/core/GameStatics.cs), or, if it must live for the whole process, add \"{name}\" with the reason to GameStatics.ProcessWide.";

    [Fact]
    public void Every_class_level_field_is_reset_or_listed_as_process_wide()
    {
        using var game = new GameFixture();
        // This first reset sets the baseline; the fresh values must be read after it and before
        // any field is spoiled.
        GameStatics.Reset();
        var faults = new List<string>();
        var fields = GameFields().Where(f => !GameStatics.ProcessWide.ContainsKey(f.name)).ToList();
        // ToDictionary throws on a repeated key, so two types of the same simple name may not
        // share a field name.
        var fresh = fields.ToDictionary(f => f.name, f => f.field.GetValue(null));
        foreach (var (name, f) in fields)
        {
            // A readonly static cannot be assigned here, so it is judged later only by whether it
            // still holds entries.
            if (f.IsInitOnly) continue;
            try { f.SetValue(null, Dirty(f.FieldType, fresh[name])); }
            catch (NotSupportedException e) { faults.Add($"{name}: {e.Message}"); }
        }
        GameStatics.Reset();
        foreach (var (name, f) in fields)
        {
            var now = f.GetValue(null);
            if (f.IsInitOnly)
            {
                // Arrays are exempt because their Count is their fixed length, which no clearing
                // brings to zero.
                if (now is ICollection { Count: > 0 } and not Array) faults.Add(Fix(name) + " (it still holds entries after a reset; clear it there)");
                continue;
            }
            if (!SameFresh(fresh[name], now)) faults.Add(Fix(name) + $" (it kept '{now}' after a reset, fresh is '{fresh[name] ?? "null"}')");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void Every_process_wide_entry_names_a_field_of_the_game()
    {
        var names = GameFields().Select(f => f.name).ToHashSet();
        var stale = GameStatics.ProcessWide.Keys.Where(k => !names.Contains(k)).ToList();
        Assert.True(stale.Count == 0, "GameStatics.ProcessWide names fields that do not exist (remove them): " + string.Join(", ", stale));
    }

    [Fact]
    public void A_reset_gives_fresh_lists_so_objects_held_before_are_let_go()
    {
        using var game = new GameFixture();
        game.Host.Load(Dravonel.Game.Content.BattleScene.Name);
        game.Host.RunFrames(2);
        var held = MainControl.babyList;
        Assert.NotEmpty(held);
        Assert.NotNull(MainControl.score7); // the rows sit in arrays, which the field walk above cannot dirty
        main._switchFlg = true;
        GameStatics.Reset();
        // The list must be replaced, not just emptied, so code still holding the old one cannot
        // touch the new battle's entries.
        Assert.NotSame(held, MainControl.babyList);
        Assert.Empty(MainControl.babyList);
        Assert.Empty(Com.effTbl);
        Assert.Null(MainControl.endUI);
        Assert.Null(MainControl.score7);
        Assert.Null(MainControl.enemy7);
        Assert.False(main._switchFlg);
    }

    /// <summary>A value unlike the fresh one, so a reset that misses the field shows.</summary>
    private static object? Dirty(Type t, object? fresh)
    {
        // Order matters from here on: nullable types and enums are value types too, so they must
        // be handled before the general value type case throws.
        if (t == typeof(int)) return (int)fresh! + 7;
        if (t == typeof(float)) return (float)fresh! + 7f;
        if (t == typeof(bool)) return !(bool)fresh!;
        if (t == typeof(string)) return fresh + "-left-over";
        if (t == typeof(DateTime)) return ((DateTime)fresh!).AddDays(7);
        if (t == typeof(Vector3)) return (Vector3)fresh! + new Vector3(7f, 7f, 7f);
        // A null int? becomes 7 (inner default 0, plus 7), while one holding a value becomes null.
        if (Nullable.GetUnderlyingType(t) is { } inner) return fresh is null ? Dirty(inner, Activator.CreateInstance(inner)) : null;
        if (t.IsEnum) return Enum.GetValues(t).Cast<object>().First(v => !v.Equals(fresh));
        if (t.IsValueType) throw new NotSupportedException($"the test cannot make a left-over value of {t.Name}; teach GameStaticsTests.Dirty");
        // For a reference type with a fresh object, null is different enough: the reset has to
        // create the object again.
        if (fresh is not null) return null;
        if (t.IsAbstract || t.IsInterface) throw new NotSupportedException($"the test cannot make a left-over {t.Name}; teach GameStaticsTests.Dirty");
        // Made without running a constructor, so no arguments are needed and no constructor code
        // runs.
        return RuntimeHelpers.GetUninitializedObject(t);
    }

    /// <summary>
    /// Collections match on type and count, since a reset may build a new one; other objects need
    /// only exist. Values, strings and delegates must be equal.
    /// </summary>
    private static bool SameFresh(object? fresh, object? now) => fresh switch
    {
        null => now is null,
        ValueType or string or Delegate => fresh.Equals(now),
        ICollection c => now is ICollection n && n.GetType() == c.GetType() && n.Count == c.Count,
        _ => now is not null,
    };
}
