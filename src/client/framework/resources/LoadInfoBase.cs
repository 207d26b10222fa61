using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>One caller's load, by which the caller can cancel it.</summary>
public abstract class LoadInfoBase
{
    public bool isCancel { get; protected set; }

    /// <summary>True until the load is answered or dropped.</summary>
    public bool isLoading { get; private set; } = true;

    internal string sourcePath { get; private set; } = "";
    internal LoadType sourceType { get; private set; }
    internal Base? callObj { get; private protected set; }
    internal Action<ResExpandBase?, object[]>? callBack { get; private set; }
    internal object[] param { get; private set; } = [];

    internal (string Path, LoadType Kind) Key => (sourcePath, sourceType);

    /// <summary>Cancels the load: it will never call back. Once it has been answered, this does nothing.</summary>
    public void Recover() => isCancel |= isLoading;

    public virtual void Clear() => (isLoading, sourcePath, callBack, param) = (false, "", null, []);

    internal void Fill<T>(Base owner, string path, LoadType kind, Action<T?, object[]> answer, object[] parameters)
        where T : ResExpandBase
    {
        (callObj, sourcePath, sourceType, param) = (owner, path, kind, parameters);
        callBack = (handle, given) => answer(handle as T, given);
    }
}

public sealed class LoadInfo(ResLoadRequest request) : LoadInfoBase
{
    public ResLoadRequest? request { get; private set; } = request;

    public override void Clear()
    {
        base.Clear();
        request = null;
    }
}
