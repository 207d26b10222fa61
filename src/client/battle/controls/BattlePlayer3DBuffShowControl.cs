/*
 * Brings a new buff onto its holder: AddBuff finds the show row, starts the look, applies the
 * attribute changes and stores the buff in AllBuffList. Show drives the holder's effect, clip and
 * model controls, and leaves the effect's index on the buff, where Take later finds it. A freeze
 * may wait on a timer; freezeTimers keeps those handles until they fire or Recover stops them.
 */
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

/// <summary>
/// The buffs an actor holds and their look: an effect at a point or a line to the caster, a clip or a freeze, a scale,
/// and the attribute changes each buff event carries.
/// </summary>
public sealed partial class BattlePlayer3DBuffShowControl : BattlePlayerBuffShowControl
{
    private readonly List<TimerManager.TimerStateInfo?> freezeTimers = new(4);
    private readonly Action<TimerManager.TimerStateInfo> freezeNow;

    public BattlePlayer3DBuffShowControl() => freezeNow = OnFreeze;

    private BattlePlayer3D? Holder => playerMgr as BattlePlayer3D;

    private BattlePlayer3DAnimControl? Anim => playerMgr?.IBPlayerAnimControl as BattlePlayer3DAnimControl;

    private BattlePlayer3DModelControl? Model => playerMgr?.IBPlayerModelControl as BattlePlayer3DModelControl;

    public override void Recover()
    {
        // Stop wants a ref, and a list element cannot be passed as one, hence the local. A timer
        // left running would still call OnFreeze, and could freeze the actor if the control were
        // active again by then.
        for (var i = 0; i < freezeTimers.Count; i++)
        {
            var handle = freezeTimers[i];
            handle?.Stop(ref handle);
        }
        freezeTimers.Clear();
        base.Recover();
    }

    public override void AddBuff(BattleBuffData buff)
    {
        if (!IsActivity || buff.buffId == -1)
            return;
        if (Held(buff.buffUid) is not null)
        {
            OutLogManager.LogError("严重错误，尝试添加一个当前已经拥有的buff。");
            // The old one goes without its changes: the new one brings them.
            Take(buff.buffUid);
        }
        // Only health below 0 refuses the buff; at 0 it still comes. A refused buff gets no look,
        // no changes and no place in the list, though an older one of its uid is already gone.
        if (Holder is not { } holder || holder.PlayerBaseData.Attr(HpKey) < 0)
            return;
        // Without a row the buff has no look, but its changes still apply and it is still held.
        if (ShowRow(buff) is { } row)
            Show(holder, buff, row);
        ExecuteBuffExpand(buff.expand);
        AllBuffList?.Add(buff);
        base.AddBuff(buff);
    }

    /// <summary>
    /// Keeps the row on the buff, where Unshow and the queries about flinching and skill choice
    /// read it; a buff left without one forbids nothing.
    /// </summary>
    private static BuffShowConfig? ShowRow(BattleBuffData buff)
    {
        if (buff.buffShowData is null && TableData.GetBuffConfigById(buff.buffId) is { buff_show_id: not 0 } config)
            buff.buffShowData = TableData.GetBuffShowConfigById(config.buff_show_id);
        return buff.buffShowData;
    }

    private void Show(BattlePlayer3D holder, BattleBuffData buff, BuffShowConfig row)
    {
        var node = holder.GetModelPoint((MODEL_POINT)row.show_effect_point);
        // The offset is added as it stands, not turned by the node's angles; without a node it
        // counts from the origin.
        var position =
            (node?.Position ?? Vector3.Zero)
            + new Vector3(row.show_effect_offset_x, row.show_effect_offset_y, row.show_effect_offset_z);
        SceneNode? parent = null;
        SceneNode? a = null;
        SceneNode? b = null;
        var play = true;
        // At 0 the effect hangs on the node, and only then can it be a line between two actors;
        // otherwise it has no parent.
        if (row.show_effect_leave_point == 0)
        {
            parent = node;
            if (row.need_line_link != 0)
            {
                a = holder.GetModelPoint(MODEL_POINT.CENTER_POINT);
                b = (BattlePlayerManager.Instance.FindPlayerByPos(buff.actorPos) as BattlePlayer3D)?.GetModelPoint(
                    MODEL_POINT.CENTER_POINT
                );
                // A line lacking an end is not played, but the clip, freeze and scale below still
                // follow.
                if (a is null || b is null)
                {
                    OutLogManager.LogError(
                        "错误，请检查连接类特效是否存在问题， actorEnter or targetEnter is null, sub json is:" + buff
                    );
                    play = false;
                }
            }
        }
        if (play && holder.IBPlayerEffectControl is { } effects)
            buff.buffEffectIndex = effects.PlayEffect(
                row.show_effect_id,
                parent,
                position,
                node?.EulerAngles ?? Vector3.Zero,
                row.show_effect_add_delay,
                row.need_line_link != 0 && row.show_effect_leave_point == 0,
                a,
                b
            );
        // A freeze wins over a clip when the row has both. The clip is not forced, so one already
        // playing does not restart.
        if (row.show_anim_stop == 0 && row.show_new_anim_id > 0)
            Anim?.Play((ANIMTION_TYPE)row.show_new_anim_id, false, ANIMTION_TYPE.BATTLE_IDLE);
        else if (row.show_anim_stop != 0)
            Freeze(row.show_effect_add_delay);
        if (row.need_hide_model != 0)
            Model?.SetModelApha(0.1f);
        // The factor multiplies the model's own scale: 1.5 on a base of 1.2 gives 1.8 on an
        // uncrowded stage. At 0 or less the row leaves the size alone.
        if (row.model_scale > 0)
            Model?.SetModelScale(row.model_scale);
    }

    /// <summary>
    /// Freezes at once for a delay of 0 or less, else after the same delay the effect was given.
    /// </summary>
    private void Freeze(float delay)
    {
        if (delay <= 0)
        {
            Anim?.Stop();
            return;
        }
        TimerManager.TimerStateInfo? handle = null;
        TimerManager.Instance.AddAction(this, freezeNow, delay, ref handle);
        freezeTimers.Add(handle);
    }

    // The freeze's timer is done with once it has fired, and goes back to be used again.
    private void OnFreeze(TimerManager.TimerStateInfo fired)
    {
        // Dropped from the list before it is stopped, so that Recover does not stop a handle that
        // has already been given back.
        freezeTimers.Remove(fired);
        var handle = (TimerManager.TimerStateInfo?)fired;
        fired.Stop(ref handle);
        if (IsActivity)
            Anim?.Stop();
    }
}
