/*
 * Carries a fight between the server's types and the rules engine. The setup's dungeon and
 * progress are resolved to a point, and its members become fighters. The rules then run a
 * challenge or a hunt, and each reward is repacked as one member's gains. Nothing is kept between
 * calls, and the caller supplies the random source.
 */
using Common;
using TwinTales.Server.Rules;

namespace TwinTales.Server.World;

/// <summary>The fights as the game's rules decide them from the shipped tables.</summary>
internal sealed class TableFights(GameRules rules) : IFightRules
{
    public FightOutcome Decide(FightSetup setup, Random random)
    {
        // A missing point throws before the random source is touched.
        var point =
            rules.World.Find(setup.DungeonId, setup.Progress)
            ?? throw new InvalidOperationException(
                $"the team stands on no point ({setup.DungeonId}, {setup.Progress})"
            );
        List<Fighter> team =
        [
            .. setup.Members.Select(member => new Fighter(
                member.Uid,
                member.Name,
                (int)member.Level,
                (long)member.Exp,
                (JobType)member.Job,
                member.Avatar
            )),
        ];
        var fight = setup.IsChallenge ? rules.Challenge(team, point, random) : rules.Hunt(team, point, random);
        return new(
            fight.Report,
            fight.Duration,
            fight.Won,
            [
                .. fight.Rewards.Select(reward => new MemberGains(
                    reward.Uid,
                    [.. reward.ToRewardInfos()],
                    (uint)reward.Level.Level,
                    (ulong)reward.Level.Exp,
                    reward.Gold,
                    Items(reward.Items)
                )),
            ]
        );
    }

    /// <summary>
    /// Adds up drops that share an item id: id 7 dropped twice, with counts 2 and 3, yields one
    /// entry of 5. No drops give an empty dictionary.
    /// </summary>
    private static Dictionary<uint, int> Items(IEnumerable<ItemDrop> drops)
    {
        var items = new Dictionary<uint, int>();
        foreach (var drop in drops)
            items[(uint)drop.ItemId] = items.GetValueOrDefault((uint)drop.ItemId) + drop.Count;
        return items;
    }
}
