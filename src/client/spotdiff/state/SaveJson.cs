using System.Buffers;
using System.Text;
using System.Text.Json;
using static CManager.GamePlayManager;

namespace CManager;

/// <summary>The save as JSON. By hand, because the title waits for it and the serializer is slow to warm up.</summary>
internal static class SaveJson
{
    public static string Write(SaveData record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteList("allLevelData", record.allLevelData, json.WriteLevel);
            json.WriteNumber("magnifierCount", record.magnifierCount);
            json.WriteBoolean("audioOpen", record.audioOpen);
            json.WriteBoolean("bgMusicOpen", record.bgMusicOpen);
            json.WriteBoolean("isVibrate", record.isVibrate);
            json.WriteBoolean("isEyeProtection", record.isEyeProtection);
            json.WriteString("userUid", record.userUid);
            json.WriteNumber("lastTime", record.lastTime);
            json.WriteNumber("lastDragTarget", record.lastDragTarget);
            json.WriteList("allBuyData", record.allBuyData, json.WriteStringValue);
            json.WriteBoolean("isAdVersion", record.isAdVersion);
            json.WriteStartObject("signDayInfo");
            json.WriteNumber("firstLoginDay", record.signDayInfo.firstLoginDay);
            json.WriteList("signDayList", record.signDayInfo.signDayList, json.WriteNumberValue);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Skips members that it does not know, and throws at one of the wrong kind.</summary>
    /// <param name="today">The first day of a record that is older than the sign-in.</param>
    public static SaveData Read(string text, int today)
    {
        using var document = JsonDocument.Parse(text);
        var json = document.RootElement;
        if (HasGarbledName(json))
            throw new JsonException("The name of a member is garbled.");
        return new()
        {
            allLevelData = json.ReadList("allLevelData", ReadLevel),
            magnifierCount = json.Member("magnifierCount")?.GetInt32() ?? 0,
            audioOpen = json.Member("audioOpen")?.GetBoolean() ?? false,
            bgMusicOpen = json.Member("bgMusicOpen")?.GetBoolean() ?? false,
            isVibrate = json.Member("isVibrate")?.GetBoolean() ?? false,
            isEyeProtection = json.Member("isEyeProtection")?.GetBoolean() ?? false,
            userUid = json.Member("userUid")?.GetString(),
            lastTime = json.Member("lastTime")?.GetInt64() ?? 0,
            lastDragTarget = Finite(json.Member("lastDragTarget")?.GetSingle() ?? 0),
            allBuyData = json.ReadList("allBuyData", item => item.GetString() ?? ""),
            isAdVersion = json.Member("isAdVersion")?.GetBoolean() ?? true,
            signDayInfo = json.Member("signDayInfo") is { } days ? ReadSignDays(days) : new() { firstLoginDay = today },
        };
    }

    /// <summary>
    /// A changed byte in the cipher text garbles only a few characters. Inside a name they are still JSON, and the member
    /// would be skipped as unknown, be it the list of levels.
    /// </summary>
    private static bool HasGarbledName(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Object => json.EnumerateObject()
                .Any(member => !Ascii.IsValid(member.Name) || HasGarbledName(member.Value)),
            JsonValueKind.Array => json.EnumerateArray().Any(HasGarbledName),
            _ => false,
        };

    private static void WriteLevel(this Utf8JsonWriter json, LevelDataInfo level)
    {
        json.WriteStartObject();
        json.WriteNumber("levelId", level.levelId);
        json.WriteNumber("num", level.num);
        json.WriteEndObject();
    }

    private static void WriteList<T>(this Utf8JsonWriter json, string name, List<T> items, Action<T> write)
    {
        json.WriteStartArray(name);
        items.ForEach(write);
        json.WriteEndArray();
    }

    private static LevelDataInfo ReadLevel(JsonElement json) =>
        new() { levelId = json.Member("levelId")?.GetInt32() ?? 0, num = json.Member("num")?.GetInt32() ?? 0 };

    private static SignDayInfo ReadSignDays(JsonElement json) =>
        new()
        {
            firstLoginDay = json.Member("firstLoginDay")?.GetInt32() ?? 0,
            signDayList = json.ReadList("signDayList", day => day.GetInt32()),
        };

    // Too large a number is read as infinity, which JSON cannot hold: the record could never be written again.
    private static float Finite(float number) => float.IsFinite(number) ? number : 0;

    private static List<T> ReadList<T>(this JsonElement json, string name, Func<JsonElement, T> read) =>
        json.Member(name) is { } items ? [.. items.EnumerateArray().Select(read)] : [];

    private static JsonElement? Member(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;
}
