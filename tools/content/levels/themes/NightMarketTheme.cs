/*
 * Defines the night market theme: its lights, its list of ten layouts and four of the layout
 * methods. Each layout is handed a Scene and fills it from the back forwards, with scenery first,
 * then fixed figures, then scattered items. LanternShop is the indoor one and paints its own wall
 * and floor, while the other three start from OldTown. Lights also has ten entries, so keep the
 * two lists equal in length when adding a scene.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class NightMarketTheme : Theme
{
    // The lanterns light the street, so the scenery keeps its warmth under a dark sky.
    private static readonly Light Indigo = Light.Night with { Tint = Rgb(0xF2E2E0), Lift = Rgb(0x04020C) };
    /// <summary>
    /// Static fields are initialised in the order they are written, so the lights derived from
    /// Indigo must stay below it or they would copy an unset value.
    /// </summary>
    private static readonly Light Plum = Indigo with { Zenith = Rgb(0x3A2170), Haze = Rgb(0xC0609C) };
    private static readonly Light Peacock = Indigo with { Zenith = Rgb(0x12386A), Haze = Rgb(0x3F9AB0) };
    private static readonly Light Afterglow = Indigo with { Zenith = Rgb(0x4A3C96), Haze = Rgb(0xFF9A6A) };

    public override Action<Scene>[] Layouts =>
        [
            MarketGate,
            NoodleStand,
            MoonBridge,
            DragonDance,
            LanternShop,
            TempleYard,
            TeaHouse,
            FoodAlley,
            OperaStage,
            MoonGate,
        ];

    public override Light[] Lights =>
        [Afterglow, Indigo, Peacock, Plum, Indigo, Afterglow, Peacock, Plum, Indigo, Peacock];

    private static void MarketGate(Scene s)
    {
        OldTown(s, 360, 90);
        // The beam's box ends at 220, but it rests on posts that reach 470, so depth 471 places it
        // in front of them; the lanterns below it follow at 472.
        s.Stand(
            new(240, 60, 660, 220),
            c =>
            {
                c.Box(250, 195, 400, 28, Jade);
                c.Box(350, 115, 200, 84, Vermilion);
                c.Box(385, 138, 130, 46, Slate, 5);
                c.Box(385, 138, 130, 46, Brush.Pen(Gilt, 4), 5);
                c.Shape("M400 168q0 -16 16 -14q12 4 2 12M500 168q0 -16 -16 -14q-12 4 -2 12", Brush.Pen(Gilt, 3));
                c.Disc(450, 161, 13, Brush.Pen(Gilt, 8));
                Eaves(c, new(225, 150, 350, 196), Jade);
                Eaves(c, new(550, 150, 675, 196), Jade);
                // Painted after the two side roofs so that it covers their inner tips, which reach
                // 23 past their boxes.
                Eaves(c, new(325, 58, 575, 122), Jade);
            },
            471
        );
        foreach (var x in (float[])[285, 615])
        {
            s.Stand(Rect(x - 17, 220, 34, 250), c => c.Box(x - 17, 220, 34, 250, Vermilion));
            s.Put("stone-lion", x, 500, 104, flipped: x < 450);
        }
        s.Scatter("lanterns", 4, Place.Hooks(305, 595, 224, 472));
        LanternString(s, new(0, 190), new(250, 200), 3);
        LanternString(s, new(650, 200), new(900, 150), 3);
        Stall(s, Rect(0, 350, 230, 225), Jade, "dumpling-aunt!", "food");
        Stall(s, Rect(670, 350, 230, 225), Vermilion, "tea-master!", "sweets", "wishes");
        // The x range of 310 to 590 lies between the posts, so these two walk through the gateway.
        s.Scatter("strollers", 2, Place.Ground(410, 470, 310, 590));
        Crowd(s, 610, 6, 6);
    }

    private static void NoodleStand(Scene s)
    {
        OldTown(s, 380, 820, 0xD2B094);
        // Replaces the range OldTown has just set, so it has to come after that call. Starting at
        // 0.95 keeps distant figures nearly full size for this close view.
        s.Perspective(380, 0.95f, 1.2f);
        s.Put("round-tree", 850, 430, 250);
        // At 340 high this stall reaches the upper scale limit of 1.15. Its width of 420 yields
        // seven goods on the counter and five hung items.
        Stall(s, Rect(30, 130, 420, 340), Vermilion, "noodle-cook!", "food");
        Stall(s, Rect(480, 200, 300, 260), Slate.Lighter(0.1f), "grill-uncle!", "food");
        LanternString(s, new(0, 20), new(760, -4), 8);
        s.Put("diners!", 150, 650, 210);
        s.Put("tea-drinkers!", 730, 640, 200);
        s.Put("noodle-eater!", 290, 790, 100);
        s.Scatter("food", 6, s.Table(Rect(350, 690, 340, 66), 815, Rosewood));
        Crowd(s, 505, 4, 6);
    }

    private static void MoonBridge(Scene s)
    {
        OldTown(s, 300, 450);
        var river = s.Water(
            Poly(370, 306, 530, 306, 640, 450, 930, 560, 930, 840, 330, 840, 300, 600, 250, 450),
            Rgb(0x2F74B5),
            Rgb(0x9A90A8)
        );
        foreach (
            var (walls, upper) in new[]
            {
                (Rect(-10, 250, 220, 130), Rect(10, 130, 170, 80)),
                (Rect(690, 250, 220, 130), Rect(720, 130, 170, 80)),
            }
        )
        {
            // Depth 379 is one less than the foot of the lower house at 380, so the lower roof,
            // which starts at 206, covers the upper wall's foot at 210.
            Hall(s, upper, Slate, 44, 379);
            s.Scatter("lanterns", 3, Hall(s, walls, Slate, 44));
        }
        var marble = Rgb(0xEADFDA);
        s.Stand(
            new(220, 370, 680, 470),
            c =>
            {
                // The arch is an ellipse with radii 100 and 88, so the opening is 200 wide at y
                // 470 and its crown reaches y 382. That leaves 32 of stone under the deck at 350.
                c.Shape("M190 470Q300 350 390 350H510Q600 350 710 470H550a100 88 0 0 0 -200 0Z", marble);
                c.Shape("M350 470a100 88 0 0 1 200 0", Brush.Pen(marble.Darker(0.22f), 10));
                // The rail repeats the deck's curve raised by 24, the height of most of the posts
                // below. If the deck changes, move both with it.
                c.Shape("M190 446Q300 326 390 326H510Q600 326 710 446", Brush.Pen(Vermilion, 7));
                c.Shape(
                    "M192 446v24M262 380v24M330 338v26M400 326v24M500 326v24M570 338v26M638 380v24M708 446v24",
                    Brush.Pen(Vermilion, 9)
                );
            }
        );
        // Depth 460 is below the bridge's foot at 470, so the two walkers sort behind it and the
        // railing crosses in front of them.
        s.Put("parasol-lady!", 420, 351, 112, depth: 460);
        s.Put("lantern-girl!", 485, 351, 76, depth: 460);
        LanternString(s, new(180, 120), new(720, 120), 6, 52);
        s.Put("awning-boat", 640, 640, 260, Pose.Afloat);
        Stall(s, Rect(5, 440, 240, 210), Jade, "dumpling-aunt!", "sweets", "wishes");
        s.Scatter(
            "river",
            6,
            river with
            {
                Area = new(300, 490, 900, 660),
            },
            river with
            {
                Area = new(300, 690, 900, 800),
            }
        );
        // The copy keeps the river's other settings and changes area, pose and depth. Depth 1
        // sorts the fish behind the boat and whatever else floats here.
        s.Scatter("koi", 3, river with { Area = new(330, 520, 900, 790), Pose = Pose.Flying, Depth = 1 });
        // A right limit of 310 keeps the strollers on the left bank, since the water's edge is at
        // about x 316 by y 730.
        s.Scatter("strollers", 3, Place.Ground(730, right: 310));
        s.Scatter("wayside", 2, Place.Ground(410, 470, 720), Place.Ground(405, 425, right: 200));
        s.Scatter("sky", 4, Place.Air(10, 120));
    }

    private static void LanternShop(Scene s)
    {
        s.Wall(520, Rgb(0x7C3F52), Wallpaper.Boards);
        s.Floor(520, Rgb(0xC8925E));
        var (middle, night) = (new SKPoint(450, 340), s.Light);
        // The gradient runs from 215 to 465, which is exactly the disc's centre at 340 plus and
        // minus its radius of 125. Change them together.
        s.Back.Disc(middle, 125, Brush.Vertical(215, 465, night.Zenith, night.Haze));
        s.Back.Disc(490, 290, 28, night.Sun);
        s.Back.Inside(Ellipse(Shapes.Square(middle, 250)), () => Eaves(s.Back, new(360, 410, 600, 470), Slate));
        // Painted after the view, the 14-wide ring covers radii 121 to 135 and so hides the disc's
        // edge at 125 and the cut end of the roof.
        s.Back.Disc(middle, 128, Brush.Pen(Gilt.Darker(0.15f), 14));
        s.Put("sky-lantern~", 400, 320, 44, Pose.Flying);
        s.Scatter("lanterns", 8, s.Rail(10, 890, 26) with { Scale = 1.25f });
        // The two strings meet at (450, 100) and read as one garland of ten with two sags.
        LanternString(s, new(0, 112), new(450, 100), 5, 74);
        LanternString(s, new(450, 100), new(900, 112), 5, 74);
        foreach (var shelf in s.Shelving(new(20, 260, 290, 540), 3, Rgb(0xE0AE74)))
            s.Scatter("curios", 3, shelf, shelf);
        foreach (var shelf in s.Shelving(new(610, 260, 880, 540), 3, Rgb(0xE0AE74)))
            s.Scatter("tea", 3, shelf, shelf);
        s.Put("tea-master!", 450, 575, 110);
        s.Scatter("curios", 4, s.Table(Rect(290, 570, 320, 62), 705, Rosewood.Lighter(0.1f)));
        s.Scatter("strollers", 4, Place.Ground(700));
        s.Scatter("animals", 3, Place.Ground(600));
    }
}
