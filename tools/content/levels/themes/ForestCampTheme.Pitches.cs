/*
 * Draws four daytime pitches: a clearing, a log cabin, the view out of a tent and a camper van.
 * Woods provides the backdrop and runs first. Tracks and water are painted next and return places,
 * which are often narrowed with a new Area before anything is scattered in them. Larger structures
 * are drawn by Stand callbacks, and their fittings are put separately with a depth one past the
 * structure's foot. KeepClear guards hand-arranged spots and has to precede the scatters it should
 * affect.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ForestCampTheme
{
    private static void Clearing(Scene s)
    {
        Woods(s, 300, sunX: 700, peaks: 230);
        var camp = Shapes.Blob(Rect(90, 440, 740, 300), s.Dice, 0.1f);
        var trodden = s.Track(camp, Soil);
        s.KeepClear(camp);
        s.Put("pine-tree", 50, 440, 330);
        s.Put("pine-tree", 860, 450, 300);
        s.Put("ridge-tent", 220, 500, 230);
        s.Put("dome-tent", 690, 510, 200);
        s.Back.Shape("M365 430V325M560 430V325", Brush.Pen(Bark, 6));
        s.Back.Line(365, 332, 560, 332, Rope, 2);
        // Reserves the space around the washing line, from post to post and down to the ground, so
        // tall plants can't hide the clothes hung on it.
        s.KeepClear(Poly(350, 320, 575, 320, 575, 440, 350, 440));
        s.Scatter("washing", 3, Place.Hooks(370, 555, 332, scale: 0.85f));
        Fire(s, "stew-tripod", 450, 610, 140);
        // Keeps campers on the near half of the trodden ground, in front of the tents with feet at
        // 500 and 510.
        s.Scatter("campers", 3, trodden with { Area = new(0, 570, 900, 740) });
        s.Scatter("gear", 8, trodden);
        Wilderness(s, Place.Ground(350), critters: 4, plants: 8);
        s.Scatter("sky", 3, Place.Air(25, 150));
    }

    private static void Cabin(Scene s)
    {
        Woods(s, 340, sunX: 130, trees: 210);
        // The path starts at x 570, directly under the front door, and just above the cabin's foot
        // at 480, so the wall covers its upper end.
        var path = Land.Ribbon(570, 470, 120, 540, 560, 150, 460, 690, 190, 480, 900, 260);
        var yard = s.Track(path, Soil);
        s.KeepClear(path);
        s.Stand(
            Rect(360, 150, 420, 330),
            c =>
            {
                c.Tiles(Rect(680, 140, 50, 130), Granite, Granite.Darker(0.2f), 26, 16, shifted: true);
                c.Inside(
                    Poly(370, 300, 570, 160, 770, 300),
                    () => c.Planks(Rect(370, 160, 400, 140), Timber.Darker(0.1f))
                );
                // Seven logs, 26 high, start at y 298, and the last ends at 480, exactly the
                // cabin's foot. Shades alternate between 0.16 and 0.24 so that neighbouring logs
                // stay distinct. The roof stroke comes last to cover the edges of the gable and
                // chimney.
                foreach (var (i, y) in Every(26, 298, 460).Index())
                {
                    c.Box(360, y, 420, 26, Timber.Darker(0.16f + i % 2 * 0.08f), 13);
                    c.Disc(378, y + 13, 10, Rope.Darker(0.1f));
                    c.Disc(762, y + 13, 10, Rope.Darker(0.1f));
                }
                c.Shape("M340 310L570 150L800 310", Brush.Pen(Rgb(0xC9483F), 24));
            }
        );
        s.Put("front-door", 570, 416, 128, Pose.Mounted, 481);
        s.Put("shuttered-window", 455, 380, 88, Pose.Mounted, 481);
        s.Put("shuttered-window", 685, 380, 88, Pose.Mounted, 481);
        s.Put("lantern~", 570, 215, 58, Pose.Hanging, 481);
        s.Put("owl", 570, 142, 52, depth: 481);
        s.Put("birch", 100, 470, 290);
        s.Put("woodpile", 830, 500, 104);
        s.Put("woodcutter!", 230, 630, 172);
        s.Put("chopping-block", 330, 640, 84);
        s.Put("camp-chair", 680, 540, 80);
        s.Scatter("beasts", 1, Place.Ground(400, 470, 150, 360), Place.Ground(680, left: 600));
        s.Scatter("campers", 1, yard with { Area = new(0, 700, 900, 800) });
        s.Scatter("gear", 5, Place.Ground(510, 660, 350));
        Wilderness(s, Place.Ground(400), critters: 4, plants: 10);
        s.Scatter("sky", 3, Place.Air(25, 130));
        s.Scatter("critters", 2, Place.Ground(480));
    }

    private static void FromTheTent(Scene s)
    {
        var canvas = Rgb(0xF59A3C);
        Woods(s, 290, sunX: 470, peaks: 170, trees: 70);
        var tarn = s.Water(Outline("M100 340Q450 300 800 340V420Q450 470 100 410Z"), Lake, Soil);
        var doorway = Outline("M450 30Q170 150 90 430L60 600H840L810 430Q730 150 450 30Z");
        s.Back.Save();
        // The canvas is painted everywhere except the doorway, leaving the woods and tarn visible
        // inside it. The bright hem is stroked after Restore; under this clip it would lose its
        // inner half.
        s.Back.ClipPath(doorway, SKClipOperation.Difference, antialias: true);
        s.Back.Box(Scene.Frame, Brush.Vertical(0, 600, canvas.Darker(0.1f), canvas.Lighter(0.2f)));
        s.Back.Shape("M450 30L0 130M450 30L900 130M90 430L0 400M810 430L900 400", Brush.Pen(canvas.Darker(0.22f), 4));
        s.Back.Restore();
        s.Back.Shape(doorway, Brush.Pen(Rgb(0xFFD98A), 22));
        s.Back.Box(0, 600, 900, 220, Brush.Vertical(600, 820, Rgb(0xB8683C), Rgb(0xDC9858)));
        foreach (var (x, wool, who) in new[] { (290, 0xE2574Cu, "scout-girl!"), (610, 0x5C74CCu, "scout-boy!") })
        {
            s.Put(who, x, 790, 270, bearing: true, flipped: x > 450);
            // The sleeping bag's foot is at 820 and the scout's at 790, so the bag ranks in front
            // and covers the lower body. The outline closes on itself: it widens from 70 either
            // side of x at the top to 114 at the bottom.
            s.Stand(
                Rect(x - 110, 690, 220, 130),
                c =>
                {
                    c.Shape($"M{x - 70} 690h140q40 40 44 140h-228q4 -100 44 -140Z", Rgb(wool));
                    c.Shape(
                        $"M{x - 96} 745q96 -20 192 0M{x - 108} 790q108 -20 216 0",
                        Brush.Pen(Rgb(wool).Darker(0.18f), 4)
                    );
                    c.Line(x - 68, 694, x + 68, 694, Rope, 24);
                }
            );
        }
        s.Put("enamel-mug", 160, 670, 44);
        s.Put("camera", 745, 790, 48);
        s.Put("rucksack", 70, 700, 120);
        s.Put("crate", 820, 720, 110, bearing: true);
        s.Put("radio", 820, 626, 62, depth: 721);
        s.Put("lantern~", 450, 36, 84, Pose.Hanging);
        s.Put("socks", 110, 108, 70, Pose.Hanging);
        s.Put("billed-cap", 220, 82, 64, Pose.Hanging);
        s.Put("scarf", 790, 108, 78, Pose.Hanging);
        s.Put("flashlight", 690, 84, 58, Pose.Hanging);
        s.Put("bear-cub!", 450, 590, 104);
        s.Put("campfire", 170, 560, 76);
        s.Put("deer!", 740, 530, 128);
        s.Put("fawn!", 520, 500, 64);
        s.Scatter("afloat", 4, tarn with { Area = new(150, 340, 750, 430) });
        s.Scatter(
            "kit",
            3,
            [
                .. new[] { (0, 175), (395, 505), (725, 900) }.Select(gap =>
                    Place.Ground(680, 810, gap.Item1, gap.Item2) with
                    {
                        Scale = 0.9f,
                    }
                ),
            ]
        );
        // The band ends at y 585, above the tent floor at 600, and its sides stay within the
        // doorway, so the animals appear outside.
        s.Scatter("critters", 3, Place.Ground(470, 585, 110, 790));
        s.Scatter("undergrowth", 5, Place.Ground(470, 585, 110, 790));
        s.Scatter("sky", 2, Place.Air(130, 220, 270, 630));
    }

    private static void VanPitch(Scene s)
    {
        Woods(s, 300, sunX: 620, peaks: 190, trees: 100);
        var lane = Outline("M-30 430Q300 400 560 440T930 380V440Q700 540 500 540T-30 560Z");
        s.Track(lane, Soil);
        s.KeepClear(lane);
        s.Put("pine-tree", 840, 430, 300);
        s.Put("birch", 40, 400, 260);
        s.Put("camper-van", 240, 510, 340, bearing: true);
        s.Put("jay", 250, 266, 46, depth: 511);
        s.Stand(
            Rect(400, 310, 250, 50),
            c =>
            {
                foreach (var (i, x) in Every(40, 400, 600).Index())
                    c.Shape($"M{x} {310 + i * 4}l40 4v34q-20 20 -40 -4Z", i % 2 == 0 ? Rgb(0xFFC93C) : Rope);
            },
            depth: 509
        );
        s.Stand(Rect(632, 350, 6, 170), c => c.Line(636, 340, 636, 520, Rope, 6));
        // Leaves the space under the awning open, so the lantern and the map reader aren't hidden
        // by scattered plants.
        s.KeepClear(Poly(400, 330, 660, 330, 660, 440, 400, 440));
        s.Put("lantern~", 590, 372, 46, Pose.Hanging, 510);
        s.Lamplight(590, 400, 110);
        s.Put("map-reader!", 490, 520, 140);
        s.Put("grill", 720, 590, 100);
        s.Put("ranger!", 810, 610, 156, flipped: true);
        var table = s.Table(Rect(270, 630, 320, 62), 780, Timber, Rgb(0xE2574C));
        // This one sits on the table top, so it needs a depth past the table's foot at 780; the
        // next stands on the grass and keeps its own foot line.
        s.Put("racoon", 540, 680, 74, depth: 782);
        s.Put("racoon", 635, 775, 70);
        s.Put("scout-girl!", 170, 720, 124);
        s.Scatter("supper", 5, table);
        s.Scatter("gear", 6, Place.Ground(540));
        Wilderness(s, Place.Ground(345), critters: 3, plants: 10);
        s.Scatter("sky", 3, Place.Air(25, 160));
    }
}
