/*
 * Supplies the groundwork that reef scenes share. Sea paints water, light shafts, distant reefs,
 * fish, bubbles and the seabed, and leaves perspective and terrain set to the given bed, so it
 * runs before rocks and props. Rock adds a boulder, reserves its outline and returns its top as a
 * Place, which the caller can hand to Scatter. Populate comes last and fills the remaining water
 * and ground with a standard mix.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ReefTheme
{
    private static void Sea(Scene s, float surface, float bed, bool weedy = false)
    {
        // Lit lamps win over weedy, so a kelp scene by lamplight gets the same blues as any other.
        var (shallow, deep) = s.Light switch
        {
            { LampsOn: true } => (Rgb(0xC4C8F5), Rgb(0x3F84D0)),
            _ when weedy => (Rgb(0x9CF0D8).Mix(s.Light.Haze, 0.2f), Rgb(0x1FA0B8)),
            _ => (Rgb(0x7FE3EE).Mix(s.Light.Haze, 0.2f), Rgb(0x2A94D4)),
        };
        var waves = string.Concat(Enumerable.Repeat("q22 12 45 0", 20));
        s.Back.Shape($"M0 {surface - 8}{waves}V820H0Z", Brush.Vertical(surface, bed, shallow, deep));
        // Twenty waves of 45 end at x = 900. The second row starts at 900 - 922 = -22, so it needs
        // one more wave to pass the right edge, ending at 923.
        s.Back.Shape($"M0 {surface - 6}{waves}m-922 26{waves}q22 12 45 0", Brush.Pen(SKColors.White.Faded(0.35f), 5));
        foreach (var x in Every(190, s.Dice.Between(0, 120)))
            s.Back.Shape(
                Poly(x, surface, x + s.Dice.Between(30, 80), surface, x - 10, bed, x - 150, bed),
                Brush.Vertical(surface, bed, s.Light.Sun.Lighter(0.6f).Faded(0.26f), s.Light.Sun.Faded(0))
            );
        // The far, lighter row goes first so that the near one overlaps it. Within a row the
        // plants stand 34 below the crest line and the hill is painted after them, which buries
        // their feet.
        foreach (var (rise, colour) in new[] { (130, deep.Lighter(0.1f)), (60, deep.Darker(0.08f)) })
        {
            foreach (var x in Every(85, s.Dice.Between(0, 60)))
                s.Stamp(
                    s.Dice.Pick(["kelp", "kelp", "staghorn", "sea-fan", "tube-sponge"]),
                    x,
                    bed - rise + 34,
                    s.Dice.Between(70, 150),
                    colour
                );
            s.Hills(bed - rise, 26, colour);
        }
        // SKRect takes four edges, Rect a corner with width and height. This band needs more than
        // 300 of water: surface 200 and bed 660 leave 280 to 440.
        s.Sprinkle(
            new(60, surface + 80, 840, bed - 220),
            3,
            (x, y, _) =>
                s.Sprinkle(
                    Rect(x - 60, y, 120, 50),
                    9,
                    (fx, fy, _) => s.Stamp("sardine", fx, fy, 22, shallow.Mix(deep, 0.8f))
                )
        );
        s.Sprinkle(
            new(0, surface + 150, 900, bed),
            7,
            (x, y, _) =>
            {
                for (var i = 0; i < 4; i++)
                    s.Back.Disc(
                        x + s.Dice.Between(-9, 9),
                        y - i * 28,
                        3 + i * 1.8f,
                        Brush.Pen(SKColors.White.Faded(0.5f), 1.8f)
                    );
            }
        );
        s.Perspective(bed, 0.8f, 1.12f);
        s.Terrain(bed, Sand.Mix(shallow, 0.12f), swell: 14);
        foreach (var x in Every(60))
            s.Stamp(
                s.Dice.Pick(["sea-grass", "staghorn", "brain-coral", "stones", "anemone"]),
                x + s.Dice.Between(-20, 20),
                bed + s.Dice.Between(16, 30),
                s.Dice.Between(36, 64),
                shallow.Mix(deep, 0.5f).Faded(0.45f)
            );
        s.Sprinkle(
            new(0, bed + 40, 900, 820),
            22,
            (x, y, k) => s.Back.Shape($"M{x} {y}q{20 * k} -8 {40 * k} 0t{40 * k} 0", Brush.Pen(Shade.Faded(0.4f), 2.5f))
        );
    }

    /// <returns>Its flat top.</returns>
    private static Place Rock(Scene s, SKRect box, SKColor stone)
    {
        var (left, top, right, foot, h) = (box.Left, box.Top, box.Right, box.Bottom, box.Height);
        var outline = Outline(
            $"M{left - 12} {foot}q-16 {-h * 0.3f} 30 {-h * 0.5f}C{left - 34} {top + h * 0.3f} {left - 20} {top} {left + 30} {top}H{right - 30}C{right + 26} {top} {right + 26} {top + h * 0.36f} {right - 22} {top + h * 0.48f}Q{right + 34} {top + h * 0.64f} {right + 14} {foot}Q{box.MidX} {foot + 18} {left - 12} {foot}Z"
        );
        s.Stand(
            box,
            c =>
            {
                c.Oval(box.MidX, foot + 2, box.Width * 1.25f, 30, Shade);
                c.Shape(outline, Brush.Vertical(top, foot, stone.Lighter(0.1f), stone.Darker(0.22f)));
                c.Inside(
                    outline,
                    () =>
                    {
                        // A box of 270 by 220 gives 59400 / 3200 = 18 blotches and half as many
                        // polyp clusters; an area under 3200 gives none.
                        var count = (int)(box.Width * h / 3200);
                        s.Sprinkle(
                            box,
                            count,
                            (x, y, _) =>
                                c.Shape(
                                    Shapes.Blob(Rect(x - 30, y, s.Dice.Between(30, 80), 26), s.Dice, 0.3f),
                                    s.Dice.Chance(0.5f) ? Shade.Faded(0.6f) : stone.Lighter(0.14f)
                                )
                        );
                        s.Sprinkle(
                            box,
                            count / 2,
                            (x, y, _) =>
                            {
                                var colour = Rgb(s.Dice.Pick(Polyps));
                                s.Sprinkle(
                                    Rect(x, y, 26, 16),
                                    4,
                                    (px, py, _) => c.Disc(px, py, s.Dice.Between(2.5f, 5), colour)
                                );
                            }
                        );
                        // Centred on the top edge and clipped by Inside, so the lower half of each
                        // oval shows, as a fringe.
                        foreach (var x in Every(30, left, right))
                            c.Oval(x, top, 46, s.Dice.Between(24, 48), Rgb(0x7CD8B0));
                    }
                );
            }
        );
        s.KeepClear(outline);
        // Clamps the ledge to 8 from the picture's sides, sets it 8 below the crest and gives it a
        // depth just past the rock's foot. A box of -40, 400, 230, 620 returns x = 8 to 224, y =
        // 408 and depth 621.
        return Place.Ledge(Math.Max(8, left + 6), Math.Min(892, right - 6), top + 8, foot + 1);
    }

    /// <summary>
    /// Asks for 25 props plus lost, so 3 makes 28. Callers run it after their own rocks, landmarks
    /// and clear areas are in place.
    /// </summary>
    private static void Populate(Scene s, Place water, Place bed, int lost)
    {
        s.Foreground(Weed);
        s.Scatter("large", 3, water);
        s.Scatter("lost", lost, bed);
        s.Scatter("coral", 5, bed);
        s.Scatter("seabed", 7, bed);
        s.Scatter("fish", 10, water);
    }
}
