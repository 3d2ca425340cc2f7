/*
 * Offsets an object from its rest position by smooth noise each frame. EnableShake starts and
 * stops it: starting notes the rest position and sets the timer, stopping puts the object back.
 * OnUpdate stops a timed shake through the same method.
 */
namespace Quib.General;

/// <summary>Shakes its object around a rest position while enabled, for a set time or until stopped.</summary>
public sealed class ShakeTransform : SceneComponent
{
    public float speed = 1;
    public bool randomiseOffsetsOnAwake = true;
    public Vector3 coordinateTimeOffsets;

    /// <summary>Each axis moves within half of its strength either way.</summary>
    public Vector3 coordinateShakeStrengths;
    public bool shakeIndefinitely;

    /// <summary>Seconds; 0 means no limit.</summary>
    public float shakeTime;

    float shakeTimer;
    Vector3 startShakePosition;
    bool hasShookAtLeastOnce;

    public void EnableShake(bool enable)
    {
        bool wasEnabled = Enabled;
        Enabled = enable;
        if (enable)
        {
            // Noted only when coming from disabled. A restart during a shake would otherwise take
            // the displaced position for the rest position.
            if (!wasEnabled)
                startShakePosition = Transform.LocalPosition;
            hasShookAtLeastOnce = true;
            // Calling again during a timed shake starts its time afresh.
            shakeTimer = shakeTime;
        }
        else if (hasShookAtLeastOnce)
            Transform.LocalPosition = startShakePosition;
    }

    public void SetSpeed(float value) => speed = value;

    protected override void OnCreated()
    {
        EnableShake(shakeIndefinitely);
        // Different offsets make the axes read different stretches of noise; with equal ones they
        // would all sway in step.
        if (randomiseOffsetsOnAwake)
            coordinateTimeOffsets = new(Rng.Range(0f, 10f), Rng.Range(0f, 10f), Rng.Range(0f, 10f));
    }

    protected override void OnDisabled() => EnableShake(false);

    protected override void OnUpdate()
    {
        var at = coordinateTimeOffsets + new Vector3((float)Time.Elapsed * speed);
        var sway = new Vector3(Sway(at.X), Sway(at.Y), Sway(at.Z));
        Transform.LocalPosition = startShakePosition + sway * coordinateShakeStrengths;

        if (shakeIndefinitely || shakeTime == 0)
            return;
        shakeTimer -= Time.DeltaTime;
        if (shakeTimer <= 0)
            EnableShake(false);
    }

    static float Sway(float at) => Noise.Perlin(at, at) - 0.5f;
}
