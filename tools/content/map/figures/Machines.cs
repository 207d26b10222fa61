/*
 * Draws fairground rides and building machinery as figures, from plain shapes, props and the
 * shared parts in Houses. Repeated pieces such as cabins, bricks and braces come from loops whose
 * steps are fitted to the shapes around them, so a changed size often needs a changed step or
 * limit. Moving parts are placed by fixed coordinates within one still picture. Carousel and
 * BigTop both end with Canopy, which has to come last because it covers the tops of what stands
 * below it.
 */
namespace TwinTales.Content.Landscape;

/// <summary>Fairground rides and building gear.</summary>
internal static class Machines
{
    public static Figure BigWheel { get; } =
        new(
            380,
            420,
            g =>
            {
                // Inside this block the origin is the axle, 245 above the ground. The legs, hub
                // and star below repeat -245 in the figure's own coordinates, so a move of the
                // axle must be made in all of them.
                g.At(
                    0,
                    -245,
                    () =>
                    {
                        g.Ring(0, 0, 160, 160, 0xF2574A, 11);
                        g.Dashes(Terrain.Ellipse(0, 0, 160, 160), 0xFFF3B0, 6, 0.1f, 20);
                        g.Ring(0, 0, 96, 96, Tone.White, 6);
                        for (var i = 0; i < 12; i++)
                        {
                            // Sine gives x and cosine gives y, so i = 0 hangs at the bottom and i
                            // = 3 at the far right. Cabins are placed by position and not by
                            // turning the sketch, which keeps them upright. Opposite cabins share
                            // a tone, since i and i + 6 have the same remainder.
                            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 12);
                            g.Line(0, 0, sin * 154, cos * 154, Tone.White, 5);
                            g.Box(sin * 160 - 23, cos * 160 - 2, 46, 44, Furniture.Bright[i % 6], 14);
                            g.Box(sin * 160 - 16, cos * 160 + 7, 32, 15, 0xE6F7FF, 5);
                        }
                    }
                );
                g.Stroke("M-84-10L0-245L84-10", 0x4B7FC4, 15);
                g.Box(-124, -20, 248, 22, 0x3D649E, 8);
                g.Disc(0, -245, 28, 0xFFC53D);
                g.Star(0, -245, 19, Tone.White);
            }
        )
        {
            Stance = 0.7f,
        };

    public static Figure Carousel { get; } =
        new(
            270,
            260,
            g =>
            {
                g.Oval(0, -16, 130, 28, 0xD9538A);
                g.Oval(0, -30, 130, 28, 0xFFE9C4);
                g.Box(-24, -160, 48, 128, 0x8FD9D0);
                foreach (var (x, y) in new[] { (-84, -48), (84, -54), (0, -30) })
                {
                    g.Line(x, y + 20, x, -160, 0xFFC53D, 5);
                    g.Prop("carousel-horse", x, y, 76);
                }
                Canopy(g, -166, 266, 78, 0xF26B9F);
            }
        );

    public static Figure Coaster { get; } =
        new(
            560,
            250,
            g =>
            {
                const string Track = "M-275-40C-210-40-200-200-130-200S-50-60 20-60S90-150 150-150S220-40 275-40";
                g.Inside(
                    Track + "V0H-275Z",
                    () =>
                    {
                        g.Dashes(Sketch.Path("M-272-110H280"), Tone.White, 220, 7, 26.5f);
                        g.Stroke("M-275-24H275M-275-80H275M-275-136H275", Tone.White, 4);
                    }
                );
                g.Stroke(Track, 0xE8483F, 13);
                g.Dashes(Sketch.Path(Track), 0xFFD9A0, 5, 5, 10);
                // Places and tilts are set by hand to suit the first hill: up at -42 degrees,
                // nearly level at 6, down at 48. They are not worked out from Track, so a new
                // track shape means setting them again.
                foreach (
                    var (x, y, turn, car) in new[] { (-168, -190, -42, 1), (-124, -207, 6, 2), (-82, -180, 48, 3) }
                )
                {
                    g.At(
                        x,
                        y,
                        () =>
                        {
                            g.Prop(car == 2 ? "panda" : "bear", 0, -18, 30);
                            g.Box(-21, -23, 42, 23, Furniture.Bright[car], 8);
                        },
                        1,
                        turn
                    );
                }
            }
        );

    public static Figure Crane { get; } =
        new(
            380,
            390,
            g =>
            {
                Tone steel = 0xF2762E;
                g.Box(-140, -22, 100, 24, 0x77738A, 5);
                g.Stroke("M-108-22V-330M-72-22V-330M-185-330H185L170-304H-185Z", steel, 7);
                // Each brace climbs 24 to the right and 24 back, which equals the step of 48, so
                // the next starts where the last ended. The final one starts at -262 and ends at
                // -310, below the mast's top.
                for (var y = -22; y > -300; y -= 48)
                    g.Stroke($"M-108 {y}l36-24l-36-24", steel.Dark(0.15f), 5);
                for (var x = -180; x < 150; x += 44)
                    g.Stroke($"M{x}-304l22-26l22 26", steel.Dark(0.15f), 4);
                g.Stroke("M-180-332L-90-386L150-332M-90-386V-332M110-302V-214L70-184M110-214L150-184", 0x54506B, 3.5f);
                g.Box(-186, -306, 48, 40, 0x77738A, 4);
                g.Box(-84, -300, 54, 46, 0xFFC02E, 8);
                g.Box(-64, -292, 28, 22, Houses.Glass, 4);
                g.Put(Cargo.Container(0x3DB8E8).Shadowless, 110, -132, 0.72f);
            },
            Footing.None
        );

    public static Figure Digger { get; } =
        new(
            270,
            170,
            g =>
            {
                Tone paint = 0xFFC02E;
                g.Stroke("M30-70L-44-156L-108-84", paint.Dark(0.12f), 20);
                g.Disc(-44, -156, 6, 0x54506B);
                g.Plump("M-100-90Q-144-80-128-38L-84-32L-98-48L-88-74Z", 0x6B6680, 6);
                g.Box(14, -136, 68, 80, paint, 12);
                g.Box(24, -126, 44, 40, Houses.Glass, 7);
                g.Box(6, -82, 124, 44, paint, 10);
                g.Box(-4, -38, 138, 38, 0x4B4A66, 19);
                // Marks 32.6 apart along 104 units make four wheels, at x = 16, 48.6, 81.2 and
                // 113.8.
                g.Dashes(Sketch.Path("M16-19H120"), 0xB5B3C2, 21, 0.1f, 32.5f);
            }
        )
        {
            Stance = 0.8f,
        };

    public static Figure HouseFrame { get; } =
        new(
            320,
            270,
            g =>
            {
                g.Stroke(
                    "M-130-4V-160L0-262L130-160V-4M-130-160H130M-65-4V-210M0-4V-260M65-4V-210M65-160L130-90",
                    0xA8703F,
                    11
                );
                g.Plump("M-152-152L-6-266L-6-232L-112-152Z", 0xD9503F, 6);
                for (var i = 0; i < 42; i++)
                {
                    var (row, column) = Math.DivRem(i, 7);
                    // This test steps the unfinished wall down on the right: rows 0 and 1 keep all
                    // seven bricks, then come 6, 5, 4 and 3. Bricks of 37 by 19 on a grid of 38 by
                    // 20 leave a joint of one unit.
                    if (column < 8 - row)
                        g.Box(
                            column * 38 - 142 + row % 2 * 12,
                            -20 - row * 20,
                            37,
                            19,
                            ((Tone)0xD9734F).Light(i % 3 * 0.08f),
                            3
                        );
                }
                Houses.Window(g, -76, -64, 44, 44, Houses.Glass);
                g.Prop("ladder", 112, 4, 116);
            }
        );

    public static Figure BigTop(Tone cloth) =>
        new(
            330,
            280,
            g =>
            {
                g.Box(-146, -120, 292, 120, 0xFFF3E0);
                g.Dashes(Sketch.Path("M-146-60H146"), cloth, 120, 32.5f, 32.4f);
                g.Fill("M0-108Q14-40 54 0H-54Q-14-40 0-108", cloth.Dark(0.7f));
                Canopy(g, -130, 326, 124, cloth);
            }
        );

    private static void Canopy(Sketch g, float eaves, float width, float rise, Tone cloth)
    {
        var tip = eaves - rise;
        for (var i = 0; i < 7; i++)
        {
            // The division has to be by 7f, since whole numbers would give 0 for each i and stack
            // all the panels in one place. At width 266 the panels are 38 wide and start at -133,
            // and each right edge is the next left edge.
            float left = (i / 7f - 0.5f) * width,
                right = left + width / 7;
            g.Fill(
                $"M0 {tip}Q{left * 0.4f} {eaves - rise * 0.3f} {left} {eaves + 1}H{right}Q{right * 0.4f} {eaves - rise * 0.3f} 0 {tip}",
                i % 2 == 0 ? cloth : 0xFFF8EA
            );
        }
        // The awning starts 4 above the eaves to cover the panels' lower edge, and the gold line
        // then hides the seam between the two.
        g.At(0, eaves, () => Houses.Awning(g, -4, width, cloth.Dark(0.1f)));
        g.Line(-width / 2, eaves - 2, width / 2, eaves - 2, 0xFFC53D, 7);
        g.Star(0, tip - 8, 17, 0xFFC53D);
    }
}
