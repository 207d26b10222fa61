using System.Collections.Concurrent;

namespace TwinTales.Engine;

/// <summary>Work away from the main thread, and the way back to it.</summary>
public static class Background
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static readonly object Idle = new();
    private static int running;
    private static int mainThread;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next pass.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Runs a short job on a pooled thread.</summary>
    public static void Run(Action job)
    {
        var counted = Counted(job);
        ThreadPool.QueueUserWorkItem(_ => counted());
    }

    /// <summary>Runs a job that comes to an end on a thread of its own, which does not keep the process alive.</summary>
    public static Thread StartThread(string name, Action job)
    {
        var thread = new Thread(Counted(job).Invoke) { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }

    /// <returns>Whether every job ended in time.</returns>
    public static bool WaitUntilIdle(TimeSpan limit)
    {
        lock (Idle)
            return running == 0 || Monitor.Wait(Idle, limit);
    }

    internal static void Start()
    {
        Posted.Clear();
        ClaimMainThread();
    }

    // An asynchronous test may go on with the same game on another thread.
    internal static void ClaimMainThread() => mainThread = Environment.CurrentManagedThreadId;

    internal static void RunPosted()
    {
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--)
            Guard.Run(action);
    }

    private static Action Counted(Action job)
    {
        lock (Idle)
            running++;
        return () =>
        {
            Guard.Run(job);
            lock (Idle)
            {
                if (--running == 0)
                    Monitor.PulseAll(Idle);
            }
        };
    }
}
