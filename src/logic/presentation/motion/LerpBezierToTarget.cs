/*
 * Moves an object to a target in a time set by distance and speed, then raises an event. StartLerp
 * fixes both ends and the distance, and a routine then moves the object each frame until the time
 * is up. The path is quadratic, bent by the handle at the start.
 */
using Quib;

/// <summary>Flies its object to where a target stood at take-off, along a randomly bent curve.</summary>
public sealed class LerpBezierToTarget : SceneComponent
{
    const float HandleShareOfScreen = 0.15f;

    public Transform target = null!;
    public float minAngle;
    public float maxAngle;

    /// <summary>Straight-line distance a second; must be positive.</summary>
    public float speed;

    [BoundedCurve(1, 1, 1)]
    public Curve pathCurve = Curve.Linear();
    public readonly EngineEvent onLerpComplete = new();

    float startDistance;
    BezierHolder startPoint;
    BezierHolder endPoint;

    /// <summary>
    /// A distance of 600 at speed 300 takes 2 seconds. The curve is longer than the straight line,
    /// so the object covers more than speed each second on average.
    /// </summary>
    float lerpTime => startDistance / speed;

    public void StartLerp()
    {
        float handleLength = Screen.Height * HandleShareOfScreen;
        startPoint = new(Transform.Position, Rng.Range(minAngle, maxAngle), handleLength);
        endPoint = new(target.Position, Rng.Range(minAngle, maxAngle), handleLength);
        startDistance = Vector3.Distance(startPoint.Point, endPoint.Point);
        StartRoutine(LerpToTarget());
    }

    IEnumerator<Wait> LerpToTarget()
    {
        float elapsed = 0;
        // With no distance to cover the time is 0, so the loop is skipped and completion is raised
        // straight away.
        while (elapsed < lerpTime)
        {
            Transform.Position = BezierCurve.InterpolatePos(
                startPoint,
                endPoint,
                pathCurve.Evaluate(elapsed / lerpTime)
            );
            elapsed += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        onLerpComplete.Invoke();
    }
}
