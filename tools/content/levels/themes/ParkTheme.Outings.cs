/*
 * Draws two park gatherings, a picnic and a concert at a bandstand, along with the checked blanket
 * that other park scenes lay out too. Lawn sets the backdrop, and Walk paints a path or floor and
 * returns a Place, which later calls narrow to a smaller area and scatter over. Fixed props are
 * set before the scattered ones. Things perched on or standing in something else carry an explicit
 * depth one greater than its base line, so that they come out in front of it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ParkTheme
{
    private static void Picnic(Scene s)
    {
        Lawn(s, 280, sunX: 760);
        var path = Walk(s, Outline("M-30 350Q500 310 930 370V430Q500 350-30 400Z"));
        s.Put("round-tree", 190, 470, 440, bearing: true);
        // Depth 471 is one past the tree's foot at 470. Kite and birds hang high in the picture,
        // so without it their own y would sort them behind the tree.
        s.Put("kite~", 290, 170, 92, Pose.Mounted, 471);
        s.Put("owl", 110, 250, 52, Pose.Mounted, 471);
        s.Put("robin", 190, 130, 42, Pose.Mounted, 471);
        s.Put("bicycle", 100, 500, 125);
        var near = Blanket(s, Rect(90, 600, 480, 180), Coral);
        var far = Blanket(s, Rect(560, 480, 310, 100), Rgb(0x3F86CC));
        s.Put("sitting-dad!", 220, 645, 124);
        s.Put("sitting-girl!", 440, 650, 112, flipped: true);
        s.Put("granny!", 810, 515, 134);
        s.Put("footballer!", 420, 510, 104);
        s.Put("dachshund", 640, 740, 96);
        s.Put("hamper", 330, 660, 84);
        s.Put("birthday-cake", 330, 745, 72);
        // Keeps the blanket's shape but limits food to the front, y 690 to 775, clear of the
        // people sitting around 645. The area is given as edges, not as a size.
        s.Scatter("picnic", 9, near with { Area = new(90, 690, 570, 775) });
        s.Scatter("picnic", 3, far);
        s.Scatter("strollers", 2, path with { Area = new(420, 330, 900, 430) });
        Greenery(s, Place.Ground(440), flowers: 8, wildlife: 3);
        s.Scatter("sky", 3, Place.Air(30, 190, 400));
    }

    private static Place Blanket(Scene s, SKRect box, SKColor check)
    {
        // The far edge is drawn in at both ends to suggest depth. A 480 by 180 blanket gets a
        // slant of 54, so its top edge is 372 wide.
        var slant = box.Height * 0.3f;
        var cloth = Poly(
            box.Left + slant,
            box.Top,
            box.Right - slant,
            box.Top,
            box.Right,
            box.Bottom,
            box.Left,
            box.Bottom
        );
        s.Back.Shape(cloth, Brush.Pen(check, 8));
        s.Back.Shape(cloth, Cream);
        s.Back.Inside(
            cloth,
            () =>
            {
                // The x steps along the near edge, and the upper end leans towards the middle: by
                // the full slant at the left edge, nothing at the centre and the full slant back
                // at the right. The stripes thus run parallel to the cloth's sides near the edges.
                // They are see-through, so crossings with the rows look darker, as in woven check.
                foreach (var x in Every(56, box.Left + 14, box.Right))
                    s.Back.Line(
                        x + slant * 2 * (box.MidX - x) / box.Width,
                        box.Top,
                        x,
                        box.Bottom,
                        check.Faded(0.3f),
                        25
                    );
                foreach (var y in Every(36, box.Top + 8, box.Bottom))
                    s.Back.Box(box.Left, y, box.Width, 17, check.Faded(0.3f));
            }
        );
        // Reserves the cloth against general scattering, then returns it as a Place so that a
        // caller can still put chosen items on it.
        s.KeepClear(cloth);
        return Place.Within(cloth);
    }

    private static void Bandstand(Scene s)
    {
        Lawn(s, 330, sunX: 130);
        var floor = Walk(s, Ellipse(Rect(130, 450, 640, 210)));
        var roof = Rgb(0x2FA39C);
        s.Bunting(0, 150, 240, 225);
        s.Bunting(660, 225, 900, 150);
        s.Put("round-tree", 820, 400, 200);
        s.Put("poplar", 60, 400, 180);
        s.Stand(
            Rect(240, 110, 420, 400),
            c =>
            {
                c.Box(260, 230, 380, 210, Rgb(0xFFE2A0));
                c.Planks(Rect(260, 370, 380, 70), Cream.Darker(0.1f));
                c.Tiles(Rect(240, 450, 420, 60), Rgb(0xD98A6A), Cream, 42, 20, shifted: true);
                c.Box(232, 432, 436, 22, Cream, 5);
                c.Shape("M258 230V432M642 230V432", Brush.Pen(Cream, 14));
                c.Shape("M215 232Q380 190 450 105Q520 190 685 232Z", roof);
                c.Shape("M350 232Q430 180 450 105Q470 180 550 232Z", roof.Lighter(0.2f));
                // Discs of radius 18 at steps of 36 just touch. The bar painted next covers their
                // upper halves, leaving a scalloped trim under the roof.
                foreach (var x in Every(36, 234, 668))
                    c.Disc(x, 236, 18, Cream);
                c.Box(212, 222, 476, 14, roof.Darker(0.2f), 6);
            }
        );
        s.Put("pigeon", 450, 112, 46, depth: 511);
        // Players stand at x 335, 450 and 565. Their feet at 440 are above the stand's base at
        // 510, so depth 511 is what brings them in front of it.
        foreach (var (i, player) in ((string[])["fiddler!", "drummer!", "trumpeter!"]).Index())
            s.Put(player, 335 + i * 115, 440, 148, depth: 511);
        Lamp(s, 160, 520);
        Lamp(s, 740, 520);
        s.Put("reader!", 110, 690, 160);
        s.Scatter("audience", 3, floor with { Area = new(0, 590, 900, 650) });
        s.Scatter("audience", 3, Place.Ground(720));
        s.Scatter("pigeons", 2, floor with { Area = new(0, 530, 900, 650) });
        Greenery(s, Place.Ground(420), flowers: 8, wildlife: 3);
        s.Scatter("sky", 3, Place.Air(30, 130));
        s.Scatter("toys", 3, Place.Ground(660));
    }
}
