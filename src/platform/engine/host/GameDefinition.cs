namespace PetShop.Engine;

/// <summary>Everything the engine knows of a game. A test may change it before the game starts.</summary>
public sealed class GameDefinition
{
    public string Name { get; set; } = "";

    /// <summary>The reverse-domain name under which stores and devices know the game.</summary>
    public string Identifier { get; set; } = "";
    public string Version { get; set; } = "";

    /// <summary>In the order of their build indices.</summary>
    public List<SceneDefinition> Scenes { get; init; } = [];
    public int FirstScene { get; set; }
    public Dictionary<string, Func<object>> Resources { get; init; } = [];

    /// <summary>The start-up hooks, in the order in which they run.</summary>
    public List<Action> BeforeFirstScene { get; init; } = [];

    /// <summary>The hooks that run once the first scene has loaded, before any of its components starts.</summary>
    public List<Action> AfterFirstScene { get; init; } = [];

    /// <summary>The program's classes, among which plug-ins and saved values are looked for.</summary>
    public List<Type> Classes { get; init; } = [];
}
