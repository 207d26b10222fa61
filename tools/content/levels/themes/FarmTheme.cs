using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed class FarmTheme : Theme
{
    private static readonly SKColor Earth = Rgb(0xE8C88E);
    private static readonly SKColor Timber = Rgb(0xC68B55);
    private static readonly SKColor Whitewash = Rgb(0xFFF8EA);

    public override Action<Scene>[] Layouts => [Barnyard, DuckPond, KitchenGarden, InTheBarn, FarmShop];

    private static void Barnyard(Scene s)
    {
        Countryside(s, 300, sunX: 760);
        s.Track(Land.Ribbon(250, 410, 130, 330, 500, 260, 470, 620, 330, 430, 740, 420, 380, 900, 520), Earth);
        s.Put("silo", 430, 405, 270);
        Barn(s, 240, 425, 340);
        s.Put("round-tree", 810, 410, 210);
        var fence = s.Fence(490, 900, 430, 58, s.Vary(Whitewash, Timber));
        s.Put("farm-tractor", 590, 540, 160);
        s.Put("coop", 100, 610, 160);
        s.Scatter("perching", 2, fence);
        s.Scatter("faraway", 2, Place.Ground(325, 365, 480));
        Populate(s, Place.Ground(460), livestock: 4, yard: 10, wild: 6);
        s.Scatter("sky", 3, Place.Air(40, 220));
    }

    private static void DuckPond(Scene s)
    {
        Countryside(s, 250, sunX: 170);
        s.Track(Land.Ribbon(690, 335, 50, 720, 420, 110, 800, 540, 150, 790, 680, 190, 860, 900, 260), Earth);
        var pond = s.Water(Shapes.Blob(Rect(30, 470, 610, 270), s.Dice, 0.16f), Rgb(0x4DB8E6), Earth);
        var roof = s.House(Rect(540, 225, 290, 125), s.Hue(0xFFF0D2, 0xFFD9C0), s.Hue(0xD2603F, 0x5C7FB8));
        s.Put("windmill", 330, 300, 210);
        s.Put("round-tree", 90, 420, 250);
        var fence = s.Fence(190, 500, 380, 48, Timber);
        s.Put("reeds", 70, 690, 110);
        s.Put("reeds", 560, 560, 86);
        s.Scatter("pond", 5, pond);
        s.Scatter("perching", 1, fence, roof);
        s.Scatter("faraway", 2, Place.Ground(280, 325, 150, 530));
        Populate(s, Place.Ground(410), livestock: 3, yard: 8, wild: 7);
        s.Scatter("sky", 3, Place.Air(30, 170));
    }

    private static void KitchenGarden(Scene s)
    {
        Countryside(s, 230, sunX: 520);
        var roof = s.House(Rect(40, 150, 300, 210), s.Hue(0xFFE6B0, 0xE4F0F5), s.Hue(0x4F8FA8, 0xC9583F), floors: 2);
        var fence = s.Fence(350, 900, 345, 50, Whitewash, pickets: true);
        FruitTree(s, 770, 420, 330);
        s.Stand(
            Rect(380, 305, 250, 70),
            c =>
            {
                c.Shape("M380 430V296M630 430V296", Brush.Pen(Timber.Darker(0.2f), 7));
                c.Line(380, 304, 630, 304, Whitewash, 3);
            },
            depth: 430
        );
        s.Scatter("washing", 3, Place.Hooks(388, 622, 302, depth: 431, scale: 0.9f));
        s.Put("scarecrow", 330, 560, 170);
        foreach (var y in (float[])[575, 675, 785])
        {
            var right = 560 + (y - 575) * 0.3f;
            var bed = Outline($"M-20 {y - 34}H{right - 24}q30 4 34 54H-20Z");
            s.Track(bed, Rgb(0x9A6846));
            s.Back.Box(-10, y + 16, right + 22, 13, Timber, 4);
            s.KeepClear(bed);
            s.Scatter("crops", 5, Place.Within(bed) with { Area = new(0, y - 4, right, y + 4) });
        }
        s.KeepClear(Poly(0, 540, 570, 540, 660, 820, 0, 820));
        s.Scatter("perching", 1, roof, fence);
        Populate(s, Place.Ground(400), livestock: 1, yard: 8, wild: 4);
        s.Scatter("sky", 3, Place.Air(30, 180, 340));
    }

    private static void InTheBarn(Scene s)
    {
        var (boards, beam) = (s.Hue(0xD9A470, 0x8FB0A8), Rgb(0x80523A));
        Countryside(s, 370, sunX: 500);
        var doorway = Outline("M340 500V250l50 -60H590l50 60V500Z");
        s.Stamp("windmill", 560, 410, 130);
        s.Stamp("haystack", 410, 440, 56);
        s.Back.Save();
        s.Back.ClipPath(doorway, SKClipOperation.Difference, antialias: true);
        s.Back.Planks(Rect(0, 0, 900, 510), boards, 50);
        s.Back.Restore();
        s.Back.Shape(doorway, Brush.Pen(beam, 18));
        s.Back.Shape("M0 130L200 0M900 130L700 0M0 96H900M300 96V500M680 96V500", Brush.Pen(beam, 22));
        s.Terrain(496, Rgb(0xEBC878), swell: 2);
        s.Perspective(500, 0.85f, 1.2f);
        s.Sprinkle(
            Rect(0, 500, 900, 320),
            260,
            (x, y, _) =>
                s.Back.Line(x, y, x + s.Dice.Between(-20, 20), y + 6, s.Dice.Pick([Rgb(0xFBE59A), Rgb(0xCFA348)]), 2)
        );
        s.Back.Shape(
            Poly(345, 500, 635, 500, 760, 720, 300, 720),
            Brush.Vertical(500, 720, Whitewash.Faded(0.4f), Whitewash.Faded(0))
        );
        s.Put("lantern", 490, 104, 70, Pose.Hanging);
        s.Lamplight(490, 150, 200);
        s.Put(s.Vary("horse", "cow"), 150, 520, 190, flipped: true);
        var stall = s.Fence(0, 280, 540, 84, Timber.Lighter(0.3f));
        s.Put("step-ladder", 730, 530, 200);
        s.Put("haystack", 830, 545, 130);
        s.Scatter("produce", 4, s.Shelf(20, 280, 290, Earth), s.Shelf(700, 890, 310, Earth));
        s.Scatter("hung", 4, s.Rail(20, 280, 130), s.Rail(700, 890, 130));
        s.Scatter("perching", 4, Place.Ledge(120, 780, 86));
        s.Scatter("perching", 1, stall);
        Populate(s, Place.Ground(560), livestock: 3, yard: 10, wild: 0);
    }

    private static void FarmShop(Scene s)
    {
        Countryside(s, 280, sunX: 560);
        s.Track(
            Land.Ribbon(600, 300, 20, 560, 370, 70, 640, 470, 160, 560, 620, 330, 400, 740, 560, 300, 900, 800),
            Earth
        );
        Barn(s, 760, 330, 170);
        FruitTree(s, 130, 400, 350);
        var (counter, hooks) = s.Stall(Rect(110, 290, 370, 290), s.Hue(0xE2574C, 0x35A58C));
        var fence = s.Fence(730, 900, 450, 56, Whitewash);
        s.Put("farm-tractor", 630, 470, 150);
        s.Put("well", 810, 610, 150);
        s.Scatter("produce", 5, counter);
        s.Scatter("hung", 3, hooks with { Headroom = 56 });
        s.Scatter("perching", 1, fence, Place.Ledge(290, 460, 291, depth: 581));
        s.Scatter("faraway", 3, Place.Ground(310, 390, 480));
        Populate(s, Place.Ground(500), livestock: 2, yard: 9, wild: 5);
        s.Scatter("sky", 3, Place.Air(30, 200, 300));
    }

    private static void Countryside(Scene s, float horizon, float sunX)
    {
        s.Sky(horizon, sunX);
        if (s.Take == 1)
            s.Mountains(horizon - 10, 150, Rgb(0x7F8FC4));
        s.Hills(horizon - 55, 20, s.Hazy(Rgb(0x58AE86), 0.4f), trees: 9, treeSize: 34);
        var wheat = s.Hills(horizon - 22, 15, s.Hue(0xF0D264, 0xB4D468), trees: 5, tree: "poplar", treeSize: 60);
        s.Back.Inside(
            wheat,
            () =>
            {
                foreach (var x in Every(26, -300, 1200))
                    s.Back.Line(450 + (x - 450) * 0.7f, horizon - 50, x, horizon + 30, Shade.Faded(0.4f), 4);
            }
        );
        s.Thicket(horizon + 16, 30, Rgb(0x5CB060), 0, 330);
        s.Meadow(horizon + 12, s.Hue(0x93D162, 0xA9D468));
    }

    private static void Barn(Scene s, float x, float foot, float size)
    {
        var box = s.Put("barn", x, foot, size, bearing: true);
        s.Put("loft-window", x, box.Top + box.Height * 0.34f, size * 0.19f, Pose.Mounted, foot + 1);
        s.Lamplight(x, foot - size * 0.2f, size * 0.4f);
    }

    private static void FruitTree(Scene s, float x, float foot, float size)
    {
        var box = s.Put("round-tree", x, foot, size, bearing: true);
        var crown = Place.Wall(box.Top + size * 0.18f, box.Top + size * 0.58f, x - size * 0.34f, x + size * 0.34f);
        s.Scatter("fruit", 6, crown with { Depth = foot + 1 });
    }

    private static void Populate(Scene s, Place ground, int livestock, int yard, int wild)
    {
        if (wild > 0)
            s.Foreground(Rgb(0x2F8A50));
        s.Scatter("people", 1, ground);
        s.Scatter("livestock", livestock, ground);
        s.Scatter("yard", yard, ground);
        s.Scatter("wild", wild, ground);
        s.Scatter("insects", wild / 3, Place.Air(ground.Area.Top, 700) with { Depth = Scene.Height });
    }
}
