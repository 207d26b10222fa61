using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>
/// Loads the battle stage and keeps it endless: while the party walks on, the rear ground piece leapfrogs ahead of it.
/// </summary>
public sealed class BattleSceneManager : Singleton<BattleSceneManager>
{
    private const string StageFlag = "挂机";

    // The ground pieces are this long, and one moves once the party is this close to where it goes.
    private const float PieceLength = 300;
    private const float LeadDistance = 150;

    /// <summary>The root of the main player's actor, which the stage follows; the battle's root fills it in.</summary>
    public static Func<SceneNode?>? PartyRoot { get; set; }
    private const float FirstOffset = 600;
    private const float ScrollCheck = 2;

    private TimerManager.TimerStateInfo? timer;
    private double lastCheckTime;

    public BattleSceneConfig? CurrBattleSceneConfig { get; private set; }

    public ResSceneExpand? BattleScene { get; private set; }

    public SceneNode? BattleSceneRoot { get; private set; }

    public SceneNode? BattleSceneStationRoot { get; private set; }

    public SceneNode? MinCenterPosTs { get; private set; }

    public SceneNode? sceneMapOffsetRoot1 { get; private set; }

    public SceneNode? sceneMapOffsetRoot2 { get; private set; }

    public SceneNode? skyBox { get; private set; }

    public float currOffset { get; private set; } = FirstOffset;

    public override void InitManager()
    {
        base.InitManager();
        CurrBattleSceneConfig = null;
    }

    public override void RecoverManager()
    {
        UnloadScene();
        base.RecoverManager();
    }

    public void UnloadScene()
    {
        if (BattleSceneRoot is { IsDestroyed: false })
            BattleScene?.RecoverResExpandBase();
        BattleScene = null;
        (BattleSceneRoot, BattleSceneStationRoot, MinCenterPosTs) = (null, null, null);
        (sceneMapOffsetRoot1, sceneMapOffsetRoot2, skyBox) = (null, null, null);
        CurrBattleSceneConfig = null;
        timer?.Stop(ref timer);
    }

    public void InitBattleScene(int sceneId)
    {
        UnloadScene();
        if (TableData.GetBattleCceneConfigById(sceneId) is not { scene_path: { } path } row)
        {
            OutLogManager.LogError("严重错误，场景为空，配置表无法读取");
            return;
        }
        CurrBattleSceneConfig = row;
        SourceManager.Instance.LoadSource<ResSceneExpand>(this, path, LoadType.SCENE, OnSceneLoaded);
        TimerManager.Instance.AddAction(this, OnStageTimer, 0, ref timer, loop: true, StageFlag);
    }

    private void OnSceneLoaded(ResSceneExpand? handle, object[] _)
    {
        if (handle?.scene is null)
            return;
        handle.SetRes();
        BattleScene = handle;
        try
        {
            // Only in the stage's own scene: the login backdrop names its root alike, and may still be loaded.
            BattleSceneRoot = handle.scene.Roots.FirstOrDefault(node => node.Name == "SceneRoot");
            BattleSceneStationRoot = BattleSceneRoot?.Find("StationCenter");
            sceneMapOffsetRoot1 = BattleSceneRoot?.Find("Root1");
            sceneMapOffsetRoot2 = BattleSceneRoot?.Find("Root2");
            skyBox = BattleSceneRoot?.Find("SkyBox");
            MinCenterPosTs = BattleSceneStationRoot?.Find("MinCenterPos");
        }
        catch (Exception e)
        {
            OutLogManager.LogError("Try 报错 x:" + e.Message);
        }
        if (BattleSceneRoot is null || BattleSceneStationRoot is null)
        {
            OutLogManager.LogError("场景有误！BattleSceneRoot 或 BattleSceneStationCenter 为空");
            return;
        }
        // A new stage starts with its ground where it was built, and the stations of the last one no longer stand.
        currOffset = FirstOffset;
        BattleMapSlotManager.Instance.ForgetStations();
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_SCENE_LOAD_FINISH);
    }

    private void OnStageTimer()
    {
        var main = PartyRoot?.Invoke();
        if (Time.Now - lastCheckTime > ScrollCheck)
        {
            lastCheckTime = Time.Now;
            if (BattleState.Current.IsInBattle && main is not null)
                Scroll(main.Position.Z);
        }
        if (main is not null && skyBox is { } sky)
            sky.Position = sky.Position with { Z = main.Position.Z };
    }

    /// <summary>Moves the rear ground piece ahead once the party nears the end of the front one.</summary>
    public void Scroll(float partyZ)
    {
        if (BattleState.Current.BattleGameType != GAME_TYPE._3D)
            return;
        if (sceneMapOffsetRoot1 is not { } one || sceneMapOffsetRoot2 is not { } two)
            return;
        if (currOffset >= partyZ + LeadDistance)
            return;
        var rear = two.Position.Z < one.Position.Z ? two : one;
        rear.Position = rear.Position with { Z = currOffset };
        currOffset += PieceLength;
    }
}
