namespace TwinTales.Content.Landscape;

internal enum Footing
{
    Ground,
    Water,
    None,
}

/// <summary>Something that stands in the landscape. It is drawn with the middle of its foot at the origin.</summary>
internal sealed record Figure(float Width, float Height, Action<Sketch> Draw, Footing Footing = Footing.Ground)
{
    /// <summary>The share of its width that touches the ground.</summary>
    public float Stance { get; init; } = 0.9f;

    public Figure Afloat => this with { Footing = Footing.Water };

    public Figure Shadowless => this with { Footing = Footing.None };

    public static Figure Of(string prop, float size) => new(size * 0.9f, size * 0.92f, g => g.Prop(prop, 0, 0, size));

    public static Figure[] All(float size, params string[] props) => [.. props.Select(prop => Of(prop, size))];

    public Figure Scaled(float scale) =>
        this with
        {
            Width = Width * scale,
            Height = Height * scale,
            Draw = g => g.At(0, 0, () => Draw(g), scale),
        };

    public void DrawFooting(Sketch g)
    {
        var reach = Width * Stance * 0.58f;
        var depth = Math.Min(reach * 0.24f, 24);
        if (Footing == Footing.Ground)
            g.Oval(reach * 0.1f, -1, reach, depth, Tone.Shadow);
        if (Footing != Footing.Water)
            return;
        g.Oval(0, -4, reach * 1.15f, depth, Tone.White.Faded(0.35f));
        g.Ring(0, -4, reach * 1.4f, depth * 1.5f, Tone.White.Faded(0.25f), 3);
    }
}
