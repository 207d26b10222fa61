namespace TwinTales.Testing;

/// <summary>What a figure on screen is made of.</summary>
public static class FigureParts
{
    /// <summary>The models that a figure wears, as ids of the model table, from the names of their top nodes.</summary>
    public static List<int> Of(SceneNode figure) =>
        [
            .. Below(figure)
                .Select(node => node.Name)
                .Where(name => name.StartsWith("Part", StringComparison.Ordinal))
                .Select(name => int.Parse(name[4..], System.Globalization.CultureInfo.InvariantCulture))
                .Order(),
        ];

    private static IEnumerable<SceneNode> Below(SceneNode node) =>
        node.Children.SelectMany(child => Below(child).Prepend(child));
}
