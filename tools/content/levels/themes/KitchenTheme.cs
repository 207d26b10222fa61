using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed class KitchenTheme : Theme
{
    private static readonly SKColor Oak = Rgb(0xC98F58);
    private static readonly SKColor Cream = Rgb(0xFFF6E4);

    public override Action<Scene>[] Layouts => [Galley, BreakfastTable, Pantry, BakingDay, Hearth];

    public override Light[] Lights => [.. base.Lights.Select(light => light.Indoors)];

    private static void Galley(Scene s)
    {
        s.Wall(570, s.Hue(0xFFE2A0, 0xCDE6C4), s.Vary(Wallpaper.Stripes, Wallpaper.Dots));
        s.Back.Tiles(Rect(0, 290, 900, 150), s.Hue(0xCDEBE8, 0xFFE8D0), Cream, 38, 38);
        var floor = s.Floor(570, Cream, s.Hue(0xF0C0A0, 0xB8D2E6));
        var paint = s.Hue(0x62B8B0, 0xF0A868);
        var sill = s.Window(Rect(290, 90, 190, 190), s.Hue(0xF2796B, 0xF5C84C));
        Place[] worktops =
        [
            s.Counter(new(200, 425, 560, 590), paint, Oak),
            s.Counter(new(730, 425, 900, 590), paint, Oak),
        ];
        Fridge(s, 100, 600, 370);
        Stove(s, 645, 592, hood: true);
        s.Put("tap", 385, 420, 66, depth: 591);
        s.Scatter("worktop", 4, worktops);
        s.Scatter("shelf", 3, sill, s.Shelf(20, 230, 115, Oak));
        s.Scatter("shelf", 2, s.Shelf(750, 890, 120, Oak), s.Shelf(750, 890, 225, Oak));
        s.Scatter("hung", 4, s.Rail(540, 890, 262));
        s.Scatter("meal", 6, s.Table(Rect(440, 660, 440, 110), 880, Oak, s.Hue(0x2F9E8A, 0xE2574C)));
        s.Scatter("family", 1, floor);
        s.Scatter("floor", 6, floor);
        s.Scatter("wall", 2, Place.Wall(50, 260));
    }

    private static void BreakfastTable(Scene s)
    {
        s.Wall(520, s.Hue(0xBFE0EE, 0xF8CFC4), s.Vary(Wallpaper.Diamonds, Wallpaper.Stripes));
        s.Back.Planks(Rect(0, 380, 900, 140), Cream, 44);
        s.Back.Box(0, 372, 900, 12, Cream.Darker(0.1f));
        var floor = s.Floor(520, s.Hue(0xD9A068, 0xB98058));
        s.Rug(Rect(90, 640, 720, 170), s.Hue(0x5FAEA0, 0x8F86CC));
        var sill = s.Window(Rect(330, 120, 290, 210), s.Hue(0xFFC94C, 0x62B8A0));
        var dresser = s.Hue(0xE58A6E, 0x7CA8D8);
        s.Scatter("shelf", 3, s.Shelving(Rect(25, 100, 230, 290), 3, dresser));
        s.Counter(new(20, 400, 260, 540), dresser, Oak);
        s.CeilingLamp(475, 24);
        s.Put("chair", 330, 590, 190, flipped: true, bearing: true);
        s.Put("chair", 610, 590, 190, bearing: true);
        s.Scatter("meal", 11, s.Table(Rect(190, 500, 540, 150), 760, Oak, s.Hue(0xE2574C, 0xF0B030)));
        s.Scatter("shelf", 3, sill, s.Shelf(690, 885, 200, Oak), Place.Ledge(25, 255, 97));
        s.Scatter("hung", 3, s.Rail(690, 885, 255));
        s.Scatter("family", 1, floor);
        s.Scatter("floor", 6, floor);
        s.Scatter("wall", 2, Place.Wall(50, 130));
    }

    private static void Pantry(Scene s)
    {
        s.Wall(590, s.Hue(0xF2D2B0, 0xD5D0E6), Wallpaper.Bricks);
        var floor = s.Floor(590, s.Hue(0xD98A62, 0xE8DCC4), s.Hue(0xE8A880, 0xA8C4B0));
        var wood = s.Hue(0x7CB4C4, 0x8FC4A8);
        var sill = s.Window(Rect(385, 190, 130, 150), s.Hue(0x6FA8DC, 0xF2897B));
        s.Back.Box(0, 14, 900, 30, Oak.Darker(0.25f));
        s.Scatter("hung", 10, Place.Hooks(20, 880, 38));
        s.Scatter("shelf", 4, s.Shelving(Rect(24, 170, 290, 440), 4, wood));
        s.Scatter("shelf", 1, sill);
        s.Scatter("shelf", 4, s.Shelf(590, 880, 230, wood), s.Shelf(590, 880, 335, wood));
        s.Scatter("worktop", 4, s.Counter(new(580, 460, 900, 612), wood, Cream));
        s.Scatter("baking", 3, s.Table(Rect(340, 465, 215, 44), 625, Oak, scale: 0.85f));
        s.Lamplight(450, 200, 260);
        s.Rug(Rect(250, 680, 420, 110), s.Hue(0x5F9EC4, 0xE2776C));
        s.Scatter("family", 1, Place.Ground(740));
        s.Scatter("floor", 9, floor);
    }

    private static void BakingDay(Scene s)
    {
        s.Wall(560, s.Hue(0xF8CCD4, 0xFFE6A8), Wallpaper.Dots);
        s.Back.Tiles(
            Rect(0, 250, 900, 310),
            s.Hue(0xF5EEE0, 0xB8DEE8),
            s.Hue(0xD8C8B8, 0xFFFFFF),
            66,
            33,
            shifted: true
        );
        s.Floor(560, Oak);
        var sill = s.Window(Rect(630, 70, 210, 220), s.Hue(0x62B8B0, 0xE2776C));
        s.Scatter("shelf", 4, s.Shelving(Rect(24, 44, 300, 200), 2, s.Hue(0x8FCCC0, 0xF0A080)));
        s.Scatter("shelf", 3, sill, s.Shelf(360, 570, 215, Oak));
        s.CeilingLamp(465, 40);
        s.Scatter("hung", 5, s.Rail(24, 400, 280));
        s.Put(s.Vary("cook", "granny"), 500, 610, 350);
        var paint = s.Hue(0x8FCCC0, 0x7C9CD0);
        s.Counter(new(0, 455, 900, 580), paint, Oak);
        s.Scatter("worktop", 4, Place.Ledge(0, 400, 453, 581), Place.Ledge(620, 900, 453, 581));
        var table = s.Table(
            Rect(-110, 540, 1120, 262),
            900,
            Rgb(0xDDA468),
            s.Vary<SKColor?>(null, Rgb(0x5FAE8E)),
            scale: 1.25f
        );
        s.Scatter("baking", 17, table);
    }

    private static void Hearth(Scene s)
    {
        s.Wall(540, s.Hue(0xC4DCB0, 0xF5DDB8), Wallpaper.Boards);
        var floor = s.Floor(540, s.Hue(0xCFC8C4, 0xC98F58), s.Vary<SKColor?>(Rgb(0xB8B0B4), null));
        var brick = s.Hue(0xD9805F, 0xB0A8B8);
        s.Back.Box(300, 14, 330, 526, Shade);
        s.Back.Tiles(Rect(290, 14, 330, 536), brick, brick.Lighter(0.45f), 55, 27, shifted: true);
        var arch = Outline("M325 550V350Q325 262 455 262T585 350V550Z");
        s.Back.Shape(arch, Brush.Pen(Cream, 14));
        s.Back.Shape(arch, brick.Darker(0.5f));
        s.Lamplight(455, 440, 240);
        Stove(s, 455, 565, hood: false);
        s.Scatter("shelf", 5, s.Shelf(270, 640, 215, Oak.Darker(0.2f)));
        s.Scatter("wall", 3, Place.Wall(60, 100, 295, 615));
        var sill = s.Window(Rect(60, 110, 160, 180), s.Hue(0xE2776C, 0x6FA8DC));
        s.Scatter("shelf", 3, sill, s.Shelf(670, 885, 120, Oak), s.Shelf(670, 885, 225, Oak));
        s.Scatter("hung", 3, s.Rail(665, 890, 265));
        var paint = s.Hue(0xF0D08A, 0x6FAE96);
        s.Scatter(
            "worktop",
            3,
            s.Counter(new(0, 425, 270, 562), paint, Oak),
            s.Counter(new(645, 435, 900, 562), paint, Oak)
        );
        s.Rug(Rect(400, 620, 420, 150), s.Hue(0xD9705F, 0x5F9EC4));
        s.Scatter("meal", 5, s.Table(Rect(-20, 620, 380, 110), 850, Oak));
        s.Scatter("family", 1, floor);
        s.Scatter("floor", 6, floor);
    }

    private static void Fridge(Scene s, float x, float foot, float height)
    {
        var box = s.Put("fridge", x, foot, height, bearing: true);
        s.Scatter(
            "magnets",
            3,
            Place.Wall(box.Top + 40, foot - 70, box.Left + 30, box.Right - 14) with
            {
                Depth = foot + 1,
            }
        );
        s.Scatter("shelf", 2, Place.Ledge(box.Left + 14, box.Right - 14, box.Top + 1, foot + 1));
    }

    private static void Stove(Scene s, float x, float foot, bool hood)
    {
        var box = s.Put("stove", x, foot, 176, bearing: true);
        s.Scatter("hob", 2, Place.Ledge(box.Left, box.Right, box.Top + 1, foot + 1));
        if (hood)
            s.Put("hood", x, 90, 190, Pose.Mounted);
    }
}
