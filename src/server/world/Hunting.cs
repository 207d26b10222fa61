using CmdId;
using Common;
using Game;
using Microsoft.Extensions.Logging;

namespace TwinTales.Server.World;

/// <summary>
/// Paces the fights of every hunting team. The client acknowledges nothing and drops a report that comes while it
/// still plays the last one, so the next fight is sent only once the last has had time to play out.
/// </summary>
public sealed partial class Hunting(GameHub hub, IFightRules rules)
{
    /// <summary>The first fight comes once the party has set out on its walk.</summary>
    public static readonly TimeSpan FirstFight = TimeSpan.FromSeconds(5);

    /// <summary>How long a team waits before it looks again when it could not fight.</summary>
    public static readonly TimeSpan Pause = TimeSpan.FromSeconds(5);

    private readonly ILogger log = hub.Logs.CreateLogger("TwinTales.Server.Hunting");

    /// <summary>Starts the team's fights, unless they run already.</summary>
    public void Start(Team team)
    {
        lock (hub.Teams.Gate)
        {
            if (team.Hunt is not null || team.IsDissolved)
                return;
            team.Hunt = new HuntLoop(this, team, new Random(hub.Seed ^ (int)team.Id), hub.Clock);
        }
    }

    /// <summary>Decides, stores and sends one fight of the team, and sets when the next comes.</summary>
    internal void Fight(Team team, Random random, HuntLoop loop)
    {
        FightSetup? setup;
        lock (hub.Teams.Gate)
            setup = team.IsDissolved ? null : SetupOf(team, ChallengeDue(team));
        if (setup is null)
        {
            loop.Schedule(Pause);
            return;
        }
        var outcome = rules.Decide(setup, random);
        loop.Schedule(outcome.Duration);
        lock (hub.Teams.Gate)
        {
            if (team.IsDissolved)
                return;
            foreach (var gains in outcome.Gains)
                if (team.Members.Find(member => member.Uid == gains.Uid) is { } member)
                    Reward(team, member, gains);
            foreach (var member in team.Members)
                member.Send((int)MessageID.WcBattleRoundReport, outcome.Report);
            if (setup.IsChallenge)
                Challenged(team, outcome.Won);
        }
    }

    /// <summary>
    /// Whether the team's next fight is its challenge. Once the challenge has played out the team hunts again, and
    /// its members hear that it does.
    /// </summary>
    private static bool ChallengeDue(Team team)
    {
        if (team.Status != eTeamStatus.TeamStatusChallenge)
            return false;
        if (!team.ChallengeFought)
            return true;
        (team.Status, team.ChallengeFought) = (eTeamStatus.TeamStatusHook, false);
        Tell(team, (int)MessageID.WcTeamInfo, new WC_TeamInfo { Result = ErrorCode.EcNone, TeamInfo = team.Info() });
        return false;
    }

    /// <summary>A won challenge moves the team on to the next point, and every member who had not been so far.</summary>
    private void Challenged(Team team, bool won)
    {
        team.ChallengeFought = true;
        var here = hub.Rules.World.Find(team.DungeonId, team.Progress);
        if (!won || here is null || hub.Rules.World.Next(here) is not { } next)
            return;
        var (oldArea, oldProgress) = (team.DungeonId, team.Progress);
        (team.DungeonId, team.Progress) = ((uint)next.map_id, (uint)next.progress_id);
        var reached = hub.Rules.World.Order(next);
        foreach (var member in team.Members)
        {
            var role = member.Role;
            if (hub.Rules.World.Order(role.DungeonId, role.ProgressId) >= reached)
                continue;
            (role.DungeonId, role.ProgressId) = (team.DungeonId, team.Progress);
            hub.Database.SaveRole(role);
        }
        if (oldArea != team.DungeonId)
        {
            Tell(
                team,
                (int)MessageID.WcTeamInfo,
                new WC_TeamInfo { Result = ErrorCode.EcNone, TeamInfo = team.Info() }
            );
            Tell(team, (int)MessageID.WcDungeonProgressNotify, Progress(oldArea, oldProgress));
        }
        Tell(team, (int)MessageID.WcDungeonProgressNotify, Progress(team.DungeonId, team.Progress));
    }

    internal static WC_DungeonProgressNotify Progress(uint area, uint progress) =>
        new()
        {
            Result = ErrorCode.EcNone,
            MapId = area,
            ProgressId = progress,
        };

    internal static void Tell(Team team, int op, Google.Protobuf.IMessage message)
    {
        foreach (var member in team.Members)
            member.Send(op, message);
    }

    internal static FightSetup SetupOf(Team team, bool challenge) =>
        new(
            team.Id,
            team.DungeonId,
            team.Progress,
            [
                .. team.Members.Select(member => new FighterSetup(
                    member.Uid,
                    member.Role.Name,
                    member.Role.ConfigId,
                    member.Role.Job,
                    member.Role.Level,
                    member.Role.Exp,
                    member.Role.Avatar.Clone()
                )),
            ],
            challenge
        );

    /// <summary>Writes the gains first: what the member is told must survive a kill of the server.</summary>
    internal void Reward(Team team, Player member, MemberGains gains)
    {
        var role = member.Role;
        var (oldLevel, oldExp) = (role.Level, role.Exp);
        (role.Level, role.Exp, role.Gold) = (gains.Level, gains.Exp, role.Gold + gains.GoldGained);
        foreach (var (item, count) in gains.ItemsGained)
            role.Items[item] = role.Items.GetValueOrDefault(item) + count;
        hub.Database.SaveRole(role, gains.ItemsGained.Keys);

        var notice = new WC_RewardNotify { Ret = ErrorCode.EcNone, RewardReason = RewardReasonType.RewardReasonBattle };
        notice.Rewards.AddRange(gains.Rewards);
        member.Send((int)MessageID.WcRewardNotify, notice);
        if (gains.GoldGained != 0)
            member.Send(
                (int)MessageID.WcOnCurrencyChanged,
                new WC_OnCurrencyChanged
                {
                    Ret = ErrorCode.EcNone,
                    Type = CurrencyType.Gold,
                    Value = (int)Math.Clamp(gains.GoldGained, int.MinValue, int.MaxValue),
                }
            );
        if ((role.Level, role.Exp) != (oldLevel, oldExp))
            member.Send(
                (int)MessageID.WcOnLevelOrExpChanged,
                new WC_OnLevelOrExpChanged
                {
                    Ret = ErrorCode.EcNone,
                    Level = role.Level,
                    Exp = (uint)Math.Min(role.Exp, uint.MaxValue),
                    OldLevel = oldLevel,
                }
            );
        if (role.Level == oldLevel)
            return;
        member.Send((int)MessageID.WcOnPropertyChangedNotify, Stats.Changed(role.Job, role.Level));
        Tell(
            team,
            (int)MessageID.WcTeamMemberInfoChangeNotify,
            new WC_TeamMemberInfoChangeNotify { Result = ErrorCode.EcNone, MemberInfo = member.MemberInfo() }
        );
    }

    internal void Failed(Team team, Exception e)
    {
        // Nobody was told of a fight whose gains could not be kept; the alarm says why, without a trace a fight.
        if (e is Data.DatabaseException storage)
            hub.Storage.Raise(storage);
        else
            LogFailed(team.Id, e);
    }

    [LoggerMessage(LogLevel.Error, "The fights of team {Team} failed")]
    private partial void LogFailed(ulong team, Exception e);
}
