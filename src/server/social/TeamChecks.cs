using Common;
using TwinTales.Server.Net;
using TwinTales.Server.World;

namespace TwinTales.Server.Social;

/// <summary>The rules a team request must pass; each refusal carries the code the client shows.</summary>
internal static class TeamChecks
{
    /// <summary>
    /// How far a newcomer's level may lie from the leader's. Further apart, the strong would carry the weak through
    /// fights they could never win alone, or the weak would hold the strong back.
    /// </summary>
    public const uint LevelGap = 30;

    public static void Leads(Player player)
    {
        if (player.Team.LeaderUid != player.Uid)
            throw new RefusedException(ErrorCode.EcTeamNoAuthority, $"uid {player.Uid} does not lead its team");
    }

    public static void NotSelf(Player player, ulong uid)
    {
        if (uid == player.Uid)
            throw new RefusedException(ErrorCode.EcIllegalParameter, "it names itself");
    }

    /// <summary>Another member of the leader's team, whom only the leader may kick or hand the lead.</summary>
    public static Player OtherMember(Player leader, ulong uid)
    {
        Leads(leader);
        NotSelf(leader, uid);
        return leader.Team.Members.Find(member => member.Uid == uid)
            ?? throw new RefusedException(ErrorCode.EcTeamPlayerAlreadyExit, $"uid {uid} is not in its team");
    }

    /// <summary>Whether <paramref name="joiner"/> may come into <paramref name="team"/> now.</summary>
    /// <param name="self">Whether the joiner asked, which decides whose team the refusal speaks of.</param>
    public static void MayJoin(Team team, Player joiner, bool self, TeamOffers offers, DateTimeOffset now)
    {
        if (team.IsDissolved || team.Members.Count == 0)
            throw new RefusedException(ErrorCode.EcTeamApplyDissolve, $"team {team.Id} is gone");
        if (team == joiner.Team)
            throw new RefusedException(ErrorCode.EcTeamPlayerInTeam, $"uid {joiner.Uid} is in team {team.Id} already");
        if (joiner.Team.Members.Count > 1)
            throw new RefusedException(
                self ? ErrorCode.EcTeamCreateAlreadyIn : ErrorCode.EcTeamPlayerInOtherTeam,
                $"uid {joiner.Uid} is in a team of {joiner.Team.Members.Count}"
            );
        if (team.ServerId != joiner.ServerId)
            throw new RefusedException(ErrorCode.EcIllegalParameter, $"team {team.Id} is on another server");
        if (team.Members.Count >= Team.Cap)
            throw new RefusedException(ErrorCode.EcTeamPlayerFull, $"team {team.Id} is full");
        var leader = team.Members[0].Role.Level;
        var level = joiner.Role.Level;
        if (Math.Max(leader, level) - Math.Min(leader, level) > LevelGap)
            throw new RefusedException(
                ErrorCode.EcTeamPlayerLevelMismatch,
                $"level {level} is too far from the leader's {leader}"
            );
        if (!offers.MayJoin(team.Id, joiner.Uid, now))
            throw new RefusedException(ErrorCode.EcTeamTimeCd, $"uid {joiner.Uid} left team {team.Id} a moment ago");
    }
}
