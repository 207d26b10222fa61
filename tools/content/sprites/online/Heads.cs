using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>A head for each class, in the colours of its figure: the warrior's red to the paladin's white and gold.</summary>
internal static class Heads
{
    private static readonly Tone Skin = Of(0xFFE6CF, 0xFFD5B5, 0xF2B98F, 0xC98C63);
    private static readonly Tone Purple = Of(0xC7A2F2, 0xA77BE0, 0x8458C2, 0x623C99);
    private static readonly Tone Hair = Of(0x9A6A45, 0x7A4E30, 0x5E3A22, 0x442816);

    public static Sprite[] All =>
        [
            new("role_1", 128, 128, c => Head(c, Coral, Hair)),
            new("role_2", 128, 128, c => Head(c, Blue, Hair)),
            new("role_3", 128, 128, c => Head(c, Purple, Gold)),
            new("role_4", 128, 128, c => Head(c, Green, Hair)),
            new("role_5", 128, 128, c => Head(c, Cream, Gold)),
        ];

    private static void Head(SKCanvas canvas, Tone coat, Tone hair)
    {
        canvas.Shadow(Circle(64, 64, 58), 5);
        canvas.Solid(Circle(64, 64, 56), coat, lip: 6, edge: 2);
        canvas.Solid(Circle(64, 60, 34), Skin, lip: 4, edge: 2);
        canvas.Solid("M30 58Q30 24 64 24Q98 24 98 58Q86 40 64 42Q42 40 30 58Z", hair, lip: 3, edge: 2);
        canvas.Fill(Circle(52, 66, 4.5f), Ink);
        canvas.Fill(Circle(76, 66, 4.5f), Ink);
        canvas.Fill(Ellipse(44, 76, 6, 3.5f), Coral.Main.Faded(0.45f));
        canvas.Fill(Ellipse(84, 76, 6, 3.5f), Coral.Main.Faded(0.45f));
        canvas.Cord("M57 80Q64 86 71 80", Tone.Of(0x5A3A22, 0x5A3A22, 0x5A3A22, 0x5A3A22), 3, 0);
    }
}
