/*
 * Paints farm scenes and fills them with buildings, animals and people. Layouts and Lights hold
 * ten entries apiece. DuckPond and FarmShop begin with Countryside, which lays the backdrop, then
 * put landmarks by hand and scatter groups into the places that water, roofs, fences and stalls
 * return. Barn and FruitTree are small composites built around the box that Put returns, and
 * Populate adds the common mix of people, livestock and wildlife. Coordinates run about 900 units
 * across, with y growing downwards.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FarmTheme : Theme
{
    private static readonly SKColor Earth = Rgb(0xE8C88E);
    private static readonly SKColor Timber = Rgb(0xC68B55);
    private static readonly SKColor Hedgerow = Rgb(0x2F8A50);
    private static readonly SKColor Whitewash = Rgb(0xFFF8EA);

    public override Action<Scene>[] Layouts =>
        [Barnyard, DuckPond, Orchard, InTheBarn, FarmShop, Harvest, HarvestFair, SheepFold, Pigsty, KitchenGarden];

    /// <summary>
    /// Has ten entries like Layouts, so a layout that is added or moved needs the same change here.
    /// The adjusted night light is seventh, the position HarvestFair has in Layouts.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Morning,
            Light.Noon,
            Light.Noon,
            Light.Sunset,
            Light.Golden,
            Light.Night with
            {
                Tint = Rgb(0xD0D0D8),
                Lift = Rgb(0x040620),
            },
            Light.Morning,
            Light.Golden,
            Light.Noon,
        ];

    private static void DuckPond(Scene s)
    {
        Countryside(s, 250, sunX: 170);
        // Ribbon points come in threes of x, y and width: 50 wide by the house at y 335, 260 wide
        // at y 900, so the track seems to approach.
        s.Track(Land.Ribbon(690, 335, 50, 720, 420, 110, 800, 540, 150, 790, 680, 190, 860, 900, 260), Earth);
        var pond = s.Water(Shapes.Blob(Rect(30, 470, 610, 270), s.Dice, 0.16f), Rgb(0x4DB8E6), Earth);
        var roof = s.House(Rect(540, 225, 290, 125), Rgb(0xFFF0D2), Rgb(0xD2603F));
        s.Put("windmill", 330, 300, 210);
        s.Put("round-tree", 90, 420, 250);
        var fence = s.Fence(190, 500, 380, 48, Timber);
        s.Put("reeds", 70, 690, 110);
        s.Put("reeds", 560, 560, 86);
        s.Scatter("pond", 5, pond);
        s.Scatter("perching", 1, fence, roof);
        s.Scatter("faraway", 2, Place.Ground(280, 325, 150, 530));
        Populate(s, Place.Ground(410), livestock: 2, yard: 6, wild: 5);
        s.Scatter("sky", 3, Place.Air(30, 170));
    }

    private static void FarmShop(Scene s)
    {
        Countryside(s, 280, sunX: 560);
        var lane = Land.Ribbon(600, 300, 20, 560, 370, 70, 640, 470, 150, 600, 620, 200, 480, 740, 260, 420, 900, 340);
        s.KeepClear(lane);
        // The lane is kept clear, yet the poultry belongs on it, so it goes into the place Track
        // returns, narrowed to the band from y 660 to 780.
        s.Scatter("poultry", 1, s.Track(lane, Earth) with { Area = new(0, 660, 900, 780) });
        Barn(s, 760, 330, 170);
        FruitTree(s, 130, 400, 350);
        var (counter, hooks) = s.Stall(Rect(110, 290, 370, 290), Rgb(0xE2574C));
        var fence = s.Fence(730, 900, 450, 56, Whitewash);
        s.Put("farm-tractor", 630, 470, 150);
        s.Put("well", 810, 610, 150);
        s.Scatter("produce", 5, counter);
        s.Scatter("hung", 3, hooks with { Headroom = 56 });
        // The stall covers y 290 to 580, so this ledge lies one unit below its top edge, and depth
        // 581 ranks the perching group just in front of it.
        s.Scatter("perching", 1, fence, Place.Ledge(290, 460, 291, depth: 581));
        s.Scatter("faraway", 3, Place.Ground(310, 390, 480));
        Populate(s, Place.Ground(500), livestock: 1, yard: 7, wild: 4);
        s.Scatter("sky", 3, Place.Air(30, 200, 300));
    }

    private static void Countryside(Scene s, float horizon, float sunX)
    {
        s.Sky(horizon, sunX);
        s.Hills(horizon - 55, 20, s.Hazy(Rgb(0x58AE86), 0.4f), trees: 9, treeSize: 34);
        var wheat = s.Hills(horizon - 22, 15, Rgb(0xF0D264), trees: 5, tree: "poplar", treeSize: 60);
        s.Back.Inside(
            wheat,
            () =>
            {
                // Each furrow's far end is drawn 30% closer to x 450 than its near end: x 1200
                // starts at 975. The range overshoots both sides so the slanted lines still fill
                // the corners, and Inside trims them to the wheat hill.
                foreach (var x in Every(26, -300, 1200))
                    s.Back.Line(450 + (x - 450) * 0.7f, horizon - 50, x, horizon + 30, Shade.Faded(0.4f), 4);
            }
        );
        s.Thicket(horizon + 16, 30, Rgb(0x5CB060), 0, 330);
        s.Meadow(horizon + 12, Rgb(0x93D162));
    }

    private static void Barn(Scene s, float x, float foot, float size)
    {
        var box = s.Put("barn", x, foot, size, bearing: true);
        // Depth foot + 1 ranks the window just in front of the barn; with the barn's own foot the
        // two would tie.
        s.Put("loft-window", x, box.Top + box.Height * 0.34f, size * 0.19f, Pose.Mounted, foot + 1);
        s.Lamplight(x, foot - size * 0.2f, size * 0.4f);
    }

    private static void FruitTree(Scene s, float x, float foot, float size)
    {
        var box = s.Put("round-tree", x, foot, size, bearing: true);
        // The crown is a share of the tree's size: for size 350 at x 130 it spans x 11 to 249,
        // from 63 to 203 below the top of the box.
        var crown = Place.Wall(box.Top + size * 0.18f, box.Top + size * 0.58f, x - size * 0.34f, x + size * 0.34f);
        s.Scatter("fruit", 6, crown with { Depth = foot + 1 });
    }

    private static void Populate(Scene s, Place ground, int livestock, int yard, int wild)
    {
        if (wild > 0)
            s.Foreground(Hedgerow);
        s.Scatter("people", 1, ground);
        s.Scatter("livestock", livestock, ground);
        s.Scatter("yard", yard, ground);
        s.Scatter("wild", wild, ground);
        // Integer division gives one insect group for three to five wild groups and none below
        // three. Scene.Height as depth brings them to the front.
        s.Scatter("insects", wild / 3, Place.Air(ground.Area.Top, 700) with { Depth = Scene.Height });
    }
}
