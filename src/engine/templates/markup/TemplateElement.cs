namespace TwinTales.Engine;

// This folder is also compiled into the binding generator, so that both read templates alike. It must stay within
// .NET Standard 2.0.

/// <summary>An element of a template, with its styles, includes and placeholders already worked in.</summary>
public sealed partial class TemplateElement(string tag, string file, int line)
{
    /// <summary>The start of a tag that adds a component to the node around it.</summary>
    internal const string WithPrefix = "With.";

    public string Tag => tag;
    public string File => file;
    public int Line => line;
    public Dictionary<string, string> Attributes { get; } = [];
    public List<TemplateElement> Children { get; } = [];

    /// <summary>On the root of a template: the nodes that its code may use.</summary>
    public List<BoundElement> Bound { get; } = [];

    internal bool IsComponent => Tag.StartsWith(WithPrefix, StringComparison.Ordinal);

    public string? this[string attribute] => Attributes.TryGetValue(attribute, out var value) ? value : null;

    public string Require(string attribute) => this[attribute] ?? throw Error($"<{Tag}> needs '{attribute}'");

    public TemplateException Error(string problem) => new(file, line, problem);

    /// <summary>Takes over another element's attributes and children. Components of one type become one.</summary>
    internal void Overlay(TemplateElement other)
    {
        foreach (var attribute in other.Attributes)
            Attributes[attribute.Key] = attribute.Value;
        foreach (var child in other.Children)
        {
            if (child.IsComponent && Children.Find(own => own.Tag == child.Tag) is { } same)
                same.Overlay(child);
            else
                Children.Add(child);
        }
    }

    internal string? Take(string attribute)
    {
        var value = this[attribute];
        Attributes.Remove(attribute);
        return value;
    }
}

/// <summary>A node that is entered in its template's table, and the kinds of component that code wants from it.</summary>
/// <param name="written">Where it was bound, which for an included node is not where it is defined.</param>
public sealed class BoundElement(string key, string[] kinds, TemplateElement element, TemplateElement written)
{
    public string Key => key;
    public IReadOnlyList<string> Kinds => kinds;
    public TemplateElement Element => element;
    public string File => written.File;
    public int Line => written.Line;

    public TemplateException Error(string problem) => written.Error(problem);
}

public sealed class TemplateException(string file, int line, string problem) : Exception($"{file}({line}): {problem}")
{
    public string File => file;
    public int Line => line;
    public string Problem => problem;
}
