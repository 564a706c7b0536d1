using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Silk.NET.OpenGL;
using Texture = Ostrel.Platform.Rendering.Texture;

namespace Ostrel.Platform.Space;

/// <summary>Draws lists into the bound framebuffer: solids, ground, sky, shadows, and last what is see-through.</summary>
internal sealed class DrawPass(GL gl) : IDisposable
{
    // Fixed depths behind every solid. At one depth, overlapping shadows darken a pixel only once.
    private const double ShadowDepth = 0.99996;
    private const double GroundDepth = 0.99998;
    private const double SkyDepth = 0.99999;
    private const int OutlineCopies = 8;

    private static readonly Color ShadowColor = new(0.13f, 0.12f, 0.24f, 0.3f);

    private readonly GraphicsMemory memory = new(gl);
    private readonly ShaderProgram plain = SurfaceShader.Create(gl, textured: false);
    private readonly ShaderProgram textured = SurfaceShader.Create(gl, textured: true);
    private DrawList list = null!;
    private Matrix4x4 projection;

    public void Draw(DrawList drawList, float aspect) => Draw(drawList, aspect, Matrix4x4.Identity);

    /// <param name="inClipSpace">Moves or enlarges the picture after the projection, as taking part of it does.</param>
    public void Draw(DrawList drawList, float aspect, Matrix4x4 inClipSpace)
    {
        list = drawList;
        projection = list.Viewpoint.Projection(aspect) * inClipSpace;
        var seen = list.Drawings.Where(drawing => IsInView(drawing.Mesh.Bounds, drawing.Matrix * projection)).ToList();
        var solids = seen.Where(drawing => !drawing.IsSeeThrough).ToLookup(drawing => drawing.Layer);
        ResetState();
        FrameStages.Mark(FrameStage.View);
        seen.ForEach(drawing => DrawOutline(drawing, aspect));
        FrameStages.Mark(FrameStage.Outlines);
        DrawSurfaces(solids[Layer.Solid]);
        gl.DepthRange(GroundDepth, GroundDepth);
        DrawSurfaces(solids[Layer.Ground]);
        gl.DepthRange(SkyDepth, SkyDepth);
        DrawSurfaces(solids[Layer.Sky]);

        gl.Enable(EnableCap.Blend);
        gl.DepthRange(ShadowDepth, ShadowDepth);
        DrawShadows();
        gl.DepthRange(0d, 1d);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);

        // Sorted by their far sides, so that a wide plane comes before the small things that stand on it.
        DrawSurfaces(seen.Where(drawing => drawing.IsSeeThrough).OrderByDescending(item => DistanceOf(item) + item.Radius));
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.BindVertexArray(0);

        // A picture is uploaded when first drawn. Those out of view go ahead one a frame, so that turning round does not stall.
        memory.UploadOneAhead(list.Drawings);
        memory.DropUnused();

