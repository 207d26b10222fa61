/*
 * Builds rows of town houses, some with a shop on the ground floor. Terrace divides its span
 * evenly among the entries and, for each, calls Walls for the body and roof, then adds windows and
 * a door, then ShopFront if the entry names goods. All the measures derive from the storey height
 * or the width, so a row can be scaled by its arguments. Depths rise in fractions from the foot:
 * walls, shop front at 0.2, windows and doors at 0.5, goods at 0.6. Keep that order, or parts of a
 * house vanish behind its own wall.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class TownStreetTheme
{
    /// <summary>
    /// Marks a dwelling in the list given to Terrace. Any other value is passed to Scatter as the
    /// name of the goods.
    /// </summary>
    private const string Home = "";
    private static readonly SKColor Trim = Rgb(0xFFF6E4);
    private static readonly uint[] Plasters = [0xF6B873, 0x8FCFC4, 0xEF8F7E, 0xFBE08E, 0xA9B8EA, 0xF5BFCB, 0xB9D98C];
    private static readonly uint[] ShopPaints = [0x2A9088, 0xD9483F, 0x3F6FC0, 0x8A5CC0, 0xE8862E];
    /// <summary>
    /// Two names are listed twice, which makes them twice as common after the shuffle.
    /// </summary>
    private static readonly string[] Windows =
    [
        "sash-window",
        "blind-window",
        "cat-window",
        "flower-window",
        "neighbour-window",
        "child-window",
        "balcony-window",
        "arched-window",
        "flower-window",
        "sash-window",
    ];

    /// <summary>Houses wall to wall. Each is a <see cref="Home"/> or a shop, named by the cast of its goods.</summary>
    private static void Terrace(
        Scene s,
        float left,
        float right,
        float foot,
        float storey,
        int floors,
        params string[] shops
    )
    {
        // One random start serves the whole row. An empty list makes the loop below run zero
        // times, so nothing is drawn.
        var (width, first) = ((right - left) / shops.Length, s.Dice.Below(Plasters.Length));
        foreach (var (i, shop) in shops.Index())
        {
            // Heights vary by up to 0.3 of a storey. Three floors of 118 give between 389 and 425.
            var height = storey * (floors + 0.3f + s.Dice.Between(0, 0.3f));
            var walls = Rect(left + i * width, foot - height, width, height);
            // Stepping through the plasters and the three roof kinds makes neighbours in a row
            // differ in both.
            Walls(s, walls, Rgb(Plasters[(first + i) % Plasters.Length]), storey * 0.62f, gabled: (first + i) % 3);
            // A bay takes about 0.72 of a storey: a house 193 wide with storeys of 118 gets two. A
            // narrow house still gets one.
            var bays = Math.Max(1, (int)(width / (storey * 0.72f)));
            var views = s.Dice.Shuffled(Windows);
            // A shop skips floor 0, because its front fills that space.
            for (var floor = shop == Home ? 0 : 1; floor < floors; floor++)
            for (var bay = 0; bay < bays; bay++)
            {
                var x = walls.Left + width * (bay + 0.5f) / bays;
                // The door moves one bay along with each house. Its centre at 0.47 and height of
                // 0.94 storeys bring it down exactly to the foot.
                if (floor == 0 && bay == i % bays)
                    s.Put("house-door", x, foot - storey * 0.47f, storey * 0.94f, Pose.Mounted, foot + 0.5f);
                else
                    Window(
                        s,
                        views[(floor * bays + bay) % views.Count],
                        x,
                        foot - storey * (floor + 0.68f),
                        storey * 0.62f,
                        foot
                    );
            }
            // The front is 1.25 storeys high, so its awning reaches above the ground floor but
            // ends below the first-floor windows.
            if (shop != Home)
                ShopFront(
                    s,
                    walls with
                    {
                        Top = foot - storey * 1.25f,
                    },
                    shop,
                    Rgb(ShopPaints[(first + i) % ShopPaints.Length])
                );
        }
    }

    private static void Window(Scene s, string window, float x, float y, float size, float foot) =>
        s.Put(window, x, y, size, Pose.Mounted, foot + 0.5f);

    /// <param name="gabled">0 for a slate roof, 1 for a stepped gable, 2 for a pointed one.</param>
    private static void Walls(Scene s, SKRect walls, SKColor plaster, float rise, int gabled)
    {
        // The roof starts one unit below the wall's top to hide the join. Seven treads and a third
        // of the rise per step suit the stepped gable: three steps up, a flat top, three down.
        var (x, y, w, step) = (walls.Left, walls.Top + 1, walls.Width / 7, rise / 3);
        var roof = gabled switch
        {
            0 => $"M{x - 4} {y}l18 {-rise * 0.7f}H{walls.Right - 14}L{walls.Right + 4} {y}Z",
            1 => $"M{x} {y}h{w}v{-step}h{w}v{-step}h{w}v{-step}h{w}v{step}h{w}v{step}h{w}v{step}h{w}",
            _ => $"M{x} {y}L{walls.MidX} {y - rise}L{walls.Right} {y}",
        };
        s.Stand(
            walls with
            {
                Top = y - rise * 0.7f,
            },
            c =>
            {
                c.Box(walls, plaster);
                // The area ends 22 short of the right edge, so a patch 18 wide stays on the wall.
                s.Sprinkle(
                    new(x + 2, y + 8, walls.Right - 22, walls.Bottom - 20),
                    24,
                    (bx, by, _) => c.Box(bx, by, 18, 7, plaster.Darker(0.09f), 2)
                );
                c.Box(walls with { Left = walls.Right - 6 }, Shade);
                c.Box(walls with { Top = walls.Bottom - 12 }, plaster.Darker(0.25f));
                c.Shape(roof, gabled == 0 ? Rgb(0x667099) : plaster);
                // Both gable paths are left open, so the fill closes them but the pen draws no
                // line between gable and wall.
                c.Shape(roof, Brush.Pen(gabled == 2 ? Rgb(0xB8483C) : Trim, gabled == 2 ? 10 : 5));
            }
        );
        // Only the slate roof has a flat ridge to stand things on, and the ledge matches its ends.
        // A gable gets an attic window instead, provided that the wall's top leaves room above it
        // in the picture.
        if (gabled == 0)
            s.Scatter("roofs", 2, Place.Ledge(x + 14, walls.Right - 14, y - rise * 0.7f, walls.Bottom + 1, 0.9f));
        else if (y > rise * 0.6f)
            s.Put("attic-window", walls.MidX, y - rise * 0.22f, rise * 0.5f, Pose.Mounted, walls.Bottom + 0.5f);
    }

    private static void ShopFront(Scene s, SKRect front, string goods, SKColor paint)
    {
        var (h, foot) = (front.Height, front.Bottom);
        // The strip of 0.46 h on the right is kept for the door, which is centred in it. A front
        // 180 wide and 130 high leaves about 110 of glass, hence two groups of goods per shelf.
        var glass = new SKRect(front.Left + 10, front.Top + h * 0.2f, front.Right - h * 0.46f, foot - h * 0.2f);
        // Two shelves need a front above 190, which means a storey above 152. The same array
        // places the boards and the goods, so they stay aligned.
        float[] shelves = h > 190 ? [glass.MidY + 10, glass.Bottom] : [glass.Bottom];
        s.Stand(
            front,
            c =>
            {
                c.Box(front with { Top = glass.Top - 8 }, paint.Darker(0.2f));
                c.Box(glass, Rgb(0xFFF3CF), 3);
                foreach (var y in shelves)
                    c.Box(glass.Left - 3, y - 2, glass.Width + 6, 7, Rgb(0xC68B55), 2);
                // The whole number of stripes fills the width exactly: 180 gives 8 stripes of
                // 22.5. The front must be at least 22 wide, or the count is zero.
                var stripe = front.Width / (int)(front.Width / 22);
                foreach (var (i, x) in Every(stripe, front.Left, front.Right - 5).Index())
                    c.Shape(
                        $"M{x} {front.Top}v{h * 0.2f}q{stripe / 2} 16 {stripe} 0V{front.Top}Z",
                        i % 2 == 0 ? paint : Trim
                    );
                c.Box(front with { Bottom = front.Top + 7 }, paint.Darker(0.3f));
            },
            foot + 0.2f
        );
        s.Put("shop-door", front.Right - h * 0.23f, foot - h * 0.36f, h * 0.72f, Pose.Mounted, foot + 0.5f);
        foreach (var y in shelves)
            s.Scatter(
                goods,
                (int)(glass.Width / 50),
                Place.Ledge(glass.Left, glass.Right, y, foot + 0.6f, h > 190 ? 1.2f : 0.95f)
            );
        s.Lamplight(glass.MidX, glass.MidY, glass.Width * 0.7f);
    }
}
