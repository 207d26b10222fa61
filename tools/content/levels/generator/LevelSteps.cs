/*
 * Makes a content step for each theme folder, and paints that theme's levels when the step runs.
 * The folder's name supplies both the range of level numbers and the name of the theme class,
 * which is found by reflection, so renaming either side alone breaks the link. Paint runs the
 * levels in parallel and gathers their faults into one exception.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace TwinTales.Content.Levels;

/// <summary>One step for each theme folder, so that a new theme touches no shared file.</summary>
internal static class LevelSteps
{
    public const string Data = "content/levels";
    private const string Code = "tools/content/levels";
    private const string CommonDrawings = Data + "/common.svg";
    private const string Kinds = Data + "/kinds.txt";

    public static IEnumerable<ContentStep> Steps(Sources sources) =>
        Directory
            .EnumerateDirectories(sources.PathOf(Data))
            .Select(folder => Path.GetFileName(folder))
            .Order(StringComparer.Ordinal)
            .Select(name => Step(sources, name));

    private static ContentStep Step(Sources sources, string name)
    {
        var words = name.Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2 || !int.TryParse(words[0], CultureInfo.InvariantCulture, out var ordinal))
            throw new ContentException($"{Data}/{name} should be named like 07-town-street");
        // 07-town-street gives ordinal 7 and TownStreetTheme. Empty words were dropped by the
        // split, so word[0] exists even after a double hyphen.
        var painter = string.Concat(words.Skip(1).Select(word => char.ToUpperInvariant(word[0]) + word[1..])) + "Theme";
        // Comparing only up to the first dot also takes in the further files of a partial class,
        // such as TownStreetTheme.Layouts.cs.
        var painterFiles = sources
            .FilesOf($"{Code}/themes")
            .Where(file => Path.GetFileName(file).Split('.')[0] == painter);
        return new(
            $"levels/{name}",
            [$"{Code}/generator", $"{Code}/scenery", CommonDrawings, Kinds, $"{Data}/{name}", .. painterFiles],
            output =>
                Paint(
                    Painter(painter),
                    ReadCatalogue(sources, $"{Data}/{name}"),
                    (ordinal - 1) * Theme.Levels + 1,
                    output
                )
        );
    }

    /// <summary>Paints a theme's levels side by side, and reports every one that fails.</summary>
    public static void Paint(Theme theme, Catalogue catalogue, int first, StepOutput output)
    {
        // Generate indexes the layouts by level, so a shorter array would run out of range.
        if (theme.Layouts.Length != Theme.Levels)
            throw new ContentException($"there are {theme.Layouts.Length} layouts, where a theme needs {Theme.Levels}");
        var faults = new ConcurrentDictionary<int, string>();
        // The end is exclusive. The levels share one theme and one catalogue across threads, so
        // painting must not change either.
        Parallel.For(
            first,
            first + Theme.Levels,
            number =>
            {
                try
                {
                    using var level = Level.Generate(number, theme, catalogue);
                    level.Write(output);
                }
                catch (ContentException fault)
                {
                    // Storing the fault lets the other levels finish. Other kinds of exception are
                    // not caught here and come out of Parallel.For wrapped in an
                    // AggregateException.
                    faults[number] = fault.Message;
                }
            }
        );
        if (!faults.IsEmpty)
            throw new ContentException(string.Join('\n', faults.OrderBy(f => f.Key).Select(f => f.Value).Distinct()));
    }

    private static Theme Painter(string name) =>
        Type.GetType($"{typeof(Theme).Namespace}.{name}") is { } type
            ? (Theme)Activator.CreateInstance(type)!
            : throw new ContentException($"there is no class {name}");

    private static Catalogue ReadCatalogue(Sources sources, string folder)
    {
        // The common drawings come before the folder's own, and the extension test drops them from
        // the .txt texts. Files are read only as the result is enumerated.
        IEnumerable<string> Texts(string ending) =>
            sources
                .FilesOf(folder)
                .Prepend(CommonDrawings)
                .Where(file => Path.GetExtension(file) == ending)
                .Select(file => File.ReadAllText(sources.PathOf(file)));
        return new(
            string.Join('\n', Texts(".txt")),
            Texts(".svg"),
            name => sources.Props[name],
            File.ReadAllText(sources.PathOf(Kinds))
        );
    }
}
