namespace TwinTales.Content.Models;

/// <summary>How a mesh is drawn: one glTF material, shared by every mesh of that look in a file.</summary>
internal sealed record Look(string Name, string Shading, float Outline = 0, bool Blend = false, bool Additive = false)
{
    /// <summary>Bodies, clothes and props: two soft bands of light and a thin brown outline.</summary>
    public static readonly Look Toon = new("toon", "toon", Outline: 0.018f);

    /// <summary>Large scenery, whose outline would only thicken into a scribble at a distance.</summary>
    public static readonly Look Land = new("land", "toon");

    /// <summary>Small things on a face, which an outline would swallow.</summary>
    public static readonly Look Detail = new("detail", "toon");

    public static readonly Look Sky = new("sky", "unlit");

    public static readonly Look Glow = new("glow", "unlit", Blend: true, Additive: true);

    public static readonly Look Veil = new("veil", "unlit", Blend: true);
}
