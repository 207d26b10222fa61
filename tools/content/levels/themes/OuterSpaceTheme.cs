/*
 * Holds the core of the space theme: its palette, its running order of scenes and their lighting,
 * and the drawing helpers the scene methods share. Layouts hands out the scene methods as
 * delegates, and Lights lists sky colours in the same order. A scene usually opens with Starfield,
 * or with Bulkhead for a room with a window, and adds the other helpers on top. The helpers paint
 * straight onto the scene's Far or Back canvas, so the order of calls decides what covers what.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class OuterSpaceTheme : Theme
{
    private static readonly SKColor Hull = Rgb(0xE4EAF8);
    private static readonly SKColor Steel = Rgb(0x8C98C0);
    private static readonly SKColor Signal = Rgb(0xF2784C);
    private static readonly SKColor Glass = Rgb(0xA8E8FA);

    public override Action<Scene>[] Layouts =>
        [
            LaunchDay,
            Spacewalk,
            MoonBase,
            FlightDeck,
            RedPlanet,
            AsteroidMine,
            Greenhouse,
            IceMoon,
            Diner,
            FarewellParty,
        ];

    /// <summary>
    /// Lines up with Layouts by position, ten entries in both: LaunchDay comes first and has the
    /// morning light. Insert or move entries in both arrays together.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Morning,
            Void(0x1C2468, 0x3558B0),
            Void(0x202058, 0x50489C),
            Void(0x241C68, 0x7C44A8),
            Void(0xB85C88, 0xFFC498),
            Void(0x30205C, 0x2A6C98),
            Void(0x1C2C70, 0x4468C0),
            Void(0x183C70, 0x48B4C0),
            Void(0x40207C, 0xC058A8),
            Void(0x5C48C0, 0xFFB0C8),
        ];

    /// <summary>A sky that does not dim the scenery: out here the sun always shines.</summary>
    private static Light Void(uint zenith, uint haze) =>
        new(Rgb(zenith), Rgb(haze), SKColors.White, Rgb(0xFFF6D0), 0.7f, Stars: true);

    private static void Starfield(Scene s, float horizon = Scene.Height)
    {
        var (c, sky) = (s.Far, Rect(0, 0, Scene.Width, horizon));
        // The default horizon fills the frame with sky. There is then no ground line, so the
        // perspective horizon is set to 0.
        s.Perspective(horizon == Scene.Height ? 0 : horizon, 0.72f, 1.12f);
        c.Box(Scene.Frame, Brush.Vertical(0, horizon, s.Light.Zenith, s.Light.Haze));
        s.Sprinkle(
            sky,
            4,
            (x, y, _) =>
            {
                var gas = Rgb(s.Dice.Pick<uint>([0xF878C8, 0x7CD8F5, 0xB494F5])).Faded(0.09f);
                // Three blobs of shrinking width share one centre and a faint colour. Where they
                // overlap, 9% three times over builds up to about 25%, which gives a soft glow
                // with a brighter core.
                foreach (var width in (float[])[520, 380, 230])
                    c.Shape(Shapes.Blob(Shapes.Centered(new(x, y), width, width * 0.45f), s.Dice, 0.35f), gas);
            }
        );
        // The cast binds before the division, so this is whole-number division. The count follows
        // the sky's height and keeps the density even: a horizon of 340 gives 68 dots and, below,
        // 13 larger stars.
        s.Sprinkle(sky, (int)horizon / 5, (x, y, _) => c.Disc(x, y, s.Dice.Between(0.8f, 2), s.Light.Sun.Faded(0.8f)));
        s.Sprinkle(
            sky,
            (int)horizon / 25,
            (x, y, _) => c.Shape(Shapes.Star(new(x, y), s.Dice.Between(4, 8), 0.35f, 4), s.Light.Sun)
        );
    }

    /// <summary>A planet mottled with a second colour: continents, clouds, craters.</summary>
    private static void Planet(
        Scene s,
        float x,
        float y,
        float radius,
        SKColor ground,
        SKColor patches,
        bool ring = false
    )
    {
        var (c, box) = (s.Far, Shapes.Square(new(x, y), radius * 2));
        c.Disc(x, y, radius + 9, ground.Lighter(0.5f).Faded(0.25f));
        c.Inside(
            Ellipse(box),
            () =>
            {
                c.Box(box, ground);
                // Patches grow with the planet up to 240, after which their number grows instead.
                // Radius 84 gives 11 patches; radius 480 gives 11 * 4 = 44.
                var patch = Math.Min(radius, 240);
                s.Sprinkle(
                    box,
                    (int)(11 * radius * radius / (patch * patch)),
                    (px, py, _) =>
                        c.Shape(
                            Shapes.Blob(
                                Shapes.Centered(new(px, py), patch * (ring ? 2 : 0.8f), patch * (ring ? 0.16f : 0.42f)),
                                s.Dice,
                                0.45f
                            ),
                            patches
                        )
                );
                // Shades the lower right edge. The stroke covers 1.05 to 1.55 radii from a centre
                // shifted up and left, so it misses the upper left and leaves a crescent. It must
                // stay inside the clip, or it would spill into the sky.
                c.Disc(x - radius * 0.25f, y - radius * 0.2f, radius * 1.3f, Brush.Pen(Shade, radius * 0.5f));
            }
        );
        // Drawn outside the clip so that it can reach past the disc. It starts on the left edge,
        // sweeps across the front and stops at the upper right edge, as if passing behind.
        if (ring)
            c.Shape(
                $"M{x - radius} {y}c{-radius * 1.6f} {radius * 0.75f} {radius * 1.2f} {radius * 0.5f} {radius * 2.2f} {-radius * 0.06f}q{radius * 0.7f} {-radius * 0.45f} {-radius * 0.28f} {-radius * 0.36f}",
                Brush.Pen(Rgb(0xFFE6C0), radius * 0.1f)
            );
        s.KeepClear(SKRect.Inflate(box, -radius * 0.15f, -radius * 0.15f));
    }

    private static void Craters(Scene s, SKRect area, int count, SKColor dust) =>
        s.Sprinkle(
            area,
            count,
            (x, y, k) =>
            {
                // The pale oval goes first, a little lower and wider, so the dark bowl leaves a
                // rim showing. At width 100 the rim is 118 by 36 and the bowl 100 by 25.
                var width = s.Dice.Between(40, 120) * k;
                s.Back.Oval(x, y + 2, width * 1.18f, width * 0.36f, dust.Lighter(0.25f));
                s.Back.Oval(x, y, width, width * 0.25f, dust.Darker(0.17f));
            }
        );

    /// <summary>A wall of riveted plates, but for an opening on the stars.</summary>
    private static void Bulkhead(Scene s, string window, SKColor paint)
    {
        var opening = Outline(window);
        s.Back.Save();
        // Keeps plates and rivets out of the window so the stars already painted show through.
        // Restore must come before the frame is drawn, because its strokes straddle the window's
        // edge and would lose their inner half.
        s.Back.ClipPath(opening, SKClipOperation.Difference, antialias: true);
        s.Back.Tiles(Scene.Frame, paint, paint.Darker(0.14f), 150, 104);
        foreach (var x in Every(150, 12))
        foreach (var y in Every(104, 12, Scene.Height))
            s.Back.Disc(x, y, 3, paint.Darker(0.2f));
        s.Back.Restore();
        s.Back.Shape(opening, Brush.Pen(Steel.Darker(0.2f), 18));
        s.Back.Shape(opening, Brush.Pen(Hull, 7));
    }

    /// <summary>A girder of crossed struts.</summary>
    private static void Truss(Scene s, SKRect box, SKColor paint)
    {
        var (pen, side) = (Brush.Pen(paint, 4), Math.Min(box.Width, box.Height));
        s.Back.Box(box, Brush.Pen(paint, 6));
        // Square cells as wide as the girder's short side: a 70 by 420 tower has six. Stopping one
        // side short of the far edges keeps the last cell within the box.
        foreach (var x in Every(side, box.Left, box.Right - side))
        foreach (var y in Every(side, box.Top, box.Bottom - side))
            s.Back.Shape($"M{x} {y}l{side} {side}h{-side}l{side} {-side}", pen);
    }

    private static void Overhead(Scene s, Place sky, int heavens, int traffic)
    {
        s.Scatter("traffic", traffic, sky);
        s.Scatter("heavens", heavens, sky);
    }
}
