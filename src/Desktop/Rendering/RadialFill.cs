/*
 * Builds a fan of triangles from the centre of the box to its border and draws it straight through
 * the graphics device with a BasicEffect. Each draw refills one shared vertex array and sets the
 * device's blend, sampler, rasteriser and scissor states, which stay set afterwards.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Rendering;

/// <summary>Draws an image cut as a pie: from the top, clockwise, <c>fillAmount</c> of a full turn.</summary>
public sealed class RadialFill(GraphicsDevice device, TextureStore textures) : IDisposable
{
    private const int Segments = 64;
    private BasicEffect? made; // made at the first pie: most screens have none, and the start need not wait for it
    /// <summary>
    /// The scissor test must be on here, or the clip rectangle set in Draw would have no effect.
    /// </summary>
    private readonly RasterizerState raster = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] fan = new VertexPositionColorTexture[Segments * 3];

    public void Draw(P.Image image, RectangleF box, P.Color tint, Rectangle clip)
    {
        float fill = Math.Clamp(image.fillAmount, 0f, 1f);
        var colour = Colors.Premultiplied(Colors.Times(image.color, tint));
        if (fill <= 0 || colour.A == 0) return;
        var gpu = image.sprite is null ? textures.White : textures.Get(image.sprite.texture);
        var tex = gpu.Texture;
        var src = gpu.Source(image.sprite?.rect ?? new P.RectInt(0, 0, 1, 1));
        // Wedges scale with the fill: a quarter turn takes 16, a tenth takes 7 (6.4 rounded up),
        // so n never exceeds the array's room.
        int n = Math.Max(1, (int)MathF.Ceiling(Segments * fill));
        float cx = box.X + box.Width / 2, cy = box.Y + box.Height / 2;
        // Divides by the whole texture's size because the source may be just a corner of an atlas
        // page.
        Vector2 Uv(float px, float py) => new((src.X + (px - box.X) / box.Width * src.Width) / tex.Width, (src.Y + (py - box.Y) / box.Height * src.Height) / tex.Height);
        Vector2 Edge(float turn)
        {
            float a = turn * MathF.Tau, dx = MathF.Sin(a), dy = -MathF.Cos(a);
            // Stretches the direction until it meets the nearer side: in a 100 × 50 box, turn 0
            // gives k = 25 (top middle) and turn 0.25 gives k = 50 (right middle).
            float k = 1f / MathF.Max(MathF.Abs(dx) / (box.Width / 2), MathF.Abs(dy) / (box.Height / 2));
            return new Vector2(cx + dx * k, cy + dy * k);
        }
        for (int i = 0; i < n; i++)
        {
            var a = Edge(fill * i / n);
            var b = Edge(fill * (i + 1) / n);
            fan[i * 3] = new VertexPositionColorTexture(new Vector3(cx, cy, 0), colour, Uv(cx, cy));
            fan[i * 3 + 1] = new VertexPositionColorTexture(new Vector3(a, 0), colour, Uv(a.X, a.Y));
            fan[i * 3 + 2] = new VertexPositionColorTexture(new Vector3(b, 0), colour, Uv(b.X, b.Y));
        }
        var vp = device.Viewport;
        var effect = made ??= new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };
        // Maps one unit to one viewport pixel with y down, matching the box's coordinates.
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, vp.Width, vp.Height, 0, 0, 1);
        effect.View = Matrix.Identity;
        effect.World = Matrix.Identity;
        effect.Texture = tex;
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.RasterizerState = raster;
        device.ScissorRectangle = clip;
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            // Only the first n triangles are drawn, so wedges left over from a fuller pie stay
            // unseen.
            device.DrawUserPrimitives(PrimitiveType.TriangleList, fan, 0, n);
        }
    }

    /// <summary>Frees the effect and the rasteriser state it drew with.</summary>
    public void Dispose()
    {
        made?.Dispose();
        raster.Dispose();
    }
}
