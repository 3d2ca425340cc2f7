using System.Reflection;

namespace PetShop.Engine;

/// <summary>The running components that want each per-frame call, in the order in which they started.</summary>
sealed class Schedule
{
    static readonly Moment[] PerFrame = [Moment.FixedStep, Moment.Update, Moment.LateUpdate, Moment.BeforeDraw];
    static readonly Dictionary<Type, Moment> overriddenByClass = [];

    /// <summary>Stands still while the game lacks focus.</summary>
    public static readonly Schedule Game = new();

    /// <summary>The components of the device scene, which run whether the game does or not.</summary>
    public static readonly Schedule Device = new();

    readonly Queue<SceneComponent> starting = [];
    readonly List<SceneComponent>[] lists = Array.ConvertAll(PerFrame, _ => new List<SceneComponent>());

    public static Schedule Of(SceneComponent component) => component.Object.Scene == Scenes.Device ? Device : Game;

    public void Enlist(SceneComponent component)
    {
        if (!component.HasStarted)
        {
            starting.Enqueue(component);
            return;
        }

        var missing = OverriddenBy(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        for (int i = 0; i < PerFrame.Length; i++)
            if ((missing & PerFrame[i]) != 0)
                lists[i].Add(component);
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            Enlist(component);
            component.Call(Moment.Start);
        }
    }

    /// <summary>Calls those listed when the pass began, then starts the components that the pass brought to life.</summary>
    public void Run(Moment moment)
    {
        var list = lists[BitOperations.Log2((uint)moment) - BitOperations.Log2((uint)PerFrame[0])];
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~moment;
                continue;
            }
            if (kept != i)
                list[kept] = component;
            kept++;
            component.Call(moment);
        }
        list.RemoveRange(kept, count - kept);
        RunStarts();
    }

    /// <summary>Drops stopped components from the list that only drawing walks, which a headless game never does.</summary>
    public void ForgetUndrawn() =>
        lists[^1]
            .RemoveAll(static component =>
            {
                if (!component.IsRunning)
                    component.Listed &= ~Moment.BeforeDraw;
                return !component.IsRunning;
            });

    static Moment OverriddenBy(Type type)
    {
        if (overriddenByClass.TryGetValue(type, out var moments))
            return moments;
        foreach (var moment in PerFrame)
        {
            var method = type.GetMethod($"On{moment}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(SceneComponent))
                moments |= moment;
        }
        return overriddenByClass[type] = moments;
    }
}
