namespace PetShop.Engine;

/// <summary>A point where a path bends, and whether it is reached over a link instead of over the floor.</summary>
public readonly record struct PathCorner(Vector2 Point, bool OverLink = false);

/// <summary>A two-way crossing between two places that no floor joins.</summary>
public readonly record struct NavigationLink(Vector2 Start, Vector2 End);

/// <summary>The corners of a walk, its end included and its start left out; empty when there is no way.</summary>
public sealed class NavigationPath
{
    public List<PathCorner> Corners { get; } = new(8);

    public bool Exists => Corners.Count > 0;
}

/// <summary>Converts between the world and the ground plan, whose y is the world's z.</summary>
public static class GroundPlan
{
    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 InWorld(this Vector2 point, float height = 0) => new(point.X, height, point.Y);
}
