namespace Quib.Transition;

/// <summary>Plays a clip of its object's <see cref="ClipPlayer"/> forward for in, and backward or a second clip for out.</summary>
public sealed class TransitionAnimationForwardBackward : BaseTransition
{
    /// <summary>The player's default clip unless set.</summary>
    public MotionClip? animationClip;
    public bool useSeparateOutAnimation;
    public MotionClip? outAnimationClip;
    public bool useUnscaledTime = true;

    ClipPlayer animationComponent = null!;
    Action? animationReachedEndAction;
    bool isTransitioning;
    float targetAnimationTime;
    float currentAnimationTime;

    protected override void OnCreated()
    {
        base.OnCreated();
        animationComponent = Object.Require<ClipPlayer>();
        animationClip ??= animationComponent.DefaultClip;
        animationComponent.AddClip(animationClip!);
        if (useSeparateOutAnimation)
            animationComponent.AddClip(outAnimationClip!);
    }

    protected override void OnUpdate()
    {
        if (!isTransitioning)
            return;
        float step = useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Sample(Maths.MoveTowards(currentAnimationTime, targetAnimationTime, step));
        if (!Maths.Approximately(currentAnimationTime, targetAnimationTime))
            return;
        isTransitioning = false;
        animationReachedEndAction?.Invoke();
    }

    protected override void StartTransitionIn(bool instant, Action onComplete) =>
        Play(animationClip!, forward: true, instant, onComplete);

    protected override void StartTransitionOut(bool instant, Action onComplete) =>
        Play(
            useSeparateOutAnimation ? outAnimationClip! : animationClip!,
            forward: useSeparateOutAnimation,
            instant,
            onComplete
        );

    // A new request drops the completion of one that is still running.
    void Play(MotionClip clip, bool forward, bool instant, Action onComplete)
    {
        animationComponent.DefaultClip = clip;
        targetAnimationTime = forward ? clip.Length : 0;
        isTransitioning = !instant;
        animationReachedEndAction = instant ? null : onComplete;
        currentAnimationTime = instant ? targetAnimationTime : clip.Length - targetAnimationTime;
        // A separate out clip leaves the pose as it is until its first step.
        if (instant || clip == animationClip)
            Sample(currentAnimationTime);
    }

    void Sample(float time) =>
        animationComponent.SampleAnimation(currentAnimationTime = time, stopAnimationAfterSample: true);
}
