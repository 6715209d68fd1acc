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
            Hold("Right");
            Thread.Sleep(400);
            CheckViewSlides(name + "-keys", "holding Right");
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
    /// The field must be seen sliding left (the leader went right and the camera followed): a
    /// frame, then later ones compared with it until the slide shows, for at most four seconds (a
    /// busy machine may run the game slowly).
    /// </summary>
    private void CheckViewSlides(string name, string how)
    {
        string workA = Path.Combine(options.Out, "slide-a.bmp"), workB = Path.Combine(options.Out, "slide-b.bmp");
        var t = System.Diagnostics.Stopwatch.StartNew();
        var first = frames.Look(workA);
        (int dx, int dy, double gain) slide;
        do
        {
            slide = ViewShift.Between(first, frames.Look(workB));
            if (slide.dx <= -16 && slide.gain >= 0.05) break;
        }
        while (t.Elapsed.TotalSeconds < 4);
        double apart = t.Elapsed.TotalSeconds;
        string a = frames.Keep(workA, name + "-a"), b = frames.Keep(workB, name + "-b");
        File.Delete(workA);
        File.Delete(workB);
        say($"     {how} slid the view {slide.dx},{slide.dy} px in about {apart:0.0} s (the match {slide.gain:P0} better than standing still)");
        if (slide.dx > -16 || slide.gain < 0.05)
            throw new StepFailedException($"{how} did not move the leader: the view slid {slide.dx},{slide.dy} px between {Path.GetFileName(a)} and {Path.GetFileName(b)}");
    }
}
