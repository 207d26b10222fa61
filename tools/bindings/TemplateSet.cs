/*
 * Holds the templates the compiler was given and answers what each one binds. TemplateFile.From
 * sorts out the files that count and works out their resource paths; TemplateSet finds files by
 * those paths and parses them on demand, lending its Open method to the TemplateReader so that it
 * can load further files.
 */
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using TwinTales.Engine;

namespace TwinTales.Bindings;

internal sealed class TemplateFile(string diskPath, string resourcePath, string text, bool isIncludeOnly)
{
    public string DiskPath => diskPath;

    /// <summary>From "ResArt" on, with the file's ending.</summary>
    public string ResourcePath => resourcePath;
    public string Name => Path.GetFileNameWithoutExtension(resourcePath);
    public string Text => text;
    public bool IsIncludeOnly => isIncludeOnly;

    /// <returns>Nothing for a file that is no template.</returns>
    public static TemplateFile? From(AdditionalText file, AnalyzerConfigOptions options, CancellationToken cancel)
    {
        var path = file.Path.Replace('\\', '/');
        // The last ResArt folder counts: /a/ResArt/UI/Main.xml gives ResArt/UI/Main.xml, without
        // the leading slash.
        var start = path.LastIndexOf("/ResArt/", StringComparison.Ordinal);
        if (start < 0 || !path.EndsWith(".xml", StringComparison.Ordinal))
            return null;
        // Without this metadata the value is not "true", and the file counts as an ordinary
        // template.
        options.TryGetValue("build_metadata.AdditionalFiles.IncludeOnly", out var includeOnly);
        return new(file.Path, path.Substring(start + 1), file.GetText(cancel)?.ToString() ?? "", includeOnly == "true");
    }
}

/// <summary>The templates of one project, read as the engine will read them.</summary>
internal sealed class TemplateSet(IEnumerable<TemplateFile> all)
{
    /// <summary>
    /// A lookup gives an empty sequence for an unknown path and allows a path twice, where the
    /// first file is used.
    /// </summary>
    private readonly ILookup<string, TemplateFile> files = all.ToLookup(file => file.ResourcePath);
    private readonly Dictionary<string, XElement> documents = [];

    public string DiskPathOf(string resourcePath) => files[resourcePath].FirstOrDefault()?.DiskPath ?? resourcePath;

    /// <returns>Nothing for styles and fragments, which are checked where they are used.</returns>
    public List<BoundElement>? BoundBy(TemplateFile file) =>
        Open(file.ResourcePath)!.Name == "Template" ? new TemplateReader(Open).Read(file.ResourcePath)!.Bound : null;

    /// <summary>
    /// Keeps each parsed document, so a shared file is parsed once. One that fails to parse is not
    /// kept and throws again for the next template that needs it. An unknown path gives null.
    /// </summary>
    private XElement? Open(string path)
    {
        if (documents.TryGetValue(path, out var known))
            return known;
        return files[path].FirstOrDefault() is { } file ? documents[path] = TemplateXml.Parse(path, file.Text) : null;
    }
}
