namespace TwinTales.Engine;

/// <summary>Degrees about x, y and z, applied roll (z), pitch (x), yaw (y); read back from 0 up to 360.</summary>
public static class Euler
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = new Vector2(m.M31, m.M33).Length();
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll turn about the same axis: call all of it yaw.
        var (yaw, roll) =
            level < 1e-4f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    private static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
