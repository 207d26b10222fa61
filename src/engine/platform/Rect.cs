namespace TwinTales.Engine;

/// <summary>An upright rectangle, given by its corner with the smallest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => At(new(0.5f));

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at a share of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < Max.X && point.Y < Max.Y;

    public bool Contains(Rect other) => other.X >= X && other.Y >= Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.X < X + Width && other.Y < Y + Height && X < other.X + other.Width && Y < other.Y + other.Height;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>With y upward; negative insets grow it.</summary>
    public Rect Inset(Insets by) => Between(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));
}

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    /// <summary>What both sides take together, across and down.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets operator *(Insets insets, float by) =>
        new(insets.Left * by, insets.Top * by, insets.Right * by, insets.Bottom * by);
}
