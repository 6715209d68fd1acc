/*
 * Draws the forest floor once into a shared image, then lets ClipSheet.Write call back for one
 * frame after another of four loops. Framed lays down the floor and runs the scene over it. The
 * scenes keep no state between frames: positions, effects and walking steps are computed from the
 * progress t. Their thresholds on t and x fall between particular frames at t = i / 12, so
 * changing the frame count moves the moments at which things happen.
 */
using Dravonel.AssetGen.Core;
using Dravonel.AssetGen.Effects;
using Dravonel.AssetGen.Insects;
using Dravonel.AssetGen.Scenery;
using SkiaSharp;

namespace Dravonel.AssetGen.Clips;

/// <summary>
/// The four films of the animated help, acted by the game's own insects on the forest floor:
/// a slime joining a horde, a beaten insect changing sides, a boss fight and a dash.
/// </summary>
public static class HelpClips
{
    /// <summary>
    /// Twelve frames at 6 per second make a two-second loop; in four columns the sheet is 1536 by
    /// 864 pixels.
    /// </summary>
    public const int W = 384, H = 288, Frames = 12, Fps = 6;

    /// <summary>
    /// First throws when the catalogue lacks the stem, so a mistyped name stops the run.
    /// </summary>
    private static InsectLook Look(string stem) => InsectCatalogue.All.First(l => l.Stem == stem);

    public static void Write(AssetOutput output)
    {
        using var ground = new Surface(W, H);
        ground.Canvas.Scale(0.4f);
        GroundAssets.Forest(ground.Canvas);
        ground.Canvas.Flush();
        // The lambdas below run inside ClipSheet.Write, so this image is still alive whenever they
        // draw it.
        using var floor = SKImage.FromBitmap(ground.Bitmap);
        ClipSheet.Write(output, "vc2", Frames, Fps, W, H, (c, t) => Framed(c, floor, t, SlimeJoins));
        ClipSheet.Write(output, "vc3", Frames, Fps, W, H, (c, t) => Framed(c, floor, t, ChangesSides));
        ClipSheet.Write(output, "vc6", Frames, Fps, W, H, (c, t) => Framed(c, floor, t, BossFight));
        ClipSheet.Write(output, "vc7", Frames, Fps, W, H, (c, t) => Framed(c, floor, t, Dash));
    }

    private static void Framed(SKCanvas c, SKImage floor, float t, Action<SKCanvas, float> scene)
    {
        c.DrawImage(floor, 0, 0);
        scene(c, t);
    }

    /// <summary>A leader walks into a green slime; it bursts and a follower trails behind.</summary>
    private static void SlimeJoins(SKCanvas c, float t)
    {
        var look = Look("btl112");
        // Moves 25 pixels a frame, from 60 to 335; it first exceeds 170 in frame 5, at 185, where
        // the slime gives way to the follower.
        float x = 60 + t * 300;
        // t * Frames gives back the frame index, so step alternates 0 and 1; a follower gets 1 -
        // step to walk out of phase.
        int step = (int)(t * Frames) % 2;
        bool eaten = x > 170;
        if (!eaten) { c.Save(); c.Translate(200, 150); SlimeAssets.Slime(c, 64, Palette.Hex(0x9AF07A)); c.Restore(); }
        else
        {
            InsectPainter.DrawAt(c, look, x - 62, 160, 52, 90, 1 - step);
            float since = (x - 170) / 190f;
            // since is about 0.08, 0.21 and 0.34 in frames 5 to 7, the three that show the burst;
            // the limit also keeps the alpha from going negative.
            if (since < 0.35f) Burst(c, 200, 160, 30 + since * 60, (byte)(255 * (1 - since / 0.35f)));
            Fonts.Outlined(c, "+1", 200, 120 - since * 60, 40, Palette.Hex(0x7CFC40), 7);
        }
        InsectPainter.DrawAt(c, look, x, 160, 96, 90, step);
    }

    /// <summary>Two leaders clash; the loser's life runs out and it turns to follow the winner.</summary>
    private static void ChangesSides(SKCanvas c, float t)
    {
        var hero = Look("btl112");
        var foe = Look("kwg76");
        int step = (int)(t * Frames) % 2;
        // Reaches zero at t = 0.5, frame 6, the last frame of the clash because frame 7 is already
        // at 0.583.
        float life = Math.Clamp(1 - t / 0.5f, 0, 1);
        if (t < 0.58f)
        {
            float push = MathF.Sin(t * 40) * 6;
            InsectPainter.DrawAt(c, hero, 150 + push, 150, 100, 90, step);
            InsectPainter.DrawAt(c, foe, 250 - push, 150, 96, -90, step);
            LifeBar(c, 250, 90, life);
            if (t < 0.5f && step == 0) Burst(c, 202, 130, 26, 240);
        }
        else
        {
            // Reaches 1 in frame 10: by then the foe has shrunk from 96 to 52, turned from -90 to
            // 90 and stands at 172, 58 pixels behind the hero at 230.
            float k = Math.Clamp((t - 0.58f) / 0.25f, 0, 1);
            float fx = 250 + (92 - 250) * k;
            InsectPainter.DrawAt(c, hero, 150 + k * 80, 150, 100, 90, step);
            InsectPainter.DrawAt(c, foe, fx + k * 80, 150, 96 - 44 * k, -90 + 180 * k, 1 - step);
            Fonts.Outlined(c, "+1", 200, 70, 40, Palette.Hex(0x7CFC40), 7);
        }
    }

