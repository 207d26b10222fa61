namespace TwinTales.Engine;

/// <summary>The running components, in the order they were enabled.</summary>
internal static class Scheduler
{
    // A removal leaves a gap, so that components can come and go while the list is being walked.
    private static readonly List<Component?> Running = [];

    static Scheduler() => Statics.OnReset(Running.Clear);

    public static void Add(Component component)
    {
        component.SchedulerSlot = Running.Count;
        Running.Add(component);
    }

    public static void Remove(Component component) => Running[component.SchedulerSlot] = null;

    public static void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is not { } component)
                continue;
            component.SchedulerSlot = kept;
            Running[kept++] = component;
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    /// <summary>Components that are enabled meanwhile wait for the next call.</summary>
    public static void Run(Action<Component> callback)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is not { } component)
                continue;
            if (!component.HasStarted)
            {
                component.HasStarted = true;
                Guard.Run(component, static newcomer => newcomer.OnStart());
            }
            if (Running[i] is not null)
                Guard.Run(component, callback);
        }
    }
}
