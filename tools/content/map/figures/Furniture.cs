/*
 * Builds figures for small outdoor objects, pairing a size with a callback that paints through a
 * Sketch. The properties make their Figure once and hand out that same record, while the methods
 * build a new one from the caller's colours, prop or callback. Nothing is painted until a figure's
 * Draw is called. Shapes then land back to front, with up as negative y, so the order of calls
 * inside a callback decides what hides what.
 */
namespace TwinTales.Content.Landscape;

/// <summary>The small things of fields, streets and yards.</summary>
internal static class Furniture
{
    /// <summary>
    /// BigWheel picks from these by i % 6 and Coaster by index 1 to 3, so a list shorter than six
    /// would throw while drawing, and a new order would recolour both.
    /// </summary>
    public static readonly Tone[] Bright = [0xF2574A, 0xFFC53D, 0x3DB8E8, 0x62C462, 0xB583E8, 0xFF8FB8];

    public static Figure Haystack { get; } =
        new(
            84,
            76,
            g =>
            {
                g.Fill("M-42 0C-44-100 44-100 42 0Q0 10-42 0", 0xE8B23F);
                g.Fill("M-42 0C-44-96 34-100 22 3Q-10 8-42 0", 0xFAD062);
                g.Stroke("M-24-16l2-14M-6-44l2-14M2-10v-14M-20-44l4-10", 0xD99E32, 3);
            }
        );

    public static Figure Wheat { get; } =
        new(
            22,
            44,
            g =>
            {
                foreach (var x in new[] { -8, 0, 8 })
                {
                    g.Line(x * 0.4f, 0, x, -26, 0xC9922E, 2);
                    // The outer ears hang lower than the middle one: at x = 0 the centre is -33
                    // and the tip -44, the figure's full height, while at x = 8 the centre is
                    // -27.4.
                    g.Oval(x, -33 + Math.Abs(x) * 0.7f, 4, 11, 0xFFE48C);
                }
            }
        );

    public static Figure Bench { get; } =
        new(
            96,
            56,
            g =>
            {
                g.Mirrored(() => g.Line(36, -52, 36, -2, 0x54506B, 6));
                foreach (var y in new[] { -54, -40 })
                    g.Box(-45, y, 90, 10, 0xD98E4F, 4);
                g.Box(-48, -25, 96, 12, 0xEDAA68, 4);
            }
        );

    public static Figure Lamp { get; } =
        new(
            44,
            132,
            g =>
            {
                g.Glow(0, -108, 32, Houses.Lamplight.Faded(0.8f));
                g.Stroke("M0-2V-96M-8-2H8", 0x4B4A66, 7);
                g.Plump("M-8-98L-12-120H12L8-98Z", 0xFFEFA8, 4);
                g.Plump("M-15-121L0-131L15-121Z", 0x4B4A66, 4);
            }
        );

    public static Figure Cone { get; } =
        new(
            40,
            48,
            g =>
            {
                g.Plump("M-14-4L0-46L14-4Z", 0xFF7A33, 5);
                g.Fill("M-12-18L-8-30H8L12-18Z", Tone.White);
                g.Box(-21, -6, 42, 7, 0xD95B22, 3);
            }
        );

    public static Figure Campfire { get; } =
        new(
            110,
            90,
            g =>
            {
                g.Glow(0, -24, 100, Houses.Lamplight.Faded(0.7f));
                // A mark of 0.1 and a gap of 19.3 repeat after 19.4 units, and the ellipse is
                // about 213 round, so eleven stones close the ring evenly.
                g.Dashes(Terrain.Ellipse(0, -8, 46, 19), 0x9793A3, 17, 0.1f, 19.3f);
                g.Stroke("M-26-2L26-16M26-2L-26-16", 0x7A4B30, 12);
                g.Prop("fire", 0, -10, 72);
            },
            Footing.None
        );

