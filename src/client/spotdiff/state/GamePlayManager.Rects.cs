using System.Globalization;

namespace CManager;

public sealed partial class GamePlayManager
{
    private const int MostRects = 49;

    public Dictionary<int, RectInfo> rectLevelInfo { get; } = [];

    /// <summary>The path of a level's picture, and of the text that holds its rectangles.</summary>
    public static string LevelPath(int level) => $"ResArt/UI/UISource/Maps/{level}/padhd/{level}";

    public static string DifferencePath(int level, int slot) =>
        $"ResArt/UI/UISource/Maps/{level}/padhd/images/{level}_{slot}";

    /// <returns>Nothing if the level's text is missing or malformed.</returns>
    public RectInfo? LoadData(int level) =>
        Resources.Load<TextAsset>(LevelPath(level)) is { } asset && GetData(level, asset.Text)
            ? rectLevelInfo[level]
            : null;

    /// <summary>Parses a text into the level's entry of <see cref="rectLevelInfo"/>.</summary>
    /// <returns>False if a rectangle is malformed, and then the entry holds no difference.</returns>
    public bool GetData(int level, string text)
    {
        var info = rectLevelInfo[level] = new();
        text = string.Concat(text.Split(' ', '\n', '\r', '\t'));
        var main = text.IndexOf("#__01", StringComparison.Ordinal) is >= 0 and var at
            ? GetLevelInfo(text[at..])
            : default(Rect);
        var differences = Differences(text, k => $"#id{level:000}-{k}_");
        if (differences.Count == 0)
            differences = Differences(text, k => $"#id{level}-{k}");
        if (main is null || differences.Contains(null))
            return false;
        info.mainVector = main.Value;
        info.vectorList.AddRange(differences.OfType<Rect>());
        return true;
    }

    /// <summary>The first rectangle in a text without white space; nothing if it is malformed.</summary>
    public Rect? GetLevelInfo(string text)
    {
        if ((Pixels("left:"), Pixels("top:"), Pixels("width:"), Pixels("height:")) is ({ } x, { } y, { } w, { } h))
            return new(x, y, w, h);
        return null;

        int? Pixels(string key) =>
            text.Split(key, 2) is [_, var rest]
            && rest.Split("px", 2) is [var digits, _]
            && int.TryParse(digits, CultureInfo.InvariantCulture, out var value)
                ? value
                : null;
    }

    private List<Rect?> Differences(string text, Func<int, string> idOf) =>
        [
            .. Enumerable
                .Range(1, MostRects)
                .Select(k => IndexOfId(text, idOf(k)))
                .Where(at => at >= 0)
                .Select(at => GetLevelInfo(text[at..])),
        ];

    // "#id7-1" is also how "#id7-10" begins.
    private static int IndexOfId(string text, string id)
    {
        var at = text.IndexOf(id, StringComparison.Ordinal);
        while (at >= 0 && char.IsAsciiDigit(id[^1]) && char.IsAsciiDigit(text.ElementAtOrDefault(at + id.Length)))
            at = text.IndexOf(id, at + 1, StringComparison.Ordinal);
        return at;
    }

    /// <summary>A level's rectangles, in pixels from the top left corner of its picture.</summary>
    public sealed class RectInfo
    {
        public Rect mainVector { get; set; }

        /// <summary>Element k - 1 is the area of slot k.</summary>
        public List<Rect> vectorList { get; } = [];
    }
}
