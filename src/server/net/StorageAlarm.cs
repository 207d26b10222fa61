using Microsoft.Extensions.Logging;
using TwinTales.Server.Data;

namespace TwinTales.Server.Net;

/// <summary>
/// Tells the log that the database fails, once a minute: a full disk fails every login and every fight until someone
/// makes room, and a trace for each would fill what little room is left.
/// </summary>
public sealed partial class StorageAlarm(ILoggerFactory logs, TimeProvider clock)
{
    private readonly ILogger log = logs.CreateLogger("TwinTales.Server.Storage");
    private readonly ThrottledLog throttle = new(clock);

    public void Raise(DatabaseException e)
    {
        if (!throttle.TryWrite(out var heldBack))
            return;
        if (e.IsDiskFull)
            LogFull(e.Message, heldBack);
        else
            LogFailing(e.Message, heldBack);
    }

    [LoggerMessage(
        LogLevel.Error,
        "The disk is full, so nothing new can be kept; players are told to try later: {Why} ({HeldBack} more failures in the last minute)"
    )]
    private partial void LogFull(string why, int heldBack);

    [LoggerMessage(
        LogLevel.Error,
        "The database fails; players are told to try later: {Why} ({HeldBack} more failures in the last minute)"
    )]
    private partial void LogFailing(string why, int heldBack);
}
