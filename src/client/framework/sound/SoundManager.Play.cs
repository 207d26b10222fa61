using System.Globalization;
using static Common.CoreCommonEnum;

namespace CManager;

public sealed partial class SoundManager
{
    /// <summary>Starts a sound as soon as its clip has loaded. New music replaces the old; the same music goes on.</summary>
    /// <param name="path">The clip's path, the loop flag and the music flag: "ResArt/Sound/BGM/bg1$1$1".</param>
    /// <returns>Its voice, which is the caller's only until a sound that does not loop has ended.</returns>
    public AudioInfo? PlayAudioByPath(string path, bool is3D = true, Vector3 pos = default)
    {
        if (path.Split('$') is not [var clip, var loopFlag, var musicFlag])
        {
            OutLogManager.LogError("严重错误,长度不对！");
            return null;
        }
        if (clip.Length == 0)
            return null;
        if (bgmAudioInfo?.path == path)
            return bgmAudioInfo;

        var isBgm = IsSet(musicFlag);
        if ((isBgm ? TakeMusicVoice() : GetAudioInfoByCatch()) is not { } voice)
            return null;
        (voice.path, voice.isLoop, voice.isBgm) = (path, IsSet(loopFlag), isBgm);
        (voice.is3D, voice.center_3D_WorldPos) = (is3D, pos);
        voice.load = SourceManager.Instance.LoadSource<ResAudioExpand>(
            this,
            path,
            LoadType.AUDIO,
            LoadAudioSouceCallBack,
            voice
        );
        // A clip that is already known to be missing has freed the voice inside the call.
        return takenVoices.Contains(voice) ? voice : null;
    }

    public void LoadAudioSouceCallBack(ResAudioExpand? handle, object[]? param)
    {
        var voice = param?.FirstOrDefault() as AudioInfo;
        if (handle?.GetClipName() is not { } clipName)
        {
            OutLogManager.Log("LoadAudioSouceCallBack obj is null.");
            RemovePlayAudio(voice);
        }
        else if (voice is null)
            OutLogManager.Log("LoadAudioSouceCallBack info is null.");
        else if (voice.isBgm && !voice.path.Contains(clipName))
            handle.RecoverRes(this, voice.audioSource);
        else
            Start(voice, handle);
    }

    /// <summary>The end of a clip that does not loop.</summary>
    public void TimerCallBack(object[]? param)
    {
        if (param is [AudioInfo voice, ..])
            RemovePlayAudio(voice);
        else
            OutLogManager.LogError(
                param is null or [] ? "TimerCallBack param is null." : "TimerCallBack info is null."
            );
    }

    private static bool IsSet(string flag) => int.TryParse(flag, CultureInfo.InvariantCulture, out var n) && n == 1;

    private AudioInfo? TakeMusicVoice()
    {
        if (bgmAudioInfo is null)
            return bgmAudioInfo = GetAudioInfoByCatch();
        playingAudioList.Remove(bgmAudioInfo);
        bgmAudioInfo.Stop();
        return bgmAudioInfo;
    }

    private void Start(AudioInfo voice, ResAudioExpand handle)
    {
        handle.SetRes(this, voice.audioSource);
        voice.resAudio = handle;
        if (voice.is3D)
            voice.audioObj.Position = voice.center_3D_WorldPos;
        voice.audioSource.Loop = voice.isLoop;
        if (!voice.isLoop)
            voice.StartTimer(handle.GetClipLength());
        voice.audioObj.Active = true;
        voice.audioSource.Volume = VolumeOf(voice);
        voice.audioSource.Play();
        playingAudioList.Add(voice);
    }
}
