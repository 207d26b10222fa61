using Structs;

namespace TwinTales.Server.Rules;

/// <summary>One fighter while a fight is decided: its place, its attributes as they change, its waits and buffs.</summary>
internal sealed class Combatant
{
    public required int Psn { get; init; }
    public required BattleEntityClientData Entity { get; init; }
    public required IReadOnlyList<SkillRule> Skills { get; init; }
    public required BaseStats Stats { get; init; }
    public bool HasMana => Stats.Mp > 0;

    public int Hp { get; set; }
    public int Mp { get; set; }
    public int Energy { get; set; }
    public bool ActedThisRound { get; set; }
    public Dictionary<int, int> Cooldowns { get; } = [];
    public List<HeldBuff> Buffs { get; } = [];

    public bool Alive => Hp > 0;
    public bool OnPartySide => Psn < 100;
    public bool InFront => OnPartySide ? Psn >= 4 : Psn < 104;

    /// <summary>Whether an attacker walks up to this fighter first: the client places every party member so.</summary>
    public bool IsMelee => OnPartySide || Psn <= 103;

    public bool Stunned => Buffs.Exists(buff => buff.Rule.Kind == BuffKind.Stun);

    public float HpShare => (float)Hp / Stats.Hp;

    /// <summary>The sum of the holder's buffs of one kind, in percent.</summary>
    public int Percent(BuffKind kind) => Buffs.Where(buff => buff.Rule.Kind == kind).Sum(buff => buff.Rule.Percent);

    public EntityEnergyInfo EnergyInfo() => new() { CurEnergy = Energy, CurMaxEnergy = Rules.Energy.Max };

    public void GainEnergy(int amount) => Energy = Math.Min(Rules.Energy.Max, Energy + amount);

    /// <summary>The attributes that the report states: hit points, and mana for those who have it.</summary>
    public void WriteVitals(Google.Protobuf.Collections.MapField<uint, int> properties)
    {
        properties[1] = Hp;
        properties[2] = Stats.Hp;
        if (!HasMana)
            return;
        properties[8] = Mp;
        properties[9] = Stats.Mp;
    }
}

/// <summary>A buff on its holder. The make index names it in every later event of the report.</summary>
internal sealed class HeldBuff(BuffRule rule, uint makeIndex, int casterPsn)
{
    public BuffRule Rule { get; } = rule;
    public uint MakeIndex { get; } = makeIndex;
    public int CasterPsn { get; } = casterPsn;
    public int Remaining { get; set; }
}
