/*
 * Copies a node and its subtree in two passes that share a map from originals to twins. CopyTree
 * first builds the twins of all nodes and components, then Copy fills their settings, with
 * Counterpart redirecting references through the map. The new root stays inactive until both are
 * done.
 */
using System.Collections;

namespace TwinTales.Engine;

public sealed partial class SceneNode
{
    /// <summary>A deep copy. Settings that point into the copied tree point into the copy.</summary>
    public SceneNode Copy(SceneNode? parent = null)
    {
        var copies = new Dictionary<object, object>();
        var copy = CopyTree(null, copies);
        // Needs the finished map, since a setting may point to something further down the tree.
        foreach (var original in GetAllBelow<Component>())
        {
            var twin = (Component)copies[original];
            foreach (var setting in ComponentSettings.Of(original.GetType()))
                setting.SetValue(twin, Counterpart(setting.GetValue(original), copies));
            // Components later in the walk do not have their settings yet.
            twin.OnCopied(original, node => (SceneNode)copies.GetValueOrDefault(node, node));
        }
        if (parent is not null)
            copy.SetParent(parent);
        // Last, so that OnCreate and OnEnable find the settings filled and the final parent in
        // place.
        copy.Active = Active;
        return copy;
    }

    private SceneNode CopyTree(SceneNode? parent, Dictionary<object, object> copies)
    {
        // The root stays inactive until everything is filled in, so that no component is created half set.
        var copy = new SceneNode(Name, parent, active: parent is not null && Active)
        {
            Layer = Layer,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        copies[this] = copy;
        foreach (var component in components)
        {
            // A widget that comes before the rectangle has added one already.
            copies[component] =
                component == Layout && copy.Layout is { } added
                    ? added
                    : copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        }
        foreach (var child in children)
            child.CopyTree(copy, copies);
        return copy;
    }

    private static object? Counterpart(object? value, Dictionary<object, object> copies)
    {
        if (value is SceneNode or Component)
            return copies.GetValueOrDefault(value, value);
        if (value is not IList items)
            return value;

        // A new list, so that original and copy do not share one: [child, outsider] becomes [the
        // child's twin, the same outsider]. Types other than arrays need a constructor that takes
        // the old list.
        var twin = items is Array array
            ? (IList)array.Clone()
            : (IList)Activator.CreateInstance(items.GetType(), items)!;
        for (var i = 0; i < twin.Count; i++)
            twin[i] = Counterpart(twin[i], copies);
        return twin;
    }
}
