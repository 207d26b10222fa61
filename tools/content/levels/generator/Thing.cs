namespace TwinTales.Content.Levels;

/// <summary>How a thing is held up, which decides its shadow and what can believably happen to it.</summary>
internal enum Pose
{
    Standing,
    Afloat,
    Flying,
    Hanging,

    /// <summary>Part of a wall or a building: no shadow, and never turned.</summary>
    Mounted,
}

/// <summary>A prop in a scene.</summary>
internal sealed record Thing(Prop Prop, SKRect Box, Pose Pose, float Depth)
{
    public bool Flipped { get; init; }
    public float Degrees { get; init; }
    public (SKColor From, SKColor To)? Dye { get; init; }

    /// <summary>The light that it gives, measured from its anchor in multiples of its size, so as to change with it.</summary>
    public Halo? Halo { get; private init; }

    /// <summary>Never a difference, since other things rest on it.</summary>
    public bool Fixed { get; init; }

    /// <summary>The cast that it was drawn from, where look-alikes are found.</summary>
    public Cast? Cast { get; init; }
    public Role? Role { get; init; }

    /// <summary>It is alone or the last of its group, so the scene makes sense without it.</summary>
    public bool EndsGroup => Cast?.Groups.Any(group => ReferenceEquals(group[^1], Role)) == true;

    public float Size => Math.Max(Box.Width, Box.Height);

    /// <summary>Holds every pixel that it touches, with its shadow, ripples or light, also when it is turned.</summary>
    public SKRect Reach
    {
        get
        {
            var margin = Size * Math.Max(0.5f, Halo?.Radius ?? 0) + 14;
            return SKRect.Inflate(Box, margin, margin);
        }
    }

    /// <summary>The point by which it is held: its feet, its hook or its middle.</summary>
    public SKPoint Anchor => new(Box.MidX, Box.Top + Box.Height * AnchorShare(Pose));

    public static SKRect BoxAt(Prop prop, SKPoint anchor, float size, Pose pose)
    {
        var (width, height) = prop.Aspect >= 1 ? (size, size / prop.Aspect) : (size * prop.Aspect, size);
        return SKRect.Create(anchor.X - width / 2, anchor.Y - height * AnchorShare(pose), width, height);
    }

    public Thing As(Prop prop, float size) => this with { Prop = prop, Box = BoxAt(prop, Anchor, size, Pose) };

    public Thing Lit(Halo halo)
    {
        var offset = halo.Centre - Anchor;
        return this with { Halo = new(new(offset.X / (Flipped ? -Size : Size), offset.Y / Size), halo.Radius / Size) };
    }

    /// <summary>Whether the other sits on it or hangs from it, and would be left in the air without it.</summary>
    public bool Bears(Thing other) =>
        other.Pose != Pose.Flying
        && other.Depth != other.Anchor.Y
        && other.Depth - Depth is > 0 and < 3
        && SKRect.Inflate(Box, 0, 8).Contains(other.Anchor);

    private static float AnchorShare(Pose pose) =>
        pose switch
        {
            Pose.Standing => 1,
            Pose.Afloat => 0.8f,
            Pose.Hanging => 0,
            _ => 0.5f,
        };
}

/// <summary>A pool of lamplight.</summary>
internal sealed record Halo(SKPoint Centre, float Radius);

/// <summary>Painted scenery that stands among the things and hides those behind it.</summary>
internal sealed record Furniture(SKPicture Picture, SKRect Box, float Depth);
