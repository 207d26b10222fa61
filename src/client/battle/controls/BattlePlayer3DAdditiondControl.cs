using static Common.CommonEnum;

namespace CManager;

/// <summary>Tells the name plates about the actor through events; it holds no plate itself.</summary>
public sealed class BattlePlayer3DAdditiondControl : BattlePlayerAdditionControl
{
    public override void AddHeadInfo()
    {
        if (IsActivity && PlayerMgr?.PlayerRoot is { } root)
            NotifyManager.Instance.Notify(EventEnum.E.ADD_PLAYER_HEAD, root, PlayerMgr.PlayerBaseData);
    }

    public override void PlayerDataChangeUpdate(FLYA_WORD_TYPE kind, int value)
    {
        if (IsActivity && PlayerMgr is { } actor)
            NotifyManager.Instance.Notify(
                EventEnum.E.BATTLE_HEAD_VALUE_CHANGE,
                actor.PlayerBaseData.uid,
                Told(actor, kind),
                value,
                actor.PlayerBaseData
            );
    }

    /// <summary>
    /// Damage to the player's own side shows in the orange look, so that what the party takes reads apart at a glance
    /// from the red of what it deals.
    /// </summary>
    public static FLYA_WORD_TYPE Told(BattlePlayer actor, FLYA_WORD_TYPE kind) =>
        kind == FLYA_WORD_TYPE.RED
        && BattlePlayerManager.Instance.BattleMainPlayer?.PlayerIsSameSideBySelf(actor) == true
            ? FLYA_WORD_TYPE.ORANGE
            : kind;

    public override void HideHeadInfo()
    {
        if (IsActivity && PlayerMgr is { } actor)
            NotifyManager.Instance.Notify(EventEnum.E.BATTLE_HEAD_HIDE, actor.PlayerBaseData.uid);
    }

    public void ChangeFootSolesState(bool show) { }
}
