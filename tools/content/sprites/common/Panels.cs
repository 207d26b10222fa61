/*
 * Draws the backgrounds that the game stretches to fit their content. Each painter builds its look
 * from stacked rounded rectangles, where a lower layer shows as a rim or a foot because the next
 * one is smaller. The border given in All must enclose the corners and any ornament, since only
 * what lies between the borders is stretched. Many shapes stand in from the sprite's edge to leave
 * room for a shadow or glow, and that margin is part of the sprite's size.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>The stretching grounds that text and controls stand on.</summary>
internal static class Panels
{
    private static readonly SKColor WellFloor = Colors.Rgb(0xF5E4C1);
    private static readonly SKColor WellShade = Colors.Rgb(0xE5CC9F);

    /// <summary>
    /// A border must stay below the full size, or Atlas throws: the panel's 84 on both sides leaves
    /// 8 of 176. Where top and bottom are 0, as in the ribbon and the bars, there are no fixed
    /// rows, so the art is meant for its own height.
    /// </summary>
    public static Sprite[] All =>
        [
            new("panel", 176, 176, Panel, new(84)),
            new("card", 104, 104, Card, new(48)),
            new("card_glow", 104, 104, GlowingCard, new(48)),
            new("well", 80, 80, c => c.Hollow(Rect(0, 0, 80, 80, 28), WellFloor, WellShade, 5), new(36)),
            new("ribbon", 232, 110, Ribbon, new(112, 0, 112, 0)),
            new("pill", 96, 80, Pill, new(44, 39, 44, 39)),
            new("toast", 72, 60, c => c.Fill(Rect(0, 0, 72, 60, 29), Ink.Darker(0.2f)), new(32, 29, 32, 29)),
            new("field", 64, 64, Field, new(28)),
            new(
                "bar_track",
                48,
                36,
                c => c.Hollow(Rect(0, 0, 48, 36, 18), WellShade, Cream.Edge.Lighter(0.3f), 3),
                new(20, 0, 20, 0)
            ),
            new("bar_fill", 36, 28, BarFill, new(14, 0, 14, 0)),
            new("bar_fill_plain", 36, 28, PlainBarFill, new(14, 0, 14, 0)),
            new("rounded", 56, 56, c => c.Fill(Rect(0, 0, 56, 56, 24), White), new(24)),
            new("frame", 80, 80, Frame, new(36)),
            new("bubble", 96, 96, Bubble, new(44)),
            new("bubble_tail", 44, 32, BubbleTail),
        ];

    private static void Panel(SKCanvas canvas)
    {
        var body = Rect(24, 24, 128, 128, 48);
        canvas.Shadow(body, 24);
        canvas.Fill(body, Colors.Rgb(0xD08F45));
        // Is 9 units shorter than the body below it, which leaves the darker colour showing as a
        // thick foot.
        canvas.Fill(Rect(24, 24, 128, 119, 48), Colors.Rgb(0xF7C878));
        canvas.Stroke(Rect(27.5f, 27.5f, 121, 112, 44.5f), Colors.Rgb(0xFFDFA0), 3);
        // Inset by 11 with the radius reduced from 48 to 37, so the corners stay concentric with
        // the body's.
        canvas.Hollow(Rect(35, 35, 106, 97, 37), Cream.Main, WellFloor);
    }

    private static void Card(SKCanvas canvas)
    {
        var body = Rect(12, 12, 80, 80, 26);
        canvas.Fill(body, Brush.Soft(Shadow.Faded(0.6f), 3));
        canvas.Fill(body, Cream.Shade);
        // Leaves 1.5 units of shade at the sides and 6 at the foot.
        canvas.Fill(Rect(13.5f, 13.5f, 77, 72.5f, 24.5f), White);
    }

    /// <summary>
    /// Keeps the size, border and 12 unit inset of the plain card, so one can take the other's
    /// place without moving its content.
    /// </summary>
    private static void GlowingCard(SKCanvas canvas)
    {
        canvas.Fill(Rect(9, 9, 86, 86, 29), Brush.Soft(Gold.Main, 3.6f));
        canvas.Fill(Rect(11, 11, 82, 82, 27), Gold.Shade);
        canvas.Fill(Rect(12, 12, 80, 76, 26), Gold.Main);
        canvas.Fill(Rect(18, 18, 68, 64, 20), Colors.Rgb(0xFFFADC));
    }

    private static void Ribbon(SKCanvas canvas)
    {
        const string tail = "M84 32H12Q4 32 8 39L24 67L8 95Q4 102 12 102H76Q84 102 84 94Z";
        // Light, main and shade are each a step darker than in Coral, which sets the tails behind
        // the band.
        var back = new Tone(Coral.Main, Coral.Shade, Coral.Shade.Darker(0.1f), Coral.Edge);
        // The tail is drawn for the left end only and mirrored about 116, half of the width of
        // 232.
        canvas.BothSides(
            116,
            () =>
            {
                canvas.Shadow(tail, 7);
                canvas.Solid(tail, back, edge: 2);
                // The fold of cloth under the band. The band is painted later and ends at 94, so
                // only the part from there to 103 shows.
                canvas.Fill("M50 88H85V96Q84 103 76 103Z", Coral.Edge.Darker(0.2f));
            }
        );
        var band = Rect(46, 10, 140, 84, 18);
        canvas.Shadow(band, 10);
        canvas.Solid(band, Coral, lip: 7, edge: 2);
        canvas.Shine("M54 30Q54 17 67 17H165Q178 17 178 30", 3, 0.35f);
    }

    private static void Pill(SKCanvas canvas)
    {
        var body = Rect(7, 7, 82, 66, 32);
        canvas.Shadow(Rect(6, 6, 84, 68, 33), 6);
        canvas.Solid(body, Cream with { Light = Cream.Main }, edge: 1.5f);
    }

    private static void Field(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 64, 64, 22), Cream.Shade);
        canvas.Hollow(Rect(3, 3, 58, 58, 19), White, WellFloor.Lighter(0.4f));
    }

    private static void BarFill(SKCanvas canvas)
    {
        canvas.Solid(Rect(1, 1, 34, 26, 13), Orange with { Edge = Orange.Shade }, lip: 3, edge: 1);
        canvas.Shine("M11 7.5H25", 4, 0.45f);
    }

    // The same bar in light grey, for a tint that shows as its own colour: the orange one turns a green tint olive.
    private static void PlainBarFill(SKCanvas canvas)
    {
        canvas.Solid(Rect(1, 1, 34, 26, 13), Plain, lip: 3, edge: 1);
        canvas.Shine("M11 7.5H25", 4, 0.45f);
    }

    /// <summary>
    /// Its edge equals its shade, as in the orange bar, so the two bars differ in colour and not in
    /// shape.
    /// </summary>
    private static readonly Tone Plain = Tone.Of(0xFFFFFF, 0xF2F2F2, 0xCFCFCF, 0xCFCFCF);

    private static void Frame(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 80, 80, 24), Cream.Edge);
        canvas.Fill(Rect(2, 2, 76, 76, 22), Cream.Light);
        canvas.Fill(Rect(12, 12, 56, 56, 12), Cream.Shade);
        // Cuts a real opening, so that a picture behind the frame shows through. It is 2 units
        // smaller on each side than the shaded layer, which remains as a thin inner line.
        canvas.Erase(Rect(14, 14, 52, 52, 10));
    }

    private static void Bubble(SKCanvas canvas)
    {
        var body = Rect(8, 8, 80, 80, 30);
        canvas.Shadow(body, 8);
        canvas.Fill(body, Cream.Edge);
        // The inset of 3 leaves an outline as thick as the line on the tail, so the two join
        // evenly.
        canvas.Fill(Rect(11, 11, 74, 74, 27), White);
    }

    /// <summary>Its top 6 units cover the bubble's lower outline.</summary>
    private static void BubbleTail(SKCanvas canvas)
    {
        const string tail = "M2 4.5Q9 4.5 12 11L19 25Q22 30 25 25L32 11Q35 4.5 42 4.5";
        // The added commands close the shape along the top edge for the fill only. The stroke
        // below uses the open path, so no line crosses the joint with the bubble.
        canvas.Fill(tail + "V0H2Z", White);
        canvas.Stroke(tail, Cream.Edge, 3);
    }
}
