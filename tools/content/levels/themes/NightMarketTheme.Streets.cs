/*
 * Supplies what the outdoor layouts share: a backdrop, strings of lanterns and a street crowd.
 * OldTown comes first because it paints sky and ground over the scene and sets the perspective;
 * LanternString and Crowd then add to it. OldTown and LanternString draw from the scene's Dice, so
 * adding or removing a draw shifts the random choices made after it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class NightMarketTheme
{
    /// <summary>
    /// LanternString walks this list in a circle from a random start. The repeated entry makes
    /// round lanterns twice as frequent, yet no two neighbours match, even where the end wraps to
    /// the start.
    /// </summary>
    private static readonly string[] Lanterns =
    [
        "round-lantern",
        "gold-lantern",
        "round-lantern",
        "pink-lantern",
        "palace-lantern",
        "jade-lantern",
        "fish-lantern",
    ];

    /// <summary>The night sky over the roofs of the old town, and flagstones below.</summary>
    private static void OldTown(Scene s, float horizon, float moonX, uint stone = 0xC9A9A6)
    {
        s.Sky(horizon, moonX, clouds: 1);
        s.Perspective(horizon, 0.72f, 1.12f);
        foreach (var x in Every(105, -30))
        {
            // Mixing the colour from the current light lets the houses suit whichever sky the
            // layout is given.
            var (top, dusk) = (horizon - s.Dice.Between(45, 115), s.Light.Zenith.Mix(s.Light.Haze, 0.35f));
            s.Back.Box(x, top, 96, horizon - top, dusk);
            s.Back.Shape(
                $"M{x - 16} {top - 10}q20 4 32 -18h64q12 22 32 18q-8 14 -24 14h-80q-16 0 -24 -14",
                dusk.Darker(0.3f)
            );
            // The window rows depend on the house's height: one 45 tall has room for a single row,
            // one 115 tall for three.
            foreach (var y in Every(34, top + 14, horizon - 20))
                s.Back.Tiles(Rect(x + 22, y, 54, 18), Gilt, dusk, 18, 18);
        }
        s.Back.Tiles(
            new(0, horizon, Scene.Width, Scene.Height),
            Rgb(stone),
            Rgb(stone).Darker(0.12f),
            84,
            28,
            shifted: true
        );
        s.Back.Box(
            0,
            horizon,
            Scene.Width,
            120,
            Brush.Vertical(horizon, horizon + 120, Slate.Faded(0.5f), Slate.Faded(0))
        );
    }

    private static void LanternString(Scene s, SKPoint from, SKPoint to, int count, float size = 58, float depth = 2)
    {
        // Adds a sag to the straight line between the ends. It is zero at both and peaks at 32.5
        // halfway, whatever the length of the string.
        SKPoint At(float t) => new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t) + 130 * t * (1 - t));
        var cord = Shapes.Curve([.. Every(0.1f, 0, 1).Select(At)]);
        s.Back.Shape(cord, Brush.Pen(Gilt.Darker(0.2f), 2.5f));
        var first = s.Dice.Below(Lanterns.Length);
        for (var i = 0; i < count; i++)
        {
            // Lanterns hang at the middle of equal shares of the cord and bulbs at the end of each
            // share. With four, the lanterns are at 0.125, 0.375, 0.625 and 0.875, and the last
            // bulb sits on the end point.
            var hook = At((i + 0.5f) / count);
            s.KeepClear(
                s.Put(Lanterns[(first + i) % Lanterns.Length] + "~", hook.X, hook.Y, size, Pose.Hanging, depth)
            );
            var bulb = At((i + 1f) / count);
            s.Back.Disc(bulb, 15, LitPaper.Faded(0.25f));
            s.Back.Disc(bulb, 5, LitPaper.Lighter(0.5f));
        }
    }

    private static void Crowd(Scene s, float top, int strollers, int wayside)
    {
        s.Scatter("wayside", wayside, Place.Ground(top, top + 12));
        // Strollers start 60 below the given top; the cap at 790 takes over once top passes 730.
        s.Scatter("strollers", strollers, Place.Ground(Math.Min(top + 60, 790)));
        s.Scatter("animals", 2, Place.Ground(top + 20));
        s.Scatter("sky", 4, Place.Air(15, 260));
    }
}
