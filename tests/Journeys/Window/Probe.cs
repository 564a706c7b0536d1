/*
 * Builds the page on which the driver and window tests act, and keeps what reached it. Show puts
 * an input and thirty rows into a scroll view, each row adding its number to Taps when clicked.
 * Cover lays a black picture over that page in a canvas of its own.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.Journeys;

/// <summary>
/// A bare page, an input above a long list of buttons, on which the window and the driver themselves are tried.
/// </summary>
internal static class Probe
{
    /// <summary>
    /// Static, so it outlives the page and grows in the order of the clicks.
    /// </summary>
    public static List<string> Taps { get; } = [];

    public static string Typed => Stage.Find<TextInput>()!.Text;

    public static void Show()
    {
        var value = UiRect.Create("Value").Add<Label>();
        var input = UiRect.Create("Name", value).With(new TextInput { Value = value });
        input.Rect.FixedHeight = 200;
        var content = UiRect.Create("Content", [input, .. Enumerable.Range(1, 30).Select(Row)])
            .With(new ColumnLayout())
            .With(new SizeFitter());
        (content.Rect.AnchorMin, content.Rect.Pivot) = (Vector2.UnitY, Vector2.UnitY);
        Stage.Add(UiRect.Create("Probe", content)
            .With(new UiCanvas()).With(new Picture()).With(new ScrollView { Content = content }));
    }

    public static void Cover(float opacity) => Stage.Add(UiRect.Create("Cover")
        .With(new UiCanvas { Order = 1 })
        .With(new Picture { Color = Color.Hex(0x000000, opacity) }));

    private static SceneObject Row(int number)
    {
        var row = UiRect.Create("Row", UiRect.Create("Title").With(new Label { Text = $"Ряд {number}" }));
        row.Rect.FixedHeight = 200;
        // Row 2 stays visible but refuses clicks, which gives tests a dead button among live ones.
        row.Add(new Button { Interactable = number != 2 }).Clicked.Add(() => Taps.Add($"{number}"));
        return row;
    }
}
