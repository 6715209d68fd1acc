using System.Globalization;

namespace Dravonel.Game;

public partial class MainControl
{
    /// <summary>The crown goes over the largest horde; the first found keeps it on a tie.</summary>
    internal void Crown()
    {
        maxscore = 0;
        foreach (var leader in enemyList)
        {
            if (!leader) continue;
            var cm = leader.GetComponent<CharMain>();
            if (cm == null || cm.myCharList.Count <= maxscore) continue;
            var p = leader.transform.position;
            if (oukanGm != null) oukanGm.transform.position = new Vector3(p.X, p.Y + 1.5f, 0);
            maxscore = cm.myCharList.Count;
        }
    }

    private void TopUpSlimes()
    {
        if (babyList.Count < babyCount) AddSlime();
    }

    /// <summary>Now and then a blue slime, a screw box or a horde doubler appears.</summary>
    private static void RareDrops()
    {
        if (Rng.Range(1, 1000) == 1) Drop("Char/baby_sp");
        if (Rng.Range(1, 500) == 1) Drop("Char/item_m1");
        if (Rng.Range(1, 2000) == 1) Drop("Char/item_sp1");
    }

    private static void Drop(string template)
    {
        if (Resources.Load<Prefab>(template) is { } prefab) EngineObject.Instantiate(prefab, RandomFieldPoint());
    }

    private void ScoreRows()
    {
        heldRows.Clear();
        for (int n = 1; n <= 7; n++)
        {
            var (row, leader, text, bar) = RowOf(n);
            if (row == null) continue;
            bool present = leader != null && leader && enemyList.Contains(leader);
            if (row.activeSelf != present) row.SetActive(present);
            if (present) SetScore(row, leader!, text, bar, stack: true);
        }
    }

    private static (GameObject?, GameObject?, GameObject?, GameObject?) RowOf(int n) => n switch
    {
        1 => (score1, enemy1, scoret1, atackbar_e1),
        2 => (score2, enemy2, scoret2, atackbar_e2),
        3 => (score3, enemy3, scoret3, atackbar_e3),
        4 => (score4, enemy4, scoret4, atackbar_e4),
        5 => (score5, enemy5, scoret5, atackbar_e5),
        6 => (score6, enemy6, scoret6, atackbar_e6),
        _ => (score7, enemy7, scoret7, atackbar_e7),
    };

    /// <summary>One enemy's row: it follows the leader, or waits at the screen edge while the leader is off screen.</summary>
    public void SetScore(GameObject score1, GameObject enemy1, GameObject? scoret1, GameObject? atackbar_e1) => SetScore(score1, enemy1, scoret1, atackbar_e1, stack: false);

    /// <summary>The same; with <paramref name="stack"/> a row held at the edge steps past the rows held there before it this step.</summary>
    private void SetScore(GameObject score1, GameObject enemy1, GameObject? scoret1, GameObject? atackbar_e1, bool stack)
    {
        var lb = camLeftBottom;
        var rt = camRightTop;
        var p = enemy1.transform.position;
        float x = Math.Clamp(p.X, lb.X + RowEdgeX, Math.Max(lb.X + RowEdgeX, rt.X - RowEdgeX));
        bool below = p.Y < lb.Y + 0.5f;
        float y = p.Y > rt.Y - 0.5f ? rt.Y - 0.5f : below ? lb.Y + 0.5f : p.Y + 1.5f;
        bool held = x != p.X || below || p.Y > rt.Y - 0.5f;
        if (held)
        {
            (x, y) = ClearOfHud(x, Math.Clamp(y, lb.Y + 0.5f, rt.Y - 0.5f), lb, rt, below, new Vector2(RowHalfW, RowHalfH));
            if (stack) (x, y) = Stacked(x, y, lb, rt, below);
        }
        var target = new Vector3(x, y, 0);
        var from = score1.transform.position;
        var delta = target - from;
        float most = charSpeed * Time.FixedStep * 10f;
        float len = delta.Length();
        score1.transform.position = len <= most || len == 0 ? target : from + delta / len * most;
        var cm = enemy1.GetComponent<CharMain>();
        if (cm == null) return;
        int size = cm.myCharList.Count;
        SetText(scoret1, NumberTexts.Of(size));
        SetBarWidth(atackbar_e1, cm.atackVal);
        cm.atackVal = cm.atack + cm.atack * size / 100f;
    }

    // A row reaches 0.55 units either side of its point (the dot at the left) and 0.3 up and down;
    // the boss title 0.64 and 0.18.
    private const float RowEdgeX = 0.6f, RowHalfW = 0.6f, RowHalfH = 0.3f, TitleHalfW = 0.7f, TitleHalfH = 0.2f;

