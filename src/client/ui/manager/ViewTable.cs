using TwinTales.Client.UI.Binding;

namespace CView;

/// <summary>Makes views and bindings by name. Generated code fills it as an assembly is loaded.</summary>
public static class ViewTable
{
    private static readonly Dictionary<string, Func<ViewBase>> Views = [];
    private static readonly Dictionary<string, Func<UIBindingBase>> Bindings = [];

    public static void AddView(string name, Func<ViewBase> make) => Views[name] = make;

    public static void AddBinding(string templateName, Func<UIBindingBase> make) => Bindings[templateName] = make;

    public static bool HasView(string name) => Views.ContainsKey(name);

    public static ViewBase NewView(string name) => Views[name]();

    /// <summary>A template that binds no node has a binding without fields.</summary>
    public static UIBindingBase NewBinding(string templateName) =>
        Bindings.TryGetValue(templateName, out var make) ? make() : new();
}
