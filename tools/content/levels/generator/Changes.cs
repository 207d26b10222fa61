namespace TwinTales.Content.Levels;

internal enum ChangeKind
{
    Removed,
    Added,
    Swapped,
    Recoloured,
    Mirrored,
    Turned,
    Resized,
}

/// <summary>The believable ways in which a thing can differ.</summary>
internal static class Changes
{
    /// <summary>The thing after a change that keeps it in the picture, or null where the change does not suit it.</summary>
    public static Thing? Alter(Thing thing, ChangeKind kind, Scene scene) =>
        kind switch
        {
            ChangeKind.Swapped => Swap(thing, scene),
            ChangeKind.Recoloured
                when thing.Role?.KeepsColour != true && Dyes.Choose(thing.Prop, scene.Dice) is { } dye => thing with
            {
                Dye = dye,
            },
            ChangeKind.Mirrored when Lopsidedness(thing.Prop) > float.Lerp(0.19f, 0.13f, scene.Difficulty) => thing with
            {
                Flipped = !thing.Flipped,
            },
            ChangeKind.Turned when thing.Role?.Turns == true => Turn(thing, scene),
            ChangeKind.Resized when thing.Pose != Pose.Mounted || thing.Cast is not null => Resize(thing, scene),
            _ => null,
        };

    private static Thing? Swap(Thing thing, Scene scene)
    {
        if (thing is not { Cast: { } cast, Role: { } role })
            return null;
        var alike = cast
            .Groups.SelectMany(group => group)
            .Where(other => other.KeepsColour == role.KeepsColour && other.Kind == role.Kind)
            .Where(other =>
                scene.Things.All(present => present.Prop != other.Prop) && other.Size / role.Size is > 0.75f and < 1.3f
            )
            .Where(other => other.Prop.Aspect / role.Prop.Aspect is > 0.7f and < 1.4f)
            .ToList();
        if (alike.Count == 0)
            return null;
        var stranger = scene.Dice.Pick(alike);
        return thing.As(stranger.Prop, thing.Size) with { Role = stranger };
    }

    private static Thing? Turn(Thing thing, Scene scene)
    {
        // Only what is made to turn is turned, and not so far that it looks fallen: what hangs sways less still.
        var degrees =
            float.Lerp(Fairness.MostDegrees, 22, scene.Difficulty)
            * thing.Pose switch
            {
                Pose.Hanging => 0.8f,
                Pose.Standing or Pose.Afloat => 0.5f,
                _ => 1,
            };
        return Lopsidedness(thing.Prop) > 0.1f || thing.Prop.Aspect is < 0.8f or > 1.25f
            ? thing with
            {
                Degrees = thing.Degrees + (scene.Dice.Chance(0.5f) ? degrees : -degrees),
            }
            : null;
    }

    private static Thing Resize(Thing thing, Scene scene)
    {
        var factor = float.Lerp(1.55f, 1.35f, scene.Difficulty);
        // Only where nothing is overhead is there sure to be room to grow.
        var grows = thing.Size < 70 && (thing.Pose == Pose.Flying || thing.Depth == thing.Anchor.Y);
        return thing.As(thing.Prop, grows ? thing.Size * factor : thing.Size / factor);
    }

    /// <summary>
    /// The share of its bulk that mirroring moves. Measured coarsely, as a glance would: a highlight or a few stalks
    /// that change sides are no fair difference.
    /// </summary>
    private static float Lopsidedness(Prop prop)
    {
        const int side = 36,
            block = 9,
            blocks = side / block;
        using var sample = Bitmaps.Paint(side, side, canvas => prop.Draw(canvas, SKRect.Create(side, side)));
        var bulk = new float[blocks * blocks];
        foreach (var (i, pixel) in sample.Pixels.Index())
            bulk[i / side / block * blocks + i % side / block] += pixel.Alpha;
        return bulk.Select((ink, i) => Math.Max(0, ink - bulk[i / blocks * blocks + blocks - 1 - i % blocks])).Sum()
            / bulk.Sum();
    }
}
