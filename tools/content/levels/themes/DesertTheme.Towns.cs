/*
 * Paints five desert scenes on a Scene, among them a bazaar of stalls, a painted tomb and a
 * railway stop. Backdrop shapes go down from far to near, then fixed props are put at typed
 * coordinates, and Scatter fills chosen places with a given number of items from a named pool.
 * Helpers such as Pyramid, Adobe and SandFloor, shared through the partial class, do the repeated
 * drawing and some return a Place to scatter on. The methods keep no state of their own, so
 * everything passes through the Scene and the order of calls matters.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class DesertTheme
{
    private static void Pyramids(Scene s)
    {
        s.Sky(370, sunX: 110, clouds: 1);
        Pyramid(s, 180, 380, 170);
        Pyramid(s, 800, 380, 190);
        // A pyramid's half-width equals its height, so this one spans 190 to 790 and overlaps the
        // inner flanks of the two before it (10 to 350 and 610 to 990). It comes last because it
        // is the nearest.
        Pyramid(s, 490, 390, 300);
        // The sand starts at 372, above the pyramids' feet at 380 and 390, so laying it after them
        // buries their bases.
        SandFloor(s, 372, Sand);
        s.Put("sphinx", 720, 550, 320, bearing: true);
        // The vulture's own y of 424 would rank it behind the sphinx, whose foot is at 550; depth
        // 551 brings it just in front.
        s.Put("vulture", 810, 424, 54, depth: 551);
        var pit = Poly(90, 590, 450, 590, 510, 770, 30, 770);
        s.Track(pit, Rgb(0xC48A54));
        s.Back.Tiles(Rect(90, 588, 360, 36), Sandstone.Darker(0.2f), Timber, 45, 18, shifted: true);
        s.Back.Shape("M30 770v-36M90 590v-36M270 590v-36M450 590v-36M510 770v-36", Brush.Pen(Timber, 7));
        s.Back.Shape("M30 740L90 560q90 22 180 0q90 22 180 0L510 740", Brush.Pen(Rgb(0xD6404A), 3));
        s.KeepClear(pit);
        s.Put("sarcophagus", 150, 680, 140);
        s.Put("jeep", 130, 510, 160, flipped: true);
        // A copy of the pit's place, cut down to y 650 to 765, keeps finds on the pit floor and
        // off the tiled back wall, which ends at 624.
        var floor = Place.Within(pit) with { Area = new(30, 650, 510, 765) };
        s.Scatter("diggers", 1, floor, Place.Ground(640, 800, 520));
        s.Scatter("finds", 4, floor, Place.Ground(590, 808, 500));
        s.Scatter("travellers", 1, Place.Ground(480, 550, 200, 580));
        s.Scatter("faraway", 3, Place.Ground(392, 430));
        Wilderness(s, Place.Ground(440), plants: 3, wild: 4);
        s.Scatter("sky", 3, Place.Air(40, 190));
    }

    private static void Bazaar(Scene s)
    {
        s.Sky(400, sunX: 620, clouds: 2);
        Adobe(s, Rect(350, 190, 200, 270), Rgb(0xFFEED2), Rgb(0x35B5AC));
        // The same outline is stroked here and filled next. The fill hides the inner half of the
        // 16-wide stroke and leaves an 8-wide blue frame around the doorway.
        s.Back.Shape("M395 460V370q4 -44 55 -66q51 22 55 66v90Z", Brush.Pen(Rgb(0x3F8FC4), 16));
        s.Back.Shape("M395 460V370q4 -44 55 -66q51 22 55 66v90Z", Timber.Darker(0.2f));
        // Building this array also draws the four houses, in list order, and keeps their roofs for
        // scattering. The domed house's roof is not kept, so nothing is scattered on it.
        Place[] roofs =
        [
            Adobe(s, Rect(180, 200, 175, 260), Rgb(0xEDA880)),
            Adobe(s, Rect(-10, 120, 195, 340), Rgb(0xF7CC8C)),
            Adobe(s, Rect(545, 215, 170, 245), Rgb(0xF7CC8C)),
            Adobe(s, Rect(710, 130, 200, 330), Rgb(0xE89C84)),
        ];
        // The house walls end at 460, so a floor that starts at 456 has to be drawn after them to
        // cover their lower edge.
        s.Floor(456, Rgb(0xF0D5A8), Rgb(0xE8C494));
        s.Perspective(456, 0.85f, 1.15f);
        s.Scatter("roof", 2, roofs);
        s.Scatter("hung", 2, s.Rail(10, 175, 232), s.Rail(720, 890, 240));
        foreach (
            var (box, stripe) in new[] { (Rect(20, 340, 320, 230), 0xD6404Au), (Rect(570, 350, 310, 230), 0x2F8FB0u) }
        )
        {
            // A stall returns two places, its counter for wares and its hooks for lanterns. The
            // with expression changes the headroom on a copy.
            var (counter, hooks) = s.Stall(box, Rgb(stripe));
            s.Scatter("wares", 4, counter);
            s.Scatter("lanterns", 2, hooks with { Headroom = 42 });
        }
        s.Put("pack-camel", 455, 530, 160);
        var rug = Carpet(s, Rect(20, 690, 360, 115), Rgb(0x8D62C4));
        s.Scatter("wares", 5, rug);
        s.Scatter("shoppers", 3, Place.Ground(640));
        s.Scatter("camp", 6, Place.Ground(600));
        s.Scatter("sky", 2, Place.Air(30, 100));
    }

    private static void Tomb(Scene s)
    {
        var (c, lapis, gold) = (s.Back, Rgb(0x3570B8), Rgb(0xFFCE4A));
        s.Wall(540, Sandstone, Wallpaper.Bricks);
        s.Floor(540, Rgb(0xF5D9A0), Rgb(0xE8C088));
        c.Box(0, 40, 900, 50, lapis);
        // Multiples of 100 come out gold and the steps between them turquoise: the triangle at 100
        // is gold, the one at 150 is not.
        foreach (var x in Every(50))
            c.Shape(Poly(x, 86, x + 25, 46, x + 50, 86), x % 100 == 0 ? gold : Rgb(0x4FC4B4));
        c.Shape("M325 545L345 200H555L575 545Z", lapis.Darker(0.3f));
        // This repeats the doorway outline without the closing Z, so the gold frame has no bar
        // across the threshold.
        c.Shape("M325 545L345 200H555L575 545", Brush.Pen(gold, 14));
        c.Shape("M320 125H580q-20 46 -130 50q-110 -4 -130 -50", Rgb(0x35A5A8));
        s.Put("sun", 450, 146, 60, Pose.Mounted);
        c.Tiles(Rect(300, 540, 300, 44), gold.Lighter(0.3f), Timber, 75, 22, shifted: true);
        s.KeepClear(Poly(300, 530, 600, 530, 600, 600, 300, 600));
        s.Put("sarcophagus", 450, 545, 300, bearing: true);
        foreach (var x in (float[])[270, 630])
        {
            c.Planks(Rect(x - 30, 150, 60, 410), Sand, 15);
            c.Shape($"M{x - 30} 160q-4 -40 -26 -70h112q-22 30 -26 70Z", Rgb(0x4FB890));
            c.Shape($"M{x - 30} 166h60M{x - 30} 500h60M{x - 34} 556h68", Brush.Pen(Rgb(0xD6504A), 13));
            s.Put("wall-torch", x, 290, 90, Pose.Mounted);
            s.Lamplight(x, 265, 140);
        }
        // Left 24 gives a niche from 24 to 210 and a shelf from 18 to 216, a lip of 6 at both
        // ends. The niche reaches 2 below the shelf line, so no gap shows between them. Change the
        // 186 width and the 192 offset together.
        foreach (var left in (float[])[24, 690])
        foreach (var y in (float[])[210, 345, 480])
        {
            c.Box(left, y - 96, 186, 98, Timber.Darker(0.05f), 22);
            s.Scatter("relics", 3, s.Shelf(left - 6, left + 192, y, Sand));
        }
        s.Put("mummy", 640, 690, 160);
        s.Put("cat-statue", 315, 600, 100, flipped: true);
        s.Put("cat-statue", 585, 600, 100);
        s.Scatter("diggers", 2, Place.Ground(680));
        s.Scatter("finds", 9, Place.Ground(590));
    }

    private static void Riverbank(Scene s)
    {
        Dunes(s, 220, sunX: 130);
        Pyramid(s, 300, 225, 110);
        s.Thicket(300, 36, Rgb(0x6CB868));
        // The two houses are arguments, so they are drawn before Scatter runs and picks between
        // their roofs. They meet the domed house below edge to edge, at x 590 and 710, and all
        // three end at y 300.
        s.Scatter(
            "roof",
            1,
            Adobe(s, Rect(460, 195, 130, 105), Rgb(0xFFEED2)),
            Adobe(s, Rect(710, 205, 120, 95), Rgb(0xEDA880))
        );
        Adobe(s, Rect(590, 165, 120, 135), Rgb(0xF7CC8C), Rgb(0x3F8FC4));
        s.Meadow(640, Rgb(0xB8D878));
        var river = s.Water(Outline("M-30 335Q450 310 930 340V600Q640 600 440 660T-30 640Z"), Rgb(0x3FB0D8), Sand);
        // The palms' feet at 312 stay above the far bank, which curves between about 323 and 340.
        // Heights are rolled between 120 and 165, and just the palm at x 50 is flipped.
        foreach (var x in (float[])[50, 130, 410, 860])
            s.Put("date-palm", x, 312, s.Dice.Between(120, 165), flipped: x < 100);
        s.Put("felucca", 290, 520, 290, Pose.Afloat);
        // Distance is set by hand here: the boat higher up the river, at 400, is 150 in size
        // against 290 for the one at 520.
        s.Put("felucca", 690, 400, 150, Pose.Afloat, flipped: true);
        s.Back.Planks(Rect(620, 540, 110, 100), Timber.Lighter(0.25f), 22);
        s.Back.Shape("M620 524v116M730 524v116", Brush.Pen(Timber, 10));
        s.Put("digger", 675, 590, 120);
        s.Scatter("river", 7, river);
        s.Scatter("faraway", 2, Place.Ground(290, 312));
        s.Scatter("travellers", 2, Place.Ground(740));
        s.Scatter("shore", 5, Place.Ground(630, 730));
        s.Scatter("camp", 4, Place.Ground(680));
        s.Scatter("sky", 3, Place.Air(30, 120));
    }

    private static void RailwayHalt(Scene s)
    {
        s.Sky(300, sunX: 470, clouds: 2);
        Strata(s, "M-20 320l40 -60l14 -110h130l16 100l70 30l20 -70h50l30 110Z", s.Hazy(RedRock, 0.25f));
        Strata(s, "M560 320l60 -50l10 -80h190l14 70l90 60Z", s.Hazy(RedRock, 0.35f));
        SandFloor(s, 305, Rgb(0xF2C488));
        s.Back.Box(0, 468, 900, 42, Sandstone.Darker(0.15f));
        // Sleepers lean 8 units to the left as they come forward, and the rails drawn next at 480
        // and 497 cross them within their 474 to 504 span.
        foreach (var x in Every(30))
            s.Back.Line(x + 8, 474, x, 504, Timber, 9);
        s.Back.Shape("M0 480H900M0 497H900", Brush.Pen(Rgb(0x70708C), 5));
        s.KeepClear(Poly(0, 440, 900, 440, 900, 530, 0, 530));
        s.Put("water-tower", 800, 440, 290, bearing: true);
        s.Put("steam-engine", 230, 498, 260, bearing: true);
        s.Put("puff-cloud", 190, 280, 80, Pose.Flying);
        foreach (var x in (float[])[465, 675])
        {
            var wagon = s.Put("wagon", x, 498, 205, bearing: true);
            // The cargo ledge is measured from the placed wagon, so it follows the wagon's real
            // size. Its depth of 499 is one past the wagon's foot at 498, which keeps the wares in
            // front.
            s.Scatter("wares", 2, Place.Ledge(wagon.Left + 10, wagon.Right - 10, wagon.Top + 2, 499, 0.85f));
        }
        s.Put("goat", 50, 498, 70, flipped: true);
        s.Back.Planks(Rect(250, 535, 650, 130), Timber.Lighter(0.4f), 36);
        s.Back.Box(250, 660, 650, 16, Timber);
        s.KeepClear(Poly(240, 530, 900, 530, 900, 700, 240, 700));
        var platform = Place.Within(Poly(250, 560, 900, 560, 900, 660, 250, 660));
        s.Put("stone-well", 120, 640, 120);
        s.Scatter("shoppers", 2, platform);
        s.Scatter("luggage", 4, platform);
        // These ledges are typed to match the mesas above, whose flat tops lie at y 150 (x 34 to
        // 164) and y 190 (x 630 to 820). The second stops at 720, short of the water tower at 800.
        // Strata returns no place, so reshaping a mesa means editing these numbers too.
        s.Scatter("ledge", 1, Place.Ledge(36, 160, 152, scale: 0.8f), Place.Ledge(630, 720, 192, scale: 0.8f));
        Wilderness(s, Place.Ground(560), plants: 4, wild: 6);
        Wilderness(s, Place.Ground(325, 430), plants: 3, wild: 0);
        s.Scatter("sky", 3, Place.Air(30, 170));
    }
}
