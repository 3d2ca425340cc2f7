namespace PetShop.Engine;

/// <summary>The one sun, and the colour of what it does not reach. Both colours multiply a surface's own.</summary>
/// <param name="Direction">The way the light travels, which must be downwards.</param>
public readonly record struct Lighting(Vector3 Direction, Color Sun, Color Shade)
{
    public static readonly Lighting Day = new(new(0.42f, -0.8f, 0.52f), new(1, 0.99f, 0.96f), new(0.77f, 0.74f, 0.9f));

    /// <summary>From a point to its shadow on the ground, for each unit of the point's height.</summary>
    public Vector3 ShadowPerHeight => Direction / -Direction.Y;
}

/// <summary>Lights the world its own way while it runs; of several, the one enabled last counts.</summary>
public sealed class Sunlight : SceneComponent
{
    static readonly List<Sunlight> running = [];

    public static Lighting Current => running is [.., var last] ? last.Lighting : Lighting.Day;

    public Lighting Lighting { get; set; } = Lighting.Day;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
