namespace CManager;

/// <summary>A hook for a subclass that wants to see each parsed table before its rows are filed.</summary>
public class TableCheckManager
{
    /// <summary>Runs on the parsing thread. An exception leaves the table without rows.</summary>
    /// <param name="type">The <see cref="TableData.TABLE_ENUM"/>.</param>
    /// <param name="table">The rows by member name, before their derivation.</param>
    public virtual void CheckTable(object type, object table) { }

    public virtual void AddToKeys() { }
}
