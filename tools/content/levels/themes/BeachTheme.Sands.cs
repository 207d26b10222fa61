/*
 * Paints three daytime beach scenes: sunbathers, a row of huts and a sandcastle contest.
 * Sunbathing and CastleContest take their sand and water from Sea and Shore, while BeachHuts looks
 * inland and builds its own sky, dunes, sand and shallows. In each, backdrops come first, then
 * hand-placed pieces, then Scatter. The coordinates of a group depend on one another, so a hut,
 * towel or castle has to move together with what belongs to it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class BeachTheme
{
    private static void Sunbathing(Scene s)
    {
        Sea(s, 200, 420, sunX: 740);
        var (sand, water) = Shore(s, "M-40 440Q200 380 450 420T940 400");
        // The towels are painted before the things that lie on them: the strummer sits on the
        // first, and the bag and book lie by the second.
        Towel(s, 210, 640, Rgb(0xF26D9B));
        Towel(s, 690, 750, Rgb(0x35B5AC));
        s.Put("parasol", 130, 620, 220, bearing: true);
        s.Put("strummer!", 225, 655, 108);
        s.Put("blue-parasol", 790, 570, 190);
        s.Put("sunbather!", 660, 580, 160);
        s.Put("beach-bag", 740, 745, 62);
        s.Put("open-book", 655, 765, 46);
        // Swimmers and offshore things get separate strips of water, with 30 between them, so the
        // two don't mix.
        s.Scatter("swimmers", 4, Between(water, 310, 390));
        s.Scatter("offshore", 4, Between(water, 215, 280));
        s.Scatter("bathers", 3, sand);
        s.Scatter("belongings", 6, Between(sand, 520, 808));
        s.Scatter("shore", 8, sand);
        s.Scatter("sky", 4, Place.Air(30, 150));
    }

    /// <summary>
    /// Four huts on a boardwalk, with the water in front at the bottom of the picture.
    /// </summary>
    private static void BeachHuts(Scene s)
    {
        s.Sky(300, sunX: 120);
        s.Hills(225, 26, Rgb(0xB8D47C), trees: 6, tree: "dune-grass", treeSize: 50);
        s.Terrain(320, Sand);
        s.Perspective(250, 0.7f);
        s.Back.Planks(Rect(0, 405, 900, 44), Boards, 30);
        // Colours and positions are matched by index, so a new hut needs an entry in both arrays.
        // The wide gap between 280 and 620 leaves room for the washing line.
        foreach (var (i, paint) in ((uint[])[0xEE5548, 0x35B5AC, 0xFFB82E, 0x5C8FDC]).Index())
            Hut(s, ((float[])[100, 280, 620, 800])[i], Rgb(paint));
        // Runs between the inner walls of the middle huts, at 352 and 548; the hooks below stay
        // within its ends.
        s.Back.Line(355, 280, 545, 280, Rgb(0x8A5A3C), 2);
        s.Scatter("washing", 3, Place.Hooks(360, 540, 280, scale: 0.9f));
        s.Put("surfboard", 190, 432, 130);
        s.Put("longboard", 710, 432, 130);
        s.Put("bicycle", 450, 436, 116);
        var shallows = s.Water(Outline("M-40 730Q220 670 470 720T940 690V860H-40Z"), Lagoon.Darker(0.05f), Foam);
        // Ends at 690, the highest point that the waterline reaches.
        var sand = Place.Ground(490, 690);
        s.Put("deckchair", 110, 570, 110, flipped: true);
        s.Scatter("bathers", 3, Between(sand, 570, 690));
        s.Put("swimmer!", 300, 780, 92, Pose.Afloat);
        s.Put("flamingo-float!", 680, 790, 124, Pose.Afloat);
        s.Scatter("swimmers", 3, Between(shallows, 750, 790));
        s.Scatter("belongings", 5, sand);
        s.Scatter("shore", 6, sand);
        s.Scatter("sky", 4, Place.Air(30, 140));
    }

    /// <summary>
    /// Paints one striped hut around x, 144 wide, with its foot at 415 on the boardwalk and its
    /// gable at 215. Ornaments get depth 416, one past the hut.
    /// </summary>
    private static void Hut(Scene s, float x, SKColor paint)
    {
        var front = Poly(x - 72, 415, x - 72, 270, x, 215, x + 72, 270, x + 72, 415);
        s.Stand(
            Rect(x - 72, 215, 144, 200),
            c =>
            {
                c.Shape(front, Foam);
                c.Inside(
                    front,
                    () =>
                    {
                        // Five stripes of 16 start at x - 72, the last ending exactly at x + 72,
                        // so both edges look alike. The clip cuts them to the gable.
                        foreach (var left in Every(32, x - 72, x + 72))
                            c.Box(left, 210, 16, 210, paint);
                    }
                );
                c.Door(Rect(x - 32, 308, 64, 107), paint.Darker(0.15f));
                // The roof goes last to cover the slanted ends of the stripes, and overhangs each
                // wall by 10.
                c.Shape($"M{x - 82} 276L{x} 213L{x + 82} 276", Brush.Pen(paint.Darker(0.3f), 13));
            }
        );
        s.Scatter("hung", 1, Place.Hooks(x - 26, x + 26, 252, depth: 416, scale: 0.9f));
        // Rolled for each hut, so about three in five offer a perch on the roof.
        if (s.Dice.Chance(0.6f))
            s.Scatter("perching", 1, Place.Ledge(x - 30, x + 30, 210, depth: 416));
    }

    /// <summary>
    /// A large castle on an island in a moat, with smaller ones in the foreground.
    /// </summary>
    private static void CastleContest(Scene s)
    {
        Sea(s, 130, 260, sunX: 150);
        var (sand, water) = Shore(s, "M-40 230Q250 290 520 250T940 270");
        s.Water(Ellipse(Rect(210, 470, 480, 150)), Lagoon.Darker(0.06f), Sand.Darker(0.14f));
        // Sand over the middle of the pool turns it into a ring. The island reaches from 493 to
        // 577 in a pool from 470 to 620, which leaves more water in front, where the yacht floats
        // at 600.
        s.Back.Oval(450, 535, 370, 84, Sand);
        // The poles stand at the ends of the two strings of bunting, so both must move together.
        // The space between 250 and 650 stays open for the castle.
        s.Back.Shape("M60 400V270M250 370V250M650 370V250M840 400V270", Brush.Pen(Boards.Darker(0.2f), 6));
        s.Bunting(60, 272, 250, 252, 22);
        s.Bunting(650, 252, 840, 272, 22);
        s.Put("sandcastle", 450, 550, 310, bearing: true);
        // Depth 551 is one past the castle's foot at 550. The star, gull and crab sit higher up on
        // it and need this to come after it.
        s.Put("sea-star", 450, 452, 42, Pose.Mounted, 551);
        s.Put("gull", 328, 382, 56, depth: 551, flipped: true);
        s.Put("crab", 572, 386, 48, depth: 551);
        s.Put("yacht", 400, 600, 54, Pose.Afloat);
        s.Put("digger!", 150, 560, 108);
        s.Put("shell-girl!", 750, 560, 122, flipped: true);
        s.Put("lifeguard!", 740, 420, 132);
        s.Put("trophy", 665, 425, 46);
        s.Put("sandcastle", 170, 760, 130);
        s.Put("ring-boy!", 290, 770, 130, flipped: true);
        s.Put("sand-turret", 620, 740, 90);
        s.Put("net-girl!", 720, 770, 130, flipped: true);
        s.Scatter("offshore", 4, Between(water, 150, 215));
        s.Scatter("belongings", 7, Between(sand, 450, 808));
        s.Scatter("shore", 10, Between(sand, 400, 808));
        s.Scatter("gulls", 3, Place.Air(25, 90));
    }
}
