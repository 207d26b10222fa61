using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>A lost fight: the point that held, and what makes the next try better. It closes itself after 3 s.</summary>
public sealed class ChallengeFailView : ViewBase<ChallengeFailView_Binding>
{
    private const int Seconds = 3;

    // What a player can do about a loss here: grow, or find company.
    private static readonly (string Icon, string Text)[] Tips =
    [
        ("ResArt/UI/UISource/Atlas/ItemIconUI/tip_level", "多打几场，等级高了再来挑战"),
        ("ResArt/UI/UISource/Atlas/ItemIconUI/tip_team", "组队一起挑战，胜算更大"),
    ];

    private ResultCountdown? countdown;

    public override void RegistUIEvent() => AddClick(binding.BgMask_Image.Node, Close);

    public override void InitData()
    {
        countdown ??= new ResultCountdown(this, UIInfo.ChallengeFailView);
        countdown.Start(Seconds);
        binding.LevelName_Text.Value = DungeonMapManager.Instance.GetTeamCurPointName();
        InitListView<ChallengeFailViewFialInfoSubView>(binding.FailInfoList_ListView, Tips, this, this);
    }

    public override void ResetData() => countdown?.Stop();

    private void Close() => UIManager.Instance.CloseUI(UIInfo.ChallengeFailView);
}

/// <summary>One tip after a loss.</summary>
public sealed class ChallengeFailViewFialInfoSubView : SubViewBase<ChallengeFailViewFialInfoSubView_Binding>
{
    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not (string icon, string text))
            return;
        binding.ItemText_Text.Value = text;
        RewardIcons.Show(rootView, binding.ItemIcon_Image, icon);
    }
}
