/*
 * Lists the ten layouts of the sweet shop with their lights, and paints four of the rooms. A
 * layout is a method that takes a Scene and fills it from back to front: wall and floor, then
 * furniture, people and goods. Fittings such as shelves and counters return places, which are
 * passed straight to Scatter or narrowed first with a with expression. Props set by hand on a
 * counter need a depth one past its foot, and so must be changed together with the counter's box.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

/// <summary>A confectioner's. This file holds the rooms that the customers see.</summary>
internal sealed partial class SweetShopTheme : Theme
{
    /// <summary>
    /// The order is significant: the entries line up with those of Lights, so a layout must be
    /// added, moved or removed in both lists.
    /// </summary>
    public override Action<Scene>[] Layouts =>
        [
            JarCounter,
            ShopFront,
            Parlour,
            ChocolateWorks,
            Van,
            WeddingCake,
            SugarVillage,
            PickAndMix,
            Terrace,
            MiceAtNight,
        ];

    /// <summary>
    /// Ten entries, in step with Layouts. Terrace, the ninth, gets Sunset, and MiceAtNight, the
    /// last, gets the indoor night with its own tint.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Morning,
            Light.Noon,
            Light.Golden,
            Light.Noon,
            Light.Morning,
            Light.Morning,
            Light.Golden,
            Light.Sunset,
            Light.Night.Indoors with
            {
                Tint = Rgb(0xF0ECF8),
            },
        ];

    private static void JarCounter(Scene s)
    {
        s.Wall(600, Mint.Lighter(0.4f), Wallpaper.Stripes);
        s.Floor(600, Icing, Pink.Lighter(0.3f));
        s.Scatter("jars", 5, s.Shelving(Rect(18, 70, 330, 380), 4, Caramel));
        s.Scatter("jars", 5, s.Shelving(Rect(552, 70, 330, 285), 3, Caramel));
        Awning(s, 0, 900, 0, 40, Pink);
        s.Put("wall-clock~", 450, 125, 76, Pose.Mounted);
        s.Put("cake-poster~", 450, 225, 90, Pose.Mounted);
        // He stands at 640, above the counter's foot at 715, so the counter hides his lower half.
        s.Put("shopkeeper", 440, 640, 370, bearing: true);
        var (top, inside) = Showcase(s, new(130, 490, 900, 715), Pink, 2);
        // The y of 488 is the counter's top less two, the same level that Showcase returns, and
        // 716 is one past its foot. The next two props follow the same sum.
        s.Put("till", 600, 488, 105, depth: 716);
        s.Put("balance-scale", 715, 488, 86, depth: 716);
        s.Put("gumball-machine", 830, 488, 118, depth: 716);
        s.Scatter("cakes", 7, inside);
        s.Put("lolly-girl", 95, 790, 235);
        s.Put("sweet-barrel", 830, 808, 105);
        s.Put("poodle", 250, 806, 100, flipped: true);
        s.Put("shopping-bags", 735, 806, 76);
        s.Put("mouse-with-sweet", 480, 790, 56);
        // The counter top is cut down to the stretch from 500 to 555, left of the till, so the
        // extra jars cannot land among the props placed by hand.
        s.Scatter("jars", 1, top with { Area = top.Area with { Left = 500, Right = 555 } });
    }

    private static void Parlour(Scene s)
    {
        s.Wall(520, Rgb(0xFFEDB8), Wallpaper.Dots);
        s.Back.Tiles(Rect(0, 300, 900, 200), Rgb(0xB8E4F0), Icing, 40, 40);
        s.Floor(520, Icing, Rgb(0x8FC8D8));
        s.Scatter("ices", 5, s.Window(Rect(660, 90, 200, 220), Cherry));
        s.Scatter("ices", 6, s.Shelf(20, 400, 205, Cherry));
        // Both shelves go into one call, so the seven groups are shared between them. The lower
        // one ends at 290, short of the waitress at 390.
        s.Scatter("jars", 7, s.Shelf(20, 400, 105, Cherry), s.Shelf(20, 290, 305, Cherry));
        s.CeilingLamp(520, 40);
        s.Scatter("posters", 2, Place.Wall(195, 200, 425, 620));
        s.Put("waitress", 390, 555, 290, bearing: true);
        var (top, inside) = Showcase(s, new(10, 425, 590, 610), Mint, 2);
        s.Scatter("tubs", 5, inside);
        // Ending the area at 320 leaves the right half of the counter to the waitress and the
        // till.
        s.Scatter("ices", 3, top with { Area = top.Area with { Right = 320 } });
        s.Put("till", 530, 423, 80, depth: 611);
        s.Put("floss-girl", 760, 590, 215, bearing: true);
        CafeTable(s, 760, 530, 660, Pink);
        s.Put("cone-boy", 440, 790, 225);
        CafeTable(s, 170, 700, 840, Cherry);
        CafeTable(s, 730, 745, 880, Mint);
        s.Put("cat", 545, 700, 80);
    }

    private static void PickAndMix(Scene s)
    {
        s.Wall(560, Rgb(0xD8C4F0), Wallpaper.Diamonds);
        s.Floor(560, Rgb(0xE8B884));
        s.Rug(Rect(170, 660, 560, 150), Mint);
        // Six dispensers stand at x 236 to 616. There are five flavours, so the modulo gives the
        // sixth the first colour again.
        foreach (var (i, x) in Every(76, 236, 620).Index())
        {
            var (sweet, level) = (Flavours[i % Flavours.Length], s.Dice.Between(70, 140));
            s.Back.Box(x, 40, 52, 230, Glass, 12);
            // Sweets fill the tube from a random level down to 258. Odd rows shift right by five,
            // so the balls look packed instead of stacked in columns.
            foreach (var (row, y) in Every(13, level, 258).Index())
            foreach (var across in Every(15, x + 9 + row % 2 * 5, x + 45))
                s.Back.Disc(across, y, 7, sweet.Lighter(s.Dice.Between(0, 0.35f)));
            s.Back.Box(x - 3, 30, 58, 18, Caramel, 5);
            // The funnel narrows from 58 to 22 and is centred on x + 26, where the valve hangs
            // below it.
            s.Back.Shape($"M{x - 3} 262h58l-18 28h-22z", Caramel);
            s.Put("valve", x + 26, 298, 38, Pose.Mounted);
        }
        s.Put("pointing-boy", 130, 790, 220);
        s.Put("shopper", 790, 800, 300, flipped: true);
        s.Scatter("jars", 3, s.Shelving(Rect(14, 110, 195, 470), 5, Pink));
        s.Scatter("chocolates", 3, s.Shelving(Rect(692, 110, 195, 470), 5, Pink));
        // These ledges are the tops of the two shelving units: same left and right edges, three
        // units above their top at 110, and one past their foot at 580.
        s.Scatter("cakes", 2, Place.Ledge(14, 209, 107, 581), Place.Ledge(692, 887, 107, 581));
        s.Scatter("jars", 6, s.Counter(new(235, 410, 665, 585), Rgb(0xFFD060), Icing));
        // Four bins stand at 288, 396, 504 and 612, so the index stays within the five flavours
        // without a modulo.
        foreach (var (i, x) in Every(108, 288, 620).Index())
            Bin(s, x, 600, Flavours[i]);
        // The front row is shifted by 54, half the spacing, to stand in the gaps of the back row.
        // Counting flavours from the end gives indexes 4, 3 and 2, so its colours run the other
        // way.
        foreach (var (i, x) in Every(108, 342, 570).Index())
            Bin(s, x, 700, Flavours[^(i + 1)]);
    }

    private static void ShopFront(Scene s)
    {
        var c = s.Back;
        s.Perspective(640, 1, 1.15f);
        c.Tiles(Rect(0, 0, 900, 650), Rgb(0xF0B898), Rgb(0xFADCC4), 60, 26, shifted: true);
        foreach (var x in Every(230, 105, 800))
            s.Put("shuttered-window", x, 68, 112, Pose.Mounted);
        c.Box(20, 140, 860, 510, Mint.Darker(0.12f));
        c.Box(10, 132, 880, 16, Icing, 5);
        s.Put("pigeon", 230, 133, 50);
        s.Put("cat", 680, 133, 76);
        // The two display windows mirror each other: 42 to 352 and 548 to 858 leave 42 at either
        // side and room for the door between them.
        foreach (var left in (float[])[42, 548])
        {
            c.Box(left - 8, 250, 326, 330, Icing, 6);
            c.Planks(Rect(left, 258, 310, 314), Rgb(0xFFE4B8), 31);
            s.Scatter("jars", 5, s.Shelf(left, left + 310, 360, Pink), s.Shelf(left, left + 310, 460, Pink));
            s.Scatter("cakes", 4, s.Shelf(left - 10, left + 320, 568, Icing));
        }
        // The door ends at 650, exactly where the pavement starts, so a change to one needs the
        // other.
        c.Door(Rect(380, 290, 140, 360), Cherry);
        c.Box(402, 312, 96, 150, Glass, 40);
        s.Put("cone-poster~", 450, 395, 76, Pose.Mounted);
        // The scallops reach 263, which covers the upper edge of the window frames at 250.
        Awning(s, 10, 890, 165, 80, Pink);
        c.Tiles(Rect(0, 650, 900, 170), Rgb(0xD8CCC8), Rgb(0xB8A8AC), 110, 43, shifted: true);
        // The step overlaps both the wall and the pavement, so it has to be painted after the
        // paving.
        c.Box(365, 642, 170, 20, Icing, 5);
        s.Put("menu-board~", 585, 715, 125);
        s.Put("lolly-girl", 400, 770, 200, flipped: true);
        s.Put("bicycle", 130, 740, 190);
        s.Put("pointing-boy", 770, 790, 205, flipped: true);
        s.Scatter("pavement", 5, Place.Ground(700));
    }
}
