using System.Diagnostics.CodeAnalysis;

namespace TwinTales.Client.Framework.Helpers;

public static class ComponentExtensions
{
    /// <summary>The node's component, which is added if it has none. Null if the node is missing or destroyed.</summary>
    [return: NotNullIfNotNull(nameof(node))]
    public static T? Must<T>(this SceneNode? node)
        where T : Component, new() => node is { IsDestroyed: false } ? node.GetOrAdd<T>() : null;

    /// <inheritdoc cref="Must{T}(SceneNode?)"/>
    [return: NotNullIfNotNull(nameof(rect))]
    public static T? Must<T>(this LayoutRect? rect)
        where T : Component, new() => (rect?.Node).Must<T>();

    public static void RemoveComponent<T>(this SceneNode? node)
        where T : Component => node?.Get<T>()?.Destroy();
}
