using PetShop.Device;

namespace PetShop.Desktop;

/// <summary>Plays a game in a window.</summary>
public static class DesktopHost
{
    /// <summary>Runs until the window is closed or the process is told to end, and returns the exit code.</summary>
    public static int Run(GameDefinition game, params string[] args) =>
        Options.Handle(args, options => Run(game, options));

    static int Run(GameDefinition game, Options options)
    {
        try
        {
            using var display = new Display(game.Name);
            using var speaker = Speaker.Open();
            var machine = new MachineClock();
            var setup = new HostSetup
            {
                ProfileFolder = options.ProfileFolder,
                BackendFolder = options.BackendFolder,
                Platform = options.Platform,
                Seed = options.Seed,
                Boot = machine,
                Shell = display,
            };

            // The game loads on another thread while this one starts the graphics driver, which takes about as long.
            return PlayAndSave(Task.Run(() => Load(game, setup)), display, speaker, machine);
        }
        catch (WindowException error)
        {
            return ExitCodes.Fail(ExitCodes.NoWindow, error.Message);
        }
        catch (ProfileException error)
        {
            return ExitCodes.Fail(ExitCodes.BadProfile, error.Message);
        }
    }

    /// <summary>Building a first frame makes the models and letters in view.</summary>
    static Frame Load(GameDefinition game, HostSetup setup)
    {
        GameLoop.Start(game, setup);
        while (Scenes.IsBusy)
            GameLoop.Step(0);
        return new Frame().Build();
    }

    static int PlayAndSave(Task<Frame> loading, Display display, Speaker? speaker, MachineClock machine)
    {
        using var signals = new QuitSignals();
        try
        {
            var window = display.OpenWindow();
            var painter = new FramePainter(window.Gl);
            painter.WarmUp(window.Pixels);
            Play(loading.GetAwaiter().GetResult(), window, painter, speaker, machine);
        }
        catch (Exception error)
        {
            // A fault of ours must not cost the player the time since the last save. A game that did not load has none.
            loading.GetAwaiter().GetResult();
            // A window that would not open is no fault of ours, and the line the player is shown says all there is.
            if (error is WindowException)
                Log.Error(error.Message);
            else
                Log.Exception(error);
            GameLoop.Stop();
            throw;
        }
        return GameLoop.Stop()
            ? ExitCodes.Success
            : ExitCodes.Fail(ExitCodes.NotSaved, $"The game could not be saved; see {Profile.PathOf("game.log")}.");
    }

    static void Play(Frame frame, Window window, FramePainter painter, Speaker? speaker, MachineClock machine)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        var fallAsleep = () =>
        {
            GameLoop.SetInBackground(true);
            pacer.Restart();
        };
        window.Show();
        for (events.Poll(); !events.QuitRequested; events.Poll())
        {
            machine.NoticeSleep(fallAsleep);
            GameLoop.SetInBackground(events.InBackground);
            speaker?.SetPaused(events.InBackground);
            if (events.InBackground)
            {
                if (NotificationCentre.FireDue() || events.NeedsRedraw)
                    Draw();
                events.Wait(NotificationCentre.TimeUntilNext);
                pacer.Restart();
                continue;
            }

            // The engine takes one press or release a frame. Sharing the time among as many frames as there were of
            // those keeps quick taps from queueing up behind slow drawing.
            int frames = Math.Max(1, events.TakeButtonCount());
            float seconds = pacer.TakeElapsed() / frames;
            for (int i = 0; i < frames; i++)
                GameLoop.Step(seconds);
            Draw();
            pacer.WaitForNextFrame();
        }

        void Draw()
        {
            painter.Draw(frame.Build());
            window.Present();
            events.NeedsRedraw = false;
        }
    }
}
