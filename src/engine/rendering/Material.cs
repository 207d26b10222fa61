namespace TwinTales.Engine;

/// <summary>The ways the renderer can colour a graphic.</summary>
public enum Shading
{
    Plain,
    Grey,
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

public sealed class Material(Shader? shader)
{
    public int InstanceId { get; } = SceneNode.NextInstanceId();
    public Shader? Shader { get; set; } = shader;
}
