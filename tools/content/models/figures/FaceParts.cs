/*
 * Makes the meshes for a role's hair, eyes, mouth and headgear. Each method starts a new mesh,
 * adds shapes in the chosen colours and returns it, keeping no state between calls. A number picks
 * the variant, and one that has no case of its own gets the last variant instead of an error. The
 * parts share one space with the face towards +z, so a change to one can cover another.
 */
namespace TwinTales.Content.Models;

using static Palette;

/// <summary>
/// The parts of role creation that go on the head. Each is modelled round the middle of the head, where its bone is.
/// </summary>
internal static class FaceParts
{
    public static MeshData Hair(int style, Vector4 color)
    {
        var hair = new MeshData(Look.Toon).Ball(new(0, 0.1f, -0.05f), new(0.49f, 0.43f, 0.48f), color);
        // Three tufts form the fringe. The outer ones sit further back, at z 0.31 - 0.22 * 0.3 =
        // 0.244, to follow the round of the forehead.
        foreach (var x in new[] { -0.22f, 0, 0.22f })
            hair.Ball(new(x, 0.27f, 0.31f - MathF.Abs(x) * 0.3f), new(0.17f, 0.11f, 0.11f), color);
        switch (style)
        {
            case 1:
                // Five spikes fan out and lean back: a root at x 0.2 has its tip at 0.3, while the
                // middle one stays at 0.
                foreach (
                    var (x, z) in new[] { (-0.2f, 0.05f), (0, 0.1f), (0.2f, 0.05f), (-0.1f, -0.2f), (0.12f, -0.22f) }
                )
                    hair.Cone(new(x, 0.38f, z), new(x * 1.5f, 0.66f, z - 0.12f), 0.12f, 0, color, 7);
                break;
            case 2:
                foreach (var side in new[] { 1, -1 })
                    hair.Ball(new(0.37f * side, -0.1f, -0.04f), new(0.15f, 0.3f, 0.3f), color);
                hair.Ball(new(0, -0.08f, -0.24f), new(0.43f, 0.36f, 0.28f), color);
                break;
            case 3:
                // The tail starts at z -0.52, inside the gold tie, which reaches back to -0.57, so
                // no gap shows between them.
                hair.Ball(new(0, 0.12f, -0.47f), new(0.1f), Gold)
                    .Limb(new(0, 0.08f, -0.52f), new(0, -0.5f, -0.66f), 0.15f, 0.06f, color);
                break;
            default:
                // Any other style gets two buns with a hanging lock below each.
                foreach (var side in new[] { 1, -1 })
                    hair.Ball(new(0.33f * side, 0.4f, -0.1f), new(0.17f), color)
                        .Limb(new(0.42f * side, 0.05f, -0.1f), new(0.46f * side, -0.45f, -0.12f), 0.1f, 0.06f, color);
                break;
        }
        return hair;
    }

    /// <summary>Eyes 1 are round and shining, eyes 2 are closed in a happy arc.</summary>
    public static MeshData Eyes(int kind)
    {
        var eyes = new MeshData(Look.Detail);
        foreach (var x in new[] { -0.16f, 0.16f })
        {
            if (kind == 1)
            {
                // The highlight is shifted by +0.022 in both eyes, not mirrored, so that the light
                // seems to come from one side. Its middle lies about on the eye's surface, so half
                // of it stands out.
                eyes.Ball(new(x, 0, 0.405f), new(0.068f, 0.092f, 0.04f), Eye)
                    .Ball(new(x + 0.022f, 0.035f, 0.44f), new(0.024f, 0.027f, 0.012f), White);
                continue;
            }
            // Two strokes meet at the top, y 0.045, and fall to -0.01 at the ends. Any kind but 1
            // comes here.
            eyes.Limb(new(x - 0.065f, -0.01f, 0.41f), new(x, 0.045f, 0.425f), 0.02f, 0.02f, Eye)
                .Limb(new(x, 0.045f, 0.425f), new(x + 0.065f, -0.01f, 0.41f), 0.02f, 0.02f, Eye);
        }
        return eyes;
    }

