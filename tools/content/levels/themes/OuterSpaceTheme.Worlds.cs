/*
 * Paints the open-air space scenes: a daylight launch field, three worlds to explore and the party
 * that ends the journey. A method takes a Scene and changes it in place, returning nothing. The
 * order runs from back to front: sky and planets, then hills and ground, then fixed props at
 * chosen points, then Scatter calls that fill the gaps from named groups. KeepClear marks the
 * areas held by fixed things, so it belongs before the scatters it is meant to affect. Random
 * shapes draw on the scene's own Dice, so adding or moving a call that rolls it shifts the rolls
 * after it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class OuterSpaceTheme
{
    private static void LaunchDay(Scene s)
    {
        s.Sky(400, sunX: 110);
        s.Perspective(400, 0.65f, 1.1f);
        s.Back.Box(0, 370, 900, 50, Rgb(0x6CC4EC));
        s.Meadow(405, Rgb(0xA0D878));
        s.Track(Poly(250, 440, 900, 440, 900, 610, 170, 610), Rgb(0xD0D4E4));
        Truss(s, Rect(660, 80, 70, 420), Signal);
        // The tower spans x 660 to 730 and its platforms 570 to 810, so there is standing room on
        // both sides. One figure stands at 622 on the left, and stores go on the ledge from 736 to
        // 812 on the right. Smaller y is higher, so y - 2 lifts the feet just above the girder:
        // 168 for the platform at 170.
        foreach (var y in (float[])[170, 290, 400])
        {
            Truss(s, Rect(570, y, 240, 20), Steel);
            s.Put(
                y == 170 ? "astronaut"
                    : y == 290 ? "engineer"
                    : "box-robot",
                622,
                y - 2,
                70
            );
            s.Scatter("stores", 1, Place.Ledge(736, 812, y - 2, scale: 0.85f));
        }
        s.Put("satellite-antenna", 695, 78, 60);
        s.Back.Box(410, 500, 350, 30, Steel, 6);
        s.Put("tall-rocket", 500, 505, 470, bearing: true);
        // Covers x 400 to 820 and y 20 to 520, which takes in the rocket, the tower and its
        // platforms. Widen it if the tower or rocket moves, or scattered items may land on them.
        s.KeepClear(Rect(400, 20, 420, 500));
        s.Back.Box(20, 340, 230, 130, Hull, 10);
        s.Back.Box(12, 332, 246, 16, Signal, 6);
        s.Back.Box(110, 414, 50, 56, Steel, 6);
        s.KeepClear(Poly(0, 400, 270, 400, 270, 480, 0, 480));
        s.Scatter("instruments", 3, Place.Wall(380, 382, 26, 246) with { Scale = 0.85f });
        // The roof slab starts at y 332, so a ledge at 333 rests things on its top edge.
        s.Scatter("kit", 2, Place.Ledge(20, 250, 333, scale: 0.9f));
        s.Put("moon-buggy", 300, 580, 120, flipped: true);
        s.Scatter("crew", 1, Place.Ground(560, 600, 380));
        s.Scatter("stores", 6, Place.Ground(540, 605, 200));
        s.Scatter("pad", 3, Place.Ground(460, 530, 240), Place.Ground(560, 608, 180));
        s.Fence(0, 900, 660, 42, Hull);
        // The table is an argument, so it is drawn before Scatter runs and its returned Place then
        // receives the food.
        s.Scatter("menu", 3, s.Table(Rect(10, 720, 230, 44), 812, Steel, Signal));
        s.Scatter("visitors", 6, Place.Ground(740));
        s.Put("round-tree", 70, 620, 150);
        s.Scatter("sky", 4, Place.Air(30, 240));
    }

    private static void MoonBase(Scene s)
    {
        var dust = Rgb(0xC8C4E0);
        // The starry sky ends at 340 while the terrain below starts at 330, so the ground overlaps
        // the join and leaves no gap.
        Starfield(s, 340);
        Planet(s, 690, 130, 84, Rgb(0x3F94F0), Rgb(0x6CD078));
        s.Hills(285, 26, dust.Darker(0.3f));
        s.Terrain(330, dust);
        // A bare new builds an SKRect from its four edges, unlike Rect, which takes a width and
        // height. This area runs down to y 820; it is not 820 tall.
        Craters(s, new(0, 360, 900, 820), 16, dust);
        // Two wheel ruts that close up with distance: they start 28 apart at the left edge (y 700
        // and 728) and end 18 apart in height (520 and 538).
        s.Back.Shape(
            "M-10 700Q300 700 400 600T760 520M-10 728Q320 728 424 616T770 538",
            Brush.Pen(dust.Darker(0.12f), 7)
        );
        // A passage between the two habitats. The tiles are as tall as the strip, 44, so they form
        // a single row of upright panels.
        s.Back.Tiles(Rect(260, 385, 200, 44), Hull, Steel, 28, 44);
        s.Put("habitat", 180, 450, 330, bearing: true);
        s.Put("habitat", 520, 430, 210, flipped: true, bearing: true);
        s.Put("lander", 780, 490, 210, bearing: true);
        s.Put("moon-buggy", 410, 640, 160);
        s.Scatter("crew", 3, Place.Ground(540));
        s.Scatter("kit", 5, Place.Ground(470, 620), Place.Ground(680));
        s.Scatter("aliens", 2, Place.Ground(700));
        s.Scatter("rocks", 4, Place.Ground(350, 400), Place.Ground(500));
        s.Scatter("critters", 4, Place.Ground(350, 600));
        Overhead(s, Place.Air(30, 240), heavens: 4, traffic: 3);
    }

    private static void RedPlanet(Scene s)
    {
        var rust = Rgb(0xE8885C);
        Starfield(s, 300);
        Planet(s, 150, 90, 44, Rgb(0xFFE6D0), Rgb(0xF0C8B0));
        s.Back.Shape("M300 310L500 110q50 16 100 0L860 310Z", s.Hazy(rust.Darker(0.3f), 0.3f));
        s.KeepClear(Rect(400, 105, 320, 200));
        // The pale cap shares the summit curve of the mountain above, and its outer corners sit on
        // the slopes: (634, 136) on the right and (474, 138) on the left. Change both paths
        // together or the cap will stick out.
        s.Back.Shape("M500 110q50 16 100 0l34 26l-40 22l-30 -16l-40 24l-50 -28Z", Rgb(0xFFE6D8));
        // Three terraces going down the picture, painted from far to near so that a nearer one
        // covers the foot of the cliff behind it. The lightening falls from 0.26 to 0.18 to 0.10,
        // which makes the near ground the deepest in colour.
        foreach (var (i, y) in ((float[])[300, 470, 660]).Index())
        {
            var shelf = rust.Lighter(0.26f - i * 0.08f);
            // The farthest terrace has nothing above it, so it gets no cliff.
            if (i > 0)
            {
                s.Back.Planks(Rect(0, y - 56, 900, 80), rust.Darker(0.25f), 37);
                // Ovals 110 wide at steps of 70 overlap and hide the straight top of the cliff.
                // Their tone is that of the terrace above: for i = 1, 0.34 - 0.08 gives the 0.26
                // of terrace 0, so the upper ground seems to spill over the edge.
                foreach (var x in Every(70))
                    s.Back.Oval(x, y - 58, 110, s.Dice.Between(16, 36), rust.Lighter(0.34f - i * 0.08f));
            }
            s.Hills(y, 7, shelf.Lighter(0.02f));
            Craters(s, Rect(0, y + 30, 900, 56), 5, shelf);
        }
        // Two ladders, one per cliff: x 690 to 724 climbs the cliff topped at y 414, and x 150 to
        // 184 the one topped at 604. They start 10 above those tops, so they must follow the
        // terrace heights.
        s.Back.Shape(
            "M690 404v84M724 404v84M690 420h34M690 440h34M690 460h34M690 480h34M150 594v84M184 594v84M150 610h34M150 630h34M150 650h34M150 670h34",
            Brush.Pen(Hull, 5)
        );
        s.Put("tall-rocket", 90, 380, 230, bearing: true);
        s.Put("habitat", 790, 370, 170, bearing: true);
        s.Put("rover", 430, 575, 190);
        s.Put("drill-rig", 700, 790, 170);
        // The ground bands stop 19 short of the next cliff top (395 against 414, 585 against 604),
        // so nothing is set on a cliff face. Repeating the scatters per terrace shares the items
        // out evenly.
        foreach (var shelf in (Place[])[Place.Ground(335, 395), Place.Ground(510, 585), Place.Ground(710)])
        {
            s.Scatter("crew", 1, shelf);
            s.Scatter("aliens", 1, shelf);
            s.Scatter("kit", 2, shelf);
            s.Scatter("rocks", 2, shelf);
            s.Scatter("critters", 2, shelf);
        }
        Overhead(s, Place.Air(30, 200), heavens: 2, traffic: 3);
    }

    private static void IceMoon(Scene s)
    {
        var ice = Rgb(0xD8ECFF);
        Starfield(s, 400);
        Planet(s, 470, 220, 160, Rgb(0xF5A8C8), Rgb(0xFFD8B8), ring: true);
        // Shuffling varies which ice spike overlaps its neighbour. Height grows with distance from
        // x 450: the middle peaks near y 370, while at x 0 the top lies between 145 and 280. That
        // leaves a dip through which the ringed planet shows.
        foreach (var x in s.Dice.Shuffled(Every(56)))
        {
            var top = 370 - Math.Abs(x - 450) * s.Dice.Between(0.2f, 0.5f);
            s.Back.Shape(Poly(x - 50, 420, x - 14, top, x + 8, top - 22, x + 50, 420), Rgb(0x8CC8F5));
            // The shaded side reuses the spike's peak and right foot, so both shapes need the same
            // numbers. Their feet at 420 vanish under the terrain drawn from 400.
            s.Back.Shape(Poly(x + 4, 420, x + 8, top - 22, x + 50, 420), Rgb(0x6CA0E8));
        }
        s.Terrain(400, ice);
        var rink = Shapes.Blob(Rect(220, 520, 480, 200), s.Dice);
        s.Track(rink, Rgb(0x94DCF5));
        // A skating trail whose relative curves lead back to its starting point at (300, 620),
        // inside the rink.
        s.Back.Shape("M300 620q80 -70 160 0t150 -10q-40 -50 -120 10t-190 0", Brush.Pen(SKColors.White, 2.5f));
        s.Put("lander", 130, 520, 190, bearing: true);
        s.Put("habitat", 770, 490, 230, flipped: true, bearing: true);
        s.Put("astronaut", 400, 630, 140);
        s.Put("tentacled", 520, 650, 96);
        s.Scatter("frozen", 6, Place.Ground(430), Place.Ground(620));
        s.Scatter("kit", 4, Place.Ground(440));
        s.Scatter("critters", 5, Place.Ground(430));
        Overhead(s, Place.Air(30, 130), heavens: 2, traffic: 3);
    }

    /// <summary>The end of the journey: the whole planet sees the crew off home.</summary>
    private static void FarewellParty(Scene s)
    {
        var (turf, gold) = (Rgb(0x9C84E0), Rgb(0xFFD24A));
        Starfield(s, 420);
        Planet(s, 130, 110, 66, Rgb(0x3F9CF0), Rgb(0x6CD078));
        // The u suffix makes the colours uint. Plain literals would be inferred as int in the
        // tuple, and an int variable, unlike a constant, does not convert to uint implicitly.
        foreach (
            var (x, y, radius, colour) in new[]
            {
                (290, 90, 74, 0xFFE070u),
                (620, 80, 66, 0xFF8FC4u),
                (800, 110, 84, 0x8FF0E0u),
                (240, 215, 46, 0xFF8FC4u),
                (660, 205, 44, 0xFFE070u),
            }
        )
            s.Firework(x, y, radius, Rgb(colour));
        s.Hills(380, 24, s.Hazy(turf, 0.4f), trees: 9, tree: "sky-shroom", treeSize: 90);
        s.Terrain(430, turf.Lighter(0.15f));
        // Two houses mirrored about the middle of the 900-wide picture: 105 from the left edge and
        // 105 from the right.
        foreach (var (x, paint) in new[] { (105, 0x4FD0C8u), (795, 0xF878B0u) })
        {
            var (pod, colour) = (Shapes.Centered(new(x, 300), 190, 112), Rgb(paint));
            // The stalk starts at the pod's centre height and is painted first, so the pod hides
            // its upper end.
            s.Back.Shape($"M{x - 20} 300Q{x - 10} 400 {x - 56} 470H{x + 56}Q{x + 10} 400 {x + 20} 300Z", Hull);
            s.Back.Oval(pod, colour);
            s.Back.Box(pod.Left - 12, 330, 214, 14, colour.Darker(0.25f), 7);
            foreach (var side in (int[])[-1, 0, 1])
                s.Put(side == 0 ? "round-window" : "alien-window", x + side * 54, 294, 46, Pose.Mounted);
            s.Put("star-flag~", x, pod.Top + 4, 60);
            s.KeepClear(pod);
            // Starts on the pod's inner side, at x 195 or 705, and both strings meet at (450,
            // 250).
            s.Bunting(x + (x < 450 ? 90 : -90), 290, 450, 250, 36);
        }
        // The pink oval lies 22 lower than the gold one of the same size, so its uncovered edge
        // reads as the side of a raised stage.
        s.Back.Oval(450, 522, 540, 110, Rgb(0xD8589C));
        s.Back.Oval(450, 500, 540, 110, gold);
        s.Back.Oval(450, 498, 490, 88, gold.Lighter(0.5f));
        s.KeepClear(Ellipse(Rect(170, 430, 560, 160)));
        var carpet = Poly(395, 552, 505, 552, 570, 820, 330, 820);
        // The stroke is centred on the outline and the fill then covers its inner half, leaving a
        // gold border 5 wide.
        s.Back.Shape(carpet, Brush.Pen(gold, 10));
        s.Back.Shape(carpet, Rgb(0xE5484D));
        s.KeepClear(carpet);
        s.Put("tall-rocket", 450, 490, 440, bearing: true);
        s.Put("orange-astronaut!", 320, 520, 124);
        s.Put("captain!", 580, 520, 126);
        s.Put("box-robot", 245, 510, 84);
        s.Put("long-drum", 655, 512, 54);
        s.Put("trophy", 450, 618, 66);
        s.Put("astronaut!", 395, 770, 170);
        s.Put("green-alien", 510, 770, 146);
        s.Scatter(
            "party-food",
            4,
            s.Table(Rect(20, 700, 270, 54), 812, Steel, Rgb(0xF878B0)),
            s.Table(Rect(610, 700, 270, 54), 812, Steel, Rgb(0x4FD0C8))
        );
        s.Scatter("aliens", 3, Place.Ground(590, 660, 0, 380), Place.Ground(590, 660, 520));
        s.Scatter("presents", 2, Place.Ground(490, 640, 0, 380), Place.Ground(490, 640, 520));
        s.Scatter("flora", 4, Place.Ground(470, 540));
        s.Scatter("critters", 3, Place.Ground(480));
        s.KeepClear(Rect(340, 40, 220, 400));
        s.Scatter("traffic", 2, Place.Air(40, 200));
        s.Scatter("flutter", 2, Place.Air(350, 410));
    }
}
