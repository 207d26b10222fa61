/*
 * Builds the wolf and the dragon as node trees, each returned with its gait. Both take a frame
 * from Frames.Prowl, then add shapes to its head and body meshes, a tail and a point for shots.
 * Forward is +z, so muzzles have a positive z and tails a negative one.
 */
namespace TwinTales.Content.Models;

using static Paint;
using static Palette;

/// <summary>The monsters on four legs: the wolf and the dragon.</summary>
internal static class Beasts
{
    public static (ModelNode, Gait) Wolf()
    {
        var coat = Rgb(0x8D96AD);
        // The 0.58 comes back in the gait below, and the dragon repeats its 1.15 in the same way,
        // so change both places together.
        var frame = Frames.Prowl(
            new(0.58f, new(0.3f, 0.28f, 0.5f), new(0.27f, 0.25f, 0.28f), 0.075f, coat, Rgb(0xE6E2DA))
        );
        frame
            .HeadMesh.Ball(new(0, 0.06f, 0.42f), new(0.14f, 0.11f, 0.2f), Rgb(0xE6E2DA))
            .Ball(new(0, 0.1f, 0.6f), new(0.05f, 0.04f, 0.04f), Eye)
            .Horns(new(0, 0.35f, 0.1f), 0.13f, new(0.04f, 0.25f, -0.03f), 0.08f, coat.Darker(0.15f))
            .Eyes(new(0, 0.26f, 0.36f), 0.11f, 0.06f, Rgb(0xFFC23D));
        Frames.Tail(
            frame,
            new(0, 0.12f, -0.48f),
            new MeshData(Look.Toon)
                .Limb(Vector3.Zero, new(0, 0.3f, -0.4f), 0.09f, 0.12f, coat)
                .Ball(new(0, 0.33f, -0.45f), new(0.1f), Rgb(0xE6E2DA))
        );
        Frames.Emission(frame, new(0, 0.3f, 0.9f));
        return (frame.Root, new(Strike.Bite, 0.58f, 0.32f, fourLegs: true));
    }

    public static (ModelNode, Gait) Dragon()
    {
        var scale = Rgb(0xE5633E);
        var belly = Rgb(0xF8D79A);
        var frame = Frames.Prowl(new(1.15f, new(0.78f, 0.7f, 1.05f), new(0.55f, 0.48f, 0.6f), 0.22f, scale, belly));
        // The neck lifts the head well above the body, so that the boss towers over the party.
        frame.Head.Translation += new Vector3(0, 0.75f, 0.2f);
        // Fills the gap that the raised head leaves. The limb is part of the body's mesh, so
        // moving the head again means moving its upper end too.
        frame.BodyMesh.Limb(new(0, 0.3f, 0.7f), new(0, 1.25f, 1.1f), 0.38f, 0.28f, scale);
        frame
            .HeadMesh.Ball(new(0, 0.15f, 0.72f), new(0.28f, 0.2f, 0.34f), scale)
            .Ball(new(0, 0.05f, 0.75f), new(0.24f, 0.1f, 0.3f), belly)
            .Horns(new(0, 0.5f, 0.1f), 0.22f, new(0.12f, 0.4f, -0.35f), 0.1f, Rgb(0xFFF1D6))
            .Eyes(new(0, 0.42f, 0.55f), 0.2f, 0.09f, Rgb(0xFFE27A))
            .Cone(new(0.12f, 0.22f, 1.0f), new(0.12f, 0.32f, 1.02f), 0.03f, 0, White, 5)
            .Cone(new(-0.12f, 0.22f, 1.0f), new(-0.12f, 0.32f, 1.02f), 0.03f, 0, White, 5);
        // Five spikes run down the back: the first stands at y 0.5 and z 0.5, the last, with i =
        // 4, at y 0.3 and z -0.7, while their height shrinks from 0.3 to 0.26.
        for (var i = 0; i < 5; i++)
            frame.BodyMesh.Cone(
                new(0, 0.5f - 0.05f * i, 0.5f - 0.3f * i),
                new(0, 0.8f - 0.06f * i, 0.4f - 0.3f * i),
                0.12f,
                0,
                Rgb(0xFFB347),
                6
            );
        frame.Body.Wings(new(0.5f, 0.55f, 0.1f), 2.3f, Rgb(0xC24A3A), Rgb(0x8A2E2A));
        Frames.Tail(
            frame,
            new(0, 0, -0.85f),
            new MeshData(Look.Toon)
                .Limb(Vector3.Zero, new(0, -0.2f, -0.8f), 0.3f, 0.18f, scale)
                .Limb(new(0, -0.2f, -0.8f), new(0, 0.1f, -1.5f), 0.18f, 0.06f, scale)
                .Cone(new(0, 0.1f, -1.5f), new(0, 0.25f, -1.75f), 0.14f, 0, Rgb(0xFFB347), 6)
        );
        // Hung on the head, just ahead of the teeth at z 1.0, so that it moves with the head.
        frame.Head.Add("WeapEmissionPoint", new(0, 0.15f, 1.1f));
        return (frame.Root, new(Strike.Bite, 1.15f, 0.75f, fourLegs: true));
    }
}
