/*
 * Fills gaps in the battle scene by testing four names independently and building a simple version
 * of each one missing. The two panels are searched for under the given canvas, the boss title and
 * life bar in the whole scene. BattleScene.Build calls Fill once the canvas exists and before it
 * adds MainControl.
 */
namespace Dravonel.Game.Content;

/// <summary>
/// Plain stand-ins for the panels the result and boss code builds (the defeat panel, the result
/// panel, the boss title and life bar): made only when the scene has none by that name, so the
/// set-up and the loop always find them.
/// </summary>
internal static class BattlePlaceholders
{
    public static void Fill(GameObject canvas)
    {
        if (canvas.transform.Find("DeadEnd") == null) DeadEnd(canvas);
        if (canvas.transform.Find("endUI") == null)
        {
            var end = Ui.Panel("endUI", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560, 420),
                new Color(0.08f, 0.1f, 0.08f, 0.92f), "UI/panel");
            // Anchored at 30% of the panel's height: with 420 units that is 126 above the bottom
            // edge, or 84 below the centre.
            Ui.Rect("GetNejiPoint", end, new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
        }
        if (GameObject.Find("bosstitle") == null)
            Ui.WorldText("bosstitle", null, Vector3.Zero, "BOSS", 0.32f, Ui.Hex("#FF8787"));
        if (GameObject.Find("bossLife") == null)
        {
            var life = Ui.WorldSprite("bossLife", null, Vector3.Zero, Ui.Bar, "Front", 15);
            life.GetComponent<SpriteRenderer>()!.color = Ui.Hex("#FF6B6B");
            // Ui.Bar covers 0.12 world units per unit of scale, so this starts 0.12 wide and 0.036
            // high; its pivot is at the left edge, so a larger x scale extends it to the right.
            life.transform.localScale = new Vector3(1, 0.3f, 1);
        }
    }

    private static void DeadEnd(GameObject canvas)
    {
        var dim = Ui.Panel("DeadEnd", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero,
            new Color(0, 0, 0, 0.6f));
        // Stretching makes the dimmer fill the canvas, which is why it is created with a zero
        // size.
        dim.GetComponent<UIRect>()!.stretch = true;
        // Ui.Panel switches raycasts off; they are switched on again here so the dimmer takes
        // pointer hits across the screen.
        dim.GetComponent<Image>()!.raycastTarget = true;
        var box = Ui.Panel("DeadEndBox", dim, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520, 300),
            Ui.Hex("#2B2F36"), "UI/panel");
        Ui.Label("DeadEndTitle", box, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(480, 70),
            "GAME OVER", 54, TextAnchor.MiddleCenter, Ui.Hex("#FF8787"));
        // A child of the dimmer, not of the box, because BattlePanels.BuildDeadEnd looks for the
        // button directly under "DeadEnd". Coming after the box, it also draws over it.
        var btn = Ui.Panel("DeadEndButton", dim, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(260, 72),
            Ui.Hex("#51CF66"), "UI/button");
        // Without this the button's picture would ignore the pointer, since Ui.Panel turns
        // raycasts off.
        btn.GetComponent<Image>()!.raycastTarget = true;
        btn.AddComponent<Button>();
        Ui.Label("Label", btn, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250, 64),
            "NEXT", 34, TextAnchor.MiddleCenter, Color.white);
        Ui.Icon("nxb_pcoin_a", btn, new Vector2(1, 0.5f), new Vector2(-30, 0), 40, "Stage/psicon_a");
    }
}
