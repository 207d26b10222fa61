/*
 * Sends a request to the packaged resources, to a handle that already exists, or into a queue that
 * a timer works off. A queued load takes one count on its main bundle and on each linked one. The
 * load that makes the handle passes its counts on to it, and RecoverSource gives them back; other
 * loads return theirs when they finish. A bundle is unloaded when its count reaches zero.
 */
using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>Loads templates and textures out of asset bundles, and counts the loads that use each bundle.</summary>
public sealed partial class ABLoadManager : Singleton<ABLoadManager>
{
    private readonly Dictionary<string, AssetsBundleEntity> allABCatchDic = [];
    private readonly List<AssetsBundleLoadInfo> allLoadingABCatchList = [];
    private readonly Dictionary<(string Path, LoadType Kind), ResExpandBase> allSourceCatchList = [];
    private TimerManager.TimerStateInfo? timer;

    /// <summary>The bundles in use, by file name.</summary>
    public IReadOnlyDictionary<string, AssetsBundleEntity> Bundles => allABCatchDic;

    public override void InitManager()
    {
        base.InitManager();
        timer?.Stop(ref timer);
        // The rules are read before the timer starts; without them LoadSource queues nothing.
        if (SourceManager.Instance.SourceType == SOURCE_TYPE.BUNDLE && OutLogManager.TryRun(ReadRules))
            TimerManager.Instance.AddAction(
                this,
                TimerCallBack,
                ResLoadManager.PollInterval,
                ref timer,
                loop: true,
                "AB资源加载"
            );
    }

    public override void RecoverManager()
    {
        timer?.Stop(ref timer);
        foreach (var bundle in allABCatchDic.Values)
            bundle.Clear();
        allABCatchDic.Clear();
        // Loads that still wait are dropped here without a callback.
        allLoadingABCatchList.Clear();
        allSourceCatchList.Clear();
        (linkDic, splitList) = (null, null);
        base.RecoverManager();
    }

    /// <inheritdoc cref="SourceManager.LoadSource"/>
    /// <remarks>Other kinds, and everything while the rules are missing, come from the packaged resources.</remarks>
    public LoadInfoBase? LoadSource<T>(
        Base callObj,
        string sourcePath,
        LoadType sourceType,
        Action<T?, object[]> callBack,
        params object[] param
    )
        where T : ResExpandBase
    {
        if (!IsServed(sourceType) || BundlesOf(sourcePath, sourceType) is not var (main, links))
            return ResLoadManager.Instance.LoadSource(callObj, sourcePath, sourceType, callBack, param);
        // A hit takes no new bundle count, because the handle holds its own until it is released.
        if (allSourceCatchList.TryGetValue((sourcePath, sourceType), out var handle))
        {
            callBack(handle as T, param);
            return null;
        }

        // With no other users, two loads of one path started together bring its bundle to 2. The
        // first to finish leaves its count with the handle, the second gives its own back, and
        // releasing the handle takes 1 to 0.
        var load = new AssetsBundleLoadInfo(Use(main), [.. links.Select(Use)]);
        load.Fill(callObj, sourcePath, sourceType, callBack, param);
        allLoadingABCatchList.Add(load);
        return load;
    }

    /// <summary>For a handle whose last user has let go: forgets it, and says whether its bundle went with it.</summary>
    public bool RecoverSource(ResExpandBase handle)
    {
        // The handle is forgotten first, even if its bundle is no longer known.
        if (allSourceCatchList.Remove(handle.Key) && handle.MainABPath is { } main && allABCatchDic.ContainsKey(main))
            return LetGo(main, handle.AllLinkABPaths);
        OutLogManager.LogError(ResLoadManager.NotLoaded);
        return false;
    }

    public ResExpandBase? InstanceResExpand(LoadType kind) =>
        IsServed(kind) ? ResLoadManager.Instance.InstanceResExpand(kind) : null;

    private static bool IsServed(LoadType kind) => kind is LoadType.TEMPLATE or LoadType.TEXTURE2D;

    private AssetsBundleEntity Use(string name)
    {
        if (!allABCatchDic.TryGetValue(name, out var bundle))
            allABCatchDic[name] = bundle = new(name);
        bundle.index++;
        return bundle;
    }

    /// <returns>Whether the main bundle was unloaded.</returns>
    private bool LetGo(string main, IEnumerable<string> links)
    {
        // Only the main bundle decides the result: while others use it, ResExpandBase does not
        // unload the asset either.
        foreach (var link in links)
            LetGo(link);
        return LetGo(main);
    }

    private bool LetGo(string name)
    {
        // A count of 2 drops to 1 and the bundle stays; 1 drops to 0 and it is removed, so the
        // next Use loads it afresh. An unknown name changes nothing.
        if (!allABCatchDic.TryGetValue(name, out var bundle) || --bundle.index > 0)
            return false;
        allABCatchDic.Remove(name);
        bundle.Clear();
        return true;
    }
}
