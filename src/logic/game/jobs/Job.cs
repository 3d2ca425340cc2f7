using Gameplay.Items;

namespace Gameplay.JobSystem;

public enum JobType
{
    TakeOrder = 0,
    MakeOrder = 1,
    DeliverOrder = 2,
}

/// <summary>A worker: one who carries things and can be given a job.</summary>
public interface IJobProcessor : IItemHolder
{
    /// <summary>Starts the job at once; null makes the worker idle.</summary>
    void SetJob(Job? newJob);
}

/// <summary>One step of serving a customer, which may name the step that the same worker does next.</summary>
public sealed class Job(JobType jobType, IItemHolder? target, Action<IJobProcessor>? resultAction, int? requiredItem)
{
    public JobType JobType => jobType;
    public IItemHolder? Target => target;
    public Action<IJobProcessor>? ResultAction => resultAction;

    /// <summary>Follows this job directly, without passing through the queue.</summary>
    public Job? NextJob { get; private set; }

    /// <summary>The index of the product to make or deliver.</summary>
    public int? RequiredItem => requiredItem;

    public bool RequiresItem => requiredItem.HasValue;

    public void SetNextJob(Job? job) => NextJob = job;

    public void CompleteJob(IJobProcessor completingProcessor) => resultAction?.Invoke(completingProcessor);
}
