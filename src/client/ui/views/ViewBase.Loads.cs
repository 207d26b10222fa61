using static Common.CoreCommonEnum;

namespace CView;

public abstract partial class ViewBase
{
    private readonly Dictionary<int, ViewBaseSourceInfo> loadSourceCatch = [];
    private int sourceIndex;

    internal int OwnedLoads => loadSourceCatch.Count;

    /// <summary>
    /// Loads a resource that is released when the view closes. If it is loaded already, the callback runs inside this call.
    /// </summary>
    /// <returns>The load, for <see cref="ReleaseSource"/>; nothing if it was refused.</returns>
    public ViewBaseSourceInfo? UILoadSource<T>(
        string? path,
        LoadType loadType,
        Action<T, object[]> callBack,
        params object[] param
    )
        where T : ResExpandBase
    {
        if (!IsActivity)
            return null;
        if (string.IsNullOrEmpty(path))
        {
            OutLogManager.LogError("严重错误，路径为空!");
            return null;
        }
        var load = new ViewBaseSourceInfo(++sourceIndex, path, loadType);
        loadSourceCatch[load.key] = load;
        if (loadType != LoadType.SCENE && Enum.IsDefined(loadType))
            load.source = SourceManager.Instance.LoadSource<T>(this, path, loadType, UISouceCallBack, param);
        return load;

        void UISouceCallBack(T? handle, object[] callersParam)
        {
            if (handle is null || !Owns(load))
                return;
            load.obj = handle;
            callBack(handle, callersParam);
        }
    }

    /// <summary>
    /// Cancels or releases one load before the view closes. The resource stays while another load of the view holds it.
    /// </summary>
    public void ReleaseSource(ViewBaseSourceInfo? load)
    {
        if (load is null || !Owns(load))
            return;
        loadSourceCatch.Remove(load.key);
        if (load.obj is not { } handle)
            load.source?.Recover();
        else if (!loadSourceCatch.Values.Any(other => other.obj == handle))
            handle.RecoverRes(this);
        load.obj = null;
    }

    // Keys start again with each opening.
    private bool Owns(ViewBaseSourceInfo load) => loadSourceCatch.GetValueOrDefault(load.key) == load;

    private void ReleaseAllSources()
    {
        foreach (var load in loadSourceCatch.Values.ToList())
            ReleaseSource(load);
        sourceIndex = 0;
    }

    /// <summary>A load that a view owns.</summary>
    public sealed class ViewBaseSourceInfo
    {
        internal ViewBaseSourceInfo(int key, string path, LoadType loadTyp) =>
            (this.key, this.path, this.loadTyp) = (key, path, loadTyp);

        public string path { get; }
        public LoadType loadTyp { get; }
        public bool loadingFinish => obj is not null;

        internal int key { get; }
        internal LoadInfoBase? source { get; set; }
        internal ResExpandBase? obj { get; set; }
    }
}
