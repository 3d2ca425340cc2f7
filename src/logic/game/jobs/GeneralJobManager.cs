/*
 * Queues jobs first in, first out, whether built here by CreateJob or passed ready-made to AddJob,
 * and gives the oldest to the worker that asks.
 */
using Gameplay.Items;
using Gameplay.JobSystem;

/// <summary>Hands jobs out in the order they came.</summary>
public sealed class GeneralJobManager : BaseJobManager
{
    readonly Queue<Job> jobQueue = [];

    public override void CreateJob(
        JobType jobType,
        IItemHolder? target,
        Action<IJobProcessor>? resultAction,
        int? requiredItem
    ) => AddJob(new(jobType, target, resultAction, requiredItem));

    public override void AddJob(Job job) => jobQueue.Enqueue(job);

    public override bool HasJobAvailable() => jobQueue.Count > 0;

    /// <summary>
    /// Dequeue throws on an empty queue, so check HasJobAvailable first. The job has left the queue
    /// before SetJob starts it.
    /// </summary>
    public override void RequestJob(IJobProcessor targetProcessor) => targetProcessor.SetJob(jobQueue.Dequeue());
}
