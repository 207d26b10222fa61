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
    private readonly GlEdges edges;
    private readonly GlWorldState state;
    private readonly GlKeptPass kept;
    private Matrix4x4 viewProjection;
    private Lighting lighting;
    private Color outline;
    private float depthScale = 1;
    private int pass;

    public GlWorld(GL gl, GlTextures textures)
    {
        this.gl = gl;
        this.textures = textures;
        programs = new(gl);
        stream = new(gl);
        edges = new(gl);
        state = new(gl);
        kept = new(gl);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public int DrawCalls { get; private set; }

    /// <summary>Whether the frame's world, once drawn, fills every pixel of the window by itself.</summary>
    public static bool Fills(WorldFrame frame) => !frame.Passes.IsEmpty;

    /// <param name="shake">Pushes the picture sideways as the UI is pushed, enlarged by as much.</param>
    public void Render(WorldFrame frame, float shake = 0)
    {
        DrawCalls = 0;
        if (frame.Passes.IsEmpty)
        {
            kept.Forget();
            return;
        }
        stream.Upload(frame.StreamVertices, frame.StreamIndices);
        var screen = edges.Begin((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        var keeps = GlKeptPass.Keeps(frame);
        if (!keeps)
            kept.Forget();
        var isRestored = keeps && kept.Restore(frame, shake, edges.Picture);
        if (frame.Passes[0].Clear != CameraClear.Color && !isRestored)
        {
            // What no camera clears shows the window's own colour, as the UI's empty screens do.
            gl.ClearColor(1, 0.965f, 0.886f, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        state.Begin();
        (outline, depthScale) = (Material.DefaultOutlineColor, 1);
        lighting = frame.Lighting;
        for (var index = 0; index < frame.Passes.Length; index++)
        {
            var camera = frame.Passes[index];
            var shaken = Matrix4x4.CreateScale(1 + Math.Abs(shake), 1, 1);
            shaken.M41 = shake;
            (viewProjection, pass) = (camera.View * camera.Projection * shaken, pass + 1);
            var draws = frame.Draws.Slice(camera.FirstDraw, camera.DrawCount);
            depthScale = DepthScale(draws) ?? depthScale;
            if (index == 0 && isRestored)
                continue;
            Clear(camera);
            Draw(draws);
            if (index != 0 || !keeps)
                continue;
            // The copy takes the whole picture, clipped or not.
            state.Prepare(isTransparent: false, cull: null, clip: null);
            kept.Keep(edges.Picture);
        }
        state.End();
        edges.End(screen, outline, depthScale);
    }

    private void Clear(in CameraPass camera)
    {
        state.Prepare(isTransparent: false, cull: null, clip: null);
        if (camera.Clear == CameraClear.Color)
        {
            var color = camera.Background;
            // Alpha 0: nothing outlined stands there yet.
            gl.ClearColor(color.R, color.G, color.B, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else if (camera.Clear == CameraClear.DepthOnly)
            gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    // A little inside the nearest outlined body's middle, so that its near side still shows its own edges.
    private static float? DepthScale(ReadOnlySpan<WorldDraw> draws)
    {
        var nearest = float.PositiveInfinity;
        foreach (ref readonly var draw in draws)
            if (draw.Material is { IsTransparent: false, Outline: > 0 })
                nearest = Math.Min(nearest, draw.Depth);
        return float.IsPositiveInfinity(nearest) ? null : Math.Clamp(nearest * 0.7f, 0.25f, 100);
    }

    private void Draw(ReadOnlySpan<WorldDraw> draws)
    {
        foreach (ref readonly var draw in draws)
            if (!draw.Material.IsTransparent)
                DrawBody(draw);
        foreach (ref readonly var draw in draws)
            if (draw.Material.IsTransparent)
                DrawBody(draw);
    }

    private void DrawBody(in WorldDraw draw)
    {
        var material = draw.Material;
        var isTextured = material.Texture is { } texture && textures.Bind(texture);
        var mesh = Bind(draw);
        state.Prepare(material.IsTransparent, material.IsDoubleSided ? null : TriangleFace.Back, draw.Clip);
        var program = Use(programs.Get(material.WorldShading, isTextured, mesh.Faces));
        var light = material.GetFloat(Material.LightIntensity, 1);
        program.Set(draw.Model, material.Color, light, Mark(material), material.IsAdditive);
        Elements(draw);
    }

    // The edge pass draws every outline in one colour, the one of the frame's last outlined body: the models share it.
    private float Mark(Material material)
    {
        if (material.IsTransparent)
            return -1;
        if (material.Outline <= 0)
            return 0;
        outline = material.OutlineColor;
        return 1;
    }

    private GlMesh Bind(in WorldDraw draw)
    {
        var mesh = draw.Mesh is { } model ? GlMesh.Of(gl, model) : stream;
        state.Bind(mesh);
        return mesh;
    }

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
        gl.Uniform1(program.DepthScale, depthScale);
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
