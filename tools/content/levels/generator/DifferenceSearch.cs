namespace TwinTales.Content.Levels;

/// <param name="Image">The changed picture within <paramref name="Area"/>.</param>
internal sealed record Difference(SKRectI Area, SKBitmap Image, ChangeKind Kind)
{
    /// <summary>The thing as the picture shows it: none where one is added.</summary>
    public Thing? Was { get; init; }

    /// <summary>The thing as the changed picture shows it: none where one is removed.</summary>
    public Thing? Becomes { get; init; }
}

/// <summary>Tries changes on a scene's things until it has enough fair ones, of mixed kinds and well spread.</summary>
internal sealed class DifferenceSearch(Scene scene, Easel easel, SKBitmap picture, List<Thing> shown, List<Thing> spare)
{
    public const int Wanted = 10;
    private const int Margin = 5;
    private const int ComfortableSide = 72;
    private const int LargestSide = 176;
    private const int MostOfOneKind = 3;

    private readonly List<Difference> found = [];
    private readonly HashSet<Thing> taken = [];
    private readonly HashSet<string> used = [];

    /// <returns>Fewer than <see cref="Wanted"/> when the scene does not offer more.</returns>
    public List<Difference> Run()
    {
        foreach (var spacing in (int[])[190, 150, 110, 0])
        foreach (var kind in Deck())
            if (found.Count < Wanted && found.Count(d => d.Kind == kind) < (spacing > 110 ? 2 : MostOfOneKind))
                TryKind(kind, spacing);
        return found;
    }

    private IEnumerable<ChangeKind> Deck()
    {
        // Later levels repeat the kinds that take a second look.
        ChangeKind[] again = scene.Dice.Chance(scene.Difficulty)
            ? [ChangeKind.Mirrored, ChangeKind.Swapped, ChangeKind.Resized]
            : [ChangeKind.Removed, ChangeKind.Recoloured, ChangeKind.Swapped];
        return scene.Dice.Shuffled(Enum.GetValues<ChangeKind>()).Concat(again);
    }

    private void TryKind(ChangeKind kind, int spacing)
    {
        var idealSize = float.Lerp(95, 48, scene.Difficulty);
        var candidates = (kind == ChangeKind.Added ? spare : shown)
            .Where(thing =>
                !thing.Fixed
                && thing.Size < LargestSide - 2 * Margin
                && (kind == ChangeKind.Recoloured || !shown.Any(thing.Bears))
                && scene.IsInView(thing)
                && !taken.Contains(thing)
                && !used.Contains(thing.Prop.Name)
                && IsApart(thing, spacing)
            )
            .OrderBy(thing => Math.Abs(thing.Size - idealSize) + scene.Dice.Between(0, 60));
        foreach (var thing in candidates)
        {
            var after = kind is ChangeKind.Added or ChangeKind.Removed ? thing : Changes.Alter(thing, kind, scene);
            if (
                after is null
                || used.Contains(after.Prop.Name)
                || Crowds(thing, after)
                || Photograph(thing, after, kind) is not { } difference
            )
                continue;
            if (Fairness.Fault(picture, difference, found, Demand(kind)) is null)
            {
                found.Add(difference);
                taken.Add(thing);
                used.UnionWith([thing.Prop.Name, after.Prop.Name]);
                return;
            }
            difference.Image.Dispose();
        }
    }

    /// <summary>
    /// Always more than the build demands, so that no renderer's rounding can tip the verdict. A mirrored thing keeps
    /// its colours and its place, and takes more to be noticed.
    /// </summary>
    private float Demand(ChangeKind kind) =>
        float.Lerp(3, 1.6f, scene.Difficulty) * (kind == ChangeKind.Mirrored ? 1.4f : 1);

    private bool Crowds(Thing thing, Thing changed)
    {
        if (changed is { Pose: Pose.Hanging, Degrees: not 0, Anchor: var hook })
            changed = changed with
            {
                Box = SKMatrix.CreateRotationDegrees(changed.Degrees / 2, hook.X, hook.Y).MapRect(changed.Box),
            };
        return !thing.Box.Contains(changed.Box) && !scene.HasRoom(changed, scene.Things.Where(other => other != thing));
    }

    private bool IsApart(Thing thing, int spacing)
    {
        var box = Easel.WindowOn(thing.Box);
        return found.All(other =>
            !other.Area.IntersectsWith(box)
            && SKPoint.Distance(new(box.MidX, box.MidY), new(other.Area.MidX, other.Area.MidY)) >= spacing
        );
    }

    private Difference? Photograph(Thing thing, Thing changed, ChangeKind kind)
    {
        var window = Easel.WindowOn(SKRect.Union(thing.Reach, changed.Reach));
        var things = kind switch
        {
            ChangeKind.Added => shown.Append(thing),
            ChangeKind.Removed => shown.Where(other => other != thing),
            _ => shown.Select(other => other == thing ? changed : other),
        };
        // Edges are smoothed a little differently in a window than in the whole, so two windows are compared.
        using var before = easel.Render(shown, window);
        using var after = easel.Render(things, window);
        var (old, pixels) = (before.Pixels, after.Pixels);
        for (var i = 0; i < pixels.Length; i++)
            if (pixels[i] == old[i])
                pixels[i] = SKColors.Transparent;
        after.Pixels = pixels;

        var ink = after.InkBounds();
        if (ink.IsEmpty)
            return null;
        ink.Offset(window.Location);
        // The player may touch any part of the thing, also one that stayed as it was.
        var area = TouchArea(SKRectI.Union(ink, Easel.WindowOn(thing.Box)));
        if (Math.Max(area.Width, area.Height) > LargestSide || !area.Contains(ink))
            return null;
        var image = picture.Crop(area);
        using var canvas = new SKCanvas(image);
        canvas.DrawBitmap(after, window.Left - area.Left, window.Top - area.Top, SKSamplingOptions.Default);
        return new(area, image, kind)
        {
            Was = kind == ChangeKind.Added ? null : thing,
            Becomes = kind == ChangeKind.Removed ? null : changed,
        };
    }

    private static SKRectI TouchArea(SKRectI change)
    {
        var least = Math.Max(ComfortableSide, Math.Max(change.Width, change.Height) * 2 / 3);
        var (width, height) = (Math.Max(least, change.Width + 2 * Margin), Math.Max(least, change.Height + 2 * Margin));
        var left = Math.Clamp(change.MidX - width / 2, 0, Scene.Width - width);
        return SKRectI.Create(left, Math.Clamp(change.MidY - height / 2, 0, Scene.Height - height), width, height);
    }
}
