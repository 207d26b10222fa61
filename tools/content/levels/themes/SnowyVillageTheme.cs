/*
 * Defines the snowy village theme: its ten layouts, the light for each, and the scenes set in the
 * village itself. The two arrays correspond by position. Outdoor scenes begin with Valley for the
 * backdrop and perspective, place their fixed pieces, and then scatter groups over what is left.
 * Fireside is the exception, an interior with its own wall and floor. Some calls both paint a
 * piece and return a Place, so an argument to Scatter may also be what draws a shelf, a rail or a
 * fence.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SnowyVillageTheme : Theme
{
    /// <summary>
    /// Shared by the two moonlit entries of Lights. It is a copy, so Light.Night keeps its own tint
    /// and lift.
    /// </summary>
    private static readonly Light Moonlit = Light.Night with { Tint = Rgb(0xDADAF2), Lift = Rgb(0x040414) };

    public override Action<Scene>[] Layouts =>
        [
            VillageSquare,
            FrozenPond,
            SledgingHill,
            WinterMarket,
            SkiLift,
            Fireside,
            SnowballFight,
            MountainHalt,
            ForestEdge,
            NorthernLights,
        ];

    /// <summary>
    /// Order must match Layouts: Fireside is sixth there and takes the indoor light here, while
    /// WinterMarket and NorthernLights, fourth and tenth, take Moonlit.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Sunset,
            Light.Morning,
            Light.Noon,
            Moonlit,
            Light.Noon,
            Light.Night.Indoors with
            {
                Tint = SKColors.White,
            },
            Light.Noon,
            Light.Sunset,
            Light.Morning,
            Moonlit,
        ];

    private static void VillageSquare(Scene s)
    {
        Valley(s, 310, 260);
        s.Track(Ellipse(Rect(60, 440, 780, 330)), Trodden);
        s.Put("chapel", 640, 345, 250);
        Chalet(s, 110, 410, 210, floors: 2);
        Chalet(s, 810, 420, 180);
        FestiveTree(s, 430, 560, 450);
        Lamps(s, 620, 60, 840);
        // The square gathers the grown-ups round the tree, with the gifts that they bring.
        Villagers(s, 450, 7, 0);
        // These add to the three gifts that FestiveTree has already laid at 574, and spread
        // further out, from x = 200 to 700.
        s.Scatter("gifts", 4, Place.Ground(560, 640, 200, 700));
    }

    private static void FrozenPond(Scene s)
    {
        Valley(s, 250, 800, 150);
        foreach (var (x, foot, width) in new[] { (110, 320, 170), (330, 300, 150), (560, 315, 170) })
            Chalet(s, x, foot, width);
        // The outline is random, so it is made once and kept: rim, ice, scratches and skaters must
        // all use the same shape, and a second Blob would come out different.
        var ice = Shapes.Blob(Rect(20, 390, 860, 340), s.Dice, 0.08f);
        // The pen runs along the edge, half in and half out. The ice painted next covers the inner
        // half, which leaves a snowy rim of 13.
        s.Back.Shape(ice, Brush.Pen(FreshSnow, 26));
        s.Back.Shape(ice, Brush.Vertical(390, 730, Rgb(0xA9DFF2), Rgb(0x7CC4EA)));
        s.Back.Inside(
            ice,
            () =>
                s.Sprinkle(
                    ice.Bounds,
                    16,
                    (x, y, k) => s.Back.Oval(x, y, 220 * k, 50 * k, Brush.Pen(FreshSnow.Faded(0.4f), 2))
                )
        );
        // The reserved ellipse is larger than the pond's box, by 20 at each side, 15 above and 35
        // below, so it takes in the snowy rim as well.
        s.KeepClear(Ellipse(Rect(0, 375, 900, 390)));
        s.Scatter("firs", 2, Place.Ground(300, 380, 660));
        s.Put("campfire", 110, 795, 70);
        s.Scatter("skaters", 12, Place.Within(ice));
        s.Scatter("doorstep", 4, Place.Ground(770));
        Villagers(s, 345, 2, 3);
    }

    private static void WinterMarket(Scene s)
    {
        Valley(s, 280, 450);
        s.Track(Land.Ribbon(450, 300, 80, 450, 480, 330, 450, 640, 800, 450, 900, 1000), Trodden);
        Chalet(s, 140, 300, 200);
        Chalet(s, 760, 300, 200);
        s.Put("chapel", 460, 310, 160);
        s.Bunting(230, 190, 670, 190, 40);
        // The two huts mirror each other about x = 450, each 15 from its edge of the picture, with
        // a gap of 290 for the tree and the fire.
        Hut(s, Rect(15, 330, 290, 230), Rgb(0xD9483F), "hut-baker!");
        Hut(s, Rect(595, 330, 290, 230), Rgb(0x2E8655), "hut-keeper!");
        s.Put("christmas-tree", 450, 500, 180);
        s.Put("campfire", 450, 680, 80);
        s.Lamplight(450, 650, 150);
        // Shoppers, with their parcels and luggage, fill the market where children play elsewhere.
        Villagers(s, 595, 6, 0);
        s.Scatter("baggage", 5, Place.Ground(650));
    }

    private static void Fireside(Scene s)
    {
        s.Wall(520, Rgb(0xE6B67E), Wallpaper.Boards);
        s.Floor(520, Rgb(0xBC8758));
        s.Rug(Rect(170, 600, 540, 180), Rgb(0xD2574B));
        var pane = Rect(40, 90, 190, 190);
        // The window shows the sky of the scene's own light, so it changes with this layout's
        // entry in Lights.
        s.Back.Box(pane, Brush.Vertical(pane.Top, pane.Bottom, s.Light.Zenith, s.Light.Haze));
        // Raising Top alone keeps the lower edge at 280, which leaves a strip of snow 66 high. The
        // fir and the snowman have their feet at 228, inside it.
        s.Back.Box(pane with { Top = 214 }, Snow);
        s.Stamp("snowy-fir", 90, 228, 110);
        s.Stamp("top-hat-snowman", 182, 228, 60);
        // The frame and bars go on last so that they cross the view, snowman and fir included.
        s.Back.Shape("M40 90H230V280H40ZM135 90V280M40 150H230", Brush.Pen(Timber.Darker(0.3f), 10));
        var sill = s.Shelf(20, 250, 284, Timber.Darker(0.3f));
        s.Stand(
            new(290, 290, 590, 540),
            c =>
            {
                c.Tiles(new(290, 290, 590, 540), Rgb(0xB9B2BC), Rgb(0x8A8398), 60, 32, shifted: true);
                c.Shape("M345 540V440q95 -70 190 0V540Z", Rgb(0x4A2C33));
                c.Box(272, 282, 336, 20, Timber.Darker(0.3f), 5);
            }
        );
        s.Back.Tiles(new(340, 0, 540, 290), Rgb(0xB9B2BC), Rgb(0x8A8398), 50, 32, shifted: true);
        // The hearth ends at 540, so a depth of 541 brings the fire in front of its dark opening
        // although its foot is at 538.
        s.Put("campfire", 440, 538, 104, depth: 541);
        s.Lamplight(440, 490, 170);
        s.Put("wreath~", 440, 120, 110, Pose.Mounted);
        FestiveTree(s, 755, 590, 430);
        s.Put("armchair", 150, 680, 200);
        // The second shelf and, on the next line, the rail are painted by these very calls;
        // without the argument the furniture goes too.
        s.Scatter("wares", 5, Place.Ledge(276, 604, 283, 541), sill, s.Shelf(20, 260, 410, Timber.Darker(0.3f)));
        s.Scatter("hung", 5, Place.Hooks(295, 585, 304, 542, 1.15f), s.Rail(570, 890, 36));
        s.Scatter("hearthside", 8, Place.Ground(610));
    }

    private static void SnowballFight(Scene s)
    {
        Valley(s, 300, 90);
        // At a width of 340 the storey is held at 112, so two floors put the eaves at 156 and the
        // ridge near 34. The house spans 280 to 620, and the fences below stop 10 short of it on
        // either side.
        Chalet(s, 450, 380, 340, floors: 2);
        s.Put("bare-tree", 780, 410, 230);
        s.Scatter("perching", 2, s.Fence(0, 270, 380, 46, Timber), s.Fence(630, 900, 380, 46, Timber));
        s.Put("igloo", 130, 490, 170);
        foreach (var (left, foot) in new[] { (30f, 690f), (640f, 640f) })
        {
            var fort = Rect(left, foot - 56, 230, 56);
            s.Stand(fort, c => c.Tiles(fort, Rgb(0xC4DEF8), Rgb(0x86A8DC), 46, 28, shifted: true));
            // The children's feet are 26 above the foot of the fort, which ranks them behind its
            // wall and hides their legs. Those in the right-hand fort are flipped to face the
            // other side.
            s.Put("snowball-boy!", left + 60, foot - 26, 112, flipped: left > 450);
            s.Put("snowball-girl!", left + 165, foot - 26, 108, flipped: left > 450);
        }
        // A depth of 700 lies beyond both forts, at 690 and 640, so the flying snowballs pass in
        // front of them.
        foreach (var (x, y) in new[] { (290, 560), (400, 495), (590, 520) })
            s.Put("snowball", x, y, 30, Pose.Flying, 700);
        s.Back.Oval(450, 640, 330, 90, Trodden.Faded(0.6f));
        s.Put("top-hat-snowman", 450, 740, 220);
        s.Put("snow-roller!", 290, 795, 130);
        s.Put("husky", 590, 780, 84);
        s.Put("snowballs", 70, 735, 60);
        s.Put("snowballs", 830, 690, 56);
        s.Put("snowy-fir", 850, 830, 170);
        s.Put("cocoa-granny!", 560, 450, 104);
        s.Put("sled-puller!", 720, 520, 140);
        s.Put("bird-table", 300, 470, 90);
        s.Scatter("doorstep", 5, Place.Ground(405, 425));
        s.Scatter("gifts", 2, Place.Ground(760, left: 620));
        s.Scatter("wildlife", 6, Place.Ground(440));
        s.Scatter("firs", 2, Place.Ground(320, 350, 0, 270));
        s.Scatter("sky", 2, Place.Air(20, 150));
    }
}
