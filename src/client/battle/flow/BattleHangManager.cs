using Structs;
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>
/// The idle loop: the party walks on while the camera follows; a report stops the walk, brings in the opponents, walks
/// the party to its stations and hands the round to the battle; after the round the walk goes on.
/// </summary>
public sealed partial class BattleHangManager : Singleton<BattleHangManager>
{
    private const string WalkFlag = "挂机";
    private const float MemberPoll = 0.5f;

    // Where the fight's grid starts, from the camera's centre: to the left, which the main screen's panels leave open,
    // and near enough that the walk up to the stations takes a few seconds of a short fight, not most of it.
    private static readonly Vector3 GridFromCamera = new(-12.5f, 0, 18);

    // Out of sight until every opponent has loaded.
    private static readonly Vector3 Parking = new(10000, 0, 0);

    private TimerManager.TimerStateInfo? timer;
    private TimerManager.TimerStateInfo? waitBattleTimer;

    // Kept from fight to fight: the walk starts at every fight's end.
    private readonly List<ulong> leaving = [];
    private Action? walk;
    private (float Height, string Line) lastStart = (float.NaN, "");

    // Set between the creation of a report's entities and the moment all of them stand; only then are opponents counted.
    private bool isGathering;
    private bool isCreating;

    // Set from the moment the last member takes its station to the fight's end: the view then holds still, since the
    // fighters who walk up to their foes would otherwise carry it with them.
    private bool isFighting;

    // Where along the road the view comes to rest for a fight: the line of the party's back row, whoever walks hindmost,
    // so that every fight is seen from one place and its stations keep their places on the screen. None while walking.
    private float? restLine;

    public bool IsHang
    {
        get => BattleState.Current.IsHang;
        private set => BattleState.Current.IsHang = value;
    }

    public BattleInitStruct? battleChatacterInitDataCatch { get; private set; }

    public BattleRoundStruct? battleRoundDataCatch { get; private set; }

    public BattleOverClientInfo? battleResultInfo { get; private set; }

    public int currInitCharCount { get; private set; }

    public List<BattlePlayer>? battlePlayerReadyFinishList { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        NotifyManager.Instance.RegistNotify<BattlePlayer>(
            EventEnum.E.BATTLE_INIT_ONE_CHAR_FINISH,
            OnBattleHangInitCharFinish,
            this
        );
    }

    public override void RecoverManager()
    {
        ResetData();
        NotifyManager.Instance.RemoveNotify<BattlePlayer>(
            EventEnum.E.BATTLE_INIT_ONE_CHAR_FINISH,
            OnBattleHangInitCharFinish
        );
        base.RecoverManager();
    }

    /// <summary>Forgets the report being gathered and stops both timers; the next battle starts walking.</summary>
    public override void ResetData()
    {
        timer?.Stop(ref timer);
        waitBattleTimer?.Stop(ref waitBattleTimer);
        battleChatacterInitDataCatch = null;
        battleRoundDataCatch = null;
        battleResultInfo = null;
        battlePlayerReadyFinishList = null;
        currInitCharCount = 0;
        isGathering = false;
        isFighting = false;
        restLine = null;
        IsHang = true;
    }

    public void StartHang()
    {
        if (!BattleManager.Instance.IsInBattle)
            return;
        IsHang = true;
        isGathering = false;
        isFighting = false;
        restLine = null;
        BattleServerSide.TeamDataRefresh?.Invoke();
        var players = BattlePlayerManager.Instance;
        var main = players.BattleMainPlayer;
        OutLogManager.Log(StartLine(main?.PlayerRoot?.Position.Y ?? 0));
        leaving.Clear();
        foreach (var actor in players.AllBattlePlayer.Values)
        {
            if (main?.PlayerIsSameSideBySelf(actor) == true)
                WalkOn(actor);
            else
                leaving.Add(actor.PlayerBaseData.uid);
        }
        foreach (var uid in leaving)
            players.RemovePlayerByUid(uid);
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, walk ??= OnWalkTimer, 0, ref timer, loop: true, WalkFlag);
    }

    // A fight's buffs end with it: the next fight numbers its buffs from one again, and one still held would meet its
    // namesake there, as a shot that lands after the fight's last event leaves it.
    private static void WalkOn(BattlePlayer actor)
    {
        actor.IBPlayerBuffShowControl?.ClearAllBuff();
        actor.IBPlayerMoveControl?.StartHangMove();
    }

    // The party walks on level ground, so the line of the last start is nearly always that of this one.
    private string StartLine(float height)
    {
        if (height != lastStart.Height)
            lastStart = (height, "开始挂机 主玩家位置：" + height);
        return lastStart.Line;
    }

    private void OnWalkTimer()
    {
        if (!BattleManager.Instance.IsInBattle)
        {
            timer?.Stop(ref timer);
            return;
        }
        var camera = BattleCameraAnimManager.Instance;
        if (camera.CameraRoot is not { } root || isFighting)
            return;
        var players = BattlePlayerManager.Instance;
        var main = players.BattleMainPlayer;
        // The view keeps to the hindmost of the party, so that every member stays in the picture.
        Vector3? last = null;
        foreach (var actor in players.AllBattlePlayer.Values)
        {
            if (main?.PlayerIsSameSideBySelf(actor) == true && actor.PlayerRoot is { } node)
                last = last is { } hind && hind.Z <= node.Position.Z ? hind : node.Position;
        }
        var (x, z) = (last?.X ?? 0, last?.Z ?? 0);
        if (restLine is { } line)
            z = MathF.Min(z, line);
        var c = root.Position;
        switch (BattleManager.Instance.BattleGameType)
        {
            case GAME_TYPE._3D:
                camera.UpdateCenterPos(new(c.X, c.Y, z));
                break;
            case GAME_TYPE._KERU_3D:
                camera.UpdateCenterPos(new(x, c.Y, z));
                break;
        }
    }

    public void AcceptRoundData(BattleInitStruct? start, BattleRoundStruct? round, BattleOverClientInfo? result)
    {
        if (!BattleManager.Instance.IsInBattle || !IsHang)
            return;
        (battleChatacterInitDataCatch, battleRoundDataCatch, battleResultInfo) = (start, round, result);
        if (start is not null && round is not null && result is not null)
            IsHang = false;
        if (BattleServerSide.IsPartyReady?.Invoke() ?? true)
        {
            StartBattleMonsterInit();
            return;
        }
        waitBattleTimer?.Stop(ref waitBattleTimer);
        TimerManager.Instance.AddAction(this, OnWaitTimer, MemberPoll, ref waitBattleTimer, loop: true);
    }

    private void OnWaitTimer()
    {
        if (IsHang)
        {
            waitBattleTimer?.Stop(ref waitBattleTimer);
            return;
        }
        if (!(BattleServerSide.IsPartyReady?.Invoke() ?? true))
            return;
        waitBattleTimer?.Stop(ref waitBattleTimer);
        StartBattleMonsterInit();
    }
}
