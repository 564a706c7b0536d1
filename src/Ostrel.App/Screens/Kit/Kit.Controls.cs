using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Screens;

/// <summary>Controls. In a template, <c>onTap</c> must be a method of one of its components, not a lambda.</summary>
public static partial class Kit
{
    private static Insets RoomForCaret => new(8, 0, 0, 0);

    public static OstrelButton Button(string? term = null, Action? onTap = null)
    {
        var button = new OstrelButton { Tag = term ?? "", ButtonText = Strong(), Stroke = Outline(Look.Gold) };
        var body = ButtonBody(button.ButtonText).With(button.Stroke).Backed(Look.Gold).Named(term ?? nameof(Button)).OnTap(onTap);
        body.Require<Button>().InactiveOpacity = 1;
        button.Fill = body.Require<Picture>();
        return body.Add(button);
    }

    public static OstrelButton SecondaryButton(string? term = null, Action? onTap = null)
    {
        var button = Button(term, onTap);
        button.Status = ButtonStatus.Additional;
        return button;
    }

    /// <summary>A button with its own text and colours, for where there may be no configuration.</summary>
    public static SceneObject PlainButton(string text, Color ground, Color ink, Action? onTap) =>
        ButtonBody(Strong().Saying(text).Tinted(ink)).Named(text).Backed(ground).OnTap(onTap);

    /// <summary>A tappable line of text.</summary>
    public static Button Link(string term, Action? onTap = null) =>
        ButtonBody(Strong(term).Tinted(Look.Violet)).Named(term).OnTap(onTap).Require<Button>();

    /// <summary>A round button with a glyph: raised and white unless a ground is given.</summary>
    public static Button IconButton(
        char glyph, Action? onTap = null, Color? ground = null, Color? ink = null, float size = Size.Tap) =>
        Box(Icon(glyph, ink).Filling(size / 4)).Named(nameof(IconButton)).Sized(size, size)
            .Backed(ground ?? Look.White, Picture.Round, ground is null ? Size.Shadow : 0).OnTap(onTap).Require<Button>();

    /// <summary>The shape that all text buttons have: a centred label in a row that is at least a finger high.</summary>
    public static SceneObject ButtonBody(Label label) =>
        Row(0, label.Centered()).Along(Align.Center).Padded(new Insets(36, Size.Gap)).AtLeast(Size.Tap);

    /// <summary>An input with its placeholder term, an error line beneath it and, if given, something at its right end.</summary>
    public static UI_InputField_ErrorHandler Input(
        string? term = null, InputKind kind = InputKind.Standard, Action? onSubmit = null,
        SceneObject? trailing = null, int lines = 1)
    {
        var anchor = lines > 1 ? Anchor.UpperLeft : Anchor.MiddleLeft;
        var input = new TextInput
        {
            Kind = kind,
            IsMultiline = lines > 1,
            Value = Body().Set(anchor),
            Placeholder = Body().Set(anchor).Lines(lines),
        };
        var field = new UI_InputField_ErrorHandler
        {
            Tag = term ?? "",
            TrackedFeild = input,
            Border = Outline(Look.Line),
            ErrorObjectTextComponent = Caption().Tinted(Look.Bad).Named("Error").Hidden(),
        };
        var texts = Box(input.Placeholder.Filling(RoomForCaret), input.Value).Tall(lines * 60).Growing();
        var box = Row(Size.Gap, trailing is null ? [texts, field.Border] : [texts, trailing, field.Border])
            .Named("Field").Padded(new Insets(36, 0)).Tall(Size.Tap + (lines - 1) * 60).Backed(Look.White).With(input);
        field.BGImage = box.Require<Picture>();
        input.Changed.Bind(field.ClearError);
        if (onSubmit is not null)
            input.Submitted.Bind(onSubmit);
        return Column(Size.Tight, box, field.ErrorObjectTextComponent).Named(term ?? nameof(Input)).Add(field);
    }

    public static Toggle Switch()
    {
        var toggle = new Toggle
        {
            OnLook = Track(Look.Indigo, Anchor.MiddleRight).Hidden(),
            OffLook = Track(Look.Line, Anchor.MiddleLeft),
        };
        return Box(toggle.OffLook, toggle.OnLook).Named(nameof(Switch)).Sized(Size.Tap, Size.Tap).Add(toggle);

        static SceneObject Track(Color color, Anchor side) =>
            Box(Fill(Look.White, Picture.Round).At(side, 6, 0, 66, 66)).Backed(color, Picture.Round).Filling(new Insets(0, 27));
    }

    public static Slider Slider(Color? track = null)
    {
        var slider = new Slider
        {
            FillArea = Fill(Look.Gold, Picture.Round),
            Handle = Fill(Look.Gold, Picture.Round).At(Anchor.MiddleCenter, width: 48, height: 48),
        };
        var rail = Box(slider.FillArea, slider.Handle).Backed(track ?? Look.Lilac, Picture.Round).Filling(new Insets(0, 60));
        return Box(rail).Named(nameof(Slider)).Tall(Size.Tap).Add(slider);
    }
}
