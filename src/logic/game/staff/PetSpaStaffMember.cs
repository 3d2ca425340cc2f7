using Gameplay.Items;
using Gameplay.JobSystem;
using Gameplay.Staff;

namespace PetShop.Game;

/// <summary>A groomer, who keeps a pet until it is treated and so waits when no spawner is free.</summary>
public sealed class PetSpaStaffMember : BaseStaffMember
{
    protected override IEnumerator<Wait> ProcessJob(Job job) =>
        job.JobType switch
        {
            JobType.TakeOrder => ServeCustomer(job),
            JobType.MakeOrder => WaitAndMake(job),
            _ => Deliver(job, handOver: false),
        };

    IEnumerator<Wait> WaitAndMake(Job job)
    {
        ItemSpawner? spawner;
        while ((spawner = ItemManager.GetSpawnerForItem(ProductOf(job))) is null)
            yield return Wait.NextFrame;
        for (var steps = MakeAt(spawner, job); steps.MoveNext(); )
            yield return steps.Current;
    }
}
