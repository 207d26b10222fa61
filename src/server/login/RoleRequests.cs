/*
 * Handles the creation of a role and passes requests to enter the game on to EnterGame. Create
 * runs its checks first, then builds the whole record in memory, and the database has the last
 * word on whether the name is free. Creating a role does not enter the game: the client gets the
 * uid and sends a separate request with it.
 */
using CmdId;
using Common;
using Game;
using Microsoft.Extensions.Logging;
using Structs;
using TwinTales.Server.Data;
using TwinTales.Server.Net;
using TwinTales.Server.World;

namespace TwinTales.Server.Login;

/// <summary>Making a role, and entering the game with one.</summary>
internal sealed partial class RoleRequests(GameHub hub)
{
    /// <summary>Roles an account may have on one server.</summary>
    public const int MostRoles = 4;

    private readonly ILogger log = hub.Logs.CreateLogger("TwinTales.Server.Login");
    private readonly EnterGame enter = new(hub);

    public void Add(Requests requests)
    {
        // AddChecked hands Create the request's texts as a separate list, from which RoleNames
        // takes the name.
        requests.AddChecked((int)MessageID.CwCreateRole, CW_CreateRole.Parser, Stage.LoggedIn, Create);
        requests.Add((int)MessageID.CwEnterGame, CW_EnterGame.Parser, Stage.LoggedIn, enter.Enter);
    }

    private void Create(Session session, CW_CreateRole request, IReadOnlyList<TextInfo> texts)
    {
        LoginRequests.Owns(session, request.OpenId);
        LoginRequests.KnownServer(request.ServerId);
        var name = RoleNames.Take(texts);
        // Here role is the class's table row, not a stored role. An unknown class and one whose
        // create_show_index is 0 or less are refused alike.
        var role = hub.Tables.Class(request.RoleId) is { create_show_index: > 0 } row
            ? row
            : throw new RefusedException(ErrorCode.EcIllegalParameter, $"there is no class {request.RoleId} to choose");
        if (hub.Database.RolesOf(session.OpenId!, request.ServerId).Count >= MostRoles)
            throw new RefusedException(ErrorCode.EcRoleCountLimit, "the account has all the roles it may have there");
        var start = hub.Rules.World.First;
        var now = hub.Now;
        // LastLogout stays 0, which OfflineIncome.Take reads as a first login, so a new role earns
        // nothing for time away. Level starts at 1 by default. A request without an avatar is
        // treated as one with all its options at 0.
        var record = new RoleRecord
        {
            OpenId = session.OpenId!,
            ServerId = request.ServerId,
            ConfigId = request.RoleId,
            Job = role.job_type,
            Name = name,
            Avatar = Looks.FromChoice(request.Avatar ?? new(), role, hub.Tables.ModelKind),
            DungeonId = (uint)start.map_id,
            ProgressId = (uint)start.progress_id,
            Created = now,
            LastLogin = now,
        };
        // Fills in record.Uid on success, so the log line and the reply must come after it.
        if (!hub.Database.TryCreateRole(record))
            throw new RefusedException(ErrorCode.EcNicknameOccupied, "the name is taken on that server");
        LogCreated(session.Name, record.Uid, record.ServerId);
        session.Send(
            (int)MessageID.WcCreateRole,
            new WC_CreateRole
            {
                Ret = ErrorCode.EcNone,
                Uid = record.Uid,
                Name = name,
            }
        );
    }

    [LoggerMessage(LogLevel.Information, "Connection {Name} made role {Uid} on server {Server}")]
    private partial void LogCreated(string name, ulong uid, uint server);
}
