using static System.Globalization.CultureInfo;

namespace TwinTales.Client.UI.Emoji;

// All labels share one table, which the first label that has its asset reads.
public partial class EmojiText
{
    private const int FramesPerSecond = 10;

    private static readonly Dictionary<string, EmojiInfo> mEmojiIndexDic = [];

    // Stays set after a damaged table, so that it is not read and reported again.
    private static bool mIsRoadText;
    private static Lazy<Texture?>? sheet;

    static EmojiText() => Statics.OnReset(ClearInfo);

    private static Texture? Sheet => sheet?.Value;

    public static void ClearInfo()
    {
        mEmojiIndexDic.Clear();
        (mIsRoadText, sheet) = (false, null);
    }

    private static void LoadData(TextAsset? table)
    {
        if (table is not null && !mIsRoadText && mEmojiIndexDic.Count == 0)
            LoadCallBack(table);
    }

    private static void LoadCallBack(TextAsset table)
    {
        mIsRoadText = true;
        sheet = new(() => Resources.Load<Texture>(table.Path));
        foreach (var (index, line) in table.Text.Split('\n').Select(line => line.TrimEnd('\r')).Index().Skip(1))
        {
            if (line == "" || ReadEmojiText(line.Split('\t')))
                continue;
            Log.Error($"The emoji table '{table.Path}' is damaged at line {index + 1}");
            return;
        }
        mIsRoadText = false;
    }

    private static bool ReadEmojiText(string[] fields)
    {
        if (
            fields.Length < 7
            || !int.TryParse(fields[2], InvariantCulture, out var frames)
            || !float.TryParse(fields[3], InvariantCulture, out var x)
            || !float.TryParse(fields[4], InvariantCulture, out var y)
            || !float.TryParse(fields[5], InvariantCulture, out var size)
            || !int.TryParse(fields[6], InvariantCulture, out var emojiSize)
        )
            return false;
        mEmojiIndexDic.TryAdd(fields[1], new(x, y, size, frames, emojiSize));
        return true;
    }

    /// <summary>The cell of an emoji's first frame. Its further frames follow to the right.</summary>
    /// <param name="y">The cell's lower edge, as a share of the sheet from its bottom.</param>
    /// <param name="size">The cell's side, as a share of the sheet.</param>
    /// <param name="emojiSize">The cell's side in texels.</param>
    public readonly record struct EmojiInfo(float x, float y, float size, int frames, int emojiSize)
    {
        /// <summary>The characters that its placeholder saves in a text; 0 in the table.</summary>
        public int len { get; init; }

        /// <summary>From the sheet's top left, and half a texel inside the cell, so that no neighbour bleeds in.</summary>
        public Rect CellAt(double seconds)
        {
            var frame = (long)(seconds * FramesPerSecond) % Math.Max(frames, 1);
            return new Rect(x + frame * size, 1 - y - size, size, size).Inset(new(size / Math.Max(emojiSize, 1) / 2));
        }
    }
}
