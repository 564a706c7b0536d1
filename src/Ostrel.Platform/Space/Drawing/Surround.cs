using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ostrel.Platform.Space;

/// <summary>
/// A backdrop all round one standpoint: six square views, one along each axis, which a camera that only turns there shows
/// at the cost of a picture, where drawing the world anew costs every vertex of it. Once the camera has stayed on one spot
/// for a frame, each frame that turns right after a frame that turned draws a quarter of a view, so a camera that walks
/// never pays for them, nor one that turns once and stops, as a visitor does who points the phone at something and holds it.
/// </summary>
internal sealed class Surround : IDisposable
{
    /// <summary>About a pixel of a view to a pixel of the phone's screen.</summary>
    private const int Side = 1536;

    private const int Quarter = Side / 2;

    // The views lie in three columns and two rows, in the order of the axes: +x, -x, +y, -y, +z, -z.
    private const string FragmentSource = """
        uniform sampler2D views;
        uniform mat4 look, toView[6];
        uniform vec4 area, reach;
        out vec4 pixel;

        void main() {
            vec2 screen = (gl_FragCoord.xy - area.xy) / area.zw * 2.0 - 1.0;
            vec3 way = (look * vec4(screen * reach.xy, 1.0, 0.0)).xyz, size = abs(way);
            int view = size.x >= size.y && size.x >= size.z ? (way.x > 0.0 ? 0 : 1)
                : size.y >= size.z ? (way.y > 0.0 ? 2 : 3) : (way.z > 0.0 ? 4 : 5);
            vec3 ahead = (toView[view] * vec4(way, 0.0)).xyz;
            vec2 place = clamp(ahead.xy / ahead.z * 0.5 + 0.5, reach.z, 1.0 - reach.z);
            pixel = vec4(texture(views, (vec2(view % 3, view / 3) + place) / vec2(3.0, 2.0)).rgb, 1.0);
        }
        """;

    private static readonly Quaternion[] Turns =
        [.. ((Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ]).Select(Facing)];

    private static readonly Matrix4x4[] ToView = [.. Turns.Select(turn => Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn)))];

    private readonly Renderer renderer;
    private readonly DrawPass pass;
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint noVertices;
    private uint views;
    private RenderTarget? canvas;
    private (Vector3 Position, int Version)? standpoint;
    private int drawn;
    private long lastTurn = long.MinValue;

    /// <summary>How many quarters of the views are drawn from the present standpoint.</summary>
    internal int QuartersDrawn => drawn;

    public Surround(Renderer renderer, DrawPass pass)
    {
        (this.renderer, this.pass, gl) = (renderer, pass, renderer.Gl);
        program = new ShaderProgram(gl, ShaderProgram.CoveringTriangle, FragmentSource);
        noVertices = gl.GenVertexArray();
    }

    /// <summary>
    /// Shows the backdrop as seen through <paramref name="lens"/> within <paramref name="bounds"/> of the bound framebuffer,
    /// which count rows from the bottom, if every view from the lens's standpoint is drawn. Otherwise it may draw the next
    /// quarter of one, and returns false, so that the caller draws the backdrop itself.
    /// </summary>
    public bool TryShow(IBackdrop backdrop, Viewpoint lens, RenderTarget target, SKRectI bounds)
    {
        var isTurning = lastTurn >= Clock.Frame - 1;
        lastTurn = Clock.Frame;
        if (standpoint != (lens.Position, backdrop.Version))
        {
            (standpoint, drawn) = ((lens.Position, backdrop.Version), 0);
            return false;
        }

        if (drawn < 4 * Turns.Length)
        {
            if (isTurning)
            {
                DrawQuarter(backdrop, lens);
            }

            return false;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(bounds.Left, bounds.Top, (uint)bounds.Width, (uint)bounds.Height);
        gl.Scissor(bounds.Left, bounds.Top, (uint)bounds.Width, (uint)bounds.Height);
        gl.Enable(EnableCap.ScissorTest);
        ShaderProgram.ReplaceWith(gl, views);
        var reach = MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2));
        program.Use();
        program.Set("look", Matrix4x4.CreateFromQuaternion(lens.Rotation));
        program.Set("toView", ToView);
        program.Set("area", new Vector4(bounds.Left, bounds.Top, bounds.Width, bounds.Height));
        program.Set("reach", new Vector4(reach * bounds.Width / bounds.Height, reach, 0.5f / Side, 0));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        return true;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        program.Dispose();
        gl.DeleteTexture(views);
        gl.DeleteVertexArray(noVertices);
    }

    /// <summary>The texture that holds the views, made with the first quarter, since many a camera never turns.</summary>
    private unsafe void MakeViews()
    {
        views = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, views);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 3 * Side, 2 * Side, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    /// <summary>A rotation whose forward axis is <paramref name="forward"/>, upright unless that is straight up or down.</summary>
    private static Quaternion Facing(Vector3 forward)
    {
        var up = MathF.Abs(forward.Y) > 0.5f ? -forward.Y * Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Cross(up, forward);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Draws the next quarter of a view, four to each, bottom left first, and copies it into its place.</summary>
    private void DrawQuarter(IBackdrop backdrop, Viewpoint lens)
    {
        var (view, column, row) = (drawn / 4, drawn % 2, drawn / 2 % 2);
        if (views == 0)
        {
            MakeViews();
        }

        canvas ??= RenderTarget.OffScreen(renderer, Quarter, Quarter);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas.Framebuffer);
        gl.Viewport(0, 0, Quarter, Quarter);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        var quarter = Matrix4x4.CreateScale(2, 2, 1) * Matrix4x4.CreateTranslation(1 - 2 * column, 1 - 2 * row, 0);
        pass.Draw(backdrop.Film(lens with { Rotation = Turns[view], FieldOfView = 90 }), aspect: 1, quarter);
        gl.BindTexture(TextureTarget.Texture2D, views);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0,
            view % 3 * Side + column * Quarter, view / 3 * Side + row * Quarter, 0, 0, Quarter, Quarter);
        if (++drawn == 4 * Turns.Length)
        {
            canvas.Dispose();
            canvas = null;
        }
    }
}
