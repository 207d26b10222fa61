using System.Collections;
using System.Reflection;

namespace TwinTales.Client.Tests;

public class LeakTests : ViewTest
{
    [Fact]
    public void Opening_and_closing_views_again_and_again_leaves_no_more_than_doing_it_once()
    {
        var (masked, filling) = (
            Register(UIDefine.UIDepth.UIPop, UIDefine.MaskTransparency.HalfCanClick),
            Register(name: nameof(FillingView))
        );
        var counts = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                var view = Open(masked);
                view.InitListView<ProbeCell>(view.binding.List_ListView, 50, view, view);
                Game.Open(filling);
                PopUpManager.Instance.ShowMessage("toast");
                PopUpManager.Instance.ShowBigMessage("big");
                Game.Wait(1.4);
                Views.CloseAllUI();
                Game.Wait(4);
                return (Scenes.Nodes.Count(), Timers, Handlers, Resources.ResidentTextureCount, Tween.Count);
            });

        Assert.Single(counts.ToHashSet());
    }

    private static int Timers =>
        Field<ICollection>(TimerManager.Instance, "allLateTimeAction").Count
        + Field<ICollection>(TimerManager.Instance, "allFixedTimeAction").Count;

    private static int Handlers =>
        Field<Dictionary<EventKey, HandlerGroup[]>>(NotifyManager.Instance, "m_EventMap")
            .Values.SelectMany(groups => groups)
            .Sum(group =>
                Field<List<(Delegate? Handler, Base?)>>(group, "places").Count(place => place.Handler is not null)
            );

    private static T Field<T>(object owner, string name) =>
        (T)owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner)!;
}
