/*
 * Leads from the title to level selection, which opens only if the agreement toggle is on at the
 * moment of the click. RegistUIEvent wires the buttons and the agreement link, and InitData lends
 * this view's node to PopUpManager as the place for toasts. ResetData takes back both the link
 * handler and that place.
 */
using static UIDefine;

namespace CView;

/// <summary>The title screen.</summary>
public sealed class LoginView : ViewBase<LoginView_Binding>
{
    public override void RegistUIEvent()
    {
        AddClick(binding.StartGame_Image.Node, OnStartGameClick);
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
            GameManager.Instance.AppSplash = null;
        }
        GameSwitches.ApplyVolumes();
        PopUpManager.Instance.ToastPlace = binding.ToastPlace_SceneNode;
    }

    public override void ResetData()
    {
        binding.AgreementDes_EmojiText.onLinkClick = null;
        // Cleared only while it still points at this view's node, so a place that another view has
        // set in the meantime survives.
        if (PopUpManager.Instance.ToastPlace == binding.ToastPlace_SceneNode)
            PopUpManager.Instance.ToastPlace = null;
    }

    /// <summary>
    /// The target is ignored, so every link in the agreement text opens this same popup.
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

    private void OnStartGameClick()
    {
        // Without agreement the title stays open and the player can click again.
        if (!binding.Agreement_Toggle.IsOn)
        {
            var reminder = LocalizationManager.Instance.GetLocalizationStrByCode(TextEnum.E.LOGIN_AGREEMENT);
            PopUpManager.Instance.ShowMessage(reminder);
            return;
        }
        OutLogManager.Log("点击了开始游戏");
        UIManager.Instance.CloseUI(UIInfo.LoginView);
        UIManager.Instance.OpenUI(UIInfo.SelectLevelView);
    }
}
