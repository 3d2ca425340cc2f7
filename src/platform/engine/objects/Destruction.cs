/*
 * Queues requests to destroy objects and components until CarryOut, which first moves the delayed
 * ones now due into the main queue, then empties it.
 */
namespace PetShop.Engine;

/// <summary>What waits to be destroyed at the end of a frame.</summary>
static class Destruction
{
    static readonly Queue<object> doomed = [];
    /// <summary>
    /// Ordered by due time: a delay of 2 requested at 10 comes due at 12.
    /// </summary>
    static readonly PriorityQueue<SceneObject, double> delayed = new();

    public static void Request(SceneObject target) => doomed.Enqueue(target);

    public static void Request(SceneComponent target) => doomed.Enqueue(target);

    public static void Request(SceneObject target, float delay) => delayed.Enqueue(target, Time.Elapsed + delay);

    public static void CarryOut()
    {
        while (delayed.TryPeek(out _, out double due) && due <= Time.Elapsed)
            doomed.Enqueue(delayed.Dequeue());
        // Requests that callbacks add meanwhile are handled in this same pass.
        while (doomed.TryDequeue(out object? target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as SceneComponent)?.End();
        }
    }
}
