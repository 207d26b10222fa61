using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

/// <summary>Health of an actor, and what follows when it falls or stands up again. One rule for hits, buffs and reports.</summary>
public static class BattleActorLife
{
    /// <summary>Adds to the health, within its maximum and never below 0.</summary>
    public static void ChangeHp(BattlePlayer actor, int value, bool clearBuffs, bool untappable = false)
    {
        var data = actor.PlayerBaseData;
        SetHp(actor, Math.Min(data.Attr(HpKey) + value, data.Attr(MaxHpKey)), clearBuffs, untappable);
    }

    /// <summary>Sets the health; at 0 the actor falls and stays down, above it the actor can be tapped again.</summary>
    /// <param name="untappable">A fall by a buff also takes the collider, until the health comes back.</param>
    public static void SetHp(BattlePlayer actor, int hp, bool clearBuffs, bool untappable = false)
    {
        var data = actor.PlayerBaseData;
        var collider = (actor as BattlePlayer3D)?.boxCollider;
        if (hp > 0)
        {
            data.attr[HpKey] = hp;
            collider?.Enabled = true;
            return;
        }
        data.attr[HpKey] = 0;
        if (clearBuffs)
            actor.IBPlayerBuffShowControl?.ClearAllBuff();
        if (untappable)
            collider?.Enabled = false;
        Fall(actor);
    }

    public static void Fall(BattlePlayer actor) =>
        (actor.IBPlayerAnimControl as IClipPlayer)?.Play(ANIMTION_TYPE.DEATH, true, ANIMTION_TYPE.INVALID);

    /// <summary>
    /// A blow that leaves its target standing makes it flinch, unless a held buff forbids it, as a daze or a freeze
    /// whose own pose must stay. Only a target at rest flinches: one in the middle of its own strike goes on with it.
    /// </summary>
    public static void Flinch(BattlePlayer target)
    {
        if (
            target.PlayerBaseData.Attr(HpKey) <= 0
            || target.IBPlayerAnimControl is not IClipPlayer anim
            || !(anim.IsPlayingAnimByName(ANIMTION_TYPE.BATTLE_IDLE) || anim.IsPlayingAnimByName(ANIMTION_TYPE.HIT))
            || (target.IBPlayerBuffShowControl as IHitDeterrent)?.HaveDeterHitBuff() is not null
        )
            return;
        anim.Play(ANIMTION_TYPE.HIT, true, ANIMTION_TYPE.BATTLE_IDLE);
    }
}
