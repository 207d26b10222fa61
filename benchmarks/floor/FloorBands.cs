/*
 * Turns the pixel and triangle counts of a FloorShape into geometry: FloorBands.Of stacks
 * full-window layers and a partial one for each kind, shares the triangles out by area, and
 * Floor.Prepare has each band append its vertices. Floor.Draw splits the buffer at a single vertex
 * count, so the opaque bands must stay ahead of the blended ones.
 */
namespace TwinTales.Benchmarks;

/// <summary>One full or partial layer of the floor: a band across the window from its top, cut into columns.</summary>
public readonly record struct FloorBand(Rect Area, int Quads, bool IsOpaque)
{
    public void AddTo(List<Vector2> vertices, Vector2 windowSize)
    {
        var width = Area.Width / Quads;
        for (var column = 0; column < Quads; column++)
        {
            var (min, max) = (
                new Vector2(Area.X + column * width, Area.Y),
                new Vector2(Area.X + (column + 1) * width, Area.Max.Y)
            );
            vertices.AddRange([min, new(max.X, min.Y), max, max, new(min.X, max.Y), min]);
        }
    }
}

public static class FloorBands
{
    /// <summary>The opaque band first, then as many blended layers as the blended pixels fill.</summary>
    public static List<FloorBand> Of(FloorShape shape, Vector2 windowSize)
    {
        var layers = new List<(Rect Area, bool IsOpaque)>();
        AddLayers(layers, shape.OpaquePixels, windowSize, isOpaque: true);
        AddLayers(layers, shape.BlendedPixels, windowSize, isOpaque: false);
        var total = Math.Max(1, layers.Sum(layer => layer.Area.Width * layer.Area.Height));
        // Two triangles make a quad. With 100 quads, a full layer and a half layer get 67 and 33;
        // a band keeps at least one, since AddTo divides by it.
        var quads = Math.Max(layers.Count, shape.Triangles / 2);
        return
        [
            .. layers.Select(layer => new FloorBand(
                layer.Area,
                Math.Max(1, (int)MathF.Round(quads * layer.Area.Width * layer.Area.Height / total)),
                layer.IsOpaque
            )),
        ];
    }

    private static void AddLayers(List<(Rect, bool)> layers, long pixels, Vector2 windowSize, bool isOpaque)
    {
        var perLayer = (long)(windowSize.X * windowSize.Y);
        for (; pixels >= perLayer; pixels -= perLayer)
            layers.Add((new Rect(Vector2.Zero, windowSize), isOpaque));
        if (pixels == 0)
            return;
        // In a 100 by 50 window, 12000 pixels leave 2000 after two full layers: 20 rows, from Y 30
        // to 50, as Y grows upwards.
        var rows = pixels / windowSize.X;
        layers.Add((new Rect(0, windowSize.Y - rows, windowSize.X, rows), isOpaque));
    }
}
