/*
 * Finds the fighter at the buff's target position and passes the event to that fighter's buff
 * control, by its kind of operation.
 */
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>Hands one buff event to the buff display of the actor that holds it.</summary>
public static class BattleBuffRoute
{
    public static void Route(BattleBuffData buff)
    {
        // An empty position is logged and the event dropped.
        if (BattlePlayerManager.Instance.FindPlayerByPos(buff.targetPos) is not { } holder)
        {
            OutLogManager.LogError("根据战报查询玩家无法查询到，目标玩家pos is：" + buff.targetPos);
            return;
        }
        // A fighter without a buff control ignores the event silently.
        if (holder.IBPlayerBuffShowControl is not { } show)
            return;
        // The combined kinds make one call only: ADD_EXEC runs AddBuff with no ExecuteBuff after
        // it. Unlisted kinds do nothing.
        switch (buff.operateType)
        {
            case BUFF_OPERATE_TYPE.ADD or BUFF_OPERATE_TYPE.ADD_EXEC:
                show.AddBuff(buff);
                break;
            case BUFF_OPERATE_TYPE.REMOVE or BUFF_OPERATE_TYPE.EXE_REMOVE:
                show.RemoveBuff(buff);
                break;
            case BUFF_OPERATE_TYPE.EXEC:
                show.ExecuteBuff(buff);
                break;
            case BUFF_OPERATE_TYPE.UPDATE:
                show.UpdateBuff(buff);
                break;
        }
    }
}
