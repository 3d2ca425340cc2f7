namespace PetShop.Game;

/// <summary>How a character gets about the shop.</summary>
public abstract class MovementController : SceneComponent
{
    /// <summary>Walks until within the tolerance, when the routine ends. A later walk cancels this one and its callback.</summary>
    public abstract FrameRoutine MoveToPosition(
        Vector3 targetPosition,
        float tolerance,
        Action? arrivedAtDestinationCallback = null
    );

    public abstract FrameRoutine RotateToFaceTarget(Transform target, float time);

    public abstract void SetPosition(Vector3 worldPosition);

    /// <param name="speed">Divides the authored speed: 0.5 walks twice as fast.</param>
    public abstract void SetSpeed(double speed);

    public abstract float GetCurrentSpeed();
}
