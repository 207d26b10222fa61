using static UIDefine;

/// <summary>Takes the player to the title screen.</summary>
public sealed class LoginManager : Singleton<LoginManager>
{
    private const string TitleMusic = "ResArt/Sound/BGM/bg1$1$1";

    public void InitLogin()
    {
        SoundManager.Instance.PlayAudioByPath(TitleMusic, true, Vector3.Zero);
        GameConst.isInGame = false;
        UIManager.Instance.OpenUI(UIInfo.LoginView);
        UIManager.Instance.OpenUI(UIInfo.LoadingView);
        PreLoadingManager.Instance.StartPreLoading();
    }
}
