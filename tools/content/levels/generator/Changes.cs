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
            ChangeKind.Mirrored when IsLopsided(thing.Prop) => thing with { Flipped = !thing.Flipped },
            ChangeKind.Turned when thing.Pose is Pose.Flying or Pose.Hanging => Turn(thing, scene),
            ChangeKind.Resized when thing.Pose != Pose.Mounted || thing.Cast is not null => Resize(thing, scene),
            _ => null,
        };

    private static Thing? Swap(Thing thing, Scene scene)
    {
        if (thing is not { Cast: { } cast, Role: { } role })
            return null;
        var alike = cast
            .Groups.SelectMany(group => group)
            .Where(other => other.KeepsColour == role.KeepsColour)
            .Where(other =>
                scene.Things.All(present => present.Prop != other.Prop) && other.Size / role.Size is > 0.75f and < 1.3f
            )
            .Where(other => other.Prop.Aspect / role.Prop.Aspect is > 0.7f and < 1.4f)
            .ToList();
        return alike.Count == 0 ? null : thing.As(scene.Dice.Pick(alike).Prop, thing.Size);
    }

    private static Thing? Turn(Thing thing, Scene scene)
    {
        // What hangs or floats upright may sway, but would look broken on its side.
        var sways = thing.Pose == Pose.Hanging || thing.Prop.Aspect < 0.85f;
        var degrees = float.Lerp(48, 32, scene.Difficulty) * (sways ? 0.6f : 1);
        return IsLopsided(thing.Prop) || thing.Prop.Aspect is < 0.8f or > 1.25f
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

    /// <summary>Whether its outline shows which way it faces. A mirrored highlight alone is no fair difference.</summary>
    private static bool IsLopsided(Prop prop)
    {
        const int side = 32;
        using var sample = Bitmaps.Paint(side, side, canvas => prop.Draw(canvas, SKRect.Create(side, side)));
        var ink = sample.Pixels.Select(pixel => pixel.Alpha > 127).ToArray();
        var unmatched = ink.Where((set, i) => set && !ink[i / side * side + side - 1 - i % side]).Count();
        return unmatched > ink.Count(set => set) * 0.16f;
    }
}
