/*
 * Decides whether the pointer hits an image by the alpha of the sprite's texel under it. IsHit
 * converts the screen point to a local one, Texel maps each axis through the stretched borders,
 * and the alpha is compared with the threshold. With no image or sprite, the point counts as a
 * hit.
 */
namespace TwinTales.Client.UI.Widgets;

/// <summary>Lets the pointer through the transparent parts of the image beside it.</summary>
public sealed class IrregularRaycastMask : Component, IRayFilter
{
    private Image? _image;

    public float alpahThreshold { get; set; } = 0.5f;

    private Sprite? _sprite => _image?.Sprite;

    public bool IsHit(Vector2 screenPoint)
    {
        if ((_image ??= Node.Get<Image>()) is not { } image || _sprite is not { } sprite)
            return true;
        if (image.Rect.ScreenToLocal(screenPoint) is not { } point)
            return false;

        // Texels count from the top.
        var (area, edge, cut, pixels) = (image.Rect.Area, image.Border, sprite.Border, sprite.Pixels);
        var x =
            pixels.X
            + Texel(point.X - area.X, (area.Width, edge.Left, edge.Right), (pixels.Width, cut.Left, cut.Right));
        var y =
            pixels.Y
            + Texel(area.Max.Y - point.Y, (area.Height, edge.Top, edge.Bottom), (pixels.Height, cut.Top, cut.Bottom));
        try
        {
            // At the threshold 0.5, alpha 128 (0.502) hits and 127 (0.498) does not.
            return sprite.Texture.ReadPixels().GetPixel((int)x, (int)y).Alpha / 255f > alpahThreshold;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or InvalidDataException)
        {
            Log.Error($"The mask texture is not readable, and has to be imported as a readable texture. {e.Message}");
            Destroy();
            return false;
        }
    }

    /// <summary>Maps a distance along the image to one along the sprite. Each has a border at both ends, which may be 0.</summary>
    private static float Texel(
        float at,
        (float Length, float Start, float End) image,
        (float Length, float Start, float End) sprite
    )
    {
        var (imageEnd, spriteEnd) = (image.Length - image.End, sprite.Length - sprite.End);
        // For an image 200 long with borders of 20 and a sprite of 50 with borders of 10, 10 maps
        // to 5, 100 to 25 and 190 to 45.
        var texel =
            at < image.Start ? Between(0, image.Start, 0, sprite.Start)
            : at > imageEnd ? Between(imageEnd, image.Length, spriteEnd, sprite.Length)
            : Between(image.Start, imageEnd, sprite.Start, spriteEnd);
        // The far edge would map to the sprite's length, one past its last texel.
        return Math.Clamp(texel, 0, sprite.Length - 1);

        // An empty span, such as a border of 0, returns its first texel and avoids dividing by
        // zero.
        float Between(float from, float to, float first, float last) =>
            to > from ? float.Lerp(first, last, (at - from) / (to - from)) : first;
    }
}
