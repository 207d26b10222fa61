using System.Text;
using System.Text.RegularExpressions;

namespace TwinTales.Client.UI.Emoji;

/// <summary>
/// A label that also understands emoji, &lt;%12&gt;, and links, &lt;hyperlink=target&gt;text&lt;/hyperlink&gt;. It takes the
/// pointer over its links alone, unless a view has given it a handler.
/// </summary>
public partial class EmojiText : Text, IGlyphEffect
{
    public const string mEmojiRegStart = "<%";
    public const string mEmojiRegEnd = ">";

    /// <summary>Keeps the room of an emoji: a full-width character is square, and a line may break beside it.</summary>
    private const string text1 = "正";

    private static readonly StringBuilder mTextBuilder = new();

    // By the placeholder's index in the text that is laid out.
    private readonly Dictionary<int, EmojiInfo> mEmojiDic = [];
    private readonly CanvasMesh emojiMesh = new();
    private string m_PreferredText = "";
    private string? processedValue;

    public EmojiText() => RayTarget = true;

    public delegate void UpdateInputCartePos();

    /// <summary>Called after each mesh build.</summary>
    public UpdateInputCartePos? updateInputCartePos { get; set; }

    /// <summary>The emoji table. The sheet is the picture of the same path.</summary>
    public TextAsset? emojiData
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    }

    /// <summary>The text that is laid out: no link markup, and a placeholder for each emoji.</summary>
    [NotASetting]
    public string preferredText
    {
        get => TextToLayOut();
        set
        {
            (m_PreferredText, processedValue) = (value, Value);
            mLinkInfos.Clear();
            mEmojiDic.Clear();
            MarkTextDirty();
        }
    }

    public bool HaveEmoji => preferredText != "" && mEmojiDic.Count > 0;

    /// <summary>One quad for each emoji, at its present frame.</summary>
    public CanvasMesh EmojiMesh
    {
        get
        {
            emojiMesh.Clear();
            foreach (ref readonly var glyph in Glyphs)
            {
                if (glyph.Hidden && mEmojiDic.TryGetValue(glyph.Index, out var emoji))
                    emojiMesh.AddQuad(glyph.Cell, emoji.CellAt(Time.Now), Color.White with { A = Color.A });
            }
            return emojiMesh;
        }
    }

    [GeneratedRegex(mEmojiRegStart + @"([0-9]\d{0,3})" + mEmojiRegEnd)]
    private static partial Regex EmojiTag { get; }

    /// <summary>Has the markup read again.</summary>
    public void SetVerticesDirty()
    {
        processedValue = null;
        MarkTextDirty();
    }

    void IGlyphEffect.Apply(Span<Glyph> glyphs)
    {
        areBoxesCurrent = false;
        foreach (ref var glyph in glyphs)
            glyph.Hidden |= mEmojiDic.ContainsKey(glyph.Index);
    }

    protected override string TextToLayOut()
    {
        if (processedValue == Value)
            return m_PreferredText;
        processedValue = Value;
        LoadData(emojiData);
        return m_PreferredText = MatchesText(GetOutputText(Value));
    }

    protected override void BuildMesh(CanvasMesh mesh)
    {
        base.BuildMesh(mesh);
        updateInputCartePos?.Invoke();
    }

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        if (mEmojiDic.Count > 0 && Sheet is { } sheet)
            list.Add(EmojiMesh, sheet);
    }

    /// <summary>Replaces the tags of known emoji. Any other stays as it was typed.</summary>
    private string MatchesText(string text)
    {
        mEmojiDic.Clear();
        var saved = 0;
        return EmojiTag.Replace(
            text,
            tag =>
            {
                if (!mEmojiIndexDic.TryGetValue(tag.Groups[1].Value, out var emoji))
                    return tag.Value;
                var index = tag.Index - saved;
                mEmojiDic[index] = emoji = emoji with { len = tag.Length - text1.Length };
                LinkInfosIndexAdjust(index, emoji.len);
                saved += emoji.len;
                return text1;
            }
        );
    }
}
