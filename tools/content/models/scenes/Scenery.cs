/*
 * Builds the props that BattleStage and LoginScene strew about, plus the ground colours both
 * share. Each method returns a new MeshData modelled around the origin with y = 0 as the ground,
 * so a caller places it by a matrix or node alone. Callers build a kind once and reuse it. The
 * Look chosen here also decides which props BattleStage can merge into one mesh.
 */
namespace TwinTales.Content.Models;

using static Paint;
using static Palette;

/// <summary>Trees, rocks, fences and flowers, each one mesh that many nodes share.</summary>
internal static class Scenery
{
    public static readonly Vector4 Grass = Rgb(0x9ACD5E);
    public static readonly Vector4 Path = Rgb(0xE3C48F);
    public static readonly Vector4 Water = Rgb(0x6EC6E8);

    public static MeshData RoundTree(Vector4 leaves)
    {
        var tree = new MeshData(Look.Toon).Cone(Vector3.Zero, new(0, 1.7f, 0), 0.2f, 0.13f, Wood, 6);
        // These calls add to tree itself, so their result can be dropped. The lower lobe is darker
        // and the top one lighter, which suggests light from above.
        tree.Pebble(new(0, 2.3f, 0), new(1.1f, 0.95f, 1.1f), leaves)
            .Pebble(new(0.55f, 1.9f, 0.3f), new(0.65f, 0.55f, 0.65f), leaves.Darker(0.08f))
            .Puff(new(0.1f, 2.9f, 0.1f), new(0.6f, 0.5f, 0.6f), leaves.Lighter(0.1f));
        return tree;
    }

    public static MeshData Pine()
    {
        var green = Rgb(0x4FA36A);
        var tree = new MeshData(Look.Toon).Cone(Vector3.Zero, new(0, 0.8f, 0), 0.18f, 0.14f, Wood, 8);
        // Each tier starts below the tip of the one before, so no gap shows: the bases are at 0.6,
        // 1.35 and 2.1, the tips at 1.9, 2.6 and 3.3, and the radii shrink from 1.1 to 0.54.
        for (var i = 0; i < 3; i++)
            tree.Cone(
                new(0, 0.6f + 0.75f * i, 0),
                new(0, 1.9f + 0.7f * i, 0),
                1.1f - 0.28f * i,
                0,
                green.Lighter(0.06f * i),
                10
            );
        return tree;
    }

    /// <summary>
    /// The colour passed in tints the two stones; the thin patch on top stays green whatever it is.
    /// </summary>
    public static MeshData Rock(Vector4 color) =>
        new MeshData(Look.Toon)
            .Pebble(new(0, 0.22f, 0), new(0.55f, 0.38f, 0.45f), color)
            .Pebble(new(0.38f, 0.14f, 0.15f), new(0.3f, 0.22f, 0.28f), color.Lighter(0.08f))
            .Pebble(new(-0.1f, 0.42f, -0.05f), new(0.2f, 0.06f, 0.2f), Rgb(0x86B25A));

    public static MeshData Bush() =>
        new MeshData(Look.Toon)
            .Pebble(new(0, 0.35f, 0), new(0.6f, 0.45f, 0.55f), Rgb(0x6DB552))
            .Pebble(new(0.45f, 0.25f, 0.1f), new(0.4f, 0.3f, 0.4f), Rgb(0x7CC25C))
            .Puff(new(0.2f, 0.6f, 0.25f), new(0.08f), Rgb(0xF2789A))
            .Puff(new(-0.3f, 0.5f, 0.3f), new(0.08f), Rgb(0xFFF1A8));

    /// <summary>Three posts and two rails, four units long along z.</summary>
    public static MeshData Fence()
    {
        // Runs from z = 0 to 4 and is not centred, so BattleStage checks z + 4 against the end of
        // a piece before placing one.
        var fence = new MeshData(Look.Toon);
        foreach (var z in new[] { 0f, 2f, 4f })
            fence
                .Box(new(0, 0.45f, z), new(0.16f, 0.9f, 0.16f), Wood)
                .Cone(new(0, 0.9f, z), new(0, 1.02f, z), 0.11f, 0, Wood, 4);
        // At 4.1 long around z = 2 the rails span -0.05 to 4.05, which ends inside the outer
        // posts, whose faces lie at -0.08 and 4.08.
        foreach (var y in new[] { 0.35f, 0.7f })
            fence.Box(new(0, y, 2), new(0.08f, 0.12f, 4.1f), Wood.Lighter(0.12f));
        return fence;
    }

    public static MeshData Flowers(Vector4 petal)
    {
        var flowers = new MeshData(Look.Detail);
        foreach (
            var (x, z, h) in new[] { (0f, 0f, 0.3f), (0.25f, 0.15f, 0.24f), (-0.2f, 0.2f, 0.2f), (0.1f, -0.25f, 0.26f) }
        )
        {
            // The stem ends at h, where the head is centred, so one number sets the height of the
            // whole flower.
            flowers.Blade(new(x, 0, z), new(x, h, z), 0.02f, Rgb(0x5FA04A));
            flowers
                .Puff(new(x, h, z), new(0.09f, 0.05f, 0.09f), petal)
                .Box(new(x, h + 0.04f, z), new(0.06f, 0.03f, 0.06f), Gold);
        }
        return flowers;
    }

    /// <summary>A tuft of grass, small and cheap, strewn thickly so that the ground slides by as the party walks.</summary>
    public static MeshData Tuft(Vector4 color)
    {
        var tuft = new MeshData(Look.Land);
        // The further a blade leans, the lower its tip: a lean of 0.12 gives 0.28 - 0.12 = 0.16.
        // Abs keeps a lean to the left from making the blade taller.
        foreach (var (x, z, lean) in new[] { (0f, 0f, 0f), (0.08f, 0.04f, 0.12f), (-0.07f, 0.03f, -0.1f) })
            tuft.Blade(new(x, 0, z), new(x + lean, 0.28f - MathF.Abs(lean), z), 0.05f, color);
        return tuft;
    }

    /// <summary>A few flat stones on the road.</summary>
    public static MeshData Pebbles()
    {
        var stones = new MeshData(Look.Land);
        // Centred at half their height of 0.06, the stones rest on y = 0 and rise clear of the
        // road strips, which lie at 0.01 and 0.015.
        foreach (var (x, z, turn) in new[] { (0f, 0f, 20f), (0.3f, 0.2f, 65f), (-0.2f, 0.35f, 130f) })
            stones.Box(new(x, 0.03f, z), new(0.16f, 0.06f, 0.12f), Rgb(0xC9B69A), Shapes.Turn(0, turn, 0));
        return stones;
    }

    /// <summary>
    /// The roof starts at 1.96, just under the lamp box's top at 1.8 + 0.17 = 1.97, so no slit
    /// shows between them.
    /// </summary>
    public static MeshData Lantern() =>
        new MeshData(Look.Toon)
            .Cone(Vector3.Zero, new(0, 1.6f, 0), 0.07f, 0.05f, Wood, 6)
            .Box(new(0, 1.8f, 0), new(0.3f, 0.34f, 0.3f), Rgb(0xFFE6A0))
            .Cone(new(0, 1.96f, 0), new(0, 2.15f, 0), 0.26f, 0, Rgb(0xB5523B), 4);
}
