using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>A rig for the compass: it shows the heading and can put a cube due north of the origin.</summary>
public sealed class CheckNorth : Component
{
    private const float LeastHeading = 0.1f;
    private const float CubeDistance = 10;

    public float StartNorth { get; private set; }

    public SceneObject cube { get; set; } = null!;

    public Label SceneInfo { get; set; } = null!;

    public Label Coordinates { get; set; } = null!;

    /// <summary>The true heading. This compass knows no declination, so it equals the magnetic one.</summary>
    public Label Coordinates1 { get; set; } = null!;

    public Label ObjInfo { get; set; } = null!;

    public void TranslateCube()
    {
        cube.Transform.Position = ARControllerNew.GetNorthDirection(0, 0, CubeDistance, StartNorth);
        var place = cube.Transform.Position;
        // A decimal comma would run into the comma between the axes.
        var between = MainData.InterfaceLang == "RU" ? "; " : ", ";
        ObjInfo.Text = $"<{string.Join(between, new[] { place.X, place.Y, place.Z }.Select(axis => InterfaceNumbers.Of(axis, "F1")))}>";
    }

    protected override void OnStart()
    {
        LocationService.Start(updateDistance: 0.1f);
        Log.Info($"{Transform.Position} {Transform.EulerAngles}");
        After(Wait.Until(() => LocationService.IsRunning && MathF.Abs(Compass.Heading) >= LeastHeading), () =>
        {
            StartNorth = Compass.Heading;
            SceneInfo.Text = "NorthDetected" + Degrees(StartNorth);
        });
    }

    protected override void OnFrame() => Coordinates.Text = Coordinates1.Text = Degrees(Compass.Heading);

    private static string Degrees(float heading) => InterfaceNumbers.Of(heading, "0.#");
}
