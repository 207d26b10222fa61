/*
 * Paints the school's two outdoor scenes, Yard and Garden. Both work from back to front: sky,
 * hills and ground first, then buildings and fences, then people and loose items. Houses and
 * fences return places that are passed straight to Scatter for perching animals. Garden calls
 * RaisedBed for its five beds, before the scatter over open ground, so that the areas the beds
 * keep clear are known by then.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ClassroomTheme
{
    private static void Yard(Scene s)
    {
        var c = s.Back;
        s.Sky(340, sunX: 810);
        s.Hills(330, 10, Rgb(0x9CD080), 8, treeSize: 76);
        s.Terrain(410, Rgb(0xECD8B8), 0, grit: 40);
        s.Perspective(340, 0.8f, 1.1f);
        // Rows fall at 600, 638, 676, 714 and 752, which uses up the five Crayons exactly; a sixth
        // row would index past the end. Slabs are 35 deep, leaving a gap of 3, and widen from 84
        // to 104 towards the viewer.
        foreach (var (i, y) in Every(38, 600, 760).Index())
            c.Shape($"M{330 - i * 16} {y}h{84 + i * 5}l-10 35h{-88 - i * 5}z", Crayons[i].Lighter(0.15f));
        c.Oval(680, 640, 330, 110, Brush.Pen(Chalk, 5));
        // The tower's box ends at 150, but it belongs to the house, whose lower edge is at 440. It
        // is therefore given depth 441, and the clock on it takes 442 to come after the tower.
        s.Stand(
            new(290, 40, 410, 150),
            tower =>
            {
                tower.Box(305, 70, 90, 100, Rgb(0xFFE8C8));
                tower.Shape("M288 74l62-56 62 56z", Rgb(0x5878A8));
            },
            441
        );
        s.Scatter("perching", 2, s.House(Rect(40, 200, 620, 240), Rgb(0xF0A078), Rgb(0x6888B8), floors: 2));
        s.Put("wall-clock~", 350, 116, 62, Pose.Mounted, 442);
        s.Fence(670, 900, 430, 56, Chalk, pickets: true);
        s.Put("bus", 790, 510, 190, bearing: true);
        Person(s, "teacher", 110, 620, 215);
        Person(s, "satchel-girl", 470, 560, 168, flipped: true);
        Person(s, "skipping-girl", 300, 720, 195);
        Person(s, "runner", 610, 690, 175);
        s.Put("soccer-ball", 700, 690, 42);
        s.Put("goal-net", 815, 670, 135);
        s.Put("sitting-reader", 100, 790, 145, bearing: true);
        s.Put("bicycle", 255, 510, 115);
        s.Put("kick-scooter", 600, 505, 76);
        s.Scatter("flowers", 3, Place.Ledge(30, 200, 456, 456, 0.75f), Place.Ledge(520, 680, 456, 456, 0.75f));
        s.Put("dog", 420, 790, 84);
        s.Put("cat", 215, 590, 60);
        s.Scatter("games", 6, Place.Ground(730, left: 470));
        s.Put("backpack", 205, 795, 58);
        s.Put("lunch-box", 190, 700, 44);
        // The gap from 280 to 420 leaves out the tower roof, which spans 288 to 412. The lower
        // band starts at 690, clear of the house's right side at 660.
        s.Scatter("sky", 1, Place.Air(40, 70, 0, 280), Place.Air(40, 70, 420, 720), Place.Air(170, 260, 690));
    }

    private static void Garden(Scene s)
    {
        s.Sky(260, sunX: 470);
        s.Hills(250, 14, Rgb(0xA8D088), 8, "poplar", 76);
        s.Meadow(330, Rgb(0x94CC6C));
        s.Perspective(260, 0.8f, 1.1f);
        s.Scatter("perching", 3, s.Fence(300, 900, 340, 66, Chalk, pickets: true));
        s.Scatter("perching", 1, s.House(Rect(-20, 150, 320, 200), Rgb(0xF0A078), Rgb(0x6888B8), floors: 2));
        s.Track(Land.Ribbon(420, 345, 60, 450, 520, 90, 440, 700, 120, 450, 900, 150), Rgb(0xECD8AC));
        s.Put("round-tree", 810, 370, 250, bearing: true);
        // The tree stands at 370, so depth 371 puts the apples in front of its crown.
        foreach (var (x, y) in new[] { (760, 220), (830, 175), (855, 250) })
            s.Put("red-apple", x, y, 36, Pose.Mounted, 371);
        s.Put("hutch", 620, 420, 135);
        s.Put("scarecrow", 70, 525, 170);
        Person(s, "gardener", 440, 520, 220);
        Person(s, "waving-boy", 780, 565, 168);
        Person(s, "satchel-girl", 450, 780, 200);
        foreach (
            var bed in (SKRect[])
                [
                    Rect(20, 500, 350, 56),
                    Rect(530, 590, 355, 56),
                    Rect(15, 610, 345, 56),
                    Rect(10, 720, 345, 60),
                    Rect(545, 720, 345, 60),
                ]
        )
            RaisedBed(s, bed);
        s.Scatter("garden", 10, Place.Ground(380));
        s.Scatter("sky", 3, Place.Air(40, 170, 310));
    }

    private static void RaisedBed(Scene s, SKRect soil)
    {
        var (c, earth) = (s.Back, Rgb(0x8F6444));
        c.Box(soil, earth, 6);
        foreach (var y in Every(18, soil.Top + 10, soil.Bottom))
            c.Line(soil.Left + 12, y, soil.Right - 12, y, earth.Darker(0.15f), 4);
        c.Box(soil, Brush.Pen(Beech, 8), 4);
        c.Planks(Rect(soil.Left - 4, soil.Bottom, soil.Width + 8, 24), Beech.Darker(0.1f), 88);
        // Reaches 66 below the soil: 24 for the front boards and another 42 of ground, so that
        // nothing scattered there stands right in front of the crops.
        s.KeepClear(
            Poly(
                soil.Left,
                soil.Top - 6,
                soil.Right,
                soil.Top - 6,
                soil.Right,
                soil.Bottom + 66,
                soil.Left,
                soil.Bottom + 66
            )
        );
        // Plants root a little below the middle of the soil but take its lower edge as depth. For
        // the bed at 500 to 556, that is a foot at 540 and depth 556.
        s.Scatter("crops", 3, Place.Ledge(soil.Left + 6, soil.Right - 6, soil.MidY + 12, soil.Bottom));
    }
}
