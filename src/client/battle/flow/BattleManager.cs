/*
 * Owns the state that decides whether a round is stored, played or dropped. StartBattle stores the
 * init data and sets the scene and actors loading; the notifications registered in RegistEvent
 * then lead to OnMainPlayerReady, OnAllReady and OnRoundEnd. UpdateNewRoundData delivers rounds at
 * any point in between, and ClearBattle leaves the battle. InitManager has to run before the first
 * battle, because it creates the root node and registers those handlers.
 */
using Structs;
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>The state of the one battle that can run at a time, and its life: start, ready, rounds and clearing.</summary>
public sealed partial class BattleManager : Singleton<BattleManager>
{
    // The facts below that the lower rooms read live in the battle's state, written here only.
    private static BattleState State => BattleState.Current;

    public GAME_TYPE BattleGameType
    {
        get => State.BattleGameType;
        set => State.BattleGameType = value;
    }

    public bool IsInBattle
    {
        get => State.IsInBattle;
        set => State.IsInBattle = value;
    }

    /// <summary>
    /// False from StartBattle until OnAllReady, and again after ClearBattle. While it is false,
    /// UpdateNewRoundData stores a round without playing it.
    /// </summary>
    public bool IsBattleInitFinish { get; private set; }

    public bool IsRealTimeBattle { get; private set; }

    public bool BattleIsStop
    {
        get => State.BattleIsStop;
        private set => State.BattleIsStop = value;
    }

    public SceneNode? BattleRoot { get; private set; }

    public SceneNode? BattleRootParent
    {
        get => State.BattleRootParent;
        private set => State.BattleRootParent = value;
    }

    public BattleInitStruct? BattleInitData { get; private set; }

    /// <summary>
    /// Doubles as the waiting place for a round that arrives during loading: OnAllReady plays what
    /// it finds here, or starts the idle battle when this is null.
    /// </summary>
    public BattleRoundStruct? RoundData { get; private set; }

    /// <summary>
    /// Read when a round ends, to go out with the round-end notification, so it must belong to the
    /// round being played.
    /// </summary>
    public BattleOverClientInfo? BattleResultInfo { get; private set; }

    public BattlePlayerSyncStateInfo? RoundPlayerSyncData { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        // Recovers the managers first, so that their InitManager calls below start from a cleared
        // state.
        Reset();
        BattleRoot?.Destroy();
        // Looked up before the new root is made, because BattleRoot is attached to it.
        BattleRootParent = Scenes.Find("Root");
        BattleRoot = new SceneNode("BattleRoot", BattleRootParent);
        BattleInitManager.Instance.InitManager();
        BattleCameraAnimManager.Instance.InitManager();
        BattlePlayerManager.Instance.InitManager();
        BattleSceneManager.Instance.InitManager();
        BattleBuffShowManager.Instance.InitManager();
        BattleSkillManager.Instance.InitManager();
        BattleSkillShowManager.Instance.InitManager();
        RegistEvent();
    }

    public override void RecoverManager()
    {
        Reset();
        RemoveEvent();
        base.RecoverManager();
    }

