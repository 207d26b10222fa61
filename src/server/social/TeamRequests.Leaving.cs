using CmdId;
using Common;
using Game;
using TwinTales.Server.Net;
using TwinTales.Server.World;

namespace TwinTales.Server.Social;

internal sealed partial class TeamRequests
{
    /// <summary>A list holds this many entries at most, which keeps its frame far below the limit.</summary>
    public const int Listed = 30;

    private void Leave(Session session, CW_TeamMemberLeave request)
    {
        var player = session.Player!;
        lock (hub.Teams.Gate)
        {
            if (player.Team.Members.Count < 2)
                throw new RefusedException(ErrorCode.EcTeamNotIn, "it stands alone already");
            moves.SendOff(player, kicked: false);
        }
    }

    private void Kick(Session session, CW_TeamKickOutMember request) =>
        OnMember(
            session,
            request.KickOutUid,
            (int)MessageID.WcTeamKickOutMember,
            member => new WC_TeamKickOutMember { Result = ErrorCode.EcNone, KickOutUid = member.Uid },
            (_, member) => moves.SendOff(member, kicked: true)
        );

    private void Transfer(Session session, CW_TeamTransferLeader request) =>
        OnMember(
            session,
            request.TargetUid,
            (int)MessageID.WcTeamTransferLeader,
            member => new WC_TeamTransferLeader { Result = ErrorCode.EcNone, TargetUid = member.Uid },
            (leader, member) => moves.Transfer(leader.Team, member)
        );

    /// <summary>
    /// Does what a leader asks of another member of their team under the teams' lock, telling the leader first, so
    /// that the reply comes before the notices the move sends.
    /// </summary>
    private void OnMember(
        Session session,
        ulong uid,
        int replyOp,
        Func<Player, Google.Protobuf.IMessage> reply,
        Action<Player, Player> act
    )
    {
        var leader = session.Player!;
        lock (hub.Teams.Gate)
        {
            var member = TeamChecks.OtherMember(leader, uid);
            leader.Send(replyOp, reply(member));
            act(leader, member);
        }
    }

    /// <summary>The other teams of the server: those with room first, then the larger, then the older.</summary>
    private void ListTeams(Session session, CW_TeamList request)
    {
        var player = session.Player!;
        var reply = new WC_TeamList { Result = ErrorCode.EcNone };
        lock (hub.Teams.Gate)
            reply.TeamList.AddRange(
                hub.Teams.OnServer(player.ServerId)
                    .Where(team => team != player.Team)
                    .OrderBy(team => team.Members.Count >= World.Team.Cap)
                    .ThenByDescending(team => team.Members.Count)
                    .ThenBy(team => team.Id)
                    .Take(Listed)
                    .Select(team => team.SimpleInfo())
            );
        player.Send((int)MessageID.WcTeamList, reply);
    }

    /// <summary>
    /// Every other player in the game on the asker's server, nearest in level first. Those in a team are listed too:
    /// the friend panel picks partners for a private talk from this list, and an invitation to one of them is refused
    /// on its own.
    /// </summary>
    private void ListPlayers(Session session, CW_TeamOnlinePlayerList request)
    {
        var player = session.Player!;
        var reply = new WC_TeamOnlinePlayerList { Result = ErrorCode.EcNone };
        lock (hub.Teams.Gate)
            reply.PlayerList.AddRange(
                hub.Presence.OnServer(player.ServerId)
                    .Where(other => other != player && !other.Session.IsClosed && other.Team is not null)
                    .OrderBy(other => Math.Abs((long)other.Role.Level - player.Role.Level))
                    .ThenBy(other => other.Uid)
                    .Take(Listed)
                    .Select(other => other.MemberInfo())
            );
        player.Send((int)MessageID.WcTeamOnlinePlayerList, reply);
    }
}
