/*
 * Furnishes four scenes: a garage, a smithy, a bicycle shed in the open and an inventor's room.
 * Each method paints its backdrop first, then adds free-standing pieces, people and props, and
 * strews groups over the places it gets back from shelves, rails, Bench, Pegboard and Shed. Those
 * places carry positions and depths that must agree with the furniture they belong to, so a moved
 * piece often takes several numbers with it. The palette and the furniture helpers are shared with
 * the other workshop scenes.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class WorkshopTheme
{
    private static void Garage(Scene s)
    {
        s.Wall(560, Rgb(0xE8D8C0), Wallpaper.Bricks);
        s.Back.Box(0, 440, 900, 120, Denim);
        s.Floor(560, Rgb(0xB8BCC8), Rgb(0xC8CCD4));
        s.Back.Shape(Shapes.Blob(Rect(420, 640, 130, 30), s.Dice, 0.3f), Iron.Faded(0.5f));
        // A lift for the truck. It reaches down to 640 but is given a depth of 600, and the truck
        // above it takes 601 to come just in front.
        s.Stand(
            new(240, 430, 660, 640),
            c =>
            {
                foreach (var x in (float[])[262, 612])
                {
                    c.Box(x, 440, 26, 195, Rgb(0xF2BC40));
                    // Each foot starts 22 left of its post and is 70 wide, so the two span 240 to
                    // 310 and 590 to 660, the full width of the stand.
                    c.Box(x - 22, 626, 70, 14, Iron, 4);
                }
                c.Box(240, 430, 420, 20, Iron, 4);
            },
            600
        );
        s.Put("pickup-truck", 450, 432, 330, depth: 601, bearing: true);
        Craftsman(s, "mechanic", 430, 715, 270);
        s.Put("motorcycle", 730, 800, 220);
        var trolley = s.Put("tool-trolley", 150, 780, 150, bearing: true);
        // The ledge is taken from the box that Put returned, so it follows the trolley sideways
        // and in height. Only the depth of 781, one past the foot at 780, must be changed by hand.
        s.Scatter("stores", 2, Place.Ledge(trolley.Left, trolley.Right, trolley.Top + 1, 781));
        s.Scatter("wheels", 6, s.Rail(250, 650, 45));
        s.Scatter("stores", 5, s.Shelf(255, 655, 195, Iron, 60));
        s.Scatter("tools", 4, Pegboard(s, Rect(12, 40, 220, 290), 3));
        s.Scatter("stores", 2, s.Shelving(Rect(675, 100, 215, 480), 5, Rgb(0x88B8A8)));
        // The top of the shelving just placed: 675 + 215 gives 890, and 581 is one past its foot
        // at 580.
        s.Scatter("stores", 3, Place.Ledge(675, 890, 97, 581));
        var (top, under) = Bench(s, 5, 230, 430, 585);
        s.Scatter("stores", 3, top, under);
        s.Scatter("motoring", 9, Place.Ground(650));
    }

    private static void Smithy(Scene s)
    {
        var (c, stone) = (s.Back, Rgb(0xC87858));
        s.Wall(560, Rgb(0xE0D8C4), Wallpaper.Bricks);
        s.Floor(560, Rgb(0xB8A090), Rgb(0xC8B4A0));
        var chimney = Outline("M130 0H290V150l90 100V590H40V250l90-100z");
        // The rectangle is exactly the bounding box of the chimney, 40 to 380 across and 0 to 590
        // down. Widen both together, or part of the chimney stays bare.
        c.Inside(chimney, () => c.Tiles(Rect(40, 0, 340, 590), stone, stone.Lighter(0.4f), 52, 26, shifted: true));
        c.Shape("M90 470V380q0-80 120-80t120 80v90z", Iron.Darker(0.4f));
        // The flames start on the hearth's base line at 470 and are painted after its dark arch.
        // The paler inner flame has to come last, as this one would cover it.
        c.Shape(
            "M115 470q-8-50 25-75 4 30 22 30-6-60 40-95 0 55 30 70 10-20 28-30 0 30 25 50 20 20 18 50z",
            Rgb(0xFF8A30)
        );
        c.Shape("M160 470q0-40 42-75 4 40 30 45l16-14q16 20 14 44z", Rgb(0xFFDC60));
        s.Lamplight(210, 420, 170);
        Craftsman(s, "smith", 330, 770, 310);
        s.Put("anvil", 480, 780, 165);
        s.Put("horse", 765, 790, 250);
        // Rests at 468, just above the hearth's base line, with a depth one past the chimney's
        // foot at 590.
        s.Put("bellows", 100, 468, 90, depth: 591);
        s.Scatter("forged", 5, s.Shelf(30, 390, 255, Timber));
        // The returned place is dropped, so nothing is strewn on this ledge. It runs along the
        // hearth's base line, where the bellows rest.
        s.Shelf(40, 380, 470, Iron);
        s.Scatter("ironwork", 2, s.Rail(135, 285, 60), s.Rail(5, 120, 40));
        s.Scatter("ironwork", 4, s.Rail(55, 365, 505));
        s.Scatter("ironwork", 5, s.Rail(320, 640, 40), s.Rail(395, 640, 150));
        s.Scatter("forged", 4, s.Window(Rect(690, 70, 170, 180), Denim), s.Shelf(405, 645, 335, Timber));
        s.Scatter("forged", 3, s.Shelf(665, 890, 365, Timber));
        var (top, under) = Bench(s, 410, 885, 460, 590);
        s.Scatter("forged", 5, top);
        s.Scatter("fuel", 5, under);
        // Four corners as x and y pairs: the floor before the forge, as wide as the chimney and
        // 110 deep. The loose fuel starts below it, at 660.
        s.KeepClear(Poly(40, 540, 380, 540, 380, 650, 40, 650));
        s.Scatter("fuel", 4, Place.Ground(660, right: 260));
    }

    private static void BicycleShed(Scene s)
    {
        s.Sky(330, sunX: 90);
        s.Hills(320, 10, Rgb(0xA0CC88), 8, treeSize: 80);
        s.Meadow(400, Rgb(0x90C468));
        s.Floor(540, Rgb(0xD8C8B8), Rgb(0xC8B4A4));
        s.Perspective(330, 0.85f, 1.1f);
        s.Scatter("perching", 1, s.Fence(0, 230, 500, 90, Plaster, pickets: true));
        // The walls reach from 240 to 880 and the ridge lies 70 above them, at 80. Shed returns
        // that ridge, which serves as a perch, and the rail, pegboard, shelving and bench below
        // are all set within the walls.
        s.Scatter("perching", 2, Shed(s, Rect(240, 150, 640, 400), Rgb(0x78B8B8), Rust));
        s.Scatter("wheels", 8, s.Rail(270, 850, 185));
        s.Scatter("tools", 6, Pegboard(s, Rect(275, 280, 345, 100), 1));
        s.Scatter("stores", 3, s.Shelving(Rect(645, 285, 205, 265), 3, Timber));
        var (top, under) = Bench(s, 270, 625, 450, 565);
        s.Scatter("stores", 4, top, under);
        s.Put("bicycle", 440, 770, 220);
        Craftsman(s, "mechanic", 265, 790, 270);
        Craftsman(s, "helper-girl", 620, 750, 190);
        s.Put("motor-scooter", 105, 650, 175);
        s.Put("kick-scooter", 790, 690, 115);
        s.Put("bike-wheel", 90, 790, 100);
        s.Put("toolbox", 740, 795, 76);
        s.Put("oil-can", 820, 790, 56);
        s.Put("cat", 720, 630, 72);
        // Ends at 205 because the eaves stick out 26 beyond the wall at 240, to 214.
        s.Scatter("sky", 2, Place.Air(40, 240, 0, 205));
    }

    private static void Inventor(Scene s)
    {
        s.Wall(570, Rgb(0x8090C8), Wallpaper.Bricks);
        s.Floor(570, Rgb(0x98A8C0), Rgb(0xB0BCD0));
        s.Back.Shape("M400 130Q330 90 340 0M500 130q80-40 60-130M560 600q80 60 130-20", Brush.Pen(Rgb(0xF2BC40), 6));
        s.Stand(
            new(300, 110, 600, 650),
            c =>
            {
                var tin = Rgb(0x70C8C0);
                c.Oval(450, 648, 300, 30, Shade);
                // Limbs come before the body and the head, whose boxes then hide the inner ends of
                // these strokes.
                c.Shape(
                    "M400 480V620M500 480V620M350 290l-45 90 15 70M550 290l50-30V180M450 240v30",
                    Brush.Pen(Rgb(0xC8D0DC), 32)
                );
                // Strokes one unit long with a pen 44 wide leave mere spots, which make the hands.
                // The eyes below are drawn in the same way.
                c.Shape("M365 630h55M480 630h55M320 455v1M600 175v1", Brush.Pen(Rust, 44));
                c.Box(345, 260, 210, 230, tin, 26);
                c.Box(375, 120, 150, 120, tin, 26);
                c.Box(368, 285, 164, 180, Iron, 12);
                c.Shape("M420 168v1M480 168v1", Brush.Pen(Plaster, 42));
                // The pupils sit 4 to the right of the eyes' middles and 2 below them, so the
                // robot looks towards the inventor at 660.
                c.Shape("M424 170v1M484 170v1", Brush.Pen(Iron, 18));
                c.Shape("M422 208q28 18 56 0", Brush.Pen(Iron, 7));
            }
        );
        // The robot's stand ends at 650, so the bulb and the four parts on its chest take depth
        // 651 to show in front of it.
        s.Put("light-bulb", 450, 122, 58, depth: 651);
        s.Put("dial", 412, 325, 66, Pose.Mounted, 651);
        s.Put("brass-cog", 492, 328, 60, Pose.Mounted, 651);
        s.Put("battery", 405, 415, 62, Pose.Mounted, 651);
        s.Put("sun-clock~", 482, 415, 76, Pose.Mounted, 651);
        s.Put("blueprint", 690, 85, 110, Pose.Mounted);
        s.Put("cat-clock~", 825, 85, 100, Pose.Mounted);
        Craftsman(s, "inventor", 660, 790, 290, flipped: true);
        s.Scatter("gadgets", 4, s.Shelving(Rect(12, 105, 255, 480), 5, Timber));
        s.Scatter("gadgets", 4, Place.Ledge(12, 267, 102, 586));
        s.Scatter("tools", 5, Pegboard(s, Rect(645, 160, 245, 190), 2));
        var (top, under) = Bench(s, 640, 895, 445, 590);
        s.Scatter("gadgets", 4, top, under);
        s.Put("robot-dog", 430, 780, 125);
        s.Put("small-robot", 820, 780, 115);
        s.Scatter("stores", 5, s.Table(Rect(-20, 690, 330, 80), 860, Timber));
        s.Put("toolbox", 535, 740, 70);
    }
}
