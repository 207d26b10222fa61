/*
 * Draws two camp layouts lit by fires and lanterns: a ring around a campfire and a lookout on a
 * summit. Marshmallows builds on Woods, while Stargazing paints its own sky, mountains and
 * treeline and so sets its own perspective. Both put tents and people by hand, then scatter gear,
 * wildlife and fireflies around them.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ForestCampTheme
{
    private static void Marshmallows(Scene s)
    {
        Woods(s, 340, sunX: 450, trees: 220);
        var ring = Ellipse(Rect(150, 510, 600, 230));
        s.Track(ring, Soil);
        // Reserves the fire ring for the hand-placed figures, so the gear scattered later settles
        // around it.
        s.KeepClear(ring);
        Trunk(s, 50, 520, 70);
        Trunk(s, 850, 500, 64);
        s.Bunting(70, 220, 830, 200, 60);
        s.Put("bell-tent", 260, 490, 240);
        s.Put("ridge-tent", 660, 470, 190, flipped: true);
        s.Lamplight(260, 450, 100);
        Fire(s, "campfire", 450, 670, 116);
        s.Put("guitarist!", 450, 545, 112);
        s.Put("toaster-girl!", 310, 660, 128);
        s.Put("toaster-boy!", 595, 665, 128, flipped: true);
        s.Put("racoon", 700, 620, 62);
        s.Put("dog", 220, 620, 70, flipped: true);
        s.Put("log", 440, 735, 110);
        // The last arguments, 519 and 499, are one less than the feet of the two trunks, so the
        // boughs rank just behind them.
        s.Scatter("perching", 1, Bough(s, 80, 220, 130, 519), Bough(s, 825, 690, 120, 499));
        s.Scatter("gear", 7, Place.Ground(500));
        Wilderness(s, Place.Ground(400), critters: 4, plants: 7);
        s.Scatter("fireflies", 4, Place.Air(150, 380, 100, 800));
    }

    private static void Stargazing(Scene s)
    {
        s.Sky(450, sunX: 140, clouds: 1);
        s.Mountains(470, 210, Rgb(0x8C98D8));
        s.Back.Box(0, 500, 900, 120, Needles);
        Treeline(s, 520, 100);
        var summit = Outline("M-10 580Q200 470 480 490T910 440V830H-10Z");
        // The meadow begins at y 400, above the highest point of the summit at 440, so the clipped
        // outline is filled completely.
        s.Back.Inside(summit, () => s.Meadow(400, Moss));
        s.Perspective(450, 0.75f, 1.1f);
        // Parts are painted from back to front: crossed legs, cabin, platform, roof. The stand's
        // foot is at 520, which is why the window, owl and lantern below carry depth 521; their
        // own positions high on the tower would put them behind it.
        s.Stand(
            Rect(650, 130, 190, 390),
            c =>
            {
                c.Shape(
                    "M685 290L655 520M805 290L835 520M680 330L820 420L655 515M810 330L670 420L835 515",
                    Brush.Pen(Timber, 9)
                );
                c.Planks(Rect(680, 185, 130, 105), Timber);
                c.Box(645, 285, 200, 13, Bark, 4);
                c.Shape("M650 190L745 125L840 190Z", Rgb(0xE2574C));
            }
        );
        s.Put("lit-window", 745, 235, 72, Pose.Mounted, 521);
        s.Put("owl", 745, 130, 50, depth: 521);
        s.Put("lantern~", 835, 298, 46, Pose.Hanging, 521);
        s.Lamplight(745, 235, 120);
        s.Put("falling-star", 440, 110, 130, Pose.Flying);
        s.Put("telescope", 400, 590, 146);
        s.Put("stargazer!", 285, 610, 118);
        s.Put("ranger!", 520, 600, 150, flipped: true);
        s.Put("dome-tent", 130, 690, 190);
        s.Put("cairn", 600, 520, 76);
        Fire(s, "campfire", 470, 750, 84);
        s.Put("toaster-boy!", 590, 750, 122, flipped: true);
        s.Scatter("gear", 7, Place.Ground(620));
        Wilderness(s, Place.Ground(570), critters: 4, plants: 8);
        s.Scatter("fireflies", 5, Place.Air(220, 460, 0, 630));
    }
}
