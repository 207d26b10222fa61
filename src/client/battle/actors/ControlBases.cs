/*
 * Holds the state shared by the controls an actor is built from, and leaves the playing itself to
 * subclasses. Init switches a control on and Recover switches it off, dropping the actor where one
 * is kept. The action and animation controls get their actor separately, through InitPlayerData,
 * so they need both calls before use. Word goes out through NotifyManager when an action ends and
 * when the main player's buffs change.
 */
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>Plays actions that the round-loop show hands over.</summary>
public abstract class BattlePlayerSkillActionControl : Base
{
    public BattlePlayer? PlayerMgr { get; protected set; }

    public bool IsRuning { get; protected set; }

    public BattleSkillAction? ActionSkill { get; protected set; }

    public BattleSkillShowConfig? CurrSkillShowCfg { get; protected set; }

    public virtual void Init() => IsActivity = true;

    public virtual void InitPlayerData(BattlePlayer player) => PlayerMgr = player;

    /// <summary>
    /// Forgets the action but keeps the actor and the activity flag, so the control can take its
    /// next action without a new Init.
    /// </summary>
    public virtual void ResetData() => (IsRuning, ActionSkill, CurrSkillShowCfg) = (false, null, null);

    public virtual void Recover()
    {
        IsActivity = false;
        ResetData();
        PlayerMgr = null;
    }

    /// <summary>
    /// False means there is nothing to play: a null action is logged and also replaces the former
    /// one. A null show is accepted and still gives true. IsRuning is not raised here; that is left
    /// to the subclass.
    /// </summary>
    public virtual bool StartSkillAction(BattleSkillAction? action, BattleSkillShowConfig? show)
    {
        ActionSkill = action;
        if (action is null)
        {
            OutLogManager.LogError("战报数据为空，严重错误");
            return false;
        }
        CurrSkillShowCfg = show;
        return true;
    }

    /// <summary>Forgets the action, and tells the round-loop show that it is done while that runs.</summary>
    public virtual void EndSkillAction()
    {
        // Taken before ResetData, which clears ActionSkill. The reset comes ahead of the
        // notification so that a listener starting the next action at once does not have it wiped
        // afterwards.
        var ended = ActionSkill;
        ResetData();
        var state = BattleState.Current;
        // With no action held nothing is sent, so a second call in a row does not report the same
        // action again.
        if (ended is not null && state.RoundLoopActive && state.IsBattleRounding)
            NotifyManager.Instance.Notify(EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH, ended);
    }
}

/// <summary>Keeps the buffs a fighter holds, and shows them.</summary>
public abstract class BattlePlayerBuffShowControl : Base
{
    public BattlePlayer? playerMgr { get; protected set; }

    public List<BattleBuffData>? AllBuffList { get; protected set; }

    /// <summary>
    /// A repeated Init without Recover keeps the list and its buffs; after Recover a new list is
    /// made.
    /// </summary>
    public virtual void Init(BattlePlayer player)
    {
        IsActivity = true;
        playerMgr = player;
        // Room for the buffs of a fight, taken with the fighter, before the fight.
        AllBuffList ??= new(8);
    }

    public virtual void Recover()
    {
        IsActivity = false;
        (playerMgr, AllBuffList) = (null, null);
    }

    /// <summary>
    /// This and the four methods below only announce a change and leave AllBuffList as it is. An
    /// override has to edit the list itself, and call the base once that is done so that listeners
    /// find the new state.
    /// </summary>
    public virtual void AddBuff(BattleBuffData buff) => Changed();

    public virtual void UpdateBuff(BattleBuffData buff) => Changed();

    public virtual void ClearAllBuff() => Changed();

    public virtual void ExecuteBuff(BattleBuffData buff) => Changed();

    public virtual void RemoveBuff(BattleBuffData buff) => Changed();

    private void Changed()
    {
        // Other fighters' buffs change without a notification, and so do those of a control that
        // has no actor, before Init or after Recover.
        if (playerMgr?.PlayerBaseData.isMainPlayer == true)
            NotifyManager.Instance.Notify(EventEnum.E.BATTLE_MAINPLAYER_BUFF_CHANGE);
    }
}

/// <summary>Tells the name plates about a fighter.</summary>
public abstract class BattlePlayerAdditionControl : Base
{
    public BattlePlayer? PlayerMgr { get; protected set; }

    public virtual void Init(BattlePlayer player) => (IsActivity, PlayerMgr) = (true, player);

    public virtual void Recover() => (IsActivity, PlayerMgr) = (false, null);

    public abstract void AddHeadInfo();

    public abstract void PlayerDataChangeUpdate(CommonEnum.FLYA_WORD_TYPE kind, int value);

    public abstract void HideHeadInfo();
}

/// <summary>Plays a fighter's clips.</summary>
public abstract class BattlePlayerAnimControl : Base
{
    public BattlePlayer? PlayerMgr { get; protected set; }

    public virtual void Init() => IsActivity = true;

    public virtual void InitPlayerData(BattlePlayer player) => PlayerMgr = player;

    public virtual void Recover() => (IsActivity, PlayerMgr) = (false, null);
}

/// <summary>A fighter's model: its scale and its renderers.</summary>
public abstract class BattlePlayerModelControl : Base
{
    public BattlePlayer? PlayerMgr { get; protected set; }

    public List<MeshRenderer>? allPlayerModelMeshRenders { get; protected set; }

    public virtual void Init(BattlePlayer player) => (IsActivity, PlayerMgr) = (true, player);

    /// <summary>
    /// The renderer list is dropped along with the actor. Init does not fill it, so a subclass has
    /// to collect the renderers again for the next model.
    /// </summary>
    public virtual void Recover() => (IsActivity, PlayerMgr, allPlayerModelMeshRenders) = (false, null, null);
}

/// <summary>Walks a fighter.</summary>
public abstract class BattlePlayerMoveControl : Base
{
    public bool IsHangeMoveRuning { get; protected set; }

    /// <summary>
    /// The player is not stored here, unlike in the other controls that keep their actor, so a
    /// subclass that needs it must hold it itself.
    /// </summary>
    public virtual void Init(BattlePlayer player) => IsActivity = true;

    public virtual void Recover() => IsActivity = false;

    public virtual void StartHangMove() => IsHangeMoveRuning = true;

    /// <summary>
    /// The base neither moves nor calls arrived, so a caller that waits for arrival depends on an
    /// override to call it.
    /// </summary>
    public virtual void MoveToTargetPos(Vector3 position, Action<BattlePlayer>? arrived) { }

    public virtual void MoveToTarget(BattlePlayer target, Action<BattlePlayer>? arrived) { }
}

/// <summary>Plays a fighter's share of a report.</summary>
public abstract class BattlePlayerSkillControl : Base
{
    public virtual void Init(BattlePlayer player) => IsActivity = true;

    public virtual void Recover() => IsActivity = false;
}

/// <summary>A state number of a fighter; no actor makes one.</summary>
public class BattlePlayerStateControl : Base
{
    public int PlayerState { get; set; }

    public virtual void Init(BattlePlayer player) => IsActivity = true;

    public virtual void Recover() => IsActivity = false;
}
