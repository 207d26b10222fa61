/*
 * Checks how ThreadLoadManager shares background jobs among lanes. A job's work runs in the
 * background and its callback in a later pass; Queue makes the callback add the job's name to
 * finished, so that list shows the order of completion.
 */
namespace TwinTales.Client.Tests;

public sealed class LaneTests : IDisposable
{
    private readonly CoreDriver game = new();
    private readonly List<string> finished = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_lane_finishes_one_job_a_pass_newest_first_and_lane_numbers_are_clamped()
    {
        foreach (var (lane, name) in new[] { (0, "A"), (-5, "B"), (0, "C"), (9, "Y"), (12, "Z") })
            Queue(lane, name, _ => { });

        // The first pass only starts jobs; after that each pass finishes one per lane. -5 falls
        // into lane 0, which gives C, B, A, and 9 and 12 share the top lane, which gives Z, Y.
        game.Pass(2);
        Assert.Equal(["C", "Z"], finished);
        game.Pass(2);
        Assert.Equal(["C", "Z", "B", "Y", "A"], finished);
    }

    [Fact]
    public void A_busy_lane_holds_up_its_own_jobs_only()
    {
        using var release = new ManualResetEventSlim();
        // The slow job ends only when the test releases it, so a pass must not wait for background
        // work here.
        game.WaitsForBackground = false;
        Queue(0, "slow", _ => release.Wait(TimeSpan.FromSeconds(20)));
        // Starts "slow" before "behind" is queued; otherwise the newer job would go first.
        game.Pass();
        var behind = Queue(0, "behind", null);
        Queue(3, "beside", null);

        game.WaitInRealTime(() => finished.Count == 1);
        // No thread yet: the job is still waiting behind "slow", although lane 3 has finished.
        Assert.Null(behind.thread);
        release.Set();
        game.WaitInRealTime(() => finished.Count == 3);

        Assert.Equal(["beside", "slow", "behind"], finished);
    }

    [Fact]
    public void Neither_failing_work_nor_a_failing_callback_blocks_the_lane()
    {
        Queue(0, "work", name => throw new InvalidOperationException($"bad {name}"));
        ThreadLoadManager.Instance.StartThread(0, null, null, _ => throw new InvalidOperationException("bad finish"));

        // One pass to start and one for each job. The newer job, whose callback throws, goes
        // first, so "work" finishes only if the lane moves on.
        game.Pass(3);

        Assert.Equal(["work"], finished);
        Assert.Single(game.LogLines, line => line.Contains("bad work"));
        Assert.Equal(1, game.ExpectError("bad finish"));
    }

    /// <summary>
    /// The first name is handed to the work and the last one to the callback as param[0]. Null work
    /// is allowed and still finishes.
    /// </summary>
    private ThreadLoadManager.ThreadInfo Queue(int lane, string name, Action<object?>? work) =>
        ThreadLoadManager.Instance.StartThread(lane, name, work, param => finished.Add((string)param[0]), name);
}
