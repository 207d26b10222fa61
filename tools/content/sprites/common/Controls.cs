/*
 * Draws the buttons, switches, boxes and small marks of the interface as sprites in layout units.
 * All binds each name and size to a painter, and the painters share a few helpers: Gloss for the
 * light on a rim, Knob for the switches and the loose knob, Socket for the two boxes. Within a
 * painter the order of calls is the order of layers, from the shadow up to the shine.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>Buttons, toggles and the marks that go on them.</summary>
internal static class Controls
{
    /// <summary>
    /// Leaves a centre of 8 by 16 units to stretch. The top border of 46 ends where the fade in
    /// Gloss ends, and the shine lies inside the top left corner, so neither is stretched.
    /// </summary>
    private static readonly Border ButtonBorder = new(52, 46, 52, 50);

    public static Sprite[] All =>
        [
            new("button_orange", 112, 112, c => Button(c, Orange), ButtonBorder),
            new("button_teal", 112, 112, c => Button(c, Teal), ButtonBorder),
            new("button_plain", 112, 112, c => Button(c, Cream), ButtonBorder),
            new("round_orange", 112, 112, c => RoundButton(c, Orange)),
            new("round_teal", 112, 112, c => RoundButton(c, Teal)),
            new("round_cream", 112, 112, c => RoundButton(c, Cream)),
            new("circle", 112, 112, c => c.Fill(Circle(56, 56, 56), White)),
            new("knob", 64, 64, c => Knob(c, 32, 32, 25, Orange)),
            new("check_box", 56, 56, c => Socket(c, Rect(4, 4, 48, 48, 13))),
            new("check_mark", 56, 56, c => c.Cord("M15 28L25 38L42 17", Teal, 7, 1.5f)),
            new("radio_box", 56, 56, c => Socket(c, Circle(28, 28, 24))),
            new("radio_dot", 56, 56, c => c.Solid(Circle(28, 28, 13), Teal, lip: 3, edge: 1.5f)),
            new(
                "switch_off",
                120,
                64,
                c => Switch(c, Stone with { Main = Sand.Edge.Lighter(0.3f), Shade = Sand.Edge }, 33)
            ),
            new("switch_on", 120, 64, c => Switch(c, Teal, 87)),
            new("off_slash", 112, 112, OffSlash),
            new("badge", 52, 52, Badge),
        ];

    private static void Button(SKCanvas canvas, Tone tone)
    {
        canvas.Shadow(Rect(6, 6, 100, 100, 36), 6);
        canvas.Solid(Rect(8, 8, 96, 96, 34), tone, lip: 10, edge: 2);
        // Inset by 3.5 on the left, top and right, with the corner radius cut by the same 3.5, so
        // the light runs parallel to the outline.
        Gloss(canvas, Rect(11.5f, 11.5f, 89, 80, 30.5f));
        canvas.Shine("M20 36Q22 24 33 21", 6, 0.65f);
    }

    private static void RoundButton(SKCanvas canvas, Tone tone)
    {
        canvas.Shadow(Circle(56, 56, 50), 6);
        canvas.Solid(Circle(56, 56, 48), tone, lip: 8, edge: 2);
        Gloss(canvas, Circle(56, 56, 44.5f));
        canvas.Shine(Arc(56, 56, 38, -56, -34), 5, 0.65f);
    }

    private static void Gloss(SKCanvas canvas, string rim) =>
        canvas.Stroke(rim, Brush.Vertical(10, 46, White.Faded(0.5f), White.Faded(0)), 3);

    private static void Knob(SKCanvas canvas, float x, float y, float radius, Tone centre)
    {
        canvas.Shadow(Circle(x, y, radius + 1), 5);
        canvas.Solid(Circle(x, y, radius), Cream, lip: 4, edge: 1.5f);
        // The dimple sits 1.5 units above the middle and scales with the knob: a radius of 25
        // gives it 9.5.
        canvas.Hollow(Circle(x, y - 1.5f, radius * 0.38f), centre.Main, centre.Shade, 2);
    }

    private static void Socket(SKCanvas canvas, string outline)
    {
        // Goes under the white floor, which hides the inner half of the line. The outer 3.5 units
        // stay as a rim, just inside the 56 unit sprite.
        canvas.Stroke(outline, Cream.Edge, 7);
        canvas.Hollow(outline, White, Sand.Shade);
    }

    /// <summary>
    /// The knob positions 33 and 87 mirror each other across the width of 120, and each leaves 8
    /// units between knob and groove.
    /// </summary>
    private static void Switch(SKCanvas canvas, Tone tone, float knobX)
    {
        canvas.Hollow(Rect(2, 2, 116, 60, 30), tone.Main, tone.Shade);
        Knob(canvas, knobX, 32, 23, tone);
    }

    /// <summary>
    /// Centred on (56, 53), a little above the middle of a round button of the same size.
    /// </summary>
    private static void OffSlash(SKCanvas canvas) => canvas.Cord("M29 26L83 80", Coral with { Edge = White }, 9, 3.5f);

    private static void Badge(SKCanvas canvas)
    {
        canvas.Shadow(Circle(26, 26, 23), 3);
        canvas.Solid(Circle(26, 26, 20.5f), Coral with { Edge = White }, lip: 3);
    }
}
