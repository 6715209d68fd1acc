using System.Numerics;
using Dravonel.Platform.Physics;

namespace Dravonel.Platform;

/// <summary>
/// A collision shape on an object. It belongs to the object's <see cref="Rigidbody2D"/>; without
/// one it is a static shape that follows the object when it is moved. Sizes are in the object's
/// local units and follow its scale.
/// </summary>
public abstract class Collider2D : Component, IPositionListener
{
    private Vector2 offsetValue;
    private bool trigger;
    private bool enabledFlag = true;
    private Vector3 lastScale = new(float.NaN);
    internal Collider? shape;
    private Body? ownStaticBody;

    /// <summary>The body this collider belongs to (null for a static shape without one).</summary>
    public Rigidbody2D? attachedRigidbody { get; private set; }

    /// <summary>A trigger reports touches but pushes nothing.</summary>
    public bool isTrigger
    {
        get => trigger;
        set { trigger = value; if (shape != null) shape.IsTrigger = value; }
    }

    /// <summary>Centre of the shape relative to the object, in local units.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set { offsetValue = value; lastScale = new Vector3(float.NaN); SyncScale(); }
    }

    public bool enabled
    {
        get => enabledFlag;
        set { enabledFlag = value; if (shape != null) shape.Enabled = value && gameObject.activeInHierarchy; }
    }

    internal override void OnAttached()
    {
        var rb = gameObject.GetComponent<Rigidbody2D>();
        if (rb != null) MoveTo(rb);
        else AttachStatic();
        transform.CountCollider(1);
    }

    internal void MoveTo(Rigidbody2D rb)
    {
        DetachShape();
        attachedRigidbody = rb;
        shape = CreateShape(rb.Body);
        Configure();
    }

    private void AttachStatic()
    {
        var p = transform.position;
        ownStaticBody = gameObject.scene.Physics.CreateBody(BodyType.Static, new Vector2(p.X, p.Y), this);
        ownStaticBody.Layer = gameObject.layer;
        ownStaticBody.Enabled = gameObject.activeInHierarchy;
        shape = CreateShape(ownStaticBody);
        transform.positionListener ??= this;
        Configure();
    }

    private void Configure()
    {
        shape!.IsTrigger = trigger;
        shape.Enabled = enabledFlag;
        shape.UserData = this;
        lastScale = new Vector3(float.NaN);
        SyncScale();
    }

    private protected abstract Collider CreateShape(Body body);

    /// <summary>Writes the scaled size and offset into the shape.</summary>
    private protected abstract void ApplySize(Collider c, Vector3 scale);

    internal void SyncScale()
    {
        if (shape is null) return;
        var s = transform.lossyScale;
        if (s == lastScale) return;
        lastScale = s;
        var abs = new Vector3(MathF.Abs(s.X), MathF.Abs(s.Y), MathF.Abs(s.Z));
        shape.Offset = new Vector2(offsetValue.X * s.X, offsetValue.Y * s.Y);
        ApplySize(shape, abs);
    }

    void IPositionListener.TransformMoved(Transform t)
    {
        if (ownStaticBody is null) return;
        var p = t.position;
        ownStaticBody.Position = new Vector2(p.X, p.Y);
    }

    internal override void OnActiveChanged(bool active)
    {
        if (shape != null) shape.Enabled = active && enabledFlag;
        if (ownStaticBody != null) ownStaticBody.Enabled = active;
    }

    internal override void OnLayerChangedInternal() { if (ownStaticBody != null) ownStaticBody.Layer = gameObject.layer; }

    internal override void OnRemoved()
    {
        DetachShape();
        transform.CountCollider(-1);
    }

    private void DetachShape()
    {
        if (shape != null && shape.Body.World != null) shape.Body.RemoveCollider(shape);
        shape = null;
        if (ownStaticBody != null)
        {
            if (ReferenceEquals(transform.positionListener, this)) transform.positionListener = null;
            ownStaticBody.World?.RemoveBody(ownStaticBody);
            ownStaticBody = null;
        }
        attachedRigidbody = null;
    }
}

/// <summary>A circle collider.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float r = 0.5f;

    /// <summary>Radius in local units (scaled by the larger of |x| and |y| scale).</summary>
    public float radius { get => r; set { r = value; if (shape != null) shape.Radius = value; SyncScaleNow(); } }

    private void SyncScaleNow() { if (shape != null) ApplySize(shape, Abs(transform.lossyScale)); }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    private protected override Collider CreateShape(Body body) => body.AddCircle(r);

    private protected override void ApplySize(Collider c, Vector3 scale) => c.Radius = Math.Max(1e-4f, r * Math.Max(scale.X, scale.Y));
}

/// <summary>An axis-aligned box collider.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sz = Vector2.One;

    /// <summary>Size in local units.</summary>
    public Vector2 size { get => sz; set { sz = value; if (shape != null) ApplySize(shape, Abs(transform.lossyScale)); } }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    private protected override Collider CreateShape(Body body) => body.AddBox(sz);

    private protected override void ApplySize(Collider c, Vector3 scale)
        => c.Size = new Vector2(Math.Max(1e-4f, sz.X * scale.X), Math.Max(1e-4f, sz.Y * scale.Y));
}
