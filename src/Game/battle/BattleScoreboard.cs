namespace Dravonel.Game;

/// <summary>
/// The battle's scoreboard: the player's horde size and attack bar, the crown over the largest
/// horde and the enemy rows that follow their leaders (held at the screen edge clear of the HUD);
/// the points and screws are <see cref="BattlePurse"/>'s.
/// </summary>
public sealed class BattleScoreboard
{
    // A row reaches 0.57 units left of its point (the badge), 0.54 right and 0.3 up and down.
    public const float RowEdgeX = 0.6f;
    private const float RowHalfW = 0.6f, RowHalfH = 0.3f;

    /// <summary>The crown "oukan" and the player's horde size "score".</summary>
    public GameObject? Crown { get; set; }
    public Text? PlayerSize { get; set; }

    /// <summary>The player's attack at which its bar is full; a stronger attack shows in the figure beside it.</summary>
    public const float AtkBarFull = 10f;

    private GameObject? followed; // the leader the camera follows, as the scoreboard last showed it

    /// <summary>The player's attack as a figure ("AtkValue"), beside the bar.</summary>
    public Text? AtkFigure { get; set; }

    /// <summary>Shows the player's horde size and sets its attack from it, with the attack bar and its figure.</summary>
    public void ShowPlayer(CharMain player)
    {
        followed = player.gameObject;
        int size = player.myCharList.Count;
        if (PlayerSize != null) PlayerSize.text = NumberTexts.Of(size);
        player.atackVal = player.atack + player.atack * size / 100f;
        MainControl.SetBarWidth(ScoreRows.PlayerBar, Math.Min(player.atackVal, AtkBarFull));
        if (AtkFigure != null) AtkFigure.text = NumberTexts.Tenths(player.atackVal);
    }

    /// <summary>The crown goes over the largest horde; the first found keeps it on a tie.</summary>
    public void PlaceCrown()
    {
        MainControl.maxscore = 0;
        foreach (var leader in MainControl.enemyList)
        {
            if (!leader) continue;
            var cm = leader.GetComponent<CharMain>();
            if (cm == null || cm.myCharList.Count <= MainControl.maxscore) continue;
            var p = leader.transform.position;
            if (Crown != null) Crown.transform.position = new Vector3(p.X, p.Y + 1.5f, 0);
            MainControl.maxscore = cm.myCharList.Count;
        }
    }

    private SpriteRenderer? crownPicture;
    private readonly SpriteRenderer?[] rowBacks = new SpriteRenderer?[8];
    private const float CrownGap = 0.04f;

    /// <summary>
    /// Lifts the crown above any enemy row it would cover: a row lags its leader, waits under a
    /// panel or belongs to a horde close by. Runs after the rows have moved.
    /// </summary>
    public void KeepCrownClear()
    {
        if (Crown == null) return;
        crownPicture ??= Crown.transform.Find("crownpic")?.gameObject.GetComponent<SpriteRenderer>();
        if (crownPicture == null) return;
        for (int tries = 0; tries < 7; tries++)
        {
            var (c, ch) = Box(crownPicture);
            float lift = 0;
            for (int n = 1; n <= 7; n++)
            {
                var row = RowOf(n).Item1;
                if (row == null || !row.activeInHierarchy) continue;
                rowBacks[n] ??= row.transform.Find("rowback")?.gameObject.GetComponent<SpriteRenderer>();
                if (rowBacks[n] is not { } back) continue;
                var (r, rh) = Box(back);
                if (MathF.Abs(c.X - r.X) >= ch.X + rh.X || MathF.Abs(c.Y - r.Y) >= ch.Y + rh.Y) continue;
                lift = MathF.Max(lift, r.Y + rh.Y + ch.Y + CrownGap - c.Y);
            }
            if (lift <= 0) return;
            Crown.transform.position += new Vector3(0, lift, 0);
        }
    }

    private static (Vector2 Centre, Vector2 Half) Box(SpriteRenderer r)
    {
        var p = r.transform.position;
        var size = r.boundsSize;
        var pivot = r.sprite?.pivot ?? new Vector2(0.5f, 0.5f);
        return (new Vector2(p.X + (0.5f - pivot.X) * size.X, p.Y + (0.5f - pivot.Y) * size.Y), size / 2);
    }

    // Rows held at the screen edge this step: two that meet at one edge point would garble both counts.
    private readonly List<Vector2> heldRows = new(7);

