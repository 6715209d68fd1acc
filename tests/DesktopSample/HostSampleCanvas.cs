/*
 * Builds the screen layer of the sample scene under one Canvas object. Control creates and places
 * each element by anchor, pivot, size and offset, and Text adds lettering to an object that
 * Control has made. Anchors put y = 1 at the top and offsets count upward, so elements hung from
 * the top take a negative y. SampleGauges receives the two fill images and moves them every frame.
 * The smoke test reads pixels of the orange button, so its place, size and colour must stay in
 * step with that test.
 */
using System.Numerics;
using P = Dravonel.Platform;

namespace Dravonel.DesktopSample;

/// <summary>The sample's screen controls: a panel with texts, a button, gauges and a scroll view.</summary>
public static class HostSampleCanvas
{
    public static void Build()
    {
        var canvas = new P.GameObject("Canvas");
        canvas.AddComponent<P.Canvas>();
        var panelSprite = SamplePictures.Panel();

        var panel = Control("panel", canvas, new Vector2(0, 1), new Vector2(0, 1), new Vector2(460, 230), new Vector2(16, -16));
        var img = panel.AddComponent<P.Image>();
        // The border equals the 16-pixel corner radius drawn by SamplePictures.Panel, so the
        // corners keep their shape while the middle stretches to the panel's size.
        img.sprite = panelSprite; img.sliceBorder = 16; img.color = new P.Color(1, 1, 1, 0.92f);
        var heading = Control("heading", panel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(430, 44), new Vector2(0, -10));
        Text(heading, "Dravonel — 画面の文字", 32, new P.Color(0.2f, 0.12f, 0.05f), P.TextAnchor.MiddleCenter, outline: false);
        var body = Control("body", panel, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(420, 160), new Vector2(0, 14));
        Text(body, "Drag on the field to steer with the stick (WASD / arrows work too). "
            + "フィールドを押してスティックで操作。Space plays a sound.", 22, new P.Color(0.15f, 0.15f, 0.15f), P.TextAnchor.UpperLeft, outline: false);

        // a button counting its clicks, and a disabled one
        var counter = 0;
        var button = Control("button", canvas, new Vector2(1, 1), new Vector2(1, 1), new Vector2(240, 72), new Vector2(-16, -16));
        button.AddComponent<P.Image>().color = new P.Color(0.95f, 0.55f, 0.15f);
        var label = Control("Text", button, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(230, 60), Vector2.Zero);
        var labelText = Text(label, "押して Press", 30, P.Color.white, P.TextAnchor.MiddleCenter, outline: true);
        // The lambda captures the local counter, so the count lives on after Build returns and
        // starts from zero with each new Build. The increment comes before formatting, so the
        // first click shows 1.
        button.AddComponent<P.Button>().AddListener(() => labelText.text = $"押した ×{++counter}");
        // The orange button ends 88 units from the top and this one starts at 100. The smoke test
        // samples the gap between them at y = 92, so nothing orange may move into it.
        var off = Control("disabled", canvas, new Vector2(1, 1), new Vector2(1, 1), new Vector2(240, 56), new Vector2(-16, -100));
        off.AddComponent<P.Image>().color = new P.Color(0.95f, 0.55f, 0.15f);
        off.AddComponent<P.Button>().interactable = false;
        Text(Control("Text", off, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(230, 50), Vector2.Zero), "disabled", 24, P.Color.white, P.TextAnchor.MiddleCenter, outline: false);

        // gauges: horizontal and radial fill
        var gauges = canvas.AddComponent<SampleGauges>();
        var bar = Control("bar", canvas, new Vector2(1, 1), new Vector2(1, 1), new Vector2(240, 24), new Vector2(-16, -172));
        bar.AddComponent<P.Image>().color = new P.Color(0, 0, 0, 0.45f);
        // Same size as the bar and held at its left middle, so it covers the bar exactly.
        // SampleGauges then varies fillAmount from 0.15 to 1 and leaves the size alone.
        var fill = Control("fill", bar, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(240, 24), Vector2.Zero);
        gauges.Bar = fill.AddComponent<P.Image>();
        gauges.Bar.color = new P.Color(0.3f, 0.9f, 0.3f); gauges.Bar.fillMethod = P.FillMethod.Horizontal;
        var pie = Control("pie", canvas, new Vector2(1, 1), new Vector2(1, 1), new Vector2(90, 90), new Vector2(-16, -210));
        gauges.Pie = pie.AddComponent<P.Image>();
        gauges.Pie.sprite = P.Sprite.FromTexture(Dravonel.Desktop.Rendering.Shapes.Disc("pie", 128));
        gauges.Pie.color = new P.Color(0.3f, 0.7f, 1f, 0.9f); gauges.Pie.fillMethod = P.FillMethod.Radial360;

        ScrollView(canvas, panelSprite);
    }

    private static void ScrollView(P.GameObject canvas, P.Sprite panelSprite)
    {
        var view = Control("ScrollView", canvas, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(900, 150), new Vector2(0, 16));
        view.AddComponent<P.Image>().color = new P.Color(0, 0, 0, 0.35f);
        var scroll = view.AddComponent<P.ScrollRect>();
        // Twelve entries of 150 with gaps of 12 need 1932 units before padding, more than the
        // view's 900, so there is something to scroll.
        var content = Control("Content", view, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 130), new Vector2(0, 0));
        content.AddComponent<P.HorizontalLayout>().spacing = 12;
        content.GetComponent<P.HorizontalLayout>()!.padding = 10;
        scroll.content = content.transform;
        string[] names = ["カブトムシ", "クワガタ", "Monarch", "アゲハ", "Hercules", "ノコギリ", "Atlas", "ミヤマ", "Goliath", "オオムラサキ", "Titan", "ヒラタ"];
        for (int i = 0; i < names.Length; i++)
        {
            var entry = Control("entry" + i, content, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(150, 120), Vector2.Zero);
            var img = entry.AddComponent<P.Image>();
            img.sprite = panelSprite; img.sliceBorder = 16;
            // The cast avoids integer division, which would give 0 for each entry. The blend runs
            // from 0 to 11/12, so the last entry stops just short of the second colour.
            img.color = P.Color.Lerp(new P.Color(1, 0.85f, 0.6f), new P.Color(0.6f, 0.85f, 1f), i / (float)names.Length);
            Text(Control("name", entry, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(140, 100), Vector2.Zero),
                $"{i + 1}\n{names[i]}", 24, new P.Color(0.1f, 0.1f, 0.1f), P.TextAnchor.MiddleCenter, outline: false);
        }
    }

    private static P.GameObject Control(string name, P.GameObject parent, Vector2 anchor, Vector2 pivot, Vector2 size, Vector2 offset)
    {
        var go = new P.GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var r = go.AddComponent<P.UIRect>();
        r.anchor = anchor; r.pivot = pivot; r.size = size;
        // The local position is the offset from the anchor point to the pivot: the button, with
        // both at (1, 1) and an offset of (-16, -16), has its top-right corner 16 units in from
        // the canvas's corner.
        go.transform.localPosition = new Vector3(offset, 0);
        return go;
    }

    /// <summary>
    /// Returns the component so that the button's listener can rewrite its label later; the other
    /// callers ignore it.
    /// </summary>
    private static P.Text Text(P.GameObject go, string text, float size, P.Color colour, P.TextAnchor align, bool outline)
    {
        var t = go.AddComponent<P.Text>();
        t.text = text; t.fontSize = size; t.color = colour; t.alignment = align; t.outline = outline;
        return t;
    }
}
