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

    private static string Line(object? message, object? context) => $"OutLog: {message}{context}";
}
