using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// Position (x, y, z), rotation about z in degrees and scale, relative to the parent.
/// Children follow their parent's position, rotation and scale; a negative x scale mirrors.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = new();
    private Transform? parentT;
    private Vector3 localPos;
    private float localRot;
    private Vector3 localScl = Vector3.One;

    // The world pose is pulled, not pushed: a write only flags its own transform, and a read
    // recomputes when its own values or its parent's pose changed since (a parent's version
    // counts its recomputes). Writes then touch one object, however many children hang below.
    private bool localDirty = true, trigValid;
    private int worldVersion, parentVersionSeen;
    private int trigBits;
    private float worldCos, worldSin;
    private Vector3 worldPos;
    private float worldRot;
    private Vector3 worldScl;

    internal Transform(GameObject owner) => Attach(owner);

    private int frameWrite = -1;
    private IPositionListener? listener;
    private bool movedByBody;
    private int listenersBelow; // descendants with a listener: a subtree without any needs no walk
    private bool tells; // a listener here or below: the one flag a write checks, beside the flags it sets
    private int collidersBelow; // colliders on this object and below: only their sizes follow a scale change
    private bool scaleQueued;

    /// <summary>Set by a body on this object so that moving the transform moves the body.</summary>
    internal IPositionListener? positionListener
    {
        get => listener;
        set
        {
            int change = (value is null ? 0 : 1) - (listener is null ? 0 : 1);
            listener = value;
            tells = listener is not null || listenersBelow > 0;
            for (var p = parentT; change != 0 && p != null; p = p.parentT) p.CountBelow(change);
        }
    }

    public Transform? parent { get => parentT; set => SetParent(value, true); }
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    /// <summary>The children in order, read-only.</summary>
    public TransformChildren Children => new(children);
    internal List<Transform> ChildList => children;

    public Vector3 localPosition
    {
        get => localPos;
        set { localPos = value; Changed(); }
    }

    /// <summary>Rotation about z in degrees, relative to the parent.</summary>
    public float localRotation
    {
        get => localRot;
        set { localRot = value; Changed(); }
    }

    public Vector3 localScale
    {
        get => localScl;
        set { localScl = value; Changed(); ScaleChanged(); }
    }

    /// <summary>World position.</summary>
    public Vector3 position
    {
        get { Refresh(); return worldPos; }
        set { localPos = parentT is null ? value : parentT.InverseTransformPoint(value); Changed(); }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float rotation
    {
        get { Refresh(); return worldRot; }
        set
        {
            if (parentT is null) localRot = value;
            else localRot = parentT.Mirrored ? -(value - parentT.rotation) : value - parentT.rotation;
            Changed();
        }
    }

    /// <summary>Scale in the world (the product of the scales up the hierarchy).</summary>
    public Vector3 lossyScale { get { Refresh(); return worldScl; } }

    /// <summary>The object's up direction (+y of its picture) in the world.</summary>
    public Vector2 up
    {
        get { float r = rotation * MathF.PI / 180f; return new Vector2(-MathF.Sin(r), MathF.Cos(r)); }
    }

    /// <summary>The object's right direction in the world.</summary>
    public Vector2 right
    {
        get { float r = rotation * MathF.PI / 180f; return new Vector2(MathF.Cos(r), MathF.Sin(r)); }
    }

    private bool Mirrored { get { Refresh(); return MirroredFresh; } }

    private bool MirroredFresh => worldScl.X * worldScl.Y < 0;

    public void Translate(float dx, float dy, float dz = 0f) => position += new Vector3(dx, dy, dz);

    /// <summary>Turns the object so that its top points along a direction.</summary>
    public void LookUpAlong(Vector2 direction)
    {
        if (direction.LengthSquared() < 1e-12f) return;
        rotation = Rotations.UpToward(direction);
    }

    /// <summary>Converts a local point of this transform into the world.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        return TransformPointFresh(local);
    }

    private Vector3 TransformPointFresh(Vector3 local)
    {
        int bits = BitConverter.SingleToInt32Bits(worldRot);
        if (bits != trigBits || !trigValid)
        {
            // children read their parent's turn every step; the turn itself changes far less often
            float r = worldRot * MathF.PI / 180f;
            worldCos = MathF.Cos(r);
            worldSin = MathF.Sin(r);
            trigBits = bits;
            trigValid = true;
        }
        float c = worldCos, s = worldSin;
        float x = local.X * worldScl.X, y = local.Y * worldScl.Y;
        return new Vector3(worldPos.X + c * x - s * y, worldPos.Y + s * x + c * y, worldPos.Z + local.Z * worldScl.Z);
    }

    /// <summary>Converts a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        float r = -worldRot * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        float dx = world.X - worldPos.X, dy = world.Y - worldPos.Y;
        float x = c * dx - s * dy, y = s * dx + c * dy;
        return new Vector3(Div(x, worldScl.X), Div(y, worldScl.Y), Div(world.Z - worldPos.Z, worldScl.Z));
        static float Div(float a, float b) => b == 0 ? 0 : a / b;
    }

    /// <summary>Re-parents; with worldPositionStays the object keeps its place in the world.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == this) throw new InvalidOperationException("an object cannot be its own parent");
        for (var p = newParent; p != null; p = p.parentT)
            if (p == this) throw new InvalidOperationException("an object cannot be parented under its own child");
        bool wasActive = gameObject.activeInHierarchy;
        Vector3 wp = position; float wr = rotation; Vector3 ws = lossyScale;
        int carried = listenersBelow + (listener is null ? 0 : 1);
        for (var p = parentT; carried != 0 && p != null; p = p.parentT) p.CountBelow(-carried);
        for (var p = parentT; collidersBelow != 0 && p != null; p = p.parentT) p.collidersBelow -= collidersBelow;
        parentT?.children.Remove(this);
        parentT = newParent;
        newParent?.children.Add(this);
        for (var p = newParent; carried != 0 && p != null; p = p.parentT) p.CountBelow(carried);
        for (var p = newParent; collidersBelow != 0 && p != null; p = p.parentT) p.collidersBelow += collidersBelow;
        if (worldPositionStays)
        {
            position = wp;
            rotation = wr;
            var ps = newParent?.lossyScale ?? Vector3.One;
            localScl = new Vector3(Div(ws.X, ps.X), Div(ws.Y, ps.Y), Div(ws.Z, ps.Z));
        }
        Changed();
        ScaleChanged();
        bool isActive = gameObject.activeInHierarchy;
        if (wasActive != isActive) gameObject.scene.HierarchyActiveChanged(gameObject, isActive);
        static float Div(float a, float b) => b == 0 ? a : a / b;
    }

    /// <summary>Finds a descendant by child path ("helps/help1/p1"); inactive children are found too.</summary>
    public Transform? Find(string path)
    {
        // walks the path in place: a lookup runs several times per new insect, so no split copies
        Transform current = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? default : rest[(slash + 1)..];
            if (part.Length == 0) continue;
            Transform? next = null;
            foreach (var c in current.children)
                if (!c.destroyed && part.SequenceEqual(c.gameObject.name)) { next = c; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Detaches every child (they become roots and keep their world place).</summary>
    public void DetachChildren()
    {
        while (children.Count > 0) children[^1].SetParent(null, true);
    }

    internal void SetWorldPositionFromBody(Vector2 p)
    {
        // a root already where its body is would only be marked dirty and recomputed to the same values
        if (parentT is null && SameBits(localPos.X, p.X) && SameBits(localPos.Y, p.Y)) return;
        movedByBody = true;
        position = new Vector3(p.X, p.Y, position.Z);
        movedByBody = false;
    }

    internal void SetWorldRotationFromBody(float degrees)
    {
        movedByBody = true;
        rotation = degrees;
        movedByBody = false;
    }

    private static bool SameBits(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    /// <summary>
    /// Whether a frame callback moved this transform itself during the frame that ran last (not an
    /// every-step callback, its body or a late callback): a display drawing between frames places
    /// such a thing on the frame clock rather than on the physics clock.
    /// </summary>
    public bool MovedByLastFrame => frameWrite == Time.frameCount - 1;

    private void Changed()
    {
        if (!Time.inFixedTimeStep && !Time.inLateUpdate) frameWrite = Time.frameCount;
        localDirty = true;
        if (!tells) return;
        if (listenersBelow > 0) NotifyBelow();
        if (!movedByBody) listener?.TransformMoved(this);
    }

    private void CountBelow(int change)
    {
        listenersBelow += change;
        tells = listener is not null || listenersBelow > 0;
    }

    /// <summary>Tells the bodies below that they moved, deepest first within each child's subtree.</summary>
    private void NotifyBelow()
    {
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.listenersBelow > 0) c.NotifyBelow();
            c.listener?.TransformMoved(c);
        }
    }

    /// <summary>Counts a collider coming to (1) or leaving (-1) this object, here and up the hierarchy.</summary>
    internal void CountCollider(int change)
    {
        for (var t = this; t != null; t = t.parentT) t.collidersBelow += change;
    }

    // The world scale of everything below may have changed: the colliders there resize before the next step.
    private void ScaleChanged()
    {
        if (collidersBelow <= 0 || scaleQueued) return;
        scaleQueued = true;
        gameObject.scene.QueueScaleSync(this);
    }

    /// <summary>Brings the sizes of the colliders on this object and below to their world scale.</summary>
    internal void SyncColliderScales()
    {
        scaleQueued = false;
        SyncScalesBelow();
    }

    private void SyncScalesBelow()
    {
        if (collidersBelow <= 0) return;
        var comps = gameObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D c) c.SyncScale();
        for (int i = 0; i < children.Count; i++) children[i].SyncScalesBelow();
    }

    private void Refresh()
    {
        var p = parentT;
        if (p is null)
        {
            if (!localDirty) return;
            worldPos = localPos; worldRot = localRot; worldScl = localScl;
        }
        else
        {
            p.Refresh();
            if (!localDirty && p.worldVersion == parentVersionSeen) return;
            worldPos = p.TransformPointFresh(localPos);
            worldScl = p.worldScl * localScl;
            worldRot = p.MirroredFresh ? p.worldRot - localRot : p.worldRot + localRot;
            parentVersionSeen = p.worldVersion;
        }
        localDirty = false;
        worldVersion++;
    }
}

/// <summary>Told when a transform moves, so a body can follow.</summary>
internal interface IPositionListener
{
    void TransformMoved(Transform t);
}
