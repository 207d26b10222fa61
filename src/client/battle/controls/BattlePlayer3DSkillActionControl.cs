/*
 * Runs one action from its start to its end and keeps the counters and timers the stages share.
 * StartSkillAction resets that state, takes the cost and applies the early buffs; a skill with a
 * show row then goes on to the move stage, while other actions go to EndBuffProcess.
 * EndBuffProcess applies the late buffs and calls EndSkillAction, at once or after a wait. Summons
 * break this path: the end waits until OnSummonCharFinish has counted the last figure.
 * InitPlayerData and Recover must be paired, as they join and leave the event that reports loaded
 * figures.
 */
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

/// <summary>
/// Shows an action that the round-loop show hands over as a staged show: its cost, summons and removals, its buffs,
/// the approach, the attack clip, attack effects that may fly along a curved track, the hit points and the end, each
/// timed by the action's show row. Every stage stops silently while the round-loop show is not running; the live
/// battle plays its actions through the skill control instead.
/// </summary>
public sealed partial class BattlePlayer3DSkillActionControl : BattlePlayerSkillActionControl
{
    // An action is shown for at least this long after its attack began, so that the next one does not cut it short.
    private const float LeastShowTime = 2;

    /// <summary>
    /// Filled from the show row at each start and read by hit rank when shots are launched.
    /// </summary>
    private readonly List<float> allHitPointTimeList = [];
    private BattlePlayer3D? player3D;
    private int currSheetIndex;
    private int currDoHitPointIndex;
    private int separateSingleTargetIndex;
    /// <summary>
    /// The next track to fly; Fly wraps it to 0 past the last one.
    /// </summary>
    private int playAckEffectTrackIndex;
    /// <summary>
    /// Summoned figures still loading. While it is above 0, EndSkillAction returns without ending
    /// the action.
    /// </summary>
    private int summonAddIndex;
    private Vector3 targetMovePos;
    /// <summary>
    /// EndBuffProcess subtracts this from Time.Now to learn how long the action has been shown.
    /// </summary>
    private double skillStartTime;
    /// <summary>
    /// Holds the postponed EndSkillAction, so that ResetData can stop it before another action
    /// starts.
    /// </summary>
    private TimerManager.TimerStateInfo? delayTimer;
    private TimerManager.TimerStateInfo? atkEffect1Timer;
    private TimerManager.TimerStateInfo? atkEffect2Timer;
    private TimerManager.TimerStateInfo? atkDelayTimer;

    // Kept, so that leaving the event at every fight's end makes no delegate.
    private readonly Action<BattlePlayer> summonFinish;

    public BattlePlayer3DSkillActionControl() => summonFinish = OnSummonCharFinish;

    public int CurrSheetIndex => currSheetIndex;

    public double SkillStartTime => skillStartTime;

    private static bool Rounding => BattleState.Current.IsBattleRounding;

    public override void Init()
    {
        base.Init();
        currSheetIndex = 0;
    }

    /// <summary>
    /// A player that is not a BattlePlayer3D leaves player3D null, and StartSkillAction then
    /// returns false.
    /// </summary>
    public override void InitPlayerData(BattlePlayer player)
    {
        base.InitPlayerData(player);
        player3D = player as BattlePlayer3D;
        NotifyManager.Instance.RegistNotify<BattlePlayer>(EventEnum.E.BATTLE_INIT_ONE_CHAR_FINISH, summonFinish, this);
    }

    /// <summary>
    /// The event is left with the same delegate it was joined with. player3D is cleared last, and
    /// code that may still run afterwards, such as Land, checks it for null.
    /// </summary>
    public override void Recover()
    {
        NotifyManager.Instance.RemoveNotify(EventEnum.E.BATTLE_INIT_ONE_CHAR_FINISH, summonFinish);
        DropFlights();
        base.Recover();
        player3D = null;
    }

    /// <summary>
    /// Clears what the last action left behind. The timers must stop here, or a postponed end from
    /// the last action would end the next one early. With the summon count at 0, a figure that
    /// finishes loading late is ignored by OnSummonCharFinish.
    /// </summary>
    public override void ResetData()
    {
        base.ResetData();
        (currSheetIndex, currDoHitPointIndex, playAckEffectTrackIndex) = (0, 0, 0);
        (summonAddIndex, separateSingleTargetIndex) = (0, 0);
        IsRuning = false;
        delayTimer?.Stop(ref delayTimer);
        atkEffect1Timer?.Stop(ref atkEffect1Timer);
        atkEffect2Timer?.Stop(ref atkEffect2Timer);
        atkDelayTimer?.Stop(ref atkDelayTimer);
        targetMovePos = Vector3.Zero;
        allHitPointTimeList.Clear();
        ForgetLanded();
    }

