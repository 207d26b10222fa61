/*
 * Draws three layouts among the trees: giant toadstools at night, the crown of a tall tree, and a
 * wrecked plane in a clearing. Two start from DeepForest, while Treetops stacks its own hazy
 * thickets under a sky. All of them lean on the shared Trunk, Bough, Canopy, Turf and Wildlife
 * helpers, which scatter inhabitants as well as draw. Figures that sit on another prop get a depth
 * one above that prop's foot, so the two must be changed together.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class JungleTheme
{
    private static void ForestFloor(Scene s)
    {
        DeepForest(s, 480, Rgb(0x8088E0));
        s.Meadow(490, Rgb(0x7CCCA0));
        // The stalks end at (130, 250) and (770, 180), 20 above the bases of the caps drawn next,
        // which therefore hide the cut ends.
        s.Back.Shape("M120 540q40 -150 10 -290M760 560q-30 -170 10 -380", Brush.Pen(Rgb(0xFFF6E4), 54));
        foreach (var (x, y, colour) in new[] { (130, 270, 0xFF8FC4u), (770, 200, 0xFF9A4Cu) })
        {
            s.Back.Oval(x, y, 330, 50, Rgb(0xF5DCC8));
            // The cap is 130 + 90 + 130 = 350 wide and 112 high, with a flat crown 90 across. The
            // last curve bends upwards so that the pale oval behind shows as the underside.
            s.Back.Shape($"M{x - 175} {y}q10 -110 130 -112h90q120 2 130 112q-175 -26 -350 0", Rgb(colour));
            s.Sprinkle(
                Rect(x - 120, y - 84, 240, 50),
                8,
                (dx, dy, _) => s.Back.Oval(dx, dy, 30, 16, SKColors.White.Faded(0.8f))
            );
            s.KeepClear(Rect(x - 175, y - 112, 350, 130));
            s.Scatter("tiny", 1, Place.Ledge(x - 70, x + 70, y - 109, scale: 0.85f));
        }
        s.Back.Shape("M300 500Q330 330 420 300M600 500Q590 400 530 380", Brush.Pen(Rgb(0xE8F8E4), 22));
        foreach (var (x, y, colour) in new[] { (420, 305, 0x5CE0D0u), (545, 390, 0xFFE070u) })
        {
            s.Back.Shape($"M{x - 85} {y}q8 -56 64 -58h42q56 2 64 58q-85 -14 -170 0", Rgb(colour));
            s.KeepClear(Rect(x - 85, y - 58, 170, 60));
            s.Scatter("tiny", 1, Place.Ledge(x - 50, x + 50, y - 56, scale: 0.8f));
        }
        Canopy(s, 250, 600);
        foreach (var x in (float[])[40, 215, 680, 860])
        {
            // Hanging things start 14 below the base of the cap above them: 270 + 14 on the left
            // and 200 + 14 on the right. Change these with the caps.
            var cap = x < 450 ? 284 : 214;
            s.Put(x is 40 or 680 ? "hanging-flowers" : "weaver-nest", x, cap, 96, Pose.Hanging);
        }
        s.Back.Box(170, 490, 560, 110, Bark.Lighter(0.2f), 50);
        s.Back.Shape("M280 530h200M380 560h260M300 580h120M540 524h130", Brush.Pen(Bark, 4));
        s.Back.Oval(210, 545, 90, 110, Clay);
        s.Back.Oval(210, 545, 60, 80, Bark.Darker(0.4f));
        // Called for its moss alone; the returned ledge is dropped because the ants are set by
        // hand.
        Turf(s, 250, 700, 486);
        s.KeepClear(Poly(90, 480, 800, 480, 800, 620, 90, 620));
        foreach (var x in Every(85, 300, 650))
            s.Put("leaf-ant", x, 492, 74);
        s.Put("dart-frog", 212, 578, 48);
        s.Water(Shapes.Blob(Rect(300, 680, 320, 120), s.Dice), Rgb(0x6CD8F5), Moss);
        s.Put("giant-lily", 400, 750, 120, Pose.Afloat, bearing: true);
        s.Put("tree-frog", 400, 740, 66, depth: 751);
        s.Put("lotus", 530, 750, 70, Pose.Afloat);
        s.Scatter("undergrowth", 6, Place.Ground(520));
        s.Scatter("tiny", 8, Place.Ground(620), Place.Ground(520));
        s.Scatter("glimmer", 4, Place.Air(50, 400, 280, 620), Place.Air(260, 440));
        s.Sprinkle(Rect(0, 60, 900, 420), 26, (x, y, _) => s.Lamplight(x, y, 12));
    }

    private static void Treetops(Scene s)
    {
        s.Sky(560, sunX: 770, clouds: 3);
        s.Mountains(600, 170, Rgb(0x6C8CC4), snow: false);
        // Rows at 630, 715, 800 and 885 grow taller and lose haze, from 0.55 down to 0.10. A fifth
        // row would bring the haze to -0.05, so adding rows means a smaller step.
        foreach (var (i, y) in Every(85, 630, 900).Index())
            s.Thicket(y, 90 + i * 20, s.Hazy(Leaf, 0.55f - i * 0.15f));
        foreach (
            var (x, y) in new[]
            {
                (0, 70),
                (900, 430),
                (0, 740),
                (900, 790),
                (370, 300),
                (520, 610),
                (350, 770),
                (510, 190),
            }
        )
            Foliage(s, x, y, 110, Leaf.Lighter(0.12f));
        Trunk(s, 440, 960, 130);
        s.Back.Oval(440, 390, 74, 96, Bark.Darker(0.45f));
        s.Put("owl", 440, 430, 66);
        s.KeepClear(Rect(370, 0, 140, 820));
        // Boughs alternate sides. They start at 395 or 485, inside the trunk's span of 375 to 505,
        // so no gap shows at the join. The sloth hangs from the second one, at y = 295 on the
        // right.
        foreach (var (i, y) in Every(105, 190, 760).Index())
            Bough(s, i % 2 == 0 ? 395 : 485, i % 2 == 0 ? 30 + i * 8 : 880 - i * 6, y);
        s.Put("sloth", 620, 302, 100, Pose.Hanging);
        Canopy(s, 100, 660);
        s.Scatter("flying", 4, Place.Air(60, 400), Place.Air(400, 790));
    }

    private static void LostPlane(Scene s)
    {
        DeepForest(s, 400, Rgb(0xBCF0E0));
        s.Meadow(420, Moss);
        s.Track(Land.Ribbon(900, 440, 100, 600, 520, 420, 380, 660, 560, 330, 900, 420), Clay);
        Trunk(s, 90, 520, 120);
        Bough(s, 130, 420, 190);
        // Four cords meet at (650, 200), where the crate hangs. They go down before the parachute
        // so that its scalloped hem covers their upper ends.
        s.Back.Shape("M604 118L650 200L826 110M678 120L650 200L752 108", Brush.Pen(SKColors.White, 2));
        s.Back.Shape("M600 120q100 -170 230 -10q-40 -24 -76 0q-40 -26 -78 2q-40 -20 -76 8", Rgb(0xF2707C));
        s.Put("crate", 650, 196, 66, Pose.Hanging);
        s.KeepClear(Rect(600, 30, 230, 200));
        // Stops at 580 to leave the parachute, which starts at x = 600, free of leaves.
        Canopy(s, 0, 580);
        s.Put("old-plane", 500, 620, 560, bearing: true);
        // Four animals share depth 621, one past the plane's foot at 620, because their own feet
        // are higher up and would sort them behind it.
        s.Put("banana-monkey", 530, 412, 80, depth: 621);
        s.Put("macaw", 640, 425, 70, depth: 621);
        s.Put("lemur", 410, 358, 72, depth: 621);
        s.Put("tree-frog", 470, 545, 44, depth: 621);
        s.Scatter("people", 1, Place.Ground(720));
        s.Scatter("gear", 6, Place.Ground(650, 808, 150, 760));
        Wildlife(s, Place.Ground(460), beasts: 2, plants: 5, small: 4);
        s.Scatter("flying", 4, Place.Air(140, 360));
    }
}
