/*
 * Runs AlertControl's static queue against small panels registered as templates under test paths.
 * A test creates the fixture, registers its templates, clears the list, fills it and calls
 * AlertOpen. The entry at index 0 stays in the list while its panel is up and leaves when the
 * panel is tapped, which also brings up the next one. Clearing first matters because the list is
 * static and could still hold entries from elsewhere.
 */
using Dravonel.Game.Tests.Core;

namespace Dravonel.Game.Tests.Home;

/// <summary>The announcement queue: one panel at a time, a tap shows the next, bad entries skipped.</summary>
public class AlertQueueTests
{
    /// <summary>
    /// The path is also handed to the panel builder as text, so a test can tell from the title
    /// which entry is on screen.
    /// </summary>
    private static void Panels(params string[] paths)
    {
        foreach (var p in paths)
            Resources.RegisterTemplate(p, () => Content.NoticePanel.Build(p, null, p, "body of " + p));
    }

    /// <summary>
    /// Single makes this fail if a panel has no button or more than one, so the tap cannot be
    /// ambiguous.
    /// </summary>
    private static void Press(GameObject panel)
    {
        var button = panel.GetComponentsInChildren<Button>().Single();
        button.Click();
    }

    /// <summary>
    /// Open panels share the name ActiveName whatever their path, so counting by that name reveals
    /// stacked copies. The bare o test drops destroyed objects.
    /// </summary>
    private static List<GameObject> Shown()
        => SceneManager.ActiveScene!.Objects.Where(o => o && o.name == AlertControl.ActiveName).ToList();

    [Fact]
    public void Three_panels_show_one_per_tap_in_queue_order()
    {
        using var fx = new CoreFixture();
        Panels("AlertTest/one", "AlertTest/two", "AlertTest/three");
        AlertControl.AlertClear();
        AlertControl.alertList.AddRange(["AlertTest/one", "AlertTest/two", "AlertTest/three"]);
        AlertControl.AlertOpen();
        foreach (var expected in new[] { "AlertTest/one", "AlertTest/two", "AlertTest/three" })
        {
            var shown = Assert.Single(Shown());
            Assert.Equal(expected, shown.transform.Find("NoticeBack/NoticeCard/NoticeTitle")!.gameObject.GetComponent<Text>()!.text);
            Assert.Equal(expected, AlertControl.alertList[0]);
            Press(shown);
            // The loop counts panels again right after this frame, so by then the tapped one must
            // be gone and its successor up.
            fx.Game.Host.RunFrames(1);
        }
        Assert.Empty(AlertControl.alertList);
        Assert.Empty(Shown());
    }

    [Fact]
    public void Opening_again_while_a_panel_is_up_does_not_stack_a_second_copy()
    {
        using var fx = new CoreFixture();
        Panels("AlertTest/one");
        AlertControl.AlertClear();
        AlertControl.alertList.Add("AlertTest/one");
        AlertControl.AlertOpen();
        AlertControl.AlertOpen();
        // The third attempt goes through a component's instance method, which must respect the
        // open panel just as the static call does.
        new GameObject("opener").AddComponent<AlertControl>().AlertOpen2();
        Assert.Single(Shown());
        Assert.Single(AlertControl.alertList);
    }

    [Fact]
    public void A_path_without_a_template_is_skipped_with_a_log_line()
    {
        using var fx = new CoreFixture();
        Panels("AlertTest/two");
        AlertControl.AlertClear();
        AlertControl.alertList.AddRange(["AlertTest/missing", "AlertTest/two"]);
        AlertControl.AlertOpen();
        // The missing path is removed from the list, not just passed over, so index 0 again
        // matches the panel on screen.
        Assert.Equal(["AlertTest/two"], AlertControl.alertList);
        Assert.Single(Shown());
        Assert.Contains(fx.Game.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("AlertTest/missing"));
    }

    [Fact]
    public void Tapping_a_panel_after_the_queue_was_emptied_only_removes_the_panel()
    {
        using var fx = new CoreFixture();
        Panels("AlertTest/one");
        AlertControl.AlertClear();
        AlertControl.alertList.Add("AlertTest/one");
        AlertControl.AlertOpen();
        // The panel outlives its queue entry here, so the tap has to cope with an empty list.
        AlertControl.AlertClear();
        Press(Assert.Single(Shown()));
        fx.Game.Host.RunFrames(1);
        Assert.Empty(Shown());
        Assert.Empty(AlertControl.alertList);
    }
}
