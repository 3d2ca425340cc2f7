/*
 * Passes each button press to an optional action set from outside; a press leaves the object in
 * place until Close is called.
 */
namespace Quib.Adverts;

/// <summary>The editor's pretend advert, with a button for each outcome.</summary>
public sealed class DummyAd : SceneComponent
{
    public Action? closeEarlyAction;
    public Action? completeAction;
    public Action? failedAction;

    public void OnCloseEarlyPressed() => closeEarlyAction?.Invoke();

    public void OnCompletePressed() => completeAction?.Invoke();

    public void OnFailedPressed() => failedAction?.Invoke();

    public void Close() => Object.Destroy();

    protected override void OnCreated()
    {
        // Moves it to the last place among its siblings: with four children the index becomes 3.
        // Without a parent the order is left alone.
        if (Transform.Parent is { } parent)
            Transform.SiblingIndex = parent.Children.Length - 1;
    }
}
