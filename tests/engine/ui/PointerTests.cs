/*
 * Checks which node a pointer hits and which handlers hear of it, for presses, drags, clicks and
 * cancelled presses. Listen hangs handlers on named nodes that add "name.kind" to the shared list
 * heard, and Heard returns that list as one line and empties it, so an assertion covers just the
 * events since the last one. Input made through Input waits for Engine.Pass before handlers hear
 * it.
 */
using static TwinTales.Engine.PointerEventKind;

namespace TwinTales.Engine.Tests;

public sealed class PointerTests : EngineFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// A clear colour still takes the pointer. The turned image is 10 wide and reaches from 100
    /// below Middle to 300 above it, so it covers Middle only if the rotation counts. Sorting order
    /// goes before order in the tree: at 1 the canvas falls behind Base, and at 9001 it beats even
    /// a later image.
    /// </summary>
    [Theory]
    [InlineData("""<Image name="Top" color="clear" />""", "Top")]
    [InlineData("""<Image name="Top" rayTarget="false" />""", "Base")]
    [InlineData("""<Image name="Top" enabled="false" />""", "Base")]
    [InlineData("""<Image name="Top" scale="0" />""", "Base")]
    [InlineData("""<Image name="Top" size="400 10" at="0 100" rotation="90" />""", "Top")]
    [InlineData("""<CanvasGroup blocksRays="false"><Image name="Top" /></CanvasGroup>""", "Base")]
    [InlineData("""<Mask at="200 0"><Image name="Top" size="900" /></Mask>""", "Base")]
    [InlineData("""<Canvas overrideSorting="true" sortingOrder="1"><Image name="Top" /></Canvas>""", "Base")]
    [InlineData("""<Canvas overrideSorting="true" sortingOrder="9001"><Image name="Top" /></Canvas><Image />""", "Top")]
    public void The_hit_is_the_topmost_graphic_that_takes_the_pointer(string above, string hit)
    {
        Show($"""<Image name="Base" />{above}""");
        Assert.Equal(hit, HitTest.At(Middle)?.Name);
    }

    [Fact]
    public void Each_kind_goes_to_its_nearest_handler_and_a_drag_cancels_the_click()
    {
        Show("""<Node name="Area"><Node name="Cell"><Image name="Icon" size="400" /></Node></Node>""");
        Listen("Area", BeginDrag, Drag, EndDrag, Click);
        Listen("Cell", Down, Up, Click);

        Engine.Drag(Middle, new(EventSystem.DragThreshold - 1, 0), seconds: 0);
        // Area listens for clicks too but hears none, because the nearer Cell takes them.
        Assert.Equal("Cell.Down Cell.Up Cell.Click", Heard());

        Engine.Drag(Middle, new(60, 0), seconds: 0);
        // The kinds of one gesture part ways: Cell has no drag handler, so the drag goes up to
        // Area, while the release still goes to Cell.
        Assert.Equal("Cell.Down Area.BeginDrag Area.Drag Cell.Up Area.EndDrag", Heard());
    }

    [Fact]
    public void Passes_that_run_in_a_row_share_the_pointers_movement()
    {
        Show("""<Image name="Area" anchor="fill" />""");
        List<float> steps = [];
        Engine.Find("Area").Add<EventTrigger>().Add(Drag, pointer => steps.Add(MathF.Round(pointer.Delta.X)));

        Input.Press(Middle);
        Input.MovePointer(Middle + new Vector2(90, 0));
        // The 90 units are split over three passes. The fourth pass has no movement and so no
        // Drag, and the later 50 units arrive in one piece.
        Input.ShareAmong(3);
        Engine.Pass(4);
        Input.MovePointer(Middle + new Vector2(140, 0));
        Engine.Pass(2);

        Assert.Equal([30, 30, 30, 50], steps);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_one_handler_but_no_time_between_them()
    {
        Show("""<Image name="Left" at="-50 0" /><Image name="Right" at="50 0" />""");
        Listen("Left", Click, Enter, Exit);
        Listen("Right", Click);
        // The two points are only 8 units apart, on either side of the border between the images.
        var (left, right) = (Middle - new Vector2(4, 0), Middle + new Vector2(4, 0));

        Engine.Drag(left, right - left, seconds: 0);
        Assert.Equal("Left.Enter Left.Exit", Heard());

        // This press is called off before its release, so it must not add a fourth click to the
        // three below, which all wait for a single pass.
        Input.Press(right);
        Input.CancelPress();
        Input.Release(right);
        for (var i = 0; i < 3; i++)
        {
            Input.Press(right);
            Input.Release(right);
        }
        Engine.Pass();
        Assert.Equal("Right.Click Right.Click Right.Click", Heard());
    }

    [Fact]
    public void A_node_that_is_destroyed_by_its_press_hears_no_more()
    {
        Show("""<Image name="Once" />""");
        var node = Listen("Once", Up, Click);
        // Down destroys the node while the press is being handled, so the Up and Click that the
        // same gesture would bring must find no one.
        node.Get<EventTrigger>()!.Add(Down, _ => node.Destroy());

        Engine.ClickAt(Middle);

        Assert.True(node.IsDestroyed);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Returns the node so that a test can go on using it without another search by name.
    /// </summary>
    private SceneNode Listen(string name, params PointerEventKind[] kinds)
    {
        var trigger = Engine.Find(name).Add<EventTrigger>();
        foreach (var kind in kinds)
            trigger.Add(kind, _ => heard.Add($"{name}.{kind}"));
        return trigger.Node;
    }

    private string Heard()
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}
