using System.Diagnostics.CodeAnalysis;
using TwinTales.Tables;

namespace TwinTales.Client.Framework.Config;

public static partial class TableData
{
    /// <summary>Files a table's rows. A bad row ends the table, and the rows before it stay.</summary>
    /// <param name="deriveFirst">If the very first row is bad, leaves no containers in place of empty ones.</param>
    private static void Fill<TRow>(TABLE_ENUM table, Action<TRow>? derive = null, bool deriveFirst = false)
        where TRow : class, new()
    {
        string? rowName = null;
        try
        {
            var text = LoadTableTxt((int)table) ?? throw new IOException("The file could not be read.");
            var rows = TableJson.Read<TRow>(text);
            tableCheckMgr!.CheckTable(table, ByName(rows));
            foreach (var (name, row) in rows)
            {
                rowName = name;
                if (!deriveFirst)
                    Rows<TRow>.Create();
                derive?.Invoke(row);
                Rows<TRow>.Add(name, row);
            }
        }
        catch (Exception e)
        {
            HasFaults = true;
            Log.Error($"{FilePath(table)} {(rowName is null ? "is not loaded" : $"ends at row {rowName}")}: {e}");
        }
    }

    // A repeated name is left for the filing to report, so that the rows before it survive.
    private static Dictionary<string, TRow> ByName<TRow>(List<KeyValuePair<string, TRow>> rows)
    {
        Dictionary<string, TRow> byName = [];
        foreach (var (name, row) in rows)
            byName.TryAdd(name, row);
        return byName;
    }

    /// <summary>The table whose rows are of this class.</summary>
    private static class Rows<TRow>
        where TRow : class
    {
        static Rows() => Statics.OnReset(() => (Map, List) = (null, null));

        public static Dictionary<int, TRow>? Map { get; private set; }
        public static List<TRow>? List { get; private set; }

        [MemberNotNull(nameof(Map), nameof(List))]
        public static void Create()
        {
            Map ??= [];
            List ??= [];
        }

        public static void Add(string name, TRow row)
        {
            Create();
            Map.Add(TableColumns.Int(name), row);
            List.Add(row);
        }

        /// <exception cref="NullReferenceException">The table has no rows.</exception>
        public static TRow? Find(int id) => Map!.TryGetValue(id, out var row) ? row : null;

        /// <summary>Here a table without rows is no error, and an unknown id is one.</summary>
        public static TRow? FindOrReport(int id)
        {
            if (Map is null)
                return null;
            if (!Map.TryGetValue(id, out var row))
                OutLogManager.LogError($"{typeof(TRow).Name} 中没有这一行，id:{id}");
            return row;
        }
    }
}
