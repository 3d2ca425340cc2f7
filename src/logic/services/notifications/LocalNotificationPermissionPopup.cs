namespace Quib.LocalNotifications;

/// <summary>The game's own question before the system's; its template binds the showing and hiding.</summary>
public sealed class LocalNotificationPermissionPopup : SceneComponent
{
    public readonly EngineEvent awakeEvent = new();
    public readonly EngineEvent displayEvent = new();
    public readonly EngineEvent hideEvent = new();

    public event Action? requestGrantPermissionAction;

    public void Display() => displayEvent.Invoke();

    public void Hide() => hideEvent.Invoke();

    public void OnGrantedPressed()
    {
        Hide();
        requestGrantPermissionAction?.Invoke();
    }

    public void OnNotGrantedPressed() => Hide();

    protected override void OnCreated() => awakeEvent.Invoke();
}
