namespace TwinTales.Engine;

/// <summary>The six planes of what a camera sees, to leave out what lies wholly outside them.</summary>
internal struct Frustum
{
    private Plane left;
    private Plane right;
    private Plane bottom;
    private Plane top;
    private Plane near;
    private Plane far;

    /// <summary>From the matrix that takes the world to the renderer's clip space, whose depth runs from -1 to 1.</summary>
    public static Frustum Of(in Matrix4x4 m)
    {
        var (x, y, z, w) = (
            new Vector4(m.M11, m.M21, m.M31, m.M41),
            new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M13, m.M23, m.M33, m.M43),
            new Vector4(m.M14, m.M24, m.M34, m.M44)
        );
        return new()
        {
            left = Normalized(w + x),
            right = Normalized(w - x),
            bottom = Normalized(w + y),
            top = Normalized(w - y),
            near = Normalized(w + z),
            far = Normalized(w - z),
        };
    }

    public readonly bool Sees(Vector3 center, float radius) =>
        Ahead(left, center, radius)
        && Ahead(right, center, radius)
        && Ahead(bottom, center, radius)
        && Ahead(top, center, radius)
        && Ahead(near, center, radius)
        && Ahead(far, center, radius);

    private static bool Ahead(Plane plane, Vector3 center, float radius) =>
        Plane.DotCoordinate(plane, center) >= -radius;

    private static Plane Normalized(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
