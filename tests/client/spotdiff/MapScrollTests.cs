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

        Flick(level > 200 ? 200 : -200);
        game.Wait(1);
        Assert.DoesNotContain(Map.Nodes, node => node.level == level);
        game.Click("ReturnBt");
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
        Assert.Equal(Enumerable.Range(lowestPlace, 40), Map.Nodes.Select(node => node.level));

        Input.MovePointer(Ground);
        Input.Scroll(new(0, -Math.Sign(outward)));
        game.Pass();
        Assert.InRange(Math.Abs(X - end), 5, 10);
    }

    [Fact]
    public void The_wheels_notches_add_up_and_one_the_other_way_turns_the_map_round()
    {
        EnterAt(100);
        var start = X;
        Input.MovePointer(Level(100).Bg_SceneNode.Rect!.WorldBounds.Center);

        for (var notch = 0; notch < 10; notch++)
        {
            Input.Scroll(new(0, -1));
            game.Pass(2);
        }
        game.Wait(10);
        Assert.Equal(start - 3200, X, 0.5f);

        Input.Scroll(new(0, -10));
        game.Pass();
        var turningPoint = X;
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

        Assert.False(pressed.Active);
        Assert.Equal(start + 1200, X, 25f);
    }

    [Fact]
    public void A_fling_over_the_whole_map_holds_four_pictures_at_most_and_ends_on_the_right_ones()
    {
        EnterAt(1);
        Resources.UnloadUnused();
        var withFour = Resources.ResidentTextureCount;

        Flick(-1500);
        for (var pass = 0; pass < 90; pass++)
        {
            game.Pass();
            Assert.InRange(Resources.ResidentTextureCount, 0, withFour);
            Assert.True(game.Loop.Draw().CoversScreen);
            if (pass == 4)
                game.Screenshot("map-fling");
        }

        var shown = Map
            .binding.Segments_SceneNode.GetAllBelow<RawImage>()
            .Where(image => image is { IsRunning: true, Color.A: 1 });
        var places = shown.ToDictionary(image => image.Texture!.Name, image => image.Rect.AnchoredPosition.X);
        Assert.Equal(
            (-End - 2046, -End, -End + 2046),
            (places["segment_21"], places["segment_22"], places["segment_23"])
        );
    }

    [Fact]
    public void Dragging_within_a_segment_allocates_nothing()
    {
        EnterAt(21);
        // The first run fills the glyph atlas and sizes the lists.
        DragAndDraw(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        DragAndDraw(-2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);

        void DragAndDraw(int speed)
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
