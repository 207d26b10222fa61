using Common;
using TwinTales.Tables;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

/// <summary>Every skill of the tables as the fight uses it, and the skills of each job and monster.</summary>
internal sealed class SkillBook
{
    private readonly Dictionary<int, SkillRule> rules;
    private readonly Dictionary<int, List<int>> monsterSkills = [];

    public SkillBook(RulesTables tables)
    {
        rules = tables.Skills.Values.ToDictionary(skill => skill.id, skill => SkillRule.From(skill, tables));
        foreach (var job in tables.Jobs.Keys)
            Check($"The job {job}", Job((JobType)job));
        foreach (var monster in tables.Monsters.Values)
        {
            var ids = ParseIds(monster);
            Check($"The monster {monster.monster_id}", ids);
            monsterSkills[monster.monster_id] = ids;
        }
    }

    /// <summary>A job's skills: job j has j*100+1 to j*100+4, its normal attack first.</summary>
    public static List<int> Job(JobType job) => [.. Enumerable.Range((int)job * 100 + 1, 4)];

    public IReadOnlyList<int> OfMonster(int monsterId) => monsterSkills[monsterId];

    /// <summary>The rules of some skills, with the normal attack first as the client lists it.</summary>
    public List<SkillRule> Rules(IEnumerable<int> ids, string owner)
    {
        var list = ids.Select(id =>
                rules.GetValueOrDefault(id) ?? throw new ArgumentException($"{owner} has the unknown skill {id}.")
            )
            .ToList();
        var normal = list.FindIndex(skill => skill.IsNormal && !skill.OnAllies);
        if (normal < 0)
            throw new ArgumentException($"{owner} has no normal attack.");
        list.Insert(0, list[normal]);
        list.RemoveAt(normal + 1);
        return list;
    }

    private void Check(string owner, List<int> ids)
    {
        try
        {
            Rules(ids, owner);
        }
        catch (ArgumentException e)
        {
            throw new RulesException(e.Message, e);
        }
    }

    private static List<int> ParseIds(MonsterConfig monster)
    {
        try
        {
            return TableColumns.Ints((monster.skill_arr ?? "").Split('|'));
        }
        catch (FormatException e)
        {
            throw new RulesException($"The monster {monster.monster_id} has a bad skill list: {monster.skill_arr}", e);
        }
    }
}
