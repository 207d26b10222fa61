namespace TwinTales.Engine;

/// <summary>
/// A picture sampled far below its own size reads many texels for each pixel, which a software rasteriser pays for in
/// every frame. Where its texels would land on whole pixels, a copy made for the size gives the same picture.
/// </summary>
internal static class TextureFit
{
    // Above this the saving is small, and the picture is left as it is.
    private const float LargestShare = 0.75f;
    private const float Slack = 0.01f;

    /// <returns>The whole texture's size in pixels as the quad draws it, or zero.</returns>
    public static Vector2 Of(CanvasMesh quad, Flat toPixels, Texture texture)
    {
        var (topLeft, bottomRight) = (quad.Vertices[0], quad.Vertices[2]);
        var drawn = toPixels.Bounds(quad.Bounds);
        var share = Vector2.Abs(bottomRight.Uv - topLeft.Uv);
        if (share.X <= 0 || share.Y <= 0)
            return Vector2.Zero;
        var whole = drawn.Size / share;
        // Where the texture's own top left corner lies, in pixels up from the bottom, even if outside the quad.
        var cut = Vector2.Min(topLeft.Uv, bottomRight.Uv) * whole;
        var corner = new Vector2(drawn.X - cut.X, drawn.Max.Y + cut.Y);
        var fits =
            whole.X <= texture.Width * LargestShare
            && whole.Y <= texture.Height * LargestShare
            && IsWhole(whole)
            && IsWhole(corner);
        return fits ? Vector2.Round(whole) : Vector2.Zero;
    }

    private static bool IsWhole(Vector2 value) =>
        Vector2.Abs(value - Vector2.Round(value)) is var off && off.X < Slack && off.Y < Slack;
}
