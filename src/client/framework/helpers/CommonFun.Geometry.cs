namespace Common;

// The ground is the x-z plane. A yaw is in degrees, from +z towards +x.
public static partial class CommonFun
{
    public static float AngleToRadian(float angle) => angle * 0.017453292f;

    public static float RadianToAngle(float radian) => radian * 57.295776f;

    /// <summary>The point at that distance, at the sum of the two yaws.</summary>
    public static Vector3 RotateAround(Vector3 worldPos, float worldAngle, float targetDisance, float targetAngle)
    {
        var (sin, cos) = MathF.SinCos(AngleToRadian(worldAngle + targetAngle));
        return worldPos + new Vector3(sin, 0, cos) * targetDisance;
    }

    /// <summary>The point that far from the start towards the end.</summary>
    public static Vector3 GetBetweenPoint(Vector3 start, Vector3 end, float distance) =>
        start + Unit(end - start) * distance;

    /// <summary>The point that far beyond the end.</summary>
    public static Vector3 GetLinePoint(Vector3 start, Vector3 end, float distance) =>
        end + Unit(end - start) * distance;

    public static Vector3 GetSpacePos(Vector3 target, Vector3 world) => target - world;

    /// <summary>Turns the node towards the target and keeps it upright.</summary>
    public static void LookAt(SceneNode? node, SceneNode? target)
    {
        if (node is not { IsDestroyed: false } || target is not { IsDestroyed: false })
            return;
        node.LookAt(target.Position);
        node.EulerAngles = new(0, node.EulerAngles.Y, 0);
    }

    /// <summary>Sets the node's local rotation to the yaw at which the target lies.</summary>
    public static void LookAtPos(SceneNode? node, Vector3 target) =>
        node?.LocalEulerAngles = new(0, YawTowards(target, node.Position), 0);

    /// <summary>The angle between the two, from -180 to 180: negative when <paramref name="to_"/> points to -x.</summary>
    public static float angle_360(Vector2 from_, Vector2 to_)
    {
        var lengths = from_.Length() * to_.Length();
        if (lengths < 1e-15f)
            return 0;
        var angle = RadianToAngle(MathF.Acos(Math.Clamp(Vector2.Dot(from_, to_) / lengths, -1, 1)));
        return to_.X < 0 ? -angle : angle;
    }

    /// <summary>How far the node would have to turn clockwise to face the point, from 0 up to 360.</summary>
    public static float ComputAngle(Vector3 pos, SceneNode node) =>
        FullTurn(YawTowards(pos, node.Position) - node.EulerAngles.Y);

    /// <summary>A point beside <paramref name="a"/>, across the line between the directions of the two points.</summary>
    public static Vector3 ComputeVerticalPos(Vector3 a, Vector3 b, float distance)
    {
        var along = Unit(Unit(b with { Y = 0 }) - Unit(a with { Y = 0 }));
        var side = Rng.Between(0, 9) <= 5 ? 1 : -1;
        return a + Unit(Vector3.Cross(along, Vector3.UnitY)) * side * distance;
    }

    /// <summary>A position in the server's thousandths.</summary>
    public static Vector3 GetPos(int x, int y, int z) => new Vector3(x, y, z) / GameConst.ServerMovePosScale;

    /// <summary>In hundredths: 24 bits of x, 20 of the size of y, 19 of z, which must not be negative, and y's sign.</summary>
    public static long SeralizationVc3ToLong(Vector3 point) =>
        (long)(point.X * 100) << 40
        | (long)MathF.Abs(point.Y * 100) << 20
        | (long)(point.Z * 100) << 1
        | (point.Y > 0 ? 1L : 0L);

    public static Vector3 SeralizationLongToVc3(long value)
    {
        var y = (value >> 20 & 0xFFFFF) / 100f;
        return vc3 = new((value >> 40) / 100f, (value & 1) == 0 ? -y : y, ((value & 0xFFFFF) >> 1) / 100f);
    }

    private static float YawTowards(Vector3 target, Vector3 from) =>
        angle_360(Vector2.UnitY, GetTriangleVector(target, from));

    private static float FullTurn(float angle) => (angle % 360 + 360) % 360;

    // Two points that coincide have no direction; dividing by the length would put NaN into a position.
    private static Vector3 Unit(Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;
}
