/*
 * Checks the CommonFun helpers that work on scene nodes, components, the screen and textures. The
 * tests build small node trees by hand, call a helper and read the state back from the same nodes.
 * Removal is the one case that depends on time, since one way of removing a component takes effect
 * only after the driver has run a pass.
 */
using TwinTales.Client.Framework.Helpers;

namespace TwinTales.Client.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly EngineDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_child_is_placed_on_its_parent_and_a_rectangle_fills_it()
    {
        var parent = new SceneNode("Parent").Add(new LayoutRect { SizeDelta = new(400, 300) });
        parent.Node.Position = new(50, 60, 0);
        // The odd position and scale make the reset visible: the child's world matrix can equal
        // the parent's only if both are cleared.
        var child = new SceneNode("Child") { LocalPosition = Vector3.One, LocalScale = new(3) }.Add<LayoutRect>();

        // Without a parent the call does nothing, so the active flag of false is not applied
        // either.
        CommonFun.SetSceneNodeParent(null, child.Node, false);
        Assert.True(child.Node.Active);
        CommonFun.SetSceneNodeParent(parent.Node, child.Node, false);
        Assert.Equal((parent.Node.WorldMatrix, false), (child.Node.WorldMatrix, child.Node.Active));
        // Given rectangles instead of nodes, the helper also stretches the child, which had no
        // size of its own set, to the parent's 400 by 300.
        CommonFun.SetSceneNodeParent(parent, child, true);
        Assert.Equal((parent.WorldBounds, true), (child.WorldBounds, child.Node.Active));
    }

    [Fact]
    public void One_search_starts_at_the_parent_and_skips_hidden_nodes_and_the_other_does_neither()
    {
        var root = new SceneNode("A").Add<LayoutRect>();
        // The hidden B comes before the shown one, so a search that finds the shown B must have
        // passed over the hidden one. The inner A can be reached only through the hidden B.
        var hidden = new SceneNode("B", root.Node, active: false).Add<LayoutRect>();
        var (inner, shown) = (new SceneNode("A", hidden.Node).Add<LayoutRect>(), new SceneNode("B", root.Node));

        Assert.Same(root.Node, CommonFun.TransformFindByName(root.Node, "A"));
        Assert.Same(shown, CommonFun.TransformFindByName(root.Node, "B"));
        Assert.Same(inner, CommonFun.GetTransform(root, "A"));
        Assert.Same(hidden, CommonFun.GetTransform(root, "B"));
    }

    [Fact]
    public void Components_are_added_once_and_removed_at_once_or_after_the_pass()
    {
        var node = new SceneNode("Node");
        CommonFun.SetCanvasOrder(node, 5, needRaycaster: false);
        var canvas = node.Must<Canvas>();
        Assert.Equal((true, 5, false), (canvas.OverrideSorting, canvas.SortingOrder, canvas.TakesPointer));
        CommonFun.SetCanvasOrder(node, 6, needRaycaster: true);
        // Asking for no raycaster does not take away one that is there: the order becomes 7 while
        // the canvas still takes the pointer.
        CommonFun.SetCanvasOrder(node, 7, needRaycaster: false);
        Assert.Equal((7, true), (canvas.SortingOrder, canvas.TakesPointer));

        var group = node.Rect.Must<CanvasGroup>()!;
        CommonFun.RemoveCompent(group);
        node.RemoveComponent<Canvas>();
        // RemoveComponent destroys the canvas at once, while RemoveCompent leaves the group alive
        // until the pass below.
        Assert.Equal((true, false), (canvas.IsDestroyed, group.IsDestroyed));
        game.Pass();
        Assert.True(group.IsDestroyed);
    }

    /// <summary>
    /// A screen narrower than 16:9 scales by the ratio of the two shapes: (2048 / 1536) / (1920 /
    /// 1080) = 0.75. A wider one stays at 1.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 0.75f)]
    [InlineData(1920, 1080, 1)]
    [InlineData(2400, 1080, 1)]
    public void Only_a_narrow_screen_scales_down_and_its_corner_is_the_reference_corner(int w, int h, float scale)
    {
        Screen.Resize(w, h);

        Assert.Equal(scale, CommonFun.GetAdaptionScale());
        Assert.Equal(0, Vector2.Distance(Screen.ReferenceSize, CommonFun.PixelsToResolution(Screen.Size)), 0.01f);
    }

    [Fact]
    public void A_texture_scaled_to_a_width_keeps_its_proportions_and_its_colour()
    {
        Loader.AddContent(game.Host);

        var small = CommonFun.GetTexByTargetWidth(Resources.Load<Texture>(Loader.Red)!, 5);

        Assert.Equal(new(5, 2), small.Size);
        // Pixel (4, 1) is the last one of a 5 by 2 image, so the colour must have reached the far
        // corner.
        Assert.Equal(SkiaSharp.SKColors.Red, small.ReadPixels().GetPixel(4, 1));
    }
}
