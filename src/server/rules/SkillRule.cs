using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

internal enum SkillReach
{
    Single,
    Row,
    All,
}

/// <summary>What one skill does in a fight, read from its skill row, its show row and the buff that it casts.</summary>
internal sealed record SkillRule(
    int Id,
    bool IsNormal,
    bool OnAllies,
    SkillReach Reach,
    int Cooldown,
    int ManaCost,
    bool NeedsFullEnergy,
    int Segments,
    float TotalTime,
    BuffRule? Buff
)
{
    // The rows hold no strength, so it follows from the skill's shape: a longer wait or a wider reach pays for itself.
    public float Power =>
        (IsNormal, NeedsFullEnergy, Reach) switch
        {
            (true, _, _) => 1f,
            (_, true, SkillReach.All) => 1.5f,
            (_, true, _) => 2.8f,
            (_, _, SkillReach.All) => 0.6f + 0.1f * Cooldown,
            (_, _, SkillReach.Row) => 0.8f + 0.12f * Cooldown,
            _ => 1.3f + 0.2f * Cooldown,
        };

    public static SkillRule From(BattleSkillConfig skill, RulesTables tables)
    {
        var show =
            tables.SkillShows.GetValueOrDefault(skill.skill_show_id)
            ?? throw new RulesException(
                $"The skill {skill.id} is shown by {skill.skill_show_id}, which is no show row."
            );
        var points = show.hitPointArr ?? show.castPointArr ?? [0f];
        if (
            show.skill_total_time <= 0
            || points.Concat(show.castPointArr ?? []).Any(time => time >= show.skill_total_time)
        )
            throw new RulesException($"The show row {show.id} ends before its last cast or hit point.");
        var buff = tables.Buffs.Values.FirstOrDefault(row => row.group == skill.id);
        return new(
            skill.id,
            skill.is_normal_atk != 0,
            skill.target_type == 2,
            skill.target_range switch
            {
                40 => SkillReach.All,
                21 or 22 => SkillReach.Row,
                _ => SkillReach.Single,
            },
            skill.cd,
            skill.skill_cost,
            skill.extra_cost_type == 2 && skill.extra_cost_id == Energy.Key,
            points.Count,
            show.skill_total_time,
            buff is null ? null : BuffRule.From(buff)
        );
    }
}
