namespace PetShop.Device;

/// <summary>Something the device shows above the game, which loses its focus meanwhile. Overlays take turns.</summary>
public sealed class DeviceOverlay : SceneComponent
{
    const float FadeInSeconds = 0.15f;

    static readonly Queue<Func<DeviceOverlay, SceneObject>> waiting = [];

    UiGroup fade = null!;

    public static DeviceOverlay? Current { get; private set; }

    /// <summary>What the back key does; nothing unless set.</summary>
    public Action? BackPressed { get; set; }

    /// <param name="build">Makes the content when its turn comes; it is placed in the middle of a dimmed screen.</param>
    public static void Show(Func<DeviceOverlay, SceneObject> build)
    {
        waiting.Enqueue(build);
        if (Current == null)
            ShowNext();
    }

    public void Close()
    {
        if (Current != this)
            return;
        Current = null;
        Object.Inactive().Destroy();
        GameLoop.Uncover();
        ShowNext();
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
        if (Input.BackPressed)
            BackPressed?.Invoke();
    }

    static void ShowNext()
    {
        if (!waiting.TryDequeue(out var build))
            return;
        var overlay = Current = new();
        GameLoop.Cover();
        Scenes.Device.Add(
            SystemLook
                .Surface("Overlay")
                .With(out overlay.fade, fade => fade.Alpha = 0)
                .With(overlay)
                .Containing(SystemLook.Dimmer(), build(overlay))
        );
    }
}
