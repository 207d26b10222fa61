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

    // For each pass, where its handlers stand in the running list, in the same order: a pass walks only those, and
    // leaves alone the many components that it would not call.
    private static readonly Dictionary<Passes, List<int>> Handlers = new()
    {
        [Passes.PhysicsStep] = [],
        [Passes.Frame] = [],
        [Passes.LateFrame] = [],
        [Passes.Animate] = [],
        [Passes.Quit] = [],
    };

    // Where each component from the first gap on went as the gaps closed, -1 for a gap.
    private static readonly List<int> Moved = [];

    private static int firstGap = int.MaxValue;
    private static int waitingToStart;

    static Scheduler() =>
        Statics.OnReset(() =>
        {
            Running.Clear();
            foreach (var slots in Handlers.Values)
                slots.Clear();
            (firstGap, waitingToStart) = (int.MaxValue, 0);
        });

    public static void Add(Component component)
    {
        component.SchedulerSlot = Running.Count;
        component.Passes = PassesOf(component.GetType());
        waitingToStart += component.HasStarted ? 0 : 1;
        Running.Add(component);
        Note(component);
    }

    public static void Remove(Component component)
    {
        Running[component.SchedulerSlot] = null;
        firstGap = Math.Min(firstGap, component.SchedulerSlot);
        waitingToStart -= component.HasStarted ? 0 : 1;
    }

    public static void CloseGaps()
    {
        if (firstGap >= Running.Count)
            return;
        var (kept, from) = (firstGap, firstGap);
        Moved.Clear();
        for (var i = from; i < Running.Count; i++)
        {
            if (Running[i] is not { } component)
            {
                Moved.Add(-1);
                continue;
            }
            Moved.Add(kept);
            component.SchedulerSlot = kept;
            Running[kept++] = component;
        }
        Running.RemoveRange(kept, Running.Count - kept);
        firstGap = int.MaxValue;
        // The passes' lists follow without a look at the components, which a fight has thousands of.
        foreach (var slots in Handlers.Values)
        {
            var written = 0;
            for (var i = 0; i < slots.Count; i++)
            {
                var now = slots[i] < from ? slots[i] : Moved[slots[i] - from];
                if (now >= 0)
                    slots[written++] = now;
            }
            slots.RemoveRange(written, slots.Count - written);
        }
    }

    /// <summary>
    /// Starts the components that have not started, and runs the pass on those that handle it. Components that are
    /// enabled meanwhile wait for the next call.
    /// </summary>
    public static void Run(Passes pass, Action<Component> callback)
    {
        if (waitingToStart > 0)
        {
            StartAndRun(pass, callback);
            return;
        }
        var slots = Handlers[pass];
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            if (Running[slots[i]] is { } component)
                Guard.Run(component, callback);
        }
    }

    // Each newcomer starts just before its first pass, in the order of the running list.
    private static void StartAndRun(Passes pass, Action<Component> callback)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is not { } component)
                continue;
            if (!component.HasStarted)
            {
                component.HasStarted = true;
                waitingToStart--;
                Guard.Run(component, static newcomer => newcomer.OnStart());
            }
            if ((component.Passes & pass) != 0 && Running[i] is not null)
                Guard.Run(component, callback);
        }
    }

    // A pass's list grows only along with the running list, so that a component that comes for the first time in the
    // middle of a screen allocates no more than it did before there were such lists.
    private static void Note(Component component)
    {
        foreach (var (pass, slots) in Handlers)
        {
            if ((component.Passes & pass) == 0)
                continue;
            if (slots.Capacity < Running.Capacity)
                slots.Capacity = Running.Capacity;
            slots.Add(component.SchedulerSlot);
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