    /// <summary>
    /// The strokes meet at the lowest point, y -0.185, below the corners at -0.15, which makes a
    /// smile. The cheeks' blush is part of this mesh and so comes and goes with the mouth.
    /// </summary>
    public static MeshData Mouth() =>
        new MeshData(Look.Detail)
            .Limb(new(-0.065f, -0.15f, 0.395f), new(0, -0.185f, 0.41f), 0.02f, 0.02f, Lips)
            .Limb(new(0, -0.185f, 0.41f), new(0.065f, -0.15f, 0.395f), 0.02f, 0.02f, Lips)
            .Ball(new(0.26f, -0.09f, 0.33f), new(0.07f, 0.04f, 0.03f), Blush)
            .Ball(new(-0.26f, -0.09f, 0.33f), new(0.07f, 0.04f, 0.03f), Blush);

    /// <summary>The classes' headgear: 1 a headband, 2 a crested helmet, 3 a wizard's hat, 4 a hood, 5 a circlet.</summary>
    public static MeshData Helmet(int kind)
    {
        var hat = new MeshData(Look.Toon);
        var red = Paint.Rgb(0xD8453C);
        switch (kind)
        {
            case 1:
                // The turn lifts the band's front and lowers its back, where the two ribbon ends
                // start from one point like a knot.
                hat.Ring(new(0, 0.2f, 0.02f), 0.45f, 0.05f, red, Shapes.Turn(-10, 0, 0))
                    .Limb(new(0, 0.16f, -0.44f), new(0.12f, -0.12f, -0.58f), 0.05f, 0.03f, red)
                    .Limb(new(0, 0.16f, -0.44f), new(-0.08f, -0.16f, -0.56f), 0.05f, 0.03f, red);
                break;
            case 2:
                // Set high and back, so that its rim clears the eyes.
                hat.Ball(new(0, 0.28f, -0.08f), new(0.55f, 0.42f, 0.55f), Steel)
                    .Ring(new(0, 0.2f, -0.07f), 0.54f, 0.05f, Gold, Shapes.Turn(-6, 0, 0))
                    .Box(new(0, 0.76f, -0.1f), new(0.08f, 0.3f, 0.6f), red);
                break;
            case 3:
                var purple = Paint.Rgb(0x6C45B0);
                // Brim, crown and bent tip are stacked cones. The tip starts at y 0.79 with radius
                // 0.2, just below the crown's end at 0.8 with the same radius, so the joint stays
                // closed. The band's 0.385 is a little more than the crown's radius of about 0.37
                // at that height; a smaller ring would sink in.
                hat.Cone(new(0, 0.28f, 0), new(0, 0.33f, 0), 0.68f, 0.64f, purple, 20)
                    .Cone(new(0, 0.3f, -0.02f), new(0, 0.8f, -0.12f), 0.4f, 0.2f, purple, 16)
                    .Cone(new(0, 0.79f, -0.12f), new(0.05f, 1.1f, -0.4f), 0.2f, 0, purple, 12)
                    .Ring(new(0, 0.38f, -0.03f), 0.385f, 0.045f, Gold, Quaternion.Identity)
                    .Ball(new(0, 0.42f, 0.37f), new(0.06f), Gold);
                break;
            case 4:
                var green = Paint.Rgb(0x3F8F4A);
                // Set back so that the face stays open: the front reaches z -0.13 + 0.5 = 0.37,
                // behind the eyes at about 0.41.
                hat.Ball(new(0, 0.1f, -0.13f), new(0.54f, 0.51f, 0.5f), green)
                    .Cone(new(0, 0.3f, -0.5f), new(0, 0.05f, -0.85f), 0.2f, 0, green, 10)
                    .Ring(new(0, -0.28f, -0.05f), 0.32f, 0.06f, green.Darker(0.15f), Shapes.Turn(-15, 0, 0));
                break;
            default:
                // Kind 5 has no case of its own and comes here with any unknown number. The gem
                // sits at the band's raised front, between the two prongs.
                hat.Ring(new(0, 0.24f, 0.02f), 0.455f, 0.03f, Gold, Shapes.Turn(-12, 0, 0))
                    .Ball(new(0, 0.27f, 0.46f), new(0.06f, 0.07f, 0.04f), Paint.Rgb(0x5BC0EB))
                    .Cone(new(0.18f, 0.3f, 0.4f), new(0.22f, 0.5f, 0.38f), 0.04f, 0, Gold, 6)
                    .Cone(new(-0.18f, 0.3f, 0.4f), new(-0.22f, 0.5f, 0.38f), 0.04f, 0, Gold, 6);
                break;
        }
        return hat;
    }
}
