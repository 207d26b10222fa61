using System.Text;

namespace TwinTales.Client.Framework.Config;

public static partial class TableData
{
    private static Thread? prefetch;

    /// <summary>
    /// Reads and parses the tables on a thread of their own before the game asks for them, as while the window opens:
    /// the game's own call then waits for this one. Only a first call, before any load, does anything.
    /// </summary>
    public static void Prefetch(string contentFolder)
    {
        if (isLoaded || InitKeyDic.Count > 0)
            return;
        tableCheckMgr ??= new();
        AddToKeys();
        prefetch = Background.StartThread(
            "Tables",
            () =>
            {
                ReadAll(contentFolder);
                Parse();
            }
        );
    }

    /// <summary>Hands a prefetch under way to the load, which waits for it off the main thread.</summary>
    /// <returns>Whether there was one.</returns>
    private static bool TakeOverPrefetch()
    {
        if (prefetch is not { } early)
            return false;
        prefetch = null;
        ThreadLoadManager.Instance.StartThread(0, null, _ => early.Join(), _ => OnParsed());
        return true;
    }

    // As the load reads them, a file that cannot be read leaves its table without rows.
    private static void ReadAll(string contentFolder)
    {
        foreach (var table in Tables)
        {
            try
            {
                var bytes = File.ReadAllBytes(Path.Join(contentFolder, FilePath(table)));
                allData[(int)table] = Encoding.UTF8.GetString(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{FilePath(table)} cannot be read: {e.Message}");
            }
        }
    }
}
