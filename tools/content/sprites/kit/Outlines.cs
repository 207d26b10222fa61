namespace TwinTales.Content.Sprites;

/// <summary>Outlines as SVG path data, which can be joined with +.</summary>
internal static class Outlines
{
    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 1 {rx * 2} 0a{rx} {ry} 0 1 1 {-rx * 2} 0Z";

    public static string Rect(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}H{x + width - r}a{r} {r} 0 0 1 {r} {r}V{y + height - r}a{r} {r} 0 0 1 {-r} {r}"
        + $"H{x + r}a{r} {r} 0 0 1 {-r} {-r}V{y + r}a{r} {r} 0 0 1 {r} {-r}Z";

    /// <summary>A plump five-pointed star with blunt tips.</summary>
    public static string Star(float x, float y, float radius)
    {
        string Between(int corner, int other)
        {
            var share = corner % 2 == 0 ? 0.4f : 0.14f;
            var (from, to) = (Corner(corner), Corner(other));
            return $"{from.X + (to.X - from.X) * share} {from.Y + (to.Y - from.Y) * share}";
        }
        SKPoint Corner(int i) => Polar(x, y, i % 2 == 0 ? radius : radius * 0.53f, i * 36);

        var corners = Enumerable
            .Range(0, 10)
            .Select(i => $"{Between(i, i - 1)}Q{Corner(i).X} {Corner(i).Y} {Between(i, i + 1)}");
        return $"M{string.Join('L', corners)}Z";
    }

    /// <summary>A four-pointed glint.</summary>
    public static string Glint(float x, float y, float r)
    {
        var k = r * 0.13f;
        return $"M{x} {y - r}Q{x + k} {y - k} {x + r} {y}Q{x + k} {y + k} {x} {y + r}"
            + $"Q{x - k} {y + k} {x - r} {y}Q{x - k} {y - k} {x} {y - r}Z";
    }

    /// <param name="from">Degrees clockwise from the top, as is <paramref name="to"/>.</param>
    public static string Arc(float x, float y, float radius, float from, float to)
    {
        var (start, end) = (Polar(x, y, radius, from), Polar(x, y, radius, to));
        return $"M{start.X} {start.Y}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {end.X} {end.Y}";
    }

    /// <summary>Lines that point away from a centre, evenly spread.</summary>
    public static string Spokes(float x, float y, float inner, float outer, int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i => (From: Polar(x, y, inner, 360f * i / count), To: Polar(x, y, outer, 360f * i / count)))
                .Select(line => $"M{line.From.X} {line.From.Y}L{line.To.X} {line.To.Y}")
        );

    public static SKPoint Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(x + sin * radius, y - cos * radius);
    }

    public static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new ContentException($"'{outline}' is not path data");
}
