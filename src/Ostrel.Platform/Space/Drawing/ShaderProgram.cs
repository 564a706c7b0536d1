/*
 * Builds a GL program from a vertex and a fragment source and sets its uniforms by name. The
 * constructor compiles, links and throws if that fails. Use must come before Set, because GL
 * writes uniforms to the program in use, whichever object Set is called on.
 */
using Silk.NET.OpenGL;

namespace Ostrel.Platform.Space;

internal sealed class ShaderProgram : IDisposable
{
    /// <summary>A vertex stage that covers the whole viewport with one triangle, drawn without any vertices.</summary>
    public const string CoveringTriangle = """
        void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
        """;

    /// <summary>
    /// GLSL wants the version before all else, so the sources passed in must not bring their own.
    /// </summary>
    private const string Header = "#version 330 core\n";

    private readonly GL gl;
    private readonly uint program;
    /// <summary>
    /// Names that the program does not use are kept too, as -1, which GL silently ignores when a
    /// uniform is set.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, Header + vertexSource);
        Attach(ShaderType.FragmentShader, Header + fragmentSource);
        gl.LinkProgram(program);
        // A stage that failed to compile also makes the link fail, so this one check covers both
        // stages.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not build: {gl.GetProgramInfoLog(program)}");
        }
    }

    public void Use() => gl.UseProgram(program);

    /// <summary>
    /// Readies a covering triangle to replace the pixels within the viewport and scissor with what its program makes of
    /// <paramref name="texture"/>, bound to the first unit with its own sampling.
    /// </summary>
    public static void ReplaceWith(GL gl, uint texture)
    {
        // Nothing is restored afterwards, so a later pass must set the state it needs, as DrawPass
        // does at its start.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        gl.ColorMask(true, true, true, true);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, int x, int y) => gl.Uniform2(Location(name), x, y);

    /// <summary>
    /// The rows go over untransposed and GLSL reads them as columns, so matrix times vector there
    /// equals Vector4.Transform here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
        {
            gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
        }
    }

    public void Dispose() => gl.DeleteProgram(program);

    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; it lives on until the program it is attached to is
        // deleted.
        gl.DeleteShader(shader);
    }
}
