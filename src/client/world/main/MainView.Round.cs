using Common;
using Structs;
using static CManager.BattleStructManager;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

// The end of a round, and the challenge of the point's boss.
public sealed partial class MainView
{
    private const string NoRewards = "错误！当前传入的奖励物品数量为0！";

    // Each fight's rewards, merged into one kept list.
    private readonly List<RewardInfo> rewards = [];

    /// <summary>The round itself is not read: the result says whether it was a challenge and who won.</summary>
    private void OnBattleRoundFinish(object round, BattleOverClientInfo? result)
    {
        if (!IsActivity)
            return;
        NotifyManager.Instance.Notify(E.MAINVIEW_UPDATEINCOMEVIEW);
        var won = IsWin(result);
        // A win before the first reward notice has nothing to show, rather than nothing to read.
        var packet = RewardManager.Instance.rewardPacket;
        switch (result?.ReportType)
        {
            // The player asked for the challenge, so its result shows over any other pop-up, which the layer would
            // refuse it; a lost idle fight does not take a map or a tip away from the player.
            case BattleReportType.ReportChallenge when won:
                UIManager.Instance.ClosePopUI();
                UIManager.Instance.OpenUI(UIInfo.ChallengeWinView, packet);
                break;
            case BattleReportType.ReportChallenge:
                UIManager.Instance.ClosePopUI();
                UIManager.Instance.OpenUI(UIInfo.ChallengeFailView);
                break;
            case BattleReportType.ReportNormal when !won:
                OpenResult(UIInfo.ChallengeFailView);
                break;
            case BattleReportType.ReportNormal:
                RewardManager.Instance.GetRewardList(packet?.Rewards, rewards);
                if (rewards.Count == 0)
                {
                    OutLogManager.LogError(NoRewards);
                    return;
                }
                foreach (var reward in rewards)
                    PopUpManager.Instance.ShowPopRewardItem(reward);
                break;
        }
        // What waited for the battle's pause, the award window above all, may show now.
        RewardManager.Instance.CheckNextNeedShowReward();
        NotifyManager.Instance.Notify(E.PLAYER_TEAM_STATUS_CHANGE_NOTIFY, eTeamStatus.TeamStatusHook);
    }

    /// <summary>
    /// A result shows over the fights, not over a map or another window that the player has open: that layer holds
    /// one window, and the result would be refused with an error.
    /// </summary>
    private static void OpenResult(UIInfo id, params object?[] param)
    {
        if (UIManager.Instance.IsLayerFree(UIDepth.UIPop))
            UIManager.Instance.OpenUI(id, param);
    }

    private static bool IsWin(BattleOverClientInfo? result)
    {
        var side = BattlePlayerManager.Instance.BattleMainPlayer?.PlayerBaseData.entitySide;
        return (side, result?.BattleResult) switch
        {
            (BATTLE_TEAM_SIDE.A, BattleResult.TeamAWin) => true,
            (BATTLE_TEAM_SIDE.B, BattleResult.TeamBWin) => true,
            _ => false,
        };
    }

    private void OnChallengeBtnClick()
    {
        if (TeamManager.Instance.Team?.BaseInfo is not { } team)
            return;
        switch (team.Status)
        {
            case eTeamStatus.TeamStatusInBattle:
                Toast(TextEnum.E.BATTLE_UI_INCOMBAT);
                break;
            case eTeamStatus.TeamStatusHook:
                DungeonMapManager.Instance.ChallengeBattleReq();
                break;
            case eTeamStatus.TeamStatusChallenge:
                Toast(TextEnum.E.CHALLENGESTATESEARCH);
                break;
        }
    }

    private static void Toast(TextEnum.E text) =>
        PopUpManager.Instance.ShowMessage(LocalizationManager.Instance.GetLocalizationStrByCode(text));
}
