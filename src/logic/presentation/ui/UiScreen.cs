/*
 * Makes a screen out of a transition whose visible change is left to mainTransition. Display and
 * Hide call the inherited TransitionIn and TransitionOut. The handlers added in OnCreated follow
 * the start and completion of each direction: they keep the two state flags, register the screen
 * as open and raise the begin events. Subclasses hook in through OnDisplay and OnHide.
 */
using Quib.Transition;

namespace Quib.UI;

/// <summary>Content that shows and hides through its main transition, and is on the stack of open screens meanwhile.</summary>
public class UiScreen : BaseTransition
{
    /// <summary>
    /// Must be set before the first display or hide, because both directions call it directly.
    /// </summary>
    public BaseTransition mainTransition = null!;

    public event Action? beginDisplayAction;
    public event Action? beginHideAction;

    /// <summary>Whether the back button closes it while it is on top.</summary>
    public bool AndroidBackButtonCloses { get; private set; }

    /// <summary>From the start of a display to the start of a hide.</summary>
    public bool IsDisplaying { get; private set; }
    /// <summary>
    /// True from the start of a transition in either direction until its completion.
    /// </summary>
    public bool IsTransitioning { get; private set; }

    public void Display(bool instant = false) => TransitionIn(instant);

    public void Display(Action? onTransitionInComplete, bool instant = false) =>
        TransitionIn(instant, onTransitionInComplete);

    public void DisplayEventFriendly() => TransitionIn();

    public void Hide(bool instant = false) => TransitionOut(instant);

    public void Hide(Action? onTransitionOutComplete, bool instant = false) =>
        TransitionOut(instant, onTransitionOutComplete);

    public void HideEventFriendly() => TransitionOut();

    public void SetAndroidBackCloses(bool shouldClose) => AndroidBackButtonCloses = shouldClose;

    protected override void OnCreated()
    {
        base.OnCreated();
        screenTransitionInStartAction += _ =>
        {
            (IsDisplaying, IsTransitioning) = (true, true);
            // Registered before the event is raised, so its listeners already find this screen in
            // the stack.
            UiScreenManager.RegisterOpenUIScreen(this);
            beginDisplayAction?.Invoke();
        };
        screenTransitionInCompleteAction += () => (IsDisplaying, IsTransitioning) = (true, false);
        screenTransitionOutStartAction += _ =>
        {
            (IsDisplaying, IsTransitioning) = (false, true);
            // Also takes the screen off the stack, through the handler that RegisterOpenUIScreen
            // attached.
            beginHideAction?.Invoke();
        };
        screenTransitionOutCompleteAction += () => (IsDisplaying, IsTransitioning) = (false, false);
    }

    protected override void StartTransitionIn(bool instant, Action onComplete)
    {
        // Passing onComplete on ties this screen's completion to that of the main transition.
        // OnDisplay follows the start of that transition and does not wait for its end.
        mainTransition.TransitionIn(instant, onComplete);
        OnDisplay();
    }

    protected override void StartTransitionOut(bool instant, Action onComplete)
    {
        mainTransition.TransitionOut(instant, onComplete);
        OnHide();
    }

    protected virtual void OnDisplay() { }

    protected virtual void OnHide() { }
}
