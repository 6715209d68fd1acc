/*
 * Completes the defeat panel whether or not one already exists under the canvas. The panel and its
 * button go through PanelKit.Reuse, and their components, caption and key icon are added only
 * where absent, so what BattlePlaceholders made earlier is kept. The caller gets the panel back
 * inactive and has to activate it to show it.
 */
namespace Dravonel.Game.Content;

public static partial class BattlePanels
{
    /// <summary>The defeat panel "DeadEnd": a dark screen, the message and the "DeadEndButton".</summary>
    public static GameObject BuildDeadEnd(GameObject canvas)
    {
        var dead = PanelKit.Reuse(canvas, "DeadEnd", () => PanelKit.Stretch(canvas, "DeadEnd"));
        if (dead.GetComponent<Image>() == null) PanelKit.Picture(dead, null, new Color(0.05f, 0.02f, 0.04f, 0.78f));
        PanelKit.TextNode(dead, "DeadEndTitle", new(0.5f, 0.64f), Vector2.Zero, new(900, 100), "YOUR LEADER FELL", 72, new Color(1f, 0.32f, 0.28f), bold: true);
        PanelKit.TextNode(dead, "DeadEndText", new(0.5f, 0.52f), Vector2.Zero, new(900, 60), "Its horde has gone over to the enemy.", 32, Ink);
        var button = PanelKit.Reuse(dead, "DeadEndButton", () => PanelKit.Node(dead, "DeadEndButton", new(0.5f, 0.3f), Vector2.Zero, new(360, 90)));
        if (button.GetComponent<Image>() == null) PanelKit.Picture(button, null, new Color(0.92f, 0.45f, 0.16f), rounded: true);
        if (button.GetComponent<Button>() == null) button.AddComponent<Button>();
        // Needed on a placeholder button too: that one comes with an Image and a Button but no
        // LeaveButton.
        if (button.GetComponent<LeaveButton>() == null) button.AddComponent<LeaveButton>();
        if (button.transform.Find("Text") == null) PanelKit.TextNode(button, "Text", new(0.5f, 0.5f), new(10, 0), new(320, 70), "TRY AGAIN", 40, Ink, bold: true);
        // A placeholder button already has a child of this name, so its icon stays and no second
        // one is made.
        if (button.transform.Find("nxb_pcoin_a") == null)
        {
            var a = PanelKit.Node(button, "nxb_pcoin_a", new(0f, 0.5f), new(44, 0), new(54, 54));
            PanelKit.Picture(a, Resources.Load<Sprite>("Stage/psicon_a"), Color.white);
        }
        dead.SetActive(false);
        return dead;
    }
}
