using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>The ginger cat of the result screens.</summary>
internal static class Mascot
{
    private const int Side = 220;
    private const int Middle = Side / 2;

    // The head is drawn about its own middle, so that it can tilt.
    private const string Skull = "M0 -52C40 -52 66 -26 68 8C69 38 40 52 0 52S-69 38 -68 8C-66 -26 -40 -52 0 -52Z";

    private static readonly Tone Fur = new(
        Colors.Rgb(0xFFC570),
        Colors.Rgb(0xFFB04F),
        Colors.Rgb(0xF2933A),
        Colors.Rgb(0x8A4A1F)
    );
    private static readonly Tone Paw = Cream with { Edge = Fur.Edge };
    private static readonly SKColor Stripe = Colors.Rgb(0xE67F28);
    private static readonly SKColor Pink = Colors.Rgb(0xFF9A96);

    public static Sprite[] All => [new("mascot_happy", Side, Side, Happy), new("mascot_sad", Side, Side, Sad)];

    private static void Happy(SKCanvas canvas)
    {
        canvas.BothSides(
            Middle,
            () =>
            {
                canvas.Cord("M80 156Q52 156 35 134", Fur, 24);
                canvas.Solid(Circle(32, 130, 14), Paw, lip: 3);
                canvas.Fill(
                    Ellipse(33, 133, 5.5f, 4.5f)
                        + Circle(24.5f, 128, 2.4f)
                        + Circle(30, 123, 2.4f)
                        + Circle(37, 124, 2.4f),
                    Pink
                );
            }
        );
        Body(canvas, tail: "M140 194C176 204 194 192 190 174");
        Scarf(canvas);
        canvas.At(Middle, 86, () => Head(canvas, earDroop: 0, Laughing), degrees: -5);
        canvas.Twinkle(18, 56, 12);
        canvas.Twinkle(201, 44, 14);
    }

    private static void Sad(SKCanvas canvas)
    {
        Body(canvas, tail: "M140 196C164 188 176 204 198 198");
        canvas.BothSides(
            Middle,
            () =>
            {
                canvas.Cord("M74 158Q76 174 92 177", Fur, 16);
                canvas.Solid(Circle(96, 177, 10.5f), Paw, lip: 3);
            }
        );
        Scarf(canvas);
        canvas.At(Middle, 89, () => Head(canvas, earDroop: 26, Tearful), degrees: 5);
    }

    private static void Body(SKCanvas canvas, string tail)
    {
        canvas.Ground(Middle, 208, 70);
        canvas.Cord(tail, Fur, 16);
        canvas.Solid("M80 124H140C156 146 164 176 154 194Q148 206 110 206T66 194C56 176 64 146 80 124Z", Fur);
        canvas.Fill(Ellipse(Middle, 176, 28, 26), Cream.Main);
        canvas.BothSides(
            Middle,
            () =>
            {
                canvas.Solid(Ellipse(81, 200, 18, 10), Paw, lip: 3);
                canvas.Stroke("M76 203V209M86 203V209", Fur.Edge, 2);
            }
        );
    }

    private static void Scarf(SKCanvas canvas) =>
        canvas.Solid("M72 128H148L146 140Q130 152 110 162Q90 152 74 140Z", Teal, lip: 4, edge: 2.5f);

    private static void Head(SKCanvas canvas, float earDroop, Action<SKCanvas> face)
    {
        canvas.BothSides(0, () => canvas.At(-38 - earDroop / 6, -30, () => Ear(canvas), degrees: -earDroop));
        canvas.Solid(Skull, Fur);
        canvas.Within(
            Skull,
            () =>
            {
                canvas.Fill("M0 -2C12 -2 14 14 32 20Q48 28 40 54H-40Q-48 28 -32 20C-14 14 -12 -2 0 -2Z", Cream.Main);
                canvas.Stroke("M0 -54V-32M-16 -52L-14 -37M16 -52L14 -37M-70 -4L-58 -2M70 -4L58 -2", Stripe, 7);
            }
        );
        canvas.BothSides(
            0,
            () =>
            {
                canvas.Fill(Ellipse(-44, 20, 10, 7), Pink.Darker(0.02f).Faded(0.9f));
                canvas.Stroke("M-59 13L-77 9M-59 22L-75 25", Fur.Edge, 2.5f);
            }
        );
        face(canvas);
        canvas.Fill("M-5 8H5Q9 9 6 13L2 17Q0 18.5 -2 17L-6 13Q-9 9 -5 8Z", Coral.Main);
    }

    private static void Ear(SKCanvas canvas)
    {
        canvas.Solid("M-21 16Q-28 -16 -21 -39Q-19 -44 -13 -42Q10 -34 26 -12Z", Fur);
        canvas.Fill("M-14 4Q-18 -14 -14 -30Q0 -25 11 -13Z", Pink);
    }

    private static void Laughing(SKCanvas canvas)
    {
        const string mouth = "M-13 23Q-4 26 0 19Q4 26 13 23C13 47 -13 47 -13 23Z";
        canvas.Fill(mouth, Coral.Edge);
        canvas.Within(mouth, () => canvas.Fill(Ellipse(0, 40, 10, 9), Pink));
        canvas.Stroke(mouth + "M-13 23L-17 20M13 23L17 20", Ink, 3);
        canvas.BothSides(0, () => canvas.Stroke("M-41 4Q-30 -14 -19 4", Ink, 5.5f));
    }

    private static void Tearful(SKCanvas canvas)
    {
        canvas.Stroke("M0 17V25M-11 33Q0 19 11 33", Ink, 3);
        canvas.BothSides(
            0,
            () =>
            {
                canvas.Fill(Ellipse(-29, 1, 11.5f, 13), Ink.Darker(0.3f));
                canvas.Stroke("M-38 12Q-29 16 -20 12", Sky.Main, 4.5f);
                canvas.Stroke("M-41 -17Q-29 -17 -21 -25", Fur.Edge, 3.5f);
            }
        );
        canvas.Fill(Circle(-32, -4, 4.5f) + Circle(26, -4, 4.5f) + Circle(-24, 5, 2) + Circle(34, 5, 2), White);
        canvas.Solid("M38 18C48 32 45 39 38 39S28 32 38 18Z", Sky, lip: 2, edge: 1.5f);
    }
}
