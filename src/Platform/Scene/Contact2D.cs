namespace Dravonel.Platform;

/// <summary>What a script is told about a contact: the other object and both colliders.</summary>
public readonly struct Contact2D
{
    internal Contact2D(Collider2D own, Collider2D other) { otherCollider = own; collider = other; }

    /// <summary>The other object's collider.</summary>
    public Collider2D collider { get; }
    /// <summary>This script's own collider.</summary>
    public Collider2D otherCollider { get; }
    /// <summary>The other object.</summary>
    public GameObject gameObject => collider.gameObject;
    /// <summary>The other object's transform.</summary>
    public Transform transform => collider.transform;
    /// <summary>The other object's body, if any.</summary>
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;
    /// <summary>True when either collider is a trigger.</summary>
    public bool isTrigger => collider.isTrigger || otherCollider.isTrigger;
}
