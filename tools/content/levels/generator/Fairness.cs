namespace TwinTales.Content.Levels;

/// <summary>The pixels that a difference changes clearly: to most eyes, in brightness, and to each eye of <see cref="Dichromacy.Both"/>.</summary>
internal sealed record Change(int Clear, int Bright, int[] Seen);

/// <summary>What every difference must keep to, so that any player can find it and nothing else gives it away.</summary>
internal static partial class Fairness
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
        if (ThingFault(difference, others) is { } fault)
            return fault;

        if (Measure(picture, difference) is not { } change)
            return "shows a seam";
        var needed = ClearPixels * demand;
        if (change.Clear < needed)
            return $"clearly changes only {change.Clear} pixels";
        if (change.Bright < BrightnessPixels * demand)
            return $"changes the brightness of only {change.Bright} pixels";
        // Colour alone may tell a thing apart for most players and hide it from those who mix reds and greens.
        foreach (var (eye, seen) in Dichromacy.Both.Zip(change.Seen))
            if (seen < Math.Max(needed, change.Clear / 3f))
                return $"clearly changes only {seen} pixels to {eye.Eye}";
        return null;
    }

    /// <summary>What the difference changes clearly, or null where it touches its own border.</summary>
    public static Change? Measure(SKBitmap picture, Difference difference)
    {
        var (area, image) = (difference.Area, difference.Image);
        var inner = SKRectI.Inflate(image.Info.Rect, -QuietBorder, -QuietBorder);
        using var covered = picture.Crop(area);
        var before = covered.Pixels;
        using (var canvas = new SKCanvas(covered))
            canvas.DrawBitmap(image, 0, 0, SKSamplingOptions.Default);
        var after = covered.Pixels;
        int clear = 0,
            bright = 0;
        var seen = new int[Dichromacy.Both.Length];
        for (var i = 0; i < before.Length; i++)
        {
            var (a, b) = (before[i], after[i]);
            if (a == b)
                continue;
            if (!inner.Contains(i % area.Width, i / area.Width))
                return null;
            if (Clearly(a, b))
                clear++;
            if (Math.Abs(Brightness(a) - Brightness(b)) > 20)
                bright++;
            for (var eye = 0; eye < seen.Length; eye++)
                if (Clearly(Dichromacy.Both[eye].See(a), Dichromacy.Both[eye].See(b)))
                    seen[eye]++;
        }
        return new(clear, bright, seen);
    }

    private static bool Clearly(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) > 32 || Math.Abs(a.Green - b.Green) > 32 || Math.Abs(a.Blue - b.Blue) > 32;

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
