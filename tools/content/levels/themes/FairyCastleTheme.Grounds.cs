/*
 * Paints three scenes in the castle's grounds: a gatehouse with a moat, a rose garden and a
 * jousting field. Each starts with Kingdom for the landscape, adds paths and buildings, puts the
 * main figures and finishes with scattered items. Gatehouse and RoseGarden hand much of that last
 * step to Grounds, while Tournament scatters its own pools. Coordinates in one method depend on
 * each other, as when walkways stop at towers or hedges part for a path, so they need to be
 * changed together.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FairyCastleTheme
{
    private static void Gatehouse(Scene s)
    {
        Kingdom(s, 400, sunX: 200);
        var moat = s.Water(Outline("M-30 480H930V585Q450 625 -30 585Z"), Rgb(0x5CC0F0), Gravel);
        s.Track(Land.Ribbon(450, 590, 170, 450, 700, 230, 450, 900, 360), Gravel);
        Tower(s, 450, 150, 320, 84, Rose);
        // The two wing walls are kept because guards are scattered on them later; the middle wall
        // below is drawn in front of the keep and its result dropped.
        Place[] walks = [Rampart(s, Rect(100, 330, 210, 160)), Rampart(s, Rect(590, 330, 210, 160))];
        Rampart(s, Rect(350, 280, 200, 210));
        // The towers follow the walls so that they hide the joints. The one at 320 covers 275 to
        // 365, over the gap between walls that end at 310 and start at 350.
        foreach (var (x, top) in new[] { (60, 250), (320, 220), (580, 220), (840, 250) })
            Tower(s, x, top, 494, 90, Lilac);
        s.Back.Shape(Arch(Rect(390, 335, 120, 155)), Lilac.Darker(0.55f));
        s.Back.Shape("M410 352v50M437 338v64M463 338v64M490 352v50M396 378H504", Brush.Pen(Gold, 4));
        var bridge = Poly(388, 488, 512, 488, 540, 625, 360, 625);
        // The bridge is at most 180 wide and a tile is 200, so a row reads as a few long planks.
        // The clip trims them to the tapering sides.
        s.Back.Inside(bridge, () => s.Back.Tiles(bridge.Bounds, Oak, Oak.Darker(0.25f), 200, 17));
        s.Back.Shape("M384 370L364 615M516 370L536 615", Brush.Pen(Rgb(0x6B6490), 3));
        s.Put("rose-banner~", 190, 350, 96, Pose.Hanging);
        s.Put("star-banner~", 710, 350, 96, Pose.Hanging);
        s.Put("king", 450, 560, 124);
        s.Put("guard", 330, 680, 136, flipped: true);
        s.Put("guard", 570, 680, 136);
        s.Put("royal-coach", 520, 805, 175);
        s.Put("white-unicorn", 365, 805, 140);
        // Top and bottom are both 331, which pins figures to the walkway line. The x ranges stay
        // clear of the towers: 110 to 270 lies between the tower edges at 105 and 275.
        s.Scatter(
            "battlement",
            2,
            walks[0] with
            {
                Area = new(110, 331, 270, 331),
            },
            walks[1] with
            {
                Area = new(630, 331, 790, 331),
            }
        );
        // Splitting the moat at 350 and 550 keeps its items from under the bridge, which spans 360
        // to 540 at its widest.
        s.Scatter("moat", 3, moat with { Area = new(0, 530, 350, 585) }, moat with { Area = new(550, 530, 900, 585) });
        s.KeepClear(Poly(0, 390, 900, 390, 900, 630, 560, 630, 620, 820, 280, 820, 340, 630, 0, 630));
        Grounds(s, Place.Ground(640), court: 1, garden: 4, pets: 4);
        s.Scatter("sky", 3, Place.Air(30, 200));
    }

    private static void RoseGarden(Scene s)
    {
        Kingdom(s, 270, sunX: 400);
        Castle(s, 690, 280, 0.78f, Lilac);
        s.Track(Poly(420, 340, 480, 340, 560, 830, 340, 830), Gravel);
        s.Track(Poly(-10, 520, 910, 520, 910, 590, -10, 590), Gravel);
        s.Track(Ellipse(Rect(240, 460, 420, 190)), Gravel);
        s.Put("blossom-tree", 110, 340, 280, bearing: true);
        s.Back.Shape(Arch(Rect(400, 235, 100, 130)), Brush.Pen(Rgb(0x3FA068), 22));
        // The arch is stroked as an outline, so this gravel patch covers the green that would
        // cross the path at y 365. It fits between the inner edges of the posts, at about 411 and
        // 489.
        s.Back.Box(412, 345, 76, 34, Gravel);
        // Roses follow a half circle of radius 50 around (450, 285), the curve of the arch. The
        // sine is subtracted because y grows downwards: 0 degrees is (500, 285) and 90 would be
        // (450, 235).
        foreach (var degrees in Every(26, 0, 182))
            s.Back.Disc(
                450 + 50 * MathF.Cos(degrees * MathF.PI / 180),
                285 - 50 * MathF.Sin(degrees * MathF.PI / 180),
                8,
                Rose
            );
        // The hedges leave openings for the path, from 390 to 510 at the back and from 250 to 650
        // in front.
        foreach (
            var (left, right, foot) in new[] { (-20, 390, 376), (510, 920, 376), (-20, 250, 680), (650, 920, 680) }
        )
            Hedge(s, left, right, foot, 50);
        s.Put("tiered-fountain", 450, 600, 230, bearing: true);
        // Depth 601 is one past the fountain's foot at 600, so the frog shows in front of the
        // basin although his own y is 580.
        s.Put("frog-prince", 530, 580, 50, depth: 601);
        s.Put("princess", 610, 610, 146);
        s.Put("gardener", 200, 490, 124);
        s.Scatter("steeds", 1, Place.Ground(470, 500, 560));
        s.Scatter("court", 2, Place.Ground(560, 585), Place.Ground(780, 805, 320, 580));
        s.KeepClear(
            Poly(
                0,
                510,
                380,
                510,
                410,
                380,
                490,
                380,
                520,
                510,
                900,
                510,
                900,
                600,
                560,
                650,
                570,
                820,
                330,
                820,
                340,
                650,
                0,
                600
            )
        );
        s.Scatter("garden", 5, Place.Ground(410, 500));
        s.Scatter("pets", 3, Place.Ground(410, 520));
        s.Scatter("garden", 2, Place.Ground(290, 322, 220, 560));
        // No court figures are asked for here, as the two steps above have already placed them on
        // chosen strips.
        Grounds(s, Place.Ground(720), court: 0, garden: 6, pets: 5);
        s.Scatter("fairies", 3, Place.Air(60, 280, 240, 560));
        s.Scatter("sky", 1, Place.Air(30, 120));
    }

    private static void Tournament(Scene s)
    {
        Kingdom(s, 290, sunX: 130);
        s.Track(Poly(-10, 450, 910, 450, 910, 670, -10, 670), Gravel);
        s.Put("pavilion", 90, 330, 170, depth: 0.5f, bearing: true);
        s.Put("pavilion", 810, 330, 170, depth: 0.5f, bearing: true);
        var (royalBox, _) = s.Stall(Rect(300, 130, 300, 290), Rgb(0xD9486C));
        s.KeepClear(Rect(290, 130, 320, 290));
        // The royals stand at the counter's top edge with depth 421, one past the stall's foot at
        // 420. The banners below use 422 and so hang in front of them.
        foreach (var (who, x) in new[] { ("queen", 365), ("king", 450), ("princess", 535) })
            s.Put(who, x, royalBox.Area.Top, 112, depth: 421);
        foreach (var x in (float[])[350, 450, 550])
            s.Put(x == 450 ? "rose-banner" : "star-banner", x, 344, 70, Pose.Hanging, 422);
        s.Put("pennant~", 330, 108, 50, Pose.Mounted);
        s.Put("pennant~", 600, 108, 50, Pose.Mounted);
        // The crowd's two ledges end at 290 and start again at 610, on either side of the royal
        // box. The oak rail is drawn along the same line, y 408.
        s.Scatter("crowd", 4, Place.Ledge(6, 290, 408, 400), Place.Ledge(610, 894, 408, 400));
        s.Back.Box(0, 408, 900, 30, Oak);
        s.Put("red-knight", 650, 560, 215);
        // The barrier runs between the riders: the red knight's foot at 560 is behind it and the
        // blue knight's at 660 in front. It goes through Stand and not s.Back, so that it can be
        // ranked among the figures.
        s.Stand(
            Rect(60, 560, 780, 44),
            c =>
            {
                // Panels are 60 wide and start every 60 units, so they meet edge to edge; the
                // last, at 780, ends at 840 with the top bar. The bar and posts are drawn
                // afterwards to cover the panels' upper edges.
                foreach (var (i, x) in Every(60, 60, 780).Index())
                    c.Shape($"M{x} 562h60v32q-30 20 -60 0Z", i % 2 == 0 ? Lilac : Stone);
                c.Shape("M60 562H840M60 562v48M450 562v48M840 562v48", Brush.Pen(Oak, 8));
            }
        );
        s.Put("blue-knight", 260, 660, 235, flipped: true);
        s.Scatter("court", 1, Place.Ground(770));
        s.Put("herald", 60, 530, 120, flipped: true);
        s.Put("guard", 850, 530, 126);
        s.Put("flower-urn", 450, 470, 64);
        s.Put("baby-dragon", 700, 655, 72);
        s.Scatter("lists", 7, Place.Ground(700));
        s.Scatter("garden", 4, Place.Ground(720));
        s.Scatter("pets", 3, Place.Ground(700));
        s.Scatter("sky", 3, Place.Air(30, 170));
    }
}
