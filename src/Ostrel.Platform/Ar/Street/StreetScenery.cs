using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Ar;

/// <summary>
/// An endless seaside street along z, with the ground at y = 0, houses and a blank garden wall on the left and the sea on the
/// right. It is a few blocks that repeat.
/// </summary>
internal sealed class StreetScenery
{
    public const float HouseLine = -5.5f;
    public const float QuayLine = 5.5f;
    public const float Period = BlockLength * BlockCount;
    public const float WallHeight = 3.2f;

    private const int BlockCount = 4;
    private const int HousesPerBlock = 3;
    private const float BlockLength = House.Width * HousesPerBlock;
    private const float PavingTile = 3;
    private const int BlocksInSight = 7;
    private const float QuaysideRange = 75;
    private const float DetailRange = 45;
    private const float ShadowRange = 18;
    private const float Tolerance = 1e-4f;

    /// <summary>The garden wall takes the place of the first house.</summary>
    private static readonly House?[] Houses =
    [
        null, new("#F2C572", "#3E7A68", 3), new("#E9967A", "#4A6B8A", 2, Awning: "#2F6FA8"),
        new("#F6EBD5", "#2F6FA8", 3), new("#9CC5C9", "#F0EBDD", 3, Awning: "#D2584C"), new("#E8B04A", "#6B4A32", 2),
        new("#EFB7A8", "#3E7A68", 4), new("#F3DFA8", "#8A4A3C", 3, Awning: "#3E8A68"), new("#D9825B", "#3C5A50", 2),
        new("#C9D6B0", "#5A6F8C", 3), new("#F6EBD5", "#3E7A68", 2, Awning: "#E0A030"), new("#E6A57E", "#2F6FA8", 3),
    ];

    private static Lazy<StreetScenery> built = Building();

    private readonly MeshMaterial solid = new() { Gloss = 0 };
    private readonly MeshMaterial sky;
    private readonly MeshMaterial paving;
    private readonly Mesh dome = Panorama.Dome();
    private readonly Mesh ground = ModelGround();
    private readonly Mesh furniture;
    private readonly Mesh furnitureShadow;
    private readonly Range quayside;
    private readonly Block[] blocks;

    private StreetScenery()
    {
        var panorama = Task.Run(Panorama.Paint);
        blocks = [.. Enumerable.Range(0, BlockCount).AsParallel().AsOrdered().Select(BuildBlock)];
        Mesh[] things = [ModelQuayside(), ModelPots()];
        (furniture, quayside) = Parts([.. things.Select(FacingStreet)]);
        furnitureShadow = Silhouette(things);
        paving = new MeshMaterial { Texture = PaintPaving(), Lit = false, Tiled = true };
        sky = new MeshMaterial { Texture = panorama.Result, Lit = false };
    }

    public static StreetScenery Shared => Volatile.Read(ref built).Value;

    public static bool IsBuilt => Volatile.Read(ref built).IsValueCreated;

    /// <summary>Towards the sun, which stands over the sea.</summary>
    public static Vector3 Sun { get; } = Vector3.Normalize(new Vector3(0.42f, 0.8f, -0.42f));

    /// <summary>Every material that bears a picture.</summary>
    public IEnumerable<MeshMaterial> Pictures =>
        [sky, paving, .. blocks.SelectMany(block => block.Facades).Select(facade => facade.Picture)];

    /// <summary>
    /// Lets the painted fronts, the sky and the meshes go, some 35 MB that nothing needs between looks through the camera;
    /// the next look builds them again, ahead of time where it is announced.
    /// </summary>
    public static void Release() => Volatile.Write(ref built, Building());

    /// <summary>The middle of the garden wall that is nearest to a point.</summary>
    public static Vector3 WallNear(Vector3 point) => new(HouseLine, WallHeight / 2, MathF.Round(point.Z / Period) * Period);

    /// <summary>
    /// Adds what can be seen from <paramref name="eye"/>, near things first so that hidden ones cost little. What shares a
    /// material goes to the driver in as few drawings as it can: the driver spends about as long on a drawing as on some
    /// hundreds of vertices.
    /// </summary>
    public void Collect(DrawList list, Vector3 eye)
    {
        var here = (int)MathF.Floor((eye.Z + House.Width / 2) / BlockLength);
        AddFacades(list, here - BlocksInSight, here + BlocksInSight);
        foreach (var step in Enumerable.Range(-BlocksInSight, 2 * BlocksInSight + 1).OrderBy(Math.Abs))
        {
            var block = blocks[Remainder(here + step)];
            var place = Matrix4x4.CreateTranslation(0, 0, (here + step) * BlockLength - House.Width / 2);
            var gap = MathF.Abs(place.Translation.Z + BlockLength / 2 - eye.Z) - BlockLength / 2;
            if (gap < QuaysideRange)
            {
                list.Add(new Drawing(furniture, solid, place)
                {
                    CastsShadow = gap < ShadowRange,
                    Part = gap < DetailRange ? Range.All : quayside,
                    Shadow = furnitureShadow,
                });
            }

            list.Add(new Drawing(block.Buildings, solid, place) { Part = gap < DetailRange ? Range.All : block.Bodies });
        }

        var start = Matrix4x4.CreateTranslation(0, 0, (here - BlocksInSight) * BlockLength - House.Width / 2);
        list.Add(new Drawing(ground, paving, start) { Layer = Layer.Ground });
        list.Add(new Drawing(dome, sky, Matrix4x4.CreateTranslation(eye)) { Layer = Layer.Sky });
    }

