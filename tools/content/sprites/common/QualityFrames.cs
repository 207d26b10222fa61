/*
 * Makes one stretchable card for each colour in Rims, with the same size, body and border as the
 * plain card in Panels.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>A reward's card by its quality, common to rare: cream inside a rim of the quality's colour.</summary>
internal static class QualityFrames
{
    /// <summary>
    /// The position sets the sprite's name, from ui_common_icon01 to ui_common_icon05, so
    /// reordering the colours would change which quality each name shows.
    /// </summary>
    private static readonly uint[] Rims = [0xBDB5A6, 0x4FB52B, 0x3A78E0, 0x9E3FE6, 0xEC8A1C];

    public static Sprite[] All =>
        [
            .. Rims.Select(
                (rim, i) => new Sprite($"ui_common_icon0{i + 1}", 104, 104, c => Frame(c, Colors.Rgb(rim)), new(48))
            ),
        ];

    private static void Frame(SKCanvas canvas, SKColor rim)
    {
        var body = Rect(12, 12, 80, 80, 26);
        canvas.Fill(body, Brush.Soft(Shadow.Faded(0.6f), 3));
        canvas.Fill(body, rim.Darker(0.15f));
        canvas.Fill(Rect(12, 12, 80, 77, 26), rim);
        canvas.Fill(Rect(17, 17, 70, 66, 21), White);
        // A faint wash of the rim's colour over the top 22 of the 66 white units.
        canvas.Fill(Rect(17, 17, 70, 22, 21), rim.Faded(0.12f));
    }
}
