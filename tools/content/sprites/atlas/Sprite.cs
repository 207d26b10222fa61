namespace TwinTales.Content;

/// <summary>One picture of an atlas. Its size, its border and its drawing are all in layout units.</summary>
/// <param name="Draw">Paints it from (0, 0) at the top left. Whatever lies outside its size is cut off.</param>
internal sealed record Sprite(string Name, int Width, int Height, Action<SKCanvas> Draw, Border Border = default);

/// <summary>The edges of a nine-slice sprite, which keep their size while the centre stretches.</summary>
internal readonly record struct Border(int Left, int Top, int Right, int Bottom)
{
    public Border(int all)
        : this(all, all, all, all) { }
}
