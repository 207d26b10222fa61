using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>
/// Draws the cameras' passes with a depth buffer. A model's meshes stay on the card; the frame's own stream is sent each
/// frame. A state the driver already has is not set again, which a software driver pays for on every call.
/// </summary>
internal sealed unsafe class GlWorld
{
    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly GlWorldPrograms programs;
    private readonly GlMesh stream;
    private readonly GlSmoothing smoothing;
    private readonly GlWorldState state;
    private Matrix4x4 viewProjection;
    private Lighting lighting;
    private int pass;

    public GlWorld(GL gl, GlTextures textures)
    {
        this.gl = gl;
        this.textures = textures;
        programs = new(gl);
        stream = new(gl);
        smoothing = new(gl);
        state = new(gl);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public int DrawCalls { get; private set; }

    /// <summary>Whether the world's edges are smoothed after it is drawn.</summary>
    public bool Smooths { get; set; } = true;

    /// <param name="shake">Pushes the picture sideways as the UI is pushed, enlarged by as much.</param>
    public void Render(WorldFrame frame, float shake = 0)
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
        state.Begin();
        lighting = frame.Lighting;
        foreach (var camera in frame.Passes)
        {
            Clear(camera);
            var shaken = Matrix4x4.CreateScale(1 + Math.Abs(shake), 1, 1);
            shaken.M41 = shake;
            (viewProjection, pass) = (camera.View * camera.Projection * shaken, pass + 1);
            foreach (var draw in frame.Draws.Slice(camera.FirstDraw, camera.DrawCount))
                Draw(draw);
        }
        state.End();
        if (Smooths)
            smoothing.End(screen);
    }

    private void Clear(in CameraPass camera)
    {
        state.Prepare(isTransparent: false, cull: null, clip: null);
        if (camera.Clear == CameraClear.Color)
        {
            var color = camera.Background;
            gl.ClearColor(color.R, color.G, color.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else if (camera.Clear == CameraClear.DepthOnly)
            gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void Draw(in WorldDraw draw)
    {
        var material = draw.Material;
        var mesh = draw.Mesh is { } model ? GlMesh.Of(gl, model) : stream;
        var isTextured = material.Texture is { } texture && textures.Bind(texture);
        state.Bind(mesh);
        state.Prepare(material.IsTransparent, material.IsDoubleSided ? null : TriangleFace.Back, draw.Clip);
        var program = programs.Get(material.WorldShading, isTextured, isOutline: false);
        Set(program, draw, material.Color, material.GetFloat(Material.LightIntensity, 1), 0);
        Elements(draw);
        if (material.Outline > 0 && !material.IsTransparent)
        {
            // After the body, whose depth then turns the outline's pixels inside the figure away before they are
            // shaded: only the rim is drawn, and the picture is the same as with the outline first.
            state.Prepare(isTransparent: false, TriangleFace.Front, draw.Clip);
            Set(
                programs.Get(material.WorldShading, false, isOutline: true),
                draw,
                material.OutlineColor,
                1,
                material.Outline
            );
            Elements(draw);
        }
    }

    private void Set(GlWorldProgram program, in WorldDraw draw, Color tint, float intensity, float outline)
    {
        state.Use(program.Name);
        if (program.Pass != pass)
        {
            // What is the same for the whole pass goes once to each program.
            program.Pass = pass;
            var combined = viewProjection;
            gl.UniformMatrix4(program.ViewProjection, 1, false, &combined.M11);
            gl.Uniform3(program.LightDirection, lighting.Direction);
            gl.Uniform3(program.LightColor, lighting.Color);
            gl.Uniform3(program.Ambient, lighting.Ambient);
        }
        var model = draw.Model;
        gl.UniformMatrix4(program.Model, 1, false, &model.M11);
        gl.Uniform1(program.Outline, outline);
        gl.Uniform4(program.Tint, tint.R, tint.G, tint.B, tint.A);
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
}
