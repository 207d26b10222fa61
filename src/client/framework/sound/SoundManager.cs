using TwinTales.Client.Framework.Managers;
using TwinTales.Client.Framework.Pools;
using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>Plays music and sound effects on pooled voices.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const string ClickSound = "ResArt/Sound/Audio/click1$0$0";

    private const int FirstVoices = 5;

    // Those that are playing and those that still wait for their clip.
    private readonly HashSet<AudioInfo> takenVoices = [];
    private readonly List<AudioInfo> playingAudioList = [];
    private ObjectPool<AudioInfo>? audioPool;
    private SceneNode? soundRoot;
    private ResAudioExpand? clickClip;

    /// <summary>The one voice that plays music, or loads it.</summary>
    public AudioInfo? bgmAudioInfo { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    public override void RecoverManager()
    {
        ResetData();
        base.RecoverManager();
    }

    public override void InitData()
    {
        soundRoot ??= new SceneNode("SoundRoot");
        CommonFun.SetSceneNodeParent(FrameworkHooks.ManagerRoot(), soundRoot, true);
        audioPool ??= new(FirstVoices, CreateAudio, ResetAudio);
        SourceManager.Instance.LoadSource<ResAudioExpand>(this, ClickSound, LoadType.AUDIO, KeepClickLoaded);
    }

    public override void ResetData()
    {
        foreach (var voice in takenVoices.ToArray())
            RemovePlayAudio(voice);
        while (audioPool?.Count > 0)
            audioPool.GetObject().Clear();
        audioPool = null;
        clickClip?.RecoverRes(this);
        clickClip = null;
    }

    /// <summary>Takes a free voice; null while the manager is not initialised.</summary>
    public AudioInfo? GetAudioInfoByCatch()
    {
        if (audioPool?.GetObject() is not { } voice)
            return null;
        takenVoices.Add(voice);
        return voice;
    }

    /// <summary>Stops a voice and frees it. One that is already free is left alone.</summary>
    public void RemovePlayAudio(AudioInfo? info)
    {
        if (info is null || !takenVoices.Remove(info))
            return;
        if (info == bgmAudioInfo)
            bgmAudioInfo = null;
        playingAudioList.Remove(info);
        audioPool?.Store(info);
    }

    // A clip goes with its last voice, and a click that had to wait for its load would be heard late.
    private void KeepClickLoaded(ResAudioExpand? handle, object[] _) =>
        (clickClip = handle)?.SetRes(this, soundRoot!.GetOrAdd<AudioSource>());

    private AudioInfo CreateAudio()
    {
        var node = new SceneNode("audioTemp");
        CommonFun.SetSceneNodeParent(soundRoot, node, false);
        return new(this, node.Add<AudioSource>());
    }

    private static void ResetAudio(AudioInfo voice) => voice.Stop();
}
