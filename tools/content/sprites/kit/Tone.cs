using static TwinTales.Content.Colors;

namespace TwinTales.Content.Sprites;

/// <summary>One colour of the interface, from its lit top to its outline.</summary>
internal sealed record Tone(SKColor Light, SKColor Main, SKColor Shade, SKColor Edge)
{
    public static readonly Tone Orange = Of(0xFFB84D, 0xFF9A2E, 0xE0741A, 0xB85612);
    public static readonly Tone Teal = Of(0x4FD1C0, 0x2BB5A8, 0x1A9088, 0x13716E);
    public static readonly Tone Cream = Of(0xFFFFFA, 0xFFF6E2, 0xEBCD9A, 0xC79A5E);
    public static readonly Tone Gold = Of(0xFFE97A, 0xFFCB33, 0xF9A51E, 0xC4701A);
    public static readonly Tone Coral = Of(0xFF8670, 0xF4614F, 0xD4443C, 0xA53032);
    public static readonly Tone Green = Of(0x8BDD5C, 0x58BF43, 0x3C9E39, 0x2A7A30);
    public static readonly Tone Sky = Of(0xE9FBFF, 0xA5E3FA, 0x7FCDF0, 0x3A8DBD);
    public static readonly Tone Blue = Of(0x74D0FB, 0x3FAEF0, 0x2A8FDB, 0x1F66A8);
    public static readonly Tone Stone = Of(0xB9AFA5, 0xA1958B, 0x84776F, 0x655850);
    public static readonly Tone Sand = Of(0xE6D3B0, 0xEEDDBD, 0xF3E5C9, 0xC4A87C);
    public static readonly Tone Rust = Of(0xD08C84, 0xBA6E68, 0x9C5655, 0x784245);

    public static readonly SKColor Ink = Rgb(0x5A3A22);
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Shadow = Rgb(0x47260F).Faded(0.3f);

    public static Tone Of(uint light, uint main, uint shade, uint edge) =>
        new(Rgb(light), Rgb(main), Rgb(shade), Rgb(edge));
}
