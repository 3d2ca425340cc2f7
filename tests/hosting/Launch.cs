using PetShop.Content;
using Quib.Privacy;

namespace PetShop.Tests;

/// <summary>A start that has not happened yet: the real game, until a test changes something.</summary>
public sealed class Launch(HostSetup host)
{
    public GameDefinition Game { get; set; } = PetShopGame.Define();
    public HostSetup Host => host;

    /// <summary>Whether the terms dialog of a first start is awaited and accepted before the test begins to play.</summary>
    public bool AcceptsTerms { get; private set; } = true;

    /// <summary>Begins to play as soon as the scenes have loaded; the terms dialog comes a moment later.</summary>
    public Launch BeforeTerms()
    {
        AcceptsTerms = false;
        return this;
    }

    /// <summary>The engine alone, on one empty scene: no hooks, no resources and no classes but those given.</summary>
    public Launch EngineOnly(params Action[] hooks)
    {
        Game = new() { Scenes = [new("Blank", () => [])], BeforeFirstScene = [.. hooks] };
        return BeforeTerms();
    }

    /// <summary>All hooks, resources and classes, but a first scene that is empty unless given, so that no shop is loaded.</summary>
    /// <remarks>The terms are not asked for until <see cref="GameRun.AcceptTerms"/>.</remarks>
    public Launch WithoutShop(Func<IEnumerable<SceneObject>>? firstScene = null)
    {
        Game.FirstScene = Game.Scenes.Count;
        return WithScene("Blank", firstScene ?? (() => []))
            .WithResource("Quib/PrivacySettings", () => new PrivacySettings { manuallyCallPrivacyRequests = true })
            .BeforeTerms();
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
