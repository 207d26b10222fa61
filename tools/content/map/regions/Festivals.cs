/*
 * Describes two festive map areas, a funfair and a night market, as Region values built once when
 * the class is initialised. Each Region gets a base tone, a paving style, a frontier and a lambda,
 * and the layout happens only when that lambda is handed a Land. The lambdas paint ground and
 * light first, then place figures by position, count and scale, and end with Woods and Scatter.
 * The garlands and the balloons are single shared figures that the layouts reuse.
 */
namespace TwinTales.Content.Landscape;

internal static class Festivals
{
    /// <summary>
    /// The index wraps after six, so pennant 6 takes the same tone as pennant 0. Bright must
    /// therefore hold at least six entries.
    /// </summary>
    private static readonly Figure Bunting = Furniture.Garland(
        (g, i) => g.Plump("M-15 0H15L0 32Z", Furniture.Bright[i % 6], 3)
    );

    private static readonly Figure Lanterns = Furniture.Garland(
        (g, _) =>
        {
            // The halo is drawn before the lantern so that it stays behind it. The tone goes
            // through a full SKColor because it carries its own alpha: AA is 170 of 255, about two
            // thirds opaque.
            g.Glow(0, 20, 44, new Tone(new SKColor(0xAAFFB347)));
            g.Prop("red-paper-lantern", 0, 40, 42);
        }
    );

    private static readonly Figure Balloons = new(
        84,
        140,
        g =>
        {
            // Later balloons cover earlier ones, so the low one at -78 ends up in front. The
            // declared 84 by 140 follows from these points: 22 + 19 = 41 to either side and 118 +
            // 22 = 140 upwards. If a point moves outwards, the size has to grow with it.
            foreach (var (i, (x, y)) in new[] { (-22, -92), (22, -96), (0, -118), (2, -78) }.Index())
            {
                g.Line(0, 0, x, y, Tone.White, 2);
                g.Oval(x, y, 19, 22, Furniture.Bright[i]);
                g.Oval(x - 7, y - 8, 4, 6, Tone.White.Faded(0.6f));
            }
        }
    )
    {
        Stance = 0.4f,
    };

    public static Region Funfair { get; } =
        new(
            0x7FD1B0,
            Paving.Stripes(0xE8504A, 34, 0xFFF6DC, 0xFFD45C),
            Frontier.River,
            land =>
            {
                land.Meadow();
                land.Speckle(
                    320,
                    (x, y) => land.Sketch.Box(x, y, 8, 6, land.Dice.Pick(Furniture.Bright).Light(0.3f), 2)
                );
                land.Plaza(610, -130, 220, 0xFDEBC8, 0xFFB8A8);
                land.Put(Machines.BigWheel, 610, -110);
                land.Plaza(0, 290, 290, 0xFDEBC8, 0xC9B5F0);
                land.Put(Machines.BigTop(0xE8504A), 0, 300, 1.15f);
                land.Put("seal", -190, 380, -70);
                land.Put("elephant", 180, 390, 96);
                land.Plaza(-520, -200, 190, 0xFDEBC8, 0x9FDDF0);
                land.Put(Machines.Carousel, -520, -180, 1.1f);
                land.Put(Machines.Coaster, 620, 520, 0.9f);
                land.Put(Houses.Stall(0xE8504A, "popcorn", "hot-dog"), -720, 420);
                land.Put(Houses.Stall(0x3D9FE0, "teddy-bear", "bullseye"), -540, 460);
                land.Put(Machines.BigTop(0x8F6FE0), 250, -350, 0.6f);
                land.Put(Machines.BigTop(0x3D9FE0), -250, -350, 0.55f);
                land.Put(Balloons, -490, 20);
                land.Row(-600, -520, 600, -540, 3, Bunting);
                land.Row(-140, 620, 180, 620, 2, Bunting);
                land.Woods(80, Plants.Tree(0x3FAE7A), Plants.Tree(0x62C470), Plants.Poplar(0x3FAE7A));
                land.Scatter(
                    18,
                    Balloons.Scaled(0.8f),
                    Plants.Bush(0x3FAE7A),
                    Plants.Bush(0x3FAE7A, 0xFFF0A0),
                    Furniture.Lamp
                );
            }
        );

    public static Region NightMarket { get; } =
        new(
            0x454585,
            Paving.Bricks(0xE8B98A, 0xA8725E),
            Frontier.River,
            land =>
            {
                // The rows below pick from this array by index and slice, so reordering it changes
                // which stalls stand where.
                Figure[] stalls =
                [
                    Houses.Stall(0xE8504A, "steaming-bowl", "dumpling"),
                    Houses.Stall(0xFF9E2E, "oden", "dango"),
                    Houses.Stall(0x2FB0A5, "bubble-tea", "shaved-ice"),
                    Houses.Stall(0xD9569A, "moon-cake", "fried-shrimp"),
                ];
                land.Flagstones();
                // These light pools are matched by hand to things placed further down: 660 is the
                // midpoint of the stall row from 480 to 840, and (610, -130) is the pagoda's spot.
                // Moving one means moving the other.
                foreach (var (x, y) in new[] { (-520, -230), (-640, 420), (660, 440), (610, -130), (150, -350) })
                    land.Sketch.Glow(x, y, 330, Houses.Lamplight.Faded(0.4f));
                land.Pond(0, 250, 270, 170, 0x2C5FA8, 0x8480B5);
                land.Sketch.Glow(70, 200, 90, Tone.White.Faded(0.4f));
                land.Sketch.Oval(70, 200, 44, 26, 0xFFF3C4);
                land.Put(Boats.Rowboat(0xD9654F, "red-paper-lantern"), -50, 300);
                // The points have to stay inside the pond's ellipse. For (-170, 330), (170/270)² +
                // (80/170)² is about 0.62, which is below 1 and so on the water.
                foreach (var (x, y) in new[] { (-150, 210), (-40, 160), (140, 290), (60, 370), (-170, 330) })
                    land.Put(Furniture.Glowing("lotus", 38, Houses.Lamplight).Afloat, x, y);
                land.Put(Monuments.Pagoda, 610, -130, 1.08f);
                land.Row(-690, -260, -340, -270, 3, stalls);
                land.Put(Lanterns, -520, -130, 0.9f);
                land.Row(-740, 430, -380, 460, 3, stalls[3], stalls[2], stalls[0]);
                land.Row(480, 460, 840, 440, 3, stalls[1..]);
                land.Row(50, -350, 240, -340, 2, stalls[3], stalls[1]);
                land.Put(Lanterns, 0, 40, 0.8f);
                land.Row(-640, -560, 640, -560, 5, Lanterns);
                land.Row(-640, 630, 640, 630, 5, Lanterns);
                land.Woods(
                    54,
                    Houses.Cottage(0x8C7FB8, 0x2A6F84, lit: true),
                    Plants.Tree(0xD982B5, 0xFFE6A0),
                    Plants.Tree(0x2F7F7F)
                );
                land.Scatter(26, Furniture.Lamp, Plants.Bush(0x2F7F7F), Plants.Tree(0xD982B5, 0xFFE6A0).Scaled(0.8f));
            }
        );
}
