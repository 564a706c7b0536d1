using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Media;

/// <summary>The sheet belongs to the phone, not to the app: it has neutral colours and speaks the system's language.</summary>
internal static class ShareSheetLayout
{
    private const int AboveTheApp = 30_000;
    private const float Margin = 48;
    private const float Gap = 24;
    private const float Radius = 36;
    private const float ButtonHeight = 132;
    private const float PreviewHeight = 560;

    private static readonly Color Ink = Color.Hex(0x1B1C22);
    private static readonly Color MutedInk = Color.Hex(0x5C5F6B);
    private static readonly Color Key = Color.Hex(0xECEDF2);

    public static SceneObject Build(ShareSheet sheet, string fileName, Action<Picture> fillPreview)
    {
        var panel = UiRect.Create("Sheet",
            Text(Say("Поделиться", "Share"), 54, FontWeight.SemiBold, Ink),
            Text(fileName, 34, FontWeight.Regular, MutedInk),
            Preview(fillPreview),
            Choice("Open", Say("Открыть", "Open"), Ink, Color.White, sheet.OpenFile),
            Choice("Folder", Say("Показать в папке", "Show in folder"), Key, Ink, sheet.ShowFolder),
            Choice("Cancel", Say("Отмена", "Cancel"), Color.White, MutedInk, sheet.Cancel));
        panel.With(new Picture { Radius = Radius }).With(new ColumnLayout { Padding = Margin, Gap = Gap });
        sheet.Panel = panel.Rect;
        sheet.Panel.AnchorMax = Vector2.UnitX;
        sheet.Panel.Pivot = new Vector2(0.5f, 0);
        sheet.Panel.SizeDelta = new Vector2(-Margin, 0);
        panel.With(new SizeFitter());

        var backdrop = UiRect.Create("Backdrop").With(new Picture { Color = new Color(0, 0, 0, 0.55f) });
        backdrop.Add(new Button { ShowsPress = false }).Clicked.Add(sheet.Cancel);
        var stand = UiRect.Create("Stand", panel);
        stand.Rect.OffsetMin = new Vector2(0, Gap);
        return UiRect.Create("ShareSheet", backdrop, stand)
            .With(new UiCanvas { Order = AboveTheApp })
            .With(sheet.Shade = new OpacityGroup { Opacity = 0 })
            .With(sheet);
    }

    private static SceneObject Preview(Action<Picture> fill)
    {
        var picture = UiRect.Create("Preview").Add(new Picture { Fit = PictureFit.Contain, Radius = Gap });
        picture.Rect.FixedHeight = PreviewHeight;
        fill(picture);
        return picture;
    }

    private static SceneObject Choice(string name, string caption, Color fill, Color ink, Action chosen)
    {
        var choice = UiRect.Create(name, Text(caption, 42, FontWeight.Medium, ink))
            .With(new Picture { Color = fill, Radius = Radius });
        choice.Rect.FixedHeight = ButtonHeight;
        choice.Add<Button>().Clicked.Add(chosen);
        return choice;
    }

    private static SceneObject Text(string text, float size, FontWeight weight, Color color) => UiRect.Create("Text")
        .With(new Label { Text = text, FontSize = size, Weight = weight, Color = color, Alignment = Anchor.MiddleCenter });

    private static string Say(string russian, string english) => DeviceInfo.Language == "ru" ? russian : english;
}
