using System.Xml;
using System.Xml.Linq;

namespace TwinTales.Content;

/// <param name="Path">The path that the game loads it by.</param>
internal sealed record PackedAsset(string Path, string File)
{
    public bool IsTemplate => File.EndsWith(".xml", StringComparison.Ordinal);
    public string Kind => IsTemplate ? "template" : "texture2d";
    public string Key => $"{Path.ToLowerInvariant()}.{Kind}";
    public string Folder => Key[..Key.LastIndexOf('/')];
}

/// <summary>Which bundle each template and texture goes into, and which other bundles a template needs.</summary>
internal sealed class BundlePlan
{
    private const string Templates = "ResArt/UI/UIPrefab/";
    private const string Textures = "ResArt/UI/UISource/Texture/";
    private const string SharedStyles = Templates + "Common/Styles";

    private readonly ILookup<string, PackedAsset> byPath;

    public BundlePlan(string contentFolder)
    {
        var art = Path.Join(contentFolder, "ResArt");
        if (!Directory.Exists(art))
            throw new ContentException($"{contentFolder} is not a built content folder.");
        Assets =
        [
            .. Directory
                .EnumerateFiles(art, "*", SearchOption.AllDirectories)
                .Where(IsPacked)
                .Select(file => new PackedAsset(PathOf(file), file))
                .OrderBy(asset => asset.Key, StringComparer.Ordinal),
        ];
        byPath = Assets.ToLookup(asset => asset.Path);
        SplitFolders = new(
            Assets.CountBy(asset => asset.Folder).Where(folder => folder.Value > 1).Select(folder => folder.Key),
            StringComparer.Ordinal
        );

        string PathOf(string file) =>
            Path.ChangeExtension(Path.GetRelativePath(contentFolder, file), null).Replace('\\', '/');
    }

    public List<PackedAsset> Assets { get; }

    /// <summary>The folders whose assets share one bundle: those that have more than one.</summary>
    public SortedSet<string> SplitFolders { get; }

    public string BundleOf(PackedAsset asset) =>
        (SplitFolders.Contains(asset.Folder) ? asset.Folder : asset.Path) + ".mpt";

    public List<string> BundlesNeededBy(PackedAsset asset)
    {
        List<PackedAsset> needed = [asset];
        for (var i = 0; i < needed.Count; i++)
            needed.AddRange([.. ReferredToBy(needed[i]).Except(needed)]);
        return [.. needed.Select(BundleOf).Except([BundleOf(asset)])];
    }

    // Sprites are not loaded from bundles, so their sheets stay out.
    private static bool IsPacked(string file) =>
        Path.GetExtension(file) is ".xml" or ".png" && !File.Exists(Path.ChangeExtension(file, "atlas"));

    // A path may reach its place through a parameter of any name, so every attribute that names an asset counts.
    private IEnumerable<PackedAsset> ReferredToBy(PackedAsset asset) =>
        !asset.IsTemplate
            ? []
            : ReadXml(asset.File)
                .DescendantsAndSelf()
                .Attributes()
                .SelectMany(attribute => new[] { "", Templates, Textures }.Select(folder => folder + attribute.Value))
                .Append(SharedStyles)
                .SelectMany(path => byPath[path]);

    private static XElement ReadXml(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException e)
        {
            throw new ContentException($"{file}: {e.Message}");
        }
    }
}
