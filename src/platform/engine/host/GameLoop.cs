using PetShop.Device;

namespace PetShop.Engine;

/// <summary>The calls with which a host starts, drives and ends the game.</summary>
public static class GameLoop
{
    internal const int FramesBetweenSweeps = 600;

    static int overlays;

    /// <summary>The frames run so far, whether the game's or the device's alone.</summary>
    internal static long StepCount { get; private set; }

    /// <summary>Whether the device shows something above the game that takes its focus and its input.</summary>
    public static bool IsCovered => overlays > 0;

    /// <summary>Opens the profile, runs the start-up hooks, loads the first scene and runs its first frame.</summary>
    /// <exception cref="ProfileException">The profile cannot be used.</exception>
    public static void Start(GameDefinition game, HostSetup host)
    {
        MainThread.Claim();
        (Application.Game, Application.Host) = (game, host);
        UnsavedGameAlert.Watch();
        Profile.Open(host.ProfileFolder, host.BackendFolder);
        TrustedClock.Open();
        if (host.Seed is { } seed)
            Rng.Seed(seed);
        Scenes.Define(game.Scenes);
        Resources.Define(game.Resources);

        Time.BeginFrame();
        game.BeforeFirstScene.ForEach(Guarded.Run);
        Scenes.LoadFirst(game.FirstScene);
        game.AfterFirstScene.ForEach(Guarded.Run);
        UpdateGame();
    }

    /// <summary>Runs one frame: the game's if it has the focus, and the device scene's in any case.</summary>
    public static void Step(float seconds)
    {
        MainThread.Claim();
        StepCount++;
        Time.UnscaledDeltaTime = seconds;
        SettleFocus();
        Input.BeginFrame();
        bool playing = Application.HasFocus;
        if (playing)
            BeginGameFrame();
        MainThread.RunAnswers();
        UiPointer.Dispatch();
        if (!playing)
        {
            // A press that closed the device's last overlay gives the game this very frame, so that what the button
            // does, such as bringing a dialog back, is done before the frame is drawn.
            SettleFocus();
            if (Application.HasFocus)
                BeginGameFrame();
        }
        if (Application.HasFocus)
            UpdateGame();
        UpdateDevice();
    }

    /// <summary>Lets the components work out what only a drawn frame needs. Call it before reading the scene to draw.</summary>
    public static void PrepareDrawing()
    {
        Schedule.Game.Run(Moment.BeforeDraw);
        Schedule.Device.Run(Moment.BeforeDraw);
    }

    /// <summary>Sends the game to the background (focus lost, then paused) or brings it back.</summary>
    public static void SetInBackground(bool inBackground)
    {
        if (inBackground == Application.IsPaused)
            return;
        Application.IsPaused = inBackground;
        NotificationCentre.OnBackgroundChanged(inBackground);
        if (inBackground)
            SettleFocus();
        Broadcast(Moment.PauseChanged, inBackground);
        if (inBackground)
            PreferenceStore.Flush();
        else
            SettleFocus();
    }

    /// <summary>Ends the game by way of the background, which saves it. False if the save did not reach the disk.</summary>
    public static bool Stop()
    {
        SetInBackground(true);
        Application.AnnounceQuit();
        bool saved = PreferenceStore.Flush();
        Profile.Close();
        return saved;
    }

    /// <summary>Takes the game's focus from the next frame on, until the matching <see cref="Uncover"/>.</summary>
    internal static void Cover() => overlays++;

    internal static void Uncover() => overlays--;

    static void BeginGameFrame()
    {
        Time.BeginFrame();
        Scenes.CompleteDue();
        MainThread.RunDue();
    }

    static void UpdateGame()
    {
        var schedule = Schedule.Game;
        schedule.RunStarts();
        while (Time.TakeFixedStep())
            schedule.Run(Moment.FixedStep);
        schedule.Run(Moment.Update);
        FrameRoutine.StepAll();
        schedule.RunStarts();
        schedule.Run(Moment.LateUpdate);
        Destruction.CarryOut();
        if (Time.FrameCount % FramesBetweenSweeps == 0)
        {
            schedule.ForgetUndrawn();
            Schedule.Device.ForgetUndrawn();
        }
    }

    static void UpdateDevice()
    {
        Schedule.Device.RunStarts();
        Schedule.Device.Run(Moment.Update);
        Schedule.Device.Run(Moment.LateUpdate);
        Destruction.CarryOut();
    }

    static void SettleFocus()
    {
        bool hasFocus = !Application.IsPaused && !IsCovered;
        if (hasFocus == Application.HasFocus)
            return;
        Application.HasFocus = hasFocus;
        if (!hasFocus)
        {
            Input.CancelPress();
            UiPointer.Cancel();
        }
        Broadcast(Moment.FocusChanged, hasFocus);
    }

    static void Broadcast(Moment moment, bool state)
    {
        foreach (var component in Scenes.FindAll<SceneComponent>())
            if (component.IsAlive)
                component.Call(moment, state);
    }
}
