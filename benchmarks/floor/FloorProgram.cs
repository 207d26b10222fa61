/*
 * Holds the OpenGL work that Floor and WorldFloor share: Link builds their programs, and
 * KeptBindings brackets their calls. Its constructor reads the current bindings and the end of the
 * using scope restores them, so it must be created before the first bind. Sampling serves Floor's
 * texture alone.
 */
using Silk.NET.OpenGL;

namespace TwinTales.Benchmarks;

internal static class FloorProgram
{
    /// <summary>Bilinear and repeated: sampled at its own size, as a picture drawn where it belongs.</summary>
    public static readonly (TextureParameterName, GLEnum)[] Sampling =
    [
        (TextureParameterName.TextureMinFilter, GLEnum.Linear),
        (TextureParameterName.TextureMagFilter, GLEnum.Linear),
        (TextureParameterName.TextureWrapS, GLEnum.Repeat),
        (TextureParameterName.TextureWrapT, GLEnum.Repeat),
    ];

    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (ShaderType.VertexShader, vertexSource),
                (ShaderType.FragmentShader, fragmentSource),
            }
        )
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            // Deleting an attached shader only marks it; OpenGL frees it when the program goes.
            gl.DeleteShader(shader);
        }
        // A shader that failed to compile makes the link fail too, so this one status covers all
        // three steps.
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException(gl.GetProgramInfoLog(program));
    }
}

/// <summary>Puts back the bindings that the game's renderer set once and relies on.</summary>
internal readonly ref struct KeptBindings
{
    private readonly GL gl;
    private readonly int vertexArray;
    private readonly int arrayBuffer;
    private readonly int program;
    private readonly int texture;

    /// <summary>
    /// Blending, depth, scissor and viewport state is not kept, so a change to it outlives the
    /// scope.
    /// </summary>
    public KeptBindings(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GetInteger(GetPName.VertexArrayBinding);
        arrayBuffer = gl.GetInteger(GetPName.ArrayBufferBinding);
        program = gl.GetInteger(GetPName.CurrentProgram);
        // This reads the active texture unit's binding, so the unit must stay the same until
        // Dispose.
        texture = gl.GetInteger(GetPName.TextureBinding2D);
    }

    public void Dispose()
    {
        gl.BindVertexArray((uint)vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, (uint)arrayBuffer);
        gl.UseProgram((uint)program);
        gl.BindTexture(TextureTarget.Texture2D, (uint)texture);
    }
}
