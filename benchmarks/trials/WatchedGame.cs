using PetShop.Game;
using static SDL.SDL3;

namespace PetShop.Benchmarks;

/// <summary>The game as a player starts it, with one component more that reports on it and in the end minimises it.</summary>
sealed class WatchedGame : SceneComponent
{
    const int SecondsOfPlay = 30;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Minimised = TimeSpan.FromSeconds(10);

    bool hasDrawnShop;

    public static void Run(string profile)
    {
        var game = PetShopGame.Define();
        game.AfterFirstScene.Add(() => Scenes.Persistent.Add(new SceneObject("Watch").With<WatchedGame>()));
        DesktopHost.Run(game, "--profile", profile, "--seed", "1");
    }

    protected override void OnStart() => StartRoutine(Watch());

    // The frame that is built on the loading thread is never shown.
    protected override void OnBeforeDraw() =>
        hasDrawnShop |=
            SDL_IsMainThread() && !Scenes.IsBusy && Scenes.Loaded[^1].BuildIndex > StageManager.MainSceneIndex;

    protected override void OnPauseChanged(bool paused) => new Thread(MeasureBackground).Start();

    IEnumerator<Wait> Watch()
    {
        while (!hasDrawnShop)
            yield return Wait.NextFrame;
        Figure.Print(Figure.FirstFrame, 1);
        yield return Wait.Seconds(SecondsOfPlay);
        FullShop.CheckIsBusy();
        Figure.PrintPeakMemory();
        Minimise();
    }

    static unsafe void Minimise() => SDL_MinimizeWindow(SDL_GL_GetCurrentWindow());

    static void MeasureBackground()
    {
        Thread.Sleep(Settling);
        var before = Environment.CpuUsage.TotalTime;
        Thread.Sleep(Minimised);
        Figure.Print(Figure.BackgroundCpu, 100 * (Environment.CpuUsage.TotalTime - before) / Minimised);
    }
}
