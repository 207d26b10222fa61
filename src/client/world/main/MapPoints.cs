namespace CView;

/// <summary>
/// Where the points of an area map lie. The map's point roots share their scrolled content's origin, so a point's
/// local position is its place on the map.
/// </summary>
public static class MapPoints
{
    /// <summary>The place of the point with this progress id, which counts from 1.</summary>
    public static Vector3? At(IReadOnlyList<Vector3> positions, int progressId) =>
        progressId >= 1 && progressId <= positions.Count ? positions[progressId - 1] : null;

    /// <summary>The angle in degrees from straight up to the direction, counter-clockwise being positive.</summary>
    public static float SignedAngle(Vector3 direction)
    {
        var flat = new Vector2(direction.X, direction.Y);
        if (flat == Vector2.Zero)
            return 0;
        return MathF.Atan2(-flat.X, flat.Y) * 180 / MathF.PI;
    }

    /// <summary>
    /// Where to put a map so that the point lies in the middle of the frame, but no nearer to an edge than keeps the
    /// frame covered: a point near the map's edge then stands off the middle.
    /// </summary>
    public static Vector3 Covering(Vector3 point, Vector2 map, Vector2 frame)
    {
        var room = Vector2.Max(Vector2.Zero, (map - frame) / 2);
        return new(Math.Clamp(-point.X, -room.X, room.X), Math.Clamp(-point.Y, -room.Y, room.Y), 0);
    }
}
