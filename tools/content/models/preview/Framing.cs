namespace TwinTales.Content.Models;

/// <summary>
/// A camera from a given side that makes a set of points fill a box of the picture: centred across it and standing
/// on its bottom edge, as large as the box allows.
/// </summary>
internal static class Framing
{
    private const float FieldOfView = 22;

    public static View Fit(IReadOnlyList<Vector3> points, Vector3 fromSide, int width, int height, SKRect box)
    {
        var low = points.Aggregate(Vector3.Min);
        var high = points.Aggregate(Vector3.Max);
        var distance = MathF.Max(1, (high - low).Length()) * 3;
        var toEye = Vector3.Normalize(fromSide);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, toEye));
        var up = Vector3.Cross(toEye, right);
        var (target, fieldOfView) = ((low + high) / 2, FieldOfView);
        // The shift is exact for points at the target's depth and the rest follow closely, so a few rounds settle it.
        for (var round = 0; round < 4; round++)
        {
            var shown = Shown(new(target + toEye * distance, target, fieldOfView, width, height), points);
            var perPixel = 2 * distance * MathF.Tan(Shapes.Radians(fieldOfView) / 2) / height;
            var zoom = MathF.Min(box.Width / shown.Width, box.Height / shown.Height);
            // Zoomed about the middle of the picture, the shown box must land centred and on the bottom edge.
            var (middleX, middleY) = (width / 2f, height / 2f);
            var wantX = middleX + (box.MidX - middleX) / zoom;
            var wantBottom = middleY + (box.Bottom - middleY) / zoom;
            target += right * ((shown.MidX - wantX) * perPixel) - up * ((shown.Bottom - wantBottom) * perPixel);
            fieldOfView = 2 * MathF.Atan(MathF.Tan(Shapes.Radians(fieldOfView) / 2) / zoom) * 180 / MathF.PI;
        }
        return new(target + toEye * distance, target, fieldOfView, width, height);
    }

    /// <summary>The box the points cover on the picture.</summary>
    public static SKRect Shown(View view, IEnumerable<Vector3> points)
    {
        var spots = points.Select(view.Project).OfType<(SKPoint Point, float Depth)>().Select(s => s.Point).ToList();
        return new(spots.Min(p => p.X), spots.Min(p => p.Y), spots.Max(p => p.X), spots.Max(p => p.Y));
    }
}
