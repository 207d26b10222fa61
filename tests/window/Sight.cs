using SkiaSharp;

namespace TwinTales.WindowChecks;

/// <summary>
/// The program's window as a player sees it, with a windowless game beside it that shows where each thing lies and
/// what it should look like. Only the program is clicked for real; the guide is clicked alike to keep in step.
/// </summary>
internal sealed class Sight(VirtualDisplay display, ChildProcess program, GameDriver guide)
{
    /// <param name="unlike">The share of its pixels that may differ, since some things never keep still.</param>
    public void Click(Func<SceneNode> find, double unlike = 0.1)
    {
        guide.Wait(1.5);
        var node = find();
        var area = WaitToSee(node, unlike);
        display.Click(new(area.MidX, area.MidY));
        guide.Click(node);
    }

    /// <inheritdoc cref="Click"/>
    public SKRectI WaitToSee(SceneNode node, double unlike = 0.1)
    {
        var bounds = node.Rect!.WorldBounds;
        var area = SKRectI.Round(SKRect.Create(bounds.X, Screen.Height - bounds.Max.Y, bounds.Width, bounds.Height));
        using var whole = Photographer.Take(guide.Loop.Draw());
        using var part = new SKBitmap();
        whole.ExtractSubset(part, area);
        var expected = part.Pixels;
        program.WaitUntil(
            node.Path,
            () => Look(area).Zip(expected, Distance).Count(d => d > 24) <= expected.Length * unlike
        );
        return area;
    }

    public SKColor[] Look(SKRectI area)
    {
        using var picture = display.Screenshot(area);
        return picture.Pixels;
    }

    public static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