    /// <summary>The horde swarms the boss until its life bar empties.</summary>
    private static void BossFight(SKCanvas c, float t)
    {
        using var aura = new SKPaint { IsAntialias = true, Color = Palette.Hex(0xC040FF).WithAlpha(110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16) };
        // Two whole waves per loop, so the last frame leads back into the first.
        float wob = MathF.Sin(t * MathF.Tau * 2) * 4;
        c.DrawCircle(260, 150 + wob, 92, aura);
        InsectPainter.DrawAt(c, Look("kwg39"), 260, 150 + wob, 170, -90, (int)(t * Frames) % 2);
        var hero = Look("btl112");
        for (int i = 0; i < 7; i++)
        {
            float a = t * MathF.Tau + i * 0.9f;
            // Insect 0 is the leader and stays at the centre; the others circle at 46, 62 or 30,
            // once per loop.
            float r = i == 0 ? 0 : 30 + i % 3 * 16;
            float hx = 110 + MathF.Cos(a) * r * 0.5f, hy = 150 + MathF.Sin(a) * r;
            InsectPainter.DrawAt(c, hero, hx, hy, i == 0 ? 84 : 40, 90, (i + (int)(t * Frames)) % 2);
        }
        // The burst falls on frames 0, 3, 6 and 9 and the flame on 1, 5 and 9; both periods divide
        // 12, so the rhythm survives the loop.
        if ((int)(t * Frames) % 3 == 0) Burst(c, 190, 130 + wob, 28, 230);
        if ((int)(t * Frames) % 4 == 1) HitEffects.Flame(c, 230, 110, 16, 220);
        // The bar still shows 0.175 in the last frame, where t is 11/12.
        LifeBar(c, 260, 44, 1 - t * 0.9f, 160);
        Fonts.Outlined(c, "BOSS", 260, 276, 34, Palette.Gold, 6);
    }

    /// <summary>With the gauge full the leader dashes through an enemy and knocks it away.</summary>
    private static void Dash(SKCanvas c, float t)
    {
        var hero = Look("btl112");
        var foe = Look("btf72");
        int step = (int)(t * Frames) % 2;
        float gauge = Math.Clamp(t / 0.3f, 0, 1);
        // Stands at 70 through frame 3 while the gauge fills, then covers 240 pixels and rests at
        // 310 from frame 8.
        float x = t < 0.3f ? 70 : 70 + Math.Min(1, (t - 0.3f) / 0.3f) * 240;
        if (t >= 0.3f && t < 0.65f)
            using (var streak = Ink.StrokePaint(Palette.White.WithAlpha(200), 6))
                for (int i = 0; i < 3; i++) c.DrawLine(x - 150 + i * 14, 132 + i * 18, x - 60, 132 + i * 18, streak);
        bool hit = x > 210;
        // The first hit frame is 6, with x at 230 and t at 0.5, so the flight starts from exactly
        // 0.
        float fly = hit ? (t - 0.5f) * 2 : 0;
        InsectPainter.DrawAt(c, foe, 250 + fly * 120, 150 - fly * 90, 80, -90 + fly * 360, step);
        if (hit && fly < 0.3f) Burst(c, 240, 140, 34, 240);
        InsectPainter.DrawAt(c, hero, x, 150, 96, 90, step);
        Gauge(c, 54, 240, gauge);
        if (t >= 0.3f) Fonts.Outlined(c, "DASH!", 200, 62, 40, Palette.Fire, 7);
    }

    /// <summary>
    /// cx is the bar's centre but y its top edge; an empty bar returns early and shows just the
    /// dark back.
    /// </summary>
    private static void LifeBar(SKCanvas c, float cx, float y, float full, float width = 90)
    {
        using var back = Ink.RoundRect(cx - width / 2, y, width, 12, 6);
        Ink.Flat(c, back, Palette.Ink.WithAlpha(180), 2);
        if (full <= 0) return;
        using var bar = Ink.RoundRect(cx - width / 2 + 2, y + 2, (width - 4) * Math.Clamp(full, 0, 1), 8, 4);
        Ink.Flat(c, bar, Palette.Hex(0x5AD85A), 0);
    }

    private static void Gauge(SKCanvas c, float x, float y, float full)
    {
        using var ring = Ink.StrokePaint(Palette.Ink, 8);
        c.DrawCircle(x, y, 30, ring);
        // Two pixels narrower than the ring beneath, so a dark rim stays on both sides; the arc
        // starts at twelve o'clock and grows clockwise.
        using var arc = Ink.StrokePaint(Palette.Gold, 6);
        c.DrawArc(SKRect.Create(x - 30, y - 30, 60, 60), -90, 360 * full, false, arc);
        Fonts.Outlined(c, "DASH", x, y + 6, 14, Palette.White, 3);
    }

    /// <summary>
    /// alpha fades the fill alone, since Ink.Flat strokes its outline in opaque ink.
    /// </summary>
    private static void Burst(SKCanvas c, float x, float y, float r, byte alpha)
    {
        using var star = Icons.StarPath(x, y, r, 0.45f, 8);
        Ink.Flat(c, star, Palette.White.WithAlpha(alpha), 4);
    }
}
