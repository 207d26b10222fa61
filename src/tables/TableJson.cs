using System.Reflection;
using System.Text.Json;

namespace TwinTales.Tables;

/// <summary>
/// Reads a table file: one JSON object with a member for each row. The columns are set by hand because the tables load
/// before the title can show, and the serializer is slow to warm up for each row class.
/// </summary>
public static class TableJson
{
    private static readonly Lazy<JsonSerializerOptions> ListOptions = new(() =>
        new() { IncludeFields = true, PropertyNameCaseInsensitive = true }
    );

    /// <returns>The rows with their member names, in file order.</returns>
    public static List<KeyValuePair<string, TRow>> Read<TRow>(string text)
        where TRow : class, new()
    {
        using var document = JsonDocument.Parse(text);
        List<KeyValuePair<string, TRow>> rows = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var row = new TRow();
            foreach (var column in member.Value.EnumerateObject())
                SetColumn(row, member.Name, column);
            rows.Add(new(member.Name, row));
        }
        return rows;
    }

    private static void SetColumn(object row, string rowName, JsonProperty column)
    {
        const BindingFlags columns = BindingFlags.Public | BindingFlags.Instance;
        try
        {
            if (row.GetType().GetField(column.Name, columns) is { } field)
                field.SetValue(row, Value(column.Value, field.FieldType));
            else if (row.GetType().GetProperty(column.Name, columns) is { CanWrite: true } property)
                property.SetValue(row, Value(column.Value, property.PropertyType));
        }
        catch (Exception e)
        {
            throw new JsonException($"Row {rowName}, column {column.Name}: {e.Message}", e);
        }
    }

    private static object? Value(JsonElement value, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.String => value.GetString(),
            TypeCode.Int32 => value.GetInt32(),
            TypeCode.Int64 => value.GetInt64(),
            TypeCode.Single => value.GetSingle(),
            _ => value.Deserialize(type, ListOptions.Value),
        };
}
