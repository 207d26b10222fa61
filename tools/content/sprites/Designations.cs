/*
 * Builds one ribbon sprite for each row of the table, in table order. The drawing is a delegate
 * that runs later: it paints the band, then a highlight, the outline and finally the emblems, each
 * layer over the one before.
 */
namespace TwinTales.Content.Sprites;

/// <summary>The titles shown as pictures over a name plate: a ribbon of the title's colour with its emblems.</summary>
internal static class Designations
{
    private const int Width = 240;
    private const int Height = 52;

    // By the icon names of the designation table: the emblem, repeated at both ends, and the ribbon's colour.
    private static readonly (string Icon, string Prop, uint Colour)[] Ribbons =
    [
        ("designation_champion", "crown", 0xE0A21E),
    ];

    public static Sprite[] All(Func<string, Prop> props) => [.. Ribbons.Select(ribbon => Ribbon(ribbon, props))];

    private static Sprite Ribbon((string Icon, string Prop, uint Colour) ribbon, Func<string, Prop> props) =>
        new(
            ribbon.Icon,
            Width,
            Height,
            canvas =>
            {
                // The table colour has no alpha, so full opacity is added here.
                var colour = new SKColor(0xFF000000 | ribbon.Colour);
                using var fill = new SKPaint { Color = colour, IsAntialias = true };
                using var edge = new SKPaint
                {
                    Color = new SKColor(0xFF5A3A22),
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 4,
                };
                using var shine = new SKPaint { Color = new SKColor(0x66FFFFFF), IsAntialias = true };
                // The band is 180 by 36 pixels, so a corner radius of 18, half its height, makes
                // both ends semicircles.
                var band = new SKRect(30, 8, Width - 30, Height - 8);
                canvas.DrawRoundRect(band, 18, 18, fill);
                canvas.DrawRoundRect(
                    new SKRect(band.Left + 10, band.Top + 5, band.Right - 10, band.MidY - 2),
                    8,
                    8,
                    shine
                );
                // Drawn after the highlight, so the outline stays unbroken on top.
                canvas.DrawRoundRect(band, 18, 18, edge);
                var emblem = props(ribbon.Prop);
                // A 48 pixel square from x 4 to 52, which overlaps the band's end at 30; the next
                // call mirrors it from 188 to 236. A third emblem, 32 pixels wide, sits in the
                // middle.
                emblem.Draw(canvas, new SKRect(4, 2, 4 + Height - 4, Height - 2));
                emblem.Draw(canvas, new SKRect(Width - Height, 2, Width - 4, Height - 2));
                emblem.Draw(canvas, new SKRect(Width / 2f - 16, Height / 2f - 16, Width / 2f + 16, Height / 2f + 16));
            }
        );
}
