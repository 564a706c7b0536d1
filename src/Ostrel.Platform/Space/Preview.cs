/*
 * Draws models off screen, each fitted into a square picture, and can lay several out on one PNG
 * sheet. Picture collects the model's drawings twice: once to measure them, then from a camera
 * placed to take them all in. Both Save methods end in Picture, and a headless context is opened
 * only when no renderer is current.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Platform.Space;

/// <summary>Pictures of models, for icons and for checking one's work. They need no window and no running scene.</summary>
public static class Preview
{
    private const float FieldOfView = 25;
    private const int SheetCell = 320;

    /// <summary>
    /// The switched-on parts of a tree, filling a transparent square, seen from the front, the right and above.
    /// </summary>
    public static Texture Picture(SceneObject model, int size = 256, float yaw = -28, float pitch = 20)
    {
        using var ownContext = Renderer.Current is null ? new HeadlessGl() : null;
        var rotation = Rotations.Euler(pitch, yaw, 0);
        // This pass only measures. It already uses the final rotation, since visuals may build
        // their geometry from it.
        var parts = Collect(model, new Viewpoint(default, rotation)).Drawings;
        var points = parts.SelectMany(part => part.Mesh.Corners(part.Matrix)).Select(corner => corner.Position).ToList();
        var center = Bounds.Around(points).Center;
        // A model with nothing to draw gets radius 1, as Max would throw on an empty sequence.
        var radius = points.Select(point => Vector3.Distance(point, center)).DefaultIfEmpty(1).Max();
        // At this distance the view cone just touches the sphere around the model: half of 25
        // degrees has a sine of about 0.216, so the camera stands about 4.6 radii back.
        var back = Vector3.Transform(-Vector3.UnitZ, rotation) * radius / MathF.Sin(float.DegreesToRadians(FieldOfView / 2));
        // Drawn at twice the size and then shrunk, which smooths the edges.
        var picture = new Texture(size * 2, size * 2);
        Renderer.Current!.Space.Photograph(Collect(model, new Viewpoint(center + back, rotation, FieldOfView)), picture);
        return picture.Resized(size, size);
    }

    /// <summary>Writes one PNG with the models side by side.</summary>
    public static void Save(string path, params IReadOnlyList<SceneObject> models)
    {
        // Opened here so that the Picture calls below share one context.
        using var ownContext = Renderer.Current is null ? new HeadlessGl() : null;
        // Five models give 3 columns and (5 + 2) / 3 = 2 rows. At least one model is needed, since
        // the row count divides by the columns.
        var columns = (int)Math.Ceiling(Math.Sqrt(models.Count));
        var sheet = Texture.Paint(columns * SheetCell, (models.Count + columns - 1) / columns * SheetCell, canvas =>
        {
            canvas.Clear(0xFFD5DCE4);
            for (var i = 0; i < models.Count; i++)
            {
                var picture = Picture(models[i], SheetCell);
                canvas.DrawImage(picture.Image, i % columns * SheetCell, i / columns * SheetCell, SKSamplingOptions.Default);
            }
        });
        File.WriteAllBytes(path, sheet.ToPng());
    }

    public static void Save(string path, params IReadOnlyList<Mesh> meshes) =>
        Save(path, [.. meshes.Select(mesh => Solid.Of(mesh.Name, mesh))]);

    /// <summary>
    /// Walks the tree itself instead of using Visual.CollectRunning, so the model need not be
    /// running.
    /// </summary>
    private static DrawList Collect(SceneObject model, Viewpoint viewpoint)
    {
        var list = new DrawList(viewpoint, Daylight.Studio);
        foreach (var visual in model.AllInChildren<Visual>().Where(visual => visual.Enabled))
        {
            visual.Collect(list);
        }

        return list;
    }
}
