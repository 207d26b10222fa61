/*
 * Draws the props for adverts, gifts, time, trophies and dates, each by its own painter listed in
 * All. A painter works from back to front, so joints and loose ends vanish under the part drawn
 * next, and a prop with a ground shadow lays that first. Ground and Twinkle extend the canvas, so
 * other sprite classes such as Mascot call them too. Coordinates are absolute within each sprite's
 * own size.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>The objects that stand for rewards, time and adverts.</summary>
internal static class Trinkets
{
    public static Sprite[] All =>
        [
            new("advert_tv", 200, 200, Television),
            new("gift", 160, 160, Gift),
            new("alarm_clock", 80, 80, AlarmClock),
            new("trophy", 160, 160, Trophy),
            new("calendar", 96, 96, Calendar),
        ];

    /// <summary>The patch of shadow that something stands on.</summary>
    public static void Ground(this SKCanvas canvas, float x, float y, float radius) =>
        canvas.Fill(Ellipse(x, y, radius, 7), Brush.Soft(Shadow.Faded(0.6f), 1.5f));

    /// <summary>
    /// The outline takes the shade colour in place of the darker edge, so that it does not swamp so
    /// small a star.
    /// </summary>
    public static void Twinkle(this SKCanvas canvas, float x, float y, float radius) =>
        canvas.Solid(Glint(x, y, radius), Gold with { Edge = Gold.Shade }, lip: 0, edge: 1.2f);

    private static void Television(SKCanvas canvas)
    {
        canvas.Ground(100, 184, 76);
        // Aerials and legs come before the cabinet and the aerials' foot, which hide their inner
        // ends. The mirror line at 100 is the middle of the sprite.
        canvas.BothSides(
            100,
            () =>
            {
                canvas.Stroke("M98 52L70 22M56 166L49 181", Ink, 7);
                canvas.Solid(Circle(68, 20, 8), Gold, lip: 3);
            }
        );
        canvas.Solid(Ellipse(100, 54, 21, 13), Gold);
        canvas.Solid(Rect(16, 54, 168, 116, 28), Coral, lip: 9);
        // One outline serves the rim, the hollow and the clip for the shine, so the three stay
        // aligned if the screen is moved.
        var screen = Rect(31, 68, 110, 81, 18);
        canvas.Stroke(screen, Coral.Edge, 6);
        canvas.Hollow(screen, Sky.Main, Sky.Shade, 5);
        canvas.Within(screen, () => canvas.Shine("M30 130L92 66", 22, 0.35f));
        canvas.Solid(
            "M71 94Q71 85 79 89L106 105Q112 109 106 113L79 129Q71 133 71 124Z",
            Cream with
            {
                Edge = Sky.Edge,
            },
            lip: 0
        );
        canvas.Solid(Circle(163, 84, 8), Gold, lip: 3, edge: 2);
        canvas.Solid(Circle(163, 109, 8), Cream with { Edge = Coral.Edge }, lip: 3, edge: 2);
        canvas.Stroke("M155 131H171M155 141H171", Coral.Edge, 4);
    }

    private static void Gift(SKCanvas canvas)
    {
        canvas.Ground(80, 148, 62);
        canvas.Solid(Rect(28, 70, 104, 77, 12), Coral, lip: 7);
        // Shade cast by the lid. The lid and its edge later cover this band down to y 84, so about
        // 6 units of it remain in view.
        canvas.Fill(Rect(28, 76, 104, 14, 0), Coral.Shade);
        canvas.Fill(
            Circle(43, 104, 4) + Circle(54, 124, 4) + Circle(117, 104, 4) + Circle(106, 124, 4),
            White.Faded(0.55f)
        );
        canvas.Solid(Rect(69, 76, 22, 72, 1), Gold, lip: 8, edge: 2);
        // The loops reach down to about y 54 and the lid starts at 52, so the lid must follow them
        // to tuck them in; the knot then covers the middle.
        canvas.BothSides(
            80,
            () =>
            {
                canvas.Solid("M78 50C70 14 40 6 35 26C31 44 54 54 78 50Z", Gold);
                canvas.Fill("M72 46C64 30 52 26 50 32C48 39 60 45 72 46Z", Gold.Edge.Faded(0.7f));
            }
        );
        canvas.Solid(Rect(18, 52, 124, 29, 10), Coral);
        canvas.Solid(Rect(66, 51, 28, 31, 2), Gold, edge: 2);
        canvas.Solid(Rect(69, 36, 22, 19, 8), Gold, lip: 4);
        canvas.Shine("M28 60H52", 4, 0.55f);
        canvas.Twinkle(145, 28, 11);
    }

    private static void AlarmClock(SKCanvas canvas)
    {
        canvas.BothSides(
            40,
            () =>
            {
                // The second stroke starts on the mirror line at x 40, so its bar to 35 becomes a
                // handle from 35 to 45.
                canvas.Stroke("M26 64L19 74M40 16V9H35", Ink, 5);
                canvas.Solid("M9 27C1 14 17 1 29 11Z", Gold, lip: 2, edge: 2);
            }
        );
        canvas.Solid(Circle(40, 44, 28), Coral, lip: 3, edge: 2.5f);
        canvas.Hollow(Circle(40, 43, 21), White, Sand.Main, 2.5f);
        canvas.Stroke(Spokes(40, 43, 16, 17.5f, 4), Cream.Edge, 2.5f);
        canvas.Stroke("M40 32V44L48 49", Ink, 4);
    }

    private static void Trophy(SKCanvas canvas)
    {
        canvas.Ground(80, 149, 50);
        canvas.BothSides(80, () => canvas.Cord("M42 34H24Q15 34 16 46Q19 72 52 78", Gold, 8));
        // Solid fades from Light to Main, so a shaded Light darkens the top of the stem, just
        // below the bowl. The bowl and the base, drawn later, cover its two ends.
        canvas.Solid("M71 92H89Q87 112 102 124H58Q73 112 71 92Z", Gold with { Light = Gold.Shade });
        canvas.Solid("M38 20H122V50C122 82 102 100 80 100S38 82 38 50Z", Gold, lip: 8);
        canvas.Solid(Rect(32, 12, 96, 14, 7), Gold, lip: 4);
        canvas.Solid(Star(80, 59, 25), Cream with { Edge = Gold.Shade }, lip: 0, edge: 2);
        canvas.Shine("M48 36V50Q48 62 53 70", 5);
        canvas.Solid(Rect(44, 123, 72, 24, 8), Teal);
        canvas.Fill(Rect(64, 129, 32, 9, 4), Gold.Light);
        canvas.Twinkle(138, 104, 11);
    }

    private static void Calendar(SKCanvas canvas)
    {
        canvas.Solid(Rect(11, 17, 74, 71, 14), Cream with { Edge = Cream.Edge.Darker(0.15f) });
        // The corner arcs of 14 repeat the corner radius of the sheet beneath, so the band follows
        // its outline exactly.
        canvas.Solid("M11 38V31a14 14 0 0 1 14 -14H71a14 14 0 0 1 14 14V38Z", Coral, lip: 3);
        canvas.Cord("M30 10V23M66 10V23", Gold, 6, 2.5f);
        canvas.Solid(Star(48, 63, 20), Gold, lip: 2.5f, edge: 2);
    }
}
