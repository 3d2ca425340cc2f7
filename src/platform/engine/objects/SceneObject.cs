namespace PetShop.Engine;

/// <summary>A named node of a scene, whose components give it looks and behaviour.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneComponent> components = [];

    /// <summary>Makes an object that is in no scene: nothing on it runs until it is placed in one.</summary>
    public SceneObject(string name = "", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }
    public int Layer { get; set; }
    public Transform Transform { get; }
    public UiRect Rect => (UiRect)Transform;
    public Scene? Scene { get; private set; }
    public IReadOnlyList<SceneComponent> Components => components;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Makes an empty, live object in the active scene.</summary>
    public static SceneObject Spawn(string name = "") => Scenes.Active.Add(new SceneObject(name));

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Refresh(Scene);
    }

    /// <summary>Moves the object, as a root, to the persistent scene.</summary>
    public void KeepAcrossScenes() => Scenes.Persistent.Add(this);

    /// <summary>Adds a component. It is set up first, then created at once if the object is active.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : SceneComponent, new() => Add(new T(), setUp);

    /// <inheritdoc cref="Add{T}(Action{T})"/>
    public T Add<T>(T component, Action<T>? setUp = null)
        where T : SceneComponent
    {
        component.Object = this;
        components.Add(component);
        setUp?.Invoke(component);
        component.CreateIfActive();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Destruction.Request(this);

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float delay) => Destruction.Request(this, delay);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Remove(SceneComponent component) => components.Remove(component);

    /// <summary>Brings the tree in line with its scene and active flags, then tells the components concerned.</summary>
    internal void Refresh(Scene? scene)
    {
        using var affected = ScratchList<SceneComponent>.Rent();
        Propagate(scene, affected.Items);
        Announce(affected.Items);
    }

    internal void Propagate(Scene? scene, List<SceneComponent> affected)
    {
        bool active = scene != null && ActiveSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? true);
        if (scene == Scene && active == ActiveInHierarchy)
            return;
        if (active != ActiveInHierarchy)
            affected.AddRange(components);
        (Scene, ActiveInHierarchy) = (scene, active);
        foreach (var child in Transform.Children)
            child.Object.Propagate(scene, affected);
    }

    // All are created before any is enabled, so that an enabled component can rely on its neighbours.
    internal static void Announce(List<SceneComponent> affected)
    {
        foreach (var component in affected)
            component.CreateIfActive();
        foreach (var component in affected)
            component.RefreshRunning();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        foreach (var component in GetAllInChildren<SceneComponent>(includeInactive: true))
            component.End();
        Transform.Detach();
        MarkDead();
    }

    void MarkDead()
    {
        (IsAlive, Scene) = (false, null);
        foreach (var child in Transform.Children)
            child.Object.MarkDead();
    }
}
