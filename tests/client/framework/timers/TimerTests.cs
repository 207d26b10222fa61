/*
 * Checks when timers fire, in what order, and what becomes of their handles and pooled records.
 * Tests add timers through the static TimerManager and move game time on with Pass, which is a
 * sixtieth of a second, or Wait, which takes seconds. Callbacks made by Call write their names to
 * calls, which is then compared. The handle field is passed by reference, so the manager can set
 * it and clear it.
 */
namespace TwinTales.Client.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly CoreDriver game = new();

    // Never initialised: a timer does not care whether its owner is active.
    private readonly Base owner = SettingManager.Instance;
    private readonly List<string> calls = [];
    private TimerManager.TimerStateInfo? handle;

    private static TimerManager Timers => TimerManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three passes make 50 ms and four make 66.7 ms, so 0.06 fires in pass 4. A held timer of 0.05
    /// already fires in pass 1, whereas the same delay without a handle waits until pass 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0.05f, 3)]
    [InlineData(false, -1, 1)]
    [InlineData(true, 0.05f, 1)]
    [InlineData(true, 0.06f, 4)]
    [InlineData(true, 1, 60)]
    public void A_one_shot_fires_once_in_the_pass_that_its_delay_gives(bool held, float delay, int pass)
    {
        if (held)
            Timers.AddAction(owner, Call("x"), delay, ref handle);
        else
            Timers.AddAction(owner, Call("x"), delay);

        game.Pass(pass - 1);
        Assert.Empty(calls);
        game.Pass();
        Assert.Single(calls);
        game.Wait(2);
        Assert.Single(calls);
        // A held one-shot leaves its handle active after firing; it does not run again, but the
        // handle is not cleared for the caller.
        Assert.Equal(held, handle is { isActivity: true });
    }

    /// <summary>
    /// Pass 5 ends at 83.3 ms and pass 6 at 100 ms, so all the delays here fall due together in
    /// pass 6. Equal delays keep the order of adding. The timer at 0.094 stops the one at 0.097,
    /// the one without an owner never runs, and "added" waits for a later pass despite its delay of
    /// 0.
    /// </summary>
    [Fact]
    public void Due_timers_run_earliest_first_and_what_they_add_or_stop_does_not_run_with_them()
    {
        Timers.AddAction(owner, param => calls.Add($"{param[0]}"), 0.098f, "", false, ["third"]);
        Timers.AddAction(owner, Call("stopped"), 0.097f, ref handle);
        Timers.AddAction(null, Call("ownerless"), 0.096f);
        Timers.AddAction(owner, () => Timers.AddAction(owner, Call("added"), 0), 0.095f);
        Timers.AddAction(owner, () => handle?.Stop(ref handle), 0.094f);
        Timers.AddAction(owner, Call("first"), 0.09f);
        Timers.AddAction(owner, Call("second"), 0.09f);

        game.Pass(6);
        Assert.Equal(["first", "second", "third"], calls);
        game.Wait(1);
        Assert.Equal(["added"], calls[3..]);
    }

    [Fact]
    public void A_loop_counts_from_the_pass_that_ran_it_and_can_stop_itself()
    {
        List<long> times = [];
        Timers.AddAction(
            owner,
            timer =>
            {
                times.Add(Timers.GetTime());
                if (times.Count == 3)
                    timer.Stop(ref handle);
            },
            0.09f,
            ref handle,
            loop: true
        );

        game.Wait(1);

        // The first run comes at 100 ms, so the next is due at 190 and runs at 200. Counting from
        // the due time of 90 instead would give 180 and a run at 183.
        Assert.Equal([100, 200, 300], times);
        Assert.Null(handle);
    }

    [Fact]
    public void A_throwing_timer_does_not_starve_later_ones()
    {
        Timers.AddAction(owner, () => throw new InvalidOperationException("once"), 0);
        Timers.AddAction(owner, () => throw new InvalidCastException(": cast"), 0);
        Timers.AddAction(owner, () => throw new InvalidOperationException("again"), 0.5f, ref handle, loop: true);
        Timers.AddAction(owner, Call("later"), 0.5f);

        // "again" throws in the same pass in which "later" is due, and "later" must still run.
        game.Wait(0.5);
        Assert.Single(calls);
        game.Wait(1);

        Assert.Equal(1, game.ExpectError("once"));
        Assert.Equal(1, game.ExpectError("info.action2 () error: cast"));
        // A loop that throws stays in place: it runs at 0.5, 1 and 1.5 seconds.
        Assert.Equal(3, game.ExpectError("again"));
    }

    [Fact]
    public void A_handle_in_use_loses_its_old_timer_and_an_unnamed_every_pass_loop_is_refused()
    {
        Timers.AddAction(owner, Call("old"), 0, ref handle, loop: true, "named");
        game.Pass(2);
        // Passing a handle that is still in use stops its old timer first. The new loop is then
        // refused, since a held delay of 0.05 counts as every pass and it has no name, so the
        // handle ends up null.
        Timers.AddAction(owner, Call("new"), 0.05f, ref handle, loop: true);
        game.Pass(5);

        Assert.Equal(["old", "old"], calls);
        Assert.Null(handle);
        game.ExpectError("你复用了一个不为null的计时器");
        game.ExpectError("每帧执行请考虑必要性");
    }

    [Fact]
    public void A_record_that_was_stopped_twice_and_reused_serves_one_timer_once()
    {
        Timers.AddAction(owner, Call("old"), 5, ref handle, isFixed: true);
        game.Pass();
        // Keeps the record itself, because stopping goes through the handle and the test needs to
        // recognise the object later.
        var record = handle!;
        record.Stop(ref handle);
        record.Stop(ref handle);
        // A pass of the other list is enough to pool it.
        Timers.RunLateTimers();

        // If the second Stop had pooled the record twice, "new" and "other" would be given the
        // same one and overwrite each other.
        Timers.AddAction(owner, Call("new"), 0, ref handle, loop: true, "named", isFixed: true);
        Timers.AddAction(owner, Call("other"), 0);
        game.Pass();

        Assert.Same(record, handle);
        Assert.Equal(["new", "other"], calls);
    }

    [Fact]
    public void Resetting_the_service_from_a_callback_drops_every_timer()
    {
        // The reset happens while the due timers are being run, so "dropped", due in the same
        // pass, must not be reached.
        Timers.AddAction(owner, Timers.RecoverManager, 0);
        Timers.AddAction(owner, Call("dropped"), 0);
        game.Pass();
        // Between RecoverManager and InitManager the service accepts no timers. The wait after
        // InitManager shows that neither timer comes back.
        Timers.AddAction(owner, Call("refused"), 0, ref handle);
        Timers.InitManager();
        game.Wait(1);

        Assert.Empty(calls);
        Assert.Null(handle);
    }

    [Fact]
    public void Warm_passes_allocate_nothing_with_timers_events_and_the_lane_poll_at_work()
    {
        var sum = 0;
        // The timers would run without this; the owner is made active because it also receives a
        // notification here.
        owner.IsActivity = true;
        NotifyManager.Instance.RegistNotify<int, bool>(EventEnum.E.STARTGAME, (step, _) => sum += step, owner);
        // Created once and reused, since a lambda written inside the spawner would allocate a
        // delegate in each pass.
        Action raise = () => NotifyManager.Instance.Notify(EventEnum.E.STARTGAME, 1, true);
        Timers.AddAction(owner, () => Timers.AddAction(owner, raise, 0.2f), 0, ref handle, loop: true, "spawner");
        // Longer than the 0.2 seconds a spawned timer lives, so by the first reading as many
        // records return to the pool as are taken.
        game.Wait(2);

        var (sumBefore, bytesBefore) = (sum, GC.GetAllocatedBytesForCurrentThread());
        game.Wait(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        // Two seconds are 120 passes, and in each of them one spawned timer raises the event with
        // a step of 1.
        Assert.Equal((120, 0), (sum - sumBefore, allocated));
    }

    private Action Call(string name) => () => calls.Add(name);
}
