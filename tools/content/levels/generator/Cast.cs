using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace TwinTales.Content.Levels;

/// <param name="Size">Its longer side in pixels, at scale 1.</param>
internal sealed record Role(Prop Prop, float Size, bool KeepsColour = false);

/// <summary>The props that suit one kind of place, in groups: a leader and those who keep it company.</summary>
internal sealed record Cast(string Name, List<Role[]> Groups);

/// <summary>A theme's casts and drawings. Any thread may call it.</summary>
internal sealed partial class Catalogue
{
    private const int DrawingFrame = 100;

    private readonly Func<string, Prop> stock;
    private readonly Dictionary<string, string> drawings = [];
    private readonly ConcurrentDictionary<string, Prop> props = [];
    private readonly Dictionary<string, Cast> casts = [];

    /// <param name="stock">Finds the props that none of the SVG texts holds.</param>
    public Catalogue(string castText, IEnumerable<string> svgTexts, Func<string, Prop> stock)
    {
        this.stock = stock;
        foreach (var group in svgTexts.SelectMany(TopElements))
            if (group.Attribute("id") is { } id)
                drawings[id.Value] = group.ToString();

        Cast? cast = null;
        foreach (var line in castText.Split('\n').Select(line => line.Split('#')[0].Trim()))
        {
            if (line is ['[', .. var name, ']'])
                casts[name] = cast = new Cast(name, []);
            else if (line != "")
                (cast ?? throw new ContentException($"'{line}' stands before the first [cast]")).Groups.AddRange(
                    line.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ParseGroup)
                );
        }
    }

    public Prop Prop(string name) =>
        props.GetOrAdd(
            name,
            _ =>
                drawings.TryGetValue(name, out var svg)
                    ? Props.FromSvg(name, svg, DrawingFrame, DrawingFrame)
                    : stock(name)
        );

    public Cast Cast(string name) =>
        casts.GetValueOrDefault(name) ?? throw new ContentException($"there is no cast named '{name}'");

    private static IEnumerable<XElement> TopElements(string svg)
    {
        try
        {
            return XElement.Parse(svg).Elements();
        }
        catch (XmlException e)
        {
            throw new ContentException($"the drawings are not well-formed: {e.Message}");
        }
    }

    private Role[] ParseGroup(string group) =>
        [.. group.Split('+', StringSplitOptions.TrimEntries).SelectMany(ParseRole)];

    private IEnumerable<Role> ParseRole(string text)
    {
        var match = RolePattern().Match(text);
        if (!match.Success)
            throw new ContentException($"'{text}' should read like 'duck 60', 'farmer! 120' or 'egg 24 x3'");
        int Number(string key) => int.Parse(match.Groups[key].Value, CultureInfo.InvariantCulture);
        var role = new Role(Prop(match.Groups["name"].Value), Number("size"), match.Groups["keep"].Success);
        return Enumerable.Repeat(role, match.Groups["count"].Success ? Number("count") : 1);
    }

    [GeneratedRegex(@"^(?<name>[a-z0-9-]+)(?<keep>!)? +(?<size>[1-9][0-9]{0,2})( +x(?<count>[1-9]))?$")]
    private static partial Regex RolePattern();
}
