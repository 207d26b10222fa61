namespace TwinTales.Benchmarks;

/// <summary>
/// What a frame cannot do without: the pixels it must write opaquely, those it must blend, and how many triangles it
/// takes to reach them.
/// </summary>
/// <param name="Clears">The frame clears the window first, since nothing opaque covers all of it.</param>
public readonly record struct FloorShape(long OpaquePixels, long BlendedPixels, int Triangles, bool Clears)
{
    public override string ToString() =>
        $"{OpaquePixels} opaque and {BlendedPixels} blended pixels, {Triangles} triangles{(Clears ? ", cleared" : "")}";
}