        // The list holds every picture and mesh of the world that it drew, which must be free to go with that world.
        list = null!;
    }

    /// <summary>
    /// Lays a caster flat on the ground along the sun's rays, where there is a ground to take shadows. The shadow starts
    /// right under the caster's lowest point, so that one held above the ground, as an object before the camera is, throws
    /// it beneath and beside itself, the way the light falls, and not a metre off where it would seem to be another's.
    /// </summary>
    public static Matrix4x4? OntoGround(Daylight daylight, Drawing caster)
    {
        if (daylight is not (var sun, { } ground))
            return null;
        var slant = new Vector3(sun.X, 0, sun.Z) / sun.Y;
        var lowest = MathF.Max(caster.Mesh.Bounds.Corners(caster.Matrix).Min(corner => corner.Y), ground);
        return Matrix4x4.Identity with { Y = new Vector4(-slant, 0), Translation = slant * lowest + Vector3.UnitY * ground };
    }

    /// <summary>Makes the driver's copy of a picture now, so that the frame that first shows it need not.</summary>
    public void Upload(Texture texture, bool tiled) => memory.Bind(texture, tiled);

    public void Forget(IEnumerable<Texture> pictures) => memory.Forget(pictures);

    public void DropUnused() => memory.DropUnused();

    public void Dispose()
    {
        memory.Dispose();
        plain.Dispose();
        textured.Dispose();
    }

    private static bool IsInView(Bounds bounds, Matrix4x4 toClipSpace)
    {
        var sidesThatAllAreBeyond = 0b11111;
        for (var i = 0; i < 8; i++)
        {
            var p = Vector4.Transform(bounds.Corner(i), toClipSpace);
            sidesThatAllAreBeyond &=
                (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0) | (p.W < 0 ? 16 : 0);
        }

        return sidesThatAllAreBeyond == 0;
    }

    private float DistanceOf(Drawing drawing) => Vector3.Distance(drawing.Center, list.Viewpoint.Position);

    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[plain, textured])
        {
            shader.Use();
            shader.Set("eye", new Vector4(list.Viewpoint.Position, 1));
            shader.Set("sun", new Vector4(list.Daylight.Sun, 0));
        }
    }

    private void DrawSurfaces(IEnumerable<Drawing> drawings)
    {
        foreach (var drawing in drawings)
        {
            var material = drawing.Material;
            var shader = material.Texture is null ? plain : textured;
            shader.Use();
            if (material.Texture is { } texture)
            {
                memory.Bind(texture, material.Tiled);
            }

            shader.Set("normals", Geometry.NormalMatrix(drawing.Matrix));
            shader.Set("color", material.Color.WithAlpha(material.Opacity).ToVector());
            shader.Set("finish", new Vector4(material.Lit ? 1 : 0, material.Gloss, 0, 0));
            shader.Set("fade", material.Fade is var (from, to) ? new Vector4(from, to, 1, 0) : Vector4.UnitY);
            shader.Set("haze", material.Texture is null ? list.Haze.ToVector() : Vector4.Zero);
            shader.Set("whiteness", material.Whiteness);
            Submit(shader, drawing, drawing.Matrix, projection);
        }
    }

    private void DrawShadows()
    {
        foreach (var caster in list.Drawings.Where(drawing => drawing.CastsShadow && drawing.Center.Y > list.Daylight.Ground))
        {
            if (OntoGround(list.Daylight, caster) is not { } ontoGround)
            {
                return;
            }

            var drawing = caster.Shadow is { } shadow ? caster with { Mesh = shadow, Part = Range.All } : caster;
            if (IsInView(drawing.Mesh.Bounds, drawing.Matrix * ontoGround * projection))
            {
                DrawSilhouette(drawing, ShadowColor, drawing.Matrix, ontoGround * projection);
            }
        }
    }

    /// <summary>
    /// The silhouette, shifted all round on the screen and moved back along the line of sight to lie behind its object.
    /// </summary>
    private void DrawOutline(Drawing drawing, float aspect)
    {
        if (drawing.Outline is not { } outline)
        {
            return;
        }

        var stretch = 1 + 2 * drawing.Radius / MathF.Max(DistanceOf(drawing), 0.1f);
        var further = Matrix4x4.CreateScale(stretch, list.Viewpoint.Position);
        for (var i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            var shift = new Vector3(cos / aspect, sin, 0) * 2 * outline.Width / Viewport.Height;
            DrawSilhouette(drawing, outline.Color, drawing.Matrix * further, projection * Matrix4x4.CreateTranslation(shift));
        }
    }

    private void DrawSilhouette(Drawing drawing, Color color, Matrix4x4 model, Matrix4x4 toClipSpace)
    {
        plain.Use();
        plain.Set("color", color.ToVector());
        plain.Set("finish", Vector4.UnitZ);
        plain.Set("fade", Vector4.UnitY);
        plain.Set("haze", Vector4.Zero);
        plain.Set("whiteness", 0);
        Submit(plain, drawing, model, toClipSpace);
    }

    private void Submit(ShaderProgram shader, Drawing drawing, Matrix4x4 model, Matrix4x4 toClipSpace)
    {
        shader.Set("model", model);
        shader.Set("projection", toClipSpace);
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (drawing.Material.DoubleSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
        }

        memory.Draw(drawing.Mesh, drawing.IsFleeting, drawing.Part);
    }
}
