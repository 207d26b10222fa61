/*
 * Applies one action to its targets: Land rolls a total for each target, splits it over the
 * skill's segments with Share, and lets Hit change the health and describe the change for the
 * action data. A target that falls in an early segment is skipped in the later ones.
 */
using Common;
using Structs;

namespace TwinTales.Server.Rules;

/// <summary>The hits of one action: how much each target loses or heals, spread over the skill's hit points.</summary>
internal sealed class Strike(Combatant actor, SkillRule skill, Random random)
{
    private const float CriticalFactor = 1.5f;

    /// <returns>The targets that fell to it.</returns>
    public List<Combatant> Land(List<Combatant> targets, BattleActionData data)
    {
        // Rolled once per target before any hit lands, so luck and a critical hold for all
        // segments.
        var amounts = targets.Select(Amount).ToList();
        for (var segment = 0; segment < skill.Segments; segment++)
        {
            var hits = new BattleHitTargetList();
            for (var i = 0; i < targets.Count; i++)
                if (Hit(targets[i], Share(amounts[i], segment), segment == 0) is { } hit)
                    hits.TargetList.Add(hit);
            data.HitSegment.Add(hits);
        }
        return [.. targets.Where(target => !target.Alive)];
    }

    private BattleHitTarget? Hit(Combatant target, int amount, bool first)
    {
        if (!target.Alive)
            return null;
        // A heal is trimmed to the missing health, while damage is reported in full even when the
        // target has less left; only the stored health is clamped.
        var change = skill.OnAllies ? Math.Min(amount, target.Stats.Hp - target.Hp) : -amount;
        if (change == 0)
            return null;
        target.Hp = Math.Clamp(target.Hp + change, 0, target.Stats.Hp);
        if (first && !skill.OnAllies)
            target.GainEnergy(Energy.PerHitTaken);
        return new()
        {
            TargetPsn = (uint)target.Psn,
            PropertyType = PropertyType.PropertyHp,
            PropertyValue = change,
            TargetEnery = target.EnergyInfo(),
        };
    }

    // Segment 0 takes the remainder, so that no segment is left with nothing.
    private int Share(int amount, int segment) =>
        amount / skill.Segments + (segment == 0 ? amount % skill.Segments : 0);

    private int Amount(Combatant target)
    {
        var luck = 0.9f + 0.2f * (float)random.NextDouble();
        var stats = actor.Stats;
        if (skill.OnAllies)
        {
            var care = skill.Reach == SkillReach.All ? 0.6f + 0.1f * skill.Cooldown : 1.1f + 0.2f * skill.Cooldown;
            return Math.Max(1, (int)MathF.Round(stats.Matk * care * luck));
        }
        var boost = 1 + (actor.Percent(BuffKind.AttackUp) - actor.Percent(BuffKind.AttackDown)) / 100f;
        var attack = (stats.Magic ? stats.Matk : stats.Atk) * Math.Max(0.1f, boost);
        var defence = stats.Magic ? target.Stats.Mdef : target.Stats.Def;
        var guard = 1 - Math.Min(80, target.Percent(BuffKind.Guard)) / 100f;
        var critical = random.Next(1000) < stats.Crt ? CriticalFactor : 1;
        // Defence weakens a hit by ratio, not by subtraction: attack 100 against defence 100 at
        // power 1 gives 100 * 100 / 200 = 50 before guard, critical and luck.
        var damage = attack * skill.Power * attack / (attack + defence) * guard * critical * luck;
        // The floor of one point per segment keeps Share from handing out a zero: damage 1 over 3
        // segments becomes 3, one each.
        return Math.Max(skill.Segments, (int)MathF.Round(damage));
    }
}
