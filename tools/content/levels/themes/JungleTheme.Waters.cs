/*
 * Draws three jungle layouts built around water: a waterfall in two steps, a river with a boat,
 * and a gorge with a rope bridge. Each method fills the one Scene it is given from back to front:
 * backdrop, water and rock, named figures at fixed spots, then scattered extras. The places
 * returned by Water and Turf say where Scatter may put things, so that scenery has to be drawn
 * first. Coordinates are tuned to one another, so moving a cliff or a bank means moving what rests
 * on it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class JungleTheme
{
    private static void Waterfall(Scene s)
    {
        var (stone, water) = (Rgb(0x8C94B0), Rgb(0x4CC8E0));
        Skyline(s, 210, sunX: 450);
        s.Meadow(500, Moss);
        Cliff(s, "M-20 170H920V520H-20Z", stone.Darker(0.1f));
        // The upper fall reaches from 166 to 376, so the lower cliff, drawn next from y = 350,
        // covers its last 26 units and hides the square end.
        s.Back.Box(365, 166, 170, 210, water.Lighter(0.3f), 16);
        Cliff(s, "M-20 350H920V540Q450 510 -20 545Z", stone.Lighter(0.12f));
        var pool = s.Water(Shapes.Blob(Rect(150, 490, 620, 210), s.Dice, 0.1f), water, Clay);
        // Drawn after the pool so that the foot of the fall, at 346 + 190 = 536, lies over water
        // that starts near 490.
        s.Back.Box(320, 346, 260, 190, water.Lighter(0.4f), 20);
        // One row per fall. Streaks start up to 50 below the top and stop 20 to 70 above the foot,
        // so even the shortest in the upper fall still runs downwards, from 230 to 280. The disc
        // at the foot is its foam.
        foreach (var (left, right, top, foot) in new[] { (375, 530, 180, 350), (332, 572, 370, 535) })
        foreach (var x in Every(21, left, right))
        {
            s.Back.Line(
                x,
                top + s.Dice.Between(0, 50),
                x,
                foot - s.Dice.Between(20, 70),
                SKColors.White.Faded(0.6f),
                4
            );
            s.Back.Disc(x, foot, s.Dice.Between(13, 24), Rgb(0xF0FCFF));
        }
        foreach (var x in (float[])[10, 890])
        foreach (var y in (float[])[240, 450, 520])
            Foliage(s, x, y, 84, Leaf);
        // The array is built before the loop starts, so the turf of all four ledges is painted
        // before anything is scattered on them. The gap from 365 to 535 is exactly the width of
        // the upper fall.
        foreach (
            var ledge in (Place[])
                [Turf(s, -10, 365, 165), Turf(s, 535, 910, 165), Turf(s, -10, 325, 345), Turf(s, 578, 910, 345)]
        )
        {
            s.Scatter("plants", 1, ledge);
            s.Scatter("perching", 2, ledge);
            s.Scatter("hanging", 1, Place.Hooks(ledge.Area.Left, ledge.Area.Right, ledge.Area.Top + 16));
        }
        s.Put("elephant", 740, 640, 180);
        // The copy starts at 580, which keeps these things below the foot of the fall; pool itself
        // is unchanged.
        s.Scatter("river", 3, pool with { Area = pool.Area with { Top = 580 } });
        s.Scatter("people", 1, Place.Ground(740));
        Wildlife(s, Place.Ground(570), beasts: 2, plants: 4, small: 4);
        s.Scatter("flying", 3, Place.Air(30, 90), Place.Air(420, 480, 0, 310));
    }

    private static void RiverTrip(Scene s)
    {
        Skyline(s, 250, sunX: 560);
        s.Meadow(255, Moss);
        // The numbers go in threes, x, y and width: the river is 70 wide at y = 268 and 700 wide
        // at y = 900.
        var river = s.Water(
            Land.Ribbon(640, 268, 70, 520, 330, 230, 480, 440, 480, 520, 580, 620, 400, 720, 640, 330, 900, 700),
            Rgb(0x35B8B8),
            Clay
        );
        foreach (var (x, y) in new[] { (880, 300), (800, 280), (890, 400), (250, 280) })
            Foliage(s, x, y, 76, Leaf);
        Trunk(s, 50, 500, 100);
        Bough(s, 80, 400, 180);
        Canopy(s, 0, 420);
        Canopy(s, 700, 900);
        s.Put("river-boat", 490, 530, 330, Pose.Afloat, bearing: true);
        // The bird's foot is at 392, far above the boat's at 530, so it needs a depth of 531 to
        // come just in front of the boat it sits on.
        s.Put("toucan", 440, 392, 56, depth: 531);
        s.Put("paddler", 330, 700, 190, Pose.Afloat, flipped: true);
        s.Put("giant-lily", 600, 640, 110, Pose.Afloat, bearing: true);
        s.Put("tree-frog", 600, 632, 44, depth: 641);
        // Two bands, from 610 to 800 and down to 380, leave the middle stretch to the boat.
        s.Scatter("river", 6, river with { Area = river.Area with { Top = 610, Bottom = 800 } });
        s.Scatter("river", 2, river with { Area = river.Area with { Bottom = 380 } });
        Wildlife(s, Place.Ground(310), beasts: 4, plants: 6, small: 5);
        s.Scatter("flying", 3, Place.Air(40, 200, 420));
    }

    private static void RopeBridge(Scene s)
    {
        var stone = Rgb(0xD5AC84);
        s.Sky(440, sunX: 450, clouds: 2);
        s.Mountains(480, 200, Rgb(0x4F9A90), snow: false);
        s.Thicket(560, 110, s.Hazy(Leaf, 0.35f));
        s.Meadow(560, Moss);
        // Set by hand because this layout builds its own backdrop and does not go through Skyline,
        // which would set it.
        s.Perspective(560, 0.7f, 1.1f);
        var river = s.Water(
            Land.Ribbon(450, 570, 50, 480, 640, 190, 430, 730, 300, 450, 900, 460),
            Rgb(0x45BCE0),
            Clay
        );
        Trunk(s, 30, 330, 70);
        Trunk(s, 880, 330, 70);
        Cliff(s, "M-20 320H230l-30 110l20 90H290l-24 110l20 80Q100 740 -20 720Z", stone);
        Cliff(s, "M920 320H680l26 120l-20 100H630l20 90l-14 80Q800 740 920 720Z", stone);
        // The ends overlap the cliff tops, at 230 and 680, by 10 each. The walkers' feet follow
        // the sag: near the middle it is 322 + 46 = 368, where net-boy stands.
        Bridge(s, 220, 690, 322, 46);
        s.Put("explorer", 350, 358, 124);
        s.Put("net-boy", 460, 368, 104);
        s.Put("photographer", 570, 356, 124);
        s.Put("swinging-monkey", 420, 376, 96, Pose.Hanging);
        s.KeepClear(Rect(220, 230, 470, 150));
        Bough(s, 50, 300, 130);
        Bough(s, 860, 620, 140);
        foreach (
            var ledge in (Place[])
                [Turf(s, -10, 225, 316), Turf(s, 685, 910, 316), Turf(s, 20, 290, 520), Turf(s, 630, 880, 540)]
        )
        {
            s.Scatter("beasts", 1, ledge with { Scale = 0.85f });
            s.Scatter("plants", 2, ledge with { Scale = 0.8f });
            s.Scatter("hanging", 1, Place.Hooks(ledge.Area.Left, ledge.Area.Right, ledge.Area.Top + 16));
        }
        s.Scatter("river", 4, river);
        Wildlife(s, Place.Ground(730), beasts: 0, plants: 3, small: 4);
        s.Scatter("flying", 2, Place.Air(40, 200, 300, 620), Place.Air(430, 540, 290, 630));
    }
}
