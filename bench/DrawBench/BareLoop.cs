using Dravonel.Desktop.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.DrawBench;

/// <summary>
/// The reference: the pictures a scene shows (its active, enabled sprites), from the same atlas pages
/// the game's renderer uploaded, drawn by a plain SpriteBatch loop from arrays filled once (no scene
/// walk, no sorting, no culling).
/// </summary>
public sealed class BareLoop
{
    private readonly Texture2D[] textures;
    private readonly Rectangle[] sources;
    private readonly Vector2[] positions, origins, scales;
    private readonly float[] rotations;

    public BareLoop(P.Scene scene, TextureStore store, int width, int height)
    {
        var sprites = Shown(scene);
        int n = sprites.Count;
        textures = new Texture2D[n]; sources = new Rectangle[n];
        positions = new Vector2[n]; origins = new Vector2[n]; scales = new Vector2[n]; rotations = new float[n];
        var view = WorldView.Of(P.Camera.main, width, height);
        for (int i = 0; i < n; i++)
        {
            var sr = sprites[i];
            var s = sr.sprite!;
            var gpu = store.Get(s.texture);
            textures[i] = gpu.Texture;
            sources[i] = gpu.Source(s.rect);
            var p = sr.transform.position;
            var at = view.ToScreen(p.X, p.Y);
            positions[i] = new Vector2(at.X, at.Y);
            origins[i] = new Vector2(s.rect.width / 2f, s.rect.height / 2f);
            float k = sr.transform.lossyScale.X * view.PixelsPerUnit / s.pixelsPerUnit;
            scales[i] = new Vector2(k, k);
            rotations[i] = -sr.transform.rotation * MathF.PI / 180f;
        }
    }

    /// <summary>Sprites drawn a frame.</summary>
    public int Count => textures.Length;

    private static List<P.SpriteRenderer> Shown(P.Scene scene)
    {
        var shown = new List<P.SpriteRenderer>();
        foreach (var go in scene.Objects)
            if (go.activeInHierarchy && go.GetComponent<P.SpriteRenderer>() is { enabled: true, sprite: not null } sr) shown.Add(sr);
        return shown;
    }

    /// <summary>Texture changes between consecutive sprites in the drawing order.</summary>
    public int TextureSwitches
    {
        get
        {
            int n = 0;
            // Counts changes between neighbours, not the first texture: pages A, A, B, A give 2,
            // and an empty or single-sprite list gives 0.
            for (int i = 1; i < textures.Length; i++) if (textures[i] != textures[i - 1]) n++;
            return n;
        }
    }

    public void Draw(SpriteBatch batch)
    {
        // Deferred keeps the order of the arrays and batches neighbours that share a texture, so
        // TextureSwitches describes this very order.
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, RasterizerState.CullNone);
        for (int i = 0; i < textures.Length; i++)
            batch.Draw(textures[i], positions[i], sources[i], Color.White, rotations[i], origins[i], scales[i], SpriteEffects.None, 0f);
        batch.End();
    }
}
