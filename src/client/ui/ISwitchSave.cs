namespace CView;

/// <summary>The music, sound and vibration switches, as the save that keeps them has them.</summary>
public interface ISwitchSave
{
    bool bgMusicOpen { get; }
    bool audioOpen { get; }
    bool isVibrate { get; }

    void SetBgMisic(bool isOpen);

    void SetAudio(bool isOpen);

    void SetVibrate(bool isOpen);
}
