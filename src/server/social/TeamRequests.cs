/*
 * Answers the clients' team messages. Add binds each message to its handler, and a handler takes
 * hub.Teams.Gate, checks the request, sends the asker a reply and lets TeamMoves change the
 * membership. A failed check throws RefusedException, which ends the handler before the reply and
 * the move. Invitations and applications wait in a TeamOffers shared with TeamMoves: Invite and
 * Apply put them in, ReplyInvite and ReplyApply take them out.
 */
using CmdId;
using Common;
using Game;
using TwinTales.Server.Net;
using TwinTales.Server.World;

namespace TwinTales.Server.Social;

/// <summary>
/// The team requests: inviting and answering, applying and answering, leaving, kicking, handing over the lead, and
/// the lists of teams and players. Every check and change runs under the teams' lock, so two answers that race for
/// the last place in a team cannot both win.
/// </summary>
internal sealed partial class TeamRequests
{
    private readonly GameHub hub;
    private readonly TeamOffers offers = new();
    private readonly TeamMoves moves;

    public TeamRequests(GameHub hub)
    {
        this.hub = hub;
        // Both must use the same offers: Join clears the player's waiting offers there, and
        // SendOff notes the departure that MayJoin checks. With a second instance, a player who
        // left could walk straight back in.
        moves = new(hub, offers);
    }

    /// <summary>
    /// Each handler is bound to Stage.InGame and uses session.Player without a null check, so
    /// binding one to a stage where the session has no player would make it fail.
    /// </summary>
    public void Add(Requests requests)
    {
        requests.Add((int)MessageID.CwTeamInvite, CW_TeamInvite.Parser, Stage.InGame, Invite);
        requests.Add((int)MessageID.CwTeamReplyInvite, CW_TeamReplyInvite.Parser, Stage.InGame, ReplyInvite);
        requests.Add((int)MessageID.CwTeamApplyJoin, CW_TeamApplyJoin.Parser, Stage.InGame, Apply);
        requests.Add((int)MessageID.CwTeamReplyApplyJoin, CW_TeamReplyApplyJoin.Parser, Stage.InGame, ReplyApply);
        requests.Add((int)MessageID.CwTeamMemberLeave, CW_TeamMemberLeave.Parser, Stage.InGame, Leave);
        requests.Add((int)MessageID.CwTeamKickOutMember, CW_TeamKickOutMember.Parser, Stage.InGame, Kick);
        requests.Add((int)MessageID.CwTeamTransferLeader, CW_TeamTransferLeader.Parser, Stage.InGame, Transfer);
        requests.Add((int)MessageID.CwTeamList, CW_TeamList.Parser, Stage.InGame, ListTeams);
        requests.Add((int)MessageID.CwTeamOnlinePlayerList, CW_TeamOnlinePlayerList.Parser, Stage.InGame, ListPlayers);
    }

    private DateTimeOffset Now => hub.Clock.GetUtcNow();

    private void Invite(Session session, CW_TeamInvite request)
    {
        var player = session.Player!;
        // Needs no lock, since it only compares two ids.
        TeamChecks.NotSelf(player, request.TargetUid);
        lock (hub.Teams.Gate)
        {
            TeamChecks.Leads(player);
            var team = player.Team;
            var target = Online(player, request.TargetUid);
            TeamChecks.MayJoin(team, target, self: false, offers, Now);
            // Comes after the other checks because it records the time: an invitation refused
            // above starts no cooldown. A repeat 4 seconds after the last is refused, one after 10
            // seconds passes and restarts the count.
            if (!offers.Invite(team.Id, target.Uid, Now))
                throw new RefusedException(ErrorCode.EcTeamTimeCd, $"it invited uid {target.Uid} a moment ago");
            player.Send(
                (int)MessageID.WcTeamInvite,
                new WC_TeamInvite { Result = ErrorCode.EcNone, TargetUid = target.Uid }
            );
            target.Send(
                (int)MessageID.WcTeamInviteNotify,
                new WC_TeamInviteNotify { Result = ErrorCode.EcNone, TeamInfo = team.SimpleInfo() }
            );
        }
    }

