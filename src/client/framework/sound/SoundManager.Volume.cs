namespace CManager;

// A voice plays at its group's volume times the global one. Setting a property does not change what is playing.
public sealed partial class SoundManager
{
    private float globalVolume = 1;
    private float soundGlobalVolume = 1;
    private float bgmGlobalVolume = 1;

    public float GlobalVolume
    {
        get => globalVolume;
        set => globalVolume = value;
    }

    public float SoundGlobalVolume
    {
        get => soundGlobalVolume;
        set => soundGlobalVolume = value;
    }

    public float BgmGlobalVolume
    {
        get => bgmGlobalVolume;
        set => bgmGlobalVolume = value;
    }

    public float GetSoundVolume() => SoundGlobalVolume * GlobalVolume;

    public float GetBgmVolume() => BgmGlobalVolume * GlobalVolume;

    public void SetSoundVolume(float value)
    {
        GlobalVolume = value;
        SetSoundGlobalVolume();
    }

    /// <summary>Sets the volume of the music or of the effects.</summary>
    public void SetSoundGlobalVolume(float value, bool isBgSound)
    {
        if (isBgSound)
            BgmGlobalVolume = value;
        else
            SoundGlobalVolume = value;
        SetSoundGlobalVolume();
    }

    /// <summary>Gives every playing voice the volume that is stored for it.</summary>
    public void SetSoundGlobalVolume()
    {
        foreach (var voice in playingAudioList)
            voice.audioSource.Volume = VolumeOf(voice);
    }

    /// <summary>Off silences what is playing now; later sounds are heard.</summary>
    public void SetSoundVolumeToggle(bool value)
    {
        SetSoundGlobalVolumeToggle(value, isBgSound: true);
        SetSoundGlobalVolumeToggle(value, isBgSound: false);
    }

    /// <summary>Off silences what one group is playing now. On restores both groups.</summary>
    public void SetSoundGlobalVolumeToggle(bool value, bool isBgSound)
    {
        if (value)
        {
            SetSoundGlobalVolume();
            return;
        }
        foreach (var voice in playingAudioList.Where(voice => voice.isBgm == isBgSound))
            voice.audioSource.Volume = 0;
    }

    private float VolumeOf(AudioInfo voice) => voice.isBgm ? GetBgmVolume() : GetSoundVolume();
}