    /// <summary>
    /// Moves a marker held at the screen edge out of the HUD panels: under a top panel it stops just
    /// below it; at the skill button it moves left along the bottom edge, or up along the right edge.
    /// </summary>
    private static (float, float) ClearOfHud(float x, float y, Vector3 lb, Vector3 rt, bool bottomEdge, Vector2 half)
    {
        float cx = (lb.X + rt.X) / 2;
        y = Below(x, y, half, lb.X, lb.X + Content.HudBounds.LeftTop.X, rt.Y - Content.HudBounds.LeftTop.Y);
        y = Below(x, y, half, cx - Content.HudBounds.Top.X, cx + Content.HudBounds.Top.X, rt.Y - Content.HudBounds.Top.Y);
        y = Below(x, y, half, rt.X - Content.HudBounds.RightTop.X, rt.X, rt.Y - Content.HudBounds.RightTop.Y);
        float left = rt.X - Content.HudBounds.RightBottom.X, top = lb.Y + Content.HudBounds.RightBottom.Y;
        if (x + half.X <= left || y - half.Y >= top) return (x, y);
        return bottomEdge ? (left - half.X, y) : (x, top + half.Y);
    }

    // Rows held at the screen edge this step: two that meet at one edge point would garble both counts.
    private readonly List<Vector2> heldRows = new(7);

    /// <summary>A held row's point moved a row height inwards past every row already held there.</summary>
    private (float, float) Stacked(float x, float y, Vector3 lb, Vector3 rt, bool below)
    {
        float step = 2 * RowHalfH, dir = y > (lb.Y + rt.Y) / 2 ? -1f : 1f;
        for (int tries = 0; tries < 7 && Meets(x, y); tries++)
            (x, y) = ClearOfHud(x, Math.Clamp(y + dir * step, lb.Y + 0.5f, rt.Y - 0.5f), lb, rt, below, new Vector2(RowHalfW, RowHalfH));
        heldRows.Add(new Vector2(x, y));
        return (x, y);
    }

    private bool Meets(float x, float y)
    {
        foreach (var p in heldRows)
            if (MathF.Abs(p.X - x) < 2 * RowHalfW - 1e-3f && MathF.Abs(p.Y - y) < 2 * RowHalfH - 1e-3f) return true;
        return false;
    }

    private static float Below(float x, float y, Vector2 half, float x0, float x1, float bottom)
        => x + half.X > x0 && x - half.X < x1 && y + half.Y > bottom ? bottom - half.Y : y;

    internal void BossMarkers(Vector3 lb, Vector3 rt)
    {
        if (!bossGm)
        {
            if (bossTitle != null && bossTitle.activeSelf) bossTitle.SetActive(false);
            if (bossLife != null && bossLife.activeSelf) bossLife.SetActive(false);
            return;
        }
        var p = bossGm!.transform.position;
        float x = Math.Clamp(p.X, lb.X + TitleHalfW, Math.Max(lb.X + TitleHalfW, rt.X - TitleHalfW));
        bool below = p.Y < lb.Y + 0.5f;
        float y = p.Y > rt.Y - 0.5f ? rt.Y - 0.5f : below ? lb.Y + 0.5f : p.Y + 1;
        if (x != p.X || below || p.Y > rt.Y - 0.5f)
            (x, y) = ClearOfHud(x, Math.Clamp(y, lb.Y + 0.5f, rt.Y - 0.5f), lb, rt, below, new Vector2(TitleHalfW, TitleHalfH));
        if (bossTitle != null) bossTitle.transform.position = new Vector3(x, y, 0);
        // The bar reads the boss's life itself.
        if (bossLife != null) bossLife.transform.position = new Vector3(p.X, p.Y - 1, 0);
    }

    /// <summary>The developer's read-out of the player's values; built only while it is drawn.</summary>
    private void DiagnosticText()
    {
        if (playCM == null || Counter?.GetComponent<Text>() is not { enabled: true }) return;
        var c = playCM;
        SetText(Counter, "atk:" + c.atack + "\nlife:" + c.life + "\naatk:" + c.atackVal + "\nalife:" + c.lifeVal + "\nsp:" + c.speed);
    }

    /// <summary>Sets the width of a bar (its x scale), keeping its height.</summary>
    public static void SetBarWidth(GameObject? bar, float w)
    {
        if (bar == null) return;
        var s = bar.transform.localScale;
        bar.transform.localScale = new Vector3(w, s.Y, s.Z);
    }

    /// <summary>Writes a screen or world text on the object, whichever it carries.</summary>
    public static void SetText(GameObject? go, string text)
    {
        if (go == null) return;
        if (go.GetComponent<Text>() is { } t) t.text = text;
        else if (go.GetComponent<TextMesh>() is { } m) m.text = text;
    }
}
