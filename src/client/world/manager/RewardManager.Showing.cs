/*
 * Turns the last reward notice into a merged list and queues it for one of two displays: battle
 * rewards as toasts, others for the award window. During a battle lists only wait; a finished
 * scene load or the closing of the award window then takes the next from each queue. InitData and
 * ResetData empty both queues.
 */
using System.Globalization;
using Common;
using Structs;
using TwinTales.Client.Framework.Config;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CManager;

// The queues of the award window and of the text toasts, and the names that a reward is told by.
public sealed partial class RewardManager
{
    /// <summary>
    /// Works from the stored rewardPacket, so a second call without a new notice queues the same
    /// rewards again.
    /// </summary>
    public void ShowReward()
    {
        if (rewardPacket is not { } packet)
            return;
        var list = GetRewardList(packet.Rewards);
        if (list.Count == 0)
        {
            OutLogManager.LogError(NoRewards);
            return;
        }
        var toasts = packet.RewardReason == RewardReasonType.RewardReasonBattle;
        (toasts ? mQueueShowMessageInfo : mQueueRewardInfo).Enqueue(list);
        // The list is already queued, so returning here only delays it until
        // CheckNextNeedShowReward runs.
        if (BattleManager.Instance.IsInBattle)
            return;
        if (toasts)
            ShowRewardMessageInfo();
        else if (!UIManager.Instance.IsOpenUI(UIInfo.AwardView))
            ShowRewardView();
    }

    public void ShowRewardView()
    {
        if (mQueueRewardInfo.TryDequeue(out var list))
            UIManager.Instance.OpenUI(UIInfo.AwardView, list);
    }

    /// <summary>
    /// Takes one list per call, the oldest, which need not be the one just queued.
    /// </summary>
    public void ShowRewardMessageInfo()
    {
        if (!mQueueShowMessageInfo.TryDequeue(out var list))
            return;
        var format = LocalizationManager.Instance.GetLocalizationStrByCode(TextEnum.E.YOUR_GET_TIPS);
        foreach (var reward in list)
            ShowItemInfo(reward, format);
    }

    public void ShowItemInfo(RewardInfo reward, string format)
    {
        // A reward without a name is skipped without a toast.
        if (GetRewardName(reward) is { } name)
            PopUpManager.Instance.ShowMessage(
                string.Format(CultureInfo.InvariantCulture, format, name, reward.RewardCount)
            );
    }

    public void CloseAwardView()
    {
        UIManager.Instance.CloseUI(UIInfo.AwardView);
        // Must follow the close, since the check opens the next list only when the window no
        // longer counts as open.
        CheckNextNeedShowReward();
    }

    public void OnLoadSceneEnd(int mapId) => CheckNextNeedShowReward();

    /// <summary>Shows what waited while a battle ran: the next award list and the next toasts.</summary>
    public void CheckNextNeedShowReward()
    {
        if (!UIManager.Instance.IsOpenUI(UIInfo.AwardView))
            ShowRewardView();
        ShowRewardMessageInfo();
    }

    /// <summary>The reward's name, or null for a missing row or an unknown kind.</summary>
    public static string? GetRewardName(RewardInfo reward)
    {
        var id = (int)reward.RewardId;
        // The guarded item case must stand first: 5000001 is looked up among equipment, 5000000
        // among items.
        return reward.RewardType switch
        {
            RewardType.Currency => TableData.GetCurrencyConfigById(id)?.currency_name,
            RewardType.Exp => "EXP",
            RewardType.Item when IsEquip(id) => TableData.GetEquipConfigById(id)?.name,
            RewardType.Item => TableData.GetItemConfigById(id)?.name,
            RewardType.Partner => TableData.GetPartnerConfigById(id)?.name,
            _ => null,
        };
    }

    public static bool IsEquip(int id) => id >= 5000001;
}
