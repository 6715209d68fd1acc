using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

/// <summary>Draws any insect in its 128-unit design space; callers place and scale the canvas.</summary>
public static class InsectPainter
{
    public static void Draw(SKCanvas canvas, InsectLook look, int frame)
    {
        canvas.Save();
        canvas.Scale(look.Size, look.Size, 64, 66);
        switch (look.Kind)
        {
            case InsectKind.Beetle: BeetleDrawer.Draw(canvas, look, frame); break;
            case InsectKind.Stag: StagDrawer.Draw(canvas, look, frame); break;
            default: ButterflyDrawer.Draw(canvas, look, frame); break;
        }
        canvas.Restore();
    }

    /// <summary>Draws the insect centred at (x, y) with a given length in pixels and a heading (0 = up).</summary>
    public static void DrawAt(SKCanvas canvas, InsectLook look, float x, float y, float length, float degrees = 0, int frame = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        var s = length / 128f;
        canvas.Scale(s, s);
        canvas.Translate(-64, -64);
        Draw(canvas, look, frame);
        canvas.Restore();
    }
}
