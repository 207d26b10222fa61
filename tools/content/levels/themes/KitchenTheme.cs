/*
 * Holds the kitchen's two shared colours, its ten layouts with their lights, and four of the
 * layouts: a galley, a breakfast room, a pantry and a room with a hearth. These follow one
 * pattern: wall and floor first, then windows, shelves and counters, whose returned places are
 * filled by Scatter. People and loose floor things come near the end. Fridge and Stove put down an
 * appliance and dress it from the bounds that Put returns, so their extras follow its position.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class KitchenTheme : Theme
{
    private static readonly SKColor Oak = Rgb(0xC98F58);
    private static readonly SKColor Cream = Rgb(0xFFF6E4);

    /// <summary>
    /// Built anew at each read. The position of an entry decides which light stands beside it in
    /// Lights.
    /// </summary>
    public override Action<Scene>[] Layouts =>
        [
            Galley,
            BreakfastTable,
            Pantry,
            BakingDay,
            Hearth,
            WashingUp,
            MidnightFeast,
            SummerKitchen,
            NoodleBar,
            JamMaking,
        ];

    /// <summary>
    /// Ten lights in the order of the layouts: MidnightFeast, the seventh, lines up with Night.
    /// Change both lists together. SummerKitchen has plain Golden because it is open to the sky,
    /// while Pantry has the indoor form.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Morning,
            Light.Golden.Indoors,
            Light.Noon,
            Light.Sunset.Indoors,
            Light.Morning,
            Light.Night.Indoors with
            {
                Tint = Cream,
            },
            Light.Golden,
            Light.Sunset.Indoors,
            Light.Noon,
        ];

    private static void Galley(Scene s)
    {
        s.Wall(570, Rgb(0xFFE2A0), Wallpaper.Stripes);
        s.Back.Tiles(Rect(0, 290, 900, 150), Rgb(0xCDEBE8), Cream, 38, 38);
        var floor = s.Floor(570, Cream, Rgb(0xF0C0A0));
        var paint = Rgb(0x62B8B0);
        var sill = s.Window(Rect(290, 90, 190, 190), Rgb(0xF2796B));
        // The counters leave a gap from 560 to 730. Its middle is 645, the x given to the stove
        // below, so moving either means moving both.
        Place[] worktops =
        [
            s.Counter(new(200, 425, 560, 590), paint, Oak),
            s.Counter(new(730, 425, 900, 590), paint, Oak),
        ];
        Fridge(s, 100, 600, 370);
        Stove(s, 645, 592, hood: true);
        // Depth 591 is one past the counter's lower edge at 590, which brings the tap in front of
        // it although its own foot is at 420.
        s.Put("tap", 385, 420, 66, depth: 591);
        s.Scatter("worktop", 4, worktops);
        s.Scatter("shelf", 3, sill, s.Shelf(20, 230, 115, Oak));
        s.Scatter("shelf", 2, s.Shelf(750, 890, 120, Oak), s.Shelf(750, 890, 225, Oak));
        s.Scatter("hung", 4, s.Rail(540, 890, 262));
        s.Scatter("meal", 6, s.Table(Rect(440, 660, 440, 110), 880, Oak, Rgb(0x2F9E8A)));
        s.Scatter("family", 1, floor);
        s.Scatter("floor", 6, floor);
        s.Scatter("wall", 2, Place.Wall(50, 260));
    }

    private static void BreakfastTable(Scene s)
    {
        s.Wall(520, Rgb(0xBFE0EE), Wallpaper.Diamonds);
        s.Back.Planks(Rect(0, 380, 900, 140), Cream, 44);
        // The rail runs from 372 to 384 and is drawn after the planks to cover their top edge at
        // 380.
        s.Back.Box(0, 372, 900, 12, Cream.Darker(0.1f));
        var floor = s.Floor(520, Rgb(0xD9A068));
        s.Rug(Rect(90, 640, 720, 170), Rgb(0x5FAEA0));
        var sill = s.Window(Rect(330, 120, 290, 210), Rgb(0xFFC94C));
        var dresser = Rgb(0xE58A6E);
        s.Scatter("shelf", 3, s.Shelving(Rect(25, 100, 230, 290), 3, dresser));
        s.Counter(new(20, 400, 260, 540), dresser, Oak);
        s.CeilingLamp(475, 24);
        // The chairs' feet are at 590 and the table has depth 760, so the table hides part of
        // them. One chair is flipped so that the pair face each other.
        s.Put("chair", 330, 590, 190, flipped: true, bearing: true);
        s.Put("chair", 610, 590, 190, bearing: true);
        s.Scatter("meal", 11, s.Table(Rect(190, 500, 540, 150), 760, Oak, Rgb(0xE2574C)));
        // The ledge at 97 uses the top of the shelving, which begins at 100, as one more shelf.
        s.Scatter("shelf", 3, sill, s.Shelf(690, 885, 200, Oak), Place.Ledge(25, 255, 97));
        s.Scatter("hung", 3, s.Rail(690, 885, 255));
        s.Scatter("family", 1, floor);
        s.Scatter("floor", 6, floor);
        s.Scatter("wall", 2, Place.Wall(50, 130));
    }

    private static void Pantry(Scene s)
    {
        s.Wall(590, Rgb(0xF2D2B0), Wallpaper.Bricks);
        var floor = s.Floor(590, Rgb(0xD98A62), Rgb(0xE8A880));
        var wood = Rgb(0x7CB4C4);
        var sill = s.Window(Rect(385, 190, 130, 150), Rgb(0x6FA8DC));
        s.Back.Box(0, 14, 900, 30, Oak.Darker(0.25f));
        // The hooks are at 38, inside the beam that spans 14 to 44, so nothing hangs from empty
        // air.
        s.Scatter("hung", 10, Place.Hooks(20, 880, 38));
        s.Scatter("shelf", 4, s.Shelving(Rect(24, 170, 290, 440), 4, wood));
        s.Scatter("shelf", 1, sill);
        s.Scatter("shelf", 4, s.Shelf(590, 880, 230, wood), s.Shelf(590, 880, 335, wood));
        s.Scatter("worktop", 4, s.Counter(new(580, 460, 900, 612), wood, Cream));
        s.Scatter("baking", 3, s.Table(Rect(340, 465, 215, 44), 625, Oak, scale: 0.85f));
        // Centred on x = 450, the middle of the window, so that the glow seems to come through it.
        s.Lamplight(450, 200, 260);
        s.Rug(Rect(250, 680, 420, 110), Rgb(0x5F9EC4));
        // People start at 740 rather than anywhere on the floor, which keeps them in front of the
        // small table at depth 625.
        s.Scatter("family", 1, Place.Ground(740));
        s.Scatter("floor", 9, floor);
    }

    private static void Hearth(Scene s)
    {
        s.Wall(540, Rgb(0xC4DCB0), Wallpaper.Boards);
        var floor = s.Floor(540, Rgb(0xCFC8C4), Rgb(0xB8B0B4));
        var brick = Rgb(0xD9805F);
        // The same width as the chimney but 10 further right, so a strip from 620 to 630 stays
        // visible as its shadow.
        s.Back.Box(300, 14, 330, 526, Shade);
        s.Back.Tiles(Rect(290, 14, 330, 536), brick, brick.Lighter(0.45f), 55, 27, shifted: true);
        var arch = Outline("M325 550V350Q325 262 455 262T585 350V550Z");
        // The outline is stroked before the fill, which then covers the inner half of the 14 wide
        // line and leaves a rim of 7.
        s.Back.Shape(arch, Brush.Pen(Cream, 14));
        s.Back.Shape(arch, brick.Darker(0.5f));
        s.Lamplight(455, 440, 240);
        // The stove stands in the middle of the arch, which spans 325 to 585. No hood is wanted,
        // since it would be drawn at y = 90 across the chimney.
        Stove(s, 455, 565, hood: false);
        // The mantelpiece sticks out 20 beyond the chimney on both sides.
        s.Scatter("shelf", 5, s.Shelf(270, 640, 215, Oak.Darker(0.2f)));
        s.Scatter("wall", 3, Place.Wall(60, 100, 295, 615));
        var sill = s.Window(Rect(60, 110, 160, 180), Rgb(0xE2776C));
        s.Scatter("shelf", 3, sill, s.Shelf(670, 885, 120, Oak), s.Shelf(670, 885, 225, Oak));
        s.Scatter("hung", 3, s.Rail(665, 890, 265));
        var paint = Rgb(0xF0D08A);
        s.Scatter(
            "worktop",
            3,
            s.Counter(new(0, 425, 270, 562), paint, Oak),
            s.Counter(new(645, 435, 900, 562), paint, Oak)
        );
        s.Rug(Rect(400, 620, 420, 150), Rgb(0xD9705F));
        s.Scatter("meal", 5, s.Table(Rect(-20, 620, 380, 110), 850, Oak));
        s.Scatter("family", 1, floor);
        s.Scatter("floor", 6, floor);
    }

    /// <summary>
    /// Puts the fridge down, then adds magnets on its door and things on its top. Both are measured
    /// from the returned box, so they follow a change of x or height, and both have depth foot + 1
    /// to come in front of the door.
    /// </summary>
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

    /// <summary>
    /// Puts the stove down with two things on its hob, one step in front of it. A foot of 592 puts
    /// the hob at about 592 - 176 = 416.
    /// </summary>
    private static void Stove(Scene s, float x, float foot, bool hood)
    {
        var box = s.Put("stove", x, foot, 176, bearing: true);
        s.Scatter("hob", 2, Place.Ledge(box.Left, box.Right, box.Top + 1, foot + 1));
        // The hood takes its x from the stove but its y is fixed at 90, so it does not move when
        // foot changes.
        if (hood)
            s.Put("hood", x, 90, 190, Pose.Mounted);
    }
}
