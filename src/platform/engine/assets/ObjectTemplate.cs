namespace PetShop.Engine;

/// <summary>An authored tree of objects, built afresh for each instance.</summary>
public class ObjectTemplate(Func<SceneObject> build)
{
    /// <summary>A new tree that is in no scene yet, so none of its components has been created.</summary>
    public SceneObject Build() => build();

    /// <summary>A live instance with its authored local pose, under the parent or else in the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Place(Build(), parent);

    /// <summary>A live instance that has the given world pose from its first moment.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = Build();
        root.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.Transform.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(root, parent);
    }

    static SceneObject Place(SceneObject root, Transform? parent)
    {
        if (parent == null)
            return Scenes.Active.Add(root);
        root.Transform.SetParent(parent, keepWorldPose: false);
        return root;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class ObjectTemplate<T>(Func<SceneObject> build) : ObjectTemplate(build)
    where T : class
{
    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
