namespace TwinTales.Engine;

public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AlignmentShares
{
    /// <summary>The point that it names, as a share of a rectangle.</summary>
    public static Vector2 Share(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
