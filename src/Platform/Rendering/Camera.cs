using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// An orthographic camera. The view is 2 × <see cref="orthographicSize"/> world units high;
/// its width follows the window's aspect, so a wider window shows more field.
/// Viewport coordinates run 0..1 from the lower-left corner.
/// </summary>
public sealed class Camera : Component
{
    private static Camera? current;

    /// <summary>Half the view height in world units.</summary>
    public float orthographicSize { get; set; } = 5f;
    public Color backgroundColor { get; set; } = new(0.18f, 0.32f, 0.18f);
    public bool enabled { get; set; } = true;

    /// <summary>
    /// How far the drawn view stands off the camera's place, in world units (a screen shake).
    /// Only the drawing sees it: the view's corners and every conversion here keep to the place.
    /// </summary>
    public Vector2 drawOffset { get; set; }

    /// <summary>Width divided by height of the view (set by the host from the window).</summary>
    public static float aspect => Screen.height == 0 ? 16f / 9f : Screen.width / (float)Screen.height;

    /// <summary>The scene's main camera (the one on "Main Camera", else the first one made).</summary>
    public static Camera? main
    {
        get
        {
            if (current) return current;
            var go = SceneManager.ActiveScene?.Find("Main Camera");
            current = go?.GetComponent<Camera>();
            return current;
        }
    }

    internal override void OnAttached()
    {
        if (!current || gameObject.name == "Main Camera") current = this;
    }

    /// <summary>Forgets the main camera (its scene is gone).</summary>
    internal static void Forget() => current = null;

    internal override void OnRemoved() { if (ReferenceEquals(current, this)) current = null; }

    public float halfWidth => orthographicSize * aspect;

    public Vector3 ViewportToWorldPoint(Vector3 v)
    {
        var p = transform.position;
        return new Vector3(p.X + (v.X - 0.5f) * 2f * halfWidth, p.Y + (v.Y - 0.5f) * 2f * orthographicSize, v.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 w)
    {
        var p = transform.position;
        return new Vector3((w.X - p.X) / (2f * halfWidth) + 0.5f, (w.Y - p.Y) / (2f * orthographicSize) + 0.5f, w.Z - p.Z);
    }

    /// <summary>Screen pixels (origin lower-left) to world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 s)
        => ViewportToWorldPoint(new Vector3(s.X / Math.Max(1, Screen.width), s.Y / Math.Max(1, Screen.height), s.Z));

    /// <summary>World to screen pixels (origin lower-left).</summary>
    public Vector3 WorldToScreenPoint(Vector3 w)
    {
        var v = WorldToViewportPoint(w);
        return new Vector3(v.X * Screen.width, v.Y * Screen.height, v.Z);
    }
}

/// <summary>The window's size in pixels and whether it is fullscreen, as the host finds the window (1280×720, windowed, headless).</summary>
public static class Screen
{
    public static int width { get; set; } = 1280;
    public static int height { get; set; } = 720;
    /// <summary>True while the window is fullscreen, however it got there (a key, the settings, the window manager).</summary>
    public static bool fullScreen { get; set; }

    internal static void Reset()
    {
        width = 1280;
        height = 720;
        fullScreen = false;
    }
}
