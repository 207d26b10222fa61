/*
 * Tests the messages that PopUpManager queues and shows in turn: toasts, the big message and
 * rewards. Messages go in through the manager or a notification, simulated time passes, and the
 * tests read texts, positions and queue lengths from the scene. Expected values come from a
 * toast's life of 1.8 seconds, a spacing of 65 between toasts and 3 seconds for the big message.
 */
using Structs;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests;

public class PopUpTests : ViewTest
{
    private static PopUpManager PopUps => PopUpManager.Instance;

    /// <summary>
    /// Sorted from the highest down, which puts older toasts first, as new ones appear below. Every
    /// running text in the scene counts, so a test must show no other text beside its toasts.
    /// </summary>
    private static List<Text> Toasts =>
        [.. Scenes.FindAll<Text>().Where(text => text.IsRunning).OrderByDescending(text => text.Node.Position.Y)];

    [Fact]
    public void A_toast_stands_rises_and_is_gone_and_never_takes_the_pointer()
    {
        PopUps.ShowMessage("音乐已关闭");
        Game.WaitUntil(() => Toasts.Count == 1);
        var (toast, start) = (Toasts[0].Node.Parent!, Time.Now);

        Game.Wait(0.95);
        // The toast stands still for about a second, is between 100 and 300 up at about 1.45
        // seconds, and is gone at 1.8.
        Assert.Equal(Vector3.Zero, toast.LocalPosition);
        Assert.Null(HitTest.At(toast.Rect!.WorldBounds.Center));
        Game.Wait(0.5);
        Assert.InRange(toast.LocalPosition.Y, 100, 300);
        Game.WaitUntil(() => Toasts.Count == 0);

        Assert.Equal(1.8, Time.Now - start, tolerance: 0.03);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void Ten_toasts_come_a_tenth_of_a_second_apart_and_the_last_four_stay_their_full_time()
    {
        for (var i = 1; i <= 10; i++)
            PopUps.ShowMessage($"获得放大镜 x{i * i}");
        // Two of ten have been taken when eight remain; the other eight then leave in 0.8 seconds,
        // one every tenth.
        Game.WaitUntil(() => PopUps.MsgQuene.Count == 8);
        var second = Time.Now;

        Game.WaitUntil(() => PopUps.MsgQuene.Count == 0);
        Assert.Equal(0.8, Time.Now - second, tolerance: 0.02);
        Game.Wait(0.3);
        Game.Screenshot("toasts");
        Assert.Equal([195, 130, 65, 0], Toasts.Select(text => text.Node.Parent!.LocalPosition.Y));

        Game.Wait(1.1);
        // The squares are those of toasts 7 to 10. Number 7 came 0.3 seconds before number 10 and
        // is about 1.7 seconds old here, just short of its full life.
        Assert.Equal(["49", "64", "81", "100"], Toasts.Select(text => text.Value.Split('x')[1]));
    }

    [Fact]
    public void A_new_toast_is_not_overlapped_by_one_that_has_begun_to_rise()
    {
        PopUps.ShowMessage("old");
        // The first tween marks the moment at which the old toast starts to rise.
        Game.WaitUntil(() => Tween.Count == 1);

        PopUps.ShowMessage("new");
        Game.Pass(2);

        Assert.True(Toasts[0].Node.Position.Y - Toasts[1].Node.Position.Y >= 65);
    }

    [Fact]
    public void The_toast_view_comes_back_after_it_was_closed_and_a_reset_drops_what_waits()
    {
        PopUps.ShowMessage("before");
        Game.WaitUntil(() => Toasts.Count == 1);
        Views.CloseAllUI();
        // Queued and wiped before any time passes, so it must not turn up beside the later toast.
        PopUps.ShowMessage("dropped");
        PopUps.RecoverManager();

        PopUps.ShowMessage("after");
        Game.Wait(1);

        Assert.Equal(["after"], EngineDriver.ShownTexts);
    }

    /// <summary>
    /// The first code has a text of its own; the second has none and falls back to a general text
    /// with the number in it.
    /// </summary>
    [Theory]
    [InlineData(2, "现在不能进行这个操作")]
    [InlineData(987654, "操作失败，错误码：987654")]
    public void An_error_code_of_the_server_is_shown_as_a_toast(int code, string text)
    {
        NotifyManager.Instance.Notify(CoreEventEnum.E.NETWORK_SERVER_ERROR, code);
        Game.Wait(0.6);

        Assert.Equal([text], EngineDriver.ShownTexts);
    }

    [Fact]
    public void The_big_message_shows_the_newest_text_for_three_seconds()
    {
        // The view is still loading when the second text arrives, so only the newer one is ever
        // seen.
        PopUps.ShowBigMessage("lost while loading");
        PopUps.ShowBigMessage("队伍已经解散");
        Game.WaitFor<MessageBigView>();
        Assert.Equal(["队伍已经解散"], EngineDriver.ShownTexts);
        Game.Screenshot("big-message");
        Game.Wait(2);

        // Comes two seconds into the first message. Still being shown 2.9 seconds later proves
        // that a new text restarts the three seconds.
        PopUps.ShowBigMessage("second");
        Game.Wait(2.9);
        Assert.Equal(["second"], EngineDriver.ShownTexts);
        Game.Wait(0.2);

        Assert.False(Game.IsOpen<MessageBigView>());
    }

    [Fact]
    public void Rewards_wait_for_their_view_and_are_announced_until_none_is_left()
    {
        AddValueToUIPathPool(
            UIInfo.RewardPopView,
            "ProbeView",
            Fixtures + "ProbeView",
            UIDepth.ViewBase,
            false,
            default
        );
        List<(uint Id, bool IsOpen)> taken = [];
        // The handler itself takes the entry off the queue. The notification is repeated while
        // entries remain, so one that took nothing would be called again.
        NotifyManager.Instance.RegistNotify(
            EventEnum.E.REWARD_POP_NOTIFY,
            () => taken.Add((PopUps.RewardQuene.Dequeue().RewardId, Views.IsOpenUI(UIInfo.RewardPopView))),
            Views
        );

        PopUps.ShowPopRewardItem(new RewardInfo { RewardId = 1 });
        PopUps.ShowPopRewardItem(new RewardInfo { RewardId = 2 });
        Game.Wait(1);

        Assert.Equal([(1, true), (2, true)], taken);
    }

    [Fact]
    public void A_pump_gives_up_on_a_view_that_cannot_be_opened_and_tries_again_with_the_next_entry()
    {
        var row = GetUIInfoValue(UIInfo.MessageView)!;
        var path = row.path;
        // Changes the live row of the view table, so the path has to be put back before the view
        // can open again.
        row.path = "ResArt/Nothing";
        PopUps.ShowMessage("first");
        Game.Wait(3);
        Assert.Equal(3, Game.ExpectError("MessageView cannot be shown"));
        Game.ExpectError("ResArt/Nothing");

        row.path = path;
        PopUps.ShowMessage("second");
        Game.Wait(0.7);

        // The failed attempts did not use up the first message; it waited in the queue and is
        // shown ahead of the second.
        Assert.Equal(["first", "second"], Toasts.Select(text => text.Value));
    }
}
