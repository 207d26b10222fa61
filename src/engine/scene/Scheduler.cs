using System.Reflection;

namespace TwinTales.Engine;

/// <summary>The passes of the loop that a component takes part in beyond its start: those whose handler it overrides.</summary>
[Flags]
internal enum Passes
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
    Animate = 8,
    Quit = 16,
}

/// <summary>The running components, in the order they were enabled.</summary>
internal static class Scheduler
{
    // A removal leaves a gap, so that components can come and go while the list is being walked.
    private static readonly List<Component?> Running = [];

    // A screen runs hundreds of components, most of which handle no pass at all: each kind is asked once.
    private static readonly Dictionary<Type, Passes> Kinds = [];

    static Scheduler() => Statics.OnReset(Running.Clear);

    public static void Add(Component component)
    {
        component.SchedulerSlot = Running.Count;
        component.Passes = PassesOf(component.GetType());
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

    /// <summary>
    /// Starts the components that have not started, and runs the pass on those that handle it. Components that are
    /// enabled meanwhile wait for the next call.
    /// </summary>
    public static void Run(Passes pass, Action<Component> callback)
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
            if ((component.Passes & pass) != 0 && Running[i] is not null)
                Guard.Run(component, callback);
        }
    }

    private static Passes PassesOf(Type kind)
    {
        if (Kinds.TryGetValue(kind, out var passes))
            return passes;
        passes =
            Handles(kind, nameof(Component.OnPhysicsStep), Passes.PhysicsStep)
            | Handles(kind, nameof(Component.OnFrame), Passes.Frame)
            | Handles(kind, nameof(Component.OnLateFrame), Passes.LateFrame)
            | Handles(kind, nameof(Component.OnAnimate), Passes.Animate)
            | Handles(kind, nameof(Component.OnQuit), Passes.Quit);
        Kinds[kind] = passes;
        return passes;
    }

    private static Passes Handles(Type kind, string handler, Passes pass) =>
        kind.GetMethod(
            handler,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            Type.EmptyTypes
        )?.DeclaringType == typeof(Component)
            ? Passes.None
            : pass;
}
