using static Common.CoreCommonEnum;

namespace CView;

public abstract partial class ViewBase
{
    // A load is kept by its key until it is answered; from then on it only counts towards its handle. A view that stays
    // open through the battle loads a plate or an icon at every fight, and one record a load would pile up for hours.
    private readonly Dictionary<int, ViewBaseSourceInfo> waitingLoads = [];
    private readonly Dictionary<ResExpandBase, int> heldHandles = [];
    private int sourceIndex;
    private int opening;

    /// <summary>The records of loads that the view keeps: those still waiting, and one for each handle it holds.</summary>
    internal int OwnedLoads => waitingLoads.Count + heldHandles.Count;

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
        var load = new ViewBaseSourceInfo(this, opening, ++sourceIndex, path, loadType);
        waitingLoads[load.key] = load;
        if (loadType != LoadType.SCENE && Enum.IsDefined(loadType))
            load.source = SourceManager.Instance.LoadSource<T>(this, path, loadType, UISouceCallBack, param);
        return load;

        void UISouceCallBack(T? handle, object[] callersParam)
        {
            if (!IsWaiting(load))
                return;
            waitingLoads.Remove(load.key);
            load.source = null;
            if (handle is null)
                return;
            Hold(handle);
            load.obj = handle;
            callBack(handle, callersParam);
        }
    }

    /// <summary>
    /// Cancels or releases one load before the view closes. The resource stays while another load of the view holds it.
    /// </summary>
    public void ReleaseSource(ViewBaseSourceInfo? load)
    {
        if (load is null)
            return;
        if (IsWaiting(load))
        {
            waitingLoads.Remove(load.key);
            load.source?.Recover();
            load.source = null;
            return;
        }
        if (load.owner != this || load.opening != opening || load.obj is not { } handle)
            return;
        load.obj = null;
        LetGo(handle);
    }

    // Keys start again with each opening.
    private bool IsWaiting(ViewBaseSourceInfo load) => waitingLoads.GetValueOrDefault(load.key) == load;

    private void Hold(ResExpandBase handle)
    {
        // A template lets go of itself once its last instance is handed back, and the next load gets a new handle; one
        // that has let go needs no release from here.
        foreach (var known in heldHandles.Keys)
        {
            if (known.IsReleased)
                heldHandles.Remove(known);
        }
        heldHandles[handle] = heldHandles.GetValueOrDefault(handle) + 1;
    }

    /// <summary>
    /// A picture that this opening has loaded and still holds, which an image may show again without a load: the
    /// reward toasts show the same few at every fight's end.
    /// </summary>
    public ResSpriteExpand? HeldSprite(string path)
    {
        foreach (var (handle, _) in heldHandles)
        {
            if (handle is ResSpriteExpand { IsReleased: false, sprite: not null } picture && picture.SourcePath == path)
                return picture;
        }
        return null;
    }

    private void LetGo(ResExpandBase handle)
    {
        if (!heldHandles.TryGetValue(handle, out var loads))
            return;
        if (loads > 1)
        {
            heldHandles[handle] = loads - 1;
            return;
        }
        heldHandles.Remove(handle);
        handle.RecoverRes(this);
    }

    private void ReleaseAllSources()
    {
        foreach (var load in waitingLoads.Values)
            load.source?.Recover();
        var handles = heldHandles.Keys.ToList();
        ForgetLoads();
        foreach (var handle in handles)
            handle.RecoverRes(this);
    }

    private void ForgetLoads()
    {
        waitingLoads.Clear();
        heldHandles.Clear();
        sourceIndex = 0;
        opening++;
    }

    /// <summary>A load that a view owns.</summary>
    public sealed class ViewBaseSourceInfo
    {
        internal ViewBaseSourceInfo(ViewBase owner, int opening, int key, string path, LoadType loadTyp) =>
            (this.owner, this.opening, this.key, this.path, this.loadTyp) = (owner, opening, key, path, loadTyp);

        public string path { get; }
        public LoadType loadTyp { get; }
        public bool loadingFinish => obj is not null;

        internal ViewBase owner { get; }
        internal int opening { get; }
        internal int key { get; }
        internal LoadInfoBase? source { get; set; }
        internal ResExpandBase? obj { get; set; }
    }
}
