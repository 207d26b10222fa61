/*
 * Builds the wooden structures of the jungle scenes: huts on decks, ladders and hanging bridges.
 * All are painted straight onto s.Back, so call order decides what covers what, and supports must
 * be drawn before the hut that rests on them. Hut also returns its deck as a Place, so callers
 * draw it and scatter people on it in one step.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class JungleTheme
{
    /// <summary>A thatched hut on a wider deck.</summary>
    /// <returns>The deck.</returns>
    private static Place Hut(Scene s, SKRect walls, float porch, SKColor paint)
    {
        var (c, x, top, straw) = (s.Back, walls.MidX, walls.Top, Rgb(0xEDC45C));
        c.Planks(walls, paint, 14);
        c.Box(x - walls.Width * 0.32f, top + 30, 46, walls.Height - 30, Bark.Darker(0.4f), 6);
        c.Disc(x + walls.Width * 0.22f, top + 52, 22, Bark);
        c.Disc(x + walls.Width * 0.22f, top + 52, 16, s.Light.LampsOn ? Rgb(0xFFE07A) : Rgb(0x9CDDE8));
        var roof = Poly(walls.Left - 30, top + 12, x, top - walls.Width * 0.45f, walls.Right + 30, top + 12);
        c.Shape(roof, straw);
        // Each straw leans 70% of the way to the ridge and ends just under the roof slope. For
        // walls 160 wide it ends 46.4 above the wall top, where the slope at the outermost straws
        // is about 46.
        foreach (var eave in Every(13, walls.Left - 26, walls.Right + 26))
            c.Line(
                float.Lerp(eave, x, 0.7f),
                top - walls.Width * 0.29f,
                eave,
                top + 16,
                straw.Darker(s.Dice.Between(0, 0.2f)),
                5
            );
        c.Planks(
            new(walls.Left - porch, walls.Bottom, walls.Right + porch, walls.Bottom + 16),
            Bamboo.Darker(0.12f),
            18
        );
        s.KeepClear(SKRect.Union(roof.Bounds, walls));
        // Clamped to the picture, since a porch may reach past its edge: walls ending at 840 with
        // a porch of 64 give 904.
        return Place.Ledge(
            Math.Max(0, walls.Left - porch),
            Math.Min(Scene.Width, walls.Right + porch),
            walls.Bottom + 2
        );
    }

    private static void Ladder(Scene s, float x, float top, float foot)
    {
        s.Back.Shape($"M{x - 18} {top}V{foot}M{x + 18} {top}V{foot}", Brush.Pen(Bamboo, 5));
        foreach (var y in Every(22, top + 14, foot - 6))
            s.Back.Line(x - 18, y, x + 18, y, Bamboo.Lighter(0.2f), 5);
    }

    private static void Bridge(Scene s, float left, float right, float y, float sag)
    {
        // A parabola that equals y at both ends and y + sag in the middle: 350 to 570 at 296 with
        // sag 24 gives 320 at 460. The ends must differ, or the division has no valid result.
        float Deck(float x) => y + sag * 4 * (x - left) * (right - x) / ((right - left) * (right - left));
        foreach (var x in Every(20, left, right))
        {
            s.Back.Line(x, Deck(x), x, Deck(x) - 48, Clay, 2);
            s.Back.Box(x - 9, Deck(x) - 3, 18, 14, Bamboo.Darker(0.2f), 3);
        }
        // A quadratic curve dips half as far as its control point, so sag * 2 makes the rope run
        // parallel to the deck, 48 above it.
        s.Back.Shape(
            $"M{left} {y - 48}q{(right - left) / 2} {sag * 2} {right - left} 0",
            Brush.Pen(Clay.Lighter(0.3f), 4)
        );
        s.Back.Shape($"M{left} {y + 8}v-66M{right} {y + 8}v-66", Brush.Pen(Bark.Darker(0.2f), 9));
    }
}
