using System.Collections.Concurrent;

namespace TwinTales.Engine;

/// <summary>Work away from the main thread, and the way back to it.</summary>
public static class Background
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static readonly object Idle = new();
    private static int running;
    private static long ended;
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
    public static bool WaitUntilIdle(TimeSpan limit) => WaitWhile(static _ => running > 0, 0, limit);

    /// <summary>How many jobs have ended so far.</summary>
    public static long EndedJobs
    {
        get
        {
            lock (Idle)
                return ended;
        }
    }

    /// <summary>Waits until a job has ended since <see cref="EndedJobs"/> was <paramref name="seen"/>, or none runs.</summary>
    /// <returns>Whether one had ended, or none ran, in time.</returns>
    public static bool WaitForEndSince(long seen, TimeSpan limit) =>
        WaitWhile(static seen => running > 0 && ended == seen, seen, limit);

    private static bool WaitWhile(Func<long, bool> busy, long seen, TimeSpan limit)
    {
        var until = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        lock (Idle)
        {
            while (busy(seen))
            {
                var left = until - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(Idle, TimeSpan.FromMilliseconds(left)))
                    return !busy(seen);
            }
            return true;
        }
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
                running--;
                ended++;
                Monitor.PulseAll(Idle);
            }
        };
    }
}
