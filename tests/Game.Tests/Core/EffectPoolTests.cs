/*
 * Pins down the two ways Com hands out effect objects: Effect goes round a fixed-size pool kept
 * per path, while EffectInst makes a new object on each call. The pool state is static: effTbl
 * holds the objects, effIdx the slot to use next and effShown the number of successful hand-outs.
 * Assigning Com.sceneScript empties these tables, so pooled objects do not carry over to the next
 * scene script.
 */
namespace Dravonel.Game.Tests.Core;

public class EffectPoolTests
{
    private const string Fx = "Stage/test_effect";

    /// <summary>
    /// Registered once for the class, so the path resolves to a plain object built in code and the
    /// tests need no asset for it.
    /// </summary>
    static EffectPoolTests() => Resources.RegisterTemplate(Fx, () => new GameObject("test_effect"));

    [Fact]
    public void A_pool_of_two_hands_out_a_ring()
    {
        using var f = new CoreFixture();
        var a = Com.Effect(Fx, new Vector2(1, 2), 2)!;
        var b = Com.Effect(Fx, new Vector2(3, 4), 2)!;
        var c = Com.Effect(Fx, new Vector2(5, 6), 2)!;
        Assert.NotSame(a, b);
        // With two slots the third call wraps round to the first: a, b, a. The reused object is
        // moved to the new position.
        Assert.Same(a, c);
        Assert.Equal(new Vector3(5, 6, 0), c.transform.position);
        Assert.True(a.activeSelf && b.activeSelf);
        Assert.Equal(2, f.Game.Host.Scene.Objects.Count(o => o.name == "test_effect"));
    }

    [Fact]
    public void The_pool_is_made_hidden_on_first_use_and_keeps_its_size()
    {
        using var f = new CoreFixture();
        var first = Com.Effect(Fx, Vector2.Zero, 3)!;
        Assert.Equal(3, Com.effTbl[Fx].Count);
        Assert.Equal(2, Com.effTbl[Fx].Count(o => !o.activeSelf));
        Assert.Equal(1, Com.effIdx[Fx]);
        // The size counts only when the pool is made, so neither 100 nor the default changes the
        // three slots. The index goes 1, 2, 0, and the next call returns the first object again.
        Com.Effect(Fx, Vector2.Zero, 100);
        Com.Effect(Fx, Vector2.Zero);
        Assert.Equal(3, Com.effTbl[Fx].Count);
        Assert.Equal(0, Com.effIdx[Fx]);
        Assert.Same(first, Com.Effect(Fx, Vector2.Zero));
    }

    [Fact]
    public void The_default_pool_holds_twenty()
    {
        using var f = new CoreFixture();
        // One call more than the pool holds, so the last must repeat the first.
        var seen = Enumerable.Range(0, 21).Select(_ => Com.Effect(Fx, Vector2.Zero)!).ToList();
        Assert.Equal(20, seen.Distinct().Count());
        Assert.Same(seen[0], seen[20]);
    }

    [Fact]
    public void A_removed_slot_gives_null_and_the_ring_goes_on()
    {
        using var f = new CoreFixture();
        var a = Com.Effect(Fx, Vector2.Zero, 2)!;
        var b = Com.Effect(Fx, Vector2.Zero, 2)!;
        EngineObject.Destroy(a);
        f.Game.Host.RunFrames(1);
        // The five calls go a, b, null, b, null: a removed slot is not refilled but still takes
        // its turn. That makes two in effLost and three in effShown.
        Assert.Null(Com.Effect(Fx, Vector2.Zero, 2));
        Assert.Same(b, Com.Effect(Fx, Vector2.Zero, 2));
        Assert.Null(Com.Effect(Fx, Vector2.Zero, 2));
        Assert.Equal(2, Com.effLost);
        Assert.Equal(3, Com.effShown[Fx]);
    }

    [Fact]
    public void A_new_scene_script_starts_with_empty_pools()
    {
        using var f = new CoreFixture();
        var old = Com.Effect(Fx, Vector2.Zero, 1)!;
        Assert.Equal(1, Com.effShown[Fx]);
        // The assignment itself clears the tables, even when the value is null.
        Com.sceneScript = null;
        Assert.Empty(Com.effTbl);
        Assert.Empty(Com.effIdx);
        Assert.Empty(Com.effShown);
        Assert.NotSame(old, Com.Effect(Fx, Vector2.Zero, 1));
    }

    [Fact]
    public void EffectInst_makes_a_new_unpooled_copy_each_time()
    {
        using var f = new CoreFixture();
        var a = Com.EffectInst(Fx, new Vector2(7, 8))!;
        var b = Com.EffectInst(Fx, new Vector3(1, 1, 5))!;
        Assert.NotSame(a, b);
        Assert.Equal(new Vector3(7, 8, 0), a.transform.position);
        // A Vector3 is accepted, but its z of 5 is dropped to 0.
        Assert.Equal(new Vector3(1, 1, 0), b.transform.position);
        Assert.Empty(Com.effTbl);
    }

    [Fact]
    public void A_missing_template_gives_null()
    {
        using var f = new CoreFixture();
        Assert.Null(Com.Effect("Stage/no_such_effect", Vector2.Zero));
        Assert.Null(Com.EffectInst("Stage/no_such_effect", Vector2.Zero));
    }

    [Fact]
    public void Vec3_flattens_positions()
    {
        using var f = new CoreFixture();
        var go = new GameObject("thing");
        go.transform.position = new Vector3(1, 2, 3);
        Assert.Equal(new Vector3(1, 2, 0), Com.Vec3(go));
        // The offsets are added to x and y: 1 + 0.5 and 2 - 1, with z still 0.
        Assert.Equal(new Vector3(1.5f, 1, 0), Com.Vec3(go, 0.5f, -1f));
    }
}
