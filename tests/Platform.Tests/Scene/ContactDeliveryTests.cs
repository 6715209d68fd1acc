namespace Dravonel.Platform.Tests;

/// <summary>
/// A contact reaches every started script of the object that takes contacts, in component order,
/// however the object's components were added and removed, and however many it has.
/// </summary>
public class ContactDeliveryTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    private sealed class Toucher : Script
    {
        public List<string> Journal { get; set; } = new();
        public string Tag { get; set; } = "";
        protected internal override void OnContactStay(Contact2D c) => Journal.Add(Tag);
    }

    private sealed class Quiet : Script
    {
        protected internal override void FixedUpdate() { }
    }

    /// <summary>Two overlapping kinematic balls; the first carries <paramref name="layout"/> ('T' a toucher, 'Q' a quiet script, 'S' a sprite).</summary>
    private (GameObject go, List<string> journal, List<Component> parts) Pair(string layout)
    {
        var journal = new List<string>();
        var go = new GameObject("a") { layer = 9 };
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().radius = 0.5f;
        var parts = new List<Component>();
        for (int i = 0; i < layout.Length; i++)
            parts.Add(layout[i] switch
            {
                'T' => Touch(go, journal, "t" + i),
                'Q' => go.AddComponent<Quiet>(),
                _ => go.AddComponent<SpriteRenderer>(),
            });
        var other = new GameObject("b") { layer = 10 };
        other.transform.position = new Vector3(0.3f, 0f, 0f);
        other.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        other.AddComponent<CircleCollider2D>().radius = 0.5f;
        f.Host.RunSteps(2);
        journal.Clear();
        return (go, journal, parts);
    }

    private static Toucher Touch(GameObject go, List<string> journal, string tag)
    {
        var t = go.AddComponent<Toucher>();
        t.Journal = journal;
        t.Tag = tag;
        return t;
    }

    private static List<string> Expected(string layout, params int[] gone) =>
        Enumerable.Range(0, layout.Length).Where(i => layout[i] == 'T' && !gone.Contains(i)).Select(i => "t" + i).ToList();

    [Theory]
    [InlineData("T")]
    [InlineData("SQT")]
    [InlineData("TSTQT")]
    [InlineData("QQSSQQSSQQSSQQT")]    // the toucher past the marks' reach
    [InlineData("TQSQSQSQSQSQSQSTQT")] // touchers on both sides of it
    public void Every_toucher_hears_each_stay_in_component_order(string layout)
    {
        var (_, journal, _) = Pair(layout);
        f.Host.RunSteps(1);
        Assert.Equal(Expected(layout), journal);
    }

    [Fact]
    public void Touchers_added_and_removed_later_are_heard_and_forgotten()
    {
        const string layout = "TSQT";
        var (go, journal, parts) = Pair(layout);
        EngineObject.Destroy(parts[0]); // the first toucher goes: the others shift down
        f.Host.RunSteps(1);
        journal.Clear();
        f.Host.RunSteps(1);
        Assert.Equal(Expected(layout, 0), journal);

        Touch(go, journal, "late");
        EngineObject.Destroy(parts[2]);
        f.Host.RunSteps(2); // the late one starts, the quiet one goes
        journal.Clear();
        f.Host.RunSteps(1);
        Assert.Equal(["t3", "late"], journal);
    }
}
