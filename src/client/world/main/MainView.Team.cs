using Structs;
using TwinTales.Client.UI.Manager;
using static Common.CoreCommonEnum;
using static CTools.EventEnum;

namespace CView;

// The team tab: the seats of the team panel, the list of members by name, the card of actions on a member and the
// question an invitation asks. All of it follows the team manager's view events.
public sealed partial class MainView
{
    private MainViewTeamSubView? m_mainViewTeamSubView;
    private MainViewPlayerHeadIconSubView? m_mainViewPlayerHeadIconSubView;
    private MainViewMakeTeamPopupSubView? m_mainViewMakeTeamPopupSubView;

    private void RegistTeamEvent() => Listen(E.WC_TEAM_INVITE_NOTIFY_UI, OnTeamInviteArrived);

    /// <summary>The team panel and the member card come with every opening.</summary>
    private void InitTeamInfo()
    {
        UILoadSource<ResSceneNodeExpand>(
            SourceEnum.GetString(SourceEnum.E.MAINVIEW_TEAM_SUBVIEW),
            LoadType.TEMPLATE,
            (handle, _) => SpawnTeamInfo(handle)
        );
        UILoadSource<ResSceneNodeExpand>(
            SourceEnum.GetString(SourceEnum.E.MAINVIEW_PLAYER_HEAD_ICON_SUBVIEW),
            LoadType.TEMPLATE,
            (handle, _) => SpawnPlayerHeadIconUI(handle)
        );
        RefreshTeamPlayerList();
    }

    private void SpawnTeamInfo(ResSceneNodeExpand handle)
    {
        if (!IsActivity || handle.GetInstanceResSceneNode(this) is not { } node)
            return;
        Place(node, binding.TeamSubViewRoot_SceneNode);
        m_mainViewTeamSubView = new MainViewTeamSubView();
        m_mainViewTeamSubView.InitSubViewBase(this, node, this);
        m_mainViewTeamSubView.InitSubView();
    }

    private void SpawnPlayerHeadIconUI(ResSceneNodeExpand handle)
    {
        if (!IsActivity || handle.GetInstanceResSceneNode(this) is not { } node)
            return;
        Place(node, binding.PlayerHeadIconSubViewRoot_SceneNode);
        node.Rect?.FillParent();
        m_mainViewPlayerHeadIconSubView = new MainViewPlayerHeadIconSubView();
        m_mainViewPlayerHeadIconSubView.InitSubViewBase(this, node, this);
        m_mainViewPlayerHeadIconSubView.InitSubView();
    }

    private void OnTeamRefreshTeamUICallback()
    {
        if (!IsActivity)
            return;
        m_mainViewTeamSubView?.RefreshTeamInfo();
        UpdateRoleHasRed();
        // A member who left may still be on the card.
        m_mainViewPlayerHeadIconSubView?.HideCurSubView();
        RefreshTeamPlayerList();
    }

    /// <summary>A tapped seat: the card of what can be done with that member, beside it.</summary>
    public void OnMainViewClickPlayerHeadIconCallback(TeamMemberInfo member, Vector3 position) =>
        m_mainViewPlayerHeadIconSubView?.RefreshDisplayPlayerInfo(member, position);

    /// <summary>
    /// The newest invitation asks its question at once, unless a team screen is open, which lists it to be answered
    /// there. The server reads the inviting team's id, so that is what the answer carries.
    /// </summary>
    private void OnTeamInviteArrived()
    {
        var views = UIManager.Instance;
        if (views.IsOpenUI(UIDefine.UIInfo.TeamView) || views.IsOpenUI(UIDefine.UIInfo.TeamRecruitView))
            return;
        if (TeamManager.Instance.GetInviteList() is not [.., { BaseInfo: { } team } invite])
            return;
        var leader = invite.MemberList.FirstOrDefault(member => member.Uid == team.LeaderUid);
        OnTeamInviteNotifyRefreshUICallback(team.TeamId, leader?.Name ?? "");
    }

    private void OnTeamInviteNotifyRefreshUICallback(ulong teamId, string name)
    {
        if (m_mainViewMakeTeamPopupSubView is { } popup)
        {
            popup.InjectViewParam(teamId, name);
            return;
        }
        SpawnMakeTeamPopup(teamId, name);
    }

    /// <summary>The main screen keeps no card of its own: the question is a confirm box over the fights.</summary>
    private void SpawnMakeTeamPopup(ulong teamId, string name)
    {
        if (!IsActivity)
            return;
        PopUpManager.Instance.CreateMsgPopUp(
            InvitationText(name),
            Common.CommonEnum.CONFIRM_TYPE.OK_AND_CANCEL,
            () => TeamManager.Instance.SendTeamReplyInvite(true, teamId),
            () => TeamManager.Instance.SendTeamReplyInvite(false, teamId),
            "",
            ""
        );
    }

    public static string InvitationText(string name) =>
        LocalizationManager
            .Instance.GetLocalizationStrByCode(TextEnum.E.TEAM_INVITE_JOIN_TEAM_POPUP)
            .Replace("{0}", RichText.Literal(name));

    private void ReleaseTeamInfo()
    {
        m_mainViewMakeTeamPopupSubView = null;
        m_mainViewTeamSubView?.RecoverSubView();
        m_mainViewTeamSubView = null;
        m_mainViewPlayerHeadIconSubView?.RecoverSubView();
        m_mainViewPlayerHeadIconSubView = null;
        ReleaseTeamPlayerList();
    }

    private static void Place(SceneNode node, SceneNode parent)
    {
        node.SetParent(parent);
        (node.LocalScale, node.LocalPosition) = (Vector3.One, Vector3.Zero);
        node.Active = true;
    }
}
