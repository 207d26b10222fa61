/*
 * Lays out the two performance scenes, a dragon dance and an opera. Both paint the old town first,
 * then add their fixed set pieces and performers, and finish with Crowd to fill the street.
 * Performers raised above the ground need explicit depths, because their height on the canvas no
 * longer tells how near they are.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class NightMarketTheme
{
    private static void DragonDance(Scene s)
    {
        OldTown(s, 340, 780);
        // Gives three halls at x 20, 325 and 630. The middle one starts 30 higher and is 30
        // taller, so the walls of each still end at y 365.
        foreach (var (i, x) in Every(305, 20, 700).Index())
            s.Scatter(
                "lanterns",
                3,
                Hall(s, Rect(x, 225 - i % 2 * 30, 250, 140 + i % 2 * 30), i == 1 ? Vermilion : Slate)
            );
        LanternString(s, new(0, 50), new(700, -10), 7);
        // One wave, swinging 30 either side of y 492, places the body, spikes, scales and poles.
        // Changing it here moves them together; a separate copy would let them drift apart.
        float Spine(float x) => 492 + 30 * MathF.Sin(x / 44);
        var body = Shapes.Curve([.. Every(20, 90, 690).Select(x => new SKPoint(x, Spine(x)))]);
        // Depth 655 overrides the box's bottom of 540, as the dragon is carried overhead: it
        // belongs just behind the bearers, whose feet are at 660. The spikes are painted before
        // the body so that its 46-wide stroke hides their lower parts.
        s.Stand(
            new(70, 450, 690, 540),
            c =>
            {
                foreach (var x in Every(24, 90, 680))
                    c.Shape(Shapes.Star(new(x, Spine(x) - 16), 24, 0.45f), Jade.Lighter(0.2f));
                c.Shape(Shapes.Star(new(76, Spine(90)), 46, 0.5f, 7), Gilt);
                c.Shape(body, Brush.Pen(Vermilion, 46));
                foreach (var x in Every(20, 90, 690))
                    c.Shape($"M{x} {Spine(x) - 11}q-12 11 0 22", Brush.Pen(Gilt, 4));
            },
            655
        );
        foreach (var (i, x) in Every(138, 130, 560).Index())
        {
            s.Back.Line(x + 16, Spine(x + 16), x + 20, 600, Rgb(0x8A5A3C), 6);
            s.Put(i % 2 == 0 ? "dragon-bearer!" : "second-bearer!", x, 660, 116);
        }
        s.Put("dragon-head!", 720, 664, 236);
        s.KeepClear(Poly(40, 450, 820, 450, 820, 740, 40, 740));
        s.Scatter("strollers", 4, Place.Ground(420, 440));
        s.Put("drummer!", 100, 800, 134);
        s.Put("lion-dancer", 790, 805, 140, flipped: true);
        Crowd(s, 390, 6, 5);
    }

    private static void OperaStage(Scene s)
    {
        OldTown(s, 380, 60, 0xB5A4BC);
        s.Stand(
            new(170, 60, 730, 470),
            c =>
            {
                c.Box(190, 130, 520, 260, Rgb(0x58B8B4));
                c.Disc(450, 250, 78, LitPaper);
                c.Shape("M190 390V320l80 -70l70 80l60 -40l70 60l100 -90l140 90v40Z", Jade);
                c.Shape("M190 130H320Q300 250 220 280V390H190ZM710 130H580Q600 250 680 280V390H710Z", Rgb(0xF2A03C));
                c.Shape("M190 130V390M710 130V390", Brush.Pen(Vermilion, 24));
                c.Box(160, 376, 580, 32, Rgb(0xE0AE74));
                c.Tiles(new(160, 408, 740, 470), Vermilion, Gilt, 58, 62);
                Eaves(c, new(165, 50, 735, 136), Slate);
            }
        );
        // The players stand at y 400 on the stage floor, but the stage front reaches 470, so depth
        // 471 brings them in front of it. The two right of centre are mirrored against the two on
        // the left.
        foreach (
            var (player, x, size) in new[]
            {
                ("erhu-player!", 260, 104),
                ("opera-singer!", 385, 140),
                ("opera-general!", 510, 150),
                ("drummer!", 635, 116),
            }
        )
            s.Put(player, x, 400, size, depth: 471, flipped: x > 450);
        s.Scatter("lanterns", 6, Place.Hooks(200, 700, 138, 472));
        LanternString(s, new(0, 190), new(180, 170), 2);
        LanternString(s, new(720, 170), new(900, 190), 2);
        Stall(s, Rect(690, 470, 210, 210), Jade, "dumpling-aunt!", "sweets", "wishes");
        // The right limit of 690 is where the stall's box begins, so the tables stay to its left.
        s.Scatter("tables", 4, Place.Ground(600, 700, right: 690));
        s.Scatter("wayside", 2, Place.Ground(420, 450));
        Crowd(s, 500, 7, 4);
    }
}
