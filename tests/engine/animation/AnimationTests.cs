/*
 * Checks keyframe animators and tweens against the engine's simulated time. Each test sets up
 * nodes, lets a chosen time pass with Engine.Wait, and compares the values reached with those
 * worked out from the keys or end points. The tween tests also look at what outlives a run:
 * callbacks, finished runs that are used again, and the count of live tweens, which must return to
 * zero.
 */
namespace TwinTales.Engine.Tests;

public sealed class AnimationTests : EngineFixture
{
    /// <summary>
    /// Keys read as time and value. "enter" has no condition and hands over to "idle" after 1 s,
    /// while "mood" selects "idle" at 0 and "jump" at 1. The track of "jump" names no node and so
    /// scales the figure itself.
    /// </summary>
    private const string Figure = """
        <Node name="Figure">
          <With.Animator default="enter" parameter="mood">
            <State name="enter" next="idle"><Track node="Arm" property="x" keys="0: -100; 1: 0" ease="linear" /></State>
            <State name="idle" loop="true" when="0"><Track node="Arm" property="y" keys="0: 0; 1: 60 linear" /></State>
            <State name="jump" when="1"><Track property="scale" keys="0: 1; 0.5: 2 3" /></State>
          </With.Animator>
          <Node name="Arm" />
        </Node>
        """;

    [Fact]
    public void The_default_state_restarts_on_activation_and_leads_into_its_next()
    {
        Show(Figure);
        var (figure, arm) = (Engine.Find("Figure"), Engine.Find("Arm").Rect!);
        Engine.Wait(5);

        figure.Active = false;
        figure.Active = true;
        Assert.Equal(-100, arm.AnchoredPosition.X);
        figure.Get<Animator>()!.Speed = 2;
        // At double speed 0.25 s plays 0.5 s of "enter", half the way from -100 to 0.
        Engine.Wait(0.25);
        Assert.Equal(-50, arm.AnchoredPosition.X, 2);

        // The first 0.25 s finishes "enter". The other 1.25 s plays 2.5 s of the 1 s loop, which
        // ends halfway through its third pass, near 60 / 2 = 30.
        Engine.Wait(0.25 + 1.25);
        Assert.Equal(0, arm.AnchoredPosition.X);
        Assert.InRange(arm.AnchoredPosition.Y, 27, 31);
    }

    [Fact]
    public void The_parameter_chooses_a_state_and_a_disabled_animator_leaves_it_finished()
    {
        Show(Figure);
        var animator = Shown<Animator>("Figure");

        animator.SetInteger("mood", 1);
        Engine.Wait(0.1);
        // Only 0.1 s of the 0.5 s jump has passed, yet disabling must leave the scale at the last
        // key, 2 by 3.
        animator.Enabled = false;

        Assert.Equal(0.5f, animator.LengthOf("jump"));
        Assert.Equal(new(2, 3, 1), animator.Node.LocalScale);
    }

    [Fact]
    public void A_tween_arrives_once_unless_it_is_replaced_stopped_or_its_node_is_destroyed()
    {
        var nodes = Enumerable.Range(0, 3).Select(i => new SceneNode($"{i}")).ToArray();
        var arrived = new List<string>();
        foreach (var node in nodes)
            Tween.MoveLocal(node, new(100, 0, 0), 1, Ease.Linear, () => arrived.Add(node.Name));
        // The second scale replaces this one, so its callback must never run. The move on the same
        // node is of another kind and carries on.
        Tween.Scale(nodes[0], new(9), 1, done: () => arrived.Add("replaced"));
        Tween.Scale(nodes[0], new(2), 1);
        Engine.Wait(0.5);

        // Halfway through, node 1 is stopped at 50 and node 2 destroyed, which leaves node 0 alone
        // to report its arrival.
        Tween.Stop(nodes[1]);
        nodes[2].Destroy();
        Engine.Wait(1);

        Assert.Equal(["0"], arrived);
        Assert.Equal((new(100, 0, 0), new(2)), (nodes[0].LocalPosition, nodes[0].LocalScale));
        Assert.Equal(50, nodes[1].LocalPosition.X, 2);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_straight_run_used_again_takes_its_new_kind_and_node_and_allocates_nothing()
    {
        var (first, second) = (new SceneNode("first"), new SceneNode("second"));
        Tween.MoveLocal(first, new(5, 0, 0), 1, Ease.Linear);
        Tween.Scale(first, new(4), 1, Ease.Linear);
        Engine.Wait(0.5);
        Tween.Stop(first);
        // Lets the engine run on after the stop, so that both runs are free to be used again
        // before the measurement.
        Engine.Wait(0.1);
        var stoppedAt = (first.LocalPosition, first.LocalScale);

        // The stopped scale is the first free again: taken for a move, a scale of the same node must not replace it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Only this call is measured; the scale after it is there to show whether the reused run
        // still passes for one.
        Tween.MoveLocal(second, new(10, 0, 0), 1, Ease.Linear);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Tween.Scale(second, new(3), 1, Ease.Linear);
        Engine.Wait(1.2);

        Assert.Equal(0, allocated);
        Assert.Equal(stoppedAt, (first.LocalPosition, first.LocalScale));
        AssertNear(new(10, 0, 0), second.LocalPosition);
        AssertNear(new(3), second.LocalScale);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_follow_move_used_again_leaves_the_node_it_moved_before_where_that_one_stopped()
    {
        var (first, second) = (new SceneNode("first"), new SceneNode("second"));
        var (near, far) = (new SceneNode("near") { Position = new(10, 0, 0) }, new SceneNode("far"));
        // The new target lies on another axis than the old one at x = 10, so a leftover target
        // would show in the end position.
        far.Position = new(0, 0, 40);
        Tween.MoveTo(first, near, 1, lookAt: false);
        Engine.Wait(0.5);
        Tween.Stop(first);
        Engine.Wait(0.1);
        var stoppedAt = first.Position;

        // The stopped run is free again; the next move takes it for another node and another target.
        Tween.MoveTo(second, far, 1, lookAt: false);
        Engine.Wait(1.2);

        Assert.Equal(stoppedAt, first.Position);
        AssertNear(new(0, 0, 40), second.Position);
        Assert.Equal(0, Tween.Count);
    }
}
