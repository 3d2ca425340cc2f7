/// <summary>Spins its object, for good or for a while, or keeps it facing a target.</summary>
public sealed class RotateSimple : SceneComponent
{
    public bool randomizeAxisOnStart;
    public bool randomizeRotationOnStart;
    public bool localRotation = true;
    public bool randomizeSpeedOnStart;

    /// <summary>Also the bounds of a random axis.</summary>
    public Vector3 axis;

    /// <summary>The bounds of a random start rotation, in degrees about each axis.</summary>
    public Vector3 startRotation;
    public float maxSpeed = 100;
    public float minSpeed = 5;
    public bool DisableAfterSetting;
    public bool useNoise;
    public bool lerpToSpeed;
    public bool ignoreTimescale;

    bool rotateForSeconds;
    float speed = 5;
    Transform? target;
    float t;
    float rotateTime;
    float baseSpeed;

    public void SetRotation(float speed, Vector3 axis)
    {
        SetSpeed(speed);
        this.axis = axis;
    }

    public void SetSpeed(float speed) => this.speed = baseSpeed = speed;

    public void SetTarget(Transform? newTarget) => target = newTarget;

    public void RandomizeAxis() => axis = RandomWithin(axis).Normalized();

    public void RandomizeStartRotation()
    {
        if (localRotation)
            Transform.LocalEulerAngles = RandomWithin(startRotation);
        else
            Transform.EulerAngles = RandomWithin(startRotation);
    }

    public void RotateForSeconds(float time)
    {
        Enabled = rotateForSeconds = true;
        rotateTime += time;
    }

    protected override void OnStart()
    {
        if (randomizeAxisOnStart)
            RandomizeAxis();
        if (randomizeRotationOnStart)
            RandomizeStartRotation();
        SetSpeed(randomizeSpeedOnStart ? Rng.Range(minSpeed, maxSpeed) : minSpeed);
        if (DisableAfterSetting)
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (target is { IsAlive: true })
            Transform.LookAt(target.Position);
        else if (!rotateForSeconds || rotateTime > 0)
            Spin();

        if (rotateForSeconds && t > rotateTime)
            (Enabled, t, rotateTime) = (false, 0, 0.01f);
    }

    void Spin()
    {
        speed = baseSpeed;
        if (useNoise)
            speed *= 2 * Noise.Perlin((float)Time.Elapsed * 0.25f, (float)Time.Elapsed * 0.25f) - 1;
        if (lerpToSpeed && rotateForSeconds)
            speed *= Maths.Clamp01(t / rotateTime);

        Transform.Rotate(axis.Normalized() * (ignoreTimescale ? Time.UnscaledDeltaTime : Time.DeltaTime) * speed);
        if (rotateForSeconds)
            t += Time.DeltaTime;
    }

    static Vector3 RandomWithin(Vector3 bounds) =>
        new(Rng.Range(-bounds.X, bounds.X), Rng.Range(-bounds.Y, bounds.Y), Rng.Range(-bounds.Z, bounds.Z));
}
