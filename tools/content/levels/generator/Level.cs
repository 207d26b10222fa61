/*
 * Deals a scene for a level number, searches it for differences, and writes the picture, the
 * difference images and a text of their rectangles. Generate retries with new dice until a deal
 * gives enough differences of enough kinds, and throws when the attempts run out. The level it
 * returns owns its bitmaps, so the caller must dispose it after Write.
 */
namespace TwinTales.Content.Levels;

/// <summary>A picture and its ten differences.</summary>
internal sealed record Level(int Number, SKBitmap Picture, List<Difference> Differences) : IDisposable
{
    public const int Last = 220;
    private const int FewestProps = 35;
    private const int Spares = 4;

    // Ten differences of two or three kinds would make a level a hunt for one trick.
    private const int FewestKinds = 5;

    // Another renderer may measure a prop a pixel wider and so deal the whole scene anew: one bad deal must not matter.
    private const int Attempts = 24;

    public static string Folder(int number) => $"ResArt/UI/UISource/Maps/{number}/padhd";

    public static string PicturePath(int number) => $"{Folder(number)}/{number}.png";

    public static string TextPath(int number) => $"{Folder(number)}/{number}.txt";

    public static string ImagePath(int number, int slot) => $"{Folder(number)}/images/{number}_{slot}.png";

    public static Level Generate(int number, Theme theme, Catalogue catalogue)
    {
        // Level numbers start at 1, so a theme's first level gets layout 0. Lights wrap around
        // when there are fewer of them than layouts.
        var index = (number - 1) % Theme.Levels;
        var fault = "";
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var light = theme.Lights[index % theme.Lights.Length];
            // The seed names the attempt, so that each retry rolls afresh. The last argument runs
            // from 0 at level 1 to 1 at level 220.
            using var scene = new Scene(
                catalogue,
                new Dice($"level {number}/{attempt}"),
                light,
                (number - 1f) / (Last - 1)
            );
            theme.Layouts[index](scene);
            // Spares are left out of the picture so that the search can add them as differences.
            // They do not count as shown: 38 things less 4 spares leave 34, and the attempt fails.
            var spare = scene
                .Dice.Shuffled(scene.Things.Where(t => t.EndsGroup && t.Size is > 44 and < 100))
                .Take(Spares)
                .ToList();
            var shown = scene.Things.Except(spare).ToList();
            if (shown.Count < FewestProps)
            {
                fault = $"only {shown.Count} props, where a scene needs {FewestProps}";
                continue;
            }

            using var easel = new Easel(scene);
            var picture = easel.Render(shown, SKRectI.Create(Scene.Width, Scene.Height));
            // The level takes over the picture, which must outlive the scene and easel that are
            // disposed on return.
            var level = new Level(number, picture, new DifferenceSearch(scene, easel, picture, shown, spare).Run());
            var kinds = level.Differences.DistinctBy(difference => difference.Kind).Count();
            if (level.Differences.Count == DifferenceSearch.Wanted && kinds >= FewestKinds)
                return level;
            // Only the latest attempt's fault is kept for the final message, and a shortage of
            // differences is named before a shortage of kinds.
            fault =
                level.Differences.Count < DifferenceSearch.Wanted
                    ? $"only {level.Differences.Count} fair differences"
                    : $"only {kinds} kinds of difference";
            level.Dispose();
        }
        throw new ContentException($"level {number} has {fault}");
    }

    /// <summary>
    /// The first entry is the whole picture. Level 7 names its first difference #id007-1_, padded
    /// to three digits, while its image path has plain 7_1.
    /// </summary>
    public string RectangleText()
    {
        static string Entry(string id, SKRectI r) =>
            $"{id} {{ left:{r.Left}px; top:{r.Top}px; width:{r.Width}px; height:{r.Height}px; }}\n";
        return Entry("#__01", Picture.Info.Rect)
            + string.Concat(Differences.Select((d, i) => Entry($"#id{Number:000}-{i + 1}_", d.Area)));
    }

    public void Write(StepOutput output)
    {
        // Checks the whole set before anything is written, at the plain demand of 1, which is
        // lower than any the search applies.
        if (Fairness.Faults(Picture, Differences).FirstOrDefault() is { } fault)
            throw new ContentException($"level {Number}: {fault}");
        output.WritePng(PicturePath(Number), Picture);
        output.WriteText(TextPath(Number), RectangleText());
        foreach (var (i, difference) in Differences.Index())
            output.WritePng(ImagePath(Number, i + 1), difference.Image);
    }

    public void Dispose()
    {
        Picture.Dispose();
        Differences.ForEach(difference => difference.Image.Dispose());
    }
}
