using static Common.CoreCommonEnum;

namespace CManager;

public sealed partial class ResLoadManager
{
    /// <summary>Answers the finished loads, newest first. Dropping one that is no longer wanted ends the poll.</summary>
    public void TimerCallBack()
    {
        for (var i = allRequestDic.Count - 1; i >= 0 && IsActivity; i--)
        {
            var load = allRequestDic[i];
            if (load.request is not { isLoadingFinish: true } request)
                continue;
            allRequestDic.RemoveAt(i);
            if (load.isCancel || load.callObj is not { IsActivity: true })
            {
                Drop(load, request);
                return;
            }
            Answer(load, request);
        }
    }

    public void GenCallBack(
        Action<ResExpandBase?, object[]>? callBack,
        ResExpandBase? handle,
        LoadType kind,
        object[] param
    )
    {
        if (Enum.IsDefined(kind))
            callBack?.Invoke(handle, param);
    }

    private void Answer(LoadInfo load, ResLoadRequest request)
    {
        if (!allSourceCatchList.TryGetValue(load.Key, out var handle))
        {
            handle = InstanceResExpand(load.sourceType);
            if (handle is not null)
            {
                handle.Key = load.Key;
                handle.SetSourceEntity(request.Result);
                allSourceCatchList[load.Key] = handle;
            }
        }
        try
        {
            GenCallBack(load.callBack, handle, load.sourceType, load.param);
        }
        finally
        {
            load.Clear();
        }
    }

    // The count does not tell whether this was the last user: an earlier caller may have come and gone meanwhile.
    private void Drop(LoadInfo load, ResLoadRequest request)
    {
        request.index--;
        var loaded = request.Result;
        if (ForgetIfUnwanted(load.Key))
            ResExpandBase.Unload(loaded);
        load.Clear();
    }
}
