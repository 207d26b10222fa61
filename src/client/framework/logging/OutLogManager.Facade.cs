using System.Collections.Concurrent;
using EngineLog = TwinTales.Engine.Log;

namespace CManager;

// These only write to the engine log, so any thread may call them, also before the manager is initialised.
public sealed partial class OutLogManager
{
    public static void Log(object? message, object? context = null) => EngineLog.Info(Line(message, context));

    public static void LogWarning(object? message, object? context = null) => EngineLog.Warning(Line(message, context));

    public static void LogError(object? message, object? context = null) => EngineLog.Error(Line(message, context));

    /// <summary>An information line, despite its name: it is not reported.</summary>
    public static void LogException(object? message, object? context = null) => Log(message, context);

    public static void LogCustom(object? message, object? context = null) => Log(message, context);

    /// <summary>Runs a step; if it throws, logs an error and gives false.</summary>
    internal static bool TryRun(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            LogError(e);
            return false;
        }
    }

    // The lines of every fight repeat, so a short line made once is kept and written again as it is. Long lines, such
    // as a report's, are one-off and never kept, and the table stops taking lines once full, so it cannot grow for ever.
    private const int KeptLines = 512;
    private const int LongestKeptLine = 120;
    private static readonly ConcurrentDictionary<string, string> keptLines = new();

    private static string Line(object? message, object? context)
    {
        if (context is not null || message is not string text)
            return $"OutLog: {message}{context}";
        if (keptLines.TryGetValue(text, out var line))
            return line;
        line = "OutLog: " + text;
        if (keptLines.Count < KeptLines && text.Length <= LongestKeptLine)
            keptLines.TryAdd(text, line);
        return line;
    }
}
