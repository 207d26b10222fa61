using System.Globalization;
using System.Text;

namespace TwinTales.Engine;

/// <summary>
/// The markup of labels: &lt;color=#rrggbb&gt;, &lt;size=40&gt; and &lt;b&gt;, which nest, and &lt;lt&gt; for a plain
/// opening bracket. Anything else in brackets is shown as typed.
/// </summary>
public static class RichText
{
    private const float LargestSize = 400;

    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Sizes = [];
    private static int boldDepth;

    /// <summary>Makes text from a player safe to put into markup: it will be shown exactly as it is.</summary>
    public static string Literal(string text) => text.Replace("<", "<lt>", StringComparison.Ordinal);

    /// <summary>Appends the characters to show, line feeds included, each with its style and its advance.</summary>
    internal static void Parse(ReadOnlySpan<char> text, bool rich, float size, bool bold, List<Glyph> glyphs)
    {
        Colors.Clear();
        Sizes.Clear();
        boldDepth = 0;
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text[index..];
            Rune.DecodeFromUtf16(rest, out var rune, out length);
            if (rich && rune.Value == '<' && rest.IndexOf('>') is > 0 and var close)
            {
                var isBracket = rest[1..close] is "lt";
                if (isBracket || ApplyTag(rest[1..close]))
                    length = close + 1;
                if (length > 1 && !isBracket)
                    continue;
            }
            if (Rune.IsControl(rune) && rune.Value is not ('\n' or '\t'))
                continue;

            var glyph = new Glyph
            {
                Index = index,
                CodePoint = rune.Value == '\t' ? ' ' : rune.Value,
                Size = Sizes.TryPeek(out var tagged) ? tagged : size,
                Bold = bold || boldDepth > 0,
                Color = Colors.TryPeek(out var color) ? color : null,
            };
            glyph.Advance = rune.Value == '\n' ? 0 : glyph.Font.Advance(glyph.CodePoint) * glyph.Size;
            glyphs.Add(glyph);
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim("'\"");
        switch (tag)
        {
            case "/color":
                return Colors.TryPop(out _);
            case "/size":
                return Sizes.TryPop(out _);
            case "b":
                boldDepth++;
                return true;
            case "/b" when boldDepth > 0:
                boldDepth--;
                return true;
            case var _ when tag.StartsWith("color=") && Color.Parse(value) is { } color:
                Colors.Push(color);
                return true;
            case var _ when tag.StartsWith("size=") && int.TryParse(value, CultureInfo.InvariantCulture, out var size):
                Sizes.Push(Math.Clamp(size, 1, LargestSize));
                return true;
            default:
                return false;
        }
    }
}
