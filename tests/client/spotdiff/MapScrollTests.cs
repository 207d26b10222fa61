/*
 * Checks the movement of the map: opening place, dragging, gliding, the wheel, both ends, and what
 * it loads and allocates on the way. The tests steer it through Input or Flick, advance it pass by
 * pass and compare X, the map's position, with an expected value. Nodes and background strips are
 * reused as the map moves, so several tests also check which levels and pictures they hold
 * afterwards.
 */
namespace TwinTales.Client.Tests;

public class MapScrollTests : MapTest
{
    [Theory]
    [InlineData(1, 1920, 1080)]
    [InlineData(110, 1920, 1080)]
    [InlineData(220, 1920, 1080)]
    [InlineData(220, 1024, 768)]
    [InlineData(220, 960, 1080)]
    [InlineData(1, 2560, 1080)]
    public void It_opens_on_the_newest_level_and_the_button_jumps_back_to_it(int level, int width, int height)
    {
        Screen.Resize(width, height);
        EnterAt(level);
        var start = X;
        Assert.True(IsWhollyShown(Level(level).Effect_SceneNode.Find("Glow")!));
        game.Screenshot($"map-{level}-{width}");

        // The flick leads away from the nearer end, so there is room to move. After it no node may
        // carry the level any more, and the button has to cope with that.
        Flick(level > 200 ? 200 : -200);
        game.Wait(1);
        Assert.DoesNotContain(Map.Nodes, node => node.level == level);
        game.Click("ReturnBt");
        // The position is right at once and still right a second later, so the jump also ends
        // whatever glide the flick had left.
        Assert.Equal(start, X);
        game.Wait(1);
        Assert.Equal(start, X);
    }

    [Fact]
    public void The_map_follows_the_pointer_and_then_glides_on_by_a_fiftieth_of_the_way_each_pass()
    {
        EnterAt(100);
        var start = X;

        Input.Press(Ground);
        Input.MovePointer(Ground + new Vector2(30, 0));
        game.Pass();
        Input.Release(Ground + new Vector2(40, 0));
        game.Pass();
        Assert.Equal(start + 40, X, 0.01f);
        game.Pass();
        // The release at 40 leaves a target of 30 + 500 = 530. That is 490 away, and one fiftieth
        // of it is 9.8 for this pass.
        Assert.Equal(start + 40 + 490 / 50f, X, 0.01f);
        game.Wait(10);
        Assert.Equal(start + 30 + 500, X, 0.5f);
    }

    [Theory]
    [InlineData(1, 2500, 0, -9)]
    [InlineData(220, -2500, End, 201)]
    public void It_stops_at_each_end_and_leaves_again_without_delay(
        int level,
        float outward,
        float end,
        int lowestPlace
    )
    {
        EnterAt(level);

        Flick(outward);
        game.Wait(1);
        Assert.Equal(end, X);
        // There are 40 nodes at either end, for places -9 to 30 and 201 to 240, so some of them
        // lie outside the levels.
        Assert.Equal(Enumerable.Range(lowestPlace, 40), Map.Nodes.Select(node => node.level));

        Input.MovePointer(Ground);
        Input.Scroll(new(0, -Math.Sign(outward)));
        game.Pass();
        // One notch back is worth 320, of which a pass covers a fiftieth, 6.4. Any outward way
        // still stored from the flick would hold the map at the end and miss this range.
        Assert.InRange(Math.Abs(X - end), 5, 10);
    }

    [Fact]
    public void The_wheels_notches_add_up_and_one_the_other_way_turns_the_map_round()
    {
        EnterAt(100);
        var start = X;
        // The pointer rests on a level's node, so the wheel has to work there as well as over open
        // ground.
        Input.MovePointer(Level(100).Bg_SceneNode.Rect!.WorldBounds.Center);

        for (var notch = 0; notch < 10; notch++)
        {
            Input.Scroll(new(0, -1));
            // Two passes are far too few for a notch to run out, so each adds to what is left of
            // the others: 10 * 320 = 3200.
            game.Pass(2);
        }
        game.Wait(10);
        Assert.Equal(start - 3200, X, 0.5f);

        Input.Scroll(new(0, -10));
        game.Pass();
        var turningPoint = X;
        // Ten notches are pending here. If the opposite one were merely subtracted, nine would
        // remain and the map would go on the same way; it must turn in the next pass.
        Input.Scroll(new(0, 1));
        game.Pass();
        Assert.True(X > turningPoint);
    }

