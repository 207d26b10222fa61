using Common;

namespace TwinTales.Server.Rules;

/// <summary>
/// A fighter's attributes at level 1, before growth. The job table names the jobs only, so their strengths live here.
/// </summary>
internal readonly record struct BaseStats(
    int Hp,
    int Mp,
    int Atk,
    int Def,
    int Matk,
    int Mdef,
    int Speed,
    int Crt,
    bool Magic
)
{
    /// <summary>How much stronger than at level 1 a fighter is at a level. Monster rows grow by it too.</summary>
    public static float Growth(int level) => 1 + 0.25f * (Math.Max(level, 1) - 1);

    public static BaseStats OfJob(JobType job) =>
        job switch
        {
            JobType.Warrior => new(130, 50, 22, 8, 4, 5, 100, 80, false),
            JobType.Tank => new(175, 50, 15, 13, 4, 9, 90, 50, false),
            JobType.Magician => new(100, 90, 5, 5, 24, 9, 105, 60, true),
            JobType.Archer => new(100, 60, 22, 5, 5, 5, 115, 150, false),
            JobType.Paladin => new(125, 80, 13, 9, 21, 10, 95, 50, true),
            _ => throw new ArgumentOutOfRangeException(nameof(job), job, "A fighter needs a job."),
        };

    /// <summary>Melee jobs stand in the front row, the others behind them.</summary>
    public static bool FightsInFront(JobType job) => job is JobType.Warrior or JobType.Tank or JobType.Paladin;
}
