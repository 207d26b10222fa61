/*
 * Checks where rectangles end up: anchors against local and world positions, insets, the screen's
 * size in units, and groups that size themselves to their children. Expected numbers are worked
 * out from Middle, the centre of the screen at (960, 540), with y pointing up. Changes to a
 * group's content or spacing need one Engine.Pass before the sizes are read, while positions are
 * read at once.
 */
namespace TwinTales.Engine.Tests;

public sealed class LayoutTests : EngineFixture
{
    [Fact]
    public void Anchored_local_and_world_position_differ_and_each_can_be_set()
    {
        Show(
            """<Node size="400 200" at="100 0" scale="2"><Node name="Child" anchor="top-left" at="10 -20" /></Node>"""
        );
        var child = Engine.Find("Child");
        // The parent's top-left corner lies at (-200, 100), and adding (10, -20) gives (-190, 80).
        // In the world that is doubled by the scale and moved by the parent's place: 960 + 100 -
        // 380 = 680 and 540 + 160 = 700.
        AssertNear(new(-190, 80, 0), child.LocalPosition);
        AssertNear(new(680, 700, 0), child.Position);

        child.LocalPosition = Vector3.Zero;
        AssertNear(new(200, -100), child.Rect!.AnchoredPosition);

        child.Position = new(660, 740, 0);
        AssertNear(Vector2.Zero, child.Rect!.AnchoredPosition);

        // The anchored position stays zero, so the child follows the corner as it moves from -200
        // to -300.
        child.Parent!.Rect!.Size = new(600, 200);
        AssertNear(new(-300, 100, 0), child.LocalPosition);
    }

    [Fact]
    public void A_stretched_rectangle_keeps_its_insets_when_the_window_changes()
    {
        Show("""<Node name="Inner" anchor="fill" inset="10 20 30 40" pivot="top-left" />""");
        Screen.Resize(1024, 768);

        var bounds = Engine.Find("Inner").Rect!.WorldBounds;
        // The insets run left, top, right, bottom. The window gives 1920x1440 units, so the top
        // edge is 1440 - 20 and the right edge 1920 - 30.
        AssertNear(new(10, 40), bounds.Min);
        AssertNear(new(1890, 1420), bounds.Max);
    }

    [Fact]
    public void No_window_rounds_the_screen_below_its_reference_size()
    {
        // Up to a width of 1600 the width decides the scale, and beyond it the height does, so the
        // loop tries the rounding on both sides.
        for (var width = 480; width < 2000; width++)
        {
            Screen.Resize(width, 900);
            Assert.True(Screen.Width >= 1920 && Screen.Height >= 1080, $"{width}x900 gives {Screen.Size}");
        }
    }

    [Fact]
    public void Nested_groups_and_fitters_settle_in_the_pass_of_the_change()
    {
        Show(
            """
            <LayoutGroup name="Column" vertical="true" spacing="10" padding="5" align="top-left" pivot="top-left">
              <With.SizeFitter width="true" height="true" />
              <Text name="Label" fontSize="50" lineHeight="1" size="100 0"><With.SizeFitter height="true" />一二</Text>
              <Node name="Hidden" size="500" active="false" />
              <Node name="Last" size="40" />
            </LayoutGroup>
            """
        );
        // Padding 5, text 50, spacing 10, node 40 and padding 5 make 110. The inactive node adds
        // neither its size nor a gap.
        AssertNear(new(110, 110), Engine.Find("Column").Rect!.Size);

        // Five characters in a width of 100 take three lines, so the text grows to 150 and the
        // column to 210. One pass must carry this from the text through its fitter to the group.
        Shown<Text>("Label").Value = "一二三四五";
        Engine.Pass();

        AssertNear(new(110, 210), Engine.Find("Column").Rect!.Size);
        AssertNear(Middle + new Vector2(5, -205), Engine.Find("Last").Rect!.WorldBounds.Min);

        Shown<LayoutGroup>("Column").Spacing = 30;
        Engine.Pass();
        AssertNear(new(110, 230), Engine.Find("Column").Rect!.Size);
    }
}
