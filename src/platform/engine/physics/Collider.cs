namespace PetShop.Engine;

/// <summary>A shape that rays hit while it runs. It moves, turns and scales with its object.</summary>
public abstract class Collider : SceneComponent
{
    internal static readonly List<Collider> Running = [];

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>In the world's axes.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected abstract Bounds LocalBounds { get; }

    /// <summary>How far along the ray it enters the shape; null when it misses or starts inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return LocalDistanceAlong(new(Vector3.Transform(ray.Origin, toLocal), direction.Normalized()))
            / direction.Length();
    }

    protected abstract float? LocalDistanceAlong(Ray ray);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

/// <summary>A box about its centre.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => new(Center, Size);

    protected override float? LocalDistanceAlong(Ray ray) => ray.DistanceTo(LocalBounds);
}
