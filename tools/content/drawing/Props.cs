using System.Collections.Concurrent;
using System.Text.Json;
using Svg.Skia;

namespace TwinTales.Content;

/// <summary>The set of flat vector drawings, by name. Any thread may call it.</summary>
internal sealed class Props(string file)
{
    // The SVG reader keeps caches of its own that are not safe across threads.
    private static readonly Lock Parsing = new();

    private readonly Dictionary<string, Icon> icons = JsonSerializer
        .Deserialize<IconSet>(File.ReadAllBytes(file), JsonSerializerOptions.Web)!
        .Icons;
    private readonly ConcurrentDictionary<string, Lazy<Prop>> parsed = [];

    public Prop this[string name] => parsed.GetOrAdd(name, _ => new(() => Parse(name))).Value;

    private Prop Parse(string name)
    {
        if (!icons.TryGetValue(name, out var icon))
            throw new ContentException($"there is no prop named '{name}'");
        return FromSvg(name, icon.Body, icon.Width, icon.Height);
    }

    /// <summary>A prop from SVG elements that lie within a frame of the given size.</summary>
    public static Prop FromSvg(string name, string body, int width, int height)
    {
        var svg = new SKSvg();
        lock (Parsing)
        {
            svg.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{body}</svg>""");
        }
        return new Prop(name, svg, new SKSize(width, height));
    }

    private sealed record IconSet(Dictionary<string, Icon> Icons);

    private sealed record Icon(string Body, int Width = 32, int Height = 32);
}
