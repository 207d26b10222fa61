using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>The server list's state lights and its two labels.</summary>
internal static class ServerMarks
{
    private static readonly Tone Idle = Of(0xD9D4CE, 0xBFB8B0, 0xA39A91, 0x80766D);

    public static Sprite[] All =>
        [
            new("ui_serverlist_6", 64, 64, c => Light(c, Idle)),
            new("ui_serverlist_7", 64, 64, c => Light(c, Green)),
            new("u_orange", 64, 64, c => Light(c, Gold)),
            new("u_red", 64, 64, c => Light(c, Coral)),
            new("ui_serverlist_zx1", 120, 56, c => Label(c, Coral)),
            new("ui_serverlist_zx2", 120, 56, c => Label(c, Teal)),
        ];

    // A round lamp with a gloss, that reads as a traffic light at a glance.
    private static void Light(SKCanvas canvas, Tone tone)
    {
        canvas.Shadow(Circle(32, 32, 26), 4);
        canvas.Solid(Circle(32, 32, 24), tone, lip: 4, edge: 2);
        canvas.Shine(Arc(32, 32, 16, -60, -20), 4, 0.8f);
    }

    private static void Label(SKCanvas canvas, Tone tone)
    {
        canvas.Shadow(Rect(4, 4, 112, 48, 20), 3);
        canvas.Solid(Rect(5, 5, 110, 46, 19), tone, lip: 4, edge: 2);
    }
}
