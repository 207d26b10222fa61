/*
 * Composes three pictures from one drawing of a magnifier. Draw places a handle and a lens at a
 * given point, scale and turn, and Few and Many call it repeatedly to build a group. Later calls
 * cover earlier ones, so the groups are listed from back to front.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>The magnifier, and the shop's packs of them.</summary>
internal static class Magnifiers
{
    public static Sprite[] All =>
        [
            new("magnifier", 140, 140, c => Draw(c, 56, 55, 1, -45)),
            new("magnifier_few", 200, 200, Few),
            new("magnifier_many", 200, 200, Many),
        ];

    /// <summary>Placed by the middle of its lens; unturned, its handle points down.</summary>
    public static void Draw(SKCanvas canvas, float x, float y, float scale, float degrees)
    {
        // Only the handle is turned. The lens is drawn upright over the handle's upper end, so its
        // highlights stay at the top left at any angle. A turn of -45 sends the handle to the
        // lower right.
        canvas.At(x, y, () => Handle(canvas), scale, degrees);
        canvas.At(x, y, () => Lens(canvas), scale);
    }

    private static void Handle(SKCanvas canvas)
    {
        canvas.Solid(Rect(-7, 42, 14, 20, 2), Gold, lip: 0);
        canvas.Solid(Rect(-12, 57, 24, 48, 11), Coral);
        canvas.Shine("M4 66V90", 4, 0.45f);
    }

    private static void Lens(SKCanvas canvas)
    {
        var glass = Circle(0, -1, 33);
        canvas.Solid(Circle(0, 0, 46), Gold);
        canvas.Stroke(glass, Gold.Edge, 5);
        canvas.Hollow(glass, Sky.Main, Sky.Shade, 5);
        // The broad streak is longer than the glass is wide, so it is clipped to the glass to keep
        // it off the gold rim.
        canvas.Within(glass, () => canvas.Shine("M-26 38L38 -26", 15, 0.35f));
        canvas.Shine(Arc(0, 0, 23, -80, -22), 7, 0.95f);
        canvas.Shine(Arc(0, 0, 41, -60, -25), 3);
    }

    private static void Few(SKCanvas canvas)
    {
        canvas.Ground(100, 183, 66);
        Draw(canvas, 44, 92, 0.78f, -12);
        Draw(canvas, 156, 92, 0.78f, 12);
        // The largest comes last to stand in front. Its handle ends at about 68 + 105 * 1.08 =
        // 181, just above the ground at 183.
        Draw(canvas, 100, 68, 1.08f, 0);
        canvas.Twinkle(26, 32, 13);
        canvas.Twinkle(172, 28, 10);
    }

    private static void Many(SKCanvas canvas)
    {
        canvas.Ground(100, 187, 82);
        Draw(canvas, 68, 38, 0.64f, -6);
        Draw(canvas, 132, 38, 0.64f, 6);
        Draw(canvas, 72, 100, 0.6f, -10);
        Draw(canvas, 128, 100, 0.6f, 10);
        Draw(canvas, 36, 78, 0.64f, -30);
        Draw(canvas, 164, 78, 0.64f, 30);
        Draw(canvas, 100, 66, 0.72f, 0);
        // The box follows the magnifiers so that it hides the lower ends of the handles, which
        // then seem to stand in it.
        canvas.Solid("M29 140H171L165 178Q164 186 155 186H45Q36 186 35 178Z", Teal, lip: 7);
        canvas.Solid(Rect(20, 129, 160, 19, 9), Teal with { Main = Teal.Light });
        canvas.Shine("M31 135H70", 4, 0.55f);
        canvas.Solid(Star(100, 166, 17), Gold, lip: 3, edge: 2);
        canvas.Twinkle(20, 28, 13);
        canvas.Twinkle(181, 24, 10);
    }
}
