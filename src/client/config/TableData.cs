using System.Text;
using TwinTales.Tables;

namespace TwinTales.Client.Framework.Config;

/// <summary>
/// The configuration tables. They load once, at start-up, and nobody may read them before that has called back; from then
/// on they are read-only. A table without rows has no map and no list.
/// </summary>
public static partial class TableData
{
    private static readonly TABLE_ENUM[] Tables = Enum.GetValues<TABLE_ENUM>();
    private static readonly Dictionary<int, string> allData = [];
    private static readonly Dictionary<int, Action> InitKeyDic = [];
    private static int loadIndex;
    private static Action? initFinishCallBack;
    private static bool isLoaded;

    static TableData()
    {
        TableColumns.Localize = GetTableStrByLocalizationKey;
        TableColumns.LogError = text => OutLogManager.LogError(text);
        Statics.OnReset(() =>
        {
            // A read ahead for the last game would go on filling the tables of this one.
            prefetch?.Join();
            allData.Clear();
            InitKeyDic.Clear();
            loadIndex = 0;
            initFinishCallBack = null;
            prefetch = null;
            isLoaded = HasFaults = false;
            tableCheckMgr = null;
        });
    }

    public static TableCheckManager? tableCheckMgr { get; set; }

    /// <summary>Whether a table is missing or has lost rows. The log says which.</summary>
    public static bool HasFaults { get; private set; }

    /// <summary>Calls back on the main thread once the tables are loaded. Only the first call loads them.</summary>
    public static void InitAllTable(Action finishCallBack)
    {
        ArgumentNullException.ThrowIfNull(finishCallBack);
        if (isLoaded)
        {
            finishCallBack();
            return;
        }

        initFinishCallBack += finishCallBack;
        if (TakeOverPrefetch() || InitKeyDic.Count > 0)
            return;
        tableCheckMgr ??= new();
        AddToKeys();
        InitTableToRead();
    }

    public static void InitTableToRead()
    {
        foreach (var table in Tables)
        {
            try
            {
                IOManager.Instance.StreamingAssetsLoadSync(FilePath(table), OnFileRead, table);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                OnFileRead(null, table);
            }
        }
    }

    public static string? LoadTableTxt(int configKey) => allData.GetValueOrDefault(configKey);

    internal static string FilePath(TABLE_ENUM table) => $"Res/Table/{table.ToString().ToLowerInvariant()}.json.txt";

    // A file that could not be read counts too, or the game would wait for it for ever.
    private static void OnFileRead(byte[]? bytes, object? table)
    {
        if (bytes is not null)
            allData[(int)(TABLE_ENUM)table!] = Encoding.UTF8.GetString(bytes);
        if (++loadIndex == Tables.Length)
            ThreadLoadManager.Instance.StartThread(0, null, _ => Parse(), _ => OnParsed());
    }

    private static void Parse()
    {
        foreach (var table in Tables)
            InitKeyDic.GetValueOrDefault((int)table)?.Invoke();
        allData.Clear();
    }

    private static void OnParsed()
    {
        isLoaded = true;
        initFinishCallBack?.Invoke();
    }
}
