/*
 * Walks each collected canvas's transform tree depth first, painting a control's image, then its
 * text, then its children, so later siblings cover earlier ones. One sprite batch is open
 * throughout a canvas; Visit closes and reopens it wherever the clip changes or the radial painter
 * draws. The batch and window height are kept in fields only for the recursion, so Visit and Begin
 * work only during Draw.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Draws the screen canvases above the world, lowest sorting order first; inside a canvas each
/// control before its children. Scroll views clip their content to their rectangle.
/// </summary>
public sealed class CanvasRenderer(ImagePainter images, RadialFill radial, TextPainter texts) : IDisposable
{
    private readonly List<P.Canvas> canvases = new();
    private readonly RasterizerState scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private SpriteBatch? batch;
    private int height;

    public void Draw(SpriteBatch spriteBatch, P.Scene scene, int windowWidth, int windowHeight)
    {
        batch = spriteBatch;
        height = windowHeight;
        P.CanvasOrder.Collect(scene, canvases);
        var full = new Rectangle(0, 0, windowWidth, windowHeight);
        foreach (var canvas in canvases)
        {
            Begin(full);
            foreach (var child in canvas.transform.Children) Visit(child, canvas.scaleFactor, full);
            batch.End();
        }
        batch = null;
    }

    private void Begin(Rectangle clip)
    {
        // Deferred sprites reach the device at End, under the scissor rectangle set then, so End
        // the open batch before calling this.
        batch!.GraphicsDevice.ScissorRectangle = clip;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, scissor);
    }

    private void Visit(P.Transform t, float sf, Rectangle clip)
    {
        var go = t.gameObject;
        // Returning here skips the whole subtree, not just this control.
        if (!go.activeSelf || go.IsDestroyed || P.CanvasOrder.IsOwnCanvas(t)) return;
        var r = P.UILayout.RectOf(t);
        // Layout y grows upwards, screen y downwards: with height 720, sf 2, y 10 and yMax 30, the
        // box's top is 660 and its height 40.
        var box = new RectangleF(r.x * sf, height - r.yMax * sf, r.width * sf, r.height * sf);
        if (go.GetComponent<P.Image>() is { enabled: true } image)
        {
            if (image.fillMethod == P.FillMethod.Radial360 && image.fillAmount < 1f)
            {
                // Flushes the sprites queued so far, so the radial image lands above them and
                // below what follows.
                batch!.End();
                radial.Draw(image, box, Tint(go), clip);
                Begin(clip);
            }
            else images.Draw(batch!, image, box, Tint(go), sf);
        }
        if (go.GetComponent<P.Text>() is { enabled: true } text)
        {
            var colour = Colors.Times(text.color, Tint(go));
            texts.Draw(batch!, text.text, box, text.fontSize * sf, Colors.Premultiplied(colour), text.alignment, text.wrap, text.outline, text.bold, text.ellipsis);
        }
        bool clips = go.GetComponent<P.ScrollRect>() != null;
        // Intersecting with the outer clip keeps a nested scroll view inside its parent's.
        var inner = clips ? Rectangle.Intersect(clip, new Rectangle((int)box.X, (int)box.Y, (int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height))) : clip;
        if (clips) { batch!.End(); Begin(inner); }
        foreach (var c in t.Children) Visit(c, sf, inner);
        if (clips) { batch!.End(); Begin(clip); }
    }

    /// <summary>A button's look: darker while pressed, greyed while not interactable.</summary>
    private static P.Color Tint(P.GameObject go)
    {
        // The nearest button wins, starting with the control itself; disabled outranks pressed.
        for (var t = go.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<P.Button>() is { } b)
                return !b.interactable ? b.disabledColor : b.pressed ? b.pressedColor : P.Color.white;
        return P.Color.white;
    }

    /// <summary>Frees its clip state; the painters it was given stay their owner's.</summary>
    public void Dispose() => scissor.Dispose();
}
