using System.Collections.Concurrent;
using System.Reflection;

namespace TwinTales.Engine;

/// <summary>Marks a read-write property that only restates others or holds passing state: copies leave it out.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotASettingAttribute : Attribute;

internal static class ComponentSettings
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Known = [];

    /// <summary>Listeners are no settings: they belong to whoever added them.</summary>
    public static PropertyInfo[] Of(Type component) =>
        Known.GetOrAdd(
            component,
            static type =>
                [
                    .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                        .Where(property => property.CanRead && property.GetSetMethod() is not null)
                        .Where(property => !property.IsDefined(typeof(NotASettingAttribute)))
                        .Where(property => !property.PropertyType.IsAssignableTo(typeof(Delegate))),
                ]
        );
}
