/// <summary>Whether a position is in the world or already a screen point.</summary>
public enum EffectSpace
{
    /// <summary>
    /// Only a burst's target is converted by this value. The point the coins leave from is used as
    /// a screen point in either case.
    /// </summary>
    World,
    Screen,
}

/// <summary>The coin of a burst, its usual target and its range of spins in degrees a second.</summary>
public sealed class Blast
{
    public Transform target = null!;
    public EffectSpace space;
    public ObjectTemplate template = null!;
    public Vector2 tumbleRateBounds;
}

/// <summary>Fans coins out around a screen point and flies them together to a target.</summary>
public sealed class CurrencyBlast : SceneComponent
{
    const float ApproachSpread = 45;

    public Blast mainTemplate = new();

    /// <summary>The shortest handle, as a fraction of the screen's height.</summary>
    public float minDist = 0.1f;
    /// <summary>
    /// A fraction of the screen's height too: at a height of 1000, the defaults give handles 100 to
    /// 250 long.
    /// </summary>
    public float maxDist = 0.25f;

    /// <summary>A burst lasts one over this many seconds.</summary>
    public float speed = 0.5f;
    public Transform parentTransform = null!;
    public Transform defaultOrigin = null!;
    public Curve pathCurve = Curve.Linear();
    public bool applyRandomAngleOffset;
    /// <summary>
    /// The cubic form also bends the path by the handle at the target; the quadratic one uses the
    /// starting handle alone.
    /// </summary>
    public bool useCubicInterpolation;

    /// <summary>
    /// Landed coins, switched off and waiting for the next burst. A new one is made only when this
    /// is empty.
    /// </summary>
    readonly Queue<SceneObject> bursterPool = new();

    public delegate void ReceiveCurrency(double currencyAmount);

    /// <summary>
    /// Static, so a listener hears the bursts of all instances and has to unsubscribe when it is
    /// destroyed.
    /// </summary>
    public static event ReceiveCurrency? OnReceiveCurrency;

    public void QuickBurst()
    {
        // The count is also the amount, so each coin stands for one unit.
        int count = Rng.Range(5, 8);
        Burst(defaultOrigin.Position, mainTemplate.target, count, count, EffectSpace.Screen);
    }

    /// <summary>
    /// Passes 0 as the amount, so OnReceiveCurrency stays silent and the arrival is told through
    /// arriveAction only.
    /// </summary>
    public void Burst(Vector3 from, int count, Action? arriveAction = null) =>
        StartRoutine(NewBurst(from, mainTemplate.target, count, 0, EffectSpace.Screen, arriveAction));

    public void Burst(Vector3 from, Transform to, int count, double toAdd, EffectSpace space) =>
        StartRoutine(NewBurst(from, to, count, toAdd, space, null));

    IEnumerator<Wait> NewBurst(
        Vector3 from,
        Transform to,
        int count,
        double toAdd,
        EffectSpace space,
        Action? arriveAction
    )
    {
        // The target's position is read once, here, so coins in flight do not follow a target that
        // moves.
        var coins = Launch(from, space == EffectSpace.World ? GetPositionFromWorld(to.Position) : to.Position, count);
        // Progress grows by speed each second, so 0.5 takes two seconds. Speed must be positive,
        // or the loop never ends.
        for (float progress = 0; progress <= 1; progress += Time.DeltaTime * speed)
        {
            float along = pathCurve.Evaluate(progress);
            foreach (var (coin, start, end, spin) in coins)
            {
                coin.Transform.Position = useCubicInterpolation
                    ? BezierCurve.InterpolateCubicPos(start, end, along)
                    : BezierCurve.InterpolatePos(start, end, along);
                coin.Transform.Rotate(new(0, 0, Time.DeltaTime * spin));
            }
            yield return Wait.NextFrame;
        }

        // Coins go back to the pool before anyone is told, so a burst started by a listener can
        // reuse them.
        foreach (var flight in coins)
        {
            flight.Coin.SetActive(false);
            bursterPool.Enqueue(flight.Coin);
        }
        // The whole amount is reported once, after the flight, and not coin by coin.
        if (toAdd != 0)
            OnReceiveCurrency?.Invoke(toAdd);
        arriveAction?.Invoke();
    }

    Flight[] Launch(Vector3 from, Vector3 target, int count)
    {
        // One offset for the whole burst turns the ring without upsetting its even spacing.
        int ringOffset = applyRandomAngleOffset ? Rng.Range(-180, 180) : 0;
        var away = (from - target).Normalized();
        float approach = MathF.Atan2(-away.X, away.Y) * Maths.RadiansToDegrees;

        var flights = new Flight[count];
        for (int i = 0; i < count; i++)
        {
            float spin = Rng.Range(mainTemplate.tumbleRateBounds.X, mainTemplate.tumbleRateBounds.Y);
            // Spreads the coins evenly round the circle: six leave 60 degrees apart, at 0, 60, 120
            // and so on.
            var start = new BezierHolder(from, ringOffset + i * 360f / count, HandleLength());
            var end = new BezierHolder(target, approach + Rng.Range(-ApproachSpread, ApproachSpread), HandleLength());
            flights[i] = new(GetNewBurster(), start, end, spin);
        }
        return flights;
    }

    float HandleLength() => Rng.Range(minDist, maxDist) * Screen.Height;

    /// <summary>
    /// A reused coin still has its last position and rotation. NewBurst places it before its first
    /// yield, but the rotation carries on from where it was.
    /// </summary>
    SceneObject GetNewBurster()
    {
        if (!bursterPool.TryDequeue(out var coin))
            return mainTemplate.template.Instantiate(parentTransform);
        coin.SetActive(true);
        return coin;
    }

    static Vector3 GetPositionFromWorld(Vector3 from) => Camera.Main!.WorldToScreenPoint(from);

    readonly record struct Flight(SceneObject Coin, BezierHolder Start, BezierHolder End, float Spin);
}
