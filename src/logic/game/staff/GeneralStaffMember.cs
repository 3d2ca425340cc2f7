using Gameplay.JobSystem;
using Gameplay.Staff;

namespace PetShop.Game;

/// <summary>A shop assistant, who hands goods over and leaves a unit for later when no spawner is free.</summary>
public sealed class GeneralStaffMember : BaseStaffMember
{
    protected override IEnumerator<Wait> ProcessJob(Job job) =>
        job.JobType switch
        {
            JobType.TakeOrder => ServeCustomer(job),
            JobType.MakeOrder => MakeOrPutBack(job),
            _ => Deliver(job, handOver: true),
        };

    IEnumerator<Wait> MakeOrPutBack(Job job)
    {
        if (ItemManager.GetSpawnerForItem(ProductOf(job)) is { } spawner)
        {
            for (var steps = MakeAt(spawner, job); steps.MoveNext(); )
                yield return steps.Current;
        }
        else
        {
            JobManager.AddJob(job);
            SetJob(null);
        }
    }
}
