/*
 * Draws the fish counters, the rings and marks laid over pictures, the hint hand, the stamps and
 * the confetti. All ties each sprite name and size to a painter, and the painters build a mark
 * from strokes and fills laid widest first. Edged and Stamp are shared by marks that differ only
 * in outline and colour, while both fish use the same two outlines.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>What is laid over the pictures and the score. The pictures have every colour, so marks have two edges.</summary>
internal static class PlayMarks
{
    private const string FishBody = "M5 43C14 20 46 15 62 43C46 69 14 64 5 43Z";
    private const string FishFins =
        "M56 43Q64 27 78 25Q80 26 74 43Q80 60 78 61Q64 59 56 43ZM26 27Q33 12 49 15Q47 23 50 32Z";

    public static Sprite[] All =>
        [
            new("fish", 84, 84, Fish),
            new("fish_empty", 84, 84, EmptyFish),
            new("found_ring", 128, 128, c => Edged(c, Circle(64, 64, 53.5f), Colors.Rgb(0xFF3D6E), 10)),
            new("miss_mark", 96, 96, c => Edged(c, "M30 30L66 66M66 30L30 66", Colors.Rgb(0xE2483D), 11)),
            new("hint_ring", 160, 160, HintRing),
            new("hint_hand", 96, 96, Hand),
            new("stamp_taken", 96, 96, c => Stamp(c, Green, "M30 47L43 60L66 34")),
            new("stamp_missed", 96, 96, c => Stamp(c, Rust, "M34 32L62 60M62 32L34 60")),
            new("confetti_1", 32, 32, c => c.Solid(Rect(9, 3, 14, 26, 3), Bare(Coral), lip: 4, edge: 1)),
            new("confetti_2", 32, 32, c => c.Solid(Star(16, 17, 17), Bare(Gold), lip: 2, edge: 1)),
            new("confetti_3", 32, 32, c => c.Stroke("M7 26C5 13 18 22 16 15S22 4 26 6", Teal.Light, 7)),
            new("confetti_4", 32, 32, c => c.Solid(Circle(16, 16, 10), Bare(Blue), lip: 3, edge: 1)),
        ];

    /// <summary>
    /// Swaps the dark edge for the shade colour, which gives the tiny confetti a softer rim.
    /// </summary>
    private static Tone Bare(Tone tone) => tone with { Edge = tone.Shade };

    private static void Fish(SKCanvas canvas)
    {
        // A stroke of 9 reaches 4.5 units beyond the outline. The solids' own edge covers 2.5 of
        // them, leaving a white rim of 2.
        canvas.Stroke(FishFins + FishBody, White, 9);
        canvas.Solid(FishFins, Blue with { Main = Blue.Shade }, lip: 0, edge: 2.5f);
        canvas.Solid(FishBody, Blue, lip: 0, edge: 2.5f);
        canvas.Within(FishBody, () => canvas.Fill(Ellipse(32, 64, 32, 15), Sky.Light));
        canvas.Shine("M37 32q5 4 0 8M37 40q5 4 0 8M46 36q5 4 0 8", 2.5f);
        canvas.Fill(Circle(21, 39, 6.5f), White);
        canvas.Fill(Circle(20.5f, 39, 4), Blue.Edge.Darker(0.7f));
        canvas.Fill(Circle(19.5f, 37.5f, 1.4f), White);
    }

    private static void EmptyFish(SKCanvas canvas)
    {
        // A width of 5 reaches 2.5 units out, the same as the full fish's dark edge, so the two
        // silhouettes match.
        canvas.Stroke(FishFins + FishBody, Sand.Edge, 5);
        canvas.Fill(FishFins, Sand.Edge.Lighter(0.35f));
        canvas.Hollow(FishBody, Sand.Light, Sand.Edge.Lighter(0.35f));
        canvas.Fill(Circle(21, 40, 3.5f), Sand.Edge);
    }

    /// <summary>
    /// Each narrower stroke covers the middle of the last. Whatever the width, a white rim of 2.5
    /// and a dark rim of 1.75 remain on each side.
    /// </summary>
    private static void Edged(SKCanvas canvas, string mark, SKColor color, float width)
    {
        canvas.Stroke(mark, Ink.Darker(0.5f).Faded(0.85f), width + 8.5f);
        canvas.Stroke(mark, White, width + 5);
        canvas.Stroke(mark, color, width);
    }

    private static void HintRing(SKCanvas canvas)
    {
        canvas.Stroke(Circle(80, 80, 62), Brush.Soft(Gold.Light.Faded(0.9f), 4), 16);
        // Eight arcs of 24 degrees start 45 degrees apart, which leaves gaps of 21. Joined into
        // one outline, they go through Edged together.
        var dashes = Enumerable.Range(0, 8).Select(i => Arc(80, 80, 62, i * 45 - 12, i * 45 + 12));
        Edged(canvas, string.Concat(dashes), Gold.Main, 8);
    }

    /// <summary>A white glove whose fingertip is at (38, 4).</summary>
    private static void Hand(SKCanvas canvas)
    {
        const string glove =
            "M30 52V14a8 8 0 0 1 16 0V35C48 29 58 30 59 38C62 33 70 35 71 42C75 38 82 41 82 48V58Q82 71 72 78H39"
            + "Q30 72 14 54C9 47 17 40 24 46Z";
        canvas.Shadow(glove, 9);
        // With Light and Main both white, the glove has no gradient, and only the lip of shade
        // gives it depth.
        canvas.Solid(glove, Cream with { Light = White, Main = White, Edge = Ink }, lip: 6);
        canvas.Stroke("M46 35V47M59 38V48M71 42V50", Ink, 2.5f);
        canvas.Solid(Rect(35, 77, 41, 13, 5), Orange with { Edge = Ink }, lip: 3);
    }

    private static void Stamp(SKCanvas canvas, Tone tone, string mark)
    {
        canvas.Shadow(Circle(48, 48, 43), 5);
        canvas.Fill(Circle(48, 48, 43), White);
        // Radius 36 plus an edge of 2 leaves 5 units of the white disc showing as a ring.
        canvas.Solid(Circle(48, 48, 36), tone, edge: 2);
        // The same mark 3 units lower, in shade, makes the white one above it look raised.
        canvas.At(0, 3, () => canvas.Stroke(mark, tone.Shade, 11));
        canvas.Stroke(mark, White, 11);
    }
}
