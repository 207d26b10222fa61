using System.Runtime.InteropServices;

namespace TwinTales.Engine;

/// <summary>A graphic with everything that it inherits from the nodes above it.</summary>
/// <param name="Order">Nothing while no canvas has been passed on the way down.</param>
internal readonly record struct PlacedGraphic(
    Graphic Graphic,
    int? Order,
    float Alpha,
    Rect? Clip,
    bool TakesPointer,
    bool BlocksRays
);

/// <summary>The one order that drawing and the hit test share.</summary>
internal static class CanvasOrder
{
    private static readonly List<PlacedGraphic> Placed = [];
    private static readonly List<PlacedPicture> Pictures = [];

    /// <summary>Valid until the next call.</summary>
    public static ReadOnlySpan<PlacedGraphic> BackToFront()
    {
        Placed.Clear();
        var top = new PlacedGraphic(null!, Order: null, Alpha: 1, Clip: null, TakesPointer: true, BlocksRays: true);
        for (var i = 0; i < Scenes.All.Count; i++)
            Visit(Scenes.All[i].RootList, top);
        return CollectionsMarshal.AsSpan(Placed);
    }

    /// <summary>The same order, with only what a frame's list draws from. Valid until the next call.</summary>
    public static ReadOnlySpan<PlacedPicture> PicturesBackToFront()
    {
        Pictures.Clear();
        foreach (ref readonly var placed in BackToFront())
            Pictures.Add(new(placed.Graphic, placed.Alpha, placed.Clip));
        return CollectionsMarshal.AsSpan(Pictures);
    }

    private static void Visit(List<SceneNode> nodes, in PlacedGraphic inherited)
    {
        foreach (var node in nodes)
        {
            if (!node.ActiveInScene || node.FirstCanvas is { Enabled: false })
                continue;
            var own = node.ShapesPlacement ? Apply(node, inherited) : inherited;
            if (own.Order is not null && node.FirstGraphic is Graphic { IsRunning: true } graphic)
                Insert(own with { Graphic = graphic });
            Visit(node.ChildList, own);
        }
    }

    private static PlacedGraphic Apply(SceneNode node, PlacedGraphic state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            state = node.Components[i] switch
            {
                { Enabled: false } => state,
                Canvas canvas => state with
                {
                    Order = canvas.OverrideSorting || state.Order is null ? canvas.SortingOrder : state.Order,
                    TakesPointer = canvas.TakesPointer,
                },
                CanvasGroup group => state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    BlocksRays = state.BlocksRays && group.BlocksRays,
                },
                Mask mask => state with
                {
                    Clip = state.Clip?.Intersect(mask.Rect.WorldBounds) ?? mask.Rect.WorldBounds,
                },
                _ => state,
            };
        }
        return state;
    }

    // The tree is nearly always in order already, and equal orders must keep the order of the tree.
    private static void Insert(in PlacedGraphic placed)
    {
        var index = Placed.Count;
        while (index > 0 && Placed[index - 1].Order > placed.Order)
            index--;
        Placed.Insert(index, placed);
    }
}
