using CmdId;
using Common;
using Game;
using TwinTales.Server.World;

namespace TwinTales.Server.Social;

/// <summary>
/// Moves players between teams and tells everyone concerned, in the order the client expects. Each move runs under
/// the teams' lock, so that nobody sees a player in two teams or in none; the hunts follow: a team left empty stops,
/// and a player sent off alone starts a hunt of their own.
/// </summary>
internal sealed class TeamMoves(GameHub hub, TeamOffers offers)
{
    /// <summary>Puts a player who stands alone into <paramref name="team"/>.</summary>
    public void Join(Player player, Team team)
    {
        lock (hub.Teams.Gate)
        {
            var from = player.Team;
            hub.Teams.Remove(player);
            player.Team = team;
            var joined = new WC_TeamMemberJoinNotify { Result = ErrorCode.EcNone, MemberInfo = player.MemberInfo() };
            foreach (var member in team.Members)
                member.Send((int)MessageID.WcTeamMemberJoinNotify, joined);
            team.Members.Add(player);
            offers.Settled(player.Uid);
            TellTeam(player, team, from);
        }
    }

    /// <summary>Takes a player out of their team and gives them a team of their own, where their role stands.</summary>
    public void SendOff(Player player, bool kicked)
    {
        Team alone;
        lock (hub.Teams.Gate)
        {
            var from = player.Team;
            offers.Left(from.Id, player.Uid, hub.Clock.GetUtcNow());
            hub.Teams.Remove(player, kicked);
            alone = hub.Teams.CreateSolo(player, player.Role.DungeonId, player.Role.ProgressId);
            TellTeam(player, alone, from);
        }
        hub.Hunting.Start(alone);
    }

    /// <summary>Hands the lead to another member, who stands first from now on.</summary>
    public void Transfer(Team team, Player leader)
    {
        lock (hub.Teams.Gate)
        {
            team.Members.Remove(leader);
            team.Members.Insert(0, leader);
            var notice = new WC_TeamTransferLeaderNotify { Result = ErrorCode.EcNone, LeaderUid = leader.Uid };
            foreach (var member in team.Members)
                member.Send((int)MessageID.WcTeamTransferLeaderNotify, notice);
        }
    }

    /// <summary>The whole team to the player who is new in it, and the point it stands at when that moved.</summary>
    private static void TellTeam(Player player, Team team, Team from)
    {
        player.Send((int)MessageID.WcTeamInfo, new WC_TeamInfo { Result = ErrorCode.EcNone, TeamInfo = team.Info() });
        if ((team.DungeonId, team.Progress) == (from.DungeonId, from.Progress))
            return;
        player.Send((int)MessageID.WcDungeonProgressNotify, Hunting.Progress(team.DungeonId, team.Progress));
    }
}
