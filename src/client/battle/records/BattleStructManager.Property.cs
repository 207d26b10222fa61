/*
 * Names the attributes that fighters, hits and buffs refer to. Attribute maps are keyed by plain
 * int while fields such as attrType hold the enumeration, and the constants at the end bridge the
 * two. A changed number still compiles, but it then reads a different entry of the maps keyed by
 * the server's ids.
 */
namespace CManager;

public sealed partial class BattleStructManager
{
    /// <summary>Attribute keys; the numbers are the server's property ids, so its maps are copied key for key.</summary>
    public enum PROPERTY_TYPE
    {
        /// <summary>
        /// Zero is what an attribute field holds until it is filled, so no real attribute may take
        /// it.
        /// </summary>
        property_none = 0,
        property_hp = 1,
        property_maxhp = 2,
        property_atk = 3,
        property_def = 4,
        property_matk = 5,
        property_mdef = 6,
        property_speed = 7,
        property_mp = 8,
        property_maxmp = 9,
        property_hit = 20,
        property_evd = 21,
        property_dr = 22,
        property_antidr = 23,
        property_crt = 24,
        property_anticrt = 25,
        property_hit_effect = 26,
        property_resist_effect = 27,
        property_dpsup = 40,
        property_dpsdown = 41,
        property_hitrate = 42,
        property_antihitrate = 43,
        property_damageup = 44,
        property_damagedown = 45,
        property_dpsrebound = 46,
        property_antidpsrebound = 47,
        property_counterattack = 48,
        property_anticounterattack = 49,
        property_physicalarmor = 50,
        property_antiphysicalarmor = 51,
        property_magicarmour = 52,
        property_antimagicarmour = 53,
        property_energy = 101,
        property_energy_max = 102,
    }

    /// <summary>
    /// Cast once for lookups in int-keyed maps: Attr(HpKey) reads attr[1], and gives 0 when the key
    /// is missing.
    /// </summary>
    public const int HpKey = (int)PROPERTY_TYPE.property_hp;
    public const int MaxHpKey = (int)PROPERTY_TYPE.property_maxhp;
    public const int MpKey = (int)PROPERTY_TYPE.property_mp;
    public const int MaxMpKey = (int)PROPERTY_TYPE.property_maxmp;
    public const int EnergyKey = (int)PROPERTY_TYPE.property_energy;
    public const int MaxEnergyKey = (int)PROPERTY_TYPE.property_energy_max;
}
