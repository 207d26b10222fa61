using System.Collections;
using System.Reflection;

namespace TwinTales.Client.Tests;

/// <summary>How much the game holds of everything that could pile up.</summary>
internal sealed record Census(int Nodes, int Timers, int Handlers, int Textures, int Tweens)
{
    /// <summary>Voices are left out: their pool is as large as the most sounds that ever played together.</summary>
    public static Census Take() =>
        new(
            Scenes.Nodes.Count(node => node.Get<AudioSource>() is null),
            CountTimers(),
            CountHandlers(),
            Resources.ResidentTextureCount,
            Tween.Count
        );

    /// <summary>The records of loads that the views keep, open or closed.</summary>
    public static int ViewLoads() =>
        Field<IDictionary>(UIManager.Instance, "allUIObjCodeInstance")
            .Values.Cast<ViewBase>()
            .Sum(view => view.OwnedLoads);

    // A stopped timer stays in its list until the next pass's run takes it out: only the running ones are counted.
    private static int CountTimers() =>
        Field<List<TimerManager.TimerStateInfo>>(TimerManager.Instance, "allLateTimeAction").Count(IsRunning)
        + Field<List<TimerManager.TimerStateInfo>>(TimerManager.Instance, "allFixedTimeAction").Count(IsRunning);

    private static bool IsRunning(TimerManager.TimerStateInfo timer) => timer.isActivity;

    private static int CountHandlers() =>
        Field<Dictionary<EventKey, HandlerGroup[]>>(NotifyManager.Instance, "m_EventMap")
            .Values.SelectMany(groups => groups)
            .Sum(group =>
                Field<List<(Delegate? Handler, Base?)>>(group, "places").Count(place => place.Handler is not null)
            );

    private static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner)!;
}
