namespace TwinTales.Client.Framework.Pools;

/// <summary>
/// A stack of free objects that grows on demand. An object is reset when it is stored and again when it is taken, in
/// case it changed while it waited; a new one is handed out as it was made.
/// </summary>
public class ObjectPool<T>
{
    public delegate T CreateFunc();

    private readonly Stack<T> m_objStack = new();
    private Action<T>? m_resetAction;
    private CreateFunc? m_createFunc;

    public ObjectPool() { }

    public ObjectPool(int poolSize, CreateFunc? createFunc = null, Action<T>? resetAction = null) =>
        Init(poolSize, createFunc, resetAction);

    /// <summary>The number of free objects.</summary>
    public int Count => m_objStack.Count;

    /// <summary>Without <paramref name="createFunc"/>, objects come from T's parameterless constructor.</summary>
    public void Init(int poolSize, CreateFunc? createFunc = null, Action<T>? resetAction = null)
    {
        m_objStack.Clear();
        m_createFunc = createFunc;
        m_resetAction = resetAction;
        for (var i = 0; i < poolSize; i++)
            m_objStack.Push(Create());
    }

    public virtual T GetObject()
    {
        if (!m_objStack.TryPop(out var obj))
            return Create();
        m_resetAction?.Invoke(obj);
        return obj;
    }

    public void Store(T? obj)
    {
        if (obj is null)
            return;
        m_resetAction?.Invoke(obj);
        m_objStack.Push(obj);
    }

    /// <summary>Drops the free objects. Destroying them is up to the holder.</summary>
    public void Clear() => m_objStack.Clear();

    /// <summary>The free objects, last stored first.</summary>
    public Stack<T>.Enumerator GetIter() => m_objStack.GetEnumerator();

    protected virtual T Create() => m_createFunc is null ? Activator.CreateInstance<T>() : m_createFunc();
}

/// <summary>A pool that hands its index to the make operation, so that one operation can serve several pools.</summary>
public class MultiObjPool<T> : ObjectPool<T>
{
    public delegate T MultiCreateFunc(int index);

    private MultiCreateFunc? m_multiCrtFun;
    private int m_index;

    public void Init(int poolSize, MultiCreateFunc? createFunc, Action<T>? resetAction, int index)
    {
        (m_multiCrtFun, m_index) = (createFunc, index);
        Init(poolSize, null, resetAction);
    }

    protected override T Create() => m_multiCrtFun is null ? base.Create() : m_multiCrtFun(m_index);
}
