using Dravonel.Game;

namespace Dravonel.Simulate;

/// <summary>
/// Steers the player's leader the way a player would, from what shows on screen: it goes for
/// green and blue slimes nearby, keeps clear of hordes larger than its own, hunts lone leaders the
/// advantage marker says it beats, steps out from under falling coconuts and
/// fireballs, away from comets and rolling tumbleweeds, keeps its horde above the wave, and
/// releases the dash when the gauge is full and a target is near. It only writes the stick and
/// presses the skill key; it never changes the game's state.
/// </summary>
internal sealed class Autopilot
{
    private const float ViewMargin = 1f;
    private readonly HazardWatch hazards = new();
    private readonly Random? wobble;
    private float turn;
    private int frames;
    private bool skillHeld;

    /// <param name="wobble">Above 0: the stick turns a little off its aim now and then, from a source of the autopilot's own seeded by it (never the game's), so two battles of one start differ as two players' would.</param>
    public Autopilot(int wobble = 0) => this.wobble = wobble > 0 ? new Random(wobble) : null;

    /// <summary>Writes this frame's input.</summary>
    public void Drive(InputFrame input)
    {
        input.KeysHeld.Remove("space");
        var me = GameObject.Find("player");
        var cam = Camera.main;
        if (me is null || cam is null || !MainControl.Process)
        {
            input.Axes["Horizontal"] = 0; input.Axes["Vertical"] = 0;
            return;
        }
        var mine = me.GetComponent<CharMain>();
        if (mine is null) return;
        var pos = Flat(me.transform.position);
        int mySize = mine.myCharList.Count;
        float halfW = cam.halfWidth + ViewMargin, halfH = cam.orthographicSize + ViewMargin;
        var camPos = Flat(cam.transform.position);
        bool Visible(Vector2 p) => MathF.Abs(p.X - camPos.X) < halfW && MathF.Abs(p.Y - camPos.Y) < halfH;

        Vector2 pull = Vector2.Zero;
        float nearestTarget = float.MaxValue;
        foreach (var slime in MainControl.babyList)
        {
            if (slime == null || !slime.activeInHierarchy) continue;
            var p = Flat(slime.transform.position);
            if (!Visible(p)) continue;
            var d = p - pos;
            float dist = MathF.Max(0.3f, d.Length());
            pull += d / (dist * dist);
            nearestTarget = MathF.Min(nearestTarget, dist);
        }
        foreach (var leader in MainControl.enemyList)
        {
            if (leader == null || leader == me || !leader.activeInHierarchy) continue;
            var other = leader.GetComponent<CharMain>();
            if (other is null) continue;
            var p = Flat(leader.transform.position);
            if (!Visible(p)) continue;
            var d = p - pos;
            float dist = MathF.Max(0.3f, d.Length());
            int size = other.myCharList.Count;
            // the advantage marker shows who beats whom; a horde's strength is its size times its edge
            float mineEdge = CharMain.AttacKCalc(mine.atkType, other.atkType, mine.bugType, other.bugType);
            float theirEdge = CharMain.AttacKCalc(other.atkType, mine.atkType, other.bugType, mine.bugType);
            float us = mySize * mineEdge, them = size * theirEdge;
            if (size > mySize)
                pull -= 3f * d / (dist * dist); // a horde that beats ours, by size and marker: keep clear
            else if (size <= 1 && mineEdge > 1f)
            {
                pull += 4f * d / (dist * dist); // one we beat
                nearestTarget = MathF.Min(nearestTarget, dist);
            }
        }
        pull += Walls(pos);
        hazards.Refresh();
        pull += hazards.Push(pos, Visible);
        if (pull.LengthSquared() < 1e-6f) pull = -pos; // nothing to do: drift to the middle
        var dir = pull.LengthSquared() < 1e-6f ? Vector2.Zero : Vector2.Normalize(pull);
        dir = Wobble(dir);
        input.Axes["Horizontal"] = dir.X;
        input.Axes["Vertical"] = dir.Y;

        // The gauge on the skill button shows full: release the dash when something is close.
        bool full = GaugeFull();
        if (full && nearestTarget < 3f && !skillHeld) { input.KeysHeld.Add("space"); skillHeld = true; }
        else skillHeld = false;
    }

    private const int WobbleFrames = 15;
    private const float MostTurn = 0.7f;

    private Vector2 Wobble(Vector2 dir)
    {
        if (wobble is null) return dir;
        if (frames++ % WobbleFrames == 0) turn = (float)(wobble.NextDouble() * 2 - 1) * MostTurn;
        float c = MathF.Cos(turn), s = MathF.Sin(turn);
        return new Vector2(dir.X * c - dir.Y * s, dir.X * s + dir.Y * c);
    }

    private static bool GaugeFull()
    {
        var btn = GameObject.Find("SkillBtnV2");
        if (btn is null) return false;
        foreach (var img in btn.GetComponentsInChildren<Image>())
            if (img.fillMethod != FillMethod.None && img.fillAmount >= 0.999f) return true;
        return false;
    }

    private static Vector2 Walls(Vector2 pos)
    {
        float hw = MainControl.width / 2f, hh = MainControl.height / 2f;
        if (hw <= 0 || hh <= 0) return Vector2.Zero;
        Vector2 push = Vector2.Zero;
        float margin = 2.5f;
        if (pos.X > hw - margin) push.X -= 2f * (pos.X - (hw - margin));
        if (pos.X < -hw + margin) push.X += 2f * (-hw + margin - pos.X);
        if (pos.Y > hh - margin) push.Y -= 2f * (pos.Y - (hh - margin));
        if (pos.Y < -hh + margin) push.Y += 2f * (-hh + margin - pos.Y);
        return push;
    }

    internal static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