    private static Lazy<StreetScenery> Building() => new(() => new StreetScenery());

    private static int Remainder(int block) => (block % BlockCount + BlockCount) % BlockCount;

    /// <summary>Each picture of a front once, with all its copies between two blocks.</summary>
    private void AddFacades(DrawList list, int first, int last)
    {
        for (var index = 0; index < BlockCount; index++)
        {
            var start = first + Remainder(index - first);
            var place = Matrix4x4.CreateTranslation(0, 0, start * BlockLength - House.Width / 2);
            foreach (var facade in blocks[index].Facades)
            {
                list.Add(new Drawing(facade.Rows[(last - start) / BlockCount], facade.Picture, place));
            }
        }
    }

    /// <summary>One mesh of several, and the range of its triangles that the first of them takes.</summary>
    private static (Mesh Mesh, Range First) Parts(params Mesh[] meshes) =>
        (meshes.Aggregate(new MeshBuilder(), (builder, mesh) => builder.Add(mesh)).Build(), ..(meshes[0].Triangles.Length / 3));

    /// <summary>
    /// Leaves out the triangles that turn their backs on every eye in the street, which the driver would only cull: the
    /// eye is always at the visitor's height between the houses and the quay, so a face that looks away from all of that
    /// slab is never seen.
    /// </summary>
    private static Mesh FacingStreet(Mesh mesh) => Keep(mesh, (normal, corner) => MathF.Abs(normal.Z) > Tolerance
        || Vector3.Dot(normal, new Vector3(normal.X > 0 ? QuayLine : HouseLine, Visitor.EyeHeight, corner.Z) - corner) > -Tolerance);

    /// <summary>
    /// The triangles that face the sun, with their corners shared whatever their normals: the shadow's flat colour needs no
    /// more. They are the ones that the driver keeps when it casts the whole mesh onto the ground.
    /// </summary>
    private static Mesh Silhouette(Mesh[] meshes) => Mesh.FromCorners(meshes
        .Select(mesh => Keep(mesh, (normal, _) => Vector3.Dot(normal, Sun) > Tolerance))
        .SelectMany(mesh => mesh.Corners(Matrix4x4.Identity))
        .Select(corner => new Vertex(corner.Position, Vector3.UnitY, Vector2.Zero, Vector4.One)));

    /// <summary>The triangles for which <paramref name="keeps"/> holds, given their outward normal and a corner.</summary>
    private static Mesh Keep(Mesh mesh, Func<Vector3, Vector3, bool> keeps) => Mesh.FromCorners(mesh.Corners(Matrix4x4.Identity)
        .Chunk(3)
        .Where(corners => keeps(Normal(corners[0].Position, corners[1].Position, corners[2].Position), corners[0].Position))
        .SelectMany(corners => corners));

