namespace Dravonel.PlayThrough;

public sealed partial class PlayThroughRun
{
    /// <summary>
    /// Steers with the arrow keys held through the X server: first Right alone, which must scroll
    /// the view; then, with <paramref name="toEnd"/>, toward the nearest slime until the battle ends
    /// (true when won). Every key is let go at the end.
    /// </summary>
    private bool BattleByKeys(string name, bool toEnd, Action? midway = null)
    {
        var held = new HashSet<string>();
        void Hold(params string[] keys)
        {
            foreach (var k in held.Except(keys).ToList()) { x.KeyUp(k); held.Remove(k); }
            foreach (var k in keys.Except(held).ToList()) { x.KeyDown(k); held.Add(k); }
        }
        try
        {
            CheckLeaderMoves(name + "-keys", "holding the arrow", (ux, uy) => Hold(ux > 0 ? "Right" : ux < 0 ? "Left" : uy < 0 ? "Up" : "Down"));
            if (!toEnd) return false;
            bool asked = false;
            return SteerUntilEnd(name, (dx, dy) =>
            {
                var keys = new List<string>();
                if (dx > 0.38) keys.Add("Right"); else if (dx < -0.38) keys.Add("Left");
                if (dy > 0.38) keys.Add("Down"); else if (dy < -0.38) keys.Add("Up");
                Hold([.. keys]);
                if (midway is null || asked) return;
                asked = true;
                Hold();
                midway();
            }, letGo: () => Hold());
        }
        finally { Hold(); }
    }

    /// <summary>
    /// The leader must be seen moving the way it is steered: the field slides the other way as the
    /// camera follows. Right first; a stone or tree may stand in the way, so then up, left and
    /// down, each watched for a few seconds (a busy machine may run the game slowly).
    /// </summary>
    private void CheckLeaderMoves(string name, string how, Action<int, int> aim)
    {
        string workA = Path.Combine(options.Out, "slide-a.bmp"), workB = Path.Combine(options.Out, "slide-b.bmp");
        foreach (var (ux, uy, way) in new[] { (1, 0, "right"), (0, -1, "up"), (-1, 0, "left"), (0, 1, "down") })
        {
            aim(ux, uy);
            Thread.Sleep(300);
            var t = System.Diagnostics.Stopwatch.StartNew();
            var first = frames.Look(workA);
            (int dx, int dy, double gain) slide;
            bool moved;
            do
            {
                slide = ViewShift.Between(first, frames.Look(workB));
                moved = -slide.dx * ux - slide.dy * uy >= 16 && slide.gain >= 0.05;
            }
            while (!moved && t.Elapsed.TotalSeconds < 3);
            string a = frames.Keep(workA, $"{name}-{way}-a"), b = frames.Keep(workB, $"{name}-{way}-b");
            File.Delete(workA);
            File.Delete(workB);
            say($"     {how} {way}: the view slid {slide.dx},{slide.dy} px in about {t.Elapsed.TotalSeconds:0.0} s (the match {slide.gain:P0} better than standing still)");
            if (moved) return;
        }
        throw new StepFailedException($"{how} did not move the leader any of four ways (frames {name}-*-a/b)");
    }
}
