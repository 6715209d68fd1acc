using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Draws one frame of the active scene: background, world, canvases, then the stick. It owns
/// its GPU resources and the fonts it is given, and frees them when disposed.
/// </summary>
public sealed class ViewRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly WorldRenderer world;
    private readonly CanvasRenderer canvases;
    private readonly JoystickPainter stick;
    private readonly RadialFill radial;
    private readonly FontBook fonts;

    public ViewRenderer(GraphicsDevice device, FontBook fonts)
    {
        this.device = device;
        this.fonts = fonts;
        batch = new SpriteBatch(device);
        Textures = new TextureStore(device);
        var text = new TextPainter(fonts);
        world = new WorldRenderer(Textures, text);
        radial = new RadialFill(device, Textures);
        canvases = new CanvasRenderer(new ImagePainter(Textures), radial, text);
        stick = new JoystickPainter(Textures);
    }

    public TextureStore Textures { get; }

    /// <summary>World things drawn by the last frame.</summary>
    public int LastWorldDrawn => world.LastDrawn;

    /// <summary>Texture changes between consecutive world sprites of the last frame.</summary>
    public int LastWorldTextureSwitches => world.LastTextureSwitches;

    /// <summary>Stopwatch ticks the last frame spent on the world and on the screen canvases (the HUD); benchmarks read them.</summary>
    public (long world, long canvases) LastTicks { get; private set; }

    /// <summary>
    /// Draws the scene into the current render target of <paramref name="width"/> × <paramref name="height"/> pixels.
    /// A fault while drawing is logged once and the frame ends early; the game goes on.
    /// </summary>
    public void Draw(P.Scene? scene, int width, int height) => Draw(scene, width, height, null, 1f);

    /// <summary>The same, with the world and camera drawn <paramref name="between"/> of the way between their last two game frames.</summary>
    public void Draw(P.Scene? scene, int width, int height, MotionSmoother? smoothing, float between)
    {
        try { DrawView(scene, width, height, smoothing, between); }
        catch (Exception ex)
        {
            if (reported.Add(ex.GetType().Name + ex.Message)) P.Debug.LogException(ex, "drawing the view");
            try { batch.End(); } catch (InvalidOperationException) { /* the batch was not begun */ }
        }
    }

    private readonly HashSet<string> reported = new();

    public void Dispose()
    {
        canvases.Dispose();
        radial.Dispose();
        batch.Dispose();
        Textures.Dispose();
        fonts.Dispose();
    }

    private void DrawView(P.Scene? scene, int width, int height, MotionSmoother? smoothing, float between)
    {
        var camera = P.Camera.main;
        device.Clear(camera is { enabled: true } c ? Colors.Premultiplied(c.backgroundColor with { a = 1 }) : Color.Black);
        if (scene is null) return;
        long t0 = Stopwatch.GetTimestamp();
        if (camera is { enabled: true } cam && cam.gameObject.activeInHierarchy)
        {
            batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, RasterizerState.CullNone);
            var view = WorldView.Of(cam, width, height);
            if (smoothing is not null)
            {
                var at = smoothing.PoseOf(cam.transform, between).position;
                view = view with { CenterX = at.X + cam.drawOffset.X, CenterY = at.Y + cam.drawOffset.Y };
            }
            world.Draw(batch, scene, view, smoothing, between);
            batch.End();
        }
        long t1 = Stopwatch.GetTimestamp();
        canvases.Draw(batch, scene, width, height);
        LastTicks = (t1 - t0, Stopwatch.GetTimestamp() - t1);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, RasterizerState.CullNone);
        stick.Draw(batch, P.Input.Joystick, height);
        batch.End();
    }
}
