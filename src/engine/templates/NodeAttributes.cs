/*
 * Gives a template's node its place, size, scale and turn from the attributes any node may carry.
 * TemplateBuilder uses the name set to tell these attributes from component settings, and calls
 * the apply step once the node's components stand. Anchors are settled first, since whether they
 * differ along an axis decides how size and insets are read there.
 */
namespace TwinTales.Engine;

/// <summary>The attributes that every node of a template may have. All others are settings of its component.</summary>
internal static class NodeAttributes
{
    public static readonly HashSet<string> Names =
    [
        "name",
        "active",
        "anchor",
        "pivot",
        "size",
        "at",
        "inset",
        "scale",
        "rotation",
    ];

    public static void Apply(TemplateElement element, SceneNode node)
    {
        // The builder adds a LayoutRect before it comes here; without one this would fail.
        var rect = node.Rect!;
        (rect.AnchorMin, rect.AnchorMax) = Anchors(element);
        rect.Pivot = element["pivot"] is { } pivot ? Point(element, pivot) : new(0.5f);

        // Along an axis on which it is stretched, a node has insets in place of a size.
        var inset = element.Value("inset", default(Insets));
        // With no size written, the picture's own size serves, so the sprite or texture must
        // already be set; failing both, 100 by 100.
        var native = node.Get<Image>()?.Sprite?.NativeSize ?? node.Get<RawImage>()?.Texture?.Size ?? new(100);
        var stretched = Vector2.GreaterThan(rect.AnchorMax, rect.AnchorMin);
        rect.SizeDelta = Vector2.ConditionalSelect(stretched, -inset.Total, element.Value("size", native));
        // The pivot's offset from its place between the anchors: with left 10, a horizontal total
        // of 40 and pivot 0.5, it is 10 - 40 * 0.5 = -10.
        var byInsets = new Vector2(inset.Left, inset.Bottom) - inset.Total * rect.Pivot;
        rect.AnchoredPosition =
            element.Value("at", Vector2.Zero) + Vector2.ConditionalSelect(stretched, byInsets, Vector2.Zero);

        if (element["scale"] is { } scale)
            node.LocalScale = element.ParseVector3(scale, z: 1);
        if (element["rotation"] is { } rotation)
            node.LocalEulerAngles = new(0, 0, element.Parse<float>(rotation));
    }

    /// <summary>
    /// A single point gives equal anchors, so neither axis is stretched.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Anchors(TemplateElement element) =>
        (element["anchor"] ?? "center") switch
        {
            "fill" => (new(0, 0), new(1, 1)),
            "fill-top" => (new(0, 1), new(1, 1)),
            "fill-middle" => (new(0, 0.5f), new(1, 0.5f)),
            "fill-bottom" => (new(0, 0), new(1, 0)),
            "fill-left" => (new(0, 0), new(0, 1)),
            "fill-center" => (new(0.5f, 0), new(0.5f, 1)),
            "fill-right" => (new(1, 0), new(1, 1)),
            var point => (Point(element, point), Point(element, point)),
        };

    /// <summary>A name such as "top-left", or two shares.</summary>
    private static Vector2 Point(TemplateElement element, string text) =>
        char.IsLetter(text[0]) ? element.Parse<Alignment>(text).Share() : element.Parse<Vector2>(text);
}
