/*
 * Fills the window of a won challenge from what the managers hold, not from parameters. InitData
 * starts the countdown, then sets the point's name and hands the reward list to the list view,
 * whose sub views each draw one RewardInfo. A tap on the mask and the countdown's end both close
 * the window through UIManager, and ResetData stops the timer.
 */
using System.Globalization;
using Structs;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>A won challenge: the point beaten and what the last reward notice paid. It closes itself after 2 s.</summary>
public sealed class ChallengeWinView : ViewBase<ChallengeWinView_Binding>
{
    private const int Seconds = 2;
    private ResultCountdown? countdown;

    public override void RegistUIEvent() => AddClick(binding.BgMask_Image.Node, Close);

    public override void InitData()
    {
        countdown ??= new ResultCountdown(this, UIInfo.ChallengeWinView);
        // While the view is active, the tick at once leaves 1, the next leaves 0, and the one
        // after two seconds closes the window.
        countdown.Start(Seconds);
        binding.LevelName_Text.Value = DungeonMapManager.Instance.GetTeamCurPointName();
        var rewards = RewardManager.Instance.GetRewardList(RewardManager.Instance.rewardPacket?.Rewards);
        InitListView<ChallengeWinViewRewardSubView>(binding.PassRewardList_ListView, rewards, this, this);
    }

    public override void ResetData() => countdown?.Stop();

    private void Close() => UIManager.Instance.CloseUI(UIInfo.ChallengeWinView);
}

/// <summary>One reward of the won challenge, with its icon and count.</summary>
public sealed class ChallengeWinViewRewardSubView : SubViewBase<ChallengeWinViewRewardSubView_Binding>
{
    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not RewardInfo reward)
            return;
        binding.ItemNum_Text.Value = reward.RewardCount.ToString(CultureInfo.InvariantCulture);
        // Hidden first, because Show turns the image on only once it has a picture; an empty path
        // leaves it off.
        binding.ItemIcon_Image.Node.Active = false;
        RewardIcons.Show(rootView, binding.ItemIcon_Image, RewardIcons.IconPath(reward));
    }
}
