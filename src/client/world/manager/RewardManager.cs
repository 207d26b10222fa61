using Common;
using Game;
using Google.Protobuf.Collections;
using Structs;
using static CTools.EventEnum;
using static UIDefine;

namespace CManager;

/// <summary>
/// The server's reward notices: the last one kept whole for the result views, reward lists merged and ordered for
/// display, queued for the award window or for text toasts, and the income earned while away.
/// </summary>
public sealed partial class RewardManager : Singleton<RewardManager>
{
    private const string NoRewards = "错误！当前传入的奖励物品数量为0！";

    private readonly Queue<List<RewardInfo>> mQueueRewardInfo = new();
    private readonly Queue<List<RewardInfo>> mQueueShowMessageInfo = new();

    /// <summary>The last reward notice. It outlives a reset, so a win before the next notice repeats it.</summary>
    public WC_RewardNotify? rewardPacket { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    public override void RecoverManager()
    {
        ResetData();
        base.RecoverManager();
    }

    public override void InitData()
    {
        mQueueRewardInfo.Clear();
        mQueueShowMessageInfo.Clear();
        RegistEvent();
    }

    public override void ResetData()
    {
        RemoveEvent();
        mQueueRewardInfo.Clear();
        mQueueShowMessageInfo.Clear();
    }

    public override void RegistEvent()
    {
        NotifyManager.Instance.RegistNotify<WC_RewardNotify>(E.WC_Reward_Notify, OnLoadServerReward, this);
        NotifyManager.Instance.RegistNotify<WC_DungeonOfflineRewardNotify>(
            E.WC_OFFLINE_REWARD_INFO_NOTIFY,
            OpenOffLineUI,
            this
        );
    }

    public override void RemoveEvent()
    {
        NotifyManager.Instance.RemoveNotify<WC_RewardNotify>(E.WC_Reward_Notify, OnLoadServerReward);
        NotifyManager.Instance.RemoveNotify<WC_DungeonOfflineRewardNotify>(
            E.WC_OFFLINE_REWARD_INFO_NOTIFY,
            OpenOffLineUI
        );
    }

    /// <summary>
    /// Only a notice outside battle (reason none) opens the award window at once; the battle's own rewards are toasted
    /// by the main screen at the round's end, which is when the server's notice has surely arrived.
    /// </summary>
    public void OnLoadServerReward(WC_RewardNotify message)
    {
        rewardPacket = message;
        if (message.RewardReason == RewardReasonType.RewardReasonNone)
            ShowReward();
    }

    public void OpenOffLineUI(WC_DungeonOfflineRewardNotify message) =>
        UIManager.Instance.OpenUI(UIInfo.OfflineIncomeView, message);

    /// <summary>Equal kinds and ids summed, the best quality first, then by kind and id. The input is left as it was.</summary>
    // Kept: the rewards of every fight are sorted.
    private Comparison<RewardInfo>? compare;

    private static RewardInfo? SameKind(List<RewardInfo> merged, RewardInfo reward)
    {
        foreach (var entry in merged)
        {
            if (entry.RewardType == reward.RewardType && entry.RewardId == reward.RewardId)
                return entry;
        }
        return null;
    }

    public List<RewardInfo> GetRewardList(RepeatedField<RewardInfo>? rewards)
    {
        var merged = new List<RewardInfo>();
        foreach (var reward in rewards ?? [])
        {
            if (SameKind(merged, reward) is { } same)
                same.RewardCount += reward.RewardCount;
            else
                merged.Add(reward.Clone());
        }
        merged.Sort(compare ??= Compare);
        return merged;
    }

    public int GetQuality(RewardInfo reward) =>
        reward.RewardType switch
        {
            RewardType.Partner => TableData.GetPartnerConfigById((int)reward.RewardId)?.quality ?? 1,
            RewardType.Item => TableData.GetItemConfigById((int)reward.RewardId)?.quality ?? 1,
            _ => 1,
        };

    private int Compare(RewardInfo a, RewardInfo b)
    {
        var byQuality = GetQuality(b).CompareTo(GetQuality(a));
        if (byQuality != 0)
            return byQuality;
        return a.RewardType == b.RewardType ? a.RewardId.CompareTo(b.RewardId) : a.RewardType.CompareTo(b.RewardType);
    }
}
