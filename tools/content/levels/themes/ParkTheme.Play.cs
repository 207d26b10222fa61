/*
 * Draws the park's livelier scenes: a playground, a hill of kite flyers, an outdoor film and a dog
 * show. They build from back to front, with ground and buildings first, then fixed figures, then
 * scattered extras. Calls such as Fence, Track, House and Stall return a Place, kept in a local
 * until something is scattered on it. Where objects interlock, as with swings in their frame or
 * dogs on a podium, explicit depths override the order their positions would give.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ParkTheme
{
    private static void Playground(Scene s)
    {
        Lawn(s, 270, sunX: 430);
        var fence = s.Fence(0, 900, 310, 46, Cream, pickets: true);
        var matting = Shapes.Blob(Rect(-60, 370, 1040, 260), s.Dice, 0.08f);
        s.Track(matting, Rgb(0xF5B08A));
        // Holds the matting free for the play equipment. The toys further down still reach it
        // because they are given the matting itself as their Place, cut to y 490 to 620.
        s.KeepClear(matting);
        s.Put("round-tree", 470, 345, 190);
        // The swings are a sandwich: legs at depth 479, children at 480, crossbar at 481. The
        // ropes therefore pass in front of the legs and disappear behind the bar they hang from at
        // y 250. Keep the three numbers in this order.
        s.Stand(Rect(570, 240, 300, 20), c => c.Line(590, 250, 850, 250, Coral, 13), depth: 481);
        s.Stand(
            Rect(556, 250, 328, 230),
            c => c.Shape("M556 480L590 250L616 456M826 456L850 250L884 480", Brush.Pen(Rgb(0x3F86CC), 11)),
            depth: 479
        );
        s.KeepClear(Poly(550, 300, 890, 300, 890, 480, 550, 480));
        s.Put("swing-girl!~", 670, 250, 164, Pose.Hanging, 480);
        s.Put("swing-boy!~", 772, 250, 164, Pose.Hanging, 480);
        s.Put("slide", 170, 480, 280);
        s.Put("kite-boy!", 345, 470, 100);
        s.Put("seesaw!", 500, 585, 250);
        s.Put("spring-rider", 770, 575, 84);
        s.Put("spring-rider", 130, 575, 84, flipped: true);
        var sand = Poly(90, 660, 440, 660, 470, 780, 50, 780);
        // The sand painted afterwards covers the inner half of this stroke, so 13 of its 26 units
        // remain as the wooden edge.
        s.Back.Shape(sand, Brush.Pen(Rgb(0xC68B55), 26));
        s.KeepClear(Poly(60, 640, 460, 640, 500, 820, 20, 820));
        var pit = s.Track(sand, Rgb(0xFBE7AE));
        s.Put("sitting-girl!", 250, 730, 104);
        s.Put("reader!", 720, 770, 170);
        s.Put("litter-bin", 850, 700, 70);
        s.Scatter("sandpit", 4, pit);
        s.Scatter("toys", 3, Place.Within(matting) with { Area = new(0, 490, 900, 620) });
        s.Scatter("pigeons", 2, Place.Ground(650));
        s.Scatter("perching", 3, fence);
        // The crossbar is 13 thick around y 250, so its top is near 243 and a ledge at 245 sits on
        // it. Depth 482 puts the birds in front of the bar at 481.
        s.Scatter("perching", 2, Place.Ledge(600, 840, 245, 482));
        Greenery(s, Place.Ground(335), flowers: 6, wildlife: 2);
        s.Scatter("sky", 3, Place.Air(30, 160));
        s.Scatter("flowers", 3, Place.Ground(650));
    }

    private static void KiteHill(Scene s)
    {
        s.Sky(520, sunX: 110, clouds: 4);
        s.Hills(450, 16, s.Hazy(Leaves, 0.45f), trees: 14);
        var hill = Outline("M-10 560Q250 400 520 440T910 520V830H-10Z");
        // Meadow takes just a height, so clipping it to the outline is what gives the grass its
        // curved hilltop. It starts at 380, above the hill's highest point, to leave no bare
        // strip.
        s.Back.Inside(hill, () => s.Meadow(380, Grass));
        s.Perspective(400, 0.7f);
        // The numbers go in threes, a point and a width. The path widens from 20 at the hilltop to
        // 200 at the bottom, which makes it seem to come towards the viewer.
        Walk(s, Land.Ribbon(470, 445, 20, 520, 520, 50, 440, 640, 100, 520, 760, 150, 560, 900, 200));
        s.Put("round-tree", 820, 545, 220);
        s.Put("bench", 390, 462, 80);
        Flier(s, "kite-girl!", new(130, 690), 124, "fish-kite", new(250, 210));
        Flier(s, "kite-boy!", new(290, 560), 100, "kite", new(420, 100));
        Flier(s, "kite-dad!", new(610, 600), 140, "box-kite", new(760, 130));
        Flier(s, "dancing-girl!", new(505, 500), 84, "delta-kite", new(590, 240));
        s.Put("footballer!", 700, 770, 128, flipped: true);
        s.Put("dalmatian!", 520, 740, 96, flipped: true);
        s.Scatter("toys", 3, Place.Ground(570));
        s.Scatter("players", 1, Place.Ground(600));
        Greenery(s, Place.Ground(545), flowers: 10, wildlife: 4);
        s.Scatter("sky", 5, Place.Air(30, 390));
    }

    private static void Flier(Scene s, string who, SKPoint feet, float size, string kite, SKPoint aloft)
    {
        // Put returns the box the figure takes up, and the hand is estimated from that: for size
        // 100, 6 in from the right edge and 20 below the top. The string leaves from the right
        // side, so the kite should be aloft to the right of its flyer, as in the calls above.
        var box = s.Put(who, feet.X, feet.Y, size, bearing: true);
        var hand = new SKPoint(box.Right - size * 0.06f, box.Top + size * 0.2f);
        // The bend lies almost below the kite and 90 above the hand, so the string sets off at a
        // slant and then climbs steeply. It ends exactly where the kite is put.
        s.Back.Shape($"M{hand.X} {hand.Y}Q{aloft.X - 10} {hand.Y - 90} {aloft.X} {aloft.Y}", Brush.Pen(Cream, 2));
        s.Put(kite + "~", aloft.X, aloft.Y, 112, Pose.Flying);
    }

    private static void OpenAirFilm(Scene s)
    {
        Lawn(s, 350, sunX: 90, towers: 190);
        var screen = Rect(230, 100, 470, 270);
        s.Back.Shape("M250 370v70M680 370v70", Brush.Pen(Rgb(0x5A5470), 14));
        // The frame goes under the screen and shows 12 wide around it. Posts were painted earlier,
        // so their tops are hidden behind it.
        s.Back.Box(SKRect.Inflate(screen, 12, 12), Rgb(0x3A3456), 8);
        s.KeepClear(SKRect.Inflate(screen, 12, 12));
        s.KeepClear(Poly(220, 340, 710, 340, 710, 470, 220, 470));
        s.Back.Box(screen, Brush.Vertical(100, 300, Rgb(0x8FE0FF), SKColors.White));
        s.Back.Shape("M230 310Q340 240 470 300T700 280V370H230Z", Rgb(0xB8F080));
        // From here to the cloud, the props are the film's picture. Their positions must stay
        // within the screen, x 230 to 700 and y 100 to 370.
        s.Put("sun", 640, 152, 66, Pose.Mounted);
        s.Put("castle", 305, 255, 120, Pose.Mounted);
        s.Put("pony-rider!", 440, 305, 104, Pose.Mounted);
        s.Put("sauropod", 600, 295, 130, Pose.Mounted);
        s.Put("puff-cloud", 450, 155, 84, Pose.Mounted);
        s.Put("round-tree", 80, 430, 230);
        var (counter, _) = s.Stall(Rect(725, 320, 170, 170), Rgb(0x9A6FD1));
        s.Scatter("treats", 3, counter);
        Lamp(s, 50, 600);
        Lamp(s, 860, 660);
        foreach (
            var (x, y, check, who) in new[]
            {
                (130, 510, Coral, "sitting-girl!"),
                (480, 500, Rgb(0x4F8FD8), "sitting-dad!"),
                (110, 690, Rgb(0xFFC93C), "dachshund"),
                (500, 690, Rgb(0x35B5AC), "dancing-girl!"),
            }
        )
        {
            var blanket = Blanket(s, Rect(x, y, 290, 96), check);
            // Blanket reserves just the cloth, 290 by 96. This adds 30 on both sides and 24 below,
            // giving the sitters room.
            s.KeepClear(Poly(x - 30, y, x + 320, y, x + 320, y + 120, x - 30, y + 120));
            // ScaleAt sizes the sitter for the row, so nearer ones match the perspective. Those
            // right of x 400 are flipped to face the other way.
            s.Put(who, x + 80, y + 56, 112 * s.ScaleAt(y), flipped: x > 400);
            s.Scatter(y < 600 ? "picnic" : "treats", 3, blanket);
        }
        s.Put("cone-boy!", 450, 680, 120);
        s.Put("little-boy!", 70, 770, 130);
        Greenery(s, Place.Ground(440), flowers: 5, wildlife: 2);
        s.Scatter("adrift", 1, Place.Air(40, 220, 720));
        s.Scatter("pigeons", 2, Place.Ground(480));
        s.Scatter("toys", 3, Place.Ground(480));
    }

    private static void DogShow(Scene s)
    {
        Lawn(s, 220, sunX: 700, towers: 110);
        var roof = s.House(Rect(50, 190, 230, 105), Rgb(0xFFE6B0), Rgb(0x4F8FA8));
        s.Put("round-tree", 830, 300, 200);
        s.Back.Shape("M330 320V190M740 320V190", Brush.Pen(Cream, 6));
        s.Bunting(330, 192, 740, 192, 24);
        s.Put("granny!", 420, 330, 110);
        s.Put("cone-boy!", 510, 332, 92);
        s.Put("little-girl!", 640, 332, 92);
        // The onlookers' feet are at 330 to 332, so a fence based at 345 stands in front of them.
        // Its Place is kept for the birds, together with the house roof.
        var fence = s.Fence(0, 900, 345, 44, Cream);
        var ring = Ellipse(Rect(-30, 400, 960, 390));
        // Nested strokes make the ring's kerb. Once the sand covers the inner halves, 8 of cream
        // and then 7 of coral remain outside it.
        s.Back.Shape(ring, Brush.Pen(Coral, 30));
        s.Back.Shape(ring, Brush.Pen(Cream, 16));
        var sand = Walk(s, ring);
        s.Put("hoop", 150, 560, 160);
        s.Put("hurdle", 450, 560, 150, bearing: true);
        // The dog is in mid-jump at y 432, and depth 561 draws it in front of the hurdle standing
        // at 560.
        s.Put("dalmatian!", 450, 432, 120, Pose.Flying, 561);
        s.Put("kite-dad!", 300, 540, 156);
        s.Put("tunnel", 740, 530, 170);
        s.Put("corgi", 615, 525, 70);
        // Gives three cones, at x 90, 165 and 240, whose y runs from about 665 to 707, so the row
        // slants towards the viewer.
        foreach (var x in Every(75, 90, 250))
            s.Put("marker-cone", x, 640 + x * 0.28f, 52);
        foreach (
            var (x, height, paint, dog) in new[]
            {
                (420, 48, 0xB8C4DCu, "dachshund"),
                (530, 80, 0xFFC93Cu, "poodle"),
                (640, 32, 0xE0925Cu, "dog"),
            }
        )
        {
            // Steps share a base at 745 and differ in height, so the tops are at 697, 665 and 713
            // with the middle one highest. Centres 110 apart and a width of 110 make them meet
            // without gaps.
            var step = Rect(x - 55, 745 - height, 110, height);
            s.Stand(
                step,
                c =>
                {
                    c.Box(step, Rgb(paint), 4);
                    c.Box(step with { Bottom = step.Top + 9 }, Rgb(paint).Lighter(0.4f), 4);
                    c.Shape(Shapes.Star(new(x, step.MidY + 4), 10), Cream);
                }
            );
            // Paws sink 3 into the step to look planted. Depth 746 is one past the podium's base,
            // so the dog is drawn over it.
            s.Put(dog, x, step.Top + 3, 88, depth: 746);
        }
        s.Put("kite-girl!", 760, 720, 132);
        s.Put("trophy", 325, 745, 60);
        s.Scatter("dogs", 2, sand);
        s.Scatter("toys", 2, sand);
        s.Scatter("perching", 2, fence, roof);
        Greenery(s, Place.Ground(385, 430), flowers: 5, wildlife: 0);
        s.Scatter("flowers", 4, Place.Ground(770));
        s.Scatter("sky", 3, Place.Air(30, 130, 280));
    }
}
