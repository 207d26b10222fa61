/*
 * Groups the numbered choices for items, equipment, trade and ways to gain things, with fixed
 * values that data and code must agree on.
 */
namespace Common;

public static partial class CommonEnum
{
    public enum ITEM_TYPE
    {
        ALL = 0,
        PROP = 1,
        EQUIPMENT = 2,
        MATERIAL = 3,
        TASK = 4,
    }

    public enum PROP_TYPE
    {
        ITEM_TYPE_2_DRUG = 1,
        ITEM_TYPE_2_BOX = 2,
        ITEM_TYPE_2_KEY = 3,
        ITEM_TYPE_2_TICKET = 4,
        ITEM_TYPE_2_PARTNER_EXP_PROP = 5,
        ITEM_TYPE_2_SKILL_LVUP_PROP = 6,
        ITEM_TYPE_2_GIFT_PACKAGE = 7,
        /// <summary>
        /// Continues at 14 after 7; the values 8 to 13 have no name, and a cast to this enum
        /// accepts them without an error.
        /// </summary>
        ITEM_TYPE_2_CHANGE_NAME_PROP = 14,
        ITEM_TYPE_2_TASK = 15,
        ITEM_TYPE_2_CHANGE_GUILD_NAME_PROP = 16,
        ITEM_TYPE_2_TREASURE_MAP = 17,
    }

    public enum EQUIP_TYPE
    {
        WEAPON1 = 0,
        WEAPON2 = 1,
        CHEST = 2,
        HAND = 3,
        LEG = 4,
        HEAD = 5,
        SHOULDER = 6,
        WAIST = 7,
        FOOT = 8,
    }

    public enum MATERIAL_TYPE
    {
        FORGE_MATERIAL = 1,
        COMPOUND_MATERIAL = 2,
    }

    public enum ITEM_USE_TARGET
    {
        /// <summary>
        /// NONE is 1 here, not 0, so an unset field is not equal to NONE.
        /// </summary>
        NONE = 1,
        OTHER_PLAYER = 2,
        PLAYER = 3,
        PARTNER = 4,
        BOTH_PLAYER_AND_PARTNER = 5,
    }

    public enum ITEM_EQUIP_BOUNDARY
    {
        /// <summary>
        /// A single constant held in an enum, so comparing it with an int needs a cast.
        /// </summary>
        VALUE = 5_000_000,
    }

    public enum ITEM_SELL_TYPE
    {
        NONE = 0,
        GOLD = 1,
        DIAMOND = 2,
    }

    /// <summary>
    /// GOLD and DIAMOND match ITEM_SELL_TYPE, but 0 has no name here and 3 has none there, so do
    /// not cast between them unchecked.
    /// </summary>
    public enum ITME_BUY_TYPE
    {
        GOLD = 1,
        DIAMOND = 2,
        MAGIC_COIN = 3,
    }

    public enum ITEM_USE_RULE
    {
        FORBID = 0,
        OUT_FIGHT = 1,
        IN_FIGHT = 2,
        /// <summary>
        /// Equals OUT_FIGHT and IN_FIGHT combined (1 + 2 = 3).
        /// </summary>
        UNLIMITED = 3,
    }

    public enum ItemNumViewType
    {
        Use = 0,
        Ifdecompose = 1,
    }

    public enum ItemQualityType
    {
        None = 0,
        White = 1,
        Green = 2,
        Blue = 3,
        Purple = 4,
        Orange = 5,
    }

    public enum GainType
    {
        Gray = 0,
        PopTip = 1,
        MoveToNpc = 2,
        OpenNewWindow = 3,
    }

    public enum GainSubType2
    {
        /// <summary>
        /// Begins at 1, whereas GainType begins at 0.
        /// </summary>
        NpcShop = 1,
        NpcDungeon = 2,
        ActivityEnterNpc = 3,
        NormalShop = 4,
        WorkRoom = 5,
        ActivityView = 6,
        DungeonView = 7,
    }
}
