/*
 * Supplies the fair's palette and the building blocks its layouts share: a horizon with rides,
 * striped roofs, platforms, poles, booths, lamps and the crowd. Outdoor layouts start with
 * Fairground, which sets the perspective that later sizes depend on, and most finish with Throng.
 * Helpers draw straight into the scene passed to them and reserve areas through KeepClear, so that
 * scattered visitors stay off the rides.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FunfairTheme
{
    private static readonly SKColor Canvas = Rgb(0xFFF6E4);
    private static readonly SKColor Scarlet = Rgb(0xE5484D);
    private static readonly SKColor Brass = Rgb(0xFFC93C);
    private static readonly SKColor Turquoise = Rgb(0x2FB3AE);
    private static readonly SKColor Violet = Rgb(0x8E62CC);
    private static readonly SKColor Sawdust = Rgb(0xF3D9A4);

    /// <summary>Sky, the far rides above the trees, and a lawn.</summary>
    private static void Fairground(Scene s, float horizon, float sunX, float? wheelX = null)
    {
        s.Sky(horizon, sunX);
        s.Perspective(horizon, 0.66f, 1.02f);
        var faint = s.Hazy(Violet, 0.5f);
        // The wheel is left out when no position is given. It is drawn before the thicket and the
        // meadow, which then cover the feet of its supports at the horizon.
        if (wheelX is { } x)
        {
            var hub = new SKPoint(x, horizon - 125);
            s.KeepClear(Shapes.Square(hub, 190));
            s.Back.Disc(hub, 90, Brush.Pen(faint, 4));
            s.Back.Shape($"M{x - 44} {horizon}L{x} {hub.Y}L{x + 44} {horizon}", Brush.Pen(faint, 6));
            foreach (var tip in Around(hub, 90, 12))
            {
                s.Back.Line(hub, tip, faint, 2);
                s.Back.Box(tip.X - 9, tip.Y, 18, 16, s.Hazy(Scarlet, 0.35f), 6);
            }
        }
        s.Thicket(horizon + 6, 62, s.Hazy(Rgb(0x4FA867), 0.25f));
        s.Meadow(horizon + 4, Rgb(0x93D162), 3);
    }

    /// <summary>
    /// Sine goes to X and cosine to Y, so angle zero points straight down the picture. The half
    /// step turns the ring: with 12 points the first lies at 15 degrees, and no spoke is exactly
    /// upright.
    /// </summary>
    private static IEnumerable<SKPoint> Around(SKPoint hub, float radius, int count) =>
        Enumerable
            .Range(0, count)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / count))
            .Select(way => hub + new SKPoint(way.Sin * radius, way.Cos * radius));

    /// <summary>A striped roof that rises from its scalloped eaves to a ridge of the given width.</summary>
    private static void Canopy(Scene s, SKRect box, float ridge, SKColor stripe, float depth)
    {
        // The count is odd whatever the width, so both outer stripes get the stripe colour. A box
        // 580 wide gives 5 * 2 + 1 = 11 stripes, each 52.7 wide at the eaves; with a ridge of 440
        // they narrow to 40 at the top.
        var count = (int)(box.Width / 100) * 2 + 1;
        var (upper, lower) = (ridge / count, box.Width / count);
        s.Stand(
            box,
            c =>
            {
                for (var i = 0; i < count; i++)
                {
                    var (colour, x) = (i % 2 == 0 ? stripe : Canvas, box.Left + i * lower);
                    // The scallop goes first because the stripe drawn next hides its upper part,
                    // leaving 28 units hanging below the eaves.
                    c.Oval(x + lower / 2, box.Bottom + 6, lower, 44, colour.Darker(0.1f));
                    c.Shape(
                        $"M{box.MidX - ridge / 2 + i * upper} {box.Top}h{upper}L{x + lower} {box.Bottom}H{x}Z",
                        colour
                    );
                }
                c.Box(box.Left - 4, box.Bottom - 9, box.Width + 8, 18, Brass, 9);
                foreach (var x in Every(lower / 2, box.Left + lower / 4, box.Right))
                    c.Disc(x, box.Bottom, 4.5f, SKColors.White);
            },
            depth
        );
        // Bulbs sit two to a stripe, lamplight one to a stripe. Both start a quarter stripe in, so
        // the light falls on every second bulb.
        foreach (var x in Every(lower, box.Left + lower / 4, box.Right))
            s.Lamplight(x, box.Bottom, 26);
    }

    /// <summary>The round platform of a ride. Nobody strolls over it.</summary>
    private static void Platform(Scene s, SKRect top, SKColor rim)
    {
        // Top and bottom move together, which shifts the ellipse without stretching it. Shadow at
        // 30, rim at 22 and surface at 0 are painted in that order to give the platform its
        // thickness; the cleared ellipse reaches 40 down to take in the shadow.
        s.Back.Oval(SKRect.Inflate(top with { Top = top.Top + 30, Bottom = top.Bottom + 30 }, 8, 0), Shade);
        s.Back.Oval(top with { Top = top.Top + 22, Bottom = top.Bottom + 22 }, rim);
        s.Back.Oval(top, rim.Lighter(0.75f));
        s.Back.Oval(top, Brush.Pen(Brass, 6));
        s.KeepClear(Ellipse(top with { Bottom = top.Bottom + 40 }));
    }

    private static void CandyPole(Scene s, SKRect box, SKColor stripe) =>
        s.Stand(
            box,
            c =>
            {
                c.Box(box, Canvas);
                c.ClipRect(box);
                // Stripes climb to the right, by 44.4 on a pole 52 wide. They therefore continue
                // one width past the bottom to fill its lower right corner, and the clip trims
                // what sticks out.
                foreach (var y in Every(44, box.Top, box.Bottom + box.Width))
                    c.Line(box.Left - 8, y, box.Right + 8, y - box.Width * 0.7f - 8, stripe, 16);
                c.Box(box with { Left = box.Right - box.Width * 0.25f }, Shade);
            }
        );

    private static void Booth(Scene s, SKRect box, SKColor stripe, string keeper, string goods)
    {
        var (counter, hooks) = s.Stall(box, stripe);
        var size = box.Height * 0.38f;
        // Half a unit past the booth's bottom sorts the keeper just before the stall. The size
        // follows the booth: a height of 230 gives 87.4.
        s.Put(keeper, box.MidX, counter.Area.Top - 3 - size / 2, size, Pose.Mounted, box.Bottom + 0.5f);
        s.Scatter(goods, 4, counter, counter);
        s.Scatter("hung", 2, hooks with { Headroom = 46 });
    }

    private static void Lamps(Scene s, float foot, params float[] xs)
    {
        // The size is read from the scene's perspective, so that has to be set before the lamps
        // are placed.
        foreach (var x in xs)
            s.Lamppost("globe-lamp", x, foot, 185 * s.ScaleAt(foot));
    }

    /// <param name="others">Who else the ride draws, so that no two crowds of the fair look alike.</param>
    private static void Throng(
        Scene s,
        float top,
        int performers,
        int visitors,
        int fittings,
        params (string Cast, int Groups)[] others
    )
    {
        s.Scatter("fittings", fittings, Place.Ground(top, top + 10));
        // One performer fewer is scattered than asked for, so the count must be at least 1; a
        // count of 1 scatters none.
        s.Scatter("performers", performers - 1, Place.Ground(top + 60));
        foreach (var (cast, groups) in others)
            s.Scatter(cast, groups, Place.Ground(top + 50));
        s.Scatter("visitors", visitors, Place.Ground(top + 50));
        s.Scatter("underfoot", 2, Place.Ground(top + 40));
        s.Scatter("sky", 5, Place.Air(20, 240));
    }
}
