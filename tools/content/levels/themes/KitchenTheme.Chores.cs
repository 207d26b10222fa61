/*
 * Draws three kitchens at work: baking, washing up and making jam. Walls, tiles and other flat
 * scenery go straight onto the back canvas, while figures, counters and tables are ordered by
 * depth. Much of the work lies in the depth numbers, which tuck people behind furniture and set
 * small things on top of it. The places returned by shelves, windows, rails and tables are passed
 * to Scatter to be filled.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class KitchenTheme
{
    private static void BakingDay(Scene s)
    {
        s.Wall(560, Rgb(0xF8CCD4), Wallpaper.Dots);
        s.Back.Tiles(Rect(0, 250, 900, 310), Rgb(0xF5EEE0), Rgb(0xD8C8B8), 66, 33, shifted: true);
        s.Floor(560, Cream, Rgb(0xB8D2E6));
        // Both bakers have feet near 700 but a depth of 600, so the table at depth 900 covers them
        // from the waist down.
        s.Put("pastry-cook", 440, 755, 450, depth: 600, bearing: true);
        s.Put("spoon-boy", 700, 690, 290, depth: 600, bearing: true);
        var sill = s.Window(Rect(630, 70, 210, 200), Rgb(0x62B8B0));
        s.Scatter("shelf", 5, s.Shelving(Rect(24, 44, 300, 200), 2, Rgb(0x8FCCC0)));
        s.Scatter("shelf", 3, sill, s.Shelf(360, 570, 215, Oak));
        s.CeilingLamp(465, 40);
        s.Scatter("hung", 5, s.Rail(24, 360, 280));
        s.Scatter("worktop", 4, s.Counter(new(0, 455, 330, 580), Rgb(0x8FCCC0), Oak));
        s.Table(Rect(-20, 585, 940, 185), 900, Rgb(0xC88850));
        // The half step puts the dough and tray above the table at 900 and below the props, which
        // start at 901.
        s.Stand(new(120, 595, 860, 760), c => Pastry(s, c), 900.5f);
        // Sets a prop on the table. The share of the picture's height added to 901 stays below 1
        // while y is inside the picture, and puts lower props in front: the egg-box at 752 covers
        // the sack at 640.
        void Lay(string prop, float x, float y, float size) => s.Put(prop, x, y, size, depth: 901 + y / Scene.Height);
        Lay("sack", 105, 640, 125);
        Lay("milk-carton", 200, 622, 92);
        Lay("mixing-bowl", 165, 725, 135);
        Lay("egg-box", 62, 752, 84);
        Lay("butter", 265, 752, 66);
        Lay("canister", 268, 640, 66);
        Lay("rolling-pin", 440, 636, 165);
        Lay("star-biscuit", 395, 684, 48);
        Lay("heart-biscuit", 480, 688, 46);
        Lay("jam-jar", 590, 628, 60);
        Lay("cake-stand", 825, 645, 125);
        Lay("strawberry", 520, 760, 36);
        Lay("cupcake", 450, 760, 52);
        // Two rows of three, using whole-number division for the row. The fifth biscuit, i = 4, is
        // in column 1 of row 1, at 655 + 68 + 10 = 733 and 700 + 40 = 740. The numbers keep all
        // six within the tray drawn by Pastry.
        foreach (var (i, shape) in ((string[])["round", "star", "heart", "heart", "round", "star"]).Index())
            Lay($"{shape}-biscuit", 655 + i % 3 * 68 + i / 3 * 10, 700 + i / 3 * 40, 48);
    }

    /// <summary>Rolled dough in its flour, and the tray that waits for the oven.</summary>
    private static void Pastry(Scene s, SKCanvas c)
    {
        // Paints on the canvas handed over by Stand rather than on s.Back, so that the dough is
        // sorted with the table and not lost behind it.
        c.Shape(Shapes.Blob(Rect(290, 596, 300, 135), s.Dice, 0.2f), SKColors.White.Faded(0.6f));
        s.Sprinkle(Rect(230, 600, 380, 150), 40, (x, y, _) => c.Oval(x, y, 7, 3, SKColors.White.Faded(0.7f)));
        // The darker oval sits 5 lower than the pale one and shows beneath it as the thickness of
        // the dough.
        c.Oval(440, 660, 220, 84, Rgb(0xE8C890));
        c.Oval(440, 655, 220, 82, Rgb(0xFCE4B4));
        var tray = Poly(612, 662, 830, 662, 856, 748, 618, 748);
        c.Shape(tray, Rgb(0x757190));
        c.Shape(tray, Brush.Pen(Rgb(0xA8B0C8), 7));
    }

    private static void WashingUp(Scene s)
    {
        var (paint, steel) = (Rgb(0x7C9CD0), Rgb(0xC0CCDC));
        s.Wall(640, Rgb(0xCDE6C4), Wallpaper.Stripes);
        s.Back.Tiles(Rect(0, 330, 900, 180), Rgb(0xFFE0A8), Cream, 45, 45);
        var floor = s.Floor(640, Cream, Rgb(0xB8D2E6));
        s.Scatter("greens", 5, s.Window(Rect(290, 70, 320, 230), Rgb(0xF5C84C)));
        s.Scatter("dishes", 3, s.Shelving(Rect(14, 50, 225, 270), 3, paint));
        s.Scatter("shelf", 3, s.Shelving(Rect(662, 50, 225, 270), 3, paint));
        s.Scatter("hung", 4, s.Rail(14, 190, 345), s.Rail(660, 890, 345));
        s.Counter(new(0, 500, 900, 690), paint, Oak);
        // The sink front has depth 693, after the tap at 691 and the suds at 692, so the foam
        // seems to rise from inside it. Keep these three in that order.
        s.Stand(
            new(330, 484, 570, 600),
            c =>
            {
                c.Box(330, 484, 240, 112, Cream, 16);
                c.Box(330, 484, 240, 16, steel, 8);
            },
            693
        );
        s.Put("tap", 460, 486, 110, depth: 691);
        s.Put("suds", 380, 500, 90, depth: 692);
        s.Put("suds", 535, 498, 66, depth: 692);
        s.Put("bubbles", 375, 385, 56, Pose.Flying);
        s.Put("dish-rack", 635, 498, 110, depth: 691);
        s.Put("washing-dad", 250, 795, 390, bearing: true);
        s.Put("stool", 760, 795, 110, bearing: true);
        // She stands on the stool, so her feet are at 695, but her depth is one past the stool's
        // foot at 795.
        s.Put("drying-girl", 760, 695, 225, depth: 796, flipped: true, bearing: true);
        // Two short ledges at the ends of the counter keep loose dishes away from the sink and the
        // rack.
        s.Scatter("dishes", 2, Place.Ledge(0, 160, 498, 691), Place.Ledge(825, 900, 498, 691));
        s.Back.Shape(Shapes.Blob(Rect(400, 735, 190, 44), s.Dice, 0.3f), Rgb(0x8FD0F0));
        s.Put("duckling", 490, 760, 50, Pose.Afloat);
        s.Put("cat", 625, 790, 96);
        s.Scatter("floor", 2, floor with { Area = new(0, 740, 160, 808) });
    }

    private static void JamMaking(Scene s)
    {
        var (c, paint) = (s.Back, Rgb(0xE8907C));
        s.Wall(560, Rgb(0xFFF0C0), Wallpaper.Diamonds);
        var floor = s.Floor(560, Rgb(0xB98058));
        c.Box(40, 150, 230, 412, Cream, 6);
        // The view through the open half of the door takes its sky from the scene's own light, so
        // it changes with the light chosen for the layout.
        c.Box(54, 164, 202, 240, Brush.Vertical(164, 360, s.Light.Zenith, s.Light.Haze));
        c.Box(54, 350, 202, 54, Rgb(0x8CCC68));
        s.Stamp("round-tree", 130, 370, 150);
        // The lower half of the door comes after the hedge and tree so that it hides their feet.
        // Its top edge at 400 is what the robin, at 399, perches on.
        c.Planks(Rect(54, 400, 202, 162), Rgb(0x62B890), 34);
        c.Shape("M60 404H250M62 550L248 420", Brush.Pen(Rgb(0x48987C), 13));
        s.Put("robin", 215, 399, 48);
        s.Put("red-apple", 105, 275, 34, Pose.Mounted);
        s.Put("granny", 500, 650, 300, bearing: true);
        s.Scatter("preserves", 9, s.Shelf(20, 880, 105, paint, 76));
        s.Scatter("preserves", 5, s.Shelf(300, 640, 210, paint), s.Shelf(300, 640, 315, paint));
        s.Scatter("hung", 3, s.Rail(660, 890, 160));
        s.Put("stove", 760, 590, 190, bearing: true);
        // The pan's depth follows the stove's foot at 590; move them together.
        s.Put("jam-pan", 760, 402, 135, depth: 591);
        var table = s.Table(Rect(350, 590, 480, 120), 820, Oak, Rgb(0x8F86CC));
        s.Put("balance-scale", 740, 650, 96, depth: 821);
        s.Scatter("fruit", 8, table);
        s.Put("little-girl", 215, 740, 205, bearing: true);
        s.Scatter("harvest", 5, floor);
    }
}
