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
    public SKRectI WaitToSee(SceneNode node, double unlike = 0.1) => WaitToSee(Expect(node), unlike);

    /// <summary>What the guide shows of the node now, to be looked for in the window now or later.</summary>
    public Picture Expect(SceneNode node) => Expect(node.Path, AreaOf(node));

    /// <summary>What the guide shows now in an area of the screen, counted from the top left.</summary>
    public Picture Expect(string what, SKRectI area)
    {
        using var whole = Photographer.Take(guide.Loop.Draw());
        using var part = new SKBitmap();
        whole.ExtractSubset(part, area);
        return new(what, area, part.Pixels);
    }

    /// <inheritdoc cref="Click"/>
    public SKRectI WaitToSee(Picture expected, double unlike = 0.1)
    {
        program.WaitUntil(
            expected.What,
            () =>
                Look(expected.Area).Zip(expected.Pixels, Distance).Count(d => d > 24) <= expected.Pixels.Length * unlike
        );
        return expected.Area;
    }

    /// <summary>Types into the field as a player does: a click on it, then the keys.</summary>
    public void Type(InputField field, string text)
    {
        Click(() => field.Node, unlike: 0.3);
        // The field takes the keyboard a moment after the click; what it held already gives way to the typing.
        display.Xdotool($"sleep 0.5 key ctrl+a type --delay 100 {text}");
        field.Value = text;
    }

    /// <summary>Waits until the window shows a change of at least this share of the picture's pixels.</summary>
    public void WaitForChange(Picture before, double share) =>
        program.WaitUntil(
            before.What + " to change",
            () => Look(before.Area).Zip(before.Pixels, Distance).Count(d => d > 24) >= before.Pixels.Length * share
        );

    /// <summary>What the window shows now where the guide shows the node.</summary>
    public Picture Seen(SceneNode node)
    {
        var area = AreaOf(node);
        return new(node.Path, area, Look(area));
    }

    private static SKRectI AreaOf(SceneNode node)
    {
        var bounds = node.Rect!.WorldBounds;
        return SKRectI.Round(SKRect.Create(bounds.X, Screen.Height - bounds.Max.Y, bounds.Width, bounds.Height));
    }

    public SKColor[] Look(SKRectI area)
    {
        using var picture = display.Screenshot(area);
        return picture.Pixels;
    }

    public static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}

/// <summary>Part of a screen, where it lies and its pixels.</summary>
internal sealed record Picture(string What, SKRectI Area, SKColor[] Pixels);