    public override void RegistEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RegistNotify(EventEnum.E.BATTLE_INIT_ALL_FINISH, OnAllReady, this);
        bus.RegistNotify(EventEnum.E.BATTLE_INIT_MAINPLAYER_FINISH, OnMainPlayerReady, this);
        bus.RegistNotify<BattleRoundStruct, BattleOverClientInfo?>(
            EventEnum.E.BATTLE_CLIENT_ROUND_END,
            OnRoundEnd,
            this
        );
        bus.RegistNotify(EventEnum.E.BATTLE_CLIENT_PLAYER_CONTROL_END, OnPlayerControlEnd, this);
        bus.RegistNotify(EventEnum.E.BATTLE_EXIT, ClearBattle, this);
    }

    /// <summary>
    /// Mirrors RegistEvent handler by handler, with the same type arguments. A handler added there
    /// needs its counterpart here, or it stays registered after RecoverManager.
    /// </summary>
    public override void RemoveEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RemoveNotify(EventEnum.E.BATTLE_INIT_ALL_FINISH, OnAllReady);
        bus.RemoveNotify(EventEnum.E.BATTLE_INIT_MAINPLAYER_FINISH, OnMainPlayerReady);
        bus.RemoveNotify<BattleRoundStruct, BattleOverClientInfo?>(EventEnum.E.BATTLE_CLIENT_ROUND_END, OnRoundEnd);
        bus.RemoveNotify(EventEnum.E.BATTLE_CLIENT_PLAYER_CONTROL_END, OnPlayerControlEnd);
        bus.RemoveNotify(EventEnum.E.BATTLE_EXIT, ClearBattle);
    }

    private void Reset()
    {
        IsInBattle = false;
        BattleIsStop = false;
        BattleInitManager.Instance.RecoverManager();
        BattleCameraAnimManager.Instance.RecoverManager();
        BattlePlayerManager.Instance.RecoverManager();
        BattleSceneManager.Instance.RecoverManager();
        BattleBuffShowManager.Instance.RecoverManager();
        BattleSkillShowManager.Instance.RecoverManager();
        BattleRoundLoopManager.Instance.RecoverManager();
    }

    /// <summary>
    /// Brings up again the four managers that ClearBattle recovers, so that a battle can follow a
    /// cleared one without a new InitManager here.
    /// </summary>
    public void StartBattle(BattleInitStruct data, bool isRealTimeBattle)
    {
        BattleIsStop = false;
        // Must be stored before InitBattleInfo, which takes the map id from it, and before the
        // scene-loaded handler, which takes the characters from it.
        BattleInitData = data;
        IsInBattle = true;
        IsBattleInitFinish = false;
        IsRealTimeBattle = isRealTimeBattle;
        BattleInitManager.Instance.InitManager();
        BattleCameraAnimManager.Instance.InitManager();
        BattlePlayerManager.Instance.InitManager();
        BattleSceneManager.Instance.InitManager();
        // Comes after the four InitManager calls because it requests the scene, and the reports
        // that follow need their handlers registered.
        BattleInitManager.Instance.InitBattleInfo();
        BattleCameraAnimManager.Instance.InitBattleCamera();
        var bus = NotifyManager.Instance;
        bus.Notify(EventEnum.E.BATTLE_START_TO_WORLD);
        bus.Notify(EventEnum.E.SHOW_LOADING_UI, true);
        bus.Notify(EventEnum.E.FIGHT_SRART);
    }

    public void UpdateNewRoundData(BattleRoundStruct round, BattleOverClientInfo? result)
    {
        if (!IsInBattle)
            return;
        RoundData = round;
        // Stored before the round starts: a round without any action that has segments ends inside
        // the StartBattleSkill call, and its end already reads this result.
        BattleResultInfo = result;
        // During loading the round just stays stored. For example, a round that arrives before the
        // actors are ready is picked up by OnAllReady, which starts it.
        if (!IsBattleInitFinish)
            return;
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_ROUND_DATA_UPDATE);
        BattleSkillManager.Instance.StartBattleSkill(round);
    }

    public void StartNewRound(int roundIndex)
    {
        if (!IsInBattle)
            return;
        OutLogManager.Log("新回合开始，接下来播放回合前战报 roundIndex:" + roundIndex);
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_NEW_ROUND_START, roundIndex);
    }

    /// <summary>
    /// Ends the round loop and drops the data, but leaves IsInBattle set and the managers up;
    /// taking those down is ClearBattle's work.
    /// </summary>
    public void StopBattle(object? _)
    {
        if (!IsInBattle)
            return;
        BattleIsStop = true;
        BattleRoundLoopManager.Instance.EndRoundLoop();
        BattleInitData = null;
        RoundData = null;
    }
}
