/*
 * Composes four seaside scenes centred on the water, one static method per scene, painting onto
 * the Scene passed in. Sea comes first because it lays the backdrop. Shore then paints the beach
 * and returns the sand and water places that later Scatter calls fill. Figures are placed by hand
 * with Put, and those on a built object take an explicit depth, often one past that object's lower
 * edge. Wave is a helper for the two breakers in Surf. Painting on s.Back goes down in call order,
 * so moving a step changes what covers what.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class BeachTheme
{
    private static void RockPools(Scene s)
    {
        Sea(s, 230, 380, sunX: 700);
        Headland(s, "M-20 190Q140 170 260 205T380 370H-20Z", Rgb(0xD0A888));
        var (sand, water) = Shore(s, "M-40 350Q300 340 520 375T940 370");
        s.Put("lighthouse", 130, 200, 180);
        Boulder(s, 760, 385, 230);
        s.Put("seal", 735, 298, 84, depth: 386);
        s.Put("seal", 815, 345, 56, depth: 387, flipped: true);
        foreach (var box in (SKRect[])[Rect(40, 500, 400, 170), Rect(450, 630, 420, 170)])
        {
            // Rings the far side of the pool, with stones standing lower the further they are from
            // its middle. For the first box (left 40, right 440, middle 240), the stone at x 90
            // stands at 516 + 33 = 549 and the one at 246 at about 517. The water is painted
            // afterwards, so it laps over their feet.
            foreach (var x in Every(78, box.Left + 50, box.Right - 30))
                Boulder(s, x, box.Top + 16 + Math.Abs(x - box.MidX) * 0.22f, s.Dice.Between(90, 130));
            var pool = s.Water(Shapes.Blob(box, s.Dice, 0.08f), Rgb(0x4CCCD8), Rock);
            s.Scatter("pool", 7, pool with { Pose = Pose.Standing });
        }
        s.Put("net-girl!", 500, 570, 124, flipped: true);
        s.Put("shell-girl!", 330, 790, 132);
        s.Put("grandpa!", 690, 540, 146);
        s.Put("pail", 580, 575, 54);
        s.Scatter("perching", 1, Place.Ledge(180, 270, 200));
        // The water outline from Shore runs up to y 0, behind the sky as well. Starting the area
        // at 245, below the horizon at 230, keeps offshore items on the sea.
        s.Scatter("offshore", 3, water with { Area = new(380, 245, 660, 340) });
        s.Scatter("shore", 10, sand);
        s.Scatter("dunes", 3, Place.Ground(720, right: 300));
        s.Scatter("sky", 4, Place.Air(30, 170, 200));
    }

    private static void Surf(Scene s)
    {
        Sea(s, 190, 640, sunX: 130);
        Wave(s, 400, 370, 0.8f);
        Wave(s, -30, 540, 1.05f);
        var (sand, water) = Shore(s, "M-40 690Q250 640 520 640T940 540");
        // Depth 370 is the foot of the first wave, so the rider is ordered with that wave and not
        // by the foot at 352. The surfer is tied to the second wave by 540 in the same way.
        s.Put("surf-girl!", 700, 352, 116, Pose.Flying, 370);
        s.Put("surfer!", 360, 505, 156, Pose.Flying, 540);
        s.Stand(
            Rect(740, 560, 120, 160),
            c =>
            {
                c.Oval(800, 720, 150, 18, Shade);
                c.Shape("M760 575L742 720M840 575L858 720M755 620H845M750 670H850M755 620L850 670", Brush.Pen(Foam, 9));
                c.Box(735, 564, 130, 16, Rgb(0xEE5548), 5);
            }
        );
        s.Put("lifeguard!", 800, 568, 146, depth: 721, flipped: true);
        s.Put("ring-buoy", 800, 632, 54, Pose.Mounted, 721);
        s.Put("surfboard", 70, 790, 150);
        s.Put("board-carrier!", 190, 795, 168);
        s.Scatter("offshore", 5, Between(water, 205, 250));
        s.Scatter("swimmers", 4, Between(water, 470, 620));
        s.Scatter("belongings", 5, sand);
        s.Scatter("shore", 8, sand);
        s.Scatter("sky", 5, Place.Air(25, 140));
        s.Scatter("shore", 2, sand);
    }

    /// <summary>
    /// Draws in the wave's own units: the origin is its left foot, y is negative upwards, and the
    /// body is 540 long and 170 high before scaling. Save and Restore bracket the transform because
    /// s.Back is shared with later painting.
    /// </summary>
    private static void Wave(Scene s, float x, float foot, float scale)
    {
        var c = s.Back;
        c.Save();
        c.Translate(x, foot);
        c.Scale(scale);
        c.Shape(
            "M0 0C90-30 110-170 240-170q70 0 80 60-70-30-70 30Q270-10 540 0Z",
            Brush.Vertical(-170, 0, Rgb(0x1478C8), Rgb(0x1F9ADC), Rgb(0x1F9ADC).Faded(0.1f))
        );
        c.Shape("M70-20Q140-60 170-110M130-16Q190-50 205-100M230-40q30 26 110 28", Brush.Pen(Foam.Faded(0.45f), 4));
        foreach (var t in Every(0.1f, 0, 1))
            c.Disc(165 + 160 * t, -146 - 130 * t + 168 * t * t, 10 + 9 * t + s.Dice.Between(0, 5), Foam);
        foreach (var left in Every(26, 290, 500))
            c.Oval(left, s.Dice.Between(-16, -4), 40, 16, Foam.Faded(0.8f));
        c.Restore();
        // The transform has been undone here, so the crest's box is scaled by hand. With x 400,
        // foot 370 and scale 0.8 it starts at 504, 218 and measures 168 by 96.
        s.KeepClear(Rect(x + 130 * scale, foot - 190 * scale, 210 * scale, 120 * scale));
    }

    private static void Pier(Scene s)
    {
        Sea(s, 250, 700, sunX: 780);
        var (sand, water) = Shore(s, "M-40 600Q200 640 420 710T940 740");
        // This box ends at 505. People on the pier have their feet at 398, within the planks (372
        // to 408), but pass depth 506 so that they are ordered in front of the whole structure.
        s.Stand(
            Rect(0, 385, 700, 120),
            c =>
            {
                foreach (var x in Every(130, 30, 690))
                {
                    c.Oval(x, 505, 46, 10, Brush.Pen(Foam.Faded(0.7f), 3));
                    // The braces reach 130 to the left, which equals the pile spacing, so they
                    // cross between this pile and the one before. Change the two together. The
                    // first pile, at x 30, sends its braces off the canvas to -100.
                    c.Shape($"M{x} 420l-130 60M{x} 480l-130 -60", Brush.Pen(Boards.Darker(0.4f), 5));
                    c.Box(x - 9, 410, 18, 95, Boards.Darker(0.25f), 4);
                }
                c.Planks(Rect(0, 372, 705, 36), Boards.Lighter(0.2f), 22);
                c.Box(0, 406, 708, 14, Boards.Darker(0.1f), 3);
            }
        );
        s.Fence(0, 700, 374, 44, Foam);
        s.Back.Shape("M330 372V190M690 372V190", Brush.Pen(Foam, 6));
        s.Bunting(330, 192, 690, 192, 26);
        var (counter, _) = s.Stall(Rect(40, 190, 230, 182), Rgb(0xF26D9B));
        s.Scatter("refreshments", 4, counter with { Depth = 376 });
        s.Put("angler!", 690, 398, 136, depth: 506);
        s.Put("bucket", 600, 398, 36, depth: 506);
        s.Put("stroller!", 390, 398, 130, depth: 506);
        s.Put("ring-boy!", 310, 398, 96, depth: 506);
        s.Put("pelican", 510, 398, 72, depth: 506, flipped: true);
        s.Put("ring-buoy", 225, 430, 48, Pose.Mounted, 506);
        s.Scatter("perching", 2, Place.Ledge(50, 260, 191, 376, 0.9f));
        s.Scatter("offshore", 2, water with { Area = new(720, 270, 900, 500) });
        s.Put("dinghy", 790, 560, 130, Pose.Afloat);
        s.Put("gull", 752, 535, 44, depth: 561);
        s.Scatter("swimmers", 6, Between(water, 570, 700));
        s.Scatter("bathers", 1, sand);
        s.Scatter("belongings", 4, sand);
        s.Scatter("shore", 7, sand);
        s.Scatter("sky", 5, Place.Air(25, 150));
    }

    private static void FishingCove(Scene s)
    {
        Sea(s, 240, 560, sunX: 170);
        Headland(s, "M380 400Q440 300 560 280T940 230V440Z", Rgb(0xC8B0A0));
        var (sand, water) = Shore(s, "M-40 640Q300 620 380 500T560 395H940");
        var roofs = s.House(Rect(700, 170, 190, 110), Foam, Rgb(0x4F8FB8));
        s.House(Rect(520, 235, 150, 84), Rgb(0xFFD9C0), Rgb(0xD2603F));
        s.Put("trawler", 170, 480, 230, Pose.Afloat);
        s.Stand(
            Rect(650, 400, 220, 130),
            c =>
            {
                c.Shape("M655 530V395M865 530V395", Brush.Pen(Boards.Darker(0.25f), 9));
                var net = Outline("M655 402Q760 425 865 402V490Q760 530 655 490Z");
                c.Inside(
                    net,
                    () =>
                    {
                        // The strokes slant 120 sideways, so they start at 540, well left of the
                        // net's edge at 655, to fill its lower left corner. They end at 520, past
                        // the net's lowest point at 510. Inside trims the overhang, and the
                        // outline drawn afterwards covers the cut ends.
                        foreach (var x in Every(18, 540, 880))
                            c.Shape($"M{x} 400l120 120M{x + 120} 400l-120 120", Brush.Pen(Rgb(0x2B8C94), 2));
                    }
                );
                c.Shape(net, Brush.Pen(Rgb(0x2B8C94), 3));
            }
        );
        s.Put("sea-star", 710, 460, 40, Pose.Mounted, 531);
        s.Put("crab", 805, 465, 48, Pose.Mounted, 531);
        s.Put("dinghy", 520, 640, 210);
        s.Put("angler!", 270, 700, 176, flipped: true);
        s.Put("net-girl!", 520, 500, 104);
        s.Scatter("perching", 2, roofs);
        s.Scatter("offshore", 3, water with { Area = new(0, 255, 400, 330) });
        s.Scatter("tackle", 8, Between(sand, 570, 808));
        s.Scatter("shore", 6, sand);
        s.Scatter("gulls", 3, Place.Air(30, 200, 0, 520));
    }
}
