using System.Text;

namespace TwinTales.Client.UI.Binding;

// For tools that edit and check templates. The running game calls none of this.
public sealed partial class ObjectReference
{
    /// <summary>What <see cref="AddNewEntry"/> enters.</summary>
    [NotASetting]
    public (string Key, allType Kind, SceneNode? Node) NewEntry { get; set; } = ("", allType.SceneNode, null);

    public void AddNewEntry()
    {
        SetEntries([.. allViewSub._values, new(NewEntry.Key, NewEntry.Node, NewEntry.Kind)]);
        NewEntry = ("", allType.SceneNode, null);
    }

    public void SetEntries(IEnumerable<attrInfo> entries) => allViewSub = new([.. entries]);

    /// <summary>Logs an error for each entry that has no node.</summary>
    /// <returns>Whether there is none.</returns>
    public bool CheckNodes() => Check(entry => entry.gameObj is { IsDestroyed: false }, "has no node");

    /// <summary>Logs an error for each entry whose node lacks a component of the entry's kind.</summary>
    /// <returns>Whether there is none.</returns>
    public bool CheckComponents() =>
        Check(entry => entry.gameObj is not { } node || Holds(node, entry.type), "has no such component");

    /// <summary>Writes the bound nodes and the nodes above them, a line each in the form that <see cref="RootData"/> reads.</summary>
    /// <returns>The file, which is named after the template.</returns>
    public string WriteOutline(string folder)
    {
        var entries = allViewSub.ToLookup(pair => pair.Value.gameObj);
        var outline = new StringBuilder();
        Append(Node, 0);
        var file = Path.Join(Directory.CreateDirectory(folder).FullName, Node.Name + ".txt");
        File.WriteAllText(file, outline.ToString());
        return file;

        void Append(SceneNode node, int depth)
        {
            if (!node.Tree().Any(entries.Contains))
                return;
            var (key, entry) = entries[node].FirstOrDefault();
            string[] parts = entry is null
                ? ["", node.Name, nameof(allType.SceneNode), "无引用"]
                : [entry.note, key, entry.type.ToString(), "有引用"];
            outline.Append('\t', depth).AppendJoin('\\', parts).Append('\n');
            foreach (var child in node.Children)
                Append(child, depth + 1);
        }
    }

    // A kind is named after its component's class; a list may also be there as its settings.
    private static bool Holds(SceneNode node, allType kind) =>
        kind == allType.SceneNode
        || node.Components.Any(part => IsKind(part.GetType(), $"{kind}") || part.GetType().Name == $"{kind}Expand");

    private static bool IsKind(Type? type, string name) =>
        type is not null && (type.Name == name || IsKind(type.BaseType, name));

    private bool Check(Func<attrInfo, bool> isSound, string fault)
    {
        var faulty = allViewSub.Where(pair => !isSound(pair.Value)).ToList();
        foreach (var (key, entry) in faulty)
            Log.Error($"{Node.Name}: the entry {key} of kind {entry.type} {fault}.");
        return faulty.Count == 0;
    }
}
