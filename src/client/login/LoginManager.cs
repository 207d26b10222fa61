using static UIDefine;

/// <summary>Takes the player to the title screen.</summary>
public sealed class LoginManager : Singleton<LoginManager>
{
    private const string TitleMusic = "ResArt/Sound/BGM/bg1$1$1";

    // The scenes are framed for this screen, and a camera this high shows it whole.
    private const float standard_width = 1920;
    private const float standard_height = 1080;
    private const float size = 4.3f;

    /// <summary>The window in pixels, as it was when the title last opened.</summary>
    public float device_width { get; private set; }

    public float device_height { get; private set; }

    /// <summary>
    /// The orthographic size that shows a 3D scene as wide on this window as on the reference one. The title has no
    /// camera yet; the scenes of the online game take theirs from here.
    /// </summary>
    public float OrthographicSize => standard_width / standard_height / (device_width / device_height) * size;

    public void InitLogin()
    {
        SoundManager.Instance.PlayAudioByPath(TitleMusic, true, Vector3.Zero);
        SetScreen();
        GameConst.isInGame = false;
        UIManager.Instance.OpenUI(UIInfo.LoginView);
        UIManager.Instance.OpenUI(UIInfo.LoadingView);
        PreLoadingManager.Instance.StartPreLoading();
    }

    public void SetScreen() => (device_width, device_height) = (Screen.PixelSize.X, Screen.PixelSize.Y);
}
