using PetShop.Content;

namespace PetShop.Tests;

/// <summary>A start that has not happened yet: the real game, until a test changes something.</summary>
public sealed class Launch(HostSetup host)
{
    public GameDefinition Game { get; set; } = PetShopGame.Define();
    public HostSetup Host => host;

    /// <summary>The engine alone, on one empty scene: no hooks, no resources and no classes but those given.</summary>
    public Launch EngineOnly(params Action[] hooks)
    {
        Game = new() { Scenes = [new("Blank", () => [])], BeforeFirstScene = [.. hooks] };
        return this;
    }

    /// <summary>All hooks, resources and classes, but an empty first scene, so that no shop is loaded.</summary>
    public Launch WithoutShop()
    {
        Game.FirstScene = Game.Scenes.Count;
        return WithScene("Blank", () => []);
    }

    public Launch WithScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        Game.Scenes.Add(new(name, build));
        return this;
    }

    /// <summary>Adds classes, such as plug-ins and owners of saved values, to those the program knows.</summary>
    public Launch WithClasses(params Type[] classes)
    {
        Game.Classes.AddRange(classes);
        return this;
    }

    public Launch WithResource(string path, Func<object> make)
    {
        Game.Resources[path] = make;
        return this;
    }

    public Launch On(RuntimePlatform platform)
    {
        host.Platform = platform;
        return this;
    }
}
