/*
 * Turns a built content folder into zip bundles and two JSON rule files. Pack has BundlePlan list
 * the assets and group them, writes the bundles in parallel, then writes the rules: which other
 * bundles an asset needs, and which folders share one bundle. Files and rules come from the same
 * plan, so the bundle names in both agree.
 */
using System.CommandLine;
using System.IO.Compression;
using System.Text.Json;

namespace TwinTales.Content;

/// <summary>Packs the templates and textures of a built content folder for a game that loads from bundles.</summary>
public static class BundlePacker
{
    // So that the same content gives the same bytes.
    private static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    internal static Command Command(Func<ParseResult, Action<Sources>, int> run)
    {
        var built = new Option<DirectoryInfo>("--in") { Description = "The built content folder.", Required = true };
        var command = new Command("bundles", "Pack bundles into OutPath/AB beside the content folder.") { built };
        command.SetAction(args =>
            run(args, _ => Console.WriteLine($"Bundles: {Pack(args.GetRequiredValue(built).FullName)} packed."))
        );
        return command;
    }

    /// <summary>Writes the bundles to "../OutPath/AB", and the two rule files to "AB" inside the content folder.</summary>
    /// <returns>The number of bundles.</returns>
    public static int Pack(string contentFolder)
    {
        var plan = new BundlePlan(contentFolder);
        // The JSON nests by kind, then asset key, then bundle names. Textures refer to nothing, so
        // their map is empty.
        var links = plan
            .Assets.GroupBy(asset => asset.Kind)
            .ToDictionary(kind => kind.Key, kind => LinksOf(kind, plan));

        var bundles = plan.Assets.GroupBy(plan.BundleOf).ToList();
        var target = Path.GetFullPath(Path.Join(contentFolder, "../OutPath/AB"));
        // Grouping by bundle name gives each file a single writer, which is what allows the
        // parallel loop.
        Parallel.ForEach(bundles, bundle => WriteBundle(Path.Join(target, bundle.Key), bundle));

        var rules = Directory.CreateDirectory(Path.Join(contentFolder, "AB")).FullName;
        File.WriteAllText(Path.Join(rules, "Link.json.txt"), JsonSerializer.Serialize(links));
        File.WriteAllText(
            Path.Join(rules, "ABGenerateRuleRuntime.json.txt"),
            JsonSerializer.Serialize(plan.SplitFolders)
        );
        return bundles.Count;
    }

    /// <summary>
    /// An asset that needs no bundle but its own gets no entry.
    /// </summary>
    private static Dictionary<string, List<string>> LinksOf(IEnumerable<PackedAsset> assets, BundlePlan plan) =>
        assets
            .Select(asset => (asset.Key, Bundles: plan.BundlesNeededBy(asset)))
            .Where(link => link.Bundles.Count > 0)
            .ToDictionary();

    private static void WriteBundle(string file, IEnumerable<PackedAsset> assets)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var archive = new ZipArchive(File.Create(file), ZipArchiveMode.Create);
        foreach (var asset in assets)
        {
            // PNG data is already compressed, so deflating it again would cost time for little
            // gain.
            var level = asset.IsTemplate ? CompressionLevel.Optimal : CompressionLevel.NoCompression;
            var entry = archive.CreateEntry($"content/{asset.Path}.{asset.Kind}", level);
            // Must come before Open: an archive in Create mode refuses changes to an entry once
            // its writing has begun.
            entry.LastWriteTime = Stamp;
            // Closed at the end of each turn, because Create mode allows only one open entry at a
            // time.
            using var stream = entry.Open();
            stream.Write(File.ReadAllBytes(asset.File));
        }
    }
}
