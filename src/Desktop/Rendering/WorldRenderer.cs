using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Draws the world through the main camera: every active sprite and world text, sorted by
/// sorting layer, order and height, in one sprite batch (consecutive sprites of one texture
/// share a draw call). Sprites outside the window are skipped.
/// </summary>
public sealed class WorldRenderer(TextureStore textures, TextPainter text)
{
    private DrawItem[] items = new DrawItem[1024];
    private int count;

    /// <summary>Things drawn by the last frame (the benchmark reads it).</summary>
    public int LastDrawn { get; private set; }

    /// <summary>Texture changes between consecutive sprites of the last frame (the benchmark reads it).</summary>
    public int LastTextureSwitches { get; private set; }

    private object? lastTexture;

    private MotionSmoother? smoother;
    private float alpha = 1f;

    /// <summary>Draws the scene's world; with a smoother, each thing stands <paramref name="between"/> of the way between its last two frames.</summary>
    public void Draw(SpriteBatch batch, P.Scene scene, WorldView view, MotionSmoother? smoothing = null, float between = 1f)
    {
        smoother = smoothing;
        alpha = between;
        Collect(scene, view);
        Array.Sort(items, 0, count);
        LastTextureSwitches = 0;
        lastTexture = null;
        for (int i = 0; i < count; i++)
        {
            if (items[i].what is P.SpriteRenderer sr) DrawSprite(batch, sr, view);
            else if (items[i].what is P.TextMesh tm) DrawText(batch, tm, view);
        }
        LastDrawn = count;
        Array.Clear(items, 0, count); // drop references to the scene's components
        smoother = null;
    }

    private void Collect(P.Scene scene, WorldView view)
    {
        count = 0;
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsDestroyed || !go.activeInHierarchy) continue;
            if (go.GetComponent<P.SpriteRenderer>() is { enabled: true, sprite: { } s } sr)
            {
                var p = Pose(go.transform).position;
                var scale = go.transform.lossyScale;
                // generous: a corner lies at most √2 × the longer side from any pivot inside the picture
                float reach = 1.42f * MathF.Max(s.size.X * MathF.Abs(scale.X), s.size.Y * MathF.Abs(scale.Y)) * view.pixelsPerUnit;
                if (sr.color.a > 0 && view.Touches(view.ToScreen(p.X, p.Y), reach))
                    Add(new DrawItem(P.SortingLayers.Rank(sr.sortingLayerName), sr.sortingOrder, p.Y, i, sr));
            }
            if (go.GetComponent<P.TextMesh>() is { enabled: true } tm && tm.text.Length > 0)
                Add(new DrawItem(P.SortingLayers.Rank(tm.sortingLayerName), tm.sortingOrder, Pose(go.transform).position.Y, i, tm));
        }
    }

    private (System.Numerics.Vector3 position, float rotation) Pose(P.Transform t) =>
        smoother is null ? (t.position, t.rotation) : smoother.PoseOf(t, alpha);

    private void Add(DrawItem item)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }

    private void DrawSprite(SpriteBatch batch, P.SpriteRenderer sr, WorldView view)
    {
        var sprite = sr.sprite!;
        var t = sr.transform;
        var (p, turn) = Pose(t);
        var s = t.lossyScale;
        bool fx = sr.flipX ^ (s.X < 0), fy = sr.flipY ^ (s.Y < 0);
        var r = sprite.rect;
        float k = view.pixelsPerUnit / sprite.pixelsPerUnit;
        var origin = new Vector2((fx ? 1f - sprite.pivot.X : sprite.pivot.X) * r.width, (fy ? sprite.pivot.Y : 1f - sprite.pivot.Y) * r.height);
        var effects = (fx ? SpriteEffects.FlipHorizontally : 0) | (fy ? SpriteEffects.FlipVertically : 0);
        var at = view.ToScreen(p.X, p.Y);
        var gpu = textures.Get(sprite.texture);
        if (lastTexture != gpu.Texture) { if (lastTexture != null) LastTextureSwitches++; lastTexture = gpu.Texture; }
        batch.Draw(gpu.Texture, new Vector2(at.X, at.Y), gpu.Source(r),
            Colors.Premultiplied(sr.color), -turn * MathF.PI / 180f, origin,
            new Vector2(MathF.Abs(s.X) * k, MathF.Abs(s.Y) * k), effects, 0f);
    }

    private void DrawText(SpriteBatch batch, P.TextMesh tm, WorldView view)
    {
        var t = tm.transform;
        var p = Pose(t).position;
        float size = tm.characterSize * MathF.Abs(t.lossyScale.Y) * view.pixelsPerUnit;
        var at = view.ToScreen(p.X, p.Y);
        if (!view.Touches(at, size * Math.Max(4, tm.text.Length))) return;
        // a zero-size box placed by the anchor: the painter aligns the text around the point
        text.Draw(batch, tm.text, new RectangleF(at.X, at.Y, 0, 0), size, Colors.Premultiplied(tm.color), tm.alignment, wrap: false, tm.outline);
    }
}
