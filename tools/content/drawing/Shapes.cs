namespace TwinTales.Content;

/// <summary>Outlines to fill or stroke, y downward.</summary>
internal static class Shapes
{
    public static SKPath Polygon(params ReadOnlySpan<SKPoint> corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(corners.ToArray(), close: true);
        return path.Detach();
    }

    /// <summary>A smooth line through every point (a Catmull-Rom spline).</summary>
    public static SKPath Curve(IReadOnlyList<SKPoint> points, bool closed = false)
    {
        using var path = new SKPathBuilder();
        AddCurve(path, points, closed);
        return path.Detach();
    }

    /// <summary>The ground below a smooth skyline, down to <paramref name="bottom"/>.</summary>
    public static SKPath Ridge(IReadOnlyList<SKPoint> skyline, float bottom)
    {
        using var path = new SKPathBuilder();
        AddCurve(path, skyline, closed: false);
        path.LineTo(skyline[^1].X, bottom);
        path.LineTo(skyline[0].X, bottom);
        path.Close();
        return path.Detach();
    }

    /// <summary>An oval with an uneven edge: a pond, a bush, a patch of sand.</summary>
    public static SKPath Blob(SKRect box, Dice dice, float unevenness = 0.15f, int points = 9) =>
        Curve(Around(box, points, _ => 1 - dice.Between(0, unevenness)), closed: true);

    /// <param name="waist">How far out the inner corners lie, as a share of the radius.</param>
    public static SKPath Star(SKPoint center, float radius, float waist = 0.5f, int tips = 5) =>
        Polygon(Around(Square(center, radius * 2), tips * 2, i => i % 2 == 0 ? 1 : waist));

    public static SKRect Square(SKPoint center, float side) => Centered(center, side, side);

    public static SKRect Centered(SKPoint center, float width, float height) =>
        SKRect.Create(center.X - width / 2, center.Y - height / 2, width, height);

    private static SKPoint[] Around(SKRect box, int count, Func<int, float> reach) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
                    var r = reach(i) / 2;
                    return new SKPoint(box.MidX + sin * r * box.Width, box.MidY - cos * r * box.Height);
                }),
        ];

    private static void AddCurve(SKPathBuilder path, IReadOnlyList<SKPoint> points, bool closed)
    {
        SKPoint At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
        SKPoint Tangent(int i) => new((At(i + 1).X - At(i - 1).X) / 6, (At(i + 1).Y - At(i - 1).Y) / 6);

        path.MoveTo(points[0]);
        for (var i = 0; i < points.Count - (closed ? 0 : 1); i++)
            path.CubicTo(At(i) + Tangent(i), At(i + 1) - Tangent(i + 1), At(i + 1));
        if (closed)
            path.Close();
    }
}
