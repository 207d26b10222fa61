namespace TwinTales.Content.Models;

using static Paint;

/// <summary>The warm colours shared by figures, parts and scenery.</summary>
internal static class Palette
{
    public static readonly Vector4 Skin = Rgb(0xF8CFAE);
    public static readonly Vector4 Eye = Rgb(0x3B2730);
    public static readonly Vector4 White = Rgb(0xFFFDF6);
    public static readonly Vector4 Blush = Rgb(0xF49C98);
    public static readonly Vector4 Lips = Rgb(0xB3474F);
    public static readonly Vector4 Steel = Rgb(0xD3DCE6);
    public static readonly Vector4 Gold = Rgb(0xF2C14E);
    public static readonly Vector4 Wood = Rgb(0x8B5A3C);
    public static readonly Vector4 Leather = Rgb(0x6E4B36);
    public static readonly Vector4 Cloth = Rgb(0x5B4A40);
    public static readonly Vector4 Magic = Rgb(0x7FE3FF);

    /// <summary>Hair colours 1 to 3 of role creation: chestnut, honey and rose.</summary>
    public static readonly Vector4[] Hair = [Rgb(0x8A4F2C), Rgb(0xF0C15A), Rgb(0xE0708C)];
}
