using Common;
using Structs;
using TwinTales.Client.Framework.Config;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// The online game's main screen over the idle battle: the player's card, the income of the point, the minimap, the
/// challenge, the tabs and the function column. It answers the end of every round with the result and the rewards.
/// </summary>
public sealed partial class MainView : ViewBase<MainView_Binding>
{
    private PlayerData? playerInfo;
    private MainViewIncomeSubView? m_mainViewIncomeSubView;

    public override void RegistUIEvent()
    {
        AddClick(binding.ChallengeBtn_SceneNode, OnChallengeBtnClick);
        AddClick(binding.SettingBtn_SceneNode, () => UIManager.Instance.OpenUI(UIInfo.SettingView));
        AddClick(binding.QualitySet_SceneNode, () => UIManager.Instance.OpenUI(UIInfo.SettingView));
        AddClick(binding.RanksBtn_SceneNode, () => UIManager.Instance.OpenUI(UIInfo.TeamView));
        AddClick(binding.CreatTeamBtn_SceneNode, () => UIManager.Instance.OpenUI(UIInfo.TeamView));
        AddClick(binding.SpeedUpBtn_SceneNode, () => OutLogManager.Log("点击了加速按钮"));
        AddClick(binding.MapPointImg_LayoutRect.Node, () => DungeonMapManager.Instance.PassRateReq());
        RegiestMapUIEvent();
        AddClick(binding.CutBtn_Image.Node, () => SetIsOpenBottomRight(!isOpenBtns));
        RegiestBtnEvent();
        binding.BtnTabTask_Toggle.Changed += OnTaskTab;
        binding.BtnTabTeam_Toggle.Changed += OnTeamTab;
        RegistTouchEvent();
    }

    public override void RegistEvent()
    {
        Listen(E.WC_ON_LEVEL_OR_EXP_CHANGED_UI, UpdatePlayerInfo);
        Listen(E.UPDATE_ROLE_HD, UpdateRoleHasRed);
        Listen(E.WC_TEAM_INFO_UI, OnTeamArrived);
        Listen<object, BattleOverClientInfo?>(E.BATTLE_CLIENT_ROUND_END, OnBattleRoundFinish);
        Listen(E.OPEN_DUNGEON_LEVEL_VIEW, OpenDungeonLevelView);
        Listen<eTeamStatus>(E.PLAYER_TEAM_STATUS_CHANGE_NOTIFY, ChangeMapArrowStatus);
        Listen(E.CAL_CUR_PROGRESS_TO_WORLD_MAP, UpdateMiniMap);
        Listen(E.MINIMAP_CHANGE_ARROW_ANGLE, ChangeMapArrowAngle);
        RegistTeamEvent();
    }

    public override void InitData()
    {
        // The head would close the main screen for good, and nothing could open it again.
        binding.BtnHead_SceneNode.Active = false;
        binding.EmailBtn_SceneNode.Active = false;
        ResetRedDot();
        SetIsOpenBottomRight(isOpenBtns);
        binding.BtnTabTask_Toggle.IsOn = true;
        SetTaskOrTeam(true);
        InitialViewInfo();
        IntiChatInfo();
        PlayerHeadView.CoveringPanels = Panels;
    }

    public override void ResetData()
    {
        PlayerHeadView.CoveringPanels = null;
        binding.BtnTabTask_Toggle.Changed -= OnTaskTab;
        binding.BtnTabTeam_Toggle.Changed -= OnTeamTab;
        m_mainViewIncomeSubView?.RecoverSubView();
        StopMapPos();
        ReleaseMiniChat();
        ReleaseTeamInfo();
        ReleaseMiniMap();
        playerInfo = null;
        shownLevel = 0;
        isDragMask = false;
    }

    /// <summary>
    /// Everything that hangs on the team, again: the screen may open before the team has arrived, and a new team may
    /// stand in another area.
    /// </summary>
    private void OnTeamArrived()
    {
        UpdatePlayerInfo();
        OnTeamRefreshTeamUICallback();
        m_mainViewIncomeSubView?.UpdateIncomeInfo();
        UpdateMiniMap();
    }

    private void UpdatePlayerInfo()
    {
        if (RoleManager.Instance.PlayerData is not { GeneralInfo: { } general } player)
            return;
        playerInfo = player;
        binding.Lv_Text.Value = $"Lv.{general.Lv}";
        ShowLevel(general.Lv);
        binding.PalyerNameText_Text.Value = RichText.Literal(general.Name);
        // Toward the next level: measured against one fight's pay, the bar would be full after the first fight.
        var need = TableData.GetPlayerExpConfigById((int)general.Lv)?.exp ?? 0;
        binding.ExpSlider_Slider.Value = need > 0 ? Math.Clamp((float)general.Exp / need, 0, 1) : 1;
        InitListView<MainViewBuffBtnSubView>(binding.BuffBtnList_ListView, 1, this, this);
    }

    private void UpdateRoleHasRed() =>
        binding.RoleHd_Image.Node.Active =
            TeamManager.Instance.GetMyTeamID() != 0 && TeamManager.Instance.GetIsTeamLeader();

    private void OpenDungeonLevelView()
    {
        // The answer to the player's tap on the point may find another pop-up opened since, which would refuse it.
        if (TeamManager.Instance.Team?.BaseInfo is { } team)
            WorldMapView.OpenLevels(team.DungeonId, team.Progress);
    }
}
