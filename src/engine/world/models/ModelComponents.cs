using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TwinTales.Engine;

/// <summary>
/// A component of the game's own that a model's node carries, by its type's name, with settings of numbers, flags,
/// texts and paths: a path names a node below the one that carries the component ("." is that node), and a setting
/// of a component type takes the first such component on the node at the path.
/// </summary>
internal sealed class ModelComponent
{
    private readonly Type type;
    private readonly (PropertyInfo Setting, JsonNode? Value)[] settings;

    private ModelComponent(Type type, (PropertyInfo, JsonNode?)[] settings) =>
        (this.type, this.settings) = (type, settings);

    /// <summary>The names are checked as the model is read, so that a model that names no component is refused.</summary>
    public static ModelComponent[] Read(JsonObject components) =>
        [
            .. components.Select(pair =>
            {
                var type =
                    TemplateVocabulary.Find(pair.Key)
                    ?? throw new InvalidDataException($"there is no component '{pair.Key}'");
                var fields =
                    pair.Value as JsonObject ?? throw new InvalidDataException($"'{pair.Key}' needs an object");
                var known = ComponentSettings.Of(type);
                return new ModelComponent(
                    type,
                    [
                        .. fields.Select(field =>
                            (
                                Array.Find(known, p => p.Name.Equals(field.Key, StringComparison.OrdinalIgnoreCase))
                                    ?? throw new InvalidDataException($"{pair.Key} has no setting '{field.Key}'"),
                                field.Value
                            )
                        ),
                    ]
                );
            }),
        ];

    /// <summary>Adds the component with its settings, once every node of the model is there.</summary>
    public void AddTo(SceneNode node)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        foreach (var (setting, value) in settings)
            setting.SetValue(component, Convert(setting.PropertyType, value, node, setting.Name));
        node.Add(component);
    }

    private static object? Convert(Type type, JsonNode? value, SceneNode node, string name)
    {
        var element = type.IsArray ? type.GetElementType()! : ListElement(type);
        if (element is not null)
        {
            var items = value as JsonArray ?? throw new InvalidDataException($"'{name}' needs a list");
            var list = (IList)(
                type.IsArray ? Array.CreateInstance(element, items.Count) : Activator.CreateInstance(type)!
            );
            for (var i = 0; i < items.Count; i++)
            {
                var item = Convert(element, items[i], node, name);
                if (type.IsArray)
                    list[i] = item;
                else
                    list.Add(item);
            }
            return list;
        }
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (target == typeof(SceneNode) || target.IsSubclassOf(typeof(Component)))
            return Resolve(target, Read<string>(value, name), node);
        try
        {
            return value?.Deserialize(target);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            throw new InvalidDataException($"'{name}' is not a {target.Name}", e);
        }
    }

    private static Type? ListElement(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    private static object Resolve(Type type, string path, SceneNode from)
    {
        var node = from.Find(path) ?? throw new InvalidDataException($"there is no node at '{path}'");
        return type == typeof(SceneNode)
            ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw new InvalidDataException($"'{path}' has no {type.Name}");
    }

    private static T Read<T>(JsonNode? value, string name)
    {
        try
        {
            return value is null ? throw new InvalidDataException($"'{name}' is empty") : value.GetValue<T>();
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"'{name}' is not a {typeof(T).Name}", e);
        }
    }
}
