using System.Runtime.InteropServices;

namespace PetShop.Engine;

/// <summary>An object's pose and its place in the tree.</summary>
public class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Matrix4x4 localToWorld;
    bool stale = true;

    public SceneObject Object { get; internal set; } = null!;
    public bool IsAlive => Object.IsAlive;
    public Transform? Parent { get; private set; }

    /// <summary>Copy it before a loop that moves children to other parents.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a turned child sits in an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return ref localToWorld;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object under another, into that one's scene; without a parent it becomes a root of its own.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new ArgumentException($"{Object} cannot be placed inside itself", nameof(parent));
        var scene = parent == null ? Object.Scene : parent.Object.Scene;
        MoveTo(parent, scene, keepWorldPose);
        Object.Refresh(scene);
    }

    /// <summary>Whether this is <paramref name="other"/> or one of its descendants.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>This transform and all below it, active or not, depth first.</summary>
    public IEnumerable<Transform> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerAngles));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>The point in this transform's space; the origin while that space is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public override string ToString() => Object.ToString();

    internal void MoveTo(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        bool reparented = parent != Parent;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent == null)
            scene?.AddRoot(Object);
        Invalidate();
        if (!keepWorldPose || !reparented)
            return;

        (Position, Rotation) = (position, rotation);
        var localScale = scale / (parent?.WorldScale ?? Vector3.One);
        if (float.IsFinite(localScale.LengthSquared()))
            LocalScale = localScale;
    }

    internal void Detach()
    {
        if (Parent == null)
            Object.Scene?.RemoveRoot(Object);
        Parent?.children.Remove(this);
        Parent = null;
    }

    // A transform is only ever fresh if its parent is, so a stale one has nothing fresh below it.
    private protected void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in Children)
            child.Invalidate();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        stale = false;
    }
}
