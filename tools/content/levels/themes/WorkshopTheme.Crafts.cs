/*
 * Furnishes three indoor workshop scenes, for a clockmaker, a potter and a tailor. Each method
 * runs from back to front: wall and floor, shapes painted straight on the backdrop, then single
 * props at fixed spots and groups strewn over the places that shelves, tables and rails return.
 * Rect takes left, top, width and height, while a bare new(...) rectangle takes left, top, right
 * and bottom. The palette and Craftsman are shared with the other workshop scenes, and Layouts
 * hands the methods out.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class WorkshopTheme
{
    private static void Clockmaker(Scene s)
    {
        var c = s.Back;
        s.Wall(600, Rgb(0xD89890), Wallpaper.Stripes);
        s.Floor(600, Rgb(0xB88860));
        // The shop lies behind the face of the town clock.
        c.Disc(450, 200, 165, Iron);
        c.Disc(450, 200, 150, s.Light.Haze.Lighter(0.4f));
        c.Disc(450, 200, 108, Brush.Pen(Iron, 4));
        // The range stops at 6, short of a full turn of 6.28, so the last mark is the twelfth at
        // 5.76 and the first is not drawn twice.
        foreach (var angle in Every(MathF.Tau / 12, 0, 6))
        {
            var (sin, cos) = MathF.SinCos(angle);
            c.Line(450 + 118 * cos, 200 + 118 * sin, 450 + 140 * cos, 200 + 140 * sin, Iron, 9);
        }
        c.Shape("M395 160l55 40 70-70", Brush.Pen(Iron, 11));
        // Spans 290 to 610 across and 35 to 365 down, nearly the whole dial, whose radius of 165
        // reaches from 285 to 615. The hooks below are therefore split into a left and a right
        // run.
        s.KeepClear(Rect(290, 35, 320, 330));
        s.Put("brass-cog", 450, 200, 56, Pose.Mounted);
        s.Put("longcase-clock", 70, 700, 350);
        Craftsman(s, "clockmaker", 480, 765, 370);
        s.Counter(new(390, 650, 610, 815), Rgb(0x68A898), Timber);
        // The ledge on top follows the unit by hand: 637 is 3 above its top of 640, and 816 is one
        // past its foot at 815. Move them together.
        foreach (var left in (float[])[165, 615])
            s.Scatter(
                "timepieces",
                2,
                [.. s.Shelving(Rect(left, 640, 220, 175), 2, Timber), Place.Ledge(left, left + 220, 637, 816, 1.15f)]
            );
        s.Scatter("clocks", 4, Place.Hooks(10, 290, 35), Place.Hooks(610, 890, 35), Place.Hooks(10, 285, 150));
        s.Scatter("clocks", 4, Place.Hooks(615, 890, 150));
        s.Scatter("timepieces", 3, s.Shelving(Rect(620, 275, 270, 285), 3, Rgb(0x68A898)));
        s.Scatter(
            "timepieces",
            2,
            s.Shelf(10, 290, 330, Timber),
            s.Shelf(140, 335, 430, Timber),
            s.Shelf(140, 335, 530, Timber)
        );
        s.Put("black-cat", 75, 800, 105);
    }

    private static void Pottery(Scene s)
    {
        var (c, brick) = (s.Back, Rgb(0xD88860));
        s.Wall(560, Rgb(0xFFE8C0), Wallpaper.Dots);
        s.Floor(560, Rgb(0xD89870), Rgb(0xE8B890));
        var kiln = Outline("M715 0h80V210q100 50 100 180V590H615V390q0-130 100-180z");
        // The tiles fill the kiln's whole bounding box, and the outline clips them to the narrow
        // flue, the shoulders and the body.
        c.Inside(kiln, () => c.Tiles(Rect(615, 0, 285, 590), brick, brick.Lighter(0.45f), 48, 24, shifted: true));
        c.Shape("M655 545V400q0-90 100-90t100 90V545z", Brush.Vertical(310, 545, Rgb(0xFFB858), Rgb(0xFFE8A0)));
        s.Scatter("greenware", 3, s.Shelf(655, 855, 430, Iron, 70), s.Shelf(650, 860, 535, Iron, 70));
        Craftsman(s, "potter", 420, 770, 300);
        s.Put("potters-wheel", 540, 785, 195, bearing: true);
        s.Scatter("pots", 5, s.Table(Rect(-20, 680, 330, 85), 860, Timber, Denim) with { Scale = 1.15f });
        s.Scatter("pots", 4, s.Shelving(Rect(14, 110, 320, 470), 5, Rgb(0x88B8D0)));
        s.Scatter("pots", 3, s.Window(Rect(385, 70, 190, 190), Rgb(0x68B088)), s.Shelf(355, 605, 385, Timber));
        // The top of the shelving above: 14 + 320 gives 334, and its foot at 110 + 470 gives 581
        // with one added.
        s.Scatter("pots", 4, Place.Ledge(14, 334, 107, 581));
        s.Scatter("plates", 2, Place.Wall(50, 200, 615, 710), Place.Wall(50, 200, 800, 895));
        s.Put("clay-jug", 800, 790, 110);
        s.Put("blue-vase", 710, 740, 120);
        s.Put("log-pile", 840, 665, 96);
        s.Put("cat", 670, 808, 80);
    }

    private static void Tailor(Scene s)
    {
        s.Wall(550, Rgb(0xD8C8EC), Wallpaper.Diamonds);
        s.Floor(550, Timber);
        s.Rug(Rect(470, 660, 420, 140), Rgb(0x68B0A8));
        s.Put("dress-form", 640, 745, 300);
        Craftsman(s, "tailor", 250, 720, 330);
        s.Put("little-girl", 810, 780, 200, bearing: true);
        var table = s.Table(Rect(20, 610, 500, 110), 810, Timber.Darker(0.2f), Denim);
        // It stands at 680 on the table top, but its depth lies just past the table's foot at 810,
        // which ranks it in front of the table.
        s.Put("sewing-machine", 400, 680, 150, depth: 811.8f);
        s.Scatter("notions", 7, table);
        s.Scatter("haberdashery", 7, s.Shelf(15, 560, 100, Plaster));
        s.Scatter("garments", 5, s.Rail(15, 580, 145) with { Scale = 1.3f });
        s.Put("wall-clock~", 280, 325, 64, Pose.Mounted);
        s.Scatter("haberdashery", 3, s.Shelving(Rect(600, 50, 285, 390), 4, Rgb(0xF0A8A8)));
        s.Scatter("haberdashery", 3, s.Shelf(10, 190, 345, Plaster), s.Shelf(370, 575, 345, Plaster));
        s.Put("mirror~", 80, 460, 120, Pose.Mounted);
        s.Put("scissors", 420, 430, 54, Pose.Mounted);
        s.Put("triangular-ruler", 500, 435, 64, Pose.Mounted);
        s.Put("cat", 570, 806, 86);
        s.Put("yarn", 680, 800, 46);
        s.Put("basket", 850, 585, 66);
        s.Put("cloth-bolts", 760, 590, 76);
    }
}
