using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>Loads packaged resources: one engine load and one handle for each, however many callers ask.</summary>
public sealed partial class ResLoadManager : Singleton<ResLoadManager>
{
    internal const float PollInterval = 0.1f;
    internal const string NotLoaded = "严重错误，请检查，一个未加载完毕的资源调用了卸载接口";

    // The kind is part of the key because one picture can be wanted as a texture and as a sprite at the same time.
    private readonly Dictionary<(string Path, LoadType Kind), ResLoadRequest> allResCatchDic = [];
    private readonly Dictionary<(string Path, LoadType Kind), ResExpandBase> allSourceCatchList = [];
    private readonly List<LoadInfo> allRequestDic = [];

    // Loads started before anyone asked, which hold their asset until the first caller comes for it.
    private readonly List<ResLoadRequest> unclaimed = [];
    private TimerManager.TimerStateInfo? timer;

    /// <summary>Whether a caller still waits for its answer.</summary>
    public bool IsLoading => allRequestDic.Count > 0 || unclaimed.Count > 0;

    public override void InitManager()
    {
        base.InitManager();
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, TimerCallBack, PollInterval, ref timer, loop: true, "资源加载");
    }

    public override void RecoverManager()
    {
        timer?.Stop(ref timer);
        allResCatchDic.Clear();
        allSourceCatchList.Clear();
        allRequestDic.Clear();
        unclaimed.Clear();
        base.RecoverManager();
    }

    /// <inheritdoc cref="SourceManager.LoadSource"/>
    public LoadInfoBase? LoadSource<T>(
        Base callObj,
        string sourcePath,
        LoadType sourceType,
        Action<T?, object[]> callBack,
        params object[] param
    )
        where T : ResExpandBase
    {
        var key = (sourcePath, sourceType);
        if (allSourceCatchList.TryGetValue(key, out var handle))
        {
            callBack(handle as T, param);
            return null;
        }

        if (!allResCatchDic.TryGetValue(key, out var request))
            allResCatchDic[key] = request = new(sourcePath, sourceType);
        else if (unclaimed.Count > 0)
            unclaimed.Remove(request);
        request.index++;
        var load = new LoadInfo(request);
        load.Fill(callObj, sourcePath, sourceType, callBack, param);
        allRequestDic.Add(load);
        return load;
    }

    /// <summary>
    /// Starts a load that someone will ask for soon, so that it runs beside other work; the first caller then finds it
    /// done or under way.
    /// </summary>
    public void Prefetch(string sourcePath, LoadType sourceType)
    {
        var key = (sourcePath, sourceType);
        if (allSourceCatchList.ContainsKey(key) || allResCatchDic.ContainsKey(key))
            return;
        var request = allResCatchDic[key] = new(sourcePath, sourceType);
        unclaimed.Add(request);
    }

    /// <summary>For a handle whose last user has let go: forgets it, and says whether its asset may be unloaded.</summary>
    public bool RecoverSource(ResExpandBase handle)
    {
        if (!allResCatchDic.ContainsKey(handle.Key))
        {
            OutLogManager.LogError($"{NotLoaded} : 资源：{handle.SourcePath} InstanceID:{handle.GetInstanceId()}");
            return false;
        }
        allSourceCatchList.Remove(handle.Key);
        return ForgetIfUnwanted(handle.Key);
    }

    public ResExpandBase? InstanceResExpand(LoadType kind) =>
        kind switch
        {
            LoadType.TEMPLATE => new ResSceneNodeExpand(),
            LoadType.SCENE => new ResSceneExpand(),
            LoadType.TEXTURE2D => new ResTexture2DExpand(),
            LoadType.SPRITE => new ResSpriteExpand(),
            LoadType.VIDEO => new ResVideoExpand(),
            LoadType.AUDIO => new ResAudioExpand(),
            _ => null,
        };

    private bool ForgetIfUnwanted((string Path, LoadType Kind) key)
    {
        if (allSourceCatchList.ContainsKey(key) || allRequestDic.Exists(load => load.Key == key))
            return false;
        allResCatchDic.Remove(key, out var request);
        request?.Clear();
        return true;
    }
}
