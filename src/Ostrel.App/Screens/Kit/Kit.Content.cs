using Ostrel.App.Core;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Texts and pictures. A text with a term is filled from its screen's configuration.</summary>
public static partial class Kit
{
    /// <summary>One large number.</summary>
    public static Label Figure(string? term = null) => Text(term, 108, FontWeight.Bold, Look.Indigo);

    public static Label Title(string? term = null) => Text(term, 66, FontWeight.Bold, Look.Ink);

    public static Label Heading(string? term = null) => Text(term, 51, FontWeight.SemiBold, Look.Ink);

    public static Label Strong(string? term = null) => Text(term, 42, FontWeight.SemiBold, Look.Ink);

    public static Label Body(string? term = null) => Text(term, 42, FontWeight.Regular, Look.Ink, lineSpacing: 1.14f);

    public static Label Caption(string? term = null) => Text(term, 36, FontWeight.Regular, Look.Muted, lineSpacing: 1.1f);

    public static Label Small(string? term = null) => Text(term, 30, FontWeight.Medium, Look.Muted);

    public static Icon Icon(char glyph = Glyph.None, Color? color = null, float size = Size.Icon) =>
        UiRect.Create(nameof(Icon)).Sized(size, size).Add(new Icon { Glyph = glyph, Color = color ?? Look.Indigo });

    /// <summary>A plain shape. It stops the pointer.</summary>
    public static Picture Fill(Color color, float radius = 0) =>
        UiRect.Create(nameof(Fill)).Add(new Picture { Color = color, Radius = radius });

    public static Picture Outline(Color color, float radius = Size.Radius, float width = 3) =>
        UiRect.Create(nameof(Outline)).Filling()
            .Add(new Picture { Color = color, Radius = radius, Border = width, TakesPointer = false });

    /// <summary>A colour that runs from top to bottom; it keeps white text readable on a picture.</summary>
    public static Picture Shade(Color top, Color bottom) =>
        UiRect.Create(nameof(Shade)).Add(new Picture { Color = top, BottomColor = bottom, TakesPointer = false });

    public static Picture Divider() => Fill(Look.Line).Named(nameof(Divider)).Tall(Size.Hairline);

    public static Picture Image(Texture? texture = null, PictureFit fit = PictureFit.Contain, float radius = 0) =>
        UiRect.Create(nameof(Image)).Add(new Picture { Texture = texture, Fit = fit, Radius = radius, TakesPointer = false });

    /// <summary>A picture that loads from an address or a file and covers its rectangle.</summary>
    public static UI_Image_Preloader Photo(float radius = 0) =>
        Image(radius: radius).Named(nameof(Photo)).Owner.With(new UI_Image_AutoScale()).Add<UI_Image_Preloader>();

    /// <summary>A glyph on a pale disc of its own colour.</summary>
    public static SceneObject Badge(char glyph, Color color, float size = 192) => Box(Icon(glyph, color).Filling(size * 0.23f))
        .Named(nameof(Badge)).Backed(Color.Lerp(Look.White, color, 0.13f), Picture.Round).Sized(size, size).Aligned(Align.Center);

    /// <summary>A glyph and a short text on a pill.</summary>
    public static SceneObject Chip(char glyph, Label text, Color? ground = null) =>
        Row(Size.Tight, glyph == Glyph.None ? [text.Lines(1)] : [Icon(glyph, text.Color, 42), text.Lines(1)])
            .Named(nameof(Chip)).Padded(new Insets(Size.Gap, Size.Tight)).Backed(ground ?? Look.Lilac, Picture.Round);

    /// <summary>The track of a progress bar; the caller keeps the <paramref name="bar"/> and sets its fill.</summary>
    public static SceneObject Progress(Picture bar, float height = Size.Gap)
    {
        (bar.Radius, bar.Fill) = (Picture.Round, 0);
        return Box(bar).Named(nameof(Progress)).Backed(Look.Lilac, Picture.Round).Tall(height);
    }

    public static SceneObject Spinner(Color color, float size = 120)
    {
        var arc = Outline(color, Picture.Round, size / 10).Named("Arc");
        (arc.FillKind, arc.Fill) = (FillKind.Radial, 0.3f);
        var turning = new StateMachine()
            .State("Turn", Clip.Of(0.9f, loops: true).Tween("Arc", Channel.RotationZ, 360, 0, Ease.Linear));
        return Box(Outline(color.WithAlpha(0.25f), Picture.Round, size / 10), arc)
            .Named(nameof(Spinner)).Sized(size, size).With(new Animator { Machine = turning });
    }

    /// <summary>What an empty list shows in place of its rows: why it is empty and what to do next.</summary>
    public static SceneObject Empty(char glyph, string titleTerm, string hintTerm) =>
        Column(Size.Gap, Badge(glyph, Look.Violet), Heading(titleTerm).Centered(), Body(hintTerm).Tinted(Look.Muted).Centered())
            .Named(DialogControls.EmptyNotice).Padded(Size.Margin).Along(Align.Center).Growing();

    private static Label Text(string? term, float size, FontWeight weight, Color color, float lineSpacing = 1)
    {
        var text = UiRect.Create(term ?? nameof(Text));
        if (term is not null)
            text.Add(new OstrelText { Tag = term });
        return text.Add(new Label { FontSize = size, Weight = weight, Color = color, LineSpacing = lineSpacing });
    }
}
