using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>The driver's state while the world is drawn, changed only where a draw needs it changed.</summary>
internal sealed class GlWorldState(GL gl)
{
    private uint program;
    private uint vertexArray;
    private bool isTransparent;
    private TriangleFace? cull;
    private Rect? clip;

    /// <summary>Depth test and writes on, blending, culling and clipping off.</summary>
    public void Begin()
    {
        (program, vertexArray, isTransparent, cull, clip) = (0, 0, false, null, null);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Leaves the state as the UI expects it.</summary>
    public void End()
    {
        Prepare(isTransparent: false, cull: null, clip: null);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Use(uint name)
    {
        if (program != name)
            gl.UseProgram(program = name);
    }

    public void Bind(GlMesh mesh)
    {
        if (vertexArray != mesh.VertexArray)
            gl.BindVertexArray(vertexArray = mesh.VertexArray);
    }

    /// <param name="isTransparent">Blends, and leaves the depth and the picture's alpha as they are.</param>
    /// <param name="cull">The faces left out, if any.</param>
    public void Prepare(bool isTransparent, TriangleFace? cull, Rect? clip)
    {
        if (this.isTransparent != isTransparent)
        {
            this.isTransparent = isTransparent;
            gl.Switch(EnableCap.Blend, isTransparent);
            gl.DepthMask(!isTransparent);
            gl.ColorMask(true, true, true, !isTransparent);
        }
        if (this.cull != cull)
        {
            gl.Switch(EnableCap.CullFace, cull is not null);
            if (cull is { } face)
                gl.CullFace(face);
            this.cull = cull;
        }
        if (this.clip != clip)
            Clip(clip);
    }

    private void Clip(Rect? area)
    {
        clip = area;
        gl.Switch(EnableCap.ScissorTest, area is not null);
        if (area is not { } shown)
            return;
        var (min, max) = (Vector2.Round(shown.Min), Vector2.Round(shown.Max));
        gl.Scissor((int)min.X, (int)min.Y, (uint)Math.Max(max.X - min.X, 0), (uint)Math.Max(max.Y - min.Y, 0));
    }
}
