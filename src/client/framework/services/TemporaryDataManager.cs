using static Common.CommonEnum;

namespace CManager;

/// <summary>Scratch values that one feature leaves for another.</summary>
public sealed class TemporaryDataManager : Singleton<TemporaryDataManager>
{
    private readonly Dictionary<TEMPORARY_DATA_ENUM, object> m_tempData = [];

    public bool Register<T>(TEMPORARY_DATA_ENUM key, T value)
    {
        if (!IsActivity || value is null)
            return false;
        m_tempData[key] = value;
        return true;
    }

    /// <returns>The type's default if the key holds no value of that type.</returns>
    public T? Find<T>(TEMPORARY_DATA_ENUM key, bool remove = false)
    {
        if (!IsActivity || m_tempData.GetValueOrDefault(key) is not T value)
            return default;
        if (remove)
            m_tempData.Remove(key);
        return value;
    }

    public void UnRegister(TEMPORARY_DATA_ENUM key)
    {
        if (IsActivity)
            m_tempData.Remove(key);
    }
}