    private void ReplyInvite(Session session, CW_TeamReplyInvite request)
    {
        var player = session.Player!;
        var reply = new WC_TeamReplyInvite
        {
            Result = ErrorCode.EcNone,
            TargetTeamId = request.TargetTeamId,
            IsAccept = request.IsAccept,
        };
        lock (hub.Teams.Gate)
        {
            // Taking removes the invitation whatever follows, so a yes that is refused further
            // down needs a new invitation. The result is true only if one was waiting and is less
            // than five minutes old.
            var invited = offers.TakeInvitation(request.TargetTeamId, player.Uid, Now);
            // Saying no needs nothing of the team: it may be full or gone, and the answer still clears the invitation.
            if (!request.IsAccept)
            {
                player.Send((int)MessageID.WcTeamReplyInvite, reply);
                return;
            }
            // Looked up before the invitation is judged, so a team that is gone is reported as
            // dissolved rather than as a missing invitation.
            var team = Team(request.TargetTeamId);
            if (!invited)
                throw new RefusedException(
                    ErrorCode.EcTeamApplyChange,
                    $"team {team.Id} has no fresh invitation for it"
                );
            // Checked again although Invite did so, because the team may have filled up or the
            // player joined another since then.
            TeamChecks.MayJoin(team, player, self: true, offers, Now);
            player.Send((int)MessageID.WcTeamReplyInvite, reply);
            // Sent after the reply, so the client has its answer before the team's data. Join
            // takes the same lock again, which C# allows the thread that holds it.
            moves.Join(player, team);
        }
    }

    private void Apply(Session session, CW_TeamApplyJoin request)
    {
        var player = session.Player!;
        lock (hub.Teams.Gate)
        {
            var team = Team(request.TargetTeamId);
            TeamChecks.MayJoin(team, player, self: true, offers, Now);
            var reply = new WC_TeamApplyJoin { Result = ErrorCode.EcNone, TargetTeamId = team.Id };
            // With auto-join on, the player goes straight in: no application is stored and the
            // leader has nothing to answer.
            if (team.AutoJoin)
            {
                player.Send((int)MessageID.WcTeamApplyJoin, reply);
                moves.Join(player, team);
                return;
            }
            // Asked before Apply, which would store the application. With 20 waiting, the next is
            // refused without being recorded.
            if (offers.ApplicationsFull(team.Id))
                throw new RefusedException(
                    ErrorCode.EcTeamApplyFull,
                    $"team {team.Id} has all the applications it reads"
                );
            // Only an application that was stored reaches the leader, so repeats within the
            // cooldown do not bring the notice up again.
            if (!offers.Apply(team.Id, player.Uid, Now))
                throw new RefusedException(ErrorCode.EcTeamTimeCd, $"it applied to team {team.Id} a moment ago");
            player.Send((int)MessageID.WcTeamApplyJoin, reply);
            // The protocol names no message for this op; the application's own notice is what the leader is told.
            team.Members[0]
                .Send(
                    (int)MessageID.WcTeamApplyJoinToLeaderNotify,
                    new WC_TeamApplyInfoNotify { Result = ErrorCode.EcNone, MemberInfo = player.MemberInfo() }
                );
        }
    }

    private void ReplyApply(Session session, CW_TeamReplyApplyJoin request)
    {
        var leader = session.Player!;
        var reply = new WC_TeamReplyApplyJoin { Result = ErrorCode.EcNone, TargetUid = request.TargetUid };
        lock (hub.Teams.Gate)
        {
            var team = leader.Team;
            TeamChecks.Leads(leader);
            // Keyed by the leader's current team, so an application made to another team does not
            // count. It is used up by a yes as well as by a no, even if a later check refuses the
            // join.
            var applied = offers.TakeApplication(team.Id, request.TargetUid, Now);
            if (!request.IsAccept)
            {
                // Only the leader gets a message here; the applicant is not told of the refusal.
                leader.Send((int)MessageID.WcTeamReplyApplyJoin, reply);
                return;
            }
            if (!applied)
                throw new RefusedException(
                    ErrorCode.EcTeamApplyChange,
                    $"uid {request.TargetUid} has no fresh application"
                );
            // Looked up only for a yes, so a leader can still turn down an applicant who has gone
            // offline.
            var applicant = Online(leader, request.TargetUid);
            TeamChecks.MayJoin(team, applicant, self: false, offers, Now);
            leader.Send((int)MessageID.WcTeamReplyApplyJoin, reply);
            // Join also drops the applicant's other waiting invitations and applications, so no
            // other leader can accept them afterwards.
            moves.Join(applicant, team);
        }
    }

    /// <summary>The team with that id, while it has members.</summary>
    private Team Team(ulong id) =>
        hub.Teams.Find(id) is { IsDissolved: false } team
            ? team
            : throw new RefusedException(ErrorCode.EcTeamApplyDissolve, $"there is no team {id}");

    /// <summary>The player of that uid, in the game on the asker's server. Called under the teams' lock.</summary>
    private Player Online(Player asker, ulong uid) =>
        hub.Presence.Find(uid) is { Session.IsClosed: false, Team: not null } player
        && player.ServerId == asker.ServerId
            ? player
            : throw new RefusedException(ErrorCode.EcRoleNotExist, $"uid {uid} is not online on its server");
}
