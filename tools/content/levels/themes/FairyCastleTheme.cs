/*
 * Defines the castle theme: its palette, the list of layouts with a matching list of lights, and
 * the helpers from which the layouts are built. Kingdom lays down an open landscape, and Castle
 * assembles a distant castle from Tower, Rampart and Arch. Helpers draw straight on s.Back or
 * through s.Stand, and Tower, Rampart and TallWindow also mark what they drew with KeepClear.
 * Layouts therefore call them before scattering props. Colours that depend on the hour, such as
 * lit windows, are read from s.Light.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FairyCastleTheme : Theme
{
    private static readonly SKColor Stone = Rgb(0xF5E0EC);
    private static readonly SKColor Lilac = Rgb(0x9C84E0);
    private static readonly SKColor Rose = Rgb(0xF278A8);
    private static readonly SKColor Gold = Rgb(0xFFC94A);
    private static readonly SKColor Lawn = Rgb(0x9CD878);
    private static readonly SKColor Gravel = Rgb(0xF7E4BC);
    private static readonly SKColor Oak = Rgb(0xB87E54);
    /// <summary>
    /// A variant of Light.Night with its own haze and tint; two entries of Lights build on it.
    /// </summary>
    private static readonly Light Moonlit = Light.Night with
    {
        Haze = Rgb(0xB49CE8),
        Tint = Rgb(0xE4DCF5),
        Lift = SKColors.Black,
    };

    public override Action<Scene>[] Layouts =>
        [
            Gatehouse,
            Ballroom,
            RoseGarden,
            DragonsHoard,
            Tournament,
            WizardsStudy,
            FairyGlade,
            Banquet,
            AboveTheClouds,
            SwanLake,
        ];

    /// <summary>
    /// Ten lights in the same order as the ten layouts: Light.Night.Indoors, for example, is sixth,
    /// as WizardsStudy is. Adding or moving a layout needs the same change here.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Moonlit with
            {
                Tint = SKColors.White,
                Lift = SKColors.Black,
            },
            Light.Morning,
            Light.Sunset.Indoors,
            Light.Golden,
            Light.Night.Indoors,
            Light.Sunset with
            {
                Tint = Rgb(0xFFF6F0),
            },
            Light.Noon,
            Light.Morning with
            {
                Zenith = Rgb(0x6CB0F5),
                Haze = Rgb(0xF8C8E8),
            },
            Moonlit,
        ];

    /// <summary>
    /// Paints from far to near, since each layer covers part of the one before. It also sets the
    /// perspective for this horizon, so a caller with a different floor has to set its own
    /// afterwards.
    /// </summary>
    private static void Kingdom(Scene s, float horizon, float sunX)
    {
        s.Sky(horizon, sunX, clouds: 2);
        s.Perspective(horizon, 0.7f, 1.1f);
        s.Mountains(horizon - 10, 150, Lilac);
        s.Hills(horizon - 34, 16, s.Hazy(Rgb(0x6CBC8C), 0.3f), trees: 9, tree: "blossom-tree", treeSize: 54);
        s.Meadow(horizon, Lawn);
    }

    private static void Tower(Scene s, float x, float top, float foot, float width, SKColor roof)
    {
        // The shaft is centred on x and the roof rises 1.15 widths above it: with width 100 and
        // top 200, the tip is at 85.
        var (c, shaft, tip) = (s.Back, new SKRect(x - width / 2, top, x + width / 2, foot), top - width * 1.15f);
        c.Tiles(shaft, Stone, Stone.Darker(0.1f), width / 3, width / 6, shifted: true);
        c.Box(shaft with { Left = x + width * 0.28f }, Shade.Faded(0.6f));
        c.Box(x - width * 0.58f, top, width * 1.16f, width * 0.18f, Stone.Darker(0.12f), 4);
        c.Shape(
            $"M{x - width * 0.68f} {top + 2}Q{x - width * 0.2f} {top - width * 0.45f} {x} {tip}Q{x + width * 0.2f} {top - width * 0.45f} {x + width * 0.68f} {top + 2}Z",
            roof
        );
        c.Shape(
            $"M{x + width * 0.2f} {top + 2}L{x} {tip}Q{x + width * 0.2f} {top - width * 0.45f} {x + width * 0.68f} {top + 2}Z",
            Shade
        );
        // Extends the shaft up to the tip so that the roof is covered as well; the eaves, 0.68 of
        // the width either side of x, reach beyond this box.
        s.KeepClear(shaft with { Top = tip });
        // A narrow tower gets one painted window of fixed size and returns, so it adds no props to
        // the scene.
        if (width < 50)
        {
            c.Box(x - 5, top + width * 0.45f, 10, 20, s.Light.LampsOn ? Gold : Lilac, 5);
            return;
        }
        s.Put("pennant~", x + 16, tip - 18, 44, Pose.Mounted);
        // Spacing follows the width. With width 100, top 200 and foot 500, the range is 262 to 430
        // in steps of 120, giving windows at 262 and 382.
        foreach (var y in Every(width * 1.2f, top + width * 0.62f, foot - width * 0.7f))
            s.Put("tower-window", x, y, width * 0.56f, Pose.Mounted);
    }

    /// <returns>The walk behind its battlements.</returns>
    private static Place Rampart(Scene s, SKRect wall, float merlon = 26)
    {
        // Stopping one merlon short of the right end keeps the last block within the wall. The
        // blocks are drawn first because 0.3 of their height reaches below the wall's top, where
        // the tiles then cover it.
        foreach (var x in Every(merlon * 1.7f, wall.Left, wall.Right - merlon))
            s.Back.Box(x, wall.Top - merlon * 0.7f, merlon, merlon, Stone.Darker(0.16f), 2);
        s.Back.Tiles(wall, Stone.Darker(0.07f), Stone.Darker(0.17f), merlon * 1.6f, merlon * 0.8f, shifted: true);
        s.KeepClear(wall);
        return Place.Ledge(wall.Left, wall.Right, wall.Top + 1);
    }

    /// <summary>The whole castle from afar, 300 wide at size 1.</summary>
    private static void Castle(Scene s, float x, float foot, float size, SKColor roof)
    {
        // Back towers and keep come first, then the wall, then the front towers and the gate. The
        // keep ends 50 above the foot while the wall is 76 high, so the wall hides its base. At
        // size 1 only the keep, 62 wide, passes Tower's limit of 50 and gets a pennant.
        Tower(s, x - 62 * size, foot - 150 * size, foot, 36 * size, Rose);
        Tower(s, x + 66 * size, foot - 165 * size, foot, 36 * size, Rose);
        Tower(s, x, foot - 190 * size, foot - 50 * size, 62 * size, roof);
        Rampart(s, Rect(x - 120 * size, foot - 76 * size, 240 * size, 76 * size), 14 * size);
        Tower(s, x - 125 * size, foot - 110 * size, foot, 48 * size, roof);
        Tower(s, x + 125 * size, foot - 110 * size, foot, 48 * size, roof);
        s.Back.Shape(Arch(Rect(x - 22 * size, foot - 58 * size, 44 * size, 58 * size)), s.Light.LampsOn ? Gold : Oak);
    }

    /// <summary>
    /// The arc's radius of 1 is too small for its chord, and SVG rules then scale it up to a half
    /// circle as wide as the box. Its top touches box.Top, so the box should be at least half as
    /// tall as it is wide.
    /// </summary>
    private static SKPath Arch(SKRect box) =>
        Outline($"M{box.Left} {box.Bottom}V{box.Top + box.Width / 2}a1 1 0 0 1 {box.Width} 0V{box.Bottom}Z");

    private static void TallWindow(Scene s, SKRect box)
    {
        var (c, arch) = (s.Back, Arch(box));
        c.Shape(arch, Brush.Vertical(box.Top, box.Bottom, s.Light.Zenith, s.Light.Haze));
        if (s.Light.Stars)
            s.Sprinkle(
                SKRect.Inflate(box, -20, -30),
                9,
                (x, y, _) => c.Shape(Shapes.Star(new(x, y), 6, 0.4f, 4), s.Light.Sun)
            );
        // The glazing bars run right to the edge of the box, and the thick frame drawn next covers
        // their ends.
        c.Shape($"M{box.MidX} {box.Top}V{box.Bottom}M{box.Left} {box.MidY}H{box.Right}", Brush.Pen(Stone, 4));
        c.Shape(arch, Brush.Pen(Stone.Lighter(0.5f), 11));
        s.KeepClear(box);
    }

    private static void Hedge(Scene s, float left, float right, float foot, float height)
    {
        var (box, green) = (new SKRect(left, foot - height, right, foot), Rgb(0x3FA068));
        // The callback paints on the c it receives, not on s.Back, so the hedge belongs to the
        // standing piece.
        s.Stand(
            box,
            c =>
            {
                c.Box(box, green, 14);
                c.Box(box with { Bottom = box.Top + 16 }, green.Lighter(0.2f), 10);
                // One dot per full 12 of width, so 300 wide gives 25. The inset of 10 and 12 keeps
                // dots of radius 4.5 inside the hedge.
                s.Sprinkle(
                    SKRect.Inflate(box, -10, -12),
                    (int)(box.Width / 12),
                    (x, y, _) => c.Disc(x, y, 4.5f, s.Dice.Pick([Rose, Stone, green.Darker(0.15f)]))
                );
            }
        );
    }

    private static void Grounds(Scene s, Place ground, int court, int garden, int pets)
    {
        s.Scatter("court", court, ground);
        s.Scatter("garden", garden, ground);
        s.Scatter("pets", pets, ground);
    }
}
