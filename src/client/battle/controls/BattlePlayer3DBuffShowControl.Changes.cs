/*
 * Carries the later life of buffs already held: refresh, execution, removal, and the clearing of
 * them all. Each buff event but the clearing first applies its attribute changes through
 * ExecuteBuffExpand, which finds its targets by position and so may change actors other than the
 * holder. Held and Take then work on AllBuffList by buffUid, and Take ends the look that Show
 * began, through Unshow. The base class is called last, once the list is up to date.
 */
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

public sealed partial class BattlePlayer3DBuffShowControl
{
    public override void UpdateBuff(BattleBuffData buff)
    {
        if (Refresh(buff))
            base.UpdateBuff(buff);
    }

    public override void ExecuteBuff(BattleBuffData buff)
    {
        if (Refresh(buff))
            base.ExecuteBuff(buff);
    }

    /// <summary>
    /// Copies just three values into the held buff instead of replacing it: the held object carries
    /// the buffEffectIndex and buffShowData that Take needs to end the look. The changes apply even
    /// when no such buff is held; false means inactive, and the caller then skips its base call.
    /// </summary>
    private bool Refresh(BattleBuffData buff)
    {
        if (!IsActivity)
            return false;
        ExecuteBuffExpand(buff.expand);
        if (Held(buff.buffUid) is { } kept)
            (kept.actorPos, kept.remainRound, kept.layerNumber) = (buff.actorPos, buff.remainRound, buff.layerNumber);
        return true;
    }

    // The first held buff of the instance.
    private BattleBuffData? Held(int buffUid)
    {
        if (AllBuffList is not { } held)
            return null;
        foreach (var buff in held)
        {
            if (buff.buffUid == buffUid)
                return buff;
        }
        return null;
    }

    public override void RemoveBuff(BattleBuffData buff)
    {
        if (!IsActivity || AllBuffList is null)
            return;
        ExecuteBuffExpand(buff.expand);
        Take(buff.buffUid);
        base.RemoveBuff(buff);
    }

    /// <summary>
    /// Death takes every buff without its changes: they were applied when the buff came, and applying them again would
    /// lift a corpse above nothing.
    /// </summary>
    public override void ClearAllBuff()
    {
        if (!IsActivity || AllBuffList is null)
            return;
        // Relies on each buffUid being held once, which AddBuff sees to by taking the old one
        // first; were one call to remove two entries, the next index could lie past the end.
        for (var i = AllBuffList.Count - 1; i >= 0; i--)
            Take(AllBuffList[i].buffUid);
        AllBuffList.Clear();
        base.ClearAllBuff();
    }

    // Ends the look of every held buff of the instance, and lets it go.
    private void Take(int buffUid)
    {
        if (AllBuffList is null)
            return;
        // Backwards, because RemoveAt shifts the later entries down: dropping index 1 of 3 moves
        // entry 2, already visited.
        for (var i = AllBuffList.Count - 1; i >= 0; i--)
        {
            var held = AllBuffList[i];
            if (held.buffUid != buffUid)
                continue;
            if (held.buffEffectIndex != -1)
            {
                playerMgr?.IBPlayerEffectControl?.StopEffect(held.buffEffectIndex);
                held.buffEffectIndex = -1;
            }
            if (held.buffShowData is { } row)
                Unshow(row);
            AllBuffList.RemoveAt(i);
        }
    }

    private void Unshow(BuffShowConfig row)
    {
        var anim = Anim;
        // The clip is ended only if it is still on, so a newer one plays out. A frozen actor has
        // speed 0, which IsPlaying reads as false; Play sets the speed back to 1 even when the
        // idle is already current.
        if (
            row.show_anim_stop == 0
            && row.show_new_anim_id > 0
            && anim?.IsPlayingAnimByName((ANIMTION_TYPE)row.show_new_anim_id) == true
        )
            anim.Play(ANIMTION_TYPE.BATTLE_IDLE, false, ANIMTION_TYPE.BATTLE_IDLE);
        else if (row.show_anim_stop != 0 && anim?.IsPlaying() == false)
            anim.Play(ANIMTION_TYPE.BATTLE_IDLE, false, ANIMTION_TYPE.BATTLE_IDLE);
        if (row.need_hide_model != 0)
            Model?.SetModelApha(1);
        if (row.model_scale > 0)
            Model?.SetModelScale(1);
    }

    /// <summary>Applies a buff's attribute changes; only health and mana count.</summary>
    public static void ExecuteBuffExpand(List<BattleBuffExpand>? list)
    {
        if (list is null)
            return;
        foreach (var expand in list)
        {
            if (BattlePlayerManager.Instance.FindPlayerByPos(expand.expandTargetPos) is not { } actor)
            {
                OutLogManager.LogError("玩家为null，pos is：" + expand.expandTargetPos);
                continue;
            }
            foreach (var change in expand.attrList)
            {
                // A change of 0 shows red, as a loss does.
                if (change.attrType == PROPERTY_TYPE.property_hp)
                {
                    BattleActorLife.ChangeHp(actor, change.attrValue, clearBuffs: false, untappable: true);
                    actor.IBPlayerBloodControl?.PlayerDataChangeUpdate(
                        change.attrValue <= 0 ? FLYA_WORD_TYPE.RED : FLYA_WORD_TYPE.GREEN,
                        change.attrValue
                    );
                }
                else if (change.attrType == PROPERTY_TYPE.property_mp)
                {
                    var data = actor.PlayerBaseData;
                    // Mana stops at its maximum, but the full change is told: 90 of 100 with +30
                    // stores 100 and tells 30.
                    data.attr[MpKey] = Math.Min(data.Attr(MpKey) + change.attrValue, data.Attr(MaxMpKey));
                    actor.IBPlayerBloodControl?.PlayerDataChangeUpdate(FLYA_WORD_TYPE.GREEN, change.attrValue);
                }
            }
        }
    }
}
