/*
 * Puts a hand-built list on the stage without launching the app, so that its own screens add
 * nothing to the figures. Photos from the sample edition become cards in a column, and a scroll
 * view moves that column. Scrolling is timed first, against five times the empty frame; the same
 * list is then left alone to see what it costs at rest.
 */
using Ostrel.App.Core;
using Ostrel.Desktop;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>The interface on its own: a list of photo cards, scrolled and at rest.</summary>
public sealed class InterfaceBenchmark : Benchmark
{
    private const int Cards = 24;
    private const string CardName = "Card";

    public override async Task Measure()
    {
        await using var phone = await InstallWithWindow();
        await phone.Do(() => Stage.Add(CardList()));
        // The selector carries the number of the last card, so the sample folder has to hold at
        // least 24 photos.
        await phone.Find($"#{CardName}@{Cards}");

        Report("Scrolling photo cards", await phone.Ask(() => RealWindow.Measure(frames: 600, Scroll)), timesFloor: 5);

        Report("At rest", await phone.Ask(() => RealWindow.MeasureRest(seconds: 3)));
    }

    private static void Scroll(int frame)
    {
        // One wheel step every tenth frame makes sixty steps in the 600 frames, all in one
        // direction.
        if (frame % 10 == 0)
        {
            Pointer.Wheel(Viewport.Centre, new Vector2(0, -1));
        }
    }

    private static SceneObject CardList()
    {
        // File enumeration promises no order, so sorting keeps the choice of photos the same from
        // run to run. The query is lazy: files are read and decoded as the cards are made from it.
        var photos = Directory.EnumerateFiles(SampleEdition.Folder, "*.jpg", SearchOption.AllDirectories).Order().Take(Cards)
            .Select(file => Texture.Decode(File.ReadAllBytes(file), Viewport.Width));
        var content = UiRect.Create("Content", photos.Select(Card))
            .With(new ColumnLayout { Padding = 48, Gap = 48 })
            .With(new SizeFitter());
        (content.Rect.AnchorMin, content.Rect.Pivot) = (Vector2.UnitY, Vector2.UnitY);
        return UiRect.Create("Cards", content)
            .With(new UiCanvas { Order = int.MaxValue })
            .With(new Picture { Color = Color.Hex(0xF4F4FA) })
            .With(new ScrollView { Content = content });
    }

    private static SceneObject Card(Texture? photo, int number)
    {
        // The fixed height keeps the photo area equally tall on every card, whatever the shape of
        // the photo.
        var picture = UiRect.Create("Photo").With(new Picture { Texture = photo, Fit = PictureFit.Cover, Radius = 36 });
        picture.Rect.FixedHeight = 480;
        var title = UiRect.Create("Title")
            .With(new Label { Text = $"Прогулка {number + 1}", FontSize = 54, Weight = FontWeight.Bold });
        var text = UiRect.Create("Text")
            .With(new Label { Text = "Шесть остановок от ратуши до маяка, с аудиогидом и загадками." });
        return UiRect.Create(CardName, picture, title, text)
            .With(new Picture { Radius = 36, Shadow = 24 })
            .With(new ColumnLayout { Padding = 24, Gap = 24 });
    }
}
