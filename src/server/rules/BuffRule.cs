namespace TwinTales.Server.Rules;

/// <summary>The kinds of buff, by the buff row's category.</summary>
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

    public static BuffRule From(BuffConfig row) =>
        Enum.IsDefined((BuffKind)row.buff_category)
            ? new(row.buff_id, (BuffKind)row.buff_category)
            : throw new RulesException($"The buff {row.buff_id} has the unknown category {row.buff_category}.");
}
