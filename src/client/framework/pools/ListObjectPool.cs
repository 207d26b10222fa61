using System.Diagnostics.CodeAnalysis;

namespace TwinTales.Client.Framework.Pools;

/// <summary>Keeps every object it ever made. They are taken one by one and handed back all at once.</summary>
public class ListObjectPool<T>
{
    public delegate T CreateFunc();

    private readonly List<T> m_objStack = [];

    // The objects up to and including this position are free.
    private int m_topIndex;
    private Action<T>? m_resetAction;
    private CreateFunc m_createFunc;

    public ListObjectPool(int poolSize, CreateFunc createFunc, Action<T>? resetAction = null) =>
        Init(poolSize, createFunc, resetAction);

    /// <summary>The number of objects, free or taken.</summary>
    public int Count => m_objStack.Count;

    [MemberNotNull(nameof(m_createFunc))]
    public void Init(int poolSize, CreateFunc createFunc, Action<T>? resetAction = null)
    {
        m_objStack.Clear();
        m_createFunc = createFunc;
        m_resetAction = resetAction;
        for (var i = 0; i < poolSize; i++)
            m_objStack.Add(createFunc());
        m_topIndex = Count - 1;
    }

    public T GetObject()
    {
        if (m_topIndex < 0)
        {
            m_objStack.Add(m_createFunc());
            return m_objStack[^1];
        }

        var obj = m_objStack[m_topIndex--];
        m_resetAction?.Invoke(obj);
        return obj;
    }

    /// <summary>Hands every object back.</summary>
    public void Store()
    {
        for (var i = Math.Max(0, m_topIndex); i < Count; i++)
            m_resetAction?.Invoke(m_objStack[i]);
        m_topIndex = Count - 1;
    }

    public void Clear()
    {
        m_objStack.Clear();
        m_topIndex = -1;
    }

    public List<T>.Enumerator GetIter() => m_objStack.GetEnumerator();
}
