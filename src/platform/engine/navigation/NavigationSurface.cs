using System.Runtime.InteropServices;

namespace PetShop.Engine;

/// <summary>Lays a navigation mesh on the ground and moves the agents that stand on it.</summary>
public sealed class NavigationSurface : SceneComponent
{
    // A longer step could carry an agent through thin furniture.
    const float LongestStep = 1 / 28f;

    static readonly List<NavigationSurface> surfaces = [];

    public NavigationMesh mesh = null!;

    readonly List<NavigationAgent> agents = [];
    readonly List<CrowdMember> crowd = [];

    /// <summary>The surface that agents join: the one enabled last.</summary>
    public static NavigationSurface? Current => surfaces.Count > 0 ? surfaces[^1] : null;

    protected override void OnEnabled() => surfaces.Add(this);

    protected override void OnDisabled() => surfaces.Remove(this);

    protected override void OnUpdate()
    {
        int steps = (int)MathF.Ceiling(Time.DeltaTime / LongestStep);
        for (int step = 0; step < steps; step++)
            Step(Time.DeltaTime / steps);
    }

    internal void Add(NavigationAgent agent) => agents.Add(agent);

    internal void Remove(NavigationAgent agent) => agents.Remove(agent);

    void Step(float seconds)
    {
        CollectionsMarshal.SetCount(crowd, agents.Count);
        var members = CollectionsMarshal.AsSpan(crowd);
        for (int i = 0; i < members.Length; i++)
            members[i] = agents[i].AsCrowdMember;
        for (int i = 0; i < members.Length; i++)
            agents[i].Step(seconds, members, i);
    }
}
