namespace TwinTales.Engine;

/// <summary>A node's rectangle, held to its parent's by two anchors. Y is upward.</summary>
public sealed class LayoutRect : NodeLayout
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchoredPosition;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point, as a share of the rectangle, that it is placed by and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How much larger it is than the span between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    [NotASetting]
    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    [NotASetting]
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    [NotASetting]
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright box around it in the world, which for the UI is the screen.</summary>
    public Rect WorldBounds => Flat.Of(Node).Bounds(Area);

    private Rect ParentArea => Node.Parent?.Rect?.Area ?? default;
    private Vector2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentArea.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    public void FillParent(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public Vector3[] GetWorldCorners() =>
        [
            .. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }.Select(at =>
                Node.ToWorld(new(Area.At(at), 0))
            ),
        ];

    /// <summary>A screen point in the node's own space; nothing when the node is scaled to nothing.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) => Flat.Of(Node).Invert(screenPoint);

    protected override void OnAttach() => Refresh();

    internal override void FollowNode() => anchoredPosition = Node.LocalPosition.AsVector2() - AnchorPoint;

    internal override void Refresh()
    {
        Node.PlaceAt(new(AnchorPoint + anchoredPosition, Node.LocalPosition.Z));
        var size = AnchorSpan + SizeDelta;
        var area = new Rect(-size * Pivot, size);
        if (area == Area)
            return;
        Area = area;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Rect?.Refresh();
        Node.NotifyRectChanged();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (Node is not null)
            Refresh();
    }
}
