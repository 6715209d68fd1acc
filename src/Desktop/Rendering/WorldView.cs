using System.Numerics;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// The main camera's mapping from world units to window pixels (origin top-left, y down):
/// the view is 2 × half-height units high, its width follows the window.
/// </summary>
public readonly record struct WorldView(float CenterX, float CenterY, float PixelsPerUnit, int Width, int Height)
{
    public static WorldView Of(Dravonel.Platform.Camera? camera, int width, int height)
    {
        float half = camera?.orthographicSize ?? 5f;
        var p = camera?.transform.position ?? Vector3.Zero;
        var shake = camera?.drawOffset ?? Vector2.Zero;
        return new WorldView(p.X + shake.X, p.Y + shake.Y, height / (2f * MathF.Max(half, 1e-4f)), width, height);
    }

    public Vector2 ToScreen(float x, float y)
        => new(Width / 2f + (x - CenterX) * PixelsPerUnit, Height / 2f - (y - CenterY) * PixelsPerUnit);

    /// <summary>True when a circle of <paramref name="radiusPixels"/> around a screen point touches the window.</summary>
    public bool Touches(Vector2 screen, float radiusPixels)
        => screen.X + radiusPixels >= 0 && screen.X - radiusPixels <= Width && screen.Y + radiusPixels >= 0 && screen.Y - radiusPixels <= Height;
}
