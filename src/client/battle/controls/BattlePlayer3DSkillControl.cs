using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

/// <summary>
/// Plays the actor's share of a round: asks the scheduler for its next action, walks up to a target in a melee row,
/// plays the skill with its timed cast and hit points, reports the action finished and asks again.
/// </summary>
public sealed partial class BattlePlayer3DSkillControl : BattlePlayerSkillControl
{
    private const float ItemTime = 2;

    private static readonly Dictionary<string, (MODEL_POINT Point, bool Leave)?> EffectSettings = [];

    // Made with the actor, before its fight: an action then adds nothing but its timers' records, which are pooled.
    private readonly List<TimerManager.TimerStateInfo?> allCastTimerList = new(8);
    private readonly List<TimerManager.TimerStateInfo?> allHitTimerList = new(8);
    private readonly Action<object[]> castTimerCallBack;
    private readonly Action<object[]> hitTimerCallBack;
    private readonly Action skillTimerFinish;
    private readonly Action readyCheck;
    private readonly Action<BattlePlayer> moveCheckFinish;
    private TimerManager.TimerStateInfo? skillTimer;
    private BattlePlayer3D? _3DPlayerMgr;

    public BattlePlayer3DSkillControl()
    {
        (castTimerCallBack, hitTimerCallBack) = (OnCastTimerCallBack, OnHitTimerCallBack);
        (skillTimerFinish, readyCheck, moveCheckFinish) = (
            OnSkillTimerFinish,
            CheckSkillReadyMoveFinish,
            MoveCheckFinish
        );
    }

    public BattleSkillAction? skillAction { get; private set; }

    public BattleSkillConfig? skillCfg { get; private set; }

    public BattleSkillShowConfig? skillShowCfg { get; private set; }

    public bool isFarToJump { get; }

    /// <summary>The round being played, of the flow above; the battle's root hands it over as the module loads.</summary>
    public static Func<IRoundHandOut>? Round { get; set; }

    public override void Init(BattlePlayer player)
    {
        base.Init(player);
        _3DPlayerMgr = player as BattlePlayer3D;
        BattleShotPool.Prepare();
        Landing.Prepare(BattleShotPool.Spares);
        NotifyManager.Instance.RegistNotify(EventEnum.E.BATTLE_SKILL_READY, readyCheck, this);
        // Summoned in the middle of a round: it plays the actions that wait for its position.
        if (Round?.Invoke().IsDoBattleSkill == true)
            TimerManager.Instance.AddAction(this, readyCheck, 0);
    }

    public override void Recover()
    {
        NotifyManager.Instance.RemoveNotify(EventEnum.E.BATTLE_SKILL_READY, readyCheck);
        var running = skillAction;
        ReSetData();
        base.Recover();
        // An actor taken out in the middle of its action still counts the action as played.
        if (running is not null && Round?.Invoke().IsDoBattleSkill == true)
            NotifyManager.Instance.Notify(EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH, running);
    }

    public void CheckSkillReadyMoveFinish()
    {
        if (!IsActivity || _3DPlayerMgr is not { } self || skillAction is not null)
            return;
        if (Round?.Invoke().FindNextTarget(self) is not { } pos)
            return;
        var target = BattlePlayerManager.Instance.FindPlayerByPos(pos);
        if (target is null)
        {
            OutLogManager.Log("玩家未找到 nextTarget：" + pos);
            // An action at a target that is not there counts as played, or the round would wait for it for ever.
            if (Round?.Invoke().DoSkill(self) is { } lost)
                Skip(lost, "玩家未找到 nextTarget：" + pos);
            return;
        }
        // An action on itself needs no approach: the grid would send the actor round itself for ever.
        if (target != self && target.PlayerBaseData.isMelee && !NextTo(self, target))
        {
            if (isFarToJump && FarApart(self, target) && self.IBPlayerMoveControl is BattlePlayer3DMoveControl mover)
                mover.JumpToTarget(target, moveCheckFinish);
            else
                self.IBPlayerMoveControl?.MoveToTarget(target, moveCheckFinish);
            return;
        }
        OnPlayerToDoSkillReady();
    }

    // More than a column apart, or two rows or more: far enough to leap rather than walk.
    private static bool FarApart(BattlePlayer self, BattlePlayer target) =>
        (self.IBPlayerMoveControl, target.IBPlayerMoveControl)
            is (BattlePlayer3DMoveControl a, BattlePlayer3DMoveControl b)
        && (Math.Abs(a.SlotX - b.SlotX) > 1 || Math.Abs(a.SlotY - b.SlotY) >= 2);

