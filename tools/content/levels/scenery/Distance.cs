/*
 * Paints pure backdrop: nothing here becomes a thing or furniture. The sky and fireworks go onto
 * Far, while clouds, mountains, hills and thickets go onto Back, where later calls cover earlier
 * ones. Sky therefore comes first: it fills the whole of Far, stamps its clouds onto Back and sets
 * the perspective that ScaleAt uses. Positions and sizes vary with the scene's dice.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

/// <summary>The sky and what lies along the horizon, painted from far to near.</summary>
internal static class Distance
{
    /// <summary>The sky of the scene's light with its sun or moon. Also sets the perspective.</summary>
    public static void Sky(this Scene s, float horizon, float sunX = 720, int clouds = 3)
    {
        var (c, light) = (s.Far, s.Light);
        s.Perspective(horizon);
        c.Box(
            Scene.Frame,
            Brush.Vertical(0, horizon, light.Zenith, light.Zenith.Mix(light.Haze, 0.45f).Lighter(0.08f), light.Haze)
        );
        if (light.Stars)
            s.Sprinkle(
                Rect(0, 0, Scene.Width, horizon),
                70,
                (x, y, _) => c.Shape(Shapes.Star(new(x, y), s.Dice.Between(2, 6), 0.4f, 4), light.Sun.Faded(0.85f))
            );
        // With the horizon at 440, a sun height of 0.75 gives 400 * 0.25 = 100. The minimum of 60
        // keeps the disc, 42 in radius, below the top edge when the horizon is near it.
        var sun = new SKPoint(sunX, Math.Max(60, (horizon - 40) * (1 - light.SunHeight)));
        foreach (var radius in (int[])[120, 88, 62])
            c.Disc(sun, radius, light.Sun.Faded(light.Stars ? 0.07f : 0.17f));
        c.Disc(sun, 42, light.Sun);
        if (light.Stars)
            s.Sprinkle(
                Shapes.Square(sun, 46),
                4,
                (x, y, _) => c.Disc(x, y, s.Dice.Between(4, 9), light.Sun.Darker(0.07f))
            );
        // This holds back only flying and mounted things that are scattered; the clouds below are
        // stamped without the check.
        s.KeepClear(Shapes.Square(sun, 84));
        foreach (var x in Every(75))
            c.Oval(
                x,
                horizon - 40,
                170,
                s.Dice.Between(90, 190),
                light.Haze.Lighter(light.Stars ? 0 : 0.5f).Faded(0.3f)
            );
        for (var i = 0; i < clouds; i++)
        {
            // Spaced out from the sun and wrapped round the picture: with the sun at 720 and 3
            // clouds, the first centre is near 720 + 225 = 945, which becomes 45. The jitter still
            // leaves every centre at least 180 to the side of the sun.
            var x = (sunX + Scene.Width * (i + s.Dice.Between(0.8f, 1.2f)) / (clouds + 1)) % Scene.Width;
            s.Stamp(
                i % 2 == 0 ? "puff-cloud" : "long-cloud",
                x,
                s.Dice.Between(70, Math.Max(90, horizon * 0.55f)),
                s.Dice.Between(120, 190),
                light.Haze.Faded(light.Stars ? 0.6f : 0.15f)
            );
        }
    }

    /// <summary>
    /// Every other ray has 0.68 of the length, and each ends in a spark. On Far it stays behind the
    /// whole setting and keeps its colours in any light.
    /// </summary>
    public static void Firework(this Scene s, float x, float y, float radius, SKColor colour)
    {
        // Stopping 0.1 short of a full turn keeps rounding from adding another ray on top of the
        // first.
        foreach (var (i, angle) in Every(MathF.Tau / 20, 0, MathF.Tau - 0.1f).Index())
        {
            var reach = radius * (i % 2 == 0 ? 1 : 0.68f);
            var (dx, dy) = (MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
            s.Far.Line(x + dx * 0.3f, y + dy * 0.3f, x + dx * 0.84f, y + dy * 0.84f, colour, 3.5f);
            s.Far.Disc(x + dx, y + dy, 3.5f, colour.Lighter(0.5f));
        }
    }

    /// <summary>A colour as it looks through the air, from 0 (near) to 1 (lost in the haze).</summary>
    public static SKColor Hazy(this Scene s, SKColor color, float distance) => color.Mix(s.Light.Haze, distance);

    /// <summary>
    /// The peaks end in a flat base at foot, so nearer land has to be painted over that line
    /// afterwards.
    /// </summary>
    public static void Mountains(this Scene s, float foot, float height, SKColor rock, bool snow = true)
    {
        // Shuffled so that the overlaps between neighbours do not all run the same way.
        foreach (var x in s.Dice.Shuffled(Every(190, s.Dice.Between(-60, 40), 980)))
        {
            var (h, w) = (height * s.Dice.Between(0.6f, 1), height * s.Dice.Between(1.1f, 1.4f));
            var top = foot - h;
            var peak = Outline($"M{x - w} {foot}L{x - 16} {top + 9}Q{x} {top - 5} {x + 16} {top + 9}L{x + w} {foot}Z");
            s.Back.Shape(peak, Brush.Vertical(top, foot, s.Hazy(rock, 0.25f), s.Hazy(rock, 0.65f)));
            s.Back.Inside(
                peak,
                () =>
                {
                    if (snow)
                        s.Back.Shape(
                            $"M{x - 90} {top - 9}v{h * 0.36f}l48 -8l18 12l22 -16l24 18l20 -16l48 10V{top - 9}Z",
                            Rgb(0xF7FAFF)
                        );
                    // Drawn after the snow so that the right-hand side darkens snow and rock
                    // alike.
                    s.Back.Shape(
                        Poly(
                            x,
                            top - 5,
                            x + 18,
                            top + h * 0.4f,
                            x - 6,
                            top + h * 0.6f,
                            x + 40,
                            foot,
                            x + w,
                            foot,
                            x + w,
                            top
                        ),
                        Shade.Faded(0.5f)
                    );
                }
            );
        }
    }

    /// <summary>Rolling land from about <paramref name="top"/> down, with trees along its crest.</summary>
    public static SKPath Hills(
        this Scene s,
        float top,
        float swell,
        SKColor color,
        int trees = 0,
        string tree = "round-tree",
        float treeSize = 46
    )
    {
        var (phase, wave) = (s.Dice.Between(0, MathF.Tau), s.Dice.Between(95, 150));
        // Trees and land share this curve so that they meet. As y grows downwards, the crest stays
        // between top - swell and top + swell.
        float Crest(float x) => top + swell * MathF.Sin(phase + x / wave);
        // Stamped before the land, which then hides the feet set 6 below the crest.
        for (var i = 0; i < trees; i++)
        {
            var x = s.Dice.Between(0, Scene.Width);
            s.Stamp(tree, x, Crest(x) + 6, treeSize * s.Dice.Between(0.7f, 1.25f), color.Faded(0.4f));
        }
        var land = Shapes.Ridge([.. Every(50, -50, 950).Select(x => new SKPoint(x, Crest(x)))], Scene.Height);
        s.Back.Shape(land, Brush.Vertical(top - swell, top + swell + 150, color.Lighter(0.12f), color));
        return land;
    }

    /// <summary>A dense band of foliage: a hedge, the edge of a wood.</summary>
    public static void Thicket(
        this Scene s,
        float foot,
        float height,
        SKColor leaves,
        float left = 0,
        float right = Scene.Width
    )
    {
        // The taller, darker row is painted first and the lower one in front of it. With a height
        // of 100, bushes 100 wide stand 55 apart, so they overlap into a closed band.
        foreach (var (share, colour) in new[] { (1f, leaves.Darker(0.14f)), (0.65f, leaves) })
        foreach (var x in Every(height * 0.55f, left, right))
        {
            var h = height * share * s.Dice.Between(0.75f, 1.1f);
            s.Back.Oval(x, foot - h / 2 + 4, height, h + 8, colour);
            s.Back.Oval(x - h * 0.12f, foot - h * 0.72f, h * 0.4f, h * 0.22f, colour.Lighter(0.13f));
        }
    }
}
