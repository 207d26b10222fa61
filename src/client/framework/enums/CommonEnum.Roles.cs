/*
 * Holds the enums for a character's attributes, partners, skills and titles, and for the screens
 * that show them. Several start at 0 with a real choice instead of a None, so an unset value
 * already means something there.
 */
namespace Common;

public static partial class CommonEnum
{
    /// <summary>
    /// The numbers come in three blocks, 1 to 9, 20 to 27 and 40 to 53, and 0 has no member. A loop
    /// from 1 to 53 therefore meets numbers without a name, such as 10 or 39.
    /// </summary>
    public enum ATTR_TYPE
    {
        ATTR_TYPE_HP = 1,
        ATTR_TYPE_MAX_HP = 2,
        ATTR_TYPE_MP = 3,
        ATTR_TYPE_MAX_MP = 4,
        ATTR_TYPE_PHYSICS_ATTACK = 5,
        ATTR_TYPE_PHYSICS_DEFENSE = 6,
        ATTR_TYPE_MAGIC_ATTACK = 7,
        ATTR_TYPE_MAGIC_DEFENSE = 8,
        ATTR_TYPE_SPEED = 9,
        ATTR_TYPE_HIT = 20,
        ATTR_TYPE_DOGGE = 21,
        ATTR_TYPE_BLOCK = 22,
        ATTR_TYPE_BROKEN_DEFENSE = 23,
        ATTR_TYPE_VIOLENT_ATTACK = 24,
        ATTR_TYPE_TOUGHNESS = 25,
        ATTR_TYPE_HITEFFECT = 26,
        ATTR_TYPE_RESISTEFFECT = 27,
        ATTR_TYPE_INCREASED_INJURY = 40,
        ATTR_TYPE_INJURY_REDUCTION = 41,
        ATTR_TYPE_HIT_RATE = 42,
        ATTR_TYPE_RESISTANCE_STRIKE = 43,
        ATTR_TYPE_ADDITIONAL_SOLID_WOUNDS = 44,
        ATTR_TYPE_RESISTANCE_SOLID_INJURY = 45,
        ATTR_TYPE_NOCICEPTIVE_REFLEX = 46,
        ATTR_TYPE_REFLECTION_RESISTANCE = 47,
        ATTR_TYPE_COUNTERATTACK_RATE = 48,
        ATTR_TYPE_RESIST_COUNTERATTACK = 49,
        ATTR_TYPE_PERFECT_ARMOR = 50,
        ATTR_TYPE_ARMOR_BREAK = 51,
        ATTR_TYPE_PERFECT_MAGIC_ARMOR = 52,
        ATTR_TYPE_BROKEN_MAGIC = 53,
    }

    /// <summary>
    /// A value that was left unset reads as NUMBER.
    /// </summary>
    public enum ATTR_VALUE_TYPE
    {
        NUMBER = 0,
        PERCENTAGE = 1,
    }

    /// <summary>
    /// Qualities 1 and 2 have no member. Casting a 2 raises no error, but the result equals none of
    /// these names, so a switch needs a default.
    /// </summary>
    public enum PARTNER_QUALITY_TYPE
    {
        NONE = 0,
        BLUE = 3,
        PURPLE = 4,
        ORANGE = 5,
    }

    public enum SkillCarryOrOwn
    {
        Carry = 0,
        Own = 1,
    }

    public enum RoleViewState
    {
        Att = 0,
        Skill = 1,
    }

    /// <summary>
    /// Att and Skill have the same numbers as in RoleViewState, but Culture, 2, has no counterpart
    /// there.
    /// </summary>
    public enum PartnerViewState
    {
        Att = 0,
        Skill = 1,
        Culture = 2,
    }

    public enum RoleOrPartner
    {
        Role = 0,
        Partner = 1,
    }

    public enum DesignationShowType
    {
        None = 0,
        Image = 1,
        Text = 2,
    }

    public enum TitleSelectType
    {
        None = 0,
        Friend = 1,
        BattleTeam = 2,
        Task = 3,
        Job = 4,
        Family = 5,
        Dungeon = 6,
        Other = 7,
    }
}
