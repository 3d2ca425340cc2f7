namespace PetShop.Device;

/// <summary>
/// Something the device shows above the game, which loses its focus meanwhile. Overlays take turns, except that an
/// alert asked for while another is already before the player comes over it, as it answers what the player did there,
/// and hands it back when it closes.
/// </summary>
public sealed class DeviceOverlay : SceneComponent
{
    const float FadeInSeconds = 0.15f;

    static readonly Queue<(Func<DeviceOverlay, SceneObject> Build, bool IsAlert)> waiting = [];
    static readonly Stack<DeviceOverlay> shown = [];
    static long lastClosedInStep = -1;

    UiGroup fade = null!;
    bool isAlert;
    long openedInStep;

    /// <summary>The topmost.</summary>
    public static DeviceOverlay? Current => shown.TryPeek(out var top) ? top : null;

    /// <summary>What the back key does; nothing unless set.</summary>
    public Action? BackPressed { get; set; }

    /// <param name="build">Makes the content when its turn comes; it is placed in the middle of a dimmed screen.</param>
    public static void Show(Func<DeviceOverlay, SceneObject> build) => Show(build, isAlert: false);

    internal static void Show(Func<DeviceOverlay, SceneObject> build, bool isAlert)
    {
        if (Current == null || (isAlert && Current.isAlert && Current.openedInStep < GameLoop.StepCount))
            Open(build, isAlert);
        else
            waiting.Enqueue((build, isAlert));
    }

    public void Close()
    {
        if (Current != this)
            return;
        shown.Pop();
        Object.Inactive().Destroy();
        GameLoop.Uncover();
        if (Current != null)
            return;
        lastClosedInStep = GameLoop.StepCount;
        if (waiting.TryDequeue(out var next))
            Open(next.Build, next.IsAlert);
    }

    /// <summary>An action for a button: it closes the overlay, then does <paramref name="then"/>.</summary>
    public Action Closing(Action? then) =>
        () =>
        {
            Close();
            then?.Invoke();
        };

    protected override void OnUpdate()
    {
        fade.Alpha += Time.UnscaledDeltaTime / FadeInSeconds;
        if (Input.BackPressed && Current == this)
            BackPressed?.Invoke();
    }

    static void Open(Func<DeviceOverlay, SceneObject> build, bool isAlert)
    {
        var overlay = new DeviceOverlay { isAlert = isAlert, openedInStep = GameLoop.StepCount };
        shown.Push(overlay);
        GameLoop.Cover();
        // One that takes the place of another within the frame does not fade in, or the screen would flicker.
        float alpha = shown.Count == 1 && lastClosedInStep == GameLoop.StepCount ? 1 : 0;
        Scenes.Device.Add(
            SystemLook
                .Surface("Overlay")
                .With(out overlay.fade, fade => fade.Alpha = alpha)
                .With(overlay)
                .Containing(SystemLook.Dimmer(), build(overlay))
        );
    }
}
