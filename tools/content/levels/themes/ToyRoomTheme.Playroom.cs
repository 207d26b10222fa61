/*
 * Builds the puppet theatre and the ball pit, two more scenes that the theme's Layouts list
 * offers. Both lay wall and floor, paint a large centrepiece, place the main figures and then
 * scatter toys round them. The theatre is painted straight on the Back canvas, while the pit is
 * split into stands at different depths so that a child can sit among the balls. Balls fills both
 * halves of the pit and takes its colours and small height changes from the scene's dice.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ToyRoomTheme
{
    private static void PuppetShow(Scene s)
    {
        var (c, velvet, gold) = (s.Back, Rgb(0xD9434F), Rgb(0xFFD05C));
        s.Wall(560, Rgb(0x8FCCC4), Wallpaper.Diamonds);
        s.Floor(560, Pine);
        s.Rug(Rect(40, 625, 820, 185), Rgb(0x7C8FD8));
        c.Shape("M205 590V110Q450 -30 695 110V590Z", Rgb(0x4A5AA8));
        c.Box(235, 130, 430, 300, Rgb(0xCDEBF8));
        c.Shape("M235 430V370Q340 320 450 375T665 350V430Z", Rgb(0x9AD47C));
        c.Shape("M235 130h80q0 130-58 190l14 110h-36zM665 130h-80q0 130 58 190l-14 110h36z", velvet);
        // Scallops 45 wide at steps of 43 overlap slightly and span 233.5 to 665.5, matching the
        // curtains. The gold bar is painted afterwards to cover their tops.
        foreach (var x in Every(43, 256, 650))
            c.Oval(x, 134, 45, 44, velvet.Darker(0.15f));
        c.Box(225, 112, 450, 18, gold, 6);
        // Stripes of 30 at steps of 60 run from 225 to 675, the same width as the gold bar above.
        foreach (var x in Every(60, 225, 650))
            c.Box(x, 445, 30, 145, Milk);
        s.Put("crown", 450, 76, 60, Pose.Mounted);
        // Strings start at 150, inside the stage opening, as the default of 0 would draw them
        // across the arch and crown.
        Dangle(s, "king-puppet", 345, 195, 160, from: 150);
        Dangle(s, "fairy-puppet", 450, 175, 155, from: 150);
        Dangle(s, "dragon-puppet", 560, 205, 160, from: 150);
        s.Scatter("garrison", 3, s.Shelf(200, 700, 432, gold, 60) with { Depth = 2, Scale = 0.75f });
        s.Scatter("shelf", 3, s.Shelving(Rect(12, 160, 175, 420), 4, Milk));
        s.Scatter("plush", 2, Place.Ledge(12, 187, 157, 581));
        s.Scatter("hats", 2, s.Shelf(715, 890, 120, Milk));
        s.Scatter("costumes", 2, s.Rail(712, 892, 180));
        s.Scatter("shelf", 3, s.Shelving(Rect(718, 300, 172, 280), 3, Milk));
        Child(s, "princess", 790, 735, 215, flipped: true);
        Child(s, "toddler", 150, 715, 150);
        s.Scatter("plush", 5, Place.Ledge(235, 710, 680, 680, 1.1f));
        s.Scatter("plush", 3, Place.Ledge(240, 700, 790, 790, 1.25f));
        s.Scatter("floor", 5, Place.Ground(740));
    }

    private static void BallPit(Scene s)
    {
        s.Wall(480, Rgb(0xFFEDB0), Wallpaper.Dots);
        // A band starts 24 further in than the last and is 48 narrower, so they share the centre x
        // 600. The pen is also 24 wide, which makes neighbours touch. Band 0 runs from 330 to 870,
        // band 4 from 426 to 774.
        foreach (var (i, paint) in Paints.Index())
            s.Back.Shape(
                $"M{330 + i * 24} 460a{270 - i * 24} {300 - i * 24} 0 0 1 {540 - i * 48} 0",
                Brush.Pen(paint.Lighter(0.45f), 24)
            );
        var floor = s.Floor(480, Rgb(0xA8D4F0), Rgb(0xD0ECF8));
        s.Stand(
            new(30, 90, 460, 580),
            c =>
            {
                c.Shape("M48 190V575M232 190V575", Brush.Pen(Pine, 16));
                c.Shape("M15 200L140 85l125 115z", Coral);
                c.Box(35, 360, 215, 20, Pine.Darker(0.15f), 5);
                c.Shape("M250 372C360 372 370 570 500 585", Brush.Pen(Rgb(0xE0A020), 38));
                c.Shape("M250 364C360 364 370 562 500 577", Brush.Pen(Rgb(0xFFD04C), 20));
            }
        );
        // The slide's stand ends at 580, so the girl on the platform, the panda on the chute and
        // the chest below take 581 to show in front of it.
        s.Put("little-girl", 140, 362, 155, depth: 581, bearing: true);
        s.Put("plush-panda", 340, 412, 78, depth: 581);
        s.Put("toy-chest", 140, 578, 125, depth: 581);
        // The pit's back half is put at depth 600 although its box reaches 700. The toddler at 690
        // then comes in front of it, yet behind the front panel, whose box ends at 760.
        s.Stand(
            new(430, 560, 880, 700),
            c =>
            {
                c.Box(420, 545, 470, 180, Paints[3].Darker(0.15f), 16);
                Balls(s, c, 575, 690);
            },
            600
        );
        s.Stand(
            new(430, 690, 880, 760),
            c =>
            {
                Balls(s, c, 672, 700);
                // Starts at 420, 514, 608, 702 and 796 give five panels, one per entry in Paints,
                // ending at 890 with the pit. A sixth step would index past the end of Paints and
                // throw.
                foreach (var (i, x) in Every(94, 420, 800).Index())
                    c.Box(x, 696, 94, 64, Paints[i], 12);
            }
        );
        s.Put("toddler", 640, 690, 170, depth: 690, bearing: true);
        // The two ledges leave 560 to 715 free for the toddler at 640, and their depth of 680 lies
        // between the back balls and the toddler.
        s.Scatter("plush", 2, Place.Ledge(440, 560, 650, 680), Place.Ledge(715, 875, 660, 680));
        s.Scatter("plush", 3, Place.Ledge(700, 880, 552, 601, 0.9f));
        s.Scatter("shelf", 5, s.Shelf(470, 740, 400, Teal), s.Shelf(560, 885, 125, Teal));
        s.Scatter("shelf", 5, s.Shelf(235, 520, 105, Teal) with { Depth = 581 });
        s.Scatter("pictures", 2, Place.Wall(185, 190, 265, 440) with { Depth = 581 }, Place.Wall(58, 62, 10, 110));
        Dangle(s, "biplane", 620, 215, 100, from: 135);
        s.KeepClear(Poly(420, 700, 900, 700, 900, 820, 420, 820));
        Child(s, "reading-girl", 250, 730, 165);
        s.Scatter("traffic", 5, Place.Ledge(400, 890, 808, 808));
        Dangle(s, "hot-air-balloon", 835, 165, 90, from: 135);
        s.Scatter("floor", 9, floor);
    }

    /// <summary>
    /// Paints rows from top to bottom so lower balls overlap higher ones. The caller passes its
    /// stand's canvas, which keeps the balls in that stand's layer; from 575 to 690 there are seven
    /// rows, the last at 677.
    /// </summary>
    private static void Balls(Scene s, SKCanvas c, float top, float bottom)
    {
        // Odd rows shift right by 12, nearly half the spacing of 27, and a radius of 16 makes
        // neighbours overlap, so few gaps show.
        foreach (var (row, y) in Every(17, top, bottom).Index())
        foreach (var x in Every(27, 445 + row % 2 * 12, 872))
        {
            var (ball, level) = (s.Dice.Pick(Paints).Lighter(0.35f), y + s.Dice.Between(-4, 4));
            // The darker disc stays visible as a rim, widest at the lower right, because the
            // lighter one is smaller and moved up and left.
            c.Disc(x, level, 16, ball.Darker(0.12f));
            c.Disc(x - 1, level - 2, 13, ball);
        }
    }
}
