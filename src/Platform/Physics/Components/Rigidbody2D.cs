using System.Numerics;
using Dravonel.Platform.Physics;

namespace Dravonel.Platform;

/// <summary>How a body moves.</summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }

/// <summary>
/// A physics body on an object. The physics step moves the object; setting the object's position
/// moves the body. Colliders on the same object belong to it.
/// </summary>
public sealed class Rigidbody2D : Component, IPositionListener
{
    internal Body? body;

    internal override void OnAttached()
    {
        var world = gameObject.scene.Physics;
        var p = transform.position;
        body = world.CreateBody(BodyType.Dynamic, new Vector2(p.X, p.Y), this);
        body.Layer = gameObject.layer;
        body.Rotation = transform.rotation;
        body.Enabled = gameObject.activeInHierarchy;
        transform.positionListener = this;
        gameObject.scene.TrackBody(this);
        foreach (var c in gameObject.Components)
            if (c is Collider2D col && !col.destroyed) col.MoveTo(this);
    }

    internal Body Body => body ?? throw new InvalidOperationException("body removed");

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
    /// <summary>Sub-steps a fast body so it does not pass through thin colliders.</summary>
    public bool continuous { get => Body.Continuous; set => Body.Continuous = value; }
    /// <summary>World position of the body.</summary>
    public Vector2 position { get => Body.Position; set { Body.Position = value; transform.SetWorldPositionFromBody(value); } }

    /// <summary>Adds a force, applied as an impulse over the next step.</summary>
    public void AddForce(Vector2 force) => Body.AddForce(force);

    void IPositionListener.TransformMoved(Transform t)
    {
        if (body is null) return;
        var p = t.position;
        body.Position = new Vector2(p.X, p.Y);
        if (body.FreezeRotation) body.Rotation = t.rotation;
    }

    /// <summary>Copies the step's result into the transform.</summary>
    internal void SyncToTransform()
    {
        if (body is null || body.Type == BodyType.Static || !body.Enabled) return;
        transform.SetWorldPositionFromBody(body.Position);
        if (!body.FreezeRotation && body.AngularVelocity != 0) transform.SetWorldRotationFromBody(body.Rotation);
    }

    internal override void OnActiveChanged(bool active) { if (body != null) body.Enabled = active; }

    internal override void OnLayerChangedInternal() { if (body != null) body.Layer = gameObject.layer; }

    internal override void OnRemoved()
    {
        if (body is null) return;
        if (ReferenceEquals(transform.positionListener, this)) transform.positionListener = null;
        gameObject.scene.UntrackBody(this);
        body.World?.RemoveBody(body);
        body = null;
    }
}
