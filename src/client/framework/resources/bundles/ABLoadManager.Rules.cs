using System.Text.Json;
using static Common.CoreCommonEnum;

namespace CManager;

public sealed partial class ABLoadManager
{
    // By kind, then by asset key: the bundles that the asset needs besides its own.
    private Dictionary<string, Dictionary<string, string[]?>?>? linkDic;
    private List<string>? splitList;

    private static string BundleFolder => Path.GetFullPath(Device.ContentFolder + "/../OutPath/AB/");

    /// <summary>Reads the list of the folders that are packed as one bundle each; null if its file is empty.</summary>
    public List<string>? GetSplitList()
    {
        if (ReadRuleFile("/AB/ABGenerateRuleRuntime.json.txt") is { Length: > 0 } json)
            return JsonSerializer.Deserialize<List<string>>(json);
        OutLogManager.LogError("json 为空！");
        return null;
    }

    private static string ReadRuleFile(string file) => File.ReadAllText(Device.ContentFolder + file);

    private void ReadRules()
    {
        linkDic = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string[]?>?>>(
            ReadRuleFile("/AB/Link.json.txt")
        );
        splitList = GetSplitList();
    }

    /// <returns>Null without the rules.</returns>
    private (string Main, string[] Links)? BundlesOf(string path, LoadType type)
    {
        if (linkDic is null || splitList is null)
            return null;
        var kind = type.ToString().ToLowerInvariant();
        var key = $"{path.ToLowerInvariant()}.{kind}";
        var folder = key[..Math.Max(key.LastIndexOf('/'), 0)];
        var links = linkDic.GetValueOrDefault(kind)?.GetValueOrDefault(key) ?? [];
        return ((splitList.Contains(folder) ? folder : path) + ".mpt", links);
    }
}
