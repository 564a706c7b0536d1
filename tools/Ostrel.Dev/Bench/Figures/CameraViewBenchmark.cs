/*
 * Builds one AR scene by hand, without launching the app, and times its frames twice against ten
 * times the empty frame: first facing straight ahead, then with the view swinging. The scene is
 * added once and stays for both runs, so the second differs from the first by the turning. The
 * scene that shows the texture and the frame callback that refills it share one static object.
 */
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>The street with a 720p plane that gets a new picture thirty times a second, particles and a control bar.</summary>
public sealed class CameraViewBenchmark : Benchmark
{
    private const int Frames = 600;

    private static readonly Texture Video = new(1280, 720);

    public override async Task Measure()
    {
        await using var phone = await InstallWithWindow();
        await phone.Do(() => Stage.Add(View()));

        Report("Camera view", await phone.Ask(() => RealWindow.Measure(Frames, Play)), timesFloor: 10);
        Report("Camera view, looking around", await phone.Ask(() => RealWindow.Measure(Frames, PlayAndTurn)), timesFloor: 10);
    }

    private static void Play(int frame)
    {
        // Every second frame gets a picture, which is thirty a second at sixty frames. The blend
        // is 0 at frame 0, 0.5 at frame 60, and starts again from 0 at frame 120.
        if (frame % 2 == 0)
        {
            Video.Fill(Color.Lerp(Color.Hex(0x2B2D6E), Color.White, frame % 120 / 120f));
            Video.Apply();
        }
    }

    private static void PlayAndTurn(int frame)
    {
        Play(frame);
        Visitor.Face(12 * MathF.Sin(frame / 40f), pitch: -5);
    }

    private static SceneObject View()
    {
        Visitor.Face(heading: 0, pitch: 0);
        var caption = UiRect.Create("Time").With(new Label { Text = "0:42", Color = Color.White });
        var bar = UiRect.Create("Bar", caption).With(new Picture { Color = Color.Hex(0x2B2D6E, 0.8f), Radius = 36 });
        bar.Rect.SetOffsets(new Vector2(48, 48), new Vector2(-48, 240 - Viewport.Height));
        return new SceneObject("Camera view",
            ArSession.CreateOrigin(),
            Solid.Of("Video", Shapes.Quad, new MeshMaterial { Texture = Video, Lit = false }).At(0, 0, 3).Scaled(1.92f, 1.08f, 1),
            new SceneObject("Sparks").At(0, -0.8f, 2.5f).With(new Particles { Rate = 80, Radius = 0.5f }),
            UiRect.Create("Controls", bar).With(new UiCanvas()));
    }
}
