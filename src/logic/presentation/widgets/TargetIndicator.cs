namespace Quib.General.TargetIndicator;

/// <summary>What a <see cref="TargetIndicator"/> reports to its scene.</summary>
public sealed class TargetIndicatorEvents
{
    public readonly EngineEvent targetEnterViewportEvent = new();
    public readonly EngineEvent targetLeaveViewportEvent = new();
    public readonly EngineEvent displayEvent = new();
    public readonly EngineEvent hideEvent = new();
}

/// <summary>A marker on an overlay canvas that sits on a world target, or at the viewport's edge while that is out of view.</summary>
public sealed class TargetIndicator : SceneComponent
{
    public Canvas canvas = null!;
    public UiRect indicatorViewport = null!;
    public UiRect indicator = null!;
    public Transform? worldTargetTransform;
    public Camera? worldCamera;

    /// <summary>The element from which the direction to the target is measured.</summary>
    public UiRect from = null!;
    public bool pointTowardTarget = true;
    public float rotationInterpolateStrength = 5;
    public readonly TargetIndicatorEvents events = new();

    bool targetIsOnScreen;

    /// <summary>Only a flag: the bound events do the showing and hiding.</summary>
    public bool IsDisplaying { get; private set; }

    bool HasTarget => worldTargetTransform is { IsAlive: true } && worldCamera is { IsAlive: true };
    Vector3 TargetPoint =>
        CanvasHelper.ConvertWorldToRelativeCanvasPosition(worldCamera!, worldTargetTransform!.Position, canvas);
    Vector2 DirectionToTarget => (TargetPoint - from.Position).AsVector2().Normalized();
    Bounds ViewportBounds => indicatorViewport.GetScreenBounds(canvas, flattenZ: true);

    /// <summary>Reports whether the target is on screen, also when that has not changed.</summary>
    public void SetTarget(Transform? target)
    {
        worldTargetTransform = target;
        if (HasTarget)
            UpdateTargetOnScreenState(IsTargetOnScreen());
    }

    public void SetWorldCamera(Camera worldCamera) => this.worldCamera = worldCamera;

    public void Display()
    {
        IsDisplaying = true;
        events.displayEvent.Invoke();
        UpdateRotation(instant: true);
    }

    public void Hide()
    {
        IsDisplaying = false;
        events.hideEvent.Invoke();
    }

    public void OnTargetEnterScreen() => events.targetEnterViewportEvent.Invoke();

    public void OnTargetExitScreen() => events.targetLeaveViewportEvent.Invoke();

    protected override void OnEnabled()
    {
        UpdateRotation(instant: true);
        SetTarget(worldTargetTransform);
    }

    protected override void OnUpdate()
    {
        if (!HasTarget)
            return;
        UpdatePosition();
        UpdateRotation(instant: false);
        if (IsTargetOnScreen() != targetIsOnScreen)
            UpdateTargetOnScreenState(!targetIsOnScreen);
    }

    bool IsTargetOnScreen() => ViewportBounds.Contains(TargetPoint with { Z = 0 });

    void UpdateTargetOnScreenState(bool isOnScreen)
    {
        targetIsOnScreen = isOnScreen;
        if (isOnScreen)
            OnTargetEnterScreen();
        else
            OnTargetExitScreen();
    }

    void UpdatePosition()
    {
        if (IsTargetOnScreen())
            indicator.Position = TargetPoint;
        else if (EdgeTowardsTarget() is { } edge)
            indicator.Position = new(edge, 0);
    }

    /// <summary>Where the line from the reference element towards the target leaves the viewport, if it does.</summary>
    Vector2? EdgeTowardsTarget()
    {
        var (origin, direction) = (from.GetScreenBounds(canvas, flattenZ: true).Center.AsVector2(), DirectionToTarget);
        var (min, max) = (ViewportBounds.Min, ViewportBounds.Max);
        var (enters, leaves) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 2; axis++)
        {
            if (direction[axis] != 0)
            {
                var (a, b) = (
                    (min[axis] - origin[axis]) / direction[axis],
                    (max[axis] - origin[axis]) / direction[axis]
                );
                (enters, leaves) = (MathF.Max(enters, MathF.Min(a, b)), MathF.Min(leaves, MathF.Max(a, b)));
            }
            else if (origin[axis] < min[axis] || origin[axis] > max[axis])
                return null;
        }
        return enters <= MathF.Min(leaves, 0) && float.IsFinite(leaves) ? origin + direction * leaves : null;
    }

    void UpdateRotation(bool instant)
    {
        if (!pointTowardTarget || !HasTarget)
            return;
        var direction = DirectionToTarget;
        var pointing = Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, MathF.Atan2(direction.X, direction.Y));
        float share = instant ? 1 : Maths.Clamp01(rotationInterpolateStrength * Time.DeltaTime);
        indicator.Rotation = Quaternion.Slerp(indicator.Rotation, pointing, share);
    }
}
