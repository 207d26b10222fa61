/*
 * Checks how the static Background counts ended jobs and waits for them, with two jobs that each
 * block on an event until the test sets it.
 */
namespace TwinTales.Engine.Tests;

public sealed class BackgroundTests
{
    /// <summary>
    /// Patience bounds waits that should succeed; Moment is spent in full by those that should
    /// fail.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(50);

    [Fact]
    public void A_wait_for_an_end_returns_as_soon_as_one_job_has_ended_and_idle_waits_for_them_all()
    {
        // Jobs left from earlier would otherwise raise the count taken below.
        Assert.True(Background.WaitUntilIdle(Patience));
        using var slow = new ManualResetEventSlim();
        using var quick = new ManualResetEventSlim();
        var before = Background.EndedJobs;
        Background.Run(slow.Wait);
        Background.Run(quick.Wait);
        Assert.False(Background.WaitForEndSince(before, Moment));

        quick.Set();
        SpinWait.SpinUntil(() => Background.EndedJobs > before, Patience);
        // The end is counted even though it came before the wait began.
        Assert.True(Background.WaitForEndSince(before, TimeSpan.Zero));
        Assert.False(Background.WaitForEndSince(Background.EndedJobs, Moment));
        Assert.False(Background.WaitUntilIdle(Moment));

        slow.Set();
        Assert.True(Background.WaitUntilIdle(Patience));
        // With no job running there is no end to wait for, so the answer is true at once, unlike
        // above, where the slow job still ran.
        Assert.True(Background.WaitForEndSince(Background.EndedJobs, TimeSpan.Zero));
    }
}
