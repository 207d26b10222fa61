/*
 * Composes four camp pictures from fixed coordinates and a few random offsets drawn from the
 * scene's dice. Layouts lists these methods, and each fills the scene it is given: horizon and
 * backdrop first, then hand-built stands and named props, with scattered extras mostly at the end.
 * Things that sit on a deck or trunk carry an explicit depth tied by hand to the foot of their
 * support, so moving a support means changing those numbers too.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ForestCampTheme
{
    private static void Jetty(Scene s)
    {
        Woods(s, 270, sunX: 150, peaks: 220, trees: 80);
        var lake = s.Water(Outline("M-30 310Q400 280 930 320V740Q560 740 380 640T-30 490Z"), Lake, Soil);
        // The deck sorts at 500, its back edge, although its box reaches down to 580. The figures
        // on it have feet between 548 and 572 but share depth 581, so they come before the planks
        // whatever their foot.
        s.Stand(
            Rect(190, 500, 330, 80),
            c =>
            {
                c.Shape("M350 540v52M505 540v46", Brush.Pen(Bark, 13));
                c.Planks(Rect(110, 520, 410, 40), Timber.Lighter(0.15f), 24);
                c.Box(110, 558, 410, 10, Bark);
            },
            depth: 500
        );
        s.Put("fisher!", 520, 572, 136, depth: 581);
        s.Put("bucket", 420, 548, 40, depth: 581);
        s.Put("cat", 355, 548, 58, depth: 581, flipped: true);
        s.Put("scout-girl!", 240, 548, 104, depth: 581);
        s.Put("paddlers!", 690, 430, 180, Pose.Afloat);
        s.Put("moose!", 150, 400, 130, Pose.Afloat, flipped: true);
        s.Put("pine-tree", 20, 640, 260);
        s.Put("ridge-tent", 190, 770, 210);
        s.Put("reeds", 850, 735, 100);
        s.Put("reeds", 560, 700, 84);
        // The shoreline runs outside the picture, from x -30 to 930, and down to 740. This copy of
        // the place narrows its area to 0..900 by 330..700, and the lake itself stays as it was
        // drawn.
        s.Scatter("afloat", 8, lake with { Area = new(0, 330, 900, 700) });
        s.Scatter("gear", 5, Place.Ground(640));
        Wilderness(s, Place.Ground(620), critters: 3, plants: 7);
        s.Scatter("sky", 4, Place.Air(25, 170));
    }

    private static void Summit(Scene s)
    {
        s.Sky(520, sunX: 110, clouds: 3);
        s.Mountains(520, 250, Rgb(0x7484C4));
        foreach (var x in Every(60))
            s.Back.Oval(x, s.Dice.Between(505, 535), 150, 80, SKColors.White);
        var crag = Outline("M170 640L260 470L350 440L400 300H640L690 420L800 450L900 560V660Z");
        s.Back.Shape(crag, Brush.Vertical(300, 640, Granite.Lighter(0.3f), Granite));
        s.Back.Shape(
            "M600 300h40l50 120l110 30l100 110v100H700l-40 -130l-50 -40ZM400 300l30 110l-50 70l-30 -40Z",
            Shade
        );
        s.Back.Shape(
            "M300 520l40 -20l30 30M470 480l30 30l50 -10M520 370l30 24M420 570l60 -14",
            Brush.Pen(Granite.Darker(0.2f), 4)
        );
        // Of the crag's bounds (170, 300, 900, 660) the bottom alone survives here. The other
        // three sides are fixed numbers, so reshaping the peak does not move the cleared area with
        // it.
        s.KeepClear(crag.Bounds with { Top = 200, Left = 260, Right = 800 });
        // These are the level stretches of the crag, as left, right and height. The props below
        // stand two units lower than them, at 302 for 300, 467 for 465 and 447 for 445, so a
        // shifted ledge needs its moss and its climbers shifted together.
        foreach (var (left, right, y) in new[] { (400, 640, 300), (240, 370, 465), (670, 830, 445) })
        foreach (var x in Every(26, left + 10, right - 8))
            s.Back.Oval(x, y + 4, 50, s.Dice.Between(18, 30), Moss);
        s.Meadow(600, Moss, swell: 16);
        s.Perspective(560, 0.9f, 1.15f);
        s.Track(Land.Ribbon(480, 610, 50, 420, 680, 110, 300, 750, 150, 260, 900, 240), Soil);
        // The line falls from (470, 306) to (476, 606). The scout-boy at (490, 480) is mounted
        // because he has no ledge there; he belongs beside this line and must move with it.
        s.Back.Shape("M470 306q-16 150 6 300", Brush.Pen(Rgb(0xF2594B), 3));
        s.Put("cairn", 600, 302, 84, bearing: true);
        s.Put("triangular-flag", 620, 196, 64, Pose.Mounted);
        s.Put("hiker!", 450, 302, 150, bearing: true);
        s.Put("scout-girl!", 530, 302, 104);
        s.Put("scout-boy!", 490, 480, 110, Pose.Mounted, bearing: true);
        s.Put("goat!", 300, 467, 96, flipped: true);
        s.Put("goat!", 730, 447, 84);
        s.Put("goat!", 800, 449, 50);
        s.Put("pine-tree", 70, 660, 250);
        s.Put("dome-tent", 760, 690, 170);
        s.Put("map-reader!", 380, 740, 156);
        s.Scatter("gear", 5, Place.Ground(690, left: 470));
        Wilderness(s, Place.Ground(635), critters: 3, plants: 8);
        s.Scatter("sky", 4, Place.Air(40, 360));
        s.Scatter("undergrowth", 4, Place.Ground(625));
        // Depth 661 is one past the foot of the pine put at x 70, which brings the bird before the
        // tree it shares its place with.
        s.Put("jay", 75, 415, 40, depth: 661);
    }

    private static void TreeHouse(Scene s)
    {
        Woods(s, 440, sunX: 600, trees: 200);
        // The feet 620, 600 and 560 return below as depths: 621 and 622 for the house and what is
        // on it, 601 and 561 for things fixed to the two thinner trunks.
        Trunk(s, 280, 620, 120);
        Trunk(s, 820, 600, 66);
        Trunk(s, 560, 560, 44);
        Canopy(s, 100);
        s.Stand(
            Rect(110, 150, 370, 220),
            c =>
            {
                c.Shape("M150 360L250 450M420 360L320 450", Brush.Pen(Timber.Darker(0.1f), 13));
                c.Planks(Rect(150, 205, 220, 150), Timber.Lighter(0.1f));
                c.Shape("M120 215L170 130H350L400 215Z", Rgb(0x35A5A0));
                c.Box(80, 350, 420, 18, Timber.Darker(0.15f), 5);
            },
            depth: 621
        );
        // The ladder starts at 368, where the floor beam ends (350 + 18), and its rails run to
        // 625. Rungs 32 apart from 395 stop at 587, because the next, at 619, would pass the limit
        // of 615.
        s.Stand(
            Rect(437, 368, 51, 257),
            c =>
            {
                c.Shape("M440 368V625M485 368V625", Brush.Pen(Rope, 4));
                foreach (var y in Every(32, 395, 615))
                    c.Line(437, y, 488, y, Timber, 7);
            }
        );
        s.Put("front-door", 320, 298, 104, Pose.Mounted, 622);
        s.Put("shuttered-window", 212, 275, 76, Pose.Mounted, 622);
        s.Put("scout-girl!", 435, 352, 108, depth: 622);
        s.Put("racoon", 112, 352, 58, depth: 622);
        s.Put("tyre-swing!", 125, 368, 190, Pose.Hanging, 622, bearing: true);
        s.Put("hammock!", 685, 500, 222, Pose.Mounted, 601);
        s.Put("bird-box", 820, 330, 62, Pose.Mounted, 601);
        s.Put("woodpecker", 592, 300, 58, Pose.Mounted, 561);
        // The bough starts at 795, within the trunk centred on 820, and its depth of 599 lets that
        // trunk cover the join. The second place is the roof ridge, drawn at y 130.
        s.Scatter("perching", 2, Bough(s, 795, 630, 200, 599), Place.Ledge(175, 345, 131, 821));
        s.Scatter("campers", 2, Place.Ground(720));
        s.Scatter("gear", 4, Place.Ground(640));
        Wilderness(s, Place.Ground(500), critters: 5, plants: 10);
    }

    private static void MushroomHunt(Scene s)
    {
        s.Far.Box(Scene.Frame, Brush.Vertical(0, 380, Rgb(0x8CCC8C), Rgb(0xF4F4B8)));
        // The distant stems reach down to 380, past the meadow laid at 360 afterwards, so no gap
        // shows at their feet however the dice fall.
        foreach (var x in Every(64, 10))
            s.Back.Box(
                x + s.Dice.Between(-14, 14),
                0,
                s.Dice.Between(12, 28),
                380,
                Needles.Faded(s.Dice.Between(0.2f, 0.45f))
            );
        s.Thicket(370, 70, Rgb(0x62B070));
        s.Meadow(360, Rgb(0xA4C860));
        s.Perspective(330, 0.7f, 1.2f);
        var trail = Land.Ribbon(470, 375, 50, 420, 460, 100, 500, 580, 170, 420, 720, 230, 440, 900, 300);
        s.Track(trail, Soil);
        s.KeepClear(trail);
        Trunk(s, 90, 560, 104);
        Trunk(s, 310, 420, 52);
        Trunk(s, 620, 410, 46);
        Trunk(s, 820, 520, 90);
        Canopy(s, 80);
        // A shaft is 40 wide at the top and 100 at the bottom, leaning 130 to the left: for x 380
        // it goes from 380..420 down to 190..290. Its base at 590 is where the brush reaches zero,
        // so it has no visible lower edge.
        foreach (var x in (float[])[380, 520, 680])
            s.Glow.Shape($"M{x} 70h40l-130 520h-100Z", Brush.Vertical(70, 590, Rope.Faded(0.35f), Rope.Faded(0)));
        s.Stand(Rect(60, 290, 60, 80), c => c.Oval(90, 330, 62, 84, Bark.Darker(0.6f)), depth: 561);
        s.Put("owl", 90, 336, 58, Pose.Mounted, 562);
        s.Put("woodpecker", 872, 330, 60, Pose.Mounted, 521);
        s.Put("bird-box", 310, 290, 54, Pose.Mounted, 421);
        s.Put("forager!", 500, 640, 164);
        s.Put("scout-boy!", 390, 730, 126);
        // Building the arguments draws the three boughs as well as giving their ledges. Depths
        // 559, 519 and 409 are one below the feet of the trunks they grow from, which keeps the
        // joins hidden.
        s.Scatter(
            "perching",
            2,
            Bough(s, 140, 275, 190, 559),
            Bough(s, 780, 650, 230, 519),
            Bough(s, 600, 450, 160, 409)
        );
        s.Scatter("beasts", 2, Place.Ground(440, 620));
        Wilderness(s, Place.Ground(400), critters: 6, plants: 11);
        s.Scatter("undergrowth", 4, Place.Ground(600));
    }
}
