namespace Dravonel.Platform.Tests;

public class KeyBindingsTests
{
    [Fact]
    public void Binding_a_used_key_swaps_it_with_the_old_key_of_the_action()
    {
        var k = new KeyBindings();
        k.Bind("skill", "a"); // "a" was the A button's key
        Assert.Equal(("a", "space"), (k.KeyOf("skill"), k.KeyOf("a")));
        k.Bind("pause", "pad a"); // a gamepad button swaps among buttons only
        Assert.Equal(("pad a", "pad start", "escape"), (k.PadOf("pause"), k.PadOf("a"), k.KeyOf("pause")));
        Assert.Equal(KeyBindings.Actions.Length, KeyBindings.Actions.Select(k.KeyOf).Distinct().Count());
    }

    [Theory]
    [InlineData("k", "k", "space")]       // the rebound key fires the skill
    [InlineData("k", "space", "")]        // the old key no longer does
    [InlineData("k", "q", "q")]           // keys no action uses pass as themselves
    [InlineData("space", "pad rb", "space")] // the default gamepad button of the skill
    [InlineData("space", "pad start", "escape")]
    public void Held_keys_become_the_names_the_scripts_read(string skillKey, string held, string seen)
    {
        var k = new KeyBindings();
        k.Bind("skill", skillKey);
        var into = new HashSet<string>();
        k.Translate(new HashSet<string> { held }, into);
        Assert.Equal(seen == "" ? [] : new[] { seen }, into.ToArray());
    }

    [Fact]
    public void Written_bindings_read_back_and_broken_texts_are_refused()
    {
        var k = new KeyBindings();
        k.Bind("up", "w");
        k.Bind("screenshot", "pad y");
        Assert.True(KeyBindings.TryRead(k.Write(), out var back));
        Assert.Equal(k.Write(), back.Write());
        string good = new KeyBindings().Write();
        foreach (var bad in new[] { "nonsense", good.Replace("skill=space", "skill=up"), good.Replace("pause=", "jump="),
                     good.Replace("|pad start", "|start"), good[..good.LastIndexOf(';')] })
        {
            Assert.False(KeyBindings.TryRead(bad, out var fallback));
            Assert.Equal(good, fallback.Write());
        }
    }
}
