/*
 * Groups the numbered choices used for characters, animations, buffs and targets in battle; their
 * values are set explicitly, so members can be reordered in the text but not renumbered without
 * affecting stored numbers.
 */
namespace Common;

public static partial class CommonEnum
{
    public enum CHARACTORSHADERTYPE
    {
        NPC = 0,
        PLAYER = 1,
        MIANPLAYER = 2,
        MIANPLAYER_DIY = 3,
    }

    public enum FLYA_WORD_TYPE
    {
        /// <summary>
        /// Is -1, so a field that was never set holds 0, which means RED and not INVALID.
        /// </summary>
        INVALID = -1,
        RED = 0,
        ORANGE = 1,
        YELLOW = 2,
        GREEN = 3,
        BLUE = 4,
        PURPLE = 5,
        WHITE = 6,
        MISS = 7,
        CRIT = 8,
        BLOCK = 9,
        USE_ITEM = 10,
    }

    public enum ANIMTION_TYPE
    {
        INVALID = 0,
        IDLE = 1,
        BATTLE_RUN = 2,
        DEF_RUN = 3,
        BATTLE_IDLE = 4,
        DEATH = 5,
        DEATH2 = 6,
        BATTLE_SHOW = 7,
        FAILURE = 8,
        VICTORY = 9,
        REVIVAL = 10,
        HIT = 11,
        /// <summary>
        /// The attacks are consecutive: ATKn is n + 11, so ATK15 is 26. ATK_LOOP_n is n + 26, and
        /// FALLOWn is n + 40.
        /// </summary>
        ATK1 = 12,
        ATK2 = 13,
        ATK3 = 14,
        ATK4 = 15,
        ATK5 = 16,
        ATK6 = 17,
        ATK7 = 18,
        ATK8 = 19,
        ATK9 = 20,
        ATK10 = 21,
        ATK11 = 22,
        ATK12 = 23,
        ATK13 = 24,
        ATK14 = 25,
        ATK15 = 26,
        ATK_LOOP_1 = 27,
        ATK_LOOP_2 = 28,
        ATK_LOOP_3 = 29,
        ATK_LOOP_4 = 30,
        ATK_LOOP_5 = 31,
        SLEEP = 32,
        REPEL = 33,
        FLY = 34,
        DIZZINESS = 35,
        DEFENSE = 36,
        DEFFULT_SHOW = 37,
        RIDE = 38,
        RIDE_END = 39,
        RIDE_START = 40,
        FALLOW1 = 41,
        FALLOW2 = 42,
        FALLOW3 = 43,
        FALLOW4 = 44,
        FALLOW5 = 45,
        FALLOW6 = 46,
        FALLOW7 = 47,
        FALLOW8 = 48,
        FALLOW9 = 49,
        FALLOW10 = 50,
        JUMP = 51,
    }

    public enum BUFF_CATEGORY
    {
        /// <summary>
        /// Starts at 1, so an unset value of 0 matches no member.
        /// </summary>
        GAIN = 1,
        DEDUCTION = 2,
    }

    public enum MODEL_POINT
    {
        FOOT_POINT = 1,
        HEAD_POINT = 2,
        CENTER_POINT = 3,
        LEFT_HAND_POINT = 4,
        RIGHT_HAND_POINT = 5,
        WEAP_POINT = 6,
        /// <summary>
        /// Jumps from 6 to 101, so a loop over consecutive numbers would pass through values
        /// without a name.
        /// </summary>
        OUR_TEAM_CENTER = 101,
        ENEMY_TEAM_CENTER = 102,
        FIGHT_CENTER = 103,
    }

    public enum BATTLE_TARGET_TYPE
    {
        OUR_SIDE = 1,
        ENEMY = 2,
    }

    public enum CPlayerState
    {
        Unkonw = 0,
        Init = 1,
        Loading = 2,
        Show = 3,
        Dispose = 4,
    }

    /// <summary>
    /// These are plain choices, not flags: combining All (1) with NotSelf (2) gives 3, which is
    /// Death.
    /// </summary>
    public enum TARGET_LIMIT_TYPE
    {
        NoDeath = 0,
        All = 1,
        NotSelf = 2,
        Death = 3,
    }
}
