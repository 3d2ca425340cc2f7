namespace PetShop.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    /// <summary>Searches the object itself, then its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParent<T>();

    /// <summary>Searches the object itself, then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
            if (
                (includeInactive || child.Object.ActiveSelf)
                && child.Object.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        return null;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first descendant of that name, active or not, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in Transform.Children)
            if ((child.Object.Name == name ? child.Object : child.Object.Find(name)) is { } found)
                return found;
        return null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in Transform.Children)
            if (includeInactive || child.Object.ActiveSelf)
                child.Object.Collect(found, includeInactive);
    }
}
