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

    private VERSION_STATE currSt;
    private Action? gameTabelInitCallAction;
    private Action? gameMgrInitFinishAction;

    public SOURCE_TYPE SourceType { get; private set; }
    public CLIENT_MODE ClientMode { get; private set; }

    /// <summary>Shown during the start-up, until the title view hides it.</summary>
    public SceneNode? AppSplash { get; set; }

    public bool SingleGame { get; set; }

    /// <param name="arg1">The source type.</param>
    /// <param name="arg2">The splash node.</param>
    /// <param name="arg3">The packet registrar.</param>
    /// <param name="arg4">The table step, if any: an action that leads to <see cref="LoadTableFinish"/>.</param>
    /// <param name="arg5">The finish step: an action.</param>
    public override void InitManager<T1, T2, T3, T4, T5>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5)
    {
        if (
            arg1 is not SOURCE_TYPE sourceTp
            || arg3 is not CGGCPacketBase gameNetworkPacket
            || arg5 is not Action finishCallBack
        )
            return;
        base.InitManager();
        gameMgrInitFinishAction = finishCallBack;
        gameTabelInitCallAction = arg4 as Action;
        AppSplash = arg2 as SceneNode;
        ClientMode = CLIENT_MODE.DEBUG;
        SourceType = sourceTp;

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
        GameNetworkManager.Instance.InitGameNetworkManager(gameNetworkPacket);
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
    internal static bool TryRun(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
            return false;
        }
    }
}
