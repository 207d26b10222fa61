/*
 * Carries queued bundle loads to their callbacks, one timer pass at a time. TimerCallBack asks
 * Advance about each load: its bundles must load, then its asset is requested, then that request
 * must end. Finish turns the first load that is done into a shared handle in allSourceCatchList,
 * or reuses the one there, and calls back.
 */
using static Common.CoreCommonEnum;

namespace CManager;

public sealed partial class ABLoadManager
{
    /// <summary>Moves the loads on, oldest first, until one of them is answered or dropped.</summary>
    public void TimerCallBack()
    {
        for (var i = 0; i < allLoadingABCatchList.Count; i++)
        {
            var load = allLoadingABCatchList[i];
            if (!Advance(load))
                continue;
            // Taken out before the callback runs, so a callback that throws or starts another load
            // cannot get this one answered twice.
            allLoadingABCatchList.RemoveAt(i);
            try
            {
                Finish(load);
            }
            finally
            {
                load.Clear();
            }
            return;
        }
    }

    public void GenCallBack(
        Action<ResExpandBase?, object[]>? callBack,
        ResExpandBase? handle,
        LoadType kind,
        object[] param
    )
    {
        if (IsServed(kind))
            callBack?.Invoke(handle, param);
    }

    /// <returns>Whether it has nothing more to wait for.</returns>
    private bool Advance(AssetsBundleLoadInfo load)
    {
        // A null request, left when the main bundle could not be read, counts as done, so the
        // caller gets a handle without an asset.
        if (load.abLoadFinish)
            return load.abSourceRequest?.IsDone != false;
        if (!load.PollBundles())
            return false;
        // A cancelled load, or one whose handle another load has already made, needs no asset
        // request.
        if (load.isCancel || allSourceCatchList.ContainsKey(load.Key))
            return true;
        load.RequestAsset();
        return false;
    }

    private void Finish(AssetsBundleLoadInfo load)
    {
        // A handle gives back the count of one load only: that of the load that made it.
        if (allSourceCatchList.TryGetValue(load.Key, out var handle) || load.isCancel)
            LetGo(load.mainABPath, load.allLinkABPaths);
        else
            allSourceCatchList[load.Key] = handle = MakeHandle(load);

        if (!load.isCancel)
            GenCallBack(load.callBack, handle, load.sourceType, load.param);
    }

    private ResExpandBase MakeHandle(AssetsBundleLoadInfo load)
    {
        var handle = InstanceResExpand(load.sourceType)!;
        (handle.Key, handle.MainABPath, handle.AllLinkABPaths) = (load.Key, load.mainABPath, load.allLinkABPaths);
        handle.InitResExpandBase();
        handle.SetSourceEntity(load.abSourceRequest?.Result);
        return handle;
    }
}
