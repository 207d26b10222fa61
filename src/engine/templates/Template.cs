using System.Collections.Concurrent;
using System.Xml.Linq;

namespace TwinTales.Engine;

/// <summary>A tree of nodes written in XML, from which any number of instances can be made.</summary>
public sealed class Template : Asset
{
    // Styles and fragments are read by nearly every template.
    private static readonly ConcurrentDictionary<string, XElement> Documents = [];

    private readonly TemplateElement root;

    static Template()
    {
        Statics.OnReset(Documents.Clear);
        Resources.Register(
            static path =>
            {
                try
                {
                    return Read(path);
                }
                catch (TemplateException e)
                {
                    throw new InvalidDataException(e.Message, e);
                }
            },
            bundleEnding: ".xml"
        );
    }

    private Template(string path, TemplateElement root)
        : base(path) => this.root = root;

    /// <summary>Builds the nodes. A fault in an element is logged with its file and line, and the rest is built.</summary>
    public SceneNode Instantiate(SceneNode? parent = null, bool active = true)
    {
        var node = new TemplateBuilder().Build(root, parent);
        node.Active = active;
        return node;
    }

    internal static Template? Read(string path)
    {
        if (new TemplateReader(Open).Read(path + ".xml") is not { } root)
            return null;
        root.Attributes.TryAdd("name", path[(path.LastIndexOf('/') + 1)..]);
        root.Preload();
        return new(path, root);
    }

    private static XElement? Open(string file)
    {
        if (Documents.TryGetValue(file, out var known))
            return known;
        return ContentFiles.ReadText(file) is { } text ? Documents[file] = TemplateXml.Parse(file, text) : null;
    }
}

/// <summary>A component that reads the elements inside its tag.</summary>
public interface ITemplateData
{
    void Read(TemplateElement data);
}

/// <summary>The game's component that takes the bound nodes of a template. It is added to the template's root.</summary>
public interface IBindingTable
{
    void Fill(IReadOnlyList<(string Key, string Kind, SceneNode Node)> entries);
}
