using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

/// <summary>The experience that each level needs before the next, from the player experience table.</summary>
internal sealed class ExperienceTable
{
    private readonly long[] needs;

    public ExperienceTable(Dictionary<int, PlayerExpConfig> rows)
    {
        MaxLevel = rows.Keys.Max();
        needs = new long[MaxLevel + 1];
        for (var level = 1; level <= MaxLevel; level++)
        {
            if (!rows.TryGetValue(level, out var row) || row.level != level)
                throw new RulesException($"The experience table has no row for level {level}.");
            if (level < MaxLevel && row.exp <= 0)
                throw new RulesException($"Level {level} of the experience table needs no experience.");
            needs[level] = row.exp;
        }
    }

    public int MaxLevel { get; }

    public long Need(int level) => level >= MaxLevel ? 0 : needs[Math.Max(level, 1)];

    /// <summary>Adds experience and takes every level that it pays for. At the highest level it is kept no more.</summary>
    public LevelChange Add(int level, long exp, long gain)
    {
        var (newLevel, newExp) = (Math.Clamp(level, 1, MaxLevel), Math.Max(0, exp) + Math.Max(0, gain));
        while (newLevel < MaxLevel && newExp >= needs[newLevel])
            newExp -= needs[newLevel++];
        return new(level, exp, newLevel, newLevel == MaxLevel ? 0 : newExp);
    }
}
