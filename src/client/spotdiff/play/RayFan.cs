namespace CView;

/// <summary>
/// A sprite of rays round a soft centre, drawn only where it has light: the centre, and a wedge for each ray. A software
/// driver blends every pixel of a plain quad, and more than half of this one is clear.
/// </summary>
public sealed class RayFan : Image
{
    private const float Centre = 0.5f;
    private const int StepsAlongRim = 2;

    // Each wedge also takes in this share of a ray's width on either side, for the ray's soft edge.
    private const float Margin = 0.15f;

    /// <summary>How many rays the sprite has, evenly spread from the top clockwise, each as wide as the gap after it.</summary>
    public int Rays { get; set; } = 14;

    protected override void BuildMesh(CanvasMesh mesh)
    {
        if (ShownSprite is not { } sprite || Rays is <= 0 or > 360)
            return;
        var (area, pixels, sheet) = (Rect.Area, sprite.Pixels, sprite.Texture.Size);
        var share = 360f / Rays;
        var margin = Margin * share / 2;
        // Points on the rim are pushed out so that the straight edges between them still take in the whole circle.
        var rim = 1 / MathF.Cos(float.DegreesToRadians((share / 2 + 2 * margin) / StepsAlongRim / 2));

        int At(float radius, float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var spot = new Vector2(sin, cos) * radius;
            mesh.AddVertex(
                new(
                    area.Center + spot * area.Size / 2,
                    (pixels.Center + new Vector2(spot.X, -spot.Y) * pixels.Size / 2) / sheet,
                    Color
                )
            );
            return mesh.Vertices.Length - 1;
        }

        var middle = At(0, 0);
        Span<int> froms = stackalloc int[Rays];
        Span<int> tos = stackalloc int[Rays];
        for (var ray = 0; ray < Rays; ray++)
        {
            var (from, to) = (share * ray - margin, share * (ray + 0.5f) + margin);
            (froms[ray], tos[ray]) = (At(Centre, from), At(Centre, to));
            mesh.AddTriangle(middle, froms[ray], tos[ray]);
            var previous = At(rim, from);
            for (var step = 1; step <= StepsAlongRim; step++)
            {
                var next = At(rim, from + (to - from) * step / StepsAlongRim);
                mesh.AddTriangle(froms[ray], previous, next);
                previous = next;
            }
            mesh.AddTriangle(froms[ray], previous, tos[ray]);
        }
        // Between the rays only the centre has light.
        for (var ray = 0; ray < Rays; ray++)
            mesh.AddTriangle(middle, tos[ray], froms[(ray + 1) % Rays]);
    }
}
