using System.Collections.Concurrent;
using System.Globalization;
using TwinTales.Client.Framework.Config;
using TwinTales.Client.Framework.Localization;
using TwinTales.Tables.Rows;
using static Common.CommonEnum;

namespace CManager;

/// <summary>
/// Gives texts in the current language. Every lookup falls back to its own key, so a missing text never stops the caller.
/// </summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public LOCALIZATION_ENUM localizationType = LOCALIZATION_ENUM.CN;

    private volatile CodeIndex? index;

    // The codes' names, for the lookup without an index: naming an enum value anew each time allocates.
    private readonly ConcurrentDictionary<TextEnum.E, string> codeNames = [];
    private readonly List<LocalizationTools> found = [];

    public override void InitManager()
    {
        base.InitManager();
        NotifyManager.Instance.RegistNotify<SceneNode>(EventEnum.E.LOCALIZATION_GEN, SetLocalizationToolsData, this);
    }

    public override void RecoverManager()
    {
        index = null;
        NotifyManager.Instance.RemoveNotify<SceneNode>(EventEnum.E.LOCALIZATION_GEN, SetLocalizationToolsData);
        base.RecoverManager();
    }

    public string GetLocalizationStrByCode(TextEnum.E code)
    {
        if (index is not { } codes)
            return GetLocalizationStrByCode(NameOf(code)) ?? "";
        if (!codes.TextLinkDic.TryGetValue((int)code, out var id) || !codes.TextEnumDic.TryGetValue(id, out var texts))
            return code.ToString();
        if (texts.TryGetValue(localizationType, out var text))
            return text ?? "";

        OutLogManager.LogError($"文本 {code} 缺少语言 {localizationType}");
        return code.ToString();
    }

    /// <param name="code">A key of the localization table. Any other text comes back unchanged.</param>
    public string? GetLocalizationStrByCode(string? code)
    {
        foreach (var row in TableData.localizationConfigList ?? [])
        {
            if (row.key == code)
                return Column(row, code);
        }
        return code;
    }

    private string NameOf(TextEnum.E code) => codeNames.GetOrAdd(code, static named => named.ToString());

    /// <param name="code">A row id of the localization table.</param>
    public string? GetLocalizationStrByCode(int code)
    {
        var digits = code.ToString(CultureInfo.InvariantCulture);
        if (TableData.localizationConfigDic is not { } rows)
            return digits;
        if (rows.TryGetValue(code, out var row))
            return Column(row, digits);

        OutLogManager.LogError($"本地化表中没有这一行，id:{digits}");
        return digits;
    }

    /// <param name="dt">The texts of each row id.</param>
    /// <param name="linkData">The row id of each text code.</param>
    public void SetTextEnumDic(
        Dictionary<int, Dictionary<LOCALIZATION_ENUM, string?>> dt,
        Dictionary<int, int> linkData
    ) => index = new(dt, linkData);

    /// <summary>
    /// Spares the lookups by code their walk through the table, which pays only with a far longer table than ours. Safe
    /// on a worker lane.
    /// </summary>
    public void BuildTextEnumDic()
    {
        var codes = Enum.GetValues<TextEnum.E>().ToDictionary(code => code.ToString());
        CodeIndex built = new([], []);
        foreach (var (id, row) in TableData.localizationConfigDic ?? [])
        {
            if (row.key is null || !codes.TryGetValue(row.key, out var code))
                continue;
            built.TextLinkDic[(int)code] = id;
            built.TextEnumDic[id] = new()
            {
                [LOCALIZATION_ENUM.CN] = row.cn,
                [LOCALIZATION_ENUM.TW] = row.tw,
                [LOCALIZATION_ENUM.EN] = row.en,
            };
        }
        index = built;
    }

    /// <summary>Fills the texts of a template instance.</summary>
    public void SetLocalizationToolsData(SceneNode bindingObj)
    {
        // Kept, since pooled instances come back every fight; the handler runs on the main thread only.
        found.Clear();
        bindingObj.CollectBelow(found);
        foreach (var tools in found)
        {
            // An instance that comes back from the pool has been filled before.
            if (tools.IsLocalizationed)
                return;
            tools.GenLocalization(
                tools.IntCode == LocalizationTools.UseStrCode
                    ? GetLocalizationStrByCode(tools.StrCode)
                    : GetLocalizationStrByCode(tools.IntCode)
            );
        }
    }

    private string? Column(LocalizationConfig row, string? fallback) =>
        localizationType switch
        {
            LOCALIZATION_ENUM.CN => row.cn,
            LOCALIZATION_ENUM.TW => row.tw,
            LOCALIZATION_ENUM.EN => row.en,
            _ => fallback,
        };

    // One object, so that a lookup sees both maps or neither.
    private sealed record CodeIndex(
        Dictionary<int, Dictionary<LOCALIZATION_ENUM, string?>> TextEnumDic,
        Dictionary<int, int> TextLinkDic
    );
}
