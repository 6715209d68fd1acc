using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Draws the world through the main camera: every active sprite and world text, sorted by
/// sorting layer, order and height, in one sprite batch (consecutive sprites of one texture
/// share a draw call). Sprites outside the window are skipped. The things come from the scene's
/// list of drawn components, and each one's pose is read once a frame, into an array the
/// drawing then runs through in order.
/// </summary>
public sealed class WorldRenderer(TextureStore textures, TextPainter text)
{
    private Thing[] things = new Thing[1024];
    private readonly DrawOrder order = new();

    /// <summary>Things drawn by the last frame (the benchmark reads it).</summary>
    public int LastDrawn { get; private set; }

    /// <summary>Texture changes between consecutive sprites of the last frame (the benchmark reads it).</summary>
    public int LastTextureSwitches { get; private set; }

    private MotionSmoother? smoother;
    private float alpha = 1f;
    private string? lastLayerName;
    private int lastLayerRank;

    /// <summary>Draws the scene's world; with a smoother, each thing stands <paramref name="between"/> of the way between its last two frames.</summary>
    public void Draw(SpriteBatch batch, P.Scene scene, WorldView view, MotionSmoother? smoothing = null, float between = 1f)
    {
        smoother = smoothing;
        alpha = between;
        lastLayerName = null;
        Collect(scene, view);
        LastTextureSwitches = 0;
        object? lastTexture = null;
        P.Sprite? lastSprite = null;
        GpuPicture? gpu = null;
        foreach (int i in order.Sort())
        {
            ref var t = ref things[i];
            if (t.sprite is { } sprite)
            {
                // pictures upload in drawing order, so the atlas is packed as before
                if (!ReferenceEquals(sprite, lastSprite)) { gpu = textures.Get(sprite.texture); lastSprite = sprite; }
                if (lastTexture != gpu!.Texture) { if (lastTexture != null) LastTextureSwitches++; lastTexture = gpu.Texture; }
                batch.Draw(gpu.Texture, t.at, gpu.Source(sprite.rect), t.color, t.rotation, t.origin, t.scale, t.effects, 0f);
            }
            else DrawText(batch, t.text!, t.at, view);
        }
        LastDrawn = order.Count;
        Array.Clear(things, 0, order.Count); // drop references to the scene's pictures and texts
        smoother = null;
    }

    private void Collect(P.Scene scene, WorldView view)
    {
        order.Clear();
        int count = 0;
        foreach (var e in scene.WorldDrawn.Entries)
        {
            if (!e.Shown) continue;
            if (e.Component is P.SpriteRenderer sr)
            {
                if (!sr.enabled || sr.sprite is not { } s) continue;
                var colour = sr.color;
                if (!(colour.a > 0)) continue;
                var t = e.Transform;
                var (p, turn) = Pose(t);
                var scale = t.lossyScale;
                var at = view.ToScreen(p.X, p.Y);
                // generous: a corner lies at most √2 × the longer side from any pivot inside the picture
                float reach = 1.42f * MathF.Max(s.size.X * MathF.Abs(scale.X), s.size.Y * MathF.Abs(scale.Y)) * view.PixelsPerUnit;
                if (!view.Touches(at, reach)) continue;
                if (count == things.Length) Array.Resize(ref things, count * 2);
                things[count++] = Thing.Of(sr, s, colour, at, turn, scale, view);
                order.Add(Rank(sr.sortingLayerName), sr.sortingOrder, p.Y);
            }
            else if (e.Component is P.TextMesh { enabled: true } tm && tm.text.Length > 0)
            {
                var p = Pose(e.Transform).position;
                if (count == things.Length) Array.Resize(ref things, count * 2);
                things[count++] = new Thing { text = tm, at = view.ToScreen(p.X, p.Y) };
                order.Add(Rank(tm.sortingLayerName), tm.sortingOrder, p.Y);
            }
        }
    }

    // most things of a frame name the same few layers
    private int Rank(string layer)
    {
        if (!ReferenceEquals(layer, lastLayerName)) { lastLayerRank = P.SortingLayers.Rank(layer); lastLayerName = layer; }
        return lastLayerRank;
    }

    private (System.Numerics.Vector3 position, float rotation) Pose(P.Transform t) =>
        smoother is null ? (t.position, t.rotation) : smoother.PoseOf(t, alpha);

    private void DrawText(SpriteBatch batch, P.TextMesh tm, Vector2 at, WorldView view)
    {
        float size = tm.characterSize * MathF.Abs(tm.transform.lossyScale.Y) * view.PixelsPerUnit;
        if (!view.Touches(new System.Numerics.Vector2(at.X, at.Y), size * Math.Max(4, tm.text.Length))) return;
        // a zero-size box placed by the anchor: the painter aligns the text around the point
        text.Draw(batch, tm.text, new RectangleF(at.X, at.Y, 0, 0), size, Colors.Premultiplied(tm.color), tm.alignment, wrap: false, tm.outline);
    }

    /// <summary>One thing to draw as the frame found it: a sprite with its pose in window pixels, or a world text.</summary>
    private struct Thing
    {
        public P.Sprite? sprite;
        public P.TextMesh? text;
        public Vector2 at, origin, scale;
        public float rotation;
        public Color color;
        public SpriteEffects effects;

        public static Thing Of(P.SpriteRenderer sr, P.Sprite sprite, P.Color colour, System.Numerics.Vector2 at, float turn, System.Numerics.Vector3 s, WorldView view)
        {
            bool fx = sr.flipX ^ (s.X < 0), fy = sr.flipY ^ (s.Y < 0);
            var r = sprite.rect;
            float k = view.PixelsPerUnit / sprite.pixelsPerUnit;
            return new Thing
            {
                sprite = sprite,
                at = new Vector2(at.X, at.Y),
                origin = new Vector2((fx ? 1f - sprite.pivot.X : sprite.pivot.X) * r.width, (fy ? sprite.pivot.Y : 1f - sprite.pivot.Y) * r.height),
                scale = new Vector2(MathF.Abs(s.X) * k, MathF.Abs(s.Y) * k),
                rotation = -turn * MathF.PI / 180f,
                color = colour == P.Color.white ? Color.White : Colors.Premultiplied(colour),
                effects = (fx ? SpriteEffects.FlipHorizontally : 0) | (fy ? SpriteEffects.FlipVertically : 0),
            };
        }
    }
}
