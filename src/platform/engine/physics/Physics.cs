namespace PetShop.Engine;

/// <summary>Makes the colliders on and below its object count as one thing, which a hit then names.</summary>
public sealed class PhysicsBody : SceneComponent;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance)
{
    /// <summary>Of the body that owns the collider, or else the collider's own.</summary>
    public Transform Transform => Collider.Object.GetInParent<PhysicsBody>()?.Transform ?? Collider.Transform;
}

/// <summary>Finds what lies along a ray.</summary>
public static class Physics
{
    /// <summary>The nearest hit on the given <see cref="Layers"/>, if any.</summary>
    public static RaycastHit? Raycast(
        Ray ray,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.RaycastMask
    )
    {
        RaycastHit? nearest = null;
        foreach (var collider in Collider.Running)
            if (
                Layers.Includes(layerMask, collider.Object.Layer)
                && collider.DistanceAlong(ray) is { } distance
                && distance < (nearest?.Distance ?? maxDistance)
            )
                nearest = new(collider, ray.GetPoint(distance), distance);
        return nearest;
    }
}
