/*
 * Builds solids as flat lists of points, three in a row to a triangle, and turns such lists into
 * vertices with normals. Lathe and Tube describe their shape as rings of corners, which Skin joins
 * into walls; Extrusion skins two copies of an outline and closes them with the triangles from
 * Triangulate. The order of a triangle's points decides which way it faces, since Shade takes the
 * normal from their cross product.
 */
namespace Ostrel.Platform.Space;

/// <summary>The loose triangles of the basic solids, three points each.</summary>
internal static class Surfaces
{
    /// <summary>Sweeps a profile of (radius, height) points, listed from the bottom up, around the y axis.</summary>
    public static List<Vector3> Lathe(IReadOnlyList<Vector2> profile, int sides) =>
        Skin([.. profile.Select(point => Ring(sides, new Vector3(0, point.Y, 0), Quaternion.Identity, point.X))]);

    /// <summary>A round pipe with closed ends along a path.</summary>
    public static List<Vector3> Tube(IReadOnlyList<Vector3> path, float radius, int sides)
    {
        var rings = new List<Vector3[]>();
        // Ring lays its corners around the y axis, so an unturned ring already faces along y.
        var (turn, heading) = (Quaternion.Identity, Vector3.UnitY);
        for (var i = 0; i < path.Count; i++)
        {
            // An inner point takes the direction between its two neighbours, and the clamped
            // indices leave an end point its one segment. The turn is carried on from ring to
            // ring, because Skin joins corners of equal index.
            var next = Geometry.Direction(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            (turn, heading) = (Geometry.TurnBetween(heading, next) * turn, next);
            rings.Add(Ring(sides, path[i], turn, radius));
        }

        // Rings of radius 0 close the ends, so their turn doesn't matter.
        return Skin([Ring(sides, path[0], turn, 0), .. rings, Ring(sides, path[^1], turn, 0)]);
    }

    /// <summary>Gives an outline in the xy plane, which may be concave, a depth along z.</summary>
    public static List<Vector3> Extrusion(IReadOnlyList<Vector2> outline, float depth)
    {
        List<Vector2> loop = [.. outline];
        // The sum is twice the signed area, negative for a clockwise outline: (0,0), (0,1), (1,1),
        // (1,0) gives -2 and is reversed. The walls face outwards, and Triangulate finds its
        // corners, only in anticlockwise order.
        if (loop.Select((point, i) => Cross(point, loop[(i + 1) % loop.Count])).Sum() < 0)
        {
            loop.Reverse();
        }

        Vector3[] Layer(float z) => [.. loop.Select(point => new Vector3(point, z))];
        var points = Skin([Layer(-depth / 2), Layer(depth / 2)]);
        var face = Triangulate(loop);
        points.AddRange(face.Select(point => new Vector3(point, depth / 2)));
        // Reading the list backwards keeps the triples together but flips each one, so this face
        // looks towards -z.
        points.AddRange(Enumerable.Reverse(face).Select(point => new Vector3(point, -depth / 2)));
        return points;
    }

    /// <summary>Adds normals: faces that meet at less than the crease angle are shaded as one curved surface.</summary>
    public static IEnumerable<Vertex> Shade(List<Vector3> points, float creaseDegrees, Vector4 tint)
    {
        // This runs only as the result is enumerated, so the points must stay unchanged until
        // then.
        var faces = points.Chunk(3).Select(p => Geometry.Direction(Vector3.Cross(p[1] - p[0], p[2] - p[0]))).ToArray();
        // Triangles share no points, so corners are matched by position, rounded to a
        // ten-thousandth of a unit.
        var cornersAt = Enumerable.Range(0, points.Count).ToLookup(i => Vector3.Round(points[i] * 1e4f));
        // The cosine falls as the angle grows, and the small allowance keeps rounding from parting
        // faces at the limit.
        var limit = MathF.Cos(float.DegreesToRadians(creaseDegrees)) - 1e-4f;
        for (var i = 0; i < points.Count; i++)
        {
            var normal = Vector3.Zero;
            foreach (var other in cornersAt[Vector3.Round(points[i] * 1e4f)])
            {
                var face = faces[other / 3];
                // Weighting by angle makes a square corner count the same whether it is one
                // triangle's 90 degrees or two triangles' 45.
                normal += Vector3.Dot(face, faces[i / 3]) >= limit ? face * AngleAt(points, other) : default;
            }

            yield return new Vertex(points[i], Vector3.Round(Geometry.Direction(normal) * 1e3f) / 1e3f, Vector2.Zero, tint);
        }
    }

    private static float AngleAt(List<Vector3> points, int corner)
    {
        // Corner 7 belongs to the triangle at 6, so steps 1 and 2 reach points 8 and 6.
        Vector3 Edge(int step) => Geometry.Direction(points[corner / 3 * 3 + (corner + step) % 3] - points[corner]);
        // Rounding can push the product just past 1, where Acos gives NaN.
        return MathF.Acos(Math.Clamp(Vector3.Dot(Edge(1), Edge(2)), -1, 1));
    }

    /// <summary>
    /// The half step makes flat sides face the axes: four sides put corners at 45, 135, 225 and 315
    /// degrees.
    /// </summary>
    private static Vector3[] Ring(int sides, Vector3 center, Quaternion turn, float radius) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / sides))
            .Select(angle => center + Vector3.Transform(new Vector3(angle.Sin, 0, angle.Cos) * radius, turn)),
    ];

    /// <summary>
    /// All rings need the same number of corners; fewer than two rings give no triangles.
    /// </summary>
    private static List<Vector3> Skin(List<Vector3[]> rings)
    {
        var points = new List<Vector3>();
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                AddTriangle(points, lower[i], lower[next], upper[next]);
                AddTriangle(points, lower[i], upper[next], upper[i]);
            }
        }

        return points;
    }

    /// <summary>
    /// Drops triangles with next to no area, such as those where a ring of radius 0 makes two
    /// corners coincide; they have no usable normal.
    /// </summary>
    private static void AddTriangle(List<Vector3> points, Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-16f)
        {
            points.AddRange(a, b, c);
        }
    }

    /// <summary>Cuts off one corner after another that holds no other point of the anticlockwise outline.</summary>
    private static List<Vector2> Triangulate(List<Vector2> outline)
    {
        List<Vector2> rest = [.. outline], triangles = [];
        Vector2[] Corner(int i) => [rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]];
        bool IsEar(Vector2[] c) => Cross(c[1] - c[0], c[2] - c[1]) > 0 && !rest.Except(c).Any(point => Holds(c, point));
        while (rest.Count >= 3)
        {
            // When no corner qualifies this falls back to 0, so each pass still removes a point
            // and the loop ends.
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(i => IsEar(Corner(i)));
            triangles.AddRange(Corner(ear));
            rest.RemoveAt(ear);
        }

        return triangles;
    }

    /// <summary>
    /// Expects an anticlockwise triangle; a point on an edge counts as held.
    /// </summary>
    private static bool Holds(Vector2[] triangle, Vector2 point) =>
        Enumerable.Range(0, 3).All(i => Cross(triangle[(i + 1) % 3] - triangle[i], point - triangle[i]) >= 0);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
