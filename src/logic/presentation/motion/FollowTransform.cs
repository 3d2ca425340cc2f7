namespace Quib.General;

/// <summary>Keeps one transform on another, axis by axis, snapping or easing. Without a target it disables itself.</summary>
public sealed class FollowTransform : SceneComponent
{
    /// <summary>The transform that moves; left empty, this component's own.</summary>
    public Transform? thisTransform;
    public Transform? followTransform;
    public bool lateUpdate = true;
    public bool lerp;
    public float lerpMovementStrength = 1;
    public float lerpRotationStrength = 1;
    public bool matchRotation;
    public bool followX = true;
    public bool followY = true;
    public bool followZ = true;
    public Vector3 offset;
    public readonly EngineEvent updatedEvent = new();

    public event Action? updatedAction;

    /// <summary>Whether it also follows, always snapping, while an authoring tool has the scene.</summary>
    public bool FollowWhenAppNotRunning { get; set; }

    Transform Mover => thisTransform ??= Transform;

    public void SetFollowTarget(Transform? followTarget)
    {
        followTransform = followTarget;
        Enabled = followTarget is { IsAlive: true };
    }

    public void SetOffset(Vector3 updatedOffset) => offset = updatedOffset;

    /// <summary>Jumps onto the target on every axis, without the offset and without events.</summary>
    public void MatchTarget()
    {
        Mover.Position = followTransform!.Position;
        if (matchRotation)
            Mover.Rotation = followTransform.Rotation;
    }

    public void UpdateFollow(bool snapToTarget)
    {
        bool running = Application.IsPlaying;
        if (followTransform is not { IsAlive: true } target)
        {
            if (running)
                Enabled = false;
            return;
        }
        if (!running && !FollowWhenAppNotRunning)
            return;

        bool snap = snapToTarget || !running;
        var (here, there) = (Mover.Position, target.Position + offset);
        var goal = new Vector3(followX ? there.X : here.X, followY ? there.Y : here.Y, followZ ? there.Z : here.Z);
        Mover.Position = snap ? goal : Vector3.Lerp(here, goal, Maths.Clamp01(lerpMovementStrength * Time.DeltaTime));
        if (matchRotation)
            Mover.Rotation = snap
                ? target.Rotation
                : Quaternion.Slerp(
                    Mover.Rotation,
                    target.Rotation,
                    Maths.Clamp01(lerpRotationStrength * Time.DeltaTime)
                );

        updatedEvent.Invoke();
        updatedAction?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!lateUpdate)
            UpdateFollow(!lerp);
    }

    protected override void OnLateUpdate()
    {
        if (lateUpdate)
            UpdateFollow(!lerp);
    }
}
