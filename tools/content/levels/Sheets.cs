/*
 * Defines two commands that each write one PNG for a person to look at. The sheet command reads
 * pictures from a built content folder and draws either a grid of levels or one level beside a
 * copy with its differences outlined. The props command draws named props straight from the
 * sources, so it needs no built folder. Both hand their work to the run callback as an action,
 * paint through Bitmaps.Paint and dispose the bitmap once it is written.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;

namespace TwinTales.Content.Levels;

/// <summary>Pictures for judging built levels by eye.</summary>
internal static partial class Sheets
{
    private const int Gap = 8;
    /// <summary>
    /// An upper limit: columns are cut to whole pixels, and pictures are not enlarged to fill it.
    /// </summary>
    private const int SheetWidth = 2000;

    public static Command Command(Func<ParseResult, Action<Sources>, int> run)
    {
        var built = new Option<DirectoryInfo>("--in") { Description = "The built content folder.", Required = true };
        var file = new Option<FileInfo>("--out") { Description = "The PNG to write.", Required = true };
        var first = new Argument<int>("first") { Description = "Alone: that level beside its ten differences." };
        var last = new Argument<int?>("last")
        {
            Description = "The end of a contact sheet.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("sheet", "Draw built levels on one sheet.") { first, last, built, file };
        command.SetAction(args =>
            run(
                args,
                _ =>
                {
                    var (folder, from, target) = (
                        args.GetRequiredValue(built).FullName,
                        args.GetValue(first),
                        args.GetRequiredValue(file)
                    );
                    // The presence of a last level picks the grid, even when it equals the first.
                    // Levels 5 to 8 give a count of 4; an end before the start still gives 1,
                    // which keeps Contact from dividing by zero columns.
                    using var sheet = args.GetValue(last) is { } to
                        ? Contact(folder, from, Math.Max(1, to - from + 1))
                        : Pair(folder, from);
                    new StepOutput(target.DirectoryName!).WritePng(target.Name, sheet);
                }
            )
        );
        return command;
    }

    public static Command PropsCommand(Func<ParseResult, Action<Sources>, int> run)
    {
        var file = new Option<FileInfo>("--out") { Description = "The PNG to write.", Required = true };
        var names = new Argument<string[]>("names")
        {
            Description = "Stock props, or any theme's drawings.",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command("props", "Draw props with their names on one sheet.") { names, file };
        command.SetAction(args =>
            run(
                args,
                sources =>
                {
                    var target = args.GetRequiredValue(file);
                    using var sheet = Labelled(sources, args.GetRequiredValue(names));
                    new StepOutput(target.DirectoryName!).WritePng(target.Name, sheet);
                }
            )
        );
        return command;
    }

    private static SKBitmap Labelled(Sources sources, string[] names)
    {
        const int columns = 10,
            cell = 130;
        // Drawings from all the SVG files go into one catalogue with no casts, as only its lookup
        // by name is used here. A name that no drawing carries falls back to the stock props.
        var drawings = sources.FilesOf(LevelSteps.Data).Where(file => Path.GetExtension(file) == ".svg");
        var catalogue = new Catalogue(
            "",
            drawings.Select(file => File.ReadAllText(sources.PathOf(file))),
            name => sources.Props[name]
        );
        // The row count rounds up: 23 names take 3 rows, so the sheet is 390 pixels high.
        return Bitmaps.Paint(
            columns * cell,
            (names.Length + columns - 1) / columns * cell,
            canvas =>
            {
                using var font = new SKFont(sources.Bold, 12);
                using var ink = new SKPaint();
                canvas.Clear(SKColors.Wheat);
                foreach (var (i, name) in names.Index())
                {
                    // The box of 100 leaves room in the cell of 130 for the name, whose baseline
                    // lies 122 pixels below the cell's top.
                    var box = SKRect.Create(i % columns * cell + 15, i / columns * cell + 6, 100, 100);
                    catalogue.Prop(name).Draw(canvas, box);
                    canvas.DrawText(name, box.MidX, box.Bottom + 16, SKTextAlign.Center, font, ink);
                }
            }
        );
    }

    private static SKBitmap Contact(string folder, int first, int count)
    {
        // The nearest to a square grid that holds them all: 10 pictures give 4 columns and 3 rows,
        // each cell at most 500 pixels wide.
        var columns = (int)Math.Ceiling(Math.Sqrt(count));
        var width = Math.Min(Scene.Width, SheetWidth / columns);
        // Multiplies before dividing, since whole-number division first would lose the proportion.
        var height = width * Scene.Height / Scene.Width;
        return Bitmaps.Paint(
            columns * width,
            (count + columns - 1) / columns * height,
            canvas =>
            {
                canvas.Clear(SKColors.White);
                for (var i = 0; i < count; i++)
                {
                    // Disposed on each turn, so that a long range does not hold all its decoded
                    // pictures at once.
                    using var picture = Read(folder, Level.PicturePath(first + i));
                    // Each picture gives up 4 pixels at its right and bottom, and the white sheet
                    // shows through as the gap.
                    var cell = SKRect.Create(
                        i % columns * width,
                        i / columns * height,
                        width - Gap / 2,
                        height - Gap / 2
                    );
                    // Mipmaps average the pixels that a strong reduction would otherwise skip,
                    // which keeps fine detail from breaking up.
                    canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                }
            }
        );
    }

    /// <summary>
    /// Left is the level's picture untouched; right is the same picture with each difference image
    /// laid over it at the place that the level's text gives.
    /// </summary>
    private static SKBitmap Pair(string folder, int number) =>
        Bitmaps.Paint(
            Scene.Width * 2 + Gap,
            Scene.Height,
            canvas =>
            {
                using var picture = Read(folder, Level.PicturePath(number));
                canvas.Clear(SKColors.White);
                canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
                // Moves the origin to the right-hand copy, so the offsets read from the text can
                // be used unchanged below.
                canvas.Translate(Scene.Width + Gap, 0);
                canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
                foreach (
                    Match entry in Corner().Matches(File.ReadAllText(Path.Combine(folder, Level.TextPath(number))))
                )
                {
                    int Value(int group) => int.Parse(entry.Groups[group].Value, CultureInfo.InvariantCulture);
                    using var image = Read(folder, Level.ImagePath(number, Value(1)));
                    // The text supplies only the corner; the size comes from the image itself, so
                    // it is drawn unscaled.
                    var area = SKRect.Create(Value(2), Value(3), image.Width, image.Height);
                    canvas.DrawImage(image, area, SKSamplingOptions.Default);
                    // Drawn after the image, or the image would cover the inner half of the line.
                    canvas.Box(area, Brush.Pen(SKColors.Magenta, 2));
                }
            }
        );

    /// <summary>
    /// A picture that cannot be loaded stops the command with an error that names its path within
    /// the folder.
    /// </summary>
    private static SKImage Read(string folder, string path) =>
        SKImage.FromEncodedData(Path.Combine(folder, path)) ?? throw new ContentException($"{path} has not been built");

    /// <summary>
    /// Captures the image's number, left and top: "-3_ { left:120px; top:45px" gives 3, 120 and 45.
    /// Spacing must match exactly, and only whole, unsigned pixel values do, so a change in how the
    /// level text is written must be matched here.
    /// </summary>
    [GeneratedRegex(@"-(\d+)_ \{ left:(\d+)px; top:(\d+)px")]
    private static partial Regex Corner();
}
