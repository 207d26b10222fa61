using Silk.NET.OpenGL;

namespace TwinTales.Desktop;

/// <summary>
/// Keeps the picture of the frame's first pass while that pass draws the same thing frame after frame, and copies it
/// back in place of drawing it. The battle's sky is such a pass: it covers the whole window behind the stage and stands
/// still while a fight is fought, and drawing it cost the rasteriser a quarter of a plain frame, where a copy of the
/// picture is a copy of memory. A pass that changes every frame, as the sky does on a walk, is never copied.
/// </summary>
internal sealed class GlKeptPass(GL gl)
{
    private readonly List<Still> draws = [];
    private View view;
    private bool isSame;
    private bool isKept;
    private uint framebuffer;
    private uint picture;
    private (int Width, int Height) size;

    /// <summary>
    /// Whether the first pass may be kept: the next one clears the depth, so the pass's own depth is never read; and
    /// it holds nothing that may change while its draws stay the same: no frame's stream, no picture that may yet
    /// arrive, no outline, whose colour the edge pass takes from the frame.
    /// </summary>
    public static bool Keeps(WorldFrame frame)
    {
        if (frame.Passes.Length < 2 || frame.Passes[1].Clear == CameraClear.Nothing)
            return false;
        foreach (ref readonly var draw in First(frame))
            if (draw.Mesh is null || draw.Material is { Texture: not null } or { IsTransparent: false, Outline: > 0 })
                return false;
        return true;
    }

    /// <summary>
    /// Copies the kept picture into the target when the first pass draws what it drew when kept; otherwise remembers
    /// what it draws, and returns false.
    /// </summary>
    /// <param name="shake">How the frame is pushed sideways, which moves the pass's picture too.</param>
    /// <param name="target">The picture the passes draw into, with its size.</param>
    public bool Restore(WorldFrame frame, float shake, (uint Framebuffer, int Width, int Height) target)
    {
        var first = frame.Passes[0];
        var now = new View(target.Width, target.Height, shake, first, frame.Lighting);
        isSame = now == view && IsSame(First(frame));
        if (isSame && isKept)
        {
            Copy(framebuffer, target.Framebuffer);
            return true;
        }
        if (isSame)
            return false;
        (view, isKept) = (now, false);
        draws.Clear();
        foreach (ref readonly var draw in First(frame))
            draws.Add(new(draw));
        return false;
    }

    /// <summary>Keeps the picture of the first pass, just drawn into the target, once it has drawn the same twice.</summary>
    public void Keep((uint Framebuffer, int Width, int Height) target)
    {
        if (!isSame || isKept)
            return;
        if (framebuffer == 0)
            (framebuffer, picture) = (gl.GenFramebuffer(), gl.GenTexture());
        if (size != (target.Width, target.Height))
        {
            size = (target.Width, target.Height);
            gl.BindTexture(TextureTarget.Texture2D, picture);
            GlEdges.Storage(gl, size.Width, size.Height);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            GlEdges.Attach(gl, picture);
        }
        Copy(target.Framebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        isKept = true;
    }

    /// <summary>Lets go of the picture and of the meshes and materials it was drawn from, once no frame keeps it.</summary>
    public void Forget()
    {
        if (draws.Count == 0 && framebuffer == 0)
            return;
        (view, isSame, isKept) = (default, false, false);
        draws.Clear();
        if (framebuffer == 0)
            return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(picture);
        (framebuffer, picture, size) = (0, 0, default);
    }

    private static ReadOnlySpan<WorldDraw> First(WorldFrame frame) =>
        frame.Draws.Slice(frame.Passes[0].FirstDraw, frame.Passes[0].DrawCount);

    private bool IsSame(ReadOnlySpan<WorldDraw> now)
    {
        if (now.Length != draws.Count)
            return false;
        for (var i = 0; i < now.Length; i++)
            if (draws[i] != new Still(now[i]))
                return false;
        return true;
    }

    // A copy of the same size and format, which the rasteriser makes as a copy of memory.
    private void Copy(uint from, uint to)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        var (width, height) = size;
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    private readonly record struct View(int Width, int Height, float Shake, CameraPass Pass, Lighting Lighting);

    // All of a draw that its picture depends on; a material's values are taken, since they may change in place.
    private readonly record struct Still(
        Mesh Mesh,
        Material Material,
        Color Color,
        WorldShading Shading,
        bool IsTransparent,
        bool IsAdditive,
        bool IsDoubleSided,
        float Light,
        Matrix4x4 Model,
        int FirstIndex,
        int IndexCount,
        Rect? Clip
    )
    {
        public Still(in WorldDraw draw)
            : this(
                draw.Mesh!,
                draw.Material,
                draw.Material.Color,
                draw.Material.WorldShading,
                draw.Material.IsTransparent,
                draw.Material.IsAdditive,
                draw.Material.IsDoubleSided,
                draw.Material.GetFloat(Material.LightIntensity, 1),
                draw.Model,
                draw.FirstIndex,
                draw.IndexCount,
                draw.Clip
            ) { }
    }
}
