/*
 * Lays out five space scenes: a station seen from outside, an asteroid mine, a flight deck, a
 * domed greenhouse and a diner. Each starts with Starfield and Planet or a window wall, because
 * paint laid on the Back canvas covers what is already there. Structures follow, then figures at
 * fixed spots, then scattered items on the ledges, shelves and floors those structures offer. Many
 * coordinates repeat the edge of an object painted earlier, so moving a structure means moving
 * what stands on it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class OuterSpaceTheme
{
    private static void Spacewalk(Scene s)
    {
        Starfield(s);
        Planet(s, 250, 1230, 620, Rgb(0x3F9CF0), Rgb(0x6CD078));
        foreach (var x in Every(130, 20, 600))
            s.Stamp("long-cloud", x, s.Dice.Between(730, 810), 110);
        Truss(s, Rect(30, 330, 840, 30), Steel.Lighter(0.3f));
        // Four columns by two rows give eight solar panels of 3 by 6 cells. The rows end at 320
        // and restart at 370, leaving a gap for the truss that runs from 330 to 360.
        foreach (var x in (float[])[40, 130, 690, 780])
        foreach (var y in (float[])[170, 370])
        {
            s.Back.Tiles(Rect(x, y, 78, 150), Rgb(0x4F84E8), Rgb(0xFFD878), 26, 25);
            s.KeepClear(Rect(x, y, 78, 150));
        }
        foreach (var module in (SKRect[])[Rect(400, 150, 100, 400), Rect(250, 290, 400, 110), Rect(320, 470, 260, 90)])
        {
            s.Back.Box(module, Hull, 36);
            // Shrinking the box by 3, half the pen's width, keeps the outline inside the hull's
            // edge.
            s.Back.Box(SKRect.Inflate(module, -3, -3), Brush.Pen(Steel.Lighter(0.4f), 6), 34);
            s.Back.Box(module.Left + 30, module.Bottom - 20, module.Width - 60, 8, Signal, 4);
            s.KeepClear(module);
        }
        foreach (
            var (x, y) in new[] { (310, 340), (403, 340), (497, 340), (590, 340), (450, 220), (385, 510), (515, 510) }
        )
            s.Put(s.Dice.Pick(["crew-window", "round-window", "alien-window"]), x, y, 60, Pose.Mounted);
        s.Put("satellite-antenna", 450, 152, 84);
        s.Put("box-robot", 580, 292, 84);
        s.Put("orange-astronaut", 320, 292, 110);
        // The two tethers end near (705, 640) and (200, 600), beside the spacewalkers placed next.
        // Move a spacewalker and its line must be redrawn.
        s.Back.Shape("M575 530q110 10 60 70t70 40M330 540q-70 0 -60 40t-70 20", Brush.Pen(Hull, 3));
        s.Put("spacewalker", 720, 640, 140, Pose.Flying, bearing: true);
        s.Put("spacewalker", 180, 600, 110, Pose.Flying, flipped: true, bearing: true);
        s.Back.Box(436, 558, 28, 40, Steel);
        s.Put("lander", 450, 655, 140, Pose.Flying, bearing: true);
        s.Put("toolbox", 815, 610, 48, Pose.Flying);
        s.Put("wrench", 640, 690, 44, Pose.Flying);
        s.Put("air-tanks", 90, 590, 50, Pose.Flying);
        foreach (var (i, ship) in ((string[])["space-bus", "saucer", "racer"]).Index())
        {
            // The squared term widens the gaps from right to left: the ships land at x 800, 510
            // and 110, which are 290 and then 400 apart.
            var (x, y) = (800 - i * 235 - i * i * 55, 765);
            s.Put(ship, x, y, 116, Pose.Flying);
        }
        foreach (var (left, right, y) in new[] { (30, 220, 170), (680, 870, 170), (580, 688, 500), (210, 322, 500) })
        {
            Truss(s, new(left, y - 2, right, y + 14), Signal);
            s.Scatter("cargo", 2, Place.Ledge(left, right, y - 3, y));
        }
        // Each ledge matches something solid: 292 is the top of the wide module at 290, and 328 is
        // the main truss at 330.
        s.Scatter(
            "cargo",
            1,
            Place.Ledge(495, 545, 292, 292),
            Place.Ledge(600, 690, 328, 328),
            Place.Ledge(205, 260, 328, 328)
        );
        // Limits of 220 to 680 keep the traffic between the two upper platforms, which end at 220
        // and begin at 680.
        Overhead(s, Place.Air(35, 110, 220, 680), heavens: 3, traffic: 1);
        s.Scatter("heavens", 1, Place.Air(35, 60, 0, 220), Place.Air(35, 60, 680));
        s.Put("satellite", 590, 160, 70, Pose.Flying);
        s.Put("star-flag~", 350, 472, 50);
        s.Put("beacon", 550, 472, 44);
        s.Put("drone", 290, 150, 54, Pose.Flying);
        s.Put("rock-sitter", 300, 650, 66, Pose.Flying);
    }

    private static void AsteroidMine(Scene s)
    {
        Starfield(s);
        Planet(s, 800, 70, 110, Rgb(0x6CC8B8), Rgb(0xB0ECD0), ring: true);
        s.Sprinkle(
            Scene.Frame,
            8,
            (x, y, _) => s.Stamp("asteroid", x, y, s.Dice.Between(12, 28), s.Light.Haze.Faded(0.6f))
        );
        // The trusses come before the rocks, so the rocks cover their ends. This one spans the gap
        // from 350 to 580 between the middle rocks, with 20 hidden at each side.
        Truss(s, Rect(330, 400, 270, 18), Rgb(0xFFC84A));
        Truss(s, Rect(690, 440, 28, 252), Rgb(0xFFC84A));
        Truss(s, Rect(90, 200, 28, 196), Rgb(0xFFC84A));
        s.Put("ore-cart", 460, 398, 76);
        s.Put("drill-rig", 420, 690, 170);
        s.Put("lander", 440, 190, 130);
        foreach (
            var (left, right, y, stone) in new[]
            {
                (20, 540, 185, 0xB098B8u),
                (0, 350, 400, 0xC49C90u),
                (580, 900, 400, 0x9C9CD0u),
                (40, 860, 685, 0xB098B8u),
            }
        )
        {
            var (rock, width) = (Rgb(stone), right - left);
            // The steps are fractions of the width and add up to 0.95, after which the line
            // returns to the right corner. The vertical steps are fixed, so a rock hangs at most
            // 114 below y whatever its width.
            var outline = Outline(
                $"M{left} {y}l{width * 0.08f} 50l{width * 0.14f} 14l{width * 0.14f} 44l{width * 0.2f} -8l{width * 0.14f} 14l{width * 0.12f} -50l{width * 0.13f} -18L{right} {y}Z"
            );
            s.Back.Shape(outline, rock.Darker(0.25f));
            // The number of chips follows the width, 32 for a rock 520 wide. Rock is listed twice
            // among the four colours, which weights the pick towards plain stone.
            s.Back.Inside(
                outline,
                () =>
                    s.Sprinkle(
                        outline.Bounds,
                        width / 16,
                        (x, py, _) =>
                            s.Back.Shape(
                                Shapes.Star(new(x, py), s.Dice.Between(5, 13), 0.7f, 3),
                                s.Dice.Pick([rock, rock, Glass, Rgb(0xF878C8)])
                            )
                    )
            );
            s.Back.Oval(left + width / 2f, y + 8, width + 16, 76, rock.Lighter(0.2f));
            s.KeepClear(outline.Bounds with { Top = y - 60 });
            // Integer division sets the counts: the 520-wide rock gets eight mine items and two
            // each of rocks and critters, the 320-wide one gets five and one.
            s.Scatter("mine", width / 60, Place.Ledge(left + 14, right - 14, y - 4, y));
            // A second row near the front lip of the top surface, inset 12% at both ends. Its
            // depth of y + 1 puts it in front of the mine items at y.
            var rim = Place.Ledge(left + width * 0.12f, right - width * 0.12f, y + 34, y + 1, scale: 0.8f);
            s.Scatter("rocks", width / 250, rim);
            s.Scatter("critters", width / 250, rim);
        }
        s.Put("space-bus", 700, 250, 150, Pose.Flying);
        s.Put("saucer", 200, 560, 104, Pose.Flying);
        s.Put("comet", 620, 70, 66, Pose.Flying);
        s.Scatter("mine", 3, Place.Ledge(340, 590, 398, 398));
    }

    private static void FlightDeck(Scene s)
    {
        Starfield(s, 400);
        Planet(s, 600, 300, 120, Rgb(0xFFB068), Rgb(0xF2805C), ring: true);
        // The stars and planet are painted first because the path outlines the window they are
        // seen through. It spans x 140 to 760, so the wall instruments stay left of 128 and right
        // of 772.
        Bulkhead(s, "M200 50H700L760 200L720 370H180L140 200Z", Rgb(0xC0CCEC));
        var floor = s.Floor(520, Rgb(0x7C94D0), Rgb(0x8CA4DC));
        s.Perspective(520, 0.95f, 1.15f);
        s.Rug(Rect(270, 620, 360, 130), Rgb(0x4FC4C4));
        Overhead(s, Place.Air(100, 260, 190, 710), heavens: 2, traffic: 2);
        s.Scatter("instruments", 3, Place.Wall(50, 370, 8, 128), Place.Wall(50, 370, 772, 892));
        s.Back.Shape("M40 440H860l30 30v80H10V470Z", Steel.Darker(0.15f));
        s.Back.Shape("M40 440H860l30 30H10Z", Hull);
        foreach (var x in Every(28, 40, 860))
        foreach (var y in (float[])[492, 518])
            s.Back.Box(x, y, 16, 12, s.Dice.Pick([Signal, Glass, Rgb(0xFFD84A), Steel]), 3);
        // Height 456 lies within the console's top surface, which runs from 440 to 470, so the
        // items stand on it and not on its front.
        s.Scatter("desk", 9, Place.Ledge(40, 860, 456, 456));
        s.Put("crew-seat", 200, 600, 120);
        s.Put("crew-seat", 700, 600, 120);
        s.Put("captain", 450, 700, 200);
        // Copies the floor's place with a later top, which confines the staff to the front strip
        // from 680 down; floor itself is unchanged.
        s.Scatter("staff", 2, floor with { Area = floor.Area with { Top = 680 } });
        s.Scatter("aliens", 2, Place.Ground(620));
        s.Scatter("stores", 8, Place.Ground(590));
        s.Scatter("instruments", 3, Place.Wall(400, 408, 8, 892) with { Scale = 0.7f });
    }

    private static void Greenhouse(Scene s)
    {
        Starfield(s, 520);
        Planet(s, 130, 110, 70, Rgb(0xE88868), Rgb(0xC8604C));
        s.Hills(440, 16, Rgb(0x9C98C4));
        s.Back.Oval(450, 520, 1000, 940, Glass.Faded(0.28f));
        // The ribs share the dome's centre and height but not its width, so they meet at the same
        // top point, y 50. The meadow painted later covers their lower part.
        foreach (var width in (float[])[1000, 680, 260])
            s.Back.Oval(450, 520, width, 940, Brush.Pen(Hull, 6));
        s.Back.Shape("M110 175Q450 230 790 175M-20 350Q450 410 920 350", Brush.Pen(Hull, 5));
        s.Meadow(490, Rgb(0x90D880), swell: 2);
        s.Perspective(490, 0.9f, 1.12f);
        s.Track(Poly(390, 500, 510, 500, 600, 830, 300, 830), Hull);
        var tree = s.Put("round-tree", 450, 520, 330, bearing: true);
        // Positions are offsets from the area Put returned, so the fruit follows the tree. The
        // entry whose y is 50 becomes the robin, so changing that number turns it into an apple.
        // Depth 521 is one more than the tree's foot.
        foreach (var (x, y) in new[] { (-70, 90), (10, 50), (70, 110), (-10, 140) })
            s.Put(y == 50 ? "robin" : "red-apple", tree.MidX + x, tree.Top + y, 38, Pose.Mounted, 521);
        foreach (var left in (float[])[20, 610])
        {
            s.Scatter("crops", 3, s.Shelving(Rect(left, 340, 270, 200), 2, Hull));
            // Uses the top of the rack as one more shelf: 337 is just above its upper edge at 340,
            // and 541 is one more than its foot at 540.
            s.Scatter("crops", 3, Place.Ledge(left, left + 270, 337, 541));
            s.Scatter("flora", 3, s.Counter(Rect(left, 730, 270, 100), Rgb(0x6CC4D0), Rgb(0x9A6846)));
        }
        s.Put("captain", 450, 790, 176);
        s.Scatter("staff", 2, Place.Ground(620, 660));
        s.Scatter("aliens", 2, Place.Ground(580, 660));
        s.Scatter("pets", 3, Place.Ground(570));
        s.Scatter("flutter", 2, Place.Air(220, 290));
        Overhead(s, Place.Air(30, 210), heavens: 2, traffic: 3);
    }

    private static void Diner(Scene s)
    {
        var cherry = Rgb(0xF2607C);
        Starfield(s, 420);
        // The two arcs form an ellipse spanning x 480 to 860 and y 60 to 400. The air range given
        // to Overhead below fits inside it.
        Bulkhead(s, "M480 230a190 170 0 1 1 380 0a190 170 0 1 1 -380 0Z", Rgb(0x8CDCD4));
        var floor = s.Floor(520, Rgb(0xFFF0E0), Rgb(0xB8A0E8));
        s.Perspective(520, 0.95f, 1.12f);
        Overhead(s, Place.Air(140, 320, 520, 820), heavens: 2, traffic: 2);
        s.Back.Box(0, 14, 900, 12, cherry);
        s.Scatter("menu", 4, s.Shelf(20, 430, 120, Hull), s.Shelf(20, 430, 225, Hull));
        s.Scatter("flutter", 1, Place.Air(270, 340, 200, 480));
        s.Put("tentacled", 130, 440, 170, bearing: true);
        s.Put("box-robot", 340, 460, 190, bearing: true);
        s.Scatter("menu", 4, s.Counter(Rect(-10, 430, 480, 130), cherry, Hull));
        foreach (var (x, guest) in new[] { (80, "one-eye"), (230, "frost-bird"), (380, "stalk-eyes") })
        {
            // Stool and guest share x, and the guest's y is 78 above the stool's foot at 660,
            // close to the stool's size of 84. The explicit depth of 661 is needed because y 582
            // alone would sort the guest behind the stool.
            s.Put("stool", x, 660, 84, bearing: true);
            s.Put(guest, x, 582, 94, depth: 661);
        }
        s.Put("green-alien", 630, 560, 160, bearing: true);
        s.Put("captain", 780, 560, 176, bearing: true);
        s.Scatter("menu", 4, s.Table(Rect(550, 530, 320, 66), 670, Steel, cherry));
        s.Put("wheel-robot", 500, 770, 150);
        // The raised top keeps the aliens in the strip in front of the stools and table, while the
        // pets may use the whole floor.
        s.Scatter("aliens", 5, floor with { Area = floor.Area with { Top = 730 } });
        s.Scatter("pets", 3, floor);
    }
}
