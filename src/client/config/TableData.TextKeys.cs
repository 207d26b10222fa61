namespace TwinTales.Client.Framework.Config;

public static partial class TableData
{
    /// <summary>Each name is a prefix of text keys, which chooses where they are looked up.</summary>
    public enum LOCALIZATION_KEY_TYPE
    {
        CODE_EF = 0,
        CODE_ITEM = 1,
        CODE_TASK = 2,
    }

    /// <summary>The Simplified Chinese text of a key, whatever the language; empty when there is no such key.</summary>
    public static string? GetTableStrByLocalizationKey(string? localizationKey)
    {
        if (string.IsNullOrEmpty(localizationKey))
            return "";
        return KeyType(localizationKey) switch
        {
            LOCALIZATION_KEY_TYPE.CODE_EF
                when localizationConfigList?.Find(row => row.key == localizationKey) is { } text => text.cn,
            LOCALIZATION_KEY_TYPE.CODE_ITEM
                when itemLocalizationConfigList?.Find(row => row.key == localizationKey) is { } text => text.cn,
            _ => "",
        };
    }

    private static LOCALIZATION_KEY_TYPE KeyType(string key)
    {
        if (HasPrefix(nameof(LOCALIZATION_KEY_TYPE.CODE_ITEM)))
            return LOCALIZATION_KEY_TYPE.CODE_ITEM;
        return HasPrefix(nameof(LOCALIZATION_KEY_TYPE.CODE_TASK))
            ? LOCALIZATION_KEY_TYPE.CODE_TASK
            : LOCALIZATION_KEY_TYPE.CODE_EF;

        bool HasPrefix(string prefix) =>
            key.Length > prefix.Length && key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
    }
}
