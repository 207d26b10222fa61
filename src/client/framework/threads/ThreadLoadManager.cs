namespace CManager;

/// <summary>
/// Runs blocking work away from the main thread, on ten lanes of one job at a time. Of the jobs that wait on a lane the
/// newest starts first: a caller that needs an order queues the next job from the finish callback of the last.
/// </summary>
public sealed class ThreadLoadManager : Singleton<ThreadLoadManager>
{
    private const int LaneCount = 10;

    // By lane: the jobs that wait, and the one that has started and is not yet collected.
    private readonly Stack<ThreadInfo>[] reLoadQueue =
    [
        .. Enumerable.Range(0, LaneCount).Select(_ => new Stack<ThreadInfo>()),
    ];
    private readonly ThreadInfo?[] LoadQueue = new ThreadInfo?[LaneCount];
    private TimerManager.TimerStateInfo? threadLoadIndex;

    public delegate void ThreadLoadDel(object[] param);

    public override void InitManager()
    {
        base.InitManager();
        threadLoadIndex?.Stop(ref threadLoadIndex);
        TimerManager.Instance.AddAction(
            this,
            ThreadLoadTimerCallBack,
            0,
            ref threadLoadIndex,
            loop: true,
            nameof(ThreadLoadTimerCallBack)
        );
    }

    // The poll goes on, so that jobs which are under way still finish.
    public override void RecoverManager() => threadLoadIndex = null;

    /// <summary>Queues a job, from the main thread. It starts in the next poll at the earliest.</summary>
    /// <param name="threadCallBack">The work. It must not raise events, add timers or touch the scene.</param>
    /// <param name="finishCallBack">Runs on the main thread afterwards, even if the work threw.</param>
    public ThreadInfo StartThread(
        int index,
        object? threadParam,
        Action<object?>? threadCallBack,
        ThreadLoadDel? finishCallBack,
        params object[] param
    )
    {
        var job = new ThreadInfo(threadParam, threadCallBack, finishCallBack, param);
        reLoadQueue[Math.Clamp(index, 0, LaneCount - 1)].Push(job);
        return job;
    }

    private void ThreadLoadTimerCallBack()
    {
        for (var lane = 0; lane < LaneCount; lane++)
        {
            if (LoadQueue[lane] is not { isFinish: true } job)
                continue;
            job.Finish();
            LoadQueue[lane] = null;
        }
        for (var lane = 0; lane < LaneCount; lane++)
        {
            if (LoadQueue[lane] is not null || !reLoadQueue[lane].TryPop(out var job))
                continue;
            (LoadQueue[lane], job.threadIndex) = (job, lane);
            StartThread(job);
        }
    }

    private void StartThread(ThreadInfo job) =>
        job.thread = Background.StartThread($"Lane {job.threadIndex}", () => ThreadTodo(job.threadIndex));

    // Needs no lock: the main thread leaves a lane's job in place until it has finished.
    private void ThreadTodo(int threadIndex)
    {
        if (LoadQueue[threadIndex] is { } currInfo)
            currInfo.Work();
        else
            OutLogManager.LogError("严重错乱逻辑，currInfo is null.");
    }

    public sealed class ThreadInfo(
        object? threadParam,
        Action<object?>? threadCallBack,
        ThreadLoadDel? finishCallBack,
        object[] param
    )
    {
        // Volatile, so that the finish callback sees all that the work wrote.
        private volatile bool hasReturned;

        public Thread? thread { get; internal set; }

        /// <summary>Its lane, once it has started.</summary>
        public int threadIndex { get; internal set; }

        public bool isFinish => hasReturned;

        internal void Work()
        {
            try
            {
                threadCallBack?.Invoke(threadParam);
            }
            catch (Exception e)
            {
                Log.Info(e.ToString());
            }
            hasReturned = true;
        }

        internal void Finish()
        {
            try
            {
                finishCallBack?.Invoke(param);
            }
            catch (Exception e)
            {
                Log.Error(e.ToString());
            }
        }
    }
}
