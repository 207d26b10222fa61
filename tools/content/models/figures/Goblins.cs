/*
 * Dresses two biped frames as goblins and returns each root with its gait. Both start from
 * Frames.Stand, get the same face and ears from GoblinHead, and hold a weapon in the right hand
 * that is modelled along +z and tipped up by Tilt. The emission point is on the body for the club
 * bearer and on the hand for the shaman.
 */
namespace TwinTales.Content.Models;

using static Paint;
using static Palette;

/// <summary>The goblins: the one with a club and the shaman with a feathered crown and a staff.</summary>
internal static class Goblins
{
    public static (ModelNode, Gait) Goblin()
    {
        var skin = Rgb(0x8CC269);
        var frame = Frames.Stand(
            new(
                0.4f,
                new(0.24f, 0.22f, 0.2f),
                new(0.34f, 0.3f, 0.3f),
                0.075f,
                skin,
                Rgb(0x9A6B43),
                Rgb(0x6E5236),
                0.34f
            )
        );
        GoblinHead(frame, skin);
        frame.HandR.Mesh = Tilt(
            new MeshData(Look.Toon)
                .Cone(Vector3.Zero, new(0, 0, 0.55f), 0.04f, 0.1f, Wood, 8)
                .Ball(new(0, 0, 0.58f), new(0.11f), Wood.Darker(0.1f)),
            35
        );
        Frames.Emission(frame, new(0, 0.4f, 0.5f));
        return (frame.Root, new(Strike.Swing, 0.4f, 0.3f));
    }

    public static (ModelNode, Gait) Shaman()
    {
        var skin = Rgb(0x7DB8A0);
        var robe = Rgb(0x8C4A6E);
        var frame = Frames.Stand(
            new(0.42f, new(0.25f, 0.24f, 0.21f), new(0.34f, 0.3f, 0.3f), 0.075f, skin, robe, robe.Darker(0.2f), 0.36f)
        );
        // The hem is 0.4 below a hip of 0.42, so it ends 0.02 above the ground.
        frame
            .BodyMesh.Cone(new(0, 0.1f, 0), new(0, -0.4f, 0), 0.24f, 0.36f, robe, 14)
            .Ring(new(0, 0.38f, 0), 0.14f, 0.05f, Gold, Quaternion.Identity);
        GoblinHead(frame, skin);
        frame
            .HeadMesh.Cone(new(0, 0.5f, -0.05f), new(0.05f, 0.95f, -0.2f), 0.12f, 0, Rgb(0xF2C14E), 6)
            .Cone(new(0.12f, 0.48f, -0.05f), new(0.3f, 0.85f, -0.18f), 0.08f, 0, Rgb(0xE0533F), 6)
            .Cone(new(-0.12f, 0.48f, -0.05f), new(-0.3f, 0.85f, -0.18f), 0.08f, 0, Rgb(0x5BC0EB), 6);
        frame.HandR.Mesh = Tilt(
            new MeshData(Look.Toon)
                .Cone(new(0, 0, -0.4f), new(0, 0, 0.75f), 0.03f, 0.035f, Wood, 8)
                .Ball(new(0, 0, 0.82f), new(0.1f), Rgb(0x8CF08C)),
            65
        );
        // Matches the orb after the tilt: 0.82 along the staff at 65 degrees is about 0.74 up and
        // 0.35 forward. Move it when the staff's length or angle changes.
        frame.HandR.Add("WeapEmissionPoint", new(0, 0.75f, 0.35f));
        return (frame.Root, new(Strike.Cast, 0.42f, 0.3f));
    }

    /// <summary>
    /// The offsets are set for a head of 0.34 by 0.3 by 0.3 and don't scale with the frame.
    /// </summary>
    private static void GoblinHead(Frame frame, Vector4 skin)
    {
        frame
            .HeadMesh.Eyes(new(0, 0.3f, 0.26f), 0.12f, 0.075f, Rgb(0xFFE27A))
            .Ball(new(0, 0.2f, 0.32f), new(0.07f, 0.06f, 0.08f), skin.Darker(0.1f))
            .Limb(new(-0.1f, 0.1f, 0.27f), new(0.1f, 0.1f, 0.27f), 0.025f, 0.025f, Rgb(0x3B2730));
        foreach (var side in new[] { 1, -1 })
            frame.HeadMesh.Cone(new(0.3f * side, 0.3f, 0), new(0.62f * side, 0.42f, -0.08f), 0.1f, 0, skin, 8);
    }

    /// <summary>
    /// Copies the mesh through a rotation, which turns the normals too. Nothing is mirrored, so the
    /// triangles need no Flip.
    /// </summary>
    private static MeshData Tilt(MeshData mesh, float degrees) =>
        new MeshData(mesh.Look).Add(mesh, Matrix4x4.CreateFromQuaternion(Shapes.Turn(-degrees, 0, 0)));
}
