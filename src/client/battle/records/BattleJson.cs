using System.Text.Json;
using System.Text.Json.Serialization;

namespace CManager;

/// <summary>The battle's records as text, for the logs and the video table.</summary>
public static class BattleJson
{
    // Members are the records' field names; enumerations are written by name.
    public static JsonSerializerOptions Options { get; } =
        new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);
}
