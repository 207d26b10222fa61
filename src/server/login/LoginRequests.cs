/*
 * Ties a connection to an account and lists that account's roles on a server. Add registers the
 * handlers with the stage each one needs: LogIn sets the session's account id, and the later
 * requests depend on it. Owns and KnownServer are checks shared with role creation and, for Owns,
 * with entering the game. A failed check throws RefusedException, which ends the handler before it
 * replies.
 */
using CmdId;
using Common;
using Game;
using Microsoft.Extensions.Logging;
using Structs;
using TwinTales.Server.Net;
using TwinTales.Server.Web;
using TwinTales.Server.World;

namespace TwinTales.Server.Login;

/// <summary>From the account id to the role list: login, the roles of a server, and a second login's kick-out.</summary>
internal sealed partial class LoginRequests(GameHub hub)
{
    // An account id is all the credential there is, so it is held to a plain shape.
    private const int LongestOpenId = 64;

    private readonly ILogger log = hub.Logs.CreateLogger("TwinTales.Server.Login");

    /// <summary>
    /// Listing roles demands the LoggedIn stage, which is why ListRoles may take session.OpenId as
    /// not null.
    /// </summary>
    public void Add(Requests requests)
    {
        requests.Add((int)MessageID.CwUserLogin, CW_UserLogin.Parser, Stage.Connected, LogIn);
        requests.Add((int)MessageID.CwRoleList, CW_RoleList.Parser, Stage.LoggedIn, ListRoles);
    }

    /// <summary>
    /// Logging in again with the same id on the same connection is allowed and runs through all the
    /// steps. The allowance for new accounts is asked only when HasAccount finds no row, so a
    /// returning account uses none of it.
    /// </summary>
    private void LogIn(Session session, CW_UserLogin request)
    {
        var openId = request.OpenId;
        // Accepts 1 to 64 UTF-16 units: a 64-character id passes, while one of 65 or one holding a
        // tab is refused.
        if (openId.Length is 0 or > LongestOpenId || openId.Any(char.IsControl))
            throw new RefusedException(ErrorCode.EcLoginFailed, "the account id is empty, too long or not plain text");
        if (session.OpenId is { } current && current != openId)
            throw new RefusedException(ErrorCode.EcAlreadySigned, "the connection is logged in to another account");
        // Each account is a row kept for ever, so one address may not make them faster than people do.
        if (!hub.Database.HasAccount(openId) && !hub.NewAccounts.TryTake(session.Address))
            throw new RefusedException(
                ErrorCode.EcLoginFailed,
                "its address has made all the new accounts it may for now"
            );
        // Comes before the session takes the id, so a failed write leaves the session's account
        // unchanged. It also creates the row that the account's roles must refer to.
        hub.Database.TouchAccount(openId, hub.Now);
        session.OpenId = openId;
        if (hub.Presence.LogIn(openId, session) is { } older)
        {
            // The notice has to go out before Close, or the older client would not learn why it
            // was dropped.
            older.Send(
                (int)MessageID.WcPlayerKickOutNotify,
                new WC_PlayerKickOutNotify { Ret = ErrorCode.EcNone, KickOutType = KickOutType.RepeatLogin }
            );
            older.Close("its account logged in again elsewhere");
            LogKicked(older.Name, session.Number);
        }
        LogLoggedIn(session.Name);
        session.Send((int)MessageID.WcUserLogin, new WC_UserLogin { Ret = ErrorCode.EcNone, OpenId = openId });
    }

    private void ListRoles(Session session, CW_RoleList request)
    {
        Owns(session, request.OpenId);
        KnownServer(request.ServerId);
        var reply = new WC_RoleList { Ret = ErrorCode.EcNone };
        // Roles come in order of uid, so the oldest is first. The records are freshly loaded and
        // used nowhere else, so their avatars can go into the reply without a clone. A class that
        // is no longer in the tables gets an empty icon, because a protobuf string field does not
        // accept null.
        foreach (var role in hub.Database.RolesOf(session.OpenId!, request.ServerId))
            reply.RoleList.Add(
                new RoleInfo
                {
                    Uid = role.Uid,
                    Openid = role.OpenId,
                    ConfigId = role.ConfigId,
                    Name = role.Name,
                    Level = role.Level,
                    Job = (JobType)role.Job,
                    ServerId = role.ServerId,
                    LastLoginTime = role.LastLogin,
                    Avatar = role.Avatar,
                    Icon = hub.Tables.Class(role.ConfigId)?.icon ?? "",
                }
            );
        session.Send((int)MessageID.WcRoleList, reply);
    }

    /// <summary>Refuses a request that names an account other than the connection's own.</summary>
    internal static void Owns(Session session, string openId)
    {
        // A protobuf string is never null, so a session that has no account yet is refused too.
        if (openId != session.OpenId)
            throw new RefusedException(ErrorCode.EcIllegalRequest, "it names another account");
    }

    internal static void KnownServer(uint serverId)
    {
        if (!Realms.Exists(serverId))
            throw new RefusedException(ErrorCode.EcIllegalParameter, $"there is no server {serverId}");
    }

    [LoggerMessage(LogLevel.Information, "Connection {Name} logged in")]
    private partial void LogLoggedIn(string name);

    [LoggerMessage(
        LogLevel.Information,
        "Connection {Name} is sent away: its account logged in on connection #{Newer}"
    )]
    private partial void LogKicked(string name, long newer);
}
