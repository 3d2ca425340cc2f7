/*
 * Records the time and place of each press and, on release, compares the swipe since then with the
 * limits in swipeEventParameters. The event is raised only if time, length and angle all pass.
 */
namespace Quib.Cameras;

/// <summary>How quick, how long and how straight a swipe must be; each limit is strict.</summary>
public sealed class SwipeEventParameters(
    Vector3 swipeDirection,
    float completeWithinTimeFrame = 0.5f,
    float minDistanceInInches = 2,
    float angleAccuracyThreshold = 20
)
{
    public Vector3 SwipeDirection => swipeDirection.Normalized();
    public float CompleteWithinTimeFrame => completeWithinTimeFrame;
    public float MinDistanceInInches => minDistanceInInches;

    /// <summary>In degrees.</summary>
    public float AngleAccuracyThreshold => angleAccuracyThreshold;
}

/// <summary>Raises an event for a quick swipe in one direction.</summary>
public sealed class SwipeDetector : SceneComponent
{
    public SwipeEventParameters swipeEventParameters = new(Vector3.UnitX);
    public readonly EngineEvent swipeCompleteEvent = new();

    public float TouchDownStartedTime { get; private set; }
    public Vector2 TouchDownPosition { get; private set; }

    public void EvaluateSwipeFromCurrentTouch()
    {
        // With the default limits, 2.5 inches to the right in 0.4 seconds and 10 degrees off level
        // passes; the same swipe in 0.5 seconds does not.
        var (wanted, swipe) = (swipeEventParameters, Input.PointerPosition - TouchDownPosition);
        if (
            Time.Elapsed - TouchDownStartedTime < wanted.CompleteWithinTimeFrame
            && ScreenHelper.ConvertPixelsToInches(swipe.Length()) > wanted.MinDistanceInInches
            && Angle(new(swipe.Normalized(), 0), wanted.SwipeDirection) < wanted.AngleAccuracyThreshold
        )
            swipeCompleteEvent.Invoke();
    }

    protected override void OnUpdate()
    {
        // The press comes first, so that a tap within one frame is measured from its own start.
        if (Input.PointerPressed)
            (TouchDownStartedTime, TouchDownPosition) = ((float)Time.Elapsed, Input.PointerPosition);
        if (Input.PointerReleased)
            EvaluateSwipeFromCurrentTouch();
    }

    /// <summary>
    /// Rounding can take the dot of two unit vectors just past 1, where Acos gives NaN and a
    /// perfectly straight swipe would fail the comparison; hence the clamp.
    /// </summary>
    static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)) * Maths.RadiansToDegrees;
}
