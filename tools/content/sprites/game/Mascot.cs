/*
 * Paints two poses of one fox cub on a 220-unit square, one laughing and one in tears. Happy and
 * Sad lay much the same parts from back to front, so the order of the calls decides what covers
 * what. Head takes the droop of the ears and the face to paint as arguments, which lets both poses
 * share it. Paired parts are written for one side and mirrored by BothSides.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>The fox cub of the title, inked like the rest of the interface.</summary>
internal static class Mascot
{
    private const int Side = 220;
    private const int Middle = Side / 2;

    // The head is drawn about its own middle, so that it can tilt.
    private const string Skull =
        "M0 -46C36 -46 55 -24 59 1L70 13L60 18L65 25Q41 51 0 51Q-41 51 -65 25L-60 18L-70 13L-59 1C-55 -24 -36 -46 0 -46Z";

    private static readonly Tone Fur = Of(0xFFA95A, 0xFF9440, 0xEE7C2E, 0x8A421A);
    private static readonly Tone Paw = Of(0x84533B, 0x6B3F2C, 0x5A3323, 0x46291F);
    /// <summary>
    /// Static fields are initialized in textual order, so Paw must stay above this line.
    /// </summary>
    private static readonly SKColor Eye = Paw.Edge;
    private static readonly SKColor Blush = Colors.Rgb(0xFFB5A3);

    public static Sprite[] All => [new("mascot_happy", Side, Side, Happy), new("mascot_sad", Side, Side, Sad)];

    private static void Happy(SKCanvas canvas)
    {
        canvas.Ground(Middle, 208, 70);
        canvas.At(84, 194, () => Tail(canvas), degrees: -26);
        // Drawn before the body, which then covers the shoulder ends. The paw at x 39 is mirrored
        // about 110 to x 181.
        canvas.BothSides(Middle, () => Arm(canvas, "M88 152Q60 152 42 132", 39, 128));
        Body(canvas);
        Scarf(canvas);
        canvas.At(Middle, 88, () => Head(canvas, earDroop: 0, Laughing), degrees: -5);
        canvas.Twinkle(20, 64, 12);
        canvas.Twinkle(198, 56, 14);
    }

    private static void Sad(SKCanvas canvas)
    {
        canvas.Ground(Middle, 208, 70);
        canvas.At(88, 184, () => Tail(canvas), scale: 0.92f, degrees: -44);
        Body(canvas);
        // Here the arms follow the body, so that the paws, at x 98 and 122, meet in front of the
        // belly.
        canvas.BothSides(Middle, () => Arm(canvas, "M80 154Q78 172 94 174", 98, 174));
        Scarf(canvas);
        canvas.At(Middle, 92, () => Head(canvas, earDroop: 34, Tearful), degrees: 5);
    }

    /// <summary>From its root, up and to the left.</summary>
    private static void Tail(SKCanvas canvas)
    {
        const string brush = "M2 6C-44 18 -70 -20 -52 -66C-40 -46 -14 -48 -10 -24Q-8 -14 4 -12Z";
        canvas.Solid(brush, Fur);
        // The patch reaches beyond the brush and is clipped to it; only its zigzag lower edge
        // shows as a border in the fur.
        canvas.Within(brush, () => canvas.Fill("M-70 -24L-50 -34L-46 -24L-38 -38L-26 -34L-20 -70H-70Z", Cream.Main));
    }

    private static void Arm(SKCanvas canvas, string reach, float pawX, float pawY)
    {
        canvas.Cord(reach, Fur, 17);
        canvas.Solid(Circle(pawX, pawY, 10.5f), Paw, lip: 3);
    }

    private static void Body(SKCanvas canvas)
    {
        // The feet end at y 208, the middle of the ground patch. The body ends at 198 and, drawn
        // next, hides their tops.
        canvas.BothSides(Middle, () => canvas.Solid(Rect(78, 186, 24, 22, 10), Paw, lip: 3));
        canvas.Solid("M86 124C64 160 64 198 110 198S156 160 134 124Z", Fur);
        canvas.Fill(Ellipse(Middle, 170, 22, 23), Cream.Main);
    }

    private static void Scarf(SKCanvas canvas) =>
        canvas.Solid("M78 130H142L140 142Q126 155 110 163Q94 155 80 142Z", Teal, lip: 4, edge: 2.5f);

    private static void Head(SKCanvas canvas, float earDroop, Action<SKCanvas> face)
    {
        // The ear turns about its root at (30, -26). The turn happens inside the mirroring, so a
        // positive droop swings both ears outward.
        canvas.BothSides(0, () => canvas.At(30, -26, () => Ear(canvas), degrees: earDroop));
        canvas.Solid(Skull, Fur, lip: 0);
        canvas.Within(Skull, () => canvas.Fill("M-72 8Q-28 -3 -10 16Q0 22 10 16Q28 -3 72 8V56H-72Z", Cream.Main));
        canvas.BothSides(0, () => canvas.Fill(Ellipse(40, 23, 9.5f, 6), Blush));
        canvas.BothSides(
            0,
            () => canvas.At(23, -20, () => canvas.Fill(Ellipse(0, 0, 6.5f, 4), Cream.Main), 1, earDroop)
        );
        // The nose is painted after the face, so it covers the upper ends of the mouth lines.
        face(canvas);
        canvas.Fill("M-5 14H5Q9.5 15 6.5 19L2 23Q0 24.5 -2 23L-6.5 19Q-9.5 15 -5 14Z", Eye);
    }

    private static void Ear(SKCanvas canvas)
    {
        canvas.Solid("M-19 -12Q-2 -46 22 -53Q26 -54 27 -49Q34 -22 22 12Z", Fur);
        canvas.Fill("M-4 -12Q5 -32 19 -39Q25 -22 18 0Z", Paw.Main);
    }

    private static void Laughing(SKCanvas canvas)
    {
        const string mouth = "M-11 29Q-4 31 0 25Q4 31 11 29C11 49 -11 49 -11 29Z";
        canvas.Fill(mouth, Coral.Edge);
        canvas.Within(mouth, () => canvas.Fill(Ellipse(0, 43, 9, 8), Coral.Light));
        canvas.Stroke(mouth + "M-11 29L-15 26M11 29L15 26", Eye, 2.6f);
        canvas.BothSides(0, () => canvas.Stroke("M16 4Q26 -12 36 4", Eye, 5));
    }

    private static void Tearful(SKCanvas canvas)
    {
        canvas.Stroke("M0 23V30M-10 37Q0 25 10 37", Eye, 2.8f);
        canvas.BothSides(0, () => canvas.Fill(Ellipse(25, 2, 9.5f, 11.5f), Eye));
        canvas.BothSides(0, () => canvas.Stroke("M18 12Q25 15 32 12", Sky.Main, 4));
        // These lights are not mirrored: the large ones sit 3 units right of the eye centres at
        // -25 and 25, hence -22 and 28, as if lit from one side.
        canvas.Fill(Circle(-22, -2, 4) + Circle(28, -2, 4) + Circle(-28, 6, 1.7f) + Circle(22, 6, 1.7f), White);
        canvas.Solid("M33 17C43 31 40 38 33 38S23 31 33 17Z", Sky, lip: 2, edge: 1.5f);
    }
}
