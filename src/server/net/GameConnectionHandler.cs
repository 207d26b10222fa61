/*
 * Carries a connection from admission to its logged close. OnConnectedAsync asks the shared gate
 * for a place, then ServeAsync starts the session's writer and reads through ReadAsync until the
 * session closes or the input ends. A whole frame goes to Handle, which finds its entry in the
 * table of requests and lets Run check the stage before the handler runs. Timeouts, repeated
 * refusals and a stopping server end it through Session.Close, which keeps the first reason, wakes
 * the pending read and lets the writer finish its queue.
 */
using System.Buffers;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Structs;

namespace TwinTales.Server.Net;

/// <summary>Reads one connection's frames in order and hands each to its request.</summary>
internal sealed partial class GameConnectionHandler(
    Connections connections,
    IHostApplicationLifetime lifetime,
    ILogger<GameConnectionHandler> log
) : ConnectionHandler
{
    // Frames the client does not get to close a connection with; more than this in the window, and it goes.
    private const int RefusalsAllowed = 20;
    private static readonly TimeSpan RefusalWindow = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LastWords = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Connections being opened in parallel share this counter, hence the interlocked increment;
    /// one that is turned away uses up a number too.
    /// </summary>
    private long opened;

    public override async Task OnConnectedAsync(ConnectionContext connection)
    {
        var session = new Session(connection, Interlocked.Increment(ref opened));
        if (connections.Gate.TryEnter(session.Address) is { } full)
        {
            TurnAway(session, full);
            // No writer runs yet, so there is no queue to flush and the connection can be cut at
            // once.
            connection.Abort();
            return;
        }
        // Entered only after TryEnter has counted the address in, so that Leave runs exactly once
        // for each success and never for a refusal.
        try
        {
            await ServeAsync(connection, session).ConfigureAwait(false);
        }
        finally
        {
            connections.Gate.Leave(session.Address);
        }
    }

    private async Task ServeAsync(ConnectionContext connection, Session session)
    {
        LogConnected(session.Number, session.Remote);
        // Pings keep a connection from falling silent, so the login has a deadline of its own.
        using var loginDeadline = connections.Clock.CreateTimer(
            _ =>
            {
                if (session.OpenId is null)
                    session.Close($"it did not log in within {connections.Options.LoginTimeout.TotalSeconds:0.#} s");
            },
            null,
            connections.Options.LoginTimeout,
            Timeout.InfiniteTimeSpan
        );
        var writing = Task.Run(session.WriteAsync);
        // A stopping server lets its clients go at once, rather than wait for each to hang up.
        using var stopping = lifetime.ApplicationStopping.Register(() => session.Close("the server is stopping"));
        try
        {
            await ReadAsync(connection.Transport.Input, session).ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or ConnectionResetException or ConnectionAbortedException)
        {
            session.Close("it hung up");
        }
        catch (FrameException e)
        {
            session.Close(e.Message);
        }
        catch (OperationCanceledException)
        {
            // Thrown when the silence token in ReadAsync fires. Session.Close wakes the read
            // without an exception, through IsCanceled.
            session.Close($"it was silent for {connections.Options.IdleTimeout.TotalSeconds:0} s");
        }
        catch (Exception e)
        {
            // A fault of ours ends this connection alone; the others play on.
            LogFailed(session.Name, e);
            session.Close("the server failed on its request");
        }
        finally
        {
            // Changes nothing if a reason is already set. It must come before the wait below,
            // because the writer ends only once Close has completed its queue.
            session.Close("it hung up");
            connections.Leaving(session);
            // The replies queued before the close still go out, unless the client has stopped reading them.
            var sent = await writing
                .WaitAsync(LastWords)
                .ContinueWith(done => done.IsCompletedSuccessfully, TaskScheduler.Default)
                .ConfigureAwait(false);
            // False after a timeout or a failed write: the continuation turns either into a
            // result, so that the wait itself does not throw here.
            if (!sent)
                connection.Abort();
            LogClosed(session.Name, session.CloseReason);
        }
    }

    private async Task ReadAsync(System.IO.Pipelines.PipeReader input, Session session)
    {
        using var silence = new CancellationTokenSource(connections.Options.IdleTimeout, connections.Clock);
        var refusals = new Queue<DateTimeOffset>();
        while (!session.IsClosed)
        {
            var read = await input.ReadAsync(silence.Token).ConfigureAwait(false);
            var buffer = read.Buffer;
            try
            {
                // One read may bring several frames or part of one. The closed check keeps frames
                // behind a fatal one from being handled.
                while (!session.IsClosed && Frames.TryCut(ref buffer, out var body))
                {
                    // Only a whole frame restarts the countdown, refused or not; bytes that
                    // trickle in without completing one do not.
                    silence.CancelAfter(connections.Options.IdleTimeout);
                    if (!Handle(session, body) && TooMany(refusals))
                        session.Close("it sent refused frames repeatedly");
                }
            }
            finally
            {
                // TryCut has moved the start past the frames it cut. Marking the rest as examined
                // but not consumed keeps a partial frame and makes the next read wait for more
                // bytes.
                input.AdvanceTo(buffer.Start, buffer.End);
            }
            if (read.IsCompleted || read.IsCanceled)
                return;
        }
    }

    private void TurnAway(Session session, string why)
    {
        if (connections.TurnedAway.TryWrite(out var heldBack))
            LogTurnedAway(session.Remote, why, heldBack);
    }

    /// <summary>
    /// Called only for refused frames. With 20 allowed, the 21st within ten seconds returns true.
    /// The entry just added is never older than the window, so the queue cannot run empty under
    /// Peek.
    /// </summary>
    private bool TooMany(Queue<DateTimeOffset> refusals)
    {
        var now = connections.Clock.GetUtcNow();
        refusals.Enqueue(now);
        while (refusals.Peek() < now - RefusalWindow)
            refusals.Dequeue();
        return refusals.Count > RefusalsAllowed;
    }

    /// <returns>False when the frame was refused.</returns>
    private bool Handle(Session session, ReadOnlySequence<byte> body)
    {
        // Declared outside the try so that the catches can name the op; both stay 0 when the
        // envelope does not decode.
        var (op, inner) = (0, 0);
        try
        {
            if (!Frames.TryOpen(body, out var head))
                throw new BadFrameException("its envelope does not decode");
            op = inner = (int)head.MsgId;
            if (op == (int)CmdId.MessageID.CwUiccheck)
                return HandleChecked(session, head, out inner);
            var entry = connections.Requests.Find(op) ?? throw new BadFrameException("no request has this op");
            Run(session, entry, head.Data, []);
            return true;
        }
        catch (Data.DatabaseException e)
        {
            // Not the client's doing: it hears that it may try later, and the connection goes on.
            connections.Storage.Raise(e);
            // The inner op picks the code, while CmdId repeats the op the frame travelled under.
            // The two differ only for a checked request.
            session.Send(
                (int)CmdId.MessageID.WcOnError,
                new Game.WC_OnError { Ret = StorageRefusals.CodeFor(inner), CmdId = (uint)op }
            );
            // Counts as handled, so that a failing database does not use up the client's allowance
            // of refusals.
            return true;
        }
        catch (BadFrameException e)
        {
            LogBadFrame(session.Name, op, e.Message);
        }
        catch (RefusedException e)
        {
            LogRefused(session.Name, op, e.Code, e.Message);
            session.Send((int)CmdId.MessageID.WcOnError, new Game.WC_OnError { Ret = e.Code, CmdId = (uint)op });
        }
        return false;
    }

    private bool HandleChecked(Session session, MsgHead head, out int inner)
    {
        var check =
            Frames.Decode(Game.CW_UICCheck.Parser, head.Data)
            ?? throw new BadFrameException("its text check does not decode");
        // Written through to the caller's variable at once, so Handle's catch sees the inner op
        // even when the handler below throws.
        inner = (int)check.MsgId;
        var entry =
            connections.Requests.FindChecked((int)check.MsgId)
            ?? throw new BadFrameException($"no checked request has the inner op {check.MsgId}");
        Run(session, entry, check.MsgData, check.TextInfo);
        return true;
    }

    private static void Run(
        Session session,
        Requests.Entry entry,
        Google.Protobuf.ByteString data,
        IReadOnlyList<TextInfo> texts
    )
    {
        // The comparisons rely on the order of Stage: an InGame entry must pass both checks, a
        // Connected one neither.
        if (entry.Stage >= Stage.LoggedIn && session.OpenId is null)
            throw new RefusedException(Common.ErrorCode.EcIllegalRequest, "it has not logged in");
        if (entry.Stage >= Stage.InGame && !session.InGame)
            throw new RefusedException(Common.ErrorCode.EcIllegalRequest, "it has not entered the game");
        entry.Handle(session, data, texts);
    }

    [LoggerMessage(LogLevel.Error, "Connection {Name} failed")]
    private partial void LogFailed(string name, Exception e);

    [LoggerMessage(
        LogLevel.Warning,
        "Turned away a connection from {Remote}: {Why} ({HeldBack} more turned away in the last minute)"
    )]
    private partial void LogTurnedAway(string remote, string why, int heldBack);

    [LoggerMessage(LogLevel.Information, "Connection #{Number} from {Remote} opened")]
    private partial void LogConnected(long number, string remote);

    [LoggerMessage(LogLevel.Information, "Connection {Name} closed: {Reason}")]
    private partial void LogClosed(string name, string reason);

    [LoggerMessage(LogLevel.Warning, "Refused a frame of op {Op} from {Name}: {Why}")]
    private partial void LogBadFrame(string name, int op, string why);

    [LoggerMessage(LogLevel.Warning, "Refused op {Op} from {Name} with {Code}: {Why}")]
    private partial void LogRefused(string name, int op, Common.ErrorCode code, string why);
}
