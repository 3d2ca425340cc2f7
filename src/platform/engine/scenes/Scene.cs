namespace PetShop.Engine;

/// <summary>One load of a scene: the objects that live and end together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    /// <summary>The answer to a search that finds no scene.</summary>
    public static Scene Invalid { get; } = new("", -1);

    public string Name { get; }

    /// <summary>Its place in the game's list of scenes; -1 for the engine's own scenes.</summary>
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Makes the object a root of this scene, which brings a newly built one to life.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.MoveTo(null, this, keepWorldPose: true);
        root.Refresh(this);
        return root;
    }

    /// <summary>Every component of that kind in tree order, also those on inactive objects.</summary>
    public List<T> GetAll<T>()
    {
        List<T> found = [];
        foreach (var root in roots)
            root.Collect(found, includeInactive: true);
        return found;
    }

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    /// <summary>Places all the objects before any of their components is created, so that they can find one another.</summary>
    internal void Populate(SceneObject[] built)
    {
        List<SceneComponent> affected = [];
        foreach (var root in built)
        {
            roots.Add(root);
            root.Propagate(this, affected);
        }
        SceneObject.Announce(affected);
    }

    internal void Clear()
    {
        foreach (var root in roots.ToArray())
            root.SetActive(false);
        while (roots.Count > 0)
            roots[0].DestroyNow();
    }
}
