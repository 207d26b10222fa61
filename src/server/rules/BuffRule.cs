using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

/// <summary>The kinds of buff, by the buff row's kind; its category only tells a help from a harm.</summary>
internal enum BuffKind
{
    AttackUp = 1,
    Guard = 2,
    AttackDown = 3,
    Stun = 4,
}

/// <summary>A buff as the fight applies it. Its strength and length come with its kind.</summary>
internal sealed record BuffRule(int Id, BuffKind Kind)
{
    public int Rounds =>
        Kind switch
        {
            BuffKind.Stun => 1,
            BuffKind.AttackDown => 2,
            _ => 3,
        };

    /// <summary>The change in percent: of attack, or of the damage that the holder takes.</summary>
    public int Percent =>
        Kind switch
        {
            BuffKind.AttackUp => 30,
            BuffKind.Guard => 35,
            BuffKind.AttackDown => 25,
            _ => 0,
        };

    /// <summary>Whether it lands on the skill's foes rather than on the caster or the healed.</summary>
    public bool OnFoes => Kind is BuffKind.AttackDown or BuffKind.Stun;

    public static BuffRule From(BuffRuleConfig row) =>
        Enum.IsDefined((BuffKind)row.kind)
            ? new(row.buff_id, (BuffKind)row.kind)
            : throw new RulesException($"The buff {row.buff_id} has the unknown kind {row.kind}.");
}

/// <summary>
/// A buff row with the column that only the fight reads: what the buff does. The client lists a buff by its category
/// alone, so two buffs that both help, as attack up and guard, share a category and differ here.
/// </summary>
internal sealed class BuffRuleConfig : BuffConfig
{
    public int kind;
}
