using static TwinTales.Content.Colors;

namespace TwinTales.Content.Levels;

/// <summary>A time of day.</summary>
/// <param name="Tint">Multiplies the scenery. Props take less of it, so that they stay readable at night.</param>
/// <param name="SunHeight">From 0 on the horizon to 1 at the top of the picture.</param>
internal sealed record Light(
    SKColor Zenith,
    SKColor Haze,
    SKColor Tint,
    SKColor Sun,
    float SunHeight,
    bool LampsOn = false,
    bool Stars = false
)
{
    public static readonly Light Morning = new(Rgb(0x8FCBF2), Rgb(0xFFEBD6), Rgb(0xFFFAF6), Rgb(0xFFF4C2), 0.4f);
    public static readonly Light Noon = new(Rgb(0x4DB2F0), Rgb(0xD5F2FB), SKColors.White, Rgb(0xFFE873), 0.75f);
    public static readonly Light Golden = new(Rgb(0x78C2D8), Rgb(0xFFE7A0), Rgb(0xFFF5DE), Rgb(0xFFF6C8), 0.5f);
    public static readonly Light Sunset = new(
        Rgb(0x9A7BD0),
        Rgb(0xFFBE7D),
        Rgb(0xFCE8DA),
        Rgb(0xFFEDA8),
        0.4f,
        LampsOn: true
    )
    {
        Lift = Rgb(0x0A020C),
    };
    public static readonly Light Night = new(
        Rgb(0x232C72),
        Rgb(0x6C7CC9),
        Rgb(0x8CA8C8),
        Rgb(0xFFF6D0),
        0.7f,
        LampsOn: true,
        Stars: true
    )
    {
        Lift = Rgb(0x081438),
    };

    /// <summary>Added to the scenery after the tint, which alone would turn greens and yellows grey.</summary>
    public SKColor Lift { get; init; } = SKColors.Black;

    public SKColor PropTint => Tint.Lighter(0.75f);

    /// <summary>The same hour in a lit room: the window shows it, and the walls only hint at it.</summary>
    public Light Indoors => this with { Tint = Tint.Mix(Rgb(0xFFF6E8), 0.75f), Lift = SKColors.Black };
}
