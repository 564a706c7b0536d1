using Ostrel.App.Games;
using Ostrel.App.Scenes;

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
        var pixel = Platform.Space.Camera.Main!.RayThrough(point).Cast()!.Uv * WallCOntroller.Side;
        return wall.Background.GetPixel((int)pixel.X, (int)pixel.Y).ToString();
    });
}
