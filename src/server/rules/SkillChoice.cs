/*
 * Decides a fighter's move in two steps: Choose picks the skill, then Targets picks whom it
 * reaches. Neither changes a fighter, but both may draw from the caller's Random, so the order of
 * calls affects later rolls.
 */
namespace TwinTales.Server.Rules;

/// <summary>How a fighter picks its skill and its targets: as a fair player would, with some chance for variety.</summary>
internal static class SkillChoice
{
    private const float HurtShare = 0.7f;
    private const double SpecialChance = 0.6;

    public static SkillRule Choose(Combatant actor, IReadOnlyList<Combatant> fighters, Random random)
    {
        var ready = actor.Skills.Where(skill => Ready(actor, skill)).ToList();
        if (ready.Find(skill => skill.NeedsFullEnergy) is { } finisher)
            return finisher;
        var hurt = Allies(actor, fighters).Count(ally => ally.HpShare < HurtShare);
        var heals = ready.Where(skill => skill.OnAllies && hurt > 0).ToList();
        // True sorts first here, so with two or more hurt allies a heal that reaches all wins;
        // with one, the keys are all false and the stable sort keeps the actor's own order.
        if (heals.Count > 0)
            return heals.OrderByDescending(heal => hurt > 1 && heal.Reach == SkillReach.All).First();
        var specials = ready.Where(skill => !skill.IsNormal && !skill.OnAllies).ToList();
        if (specials.Count > 0 && random.NextDouble() < SpecialChance)
            return specials[random.Next(specials.Count)];
        // The fallback skips the Ready check, so it needs only a normal attack in the actor's
        // list, which SkillBook.Rules demands.
        return actor.Skills.First(skill => skill.IsNormal);
    }

    /// <summary>The targets of a skill, its main target first. Never empty while both sides stand.</summary>
    public static List<Combatant> Targets(
        Combatant actor,
        SkillRule skill,
        IReadOnlyList<Combatant> fighters,
        Random random
    )
    {
        if (skill.OnAllies)
        {
            var hurt = Allies(actor, fighters).Where(ally => ally.Hp < ally.Stats.Hp).OrderBy(ally => ally.HpShare);
            return skill.Reach == SkillReach.All ? [.. hurt] : [hurt.First()];
        }
        var foes = fighters.Where(f => f.Alive && f.OnPartySide != actor.OnPartySide).ToList();
        // The front row shields the one behind it until it falls.
        var reachable = foes.Exists(foe => foe.InFront) ? foes.FindAll(foe => foe.InFront) : foes;
        // All puts the reachable foes ahead without dropping the rest: A behind, B and C in front
        // gives B, C, A. A single-target skill needs at least one standing foe, or the index
        // throws.
        return skill.Reach switch
        {
            SkillReach.All => [.. foes.OrderBy(foe => reachable.Contains(foe) ? 0 : 1)],
            SkillReach.Row => reachable,
            _ => [reachable[random.Next(reachable.Count)]],
        };
    }

    private static bool Ready(Combatant actor, SkillRule skill) =>
        actor.Cooldowns.GetValueOrDefault(skill.Id) == 0
        && actor.Mp >= skill.ManaCost
        && (!skill.NeedsFullEnergy || actor.Energy >= Energy.Max);

    private static IEnumerable<Combatant> Allies(Combatant actor, IReadOnlyList<Combatant> fighters) =>
        fighters.Where(f => f.Alive && f.OnPartySide == actor.OnPartySide);
}
