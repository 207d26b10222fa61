/*
 * Takes a logged-in connection from its chosen role to a running game. Enter first checks the
 * request against the session and the stored role, then adds the offline income, saves the role,
 * and only then creates the player and team and sends the messages. A refusal is thrown before
 * anything is saved or registered. PlayerDataOf builds the largest message from the role and its
 * new team, so it needs both to be ready.
 */
using CmdId;
using Common;
using Game;
using Microsoft.Extensions.Logging;
using Structs;
using TwinTales.Server.Net;
using TwinTales.Server.World;

namespace TwinTales.Server.Login;

/// <summary>
/// Puts a role in the world and tells the client all it needs, in the order that it expects: the start of the
/// transfer, the runtime settings, the player's data, then the team (which starts the client's battle), the progress
/// and the end of the transfer.
/// </summary>
internal sealed partial class EnterGame(GameHub hub)
{
    // The client's move cool-down, in milliseconds.
    private const string MoveCooldown = "300";

    private readonly ILogger log = hub.Logs.CreateLogger("TwinTales.Server.Login");

    public void Enter(Session session, CW_EnterGame request)
    {
        // Set further down, so a second enter request on the same connection stops here.
        if (session.Player is not null)
            throw new RefusedException(ErrorCode.EcIllegalRequest, "it is in the game already");
        LoginRequests.Owns(session, request.OpenId);
        var role = hub.Database.Role(request.Uid);
        // Owns has checked only the account id in the request, so the loaded role must be compared
        // as well. An unknown uid and another account's role get the same answer.
        if (role is null || role.OpenId != session.OpenId)
            throw new RefusedException(ErrorCode.EcRoleNotExist, $"role {request.Uid} is not one of its account's");
        if (role.ServerId != request.ServerId)
            throw new RefusedException(
                ErrorCode.EcRoleNotExist,
                $"role {request.Uid} is not on server {request.ServerId}"
            );
        // A role whose point has left the tables starts again at the first.
        var point = hub.Rules.World.Find(role.DungeonId, role.ProgressId) ?? hub.Rules.World.First;
        (role.DungeonId, role.ProgressId) = ((uint)point.map_id, (uint)point.progress_id);
        // Must come before LastLogin is renewed, because Take pays only when the last logout is
        // not older than the last login. With login 1000, logout 2000 and now 5600 it pays for
        // 3600 seconds; had LastLogin already become 5600, it would see 2000 < 5600 and return
        // null.
        var income = OfflineIncome.Take(hub, role, point);
        role.LastLogin = hub.Now;
        // Stored before the client hears of it. The saved LastLogin now lies after the old logout,
        // so the same absence is not paid again if no new logout gets recorded. Without income no
        // item rows are written.
        hub.Database.SaveRole(role, income?.ItemMap.Keys);

        var player = new Player(role, session);
        session.Player = player;
        hub.Presence.Enter(player);
        var team = hub.Teams.CreateSolo(player, role.DungeonId, role.ProgressId);
        LogEntered(session.Name, role.Uid, role.ServerId);

        session.Send((int)MessageID.WcSyncDataNotify, new WC_SyncDataNotify { Ret = ErrorCode.EcNone });
        var settings = new WC_RuntimeConfigNotify { Ret = ErrorCode.EcNone };
        settings.Configs.Add((uint)RuntimeConfigType.MoveCd, MoveCooldown);
        session.Send((int)MessageID.WcRuntimeConfigNotify, settings);
        session.Send(
            (int)MessageID.WcPlayerDataNotify,
            new WC_PlayerDataNotify { Ret = ErrorCode.EcNone, PlayerData = PlayerDataOf(player, team) }
        );
        // The team is read and its message sent under the same gate, so no other holder of the
        // gate can change the team between the two.
        lock (hub.Teams.Gate)
            session.Send(
                (int)MessageID.WcTeamInfo,
                new WC_TeamInfo { Result = ErrorCode.EcNone, TeamInfo = team.Info() }
            );
        session.Send(
            (int)MessageID.WcDungeonProgressNotify,
            new WC_DungeonProgressNotify
            {
                Result = ErrorCode.EcNone,
                MapId = team.DungeonId,
                ProgressId = team.Progress,
            }
        );
        // Only announces the income: Take has already added it to the role, so the player data
        // sent above includes it. LastLogout still holds the previous logout, and the difference
        // is capped before the cast so that it cannot wrap.
        if (income is not null)
            session.Send(
                (int)MessageID.WcDungeonOfflineRewardNotify,
                new WC_DungeonOfflineRewardNotify
                {
                    Result = ErrorCode.EcNone,
                    OfflineSecond = (uint)Math.Min(hub.Now - role.LastLogout, uint.MaxValue),
                    OfflineReward = income,
                }
            );
        // The offline window counts the gold and the experience; what the team found on the way is in the award window.
        if (income is { ItemMap.Count: > 0 })
            Grants.Tell(player, income.ItemMap.Select(found => Grants.Item(found.Key, found.Value)));
        session.Send((int)MessageID.WcSyncDataOverNotify, new WC_SyncDataOverNotify { Ret = ErrorCode.EcNone });
        // Started after the closing message, so that nothing the hunt sends can land in the middle
        // of the transfer.
        hub.Hunting.Start(team);
        hub.OnEntered(player);
    }

    private static PlayerData PlayerDataOf(Player player, Team team)
    {
        var role = player.Role;
        // The avatar is cloned because the role lives on with the player, and the message must not
        // share a mutable object with it. The properties are worked out from job and level and are
        // not stored.
        var general = new EntityGeneralInfo
        {
            Uid = role.Uid,
            ConfigId = role.ConfigId,
            Name = role.Name,
            Lv = role.Level,
            Exp = role.Exp,
            Job = (JobType)role.Job,
            CreateTime = role.Created,
            Avatar = role.Avatar.Clone(),
            PropertyList = Stats.Of(role.Job, role.Level),
        };
        // LastLoginTime is the login now under way, since Enter has renewed it, while
        // LastLogoutTime is still that of the previous visit.
        var other = new PlayerOtherInfo
        {
            ServerId = role.ServerId,
            Openid = role.OpenId,
            TeamId = team.Id,
            LastLoginTime = role.LastLogin,
            LastLogoutTime = role.LastLogout,
            Moneys = new MoneyInfo { Gold = role.Gold },
        };
        var dungeon = new DungeonInfo { MaxPassDungeonId = role.DungeonId, MaxPassProgressId = role.ProgressId };
        return new PlayerData
        {
            GeneralInfo = general,
            OtherInfo = other,
            DungeonInfo = dungeon,
        };
    }

    [LoggerMessage(LogLevel.Information, "Connection {Name} entered the game as role {Uid} on server {Server}")]
    private partial void LogEntered(string name, ulong uid, uint server);
}
