/*
 * Holds the palette of the sweet shop and the furniture that its layouts share. Each helper draws
 * one piece into the Scene as a stand. Some then scatter goods on it themselves, while others
 * return a Place, or several, for the caller to fill. Those places carry a depth greater than that
 * of the piece, which is what keeps the goods in front of it. Random details come from the scene's
 * own Dice, so an added or removed roll shifts the rolls after it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SweetShopTheme
{
    private static readonly SKColor Icing = Rgb(0xFFF6EC);
    private static readonly SKColor Pink = Rgb(0xF598B4);
    private static readonly SKColor Mint = Rgb(0x7CD0B8);
    private static readonly SKColor Cherry = Rgb(0xE8606A);
    private static readonly SKColor Caramel = Rgb(0xD09458);
    private static readonly SKColor Cocoa = Rgb(0x7A4830);
    private static readonly SKColor Glass = Rgb(0xDDF2F8);
    private static readonly SKColor Steel = Rgb(0x8F9CB2);
    /// <summary>
    /// The order matters, because PickAndMix picks by index from both ends.
    /// </summary>
    private static readonly SKColor[] Flavours = [Cherry, Rgb(0xFFC040), Rgb(0x70C860), Rgb(0x62A8E8), Rgb(0xA678DE)];

    private static void Awning(Scene s, float left, float right, float top, float drop, SKColor stripe, float depth = 2)
    {
        // Stripes are near 50 wide but divide the span exactly: 10 to 890 gives 17.6, rounded to
        // 18 stripes of about 48.9. The span must exceed 25, or the count rounds to zero.
        var width = (right - left) / MathF.Round((right - left) / 50);
        s.Stand(
            new(left, top, right, top + drop),
            c =>
            {
                // Stopping one unit short keeps rounding error from starting an extra stripe at
                // the right edge.
                foreach (var (i, x) in Every(width, left, right - 1).Index())
                {
                    var cloth = i % 2 == 0 ? stripe : Icing;
                    // The oval is centred on the lower hem and the cloth then covers its upper
                    // half, which leaves a scallop 18 deep.
                    c.Oval(x + width / 2, top + drop, width, 36, cloth.Darker(0.08f));
                    // The extra half unit overlaps the next stripe, so no seam shows where widths
                    // are fractional.
                    c.Box(x, top, width + 0.5f, drop, cloth);
                }
            },
            depth
        );
    }

    /// <summary>A counter with a glass front.</summary>
    private static (Place Top, Place[] Shelves) Showcase(Scene s, SKRect box, SKColor paint, int rows)
    {
        var pane = new SKRect(box.Left + 14, box.Top + 16, box.Right - 14, box.Bottom - 26);
        // Skip drops the pane's top edge, which is no shelf. A box from 490 to 715 has a pane from
        // 506 to 689, so two rows are 91.5 apart and the first board lies at 597.5.
        var levels = Every(pane.Height / rows, pane.Top, pane.Bottom).Skip(1).ToList();
        s.Stand(
            box,
            c =>
            {
                c.Box(box.Left - 6, box.Bottom - 8, box.Width + 12, 18, Shade, 9);
                c.Box(box, paint, 6);
                c.Box(pane, Glass.Darker(0.1f), 6);
                foreach (var x in Every(170, pane.Left + 70, pane.Right - 50))
                    c.Shape($"M{x} {pane.Top}h40l-60 {pane.Height}h-40z", Glass);
                levels.ForEach(y => c.Box(pane.Left, y - 4, pane.Width, 7, Icing));
                c.Box(box.Left - 8, box.Top - 6, box.Width + 16, 16, Icing, 5);
            }
        );
        // Goods rest two units above the line, within the thickness of the board, and one unit in
        // front of the counter's foot.
        Place Level(float y) => Place.Ledge(pane.Left, pane.Right, y - 2, box.Bottom + 1);
        // Headroom is the row height less ten, 81.5 in the example above, so that goods do not
        // touch the board over them.
        return (Level(box.Top), [.. levels.Select(y => Level(y) with { Headroom = pane.Height / rows - 10 })]);
    }

    /// <summary>A round table, laid.</summary>
    private static void CafeTable(Scene s, float x, float top, float foot, SKColor rim)
    {
        s.Stand(
            new(x - 130, top - 20, x + 130, foot),
            c =>
            {
                c.Oval(x, foot - 4, 200, 30, Shade);
                // One stroke draws the post and both feet: it goes down, out to the left, jumps
                // back and goes out to the right. The feet end at foot - 4, the middle of the
                // shadow.
                c.Shape($"M{x} {top}V{foot - 24}l-44 20m44-20l44 20", Brush.Pen(Steel.Darker(0.3f), 11));
                c.Oval(x, top + 10, 270, 76, rim);
                // The paler oval sits ten higher and is slightly flatter, so 12 units of the rim
                // show below it as the table's edge.
                c.Oval(x, top, 270, 72, rim.Lighter(0.62f));
            }
        );
        s.Scatter("served", 4, Place.Ledge(x - 120, x + 120, top + 8, foot + 1));
    }

    /// <summary>A tub heaped with sweets, with a picture on its front.</summary>
    private static void Bin(Scene s, float x, float top, SKColor sweet)
    {
        s.Stand(
            Rect(x - 50, top, 100, 90),
            c =>
            {
                c.Oval(x, top + 88, 110, 18, Shade);
                // Three rows start at top - 20, with half-widths of 28, 35 and 42, so the heap
                // widens downwards.
                foreach (var (row, y) in Every(9, top - 20, top).Index())
                foreach (var across in Every(14, x - 28 - row * 7, x + 28 + row * 7))
                    c.Disc(across, y, 9, sweet.Lighter(s.Dice.Between(0, 0.45f)));
                // The tub is painted after the sweets to hide the lower part of the heap.
                c.Planks(Rect(x - 49, top, 98, 90), Caramel, 20);
                c.Box(x - 52, top, 104, 11, Icing, 4);
                c.Box(x - 51, top + 68, 102, 8, Icing, 4);
            }
        );
        s.Scatter("loose", 1, Place.Wall(top + 38, top + 40, x - 34, x + 34) with { Depth = top + 91, Scale = 0.95f });
    }

    /// <summary>One iced drum of a cake.</summary>
    /// <returns>Its top.</returns>
    private static Place Tier(Scene s, float x, float top, float width, float height, SKColor colour, float depth)
    {
        var box = Rect(x - width / 2, top, width, height + 10);
        s.Stand(
            box,
            c =>
            {
                c.Box(box, colour, 14);
                c.Box(box with { Left = box.Right - 26 }, colour.Darker(0.08f), 14);
                // Drips are as wide as their spacing of 20, so they merge into one band with an
                // uneven lower edge.
                foreach (var drip in Every(20, box.Left + 10, box.Right - 10))
                    c.Line(drip, top + 6, drip, top + s.Dice.Between(10, 26), Icing, 20);
            },
            depth
        );
        return Place.Ledge(box.Left, box.Right, top, depth + 6);
    }

    /// <returns>The top of a conveyor belt.</returns>
    private static Place Belt(Scene s, float left, float right, float y, float foot)
    {
        // The legs go on the backdrop, behind the belt, and both stand 60 in from its ends.
        foreach (var x in (float[])[left + 60, right - 74])
            s.Back.Box(x, y, 14, foot - y, Steel.Darker(0.15f));
        s.Stand(
            new(left, y, right, y + 34),
            c =>
            {
                c.Box(left, y, right - left, 34, Rgb(0x54506A), 17);
                foreach (var x in Every(42, left + 18, right - 16))
                    c.Disc(x, y + 17, 10, Steel.Lighter(0.4f));
            },
            foot
        );
        // A belt may run off the picture, so its usable top is cut at the scene's width and no
        // goods land out of sight.
        return Place.Ledge(left + 14, Math.Min(right - 14, Scene.Width), y + 1, foot + 1);
    }
}
