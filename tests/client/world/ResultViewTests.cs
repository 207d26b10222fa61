/*
 * Checks the windows that report a result: challenge won, challenge lost and income earned while
 * away. Each is opened directly or by its notice, then its labels are read and the time it stays
 * open is measured with waits. A won challenge needs its reward notice first, because the packet
 * handed to the window is the one RewardManager keeps from it.
 */
using Common;
using Game;
using Structs;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

public sealed class ResultViewTests : WorldScreen
{
    private static RewardInfo R(RewardType type, uint id, uint count) =>
        new()
        {
            RewardType = type,
            RewardId = id,
            RewardCount = count,
        };

    /// <summary>
    /// Reads the amounts of the visible cells in the order they stand in the list, so a test can
    /// check both the sums and the sorting.
    /// </summary>
    private static List<string> Counts(string list) =>
        [
            .. EngineDriver
                .TryFind(list)!
                .GetAllBelow<Text>()
                .Where(text => text.Node.Name == "ItemNum" && text.Node.ActiveInScene)
                .Select(text => text.Value),
        ];

    [Fact]
    public void A_won_challenge_shows_the_point_and_the_merged_rewards_and_closes_after_two_seconds()
    {
        // The two entries for currency 1 must become a single 75, and it must come before the
        // experience although that was received first.
        NotifyManager.Instance.Notify(
            E.WC_Reward_Notify,
            new WC_RewardNotify
            {
                RewardReason = RewardReasonType.RewardReasonBattle,
                Rewards = { R(RewardType.Exp, 0, 100), R(RewardType.Currency, 1, 50), R(RewardType.Currency, 1, 25) },
            }
        );

        // The count starts at the opening, before the window has eased in.
        Game.Open(UIInfo.ChallengeWinView, RewardManager.Instance.rewardPacket);
        Game.Wait(0.3);
        Game.Screenshot("ChallengeWinView");

        Assert.Contains("蘑菇林", EngineDriver.ShownTexts);
        Assert.Equal(["75", "100"], Counts("PassRewardList"));
        // Brackets the two seconds: 0.3 + 0.9 = 1.2 seconds is still open, and one second more,
        // 2.2, is closed.
        Game.Wait(0.9);
        Assert.True(Views.IsOpenUI(UIInfo.ChallengeWinView));
        Game.Wait(1);
        Assert.False(Views.IsOpenUI(UIInfo.ChallengeWinView));
    }

    [Fact]
    public void A_tap_closes_a_result_at_once_and_the_fail_view_waits_three_seconds()
    {
        Game.Open(UIInfo.ChallengeWinView);
        Game.Wait(0.3);
        // Only 0.3 seconds have passed, so the closing comes from the tap and not from the timer.
        Game.ClickAt(new Vector2(60, 60));
        Game.Wait(0.1);
        Assert.False(Views.IsOpenUI(UIInfo.ChallengeWinView));

        Game.Open(UIInfo.ChallengeFailView);
        Game.Wait(0.3);
        Game.Screenshot("ChallengeFailView");
        Assert.Contains("蘑菇林", EngineDriver.ShownTexts);
        // At 0.3 + 1.9 = 2.2 seconds the win view would be gone already, but this one is still
        // open; at 3.2 it is closed.
        Game.Wait(1.9);
        Assert.True(Views.IsOpenUI(UIInfo.ChallengeFailView));
        Game.Wait(1);
        Assert.False(Views.IsOpenUI(UIInfo.ChallengeFailView));
    }

    [Fact]
    public void The_offline_income_tells_the_time_away_the_points_passed_and_what_was_earned()
    {
        // The time is one day, one hour and 61 seconds, so the seconds carry over into a minute
        // and each field needs its leading zero: 1天01:01:01.
        var notice = new WC_DungeonOfflineRewardNotify
        {
            OfflineSecond = 86400 + 3600 + 61,
            OfflineReward = new DungeonOfflineRewardInfo
            {
                PassProgressCount = 3,
                AddExp = 1234,
                AddGold = 560,
                ItemMap =
                {
                    [10002] = 2,
                    [10001] = 1,
                    [99] = 4,
                },
            },
        };

        NotifyManager.Instance.Notify(E.WC_OFFLINE_REWARD_INFO_NOTIFY, notice);
        Game.Wait(0.5);
        Game.Screenshot("OfflineIncomeView");

        var shown = EngineDriver.ShownTexts;
        Assert.Contains("1天01:01:01", shown);
        Assert.Contains("蘑菇林", shown);
        Assert.Equal(["3", "1234", "560"], new[] { "Passnum", "Expnum", "CoinNum" }.Select(Value));
        // Items stand in order of id although 10002 was put in first, and id 99 leaves no trace in
        // the line.
        Assert.Equal("还找到了：史莱姆凝胶 ×1  蘑菇孢子 ×2", Value("ItemsLine"));
        Game.Click("GetRewardBtn");
        Game.Wait(0.1);
        Assert.False(Views.IsOpenUI(UIInfo.OfflineIncomeView));
    }

    [Theory]
    [InlineData(UIInfo.ChallengeWinView)]
    [InlineData(UIInfo.ChallengeFailView)]
    [InlineData(UIInfo.OfflineIncomeView)]
    public void A_result_opened_and_closed_again_and_again_leaves_nothing_behind(UIInfo id) =>
        LeavesNoMoreThanOnce(() =>
        {
            // The three windows get the same argument. Its OfflineReward is an empty object rather
            // than null.
            Game.Open(id, new WC_DungeonOfflineRewardNotify { OfflineReward = new() });
            Game.Wait(0.5);
            // A window that never opened would leave nothing behind either, so the round checks
            // that it did.
            Assert.True(Views.IsOpenUI(id));
            Views.CloseUI(id);
            Game.Wait(4);
        });

    /// <summary>
    /// Finds the label by node name and throws if the node or its text is missing.
    /// </summary>
    private static string Value(string name) => EngineDriver.TryFind(name)!.Get<Text>()!.Value;
}
