/*
 * Drives the confirm boxes of PopUpManager through real clicks and checks which callbacks ran and
 * in what order. Note makes callbacks that add a word to the answers list, and Answer waits for a
 * box by its text and presses a button, so the list at the end tells the whole story. Ordinary and
 * message boxes wait for their turn in one queue, while a countdown box asked for during another
 * is dropped.
 */
using TwinTales.Client.UI.Manager;
using static Common.CommonEnum.CONFIRM_TYPE;

namespace TwinTales.Client.Tests;

public class ConfirmBoxTests : ViewTest
{
    private readonly List<string> answers = [];

    private static PopUpManager PopUps => PopUpManager.Instance;

    [Fact]
    public void Boxes_of_both_kinds_are_shown_in_the_order_they_were_asked_for()
    {
        // All five boxes are asked for before the first is answered, so they have to queue. The
        // empty cancel name falls back to 取消, as the shown texts below prove.
        PopUps.CreatePopUp("要离开队伍吗？", OK_AND_CANCEL, Note("leave"), Note("stay"), "离开", "", "离开队伍");
        PopUps.CreatePopUp("队伍已经解散。", OK, Note("seen"), okName: "知道了");
        PopUps.CreateMsgPopUp("队长邀请你同行 <%1>", OK_AND_CANCEL, Note("join"), Note("refuse"));
        PopUps.CreateMsgPopUp("欢迎回来 <%9>", OK, Note("hello"));
        PopUps.CreatePopUp("last", OK_AND_CANCEL, Note("last"));

        var first = Game.WaitFor<OkCancelPopUpView>().uiObj;
        Assert.Equal(["取消", "离开", "要离开队伍吗？", "离开队伍"], EngineDriver.ShownTexts);
        Answer("要离开队伍吗？", "BtnCancel", "confirm-two");
        Assert.Same(first, Game.View<OkCancelPopUpView>().uiObj);
        Answer("知道了", "ButtonAll_Ok", "confirm-one");
        Answer("队长邀请你同行 <%1>", "Button_Ok", "confirm-emoji");
        Answer("欢迎回来 <%9>", "ButtonAll_Ok");
        Answer("last", "BtnOk");

        Assert.Equal(["stay", "seen", "join", "hello", "last"], answers);
        Assert.True(Views.IsLayerFree(UIDefine.UIDepth.UITips));
    }

    [Fact]
    public void A_box_waits_while_another_view_holds_its_layer_or_is_on_its_way_there()
    {
        var other = Register(UIDefine.UIDepth.UITips);
        Views.OpenUI(other);
        // No time passes between OpenUI and this call, so the box is asked for while the other
        // view is still on its way. The wait that follows covers the time when that view holds the
        // layer.
        PopUps.CreatePopUp("waiting", OK, Note("ok"));
        Game.Wait(2);
        Assert.False(Game.IsOpen<OkCancelPopUpView>());

        Views.CloseUI(other);
        Answer("waiting", "ButtonAll_Ok");

        Assert.Equal(["ok"], answers);
    }

    [Fact]
    public void An_action_may_throw_or_close_everything_or_ask_for_another_box()
    {
        // The exception must end up as a logged error and must not stop the queue, or the box
        // after it would not appear.
        PopUps.CreatePopUp("throws", OK, () => throw new InvalidOperationException("broken action"));
        PopUps.CreatePopUp("closes", OK, CloseAndAsk);

        Answer("throws", "ButtonAll_Ok");
        Game.ExpectError("broken action");
        Answer("closes", "ButtonAll_Ok");
        Answer("asks", "ButtonAll_Ok");
        Answer("asked", "ButtonAll_Ok");

        Assert.False(Game.IsOpen<OkCancelPopUpView>());

        static void CloseAndAsk()
        {
            // Everything is closed from inside the action of a box, and a new box is asked for at
            // once. That one asks for yet another from its own action, so the queue has to accept
            // entries while it is handling an answer.
            Views.CloseAllUI();
            PopUps.CreatePopUp("asks", OK, () => PopUps.CreatePopUp("asked"));
        }
    }

