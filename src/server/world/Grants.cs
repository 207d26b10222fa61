using CmdId;
using Common;
using Game;
using Structs;

namespace TwinTales.Server.World;

/// <summary>
/// Rewards that come from no fight: the client shows them in its award window, where a fight's rewards are toasts.
/// </summary>
internal static class Grants
{
    public static RewardInfo Gold(long count) =>
        new()
        {
            RewardType = RewardType.Currency,
            RewardId = (uint)CurrencyType.Gold,
            RewardCount = (uint)Math.Clamp(count, 0, uint.MaxValue),
        };

    public static RewardInfo Item(uint item, long count) =>
        new()
        {
            RewardType = RewardType.Item,
            RewardId = item,
            RewardCount = (uint)Math.Clamp(count, 0, uint.MaxValue),
        };

    /// <summary>Tells the player of the rewards, unless there are none.</summary>
    public static void Tell(Player player, IEnumerable<RewardInfo> rewards)
    {
        var notice = new WC_RewardNotify { Ret = ErrorCode.EcNone, RewardReason = RewardReasonType.RewardReasonNone };
        notice.Rewards.AddRange(rewards.Where(reward => reward.RewardCount > 0));
        if (notice.Rewards.Count > 0)
            player.Send((int)MessageID.WcRewardNotify, notice);
    }
}
