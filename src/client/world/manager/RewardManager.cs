using Common;
using Game;
using Google.Protobuf.Collections;
using Structs;
using TwinTales.Client.Framework.Config;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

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

    // Kept: the rewards of every fight are sorted.
    private Comparison<RewardInfo>? compare;

    // The copies of one merge; those of the kept list's last merge; and the ones free to be used again.
    private readonly List<RewardInfo> copies = [];
    private readonly List<RewardInfo> keptCopies = [];
    private readonly List<RewardInfo> spares = [];
    private Func<RewardInfo, RewardInfo>? copySpare;

    private static int IndexOfKind(List<RewardInfo> merged, RewardInfo reward)
    {
        for (var i = 0; i < merged.Count; i++)
        {
            if (merged[i].RewardType == reward.RewardType && merged[i].RewardId == reward.RewardId)
                return i;
        }
        return -1;
    }

    /// <summary>Equal kinds and ids summed, the best quality first, then by kind and id. The input is left as it was.</summary>
    public List<RewardInfo> GetRewardList(RepeatedField<RewardInfo>? rewards)
    {
        var merged = new List<RewardInfo>(rewards?.Count ?? 0);
        Merge(rewards, merged, static reward => reward.Clone());
        return merged;
    }

    /// <summary>
    /// The same into a list that the caller keeps, for the end of every fight. A record is copied only when a second
    /// of its kind is summed into it; the others are the input's own, which nothing changes. The copies of the last
    /// call are used again once no toast waits for them.
    /// </summary>
    public void GetRewardList(RepeatedField<RewardInfo>? rewards, List<RewardInfo> merged)
    {
        spares.AddRange(keptCopies);
        keptCopies.Clear();
        Merge(rewards, merged, copySpare ??= CopySpare);
        keptCopies.AddRange(copies);
    }

    private RewardInfo CopySpare(RewardInfo reward)
    {
        var waiting = PopUpManager.Instance.RewardQuene;
        for (var i = spares.Count - 1; i >= 0; i--)
        {
            var spare = spares[i];
            if (IsWaiting(waiting, spare))
                continue;
            spares.RemoveAt(i);
            (spare.RewardType, spare.RewardId, spare.RewardCount) = (
                reward.RewardType,
                reward.RewardId,
                reward.RewardCount
            );
            return spare;
        }
        return reward.Clone();
    }

    private static bool IsWaiting(Queue<RewardInfo> waiting, RewardInfo reward)
    {
        foreach (var queued in waiting)
        {
            if (ReferenceEquals(queued, reward))
                return true;
        }
        return false;
    }

    private void Merge(RepeatedField<RewardInfo>? rewards, List<RewardInfo> merged, Func<RewardInfo, RewardInfo> copy)
    {
        merged.Clear();
        copies.Clear();
        for (var i = 0; i < (rewards?.Count ?? 0); i++)
        {
            var reward = rewards![i];
            var at = IndexOfKind(merged, reward);
            if (at < 0)
            {
                merged.Add(reward);
                continue;
            }
            if (!IsCopy(merged[at]))
                copies.Add(merged[at] = copy(merged[at]));
            merged[at].RewardCount += reward.RewardCount;
        }
        merged.Sort(compare ??= Compare);
    }

    // Messages are equal by value, so a copy is told from its original by reference.
    private bool IsCopy(RewardInfo reward)
    {
        foreach (var copy in copies)
        {
            if (ReferenceEquals(copy, reward))
                return true;
        }
        return false;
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
        // As numbers: an enum's own CompareTo takes an object, which costs a box at every step of every fight's sort.
        return a.RewardType == b.RewardType
            ? a.RewardId.CompareTo(b.RewardId)
            : ((int)a.RewardType).CompareTo((int)b.RewardType);
    }
}
