/*
 * Supplies the harbour's shared palette and scenery builders, which the scene painters call in
 * back-to-front order. Sea comes first, since it sets the sky and perspective and covers
 * everything below the horizon; Headland, Quay, Jetty, Rocks and Hull are then laid over it. Most
 * work goes straight onto s.Back, so a later call covers an earlier one, while Hull uses Stand and
 * Put to take part in depth ordering. Afloat and Jetty return a Place for sprites to be put or
 * scattered in. Random detail comes from s.Dice.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class HarbourTheme
{
    private static readonly SKColor Granite = Rgb(0xD9CFC2);
    private static readonly SKColor Deal = Rgb(0xD9A871);
    private static readonly SKColor Foam = Rgb(0xF7FCFF);
    private static readonly uint[] Cottages = [0xFFF1D6, 0xF59B87, 0x9AD3E0, 0xFAD97A, 0xC2B2EA];

    private static void Sea(Scene s, float horizon, float sunX, uint water = 0x2FA3D6)
    {
        s.Sky(horizon, sunX);
        s.Perspective(horizon, 0.6f, 1.2f);
        var sea = new SKRect(0, horizon, Scene.Width, Scene.Height);
        // The water is hazy at the horizon and reaches its full colour 320 below it.
        s.Back.Box(sea, Brush.Vertical(horizon, horizon + 320, s.Hazy(Rgb(water), 0.35f), Rgb(water)));
        s.Sprinkle(sea, 40, (x, y, k) => s.Back.Box(x - 60, y, 150 * k, 7 * k, Shade.Faded(0.35f), 4));
        s.Sprinkle(
            sea,
            110,
            (x, y, k) =>
                s.Back.Shape(
                    $"M{x} {y}q{8 * k} 0 {12 * k} {-6 * k}q{4 * k} {6 * k} {12 * k} {6 * k}",
                    Brush.Pen(Foam.Faded(0.5f), 2 * k)
                )
        );
        // Left edges fall between sunX - 70 and sunX + 20 and each glint is 50 wide, so the patch
        // is centred on the sun: 380 to 520 for sunX 450.
        s.Sprinkle(
            Rect(sunX - 70, horizon + 4, 90, 110),
            16,
            (x, y, _) => s.Back.Box(x, y, 50, 4, s.Light.Sun.Faded(0.6f), 2)
        );
    }

    private static Place Afloat(float top, float bottom, float left = 0, float right = Scene.Width) =>
        new(new(left, top, right, bottom), Pose.Afloat);

    /// <summary>A green headland with a village on it, which falls to the sea at <paramref name="tip"/>.</summary>
    private static void Headland(Scene s, float root, float tip, float foot, float height)
    {
        // The signed distance from root to tip lets the land face either way. Root 900 and tip 640
        // put the control points at 770 and 692; root 0 and tip 560 put them at 280 and 448.
        var land = Outline(
            $"M{root} {foot}v{-height}C{(root + tip) / 2} {foot - height * 1.2f} {tip - (tip - root) * 0.2f} {foot - height * 0.5f} {tip} {foot}Z"
        );
        s.Back.Shape(land, s.Hazy(Rgb(0x62B56E), 0.2f));
        // TightBounds follows the curve itself. Plain Bounds would include the control point at
        // 1.2 times the height and reserve empty sky.
        s.KeepClear(land.TightBounds);
        s.Back.Line(root, foot, tip, foot, Granite, 8);
        // The random start is drawn again for each row, so houses do not line up in columns.
        foreach (var y in Every(30, foot - height + 26, foot - 3))
        foreach (var x in Every(52, Math.Min(root, tip) + s.Dice.Between(0, 40), Math.Max(root, tip)))
        {
            // Tests both lower corners of the 34-wide plot, 8 above its base, so a house or tree
            // near the slope is dropped rather than left overhanging.
            if (!land.Contains(x, y - 8) || !land.Contains(x + 34, y - 8))
                continue;
            if (s.Dice.Chance(0.3f))
            {
                s.Stamp("round-tree", x + 17, y, 36, s.Light.Haze.Faded(0.2f));
                continue;
            }
            s.Back.Box(x, y - 22, 34, 22, Rgb(s.Dice.Pick(Cottages)));
            s.Back.Shape($"M{x - 3} {y - 21}l8 -12h24l8 12Z", Rgb(0xD0664A));
            s.Back.Shape(
                $"M{x + 6} {y - 16}h7v9h-7ZM{x + 21} {y - 16}h7v9h-7Z",
                Rgb(s.Light.LampsOn ? 0xFFE873u : 0x55709Eu)
            );
        }
    }

    /// <summary>The flagged top of a quay, and as much of its wall as <paramref name="drop"/> shows.</summary>
    private static void Quay(Scene s, SKRect top, float drop = 0)
    {
        s.Back.Tiles(top, Granite, Granite.Darker(0.1f), 78, 30, shifted: true);
        s.Back.Box(top, Brush.Pen(Granite.Lighter(0.5f), 12));
        if (drop == 0)
            return;
        // The edge line is 12 wide and half of it lies outside the top, hence the 6 on each side.
        // A top ending at 315 with drop 115 gives a wall from 321 to 436.
        var wall = Rect(top.Left - 6, top.Bottom + 6, top.Width + 12, drop);
        s.Back.Tiles(wall, Granite.Darker(0.3f), Granite.Darker(0.45f), 56, 26, shifted: true);
        s.Back.Box(wall with { Top = wall.Bottom - 14 }, Rgb(0x3E8A62).Faded(0.7f));
    }

    /// <summary>A deck of boards on piles that reach <paramref name="drop"/> below it.</summary>
    private static Place Jetty(Scene s, SKRect deck, float drop)
    {
        // Foam, then piles, then boards: the deck must come last to cover the heads of the piles.
        foreach (var x in Every(110, deck.Left + 14, deck.Right - 14))
        {
            s.Back.Oval(x + 9, deck.Bottom + drop, 44, 10, Foam.Faded(0.4f));
            s.Back.Box(x, deck.Bottom, 18, drop, Deal.Darker(0.45f), 3);
        }
        s.Back.Planks(deck, Deal, 30);
        s.Back.Box(deck.Left, deck.Bottom, deck.Width, 13, Deal.Darker(0.28f));
        // Keeps feet 12 inside the back edge and 8 inside the front, and within the picture if the
        // deck runs off it. A deck from 700 to 800 gives 712 to 792.
        return Place.Ground(deck.Top + 12, Math.Min(deck.Bottom, Scene.Height) - 8, deck.Left, deck.Right);
    }

    private static void Rocks(Scene s, float left, float right, float foot, float size)
    {
        // Rocks stand 0.55 of size apart but are at least 0.9 wide, so neighbours overlap; the
        // shuffle keeps them from overlapping in one steady direction.
        foreach (var x in s.Dice.Shuffled(Every(size * 0.55f, left, right)))
        {
            var box = Shapes.Centered(
                new(x, foot + s.Dice.Between(-10, 10)),
                size * s.Dice.Between(0.9f, 1.3f),
                size * 0.7f
            );
            var stone = Rgb(0x9A96AC).Lighter(s.Dice.Between(0, 0.25f));
            s.Back.Shape(Shapes.Blob(box, s.Dice, 0.2f, 6), stone.Darker(0.15f));
            // The lighter face stops 0.2 of size above the base, 14 for size 70, and leaves a dark
            // foot showing.
            s.Back.Shape(
                Shapes.Blob(box with { Bottom = box.MidY + size * 0.15f, Right = box.Right - 8 }, s.Dice, 0.2f, 6),
                stone
            );
        }
    }

    /// <summary>A ship's side with her bow to the left.</summary>
    private static void Hull(Scene s, SKRect side, SKColor paint)
    {
        var hull = Outline(
            $"M{side.Left} {side.Top - 24}q60 24 150 24H{side.Right}l-16 {side.Height}H{side.Left + 90}Z"
        );
        s.Stand(
            side,
            c =>
            {
                c.Shape(hull, paint);
                // The clip trims the red band to the slanting ends and hides the outer half of the
                // outline, so 4.5 of its 9 shows.
                c.Inside(
                    hull,
                    () =>
                    {
                        c.Box(side with { Top = side.Bottom - 22 }, Rgb(0xD9483F));
                        c.Shape(hull, Brush.Pen(Foam, 9));
                    }
                );
                // Portholes start 170 from the bow, past the curve of the rail, which ends at 150.
                foreach (var x in Every(62, side.Left + 170, side.Right - 40))
                    c.Disc(x, side.Top + side.Height * 0.4f, 8, Rgb(0xFFE9A0));
            }
        );
        s.Put("anchor", side.Left + 105, side.Top + side.Height * 0.38f, 48, Pose.Mounted, side.Bottom + 1);
    }

    private static void Lamp(Scene s, float x, float foot, float size)
    {
        // The light sits where the sprite's lantern is, in proportion to size: a lamp of 200 at
        // 300, 360 glows at 320, 204 with radius 120. Call this rather than Put alone, or the lamp
        // gives no light.
        s.Put("harbour-lamp", x, foot, size);
        s.Lamplight(x + size * 0.1f, foot - size * 0.78f, size * 0.6f);
    }

    private static void Gulls(Scene s, float bottom, int groups = 4) => s.Scatter("sky", groups, Place.Air(25, bottom));
}
