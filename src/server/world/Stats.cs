using Common;
using Structs;
using TwinTales.Server.Rules;

namespace TwinTales.Server.World;

/// <summary>A role's base properties, as the player screen shows them: those it fights with.</summary>
internal static class Stats
{
    public static EntityPropertyList Of(int job, uint level)
    {
        var list = new EntityPropertyList();
        foreach (var (property, value) in Values(job, level))
            list.Base.Add(property, value);
        return list;
    }

    /// <summary>The properties after a level-up, for the owner's screen.</summary>
    public static Game.WC_OnPropertyChangedNotify Changed(int job, uint level)
    {
        var notice = new Game.WC_OnPropertyChangedNotify { Ret = ErrorCode.EcNone, Type = PropertyCategory.Base };
        foreach (var (property, value) in Values(job, level))
            notice.Properties.Add(property, value);
        return notice;
    }

    private static IEnumerable<(uint, float)> Values(int job, uint level)
    {
        // A role of a job the rules do not know shows nothing rather than made-up strengths.
        if (!Enum.IsDefined((JobType)job) || (JobType)job == JobType.None)
            yield break;
        var stats = Lineup.Grow(BaseStats.OfJob((JobType)job), 1, (int)level);
        yield return ((uint)PropertyType.PropertyHp, stats.Hp);
        yield return ((uint)PropertyType.PropertyMaxhp, stats.Hp);
        yield return ((uint)PropertyType.PropertyAtk, stats.Atk);
        yield return ((uint)PropertyType.PropertyDef, stats.Def);
        yield return ((uint)PropertyType.PropertyMatk, stats.Matk);
        yield return ((uint)PropertyType.PropertyMdef, stats.Mdef);
        yield return ((uint)PropertyType.PropertySpeed, stats.Speed);
    }
}
