/*
 * Runs the title screen from opening to closing: it wires the buttons, chooses what shows first
 * and gives back what it set in shared managers. InitData shows the online or the offline side by
 * openedOnline, so ReadParameters has to run before it. Starting the offline game and entering a
 * server both pass AgreementTicked first.
 */
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>The title screen: the offline game's start, and the way into the online game in its place.</summary>
public sealed partial class LoginView : ViewBase<LoginView_Binding>
{
    public override void RegistUIEvent()
    {
        AddClick(binding.StartGame_Image.Node, OnStartGameClick);
        AddClick(binding.OnlineGame_Image.Node, OnOnlineClick);
        AddClick(binding.BackBtn_Image.Node, OnBackClick);
        AddClick(binding.NormalLoginBtn_Image.Node, OnNormalLoginClick);
        AddClick(binding.SelectServerBtn_Image.Node, OnSelectServerClick);
        AddClick(binding.ChangeAccountBtn_Image.Node, OnChangeAccountClick);
        AddClick(binding.EnterGameBtn_Image.Node, OnEnterClick);
        binding.AgreementDes_EmojiText.onLinkClick = OnLinkClick;
        GameSwitches.Attach(
            this,
            music: (binding.BgMuiscBt_SceneNode, binding.BgMuiscClose_SceneNode),
            sound: (binding.MusicBt_SceneNode, binding.MusicClose_SceneNode),
            vibration: (binding.ShockBt_SceneNode, binding.ShockBtStop_SceneNode)
        );
    }

    public override void InitData()
    {
        // It is never shown again, and its picture would stay in memory as long as the node does.
        if (GameManager.Instance.AppSplash is { } splash)
        {
            splash.Active = false;
            splash.Destroy();
            // Clearing the reference keeps a later opening of the title from destroying the splash
            // twice or opening the companions again.
            GameManager.Instance.AppSplash = null;
            LoginManager.Instance.OpenTitleCompanions();
        }
        GameSwitches.ApplyVolumes();
        PopUpManager.Instance.ToastPlace = binding.ToastPlace_SceneNode;
        // Decides which stored account a later press of the online button goes on with: TOURIST_ID
        // for type 1, OPEN_ID for type 4.
        loginBtnType = RememberedLoginType();
        if (openedOnline)
            ShowOnlineAgain();
        else
            ShowOnline(false);
    }

    public override void ResetData()
    {
        binding.AgreementDes_EmojiText.onLinkClick = null;
        // The toast place is shared by all views, so it is cleared only while it is still this
        // view's; a view that has since set its own keeps it.
        if (PopUpManager.Instance.ToastPlace == binding.ToastPlace_SceneNode)
            PopUpManager.Instance.ToastPlace = null;
        // Nobody is left to show the list.
        LoginManager.Instance.StopServerListRequest();
    }

    /// <summary>
    /// The target is ignored: every link opens the same notice. The folder goes through
    /// RichText.Literal so that its characters are not read as tags.
    /// </summary>
    private static void OnLinkClick(string target) =>
        PopUpManager.Instance.CreatePopUp(
            $"""
            找茬游戏不联网，也不上传任何信息。
            关卡进度、放大镜、签到与购买记录、
            开关设置、上次游玩时间和运行日志，
            只保存在本机的这个文件夹里：
            <size=28><color=#178F86>{RichText.Literal(Device.DataFolder)}</color></size>
            """,
            title: "用户协议"
        );

    /// <summary>
    /// Not a plain test: when the box is unticked it also shows the message, so a caller only has
    /// to return on false.
    /// </summary>
    private bool AgreementTicked()
    {
        if (binding.Agreement_Toggle.IsOn)
            return true;
        PopUpManager.Instance.ShowMessage(Text(TextEnum.E.LOGIN_AGREEMENT));
        return false;
    }

    private void OnStartGameClick()
    {
        if (!AgreementTicked())
            return;
        OutLogManager.Log("点击了开始游戏");
        UIManager.Instance.CloseUI(UIInfo.LoginView);
        UIManager.Instance.OpenUI(UIInfo.SelectLevelView);
    }

    private static string Text(TextEnum.E code) => LocalizationManager.Instance.GetLocalizationStrByCode(code);
}
