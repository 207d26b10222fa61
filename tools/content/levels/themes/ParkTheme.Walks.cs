/*
 * Paints four park scenes, each from a method that fills the Scene it is given from back to front.
 * Sky and ground come first, through Lawn or by direct calls, then walks, paving and water, then
 * pieces put at fixed spots, with scatter calls filling chosen areas around them. Order matters
 * because paint laid on s.Back covers what is already there, and because Walk marks its outline
 * clear before the flowers are scattered. Coordinates belong to a picture about 900 wide, so
 * outlines starting at -30 or ending at 930 run off its edges.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ParkTheme
{
    private static void BoatingLake(Scene s)
    {
        Lawn(s, 210, sunX: 560, towers: 120);
        var lake = s.Water(
            Outline("M-30 300Q300 250 600 300T930 330V560Q700 680 420 640T-30 620Z"),
            Rgb(0x4DB8E6),
            Gravel
        );
        var path = Walk(s, Outline("M-30 690Q200 660 420 705T930 660V750Q660 820 420 785T-30 770Z"));
        var roof = s.House(Rect(640, 190, 220, 105), Rgb(0xD6EEF2), Coral);
        s.Put("round-tree", 90, 270, 200);
        s.Put("cherry-tree", 250, 255, 140);
        s.Stand(
            Rect(690, 300, 150, 110),
            c =>
            {
                c.Shape("M690 400v26M842 400v26", Brush.Pen(Rgb(0x8A5A3C), 10));
                c.Shape(Poly(715, 298, 800, 298, 850, 408, 682, 408), Rgb(0xE3B57C));
                // The plank lines follow the slanting sides of the deck above: at y 312 a line
                // runs from about 711 to 806, and by y 408 the same slopes reach the deck's lower
                // corners near 682 and 850.
                foreach (var y in Every(14, 312, 400))
                    c.Line(715 - (y - 298) * 0.3f, y, 800 + (y - 298) * 0.45f, y, Shade, 2);
            }
        );
        // The stand's rectangle ends at 300 + 110 = 410, so a depth of 411 sorts the boy and the
        // buoy just in front of the deck although their feet are higher up.
        s.Put("kite-boy!", 750, 385, 88, depth: 411, flipped: true);
        s.Put("ring-buoy", 810, 398, 38, depth: 411);
        s.Put("pedalo!", 190, 430, 150, Pose.Afloat, flipped: true);
        s.Put("rowing-boat!", 480, 520, 165, Pose.Afloat);
        s.Put("reeds", 50, 625, 104);
        s.Put("reeds", 840, 610, 92);
        s.Put("feeding-granny!", 190, 715, 158);
        // The lake's own place is kept but its area is cut to y 320 to 630, which holds the
        // floating pieces back from the near shore, where the outline dips to 680.
        s.Scatter("water", 8, lake with { Area = new(0, 320, 900, 630) });
        s.Scatter("strollers", 2, path);
        s.Scatter("pigeons", 2, path);
        s.Scatter("perching", 1, roof);
        // The shrubs stop at x 630, just short of the house wall at 640.
        s.Scatter("shrubs", 3, Place.Ground(235, 270, 300, 630));
        Greenery(s, Place.Ground(640), flowers: 5, wildlife: 1);
        s.Scatter("sky", 3, Place.Air(30, 130));
    }

    private static void FountainSquare(Scene s)
    {
        Lawn(s, 310, sunX: 130, towers: 250);
        // Paving covers the lawn from y 385 down, and the cream kerb at 378 hides the seam. The
        // flower and wildlife bands further on end at 372 so that they stay on the strip of grass
        // behind it.
        s.Back.Tiles(Rect(0, 385, 900, 435), Gravel, Gravel.Darker(0.1f), 76, 30, shifted: true);
        s.Back.Box(0, 378, 900, 10, Cream);
        s.Back.Oval(450, 535, 520, 170, Rgb(0xE8AE94));
        s.Back.Oval(450, 535, 480, 146, Brush.Pen(Cream, 5));
        s.Put("round-tree", 70, 365, 200);
        s.Put("round-tree", 830, 365, 210);
        s.Put("tiered-fountain", 450, 570, 330, bearing: true);
        // The fountain stands at 570, so the boat, pigeon and duck take depth 571 to show in front
        // of its basin rather than sort by their own, higher positions.
        s.Put("toy-boat", 370, 505, 50, Pose.Afloat, 571);
        s.Put("pigeon", 505, 408, 40, depth: 571);
        s.Put("duck", 525, 510, 46, Pose.Afloat, 571);
        Lamp(s, 240, 420);
        Lamp(s, 660, 420);
        s.Put("ice-cream-cart!", 125, 590, 200);
        s.Put("cone-boy!", 255, 630, 110);
        s.Put("balloon-seller!", 790, 590, 215, flipped: true);
        s.Put("little-girl!", 705, 610, 106);
        s.Put("feeding-granny!", 400, 780, 168);
        Bed(s, 140, 755, "tulips", "pansies");
        Bed(s, 760, 755, "daisies", "marigolds");
        s.Scatter("strollers", 1, Place.Ground(660, 720, 470, 680));
        s.Scatter("pigeons", 4, Place.Ground(620, left: 280, right: 700));
        s.Scatter("flowers", 5, Place.Ground(345, 372));
        s.Scatter("sky", 3, Place.Air(30, 170));
        s.Put("litter-bin", 50, 470, 64);
        s.Put("bench", 130, 450, 100);
        s.Scatter("toys", 3, Place.Ground(440, 700));
        s.Scatter("wildlife", 2, Place.Ground(345, 372));
    }

    private static void Footbridge(Scene s)
    {
        // Sky, hills and meadow are called directly instead of through Lawn, which would add a
        // skyline of towers.
        s.Sky(260, sunX: 470);
        s.Hills(200, 24, s.Hazy(Leaves, 0.4f), trees: 12, treeSize: 52);
        s.Meadow(260, Grass);
        // The walk is laid unbroken from side to side, the stream is then painted across it, and
        // the bridge deck spans the water last. Changing that order would put the water over the
        // deck or the path over the water.
        Walk(s, Outline("M-30 490Q120 470 260 490H640Q780 470 930 510V580Q780 540 640 540H260Q120 540-30 570Z"));
        var stream = s.Water(
            Land.Ribbon(540, 285, 260, 450, 360, 130, 450, 500, 230, 480, 660, 380, 420, 900, 560),
            Rgb(0x56C2DC),
            Gravel
        );
        s.Put("pavilion", 690, 370, 220);
        s.Put("cherry-tree", 150, 420, 330);
        s.Put("cherry-tree", 850, 450, 190);
        s.Back.Shape("M250 530Q450 400 650 530V490Q450 370 250 490Z", Rgb(0xE3B57C));
        // Depth 530 lies between the deck, painted on the back, and the railing, whose stand ends
        // at 545. The two walkers therefore stand on the bridge with the near railing in front of
        // their legs.
        s.Put("little-girl!", 410, 462, 104, depth: 530);
        s.Put("kite-dad!", 495, 464, 140, depth: 530, flipped: true);
        s.Stand(
            Rect(250, 430, 400, 115),
            c =>
            {
                // Here t runs along the bridge from 0 to 1, and 260 * t * (1 - t) is the rise of
                // the two rail curves below. At t = 0.5 the rise is 65, so the post spans y 415 to
                // 473: it starts 10 above the handrail at 425 and ends on the lower beam at 473.
                // Changing either curve's control point means changing the 260 too.
                foreach (var t in Every(0.125f, 0, 1))
                    c.Box(246 + t * 400, 480 - 260 * t * (1 - t), 9, 58, Coral, 4);
                c.Shape("M250 490Q450 360 650 490", Brush.Pen(Coral, 8));
                c.Shape("M250 538Q450 408 650 538", Brush.Pen(Coral.Darker(0.2f), 17));
            }
        );
        s.Put("painter!", 120, 720, 170);
        s.Put("jogger!", 760, 545, 132, flipped: true);
        s.Put("reeds", 680, 700, 96);
        // Starting at y 570 keeps the water pieces on the near side of the bridge, whose stand
        // ends at 545.
        s.Scatter("water", 6, stream with { Area = new(0, 570, 900, 800) });
        Greenery(s, Place.Ground(310), flowers: 10, wildlife: 5);
        s.Sprinkle(Rect(0, 120, 900, 680), 70, (x, y, _) => s.Back.Oval(x, y, 9, 5, Rgb(0xFFC9DD)));
        s.Scatter("sky", 3, Place.Air(30, 150, 300));
    }

    private static void AutumnAvenue(Scene s)
    {
        s.Sky(290, sunX: 450);
        s.Thicket(300, 90, s.Hazy(Rgb(0xE8923C), 0.35f));
        s.Meadow(295, Rgb(0xC9CC62), swell: 3);
        // Narrowing from 500 wide at the bottom to 50 at the top gives the avenue its distance.
        var avenue = Walk(s, Poly(425, 298, 475, 298, 700, 830, 200, 830));
        s.Sprinkle(
            Rect(0, 310, 900, 510),
            220,
            (x, y, k) => s.Back.Oval(x, y, 13 * k, 6 * k, Rgb(s.Dice.Pick<uint>([0xE8792E, 0xF5B83A, 0xD2603F])))
        );
        // The pairs run from far to near, mirrored about x 450. The first puts a maple at 340 and
        // a gold tree at 560, and the parity of i swaps the two kinds on the next pair. Only the
        // two nearer, larger pairs are put with bearing set.
        foreach (
            var (i, (reach, foot, size)) in new (float, float, float)[]
            {
                (110, 330, 130),
                (220, 385, 220),
                (385, 480, 370),
            }.Index()
        )
        {
            s.Put(i % 2 == 0 ? "maple" : "gold-tree", 450 - reach, foot, size, bearing: i > 0);
            s.Put(i % 2 == 0 ? "gold-tree" : "maple", 450 + reach, foot, size, bearing: i > 0);
        }
        // The nearest trees stand at 480, so depth 481 brings the owl and the chipmunk out in
        // front of them.
        s.Put("owl", 100, 300, 54, Pose.Mounted, 481);
        s.Put("chipmunk", 810, 310, 52, Pose.Mounted, 481);
        Lamp(s, 320, 490);
        Lamp(s, 580, 490);
        s.Put("reader!", 730, 620, 150);
        s.Put("litter-bin", 850, 630, 64);
        s.Put("raker!", 110, 690, 160);
        s.Put("leaf-pile", 205, 700, 100);
        // Cutting the area off at y 420 keeps strollers out of the far end. The walk is about 153
        // wide there, against 50 at its start.
        s.Scatter("strollers", 3, avenue with { Area = new(0, 420, 900, 800) });
        s.Scatter("pigeons", 2, avenue with { Area = new(0, 520, 900, 800) });
        s.Scatter("autumn", 9, Place.Ground(480));
        s.Scatter("falling", 3, Place.Air(120, 270, 260, 640));
        s.Scatter("sky", 3, Place.Air(30, 110));
        s.Scatter("wildlife", 3, Place.Ground(400));
        s.Scatter("toys", 2, Place.Ground(640));
    }
}
