using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>
/// One of the world's programs with its uniforms. A value that the program already holds is not sent again: the parts
/// of a figure share their colour and light, and a software driver pays for every uniform it is given.
/// </summary>
internal sealed unsafe class GlWorldProgram(GL gl, uint name)
{
    private readonly int model = gl.GetUniformLocation(name, "model");
    private readonly int mark = gl.GetUniformLocation(name, "mark");
    private readonly int tint = gl.GetUniformLocation(name, "tint");
    private readonly int intensity = gl.GetUniformLocation(name, "intensity");
    private readonly int additive = gl.GetUniformLocation(name, "additive");
    private (Color Tint, float Intensity, float Mark, bool IsAdditive)? held;

    public uint Name => name;

    /// <summary>The last pass whose view and light it was given.</summary>
    public int Pass { get; set; }
    public int ViewProjection { get; } = gl.GetUniformLocation(name, "viewProjection");
    public int LightDirection { get; } = gl.GetUniformLocation(name, "lightDirection");
    public int LightColor { get; } = gl.GetUniformLocation(name, "lightColor");
    public int Ambient { get; } = gl.GetUniformLocation(name, "ambient");
    public int DepthScale { get; } = gl.GetUniformLocation(name, "depthScale");

    /// <summary>What changes from draw to draw; the program must be in use.</summary>
    /// <param name="mark">For an opaque body, 1 if it is outlined and 0 if not; for a blended one, -1.</param>
    public void Set(in Matrix4x4 placed, Color color, float light, float mark, bool isAdditive)
    {
        var matrix = placed;
        gl.UniformMatrix4(model, 1, false, &matrix.M11);
        var wanted = (color, light, mark, isAdditive);
        if (held == wanted)
            return;
        held = wanted;
        gl.Uniform4(tint, color.R, color.G, color.B, color.A);
        gl.Uniform1(intensity, light);
        gl.Uniform1(this.mark, mark);
        gl.Uniform1(additive, isAdditive ? 1f : 0f);
    }
}
