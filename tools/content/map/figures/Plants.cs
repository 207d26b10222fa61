/*
 * Draws trees, shrubs, small ground plants and rocks as figures in tones the caller picks. Light
 * falls from the upper left throughout the foliage: a darker shape is laid down first and a
 * lighter one over it, leaving shade at the right or below. Tree and Bush share Crown for their
 * leaves, Palm and Fern share Frond, and Pine stacks Tier. These helpers draw around a local
 * origin or at given points, and the callers place, scale and turn them.
 */
namespace TwinTales.Content.Landscape;

internal static class Plants
{
    private static readonly Tone Bark = 0x8D5B3C;

    public static Figure Tree(Tone leaf, Tone? fruit = null) =>
        new(
            140,
            170,
            g =>
            {
                g.Fill("M-14 2Q-7-20-9-70H9Q7-20 14 2Q0 7-14 2", Bark);
                g.Fill("M-9-60H9V-26L-8-38Z", Bark.Dark(0.25f));
                // The order of the clumps matters twice. Later discs cover earlier ones, and the
                // first clump's y is the line above which Crown adds highlights: here only those
                // at (-28, -116) and (0, -134) qualify.
                Crown(
                    g,
                    leaf,
                    [
                        (0, -100, 30),
                        (-38, -78, 33),
                        (38, -78, 33),
                        (0, -74, 34),
                        (-28, -116, 36),
                        (30, -114, 35),
                        (0, -134, 36),
                    ]
                );
                // Without a fruit tone the tree ends here. The pattern also unwraps the nullable
                // value, so the discs below get a plain Tone.
                if (fruit is not { } tone)
                    return;
                foreach (var (x, y) in new[] { (-42, -84), (-14, -132), (8, -92), (42, -78), (34, -122), (-16, -66) })
                    g.Disc(x, y, 7, tone);
            }
        )
        {
            Stance = 0.7f,
        };

    public static Figure Bush(Tone leaf, Tone? bloom = null) =>
        new(
            96,
            58,
            g =>
            {
                Crown(g, leaf, [(-28, -18, 21), (28, -18, 21), (0, -18, 22), (-8, -34, 23), (14, -31, 20)]);
                if (bloom is not { } tone)
                    return;
                foreach (var (x, y) in new[] { (-28, -20), (-8, -40), (4, -16), (26, -28) })
                    Blossom(g, x, y, 7, tone);
            }
        );

    public static Figure Poplar(Tone leaf) =>
        new(
            70,
            175,
            g =>
            {
                g.Box(-6, -40, 12, 42, Bark, 4);
                g.Fill("M0-175C34-150 52-26 0-24C-52-26-34-150 0-175", leaf.Dark(0.16f));
                g.Fill("M0-175C20-150 28-40-8-25C-50-34-32-150 0-175", leaf);
                g.Stroke("M-12-132Q-20-110-21-90", leaf.Light(0.3f), 6);
            }
        );

    public static Figure Pine(Tone leaf, bool snowy = false) =>
        new(
            112,
            180,
            g =>
            {
                g.Box(-9, -30, 18, 33, Bark, 4);
                // The tiers stand at -26, -68 and -110 with scales of 1, 0.82 and 0.64. Going
                // upwards lets each skirt cover the tip of the one below, and the top tip comes to
                // about -169.
                for (var tier = 0; tier < 3; tier++)
                    g.At(0, -26 - tier * 42, () => Tier(g, leaf, snowy), 1 - tier * 0.18f);
            }
        )
        {
            Stance = 0.75f,
        };

    public static Figure Palm(Tone leaf) =>
        new(
            180,
            200,
            g =>
            {
                g.Fill("M-30 2Q-32-90-4-152L8-148Q-12-80-4 2Q-16 6-30 2", 0xB9814E);
                g.Dashes(Sketch.Path("M-17 0Q-22-85 2-150"), 0x96633C, 15, 4, 17);
                // A negative scale sends the frond to the left. The list runs from back to front:
                // two drooping fronds, the two full-size ones, then two raised ones. Only a size
                // of exactly 1 keeps the plain leaf tone, so changing those two scales would also
                // darken them.
                foreach (
                    var (turn, scale) in new[]
                    {
                        (38, 0.85f),
                        (-38, -0.85f),
                        (2, 1),
                        (-2, -1),
                        (-42, 0.85f),
                        (46, -0.8f),
                    }
                )
                    g.At(2, -150, () => Frond(g, Math.Abs(scale) == 1 ? leaf : leaf.Dark(0.14f)), scale, turn);
                g.Disc(-7, -143, 9, 0x6F4630);
                g.Disc(10, -141, 9, 0x80533A);
            }
        )
        {
            Stance = 0.5f,
        };

    public static Figure Fern(Tone leaf) =>
        new(
            110,
            75,
            g =>
            {
                // Three turns, mirrored, make six fronds. The steeper the frond the lighter it is:
                // -12 gives 0.03 and -64 gives 0.16. The f in 400f matters, as whole-number
                // division would give 0 for all three.
                foreach (var turn in new[] { -12, -38, -64 })
                    g.Mirrored(() => g.At(0, 0, () => Frond(g, leaf.Light(-turn / 400f)), 0.75f, turn));
            }
        );