    public static Figure Fountain { get; } =
        new(
            200,
            190,
            g =>
            {
                Tone stone = 0xD9D5E8;
                g.Oval(0, -20, 100, 32, stone.Dark(0.2f));
                g.Oval(0, -36, 100, 32, stone.Light(0.4f));
                g.Oval(0, -36, 86, 24, Water.Fresh);
                g.Box(-11, -104, 22, 70, stone, 8);
                g.Fill("M-48-112Q0-66 48-112Z", stone.Dark(0.1f));
                g.Oval(0, -112, 48, 11, stone.Light(0.4f));
                g.Oval(0, -112, 39, 7, Water.Fresh);
                g.Mirrored(() =>
                {
                    g.Stroke("M0-114C0-206 34-190 34-136M46-110Q66-96 66-42", 0x9FE3FA, 8);
                    g.Oval(66, -39, 14, 5, Tone.White);
                });
            }
        );

    public static Figure Ruin { get; } =
        new(
            230,
            170,
            g =>
            {
                Tone stone = 0xDD9F62;
                foreach (var (x, height) in new[] { (-84, 140), (-24, 140), (36, 96), (90, 52) })
                {
                    g.Box(x - 16, -height, 32, height, stone, 3);
                    g.Stroke($"M{x - 6} {8 - height}V-20M{x + 6} {8 - height}V-20", stone.Dark(0.15f), 3);
                }
                g.Box(-112, -166, 122, 28, stone.Light(0.2f), 4);
                g.Box(-115, -16, 230, 18, stone.Dark(0.14f), 4);
            }
        );

    public static Figure Mound(Tone tone) =>
        new(
            150,
            84,
            g =>
            {
                g.Fill("M-75 0Q-24-84 0-84T75 0Q0 14-75 0", tone.Dark(0.14f));
                g.Fill("M-75 0Q-24-84 0-84Q26-60 22 6Q-30 9-75 0", tone);
            }
        );

    public static Figure Tent(Tone cloth) =>
        new(
            190,
            116,
            g =>
            {
                g.Plump("M-36-108H44L92-6L20 0Z", cloth.Dark(0.16f), 6);
                g.Plump("M-36-108L20 0H-92Z", cloth, 6);
                g.Fill("M-36-78Q-28-30-8 3H-64Q-44-30-36-78", cloth.Dark(0.62f));
                g.Stroke("M-40-116L-32-104M-36-108H44", 0xFFF1D6, 4);
            }
        );

    /// <summary>A string between two poles, with seven things hanging from it.</summary>
    public static Figure Garland(Action<Sketch, int> hanging) =>
        new(
            330,
            150,
            g =>
            {
                g.Mirrored(() =>
                {
                    // Footing.None keeps DrawFooting from laying a shadow, so the two poles bring
                    // their own, painted before the pole that stands on it.
                    g.Oval(160, 0, 14, 5, Tone.Shadow);
                    g.Line(160, 0, 160, -146, 0xA8744A, 8);
                });
                g.Stroke("M-160-140Q0-80 160-140", 0xD9B98C, 3);
                // The hanging points lie on the string: its curve is at -110 in the middle and
                // rises by 1.97 times i squared for steps of 41, so i = 3 gives x = 123 and y =
                // -127.7. The callback is told 0 to 6, from left to right. The lambda captures the
                // loop's shared i, so the drawing relies on At running it before the next pass.
                for (var i = -3; i <= 3; i++)
                    g.At(i * 41, -110 - i * i * 1.97f, () => hanging(g, i + 3));
            },
            Footing.None
        );

    /// <summary>
    /// Keeps the size and stance that come from Figure.Of and replaces only Draw, so that the glow
    /// lies behind the prop. At size 100 the figure still claims 90 by 92, though the glow has a
    /// radius of 85 around y = -40.
    /// </summary>
    public static Figure Glowing(string prop, float size, Tone light) =>
        Figure.Of(prop, size) with
        {
            Draw = g =>
            {
                g.Glow(0, -size * 0.4f, size * 0.85f, light.Faded(0.6f));
                g.Prop(prop, 0, 0, size);
            },
        };
}
