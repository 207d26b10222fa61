using Game;

namespace TwinTales.Server.Rules;

/// <summary>A decided fight: the report for every member, its outcome, its pacing and what each member earns.</summary>
public sealed class Fight
{
    /// <summary>The walk between two fights on the client, which a report must wait out.</summary>
    public static readonly TimeSpan Walk = TimeSpan.FromSeconds(11);

    // Room for the opponents to appear and the party to reach its places.
    internal static readonly TimeSpan Margin = TimeSpan.FromSeconds(3);

    public required WC_BattleRoundReport Report { get; init; }

    /// <summary>Whether the party won. A challenge won moves the team on to the next point.</summary>
    public required bool Won { get; init; }

    /// <summary>
    /// How long the client takes from this report to being ready for the next: the walk, the longest play of one
    /// fighter, its approaches and a margin. A report sent sooner is dropped by the client.
    /// </summary>
    public required TimeSpan Duration { get; init; }

    /// <summary>One entry for each member, in team order.</summary>
    public required IReadOnlyList<MemberReward> Rewards { get; init; }

    /// <summary>The reward notice of one member, to be sent before the report.</summary>
    public WC_RewardNotify RewardNotify(ulong uid)
    {
        var notify = new WC_RewardNotify
        {
            Ret = Common.ErrorCode.EcNone,
            RewardReason = Common.RewardReasonType.RewardReasonBattle,
        };
        notify.Rewards.AddRange(Rewards.First(reward => reward.Uid == uid).ToRewardInfos());
        return notify;
    }
}
