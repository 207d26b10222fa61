namespace TwinTales.Content.Levels;

/// <summary>What every difference must keep to, so that any player can find it and nothing else gives it away.</summary>
internal static class Fairness
{
    public const int SmallestSide = 64;
    public const int QuietBorder = 2;
    public const int ClearPixels = 300;
    public const int BrightnessPixels = 150;

    public static float Brightness(SKColor c) => 0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue;

    public static IEnumerable<string> Faults(SKBitmap picture, IReadOnlyList<Difference> differences) =>
        differences
            .Select((difference, i) => (Slot: i + 1, Fault: Fault(picture, difference, differences.Take(i))))
            .Where(found => found.Fault is not null)
            .Select(found => $"difference {found.Slot} {found.Fault}");

    /// <param name="demand">Multiplies the numbers of pixels that must change.</param>
    public static string? Fault(
        SKBitmap picture,
        Difference difference,
        IEnumerable<Difference> others,
        float demand = 1
    )
    {
        var (area, image) = (difference.Area, difference.Image);
        if (!picture.Info.Rect.Contains(area))
            return "leaves the picture";
        if (area.Width < SmallestSide || area.Height < SmallestSide)
            return "is too small to touch";
        if (image.Info.Size != area.Size)
            return "has an image of another size";
        if (others.Any(other => other.Area.IntersectsWith(area)))
            return "overlaps another";

        var inner = SKRectI.Inflate(image.Info.Rect, -QuietBorder, -QuietBorder);
        using var covered = picture.Crop(area);
        var before = covered.Pixels;
        using (var canvas = new SKCanvas(covered))
            canvas.DrawBitmap(image, 0, 0, SKSamplingOptions.Default);
        var after = covered.Pixels;
        int clear = 0,
            bright = 0;
        for (var i = 0; i < before.Length; i++)
        {
            var (a, b) = (before[i], after[i]);
            if (a != b && !inner.Contains(i % area.Width, i / area.Width))
                return "shows a seam";
            if (Math.Abs(a.Red - b.Red) > 32 || Math.Abs(a.Green - b.Green) > 32 || Math.Abs(a.Blue - b.Blue) > 32)
                clear++;
            if (Math.Abs(Brightness(a) - Brightness(b)) > 20)
                bright++;
        }
        if (clear < ClearPixels * demand)
            return $"clearly changes only {clear} pixels";
        return bright < BrightnessPixels * demand ? $"changes the brightness of only {bright} pixels" : null;
    }

    public static SKBitmap Crop(this SKBitmap picture, SKRectI area)
    {
        using var part = new SKBitmap();
        picture.ExtractSubset(part, area);
        return Bitmaps.Paint(
            area.Width,
            area.Height,
            canvas => canvas.DrawBitmap(part, 0, 0, SKSamplingOptions.Default)
        );
    }
}
