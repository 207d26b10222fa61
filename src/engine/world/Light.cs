namespace TwinTales.Engine;

public enum LightKind
{
    /// <summary>Shines along its node's +z.</summary>
    Directional,
    Ambient,
}

public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => World.Lights.Add(this);

    protected override void OnDisable() => World.Drop(World.Lights, this);
}

/// <summary>The light of a frame: the first directional light, and all ambient light added up.</summary>
public readonly record struct Lighting(Vector3 Direction, Vector3 Color, Vector3 Ambient)
{
    // A warm sun from the upper left behind the viewer, so that a scene without lights still reads.
    public static readonly Lighting Default = new(
        Vector3.Normalize(new(0.4f, -0.8f, 0.45f)),
        new(1, 0.96f, 0.88f),
        new(0.46f, 0.45f, 0.5f)
    );

    internal static Lighting Gather()
    {
        var (direction, color, ambient, hasSun, hasAmbient) = (
            Default.Direction,
            Default.Color,
            Vector3.Zero,
            false,
            false
        );
        foreach (var light in World.Lights)
        {
            var shine = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            if (light.Kind == LightKind.Ambient)
                (ambient, hasAmbient) = (ambient + shine, true);
            else if (!hasSun)
                (direction, color, hasSun) = (
                    Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, light.Node.Rotation)),
                    shine,
                    true
                );
        }
        return new(direction, color, hasAmbient ? ambient : Default.Ambient);
    }
}
