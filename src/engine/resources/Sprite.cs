/*
 * Names a rectangle of a texture as an asset; the pixels stay in the texture, which the sprites of
 * a sheet share. ReadSheet parses the sheet's JSON index and has Read build one sprite from each
 * entry. A damaged entry fails the whole sheet, not just its own sprite.
 */
using System.Text.Json;

namespace TwinTales.Engine;

/// <summary>A part of a texture.</summary>
/// <param name="pixels">With y counted from the texture's top.</param>
/// <param name="border">In pixels: the edges that keep their size when the sprite is stretched.</param>
/// <param name="density">Pixels to a layout unit.</param>
public sealed class Sprite(string path, Texture texture, Rect pixels, Insets border = default, float density = 1)
    : Asset(path)
{
    public Sprite(Texture whole)
        : this(whole.Path, whole, new Rect(Vector2.Zero, whole.Size)) { }

    public Texture Texture => texture;
    public Rect Pixels => pixels;
    public Insets Border => border;
    public float Density => density;
    /// <summary>
    /// In layout units: 200 pixels at density 2 make 100 units.
    /// </summary>
    public Vector2 NativeSize => pixels.Size / density;

    internal static List<Sprite> ReadSheet(Texture sheet, string index)
    {
        using var json = JsonDocument.Parse(index);
        try
        {
            var density = json.RootElement.GetProperty("density").GetSingle();
            var entries = json.RootElement.GetProperty("sprites").EnumerateObject();
            // Spread into a list here, so that the lazy reads run inside the try and before the
            // document is disposed.
            return [.. entries.Select(entry => Read(sheet, entry, density))];
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"the index of its sheet is damaged: {e.Message}");
        }
    }

    private static Sprite Read(Texture sheet, JsonProperty entry, float density)
    {
        float Number(string name) => entry.Value.GetProperty(name).GetSingle();
        // Optional; an array shorter than four throws IndexOutOfRangeException, which ReadSheet
        // reports as damage.
        var border = entry.Value.TryGetProperty("border", out var edges)
            ? new Insets(edges[0].GetSingle(), edges[1].GetSingle(), edges[2].GetSingle(), edges[3].GetSingle())
            : default;
        var pixels = new Rect(Number("x"), Number("y"), Number("width"), Number("height"));
        return new($"{sheet.Path}/{entry.Name}", sheet, pixels, border, density);
    }
}
