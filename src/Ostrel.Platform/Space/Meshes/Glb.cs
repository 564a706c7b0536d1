/*
 * Converts between binary glTF and the space's own meshes. Reading turns each primitive into loose
 * corners, places them by their node, mirrors them and joins them into one mesh; writing mirrors a
 * mesh back and stores it as one primitive on one node. Both ways also flip the picture's v and
 * convert colours between linear light and gamma, so a change to one direction needs its opposite
 * in the other. Pictures are not carried over.
 */
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Ostrel.Platform.Space;

/// <summary>Reads and writes meshes as binary glTF.</summary>
public static class Glb
{
    private const string PositionKey = "POSITION";
    private const string NormalKey = "NORMAL";
    private const string UvKey = "TEXCOORD_0";
    private const string ColorKey = "COLOR_0";
    private const float Gamma = 2.2f;

    // The format is right-handed and our space is left-handed.
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>Joins all that the file's scene shows into one mesh, with its materials' colours in the vertices.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a complete model.</exception>
    public static Mesh Read(byte[] bytes)
    {
        // The corner queries are lazy but FromCorners runs them in here, so a failure deep in a
        // primitive also becomes InvalidDataException.
        try
        {
            var model = ModelRoot.ParseGLB(bytes);
            var nodes = Node.Flatten(model.DefaultScene ?? model.LogicalScenes[0]).Where(node => node.Mesh is not null).ToList();
            // A mesh that several nodes use is added once for each node. The world matrix acts
            // before the mirror, and Corners reverses the triangles wherever the product's
            // determinant is negative.
            var mesh = Mesh.FromCorners(
                from node in nodes
                from primitive in node.Mesh.Primitives
                from corner in ReadPrimitive(primitive).Corners(node.WorldMatrix * Mirror)
                select corner);
            // Throws when no node has a mesh, so such a file is reported as unreadable instead of
            // giving an empty mesh.
            mesh.Name = nodes[0].Mesh.Name ?? "";
            return mesh;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new InvalidDataException($"The model cannot be read: {error.Message}", error);
        }
    }

    public static byte[] Write(Mesh mesh)
    {
        // The mirrored copy has no name, hence the names below come from the argument.
        var mirrored = Mesh.FromCorners(mesh.Corners(Mirror));
        var vertices = mirrored.Vertices;
        var model = ModelRoot.CreateModel();
        var stored = model.CreateMesh(mesh.Name);
        var primitive = stored.CreatePrimitive();
        primitive.SetVertexAccessor(PositionKey, Store(model, [.. vertices.Select(v => v.Position)], DimensionType.VEC3));
        primitive.SetVertexAccessor(NormalKey, Store(model, [.. vertices.Select(v => UnitOrUp(v.Normal))], DimensionType.VEC3));
        primitive.SetVertexAccessor(UvKey, Store(model, [.. vertices.Select(v => FlipV(v.Uv))], DimensionType.VEC2));
        primitive.SetVertexAccessor(ColorKey, Store(model, [.. vertices.Select(v => Power(v.Tint, Gamma))], DimensionType.VEC4));

        var indices = model.CreateAccessor();
        var view = View(model, mirrored.Triangles, BufferMode.ELEMENT_ARRAY_BUFFER);
        // Mesh admits no negative index, so the bytes of its ints read the same as unsigned ones.
        indices.SetIndexData(view, 0, mirrored.Triangles.Length, IndexEncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(indices);

        model.DefaultScene = model.UseScene(0);
        model.DefaultScene.CreateNode(mesh.Name).Mesh = stored;
        return [.. model.WriteGLB()];
    }

    private static Mesh ReadPrimitive(MeshPrimitive primitive)
    {
        var positions = primitive.GetVertexAccessor(PositionKey).AsVector3Array();
        var normals = primitive.GetVertexAccessor(NormalKey)?.AsVector3Array();
        var uvs = primitive.GetVertexAccessor(UvKey)?.AsVector2Array();
        var colors = primitive.GetVertexAccessor(ColorKey)?.AsColorArray();
        var baseColor = primitive.Material?.FindChannel("BaseColor")?.Color ?? Vector4.One;
        // Without stored normals a corner takes its triangle's cross product, which Corners later
        // brings to length one. Colours are multiplied while still linear: 0.5 then becomes
        // 0.5^(1/2.2), about 0.73.
        return Mesh.FromCorners(
            from triangle in primitive.GetTriangleIndices()
            let face = Vector3.Cross(positions[triangle.B] - positions[triangle.A], positions[triangle.C] - positions[triangle.A])
            from i in new[] { triangle.A, triangle.B, triangle.C }
            let tint = Power(baseColor * (colors?[i] ?? Vector4.One), 1 / Gamma)
            select new Vertex(positions[i], normals?[i] ?? face, uvs is null ? default : FlipV(uvs[i]), tint));
    }

    /// <summary>
    /// The values lie tightly packed from offset 0, so T must have as many floats as the dimensions
    /// say.
    /// </summary>
    private static Accessor Store<T>(ModelRoot model, T[] values, DimensionType dimensions) where T : unmanaged
    {
        var accessor = model.CreateAccessor();
        var format = new AttributeFormat(dimensions, EncodingType.FLOAT);
        accessor.SetVertexData(View(model, values, BufferMode.ARRAY_BUFFER), 0, values.Length, format);
        return accessor;
    }

    private static BufferView View<T>(ModelRoot model, T[] values, BufferMode mode) where T : unmanaged =>
        model.UseBufferView(System.Runtime.InteropServices.MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);

    /// <summary>
    /// Corners leaves a normal at length one or zero, and glTF requires unit normals.
    /// </summary>
    private static Vector3 UnitOrUp(Vector3 normal) => normal == Vector3.Zero ? Vector3.UnitY : normal;

    /// <summary>
    /// glTF counts v from the picture's top, and here it runs from the bottom. The flip undoes
    /// itself: 0.25 becomes 0.75 and back.
    /// </summary>
    private static Vector2 FlipV(Vector2 uv) => new(uv.X, 1 - uv.Y);

    /// <summary>
    /// Alpha is coverage, not light, so it keeps its value.
    /// </summary>
    private static Vector4 Power(Vector4 color, float exponent) =>
        new(MathF.Pow(color.X, exponent), MathF.Pow(color.Y, exponent), MathF.Pow(color.Z, exponent), color.W);
}
