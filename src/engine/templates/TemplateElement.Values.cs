/*
 * Turns attribute text into typed values for component settings and node attributes. The typed
 * helpers lead to one central parse method, which picks a reading by the target type and calls
 * itself for the items of a list. References are looked up from a given node, so the tree must
 * stand before they are parsed. Text that does not fit raises a TemplateException carrying the
 * element's file and line, which the builder logs.
 */
using System.Collections;
using System.Globalization;

namespace TwinTales.Engine;

public sealed partial class TemplateElement
{
    private const string SpriteFolder = "ResArt/UI/UISource/Atlas/";
    private const string TextureFolder = "ResArt/UI/UISource/Texture/";

    /// <summary>Throws unless the element has this tag and no attributes but these.</summary>
    public void Expect(string expectedTag, params string[] attributes)
    {
        if (Tag != expectedTag)
            throw Error($"<{expectedTag}> belongs here, not <{Tag}>");
        // Reports one attribute outside the permitted list; those that are missing pass.
        if (Attributes.Keys.Except(attributes).FirstOrDefault() is { } unknown)
            throw Error($"<{Tag}> has no attribute '{unknown}'");
    }

    /// <summary>
    /// The fallback covers only a missing attribute; text that cannot be read throws.
    /// </summary>
    public T Value<T>(string attribute, T fallback) => this[attribute] is { } text ? Parse<T>(text) : fallback;

    /// <summary>
    /// Without a starting node, a type that refers to nodes ends in an error.
    /// </summary>
    public T Parse<T>(string text) => (T)Parse(typeof(T), text, null)!;

    /// <summary>One number serves for all three; two get <paramref name="z"/> as the third.</summary>
    public Vector3 ParseVector3(string text, float z) =>
        Numbers(text) switch
        {
            [var all] => new(all),
            [var x, var y] => new(x, y, z),
            [var x, var y, var third] => new(x, y, third),
            _ => throw Error($"'{text}' is not one, two or three numbers"),
        };

    /// <param name="node">Where the paths of references to other nodes start.</param>
    internal object? Parse(Type type, string text, SceneNode? node)
    {
        // Hyphens are dropped and case is ignored, so "top-left" matches a member TopLeft.
        if (type.IsEnum)
            return Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var member)
                ? member
                : throw NotA(type, text);
        // Lists must be tested before references, since a list of nodes also counts as referring
        // to nodes.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return ParseList(type, text, node);
        if (RefersToNodes(type))
            return Resolve(type, text, node);
        // An arm that yields null means the text does not fit, and the check at the end turns that
        // into an error. "1 2" for a Single gives two numbers, hence null; "abc" already throws
        // while the numbers are read.
        return type.Name switch
            {
                nameof(String) => text,
                nameof(Boolean) => bool.TryParse(text, out var flag) ? flag : null,
                nameof(Int32) => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null,
                nameof(Single) => Numbers(text) is [var number] ? number : null,
                nameof(Vector2) => ParseVector3(text, 0).AsVector2(),
                nameof(Vector3) => ParseVector3(text, 0),
                nameof(Insets) => ParseInsets(text),
                nameof(Color) => Color.Parse(text),
                nameof(Sprite) => Resources.Borrow<Sprite>(InFolder(SpriteFolder, text)),
                nameof(Texture) => Resources.Borrow<Texture>(InFolder(TextureFolder, text)),
                nameof(TextAsset) => (object?)Resources.Borrow<TextAsset>(text),
                _ => throw Error($"a {type.Name} cannot be written in a template"),
            } ?? throw NotA(type, text);
    }

    /// <summary>
    /// Looks into type arguments too, so that the builder also holds back a list of nodes until the
    /// tree is complete.
    /// </summary>
    internal static bool RefersToNodes(Type type) =>
        type == typeof(SceneNode)
        || type.IsSubclassOf(typeof(Component))
        || type.GenericTypeArguments.Any(RefersToNodes);

    /// <summary>Decodes the pictures that this tree names, so that building it does not have to.</summary>
    internal void Preload()
    {
        // The path must be formed just as in Parse, or a different asset would be loaded ahead.
        if (this["sprite"] is { } sprite)
            Resources.Borrow<Sprite>(InFolder(SpriteFolder, sprite));
        if (this["texture"] is { } texture)
            Resources.Borrow<Texture>(InFolder(TextureFolder, texture));
        foreach (var child in Children)
            child.Preload();
    }

    /// <summary>
    /// A path from "ResArt/" on is taken whole; any other is relative to the folder.
    /// </summary>
    private static string InFolder(string folder, string path) =>
        path.StartsWith("ResArt/", StringComparison.Ordinal) ? path : folder + path;

    private IList ParseList(Type type, string text, SceneNode? node)
    {
        // Empty text gives an empty list. Items are split at spaces, so no item can contain one.
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            list.Add(Parse(type.GenericTypeArguments[0], item, node));
        return list;
    }

    private object Resolve(Type type, string path, SceneNode? from)
    {
        // A null start and a path that leads nowhere end in the same error.
        var node = from?.Find(path) ?? throw Error($"there is no node at '{path}'");
        // Takes the first component that is of the type or derives from it.
        return type == typeof(SceneNode)
            ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw Error($"'{path}' has no {type.Name}");
    }

    /// <summary>
    /// Two numbers go across and down: "10 20" gives 10 left and right, 20 top and bottom. Four run
    /// left, top, right, bottom; other counts give null, which Parse reports.
    /// </summary>
    private Insets? ParseInsets(string text) =>
        Numbers(text) switch
        {
            [var all] => new(all),
            [var across, var down] => new(across, down, across, down),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => null,
        };

    /// <summary>
    /// Empty text gives no numbers, leaving the caller to reject the count. The invariant culture
    /// keeps "0.5" the same on any machine.
    /// </summary>
    private float[] Numbers(string text) =>
        Array.ConvertAll(
            text.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out var n)
                    ? n
                    : throw Error($"'{word}' is not a number")
        );

    private TemplateException NotA(Type type, string text) => Error($"'{text}' is not a {type.Name}");
}