    public static Figure Acacia(Tone leaf) =>
        new(
            220,
            165,
            g =>
            {
                g.Stroke("M0-4Q4-50-4-70L-52-116M-2-66Q30-84 54-112M-6-74L6-130", Bark, 12);
                foreach (var (x, y, rx) in new[] { (-52, -118, 58), (56, -114, 54), (4, -140, 70) })
                {
                    g.Oval(x, y, rx, 21, leaf.Dark(0.18f));
                    g.Oval(x - 3, y - 7, rx - 6, 17, leaf);
                    g.Oval(x - 14, y - 13, rx * 0.45f, 6, leaf.Light(0.22f));
                }
            }
        )
        {
            Stance = 0.7f,
        };

    public static Figure BareTree(Tone wood) =>
        new(
            140,
            190,
            g =>
            {
                g.Fill("M-24 2Q-4-20-14-70Q-18-110 2-140L12-134Q2-104 12-70Q12-20 26 2Z", wood);
                g.Stroke("M-8-84Q-52-88-58-130Q-58-146-44-142M6-96Q52-96 56-136Q58-152 70-146", wood, 10);
                g.Stroke("M6-134Q22-160 6-182M14-156L32-170M-42-98L-70-94M34-102L30-128", wood, 7);
                g.Oval(0, -52, 6, 10, wood.Dark(0.6f));
            }
        )
        {
            Stance = 0.5f,
        };

    public static Figure Cactus(Tone flesh) =>
        new(
            84,
            120,
            g =>
            {
                // The arms start at x = 0, and the trunk drawn over them hides the joint.
                g.Stroke("M0-40Q-32-38-32-62V-78M0-56Q32-54 32-76V-92", flesh.Dark(0.12f), 19);
                g.Box(-15, -116, 30, 118, flesh, 14);
                g.Stroke("M-5-102V-10M6-96V-14", flesh.Light(0.28f), 3);
                Blossom(g, 6, -114, 9, 0xFF7FA8);
            }
        )
        {
            Stance = 0.6f,
        };

    public static Figure Rock(Tone stone) =>
        new(
            84,
            52,
            g =>
            {
                g.Plump("M-36-3L-28-32L-4-48L22-40L36-3Z", stone.Dark(0.16f));
                g.Plump("M-36-3L-28-32L-4-48L10-30L2-3Z", stone);
                g.Stroke("M-23-30L-7-41", stone.Light(0.4f), 5);
                g.Oval(36, -5, 13, 9, stone);
            }
        );

    public static Figure Grass(Tone blade) =>
        new(40, 36, g => g.Fill("M-12 0L-22-26L-7-12L-4-38L4-13L18-30L12 0Z", blade), Footing.None);

    public static void Blossom(Sketch g, float x, float y, float radius, Tone petal)
    {
        for (var i = 0; i < 5; i++)
        {
            // Taking the cosine away from y points the first petal straight up, and the others
            // follow clockwise at 72 degrees. Petals reach slightly past the given radius: 0.62 +
            // 0.46 makes 10.8 for a radius of 10.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 5);
            g.Disc(x + sin * radius * 0.62f, y - cos * radius * 0.62f, radius * 0.46f, petal);
        }
        g.Disc(x, y, radius * 0.33f, 0xFFC53D);
    }

    private static void Crown(Sketch g, Tone leaf, (float X, float Y, float Radius)[] clumps)
    {
        // All the dark discs go down before any light one. In a single loop, a later clump's dark
        // disc would cut into the lit part of its neighbour.
        foreach (var (x, y, radius) in clumps)
            g.Disc(x, y, radius, leaf.Dark(0.17f));
        // Each light disc is smaller and shifted up and to the left, so a dark rim stays at the
        // lower right. The clump (30, -114, 35) gets a light disc of radius 29.4 at about (25.4,
        // -120).
        foreach (var (x, y, radius) in clumps)
            g.Disc(x * 0.94f - radius * 0.08f, y - radius * 0.17f, radius * 0.84f, leaf);
        // Highlights go only on clumps at or left of the middle and strictly above the first one,
        // so the first never gets its own. With an empty list the filter is never run, and
        // clumps[0] is not read.
        foreach (var (x, y, radius) in clumps.Where(clump => clump.X <= 0 && clump.Y < clumps[0].Y))
            g.Oval(x - radius * 0.25f, y - radius * 0.45f, radius * 0.38f, radius * 0.26f, leaf.Light(0.24f));
    }

    private static void Tier(Sketch g, Tone leaf, bool snowy)
    {
        // The tier's tip is at -92 and its skirt near 0, so Pine's scaling shrinks it towards the
        // skirt and leaves that at the height given to At.
        g.Plump("M0-92L52-4Q0 14-52-4Z", leaf.Dark(0.2f), 8);
        g.Plump("M0-92L10 1Q-24 3-52-4Z", leaf, 8);
        if (snowy)
            g.Plump("M0-93L36-32Q24-18 14-30Q0-14-12-30Q-26-16-37-30Z", Tone.White, 8);
    }

    private static void Frond(Sketch g, Tone leaf)
    {
        // The frond grows to the right from its stem at the origin and droops to (88, 16), so
        // turning or flipping it through At keeps the stem in place.
        g.Fill("M0 0Q44-48 88 16L70 4L64 11L50-1L42 7L30-2Z", leaf);
        g.Stroke("M6-4Q44-28 74 0", leaf.Light(0.25f), 2.5f);
    }
}
