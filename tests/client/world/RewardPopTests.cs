/*
 * Checks the three ways a reward is put before the player: short toasts, the award window and the
 * plain reward cell. Toasts are queued through PopUpManager, the window opens from a reward
 * notice, and the cell is built by hand from its prefab. Toasts and windows run on timers, so the
 * waits in a test add up and their order matters.
 */
using Common;
using Structs;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

public sealed class RewardPopTests : WorldScreen
{
    private static RewardInfo R(RewardType type, uint id, uint count) =>
        new()
        {
            RewardType = type,
            RewardId = id,
            RewardCount = count,
        };

    /// <summary>
    /// Picks the toasts out of all shown texts by their wording: items begin with 获得, while
    /// experience carries a plus sign. Any other text with a plus sign on the screen would be
    /// counted too.
    /// </summary>
    private static List<string> Toasts =>
        [
            .. EngineDriver.ShownTexts.Where(text =>
                text.StartsWith("获得", StringComparison.Ordinal) || text.Contains('+')
            ),
        ];

    [Fact]
    public void A_burst_of_rewards_is_toasted_two_at_a_time_by_name_and_every_toast_goes_by_itself()
    {
        // Three rewards arrive at once, one more than may be shown, so the last has to wait in the
        // queue.
        PopUpManager.Instance.ShowPopRewardItem(R(RewardType.Item, 10002, 2));
        PopUpManager.Instance.ShowPopRewardItem(R(RewardType.Currency, 1, 50));
        PopUpManager.Instance.ShowPopRewardItem(R(RewardType.Exp, 0, 30));
        Game.Wait(0.35);
        Game.Screenshot("RewardPopView");

        Assert.True(Views.IsOpenUI(UIInfo.RewardPopView));
        Assert.Equal(2, Toasts.Count);
        Assert.Contains("获得 蘑菇孢子 ×2", Toasts);
        Game.Wait(0.3);
        // After 0.65 seconds in all the third toast is up, yet the count is still two, so an
        // earlier one has made room.
        Assert.Contains("经验 +30", Toasts);
        Assert.Equal(2, Toasts.Count);
        Game.Wait(2.5);
        Assert.Empty(Toasts);
        Assert.Empty(PopUpManager.Instance.RewardQuene);
    }

    [Fact]
    public void A_notice_outside_battle_opens_the_award_window_and_a_tap_shows_the_next_one()
    {
        // The two entries for item 10002 are merged, 1 + 2 = 3, so two cards are shown and not
        // three.
        Notice(R(RewardType.Item, 10002, 1), R(RewardType.Item, 10002, 2), R(RewardType.Currency, 1, 9));
        Game.Wait(0.5);
        Game.Screenshot("AwardView");
        Assert.True(Views.IsOpenUI(UIInfo.AwardView));
        Assert.Equal(["3", "9"], Counts());
        // A short row stands in the middle of the well.
        var well = EngineDriver.TryFind("AwardGrid")!.Parent!.Position;
        var cards = Scenes.Nodes.Where(node => node.Name == "CommonItemSubView" && node.ActiveInScene).ToList();
        // The mean of the cards' positions is the middle of the row, whatever their number; it may
        // be off by two units.
        Assert.InRange(cards.Average(card => card.Position.X) - well.X, -2, 2);
        Assert.InRange(cards[0].Position.Y - well.Y, -2, 2);

        // The window is still busy, so this notice must wait: the old amounts stay until the tap.
        Notice(R(RewardType.Exp, 0, 40));
        Game.Wait(0.2);
        Assert.Equal(["3", "9"], Counts());
        Game.ClickAt(new Vector2(60, 60));
        Game.Wait(0.5);
        Assert.Equal(["40"], Counts());
        // No tap this time: with nothing left to show, the window closes by itself.
        Game.Wait(2);
        Assert.False(Views.IsOpenUI(UIInfo.AwardView));
    }

    [Theory]
    [InlineData(RewardType.Item, 10008u, "item_10008", "ui_common_icon03")]
    [InlineData(RewardType.Item, 10001u, "item_10001", "ui_common_icon01")]
    [InlineData(RewardType.Currency, 1u, "icon_gold", "ui_common_icon02")]
    // Neither experience nor equipment has a picture in this cell, nor a partner without its row.
    [InlineData(RewardType.Exp, 0u, null, null)]
    [InlineData(RewardType.Item, 5000001u, null, null)]
    [InlineData(RewardType.Partner, 1u, null, null)]
    public void The_plain_reward_cell_shows_the_count_and_the_pictures_of_what_it_knows(
        RewardType type,
        uint id,
        string? icon,
        string? frame
    )
    {
        var root = OpenMain();
        // Filled in by the load's callback, so it is null until the wait after the load has
        // passed.
        SceneNode? obj = null;
        root.UILoadSource<ResSceneNodeExpand>(
            "ResArt/UI/UIPrefab/AwardView/AwardItemSubView",
            Common.CoreCommonEnum.LoadType.TEMPLATE,
            (handle, _) => obj = handle.GetInstanceResSceneNode(root)
        );
        Game.Wait(0.2);
        obj!.SetParent(root.uiObj);
        // The 80 given here is the side of the cell, checked below as 80 by 80.
        var cell = new AwardItemSubView(root, obj, 80, clickable: false);
        cell.InitAwardItemSubView();
        cell.UpdateData(0, R(type, id, 12), null);
        Game.Wait(0.3);
        Game.Screenshot($"AwardItemSubView-{type}-{id}");

        Assert.Equal(new Vector2(80, 80), obj.Rect!.Size);
        Assert.Equal("12", cell.binding.Num_Text.Value);
        Assert.Equal(icon, Shown(cell.binding.Icon_Image));
        Assert.Equal(frame, Shown(cell.binding.Bg_Image));
        // The cell was made by hand, so the test also has to give it back.
        cell.RecoverAwardItemSubView();
    }

    /// <summary>
    /// Null stands for a hidden picture as well as for one without a sprite, so a row expecting
    /// null accepts both.
    /// </summary>
    private static string? Shown(Image image) => image.Node.ActiveInScene ? image.Sprite?.Name : null;

    /// <summary>
    /// Sends the rewards with no particular reason. That is what opens the window; a battle's
    /// rewards would be kept for the end of the round.
    /// </summary>
    private static void Notice(params RewardInfo[] rewards) =>
        NotifyManager.Instance.Notify(
            CTools.EventEnum.E.WC_Reward_Notify,
            new Game.WC_RewardNotify { RewardReason = RewardReasonType.RewardReasonNone, Rewards = { rewards } }
        );

    /// <summary>
    /// Sorted as text, so the result does not depend on the order of the nodes. By that order "10"
    /// would come before "9".
    /// </summary>
    private static List<string> Counts() =>
        [
            .. Scenes
                .Nodes.Where(node => node.Name == "count" && node.ActiveInScene)
                .Select(node => node.Get<Text>()!.Value)
                .Order(StringComparer.Ordinal),
        ];

    [Fact]
    public void Toasting_again_and_again_leaves_nothing_behind() =>
        LeavesNoMoreThanOnce(() =>
        {
            PopUpManager.Instance.ShowPopRewardItem(R(RewardType.Currency, 1, 5));
            // Long enough for the toast to come and go by itself, so the view is closed when
            // empty; the second wait is for what is released after closing.
            Game.Wait(3);
            Views.CloseUI(UIInfo.RewardPopView);
            Game.Wait(4);
        });
}
