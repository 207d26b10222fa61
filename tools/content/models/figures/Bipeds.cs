/*
 * Builds the two-legged monsters, each as a node tree with its gait. A method takes a frame from
 * Frames.Stand, which already has a head in its mesh, adds shapes to the head and body, and gives
 * the hands a weapon or fists where it needs them. Goblin and Shaman share GoblinHead, and both
 * pass what they hold through Tilt. The two that strike with Strike.Cast hang their emission point
 * on the right hand, the others leave it to Frames.Emission. Left is +x and forward is +z.
 */
namespace TwinTales.Content.Models;

using static Paint;
using static Palette;

/// <summary>The monsters that walk on two legs, each dressed so that its outline tells it apart.</summary>
internal static class Bipeds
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
        // The club is modelled straight along +z, which keeps its numbers simple, and only then
        // raised by 35 degrees. Its head, at z 0.58, ends up near y 0.33 and z 0.48.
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
        // The robe widens downwards, from 0.24 at the waist to 0.36 at the hem, so that it hangs
        // over the legs.
        frame
            .BodyMesh.Cone(new(0, 0.1f, 0), new(0, -0.4f, 0), 0.24f, 0.36f, robe, 14)
            .Ring(new(0, 0.38f, 0), 0.14f, 0.05f, Gold, Quaternion.Identity);
        // Adds to the same head mesh as the three feathers below, which lean back and, at the
        // sides, outwards.
        GoblinHead(frame, skin);
        frame
            .HeadMesh.Cone(new(0, 0.5f, -0.05f), new(0.05f, 0.95f, -0.2f), 0.12f, 0, Rgb(0xF2C14E), 6)
            .Cone(new(0.12f, 0.48f, -0.05f), new(0.3f, 0.85f, -0.18f), 0.08f, 0, Rgb(0xE0533F), 6)
            .Cone(new(-0.12f, 0.48f, -0.05f), new(-0.3f, 0.85f, -0.18f), 0.08f, 0, Rgb(0x5BC0EB), 6);
        // The staff runs from z -0.4 to 0.75, so the hand at zero grips it partway along instead
        // of at its end.
        frame.HandR.Mesh = Tilt(
            new MeshData(Look.Toon)
                .Cone(new(0, 0, -0.4f), new(0, 0, 0.75f), 0.03f, 0.035f, Wood, 8)
                .Ball(new(0, 0, 0.82f), new(0.1f), Rgb(0x8CF08C)),
            65
        );
        // Matches the orb after the tilt: 0.82 along the staff at 65 degrees gives y 0.82 * sin 65
        // = 0.74 and z 0.82 * cos 65 = 0.35. Change the angle or the orb's place and this point
        // must follow, or shots leave beside the orb.
        frame.HandR.Add("WeapEmissionPoint", new(0, 0.75f, 0.35f));
        return (frame.Root, new(Strike.Cast, 0.42f, 0.3f));
    }

    public static (ModelNode, Gait) Skeleton()
    {
        var bone = Rgb(0xEDE6D6);
        var frame = Frames.Stand(
            new(0.55f, new(0.2f, 0.24f, 0.14f), new(0.36f, 0.34f, 0.34f), 0.055f, bone, bone, bone, 0.42f)
        );
        // Three ribs, 0.12 apart. Without a turn a ring lies flat, so these go round the trunk.
        foreach (var y in new[] { 0.12f, 0.24f, 0.36f })
            frame.BodyMesh.Ring(new(0, y, 0), 0.2f, 0.035f, bone.Darker(0.08f), Quaternion.Identity);
        // The jaw comes first, then dark sockets and red pupils. A socket reaches z 0.28 + 0.06 =
        // 0.34 and a pupil 0.32 + 0.03 = 0.35, so the pupil shows by just 0.01; a deeper socket
        // would swallow it.
        frame
            .HeadMesh.Ball(new(0, 0.15f, 0.1f), new(0.26f, 0.16f, 0.26f), bone)
            .Ball(new(0.13f, 0.34f, 0.28f), new(0.09f, 0.1f, 0.06f), Rgb(0x2A1E2E))
            .Ball(new(-0.13f, 0.34f, 0.28f), new(0.09f, 0.1f, 0.06f), Rgb(0x2A1E2E))
            .Ball(new(0.13f, 0.34f, 0.32f), new(0.03f), Rgb(0xFF6B5C))
            .Ball(new(-0.13f, 0.34f, 0.32f), new(0.03f), Rgb(0xFF6B5C));
        frame.HandR.Mesh = Weapons.Sword();
        // The shield is a short, wide cone along z, thus a disc that faces forward. Its rim needs
        // the turn of 90 degrees, since a ring lies flat by default.
        frame.HandL.Mesh = new MeshData(Look.Toon)
            .Cone(new(0.02f, 0, 0.06f), new(0.02f, 0, 0.12f), 0.25f, 0.24f, Rgb(0x8C6A4A), 14)
            .Ring(new(0.02f, 0, 0.12f), 0.24f, 0.03f, Steel.Darker(0.3f), Shapes.Turn(90, 0, 0));
        Frames.Emission(frame, new(0, 0.5f, 0.6f));
        return (frame.Root, new(Strike.Swing, 0.55f, 0.35f));
    }

    public static (ModelNode, Gait) Treant()
    {
        var bark = Rgb(0x8A5F3F);
        var leaf = Rgb(0x6DBE55);
        var frame = Frames.Stand(
            new(0.7f, new(0.42f, 0.45f, 0.36f), new(0.34f, 0.3f, 0.3f), 0.15f, bark, bark, bark.Darker(0.1f), 0.65f)
        );
        // The face goes on the trunk, because the head becomes a crown of leaves below.
        frame
            .BodyMesh.Eyes(new(0, 0.55f, 0.34f), 0.14f, 0.08f, Rgb(0xFFE27A))
            .Limb(new(-0.1f, 0.3f, 0.36f), new(0.1f, 0.3f, 0.36f), 0.035f, 0.035f, bark.Darker(0.4f));
        // Empties the head that Frames.Stand made but keeps the mesh object itself. The four lists
        // belong together: indices left behind would point at vertices that are gone, and leftover
        // normals or colours would no longer line up with the new positions.
        frame.HeadMesh.Positions.Clear();
        frame.HeadMesh.Normals.Clear();
        frame.HeadMesh.Colors.Clear();
        frame.HeadMesh.Indices.Clear();
        // Five overlapping balls make the crown. The higher a ball, the darker its leaf: y 0.2
        // gives 0 and y 0.7 gives 0.05. No y here is below 0.2, so the amount does not turn
        // negative.
        foreach (
            var (x, y, z, r) in new[]
            {
                (0f, 0.35f, 0f, 0.55f),
                (0.4f, 0.2f, 0.05f, 0.38f),
                (-0.42f, 0.22f, 0f, 0.4f),
                (0.1f, 0.7f, -0.1f, 0.4f),
                (0f, 0.25f, -0.35f, 0.4f),
            }
        )
            frame.HeadMesh.Ball(new(x, y, z), new(r), leaf.Darker(0.1f * (y - 0.2f)));
        frame
            .HeadMesh.Ball(new(0.25f, 0.5f, 0.35f), new(0.09f), Rgb(0xE0533F))
            .Ball(new(-0.3f, 0.3f, 0.32f), new(0.08f), Rgb(0xE0533F));
        // Each hand gets a mesh of its own, made inside the loop: two twigs that taper to a point
        // and a tuft of leaves.
        foreach (var hand in new[] { frame.HandL, frame.HandR })
            hand.Mesh = new MeshData(Look.Toon)
                .Cone(Vector3.Zero, new(0.1f, -0.2f, 0.15f), 0.06f, 0, bark, 6)
                .Cone(Vector3.Zero, new(-0.1f, -0.22f, 0.1f), 0.06f, 0, bark, 6)
                .Ball(new(0, 0.1f, 0.05f), new(0.18f), leaf);
        Frames.Emission(frame, new(0, 0.6f, 0.6f));
        return (frame.Root, new(Strike.Slam, 0.7f, 0.45f));
    }

    public static (ModelNode, Gait) Golem()
    {
        var stone = Rgb(0x9C9A94);
        var moss = Rgb(0x86B25A);
        var frame = Frames.Stand(
            new(
                0.72f,
                new(0.55f, 0.48f, 0.42f),
                new(0.3f, 0.26f, 0.28f),
                0.17f,
                stone.Lighter(0.1f),
                stone,
                stone.Darker(0.1f),
                0.62f
            )
        );
        frame
            .BodyMesh.Ball(new(0.2f, 0.75f, 0.2f), new(0.25f, 0.1f, 0.22f), moss)
            .Ball(new(-0.35f, 0.6f, -0.1f), new(0.2f, 0.08f, 0.2f), moss)
            .Ball(new(0, 0.45f, 0.42f), new(0.12f), Rgb(0x6FE3F0));
        frame.HeadMesh.Eyes(new(0, 0.25f, 0.24f), 0.1f, 0.06f, Rgb(0x6FE3F0));
        foreach (var hand in new[] { frame.HandL, frame.HandR })
            hand.Mesh = new MeshData(Look.Toon).Ball(Vector3.Zero, new(0.3f, 0.27f, 0.3f), stone.Darker(0.05f));
        Frames.Emission(frame, new(0, 0.5f, 0.6f));
        return (frame.Root, new(Strike.Slam, 0.72f, 0.5f));
    }

    public static (ModelNode, Gait) Yeti()
    {
        var fur = Rgb(0xEEF4FA);
        var face = Rgb(0x8FB8E0);
        var frame = Frames.Stand(
            new(0.6f, new(0.5f, 0.46f, 0.42f), new(0.4f, 0.36f, 0.36f), 0.16f, face, fur, fur.Darker(0.05f), 0.6f)
        );
        frame.BodyMesh.Ball(new(0, 0.3f, 0.25f), new(0.35f, 0.3f, 0.22f), fur.Darker(0.08f));
        // The fur cap goes over the face-coloured head. Its lower edge is at y 0.45 - 0.36 = 0.09,
        // but it curves back there, so the mouth at y 0.15 and z 0.33 stays clear of it.
        frame
            .HeadMesh.Ball(new(0, 0.45f, -0.05f), new(0.44f, 0.36f, 0.4f), fur)
            .Horns(new(0, 0.6f, -0.05f), 0.28f, new(0.25f, 0.25f, -0.05f), 0.1f, Rgb(0x5D6D8C))
            .Eyes(new(0, 0.36f, 0.32f), 0.12f, 0.07f)
            .Ball(new(0, 0.15f, 0.33f), new(0.14f, 0.06f, 0.05f), Rgb(0x3B2730));
        foreach (var hand in new[] { frame.HandL, frame.HandR })
            hand.Mesh = new MeshData(Look.Toon).Ball(Vector3.Zero, new(0.24f), fur);
        Frames.Emission(frame, new(0, 0.5f, 0.6f));
        return (frame.Root, new(Strike.Slam, 0.6f, 0.45f));
    }

    public static (ModelNode, Gait) Imp()
    {
        var red = Rgb(0xE8553E);
        var frame = Frames.Stand(
            new(0.75f, new(0.22f, 0.2f, 0.18f), new(0.32f, 0.3f, 0.3f), 0.065f, red, red, red.Darker(0.15f), 0.3f)
        );
        frame
            .HeadMesh.Horns(new(0, 0.5f, 0), 0.16f, new(0.08f, 0.28f, -0.05f), 0.07f, Rgb(0x3B2730))
            .Eyes(new(0, 0.28f, 0.27f), 0.11f, 0.07f, Rgb(0xFFE27A))
            .Limb(new(-0.08f, 0.12f, 0.28f), new(0.08f, 0.12f, 0.28f), 0.025f, 0.025f, Rgb(0x3B2730));
        frame.Body.Wings(new(0.12f, 0.3f, -0.15f), 0.55f, Rgb(0xB03A3A), Rgb(0x6B2430));
        Frames.Tail(
            frame,
            new(0, 0.05f, -0.15f),
            new MeshData(Look.Toon)
                .Limb(Vector3.Zero, new(0, -0.1f, -0.45f), 0.04f, 0.03f, red)
                .Cone(new(0, -0.12f, -0.45f), new(0, 0.1f, -0.55f), 0.09f, 0, Rgb(0xFFB347), 6)
        );
        frame.HandR.Add("WeapEmissionPoint", new(0, 0.1f, 0.2f));
        // A mesh has one look, so the glowing fireball takes the hand's whole mesh. The emission
        // point above lies inside the ball, near its front at z 0.22; move the two together.
        frame.HandR.Mesh = new MeshData(Look.Glow).Ball(new(0, 0.12f, 0.1f), new(0.12f), Rgb(0xFF9A3C, 0.9f));
        return (frame.Root, new(Strike.Cast, 0.42f, 0.3f, 0.8f, Flies: true));
    }

    private static void GoblinHead(Frame frame, Vector4 skin)
    {
        frame
            .HeadMesh.Eyes(new(0, 0.3f, 0.26f), 0.12f, 0.075f, Rgb(0xFFE27A))
            .Ball(new(0, 0.2f, 0.32f), new(0.07f, 0.06f, 0.08f), skin.Darker(0.1f))
            .Limb(new(-0.1f, 0.1f, 0.27f), new(0.1f, 0.1f, 0.27f), 0.025f, 0.025f, Rgb(0x3B2730));
        // Mirrors one ear to both sides: the side's sign turns x alone, so the tips lie at 0.62
        // and -0.62, a little higher and further back than the roots.
        foreach (var side in new[] { 1, -1 })
            frame.HeadMesh.Cone(new(0.3f * side, 0.3f, 0), new(0.62f * side, 0.42f, -0.08f), 0.1f, 0, skin, 8);
    }

    /// <summary>
    /// Copies the mesh, turned about the x axis, into a new one with the same look. The minus sign
    /// makes a positive angle lift what points along +z.
    /// </summary>
    private static MeshData Tilt(MeshData mesh, float degrees) =>
        new MeshData(mesh.Look).Add(mesh, Matrix4x4.CreateFromQuaternion(Shapes.Turn(-degrees, 0, 0)));
}
