namespace TwinTales.Engine;

/// <summary>
/// The game's numbers for its clips by name, which choose a model's clip through the integer parameter "animation".
/// The engine knows no game, so the game fills it in before it loads a model.
/// </summary>
public static class ClipValues
{
    public const string Parameter = "animation";

    private static Dictionary<string, int> values = [];

    public static void Define(IEnumerable<KeyValuePair<string, int>> byName) => values = new(byName);

    public static int? Of(string clip) => values.TryGetValue(clip, out var value) ? value : null;
}
