/*
 * Expands a template's XML into a tree of elements with everything worked in. Read declares the
 * shared styles, sets the parameters' defaults and reads the root; from there elements are read
 * recursively, and includes and styles come back through the same method one level deeper. A scope
 * carries the current file, parameter values, list of bound nodes and depth down the recursion.
 * Styles and constants are instead fields of the reader, swapped around an include, so the reading
 * of a file must be complete before they are put back.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace TwinTales.Engine;

/// <summary>Turns a template file into plain elements: no styles, includes, repeats or placeholders are left.</summary>
internal sealed class TemplateReader(Func<string, XElement?> open)
{
    public const string Folder = "ResArt/UI/UIPrefab/";

    private const string SharedStyles = Folder + "Common/Styles.xml";
    /// <summary>
    /// Each include or style adds one level; level 25 counts as endless recursion.
    /// </summary>
    private const int DeepestNesting = 24;

    private static readonly Regex Placeholder = new(@"\{([A-Za-z]\w*)\}");

    /// <summary>
    /// Styles are kept as XML and read anew at each use, since their placeholders depend on the
    /// user's parameters.
    /// </summary>
    private Dictionary<string, (XElement Xml, string File)> styles = [];
    private Dictionary<string, string> constants = [];

    /// <returns>Nothing if there is no such file.</returns>
    public TemplateElement? Read(string file)
    {
        if (open(file) is not { } root)
            return null;
        if (root.Name != "Template")
            throw TemplateXml.Error(file, root, "the root must be <Template>");
        // Declared first, so that a template's own style or constant of the same name replaces the
        // shared one.
        if (open(SharedStyles) is { } shared)
            Declare(shared, SharedStyles);
        var scope = new Scope(file, [], [], 0);
        var start = new TemplateElement("Template", file, TemplateXml.LineOf(root));
        // Read by itself, a template that is made to be included has its defaults, and else nothing.
        foreach (var parameter in root.Elements("Param"))
        {
            var fallback = parameter.Attribute("default")?.Value ?? "";
            // Values are added one by one, so a default may use the parameters above it.
            scope.Values[TemplateXml.Require(file, parameter, "name")] = Fill(fallback, start, scope);
        }
        return ReadFile(root, scope);
    }

    private void Declare(XElement root, string file)
    {
        // The file is kept along with the style, so that errors inside it name the right place.
        foreach (var style in root.Elements("Style"))
            styles[TemplateXml.Require(file, style, "name")] = (style, file);
        foreach (var constant in root.Elements("Constant"))
            constants[TemplateXml.Require(file, constant, "name")] = TemplateXml.Require(file, constant, "value");
    }

    /// <summary>A template keeps a table of its own; the nodes of a fragment are bound by whatever includes it.</summary>
    private TemplateElement ReadFile(XElement root, Scope scope)
    {
        // Declared before any element is read, so a style may stand below its first use.
        Declare(root, scope.File);
        if (root.Name == "Fragment")
        {
            // The list forces the lazy reading to happen now, while this file's styles and
            // constants are in force.
            var nodes = ReadChildren(root, scope).ToList();
            return nodes.Count == 1 ? nodes[0] : throw TemplateXml.Error(scope.File, root, "a fragment holds one node");
        }
        // A fresh list of bound nodes keeps them out of the table of a template that includes this
        // one.
        var own = new Scope(scope.File, scope.Values, [], scope.Depth);
        var template = ReadElement(root, own);
        template.Bound.AddRange(own.Bound);
        return template;
    }

    private IEnumerable<TemplateElement> ReadChildren(XElement parent, Scope scope) =>
        parent
            .Elements()
            .SelectMany(child =>
                child.Name.LocalName switch
                {
                    "Style" or "Constant" or "Param" => [],
                    "Repeat" => Repeat(child, scope),
                    _ => [ReadElement(child, scope)],
                }
            );

    private IEnumerable<TemplateElement> Repeat(XElement xml, Scope scope)
    {
        var name = TemplateXml.Require(scope.File, xml, "as");
        var repeat = new TemplateElement("Repeat", scope.File, TemplateXml.LineOf(xml));
        var times = Fill(TemplateXml.Require(scope.File, xml, "count"), repeat, scope);
        // Digits only: a sign or a space is refused. Zero is allowed and yields nothing.
        if (!int.TryParse(times, NumberStyles.None, null, out var count))
            throw TemplateXml.Error(scope.File, xml, "'count' must be a number");
        // Counting starts at 1: with as="i" and count="3", {i} becomes 1, 2 and 3.
        return Enumerable
            .Range(1, count)
            .SelectMany(n => ReadChildren(xml, scope.With(name, n.ToString(CultureInfo.InvariantCulture))));
    }

    private TemplateElement ReadElement(XElement xml, Scope scope)
    {
        var written = new TemplateElement(xml.Name.LocalName, scope.File, TemplateXml.LineOf(xml));
        // Checked once the element exists, so that the error can name its line.
        if (scope.Depth > DeepestNesting)
            throw written.Error("an include or a style refers to itself");
        foreach (var attribute in xml.Attributes())
        {
            // A parameter that was left empty leaves its attribute out.
            if (Fill(attribute.Value, written, scope) is { Length: > 0 } value)
                written.Attributes[attribute.Name.LocalName] = value;
        }
        // Text directly inside the tag becomes the "value" attribute, replacing one that was
        // written out.
        if (string.Concat(xml.Nodes().OfType<XText>().Select(text => text.Value)).Trim() is { Length: > 0 } inner)
            written.Attributes["value"] = Fill(inner, written, scope);

        // Layers go from weakest to strongest: the included root, the styles in the order named,
        // then what is written here. A style's size of "100 40" thus gives way to a written "80
        // 40".
        var element = written.Tag == "Include" ? Include(written, scope) : new(written.Tag, written.File, written.Line);
        foreach (var style in Words(written.Take("style")))
            element.Overlay(ReadStyle(style, written, scope));
        // Taken out before the overlay, or the builder would treat them as component settings.
        var (kinds, key) = (Words(written.Take("bind")), written.Take("key"));
        written.Children.AddRange(ReadChildren(xml, scope));
        element.Overlay(written);
        // Done after the overlay, so that a name from a style or an included root can serve as the
        // key. Children were read above, so they are entered before their parent.
        if (kinds.Length > 0)
            scope.Bound.Add(
                new(key ?? element["name"] ?? throw written.Error("a bound node needs a name"), kinds, element, written)
            );
        return element;
    }

    private TemplateElement ReadStyle(string name, TemplateElement user, Scope scope)
    {
        if (!styles.TryGetValue(name, out var found))
            throw user.Error($"there is no style '{name}'");
        // The style's own file serves for errors, but the user's parameters fill its placeholders.
        var style = ReadElement(found.Xml, new Scope(found.File, scope.Values, scope.Bound, scope.Depth + 1));
        // This is the style's name, and would otherwise become the node's.
        style.Take("name");
        return style;
    }

    /// <summary>Attributes that name a parameter are handed in; the caller lays the others over the included root.</summary>
    private TemplateElement Include(TemplateElement include, Scope scope)
    {
        var path = include.Require("template");
        // Removed, along with each parameter below, so that only attributes meant for the included
        // root remain.
        include.Take("template");
        var file = (path.StartsWith("ResArt/", StringComparison.Ordinal) ? path : Folder + path) + ".xml";
        var root = open(file) ?? throw include.Error($"there is no template '{path}'");

        // Starts without the includer's parameters, so they reach the included file only when
        // handed in. The list of bound nodes is shared, for a fragment to add to.
        var inner = new Scope(file, [], scope.Bound, scope.Depth + 1);
        foreach (var parameter in root.Elements("Param"))
        {
            var name = TemplateXml.Require(file, parameter, "name");
            var fallback = parameter.Attribute("default")?.Value;
            // A parameter handed in as empty text counts as left out, because ReadElement drops
            // empty attributes; its default then applies, or the error.
            inner.Values[name] =
                include.Take(name) ?? Fill(fallback ?? throw include.Error($"'{path}' needs '{name}'"), include, inner);
        }

        // What the included file declares must not replace what the including one goes on to use.
        var outer = (styles, constants);
        // Copied only when the file declares something; otherwise nothing would be changed.
        if (root.Element("Style") is not null || root.Element("Constant") is not null)
            (styles, constants) = (new(styles), new(constants));
        var included = ReadFile(root, inner);
        (styles, constants) = outer;
        return included;
    }

    /// <summary>
    /// Parameters come before constants of the same name. Inserted text is not searched for
    /// placeholders again.
    /// </summary>
    private string Fill(string text, TemplateElement at, Scope scope) =>
        !text.Contains('{')
            ? text
            : Placeholder.Replace(
                text,
                match =>
                    scope.Values.TryGetValue(match.Groups[1].Value, out var value)
                    || constants.TryGetValue(match.Groups[1].Value, out value)
                        ? value
                        : throw at.Error($"there is no parameter or constant {match.Value}")
            );

    private static string[] Words(string? text) => text?.Split([' '], StringSplitOptions.RemoveEmptyEntries) ?? [];

    private sealed class Scope(string file, Dictionary<string, string> values, List<BoundElement> bound, int depth)
    {
        public string File => file;
        public Dictionary<string, string> Values => values;
        public List<BoundElement> Bound => bound;
        public int Depth => depth;

        /// <summary>
        /// Copies the values, so that the counter is known only inside its repeat.
        /// </summary>
        public Scope With(string name, string value) => new(file, new(values) { [name] = value }, bound, depth);
    }
}
