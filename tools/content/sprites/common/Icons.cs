/*
 * Builds single-colour icons from SVG path text. Each entry of All names the parts it needs, and
 * Icon turns them into a sprite whose painter lays down the white shapes first and then cuts the
 * holes and slits out of them. The cuts leave transparency, not a second colour, so a tint applied
 * by the game colours the glyph alone. Because the painting order is fixed in Icon, an entry only
 * chooses which part a path belongs to.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>White glyphs for the game to tint: one line weight, and no sharp corner.</summary>
internal static class Icons
{
    /// <summary>
    /// The paths are written for a square of this size, so changing the number alone would crop or
    /// shift the glyphs instead of scaling them.
    /// </summary>
    private const int Side = 64;

    /// <summary>
    /// Parts are joined as text, so each piece must start with its own move command. Arc angles run
    /// clockwise from the top and may pass 360: the ring of "retry" goes from 118 to 410, which is
    /// 50 degrees on the next turn, and ends at the long side of its arrowhead.
    /// </summary>
    public static Sprite[] All =>
        [
            Icon("play", solid: "M19 12L53 32L19 52Z"),
            Icon("pause", solid: Rect(16, 12, 9, 40, 2) + Rect(39, 12, 9, 40, 2)),
            Icon("close", bold: "M15 15L49 49M49 15L15 49"),
            Icon("check", bold: "M11 34L25 48L53 17"),
            Icon("retry", solid: "M55 11V27H39Z", bold: Arc(31, 33, 20, 118, 410)),
            Icon("next", solid: "M35 14L56 32L35 50Z", bold: "M11 32H36"),
            Icon("left", bold: "M40 12L20 32L40 52"),
            Icon("right", bold: "M24 12L44 32L24 52"),
            Icon("map", solid: "M8 18L23.5 11L40.5 19L56 12V46L40.5 53L23.5 45L8 52Z", slits: "M23.5 5V58M40.5 5V58"),
            Icon(
                "locate",
                solid: "M32 57C22 46 14 37 14 26a18 18 0 0 1 36 0C50 37 42 46 32 57Z",
                holes: Circle(32, 26, 8.5f)
            ),
            Icon(
                "music",
                solid: Ellipse(16, 48, 7, 5.5f) + Ellipse(44, 43, 7, 5.5f) + "M23 14L51 9V17L23 22Z",
                lines: "M23 47V15M51 42V10"
            ),
            Icon(
                "sound",
                solid: "M8 25H17L30 13V51L17 39H8Z",
                lines: Arc(30, 32, 14, 58, 122) + Arc(30, 32, 26, 50, 130)
            ),
            Icon(
                "vibrate",
                solid: Rect(22, 10, 20, 44, 3),
                lines: "M11 20L6 28L11 36L6 44M53 20L58 28L53 36L58 44",
                holes: Rect(25, 14, 14, 30, 2)
            ),
            Icon("plus", bold: "M32 12V52M12 32H52"),
            Icon(
                "video",
                solid: Rect(7, 14, 50, 36, 7),
                holes: "M24 24Q24 19.5 28 22L42 30Q45 32 42 34L28 42Q24 44.5 24 40Z"
            ),
            Icon(
                "cart",
                solid: "M18 16H56L52 31H21Z" + Circle(25, 54, 2.5f) + Circle(47, 54, 2.5f),
                lines: "M6 9H15L23 42H50"
            ),
            Icon(
                "gift",
                solid: Rect(9, 24, 46, 7, 1) + Rect(13, 38, 38, 17, 2),
                lines: "M32 21C26 2 10 12 22 21M32 21C38 2 54 12 42 21",
                slits: "M32 24V62M4 35H60"
            ),
            Icon(
                "lock",
                solid: Rect(14, 30, 36, 25, 4),
                lines: "M21 30V20a11 11 0 0 1 22 0V30",
                holes: Circle(32, 40, 5),
                slits: "M32 42V49"
            ),
            Icon("skip", solid: "M12 14L38 32L12 50Z" + Rect(47, 13, 5, 38, 1)),
            Icon("user", solid: Circle(32, 19, 10) + "M12 54C12 34 52 34 52 54Z"),
            Icon("settings", solid: Circle(32, 32, 17), bold: Spokes(32, 32, 16, 22.5f, 8), holes: Circle(32, 32, 9)),
            Icon("info", solid: Circle(32, 32, 24), holes: Circle(32, 19, 4.5f) + Rect(28, 27, 8, 22, 4)),
            Icon(
                "signal",
                solid: Circle(32, 50, 3.5f),
                lines: Arc(32, 51, 15, -45, 45) + Arc(32, 51, 26, -45, 45) + Arc(32, 51, 37, -45, 45)
            ),
            Icon("clock", lines: Circle(32, 32, 24) + "M32 19V33L41 39"),
            Icon("globe", lines: Circle(32, 32, 24) + Ellipse(32, 32, 10, 24) + "M8 32H56M13 20H51M13 44H51"),
            Icon(
                "dice",
                solid: Rect(10, 10, 44, 44, 10),
                holes: Circle(22, 22, 4.5f)
                    + Circle(42, 22, 4.5f)
                    + Circle(32, 32, 4.5f)
                    + Circle(22, 42, 4.5f)
                    + Circle(42, 42, 4.5f)
            ),
        ];

    /// <param name="solid">Filled, and grown by half a line so that its corners are round.</param>
    /// <param name="holes">Shapes cut out of the rest; <paramref name="slits"/> are lines cut out of it.</param>
    private static Sprite Icon(
        string name,
        string solid = "",
        string lines = "",
        string bold = "",
        string holes = "",
        string slits = ""
    ) =>
        new(
            $"icon_{name}",
            Side,
            Side,
            canvas =>
            {
                canvas.Fill(solid, White);
                // The line of 7 adds 3.5 units around a solid, so paths need that much room at the
                // sprite's edge: the body of "video" spans 7 to 57 and paints 3.5 to 60.5.
                canvas.Stroke(solid + lines, White, 7);
                // Reaches 5.5 units to either side, for glyphs that are made of a stroke alone and
                // would look thin at the normal weight.
                canvas.Stroke(bold, White, 11);
                // Has to follow the strokes, which can reach into a hole: the left side of
                // "vibrate" is painted up to 25.5, while its screen is cut from 25.
                canvas.Erase(holes);
                // Also parts shapes that have grown together. In "gift" the lid grows down to 34.5
                // and the box up to 34.5, and the slit at 35 clears 33 to 37 between them.
                canvas.Erase(slits, 4);
            }
        );
}
