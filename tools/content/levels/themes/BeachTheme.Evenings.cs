/*
 * Paints three beach scenes: a juice bar, a volleyball match and a bonfire. Each starts with Sea
 * and then Shore, whose sand and water places serve the later Scatter calls. Built scenery and
 * hand-placed figures come next, and random extras fill in last. Where pieces overlap, explicit
 * depths settle the order, so a piece that moves may need its neighbours' depths changed with it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class BeachTheme
{
    /// <summary>
    /// A thatched bar in two halves with the barkeeper between them: the hut has depth 560, the
    /// barkeeper 561, and the counter's box ends at 580.
    /// </summary>
    private static void JuiceBar(Scene s)
    {
        Sea(s, 290, 430, sunX: 640);
        var (sand, water) = Shore(s, "M-40 380Q300 380 560 430T940 480");
        var thatch = Rgb(0xE5B85C);
        s.Put("palm", 70, 470, 420, bearing: true);
        s.Stand(
            Rect(110, 210, 390, 370),
            c =>
            {
                c.Oval(305, 580, 430, 30, Shade);
                c.Planks(Rect(130, 300, 350, 200), Boards.Darker(0.35f));
                c.Shape("M130 300V570M480 300V570", Brush.Pen(Boards, 14));
                c.Shape("M80 316L200 205H410L530 316Z", thatch);
                // The upper ends are drawn in to 62% of their distance from the middle, so the
                // straws splay out: the one at 88 starts at 170.5. The remainder of x by 36
                // alternates between 16 and 34, which makes every other straw darker.
                foreach (var x in Every(18, 88, 524))
                    c.Line(305 + (x - 305) * 0.62f, 245, x, 322, thatch.Darker(x % 36 < 18 ? 0.02f : 0.14f), 10);
            },
            depth: 560
        );
        // His feet are at 545, but depth 561 puts him just after the hut and still before the
        // counter.
        s.Put("grandpa!", 300, 545, 176, depth: 561, bearing: true);
        s.Stand(
            Rect(115, 485, 380, 95),
            c =>
            {
                c.Planks(Rect(125, 490, 360, 90), Rgb(0x35B5AC), 22);
                c.Box(110, 480, 390, 16, Boards.Lighter(0.3f), 5);
            }
        );
        s.Lamplight(305, 400, 200);
        s.Put("parrot", 380, 208, 62, depth: 561);
        s.Put("stool", 190, 630, 76);
        s.Put("stool", 400, 630, 76);
        s.Put("torch", 550, 600, 170);
        s.Put("hula-girl!", 295, 700, 124);
        s.Put("sunbather!", 760, 640, 180, flipped: true);
        // Two ledges leave the stretch from 255 to 350 free, where the barkeeper stands at 300.
        // Depth 581 is one past the counter.
        s.Scatter("refreshments", 2, Place.Ledge(115, 255, 482, 581), Place.Ledge(350, 495, 482, 581));
        s.Scatter("hung", 2, Place.Hooks(140, 260, 335, 562), Place.Hooks(355, 475, 335, 562));
        // Limits these to the water right of the bar, which ends at 500.
        s.Scatter("offshore", 3, water with { Area = new(540, 310, 900, 410) });
        s.Scatter("bathers", 1, Between(sand, 720, 808));
        s.Scatter("belongings", 6, Between(sand, 560, 808));
        s.Scatter("shore", 7, sand);
        s.Scatter("gulls", 3, Place.Air(30, 200, 280));
    }

    /// <summary>
    /// A match on a court seen in perspective, with the net running from the far side to the near
    /// one.
    /// </summary>
    private static void Volleyball(Scene s)
    {
        Sea(s, 270, 380, sunX: 450);
        var (sand, water) = Shore(s, "M-40 390Q300 350 560 380T940 360");
        var court = Poly(190, 510, 710, 510, 820, 690, 80, 690);
        s.Back.Shape(court, Brush.Pen(Rgb(0x3F86CC), 5));
        // Keeps scattered things off the court; the players are placed by hand.
        s.KeepClear(court);
        s.Put("palm", 60, 470, 330);
        s.Put("palm", 850, 460, 280, flipped: true);
        s.Stand(
            Rect(410, 370, 80, 330),
            c =>
            {
                c.Shape("M410 510V355M490 700V480", Brush.Pen(Rgb(0xEE5548), 9));
                // Nine upright strings follow the slope of the net. It runs from 365 to 425 at the
                // far post and from 490 to 580 at the near one, so it grows from 60 to 90 high.
                foreach (var t in Every(0.125f, 0, 1))
                    c.Line(410 + 80 * t, 365 + 125 * t, 410 + 80 * t, 425 + 155 * t, Rgb(0x6B5F75), 1.5f);
                // Six strings run from post to post, spread over 60 at the far end and 90 at the
                // near one, so they fan out slightly.
                foreach (var t in Every(0.2f, 0, 1))
                    c.Line(410, 365 + 60 * t, 490, 490 + 90 * t, Rgb(0x6B5F75), 1.5f);
                // The tapes go last to cover the ends of the upright strings.
                c.Shape("M410 365L490 490M410 425L490 580", Brush.Pen(Foam, 5));
            }
        );
        s.Put("spiker!", 320, 560, 156);
        s.Put("ring-boy!", 200, 660, 120);
        s.Put("blocker!", 580, 640, 160, flipped: true);
        s.Put("shell-girl!", 680, 560, 106, flipped: true);
        s.Put("volleyball", 385, 345, 44, Pose.Flying, 700);
        s.Scatter("offshore", 3, Between(water, 285, 340));
        s.Scatter("belongings", 7, Between(sand, 730, 808));
        s.Scatter("shore", 11, sand);
        s.Scatter("sky", 5, Place.Air(30, 200));
    }

    /// <summary>
    /// A fire on the sand with a lighthouse on a headland behind. The headland is painted after the
    /// sea and before the shore, so the beach can overlap its foot.
    /// </summary>
    private static void Bonfire(Scene s)
    {
        Sea(s, 260, 470, sunX: 250);
        Headland(s, "M560 290Q620 200 740 195T940 180V310Z", Rock);
        var (sand, water) = Shore(s, "M-40 500Q250 470 480 410T940 350");
        s.Put("lighthouse", 770, 205, 160);
        // The beam opens from a point at the lamp to 100 high at x 430, where it has faded out. It
        // goes on s.Glow, not s.Back.
        s.Glow.Shape(
            "M770 76L430 20V120Z",
            Brush.Linear(new(770, 0), new(430, 0), s.Light.Sun.Faded(0.6f), s.Light.Sun.Faded(0))
        );
        s.Put("bonfire", 460, 660, 130, bearing: true);
        s.Lamplight(460, 610, 260);
        s.Put("strummer!", 310, 650, 126);
        s.Put("hula-girl!", 590, 610, 126);
        s.Put("grandpa!", 690, 690, 160, flipped: true);
        s.Put("digger!", 400, 545, 86);
        foreach (var (x, foot) in new[] { (190, 600), (810, 560) })
        {
            s.Put("torch", x, foot, 160);
            // The light sits 140 above the torch's foot, 20 below the top of its 160 height.
            s.Lamplight(x, foot - 140, 80);
        }
        s.Scatter("hatchlings", 2, Place.Ground(530, 720, 0, 230));
        // The area ends at 560, where the headland begins.
        s.Scatter("offshore", 5, water with { Area = new(0, 285, 560, 420) });
        s.Scatter("belongings", 7, Between(sand, 640, 808));
        s.Scatter("shore", 9, sand);
        s.Scatter("gulls", 3, Place.Air(30, 200, 0, 680));
    }
}
