/*
 * Checks what the world does over time: particles, trails, lines, tweens and easings, and the
 * memory a steady battle frame takes. The timed tests build their nodes, move the engine on with
 * Wait or Pass, and compare the state with values worked out from the settings. Frame repeats one
 * battle frame for the allocation test.
 */
namespace TwinTales.Engine.Tests;

public sealed class EffectTests : EngineFixture
{
    [Fact]
    public void Particles_burst_at_the_start_stream_while_they_play_and_start_again_when_shown_again()
    {
        var node = new SceneNode("Sparks");
        var sparks = node.Add(
            new ParticleSystem
            {
                Loop = false,
                Duration = 0.5f,
                Burst = 12,
                Rate = 20,
                Lifetime = new(0.4f, 0.4f),
            }
        );
        Assert.Equal(12, sparks.ParticleCount);
        Engine.Wait(0.3);
        // The burst of 12 and 20 a second for 0.3 seconds make 18; with 0.4 seconds of life, none
        // has gone yet.
        Assert.Equal(18, sparks.ParticleCount);
        Engine.Wait(1);
        // The stream ended at 0.5 seconds and its last particle by 0.9, well before the 1.3
        // reached here.
        Assert.Equal(0, sparks.ParticleCount);
        Assert.False(sparks.IsPlaying);

        node.Active = false;
        node.Active = true;
        Assert.Equal(12, sparks.ParticleCount);
        Assert.True(sparks.IsPlaying);
    }

    [Fact]
    public void A_trail_follows_its_node_until_it_is_cleared_and_a_line_follows_two_nodes()
    {
        new SceneNode("Eye").Add(new Camera()).Node.Position = new(0, 0, -10);
        var shot = new SceneNode("Shot");
        var trail = shot.Add(new TrailRenderer { Time = 10 });
        var (a, b) = (new SceneNode("A") { Position = new(-1, 0, 0) }, new SceneNode("B"));
        var line = new SceneNode("Link").Add(new LineRenderer { From = a, To = b });
        for (var i = 0; i < 10; i++)
        {
            shot.Position = new(i * 0.2f, 0, 0);
            b.Position = shot.Position;
            Engine.Pass();
        }
        // One point for each pass, as the node stood somewhere new each time.
        Assert.Equal(10, trail.PointCount);
        Assert.Equal(b.Position, line.GetPosition(1));
        Assert.Equal(2, Engine.Loop.Draw().World.Draws.Length);

        trail.Clear();
        b.Destroy();
        shot.Position = new(5, 0, 0);
        Engine.Pass();
        Assert.Equal(1, trail.PointCount);
        // The line keeps the end it last had from the destroyed node, 9 * 0.2 = 1.8, not the
        // shot's new place.
        AssertNear(new(1.8f, 0, 0), line.GetPosition(1));
    }

    [Fact]
    public void A_path_waits_for_its_delay_then_eases_through_its_points_facing_the_way_it_goes()
    {
        var root = new SceneNode("Root");
        var walker = new SceneNode("Walker", root);
        var other = new SceneNode("Other", root);
        // Two legs of 4 units take one second after the delay, so a quarter of the time gives (0,
        // 0, 2) and three quarters (2, 0, 4).
        Tween.Path(walker, [new(0, 0, 4), new(4, 0, 4)], seconds: 1, delay: 0.5f, easing: 1);
        Tween.Move(other, new(9, 9, 9), 5);
        Engine.Wait(0.5);
        AssertNear(Vector3.Zero, walker.Position);
        Engine.Wait(0.25);
        AssertNear(new(0, 0, 2), walker.Position);
        AssertNear(new(0, 0, 0), walker.EulerAngles);
        Engine.Wait(0.5);
        AssertNear(new(2, 0, 4), walker.Position);
        AssertNear(new(0, 90, 0), walker.EulerAngles);

        // Stopping at the root also stops the tweens of its children, here the walker's and the
        // other's.
        Tween.StopAll(root);
        var stopped = other.Position;
        Engine.Wait(1);
        Assert.Equal(stopped, other.Position);
        Assert.Equal(0, Tween.Count);
    }

    /// <summary>
    /// For 27 and 29 the last check repeats an end, so nothing is pinned down about their course in
    /// between.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, 0.25f)]
    [InlineData(6, 0.5f, 0.75f)]
    [InlineData(10, 0.5f, 0.5f)]
    [InlineData(27, 1f, 1f)]
    [InlineData(29, 0f, 0f)]
    public void Numbered_easings_start_at_nothing_and_end_at_the_whole(int number, float t, float expected)
    {
        Assert.Equal(0, Easing.Numbered(number, 0), 3);
        Assert.Equal(1, Easing.Numbered(number, 1), 3);
        Assert.Equal(expected, Easing.Numbered(number, t), 3);
    }

    [Fact]
    public void A_steady_battle_frame_allocates_nothing()
    {
        var stage = BattleStage.Open(Engine);
        // Long enough for the runtime to have compiled the frame's code for good, which allocates on its own threads.
        for (var i = 0; i < 240; i++)
            Frame(stage);
        // A steady frame starts no job on another thread; the test host's own threads allocate as they please.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            Frame(stage);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The count above covers this thread alone, so work on other threads is checked
        // separately, without waiting for it.
        Assert.True(Background.WaitUntilIdle(TimeSpan.Zero));
    }

    private void Frame(BattleStage stage)
    {
        Engine.Pass();
        stage.FollowPlate();
        Engine.Loop.Draw();
    }
}
