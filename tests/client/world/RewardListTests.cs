/*
 * Checks how RewardManager merges, sorts and names rewards, and when it turns a battle's rewards
 * into toasts. The tests write their own small tables before the game starts, so qualities and
 * names are known exactly. Merging gives back new amounts and must leave the received packet
 * alone. The manager and the toast queues are shared singletons, so what one step puts in them is
 * still there for the next.
 */
using Common;
using Game;
using Structs;
using static TwinTales.Client.Framework.Config.TableData.TABLE_ENUM;

namespace TwinTales.Client.Tests.World;

public sealed class RewardListTests : TableFixture
{
    private static RewardManager Rewards => RewardManager.Instance;

    private static RewardInfo R(RewardType type, uint id, uint count) =>
        new()
        {
            RewardType = type,
            RewardId = id,
            RewardCount = count,
        };

    /// <summary>
    /// Tuples compare by value and keep the amounts as they are now, even if the reward objects
    /// change later.
    /// </summary>
    private static (RewardType, uint, uint)[] Shown(IEnumerable<RewardInfo> list) =>
        [.. list.Select(reward => (reward.RewardType, reward.RewardId, reward.RewardCount))];

    [Fact]
    public void Equal_rewards_are_summed_and_the_best_comes_first_then_kind_then_id()
    {
        // Both tables must be in place for the merge: Start is called with the last one and sets
        // the game going.
        SetTable(ITEM_CONFIG, "{ '10': { 'id': 10, 'quality': 4, 'name': '龙鳞' }, '11': { 'id': 11, 'quality': 1 } }");
        // The quality of 5 would put the sword first if it were used for sorting; the expected
        // list has it last.
        Start(EQUIP_CONFIG, "{ '5000001': { 'id': 5000001, 'quality': 5, 'name': '长剑', 'gain': '1' } }");
        // Item 10 comes three times, apart from each other: 3 + 2 + 4 = 9. Currency 2 comes before
        // currency 1, so the order by id has to be made by the sort.
        var received = new[]
        {
            R(RewardType.Exp, 0, 100),
            R(RewardType.Item, 10, 3),
            R(RewardType.Currency, 2, 7),
            R(RewardType.Item, 11, 1),
            R(RewardType.Currency, 1, 100),
            R(RewardType.Item, 10, 2),
            R(RewardType.Item, 5000001, 1),
            R(RewardType.Item, 10, 4),
        };
        var packet = new WC_RewardNotify { Rewards = { received } };

        Assert.Equal(
            [
                (RewardType.Item, 10u, 9u),
                (RewardType.Currency, 1u, 100u),
                (RewardType.Currency, 2u, 7u),
                (RewardType.Exp, 0u, 100u),
                (RewardType.Item, 11u, 1u),
                // Equipment sorts as quality 1, since the item table has no row for it.
                (RewardType.Item, 5000001u, 1u),
            ],
            Shown(Rewards.GetRewardList(packet.Rewards))
        );
        // The first entry must still be 3 and not 9: adding up inside the received object would
        // change the packet, and a second merge would count too much.
        Assert.Equal([3u, 2u, 4u], packet.Rewards.Where(r => r.RewardId == 10).Select(r => r.RewardCount));
        // A kept list is merged into afresh, and still leaves the input as it was.
        var kept = new List<RewardInfo>();
        Rewards.GetRewardList(packet.Rewards, kept);
        // Merged twice on purpose: if the list were not emptied first, item 10 would stand there
        // with more than 9 or twice over.
        Rewards.GetRewardList(packet.Rewards, kept);
        Assert.Equal(Shown(Rewards.GetRewardList(packet.Rewards)), Shown(kept));
        Assert.Equal([3u, 2u, 4u], packet.Rewards.Where(r => r.RewardId == 10).Select(r => r.RewardCount));
        // A summed copy that a toast still waits for is not written over by the next fight's merge.
        var waiting = kept.First(reward => reward.RewardId == 10);
        PopUpManager.Instance.RewardQuene.Enqueue(waiting);
        // Two equal rewards force a new sum, 1 + 1 = 2. If the manager reused the waiting object
        // for it, the toast would read 2 instead of 9.
        var next = new WC_RewardNotify { Rewards = { R(RewardType.Item, 11, 1), R(RewardType.Item, 11, 1) } };
        Rewards.GetRewardList(next.Rewards, kept);
        Assert.Equal((RewardType.Item, 11u, 2u), Shown(kept).Single());
        Assert.Equal(9u, waiting.RewardCount);
        // The queue outlives this step, so the reward put in by hand is taken out again.
        PopUpManager.Instance.RewardQuene.Clear();
        Assert.Empty(Rewards.GetRewardList(null));
        Assert.Equal("长剑", RewardManager.GetRewardName(R(RewardType.Item, 5000001, 1)));
        Assert.Equal("龙鳞", RewardManager.GetRewardName(R(RewardType.Item, 10, 1)));
        // Id 12 is in neither table, and the answer is null rather than an error.
        Assert.Null(RewardManager.GetRewardName(R(RewardType.Item, 12, 1)));
        // The game has no partners: their table has no rows, and a partner reward is nameless and common.
        Assert.Null(RewardManager.GetRewardName(R(RewardType.Partner, 1, 1)));
        Assert.Equal(1, Rewards.GetQuality(R(RewardType.Partner, 1, 1)));
    }

    [Fact]
    public void A_battle_notice_is_kept_for_the_round_end_and_its_items_are_toasted_by_name()
    {
        var game = Start(ITEM_CONFIG, "{ '10': { 'id': 10, 'quality': 4, 'name': '龙鳞' } }");
        var notice = new WC_RewardNotify
        {
            RewardReason = RewardReasonType.RewardReasonBattle,
            Rewards = { R(RewardType.Item, 10, 2) },
        };

        NotifyManager.Instance.Notify(CTools.EventEnum.E.WC_Reward_Notify, notice);
        // The manager keeps the notice itself, and nothing is queued yet, because the reason given
        // is a battle.
        Assert.Same(notice, Rewards.rewardPacket);
        Assert.Empty(PopUpManager.Instance.MsgQuene);

        // Asking during a battle must queue nothing. The reward has to survive that refusal, since
        // the later check, made once the flag is down, is what brings the toast.
        BattleManager.Instance.IsInBattle = true;
        Rewards.ShowReward();
        Assert.Empty(PopUpManager.Instance.MsgQuene);
        BattleManager.Instance.IsInBattle = false;
        Rewards.CheckNextNeedShowReward();
        game.WaitForText("获得 龙鳞 ×2");
    }
}
