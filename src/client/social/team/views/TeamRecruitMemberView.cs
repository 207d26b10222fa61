using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// My team's recruit settings as the server last told them: its intro and whether others may join without asking.
/// Nothing asks the server to change them, so what is typed here goes when the pop-up closes.
/// </summary>
public sealed class TeamRecruitMemberView : ViewBase<TeamRecruitMemberView_Binding>
{
    public override void RegistUIEvent()
    {
        AddClick(binding.OkBtn_SceneNode, Close);
        AddClick(binding.CloseBtn_SceneNode, Close);
    }

    public override void InitData() => RefreshData();

    public void RefreshData()
    {
        if (TeamManager.Instance.GetMyTeam()?.BaseInfo is not { } info)
            return;
        binding.Info_InputField.Value = info.Intro;
        binding.AutoJoin_Toggle.IsOn = info.AutoJoin;
    }

    private static void Close() => UIManager.Instance.CloseUI(UIInfo.TeamRecruitMemberView);
}