    [Fact]
    public void A_queue_that_is_emptied_between_two_boxes_leaves_no_mask_behind()
    {
        PopUps.CreatePopUp("first");
        PopUps.CreatePopUp("second");
        Answer("first", "ButtonAll_Ok");

        // Answer returns straight after its click, so the reset falls between the first box and
        // the second, which must then not open.
        PopUps.RecoverManager();
        Game.Wait(0.4);

        Assert.False(Game.IsOpen<OkCancelPopUpView>());
    }

    [Theory]
    [InlineData(OK, "ok")]
    [InlineData(OK_AND_CANCEL, "")]
    public void A_touch_beside_a_message_confirms_only_a_notice(CommonEnum.CONFIRM_TYPE type, string expected)
    {
        PopUps.CreateMsgPopUp("message", type, Note("ok"), Note("cancel"));
        Game.WaitFor<OkCancelInfoUpView>();

        // A click on the message itself must leave the box open; only the one near the corner
        // counts as beside it. With two buttons that click closes the box and runs neither
        // callback, hence the empty expectation.
        Game.ClickAt(Game.Find("Text_Info").Rect!.WorldBounds.Center);
        Assert.True(Game.IsOpen<OkCancelInfoUpView>());
        Game.ClickAt(new(20, 20));

        Assert.False(Game.IsOpen<OkCancelInfoUpView>());
        Assert.Equal(expected, string.Concat(answers));
    }

    [Theory]
    [InlineData(true, 5, OK_AND_CANCEL, "确定(5) 确定(4) 确定(3) 确定(2) 确定(1)", "ok")]
    [InlineData(false, 2, OK, "取消(2) 取消(1)", "cancel")]
    [InlineData(true, 0, OK, "确定(0)", "ok")]
    public void The_countdown_button_presses_itself_and_a_second_box_is_dropped(
        bool onOk,
        int seconds,
        CommonEnum.CONFIRM_TYPE type,
        string captions,
        string expected
    )
    {
        PopUps.CreateTimerPopUp(onOk, seconds, "队长发起了挑战，\n准备好了吗？", type, Note("ok"), Note("cancel"));
        var binding = Game.WaitFor<OkCancelTimerPopUpView>().binding;
        PopUps.CreateTimerPopUp(true, 1, "dropped", OK, Note("dropped"));
        Game.Screenshot($"confirm-countdown-{seconds}");

        Assert.Equal(type == OK_AND_CANCEL, binding.BtnCancel_SceneNode.Active);
        // The frame grows with its text: for a text 100 high the inner background is 150, the
        // outer one 310, and the buttons sit 230 below the inner background's position.
        var height = binding.Bg_LayoutRect.Size.Y;
        Assert.Equal(binding.Info_Text.PreferredHeight + 50, height, 0.01);
        Assert.Equal(height + 160, binding.BigBg_LayoutRect.Size.Y, 0.01);
        var top = binding.Bg_LayoutRect.Node.LocalPosition.Y;
        Assert.Equal(top - height - 80, binding.BtnsGrid_LayoutRect.Node.LocalPosition.Y, 0.01);
        // Each caption stands for one second, so five captions take five seconds and the box is
        // gone right after the last. In the row with onOk false and type OK the cancel node is
        // inactive, yet its text counts down and its callback runs.
        foreach (var caption in captions.Split(' '))
        {
            Assert.Equal(caption, (onOk ? binding.Ok_Text : binding.Cancel_Text).Value);
            Game.Wait(1);
        }
        Assert.False(Game.IsOpen<OkCancelTimerPopUpView>());
        // Longer than the one-second countdown of the dropped box, whose answer would otherwise
        // have time to arrive.
        Game.Wait(2);
        Assert.Equal([expected], answers);
    }

    private Action Note(string answer) => () => answers.Add(answer);

    /// <summary>
    /// The text must equal a shown text exactly, tags included. The method does not wait for the
    /// box to close, so callers can act right after the click.
    /// </summary>
    private void Answer(string shownText, string button, string? picture = null)
    {
        Game.WaitUntil(() => EngineDriver.ShownTexts.Contains(shownText), seconds: 1);
        Game.Wait(0.35);
        if (picture is not null)
            Game.Screenshot(picture);
        Game.Click(button);
    }
}
