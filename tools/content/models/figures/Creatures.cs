/*
 * Builds the slime, the mushroom and the bat without a ready-made frame. Each method makes a root,
 * hangs the body on it and the head on the body, then calls AddPoints for the points that the body
 * carries. Add returns the new child, so a chained Add goes one level deeper. The body's height
 * above the root is repeated as the gait's second argument, so the two must change together.
 */
namespace TwinTales.Content.Models;

using static Paint;
using static Palette;

/// <summary>The monsters that are neither on two legs nor on four: the slime, the mushroom and the bat.</summary>
internal static class Creatures
{
    public static (ModelNode, Gait) Slime()
    {
        var green = Rgb(0x6FD08C);
        var root = Frames.Root(0.6f);
        // The ball's underside is at 0.42 - 0.44 = -0.02, and the body's offset of 0.02 brings it
        // exactly to the ground.
        var body = root.Add(
            Rig.Body,
            new(0, 0.02f, 0),
            new MeshData(Look.Toon)
                .Ball(new(0, 0.42f, 0), new(0.58f, 0.44f, 0.52f), green)
                .Cone(new(0, 0.75f, -0.02f), new(0, 1.02f, -0.1f), 0.2f, 0, green, 12)
                .Ball(new(-0.25f, 0.62f, 0.3f), new(0.1f, 0.07f, 0.05f), White)
        );
        // The face has a mesh of its own because it uses another look than the body. Its head node
        // sits at zero, so these numbers are in the body's space, placed at the front of the ball,
        // which reaches z 0.52.
        var face = new MeshData(Look.Detail)
            .Eyes(new(0, 0.52f, 0.5f), 0.18f, 0.11f)
            .Limb(new(-0.07f, 0.36f, 0.52f), new(0.07f, 0.36f, 0.52f), 0.03f, 0.03f, Lips);
        body.Add(Rig.Head, Vector3.Zero, face).Add("HeadTopPoint", new(0, 1.08f, 0));
        AddPoints(body, 0.42f, 0.55f, 0.35f, new(0, 0.45f, 0.55f));
        return (root, new(Strike.Slam, 0.02f, 0.02f, 0.8f));
    }

    public static (ModelNode, Gait) Mushroom()
    {
        var cream = Rgb(0xF6E7C8);
        var root = Frames.Root(0.55f);
        // The face is part of the stalk, not of the cap, so turning the head node moves the cap
        // alone.
        var body = root.Add(
            Rig.Body,
            new(0, 0.32f, 0),
            new MeshData(Look.Toon)
                .Limb(new(0, -0.12f, 0), new(0, 0.42f, 0), 0.3f, 0.24f, cream)
                .Eyes(new(0, 0.2f, 0.27f), 0.11f, 0.07f)
                .Ball(new(0, 0.08f, 0.3f), new(0.05f, 0.03f, 0.02f), Lips)
        );
        // The feet reach the ground: 0.32 for the body, less 0.12 for the leg, 0.12 for the ball
        // and 0.09 for its radius, leaves -0.01.
        foreach (var side in new[] { 1, -1 })
            body.Add(
                side > 0 ? Rig.LegL : Rig.LegR,
                new(0.15f * side, -0.12f, 0),
                new MeshData(Look.Toon).Ball(new(0, -0.12f, 0.05f), new(0.12f, 0.09f, 0.15f), Leather)
            );
        var red = Rgb(0xE0533F);
        var cap = new MeshData(Look.Toon)
            .Ball(new(0, 0.2f, 0), new(0.62f, 0.36f, 0.62f), red)
            .Ring(new(0, 0.06f, 0), 0.5f, 0.07f, cream, Quaternion.Identity);
        // Lays flat white spots on the cap, each tipped outwards to follow its curve. The axis (z,
        // 0, -x) is level and at right angles to the spot's direction from the middle, and the
        // angle grows with the distance: about 6 degrees for the first spot, 42 for the second.
        // The 0.001 keeps the axis from being zero for a spot at the very middle, where Normalize
        // would give NaN.
        foreach (
            var (x, y, z) in new[]
            {
                (0f, 0.55f, 0.05f),
                (0.36f, 0.38f, 0.28f),
                (-0.38f, 0.4f, 0.2f),
                (0.1f, 0.42f, -0.42f),
                (-0.3f, 0.35f, -0.35f),
                (0.45f, 0.35f, -0.15f),
            }
        )
            cap.Ball(
                new(x, y, z),
                new(0.11f, 0.05f, 0.11f),
                White,
                Quaternion.CreateFromAxisAngle(
                    Vector3.Normalize(new(z, 0, -x + 0.001f)),
                    MathF.Atan2(MathF.Sqrt(x * x + z * z), 0.5f)
                )
            );
        body.Add(Rig.Head, new(0, 0.42f, 0), cap).Add("HeadTopPoint", new(0, 0.62f, 0));
        AddPoints(body, 0.2f, 0.32f, 0.2f, new(0, 0.3f, 0.4f));
        return (root, new(Strike.Slam, 0.32f, 0.3f));
    }

