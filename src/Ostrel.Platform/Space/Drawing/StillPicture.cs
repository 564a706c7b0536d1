using Ostrel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace Ostrel.Platform.Space;

/// <summary>
/// A backdrop that is kept for as long as the camera stands still. It is the mean of several takes, each shifted by part of
/// a pixel, which smooths its edges at no more than one take a frame.
/// </summary>
internal sealed class StillPicture : IDisposable
{
    private const string BlendingSource = """
        uniform sampler2D take;
        uniform float weight;
        out vec4 pixel;
        void main() { pixel = vec4(texelFetch(take, ivec2(gl_FragCoord.xy), 0).rgb, weight); }
        """;

    private const string ShowingSource = """
        uniform sampler2D still;
        uniform ivec2 corner;
        out vec4 pixel;
        void main() { pixel = texelFetch(still, ivec2(gl_FragCoord.xy) - corner, 0); }
        """;

    private static readonly Vector2[] ShiftsInSixteenths =
        [new(0, 0), new(5, -4), new(-5, 4), new(3, 6), new(-3, -6), new(7, 2), new(-7, -2), new(1, -7)];

    private readonly GL gl;
    private readonly Programs programs;
    private readonly uint copy;
    private readonly uint noVertices;
    private object? shown;
    private int takes;

    /// <param name="programs">Made by <see cref="CreatePrograms"/>, and shared, so that the driver readies them only once.</param>
    public StillPicture(Renderer renderer, Programs programs, int width, int height)
    {
        gl = renderer.Gl;
        this.programs = programs;
        Target = RenderTarget.Sampled(renderer, width, height);
        (copy, noVertices) = (RenderTarget.CreateTexture(gl, width, height), gl.GenVertexArray());
    }

    public RenderTarget Target { get; }

    public bool IsFinished => takes == ShiftsInSixteenths.Length;

    /// <summary>The shift of the next take, in clip space.</summary>
    public Vector2 NextShift => ShiftsInSixteenths[takes] / 8 / new Vector2(Target.Width, Target.Height);

    /// <summary>Starts over if the picture was of another state. Returns whether it did.</summary>
    public bool Renew(object state)
    {
        var changed = !state.Equals(shown);
        (shown, takes) = (state, changed ? 0 : takes);
        return changed;
    }

    /// <summary>Blends in the take that the bound framebuffer holds with its bottom left corner at the given pixel.</summary>
    public void AddTake(int left, int bottom)
    {
        gl.BindTexture(TextureTarget.Texture2D, copy);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, left, bottom, (uint)Target.Width, (uint)Target.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target.Framebuffer);
        gl.Viewport(0, 0, (uint)Target.Width, (uint)Target.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.One);
        programs.Blender.Use();
        programs.Blender.Set("weight", 1f / ++takes);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Draws the picture into the bound framebuffer with its bottom left corner at the given pixel, within the viewport and
    /// scissor that are set. A copy between framebuffers would do the same, but a software driver then draws what came
    /// before it and what follows it apart, each time waking all its threads.
    /// </summary>
    public void Show(int left, int bottom)
    {
        ShaderProgram.ReplaceWith(gl, Target.Pixels);
        programs.Shower.Use();
        programs.Shower.Set("corner", left, bottom);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
    }

    public static Programs CreatePrograms(GL gl) =>
        new(new(gl, ShaderProgram.CoveringTriangle, BlendingSource), new(gl, ShaderProgram.CoveringTriangle, ShowingSource));

    public void Dispose()
    {
        Target.Dispose();
        gl.DeleteTexture(copy);
        gl.DeleteVertexArray(noVertices);
    }

    /// <summary>The shaders that add a take to a still, and that show it.</summary>
    public sealed record Programs(ShaderProgram Blender, ShaderProgram Shower) : IDisposable
    {
        public void Dispose()
        {
            Blender.Dispose();
            Shower.Dispose();
        }
    }
}
