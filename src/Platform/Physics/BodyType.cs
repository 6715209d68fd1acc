namespace Dravonel.Platform.Physics;

/// <summary>How a body moves: by the simulation, by its velocity only, or not at all.</summary>
public enum BodyType
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,
    /// <summary>Moved by its velocity only; pushes dynamic bodies but is never pushed.</summary>
    Kinematic,
    /// <summary>Never moves.</summary>
    Static,
}
