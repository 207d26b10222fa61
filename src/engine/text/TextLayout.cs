/*
 * Splits a run of styled glyphs into lines and gives each glyph its pen position. Measure and
 * Place walk the text with the same EndOfLine and Extent, so a measured size matches what is
 * placed as long as both get the same width and line height. Place measures first, since the first
 * line's top depends on the whole height.
 */
using System.Buffers;

namespace TwinTales.Engine;

/// <summary>Breaks glyphs into lines and places them.</summary>
internal static class TextLayout
{
    // A fitted label is exactly as wide as its text, give or take the rounding of the sum.
    private const float Slack = 0.01f;

    private static readonly SearchValues<char> NeverStartsLine = SearchValues.Create(
        "，。、；：！？）》」』】”’…—～·,.;:!?)]}%"
    );
    private static readonly SearchValues<char> NeverEndsLine = SearchValues.Create("（《「『【“‘([{");

    public static Vector2 Measure(ReadOnlySpan<Glyph> source, float maxWidth, float lineHeight)
    {
        var size = Vector2.Zero;
        for (int start = 0, end; start < source.Length; start = end)
        {
            end = EndOfLine(source, start, maxWidth);
            var (width, fontSize) = Extent(source[start..end]);
            size = new(Math.Max(size.X, width), size.Y + fontSize * lineHeight);
        }
        // A final line feed opens one more, empty line, which the loop does not see.
        return source is [.., { CodePoint: '\n' } last] ? size with { Y = size.Y + last.Size * lineHeight } : size;
    }

    public static void Place(
        ReadOnlySpan<Glyph> source,
        Rect area,
        float maxWidth,
        float lineHeight,
        Vector2 align,
        List<Glyph> placed
    )
    {
        // Y points up, so a share of 1 starts at the area's top edge, and 0 starts one text height
        // above its bottom edge.
        var top = area.At(align).Y + Measure(source, maxWidth, lineHeight).Y * (1 - align.Y);
        for (int start = 0, end, line = 0; start < source.Length; start = end, line++)
        {
            end = EndOfLine(source, start, maxWidth);
            var (width, size) = Extent(source[start..end]);
            // Centres the cells in the line. At size 40 and line height 1.4 the line is 56 high
            // and the baseline 43.2 below its top, which leaves 8 above and below the cell.
            var pen = new Vector2(
                area.At(align).X - width * align.X,
                top - size * (lineHeight / 2 + 0.5f - Glyph.Descent)
            );
            foreach (var glyph in source[start..end])
            {
                if (glyph.CodePoint != '\n')
                    placed.Add(glyph with { Line = line, Pen = pen });
                pen.X += glyph.Advance;
            }
            top -= size * lineHeight;
        }
    }

    /// <summary>Spaces at the end of a line take no room.</summary>
    private static (float Width, float FontSize) Extent(ReadOnlySpan<Glyph> line)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (ref readonly var glyph in line)
        {
            pen += glyph.Advance;
            width = glyph.CodePoint is ' ' or '\n' ? width : pen;
            size = Math.Max(size, glyph.Size);
        }
        return (width, size);
    }

    /// <summary>
    /// Returns the index after the line's last glyph, at least start + 1, so callers' loops
    /// advance. With advances of 10 and a width of 35, "ab cd" breaks at 3: the "c" brings the
    /// width to 40, and the last break lies before it.
    /// </summary>
    private static int EndOfLine(ReadOnlySpan<Glyph> glyphs, int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            var character = glyphs[i].CodePoint;
            if (character == '\n')
                return i + 1;
            if (i > start && CanBreak(glyphs[i - 1].CodePoint, character))
                lastBreak = i;
            width += glyphs[i].Advance;
            // A space may overhang, as Extent ignores it at the end. A word with no break in it is
            // cut before the glyph that overflows.
            if (width > maxWidth + Slack && character != ' ' && i > start)
                return lastBreak > start ? lastBreak : i;
        }
        return glyphs.Length;
    }

    /// <summary>Between words, and beside any Chinese character, unless that strands a punctuation mark.</summary>
    private static bool CanBreak(int before, int after)
    {
        const int firstIdeographic = 0x2E80;
        // These refusals come first, so a comma stays with the Chinese character before it.
        if (after == ' ' || IsOneOf(NeverStartsLine, after) || IsOneOf(NeverEndsLine, before))
            return false;
        return before is ' ' or '-' or >= firstIdeographic || after >= firstIdeographic;
    }

    /// <summary>
    /// Without the range check the cast would wrap, and U+1002C would pass for a comma.
    /// </summary>
    private static bool IsOneOf(SearchValues<char> set, int codePoint) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
