/*
 * Resolves a screen point to the node that should receive a pointer event, in two steps. At tests
 * the placed graphics from front to back and stops at the first that passes IsHit. HandlerOf then
 * climbs from that node through its parents until AsHandler accepts a component, so a hit on a
 * child can serve its parent.
 */
namespace TwinTales.Engine;

public static class HitTest
{
    /// <summary>The node of the topmost graphic that takes the pointer at this point.</summary>
    public static SceneNode? At(Vector2 screenPoint)
    {
        var graphics = CanvasOrder.BackToFront();
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            if (IsHit(graphics[i], screenPoint))
                return graphics[i].Graphic.Node;
        }
        return null;
    }

    /// <summary>The nearest node, from <paramref name="hit"/> upward, that takes events of this kind.</summary>
    public static SceneNode? HandlerOf(SceneNode? hit, PointerEventKind kind)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (AsHandler(node.Components[i], kind) is not null)
                    return node;
            }
        }
        return null;
    }

    internal static IPointerHandler? AsHandler(Component component, PointerEventKind kind) =>
        component is IPointerHandler handler && component.IsRunning && handler.Handles(kind) ? handler : null;

    private static bool IsHit(in PlacedGraphic placed, Vector2 point)
    {
        var graphic = placed.Graphic;
        // With no Clip the comparison is null == false, which is not true, so an unclipped graphic
        // passes.
        if (!graphic.RayTarget || !placed.TakesPointer || !placed.BlocksRays || placed.Clip?.Contains(point) == false)
            return false;
        if (graphic.Rect.ScreenToLocal(point) is not { } local || !graphic.Rect.Area.Contains(local))
            return false;
        // Starts at the graphic's own node; one running filter that refuses the point, there or on
        // an ancestor, rejects the hit, and At tries the graphic behind.
        for (var node = graphic.Node; node is not null; node = node.Parent)
        {
            if (node.Get<IRayFilter>() is { } filter and Component { IsRunning: true } && !filter.IsHit(point))
                return false;
        }
        return true;
    }
}
