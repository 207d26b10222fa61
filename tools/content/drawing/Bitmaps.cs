namespace TwinTales.Content;

internal static class Bitmaps
{
    /// <summary>A transparent RGBA bitmap with whatever <paramref name="draw"/> puts on it.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap;
    }

    /// <summary>The smallest rectangle that holds every pixel that is not transparent.</summary>
    public static SKRectI InkBounds(this SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int width = bitmap.Width;
        var box = new SKRectI(width, bitmap.Height, 0, 0);
        for (var i = 0; i < pixels.Length / 4; i++)
        {
            if (pixels[i * 4 + 3] == 0)
                continue;
            var (y, x) = Math.DivRem(i, width);
            box = new(Math.Min(box.Left, x), Math.Min(box.Top, y), Math.Max(box.Right, x + 1), y + 1);
        }
        return box.Right == 0 ? SKRectI.Empty : box;
    }
}
