namespace TwinTales.Content.Levels;

/// <summary>Somewhere that things belong. <see cref="Area"/> holds their anchors, and is flat for a shelf or a rail.</summary>
internal sealed record Place(SKRect Area, Pose Pose)
{
    /// <summary>Narrows the area to a shape, such as a pond.</summary>
    public SKPath? Outline { get; init; }

    /// <summary>Without one, the scene's perspective decides.</summary>
    public float? Scale { get; init; }

    /// <summary>Without one, whatever is lower in the picture is nearer.</summary>
    public float? Depth { get; init; }

    /// <summary>The height that a thing may take. Taller ones shrink a little or go elsewhere.</summary>
    public float Headroom { get; init; } = float.MaxValue;

    /// <summary>Open ground between two heights, less what the scene keeps clear.</summary>
    public static Place Ground(
        float top,
        float bottom = Scene.Height - 12,
        float left = 0,
        float right = Scene.Width
    ) => new(new(left, top, right, bottom), Pose.Standing);

    public static Place Within(SKPath outline, Pose pose = Pose.Standing) =>
        new(outline.TightBounds, pose) { Outline = outline };

    public static Place Ledge(float left, float right, float y, float depth = 1, float scale = 1) =>
        new(new(left, y, right, y), Pose.Standing) { Scale = scale, Depth = depth };

    public static Place Hooks(float left, float right, float y, float depth = 1, float scale = 1) =>
        Ledge(left, right, y, depth, scale) with
        {
            Pose = Pose.Hanging,
        };

    /// <summary>Sky or open water, behind everything that stands unless it is given a depth.</summary>
    public static Place Air(float top, float bottom, float left = 0, float right = Scene.Width) =>
        new(new(left, top, right, bottom), Pose.Flying) { Scale = 1, Depth = 1 };

    public static Place Wall(float top, float bottom, float left = 0, float right = Scene.Width) =>
        Air(top, bottom, left, right) with
        {
            Pose = Pose.Mounted,
        };
}