    /// <summary>Every enemy row: shown while its leader is in the battle, and following it.</summary>
    public void Rows()
    {
        heldRows.Clear();
        for (int n = 1; n <= 7; n++)
        {
            var (row, leader, text, bar) = RowOf(n);
            if (row == null) continue;
            bool present = leader != null && leader && MainControl.enemyList.Contains(leader);
            if (row.activeSelf != present) row.SetActive(present);
            if (present) Row(row, leader!, text, bar, stack: true);
        }
    }

    private static (GameObject? Row, GameObject? Leader, GameObject? Text, GameObject? Bar) RowOf(int n) => ScoreRows.Of(n);

    /// <summary>How far the deepest top panel reaches down from the top edge.</summary>
    private static float TopPanelsDepth => Math.Max(HudBounds.LeftTop.Y, Math.Max(HudBounds.Top.Y, HudBounds.RightTop.Y));

    /// <summary>
    /// One enemy's row: it follows the leader, or waits at the screen edge while the leader is off
    /// screen; with <paramref name="stack"/> a row held at the edge steps past the rows held there before it this step.
    /// </summary>
    public void Row(GameObject row, GameObject leader, GameObject? text, GameObject? bar, bool stack)
    {
        // the view as it will be drawn: the camera catches up with the player's leader after the steps
        var ahead = ViewAhead();
        var lb = MainControl.camLeftBottom + ahead;
        var rt = MainControl.camRightTop + ahead;
        var p = leader.transform.position;
        float x = Math.Clamp(p.X, lb.X + RowEdgeX, Math.Max(lb.X + RowEdgeX, rt.X - RowEdgeX));
        bool below = p.Y < lb.Y + 0.5f;
        float y = p.Y > rt.Y - 0.5f ? rt.Y - 0.5f : below ? lb.Y + 0.5f : p.Y + 1.5f;
        bool held = x != p.X || below || p.Y > rt.Y - 0.5f;
        if (held)
        {
            (x, y) = HudClearance.Clear(x, Math.Clamp(y, lb.Y + 0.5f, rt.Y - 0.5f), lb, rt, below, new Vector2(RowHalfW, RowHalfH));
            if (stack) (x, y) = Stacked(x, y, lb, rt, below);
        }
        else if (y + RowHalfH > rt.Y - TopPanelsDepth) // a leader near the top: its row would hide under a panel or leave the screen
        {
            (x, y) = HudClearance.Clear(x, Math.Min(y, rt.Y - 0.5f), lb, rt, false, new Vector2(RowHalfW, RowHalfH));
            if (stack) (x, y) = Stacked(x, y, lb, rt, false); // moved under a panel, it may meet a row waiting there
        }
        var target = new Vector3(x, y, 0);
        var from = row.transform.position;
        var delta = target - from;
        float most = MainControl.charSpeed * Time.FixedStep * 10f;
        float len = delta.Length();
        row.transform.position = len <= most || len == 0 ? target : from + delta / len * most;
        var cm = leader.GetComponent<CharMain>();
        if (cm == null) return;
        int size = cm.myCharList.Count;
        MainControl.SetText(text, NumberTexts.Of(size));
        MainControl.SetBarWidth(bar, cm.atackVal);
        cm.atackVal = cm.atack + cm.atack * size / 100f;
    }

    /// <summary>How far the view moves on this frame when the camera follows the player's leader to where the steps took it.</summary>
    private Vector3 ViewAhead()
    {
        var player = followed;
        if (!MainControl.Process || player == null || !player) return Vector3.Zero;
        var p = player.transform.position;
        var centre = (MainControl.camLeftBottom + MainControl.camRightTop) / 2;
        return new Vector3(p.X - centre.X, p.Y - centre.Y, 0);
    }

    /// <summary>A held row's point moved a row height inwards past every row already held there.</summary>
    private (float, float) Stacked(float x, float y, Vector3 lb, Vector3 rt, bool below)
    {
        float step = 2 * RowHalfH, dir = y > (lb.Y + rt.Y) / 2 ? -1f : 1f;
        for (int tries = 0; tries < 7 && Meets(x, y); tries++)
            (x, y) = HudClearance.Clear(x, Math.Clamp(y + dir * step, lb.Y + 0.5f, rt.Y - 0.5f), lb, rt, below, new Vector2(RowHalfW, RowHalfH));
        heldRows.Add(new Vector2(x, y));
        return (x, y);
    }

    private bool Meets(float x, float y)
    {
        foreach (var p in heldRows)
            if (MathF.Abs(p.X - x) < 2 * RowHalfW - 1e-3f && MathF.Abs(p.Y - y) < 2 * RowHalfH - 1e-3f) return true;
        return false;
    }
}
