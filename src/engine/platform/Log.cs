using System.Diagnostics;

namespace TwinTales.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Assertion,
    Error,
    Exception,
}

/// <param name="StackTrace">Empty below the error level.</param>
public readonly record struct LogLine(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level >= LogLevel.Error;
}

/// <summary>The engine log. Any thread may write.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Hook = null);

    /// <summary>Hears every line on the main thread: at once if it was written there, else in the next pass.</summary>
    public static event Action<LogLine>? Hook;

    public static void Info(string message) => Write(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new(LogLevel.Error, message, new StackTrace(1).ToString()));

    public static void Exception(Exception e) => Write(LineOf(e));

    private static void Write(LogLine line)
    {
        Device.Host.WriteLog(line);
        if (Background.IsMainThread)
            TellHook(line);
        else
            TellHookLater(line);
    }

    // Apart, so that only a line from another thread makes the callback that carries it.
    private static void TellHookLater(LogLine line) => Background.Post(() => TellHook(line));

    // Faults end up here, so the hook's own may neither be thrown on nor be told to it again.
    private static void TellHook(LogLine line)
    {
        try
        {
            Hook?.Invoke(line);
        }
        catch (Exception e)
        {
            Device.Host.WriteLog(LineOf(e));
        }
    }

    private static LogLine LineOf(Exception e) =>
        new(LogLevel.Exception, $"{e.GetType().Name}: {e.Message}", e.StackTrace ?? "");
}
