/*
 * Checks nodes and components: the order of their callbacks, changes in the middle of a pass,
 * search, copies, transforms, time and the log. Engine.Pass runs one pass by hand, and Engine.Wait
 * runs as many as the given seconds hold. The small components at the end write each callback they
 * get into a list, and a test compares that list with the expected order. Several of them also
 * take a Frame action, through which a test acts from inside a running pass.
 */
namespace TwinTales.Engine.Tests;

public sealed class SceneTests : EngineFixture
{
    [Fact]
    public void A_component_hears_its_life_in_order_and_only_once_its_node_is_active()
    {
        var parent = new SceneNode("parent", active: false);
        var probe = new SceneNode("child", parent).Add<Probe>();
        Engine.Pass();
        // Even OnCreate waits until the node is active, which depends on the parent as well.
        Assert.Empty(probe.Heard);

        parent.Active = true;
        Engine.Pass();
        probe.Enabled = false;
        Engine.Pass();
        probe.Enabled = true;
        // Enabling and destroying are heard at once, with no pass between them. The expected line
        // shows that start does not come a second time and that disable goes before destroy.
        parent.Destroy();

        Assert.Equal(
            "create enable start physics frame late disable enable disable destroy",
            string.Join(' ', probe.Heard)
        );
        Assert.True(probe.IsDestroyed && probe.Node.IsDestroyed);
        Assert.Null(Scenes.Find("child"));
    }

    [Fact]
    public void A_pass_reaches_each_kind_that_handles_it_there_or_in_a_base_and_every_kind_starts()
    {
        // LateWalker itself handles only the late frame and gets the other from Walker, while
        // Starter has nothing but OnStart. A look at the methods a class declares itself would
        // miss the first, and a list of frame handlers alone the second.
        var walker = new SceneNode("walker").Add<LateWalker>();
        var starter = new SceneNode("starter").Add<Starter>();

        Engine.Pass();
        Engine.Pass();

        Assert.Equal("frame late frame late", string.Join(' ', walker.Heard));
        Assert.True(starter.HasBegun);
    }

    [Fact]
    public void Components_that_come_and_go_in_a_pass_wait_for_the_next_and_then_run_in_the_order_they_came()
    {
        var heard = new List<string>();
        Caller Add(string name) => new SceneNode(name).Add(new Caller { Heard = heard });
        var (first, second, third) = (Add("a"), Add("b"), Add("c"));
        var isFirstPass = true;
        first.Frame = () =>
        {
            if (!isFirstPass)
                return;
            isFirstPass = false;
            second.Enabled = false;
            second.Enabled = true;
            third.Node.Active = false;
            Add("d");
        };

        Engine.Pass();
        heard.Add("|");
        Engine.Pass();
        third.Node.Active = true;
        heard.Add("|");
        Engine.Pass();

        // In the first pass only a runs: b was switched off and on and so queues anew, c is
        // inactive, and d has just come. The second pass takes b before d, as they queued. When c
        // returns it goes to the end, although it was made before d.
        Assert.Equal("a | a b d | a b d c", string.Join(' ', heard));
    }

    [Fact]
    public void A_name_below_a_node_is_found_first_where_the_tree_lists_it_and_without_allocating()
    {
        var root = new SceneNode("root");
        var deep = new SceneNode("x", new SceneNode("a", root));
        // Nearer the root, but listed after the first child's tree.
        _ = new SceneNode("x", root);
        // The deeper node wins because the search finishes the tree of the first child before it
        // goes on to the second. This call also comes before the measurement, which then covers a
        // hit and a miss.
        Assert.Same(root.Tree().First(node => node.Name == "x"), root.FindBelow("x"));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var (found, missing) = (root.FindBelow("x"), root.FindBelow("y"));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((deep, null), (found, missing));
    }

    [Fact]
    public void Destroying_a_tree_takes_every_part_and_allocates_nothing_once_warm()
    {
        // Fights end by destroying their figures' roots: after the first, the walk over a tree's parts costs nothing.
        SceneNode Tree(string name)
        {
            var root = new SceneNode(name);
            root.Add<Plain>();
            for (var i = 0; i < 3; i++)
                new SceneNode($"{name}{i}", root).Add<Plain>();
            return root;
        }
        Tree("warm").Destroy();
        var trees = Enumerable.Range(0, 4).Select(i => Tree($"t{i}")).ToList();
        // The parts are gathered beforehand, since the trees cannot be walked for them once
        // destroyed. Four trees of four nodes give sixteen.
        var parts = trees.SelectMany(tree => tree.Tree()).Select(node => node.Get<Plain>()!).ToList();

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var tree in trees)
            tree.Destroy();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(parts, part => Assert.True(part.IsDestroyed && part.Node.IsDestroyed));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_handler_that_destroys_its_own_node_or_throws_does_not_disturb_the_others()
    {
        var leaving = new SceneNode("a").Add<Probe>();
        leaving.Frame = leaving.Node.Destroy;
        new SceneNode("b").Add<Probe>().Frame = () => throw new InvalidOperationException("boom");
        var staying = new SceneNode("c").Add<Probe>();

        Engine.Pass(2);

        // Destroyed in its frame handler, the first node must not get the late call of the same
        // pass.
        Assert.DoesNotContain("late", leaving.Heard);
        // This node was made last, so it runs after the one that leaves and the one that throws.
        // The fault is logged in both passes, so a component that throws stays in the list.
        Assert.Equal(2, staying.Heard.Count(heard => heard == "frame"));
        Assert.Equal(2, Engine.ExpectError("boom"));
    }

