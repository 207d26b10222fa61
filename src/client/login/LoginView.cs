using static UIDefine;

namespace CView;

/// <summary>The title screen.</summary>
public sealed class LoginView : ViewBase<LoginView_Binding>
{
    public override void RegistUIEvent()
    {
        AddClick(binding.StartGame_Image.Node, OnStartGameClick);
        GameSwitches.Attach(
            this,
            music: (binding.BgMuiscBt_SceneNode, binding.BgMuiscClose_SceneNode),
            sound: (binding.MusicBt_SceneNode, binding.MusicClose_SceneNode),
            vibration: (binding.ShockBt_SceneNode, binding.ShockBtStop_SceneNode)
        );
    }

    public override void InitData()
    {
        GameManager.Instance.AppSplash?.Active = false;
        GameSwitches.ApplyVolumes();
    }

    public override void ResetData() => binding.AgreementDes_EmojiText.onLinkClick = null;

    private void OnStartGameClick()
    {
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
