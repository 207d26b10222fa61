/*
 * Checks the order and delivery rules of NotifyManager on a single key. Handlers append a letter
 * to the shared text heard; Raise clears it, notifies and returns what was added, so the text
 * shows who ran and in what order. Owner stands for a manager, and View differs only by the
 * IViewOwner mark, which puts its handlers in the group that runs last.
 */
namespace TwinTales.Client.Tests;

public sealed class NotifyTests : IDisposable
{
    private const EventEnum.E Key = EventEnum.E.PLAYER_KICK_OUT_CALLBACK;

    private readonly EngineDriver game = new();
    private readonly Owner manager = new();
    private readonly View view = new();
    private string heard = "";

    private static NotifyManager Bus => NotifyManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Views_run_last_and_only_if_they_are_active_after_the_managers_have_run()
    {
        view.IsActivity = false;
        Bus.RegistNotify(Key, A, view);
        Bus.RegistNotify(Key, B, manager);
        Bus.RegistNotify(Key, C, null);
        // A is left out because its view is inactive, and C because it has no owner.
        Assert.Equal("B", Raise());

        // The member of the same name in CoreEventEnum reaches the same handlers. This one
        // activates the view during the managers' turn, and A is then heard, so activity is judged
        // when the view's turn comes.
        Bus.RegistNotify(CoreEventEnum.E.PLAYER_KICK_OUT_CALLBACK, () => view.IsActivity = true, manager);
        Assert.Equal("BA", Raise());
    }

    [Fact]
    public void A_handler_is_held_once_in_each_group_and_a_new_one_takes_a_vacated_place()
    {
        foreach (var handler in new[] { A, B, C, B })
            Bus.RegistNotify(Key, handler, manager);
        Bus.RegistNotify(Key, B, view);
        // The manager's second B is ignored, while the view's B counts separately and runs last.
        Assert.Equal("ABCB", Raise());

        // Removing B takes it out of both groups, and D then fills the gap between A and C instead
        // of going to the end.
        Bus.RemoveNotify(Key, B);
        Bus.RegistNotify(Key, () => heard += "D", manager);
        Assert.Equal("ADC", Raise());
    }

    [Fact]
    public void Handlers_that_throw_or_do_not_fit_the_payload_do_not_stop_the_others()
    {
        Bus.RegistNotify<string, int>(Key, (_, _) => throw new InvalidOperationException("boom"), manager);
        Bus.RegistNotify<string>(Key, _ => heard += "too few", manager);
        Bus.RegistNotify<string, long>(Key, (_, _) => heard += "wrong type", manager);
        // This one fits: a handler that takes object accepts a string, but an int is not widened
        // to long for the handler above.
        Bus.RegistNotify<object, int>(Key, (text, number) => heard += $"{text}{number}", manager);

        Bus.Notify(Key, "x", 7);

        Assert.Equal("x7", heard);
        Assert.Equal(1, game.ExpectError("boom"));
        Assert.Equal(2, game.ExpectError("OutLog: Notify itr.Current as Action is null."));
    }

    /// <summary>
    /// Changes are applied in order after the dispatch: remove then add leaves A registered, add
    /// then remove does not, and adding twice still holds it once.
    /// </summary>
    [Theory]
    [InlineData(true, "-", "")]
    [InlineData(true, "-+", "A")]
    [InlineData(false, "+-", "")]
    [InlineData(false, "++", "A")]
    public void Changes_made_during_a_dispatch_apply_after_it_in_their_order(
        bool registered,
        string changes,
        string next
    )
    {
        if (registered)
            Bus.RegistNotify(Key, A, view);
        Bus.RegistNotify(Key, Change, manager);

        // Change belongs to a manager and so runs before A, yet a removed A is still heard this
        // time and an added one is not.
        Assert.Equal(registered ? "A" : "", Raise());
        Assert.Equal(next, Raise());

        void Change()
        {
            // Change removes itself so that the second Raise shows only the result of the changes.
            Bus.RemoveNotify(Key, Change);
            foreach (var change in changes)
            {
                if (change == '+')
                    Bus.RegistNotify(Key, A, view);
                else
                    Bus.RemoveNotify(Key, A);
            }
        }
    }

    [Fact]
    public void A_key_raised_inside_its_own_dispatch_runs_whole_before_the_outer_one_goes_on()
    {
        Bus.RegistNotify<int>(
            Key,
            depth =>
            {
                if (depth == 0)
                    Bus.Notify(Key, 1);
            },
            manager
        );
        Bus.RegistNotify<int>(Key, depth => heard += $"m{depth}", manager);
        Bus.RegistNotify<int>(Key, depth => heard += $"v{depth}", view);

        // The first handler raises depth 1 before the others have seen depth 0, so both groups
        // finish m1 and v1 before m0 and v0 follow.
        Bus.Notify(Key, 0);

        Assert.Equal("m1v1m0v0", heard);
    }

    private void A() => heard += "A";

    private void B() => heard += "B";

    private void C() => heard += "C";

    private string Raise()
    {
        heard = "";
        Bus.Notify(Key);
        return heard;
    }

    private class Owner : Base
    {
        public Owner() => IsActivity = true;
    }

    private sealed class View : Owner, IViewOwner;
}