    /// <summary>
    /// False means that no stage was started. An inactive control is left untouched, but the other
    /// failures come after the reset, so the previous action's state is gone by then.
    /// </summary>
    public override bool StartSkillAction(BattleSkillAction? action, BattleSkillShowConfig? show)
    {
        if (!IsActivity)
            return false;
        ResetData();
        // Ends any movement still running on the actor's root before the new action moves it.
        if (player3D?.PlayerRoot is { } root)
            Tween.Stop(root);
        if (!base.StartSkillAction(action, show) || action is null || player3D is not { } self)
            return false;
        IsRuning = true;
        BattlePlayer3DSkillControl.SkillConsumption(self, action);
        if (show is not null)
            allHitPointTimeList.AddRange(HitTimes(show.atk_hit_time));
        // Partner changes and escapes work through their hits' extensions, items through attribute
        // changes; every other command goes to BeforBuffFinish.
        var other = action.cmdType is BATTLE_COMMAND_TYPE.CHANGE_PARTNER or BATTLE_COMMAND_TYPE.ESCAPE;
        var item = action.cmdType == BATTLE_COMMAND_TYPE.USE_ITEM;
        if (other)
            ActionOther(action);
        else if (item)
            ActionUseItem(self, action);
        if (action.beforBuff is { Count: > 0 } || action.beforCastBuff is { Count: > 0 })
        {
            ProcessBuffList(action.beforBuff);
            ProcessBuffList(action.beforCastBuff);
        }
        // A summon ends the show once its figure has loaded, so that the buffs after it come once.
        if (other && summonAddIndex > 0)
            return true;
        // These two have no move or attack stage, so they go straight to the closing buffs.
        if (other || item)
            EndBuffProcess();
        else
            BeforBuffFinish();
        return true;
    }

