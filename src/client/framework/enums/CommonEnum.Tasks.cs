/*
 * Holds the enums for tasks: their kinds, steps and states, the dialogue buttons that drive them,
 * and the rewards of activities and questions.
 */
namespace Common;

public static partial class CommonEnum
{
    public enum TASK_TYPE
    {
        MAIN = 1,
        BRANCH = 2,
        DAILY_TASK = 3,
        DAILY_HIDDEN_TASK = 4,
    }

    public enum TASK_STEP_TYPE
    {
        NONE = 0,
        NORMAL_TALK = 1,
        BATTLE_COUNT = 2,
        SEND_ITEM = 3,
        RECYCLE_ITEM = 4,
        KILL_MONSTER = 5,
        BATTLE_REWARD = 6,
        DO_ACTION = 7,
    }

    public enum TASK_NPC_TYPE
    {
        TASK = 0,
        SCRIPT = 1,
    }

    /// <summary>
    /// An unset value reads as PROGRESS and not as ACCEPT, so set the state explicitly.
    /// </summary>
    public enum TASK_STATE_TYPE
    {
        PROGRESS = 0,
        ACCEPT = 1,
    }

    public enum TASK_ANIMATION_TYPE
    {
        NONE = 0,
        MP4 = 1,
        SCRIPT = 2,
    }

    public enum TASK_TALK_BTN_TYPE
    {
        Battle = 1,
        JUMP_STEP_ID = 2,
        SEND_ITEM_TO_NPC = 3,
        GET_DAILY_TASK = 4,
    }

    public enum DIALOG_BTN_TYPE
    {
        ENTRY = 0,
        CHILD_ENTRY = 1,
        TALK_ENTRY = 2,
    }

    /// <summary>
    /// Max is one past the last real kind, which makes the valid range 1 to 4.
    /// </summary>
    public enum TASK_RECYCLE_TYPE
    {
        None = 0,
        SendToNpc = 1,
        ActiveTrigger = 2,
        DirectlyFinish = 3,
        CollectProps = 4,
        Max = 5,
    }

    /// <summary>
    /// Max is again a bound and no effect: the effects are 1 to 3.
    /// </summary>
    public enum ETaskStaticStoryBgEffectType
    {
        None = 0,
        BgFadeOut = 1,
        BgShakeScreen = 2,
        BgFadeIn = 3,
        Max = 4,
    }

    public enum ACTIVITY_TYPE
    {
        GO_TO_NPC = 1,
        START_BATTLE = 2,
    }

    /// <summary>
    /// The numbers rise from not yet earned, through ready to collect, to collected.
    /// </summary>
    public enum QuestionRewardType
    {
        UnReceived = 0,
        CanReceived = 1,
        AlreadyReceived = 2,
    }
}
