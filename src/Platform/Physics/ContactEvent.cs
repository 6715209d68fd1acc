namespace Dravonel.Platform.Physics;

/// <summary>One contact change of a step; <see cref="A"/> always has the smaller collider id.</summary>
/// <param name="Kind">Begin, Stay or End.</param>
/// <param name="A">The collider with the smaller <see cref="Collider.Id"/>.</param>
/// <param name="B">The collider with the larger <see cref="Collider.Id"/>.</param>
public readonly record struct ContactEvent(ContactKind Kind, Collider A, Collider B);
