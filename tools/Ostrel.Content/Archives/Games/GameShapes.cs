using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Content;

/// <summary>Meshes that carry a picture on their +z side, the one that a game turns towards the camera.</summary>
public static class GameShapes
{
    /// <summary>A sphere with a square picture projected straight onto it, so that it looks undistorted from the front.</summary>
    public static Mesh PictureBall { get; } = new(
        [.. Shapes.Sphere.Vertices.Select(point => point with { Uv = new(0.5f - point.Position.X, 0.5f + point.Position.Y) })],
        Shapes.Sphere.Triangles);

    public static Mesh Screen(float width, float height, float ahead = 0) =>
        new MeshBuilder().Add(Shapes.Quad).Scale(width, height, 1).Turn(0, 180, 0).At(0, 0, ahead).Build(nameof(Screen));

    /// <summary>A round mark of the sheet of marks: "yes" or "no".</summary>
    public static SceneObject Mark(string name, List<Texture> marks, float size) =>
        Solid.Of("Mark", Screen(size, size), MeshMaterial.Picture(marks.Single(mark => mark.Name == name)));
}
