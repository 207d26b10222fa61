/*
 * Composes the five snowy scenes that are built on slopes, railways, woods and open night sky.
 * Each scene method starts with Valley, which paints the backdrop and sets the perspective, then
 * adds fixed pieces, and scatters its random groups among them. Slope is the helper for the two
 * skiing scenes: it paints a hillside and returns a Place that covers it, which the callers narrow
 * to bands. Coordinates are absolute, so pieces that touch, such as train and rails or bridge and
 * stream, have to be moved together.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SnowyVillageTheme
{
    /// <summary>A hillside that falls to the right, scored by runners.</summary>
    private static Place Slope(Scene s, float crest, float foot)
    {
        // The control points share their heights with the ends, so the hill leaves the crest and
        // reaches the foot level. The ends at -10 and 910 lie outside the 900 wide picture, which
        // hides the ends of the strokes.
        var line = $"M-10 {crest}C300 {crest} 500 {foot} 910 {foot}";
        var hill = Outline(line + "V830H-10Z");
        s.Back.Shape(hill, Brush.Vertical(crest, Scene.Height, FreshSnow, Snow, Snow));
        s.Back.Shape(line, Brush.Pen(Trodden, 5));
        // Draws pairs of runner marks 10 apart, from 70 to 410 below the crest. On the right the
        // drop shrinks to 0.7 of that, 70 becoming 49, so the tracks draw together down the slope.
        foreach (var drop in Every(85, 70, 420))
        foreach (var runner in (float[])[drop, drop + 10])
            s.Back.Shape(
                $"M-10 {crest + runner}C260 {crest + runner} 420 {foot + runner * 0.7f} 910 {foot + runner * 0.7f}",
                Brush.Pen(Trodden, 3)
            );
        // The Place covers the whole hill, down to 830 and below the picture's usual ground
        // groups, so callers set Area to keep a group within a band.
        return Place.Within(hill);
    }

    private static void SledgingHill(Scene s)
    {
        Valley(s, 300, 560, 170);
        Chalet(s, 610, 370, 150);
        Chalet(s, 805, 400, 170);
        var hill = Slope(s, 230, 500);
        // Valley has already set a perspective for its own horizon of 300, so this call must come
        // after it to take effect.
        s.Perspective(200, 0.8f, 1.1f);
        // At x = 120 the hill's edge is at about 244, so a foot of 260 puts this chalet on the
        // slope. The two earlier ones have their feet above the edge, at 370 where it is near 450,
        // and so stand in the valley beyond.
        Chalet(s, 120, 260, 190);
        s.Put("snowy-fir", 275, 300, 150);
        s.Scatter(
            "downhill",
            4,
            hill with
            {
                Area = new(0, 350, 900, 560),
            },
            hill with
            {
                Area = new(0, 560, 900, 720),
            }
        );
        s.Scatter("doorstep", 4, Place.Ground(420, 440, 560), Place.Ground(285, 300, right: 240));
        s.Scatter("villagers", 2, Place.Ground(780));
        s.Scatter("children", 3, Place.Ground(760));
        s.Scatter("wildlife", 3, Place.Ground(310, 380, right: 300), Place.Ground(770));
        s.Scatter("piste", 4, hill with { Area = new(0, 330, 900, 805) });
        s.Scatter("sky", 3, Place.Air(20, 170, 260));
    }

    private static void SkiLift(Scene s)
    {
        Valley(s, 400, 800, 330);
        var piste = Slope(s, 370, 520) with { Area = new(0, 420, 900, 805) };
        // Height of the cable at x, from 30 at the left edge to 273 at the right. The line, the
        // pylons and the cars all take their height from here, so a change of slope keeps them
        // joined.
        static float Cable(float x) => 30 + x * 0.27f;
        s.Back.Line(0, Cable(0), 900, Cable(900), Rgb(0x4B4A63), 4);
        // The crossbar falls 16 over 60, close to the cable's own slope of 0.27, so it lies along
        // the cable. The pylon at 200 rises from 430 to 84.
        foreach (var (x, foot) in new[] { (200f, 430f), (560f, 520f) })
            s.Stand(
                new(x - 8, Cable(x), x + 8, foot),
                c => c.Shape($"M{x} {foot}V{Cable(x)}m-30 -8l60 16", Brush.Pen(Rgb(0x56608F), 13))
            );
        foreach (
            var (car, x) in new[] { ("cable-car", 90), ("chairlift", 300), ("chairlift-girl", 440), ("cable-car", 670) }
        )
            s.KeepClear(s.Put(car, x, Cable(x), 116, Pose.Hanging, 300));
        Chalet(s, 790, 600, 220, floors: 2);
        s.Scatter("doorstep", 3, Place.Ledge(660, 900, 625, 625, 0.9f));
        s.Scatter("firs", 2, Place.Ground(400, 440, right: 420));
        s.Scatter("downhill", 4, piste, piste with { Area = new(0, 640, 900, 805) });
        s.Scatter("piste", 5, piste, piste);
        s.Scatter("wildlife", 3, Place.Ground(420, 450, right: 400), Place.Ground(780));
        s.Scatter("sky", 3, Place.Air(20, 140, 400));
    }

    private static void MountainHalt(Scene s)
    {
        Valley(s, 290, 520, 220);
        Chalet(s, 750, 350, 270, floors: 2);
        s.Scatter("firs", 3, Place.Ground(300, 330, right: 590));
        // The sleepers fill 470 to 500 with the rails at 476 and 492. Engine and coaches stand at
        // 488, between the rails, and the platform edge begins below them at 512.
        s.Back.Tiles(new(0, 470, 900, 500), Timber.Darker(0.2f), Trodden, 24, 30);
        s.Back.Shape("M0 476H900M0 492H900", Brush.Pen(Rgb(0x56608F), 5));
        s.Put("snow-engine", 130, 488, 210);
        // Coaches stand at 320 and 492. The step of 172 is their size of 170 plus a gap of 2, so a
        // new size needs a new step.
        foreach (var x in Every(172, 320, 500))
            s.Put("snow-coach", x, 488, 170);
        s.Back.Tiles(new(0, 520, 900, 700), Rgb(0xD9C8BC), FreshSnow, 90, 36, shifted: true);
        s.Back.Box(0, 512, 900, 12, Rgb(0xEDBB5E));
        s.Put("stationmaster!", 650, 570, 116, flipped: true);
        Lamps(s, 570, 850);
        s.Scatter("doorstep", 3, Place.Ground(378, 400, 600));
        s.Scatter("villagers", 3, Place.Ground(660, 690));
        s.Scatter("baggage", 8, Place.Ground(565, 590));
        s.Scatter("children", 4, Place.Ground(785));
        s.Scatter("wildlife", 3, Place.Ground(750), Place.Ground(350, 400, right: 590));
        s.Scatter("sky", 2, Place.Air(20, 150));
    }

    private static void ForestEdge(Scene s)
    {
        Valley(s, 300, 450, 130);
        // Foot and size are drawn from the scene's shared Dice, foot first. An extra draw here
        // would shift the numbers that later code receives.
        foreach (var x in Every(64, 10))
            s.Stamp("snowy-fir", x, s.Dice.Between(320, 345), s.Dice.Between(130, 210), Trodden.Faded(0.35f));
        // The numbers go in threes: x, y and the width there. The stream widens from 20 at y = 350
        // to 260 at y = 900, and the bridge, the ducks and the limits of the groups below are set
        // to fit it.
        s.Water(
            Land.Ribbon(520, 350, 20, 560, 440, 70, 470, 540, 110, 560, 670, 160, 470, 900, 260),
            Rgb(0x5DB5E2),
            FreshSnow
        );
        Chalet(s, 190, 440, 280);
        s.Put("snowy-fir", 820, 480, 400, bearing: true);
        // The depth is one more than the fir's foot of 480, which ranks the perching creatures in
        // front of the tree.
        s.Scatter("perching", 4, Place.Wall(180, 400, 750, 890) with { Depth = 481 });
        s.Stand(
            Rect(380, 520, 250, 70),
            c =>
            {
                c.Shape("M385 590Q500 520 625 590", Brush.Pen(Timber, 20));
                c.Shape("M385 580Q500 510 625 580", Brush.Pen(FreshSnow, 9));
                c.Shape(
                    "M388 545Q500 475 622 545M388 545v40M445 518v40M505 510v40M565 518v40M622 545v40",
                    Brush.Pen(Timber.Darker(0.15f), 7)
                );
            }
        );
        // The feet at 550 rest on the crown of the arch, while a depth of 589, one short of the
        // bridge's lower edge, ranks the figure behind the railing.
        s.Put("sled-puller!", 500, 550, 130, depth: 589, bearing: true);
        s.Put("snowy-fir", 50, 830, 230);
        s.Put("snowy-fir", 400, 420, 170);
        s.Put("bare-tree", 650, 440, 190);
        s.Put("log-pile", 40, 570, 76);
        s.Put("cocoa-granny!", 300, 650, 124, flipped: true);
        s.Put("manger", 760, 590, 150);
        s.Put("campfire", 200, 660, 76);
        s.Put("woodcutter!", 100, 650, 126);
        // These points must stay on the water: at y = 670 the stream covers about 480 to 640.
        foreach (var (x, y) in new[] { (530, 660), (590, 680), (500, 760) })
            s.Put("duck", x, y, 50, Pose.Afloat);
        s.Scatter("herd", 5, Place.Ground(520, left: 600));
        s.Scatter("doorstep", 6, Place.Ground(468, 520, right: 460));
        s.Scatter("children", 2, Place.Ground(740, right: 420));
        s.Scatter("wildlife", 7, Place.Ground(380));
        s.Scatter("sky", 3, Place.Air(20, 150));
    }

    private static void NorthernLights(Scene s)
    {
        Valley(s, 330, 820, 130);
        // Two curtains of light overlap, the second 55 lower. Their colour runs from clear at the
        // top to 0.75 opaque 150 further down, so the sky shows through above and the waved hem is
        // brightest.
        foreach (var (top, glow) in new[] { (0, Rgb(0xC58CF5)), (55, Rgb(0x5CF5B8)) })
            s.Far.Shape(
                $"M0 {top}H900V{top + 90}C700 {top + 200} 560 {top + 30} 380 {top + 110}S120 {top + 170} 0 {top + 100}Z",
                Brush.Vertical(top, top + 150, glow.Faded(0), glow.Faded(0.75f))
            );
        s.Track(Land.Ribbon(480, 345, 30, 420, 450, 150, 520, 560, 420, 420, 680, 900, 400, 760, 1200), Trodden);
        s.Put("chapel", 560, 370, 200);
        foreach (var (x, foot, width) in new[] { (300, 375, 140), (100, 450, 190), (780, 460, 220) })
            Chalet(s, x, foot, width);
        s.Put("sleigh", 590, 680, 190);
        s.Put("reindeer", 400, 680, 156);
        s.Put("reindeer", 240, 676, 150);
        s.Back.Shape("M215 610Q380 630 385 612Q480 640 560 600", Brush.Pen(Rgb(0xD9483F), 3));
        // Reserves the ground down to 760, well below the team's feet at 680, so that nobody is
        // scattered in front of the reindeer, the reins or the sleigh.
        s.KeepClear(Poly(150, 590, 700, 590, 700, 760, 150, 760));
        s.Scatter("firs", 2, Place.Ground(350, 400, 380, 680));
        Lamps(s, 500, 290, 620);
        // A quiet night under the lights: grown-ups out to watch them, and deer come down from the forest.
        Villagers(s, 480, 6, 0);
        s.Scatter("herd", 2, Place.Ground(690));
        s.Scatter("doorstep", 4, Place.Ground(530, 570));
    }
}
