/*
 * Keeps the table of a template's bound nodes and hands it to binding objects. Bind looks for the
 * component on a root node and passes its table through InitView to SaveRefData, or an empty table
 * if there is none. Fill and OnCopied replace the table through SetEntries, which builds a new
 * dictionary and so checks the keys again; a binding that was filled earlier still refers to the
 * table it was given.
 */
namespace TwinTales.Client.UI.Binding;

/// <summary>On the root of a template: the nodes that its code may use, by key.</summary>
public sealed partial class ObjectReference : Component, IBindingTable
{
    /// <summary>
    /// The names carry meaning: KindOf parses them, Holds compares them with component class names,
    /// and a second entry of one key gets the name as its suffix.
    /// </summary>
    public enum allType
    {
        SceneNode = 0,
        LayoutRect = 1,
        EmojiText = 2,
        Text = 3,
        Image = 4,
        RawImage = 5,
        Button = 6,
        Toggle = 7,
        Slider = 8,
        Scrollbar = 9,
        Dropdown = 10,
        InputField = 11,
        ScreenScaler = 12,
        ScrollPane = 13,
        ToggleGroup = 14,
        LayoutGroup = 15,
        Mask = 16,
        ObjectReference = 17,
        SizeFitter = 18,
        PolygonChartImage = 19,
        Animation = 20,
        ListView = 21,
        Animator = 22,
        StaggeredGridView = 23,
        Canvas = 24,
        CanvasGroup = 25,
    }

    public SerializableDictionary allViewSub { get; private set; } = new([]);

    /// <summary>Fills a binding. A node whose template binds nothing has no table, and fills nothing.</summary>
    public static void Bind(SceneNode root, UIBindingBase binding, Base? caller = null)
    {
        if (root.Get<ObjectReference>() is { } reference)
            reference.InitView(binding, caller);
        else
            binding.SaveRefData(new([]));
    }

    public void InitView(UIBindingBase binding, Base? caller = null) => binding.SaveRefData(allViewSub);

    public void Fill(IReadOnlyList<(string Key, string Kind, SceneNode Node)> entries) =>
        SetEntries(entries.Select(entry => new attrInfo(entry.Key, entry.Node, KindOf(entry.Kind))));

    protected override void OnCopied(Component original, Func<SceneNode, SceneNode> counterpart)
    {
        // Reads _values and not the dictionary, so that entries without a key of their own are
        // carried over too, in the same order.
        var entries = ((ObjectReference)original).allViewSub._values;
        SetEntries(
            entries.Select(entry => entry.gameObj is { } node ? entry with { gameObj = counterpart(node) } : entry)
        );
    }

    /// <summary>
    /// Matching is case-sensitive, and an unknown name falls back to SceneNode.
    /// </summary>
    private static allType KindOf(string name) => Enum.TryParse<allType>(name, out var kind) ? kind : allType.SceneNode;

    public sealed record attrInfo(string nameKey, SceneNode? gameObj, allType type, string note = "");
}
