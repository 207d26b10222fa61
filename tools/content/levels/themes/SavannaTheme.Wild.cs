/*
 * Stages four savanna scenes in which animals gather round a landmark: rock slabs, a baobab, an
 * airstrip and acacias. Each starts with Plain, adds the landmark, then sets animals by literal
 * coordinates, with a depth just past that of the prop they perch on. Most of the Scatter calls
 * and Wildlife come afterwards and fill the open ground and sky. A landmark that moves therefore
 * takes its animals, depths and nearby ranges with it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SavannaTheme
{
    private static void Pride(Scene s)
    {
        Plain(s, 330, sunX: 740, Straw);
        s.Put("acacia", 810, 390, 220);
        // Listed from back to front, since each slab overlaps the one before: the first ends at
        // 420 and the second starts at 390.
        foreach (
            var (left, right, top, foot) in new[] { (40, 400, 250, 420), (-40, 540, 390, 520), (170, 660, 500, 590) }
        )
        {
            var slab = Outline(
                $"M{left} {foot}Q{left - 20} {top} {left + 50} {top}H{right - 30}q44 0 26 44L{right - 40} {foot}Q{(left + right) / 2} {foot + 22} {left} {foot}"
            );
            s.Back.Shape(slab, Brush.Vertical(top, foot, Stone, Stone.Darker(0.25f)));
            s.Back.Inside(
                slab,
                () =>
                {
                    s.Back.Box(left - 20, top, 800, 24, Stone.Lighter(0.3f));
                    s.Sprinkle(
                        new(left, top + 34, right, foot),
                        7,
                        (x, y, _) => s.Back.Shape($"M{x} {y}l22 8l10 22", Brush.Pen(Shade, 3))
                    );
                }
            );
            s.KeepClear(slab);
        }
        // The animals and plants on the slabs stand 12 to 16 below a slab's top: y = 264 on 250,
        // 406 on 390, 516 on 500.
        s.Put("lion", 290, 264, 176, flipped: true);
        s.Put("hornbill", 150, 262, 54, flipped: true);
        s.Put("aloe", 95, 264, 60);
        s.Put("lioness", 150, 406, 150, flipped: true);
        s.Put("cub", 270, 406, 62);
        s.Put("cub", 470, 406, 58, flipped: true);
        s.Put("tussock", 370, 404, 48);
        s.Put("lioness", 540, 516, 144);
        s.Put("cub", 410, 516, 62);
        s.Put("tortoise", 270, 516, 54, flipped: true);
        s.Scatter("herd", 3, Place.Ground(350, 450, 550));
        Wildlife(s, Place.Ground(480), grazers: 3, small: 6, scrub: 8);
        s.Scatter("sky", 4, Place.Air(25, 230));
    }

    private static void Baobab(Scene s)
    {
        Plain(s, 440, sunX: 70, Rgb(0xF0C484));
        s.Put("baobab", 450, 640, 600, bearing: true);
        // The hollow sorts one step past the tree's 640 and the owl one past that, so the owl
        // shows in front of the hole.
        s.Stand(Rect(420, 400, 60, 80), c => c.Oval(450, 440, 66, 86, Wood.Darker(0.5f)), depth: 641);
        s.Put("owl", 450, 446, 60, Pose.Mounted, 642);
        s.Put("leopard", 630, 270, 96, depth: 641);
        s.Put("monkey", 260, 268, 62, depth: 641, flipped: true);
        s.Put("hornbill", 430, 52, 44, depth: 641);
        s.Put("parrot", 590, 90, 52, depth: 641);
        s.Put("weaver", 290, 100, 40, depth: 641);
        // Two stretches, one on either side of the trunk at x = 450, leave the hollow and its owl
        // free between 340 and 565.
        s.Scatter("hanging", 2, Place.Hooks(190, 340, 280, 641), Place.Hooks(565, 715, 280, 641));
        s.Put("big-elephant", 720, 660, 220);
        s.Put("calf", 290, 690, 112, flipped: true);
        s.Scatter("herd", 3, Place.Ground(465, 520));
        Wildlife(s, Place.Ground(540), grazers: 2, small: 7, scrub: 8);
        s.Scatter("sky", 3, Place.Air(130, 380, 0, 170), Place.Air(30, 380, 740));
    }

    /// <summary>Zebras hold up the morning flight.</summary>
    private static void Airstrip(Scene s)
    {
        Plain(s, 300, sunX: 790, Straw);
        var strip = Poly(-20, 470, 920, 400, 920, 560, -20, 680);
        Dirt(s, strip);
        s.KeepClear(strip);
        // Dashes of 56 with gaps of 54 follow the strip's middle, which climbs about 0.1 per unit:
        // 56 * 0.1 = 5.6, hence 573 - 5.6 = 567.4 for the far end.
        foreach (var x in Every(110, 20))
            s.Back.Line(x, 573 - x * 0.1f, x + 56, 567.4f - x * 0.1f, SKColors.White.Faded(0.8f), 7);
        s.Scatter("perching", 1, s.House(Rect(60, 290, 250, 110), Rgb(0xFFF0D0), Rgb(0x4F9A88)));
        s.Back.Line(420, 400, 420, 230, Wood, 6);
        s.Put("windsock", 462, 252, 84, Pose.Mounted);
        Acacia(s, 740, 380, 290);
        s.Put("bush-plane", 330, 610, 400, bearing: true);
        s.Put("monkey", 310, 428, 60, depth: 611);
        s.Put("zebra!", 700, 510, 124);
        s.Put("zebra!", 810, 515, 84);
        s.Put("guide!", 570, 600, 150);
        s.Put("safari-truck!", 740, 780, 250);
        s.Put("photographer!", 240, 770, 160);
        s.Put("young-explorer!", 350, 775, 120);
        s.Scatter("luggage", 5, Place.Ground(690, right: 600));
        // The range from 330 to 680 lies between the house, which ends at x = 310, and the acacia
        // at 740.
        s.Scatter("herd", 2, Place.Ground(325, 390, 330, 680));
        Wildlife(s, Place.Ground(380), grazers: 0, small: 5, scrub: 8);
        s.Scatter("sky", 3, Place.Air(20, 150));
    }

    private static void Browsing(Scene s)
    {
        Plain(s, 450, sunX: 450, Rgb(0xC4CC74));
        // Shares x = 450 with sunX. The disc's lower edge at 420 stays 30 above the height given
        // to Plain.
        s.Far.Disc(450, 300, 120, s.Light.Sun);
        Acacia(s, 170, 560, 480);
        Acacia(s, 790, 520, 340);
        // The acacias feed more than giraffes: an elephant strips them from below, a rhino dozes in their shade.
        s.Put("tall-giraffe!", 440, 680, 390);
        s.Put("big-elephant", 700, 730, 210);
        s.Put("tall-giraffe!", 600, 500, 170, flipped: true);
        s.Put("rhinoceros", 150, 610, 130, flipped: true);
        // Depth 681 ties the weaver to the large giraffe at 680, so it sorts in front of the
        // animal it perches on.
        s.Put("weaver", 490, 474, 36, depth: 681);
        s.Scatter("herd", 3, Place.Ground(470, 510));
        Wildlife(s, Place.Ground(560), grazers: 3, small: 7, scrub: 8);
        s.Scatter("sky", 4, Place.Air(25, 200));
    }
}
