/*
 * Builds the models that StreetScenery sets along its street, out of simple solids joined by a
 * MeshBuilder or, for leaves, out of bare triangle corners. The caller places each one, and Palm
 * copies the leaf from Frond in three tiers. Nothing is kept between calls, and the same arguments
 * give the same mesh, even for the blossoms.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Ar;

/// <summary>The things that stand about the street. Each is modelled standing on the origin.</summary>
internal static class StreetFurniture
{
    private const string Iron = "#2F3640";
    private const string Wood = "#A9713F";

    /// <summary>
    /// The post's profile pairs a radius with a height, while the cones are placed by their middle.
    /// The glass, 0.42 high around 3.63, spans 3.42 to 3.84, so it rests on the post and carries
    /// the cap. Change one height and the parts above must move.
    /// </summary>
    public static Mesh Lamp() => new MeshBuilder()
        .Lathe(Iron, 8, (0.16f, 0), (0.13f, 0.6f), (0.055f, 0.8f), (0.04f, 3.3f), (0.13f, 3.42f))
        .Cone("#FFF3CF", 0.14f, 0.42f, topRadius: 0.24f, sides: 4).At(0, 3.63f, 0)
        .Cone(Iron, 0.32f, 0.26f, sides: 4).At(0, 3.97f, 0)
        .Build();

    /// <summary>Faces +x.</summary>
    public static Mesh Bench() => new MeshBuilder()
        .Box(Wood, 0.13f, 0.04f, 1.7f).At(-0.12f, 0.45f, 0).Repeat(3, 0.15f, 0, 0)
        .Box(Wood, 0.04f, 0.13f, 1.7f).At(-0.22f, 0.62f, 0).Repeat(2, -0.03f, 0.17f, 0)
        .Extrude(Iron, 0.05f, (-0.27f, 0), (-0.2f, 0), (-0.17f, 0.36f), (0.16f, 0.36f), (0.19f, 0), (0.25f, 0), (0.23f, 0.43f),
            (-0.21f, 0.43f), (-0.28f, 0.86f), (-0.33f, 0.86f), (-0.25f, 0.4f)).At(0, 0, 0.7f).MirrorZ()
        .Build();

    public static Mesh Palm()
    {
        var frond = new MeshBuilder().Add(Frond()).Turn(0, 0, 8).Around(9).Add(Frond()).Scale(0.85f).Turn(0, 20, 38).Around(7)
            .Add(Frond()).Scale(0.9f).Turn(0, 10, -22).Around(6);
        // The trunk is nine rings, each 0.5 higher and 0.02 further along x than the last. The
        // first stands at 0.3 on the planter, so the ninth ends at 0.3 + 9 * 0.5 = 4.8, where the
        // crown sits. Another count or step must move the crown too.
        return new MeshBuilder()
            .Cone("#DCD0B8", 0.75f, 0.3f, topRadius: 0.75f, sides: 8).At(0, 0.15f, 0)
            .Cylinder("#5E7F42", 0.63f, 0.04f, sides: 8).At(0, 0.3f, 0)
            .Lathe("#9A7A55", 7, (0.14f, 0), (0.19f, 0.5f), (0.13f, 0.52f)).At(0, 0.3f, 0).Repeat(9, 0.02f, 0.5f, 0)
            .Add(frond.Build()).At(0.17f, 4.8f, 0)
            .Build();
    }

    public static Mesh PottedTree() => new MeshBuilder()
        .Lathe("#BF6A45", 10, (0.2f, 0), (0.3f, 0.42f), (0.33f, 0.42f), (0.33f, 0.5f), (0, 0.48f))
        .Cylinder("#6B5137", 0.03f, 0.7f, sides: 5).At(0, 0.8f, 0)
        .Sphere("#4F8A3F", 0.28f, sides: 7).Faceted().At(0.16f, 1.25f, 0).Around(3)
        .Sphere("#62A04A", 0.28f, sides: 7).Faceted().At(0, 1.5f, 0)
        .Sphere("#F5A623", 0.045f, sides: 4).At(0.37f, 1.36f, 0).Around(5)
        .Build();

    public static Mesh SailingBoat(string hull) => new MeshBuilder()
        .Extrude(hull, 1.7f, (-2.6f, 0), (2.2f, 0), (3.3f, 0.8f), (-2.9f, 0.7f))
        .Box("#F4ECDC", 1.9f, 0.45f, 1.1f).At(-0.3f, 0.95f, 0)
        .Box(Wood, 0.1f, 7, 0.1f).At(0.6f, 4, 0)
        .Extrude("#FFFDF6", 0.03f, (0.5f, 1.5f), (0.5f, 7.3f), (-2.6f, 1.6f))
        .Extrude("#FFF3DC", 0.03f, (0.75f, 1.2f), (3.1f, 1), (0.75f, 6.6f))
        .Build();

    /// <summary>A loose mass of leaves and pink flowers that reaches so far from the origin, to be seen from -z.</summary>
    public static Mesh Blossoms(Vector3 reach, int leaves)
    {
        uint[] colors = [0x3F7A3A, 0xD9468F, 0x5C9A48, 0x4A8640, 0xF07AB0];
        // Seeding with the count makes the same number of leaves fall the same way on each build.
        var random = new Random(leaves);
        float Any() => random.NextSingle() * 2 - 1;
        return Mesh.FromCorners(Enumerable.Range(0, leaves).SelectMany(i =>
        {
            // The cube root fills the volume evenly instead of crowding the middle: a draw of
            // 0.125 becomes 0.5, so an eighth of the leaves land within half the reach, which is
            // that part's share of the volume.
            var place = Geometry.Direction(new Vector3(Any(), Any(), Any())) * MathF.Cbrt(random.NextSingle()) * reach;
            var pose = Geometry.Pose(place, Rotations.Euler(Any() * 45 + 15, Any() * 55, Any() * 180));
            var leaf = Shapes.Rectangle(default, new Vector3(0.06f, 0.09f, 0), new Vector3(-0.06f, 0.09f, 0));
            var tint = Color.Hex(colors[i % colors.Length]).ToVector();
            return Mesh.FromCorners(leaf).Corners(pose).Select(corner => corner with { Tint = tint });
        }));
    }

    /// <summary>A board on two legs, its face on z = 0 and centred at the given height.</summary>
    public static Mesh Stand(Vector2 size, float height) => new MeshBuilder()
        .Box("#2B2F6B", size.X + 0.08f, size.Y + 0.08f, 0.04f).At(0, height, 0.025f)
        .Box(Iron, 0.045f, height, 0.045f).At(size.X * 0.4f, height / 2, 0.07f).MirrorX()
        .Box(Iron, 0.06f, 0.04f, 0.5f).At(size.X * 0.4f, 0.02f, 0.07f).MirrorX()
        .Build();

    /// <summary>A leaf that arches outwards along +x, as a row of leaflets on either side of its stem.</summary>
    private static Mesh Frond()
    {
        const int Leaflets = 9;
        static Vector3 Stem(float along) => new(2.3f * along, 0.9f * along - 1.5f * along * along, 0);
        var points = new List<Vector3>();
        for (var i = 0; i < Leaflets; i++)
        {
            var (from, to) = (Stem((float)i / Leaflets), Stem((i + 1.3f) / Leaflets));
            // Leaflets are widest halfway along the leaf: reach is 0.5 at i = 4 and about 0.21 at
            // both i = 0 and i = 8.
            var reach = 0.5f * MathF.Sin(MathF.PI * (i + 1.5f) / (Leaflets + 2));
            var (left, right) = (to + new Vector3(0.1f, -reach / 2, reach), to + new Vector3(0.1f, -reach / 2, -reach));
            // Two triangles, then the same two with opposite winding, so that culling back faces
            // leaves the leaflet visible from above and below.
            points.AddRange(from, left, to, from, to, right, from, to, left, from, right, to);
        }

        return Mesh.FromCorners(Surfaces.Shade(points, creaseDegrees: 0, new Vector4(0.33f, 0.6f, 0.25f, 1)));
    }
}
