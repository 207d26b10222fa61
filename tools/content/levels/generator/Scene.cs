namespace TwinTales.Content.Levels;

/// <summary>One picture as a theme composes it: painted layers, and things that can become differences.</summary>
internal sealed partial class Scene : IDisposable
{
    public const int Width = 900;
    public const int Height = 820;
    public static readonly SKRect Frame = new(0, 0, Width, Height);

    private readonly Catalogue catalogue;
    private readonly SKPictureRecorder sky = new(),
        back = new(),
        glow = new();
    private (float Y, float Far, float Near) perspective = (0, 1, 1);

    public Scene(Catalogue catalogue, Dice dice, Light light, float difficulty)
    {
        this.catalogue = catalogue;
        (Dice, Light, Difficulty) = (dice, light, difficulty);
        (Far, Back, Glow) = (sky.BeginRecording(Frame), back.BeginRecording(Frame), glow.BeginRecording(Frame));
    }

    public Dice Dice { get; }
    public Light Light { get; }

    /// <summary>From 0 in the first level of the game to 1 in the last.</summary>
    public float Difficulty { get; }

    /// <summary>The rearmost layer, which the light does not tint: the sky.</summary>
    public SKCanvas Far { get; }

    /// <summary>The setting, behind every thing.</summary>
    public SKCanvas Back { get; }

    /// <summary>Laid over everything, untinted: sunbeams, falling snow.</summary>
    public SKCanvas Glow { get; }

    public List<Thing> Things { get; } = [];
    public List<Furniture> Furniture { get; } = [];

    /// <summary>The lamplight that belongs to no thing, and so never changes.</summary>
    public List<(Halo Halo, float Depth)> Halos { get; } = [];

    /// <summary>Things on the ground grow from <paramref name="far"/> at the horizon to <paramref name="near"/> at the bottom.</summary>
    public void Perspective(float horizon, float far = 0.55f, float near = 1.2f) => perspective = (horizon, far, near);

    public float ScaleAt(float y) =>
        float.Lerp(perspective.Far, perspective.Near, Math.Clamp((y - perspective.Y) / (Height - perspective.Y), 0, 1));

    /// <summary>Paints scenery among the things. Its depth is where it meets the ground: the box's bottom by default.</summary>
    public void Stand(SKRect box, Action<SKCanvas> draw, float? depth = null)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Frame));
        Furniture.Add(new(recorder.EndRecording(), box, depth ?? box.Bottom));
    }

    /// <summary>Puts one prop exactly there. <paramref name="size"/> is its longer side, whatever the perspective.</summary>
    /// <param name="prop">As in a cast, a closing '!' forbids recolouring and a closing '~' allows turning.</param>
    /// <param name="bearing">Other things rest on it, so it must not change.</param>
    public SKRect Put(
        string prop,
        float x,
        float y,
        float size,
        Pose pose = Pose.Standing,
        float? depth = null,
        bool flipped = false,
        bool bearing = false
    )
    {
        var name = prop.TrimEnd('!', '~');
        var drawing = catalogue.Prop(name);
        var role = new Role(drawing, size, KeepsColour: prop[name.Length..].Contains('!'), Turns: prop.EndsWith('~'));
        var box = Thing.BoxAt(drawing, new(x, y), size, pose);
        var standing = pose is Pose.Standing or Pose.Afloat;
        if (pose == Pose.Mounted && !bearing)
            KeepClear(box);
        Things.Add(
            new(drawing, box, pose, depth ?? (standing ? y : 1))
            {
                Flipped = flipped,
                Fixed = bearing,
                Role = role,
            }
        );
        return box;
    }

    /// <summary>A pool of warm light while the lamps are on, hidden by whatever stands in front of its source.</summary>
    /// <param name="depth">Without one, the source is the prop last put there, the scenery last stood there or the wall.</param>
    public void Lamplight(float x, float y, float radius, float? depth = null)
    {
        if (!Light.LampsOn)
            return;
        var halo = new Halo(new(x, y), radius);
        var lamp = Things.FindLastIndex(t => t.Cast is null && SKRect.Inflate(t.Box, 12, 12).Contains(x, y));
        if (depth is null && lamp >= 0 && Things[lamp].Halo is null)
            Things[lamp] = Things[lamp].Lit(halo);
        else
            Halos.Add((halo, depth ?? Furniture.FindLast(piece => piece.Box.Contains(x, y))?.Depth ?? 2));
    }

    /// <summary>Paints a prop into the setting, where it is only decoration: a far tree, a tuft of weed.</summary>
    public void Stamp(string prop, float x, float y, float size, SKColor mist = default)
    {
        var drawing = catalogue.Prop(prop);
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(mist, SKBlendMode.SrcATop) };
        drawing.Draw(Back, Thing.BoxAt(drawing, new(x, y), size, Pose.Standing), paint);
    }

    public (SKPicture Far, SKPicture Back, SKPicture Glow) Finish() =>
        (sky.EndRecording(), back.EndRecording(), glow.EndRecording());

    public void Dispose()
    {
        sky.Dispose();
        back.Dispose();
        glow.Dispose();
    }
}
