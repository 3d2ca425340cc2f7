using System.Runtime.CompilerServices;
using Quib;
using Quib.Privacy;

namespace PetShop.Tests;

/// <summary>A running game in a test's hands: time, the pointer, focus and the log.</summary>
public sealed partial class GameRun
{
    readonly List<(LogLevel Level, string Message)> log = [];
    int errorsTaken;

    internal GameRun(TestPhone phone)
    {
        Phone = phone;
        Log.Written += (level, message) => log.Add((level, message));
    }

    public TestPhone Phone { get; }
    public RecordingShell Shell { get; } = new();
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Every line logged so far, whatever its level.</summary>
    public List<string> LogLines => [.. log.Select(line => line.Message)];
    public List<string> Warnings => Lines(LogLevel.Warning);

    /// <summary>The errors logged since the last call. Taking them is how a test says that it expected them.</summary>
    public List<string> TakeErrors()
    {
        var errors = Lines(LogLevel.Error)[errorsTaken..];
        errorsTaken += errors.Count;
        return errors;
    }

    /// <summary>For a run so long that the remembered log would count as the game's memory.</summary>
    public void ForgetInfoLines() => log.RemoveAll(line => line.Level == LogLevel.Info);

    /// <summary>Runs one frame of the given length.</summary>
    public GameRun Step(float seconds)
    {
        Phone.Pass(TimeSpan.FromSeconds(seconds));
        GameLoop.Step(seconds);
        return this;
    }

    public GameRun Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Step(FrameTime);
        return this;
    }

    public GameRun Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameTime - 0.001));

    public GameRun WaitUntil(
        Func<bool> condition,
        double atMostSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > atMostSeconds)
                Assert.Fail($"Waited {atMostSeconds} s in vain for {what}");
            Frames();
        }
        return this;
    }

    public GameRun WaitForScenes() => WaitUntil(() => !Scenes.IsBusy);

    /// <summary>Waits for the terms dialog and accepts it, unless that was done in an earlier run.</summary>
    public GameRun AcceptTerms()
    {
        if (PrivacyManager.HasPlayerAcceptedTerms)
            return this;
        if (QuibResourcesHelper.LoadObject<PrivacySettings>() is { ManuallyCallPrivacyRequests: true })
            PrivacyManager.RunPrivacyRequests();
        return Tap("Accept").WaitUntil(() => PrivacyManager.HasPlayerAcceptedTerms);
    }

    public GameRun SendToBackground()
    {
        GameLoop.SetInBackground(true);
        return this;
    }

    public GameRun BringToForeground()
    {
        GameLoop.SetInBackground(false);
        return this;
    }

    /// <summary>Leaves the game in the background for a while and returns to it.</summary>
    public GameRun LeaveFor(TimeSpan time) => StayAwayFor(time).BringToForeground();

    /// <summary>Lets time go by with the game in the background, where its notifications may fire.</summary>
    public GameRun StayAwayFor(TimeSpan time)
    {
        SendToBackground();
        Phone.Pass(time);
        NotificationCentre.FireDue();
        return this;
    }

    public GameRun Press(Vector2 point) => Report(new(InputKind.PointerDown, point));

    public GameRun MoveTo(Vector2 point) => Report(new(InputKind.PointerMove, point));

    public GameRun Release() => Report(new(InputKind.PointerUp, Input.PointerPosition));

    public GameRun Tap(Vector2 point) => Press(point).Release();

    public GameRun Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return Release();
    }

    public GameRun TurnWheel(float notches) => Report(new(InputKind.Wheel, Wheel: notches));

    public GameRun PressBack() => Report(new(InputKind.Back));

    public GameRun Type(string text) => Report(new(InputKind.Text, Text: text));

    internal string DescribeErrors() => string.Join("\n", Lines(LogLevel.Error).Distinct().Take(5));

    GameRun Report(InputEvent happened)
    {
        Input.Report(happened);
        return Frames();
    }

    List<string> Lines(LogLevel level) => [.. log.Where(line => line.Level == level).Select(line => line.Message)];
}