    [Fact]
    public void A_copy_points_into_itself_but_keeps_references_to_the_outside()
    {
        var outside = new SceneNode("outside");
        var original = new SceneNode("original");
        var inner = new SceneNode("image", new SceneNode("3", original, active: false));
        original.Add(new Probe { Targets = [inner, outside] });

        var copy = original.Copy();

        // The reference to the inner node is turned to its copy, found along the same path through
        // an inactive node. The next line shows that the copy has a list of its own.
        Assert.Equal([copy.Find("3/image")!, outside], copy.Get<Probe>()!.Targets);
        Assert.Equal([inner, outside], original.Get<Probe>()!.Targets);
        Assert.False(copy.Find("3")!.Active);
    }

    [Fact]
    public void A_copy_keeps_the_rectangle_that_a_widget_added_by_itself()
    {
        var original = new SceneNode("original");
        original.Add<Image>().Rect.Size = new(30, 40);

        var copy = original.Copy();

        // Image brings a LayoutRect along when it is added. If the copy added one and then copied
        // the other, there would be two, or one with the wrong size.
        Assert.Equal(new(30, 40), Assert.Single(copy.GetAllBelow<LayoutRect>()).Size);
    }

    [Fact]
    public void Transforms_are_left_handed_and_follow_their_parents()
    {
        var parent = new SceneNode("parent") { LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneNode("child", parent) { LocalPosition = Vector3.UnitZ };
        // A turn of 90 degrees about Y takes Z to X, and the parent's scale doubles the length.
        AssertNear(new(2, 0, 0), child.Position);

        parent.LocalPosition = new(0, 5, 0);
        AssertNear(new(2, 5, 0), child.Position);

        child.Position = new(0, 5, 2);
        // Seen from the parent the point lies at (0, 0, 2). Undoing the turn gives (-2, 0, 0), and
        // undoing the scale (-1, 0, 0).
        AssertNear(new(-1, 0, 0), child.LocalPosition);

        child.LookAt(new(-1, 6, 2));
        // The direction is (-1, 1, 0): a yaw of 270 faces -X, and looking up by 45 reads as 315,
        // since angles are given from 0 to 360.
        AssertNear(new(315, 270, 0), child.EulerAngles);

        child.LocalEulerAngles = new(20, 200, 300);
        AssertNear(new(20, 200, 300), child.LocalEulerAngles);
    }

    [Fact]
    public void Stopped_time_stands_still_while_passes_and_real_time_go_on()
    {
        var probe = new SceneNode("probe").Add<Probe>();
        Engine.Wait(1);
        Time.Stopped = true;
        probe.Heard.Clear();
        Engine.Wait(1);

        // One second passed before the stop and one after it, so Now stays at 1 while Real reaches
        // 2. Frames go on at 60 a second; physics steps do not.
        Assert.Equal(1, Time.Now);
        Assert.Equal(2, Time.Real, 3);
        Assert.Equal(60, probe.Heard.Count(heard => heard == "frame"));
        Assert.DoesNotContain("physics", probe.Heard);
    }

    [Fact]
    public void A_line_logged_on_another_thread_reaches_the_hook_on_the_main_thread()
    {
        var heard = new List<(string, bool)>();
        Log.Hook += line => heard.Add((line.Message, Background.IsMainThread));
        // Join ensures that the line is written before the checks. It is in the log at once, but
        // the hook hears it only in the next pass.
        Background.StartThread("writer", () => Log.Info("hello")).Join();
        Assert.Contains("hello", Engine.LogLines);
        Assert.Empty(heard);

        Engine.Pass();
        Assert.Equal([("hello", true)], heard);
    }

    [Fact]
    public void A_log_hook_that_throws_does_not_turn_a_caught_fault_into_a_crash()
    {
        Log.Hook += _ => throw new IOException("hook");
        new SceneNode("probe").Add<Probe>().Frame = () => throw new InvalidOperationException("boom");

        Engine.Pass();

        // One error each: were the hook's own failure passed to the hook again, it would throw
        // again and be counted more than once.
        Assert.Equal((1, 1), (Engine.ExpectError("boom"), Engine.ExpectError("hook")));
    }

    private sealed class Plain : Component;

    private class Walker : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnFrame() => Heard.Add("frame");
    }

    /// <summary>Says its node's name each frame.</summary>
    private sealed class Caller : Component
    {
        /// <summary>
        /// Can be set on creation, so that several callers write into one list and their order can
        /// be read from it.
        /// </summary>
        public List<string> Heard { get; init; } = [];
        public Action? Frame { get; set; }

        protected override void OnFrame()
        {
            Heard.Add(Node.Name);
            Frame?.Invoke();
        }
    }

    private sealed class LateWalker : Walker
    {
        protected override void OnLateFrame() => Heard.Add("late");
    }

    private sealed class Starter : Component
    {
        public bool HasBegun { get; private set; }

        protected override void OnStart() => HasBegun = true;
    }

    /// <summary>
    /// Writes down each callback it handles. The frame is noted before the action runs, so a pass
    /// in which the action throws still counts.
    /// </summary>
    private sealed class Probe : Component
    {
        public List<string> Heard { get; } = [];
        public List<SceneNode> Targets { get; set; } = [];
        public Action? Frame { get; set; }

        protected override void OnCreate() => Heard.Add("create");

        protected override void OnEnable() => Heard.Add("enable");

        protected override void OnStart() => Heard.Add("start");

        protected override void OnPhysicsStep() => Heard.Add("physics");

        protected override void OnFrame()
        {
            Heard.Add("frame");
            Frame?.Invoke();
        }

        protected override void OnLateFrame() => Heard.Add("late");

        protected override void OnDisable() => Heard.Add("disable");

        protected override void OnDestroy() => Heard.Add("destroy");
    }
}
