/*
 * Maps tag names to component types by scanning assemblies, the engine's own first. The same scan
 * finds the type that receives a template's bound nodes.
 */
using System.Reflection;

namespace TwinTales.Engine;

/// <summary>The components that templates can name: the engine's, and those of the assemblies the game adds.</summary>
public static class TemplateVocabulary
{
    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly Dictionary<string, Type> Components = [];

    static TemplateVocabulary() => Add(typeof(Component).Assembly);

    internal static Type? BindingTable { get; private set; }

    public static void Add(Assembly assembly)
    {
        // Adding an assembly again changes nothing.
        if (!Assemblies.Add(assembly))
            return;
        foreach (
            var type in assembly
                .GetExportedTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component)))
        )
        {
            // Keyed by the bare type name, so a later type of the same name replaces an earlier
            // one.
            Components[type.Name] = type;
            if (type.IsAssignableTo(typeof(IBindingTable)))
                BindingTable = type;
        }
    }

    /// <summary>
    /// Case matters here, unlike in setting names.
    /// </summary>
    internal static Type? Find(string name) => Components.GetValueOrDefault(name);
}
