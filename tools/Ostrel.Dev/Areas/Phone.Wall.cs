using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Scenes;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("From the catalogue: starts the painters' tour, walks to the wall and waits until it can be painted.")]
    public async Task GoToWall()
    {
        await StartTour("Квартал художников|Painters’ Quarter");
        await WalkTo(stop: 1);
        await WaitForWall();
    }

    public async Task WaitForWall()
    {
        await WaitForScreen(SceneNames.Wall);
        await WaitFor($"#{WallControls.StartPanel}");
    }

    /// <summary>Draws a line through screen points in one of the eight paints.</summary>
    public async Task Paint(int paint, params Vector2[] points)
    {
        await Tap($"#{WallControls.Paint(paint)}");
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            await Drag(from, to);
        }
    }

    /// <summary>The colour of the saved layers at a screen point of the wall.</summary>
    public Task<string> WallColorAt(Vector2 point) => Ask(() =>
    {
        var wall = Stage.Find<WallCOntroller>()!;
        Driver.Until(() => wall.curentStickers is not null, "the wall's layers");
        var (x, y) = WallPixel(point);
        return wall.Background.GetPixel(x, y).ToString();
    });

    /// <summary>The pixel of the wall's pictures under a screen point, while the wall still takes taps.</summary>
    public Task<(int X, int Y)> WallPixelAt(Vector2 point) => Ask(() => WallPixel(point));

    /// <summary>The colour of this visit's paint, which lies over the saved layers, at a pixel of the wall.</summary>
    public Task<string> WallPaintAt(int x, int y) => Ask(() =>
        Stage.Find<WallCOntroller>()!.Require<Platform.Space.MeshRenderer>().Material.Texture!.GetPixel(x, y).ToString());

    private static (int X, int Y) WallPixel(Vector2 point)
    {
        var pixel = Platform.Space.Camera.Main!.RayThrough(point).Cast()!.Uv * WallCOntroller.Side;
        return ((int)pixel.X, (int)pixel.Y);
    }
}
