using Common;
using Structs;

namespace TwinTales.Server.Rules;

/// <summary>A team member as the rules need them: who they are, how far they have grown and how they look.</summary>
/// <param name="Exp">Experience gathered towards the next level.</param>
/// <param name="Avatar">The look as model ids; <c>body_up</c> is also the whole figure in battle.</param>
public sealed record Fighter(ulong Uid, string Name, int Level, long Exp, JobType Job, AvatarInfo Avatar)
{
    /// <summary>The skill ids to fight with; null takes the job's own four.</summary>
    public IReadOnlyList<int>? Skills { get; init; }
}

/// <summary>A level and the experience towards the next one, before and after a gain.</summary>
public readonly record struct LevelChange(int OldLevel, long OldExp, int Level, long Exp)
{
    public bool LevelledUp => Level > OldLevel;
}

public readonly record struct ItemDrop(int ItemId, int Count);

/// <summary>What one member earns from a fight. The level change already counts the experience.</summary>
public sealed record MemberReward(
    ulong Uid,
    long Experience,
    long Gold,
    IReadOnlyList<ItemDrop> Items,
    LevelChange Level
)
{
    /// <summary>The rewards as the client is told them: gold, experience, then the items.</summary>
    public IEnumerable<RewardInfo> ToRewardInfos()
    {
        if (Gold > 0)
            yield return new()
            {
                RewardType = RewardType.Currency,
                RewardId = (uint)CurrencyType.Gold,
                RewardCount = (uint)Gold,
            };
        if (Experience > 0)
            yield return new() { RewardType = RewardType.Exp, RewardCount = (uint)Experience };
        foreach (var item in Items)
            yield return new()
            {
                RewardType = RewardType.Item,
                RewardId = (uint)item.ItemId,
                RewardCount = (uint)item.Count,
            };
    }
}
