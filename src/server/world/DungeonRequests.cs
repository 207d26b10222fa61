/*
 * Answers three in-game requests about the map, which Add ties to their message ids and parsers.
 * Challenge only marks the team; the team's hunt loop reads that mark before its next fight,
 * decides the boss fight and moves the team on after a win. The other two handlers change nothing
 * and reply only to the asker. Team state is read and written under hub.Teams.Gate, the lock that
 * Hunting takes too.
 */
using CmdId;
using Common;
using Game;
using Structs;
using TwinTales.Server.Net;

namespace TwinTales.Server.World;

/// <summary>The map's requests: challenging the point's boss, the pass rate, and the team furthest ahead.</summary>
internal sealed class DungeonRequests(GameHub hub)
{
    public void Add(Requests requests)
    {
        requests.Add((int)MessageID.CwDungeonHunting, CW_DungeonHunting.Parser, Stage.InGame, Challenge);
        requests.Add((int)MessageID.CwDungeonPassRate, CW_DungeonPassRate.Parser, Stage.InGame, PassRate);
        requests.Add(
            (int)MessageID.CwDungeonTeamFrontRunner,
            CW_DungeonTeamFrontRunner.Parser,
            Stage.InGame,
            FrontRunner
        );
    }

    /// <summary>The team's next fight becomes the boss of its point, once the fight it plays now is over.</summary>
    private void Challenge(Session session, CW_DungeonHunting request)
    {
        SessionPlayer.Self(session, request.SelfUid);
        var player = session.Player!;
        lock (hub.Teams.Gate)
        {
            var team = player.Team;
            if (team.LeaderUid != player.Uid)
                throw new RefusedException(ErrorCode.EcTeamNoAuthority, "only the leader challenges");
            // The status stays at challenge after the boss fight is decided, until the hunt loop
            // comes round again once the report has played out. A second request in that time is
            // refused as well.
            if (team.Status == eTeamStatus.TeamStatusChallenge)
                throw new RefusedException(ErrorCode.EcTeamInBattle, "the team is challenging already");
            (team.Status, team.ChallengeFought) = (eTeamStatus.TeamStatusChallenge, false);
            // The leader gets the reply first, then, as a member, the team info with the new
            // status. The loop's running wait is left as it is, so the boss comes when the next
            // fight was due.
            session.Send(
                (int)MessageID.WcDungeonHunting,
                new WC_DungeonHunting { Result = ErrorCode.EcNone, SelfUid = player.Uid }
            );
            Hunting.Tell(
                team,
                (int)MessageID.WcTeamInfo,
                new WC_TeamInfo { Result = ErrorCode.EcNone, TeamInfo = team.Info() }
            );
        }
    }

    /// <summary>
    /// Compares the role's own progress, not its team's: a role that has been further than its
    /// present team is rated by where it got to. A point that the rules don't know counts as the
    /// first.
    /// </summary>
    private void PassRate(Session session, CW_DungeonPassRate request)
    {
        SessionPlayer.Self(session, request.SelfUid);
        var role = session.Player!.Role;
        var point = hub.Rules.World.Find(role.DungeonId, role.ProgressId) ?? hub.Rules.World.First;
        // The others online on the server; alone, a player has passed everyone.
        var everyone = hub
            .Presence.OnServer(role.ServerId)
            .Where(other => other != session.Player)
            .Select(other => (other.Role.DungeonId, other.Role.ProgressId));
        session.Send(
            (int)MessageID.WcDungeonPassRate,
            new WC_DungeonPassRate { Result = ErrorCode.EcNone, PassRate = hub.Rules.World.PassRate(point, everyone) }
        );
    }

    private void FrontRunner(Session session, CW_DungeonTeamFrontRunner request)
    {
        SessionPlayer.Self(session, request.SelfUid);
        var reply = new WC_DungeonTeamFrontRunner { Result = ErrorCode.EcNone };
        lock (hub.Teams.Gate)
        {
            // The summary is built under the gate, so leader, progress and members belong to one
            // moment. With no team found, TeamShowInfo stays unset and the result is still EcNone.
            var teams = hub.Teams.OnServer(session.Player!.ServerId);
            if (hub.Rules.World.Furthest(teams, team => (team.DungeonId, team.Progress)) is { } first)
                reply.TeamShowInfo = ShowInfo(first);
        }
        session.Send((int)MessageID.WcDungeonTeamFrontRunner, reply);
    }

    private static TeamShowInfo ShowInfo(Team team)
    {
        var info = new TeamShowInfo
        {
            TeamId = team.Id,
            LeaderUid = team.LeaderUid,
            DungeonId = team.DungeonId,
            Progress = team.Progress,
        };
        foreach (var member in team.Members)
            info.MemberList.Add(
                new TeamMemberShowInfo
                {
                    Uid = member.Uid,
                    Name = member.Role.Name,
                    Avatar = member.Role.Avatar.Clone(),
                    Level = member.Role.Level,
                    Job = (uint)member.Role.Job,
                    Post = member.Uid == team.LeaderUid ? eTeamMemberPost.TeamMemberPostLeader : default,
                }
            );
        return info;
    }
}
