/*
 * Composes four sweet shop scenes: the chocolate works, the wedding cake, the shop at night and a
 * village made of sweets. Each method first lays the background on the scene, then places fixed
 * pieces, and scatters loose goods on the surfaces that calls such as Shelf, Table and Tier
 * return. Where pieces overlap, explicit depths settle which is in front, so stacked things have
 * consecutive numbers. The first three are interiors with a wall and a floor, while SugarVillage
 * is a landscape that sets its own perspective.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SweetShopTheme
{
    private static void ChocolateWorks(Scene s)
    {
        var (c, copper) = (s.Back, Rgb(0xE89A5C));
        s.Wall(590, Rgb(0xB8DCD8), Wallpaper.Bricks);
        s.Floor(590, Rgb(0xE8D4B8), Rgb(0xC8A078));
        // Both ends run into machines, at y = 150 on the left and 330 on the right, and the
        // machines are painted later to cover them. The short branch at x = 450 leads down to the
        // lampshade.
        const string pipes = "M120 150V70q0-24 24-24H790q24 0 24 24V330M450 46V80";
        // The same path is stroked twice, 26 wide in dark copper and then 15 in light, which
        // leaves a dark edge of 5.5 on both sides.
        c.Shape(pipes, Brush.Pen(copper.Darker(0.15f), 26));
        c.Shape(pipes, Brush.Pen(copper, 15));
        c.Shape("M52 440V600M188 440V600", Brush.Pen(Steel, 16));
        c.Box(25, 130, 190, 340, copper, 60);
        c.Box(55, 250, 130, 170, Glass, 30);
        // Shares its lower edge, 420, with the glass behind it and starts 50 further down, so the
        // tank looks partly full.
        c.Box(55, 300, 130, 120, Cocoa, 30);
        c.Box(730, 300, 165, 300, Pink, 24);
        c.Box(730, 560, 165, 40, Pink.Darker(0.2f), 8);
        s.Put("gauge", 120, 195, 66, Pose.Mounted);
        s.Put("gauge", 850, 350, 54, Pose.Mounted);
        s.Put("valve", 780, 350, 50, Pose.Mounted);
        s.Put("valve", 300, 46, 52, Pose.Mounted);
        s.Put("gauge", 620, 46, 52, Pose.Mounted);
        s.Put("gear", 812, 470, 84, Pose.Mounted);
        s.Put("lampshade", 450, 92, 60, Pose.Mounted);
        s.Scatter("jars", 8, s.Shelf(245, 780, 200, Caramel));
        // Each Belt call paints a belt and returns the place on it, so the number of belts is set
        // by the arguments here.
        s.Scatter("chocolates", 7, Belt(s, 205, 740, 320, 590), Belt(s, 205, 740, 460, 600));
        s.Put("chocolatier", 265, 745, 290, bearing: true);
        s.Put("copper-vat", 105, 770, 185);
        s.Scatter("chocolates", 7, Belt(s, 350, 920, 690, 790));
        s.Scatter("parcels", 4, Place.Ledge(370, 730, 605, 605, 0.9f));
        s.Scatter("mice", 2, Place.Ledge(190, 800, 808, 808, 0.9f));
    }

    private static void WeddingCake(Scene s)
    {
        s.Wall(570, Rgb(0xBCD8F5), Wallpaper.Stripes);
        s.Floor(570, Icing, Rgb(0xC8B8E0));
        s.Scatter("cakes", 3, s.Window(Rect(50, 70, 190, 170), Pink));
        s.Scatter("jars", 4, s.Shelf(15, 270, 350, Caramel), s.Shelf(630, 890, 110, Caramel));
        s.Scatter("jars", 4, s.Shelf(630, 890, 210, Caramel));
        s.Scatter("cakes", 3, Showcase(s, new(665, 300, 890, 590), Mint, 3).Shelves);
        s.Scatter("chocolates", 4, s.Counter(new(0, 455, 240, 590), Mint, Icing));
        s.Bunting(280, 20, 620, 20, 30);
        var table = s.Table(Rect(190, 625, 560, 125), 850, Caramel, Pink);
        // The second number is the height of a tier's top: the loose sweets on this one lie at
        // 586, right at its upper face. Its depth is one more than the table's 850.
        Tier(s, 460, 585, 400, 85, Pink, 851);
        s.Scatter("loose", 6, Place.Ledge(265, 655, 586, 858, 0.9f));
        // Tops come out at 470, 365 and 260 with widths of 300, 220 and 140. The step of 105
        // equals the height of a tier, so each rests on the one below; change both together.
        // Depths of 852, 854 and 856 keep the stack in order.
        foreach (var (i, icing) in ((SKColor[])[Rgb(0xFFD88A), Mint, Pink]).Index())
        {
            var top = Tier(s, 460, 470 - i * 105, 300 - i * 80, 105, icing, 852 + i * 2);
            // The smallest tier gets no loose sweets, since the two figures stand on it at 260.
            // Depth 858 is in front of all the tiers and just behind the figures.
            if (i < 2)
                s.Scatter("loose", 4, top with { Depth = 858, Scale = 0.9f });
        }
        s.Put("gingerbread-man", 430, 260, 76, depth: 859);
        s.Put("marshmallow-man", 492, 260, 80, depth: 859);
        s.Put("stool", 130, 790, 120, bearing: true);
        // The foot is at 682 because the baker stands on the stool, and 791 is one more than the
        // stool's 790. Both rank behind the table at 850.
        s.Put("baker", 140, 682, 300, depth: 791, bearing: true);
        // Raising Top to 730 limits these cakes to the front strip of the table, clear of the big
        // cake.
        s.Scatter("cakes", 6, table with { Area = table.Area with { Top = 730 }, Depth = 860, Scale = 0.9f });
        s.Put("floss-girl", 825, 800, 215, flipped: true);
    }

    private static void MiceAtNight(Scene s)
    {
        s.Wall(580, Rgb(0x8F88C8), Wallpaper.Boards);
        var floor = s.Floor(580, Rgb(0xC09878));
        var sill = s.Window(Rect(375, 80, 150, 190), Mint);
        // Light from the window on the floor: it starts at the floor line, 5 wider than the window
        // on either side, and spreads to 270 and 680 at y = 810.
        s.Back.Shape("M370 580h160l150 230H270z", Icing.Faded(0.25f));
        // The left rack fills indexes 0 to 4 and the right one 5 to 8. The picks and the ranges
        // below rely on that split, so a new shelf count means changing them too.
        Place[] shelves =
        [
            .. s.Shelving(Rect(16, 120, 305, 480), 5, Mint),
            .. s.Shelving(Rect(585, 215, 300, 385), 4, Mint),
        ];
        s.Scatter("mice", 1, sill, shelves[1], shelves[3], shelves[5], shelves[7]);
        s.Scatter("jars", 4, shelves[..5]);
        s.Scatter("chocolates", 4, shelves[5..]);
        s.Scatter("parcels", 3, Place.Ledge(16, 321, 117, 601), Place.Ledge(585, 885, 212, 601));
        s.Put("basket-of-flowers", 740, 14, 90, Pose.Hanging);
        var table = s.Table(Rect(335, 450, 235, 50), 615, Caramel);
        s.Put("berry-cake", 425, 482, 110, depth: 616);
        s.Put("lantern~", 520, 485, 70, depth: 616);
        s.Lamplight(520, 455, 110);
        s.Scatter("loose", 1, table);
        s.Rug(Rect(610, 700, 270, 95), Cherry);
        s.Put("sleeping-cat", 745, 765, 165);
        s.Put("sweet-barrel", 85, 790, 145);
        s.Scatter("mice", 3, Place.Ground(660, 800, 160, 620));
        // The narrowed area stays clear of the barrel on the left and of the cat's rug, which
        // begins at x = 610.
        s.Scatter("loose", 5, floor with { Area = new(170, 690, 560, 805), Scale = 0.9f });
    }

    /// <summary>The model landscape in the shop's window, from close by.</summary>
    private static void SugarVillage(Scene s)
    {
        var c = s.Back;
        s.Perspective(300, 0.7f, 1.15f);
        c.Planks(Scene.Frame, Rgb(0xBCE0F5), 75);
        // Six positions, 75 to 825, match the six names; a shorter step would run past the end of
        // the array. Strings alternate between 70 and 115 long, and the awning painted afterwards
        // hides their tops.
        foreach (var (i, x) in Every(150, 75).Index())
        {
            c.Line(x, 0, x, 70 + i % 2 * 45, Icing, 2);
            s.Put(
                ((string[])["doughnut", "candy-cane", "candy", "gingerbread-man", "cookie", "pretzel"])[i],
                x,
                70 + i % 2 * 45,
                62,
                Pose.Hanging
            );
        }
        Awning(s, 0, 900, 0, 26, Cherry);
        s.Hills(270, 34, Pink.Lighter(0.3f), 9, "swirl-lolly", 70);
        s.Hills(340, 20, Mint.Lighter(0.45f), 6, "green-lolly", 76);
        s.Terrain(430, Icing, 14, grit: 0);
        s.Sprinkle(
            Rect(0, 460, 900, 360),
            150,
            (x, y, k) => c.Line(x, y, x + 7 * k, y + s.Dice.Between(-4, 4), s.Dice.Pick(Flavours).Lighter(0.3f), 3)
        );
        s.Water(
            Land.Ribbon(780, 440, 40, 700, 520, 80, 770, 620, 120, 600, 740, 170, 560, 880, 220),
            Cocoa.Lighter(0.1f),
            Pink
        );
        s.Put("doughnut", 750, 610, 58, Pose.Afloat);
        // The vat stands where the chocolate river begins, at about 780, 440, so the river seems
        // to flow from it.
        s.Put("copper-vat", 785, 455, 120, bearing: true);
        s.Put("candy-cane", 172, 556, 150);
        s.Put("candy-cane", 560, 556, 150, flipped: true);
        s.Put("duckling", 610, 745, 58, Pose.Afloat);
        var ridge = s.House(Rect(190, 340, 350, 210), Rgb(0xD08F50), Pink, floors: 2);
        // Fifteen blobs, 30 wide and 26 apart, overlap into one scalloped edge of icing. The house
        // ends at 550, so a depth of 550.2 lays the icing just over it.
        s.Stand(
            Rect(170, 335, 390, 20),
            icing =>
            {
                foreach (var x in Every(26, 183, 550))
                    icing.Oval(x, 344, 30, 28, Icing);
            },
            550.2f
        );
        s.Scatter("loose", 4, ridge);
        // Six stepping stones lead down from the house. The square of i bends the path: x falls
        // from 385 by 6, then 24, and by 150 at the last, while the stones grow from 80 to 130
        // wide as they come nearer.
        foreach (var (i, y) in Every(44, 575, 800).Index())
            c.Oval(385 - i * i * 6, y, 80 + i * 10, 26 + i * 2, Flavours[i % Flavours.Length].Lighter(0.4f));
        s.Put("gingerbread-cottage", 80, 520, 150);
        s.Put("gingerbread-cottage", 640, 440, 104);
        s.Put("gingerbread-man", 400, 640, 110);
        s.Put("gingerbread-man", 325, 650, 70);
        s.Put("marshmallow-man", 820, 790, 130);
        s.Back.Shape("M20 768H520M20 784H520", Brush.Pen(Cocoa, 5));
        s.Put("locomotive", 90, 780, 130);
        foreach (var (i, load) in ((string[])["berry-cake", "jelly", "macarons"]).Index())
        {
            // Wagons start at 170, 282 and 394, 100 wide with gaps of 12. The coupling reaches
            // back 16, enough to bridge a gap. The variable belongs to one turn of the loop, so
            // each drawing callback keeps its own wagon.
            var wagon = Rect(170 + i * 112, 736, 100, 30);
            s.Stand(
                wagon,
                paint =>
                {
                    paint.Line(wagon.Left - 16, 758, wagon.Left, 758, Cocoa, 5);
                    // Starts at the second flavour, so Flavours needs at least four entries for
                    // the three wagons.
                    paint.Box(wagon, Flavours[i + 1], 6);
                    foreach (var x in (float[])[wagon.Left + 22, wagon.Right - 22])
                    {
                        paint.Disc(x, 768, 14, Cherry);
                        paint.Disc(x, 768, 6, Icing);
                    }
                },
                780
            );
            // The load's foot is 2 below the wagon's upper edge and its depth one more than the
            // wagon's 780, so it sits in front of the rim.
            s.Put(load, wagon.MidX, 738, 66, depth: 781);
        }
        s.Fence(10, 250, 660, 40, Pink, pickets: true);
        s.Scatter("sugar-garden", 3, Place.Ground(580, 620, 0, 260), Place.Ground(500, 620, 560, 700));
        s.Scatter("sugar-garden", 3, Place.Ground(500, 700, 790), Place.Ground(370, 420));
    }
}
