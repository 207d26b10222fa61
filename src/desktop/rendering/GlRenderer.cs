using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>Draws the engine's batches, one call each. Its GL objects go with the window's context.</summary>
public sealed unsafe class GlRenderer
{
    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly GlPrograms programs;
    private readonly GlWorld world;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;

    // Overrides the texture's own filter where each texel lies on one pixel, for which filtering only costs time.
    private readonly uint unfiltered;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        textures = new GlTextures(gl);
        programs = new GlPrograms(gl);
        world = new GlWorld(gl, textures);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var stride = (uint)sizeof(DrawVertex);
        GlMesh.Attribute(gl, 0, 2, VertexAttribPointerType.Float, 0, stride);
        GlMesh.Attribute(gl, 1, 2, VertexAttribPointerType.Float, 8, stride);
        GlMesh.Attribute(gl, 2, 4, VertexAttribPointerType.UnsignedByte, 16, stride);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
        unfiltered = gl.GenSampler();
        gl.SamplerParameter(unfiltered, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
    }

    /// <inheritdoc cref="GlTextures.Prepare"/>
    public bool Prepare() => textures.Prepare();

    /// <inheritdoc cref="GlTextures.DrawsWhole"/>
    public bool DrawsWhole
    {
        get => textures.DrawsWhole;
        set => textures.DrawsWhole = value;
    }

    /// <summary>Of the world in the last frame; the UI's are its batches.</summary>
    public int WorldDrawCalls => world.DrawCalls;

    /// <param name="shake">Pushes the picture sideways by this share of half the window's width.</param>
    public void Render(DrawList frame, float shake = 0)
    {
        textures.DeleteFreed();
        gl.Viewport(0, 0, (uint)Screen.PixelSize.X, (uint)Screen.PixelSize.Y);
        gl.Disable(EnableCap.ScissorTest);
        // A world is copied over the whole window, which needs no clearing under it.
        if (!frame.CoversScreen && !GlWorld.Fills(frame.World))
        {
            // Cream, like the splash, so that not even an empty scene is black.
            gl.ClearColor(1, 0.965f, 0.886f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        world.Render(frame.World, shake);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, frame.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, frame.Indices, BufferUsageARB.StreamDraw);

        // A shaken picture is enlarged by as much as it is pushed, so that no edge shows.
        var zoom = new Vector2(1 + Math.Abs(shake), 1);
        var toClipSpace = new Vector4(2 * zoom / Screen.PixelSize, shake - zoom.X, -1);
        foreach (var (state, first, count) in frame.Batches)
        {
            if (state.Texture is not null && !textures.Bind(state.Texture))
                continue;
            programs.Use(
                state,
                toClipSpace,
                isCoverage: state.Texture is not null && GlTextures.IsCoverage(state.Texture)
            );
            gl.BindSampler(0, state.IsPixelExact ? unfiltered : 0);
            gl.Switch(EnableCap.Blend, !state.IsOpaque);
            gl.Switch(EnableCap.ScissorTest, state.Clip is not null);
            if (state.Clip is { } clip)
            {
                var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
                gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            }
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)count,
                DrawElementsType.UnsignedInt,
                (void*)(first * sizeof(int))
            );
        }
        gl.BindSampler(0, 0);
    }
}
