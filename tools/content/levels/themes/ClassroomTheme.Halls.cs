/*
 * Paints four of the school's larger indoor scenes: Cloakroom, Gymnasium, Canteen and Concert.
 * Each begins with wall and floor, since these would cover anything painted earlier. Furniture
 * calls such as Shelf, Shelving, Counter and Table return a place, which is usually handed
 * directly to Scatter. Where something must stand on or behind furniture, the depth numbers decide
 * the overlap: a ledge on top of a piece takes one more than its lower edge, and a person behind
 * it has a foot above that edge.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ClassroomTheme
{
    private static void Cloakroom(Scene s)
    {
        var c = s.Back;
        Room(s, 560, Rgb(0xD8ECC0), Rgb(0xF0C080));
        s.Floor(560, Rgb(0xE8DCD0), Rgb(0xD09888));
        // Three lockers, at x 12, 88 and 164, each 73 wide with a gap of 3. The index is shifted
        // by one to skip Tomato, the colour of the main door; with five Crayons this leaves room
        // for four lockers at most.
        foreach (var (i, x) in Every(76, 12, 170).Index())
        {
            c.Door(Rect(x, 280, 73, 290), Crayons[i + 1]);
            c.Shape($"M{x + 24} 310h25m-25 12h25m-25 12h25", Brush.Pen(Shade, 4));
        }
        s.Put("sun-painting", 48, 430, 50, Pose.Mounted);
        s.Put("fish-painting", 200, 400, 50, Pose.Mounted);
        c.Box(258, 240, 166, 322, Chalk, 4);
        c.Door(Rect(268, 250, 146, 312), Tomato);
        c.Box(298, 278, 86, 96, Rgb(0xCDEBF8), 6);
        s.Put("bell~", 300, 190, 48, Pose.Mounted);
        s.Put("wall-clock~", 375, 180, 66, Pose.Mounted);
        Person(s, "caretaker", 150, 760, 295);
        s.Put("bucket", 290, 770, 66);
        Person(s, "satchel-girl", 470, 745, 205);
        Person(s, "runner", 760, 800, 205, flipped: true);
        s.Scatter("shelf", 4, Place.Ledge(12, 240, 281));
        s.Scatter("prizes", 6, s.Shelving(Rect(14, 36, 400, 96), 1, Beech));
        Blackboard(s, Rect(460, 45, 420, 165), Rgb(0xD8A870));
        s.Scatter("paintings", 5, Place.Hooks(462, 880, 54));
        s.Scatter("charts", 5, Place.Wall(166, 168, 462, 880) with { Scale = 0.8f });
        s.Scatter("shelf", 6, s.Shelf(445, 890, 305, Beech, 64));
        s.Scatter("pegs", 7, s.Rail(445, 890, 345));
        s.Scatter("shoes", 7, s.Shelving(Rect(445, 490, 445, 84), 1, Sky));
        // Sets bags on top of the shoe rack, which spans 490 to 574: they stand at 487, and depth
        // 575 puts them in front of it.
        s.Scatter("bags", 3, Place.Ledge(445, 890, 487, 575, 0.9f));
        s.Scatter("bags", 2, Place.Ground(640, 800, 330, 700));
    }

    private static void Gymnasium(Scene s)
    {
        var c = s.Back;
        Room(s, 480, Rgb(0xFFF0C0), Rgb(0x7CA0D8));
        s.Floor(480, Rgb(0xF0C488));
        c.Oval(450, 670, 420, 150, Brush.Pen(Chalk, 6));
        c.Shape("M450 484V820M0 560H130L60 790H0M900 560H770l70 230h60", Brush.Pen(Tomato, 5));
        foreach (var y in Every(34, 130, 470))
            c.Line(25, y, 235, y, Beech, 8);
        c.Shape("M25 110V486M130 110V486M235 110V486", Brush.Pen(Beech.Darker(0.2f), 12));
        s.Scatter("rackets", 3, Place.Hooks(28, 235, 164), Place.Hooks(28, 235, 300));
        s.Bunting(0, 24, 900, 24, 30);
        c.Box(355, 82, 190, 122, Sky, 10);
        s.Put("backboard", 450, 170, 175, Pose.Mounted);
        s.Put("basketball", 365, 290, 52, Pose.Flying);
        c.Shape("M285 0q8 200-4 400", Brush.Pen(Rgb(0xC8A068), 8));
        s.Put("wall-clock~", 590, 130, 62, Pose.Mounted);
        Person(s, "coach", 590, 590, 270, flipped: true);
        Person(s, "waving-boy", 380, 610, 185, flipped: true);
        Person(s, "skipping-girl", 250, 770, 215);
        Person(s, "runner", 520, 790, 205);
        s.Put("vaulting-box", 110, 600, 140);
        s.Put("mats", 790, 770, 150, bearing: true);
        // The mats have their foot at 770 and are 150 high. This ledge lies within that height,
        // with depth 771 so that the gear shows on top of them.
        s.Scatter("sport", 2, Place.Ledge(725, 860, 694, 771));
        s.Scatter("sport", 4, s.Shelving(Rect(660, 190, 230, 320), 4, Tomato));
        s.Scatter("prizes", 4, Place.Ledge(660, 890, 187, 511));
        s.Scatter("shoes", 4, s.Shelf(300, 540, 410, Beech));
        s.Scatter("games", 8, Place.Ground(520));
    }

    private static void Canteen(Scene s)
    {
        s.Wall(440, Rgb(0xFFD8B0), Wallpaper.Stripes);
        s.Floor(440, Chalk, Rgb(0xA8D8A0));
        s.Back.Box(20, 40, 560, 300, Chalk, 8);
        s.Back.Tiles(Rect(32, 52, 536, 290), Rgb(0xA8DCE0), Chalk, 36, 36);
        // The foot at 450 is above the counter's lower edge at 462, so the counter is ordered in
        // front and hides the legs. The diners at 650 sit behind their table at 700 by the same
        // rule.
        Person(s, "dinner-lady", 300, 450, 280);
        s.Scatter("servery", 8, s.Shelf(35, 565, 135, Beech, 72));
        s.Scatter("servery", 3, s.Shelf(35, 235, 230, Beech, 64), s.Shelf(400, 565, 230, Beech, 64));
        s.Scatter("servery", 8, s.Counter(new(10, 345, 590, 462), Rgb(0xF2B84C), Rgb(0xC8D0DC)));
        s.Scatter("shelf", 4, Casement(s, Rect(640, 60, 230, 190)));
        Person(s, "satchel-girl", 660, 500, 180, flipped: true);
        s.Put("wastebasket", 840, 480, 76);
        s.Scatter("paintings", 2, Place.Hooks(715, 895, 295));
        foreach (var (i, diner) in ((string[])["waving-boy", "eager-girl", "writing-boy"]).Index())
            Person(s, diner, 110 + i * 180, 650, 185);
        s.Scatter("lunch", 9, s.Table(Rect(20, 585, 550, 60), 700, Beech, Tomato));
        Person(s, "runner", 630, 775, 200);
        Person(s, "reader", 800, 775, 200);
        s.Scatter("lunch", 9, s.Table(Rect(420, 715, 490, 75), 860, Beech, Sky));
        s.Scatter("bags", 4, Place.Ground(760, 808, 0, 410));
    }

    private static void Concert(Scene s)
    {
        var (c, velvet) = (s.Back, Rgb(0x3FA098));
        s.Wall(500, Rgb(0xB8B0E8), Wallpaper.Diamonds);
        s.Floor(500, Beech);
        // One outline serves both curtains, because way flips the horizontal steps. The left one
        // is 130 wide at the top, narrows to 35 at y 380 and widens to 60 at the hem; the right
        // one mirrors it from x 900.
        foreach (var (x, way) in new[] { (0, 1), (900, -1) })
            c.Shape($"M{x} 0h{way * 130}q0 260 {way * -95} 380l{way * 25} 150H{x}z", velvet);
        foreach (var x in Every(100, 50))
            c.Oval(x, 10, 120, 90, velvet.Darker(0.15f));
        s.Bunting(110, 60, 790, 60, 16);
        s.Scatter("instruments", 9, s.Rail(135, 765, 120));
        // The height picks the item: the two points at 110 get balloons of 84, and the two at 378
        // get ribbons of 48, where the curtains are narrowest.
        foreach (var (x, y) in new[] { (55, 110), (32, 378), (845, 110), (868, 378) })
            s.Put(y < 200 ? "balloon" : "ribbon", x, y, y < 200 ? 84 : 48, Pose.Mounted);
        s.Scatter("percussion", 10, s.Shelf(120, 780, 280, Beech, 62));
        s.Stand(new(330, 480, 840, 545), riser => riser.Planks(new(330, 480, 840, 545), Sky, 51));
        // The singers' feet are at 482, by the riser's back edge, so depth 546, one past its front
        // at 545, is needed to keep the riser from covering them. They stand at x 400, 522, 644
        // and 766.
        foreach (var (i, child) in ((string[])["singer", "waving-boy", "eager-girl", "reader"]).Index())
            s.Put(child, 400 + i * 122, 482, 170, depth: 546, bearing: true);
        var piano = s.Put("piano", 175, 600, 250, bearing: true);
        // Uses the bounds that Put returned, so the ledge follows if the piano is moved or
        // resized. Only 601, one past its foot at 600, has to be changed by hand.
        s.Scatter("percussion", 4, Place.Ledge(piano.Left, piano.Right, piano.Top + 1, 601, 0.9f));
        Person(s, "teacher", 120, 715, 250);
        Person(s, "drummer", 430, 695, 190);
        Person(s, "trumpeter", 640, 695, 190);
        s.Put("music-stand", 290, 700, 125);
        s.Put("music-stand", 770, 690, 115);
        s.Put("long-drum", 850, 670, 86);
        s.Put("accordion", 535, 690, 62);
        // The box ends at 820, but depth 730 orders the stage front just after the players, whose
        // feet are at 715 or higher up, and before the audience at 821.
        s.Stand(
            new(0, 730, 900, 820),
            apron =>
            {
                apron.Planks(new(0, 730, 900, 820), velvet, 45);
                apron.Box(0, 724, 900, 16, Beech.Lighter(0.3f));
            },
            730
        );
        s.Scatter("audience", 7, Place.Ledge(10, 890, 811, 821));
        s.Scatter("audience", 7, Place.Ledge(10, 890, 811, 821, 0.9f));
        // Depth 823 exceeds the audience's 821, so the seat backs cover the lower part of the
        // spectators.
        s.Stand(
            new(0, 806, 900, 820),
            seats => seats.Tiles(new(0, 796, 900, 830), Tomato.Darker(0.15f), Tomato.Darker(0.5f), 100, 40),
            823
        );
    }
}
