/*
 * Builds simple solids by adding geometry to a MeshData and handing the mesh back, so that calls
 * chain. The round shapes describe a profile of (radius, height) points and give it to mesh.Turn
 * with a matrix that sets it in place; Box adds its vertices and triangles itself. Limb, Cone and
 * Blade work out their profile along the y axis from height 0, and Along then carries it onto the
 * line between their two points.
 */
namespace TwinTales.Content.Models;

/// <summary>The shapes that figures and scenery are made of. Sizes are in units, angles in degrees.</summary>
internal static class Shapes
{
    public static MeshData Ball(this MeshData mesh, Vector3 centre, Vector3 radii, Vector4 color) =>
        mesh.Ball(centre, radii, color, Quaternion.Identity);

    public static MeshData Ball(this MeshData mesh, Vector3 centre, Vector3 radii, Vector4 color, Quaternion turn) =>
        mesh.Ball(centre, radii, color, turn, 12, 7);

    /// <summary>A ball with fewer faces, for the many small or far things of a landscape.</summary>
    public static MeshData Pebble(this MeshData mesh, Vector3 centre, Vector3 radii, Vector4 color) =>
        mesh.Ball(centre, radii, color, Quaternion.Identity, 8, 5);

    /// <summary>A ball of few faces for what is small on screen: petals, clouds, far hills.</summary>
    public static MeshData Puff(this MeshData mesh, Vector3 centre, Vector3 radii, Vector4 color) =>
        mesh.Ball(centre, radii, color, Quaternion.Identity, 6, 4);

    /// <summary>
    /// The order of the matrices matters: scaling comes first, so the radii run along the ball's
    /// own axes and turn with it. Scaling after the turn would skew a tilted ball.
    /// </summary>
    private static MeshData Ball(
        this MeshData mesh,
        Vector3 centre,
        Vector3 radii,
        Vector4 color,
        Quaternion turn,
        int segments,
        int rings
    ) =>
        mesh.Turn(
            Lathe.HalfCircle(rings),
            segments,
            color,
            Matrix4x4.CreateScale(radii) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(centre)
        );

    /// <summary>A rounded limb from <paramref name="from"/> to <paramref name="to"/>, thinning or thickening.</summary>
    public static MeshData Limb(
        this MeshData mesh,
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        Vector4 color
    )
    {
        var length = Vector3.Distance(from, to);
        // Both half circles are cut at index 3, which each part keeps: the first gives points 0 to
        // 3, the second point 3 onwards, raised by the length. The step between the two parts is
        // the side of the limb.
        Vector2[] profile =
        [
            .. Lathe.HalfCircle(6, fromRadius).Take(4),
            .. Lathe.HalfCircle(6, toRadius, length).Skip(3),
        ];
        return mesh.Turn(profile, 8, color, Along(from, to));
    }

    /// <summary>A cone or a cylinder with flat ends; a tip radius of 0 makes a spike.</summary>
    public static MeshData Cone(
        this MeshData mesh,
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        Vector4 color,
        int segments = 10
    )
    {
        var length = Vector3.Distance(from, to);
        // The profile runs from the axis out to the rim, up the side and back to the axis. Each
        // rim point is listed twice, so the side and the flat end beside it have a point of their
        // own.
        Vector2[] profile =
        [
            new(0, 0),
            new(fromRadius, 0),
            new(fromRadius, 0),
            new(toRadius, length),
            new(toRadius, length),
            new(0, length),
        ];
        return mesh.Turn(profile, segments, color, Along(from, to));
    }

    /// <summary>A spike without a base, for what stands on the ground and is never seen from below: grass.</summary>
    public static MeshData Blade(this MeshData mesh, Vector3 from, Vector3 to, float radius, Vector4 color) =>
        mesh.Turn([new(radius, 0), new(0, Vector3.Distance(from, to))], 3, color, Along(from, to));

    public static MeshData Ring(
        this MeshData mesh,
        Vector3 centre,
        float radius,
        float thickness,
        Vector4 color,
        Quaternion turn
    )
    {
        // Nine points for eight steps: the last angle is a full turn past the first and closes the
        // tube. With radius 2 and thickness 0.5 the profile starts at (2, -0.5) and reaches (2.5,
        // 0) at i = 2, so the ring's outer edge lies at radius plus thickness.
        Vector2[] profile =
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => MathF.Tau * i / 8 - MathF.PI / 2)
                .Select(a => new Vector2(radius + thickness * MathF.Cos(a), thickness * MathF.Sin(a))),
        ];
        return mesh.Turn(
            profile,
            24,
            color,
            Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(centre)
        );
    }

    /// <summary>A flat round patch facing up, for ponds, paths and rugs.</summary>
    public static MeshData Disc(this MeshData mesh, Vector3 centre, Vector2 radii, Vector4 color, int segments = 16) =>
        mesh.Turn(
            [new(1, 0), new(0, 0)],
            segments,
            color,
            Matrix4x4.CreateScale(radii.X, 1, radii.Y) * Matrix4x4.CreateTranslation(centre)
        );

    public static MeshData Box(this MeshData mesh, Vector3 centre, Vector3 size, Vector4 color) =>
        mesh.Box(centre, size, color, Quaternion.Identity);

    public static MeshData Box(this MeshData mesh, Vector3 centre, Vector3 size, Vector4 color, Quaternion turn)
    {
        // The size is left out of this matrix and goes into the corners instead, so the normals
        // turned by it keep their length.
        var place = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(centre);
        var half = size / 2;
        foreach (var (normal, up) in Faces)
        {
            // With this side the corners run counterclockwise seen from outside, so both triangles
            // face along the normal. For size (2, 4, 6) the first corner of the +X face is (1, -1,
            // 1) * (1, 2, 3) = (1, -2, 3).
            var side = Vector3.Cross(up, normal);
            var corners = new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) }.Select(c =>
                mesh.Vertex(
                    Vector3.Transform((normal + side * c.Item1 + up * c.Item2) * half, place),
                    Vector3.TransformNormal(normal, place),
                    color
                )
            );
            // The query is lazy and adds vertices as it runs, so it is run once here and the
            // indices are reused. Enumerating it again would add the corners again.
            var i = corners.ToArray();
            mesh.Triangle(i[0], i[1], i[2]);
            mesh.Triangle(i[0], i[2], i[3]);
        }
        return mesh;
    }

    /// <summary>
    /// Takes degrees with pitch first, while the library call wants yaw first. Roll is applied
    /// first, then pitch, then yaw.
    /// </summary>
    public static Quaternion Turn(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));

    public static float Radians(float degrees) => degrees * MathF.PI / 180;

    /// <summary>Stands the y axis on the line between the two points.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        // The two points must differ, since a zero vector normalizes to NaN.
        var direction = Vector3.Normalize(to - from);
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        // On a vertical line the cross product vanishes and gives no axis, so up needs no turn and
        // down takes a half turn about x. Otherwise the angle is the arccosine of direction.Y,
        // clamped because rounding may push it past 1. Towards +X the axis is -Z and the angle 90
        // degrees.
        var turn =
            axis.Length() < 1e-5f
                ? (direction.Y > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))
                : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(direction.Y, -1, 1)));
        return Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from);
    }

    /// <summary>
    /// Each up must stand at right angles to its normal, or the side in Box shrinks to nothing;
    /// hence the z axis for the top and bottom.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
    ];
}
