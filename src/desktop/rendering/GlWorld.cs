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

    /// <summary>Whether the frame's world, once drawn, fills every pixel of the window by itself.</summary>
    public bool Fills(WorldFrame frame) => Smooths && !frame.Passes.IsEmpty;

    /// <param name="shake">Pushes the picture sideways as the UI is pushed, enlarged by as much.</param>
    public void Render(WorldFrame frame, float shake = 0)
    {
        DrawCalls = 0;
        if (frame.Passes.IsEmpty)
            return;
        stream.Upload(frame.StreamVertices, frame.StreamIndices);
        var screen = Smooths ? smoothing.Begin((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y) : 0;
        if (Smooths && frame.Passes[0].Clear != CameraClear.Color)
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
            Draw(frame.Draws.Slice(camera.FirstDraw, camera.DrawCount));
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

    // The outlines follow every opaque body, whose depth then turns away their pixels inside the figures before they
    // are shaded. Drawn together they need one change of program and culling where each part's needed two, and the
    // depth test decides each pixel as it did when every outline followed its own body.
    private void Draw(ReadOnlySpan<WorldDraw> draws)
    {
        foreach (ref readonly var draw in draws)
            if (!draw.Material.IsTransparent)
                DrawBody(draw);
        foreach (ref readonly var draw in draws)
            if (draw.Material is { IsTransparent: false, Outline: > 0 })
                DrawOutline(draw);
        foreach (ref readonly var draw in draws)
            if (draw.Material.IsTransparent)
                DrawBody(draw);
    }

    private void DrawBody(in WorldDraw draw)
    {
        var material = draw.Material;
        var isTextured = material.Texture is { } texture && textures.Bind(texture);
        Bind(draw);
        state.Prepare(material.IsTransparent, material.IsDoubleSided ? null : TriangleFace.Back, draw.Clip);
        var program = Use(programs.Get(material.WorldShading, isTextured, isOutline: false));
        program.Set(draw.Model, material.Color, material.GetFloat(Material.LightIntensity, 1), 0, material.IsAdditive);
        Elements(draw);
    }

    private void DrawOutline(in WorldDraw draw)
    {
        var material = draw.Material;
        Bind(draw);
        state.Prepare(isTransparent: false, TriangleFace.Front, draw.Clip);
        var program = Use(programs.Get(material.WorldShading, false, isOutline: true));
        program.Set(draw.Model, material.OutlineColor, 1, material.Outline, isAdditive: false);
        Elements(draw);
    }

    private void Bind(in WorldDraw draw) => state.Bind(draw.Mesh is { } model ? GlMesh.Of(gl, model) : stream);

    private GlWorldProgram Use(GlWorldProgram program)
    {
        state.Use(program.Name);
        if (program.Pass == pass)
            return program;
        // What is the same for the whole pass goes once to each program.
        program.Pass = pass;
        var combined = viewProjection;
        gl.UniformMatrix4(program.ViewProjection, 1, false, &combined.M11);
        gl.Uniform3(program.LightDirection, lighting.Direction);
        gl.Uniform3(program.LightColor, lighting.Color);
        gl.Uniform3(program.Ambient, lighting.Ambient);
        return program;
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
