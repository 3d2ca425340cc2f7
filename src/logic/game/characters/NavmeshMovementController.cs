/*
 * Sends the agent towards a destination and polls the distance in a routine, which stops the agent
 * and runs the callback on arrival. One field holds the current check so that a new walk can
 * cancel the last, while a turn runs as its own routine that no walk cancels. The agent is looked
 * up on creation, before any walk or speed change.
 */
namespace PetShop.Game;

/// <summary>Moves a character with the navigation agent on the same object.</summary>
public sealed class NavmeshMovementController : MovementController
{
    const float ArrivalCheckInterval = 0.1f;

    NavigationAgent agent = null!;
    FrameRoutine? checkDestinationRoutine;
    float defaultSpeed;

    public override FrameRoutine MoveToPosition(
        Vector3 targetPosition,
        float tolerance,
        Action? arrivedAtDestinationCallback = null
    )
    {
        agent.IsStopped = false;
        agent.SetDestination(targetPosition);
        checkDestinationRoutine?.Stop();
        // Cleared before the new routine starts, so that the ??= below keeps a check stored by a
        // nested walk.
        checkDestinationRoutine = null;

        var check = StartRoutine(CheckDestination(targetPosition, tolerance, arrivedAtDestinationCallback));
        // The callback of an immediate arrival may already have begun the next walk, which must stay cancellable.
        checkDestinationRoutine ??= check;
        return check;
    }

    public override FrameRoutine RotateToFaceTarget(Transform target, float time) => StartRoutine(Turn(target, time));

    public override void SetPosition(Vector3 worldPosition)
    {
        agent.Enabled = false;
        Transform.Position = worldPosition;
        agent.Enabled = true;
    }

    /// <summary>
    /// Scales from the stored default, so calls do not compound: passing 2 twice still gives half
    /// speed.
    /// </summary>
    public override void SetSpeed(double speed) => agent.speed = (float)(1 / speed) * defaultSpeed;

    public override float GetCurrentSpeed() => agent.Velocity.Length();

    protected override void OnCreated()
    {
        agent = Object.Require<NavigationAgent>();
        defaultSpeed = agent.speed;
    }

    IEnumerator<Wait> CheckDestination(Vector3 target, float tolerance, Action? onArrived)
    {
        while (Vector3.Distance(Transform.Position, target) > tolerance)
        {
            if (agent.IsOnLink)
            {
                // On a link the character jumps to its far end. SetPosition switches the agent off
                // and on, so the destination is given again.
                SetPosition(agent.LinkEnd);
                agent.SetDestination(target);
            }
            yield return Wait.Seconds(ArrivalCheckInterval);
        }
        agent.IsStopped = true;
        onArrived?.Invoke();
    }

    IEnumerator<Wait> Turn(Transform target, float time)
    {
        // The goal is fixed here, changing only the yaw, so a target that moves later is not
        // followed.
        float yaw = Rotations.Look(target.Position - Transform.Position).ToEuler().Y;
        var goal = Rotations.Euler(Transform.Rotation.ToEuler() with { Y = yaw });
        for (float elapsed = 0; elapsed < time; )
        {
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, goal, elapsed / time);
            elapsed += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
    }
}
