/*
 * Turns a list of sprites into a painted sheet and a JSON table: SheetLayout picks a place for
 * each, Describe writes its entry and Paint draws it there. Sprites come in layout units and the
 * output is in pixels, so sizes, borders and drawings are multiplied by Density on the way.
 * Repeated names and impossible borders throw before anything is painted or written.
 */
using System.Text.Json.Nodes;

namespace TwinTales.Content;

/// <summary>Sprites on one sheet, with the table by which the game finds each as "path/name".</summary>
internal static class Atlas
{
    /// <summary>Pixels to a layout unit.</summary>
    public const int Density = 2;

    /// <summary>Writes <c>path.png</c> and <c>path.atlas</c>.</summary>
    public static void WriteAtlas(this StepOutput output, string path, IReadOnlyList<Sprite> sprites)
    {
        var layout = SheetLayout.Pack([.. sprites.Select(s => new SKSizeI(s.Width * Density, s.Height * Density))]);
        // Pairs by position, which works because Places keeps the order of the input, not the
        // order of packing.
        var placed = sprites.Zip(layout.Places).ToList();

        var table = new JsonObject();
        foreach (var (sprite, place) in placed)
        {
            if (!table.TryAdd(sprite.Name, Describe(sprite, place)))
                throw new ContentException($"{path} has two sprites named '{sprite.Name}'");
        }

        using var sheet = Bitmaps.Paint(
            layout.Size.Width,
            layout.Size.Height,
            canvas => placed.ForEach(entry => Paint(canvas, entry.First, entry.Second))
        );
        output.WritePng($"{path}.png", sheet);
        output.WriteText($"{path}.atlas", new JsonObject { ["density"] = Density, ["sprites"] = table }.ToJsonString());
    }

    private static void Paint(SKCanvas canvas, Sprite sprite, SKRectI place)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Clips before moving and scaling, because place is in sheet pixels. A drawing that
        // overruns its size then cannot touch its neighbours.
        canvas.ClipRect(place);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(Density);
        sprite.Draw(canvas);
    }

    private static JsonObject Describe(Sprite sprite, SKRectI place)
    {
        var entry = new JsonObject
        {
            ["x"] = place.Left,
            ["y"] = place.Top,
            ["width"] = place.Width,
            ["height"] = place.Height,
        };
        if (sprite.Border == default)
            return entry;

        var (left, top, right, bottom) = sprite.Border;
        // Equality is refused too, as some centre must remain: a button 112 wide with borders of
        // 52 and 52 keeps 8 units.
        if (left + right >= sprite.Width || top + bottom >= sprite.Height)
            throw new ContentException($"the border of '{sprite.Name}' leaves nothing to stretch");
        entry["border"] = new JsonArray(left * Density, top * Density, right * Density, bottom * Density);
        return entry;
    }
}
