using Quib;

namespace PetShop.Tests;

/// <summary>Runs on the scene loader, the event hub and the timers alone.</summary>
static class Foundation
{
    /// <summary>Starts on the empty scene "Blank"; another, "Next", is there to be loaded.</summary>
    public static Launch FoundationOnly(this Launch launch, params Action[] hooks) =>
        launch
            .EngineOnly([TimeHelper.Initialize, SceneLoader.Initialize, AppEventHub.Initialize, .. hooks])
            .WithScene("Next", () => []);

    public static void Run(Action<GameRun> play) => TestPhone.RunOnce(static launch => launch.FoundationOnly(), play);
}
