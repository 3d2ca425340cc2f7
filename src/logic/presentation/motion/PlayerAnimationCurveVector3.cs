/*
 * Runs a timer along a curve and sends out the position and the fraction done at each step. Play
 * starts the timer at the first key, and OnUpdate moves it on by Speed until it leaves the curve's
 * range. The curve has to be set before the times are read.
 */
namespace Quib.General;

/// <summary>Plays a path over game time and reports its progress through events.</summary>
public sealed class PlayerAnimationCurveVector3 : SceneComponent
{
    public sealed class Vector3Event : EngineEvent<Vector3>;

    public sealed class FloatEvent : EngineEvent<float>;

    public readonly Vector3Event vector3UpdatedEvent = new();
    public readonly FloatEvent fractionCompleteUpdatedEvent = new();
    public readonly EngineEvent animationCompleteEvent = new();

    float timer;
    bool playing;

    public AnimationCurveVector3? AnimationCurve { get; set; }
    public float Speed { get; set; } = 1;
    public float StartTime => AnimationCurve!.StartTime;
    public float EndTime => AnimationCurve!.EndTime;

    public void Play()
    {
        if (AnimationCurve is not null)
            (timer, playing) = (StartTime, true);
    }

    public void SetNormalizedTime(float normalizedTime)
    {
        // Measured from the first key, unlike EvaluateWithNormalizedTime: with keys from 2 to 6,
        // 0.5 means time 4, not 3. Playing neither starts nor stops here.
        timer = Maths.Lerp(StartTime, EndTime, normalizedTime);
        UpdateCurve();
    }

    protected override void OnUpdate()
    {
        if (!playing)
            return;
        timer += Time.DeltaTime * Speed;
        UpdateCurve();
        // Playing is cleared before the event is raised, so a listener may call Play again.
        if (Speed > 0 ? timer > EndTime : timer < StartTime)
        {
            (timer, playing) = (Speed > 0 ? EndTime : StartTime, false);
            animationCompleteEvent.Invoke();
        }
    }

    void UpdateCurve()
    {
        vector3UpdatedEvent.Invoke(AnimationCurve!.Evaluate(timer));
        fractionCompleteUpdatedEvent.Invoke(Maths.InverseLerp(StartTime, EndTime, timer));
    }
}
