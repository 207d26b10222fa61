using Common;
using Structs;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

/// <summary>
/// The game's rules, read from the tables that the client ships, so that an id means the same on both sides. It holds
/// no state between calls: the caller keeps the players, and passes in a seeded generator for every chance.
/// </summary>
public sealed class GameRules
{
    /// <summary>An idle fight lasts about this long with its walk; offline income counts fights by it.</summary>
    public static readonly TimeSpan TypicalHunt = TimeSpan.FromSeconds(25);

    /// <summary>Offline income stops growing after this long away.</summary>
    public static readonly TimeSpan LongestAbsence = TimeSpan.FromHours(12);

    private readonly ExperienceTable experience;
    private readonly RewardRules rewards;
    private readonly FightMaker fights;

    private GameRules(RulesTables tables)
    {
        var skills = new SkillBook(tables);
        experience = new(tables.Experience);
        World = new(tables);
        rewards = new(tables, experience);
        fights = new(tables, World, new Lineup(tables, skills), rewards);
    }

    /// <summary>Reads the tables of a folder such as the client's "Res/Table".</summary>
    /// <exception cref="RulesException">A table is missing, unreadable or does not fit the others.</exception>
    public static GameRules Load(string tableFolder) => Load(file => ReadFile(Path.Combine(tableFolder, file)));

    /// <param name="readTable">The text of a table file by its name, such as "monster_config.json.txt", or null.</param>
    /// <inheritdoc cref="Load(string)"/>
    public static GameRules Load(Func<string, string?> readTable) => new(RulesTables.Load(readTable));

    public WorldMap World { get; }

    private static string? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new RulesException($"The table {path} cannot be read: {e.Message}", e);
        }
    }

    public int MaxLevel => experience.MaxLevel;

    /// <summary>The experience that a level needs before the next; 0 at the highest.</summary>
    public long ExperienceToNext(int level) => experience.Need(level);

    /// <summary>The skills of a job, normal attack first, as a new role gets them.</summary>
    public static IReadOnlyList<int> JobSkills(JobType job) => SkillBook.Job(job);

    /// <summary>An idle fight of the team at its point (the team hunting).</summary>
    /// <param name="team">The members, in the order in which the report lists them.</param>
    /// <exception cref="ArgumentException">The team is empty, too large, or has a member without a job.</exception>
    public Fight Hunt(IReadOnlyList<Fighter> team, ScenePointConfig point, Random random) =>
        fights.Make(team, point, challenge: false, random);

    /// <summary>The fight against the point's boss. Won, it moves the team on to <see cref="WorldMap.Next"/>.</summary>
    /// <inheritdoc cref="Hunt"/>
    public Fight Challenge(IReadOnlyList<Fighter> team, ScenePointConfig point, Random random) =>
        fights.Make(team, point, challenge: true, random);

    /// <summary>Adds experience to a level, taking every level that it pays for.</summary>
    public LevelChange AddExperience(int level, long exp, long gain) => experience.Add(level, exp, gain);

    /// <summary>
    /// What a member earned while away, hunting at the point: fights by <see cref="TypicalHunt"/>, up to
    /// <see cref="LongestAbsence"/>, of which four in five are won. Null when the absence held no fight.
    /// </summary>
    public DungeonOfflineRewardInfo? OfflineIncome(Fighter member, ScenePointConfig point, TimeSpan away, Random random)
    {
        var fought = (int)(TimeSpan.FromTicks(Math.Min(away.Ticks, LongestAbsence.Ticks)) / TypicalHunt);
        if (fought <= 0)
            return null;
        var won = fought * 4 / 5;
        var income = new DungeonOfflineRewardInfo
        {
            PassProgressCount = (uint)won,
            AddExp = (uint)(won * point.exp_num + (fought - won) * Math.Max(1, point.exp_num / 4)),
            AddGold = (uint)(won * point.gold_num),
        };
        for (var i = 0; i < won; i++)
            if (random.NextDouble() < RewardRules.HuntItemChance)
                foreach (var item in rewards.Drop(member, point.hook_group, random))
                    income.ItemMap[(uint)item.ItemId] =
                        income.ItemMap.GetValueOrDefault((uint)item.ItemId) + (uint)item.Count;
        return income;
    }
}
