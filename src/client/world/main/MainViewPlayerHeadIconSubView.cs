using Structs;
using TwinTales.Client.UI.Binding;
using TwinTales.Client.UI.Manager;

namespace CView;

/// <summary>
/// The card of what can be done with a member, beside the tapped seat: the leader may hand over the lead or ask a
/// member to leave, and anyone may leave. A tap beside the card closes it.
/// </summary>
public sealed class MainViewPlayerHeadIconSubView : SubViewBase<MainViewPlayerHeadIconSubView_Binding, MainView>
{
    private TeamMemberInfo? m_curMemberInfo;
    private bool m_bIsNodeActive;
    private string? shownHead;

    private SceneNode m_curNode => uiObj;

    public override void RegistUIEvent() => InitialBaseUI();

    public override void InitData() => InitMainViewPlayerHeadIconSubView();

    public override void ResetData() => RecoverMainViewPlayerHeadIconSubView();

    public void InitMainViewPlayerHeadIconSubView()
    {
        InitialBaseParam();
        SetNodeDisplayState(false);
    }

    public void RecoverMainViewPlayerHeadIconSubView() => SetNodeDisplayState(false);

    private void InitialBaseParam() => (m_curMemberInfo, m_bIsNodeActive) = (null, false);

    private void InitialBaseUI()
    {
        AddClick(binding.Background_SceneNode, OnBackgroundClicked);
        AddClick(binding.TransLeaderButton_SceneNode, OnTransLeaderButtonClicked);
        AddClick(binding.KickTeamButton_SceneNode, OnKickTeamButtonClicked);
        AddClick(binding.QuitTeamButton_SceneNode, OnQuitTeamButtonClicked);
    }

    public void SetNodeDisplayState(bool on)
    {
        m_bIsNodeActive = on;
        if (!on)
            m_curMemberInfo = null;
        m_curNode.Active = m_bIsNodeActive;
    }

    private void OnBackgroundClicked() => HideCurSubView();

    public void HideCurSubView() => SetNodeDisplayState(false);

    public void RefreshDisplayPlayerInfo(TeamMemberInfo member, Vector3 position)
    {
        m_curMemberInfo = member;
        binding.PanelRootNode_SceneNode.Position = position;
        binding.PlayerName_Text.Value = RichText.Literal(member.Name);
        TeamHeads.Show(rootView, binding.PlayerIcon_Image, member, ref shownHead);
        var teams = TeamManager.Instance;
        var iLead = teams.GetIsTeamLeader();
        var isMe = member.Uid == RoleManager.Instance.PlayerData?.GeneralInfo?.Uid;
        binding.TransLeaderButton_SceneNode.Active = iLead && !isMe;
        binding.KickTeamButton_SceneNode.Active = iLead && !isMe;
        binding.QuitTeamButton_SceneNode.Active = isMe;
        // Another's card shows nothing to do for a member who does not lead: there is no card then.
        SetNodeDisplayState(iLead || isMe);
    }

    private void OnTransLeaderButtonClicked() => Act(member => TeamManager.Instance.SendTeamTransferLeader(member.Uid));

    private void OnKickTeamButtonClicked() => Act(member => TeamManager.Instance.SendTeamKickOutMember(member.Uid));

    private void OnQuitTeamButtonClicked() => Act(member => TeamManager.Instance.SendTeamMemberLeave(member.Uid));

    /// <summary>Each asks first; the card closes at once.</summary>
    private void Act(Action<TeamMemberInfo> request)
    {
        if (m_curMemberInfo is not { } member)
            return;
        request(member);
        HideCurSubView();
    }
}

/// <summary>A row of the team list: a member by name, or the way to invite one more.</summary>
public sealed class MainViewTeamPlayerSubView : SubViewBase<MainViewTeamPlayerSubView_Binding, MainView>
{
    private readonly CommonPartnerSubView_Binding partner = new();
    private TeamMemberInfo? mTeamMemberInfo;
    private string? shownHead;

    public MainViewTeamPlayerSubView(MainView mainView, SceneNode node)
    {
        InitSubViewBase(mainView, node, mainView);
        ObjectReference.Bind(binding.CommonPartnerSubView_ObjectReference.Node, partner, this);
    }

    /// <summary>Takes the cell into use: its add button answers taps.</summary>
    public void InitMainViewTeamPlayerSubView() => InitSubView();

    /// <summary>Lets the cell go: the add button's tap goes with it, and the member.</summary>
    public void RecoverMainViewTeamPlayerSubView() => RecoverSubView();

    public override void RegistUIEvent() => AddClick(binding.AddPlayer_Image.Node, OnClickAddPlayer);

    public override void ResetData() => mTeamMemberInfo = null;

    public void SetInfo(TeamMemberInfo? member)
    {
        mTeamMemberInfo = member;
        RefreshUI();
    }

    private void RefreshUI()
    {
        var member = mTeamMemberInfo;
        binding.AddPlayer_Image.Node.Active = member is null;
        binding.CommonPartnerSubView_ObjectReference.Node.Active = binding.Name_Text.Node.Active = member is not null;
        if (member is null)
            return;
        var leader = TeamManager.Instance.GetIsTeamLeader(member.Uid);
        binding.Name_Text.Value = RichText.Literal(member.Name) + (leader ? "（队长）" : "");
        TeamHeads.Show(rootView, partner.Icon_Image, member, ref shownHead);
    }

    /// <summary>The team screen is where players are invited.</summary>
    private static void OnClickAddPlayer() => UIManager.Instance.OpenUI(UIDefine.UIInfo.TeamView);
}
