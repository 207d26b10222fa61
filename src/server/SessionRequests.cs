/*
 * Add binds five message ids to a parser, the stage a session must be in and a handler. Four are
 * open from Stage.Connected, while game masters' commands need Stage.InGame. Handlers answer
 * through the session they are given and keep no state between calls.
 */
using CmdId;
using Common;
using Game;
using Microsoft.Extensions.Logging;
using TwinTales.Server.Net;
using TwinTales.Server.World;

namespace TwinTales.Server;

/// <summary>What any connection may ask at any time: the heartbeat, the time, an error report and leaving.</summary>
internal sealed partial class SessionRequests(Hub hub)
{
    private readonly ILogger log = hub.Logs.CreateLogger("TwinTales.Server.Session");

    public void Add(Requests requests)
    {
        // The ping is accepted but gets no answer; its handler does nothing.
        requests.Add((int)MessageID.CwPing, CW_Ping.Parser, Stage.Connected, (_, _) => { });
        requests.Add((int)MessageID.CwSystemTime, CW_SystemTime.Parser, Stage.Connected, Time);
        requests.Add((int)MessageID.CwClientLog, CW_ClientLog.Parser, Stage.Connected, ClientLog);
        requests.Add((int)MessageID.CwPlayerQuitGame, CW_PlayerQuitGame.Parser, Stage.Connected, Quit);
        requests.Add((int)MessageID.CwGmcommand, CW_GMCommand.Parser, Stage.InGame, Command);
    }

    private void Time(Session session, CW_SystemTime request)
    {
        // Runs before the answer, so if it throws, no time is sent.
        SessionPlayer.Self(session, request.SelfUid);
        session.Send((int)MessageID.WcSystemTime, new WC_SystemTime { Result = ErrorCode.EcNone, TimeNow = hub.Now });
    }

    private void ClientLog(Session session, CW_ClientLog request)
    {
        // The line itself may hold anything the player typed; its size is enough to notice a client in trouble.
        LogClientError(session.Name, request.LogMessage.Length);
        session.Send((int)MessageID.WcClientLog, new WC_ClientLog { Result = ErrorCode.EcNone });
    }

    private void Quit(Session session, CW_PlayerQuitGame request)
    {
        // The check comes before both the answer and the close, so if it throws, the session is
        // not closed here.
        SessionPlayer.Self(session, request.SelfUid);
        session.Send(
            (int)MessageID.WcPlayerQuitGame,
            new WC_PlayerQuitGame { Result = ErrorCode.EcNone, SelfUid = request.SelfUid }
        );
        // Closed only after the answer has been handed to the session, since nothing can follow
        // the close.
        session.Close("it quit the game");
    }

    private void Command(Session session, CW_GMCommand request)
    {
        // With the default empty set each command is refused. The refusal is only logged; the
        // client gets no reply. OpenId is taken as set, which rests on the Stage.InGame
        // registration.
        if (!hub.Options.GmAccounts.Contains(session.OpenId!))
        {
            LogNotGm(session.Name);
            return;
        }
        // Read at each command and not in the constructor, because Features sets it after these
        // requests are added. While it is null, a permitted command does nothing.
        if (hub.GmCommands is { } obey)
            obey(session, request.Command);
    }

    [LoggerMessage(LogLevel.Information, "Connection {Name} reported an error line of {Length} characters")]
    private partial void LogClientError(string name, int length);

    [LoggerMessage(LogLevel.Warning, "Refused a game master's command from {Name}: the account has no such right")]
    private partial void LogNotGm(string name);
}
