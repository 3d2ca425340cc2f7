using Gameplay.JobSystem;
using Gameplay.Staff;

namespace PetShop.Content;

/// <summary>The spots where workers wait out of the way, one to a spot.</summary>
sealed class RestingSpots(FloorPlan plan)
{
    readonly List<Vector2> free = [.. plan.WorkerSpots];

    public bool IsAtTheCounters(Vector2 place) => place.Y > plan.CounterLine - 2 * FloorPlan.Reach;

    public Vector2? TakeNearest(Vector2 place)
    {
        Vector2? nearest = null;
        foreach (var spot in free)
            if (nearest is not { } best || Vector2.DistanceSquared(spot, place) < Vector2.DistanceSquared(best, place))
                nearest = spot;
        if (nearest is { } taken)
            free.Remove(taken);
        return nearest;
    }

    public void GiveBack(Vector2 spot) => free.Add(spot);
}

/// <summary>Has a worker who is only waiting step back from the counter, where others would pile up on top.</summary>
sealed class Resting(BaseStaffMember worker, RestingSpots spots) : SceneComponent
{
    const float Patience = 0.6f;
    const float Tolerance = 0.1f;

    Vector2? spot;
    Job? restedOn;
    float waited;
    NavigationAgent agent = null!;

    bool IsWorking => worker.progressDisplay.Object.ActiveSelf;

    /// <summary>A groomer who has taken a pet and finds no spawner free waits as well.</summary>
    bool IsWaiting =>
        worker.CurrentJob is null
        || (
            worker.CurrentJob.JobType == JobType.MakeOrder
            && (agent.IsStopped || !agent.HasPath)
            && spots.IsAtTheCounters(Transform.Position.OnPlan())
        );

    protected override void OnStart()
    {
        agent = Object.Require<NavigationAgent>();
        spot = spots.TakeNearest(Transform.Position.OnPlan());
    }

    protected override void OnUpdate()
    {
        if (spot is { } held && (IsWorking || worker.CurrentJob != restedOn))
        {
            spots.GiveBack(held);
            spot = null;
        }

        waited = spot is null && IsWaiting ? waited + Time.DeltaTime : 0;
        if (waited < Patience)
            return;
        (spot, restedOn, waited) = (spots.TakeNearest(Transform.Position.OnPlan()), worker.CurrentJob, 0);
        if (spot is { } target)
            worker.movement.MoveToPosition(target.InWorld(), Tolerance);
    }
}
