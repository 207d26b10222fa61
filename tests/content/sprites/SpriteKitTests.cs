using System.Globalization;
using TwinTales.Content.Sprites;

namespace TwinTales.Content.Tests;

public class SpriteKitTests
{
    [Fact]
    public void No_drawing_is_cut_off_by_the_edge_of_its_sprite()
    {
        // Comparing names with an empty list makes a failure show which sprites are at fault.
        Assert.Empty(SpriteSteps.Common.Concat(SpriteSteps.Game).Where(Overflows).Select(sprite => sprite.Name));

        static bool Overflows(Sprite sprite)
        {
            // Paints with a spare pixel on every side, then erases the sprite's own area. Whatever
            // remains was drawn outside it; alpha up to 8 is let pass as faint edge smoothing.
            using var picture = Bitmaps.Paint(
                sprite.Width + 2,
                sprite.Height + 2,
                c => c.At(1, 1, () => sprite.Draw(c))
            );
            using var canvas = new SKCanvas(picture);
            canvas.Erase(Outlines.Rect(1, 1, sprite.Width, sprite.Height, 0));
            return picture.Pixels.Any(pixel => pixel.Alpha > 8);
        }
    }

    [Fact]
    public void Nine_slice_sprites_have_nothing_in_their_middle_that_would_smear()
    {
        Assert.Empty(SpriteSteps.Common.Where(s => s.Border != default && Smears(s)).Select(sprite => sprite.Name));

        static bool Smears(Sprite sprite)
        {
            using var picture = Bitmaps.Paint(sprite.Width, sprite.Height, sprite.Draw);
            // In each row, the first pixel after the left border must match the one at half width.
            return Enumerable
                .Range(0, sprite.Height)
                .Any(y => Differ(picture.GetPixel(sprite.Border.Left, y), picture.GetPixel(sprite.Width / 2, y)));
        }

        // Green is weighted by alpha, so the colour of a transparent pixel doesn't count. Between
        // opaque pixels, 100 and 110 pass as equal while 100 and 113 differ.
        static bool Differ(SKColor a, SKColor b) =>
            Math.Abs(a.Alpha - b.Alpha) > 12 || Math.Abs(a.Green * a.Alpha - b.Green * b.Alpha) > 12 * 255;
    }

    [Fact]
    public void The_emoji_table_gives_every_drawn_cell_to_exactly_one_face()
    {
        using var folder = new TempFolder();
        folder.Write("props.json", """{"icons":{"dot":{"body":"<circle cx='16' cy='16' r='16'/>"}}}""");
        var dot = new Props(folder["props.json"])["dot"];

        // Each emoji gets the same disc, so the middle of a drawn cell is sure to be opaque.
        EmojiSheet.Write(_ => dot, new StepOutput(folder.Root));

        using var sheet = SKBitmap.Decode(folder[$"{EmojiSheet.Path}.png"]);
        using var canvas = new SKCanvas(sheet);
        foreach (var (index, line) in File.ReadLines(folder[$"{EmojiSheet.Path}.txt"]).Skip(1).Index())
        {
            var row = line.Split('\t')[1..].Select(field => float.Parse(field, CultureInfo.InvariantCulture)).ToArray();
            var (key, frames, x, y, size, cell) = (row[0], row[1], row[2], row[3], row[4], row[5]);
            Assert.Equal(index + 1, key);
            Assert.InRange(frames, 1, 9);
            for (var frame = 0; frame < frames; frame++)
            {
                // The table gives fractions of the sheet with y counted from the bottom: y 0.75
                // and size 0.25 put the top at 0.
                var (left, top) = ((x + frame * size) * sheet.Width, (1 - y - size) * sheet.Height);
                Assert.Equal(255, sheet.GetPixel((int)(left + cell / 2), (int)(top + cell / 2)).Alpha);
                // Erasing a cell once it is checked makes a second row that claims it fail on the
                // alpha test above.
                canvas.Erase(Outlines.Rect(MathF.Round(left) + 1, MathF.Round(top) + 1, cell - 2, cell - 2, 0));
            }
        }
        // Ink left over here would belong to a cell that no row lists, or lie on the outer pixel
        // of a cell.
        Assert.Equal(SKRectI.Empty, sheet.InkBounds());
    }
}
