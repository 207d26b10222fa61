/*
 * Paints the jungle scenes where people live or visit: a stepped temple, tree houses, a camp and a
 * stilt village. Each starts with a backdrop from Skyline or DeepForest, adds ground or water,
 * then builds upward and outward before sprites and wildlife go in. Huts, ladders and bridges come
 * from the shared builders, and the decks they return are where the household is scattered. Many
 * literals are tied to one another, such as bunting ends to roof ridges, so a moved building needs
 * its companions moved too.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class JungleTheme
{
    private static void Temple(Scene s)
    {
        var stone = Rgb(0xC8C8A8);
        Skyline(s, 440, sunX: 120);
        s.Meadow(450, Moss);
        s.Track(Land.Ribbon(450, 560, 170, 430, 660, 240, 480, 900, 420), Clay);
        s.Back.Tiles(Rect(370, 90, 160, 110), stone, stone.Darker(0.25f), 40, 22, shifted: true);
        s.Back.Box(350, 74, 200, 24, stone.Darker(0.15f), 4);
        s.Back.Box(416, 114, 68, 86, Bark.Darker(0.5f), 6);
        s.Put("gold-idol", 450, 200, 70);
        s.KeepClear(Rect(350, 74, 200, 130));
        // Tiers start at 200, 295, 390 and 485, and each is 78 wider on both sides, from 290 to
        // 610 at the top down to 56 to 844.
        foreach (var (i, y) in Every(95, 200, 490).Index())
        {
            var tier = new SKRect(290 - i * 78, y, 610 + i * 78, y + 95);
            s.Back.Tiles(tier, stone.Darker(i % 2 * 0.07f), stone.Darker(0.28f), 52, 24, shifted: true);
            s.Back.Box(tier.Left - 6, y, tier.Width + 12, 12, stone.Lighter(0.3f), 3);
            Foliage(s, i % 2 == 0 ? tier.Left + 10 : tier.Right - 10, y + 50, 44, Leaf);
            s.KeepClear(tier);
            // One relic each on the upper two tiers and two each on the lower two. The two strips
            // of turf stop at 385 and 515, which leaves 10 on either side of the stair.
            s.Scatter("relics", 1 + i / 2, Turf(s, tier.Left, 385, y - 4), Turf(s, 515, tier.Right, y - 4));
        }
        // Painted after the tiers so that it runs over all four, from the idol's floor at 200 to
        // just past the bottom at 580.
        s.Back.Tiles(Rect(395, 200, 110, 385), stone.Lighter(0.35f), stone.Darker(0.2f), 110, 16);
        s.Back.Shape("M392 204V582M508 204V582", Brush.Pen(stone.Darker(0.2f), 12));
        // Keeps scattered sprites off the broad foot of the temple and the stair where the
        // explorer stands.
        s.KeepClear(Poly(50, 440, 850, 440, 850, 600, 50, 600));
        s.Put("explorer", 450, 450, 116);
        s.Put("stone-head", 320, 630, 130);
        s.Put("stone-head", 590, 630, 130, flipped: true);
        Canopy(s, 620, 900);
        s.Put("photographer", 440, 770, 156);
        Wildlife(s, Place.Ground(610), beasts: 2, plants: 5, small: 4);
        s.Scatter("flying", 4, Place.Air(40, 300));
    }

    private static void TreeHouses(Scene s)
    {
        DeepForest(s, 620, Rgb(0xE4F5C0));
        s.Meadow(640, Moss);
        Trunk(s, 190, 700, 130);
        Trunk(s, 720, 690, 120);
        Canopy(s, 0, 900);
        // Struts begin at 310 and 540, just inside the undersides of the decks, so the huts
        // painted later cover their upper ends.
        s.Back.Shape(
            "M60 310L160 400M320 310L220 400M600 300L690 380M850 300L750 380M610 540l80 70M840 540l-90 70",
            Brush.Pen(Bark.Darker(0.2f), 12)
        );
        // The decks end at 355 and begin again at 565, so the bridge from 350 to 570 overlaps each
        // by 5. Its lowest point is 320 at 460, exactly where the boy is put.
        Bridge(s, 350, 570, 296, 24);
        // Filling the array also draws the huts; the returned decks are kept for the household.
        Place[] decks =
        [
            Hut(s, Rect(110, 185, 160, 110), 85, Rgb(0xE88A68)),
            Hut(s, Rect(645, 185, 150, 110), 80, Rgb(0x62BCB8)),
            Hut(s, Rect(660, 430, 130, 100), 95, Bamboo),
        ];
        Ladder(s, 300, 310, 700);
        Ladder(s, 600, 545, 690);
        s.Put("little-boy", 460, 320, 100);
        s.Back.Shape("M400 330V470M470 334V470", Brush.Pen(Clay, 3));
        s.Back.Line(392, 470, 478, 470, Bark, 9);
        s.Put("orangutan", 435, 468, 76, bearing: true);
        // Covers the bridge, the boy and the swing below, so that scattered sprites leave them in
        // view.
        s.KeepClear(Rect(280, 230, 290, 250));
        s.Scatter("household", 3, decks);
        // Washing hangs at the underside of the two upper decks; the first row ends at 275, before
        // the ladder rail at 282.
        s.Scatter("washing", 2, Place.Hooks(30, 275, 310), Place.Hooks(580, 870, 310));
        Bough(s, 150, 10, 500);
        s.Scatter("villagers", 2, Place.Ground(730));
        Wildlife(s, Place.Ground(670), beasts: 2, plants: 4, small: 3);
        s.Scatter("flying", 4, Place.Air(130, 600));
    }

    private static void Camp(Scene s)
    {
        DeepForest(s, 380, Rgb(0xFFE9A0));
        s.Meadow(395, Moss);
        s.Track(Shapes.Blob(Rect(40, 440, 840, 400), s.Dice), Clay);
        Trunk(s, 560, 450, 64);
        Trunk(s, 860, 490, 84);
        Bough(s, 540, 300, 190);
        Canopy(s);
        s.Put("hammock", 705, 385, 260, Pose.Mounted, bearing: true);
        s.Back.Line(585, 200, 825, 200, SKColors.White, 3);
        // Hooks stay within the line drawn from 585 to 825 and sit one above it, so the washing
        // meets the cord.
        s.Scatter("washing", 3, Place.Hooks(590, 820, 199));
        s.Put("safari-tent", 170, 510, 310, bearing: true);
        // Sits on the large tent, whose foot is 510, so depth 511 brings the bird in front.
        s.Put("macaw", 190, 316, 70, depth: 511);
        s.Put("safari-tent", 420, 440, 150, flipped: true);
        s.Put("cook-fire", 330, 690, 140);
        s.Put("banana-monkey", 120, 514, 66);
        s.Scatter("desk", 5, s.Table(Rect(540, 580, 300, 70), 730, Bark.Lighter(0.2f)));
        // Ends at 540, the left edge of the table, so nobody stands in front of the things on it.
        s.Scatter("people", 2, Place.Ground(600, 800, 100, 540));
        s.Scatter("gear", 6, Place.Ground(540));
        Wildlife(s, Place.Ground(430), beasts: 1, plants: 4, small: 3);
        s.Scatter("flying", 3, Place.Air(130, 300));
    }

    private static void StiltVillage(Scene s)
    {
        Skyline(s, 320, sunX: 450);
        var lake = s.Water(Poly(-30, 340, 930, 340, 930, 850, -30, 850), Rgb(0x2FB8E8), Moss);
        (SKRect Walls, uint Paint)[] huts =
        [
            (Rect(385, 250, 130, 90), 0xF2C860),
            (Rect(70, 270, 180, 130), 0xE87C70),
            (Rect(660, 290, 180, 130), 0x6CB8E0),
        ];
        foreach (var (walls, paint) in huts)
        {
            // Dividing this way always gives four stilts, from 45 outside the left wall to 45
            // outside the right. For a width of 180 the step is 90. The end is 46 so that rounding
            // cannot drop the last one.
            foreach (var x in Every(walls.Width / 3 + 30, walls.Left - 45, walls.Right + 46))
            {
                s.Back.Oval(x, walls.Bottom + 70, 40, 10, Brush.Pen(SKColors.White.Faded(0.5f), 2));
                s.Back.Line(x, walls.Bottom + 6, x, walls.Bottom + 66, Bark, 10);
            }
            // Hut comes after the stilts, so its deck covers their tops.
            s.Scatter("household", 3, Hut(s, walls, 64, Rgb(paint)));
        }
        // The strings run from ridge to ridge, 3 below each peak: walls topped at 270 and 180 wide
        // peak at 189, hence 192.
        s.Bunting(160, 192, 450, 194, 26);
        s.Bunting(450, 194, 750, 212, 26);
        s.Back.Planks(Rect(-10, 700, 470, 130), Bamboo, 34);
        s.Back.Shape("M0 700H460V820", Brush.Pen(Bark, 9));
        var jetty = Place.Within(Poly(0, 705, 455, 705, 455, 816, 0, 816));
        s.Scatter("villagers", 2, jetty);
        s.Scatter("household", 5, jetty);
        s.Put("paddler", 620, 770, 220, Pose.Afloat);
        // The same lake with a smaller outline: it begins below the huts and steps round the
        // jetty, so boats do not drift under either.
        var open = lake with { Outline = Poly(0, 500, 900, 520, 900, 810, 480, 810, 480, 620, 0, 620) };
        s.Scatter("market", 5, open);
        s.Scatter("river", 3, open);
        Canopy(s, 0, 260);
        Canopy(s, 640, 900);
        s.Scatter("flying", 3, Place.Air(40, 170));
    }
}
