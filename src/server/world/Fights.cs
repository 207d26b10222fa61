using Game;
using Structs;

namespace TwinTales.Server.World;

/// <summary>What a fight is decided from: the team as it stood when the fight began.</summary>
public sealed record FightSetup(
    ulong TeamId,
    uint DungeonId,
    uint Progress,
    IReadOnlyList<FighterSetup> Members,
    bool IsChallenge
);

/// <summary>One member as the rules see them. The record is a copy: the rules may keep it.</summary>
public sealed record FighterSetup(
    ulong Uid,
    string Name,
    uint ConfigId,
    int Job,
    uint Level,
    ulong Exp,
    AvatarInfo Avatar
);

/// <summary>What one member takes from a fight: the rewards to show, their new level and experience, and the rest.</summary>
public sealed record MemberGains(
    ulong Uid,
    IReadOnlyList<RewardInfo> Rewards,
    uint Level,
    ulong Exp,
    long GoldGained,
    IReadOnlyDictionary<uint, int> ItemsGained
);

/// <summary>A decided fight: the report every member plays, how long it plays, and what each member gains.</summary>
public sealed record FightOutcome(
    WC_BattleRoundReport Report,
    TimeSpan Duration,
    bool Won,
    IReadOnlyList<MemberGains> Gains
);

/// <summary>The game's rules for fights. The server paces them, stores their gains and tells the members.</summary>
public interface IFightRules
{
    FightOutcome Decide(FightSetup setup, Random random);
}
