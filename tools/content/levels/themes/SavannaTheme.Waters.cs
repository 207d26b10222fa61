/*
 * Composes three savanna scenes around water. Each paints the plain, then a muddy rim or trail if
 * it has one, and only then the water, which has to cover what runs beneath it. Water returns a
 * Place for the props scattered on it, while animals put into it by hand get Pose.Afloat. Herds,
 * wildlife and birds are scattered last.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SavannaTheme
{
    private static void Waterhole(Scene s)
    {
        Plain(s, 250, sunX: 480, Straw);
        // The ellipse measures 700 by 260 and the pool's box 620 by 210, which leaves a rim of
        // about 40 at the sides and 25 above and below.
        s.Track(Ellipse(Rect(110, 450, 700, 260)), Clay);
        var hole = s.Water(Shapes.Blob(Rect(150, 475, 620, 210), s.Dice, 0.1f), Pool, Clay.Darker(0.12f));
        Acacia(s, 740, 400, 350);
        s.Put("big-elephant", 190, 490, 230, flipped: true);
        s.Put("calf", 350, 520, 112, Pose.Afloat, flipped: true);
        s.Put("tall-giraffe!", 540, 460, 230);
        s.Put("zebra!", 810, 600, 120);
        s.Scatter("river", 4, hole);
        s.Scatter("herd", 3, Place.Ground(285, 350));
        Wildlife(s, Place.Ground(420), grazers: 2, small: 6, scrub: 7);
        s.Scatter("sky", 3, Place.Air(25, 170));
    }

    private static void FlamingoLake(Scene s)
    {
        Plain(s, 300, sunX: 110, Green, volcanoX: 540);
        var lake = s.Water(
            Outline("M-30 370Q400 330 930 380V690Q680 640 480 690T-30 660Z"),
            Rgb(0x6CCCDC),
            Rgb(0xFFF0DC)
        );
        // An upside-down hill shape centred on x = 540, the volcanoX given to Plain, so it reads
        // as the volcano's reflection; shift both together.
        s.Back.Shape("M260 372H820Q680 420 610 490H470Q400 420 260 372", Rgb(0x8C90CC).Faded(0.2f));
        s.Put("reeds", 50, 670, 110);
        s.Put("reeds", 850, 690, 100);
        s.Put("wading-hippo", 760, 440, 100, Pose.Afloat);
        s.Put("croc", 560, 560, 140, Pose.Afloat);
        s.Put("photographer!", 250, 795, 166);
        // The lake's outline runs from x = -30 to 930; this area keeps the birds within 0 to 900.
        s.Scatter("flamingos", 5, lake with { Area = new(0, 400, 900, 660) });
        // A lake of flamingos alone made the scene one prop many times over.
        s.Scatter("lake", 6, lake with { Area = new(0, 390, 900, 640) });
        s.Scatter("herd", 3, Place.Ground(312, 338));
        Wildlife(s, Place.Ground(720), grazers: 0, small: 4, scrub: 6);
        s.Scatter("flock", 3, Place.Air(25, 220));
    }

    private static void RiverCrossing(Scene s)
    {
        Plain(s, 190, sunX: 150, Green);
        // Painted before the river so that the water cuts across the trail. The figures come in
        // threes of x, y and breadth, from 60 in the distance to 320 at the front.
        Dirt(s, Land.Ribbon(760, 215, 60, 660, 320, 150, 470, 500, 240, 250, 680, 260, 60, 900, 320));
        var river = s.Water(
            Outline("M-30 330Q240 340 480 420T930 500V720Q640 700 420 600T-30 500Z"),
            Rgb(0x48B4C8),
            Clay.Darker(0.1f)
        );
        Acacia(s, 170, 310, 270);
        // A crossing draws every grazer of the plain, not one kind alone.
        s.Put("wildebeest", 700, 290, 78);
        s.Put("gazelle", 770, 330, 76);
        s.Put("zebra!", 640, 380, 100);
        s.Put("water-buffalo", 540, 480, 116, Pose.Afloat);
        s.Put("zebra!", 430, 530, 112, Pose.Afloat);
        s.Put("wildebeest", 330, 630, 128);
        s.Put("big-elephant", 170, 720, 170);
        s.Put("calf", 300, 750, 86);
        s.Put("reeds", 860, 730, 100);
        s.Put("reeds", 40, 520, 84);
        s.Scatter("river", 6, river);
        s.Scatter("herd", 3, Place.Ground(215, 300, 300));
        Wildlife(s, Place.Ground(330), grazers: 1, small: 6, scrub: 9);
        s.Scatter("sky", 3, Place.Air(20, 120));
    }
}
