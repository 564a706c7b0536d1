/*
 * Builds the share sheet's objects and wires them to the ShareSheet it is given. Build stacks a
 * title, a name, a preview and three choices in a panel, sets that on a stand over a dimming
 * backdrop, and stores the panel's rectangle and the opacity group in the sheet, which animates
 * both. Captions come from Say in Russian or English, colours and corners from the look, and the
 * preview's content from the caller's fillPreview.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Media;

/// <summary>
/// The sheet belongs to the phone, which speaks the system's language, and takes the colours of the app that opens it.
/// </summary>
internal static class ShareSheetLayout
{
    private const int AboveTheApp = 30_000;
    private const float Margin = 48;
    private const float Gap = 24;
    private const float ButtonHeight = 132;
    private const float PreviewHeight = 560;
    private const float OutlineWidth = 3;

    /// <summary>The room for the preview: the sheet's width within its margin and padding, and its fixed height.</summary>
    public static Vector2 PreviewSize => new(Viewport.Width - 3 * Margin, PreviewHeight);

    /// <summary>What is shared, and the name under which the sheet shows it.</summary>
    internal sealed record Subject(bool IsVideo, string Name);

    public static SceneObject Build(ShareSheet sheet, Subject subject, ShareSheetLook look, Action<Picture> fillPreview)
    {
        var title = subject.IsVideo ? Say("Поделиться видео", "Share the video") : Say("Поделиться фото", "Share the photo");
        var name = Text(subject.Name, 34, FontWeight.Regular, look.Muted);
        // Keeps a long file name from making the sheet taller.
        name.Get<Label>()!.MaxLines = 1;
        var panel = UiRect.Create("Sheet",
            Text(title, 51, FontWeight.SemiBold, look.Ink),
            name,
            Preview(fillPreview, look.Radius),
            Choice(ShareSheetControls.Open, Say("Открыть", "Open"), look.Accent, look.AccentInk, sheet.OpenFile, look),
            Choice(ShareSheetControls.Folder, Say("Показать в папке", "Show in folder"), look.Ground, look.Outline,
                sheet.ShowFolder, look, OutlineWidth),
            Choice(ShareSheetControls.Cancel, Say("Отмена", "Cancel"), look.Ground, look.Link, sheet.Cancel, look));
        panel.With(new Picture { Color = look.Ground, Radius = look.Radius })
            .With(new ColumnLayout { Padding = Margin, Gap = Gap });
        sheet.Panel = panel.Rect;
        sheet.Panel.AnchorMax = Vector2.UnitX;
        sheet.Panel.Pivot = new Vector2(0.5f, 0);
        // As far from the screen's sides and foot as the app's dialogs are.
        sheet.Panel.SizeDelta = new Vector2(-2 * Margin, 0);
        panel.With(new SizeFitter());

        var backdrop = UiRect.Create("Backdrop").With(new Picture { Color = new Color(0, 0, 0, 0.55f) });
        backdrop.Add(new Button { ShowsPress = false }).Clicked.Add(sheet.Cancel);
        var stand = UiRect.Create("Stand", panel);
        // The gap at the foot belongs to the stand, because ShareSheet.Reveal overwrites the
        // panel's own AnchoredPosition at each step of a slide and would wipe out a margin kept
        // there.
        stand.Rect.OffsetMin = new Vector2(0, Margin);
        // The backdrop comes before the stand, to lie behind it. The sheet is attached last, once
        // Shade and Panel are set, since its OnEnabled starts a slide that uses both.
        return UiRect.Create("ShareSheet", backdrop, stand)
            .With(new UiCanvas { Order = AboveTheApp })
            .With(sheet.Shade = new OpacityGroup { Opacity = 0 })
            .With(sheet);
    }

    private static SceneObject Preview(Action<Picture> fill, float radius)
    {
        var picture = UiRect.Create("Preview").Add(new Picture { Fit = PictureFit.Contain, Radius = radius });
        picture.Rect.FixedHeight = PreviewHeight;
        // The picture must already sit on its object here: a video's fill adds a player to the
        // picture's Owner, while a photo's only sets the texture.
        fill(picture);
        return picture;
    }

    private static SceneObject Choice(
        string name, string caption, Color fill, Color ink, Action chosen, ShareSheetLook look, float border = 0)
    {
        var label = Text(caption, 42, FontWeight.SemiBold, ink);
        // A border above 0 adds an outline in the caption's colour. It takes no pointer, so that
        // taps on it still reach the button.
        var choice = border > 0
            ? UiRect.Create(name, label, UiRect.Create("Outline")
                .With(new Picture { Color = ink, Radius = look.Radius, Border = border, TakesPointer = false }))
            : UiRect.Create(name, label);
        choice.With(new Picture { Color = fill, Radius = look.Radius });
        choice.Rect.FixedHeight = ButtonHeight;
        choice.Add<Button>().Clicked.Add(chosen);
        return choice;
    }

    private static SceneObject Text(string text, float size, FontWeight weight, Color color) => UiRect.Create("Text")
        .With(new Label { Text = text, FontSize = size, Weight = weight, Color = color, Alignment = Anchor.MiddleCenter });

    /// <summary>
    /// Any language other than exactly "ru" gets the English text.
    /// </summary>
    private static string Say(string russian, string english) => DeviceInfo.Language == "ru" ? russian : english;
}
