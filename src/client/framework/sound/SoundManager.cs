namespace CManager;

/// <summary>Plays music and sound effects on pooled voices.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    private const int FirstVoices = 5;

    // Those that are playing and those that still wait for their clip.
    private readonly HashSet<AudioInfo> takenVoices = [];
    private readonly List<AudioInfo> playingAudioList = [];
    private ObjectPool<AudioInfo>? audioPool;
    private SceneNode? soundRoot;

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
        CommonFun.SetSceneNodeParent(SingletonExpandManager.Instance.Root, soundRoot, true);
        audioPool ??= new(FirstVoices, CreateAudio, ResetAudio);
    }

    public override void ResetData()
    {
        foreach (var voice in takenVoices.ToArray())
            RemovePlayAudio(voice);
        while (audioPool?.Count > 0)
            audioPool.GetObject().Clear();
        audioPool = null;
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

    private AudioInfo CreateAudio()
    {
        var node = new SceneNode("audioTemp");
        CommonFun.SetSceneNodeParent(soundRoot, node, false);
        return new(this, node.Add<AudioSource>());
    }

    private static void ResetAudio(AudioInfo voice) => voice.Stop();
}
