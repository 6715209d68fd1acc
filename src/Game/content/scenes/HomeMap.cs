/*
 * Creates the tappable and decorative objects of a home area, each method independent of the
 * others and called once by HomeScene while it builds the area. Positions come in as world points,
 * or through a function that turns points of the map picture into them. Whether an area or a stage
 * is open or cleared is read from PCon during the build, so arrows and button pictures show the
 * progress of that moment. Signs and the hut share Plate for their label backgrounds.
 */
namespace Dravonel.Game.Content;

/// <summary>The world pieces of a home area: stage buttons on the trail, hut, arrows, effects and insects.</summary>
internal static class HomeMap
{
    /// <summary>Stage buttons are built at half scale: their icons sit at the places the buttons' script uses.</summary>
    private const float ButtonScale = 0.5f;

    public static void StageButtons(HomeAreas.Area area, Func<float, float, Vector3> at)
    {
        var parent = new GameObject("StageArea");
        // First and Last are both included. Five stages or fewer keep further from the trail's
        // ends: five stand at 0.14, 0.32, 0.50, 0.68 and 0.86 of its length, while more than five
        // stretch from 0.10 to 0.94.
        int count = area.Last - area.First + 1;
        var spots = HomeTrail.Spots(count, count <= 5 ? 0.14f : 0.1f, count <= 5 ? 0.86f : 0.94f);
        for (int i = 0; i < count; i++)
        {
            int stage = area.First + i;
            var p = at(spots[i].X, spots[i].Y);
            // The lock is made for every stage, at the same point as the button and one order
            // below it, so it comes into view when the button is hidden.
            var lockMark = UiKit.WorldSprite(parent.transform, "lock" + stage, p, Big("Home/stage_button_locked"), "Field", 1);
            lockMark.transform.localScale = new Vector3(ButtonScale * 0.8f, ButtonScale * 0.8f, 1);
            lockMark.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.85f);
            // Skin tests for a boss first, so a cleared boss stage keeps its crown. Otherwise a
            // stage counts as cleared when the value stored for the following one is not 0: stage
            // 3 wears the star once GetStage(4) is non-zero.
            var button = UiKit.WorldSprite(parent.transform, "stage" + stage, p, Big(Skin(stage)), "Field", 2);
            button.transform.localScale = new Vector3(ButtonScale, ButtonScale, 1);
            var col = button.AddComponent<CircleCollider2D>();
            // Halved by the button's scale to 0.65 world units.
            col.radius = 1.3f;
            col.isTrigger = true;
            button.AddComponent<BattleStartBtn>().stage = stage;
            // Stage numbers above 10000 get smaller letters. As a child of the button the text is
            // halved as well, so 0.62 and 0.8 show as 0.31 and 0.4.
            var label = UiKit.WorldText(button.transform, "num", new Vector3(0, 0.28f, 0), HomeAreas.Label(stage), stage > 10000 ? 0.62f : 0.8f, Color.white);
            label.sortingLayerName = "Field";
            label.sortingOrder = 5;
        }
    }

    /// <summary>Boss stages wear the crown button, cleared stages the star, the rest the plain one.</summary>
    private static string Skin(int stage)
        => StageRules.IsBossStage(stage) ? "Home/stage_button_boss"
        : PCon.GetStage(stage + 1) != 0 ? "Home/stage_button_clear" : "Home/stage_button";

    /// <summary>The picture at twice its size, so a half-scale button shows it at full size.</summary>
    private static Sprite? Big(string path)
    {
        var s = Resources.Load<Sprite>(path);
        // Half the pixels per unit doubles the sprite's world size, which ButtonScale then
        // cancels: 2 * 0.5 = 1. A missing picture gives null, and the object is built without one.
        return s == null ? null : new Sprite(s.name, s.texture, s.rect, Resources.PixelsPerUnit / 2f);
    }

    public static void Hut(Vector3 at)
    {
        var house = UiKit.WorldSprite(null, "house", at, Resources.Load<Sprite>("Home/hut"), "Field", 3);
        house.transform.localScale = new Vector3(0.72f, 0.72f, 1);
        var col = house.AddComponent<BoxCollider2D>();
        col.size = new Vector2(2.2f, 2.2f);
        col.isTrigger = true;
        var door = house.AddComponent<BackCntrl>();
        door.backScene = "CharEdit";
        door.noticeWhenMissing = true;
        // These three objects have no picture; they only mark positions by name, and "powupval"
        // also carries the hut's label.
        UiKit.WorldSprite(null, "p1", at + new Vector3(0, 1.25f, 0), null, "Front");
        UiKit.WorldSprite(null, "swp1", at + new Vector3(0.9f, -0.7f, 0), null, "Front"); // where the controller's key marker stands
        var label = UiKit.WorldSprite(null, "powupval", at + new Vector3(0, 1.25f, 0), null, "Front");
        Plate(UiKit.WorldText(label.transform, "Text", Vector3.Zero, Com.Msg("HomeHut", "INSECTS"), 0.42f, UiKit.Hex("#FFE48A")));
    }

    public static void Arrows(HomeAreas.Area area, Vector3 forward, Vector3 back)
    {
        // The way forward needs both a next area and a non-zero value for its gate stage. The way
        // back below needs only a previous area.
        if (area.Next is { } next && PCon.GetStage(HomeAreas.GateOfNext(area)) != 0)
            Arrow("nextstage2", "Home/arrow_right", forward, next);
        if (area.Previous is { } previous) Arrow("nextstage1", "Home/arrow_left", back, previous);
    }

    private static void Arrow(string name, string picture, Vector3 at, string target)
    {
        var go = UiKit.WorldSprite(null, name, at, Resources.Load<Sprite>(picture), "Field", 3);
        go.transform.localScale = new Vector3(1.1f, 1.1f, 1);
        var col = go.AddComponent<BoxCollider2D>();
        col.size = new Vector2(1.28f, 1.28f);
        col.isTrigger = true;
        go.AddComponent<BackCntrl>().backScene = target;
        // Falls back in steps: the translated message, then the area's own title, and finally the
        // scene name if no area is found.
        var title = Com.Msg("HomeArea" + target, HomeAreas.Named(target)?.Title ?? target); // the sign names the area as its own title does
        // the name sits above a sign low on the screen, below one higher up
        float y = at.Y < -2.5f ? 0.8f : -0.78f;
        // With the 10-unit view of the home scene, the back sign at picture height 655 lies at y
        // -4.1 and gets its name above; the forward sign at 420 lies at -0.83 and gets it below.
        Plate(UiKit.WorldText(go.transform, "areaName", new Vector3(0, y, 0), title, 0.3f, Color.white));
    }

    /// <summary>Puts the dark label plate under a world text, about as wide as the text.</summary>
    public static GameObject Plate(TextMesh text)
    {
        float em = 0f;
        foreach (char ch in text.text) em += ch >= '\u2E80' ? 1f : 0.42f; // wide (Japanese) letters take a whole em
        // Layer, order, position and size are copied from the text at this moment, so set them
        // before calling; a later change of the text does not resize the plate. "INSECTS" at size
        // 0.42 counts 7 * 0.42 = 2.94 em and gives a plate (2.94 + 0.8) * 0.42 = 1.57 wide and
        // 0.63 high.
        var plate = UiKit.WorldSprite(text.transform.parent, "plate", text.transform.localPosition, Resources.Load<Sprite>("Home/label_plate"), text.sortingLayerName, text.sortingOrder - 1);
        float w = (em + 0.8f) * text.characterSize, h = 1.5f * text.characterSize;
        plate.transform.localScale = new Vector3(w / 1.28f, h / 0.48f, 1f);
        return plate;
    }

    public static void Effects()
    {
        var flash = UiKit.WorldSprite(null, "flash", Vector3.Zero, Resources.Load<Sprite>("UI/trf_flash"), "Effects", 10);
        flash.AddComponent<RevealFlash>();
        var charflash = UiKit.WorldSprite(null, "charflash", new Vector3(0, -3.3f, 0), Resources.Load<Sprite>("UI/trf_flash"), "Effects", 10);
        charflash.AddComponent<RevealFlash>();
        var area = new GameObject("AddCharArea");
        area.transform.position = new Vector3(0, -3.55f, 0);
        UiKit.WorldSprite(area.transform, "bg", Vector3.Zero, Resources.Load<Sprite>("Stage/AlertComment"), "Effects", 11)
            .transform.localScale = new Vector3(0.8f, 0.5f, 1);
        var text = UiKit.WorldText(area.transform, "Text", Vector3.Zero, "", 0.36f, UiKit.Hex("#2F5A1E"));
        text.outline = false;
        // Layer and order must be set here to put the text directly over its background, which has
        // order 11 on the same layer.
        text.sortingLayerName = "Effects";
        text.sortingOrder = 12;
    }

    public static void Insects(Vector3 nearHut)
    {
        var insect = UiKit.WorldSprite(null, "player", nearHut, null, "Chars");
        insect.transform.localScale = new Vector3(0.55f, 0.55f, 1);
        var rb = insect.AddComponent<Rigidbody2D>();
        // Without this the body would fall out of the view, as nothing here holds it up.
        rb.gravityScale = 0;
        insect.AddComponent<CircleCollider2D>().radius = 0.5f;
        insect.AddComponent<player>();
        UiKit.WorldSprite(null, "admobtrg", nearHut + new Vector3(1.4f, -0.4f, 0), null, "Chars");
        // If the prefab is missing, an empty object stands in so that the name and the tap script
        // still exist. It has no collider, hence the null check below.
        var ad = Resources.Load<Prefab>("Char/baby1") is { } slime ? EngineObject.Instantiate(slime, nearHut + new Vector3(1.4f, -0.4f, 0), 0f) : new GameObject();
        ad.name = "admobbaby";
        ad.AddComponent<onClickNeji>(); // a tap asks for an offer paying screws
        var tap = ad.GetComponent<CircleCollider2D>();
        if (tap != null) tap.isTrigger = true;
    }
}
