using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace TwinTales.Content.Levels;

/// <param name="Size">Its longer side in pixels, at scale 1.</param>
/// <param name="Turns">It can be turned and still make sense: a sign, a lantern, a clock.</param>
/// <param name="Kind">
/// What it may be swapped with: its cast's name or the label of its line in the cast, and what it is by nature.
/// </param>
internal sealed record Role(Prop Prop, float Size, bool KeepsColour = false, bool Turns = false, string? Kind = null);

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
    private readonly Dictionary<string, string> natures = [];

    /// <param name="stock">Finds the props that none of the SVG texts holds.</param>
    /// <param name="kindText">Lists of props by nature, as "[creatures]" and the names below it.</param>
    public Catalogue(string castText, IEnumerable<string> svgTexts, Func<string, Prop> stock, string kindText = "")
    {
        this.stock = stock;
        string? nature = null;
        foreach (var line in Lines(kindText))
            if (line is ['[', .. var name, ']'])
                nature = name;
            else
                foreach (var prop in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    natures[prop] = nature ?? throw new ContentException($"'{line}' stands before the first [kind]");
        foreach (var group in svgTexts.SelectMany(TopElements))
            if (group.Attribute("id") is { } id)
                drawings[id.Value] = group.ToString();

        Cast? cast = null;
        foreach (var line in Lines(castText))
        {
            if (line is ['[', .. var name, ']'])
                casts[name] = cast = new Cast(name, []);
            else
                AddLine(cast ?? throw new ContentException($"'{line}' stands before the first [cast]"), line);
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

    private static IEnumerable<string> Lines(string text) =>
        text.Split('\n').Select(line => line.Split('#')[0].Trim()).Where(line => line != "");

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

    /// <summary>A line that opens with a label, as "lamps: lantern 50, ...", holds a kind of its own within the cast.</summary>
    private void AddLine(Cast cast, string line)
    {
        var label = LabelPattern().Match(line);
        var kind = label.Success ? label.Groups["kind"].Value : cast.Name;
        cast.Groups.AddRange(
            line[label.Length..]
                .Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(group => ParseGroup(group, kind))
        );
    }

    private Role[] ParseGroup(string group, string kind) =>
        [.. group.Split('+', StringSplitOptions.TrimEntries).SelectMany(text => ParseRole(text, kind))];

    private IEnumerable<Role> ParseRole(string text, string kind)
    {
        var match = RolePattern().Match(text);
        if (!match.Success)
            throw new ContentException(
                $"'{text}' should read like 'duck 60', 'farmer! 120', 'sign~ 50' or 'egg 24 x3'"
            );
        int Number(string key) => int.Parse(match.Groups[key].Value, CultureInfo.InvariantCulture);
        var name = match.Groups["name"].Value;
        var role = new Role(
            Prop(name),
            Number("size"),
            match.Groups["keep"].Success,
            match.Groups["turn"].Success,
            $"{kind}/{natures.GetValueOrDefault(name, "things")}"
        );
        return Enumerable.Repeat(role, match.Groups["count"].Success ? Number("count") : 1);
    }

    [GeneratedRegex(@"^(?<name>[a-z0-9-]+)(?<keep>!)?(?<turn>~)? +(?<size>[1-9][0-9]{0,2})( +x(?<count>[1-9]))?$")]
    private static partial Regex RolePattern();

    [GeneratedRegex(@"^(?<kind>[a-z-]+): *")]
    private static partial Regex LabelPattern();
}
