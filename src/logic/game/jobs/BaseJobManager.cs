using Gameplay.Items;

namespace Gameplay.JobSystem;

/// <summary>Where a shop's jobs wait for a worker.</summary>
public abstract class BaseJobManager : SceneComponent
{
    public abstract void CreateJob(
        JobType jobType,
        IItemHolder? target,
        Action<IJobProcessor>? resultAction,
        int? requiredItem
    );

    public abstract void AddJob(Job job);

    public abstract bool HasJobAvailable();

    /// <summary>Gives the next job to the worker. Ask only while one is available.</summary>
    public abstract void RequestJob(IJobProcessor targetProcessor);
}
