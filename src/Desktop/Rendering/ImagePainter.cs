/*
 * Draws an image as one stretched quad or as nine pieces, into a batch the caller has already
 * begun. Draw works on two rectangles, the source in texture pixels and the box in window pixels:
 * it fits the box to the aspect first, then cuts both by the fill, and only then draws. Boxes stay
 * in floats until ToRect rounds them at the end.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Draws a screen image into a box of window pixels: plain colour or sprite, tint and alpha,
/// horizontal and vertical fill, nine-slice borders, kept aspect. Radial fill is drawn by
/// <see cref="RadialFill"/> outside the sprite batch.
/// </summary>
public sealed class ImagePainter(TextureStore textures)
{
    public void Draw(SpriteBatch batch, P.Image image, RectangleF box, P.Color tint, float canvasScale)
    {
        var colour = Colors.Premultiplied(Colors.Times(image.color, tint));
        if (colour.A == 0 || box.Width <= 0 || box.Height <= 0) return;
        var sprite = image.sprite;
        // An image without a sprite stretches one pixel of the white picture, so the tinted colour
        // alone shows.
        var gpu = sprite is null ? textures.White : textures.Get(sprite.texture);
        var tex = gpu.Texture;
        var src = gpu.Source(sprite?.rect ?? new P.RectInt(0, 0, 1, 1));
        if (sprite != null && image.preserveAspect) box = Fit(box, src.Width / (float)src.Height);
        float fill = Math.Clamp(image.fillAmount, 0f, 1f);
        // A full radial fill matches no case here and is drawn whole.
        switch (image.fillMethod)
        {
            case P.FillMethod.Horizontal:
                // Source and box shrink by the same share, so the picture is cut and not squeezed:
                // at 0.25 a 100 pixel source keeps its left 25.
                src.Width = (int)MathF.Round(src.Width * fill);
                box = box with { Width = box.Width * fill };
                break;
            case P.FillMethod.Vertical:
                int keep = (int)MathF.Round(src.Height * fill);
                // The bottom part is kept: with height 40 and fill 0.25 the source is its last 10
                // rows, and an 80 pixel box starts 60 lower.
                src = new Rectangle(src.X, src.Bottom - keep, src.Width, keep);
                box = box with { Y = box.Y + box.Height * (1 - fill), Height = box.Height * fill };
                break;
        }
        if (src.Width <= 0 || src.Height <= 0 || box.Width <= 0 || box.Height <= 0) return;
        if (sprite != null && image.sliceBorder > 0 && image.fillMethod == P.FillMethod.None)
            NineSlice(batch, tex, src, box, colour, image.sliceBorder, canvasScale);
        else batch.Draw(tex, ToRect(box), src, colour);
    }

    /// <summary>Draws the picture in nine pieces: corners keep their size, edges and middle stretch.</summary>
    private static void NineSlice(SpriteBatch batch, Texture2D tex, Rectangle src, RectangleF box, Color colour, int border, float canvasScale)
    {
        // Borders are held to half the shorter side so opposite corners never overlap: border 12
        // on a 16 pixel source becomes 8, and at scale 2 those 16 window pixels shrink to 10 in a
        // box 20 high.
        int b = Math.Min(border, Math.Min(src.Width, src.Height) / 2);
        float d = MathF.Min(b * canvasScale, MathF.Min(box.Width, box.Height) / 2f);
        int[] sx = [src.X, src.X + b, src.Right - b, src.Right];
        int[] sy = [src.Y, src.Y + b, src.Bottom - b, src.Bottom];
        float[] dx = [box.X, box.X + d, box.X + box.Width - d, box.X + box.Width];
        float[] dy = [box.Y, box.Y + d, box.Y + box.Height - d, box.Y + box.Height];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                var s = new Rectangle(sx[i], sy[j], sx[i + 1] - sx[i], sy[j + 1] - sy[j]);
                var r = ToRect(new RectangleF(dx[i], dy[j], dx[i + 1] - dx[i], dy[j + 1] - dy[j]));
                // Pieces without area are skipped, such as the middle when the borders take up the
                // whole source.
                if (s.Width > 0 && s.Height > 0 && r.Width > 0 && r.Height > 0) batch.Draw(tex, r, s, colour);
            }
    }

    private static RectangleF Fit(RectangleF box, float aspect)
    {
        // A box wider than the picture keeps its height and is centred sideways: 200 by 100 at
        // aspect 1 becomes 100 wide, moved right by 50.
        if (box.Width / box.Height > aspect)
        {
            float w = box.Height * aspect;
            return box with { X = box.X + (box.Width - w) / 2, Width = w };
        }
        float h = box.Width / aspect;
        return box with { Y = box.Y + (box.Height - h) / 2, Height = h };
    }

    /// <summary>Snaps to whole pixels so neighbouring controls meet without seams.</summary>
    public static Rectangle ToRect(RectangleF r)
    {
        // Edges are rounded, not sizes: X 10.4 with width 5.2 covers 10 to 16, and a neighbour
        // starting at 15.6 begins at 16 too.
        int x0 = (int)MathF.Round(r.X), y0 = (int)MathF.Round(r.Y);
        return new Rectangle(x0, y0, (int)MathF.Round(r.X + r.Width) - x0, (int)MathF.Round(r.Y + r.Height) - y0);
    }
}
