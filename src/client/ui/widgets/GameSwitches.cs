using TwinTales.Client.UI;

namespace CView;

/// <summary>The music, sound and vibration buttons that several screens carry.</summary>
public static class GameSwitches
{
    private static ISwitchSave Game => UIHooks.Switches();
    private static ISwitchSave Save => Game;

    /// <summary>Shows the off marks as the save has them, and works the buttons until the view closes.</summary>
    public static void Attach(
        ViewBase view,
        (SceneNode Button, SceneNode OffMark) music,
        (SceneNode Button, SceneNode OffMark) sound,
        (SceneNode Button, SceneNode OffMark) vibration
    )
    {
        music.OffMark.Active = !Save.bgMusicOpen;
        sound.OffMark.Active = !Save.audioOpen;
        vibration.OffMark.Active = !Save.isVibrate;
        view.AddClick(music.Button, () => OnMusicBtClick(music.OffMark));
        view.AddClick(sound.Button, () => OnAudioBtClick(sound.OffMark));
        view.AddClick(vibration.Button, () => OnShockBtClick(vibration.OffMark));
    }

    /// <summary>Gives the music and the sound effects the volumes that the save asks for.</summary>
    public static void ApplyVolumes()
    {
        SoundManager.Instance.SetSoundGlobalVolume(Save.audioOpen ? 1 : 0, isBgSound: false);
        SoundManager.Instance.SetSoundGlobalVolume(Save.bgMusicOpen ? 1 : 0, isBgSound: true);
    }

    public static void VibrateIfOn()
    {
        if (Save.isVibrate)
            Device.Vibrate();
    }

    private static void OnMusicBtClick(SceneNode offMark)
    {
        Game.SetBgMisic(!Save.bgMusicOpen);
        Announce(offMark, Save.bgMusicOpen, "背景音乐已开启！", "背景音乐已关闭！");
    }

    private static void OnAudioBtClick(SceneNode offMark)
    {
        Game.SetAudio(!Save.audioOpen);
        Announce(offMark, Save.audioOpen, "音效已开启！", "音效已关闭！");
    }

    private static void OnShockBtClick(SceneNode offMark)
    {
        Game.SetVibrate(!Save.isVibrate);
        Announce(offMark, Save.isVibrate, "震动已开启！", "震动已关闭！");
        VibrateIfOn();
    }

    private static void Announce(SceneNode offMark, bool isOn, string onToast, string offToast)
    {
        offMark.Active = !isOn;
        PopUpManager.Instance.ShowMessage(isOn ? onToast : offToast);
    }
}
