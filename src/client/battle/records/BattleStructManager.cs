namespace CManager;

/// <summary>
/// Holds the battle's records and enumerations. The records are plain data: whoever fills one writes its fields, and a
/// record handed on is shared, never copied.
/// </summary>
public sealed partial class BattleStructManager : Singleton<BattleStructManager>
{
    /// <summary>The opponents' positions start here; the front row of 100 to 103 is walked up to before a strike.</summary>
    public const int SideBFirstPos = 100;

    public static bool IsSideA(int pos) => pos < SideBFirstPos;

    public static bool IsMeleePos(int pos) => pos is >= 100 and <= 103;

    public enum GAME_TYPE
    {
        _3D = 0,
        _KERU_3D = 1,
        _KERU_2D = 2,
    }

    public enum BATTLE_TYPE
    {
        PVP = 1,
        PVE = 2,
    }

    public enum BATTLE_ENTITY_TYPE
    {
        PLAYER = 1,
        PARTNER = 2,
        MONSTER = 3,
    }

    public enum CHATACTER_SUB_TYPE
    {
        NONE = 0,
        CAN_CAONTROL = 1,
        NORMAL_PARTNER = 2,
    }

    public enum BATTLE_ENTITY_STATE
    {
        BATTLE = 0,
        DEAD = 1,
        ESCAPED = 2,
    }

    public enum ROUND_ACTION_STAGE
    {
        SELECT = 0,
        READY = 1,
    }

    public enum BATTLE_TEAM_SIDE
    {
        A = 1,
        B = 2,
        SPECTATOR = 3,
        STANDBY = 4,
    }

    public enum BUFF_OPERATE_TYPE
    {
        ADD = 0,
        REMOVE = 1,
        EXEC = 2,
        UPDATE = 3,
        ADD_EXEC = 4,
        EXE_REMOVE = 5,
    }

    public enum BATTLE_COMMAND_TYPE
    {
        CHANGE_PARTNER = 1,
        GIVEUP = 2,
        ESCAPE = 3,
        USE_SKILL = 4,
        USE_ITEM = 5,
    }

    public enum BATTLE_MOVE_TYPE
    {
        NO_MOVE = 0,
        ANIM_MOVE = 1,
        JUST_MOVE = 2,
    }

    public enum BATTLE_MOVE_END_ANGLE_TYPE
    {
        FACE = 1,
        BACK = 2,
        ATK_ANGLE = 3,
        RANDOM_ANGLE = 4,
    }

    public enum BATTLE_HIT_POINT_TYPE
    {
        ANIM_HIT_POINT = 1,
        EFFECT_HIT_POINT = 2,
        BULLET_HIT_POINT = 3,
    }

    public enum SKILL_EXPAND_COST_TYPE
    {
        INVALD = 0,
        BUFF_LAYER = 1,
        ATTR = 2,
    }

    [Flags]
    public enum BATTLE_STATE
    {
        DEF = 1,
        SILENCE = 2,
        DIZZINESS = 4,
        FROZEN = 8,
        DEATH = 16,
    }
}
