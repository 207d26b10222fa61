/*
 * Turns a scene into bitmaps, whole or through a small window. The constructor paints the
 * background once, since it is the same for any set of things; Render copies it, draws furniture,
 * halos and the given things by depth, and lays the glow over them. The scene must outlive the
 * renders, which still read its furniture and halos.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

/// <summary>Renders a finished scene, whole or in part, with any set of things in it.</summary>
internal sealed class Easel : IDisposable
{
    private static readonly SKPoint[] RimOffsets = [new(-1.2f, 0.5f), new(1.2f, 0.5f), new(0, -1), new(0, 1.8f)];

    private readonly Scene scene;
    private readonly SKImage setting;
    private readonly SKPicture glow;
    private readonly SKPaint sceneryLight;
    private readonly SKColorFilter propLight;
    /// <summary>
    /// SrcIn keeps only the alpha of what is drawn, so a prop under this paint becomes a flat
    /// silhouette in the shade colour.
    /// </summary>
    private readonly SKPaint rim = new()
    {
        ColorFilter = SKColorFilter.CreateBlendMode(Shade.Faded(0.75f), SKBlendMode.SrcIn),
    };

    public Easel(Scene scene)
    {
        this.scene = scene;
        sceneryLight = new() { ColorFilter = SKColorFilter.CreateLighting(scene.Light.Tint, scene.Light.Lift) };
        propLight = SKColorFilter.CreateBlendMode(scene.Light.PropTint, SKBlendMode.Modulate);
        (var far, var back, glow) = scene.Finish();
        using var bitmap = Bitmaps.Paint(
            Scene.Width,
            Scene.Height,
            canvas =>
            {
                canvas.Clear(scene.Light.Haze);
                canvas.DrawPicture(far);
                canvas.DrawPicture(back, sceneryLight);
            }
        );
        setting = SKImage.FromBitmap(bitmap);
    }

    /// <summary>The pixels of a box that lie within the picture.</summary>
    public static SKRectI WindowOn(SKRect box) => SKRectI.Round(SKRect.Intersect(box, Scene.Frame));

    /// <summary>
    /// The caller owns the bitmap. With a window at (300, 200), scene point (310, 205) lands on
    /// pixel (10, 5).
    /// </summary>
    public SKBitmap Render(IEnumerable<Thing> things, SKRectI window) =>
        Bitmaps.Paint(
            window.Width,
            window.Height,
            canvas =>
            {
                canvas.Translate(-window.Left, -window.Top);
                canvas.DrawImage(setting, 0, 0, SKSamplingOptions.Default);
                // OrderBy reads all the layers before the first is drawn, so the reject test sees
                // only the window's shift. The sort is stable: at equal depth furniture comes
                // first, then halos, then things in the order given.
                var layers = scene
                    .Furniture.Select(piece =>
                        (piece.Depth, Draw: (Action)(() => canvas.DrawPicture(piece.Picture, sceneryLight)))
                    )
                    .Concat(scene.Halos.Select(lit => (lit.Depth, Draw: (Action)(() => Draw(canvas, lit.Halo)))))
                    .Concat(
                        things
                            .Where(t => !canvas.QuickReject(t.Reach))
                            .Select(t => (t.Depth, Draw: (Action)(() => Draw(canvas, t))))
                    );
                foreach (var layer in layers.OrderBy(layer => layer.Depth))
                    layer.Draw();
                canvas.DrawPicture(glow);
            }
        );

    public void Dispose()
    {
        setting.Dispose();
        glow.Dispose();
        sceneryLight.Dispose();
        propLight.Dispose();
        rim.Dispose();
    }

    private void Draw(SKCanvas canvas, Thing thing)
    {
        var (box, anchor) = (thing.Box, thing.Anchor);
        // Shadow, hook and water ring are drawn before the canvas turns, so they stay level under
        // a tilted thing. A standing box 100 wide gets a shadow 95 wide and 16 high; the height
        // stops at 22.
        canvas.Save();
        if (thing.Pose == Pose.Standing)
            canvas.Oval(
                Shapes.Centered(new(anchor.X, anchor.Y - 1), box.Width * 0.95f, Math.Min(22, 3 + box.Width * 0.13f)),
                Shade
            );
        if (thing.Pose == Pose.Hanging)
            canvas.Disc(anchor, 4, Rgb(0x6B5650));
        if (thing.Pose == Pose.Afloat)
        {
            canvas.Oval(
                Shapes.Centered(anchor, box.Width * 1.2f, box.Width * 0.2f),
                Brush.Pen(SKColors.White.Faded(0.6f), 2.5f)
            );
            // Hides what lies below the waterline. It is set before the turn to keep the cut
            // horizontal, and after the ring to leave that whole.
            canvas.ClipRect(thing.Reach with { Bottom = anchor.Y + 2 });
        }
        // The later call acts on the drawing first: the thing is mirrored about its anchor and
        // then turned, so a flip does not reverse its tilt.
        canvas.RotateDegrees(thing.Degrees, anchor.X, anchor.Y);
        if (thing.Flipped)
            canvas.Scale(-1, 1, anchor.X, 0);

        // A darker rim lifts a flat drawing off a background of its own colour.
        foreach (var offset in RimOffsets)
            thing.Prop.Draw(canvas, SKRect.Create(box.Location + offset, box.Size), rim);
        using var paint = new SKPaint { ColorFilter = propLight };
        if (thing.Dye is var (from, to))
        {
            using var dyed = Dyes.Apply(thing.Prop, box.Size, from, to);
            canvas.DrawImage(dyed, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        else
            thing.Prop.Draw(canvas, box, paint);
        // Offset and radius count in thing sizes: at size 80, offset (0, -0.5) and radius 1.5 put
        // a halo of radius 120 at 40 above the anchor, before any turn.
        if (thing.Halo is var (at, radius))
            Draw(canvas, new Halo(anchor + new SKPoint(at.X * thing.Size, at.Y * thing.Size), radius * thing.Size));
        canvas.Restore();
    }

    private static void Draw(SKCanvas canvas, Halo halo)
    {
        var (warm, (centre, radius)) = (Rgb(0xFFE08A), halo);
        canvas.Disc(centre, radius, Brush.Radial(centre, radius, warm.Faded(0.5f), warm.Faded(0.14f), warm.Faded(0)));
    }
}
