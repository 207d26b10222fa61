using System.Text.RegularExpressions;
using TwinTales.Client.UI.Views;

namespace TwinTales.Client.UI.Emoji;

public partial class EmojiText : IRayFilter, IPointerHandler
{
    private readonly List<LinkInfo> mLinkInfos = [];
    private bool areBoxesCurrent;

    public delegate void VoidOnLinkClick(string name);

    /// <summary>Called with the target of the link that was clicked.</summary>
    public VoidOnLinkClick? onLinkClick { get; set; }

    /// <summary>In the order of the text, with their boxes where the glyphs are now.</summary>
    public IReadOnlyList<LinkInfo> Links
    {
        get
        {
            var glyphs = Glyphs;
            for (var i = 0; !areBoxesCurrent && i < mLinkInfos.Count; i++)
                SetLinkInfo(mLinkInfos[i], glyphs);
            areBoxesCurrent = true;
            return mLinkInfos;
        }
    }

    [GeneratedRegex(@"<hyperlink=([^>\n\s]+)>(.*?)(</hyperlink>)", RegexOptions.Singleline)]
    private static partial Regex mLinkRegex { get; }

    public bool IsHit(Vector2 screenPoint) =>
        Node.Get<EventTriggerExpand>() is not null
        || Node.Get<EventTrigger>() is not null
        || LinkAt(screenPoint) is not null;

    public bool Handles(PointerEventKind kind) => kind == PointerEventKind.Click;

    public void OnPointer(PointerEventKind kind, PointerEvent pointer)
    {
        if (LinkAt(pointer.Position) is { } link)
            onLinkClick?.Invoke(link.name);
    }

    /// <summary>Takes the link markup out, and notes where the links are in what remains.</summary>
    protected virtual string GetOutputText(string text)
    {
        mLinkInfos.Clear();
        mTextBuilder.Clear();
        var copied = 0;
        foreach (Match link in mLinkRegex.Matches(text))
        {
            var start = mTextBuilder.Append(text, copied, link.Index - copied).Length;
            var end = mTextBuilder.Append(link.Groups[2].ValueSpan).Length - 1;
            mLinkInfos.Add(new(link.Groups[1].Value) { startIndex = start, endIndex = end });
            copied = link.Index + link.Length;
        }
        return copied == 0 ? text : mTextBuilder.Append(text.AsSpan(copied)).ToString();
    }

    /// <summary>The tag at <paramref name="index"/> has become <paramref name="len"/> characters shorter.</summary>
    private void LinkInfosIndexAdjust(int index, int len)
    {
        foreach (var link in mLinkInfos)
            (link.startIndex, link.endIndex) = (Moved(link.startIndex), Moved(link.endIndex));

        int Moved(int position) => position <= index ? position : Math.Max(index, position - len);
    }

    private void SetLinkInfo(LinkInfo link, ReadOnlySpan<Glyph> glyphs)
    {
        link.boxes.Clear();
        var line = -1;
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.Index < link.startIndex || glyph.Index > link.endIndex)
                continue;
            // As high as the line, so that a finger need not hit the ink.
            var margin = glyph.Size * (1 - LineHeight) / 2;
            var box = glyph.Cell.Inset(new(0, margin, 0, margin));
            if (glyph.Line == line)
                link.boxes[^1] = link.boxes[^1].Union(box);
            else
                link.boxes.Add(box);
            line = glyph.Line;
        }
    }

    private LinkInfo? LinkAt(Vector2 screenPoint)
    {
        if (Links.Count == 0 || Rect.ScreenToLocal(screenPoint) is not { } point)
            return null;
        foreach (var link in mLinkInfos)
        {
            foreach (var box in link.boxes)
            {
                if (box.Contains(point))
                    return link;
            }
        }
        return null;
    }

    public sealed class LinkInfo(string target)
    {
        public string name => target;

        /// <summary>Of its first character in the text that is laid out.</summary>
        public int startIndex { get; internal set; }

        /// <summary>Of its last character.</summary>
        public int endIndex { get; internal set; }

        /// <summary>In the label's space, one for each line that it covers.</summary>
        public List<Rect> boxes { get; } = [];
    }
}
