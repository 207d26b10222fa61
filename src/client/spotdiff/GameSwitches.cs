namespace CView;

/// <summary>The music, sound and vibration buttons that several screens carry.</summary>
public static class GameSwitches
{
    private static GamePlayManager Game => GamePlayManager.Instance;

    /// <summary>Shows the off marks as the save has them, and works the buttons until the view closes.</summary>
    public static void Attach(
        ViewBase view,
        (SceneNode Button, SceneNode OffMark) music,
        (SceneNode Button, SceneNode OffMark) sound,
        (SceneNode Button, SceneNode OffMark) vibration
    )
    {
        Attach(view, music, () => Game.PlayerData.bgMusicOpen, Game.SetBgMisic, "背景音乐已开启！", "背景音乐已关闭！");
        Attach(view, sound, () => Game.PlayerData.audioOpen, Game.SetAudio, "音效已开启！", "音效已关闭！");
        Attach(view, vibration, () => Game.PlayerData.isVibrate, SetVibrate, "震动已开启！", "震动已关闭！");
    }

    /// <summary>Gives the music and the sound effects the volumes that the save asks for.</summary>
    public static void ApplyVolumes()
    {
        SoundManager.Instance.SetSoundGlobalVolume(Game.PlayerData.audioOpen ? 1 : 0, isBgSound: false);
        SoundManager.Instance.SetSoundGlobalVolume(Game.PlayerData.bgMusicOpen ? 1 : 0, isBgSound: true);
    }

    public static void VibrateIfOn()
    {
        if (Game.PlayerData.isVibrate)
            Device.Vibrate();
    }

    private static void Attach(
        ViewBase view,
        (SceneNode Button, SceneNode OffMark) nodes,
        Func<bool> isOn,
        Action<bool> set,
        string onToast,
        string offToast
    )
    {
        nodes.OffMark.Active = !isOn();
        view.AddClick(nodes.Button, Flip);

        void Flip()
        {
            set(!isOn());
            nodes.OffMark.Active = !isOn();
            PopUpManager.Instance.ShowMessage(isOn() ? onToast : offToast);
        }
    }

    private static void SetVibrate(bool isOpen)
    {
        Game.SetVibrate(isOpen);
        VibrateIfOn();
    }
}
