/*
 * Paints the animated faces into one square sheet and writes a tab-separated table of where their
 * frames lie. Write walks Faces in order, gives each a run of cells in one row, and adds the table
 * line in the same pass, so picture and table cannot disagree. DrawFrames paints the run, taking
 * each frame's transform from the face's Motion.
 */
using System.Text;

namespace TwinTales.Content.Sprites;

/// <summary>The faces that text can show inline, and the table that says where each one's frames lie.</summary>
internal static class EmojiSheet
{
    public const string Path = "ResArt/UI/UISource/Emoji/emoji";

    private const int Cell = 64;
    /// <summary>
    /// Ten by ten cells of 64 pixels make a 640 pixel sheet. A Motion with more than ten frames
    /// could not fit in a row.
    /// </summary>
    private const int Columns = 10;
    private const int FaceSide = 56;

    private static readonly Motion Still = new(1, _ => SKMatrix.Identity);
    private static readonly Motion Wobble = new(8, turn => SKMatrix.CreateRotationDegrees(11 * MathF.Sin(turn)));
    /// <summary>
    /// The cosine takes the shrinkage from 0 to 0.14 and back, so the face scales between 1 and
    /// 0.86 and starts each cycle at full size.
    /// </summary>
    private static readonly Motion Pulse = new(6, turn => Squeeze(0.07f - 0.07f * MathF.Cos(turn)));
    private static readonly Motion Bounce = new(6, Hop);

    /// <summary>A face's key is its place here, from 1. Keys travel in chat messages, so add only at the end.</summary>
    private static readonly (string Prop, Motion Motion)[] Faces =
    [
        ("grinning-face-with-smiling-eyes", Bounce),
        ("smiling-face-with-smiling-eyes", Still),
        ("winking-face", Still),
        ("smiling-face-with-sunglasses", Still),
        ("slightly-smiling-face", Still),
        ("face-with-tears-of-joy", Wobble),
        ("grinning-face-with-sweat", Still),
        ("face-savoring-food", Still),
        ("smiling-face-with-heart-eyes", Pulse),
        ("face-blowing-a-kiss", Still),
        ("smiling-face-with-halo", Still),
        ("hugging-face", Still),
        ("face-with-hand-over-mouth", Still),
        ("zany-face", Wobble),
        ("thinking-face", Still),
        ("smirking-face", Still),
        ("partying-face", Bounce),
        ("star-struck", Still),
        ("nerd-face", Still),
        ("flushed-face", Still),
        ("astonished-face", Still),
        ("loudly-crying-face", Wobble),
        ("crying-face", Still),
        ("pleading-face", Still),
        ("pouting-face", Pulse),
        ("unamused-face", Still),
        ("face-with-rolling-eyes", Still),
        ("face-screaming-in-fear", Still),
        ("face-with-spiral-eyes", Still),
        ("sleeping-face", Pulse),
        ("neutral-face", Still),
        ("grinning-cat", Still),
    ];

    public static void Write(Func<string, Prop> props, StepOutput output)
    {
        const int side = Cell * Columns;
        const float size = 1f / Columns;
        var table = new StringBuilder("name\tkey\tframes\tx\ty\tsize\temojiSize\n");
        using var sheet = Bitmaps.Paint(
            side,
            side,
            canvas =>
            {
                // The next free cell, counted along the rows. With 17 cells taken, a face of 8
                // frames does not fit in the 3 left and moves on to cell 20.
                var next = 0;
                foreach (var (index, (prop, motion)) in Faces.Index())
                {
                    // The frames of one face share a row.
                    if (next % Columns + motion.Frames > Columns)
                        next += Columns - next % Columns;
                    var (row, column) = Math.DivRem(next, Columns);
                    if (row >= Columns)
                        throw new ContentException($"the emoji sheet has no room for '{prop}'");
                    next += motion.Frames;

                    canvas.At(column * Cell, row * Cell, () => DrawFrames(canvas, props(prop), motion));
                    // Fractions of the sheet, with y measured from the bottom to the cell's lower
                    // edge: row 0 gives 0.9 and row 9 gives 0.
                    var (x, y) = (column / (float)Columns, (Columns - 1 - row) / (float)Columns);
                    // Formatted invariantly, so the decimal separator is a point whatever the
                    // machine's culture.
                    table.Append(
                        FormattableString.Invariant($"{prop}\t{index + 1}\t{motion.Frames}\t{x}\t{y}\t{size}\t{Cell}\n")
                    );
                }
            }
        );
        output.WritePng($"{Path}.png", sheet);
        output.WriteText($"{Path}.txt", table.ToString());
    }

    private static void DrawFrames(SKCanvas canvas, Prop face, Motion motion)
    {
        for (var frame = 0; frame < motion.Frames; frame++)
        {
            // Undoes this frame's transforms at the end of each pass; otherwise they would pile up
            // on the next frame.
            using var restore = new SKAutoCanvasRestore(canvas);
            // Puts the origin at the cell's centre, so the pose turns and scales the face about
            // its middle. Frame 2 is centred at x 160.
            canvas.Translate((frame + 0.5f) * Cell, Cell / 2);
            // The angle stops one step short of a full turn, so the last frame does not repeat the
            // first when the cycle loops.
            canvas.Concat(motion.Pose(MathF.Tau * frame / motion.Frames));
            face.Draw(canvas, Shapes.Square(SKPoint.Empty, FaceSide));
        }
    }

    private static SKMatrix Squeeze(float amount) => SKMatrix.CreateScale(1 - amount, 1 - amount);

    /// <summary>Flattens on landing and narrows in the air.</summary>
    private static SKMatrix Hop(float turn)
    {
        // Half the angle gives one arc per cycle, from 0 up to 1 and back. On the ground the scale
        // is 1.03 by 0.88 and the face sits 5 pixels low; at the top it is 0.94 by 0.97 and 2
        // pixels high.
        var height = MathF.Sin(turn / 2);
        return SKMatrix.CreateScaleTranslation(1.03f - 0.09f * height, 0.88f + 0.09f * height, 0, 5 - 7 * height);
    }

    /// <param name="Pose">From the angle of the cycle to the face's transform about its middle.</param>
    private sealed record Motion(int Frames, Func<float, SKMatrix> Pose);
}
