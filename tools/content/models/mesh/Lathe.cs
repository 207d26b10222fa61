namespace TwinTales.Content.Models;

/// <summary>Round shapes turned from a profile about the y axis: the base of every ball, limb, cone and ring.</summary>
internal static class Lathe
{
    /// <summary>
    /// Turns the profile (x the radius, y the height) once round. A point given twice makes a hard edge there.
    /// </summary>
    public static MeshData Turn(
        this MeshData mesh,
        IReadOnlyList<Vector2> profile,
        int segments,
        Func<int, Vector4> ringColor,
        Matrix4x4 place
    )
    {
        var normals = MeshData.NormalMatrix(place);
        var start = mesh.Positions.Count;
        for (var ring = 0; ring < profile.Count; ring++)
        {
            var flat = ProfileNormal(profile, ring);
            for (var step = 0; step <= segments; step++)
            {
                var angle = MathF.Tau * step / segments;
                var (sin, cos) = MathF.SinCos(angle);
                var point = new Vector3(profile[ring].X * cos, profile[ring].Y, profile[ring].X * sin);
                var normal = new Vector3(flat.X * cos, flat.Y, flat.X * sin);
                mesh.Vertex(Vector3.Transform(point, place), Vector3.TransformNormal(normal, normals), ringColor(ring));
            }
        }
        var stride = segments + 1;
        for (var ring = 0; ring + 1 < profile.Count; ring++)
        {
            if (profile[ring] == profile[ring + 1])
                continue;
            for (var step = 0; step < segments; step++)
            {
                var here = start + ring * stride + step;
                var above = here + stride;
                mesh.Triangle(here, above, here + 1);
                mesh.Triangle(here + 1, above, above + 1);
            }
        }
        return mesh;
    }

    public static MeshData Turn(
        this MeshData mesh,
        IReadOnlyList<Vector2> profile,
        int segments,
        Vector4 color,
        Matrix4x4 place
    ) => mesh.Turn(profile, segments, _ => color, place);

    /// <summary>A half circle from the south pole to the north, for balls.</summary>
    public static Vector2[] HalfCircle(int rings, float radius = 1, float centre = 0) =>
        [
            .. Enumerable
                .Range(0, rings + 1)
                .Select(i => MathF.PI * i / rings - MathF.PI / 2)
                .Select(a => new Vector2(radius * MathF.Cos(a), centre + radius * MathF.Sin(a))),
        ];

    // Outward, at right angles to the profile; a repeated point takes the side it belongs to.
    private static Vector2 ProfileNormal(IReadOnlyList<Vector2> profile, int i)
    {
        var before = i > 0 && profile[i - 1] != profile[i] ? profile[i - 1] : profile[i];
        var after = i + 1 < profile.Count && profile[i + 1] != profile[i] ? profile[i + 1] : profile[i];
        var along = after - before;
        if (along == Vector2.Zero)
            return Vector2.UnitY;
        var normal = new Vector2(along.Y, -along.X);
        return normal == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(normal);
    }
}
