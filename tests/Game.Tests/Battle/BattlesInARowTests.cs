/*
 * Guards against state that outlives a scene: effect pools and static fields that still hold
 * objects of an earlier battle. PlayToResult plays one battle and returns its effect counts, and
 * NextThroughHome leads into the next. After the third battle the test compares its counts with
 * the first, then walks the effect pools and, by reflection, the static fields of the game's
 * assembly for objects outside the active scene.
 */
using System.Collections;
using System.Reflection;

namespace Dravonel.Game.Tests.Battle;

/// <summary>Three battles in one run, each reached from the result panel's next button through the home map, as a player goes on.</summary>
public class BattlesInARowTests
{
    private static readonly string[] HitEffects = { "Stage/attack_0", "Stage/fireef", "Stage/kaminarief", "Stage/mizuef", "Stage/bomb" };

    /// <summary>
    /// Effect counts of one battle, read from Com at its end; Lost comes from Com.effLost and must
    /// stay 0.
    /// </summary>
    private sealed record Shown(int Hits, int PlusOne, int Skulls, int Lost);

    /// <summary>Plays the battle under way to its result panel, the player steering into the nearest horde.</summary>
    private static Shown PlayToResult(ResultFixture fx)
    {
        // With this much life the player's leader outlasts the battle, so the run does not end
        // early in defeat.
        ResultFixture.Leader("player").lifeVal = 1e9f;
        // The condition also does the steering: each time it is checked, the axes are set anew
        // toward the nearest leader.
        fx.RunUntil(() => { Steer(fx.Host.Input); return CountDownControl.CountDownTime < 0.2f; }, 101);
        // The axes keep their last values, so they are cleared before the result panel and the
        // next battle.
        fx.Host.Input.Axes["Horizontal"] = 0; fx.Host.Input.Axes["Vertical"] = 0;
        if (MainControl.enemyList.Any(l => l && l.name.StartsWith("enemy", StringComparison.Ordinal))) ResultFixture.MakeLargest("player");
        fx.RunUntil(() => !MainControl.Process, 2);
        fx.RunUntil(() => GameObject.Find("end") != null, 2.2f);
        // A path that was never shown has no entry and counts as 0.
        int Count(string path) => Com.effShown.TryGetValue(path, out var n) ? n : 0;
        return new Shown(HitEffects.Sum(Count), Count("Stage/up1"), Count("Stage/dokuro"), Com.effLost);
    }

    private static void Steer(InputFrame input)
    {
        var me = GameObject.Find("player");
        var target = MainControl.enemyList.Where(l => l && l != me).OrderBy(l => Vector3.Distance(l.transform.position, me!.transform.position)).FirstOrDefault();
        var d = target != null && me != null ? target.transform.position - me.transform.position : Vector3.Zero;
        // Only a real distance is normalised; dividing a zero vector by its length would put NaN
        // on the axes.
        if (d.Length() > 0) d /= d.Length();
        input.Axes["Horizontal"] = d.X;
        input.Axes["Vertical"] = d.Y;
    }


    [Fact]
    public void The_third_battle_shows_its_effects_like_the_first_and_keeps_nothing_of_the_earlier_ones()
    {
        using var fx = new ResultFixture();
        fx.Battle(1);
        var first = PlayToResult(fx);
        fx.NextThroughHome(2);
        PlayToResult(fx);
        fx.NextThroughHome(3);
        Assert.Equal(3f, MainControl.stage);
        var third = PlayToResult(fx);

        // The fights need not run alike, so the test asks only that each kind of effect appeared
        // in both battles, not that the counts match.
        foreach (var (what, a, c) in new[] { ("hit effects", first.Hits, third.Hits), ("+1 texts", first.PlusOne, third.PlusOne), ("skulls", first.Skulls, third.Skulls) })
        {
            Assert.True(a > 0, $"the first battle showed no {what}");
            Assert.True(c > 0, $"the third battle showed no {what} (the first showed {a})");
        }
        Assert.Equal(0, first.Lost);
        Assert.Equal(0, third.Lost);
        var scene = SceneManager.ActiveScene!;
        foreach (var (path, pool) in Com.effTbl)
            Assert.All(pool, o => Assert.True(o && o.scene == scene, $"pool {path} holds an object of another scene"));
        foreach (var (name, held) in StaticObjects())
            Assert.True(held.scene == scene, $"{name} holds '{held.name}' of an earlier scene");
    }

    /// <summary>Every object the game's class-level fields hold, directly or in a list or map.</summary>
    private static IEnumerable<(string, GameObject)> StaticObjects()
    {
        foreach (var type in typeof(MainControl).Assembly.GetTypes())
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                // Constants hold no objects, and a static field of an open generic type cannot be
                // read by reflection.
                if (f.IsLiteral || type.ContainsGenericParameters) continue;
                foreach (var go in ObjectsIn(f.GetValue(null)))
                    yield return ($"{type.Name}.{f.Name}", go);
            }
    }

    private static IEnumerable<GameObject> ObjectsIn(object? value)
    {
        switch (value)
        {
            case GameObject go: yield return go; break;
            case Component c: yield return c.gameObject; break;
            // Maps come before the general list case, because a dictionary is also enumerable and
            // its entries would match neither GameObject nor Component. Keys and values are
            // searched in turn, so a list held as a map's value, as in an effect pool, is reached
            // too.
            case IDictionary map:
                foreach (DictionaryEntry e in map)
                {
                    foreach (var go in ObjectsIn(e.Key)) yield return go;
                    foreach (var go in ObjectsIn(e.Value)) yield return go;
                }
                break;
            case IEnumerable list and not string:
                // Only direct items are taken; a list inside a list is not searched.
                foreach (var item in list)
                    if (item is GameObject or Component) foreach (var go in ObjectsIn(item)) yield return go;
                break;
        }
    }
}