    [Fact]
    public void A_drag_that_began_on_a_level_starts_nothing_and_outlasts_that_node()
    {
        Screen.Resize(2560, 1080);
        EnterAt(16);
        var (start, pressed) = (X, Level(10).Bg_SceneNode);

        game.Drag(pressed.Rect!.WorldBounds.Center, new(1200, 0), seconds: 1);

        // The pressed node has left the map's reach during the drag and is switched off, yet the
        // map must follow the pointer over the whole 1200 units.
        Assert.False(pressed.Active);
        Assert.Equal(start + 1200, X, 25f);
    }

    [Theory]
    [InlineData(1920, 10)]
    [InlineData(3840, 16)]
    public void A_fling_over_the_whole_map_holds_few_pictures_and_ends_on_the_right_ones(int width, int mostStrips)
    {
        Screen.Resize(width, 1080);
        EnterAt(1);
        Resources.UnloadUnused();
        // The query runs anew at each use: here it counts the strips loaded at the start, and
        // after the fling it finds the current ones.
        var strips = Map.binding.Strips_SceneNode.GetAllBelow<RawImage>().Where(image => image.Texture is not null);
        var otherTextures = Resources.ResidentTextureCount - strips.Count();

        Flick(-1500);
        for (var pass = 0; pass < 90; pass++)
        {
            game.Pass();
            // Pictures passed on the way have to be released during the fling, not after it, and
            // each frame must still cover the screen without a gap.
            Assert.InRange(Resources.ResidentTextureCount - otherTextures, 0, 19);
            Assert.True(game.Loop.Draw().CoversScreen);
        }

        Assert.InRange(Resources.ResidentTextureCount - otherTextures, 3, mostStrips);
        var shown = strips.Where(image => image is { IsRunning: true, Color.A: 1 }).ToList();
        var covered = shown.Select(image => image.Rect.WorldBounds).Aggregate((a, b) => a.Union(b));
        Assert.True(covered.Contains(new Rect(Vector2.Zero, Screen.Size)));
        // The widths add up to that of the joined area, so the strips lie side by side without
        // overlap.
        Assert.Equal(covered.Width, shown.Sum(image => image.Rect.Size.X), 1f);
        // The last segment's middle lies between this strip and the one before it.
        Assert.Equal(-End + 170.5f, shown.Single(image => image.Texture!.Name == "strip_135").Rect.AnchoredPosition.X);
    }

    [Fact]
    public void A_drag_to_and_fro_over_segments_allocates_nothing_once_it_has_swept_the_way()
    {
        EnterAt(1);
        game.Wait(3);
        var grip = new Vector2(Screen.Width / 2, Screen.Height / 8);
        // The press is held through both sweeps and cancelled only after the count is read, so
        // neither is part of the measurement.
        Input.Press(grip);
        // Each sweep takes the map two segments along and back: new numbers, the guide's hand, strips that leave reach
        // and come back, and nodes that pass under the pointer.
        void Sweep(int passes)
        {
            for (var pass = 0; pass < passes; pass++)
            {
                // The pointer swings from the grip to 2400 units left and back in about 251
                // passes. The first 300 therefore cover the full way once, and the 600 measured
                // ones repeat ground already visited.
                Input.MovePointer(grip - new Vector2(1200 * (1 - MathF.Cos(pass / 40f)), 0));
                game.Pass();
                game.Loop.Draw();
            }
        }
        Sweep(300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Input.CancelPress();

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_drag_that_brings_nothing_new_into_reach_allocates_nothing()
    {
        EnterAt(21);
        // The first run fills the glyph atlas and sizes the lists.
        DragAndDraw(0.4f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The second run takes the map back over the 47.6 units of the first, so no new level or
        // strip comes into reach.
        DragAndDraw(-0.4f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);

        void DragAndDraw(float speed)
        {
            Input.Press(Ground);
            for (var pass = 0; pass < 120; pass++)
            {
                Input.MovePointer(Ground + new Vector2(pass * speed, 0));
                game.Pass();
                game.Loop.Draw();
            }
            Input.CancelPress();
        }
    }
}
