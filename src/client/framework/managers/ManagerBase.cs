namespace CManager;

/// <summary>
/// A long-lived service that can be initialised, reset and initialised again. By convention an override of
/// <see cref="InitManager()"/> goes on to <see cref="InitData"/> and <see cref="RegistEvent"/>, and one of
/// <see cref="RecoverManager"/> to <see cref="ResetData"/> and <see cref="RemoveEvent"/>.
/// </summary>
public abstract class ManagerBase : Base
{
    public virtual void InitManager() => IsActivity = true;

    public virtual void InitManager<T>(T arg) => IsActivity = true;

    public virtual void InitManager<T1, T2>(T1 arg1, T2 arg2) => IsActivity = true;

    public virtual void InitManager<T1, T2, T3>(T1 arg1, T2 arg2, T3 arg3) => IsActivity = true;

    public virtual void InitManager<T1, T2, T3, T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4) => IsActivity = true;

    public virtual void InitManager<T1, T2, T3, T4, T5>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        IsActivity = true;

    public virtual void RecoverManager() => IsActivity = false;

    public virtual void InitData() { }

    public virtual void ResetData() { }

    public virtual void RegistEvent() { }

    public virtual void RemoveEvent() { }
}
