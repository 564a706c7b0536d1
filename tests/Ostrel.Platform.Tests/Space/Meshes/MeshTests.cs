/*
 * Checks mesh building through geometry and the binary model format through a round trip. Solids
 * are measured by Volume, whose signed sum exposes holes and inward faces as well as wrong sizes.
 * Meshes written by Glb must read back alike, and bytes that are no whole model must be refused.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Tests.Space.Meshes;

public sealed class MeshTests
{
    private const string Red = "#CC3311";

    /// <summary>
    /// An L of area 3, a 2 by 2 square less a 1 by 1 corner, so extruding it by 2 gives 6. The
    /// reversed outline must give +6 too.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    [Fact]
    public void Solids_are_closed_face_outwards_and_have_their_volume()
    {
        (MeshBuilder Solid, double Volume)[] cases =
        [
            (new MeshBuilder().Box(Red, 1, 2, 3).Turn(10, 20, 30).At(5, 0, 0), 6),
            (new MeshBuilder().Box(Red, 1, 1, 1).At(2, 0, 0).MirrorX().Around(3), 6),
            (new MeshBuilder().Cone(Red, 1, 3, sides: 64), Math.PI),
            (new MeshBuilder().Sphere(Red, 1, sides: 64), 4 * Math.PI / 3),
            (new MeshBuilder().Torus(Red, 2, 0.5f, sides: 64), Math.PI * Math.PI),
            (new MeshBuilder().Tube(Red, 1, (0, 0, 0), (0, -3, 4)), 5 * Math.PI),
            (new MeshBuilder().Extrude(Red, 2, Ell).At(0, 0, 7), 6),
            (new MeshBuilder().Extrude(Red, 2, [.. Enumerable.Reverse(Ell)]), 6),
            (new MeshBuilder().Add(Shapes.Cube), 1),
            (new MeshBuilder().Add(Shapes.Sphere), Math.PI / 6),
        ];

        // Flat facets cut inside a curved surface, so round solids may fall up to 8 percent short,
        // but hardly any excess is allowed.
        Assert.All(cases, item => Assert.InRange(Volume(item.Solid.Build()) / item.Volume, 0.92, 1.001));
    }

    [Fact]
    public void A_mesh_comes_back_from_its_file_with_its_shape_colours_and_texture_coordinates()
    {
        var mesh = new MeshBuilder().Extrude(Red, 1, Ell).Add(Shapes.Cube).At(3, 0, 0).Build("Corner");

        var read = Glb.Read(Glb.Write(mesh));

        Assert.Equal(("Corner", mesh.Triangles.Length), (read.Name, read.Triangles.Length));
        // Pairs vertices through the triangle indices, so the file may order or share its vertices
        // differently.
        Assert.All(mesh.Triangles.Zip(read.Triangles, (a, b) => (Before: mesh.Vertices[a], After: read.Vertices[b])), pair =>
        {
            Assert.Equal((pair.Before.Position, pair.Before.Uv), (pair.After.Position, pair.After.Uv));
            Assert.True(Vector3.Distance(pair.Before.Normal, pair.After.Normal) < 1e-3f);
            Assert.True(Vector4.Distance(pair.Before.Tint, pair.After.Tint) < 1e-3f);
        });
    }

    [Fact]
    public void A_truncated_or_foreign_model_is_refused()
    {
        byte[][] files = [[], "not a model at all"u8.ToArray(), Glb.Write(Shapes.Sphere)[..2000]];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => Glb.Read(file)));
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle. Faces wound inwards count
    /// negative, and a gap makes the result depend on where the solid stands, which is why some
    /// cases are moved.
    /// </summary>
    private static double Volume(Mesh mesh) => mesh.Triangles.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6.0);
}