    public static (ModelNode, Gait) Bat()
    {
        var purple = Rgb(0x7A5AA6);
        var root = Frames.Root(0.45f);
        // The body hangs at 1.25, and the feet end about 0.8 above the root, so the bat stays
        // clear of the ground.
        var body = root.Add(
            Rig.Body,
            new(0, 1.25f, 0),
            new MeshData(Look.Toon)
                .Ball(Vector3.Zero, new(0.3f, 0.32f, 0.28f), purple)
                .Ball(new(0, -0.05f, 0.12f), new(0.2f, 0.22f, 0.18f), Rgb(0xC8A8E0))
        );
        var head = new MeshData(Look.Toon)
            .Ball(new(0, 0.12f, 0.05f), new(0.25f, 0.22f, 0.22f), purple)
            .Horns(new(0, 0.25f, 0.02f), 0.13f, new(0.12f, 0.28f, -0.02f), 0.09f, purple.Darker(0.15f))
            .Eyes(new(0, 0.16f, 0.24f), 0.09f, 0.06f, Rgb(0xFFD35C))
            .Cone(new(0.05f, 0.0f, 0.24f), new(0.05f, -0.08f, 0.25f), 0.025f, 0, White, 5)
            .Cone(new(-0.05f, 0.0f, 0.24f), new(-0.05f, -0.08f, 0.25f), 0.025f, 0, White, 5);
        body.Add(Rig.Head, new(0, 0.22f, 0.02f), head).Add("HeadTopPoint", new(0, 0.55f, 0));
        body.Wings(new(0.22f, 0.08f, -0.05f), 0.8f, purple.Darker(0.1f), purple.Darker(0.35f));
        foreach (var side in new[] { 1, -1 })
            body.Add(
                side > 0 ? Rig.LegL : Rig.LegR,
                new(0.1f * side, -0.28f, 0),
                new MeshData(Look.Toon).Limb(Vector3.Zero, new(0, -0.14f, 0), 0.04f, 0.03f, Leather)
            );
        AddPoints(body, 0, 0.3f, 0, new(0, 0.2f, 0.35f));
        return (root, new(Strike.Bite, 1.25f, 0.3f, 0.9f, Flies: true));
    }

    /// <summary>The points of a monster without hands: its middle, the sides it strikes with and where it spits from.</summary>
    private static void AddPoints(ModelNode body, float centre, float apart, float height, Vector3 emission)
    {
        // These hang on the body and move with it. HeadTopPoint is missing here because each
        // method puts it on the head.
        body.Add("CenterPoint", new(0, centre, 0));
        body.Add("LeftHandPoint", new(apart, height, 0.1f));
        body.Add("RightHandPoint", new(-apart, height, 0.1f));
        body.Add("WeapEmissionPoint", emission);
    }
}
