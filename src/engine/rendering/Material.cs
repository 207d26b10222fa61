namespace TwinTales.Engine;

/// <summary>The ways the renderer can colour a graphic.</summary>
public enum Shading
{
    Plain,
    Grey,
}

/// <summary>How a material in the world takes the light.</summary>
public enum WorldShading
{
    /// <summary>Two soft bands, lit and shaded.</summary>
    Toon,

    /// <summary>Smooth, turning with the light.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light: sky, shadows, effects.</summary>
    Unlit,
}

/// <summary>A shading under the name that the game knows it by.</summary>
public sealed class Shader(string name, Shading shading) : Asset(name)
{
    private static readonly Dictionary<string, Shader> Defined = [];

    static Shader() => Statics.OnReset(Defined.Clear);

    public Shading Shading => shading;

    public static void Define(string name, Shading shading) => Defined[name] = new(name, shading);

    public static Shader? Find(string name) => Defined.GetValueOrDefault(name);
}

/// <summary>How a mesh is coloured. Renderers share it, so a value set here shows on all of them.</summary>
public sealed class Material(Shader? shader)
{
    /// <summary>Multiplies the light on a figure: the battle dims and brightens figures with it.</summary>
    public const string LightIntensity = "_runTimeLightIntensity";

    private readonly Dictionary<string, float> floats = [];

    public Material()
        : this(null) { }

    public int InstanceId { get; } = SceneNode.NextInstanceId();
    public Shader? Shader { get; set; } = shader;

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public WorldShading WorldShading { get; set; }

    /// <summary>Drawn after everything opaque, from back to front.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>Adds its light to what lies behind, for glows and sparks.</summary>
    public bool IsAdditive { get; set; }
    public bool IsDoubleSided { get; set; }

    /// <summary>The dark warm brown of the models' outlines.</summary>
    public static readonly Color DefaultOutlineColor = new(0.28f, 0.17f, 0.12f);

    /// <summary>
    /// Above 0, the body is outlined: the renderer draws a soft line along its edges on screen, about two pixels wide
    /// near the camera and thinning with distance; 0 draws none.
    /// </summary>
    public float Outline { get; set; }

    /// <summary>The renderer draws a frame's outlines in one colour, the last outlined body's.</summary>
    public Color OutlineColor { get; set; } = DefaultOutlineColor;

    /// <summary>A new material with the same look and floats, which can change without changing this one.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Color = Color,
            Texture = Texture,
            WorldShading = WorldShading,
            IsTransparent = IsTransparent,
            IsAdditive = IsAdditive,
            IsDoubleSided = IsDoubleSided,
            Outline = Outline,
            OutlineColor = OutlineColor,
        };
        foreach (var (name, value) in floats)
            copy.floats[name] = value;
        return copy;
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name, float otherwise = 0) => floats.GetValueOrDefault(name, otherwise);

    public bool HasFloat(string name) => floats.ContainsKey(name);
}
