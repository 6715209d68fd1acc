using System.Numerics;
using Dravonel.Platform.Physics;

namespace Dravonel.Platform;

/// <summary>How a live moves.</summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }

/// <summary>
/// A physics live on an object. The physics step moves the object; setting the object's position
/// moves the live. Colliders on the same object belong to it.
/// </summary>
public sealed class Rigidbody2D : Component, IPositionListener
{
    internal Body? live;

    internal override void OnAttached()
    {
        var world = gameObject.scene.Physics;
        var p = transform.position;
        live = world.CreateBody(BodyType.Dynamic, new Vector2(p.X, p.Y), this);
        live.Layer = gameObject.layer;
        live.Rotation = transform.rotation;
        live.Enabled = gameObject.activeInHierarchy;
        transform.positionListener = this;
        gameObject.scene.TrackBody(this);
        foreach (var c in gameObject.Components)
            if (c is Collider2D col && !col.destroyed) col.MoveTo(this);
    }

    internal Body Body => live ?? throw new InvalidOperationException("body removed");

    public RigidbodyType2D bodyType
    {
        get => (RigidbodyType2D)Body.Type;
        set => Body.Type = (BodyType)value;
    }

    public Vector2 velocity { get => Body.Velocity; set => Body.Velocity = value; }
    public float angularVelocity { get => Body.AngularVelocity; set => Body.AngularVelocity = value; }
    public float mass { get => Body.Mass; set => Body.Mass = value; }
    public float gravityScale { get => Body.GravityScale; set => Body.GravityScale = value; }
    /// <summary>Linear drag: velocity shrinks by 1 / (1 + dt × drag) each step.</summary>
    public float drag { get => Body.LinearDrag; set => Body.LinearDrag = value; }
    public bool freezeRotation { get => Body.FreezeRotation; set => Body.FreezeRotation = value; }
    /// <summary>Sub-steps a fast live so it does not pass through thin colliders.</summary>
    public bool continuous { get => Body.Continuous; set => Body.Continuous = value; }
    /// <summary>World position of the live.</summary>
    public Vector2 position { get => Body.Position; set { Body.Position = value; transform.SetWorldPositionFromBody(value); } }

    /// <summary>Adds a force, applied as an impulse over the next step.</summary>
    public void AddForce(Vector2 force) => Body.AddForce(force);

    void IPositionListener.TransformMoved(Transform t)
    {
        if (live is null) return;
        var p = t.position;
        live.Position = new Vector2(p.X, p.Y);
        if (live.FreezeRotation) live.Rotation = t.rotation;
    }

    /// <summary>Copies the step's result into the transform.</summary>
    internal void SyncToTransform()
    {
        if (live is null || live.Type == BodyType.Static || !live.Enabled) return;
        transform.SetWorldPositionFromBody(live.Position);
        if (!live.FreezeRotation && live.AngularVelocity != 0) transform.SetWorldRotationFromBody(live.Rotation);
    }

    internal override void OnActiveChanged(bool active) { if (live != null) live.Enabled = active; }

    internal override void OnLayerChangedInternal() { if (live != null) live.Layer = gameObject.layer; }

    internal override void OnRemoved()
    {
        if (live is null) return;
        if (ReferenceEquals(transform.positionListener, this)) transform.positionListener = null;
        gameObject.scene.UntrackBody(this);
        live.World?.RemoveBody(live);
        live = null;
    }
}
