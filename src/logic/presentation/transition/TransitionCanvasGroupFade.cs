namespace Quib.Transition;

/// <summary>Fades a group of UI elements on game time, and switches its input on and off with it.</summary>
public sealed class TransitionCanvasGroupFade : BaseTransition
{
    /// <summary>Opacity per second.</summary>
    public float transitionSpeed = 3;
    public UiGroup canvasGroup = null!;

    float targetAlpha;

    // A fade towards the opacity that the group already has must still complete, or its screen would block all input.
    bool owesCompletion;

    // An interrupted fade's completion stays here until the next fade that gets there.
    Action? transitionedFullyInAction;
    Action? transitionedFullyOutAction;

    bool IsTransitioning => !Maths.Approximately(canvasGroup.Alpha, targetAlpha);

    protected override void OnCreated()
    {
        base.OnCreated();
        targetAlpha = canvasGroup.Alpha;
    }

    protected override void OnUpdate()
    {
        if (!IsTransitioning && !owesCompletion)
            return;
        canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, targetAlpha, transitionSpeed * Time.DeltaTime);
        if (!IsTransitioning)
            OnCompletedTransition();
    }

    protected override void StartTransitionIn(bool instant, Action onComplete)
    {
        MakeInteractable(true);
        FadeTo(1, instant);
        if (!instant)
            transitionedFullyInAction += onComplete;
    }

    protected override void StartTransitionOut(bool instant, Action onComplete)
    {
        FadeTo(0, instant);
        if (instant)
            MakeInteractable(false);
        else
            transitionedFullyOutAction += onComplete;
    }

    void FadeTo(float alpha, bool instant)
    {
        (targetAlpha, owesCompletion) = (alpha, !instant);
        if (instant)
            canvasGroup.Alpha = alpha;
    }

    void OnCompletedTransition()
    {
        owesCompletion = false;
        if (Maths.Approximately(targetAlpha, 1))
            RaiseOnce(ref transitionedFullyInAction);
        else
        {
            MakeInteractable(false);
            RaiseOnce(ref transitionedFullyOutAction);
        }
    }

    static void RaiseOnce(ref Action? completions)
    {
        var due = completions;
        completions = null;
        due?.Invoke();
    }

    void MakeInteractable(bool interactable) => canvasGroup.Interactable = canvasGroup.BlocksRaycasts = interactable;
}
