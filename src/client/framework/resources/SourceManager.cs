using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>The one entry for loading a resource, wherever resources come from.</summary>
public sealed class SourceManager : Singleton<SourceManager>
{
    private const float SweepInterval = 3;

    private TimerManager.TimerStateInfo? timer;

    /// <summary>Where resources come from, as start-up says before it brings the loaders up.</summary>
    public SOURCE_TYPE SourceType { get; internal set; }

    /// <summary>The hidden parent of the template instances that wait to be used again.</summary>
    public SceneNode? Pool { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        Pool = new SceneNode("Pool", active: false);
        Scenes.KeepAlive(Pool);
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, TimerCallBack, SweepInterval, ref timer, loop: true, "内存管理");
    }

    public override void RecoverManager()
    {
        base.RecoverManager();
        timer?.Stop(ref timer);
        Pool?.Destroy();
        Pool = null;
        Resources.UnloadUnused();
    }

    /// <summary>
    /// Calls back with the handle of the path: later, or inside this call if it is already loaded. The handle is null if
    /// <typeparamref name="T"/> is not the class of that kind, and holds no asset if the path does not exist.
    /// </summary>
    /// <returns>What cancels the load; null if the callback has already run.</returns>
    public LoadInfoBase? LoadSource<T>(
        Base callObj,
        string sourcePath,
        LoadType sourceType,
        Action<T?, object[]> callBack,
        params object[] param
    )
        where T : ResExpandBase =>
        SourceType == SOURCE_TYPE.BUNDLE
            ? ABLoadManager.Instance.LoadSource(callObj, sourcePath, sourceType, callBack, param)
            : ResLoadManager.Instance.LoadSource(callObj, sourcePath, sourceType, callBack, param);

    /// <inheritdoc cref="ResLoadManager.Prefetch"/>
    /// <remarks>Bundles load as they are asked for.</remarks>
    public void Prefetch(string sourcePath, LoadType sourceType)
    {
        if (SourceType != SOURCE_TYPE.BUNDLE)
            ResLoadManager.Instance.Prefetch(sourcePath, sourceType);
    }

    public void TimerCallBack()
    {
        // Until it is handed over, a picture looks unused. Freed now, it would be decoded again in the middle of a frame.
        if (!ResLoadManager.Instance.IsLoading)
            Resources.UnloadUnused();
    }
}
