namespace CManager;

/// <summary>
/// Runs blocking work away from the main thread, on ten lanes of one job at a time. Of the jobs that wait on a lane the
/// newest starts first: a caller that needs an order queues the next job from the finish callback of the last.
/// </summary>
public sealed class ThreadLoadManager : Singleton<ThreadLoadManager>
{
    private const int LaneCount = 10;

    private readonly Lane[] lanes = [.. Enumerable.Range(0, LaneCount).Select(_ => new Lane())];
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
        lanes[Math.Clamp(index, 0, LaneCount - 1)].Waiting.Push(job);
        return job;
    }

    private void ThreadLoadTimerCallBack()
    {
        foreach (var lane in lanes)
        {
            if (lane.Started is not { isFinish: true } job)
                continue;
            job.Finish();
            lane.Started = null;
        }
        for (var index = 0; index < LaneCount; index++)
        {
            if (lanes[index].Started is null && lanes[index].Waiting.TryPop(out var job))
                StartThread(job, index);
        }
    }

    private void StartThread(ThreadInfo job, int index)
    {
        lanes[index].Started = job;
        job.threadIndex = index;
        job.thread = Background.StartThread($"Lane {index}", job.ThreadTodo);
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

        internal void ThreadTodo()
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

    private sealed class Lane
    {
        public Stack<ThreadInfo> Waiting { get; } = [];
        public ThreadInfo? Started { get; set; }
    }
}
