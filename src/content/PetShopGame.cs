/*
 * Gathers scenes, resources, start-up hooks and classes into the one definition that a host runs.
 */
using System.Reflection;

namespace PetShop.Content;

/// <summary>The whole game, ready for a host to start.</summary>
public static class PetShopGame
{
    /// <summary>
    /// Each call builds a new definition. The stages follow Start and Main in the order of
    /// StageLayouts.All, and loading PetShop.Logic by name throws if that assembly is absent.
    /// </summary>
    public static GameDefinition Define() =>
        new()
        {
            Name = "Pet Shop",
            Identifier = "example.petshop",
            Version = typeof(PetShopGame).Assembly.GetName().Version!.ToString(3),
            Scenes = [new("Start", () => []), new("Main", MainScene.Create), .. StageLayouts.All.Select(Stage.Define)],
            Resources = ResourceCatalog.Create(),
            BeforeFirstScene = StartUp.BeforeFirstScene(),
            AfterFirstScene = StartUp.AfterFirstScene(),
            Classes = [.. Assembly.Load("PetShop.Logic").GetTypes(), .. typeof(PetShopGame).Assembly.GetTypes()],
        };
}