    /// <summary>The hit times of a show row: seconds between one hit and the next, separated by commas.</summary>
    public static List<float> HitTimes(string? column)
    {
        // An empty or unreadable item is dropped, so later times move up one rank: "0.2,x,0.5"
        // gives 0.2 and 0.5 and logs an error. A null column gives an empty list. The invariant
        // culture keeps the point as decimal sign on every system.
        List<float> times = [];
        foreach (var item in (column ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (
                float.TryParse(
                    item,
                    System.Globalization.NumberStyles.Float,
                    System.Globalization.CultureInfo.InvariantCulture,
                    out var seconds
                )
            )
                times.Add(seconds);
            else
                OutLogManager.LogError("打击时间格式错误：" + column);
        }
        return times;
    }

    /// <summary>
    /// Flattens the extensions of all hits in all segments, in order; a missing list at any level
    /// counts as empty.
    /// </summary>
    private static IEnumerable<BattleSkillFragmentHitExpandInfo> Extensions(BattleSkillAction action) =>
        (action.actionSkillFragmentList ?? [])
            .SelectMany(segment => segment.skillHitList ?? [])
            .SelectMany(hit => hit.expand ?? []);

    private void ActionOther(BattleSkillAction action)
    {
        var players = BattlePlayerManager.Instance;
        // The extensions are gathered before the loop begins to remove and create players. Within
        // one extension, removals come before creations.
        foreach (var extend in Extensions(action).ToList())
        {
            foreach (var uid in extend.removeCharacterList ?? [])
                players.RemovePlayerByUid(uid);
            foreach (var entity in extend.actionCreateCharacterDataList ?? [])
            {
                // Counted before the call, because a figure that finished during it would
                // otherwise find the count at 0 and be ignored.
                summonAddIndex++;
                players.InitBattlePlayer(entity);
            }
        }
    }

    /// <summary>
    /// Counts down on any figure's finish while summons are pending, without looking at which
    /// figure it is. With two summons the count goes 2, 1, 0, and only the second finish closes the
    /// action.
    /// </summary>
    private void OnSummonCharFinish(BattlePlayer _)
    {
        if (summonAddIndex <= 0)
            return;
        if (--summonAddIndex == 0)
            EndBuffProcess();
    }

    private void ActionUseItem(BattlePlayer3D self, BattleSkillAction action)
    {
        self.IBPlayerBloodControl?.PlayerDataChangeUpdate(FLYA_WORD_TYPE.USE_ITEM, 0);
        var players = BattlePlayerManager.Instance;
        foreach (var hit in (action.actionSkillFragmentList ?? []).SelectMany(segment => segment.skillHitList ?? []))
        {
            // The target may be null here, as UpdataPlayerAttr returns on a target without a root.
            UpdataPlayerAttr(hit.attrType, hit.attrValue, players.FindPlayerByPos(hit.targetPos));
            foreach (var extend in hit.expand ?? [])
            {
                if (players.FindPlayerByPos(extend.targetPos) is { PlayerRoot: not null } target)
                    UpdataPlayerAttr(extend.attrType, extend.attrValue, target);
            }
        }
    }

    /// <summary>Changes one attribute of the target within its limits; the acting actor's head shows the change.</summary>
    private void UpdataPlayerAttr(PROPERTY_TYPE type, int value, BattlePlayer? target)
    {
        if (target?.PlayerRoot is null)
            return;
        var attr = target.PlayerBaseData.attr;
        var key = (int)type;
        // Health of 80 with a maximum of 100 becomes 100 after +50, and 0 after -100, as the lower
        // limit for health is applied in the SetHp call below. Mana is held between 0 and its
        // maximum here; other attributes have no limits.
        var changed = attr.GetValueOrDefault(key) + value;
        changed = type switch
        {
            PROPERTY_TYPE.property_hp => Math.Min(changed, attr.GetValueOrDefault(MaxHpKey)),
            PROPERTY_TYPE.property_mp => Math.Max(0, Math.Min(changed, attr.GetValueOrDefault(MaxMpKey))),
            _ => changed,
        };
        if (type == PROPERTY_TYPE.property_hp)
            BattleActorLife.SetHp(target, Math.Max(changed, 0), clearBuffs: false);
        else
            attr[key] = changed;
        // The word carries the requested value, not the limited change: +50 on 80 of 100 shows 50
        // although 20 were gained. Attributes other than health and mana show no word.
        var kind = type switch
        {
            PROPERTY_TYPE.property_mp => FLYA_WORD_TYPE.BLUE,
            PROPERTY_TYPE.property_hp => value < 0 ? FLYA_WORD_TYPE.RED : FLYA_WORD_TYPE.GREEN,
            _ => FLYA_WORD_TYPE.INVALID,
        };
        if (kind != FLYA_WORD_TYPE.INVALID)
            PlayerMgr?.IBPlayerBloodControl?.PlayerDataChangeUpdate(kind, value);
    }

    private void ProcessBuffList(List<BattleBuffData>? list)
    {
        if (!IsActivity || list is null)
            return;
        foreach (var buff in list)
            BattleBuffRoute.Route(buff);
    }

    /// <summary>
    /// Only a skill with a show row is staged. Any other action has no attack to bring its hit
    /// buffs, so those of all segments are applied at once, with a filter that accepts each of
    /// them.
    /// </summary>
    private void BeforBuffFinish()
    {
        if (ActionSkill is not { } action)
            return;
        if (action.cmdType == BATTLE_COMMAND_TYPE.USE_SKILL && CurrSkillShowCfg is not null)
        {
            StartMoveShow();
            return;
        }
        foreach (var segment in action.actionSkillFragmentList ?? [])
            ApplyHitBuffs(segment.hitBuff, _ => true);
        EndBuffProcess();
    }

    private void EndBuffProcess()
    {
        if (!IsActivity)
            return;
        // Without an action there are no closing buffs to read and nothing to end, so this is only
        // logged.
        if (ActionSkill is not { } action)
        {
            var data = PlayerMgr?.PlayerBaseData;
            OutLogManager.LogError(
                "技能未表现完成就结束了！结束一个行动！pos: "
                    + data?.pos
                    + " uid:"
                    + data?.uid
                    + "   actionSkill.GetInstanceId: time"
                    + Time.Now
            );
            return;
        }
        if (action.afterCastBuff is { Count: > 0 } || action.afterBuff is { Count: > 0 })
        {
            ProcessBuffList(action.afterCastBuff);
            ProcessBuffList(action.afterBuff);
        }
        // An action shown for 0.8 seconds is held for another 1.2; one shown for 2 or more ends at
        // once.
        var shown = (float)(Time.Now - skillStartTime);
        if (shown < LeastShowTime)
            TimerManager.Instance.AddAction(this, EndSkillAction, LeastShowTime - shown, ref delayTimer);
        else
            EndSkillAction();
    }

    /// <summary>
    /// Returns while summons are loading; OnSummonCharFinish later leads back here through
    /// EndBuffProcess.
    /// </summary>
    public override void EndSkillAction()
    {
        if (!IsActivity || summonAddIndex > 0)
            return;
        // The actor may have no health left, for instance after paying a health cost, and falls
        // before the base class ends the action.
        if (PlayerMgr is { } self && self.PlayerBaseData.Attr(HpKey) <= 0)
            BattleActorLife.Fall(self);
        base.EndSkillAction();
    }
}
