/*
 * Paints the inside of a room, largely onto s.Back: the wall and floor first, then what lies,
 * hangs or is fixed in front of them. Wall has to come before the rest, as it sets the perspective
 * and covers the full width down to the line where Floor should begin. Window, Shelf, Rail and
 * CeilingLamp reserve their surroundings with KeepClear, and the first three return a Place for
 * things to go on. Window gets its sill from Shelf, so a change to Shelf shows in windows too.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

/// <summary>
/// The pattern of a wall. Wall tests for Boards, Bricks, Stripes and Dots and draws whatever is
/// left as four-pointed stars, so a new value looks like Diamonds until it gets a branch.
/// </summary>
internal enum Wallpaper
{
    Stripes,
    Dots,
    Diamonds,
    Boards,
    Bricks,
}

/// <summary>The shell of a room and what is fixed to its wall.</summary>
internal static class Rooms
{
    /// <summary>The back wall, down to the floor. Also sets the perspective.</summary>
    public static void Wall(this Scene s, float floor, SKColor paint, Wallpaper paper)
    {
        var (c, wall, print) = (s.Back, Rect(0, 0, Scene.Width, floor), paint.Lighter(0.3f));
        s.Perspective(floor, 0.95f, 1.2f);
        c.Box(wall, paint);
        if (paper == Wallpaper.Boards)
            c.Planks(wall, paint, 60);
        else if (paper == Wallpaper.Bricks)
            c.Tiles(wall, paint, paint.Lighter(0.35f), 74, 32, shifted: true);
        else if (paper == Wallpaper.Stripes)
            foreach (var x in Every(56))
                c.Box(x, 0, 26, floor, print);
        else
            foreach (var (row, y) in Every(38, 30, floor).Index())
            foreach (var x in Every(60, row % 2 * 30))
                c.Shape(
                    paper == Wallpaper.Dots ? Ellipse(Rect(x, y, 11, 11)) : Shapes.Star(new(x, y), 11, 0.45f, 4),
                    print
                );
        // The shadow under the ceiling, the cornice and the skirting go over the paper, so
        // patterns may run on beneath them.
        c.Box(0, 0, Scene.Width, 130, Brush.Vertical(0, 130, Shade, Shade.Faded(0)));
        c.Box(0, 0, Scene.Width, 14, paint.Lighter(0.6f));
        c.Box(0, floor - 20, Scene.Width, 20, paint.Lighter(0.6f));
    }

    /// <summary>Floorboards, or a chequered floor when given a second colour.</summary>
    public static Place Floor(this Scene s, float top, SKColor color, SKColor? checks = null)
    {
        // The x of a column's edge at height y. Columns fan out from the middle: they are 70 apart
        // at the top of the floor and 140 apart 420 further down.
        float X(int column, float y) => Scene.Width / 2f + column * 70 * (1 + (y - top) / 420);
        var (y, height) = (top, 26f);
        // y moves on before height grows, so each row starts where the last one ended: heights 26,
        // 31.2 and 37.4 start 0, 26 and 57.2 below the top.
        for (var row = 0; y < Scene.Height; row++, y += height, height *= 1.2f)
        for (var i = -7; i < 7; i++)
        {
            // The extra 1 at the bottom runs under the next row, so no gap shows between them.
            var slab = Poly(
                X(i, y),
                y,
                X(i + 1, y),
                y,
                X(i + 1, y + height),
                y + height + 1,
                X(i, y + height),
                y + height + 1
            );
            // The tint changes every three rows, and one row earlier in each column to the right,
            // which staggers the joints. The first column has tint 0 in rows 0 to 2 and 0.06 in
            // rows 3 to 5; the second goes from 0.06 to 0.12 at row 2. Adding 7 keeps the sums
            // from going negative.
            var board = color.Lighter((i + 7 + (row + i + 7) / 3) % 3 * 0.06f);
            // Tests for 0 because the remainder of a negative odd sum is -1, not 1.
            s.Back.Shape(slab, checks is { } other ? ((row + i) % 2 == 0 ? color : other) : board);
            s.Back.Line(X(i, y), y, X(i, y + height), y + height, color.Darker(0.14f), 2);
        }
        s.Back.Box(0, top, Scene.Width, 46, Brush.Vertical(top, top + 46, Shade, Shade.Faded(0)));
        return Place.Ground(top + 24);
    }

    /// <summary>
    /// Paints five ovals from the outside in, each over the last, in alternating shades. A rug of
    /// 200 by 80 ends in an oval of 104 by 32. Nothing is kept clear, so furniture can stand on it.
    /// </summary>
    public static void Rug(this Scene s, SKRect box, SKColor wool)
    {
        for (var ring = 0; ring < 5; ring++)
            s.Back.Oval(
                SKRect.Inflate(box, -ring * box.Width * 0.06f, -ring * box.Height * 0.075f),
                ring % 2 == 0 ? wool : wool.Lighter(0.5f)
            );
    }

    /// <summary>A curtained window on the time of day.</summary>
    /// <returns>Its sill.</returns>
    public static Place Window(this Scene s, SKRect pane, SKColor curtain)
    {
        var (c, frame, green) = (s.Back, Rgb(0xFFFAF0), Rgb(0x7CC563).Mix(s.Light.Zenith, s.Light.Stars ? 0.6f : 0.1f));
        c.Box(SKRect.Inflate(pane, 12, 12), frame, 6);
        c.Box(pane, Brush.Vertical(pane.Top, pane.Bottom - 30, s.Light.Zenith, s.Light.Haze));
        // The clip holds sun, cloud, hills and tree inside the glass. It must be lifted before the
        // curtains, which hang partly outside the pane.
        c.Save();
        c.ClipRect(pane);
        // A SunHeight of 0 puts the sun's centre 30 above the bottom of the pane, and 1 raises it
        // by three quarters of the pane's height.
        c.Disc(
            pane.MidX + pane.Width * 0.17f,
            pane.Bottom - 30 - pane.Height * 0.75f * s.Light.SunHeight,
            22,
            s.Light.Sun
        );
        s.Stamp(
            "puff-cloud",
            pane.Left + pane.Width * 0.32f,
            pane.Top + pane.Height * 0.36f,
            74,
            s.Light.Haze.Faded(0.3f)
        );
        c.Oval(pane.Right - 30, pane.Bottom, pane.Width * 1.2f, pane.Height * 0.6f, s.Hazy(green, 0.35f));
        s.Stamp("round-tree", pane.Left + pane.Width * 0.3f, pane.Bottom - pane.Height * 0.17f, 62, green.Faded(0.3f));
        // The near hill follows the tree and hides its foot.
        c.Oval(pane.Left + 30, pane.Bottom, pane.Width * 1.3f, pane.Height * 0.42f, green);
        c.Restore();
        c.Box(pane.MidX - 4, pane.Top, 8, pane.Height, frame);
        c.Box(pane.Left, pane.Top + pane.Height * 0.42f, pane.Width, 7, frame);
        // Both curtains share one path, mirrored by way. Each is 74 wide at the top, narrows to 74
        // - 48 = 26 at the tie and flares to 40 at the hem, so the tie band below is also 26 long.
        foreach (var (x, way) in new[] { (pane.Left - 26, 1), (pane.Right + 26, -1) })
        {
            var (top, h) = (pane.Top - 22, pane.Height + 20);
            c.Shape(
                $"M{x} {top}h{way * 74}q0 {h * 0.45f} {way * -48} {h * 0.66f}l{way * 14} {h * 0.34f}H{x}Z",
                curtain
            );
            c.Shape(
                $"M{x + way * 22} {top}l{way * -12} {h * 0.64f}M{x + way * 48} {top}q0 {h * 0.4f} {way * -30} {h * 0.64f}",
                Brush.Pen(curtain.Darker(0.14f), 3)
            );
            c.Line(x, top + h * 0.66f, x + way * 26, top + h * 0.66f, Rgb(0xFFD766), 7);
        }
        c.Line(pane.Left - 36, pane.Top - 22, pane.Right + 36, pane.Top - 22, Rgb(0x8A5A3C), 8);
        s.KeepClear(SKRect.Inflate(pane, 36, 28));
        return s.Shelf(pane.Left - 24, pane.Right + 24, pane.Bottom + 4, frame);
    }

    /// <summary>
    /// Paints a board on two brackets and returns its top as a ledge. The brackets go first so that
    /// the board covers their upper ends. The wall is kept clear from 50 above to 30 below.
    /// </summary>
    public static Place Shelf(this Scene s, float left, float right, float y, SKColor wood, float headroom = 86)
    {
        s.Back.Box(left + 4, y + 10, right - left - 4, 9, Shade, 4);
        foreach (var x in (float[])[left + 24, right - 36])
            s.Back.Shape($"M{x} {y}h12v24q-6 14 -12 0Z", wood.Darker(0.2f));
        s.Back.Box(left, y - 2, right - left, 13, wood, 4);
        s.KeepClear(new SKRect(left, y - 50, right, y + 30));
        return Place.Ledge(left + 4, right - 4, y) with { Headroom = headroom };
    }

    /// <summary>
    /// Paints a rail and returns hooks along it, stopping 4 short of each end. The 70 below it is
    /// kept clear for what hangs there.
    /// </summary>
    public static Place Rail(this Scene s, float left, float right, float y)
    {
        s.Back.Line(left, y + 4, right, y + 4, Shade, 6);
        s.Back.Line(left, y, right, y, Rgb(0x8B7468), 6);
        s.KeepClear(new SKRect(left, y - 10, right, y + 70));
        return Place.Hooks(left + 4, right - 4, y);
    }

    /// <summary>
    /// Hangs a lamp on a cord that ends at drop, with the light centred 60 below that. What Put
    /// returns for the shade goes straight to KeepClear, so shade and cord are both reserved.
    /// </summary>
    public static void CeilingLamp(this Scene s, float x, float drop)
    {
        s.Back.Line(x, 0, x, drop, Rgb(0x6B5650), 3);
        s.KeepClear(Rect(x - 8, 0, 16, drop));
        s.KeepClear(s.Put("lampshade", x, drop + 26, 84, Pose.Mounted, bearing: true));
        s.Lamplight(x, drop + 60, 190);
    }
}
