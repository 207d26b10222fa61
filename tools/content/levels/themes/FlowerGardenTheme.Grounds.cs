/*
 * Draws three garden layouts built around a large structure: a pond with an arched bridge, a wall
 * with a round gate, and a hedge maze. Grounds comes first in each. Painting on s.Back builds up
 * in call order, while things made with Put and Stand are ranked by depth, which follows the foot
 * line unless a depth is given. Many numbers are thus tied together, and moving a bridge, wall or
 * hedge means moving the depths, ledges and figures that refer to it. Hedge draws one block of the
 * maze.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FlowerGardenTheme
{
    private static void LilyPond(Scene s)
    {
        Grounds(s, 230, sunX: 520);
        var pond = s.Water(
            Outline(
                "M450 240h24Q470 300 520 350Q560 400 640 490Q860 490 850 630Q800 750 450 745Q70 750 70 620Q80 510 300 490Q420 400 430 340T450 240Z"
            ),
            Rgb(0x48BCCC),
            Rgb(0xC6C4D3)
        );
        s.Stand(
            Rect(280, 400, 380, 120),
            c =>
            {
                c.Shape("M290 520Q470 410 650 520", Brush.Pen(Shade, 26));
                c.Shape("M280 490Q470 370 660 490", Brush.Pen(Rgb(0xD8584C), 22));
                c.Shape("M280 440Q470 320 660 440", Brush.Pen(Rgb(0xF07460), 9));
                // The posts follow the same curves as the rails. A quadratic curve whose control
                // point is 120 above its ends rises by 240 * t * (1 - t), so at t 0.5 a post runs
                // from 372 to 430. Its lower end lies on the deck curve and its upper end 8 above
                // the thin rail. Changing a curve above requires changing these formulas too.
                foreach (var t in Every(0.125f, 0, 1))
                    c.Line(
                        280 + 380 * t,
                        432 - 240 * t * (1 - t),
                        280 + 380 * t,
                        490 - 240 * t * (1 - t),
                        Rgb(0xF07460),
                        8
                    );
            }
        );
        // The bridge's foot is at 520, so depth 519 places both walkers behind it and the railing
        // passes in front of them. Their own feet, at 424 and 428, would rank them much further
        // back.
        s.Put("tea-lady!", 440, 424, 140, depth: 519, bearing: true);
        s.Put("posy-girl!", 525, 428, 100, depth: 519, bearing: true);
        s.Put("magnolia", 790, 330, 230);
        s.Put("willow", 140, 400, 350);
        s.Put("white-bench", 330, 320, 110);
        s.Put("stone-lantern", 830, 480, 110);
        s.Put("net-boy!", 720, 470, 110, flipped: true);
        s.Put("heron", 760, 620, 150, Pose.Afloat);
        s.Put("reeds", 110, 600, 104);
        // Narrows the pond to its broad near part, below the bridge's foot at 520, so that nothing
        // is scattered in the thin inlet or under the arch.
        pond = pond with { Area = new(70, 570, 850, 740), Scale = 1.2f };
        s.Scatter("pond", 6, pond);
        // Depth 1 ranks the fish behind anything placed by its foot line in this scene.
        s.Scatter("fish", 3, pond with { Pose = Pose.Flying, Depth = 1 });
        s.Scatter("tall", 3, Place.Ground(280, 340, 300));
        s.Scatter("flowers", 14, Place.Ground(280));
        s.Scatter("flowers", 3, Place.Ground(280));
        s.Scatter("visitors", 2, Place.Ground(300));
        Insects(s, 3, 330, 650);
        s.Scatter("sky", 2, Place.Air(20, 130, 320));
    }

    private static void MoonGate(Scene s)
    {
        Grounds(s, 380, sunX: 740, hedge: 60);
        // Stamped before the wall is painted, and the wall leaves the gate open, so the tree shows
        // through it.
        s.Stamp("magnolia", 450, 400, 130);
        var gate = Ellipse(Rect(320, 240, 260, 260));
        s.Back.Save();
        // Difference keeps paint out of the circle, so the wall and tiles leave the garden visible
        // there. The 30-wide ring is drawn under the same clip and shows only its outer 15 units;
        // the second clip cuts it off at y 472, the foot of the tiles. Restore must follow before
        // the eaves are painted, or they would be clipped as well.
        s.Back.ClipPath(gate, SKClipOperation.Difference, antialias: true);
        s.Back.Box(0, 210, 900, 260, White);
        s.Back.Tiles(Rect(0, 430, 900, 42), Paving.Darker(0.2f), Paving, 60, 21, shifted: true);
        s.Back.ClipRect(Rect(0, 0, 900, 472));
        s.Back.Shape(gate, Brush.Pen(Rgb(0xD2604F), 30));
        s.Back.Restore();
        s.Back.Planks(Rect(0, 184, 900, 32), Rgb(0x3F9496), 18);
        s.Back.Box(0, 178, 900, 10, Rgb(0x2B7480), 4);
        // Replaces the perspective set by Grounds, and has to come after it to take effect.
        s.Perspective(420, 0.85f, 1.15f);
        Pave(s, Land.Ribbon(450, 450, 110, 430, 560, 150, 500, 690, 190, 460, 900, 240), Paving);
        var pond = s.Water(Shapes.Blob(Rect(20, 600, 340, 160), s.Dice, 0.1f), Rgb(0x58BCDC), Paving);
        foreach (var x in (float[])[60, 160, 260, 640, 740, 840])
        {
            s.Scatter("lanterns", 1, Place.Hooks(x - 46, x + 46, 218));
            s.Lamplight(x, 250, 80);
        }
        foreach (var x in (float[])[160, 740])
        {
            s.Back.Tiles(Rect(x - 60, 310, 120, 84), Rgb(0xFFE9A8), Rgb(0xB5503F), 20, 21);
            s.Back.Box(Rect(x - 60, 310, 120, 84), Brush.Pen(Rgb(0xD2604F), 8), 4);
        }
        s.Put("lantern-girl!", 450, 620, 124);
        s.Put("stone-lantern", 630, 620, 120);
        s.Put("peacock", 760, 720, 130);
        s.Lamplight(630, 555, 110);
        s.Lamplight(490, 560, 70);
        s.Scatter("perching", 3, Place.Ledge(10, 890, 180));
        // Two bands leave x 350 to 550 free, so tall plants don't block the view through the gate.
        s.Scatter("tall", 3, Place.Ground(485, 510, 0, 350), Place.Ground(485, 510, 550));
        s.Scatter("pond", 3, pond);
        s.Scatter("flowers", 11, Place.Ground(540));
        s.Scatter("visitors", 2, Place.Ground(540));
        Insects(s, 3, 300, 560);
    }

    private static void Maze(Scene s)
    {
        Grounds(s, 200, sunX: 130, hedge: 40);
        var roof = s.House(Rect(300, 140, 300, 98), White, Rgb(0x6C84B8));
        s.Track(Poly(60, 270, 840, 270, 930, 610, -30, 610), Paving);
        Pave(s, Poly(390, 600, 510, 600, 560, 830, 340, 830), Paving);
        // The rows leave gaps that make the route: x 400 to 480 at the back, then 290 to 370, 530
        // to 620, and 390 to 510 in front, which matches the top of the entrance path. Widening a
        // row can close the maze.
        foreach (
            var (left, right, foot) in new[]
            {
                (70, 400, 300),
                (480, 830, 300),
                (150, 290, 400),
                (370, 750, 400),
                (30, 530, 500),
                (620, 870, 500),
                (-10, 390, 610),
                (510, 910, 610),
            }
        )
            Hedge(s, new(left, foot - 58, right, foot));
        // Upright hedges end 10 or 20 units above the foot of a row they run into, so the row
        // ranks in front and hides the join.
        foreach (
            var (x, top, foot) in new[]
            {
                (60, 250, 490),
                (810, 250, 490),
                (370, 350, 480),
                (220, 450, 590),
                (700, 450, 590),
            }
        )
            Hedge(s, new(x, top, x + 36, foot));
        // Some feet fall within the height of a nearer row, which then hides the legs: this
        // figure's 372 lies behind the row that spans y 342 to 400.
        s.Put("net-boy!", 560, 372, 96);
        s.Put("posy-girl!", 210, 474, 100);
        s.Put("tea-gent!", 600, 580, 138, flipped: true);
        s.Put("dog", 330, 398, 56);
        s.Put("gnome", 780, 420, 62);
        s.Put("sundial", 460, 470, 84);
        s.Put("rabbit", 125, 436, 44);
        s.Put("topiary-rabbit", 300, 700, 136, flipped: true);
        s.Put("topiary-bird", 610, 700, 136);
        s.Put("pruner!", 455, 770, 176);
        s.Scatter("topiary", 2, Place.Ground(235, 250, 0, 280), Place.Ground(235, 250, 620));
        // The ledges sit 6 below the top of a hedge row, with a depth one past its foot: the row
        // with foot 300 starts at 242, giving 248 and 301. The smaller scales suit the rows
        // further back.
        s.Scatter(
            "perching",
            1,
            roof,
            Place.Ledge(80, 390, 248, 301, 0.8f),
            Place.Ledge(10, 200, 558, 611),
            Place.Ledge(750, 890, 558, 611),
            Place.Ledge(630, 800, 448, 501, 0.9f)
        );
        s.Scatter("flowers", 13, Place.Ground(660));
        Insects(s, 3, 280, 620);
        s.Scatter("sky", 2, Place.Air(20, 120));
    }

    private static void Hedge(Scene s, SKRect box) =>
        s.Stand(
            box,
            c =>
            {
                c.Box(box with { Right = box.Right + 8, Top = box.Bottom - 20, Bottom = box.Bottom + 7 }, Shade, 10);
                c.Box(box, Brush.Vertical(box.Bottom - 44, box.Bottom, Yew, Yew.Darker(0.3f)), 12);
                // The leafy top stops 40 above the foot and overlaps the front face, whose shading
                // begins at 44, by 4 units so no seam shows. A row 58 high has just 18 units of
                // top, enough for two lines of leaves.
                var top = box with { Bottom = box.Bottom - 40 };
                foreach (var y in Every(12, top.Top + 4, top.Bottom))
                foreach (var x in Every(15, top.Left + 8, top.Right - 6))
                    c.Disc(
                        x,
                        y + s.Dice.Between(-3, 3),
                        s.Dice.Between(9, 13),
                        Yew.Mix(Lawn, s.Dice.Between(0.3f, 0.65f))
                    );
                s.Sprinkle(
                    new(box.Left + 8, box.Bottom - 26, box.Right - 8, box.Bottom - 6),
                    (int)box.Width / 7,
                    (x, y, _) => c.Disc(x, y, 3.5f, s.Dice.Chance(0.3f) ? s.Dice.Pick(Petals) : Yew.Lighter(0.12f))
                );
            }
        );
}