    private static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c) => Geometry.Direction(Vector3.Cross(b - a, c - a));

    private static Block BuildBlock(int index)
    {
        var (fronts, bodies, details) = (new List<Drawing>(), ModelQuay(index), new MeshBuilder());
        for (var slot = 0; slot < HousesPerBlock; slot++)
        {
            var number = index * HousesPerBlock + slot;
            var (house, start) = (Houses[number], slot * House.Width);
            var height = house?.Height ?? WallHeight;
            var picture = house?.PaintFront(seed: number) ?? PaintWall();
            var material = new MeshMaterial { Texture = picture, Lit = false };
            fronts.Add(Front(material, new Vector2(House.Width, height), HouseLine, start + House.Width / 2, yaw: -90));
            if (house is not null && Houses[(number + Houses.Length - 1) % Houses.Length] is null)
            {
                fronts.Add(Front(material, new Vector2(House.Depth, height), HouseLine - House.Depth / 2, start - 0.03f, yaw: 0));
            }

            bodies.Add(house?.ModelBody() ?? ModelGarden()).Turn(0, -90, 0).At(HouseLine, 0, start);
            details.Add(house?.ModelDetails() ?? ModelCreeper()).Turn(0, -90, 0).At(HouseLine, 0, start);
        }

        var (buildings, bodyTriangles) = Parts(FacingStreet(bodies.Build()), FacingStreet(details.Build()));
        return new Block([.. fronts.GroupBy(front => front.Material).Select(Facade.Of)], buildings, bodyTriangles);
    }

    private static Drawing Front(MeshMaterial picture, Vector2 size, float x, float z, float yaw) => new(Shapes.Quad, picture,
        Matrix4x4.CreateScale(size.X, size.Y, 1) * Geometry.Pose(new Vector3(x, size.Y / 2, z), Rotations.Euler(0, yaw, 0)));

    private static MeshBuilder ModelQuay(int index) => new MeshBuilder()
        .Box("#E2D6BE", 0.4f, 0.5f, BlockLength).At(QuayLine + 0.2f, 0.25f, BlockLength / 2)
        .Box("#F4ECDC", 0.54f, 0.09f, BlockLength).At(QuayLine + 0.2f, 0.54f, BlockLength / 2)
        .Box("#EADFC9", 0.6f, 0.8f, 0.6f).At(QuayLine + 0.2f, 0.4f, 1).Repeat(4, 0, 0, BlockLength / 4)
        .Add(StreetFurniture.SailingBoat(index % 2 == 0 ? "#2F6FA8" : "#D2584C"))
        .Turn(0, 20 + index * 50, 0).At(QuayLine + 18 + index * 37 % 50, -1.4f, 10);

    private static Mesh ModelQuayside() => new MeshBuilder()
        .Add(StreetFurniture.Lamp()).At(QuayLine - 1.2f, 0, 3).Repeat(2, 0, 0, BlockLength / 2)
        .Add(StreetFurniture.Bench()).At(QuayLine - 1.2f, 0, 11.5f)
        .Add(StreetFurniture.Palm()).At(QuayLine - 1.5f, 0, 21)
        .Build();

    private static Mesh ModelPots() =>
        new MeshBuilder().Add(StreetFurniture.PottedTree()).At(HouseLine + 0.5f, 0, 10.7f).Repeat(2, 0, 0, 2.6f).Build();

    private static Mesh ModelGarden() => new MeshBuilder()
        .Box("#C2603C", House.Width, 0.12f, 0.6f).At(House.Width / 2, WallHeight + 0.06f, 0.18f)
        .Lathe("#3F6E45", 9, (0, 1), (0.75f, 2.5f), (0.7f, 4.5f), (0.4f, 6.4f), (0, 7.6f)).Faceted()
        .At(1.3f, 0, 2).Repeat(2, 1.7f, -0.9f, 1)
        .Sphere("#5E9447", 1.4f, sides: 9).Faceted().At(5, 3.9f, 2.8f).Repeat(2, 1.5f, -0.3f, -0.6f)
        .Sphere("#6FA652", 1.3f, sides: 9).Faceted().At(5.7f, 4.9f, 2.6f)
        .Build();

    private static Mesh ModelCreeper() => new MeshBuilder()
        .Add(StreetFurniture.Blossoms(new Vector3(1.2f, 0.35f, 0.25f), leaves: 220)).At(6.8f, WallHeight + 0.1f, -0.1f)
        .Add(StreetFurniture.Blossoms(new Vector3(0.45f, 0.6f, 0.1f), leaves: 110)).At(7.5f, WallHeight - 0.4f, -0.14f)
        .Build();

    /// <summary>The paving of all the blocks in sight, from the first block's start.</summary>
    private static Mesh ModelGround() => Mesh.FromCorners(
        Shapes.Rectangle(Vector3.UnitX * HouseLine, Vector3.UnitX * (QuayLine - HouseLine),
                Vector3.UnitZ * BlockLength * (2 * BlocksInSight + 1))
            .Select(corner => corner with { Uv = new Vector2(corner.Position.X, corner.Position.Z) / PavingTile }));

    private static Texture PaintPaving() => Sketch.Paint(PavingTile, PavingTile, pixelsPerUnit: 256, sketch =>
    {
        sketch.Masonry(0xFFDDD2BE, 0, PavingTile, PavingTile, course: 0.3f, length: 0.46f);
        sketch.Weather(PavingTile, PavingTile);
    });

    private static Texture PaintWall() => Sketch.Paint(House.Width, WallHeight, pixelsPerUnit: 128, sketch =>
    {
        sketch.Rect(0xFFF5EBD8, 0, 0, House.Width, WallHeight);
        sketch.Masonry(0xFFE0D2B8, 0, House.Width, 0.5f, course: 0.25f, length: 0.55f);
        sketch.Weather(House.Width, WallHeight);
        sketch.Rect(Sketch.Shadow(0.22f), 0, WallHeight - 0.18f, House.Width, 0.18f);
    });

    /// <summary>The pictures on the fronts, and one mesh of the houses' bodies followed by their details.</summary>
    private sealed record Block(Facade[] Facades, Mesh Buildings, Range Bodies);

    /// <summary>
    /// The fronts of a block that bear one picture. Row n holds them n + 1 times: on the block, and on every
    /// <see cref="BlockCount"/>th block after it.
    /// </summary>
    private sealed record Facade(MeshMaterial Picture, Mesh[] Rows)
    {
        private const int MostInSight = (2 * BlocksInSight + BlockCount) / BlockCount;

        public static Facade Of(IGrouping<MeshMaterial, Drawing> fronts) => new(fronts.Key,
        [
            .. Enumerable.Range(1, MostInSight).Select(count => Mesh.FromCorners(
                Enumerable.Range(0, count).SelectMany(copy => fronts.SelectMany(front =>
                    front.Mesh.Corners(front.Matrix * Matrix4x4.CreateTranslation(0, 0, copy * Period)))))),
        ]);
    }
}
