/// <summary>Copies a pose, or sets one axis of a world position.</summary>
public static class TransformExtensions
{
    /// <summary>Takes the other's world position, rotation and scale, while staying under its own parent.</summary>
    public static void SyncTo(this Transform transform, Transform otherTransform)
    {
        (transform.Position, transform.Rotation) = (otherTransform.Position, otherTransform.Rotation);
        transform.LocalScale = otherTransform.WorldScale / (transform.Parent?.WorldScale ?? Vector3.One);
    }

    public static void SetPosX(this Transform transform, float value) =>
        transform.Position = transform.Position with { X = value };

    public static void SetPosY(this Transform transform, float value) =>
        transform.Position = transform.Position with { Y = value };

    public static void SetPosZ(this Transform transform, float value) =>
        transform.Position = transform.Position with { Z = value };
}

/// <summary>Names an object by its place in the tree.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The names from the root down to the object, joined with "/".</summary>
    public static string GetSceneObjectPath(this SceneObject obj) => obj.ToString();
}
