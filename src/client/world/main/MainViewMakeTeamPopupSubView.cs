namespace CView;

/// <summary>
/// An invitation into a team, asked in place with its two answers. The main screen asks in a confirm box instead;
/// this is the card for a screen that keeps one.
/// </summary>
public sealed class MainViewMakeTeamPopupSubView : SubViewBase<MainViewMakeTeamPopupSubView_Binding, MainView>
{
    private ulong m_targetUid;
    private string m_targetName = "";

    private SceneNode m_curNode => uiObj;

    public override void RegistUIEvent() => InitialBaseUI();

    public override void InitData() => InitMainViewMakeTeamPopupSubView();

    public override void ResetData() => RecoverMainViewMakeTeamPopupSubView();

    public void InitMainViewMakeTeamPopupSubView() => InitialBaseParam();

    public void RecoverMainViewMakeTeamPopupSubView() => InitialBaseParam();

    private void InitialBaseParam() => (m_targetUid, m_targetName) = (0, "");

    private void InitialBaseUI()
    {
        AddClick(binding.SayYes_SceneNode, OnSayYesCallback);
        AddClick(binding.SayNo_SceneNode, OnSayNoCallback);
    }

    /// <summary>The inviting team's id, which the answer carries, and its leader's name.</summary>
    public void InjectViewParam(ulong uid, string name)
    {
        (m_targetUid, m_targetName) = (uid, name);
        binding.DisplayLabel_Text.Value = MainView.InvitationText(m_targetName);
        m_curNode.Active = true;
    }

    private void OnSayYesCallback() => Answer(true);

    private void OnSayNoCallback() => Answer(false);

    private void Answer(bool accept)
    {
        TeamManager.Instance.SendTeamReplyInvite(accept, m_targetUid);
        m_curNode.Active = false;
    }
}
