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
        s.KeepClear(matting);
        s.Put("round-tree", 470, 345, 190);
        s.Stand(Rect(570, 240, 300, 20), c => c.Line(590, 250, 850, 250, Coral, 13), depth: 481);
        s.Stand(
            Rect(556, 250, 328, 230),
            c => c.Shape("M556 480L590 250L616 456M826 456L850 250L884 480", Brush.Pen(Rgb(0x3F86CC), 11)),
            depth: 479
        );
        s.KeepClear(Poly(550, 300, 890, 300, 890, 480, 550, 480));
        s.Put("swing-girl!", 670, 250, 164, Pose.Hanging, 480);
        s.Put("swing-boy!", 772, 250, 164, Pose.Hanging, 480);
        s.Put("slide", 170, 480, 280);
        s.Put("kite-boy!", 345, 470, 100);
        s.Put("seesaw!", 500, 585, 250);
        s.Put("spring-rider", 770, 575, 84);
        s.Put("spring-rider", 130, 575, 84, flipped: true);
        var sand = Poly(90, 660, 440, 660, 470, 780, 50, 780);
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
        s.Scatter("perching", 2, Place.Ledge(600, 840, 245, 482));
        Greenery(s, Place.Ground(335), flowers: 6, wildlife: 2);
        s.Scatter("sky", 3, Place.Air(30, 160));
    }

    private static void KiteHill(Scene s)
    {
        s.Sky(520, sunX: 110, clouds: 4);
        s.Hills(450, 16, s.Hazy(Leaves, 0.45f), trees: 14);
        var hill = Outline("M-10 560Q250 400 520 440T910 520V830H-10Z");
        s.Back.Inside(hill, () => s.Meadow(380, Grass));
        s.Perspective(400, 0.7f);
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
        var box = s.Put(who, feet.X, feet.Y, size, bearing: true);
        var hand = new SKPoint(box.Right - size * 0.06f, box.Top + size * 0.2f);
        s.Back.Shape($"M{hand.X} {hand.Y}Q{aloft.X - 10} {hand.Y - 90} {aloft.X} {aloft.Y}", Brush.Pen(Cream, 2));
        s.Put(kite, aloft.X, aloft.Y, 112, Pose.Flying);
    }

    private static void Carousel(Scene s)
    {
        Lawn(s, 340, sunX: 110, towers: 190);
        s.Put("big-wheel", 760, 375, 310);
        var square = Walk(s, Ellipse(Rect(-80, 470, 1060, 290)));
        s.Stand(
            Rect(90, 150, 440, 390),
            c =>
            {
                c.Oval(310, 524, 460, 70, Coral.Darker(0.2f));
                c.Oval(310, 508, 460, 70, Cream);
                c.Planks(Rect(270, 280, 80, 220), Rgb(0x35B5AC), 20);
                c.Shape("M105 290V505M515 290V505", Brush.Pen(Rgb(0xFFC93C), 9));
                foreach (var (i, x) in Every(52, 76, 500).Index())
                {
                    var stripe = i % 2 == 0 ? Coral : Cream;
                    c.Oval(x + 26, 290, 52, 48, stripe.Darker(0.08f));
                    c.Shape($"M310 150Q{(x + 310) / 2} 250 {x} 290h52Q{(x + 362) / 2} 250 310 150", stripe);
                }
            }
        );
        foreach (var x in Every(52, 102, 520))
        {
            s.Glow.Disc(x, 292, 6, Rgb(0xFFF0A0));
            s.Lamplight(x, 296, 44);
        }
        s.Lamplight(310, 420, 270);
        s.Put("triangular-flag", 329, 132, 50, Pose.Mounted, bearing: true);
        foreach (var (i, x) in Every(125, 185, 440).Index())
        {
            s.Stand(Rect(x, 314, 4, 4), c => c.Line(x, 314, x, 512, Rgb(0xFFC93C), 6), depth: 541);
            s.Put(i == 1 ? "pony" : "pony-rider!", x, 410 + i % 2 * 22, 108, Pose.Mounted, 542);
        }
        var (counter, _) = s.Stall(Rect(640, 390, 230, 190), Rgb(0x9A6FD1));
        Lamp(s, 50, 620);
        s.Put("balloon-seller!", 570, 660, 220);
        s.Scatter("treats", 4, counter);
        s.Scatter("strollers", 2, square with { Area = new(0, 640, 900, 750) });
        s.Scatter("players", 1, Place.Ground(700));
        s.Scatter("pigeons", 3, square with { Area = new(0, 590, 900, 750) });
        Greenery(s, Place.Ground(400), flowers: 8, wildlife: 3);
        s.Scatter("adrift", 3, Place.Air(30, 200, 180, 640));
        s.Scatter("players", 1, square with { Area = new(0, 600, 900, 750) });
    }

    private static void DogSchool(Scene s)
    {
        Lawn(s, 220, sunX: 700, towers: 110);
        foreach (var y in Every(110, 350, 800))
            s.Back.Box(0, y, 900, 52, Cream.Faded(0.14f));
        var roof = s.House(Rect(50, 190, 230, 105), Rgb(0xFFE6B0), Rgb(0x4F8FA8));
        s.Put("round-tree", 830, 300, 200);
        s.Back.Shape("M330 320V190M740 320V190", Brush.Pen(Cream, 6));
        s.Bunting(330, 192, 740, 192, 24);
        s.Put("granny!", 420, 330, 110);
        s.Put("cone-boy!", 510, 332, 92);
        s.Put("little-girl!", 640, 332, 92);
        var fence = s.Fence(0, 900, 345, 44, Cream);
        s.Put("hoop", 200, 530, 140);
        s.Put("hurdle", 500, 610, 140, bearing: true);
        s.Put("dalmatian!", 500, 490, 116, Pose.Flying, 611);
        s.Put("kite-dad!", 340, 600, 156);
        s.Put("tunnel", 750, 500, 160);
        s.Put("corgi", 630, 505, 66);
        foreach (var x in Every(85, 130, 390))
            s.Put("marker-cone", x, 690 + x * 0.18f, 52);
        s.Put("stool", 770, 730, 70, bearing: true);
        s.Put("trophy", 770, 664, 56, depth: 731);
        s.Put("kite-girl!", 650, 760, 126);
        s.Scatter("dogs", 6, Place.Ground(420));
        s.Scatter("perching", 2, fence, roof);
        Greenery(s, Place.Ground(385, 420), flowers: 5, wildlife: 0);
        s.Scatter("flowers", 3, Place.Ground(780));
        s.Scatter("sky", 3, Place.Air(30, 130, 280));
    }
}
