/*
 * Models each weapon from simple solids as a new mesh, which Heroes.WeaponParts lists by id.
 * Right-hand weapons are built straight along z and then go through Tipped, which works the tilt
 * into the vertices, so the lengths written here are those before the tilt. Shield and Bow skip
 * that step and are built in the pose they are held in.
 */
namespace TwinTales.Content.Models;

using static Palette;

/// <summary>
/// What the hands hold, with the grip at the origin. A right-hand weapon points along +z, tipped up, so that it stands
/// forward out of the fist; the left hand holds a shield or a bow.
/// </summary>
internal static class Weapons
{
    /// <summary>
    /// The blade is 0.74 long about z = 0.5, so it ends at 0.87, where the four-sided point begins;
    /// move both together. Tipped by 30 degrees, the point at 1.0 is 0.5 up and 0.87 forward.
    /// </summary>
    public static MeshData Sword() =>
        Tipped(
            new MeshData(Look.Toon)
                .Cone(new(0, 0, -0.12f), new(0, 0, 0.08f), 0.035f, 0.035f, Leather, 8)
                .Ball(new(0, 0, -0.15f), new(0.05f), Gold)
                .Box(new(0, 0, 0.1f), new(0.32f, 0.06f, 0.07f), Gold)
                .Box(new(0, 0, 0.5f), new(0.11f, 0.035f, 0.74f), Steel)
                .Cone(new(0, 0, 0.87f), new(0, 0, 1.0f), 0.062f, 0, Steel, 4),
            30
        );

    public static MeshData Axe()
    {
        var axe = new MeshData(Look.Toon)
            .Cone(new(0, 0, -0.2f), new(0, 0, 0.78f), 0.036f, 0.036f, Wood, 8)
            .Box(new(0.05f, 0, 0.64f), new(0.14f, 0.07f, 0.14f), Steel.Darker(0.15f))
            .Ball(new(0.2f, 0, 0.64f), new(0.16f, 0.035f, 0.21f), Steel)
            .Ball(new(0, 0, 0.8f), new(0.05f), Gold);
        return Tipped(axe, 35);
    }

    /// <summary>
    /// At 62 degrees the staff stands steeply, its butt about 0.49 below the grip. The gold ball at
    /// 0.9 covers the place where the ring, at 1.02 - 0.13 = 0.89, meets the shaft.
    /// </summary>
    public static MeshData Staff() =>
        Tipped(
            new MeshData(Look.Toon)
                .Cone(new(0, 0, -0.55f), new(0, 0, 0.92f), 0.032f, 0.04f, Wood, 8)
                .Ring(new(0, 0, 1.02f), 0.13f, 0.028f, Gold, Quaternion.Identity)
                .Ball(new(0, 0, 1.02f), new(0.11f), Magic)
                .Ball(new(0, 0, 0.9f), new(0.06f), Gold),
            62
        );

    public static MeshData Mace()
    {
        var mace = new MeshData(Look.Toon)
            .Cone(new(0, 0, -0.16f), new(0, 0, 0.5f), 0.035f, 0.04f, Wood, 8)
            .Ball(new(0, 0, 0.6f), new(0.14f), Gold);
        // One spike every 60 degrees, the first along +x. The bases, 0.1 out, lie inside the ball
        // of radius 0.14, so no gap shows.
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 6);
            mace.Cone(new(0.1f * cos, 0.1f * sin, 0.6f), new(0.22f * cos, 0.22f * sin, 0.6f), 0.05f, 0, Steel, 6);
        }
        mace.Cone(new(0, 0, 0.7f), new(0, 0, 0.84f), 0.05f, 0, Steel, 6);
        return Tipped(mace, 35);
    }

    public static MeshData Dagger() =>
        Tipped(
            new MeshData(Look.Toon)
                .Cone(new(0, 0, -0.08f), new(0, 0, 0.06f), 0.03f, 0.03f, Leather, 8)
                .Box(new(0, 0, 0.07f), new(0.2f, 0.05f, 0.05f), Gold)
                .Box(new(0, 0, 0.28f), new(0.08f, 0.03f, 0.4f), Steel)
                .Cone(new(0, 0, 0.48f), new(0, 0, 0.57f), 0.045f, 0, Steel, 4),
            20
        );

    public static MeshData Shield()
    {
        var blue = Paint.Rgb(0x3F6FC0);
        // A ring lies flat about the y axis until turned, so it needs a quarter turn about x to
        // face forward with the disc.
        var face = Shapes.Turn(90, 0, 0);
        return new MeshData(Look.Toon)
            .Cone(new(0.02f, 0.05f, 0.08f), new(0.02f, 0.05f, 0.15f), 0.34f, 0.32f, blue, 20)
            .Ring(new(0.02f, 0.05f, 0.15f), 0.32f, 0.035f, Gold, face)
            .Ball(new(0.02f, 0.05f, 0.17f), new(0.09f, 0.09f, 0.05f), Gold)
            .Box(new(0.02f, 0.05f, 0.155f), new(0.06f, 0.5f, 0.02f), White)
            .Box(new(0.02f, 0.05f, 0.155f), new(0.5f, 0.06f, 0.02f), White);
    }

    /// <summary>Held upright in the left fist, its string towards the archer.</summary>
    public static MeshData Bow()
    {
        var bow = new MeshData(Look.Toon);
        // Nine points on a parabola: the middle one is the grip at the origin, and the tips at y =
        // -0.62 and 0.62 bend back to a z of about -0.16.
        var points = Enumerable
            .Range(0, 9)
            .Select(i => -0.62f + 1.24f * i / 8)
            .Select(y => new Vector3(0, y, -0.16f * y * y / 0.38f))
            .ToArray();
        // Limbs 3 and 4 meet at the middle point, so the leather lies round the grip.
        for (var i = 0; i + 1 < points.Length; i++)
            bow.Limb(points[i], points[i + 1], 0.035f, 0.035f, i is 3 or 4 ? Leather : Wood);
        return bow.Limb(points[0], points[^1], 0.008f, 0.008f, White);
    }

    /// <summary>
    /// The sign is turned because a positive turn about x would take +z down instead of up.
    /// </summary>
    private static MeshData Tipped(MeshData weapon, float degrees) =>
        new MeshData(weapon.Look).Add(weapon, Matrix4x4.CreateFromQuaternion(Shapes.Turn(-degrees, 0, 0)));
}
