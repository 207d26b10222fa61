using System.Globalization;
using System.Runtime.CompilerServices;

namespace TwinTales.Tables;

/// <summary>
/// Turns a row's raw columns into its derived fields. A list column separates its items with '$' and the parts of an
/// item with '|'. The Take operations clear the column they read, and rows call them behind <c>??=</c>, so a file that
/// supplies a derived field keeps both it and the column.
/// </summary>
public static class TableColumns
{
    /// <summary>
    /// Turns a text key into its text. The client points it at its localization tables; elsewhere a key stays unresolved.
    /// </summary>
    public static Func<string?, string?> Localize { get; set; } = _ => null;

    /// <summary>Reports a row that could not be filled. The client points it at its log.</summary>
    public static Action<string> LogError { get; set; } = _ => { };

    public static string? TakeText(ref string? key)
    {
        var text = Localize(key);
        key = null;
        return text;
    }

    /// <summary>The items of a column that must be there. Empty items are kept, so an empty column has one.</summary>
    public static string[] Items(
        string? column,
        char separator = '$',
        [CallerArgumentExpression(nameof(column))] string name = ""
    ) => column?.Split(separator) ?? throw new FormatException($"The column {name} is missing.");

    /// <inheritdoc cref="Items"/>
    public static string[] TakeItems(
        ref string? column,
        char separator = '$',
        [CallerArgumentExpression(nameof(column))] string name = ""
    )
    {
        var items = Items(column, separator, name);
        column = null;
        return items;
    }

    public static string[] OptionalItems(string? column) => string.IsNullOrEmpty(column) ? [] : column.Split('$');

    /// <summary>
    /// Replaces the list by the ids of a '|' column. An empty column gives an empty list, so that a monster without
    /// skills or an area without pets lists none. A bad id throws, and leaves the column and the ids before it.
    /// </summary>
    public static void TakeIds(ref string? column, ref List<int>? ids)
    {
        if (string.IsNullOrEmpty(column))
        {
            ids ??= [];
            column = null;
            return;
        }
        ids = [];
        foreach (var item in column.Split('|'))
            ids.Add(Int(item));
        column = null;
    }

    public static int Int(string item) => int.Parse(item, CultureInfo.InvariantCulture);

    public static int? TryInt(string item) =>
        int.TryParse(item, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static uint UnsignedOrZero(string item) =>
        uint.TryParse(item, CultureInfo.InvariantCulture, out var value) ? value : 0;

    // Without thousands separators: "1,5" is a mistake, not 15.
    public static float Float(string item) => float.Parse(item, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static List<int> Ints(IEnumerable<string> items) => [.. items.Select(Int)];

    /// <summary>Skips the items that are not integers.</summary>
    public static List<int> ValidInts(string[] items) => [.. items.Select(TryInt).OfType<int>()];

    /// <inheritdoc cref="ValidInts(string[])"/>
    public static List<int> ValidInts(string? column) => ValidInts(OptionalItems(column));

    /// <summary>The first two integers of each item. An item with a single part is skipped.</summary>
    public static List<Vector2> Pairs(string[] items) =>
        [
            .. items
                .Select(item => item.Split('|'))
                .Where(parts => parts.Length >= 2)
                .Select(parts => new Vector2(Int(parts[0]), Int(parts[1]))),
        ];
}
