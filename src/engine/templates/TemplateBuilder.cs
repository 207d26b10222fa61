/*
 * Turns a tree of template elements into scene nodes with their components. Each node is made
 * inactive, gets its components, then its common attributes, then its children, and is switched on
 * last, except for the root, which the caller switches on. Settings that point at nodes are queued
 * during the walk and run once the tree is complete. Each step is tried separately, so a template
 * fault is logged and the steps after it still run. An instance keeps the nodes and the queue of
 * one build.
 */
namespace TwinTales.Engine;

/// <summary>Builds one instance of a template. Its root is left inactive, so that nothing runs half set.</summary>
internal sealed class TemplateBuilder
{
    /// <summary>
    /// Keyed by element, so that a binding table can find the node made from a bound element.
    /// </summary>
    private readonly Dictionary<TemplateElement, SceneNode> nodes = [];

    // References may point at nodes further down, so they wait until the whole tree stands.
    private readonly List<Action> references = [];

    public SceneNode Build(TemplateElement root, SceneNode? parent)
    {
        var node = BuildNode(root, parent, isRoot: true);
        references.ForEach(Attempt);
        return node;
    }

    private SceneNode BuildNode(TemplateElement element, SceneNode? parent, bool isRoot = false)
    {
        var node = nodes[element] = new SceneNode(element["name"] ?? element.Tag, parent, active: false);
        node.Add<LayoutRect>();
        var settings = element.Attributes.Where(attribute => !NodeAttributes.Names.Contains(attribute.Key));
        // Settings of a plain node have no component to go to, so the first one is reported.
        Attempt(() =>
        {
            if (element.Tag is not ("Template" or "Node"))
                AddComponent(node, element.Tag, element, settings);
            else if (settings.Select(setting => setting.Key).FirstOrDefault() is { } stray)
                throw element.Error($"<{element.Tag}> has no attribute '{stray}'");
        });
        foreach (var with in element.Children.Where(child => child.IsComponent))
            Attempt(() => AddComponent(node, with.Tag[TemplateElement.WithPrefix.Length..], with, with.Attributes));
        // Comes after the components, because the default size is taken from an image's picture.
        Attempt(() => NodeAttributes.Apply(element, node));

        foreach (var child in element.Children.Where(child => !child.IsComponent))
            BuildNode(child, node);
        // Children must be built by now, as the table looks up their nodes. An included template
        // has bindings of its own and so gets its own table here.
        if (element.Bound.Count > 0)
            Attempt(() => AddBindingTable(element, node));
        if (!isRoot)
            Attempt(() => node.Active = element.Value("active", true));
        return node;
    }

    private void AddComponent(
        SceneNode node,
        string typeName,
        TemplateElement element,
        IEnumerable<KeyValuePair<string, string>> attributes
    )
    {
        var type = TemplateVocabulary.Find(typeName) ?? throw element.Error($"there is no component '{typeName}'");
        var component = node.Add((Component)Activator.CreateInstance(type)!);
        foreach (var (name, text) in attributes)
        {
            // An unknown setting ends the loop: the component stays, but its remaining attributes
            // are not read.
            var setting =
                Array.Find(ComponentSettings.Of(type), p => p.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ?? throw element.Error($"{typeName} has no setting '{name}'");
            void Set() => setting.SetValue(component, element.Parse(setting.PropertyType, text, node));
            if (TemplateElement.RefersToNodes(setting.PropertyType))
                references.Add(Set);
            else
                Attempt(Set);
        }

        // Inside a node's own tag the children are nodes, which BuildNode handles; only inside a
        // "With." tag are they data for the component.
        if (!element.IsComponent)
            return;
        foreach (var data in element.Children)
            (component as ITemplateData ?? throw data.Error($"{typeName} takes no elements")).Read(data);
    }

    private void AddBindingTable(TemplateElement template, SceneNode root)
    {
        // A "With." element, or data within one, never becomes a node and so is not in the
        // dictionary.
        if (template.Bound.Find(bound => !nodes.ContainsKey(bound.Element)) is { } stray)
            throw stray.Error("only a node can be bound");
        if (TemplateVocabulary.BindingTable is not { } type)
            return;
        var table = (IBindingTable)root.Add((Component)Activator.CreateInstance(type)!);
        // The first kind suffices here; the reader binds only elements with at least one.
        table.Fill([.. template.Bound.Select(bound => (bound.Key, bound.Kinds[0], nodes[bound.Element]))]);
    }

    /// <summary>
    /// Only template faults are logged; any other exception ends the build.
    /// </summary>
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (TemplateException e)
        {
            Log.Error(e.Message);
        }
    }
}
