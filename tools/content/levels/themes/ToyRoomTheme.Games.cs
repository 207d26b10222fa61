/*
 * Builds four playroom scenes, a model railway, a dolls' house, a tea party and a block castle,
 * which the theme's Layouts list hands out as actions on a Scene. They begin with wall and floor,
 * paint fixed scenery on the Back canvas or in a Stand, and place the main toys by hand. Shelf,
 * Counter, Window, Table and Blocks return places, which go to Scatter to be filled with small
 * things. Colours and the helpers Child, Dangle, Niche and Blocks are shared with the class's
 * other scenes. A toy that rests on a piece of furniture is given a depth one past that piece's
 * foot, and the two numbers must change together.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ToyRoomTheme
{
    private static void Railway(Scene s)
    {
        var c = s.Back;
        s.Wall(250, Rgb(0xFFE2A0), Wallpaper.Dots);
        s.Floor(250, Pine);
        s.Scatter("shelf", 5, s.Shelving(Rect(20, 60, 380, 210), 2, Rgb(0x7CA8D8)));
        s.Scatter("plush", 4, s.Counter(new(560, 170, 890, 272), Coral, Milk));
        s.Scatter("pictures", 1, Place.Wall(70, 110, 410, 560));
        c.Box(14, 312, 872, 496, Rgb(0x5FA85C), 50);
        c.Box(24, 320, 852, 478, Rgb(0x9AD47C), 44);
        c.Box(24, 716, 852, 58, Rgb(0x8A889E));
        // Dashes start at 30 and repeat by 60, at half that length, along the middle of the road
        // that spans 716 to 774.
        foreach (var x in Every(60, 30, 850))
            c.Box(x, 743, 30, 5, Milk, 2);
        // The track runs from 80 to 820 across and 385 to 665 down. The sleepers, trains and
        // village below use literal numbers taken from these edges, so they don't follow if this
        // changes.
        var loop = Rect(80, 385, 740, 280);
        c.Box(loop, Brush.Pen(Rgb(0xF0CC94), 38), 140);
        // Growing the corner radius by the same amount as the rectangle keeps the two rails
        // parallel round the bends: radii 131 and 149 about the bed's 140.
        foreach (var gauge in (int[])[-9, 9])
            c.Box(SKRect.Inflate(loop, gauge, gauge), Brush.Pen(Rgb(0xA87848), 4), 140 + gauge);
        // Sleepers are drawn on the straights, not the bends: 220 is the left edge 80 plus the
        // radius 140, and steps of 46 reach 680, which is 820 less 140. Strokes of 36 starting at
        // 367 and 647 are centred on the track at 385 and 665.
        foreach (var x in Every(46, 220, 690))
            c.Shape($"M{x} 367v36M{x} 647v36", Brush.Pen(Rgb(0xA87848), 2));
        s.Put("duckling", 560, 585, 42, Pose.Afloat);
        s.Put("toy-boat", 635, 575, 68, Pose.Afloat);
        s.Water(Ellipse(Rect(515, 535, 180, 70)), Rgb(0x5CB8E8), Rgb(0xF5E8B8));
        // Spacing equals the size of 108, so the cars stand at 285, 393, 501 and 609 as one
        // coupled train with the engine at the left end.
        foreach (var (i, car) in ((string[])["toy-engine", "coach", "log-wagon", "coach"]).Index())
            s.Put(car, 285 + i * 108, 676, 108);
        // The far train is smaller, with 72 for both size and spacing. It is flipped and lists its
        // locomotive last, at x 704, so it heads the other way from the near train, as two trains
        // on one loop should.
        foreach (var (i, car) in ((string[])["log-wagon", "railway-car", "locomotive"]).Index())
            s.Put(car, 560 + i * 72, 394, 72, flipped: true);
        s.Put("driver-boy", 450, 355, 185);
        s.Put("circus-tent", 190, 560, 110);
        s.Put("elephant", 265, 610, 58);
        // These bounds lie inside the loop. The next scatter, at 345 to 360, fills the strip
        // beyond its far side at 385.
        s.Scatter("village", 9, Place.Ground(490, 600, 125, 780));
        s.Scatter("village", 2, Place.Ground(345, 360, 40, 360));
        s.Scatter("traffic", 7, Place.Ledge(30, 870, 765, 765, 1.25f));
    }

    private static void DollsHouse(Scene s)
    {
        var c = s.Back;
        s.Wall(600, Rgb(0xC8E8D4), Wallpaper.Diamonds);
        var floor = s.Floor(600, Pine);
        c.Box(50, 640, 610, 24, Shade, 10);
        c.Box(500, 50, 50, 110, Coral.Darker(0.2f), 4);
        c.Box(60, 200, 580, 452, Milk, 4);
        var roof = Poly(30, 208, 170, 70, 530, 70, 670, 208);
        // The tiles cover the roof's bounding rectangle, and Inside trims them to its sloping
        // outline. The gable is painted afterwards because it has to cover them.
        c.Inside(roof, () => c.Tiles(Rect(30, 70, 640, 140), Coral, Coral.Darker(0.2f), 36, 20, shifted: true));
        c.Shape("M235 200V130L350 45l115 85v70z", Rgb(0xFFE8B8));
        c.Shape("M222 138L350 42l128 96M235 203H465", Brush.Pen(Milk, 12));
        s.Put("rocking-horse", 310, 197, 72);
        s.Put("toy-chest", 400, 197, 58);
        (uint Paper, string Left, string Middle, string Right)[] rooms =
        [
            (0xF8C8D8, "doll-bed", "teddy-bear", "doll-dresser"),
            (0xB8DEF0, "doll-bath", "duckling", "potted-plant"),
            (0xFFE6A0, "doll-sofa", "cat", "doll-lamp"),
            (0xD8C8F0, "pram", "blocks", "little-boy"),
            (0xC8E8B0, "doll-table", "stool", "doll-stove"),
            (0xFFD0B0, "television", "poodle", "granny"),
        ];
        // Rooms fill two columns and three rows inside the house front, left to right and then
        // down. Room 3 has column 1 and row 1, so it starts at 356, 360. Room 5 ends at 628, 636,
        // within the front's 640 and 652; a seventh entry would start at y 648 and fall out of the
        // house.
        foreach (var (i, room) in rooms.Index())
        {
            var box = Rect(72 + i % 2 * 284, 216 + i / 2 * 144, 272, 132);
            c.Planks(box, Rgb(room.Paper), 17);
            c.Box(box with { Top = box.Bottom - 14 }, Pine);
            c.Box(box with { Bottom = box.Top + 9 }, Shade);
            s.Put(room.Left, box.Left + 58, box.Bottom - 5, 92);
            s.Put(room.Middle, box.Left + 146, box.Bottom - 4, 48);
            s.Put(room.Right, box.Left + 222, box.Bottom - 5, 84);
            // This narrow band is centred over the middle piece and above its top, so the wall
            // ornament doesn't cover the furniture.
            s.Scatter("miniatures", 1, Place.Wall(box.Top + 36, box.Top + 40, box.Left + 100, box.Left + 190));
        }
        s.Scatter("shelf", 4, [.. Every(125, 130, 380).Select(y => s.Shelf(690, 890, y, Walnut))]);
        s.Scatter("pictures", 1, Place.Wall(60, 66, 10, 130));
        Child(s, "tea-girl", 760, 700, 260, flipped: true);
        // Raising the top edge to 745 keeps floor toys in front of the house, whose front ends at
        // 652. The nested copy leaves the floor's other edges and settings as they were.
        s.Scatter("floor", 7, floor with { Area = floor.Area with { Top = 745 } });
    }

    private static void TeaParty(Scene s)
    {
        s.Wall(500, Rgb(0xFAD0D4), Wallpaper.Stripes);
        s.Floor(500, Milk, Rgb(0xB8DCCC));
        s.Rug(Rect(220, 610, 650, 190), Rgb(0xA88FD8));
        var sill = s.Window(Rect(360, 130, 260, 190), Teal);
        s.Bunting(0, 30, 450, 30);
        s.Bunting(450, 30, 900, 30);
        s.Stand(
            new(30, 200, 270, 585),
            c =>
            {
                c.Shape("M120 150L165 250M180 150L135 250", Brush.Pen(Pine.Darker(0.2f), 8));
                c.Shape("M135 205h30L300 585H0Z", Rgb(0xFFE9A8));
                c.Shape("M100 305h100l12 34H88zM25 515H275l10 28H15z", Teal);
                c.Shape("M150 350Q170 500 225 585H75Q130 500 150 350", Rgb(0x8A5A6C));
            }
        );
        // Depth 586 is one past the tent's foot at 585, which puts the cat in the dark opening and
        // not behind the cloth.
        s.Put("cat", 150, 582, 84, depth: 586);
        s.Scatter("shelf", 4, sill, s.Shelf(680, 890, 210, Milk), s.Shelf(680, 890, 330, Milk));
        s.Scatter("pictures", 2, Place.Wall(150, 260, 10, 110), Place.Wall(140, 260, 205, 325));
        s.Put("boat-picture~", 290, 345, 70, Pose.Mounted);
        // Guests and chairs share x 430, 550 and 670. A guest's y of 566 is seat height, so its
        // depth is set to 631, just past the chair's 630 and well before the table's foot at 745.
        foreach (var (i, guest) in ((string[])["plush-bunny", "teddy-bear", "plush-panda"]).Index())
        {
            s.Put("chair", 430 + i * 120, 630, 190, bearing: true);
            s.Put(guest, 430 + i * 120, 566, 112, depth: 631);
        }
        s.Scatter("tea", 7, s.Table(Rect(340, 555, 420, 110), 745, Milk, Coral));
        Child(s, "tea-girl", 265, 750, 235);
        s.Put("stool", 825, 725, 84, bearing: true);
        s.Put("plush-lion", 825, 648, 104, depth: 726);
        s.Scatter("shelf", 4, s.Shelf(680, 890, 125, Milk, 56));
        s.Put("balloon~", 835, 430, 110, Pose.Flying);
        s.Scatter("presents", 2, Place.Ground(660, 808, 0, 220));
        s.Scatter("traffic", 5, Place.Ledge(350, 860, 803, 803));
    }

    private static void BlockCastle(Scene s)
    {
        s.Wall(560, Rgb(0xC4E6F5), Wallpaper.Dots);
        foreach (var (x, y) in new[] { (110, 130), (450, 90), (800, 150) })
            s.Stamp("puff-cloud", x, y, 170);
        s.Back.Shape("M0 540V430Q150 340 330 440T900 400V540Z", Rgb(0xB0DC94));
        var floor = s.Floor(560, Rgb(0x8FC8B8), Rgb(0xF5E8B8));
        // The four walls stand side by side with the middle tower built next, from 50 to 850
        // without a gap. Tops differ by row count: seven rows reach 270, three rows reach 470.
        // Their tops take the garrison, while the middle tower's returned top is dropped because a
        // roof goes there.
        s.Scatter("garrison", 2, Blocks(s, 50, 3, 7), Blocks(s, 700, 3, 6), Blocks(s, 200, 3, 3), Blocks(s, 550, 3, 4));
        Blocks(s, 350, 4, 8);
        // Depth 620.5 slips the roof between the block walls at 620 and the niches at 621; toys in
        // niches and the windows use 622. Its lower edge at 222 just overlaps the middle tower's
        // top at 220.
        s.Stand(
            new(350, 100, 550, 620),
            c =>
            {
                c.Shape("M340 222L450 105l110 117z", Coral);
                c.Shape("M450 108V50l56 18-56 18", Teal);
                c.Line(450, 108, 450, 48, Pine.Darker(0.3f), 4);
            },
            620.5f
        );
        Niche(s, "rag-doll", 450, 370);
        Niche(s, "carousel-horse", 450, 620);
        Niche(s, "owl", 125, 480);
        Niche(s, "plush-panda", 775, 570);
        Dangle(s, "biplane", 275, 110, 115);
        Dangle(s, "hot-air-balloon", 625, 70, 120);
        Dangle(s, "helicopter", 800, 50, 84);
        Dangle(s, "paper-star", 70, 40, 56);
        Dangle(s, "swallow", 280, 260, 70);
        // The x values are the centres of the five walls: 125, 275, 450, 625 and 775. Within a
        // wall the heights leave room for its niches, and the dice choose shuttered or lit for
        // each window.
        foreach (
            var (x, y) in new[] { (125, 325), (775, 375), (450, 440), (275, 545), (625, 480), (625, 570), (125, 545) }
        )
            s.Put(s.Dice.Pick<string>(["shuttered-window", "lit-window"]), x, y, 66, Pose.Mounted, 622);
        s.Scatter("traffic", 5, Place.Ledge(300, 620, 800, 800, 1.2f));
        Child(s, "knight-boy", 215, 785, 225);
        s.Put("t-rex", 690, 775, 160);
        s.Scatter("garrison", 4, Place.Ground(680, 720, 290, 610));
        s.Scatter("floor", 6, floor);
        s.Scatter("pictures", 1, Place.Wall(290, 300, 555, 700), Place.Wall(200, 210, 740, 890));
        s.Scatter("garrison", 2, floor);
    }
}
