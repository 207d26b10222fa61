using Common;
using Game;

namespace TwinTales.Server.World;

/// <summary>
/// Every team of the server. One lock covers all of them, since a join or a leave touches two teams and several
/// players at once; nothing slow runs under it, and frames are only queued.
/// </summary>
public sealed class Teams(TimeProvider clock)
{
    private readonly Dictionary<ulong, Team> byId = [];
    private ulong lastId;

    public Lock Gate { get; } = new();

    /// <summary>Puts a player who has just entered the game in a team of their own, where their role stands.</summary>
    public Team CreateSolo(Player player, uint dungeonId, uint progress)
    {
        lock (Gate)
        {
            var team = new Team(++lastId, player.ServerId, (ulong)clock.GetUtcNow().ToUnixTimeSeconds())
            {
                DungeonId = dungeonId,
                Progress = progress,
            };
            team.Members.Add(player);
            player.Team = team;
            byId[team.Id] = team;
            return team;
        }
    }

    public Team? Find(ulong id)
    {
        lock (Gate)
            return byId.GetValueOrDefault(id);
    }

    /// <summary>The teams of a server that others may see, each a copy of its state.</summary>
    public List<Team> OnServer(uint serverId)
    {
        lock (Gate)
            return [.. byId.Values.Where(team => team.ServerId == serverId && team.Members.Count > 0)];
    }

    /// <summary>
    /// Takes a player out of their team: when they go offline, leave or are kicked. The next member leads; a team left
    /// empty is dissolved and its hunt stops. The members who stay hear of it.
    /// </summary>
    public void Remove(Player player, bool kicked = false)
    {
        HuntLoop? stopped = null;
        lock (Gate)
        {
            var team = player.Team;
            var wasLeader = team?.LeaderUid == player.Uid;
            if (team is null || !team.Members.Remove(player))
                return;
            if (team.Members.Count == 0)
            {
                team.IsDissolved = true;
                byId.Remove(team.Id);
                (stopped, team.Hunt) = (team.Hunt, null);
            }
            else
                TellLeft(team, player, wasLeader, kicked);
        }
        stopped?.Dispose();
    }

    private static void TellLeft(Team team, Player leaver, bool wasLeader, bool kicked)
    {
        foreach (var member in team.Members)
        {
            if (wasLeader)
                member.Send(
                    (int)CmdId.MessageID.WcTeamTransferLeaderNotify,
                    new WC_TeamTransferLeaderNotify { Result = ErrorCode.EcNone, LeaderUid = team.LeaderUid }
                );
            member.Send(
                (int)CmdId.MessageID.WcTeamMemberLeaveNotify,
                new WC_TeamMemberLeaveNotify
                {
                    Result = ErrorCode.EcNone,
                    LeaveUid = leaver.Uid,
                    IsKicked = kicked,
                }
            );
        }
    }
}
