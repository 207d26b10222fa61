using System.Diagnostics.CodeAnalysis;
using TwinTales.Client.Framework.Startup;
using static Common.CoreCommonEnum;

/// <summary>Brings the managers up in order, starts the game once its resources are ready, and pumps the timers.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    // In the order of VERSION_STATE.
    private static readonly string[] VersionTexts =
    [
        "connect downloading server...",
        "downloading lua...",
        "downloading lua finish...",
        "decompile lua...",
        "decompile lua finish...",
        "downloading source...",
        "downloading source finish...",
        "unzip source...",
        "unzip source finish...",
        "version finish...",
    ];

    private SOURCE_TYPE sourceType;
    private CLIENT_MODE clientMode;
    private VERSION_STATE currSt;
    private Action? gameTabelInitCallAction;
    private Action? gameMgrInitFinishAction;

    public SOURCE_TYPE SourceType => sourceType;
    public CLIENT_MODE ClientMode => clientMode;

    /// <summary>Shown during the start-up, until the title view hides it.</summary>
    public SceneNode? AppSplash { get; set; }

    public bool SingleGame { get; set; }

    /// <param name="gameNetworkPacket">The packet registrar.</param>
    /// <param name="_gameTabelInitCallAction">The table step, if any: an action that leads to <see cref="LoadTableFinish"/>.</param>
    /// <param name="finishCallBack">The finish step: an action.</param>
    [SuppressMessage("Naming", "CA1725", Justification = "The base's names say nothing.")]
    public override void InitManager<T1, T2, T3, T4, T5>(
        T1 sourceTp,
        T2 splash,
        T3 gameNetworkPacket,
        T4 _gameTabelInitCallAction,
        T5 finishCallBack
    )
    {
        if (
            sourceTp is not SOURCE_TYPE source
            || gameNetworkPacket is not IPacketRegistrar registrar
            || finishCallBack is not Action finish
        )
            return;
        base.InitManager();
        gameMgrInitFinishAction = finish;
        gameTabelInitCallAction = _gameTabelInitCallAction as Action;
        AppSplash = splash as SceneNode;
        clientMode = CLIENT_MODE.DEBUG;
        sourceType = source;
        SourceManager.Instance.SourceType = source;

        TimerManager.Instance.InitManager();
        OutLogManager.Instance.InitManager();
        ThreadLoadManager.Instance.InitManager();
        TemporaryDataManager.Instance.InitManager();
        IOManager.Instance.InitManager();
        LocalStorageManager.Instance.InitManager();
        ABLoadManager.Instance.InitManager();
        ResLoadManager.Instance.InitManager();
        NotifyManager.Instance.InitManager();
        PerformanceManager.Instance.InitManager();
        registrar.HandToNetwork();
        VersionStateCallBack(VERSION_STATE.VERSION_FINISH);
    }

    public override void RecoverManager() { }

    public void VersionStateCallBack(VERSION_STATE state)
    {
        if (Enum.IsDefined(state))
            OutLogManager.Log(VersionTexts[(int)state]);
        if (state == VERSION_STATE.DECOMPILE_LUA_FINISH)
            BundleInitFinishCallBack();
        else if (
            state == VERSION_STATE.VERSION_FINISH
            && SourceType is SOURCE_TYPE.RESOURCE or SOURCE_TYPE.SOURCE_SPLIT
        )
            StartGame();
        currSt = state;
    }

    /// <summary>Says that the asset bundles are ready. A game that loads from bundles waits for this.</summary>
    public void BundleInitFinishCallBack()
    {
        if (currSt == VERSION_STATE.VERSION_FINISH && SourceType != SOURCE_TYPE.RESOURCE)
            StartGame();
    }

    public void StartGame()
    {
        SourceManager.Instance.InitManager();
        if (gameTabelInitCallAction is null || !TryRun(gameTabelInitCallAction))
            LoadTableFinish();
    }

    public void LoadTableFinish()
    {
        PreLoadingManager.Instance.InitManager();
        ShaderManager.Instance.InitManager();
        LoadGPUMeshManager.Instance.InitManager();
        OutLogManager.Log("开始游戏");
        if (gameMgrInitFinishAction is not null && TryRun(gameMgrInitFinishAction))
            gameMgrInitFinishAction = null;
    }

    public void OnPhysicsStep() { }

    public void OnFrame() => TimerManager.Instance.RunFixedTimers();

    public void OnLateFrame() => TimerManager.Instance.RunLateTimers();

    /// <summary>Runs a step; if it throws, logs an error and gives false.</summary>
    internal static bool TryRun(Action step) => OutLogManager.TryRun(step);
}
