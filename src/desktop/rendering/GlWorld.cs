using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>Draws the cameras' passes with a depth buffer. A model's meshes stay on the card; the frame's own stream is sent each frame.</summary>
internal sealed unsafe class GlWorld
{
    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly GlWorldPrograms programs;
    private readonly GlMesh stream;
    private readonly GlSmoothing smoothing;

    public GlWorld(GL gl, GlTextures textures)
    {
        this.gl = gl;
        this.textures = textures;
        programs = new(gl);
        stream = new(gl);
        smoothing = new(gl);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public int DrawCalls { get; private set; }

    /// <summary>Whether the world's edges are smoothed after it is drawn.</summary>
    public bool Smooths { get; set; } = true;

    public void Render(WorldFrame frame)
    {
        DrawCalls = 0;
        if (frame.Passes.IsEmpty)
            return;
        stream.Upload(frame.StreamVertices, frame.StreamIndices);
        var screen = Smooths ? smoothing.Begin((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y) : 0;
        if (Smooths)
        {
            // What no camera clears shows the window's own colour, as it does without smoothing.
            gl.ClearColor(1, 0.965f, 0.886f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        gl.Enable(EnableCap.DepthTest);
        foreach (var pass in frame.Passes)
        {
            Clear(pass);
            var viewProjection = pass.View * pass.Projection;
            foreach (var draw in frame.Draws.Slice(pass.FirstDraw, pass.DrawCount))
                Draw(draw, viewProjection, frame.Lighting);
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        if (Smooths)
            smoothing.End(screen);
    }

    private void Clear(in CameraPass pass)
    {
        gl.DepthMask(true);
        gl.Disable(EnableCap.ScissorTest);
        if (pass.Clear == CameraClear.Color)
        {
            var color = pass.Background;
            gl.ClearColor(color.R, color.G, color.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else if (pass.Clear == CameraClear.DepthOnly)
            gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void Draw(in WorldDraw draw, in Matrix4x4 viewProjection, in Lighting lighting)
    {
        var material = draw.Material;
        var mesh = draw.Mesh is { } model ? GlMesh.Of(gl, model) : stream;
        var isTextured = material.Texture is { } texture && textures.Bind(texture);
        gl.BindVertexArray(mesh.VertexArray);
        Scissor(draw.Clip);
        if (material.Outline > 0 && !material.IsTransparent)
        {
            gl.Switch(EnableCap.Blend, false);
            gl.DepthMask(true);
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Front);
            var outline = programs.Use(material.WorldShading, false, isOutline: true);
            Set(outline, draw, viewProjection, lighting, material.OutlineColor, 1, material.Outline);
            Elements(draw);
        }
        gl.Switch(EnableCap.Blend, material.IsTransparent);
        gl.DepthMask(!material.IsTransparent);
        gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        gl.CullFace(TriangleFace.Back);
        var program = programs.Use(material.WorldShading, isTextured, isOutline: false);
        Set(program, draw, viewProjection, lighting, material.Color, material.GetFloat(Material.LightIntensity, 1), 0);
        Elements(draw);
    }

    private void Set(
        GlWorldProgram program,
        in WorldDraw draw,
        in Matrix4x4 viewProjection,
        in Lighting lighting,
        Color tint,
        float intensity,
        float outline
    )
    {
        var model = draw.Model;
        var combined = viewProjection;
        gl.UniformMatrix4(program.ViewProjection, 1, false, &combined.M11);
        gl.UniformMatrix4(program.Model, 1, false, &model.M11);
        gl.Uniform1(program.Outline, outline);
        gl.Uniform4(program.Tint, tint.R, tint.G, tint.B, tint.A);
        gl.Uniform3(program.LightDirection, lighting.Direction);
        gl.Uniform3(program.LightColor, lighting.Color);
        gl.Uniform3(program.Ambient, lighting.Ambient);
        gl.Uniform1(program.Intensity, intensity);
        gl.Uniform1(program.Additive, draw.Material.IsAdditive ? 1f : 0f);
    }

    private void Elements(in WorldDraw draw)
    {
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)draw.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(draw.FirstIndex * sizeof(int))
        );
        DrawCalls++;
    }

    private void Scissor(Rect? clip)
    {
        gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        gl.Scissor((int)min.X, (int)min.Y, (uint)Math.Max(max.X - min.X, 0), (uint)Math.Max(max.Y - min.Y, 0));
    }
}
