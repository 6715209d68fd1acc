using System.Numerics;

namespace Dravonel.Platform;

/// <summary>Angle helpers for pictures drawn with their top as the front.</summary>
public static class Rotations
{
    /// <summary>The rotation about z, in degrees, that turns the +y axis toward a direction.</summary>
    public static float UpToward(Vector2 direction)
        => MathF.Atan2(-direction.X, direction.Y) * 180f / MathF.PI;

    /// <summary>The unit vector that +y points to after a rotation about z in degrees.</summary>
    public static Vector2 UpVector(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(r), MathF.Cos(r));
    }
}