    private static bool NextTo(BattlePlayer self, BattlePlayer target) =>
        self.IBPlayerMoveControl is not BattlePlayer3DMoveControl mover || mover.StaysFor(target, out _, out _);

    private void MoveCheckFinish(BattlePlayer arrived)
    {
        if (arrived == _3DPlayerMgr && IsActivity)
            OnPlayerToDoSkillReady();
    }

    private void OnPlayerToDoSkillReady()
    {
        if (_3DPlayerMgr is not { } self)
            return;
        if (Round?.Invoke().DoSkill(self) is not { } action)
        {
            OutLogManager.LogError("获取技能行为 skillAction is null.");
            return;
        }
        if (BattlePlayerManager.Instance.FindPlayerByPos(action.targetPos) is not { } target)
        {
            Skip(action, "玩家未找到 nextTarget：" + action.targetPos);
            return;
        }
        skillAction = action;
        GenBuff(action.beforBuff);
        GenBuff(action.beforCastBuff);
        switch (action.cmdType)
        {
            case BATTLE_COMMAND_TYPE.USE_SKILL:
                StartSkill(action, target);
                break;
            case BATTLE_COMMAND_TYPE.USE_ITEM:
                TimerManager.Instance.AddAction(this, skillTimerFinish, ItemTime, ref skillTimer);
                break;
            default:
                ReSetData();
                Skip(action, "不支持的行动类型：" + action.cmdType);
                break;
        }
    }

    private void StartSkill(BattleSkillAction action, BattlePlayer target)
    {
        skillCfg = TableData.GetBattleSkillConfigById(action.param?.skillId ?? 0);
        if (skillCfg is null)
        {
            ReSetData();
            Skip(action, "技能skillCfg为空，严重错误");
            return;
        }
        skillShowCfg = TableData.GetBattleSkillShowConfigById(skillCfg.skill_show_id);
        if (skillShowCfg is null)
        {
            ReSetData();
            Skip(action, "技能skillShowCfg为空，严重错误");
            return;
        }
        TimerManager.Instance.AddAction(this, skillTimerFinish, skillShowCfg.skill_total_time, ref skillTimer);
        UseSkill(action, target, skillShowCfg);
    }

    // Logs why the action cannot be shown, counts it as played and goes on with the next.
    private void Skip(BattleSkillAction action, string why)
    {
        OutLogManager.LogError(why);
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH, action);
        CheckSkillReadyMoveFinish();
    }

    private void OnSkillTimerFinish()
    {
        if (skillAction is not { } action || _3DPlayerMgr is not { } self)
            return;
        GenBuff(action.afterBuff);
        GenBuff(action.afterCastBuff);
        if (OwnSyncedHp(action, self.PlayerBaseData.uid) == 0)
            BattleActorLife.SetHp(self, 0, clearBuffs: true);
        ReSetData();
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_ONE_ROUND_CLIENT_FINISH, action);
        CheckSkillReadyMoveFinish();
    }

    // The health that the action's first state for the actor gives it, if that state has one.
    private static int? OwnSyncedHp(BattleSkillAction action, ulong uid)
    {
        if (action.syncAttrStateList is not { } states)
            return null;
        foreach (var sync in states)
        {
            if (sync.uid == uid && sync.attrDic.TryGetValue(HpKey, out var hp))
                return hp;
        }
        return null;
    }

    private void ReSetData()
    {
        (skillAction, skillCfg, skillShowCfg) = (null, null, null);
        StopAll(allCastTimerList);
        StopAll(allHitTimerList);
        skillTimer?.Stop(ref skillTimer);
    }

    private static void StopAll(List<TimerManager.TimerStateInfo?> timers)
    {
        for (var i = 0; i < timers.Count; i++)
        {
            var handle = timers[i];
            handle?.Stop(ref handle);
        }
        timers.Clear();
    }

    /// <summary>Hands each buff event of the list to the display of the actor that holds it.</summary>
    private void GenBuff(List<BattleBuffData>? list)
    {
        if (list is null || !IsActivity)
            return;
        foreach (var buff in list)
            BattleBuffRoute.Route(buff);
    }
}
