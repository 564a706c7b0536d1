/*
 * Builds the widget trees of the shared dialogs, the toast and the loading cover. Each public
 * method has Kit.Part hand it a controller, and stores the widgets in the controller's properties
 * while placing them in the tree. The controllers later change those same widgets, so a property
 * left out here would stay null. The trees differ in their layer and in who hides them at first.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Screens;

public static class DialogsLayout
{
    /// <summary>
    /// Both outcomes are built into one box: a badge and a button for each, with both buttons
    /// running the same click handler.
    /// </summary>
    public static SceneObject Result() => Kit.Part<UI_Massage_PassFailed>("PassFailed", box => Kit.Dialog(Layer.Result,
        box.SuccessImage = Kit.Badge(Glyph.Check, Look.Good).Named("SuccessImage"),
        box.FailImage = Kit.Badge(Glyph.Warning, Look.Bad).Named("FailImage"),
        box.WiFiFail = Kit.Badge(Glyph.Offline, Look.Indigo).Named(DialogControls.WiFiFail),
        box.Title = Kit.Heading().Centered(),
        box.Body = Kit.Body().Tinted(Look.Muted).Centered(),
        Kit.Gap(0),
        box.SuccessButton = Kit.PlainButton("OK", Look.Gold, Look.Ink, box.ClickOkButton).Named(DialogControls.SuccessButton),
        box.FailButton = Kit.PlainButton("OK", Look.Gold, Look.Ink, box.ClickOkButton).Named(DialogControls.FailButton)));

    /// <summary>The question has the illustrated dialog's shape: picture, question, its second line, then the buttons.</summary>
    public static SceneObject Question() => Kit.Part<QuestionController>("Question", box =>
    {
        (box.BlueColor, box.RedColor) = (Look.Indigo, Look.Bad);
        // An assignment yields its value, so each widget is stored in the controller and passed on
        // as a child in one step. The argument order is the order of the children.
        var dialog = Kit.Dialog(Layer.Dialog,
            box.Illustration = Illustration(),
            box.MainText = Kit.Heading().Centered(),
            box.SubText = Kit.Body().Tinted(Look.Muted).Centered(),
            Kit.Gap(0),
            box.LeftButtonGround = Answer(DialogControls.QuestionLeft, box.LeftButtonText = Kit.Strong(), box.LeftClick),
            box.RightButtonGround = Answer(DialogControls.QuestionRight, box.RightButtonText = Kit.Strong(), box.RightClick));
        // A tap on the dialog's first child closes the question without an answer. The index
        // relies on the order in which Kit.Dialog adds its children.
        dialog.Children[0].OnTap(box.WithoutRespond).Require<Button>().ShowsPress = false;
        // Hidden here because QuestionController does not switch itself off at the start. Its
        // InScene search includes inactive objects and still finds it.
        return dialog.Hidden();
    });

    /// <summary>
    /// Not hidden here, unlike the question: ARPopUp registers itself in OnStart and then switches
    /// itself off.
    /// </summary>
    public static SceneObject Illustrated() => Kit.Part<ARPopUp>("ARPopUp", box => Kit.Dialog(Layer.Dialog,
        box.Preloader = Illustration(),
        box.Title = Kit.Heading().Centered(),
        box.Description = Kit.Body().Tinted(Look.Muted).Centered(),
        Kit.Gap(0),
        box.FirstButton = Kit.Button(onTap: box.FirstButtonClick).Named(DialogControls.FirstButton),
        box.SecondButton = Kit.SecondaryButton(onTap: box.SecondButtonClick).Named(DialogControls.SecondButton)));

    /// <summary>The good or bad colour is the disc behind the glyph: white text on either would be hard to read.</summary>
    public static SceneObject Toast() => Kit.Part<OstrelNotificationController>("Toast", toast => Kit.Row(Size.Gap,
        Kit.Box(toast.Background = Kit.Fill(Look.Good, Picture.Round), toast.Icon = Kit.Icon(color: Look.White).Filling(18))
            .Sized(96, 96),
        toast.NotificationText = Kit.Strong().Tinted(Look.White).Growing()))
        .Padded(36).Backed(Look.Ink).AtTop(margin: new Insets(Size.Margin, Size.TopBar + Size.Gap))
        .OnLayer(Layer.Toast).Animated(Motions.Drop).Untouchable();

    public static SceneObject Loading() => Kit.Part<UI_LoadingManager>("LoadingManager", manager => Kit.Box(
        manager.Loading = Kit.Part<UI_Loading_SetText>("Loading", overlay =>
        {
            var card = Kit.Column(Size.Margin,
                    Kit.Spinner(Look.Gold, 96).Aligned(Align.Center),
                    overlay.LoadingText = Kit.Strong().Tinted(Look.White).Centered().Hidden())
                .Along(Align.Center).Padded(36).Backed(Look.Ink, Picture.Round);
            // Backed has to come first in the chain above, since it makes sure that the card has
            // the Picture required here.
            overlay.Card = card.Require<Picture>();
            return Kit.Column(0, card).Along(Align.Center).Padded(Size.Tap).Backed(Color.Clear, radius: 0)
                .With(new UI_Loading_BlockScreen());
        })))
        .OnLayer(Layer.Loading);

    /// <summary>
    /// Half as wide again as it is tall: a width of 600 gives a height of 400.
    /// </summary>
    private static UI_Image_Preloader Illustration() => Kit.Photo(Size.Radius).Proportioned(1.5f);

    /// <summary>
    /// Returns the button's ground so that the controller can recolour it. The gold is only a
    /// starting colour, as Emphasise sets both grounds for each question.
    /// </summary>
    private static Picture Answer(string name, Label label, Action click) =>
        Kit.ButtonBody(label).Backed(Look.Gold).Named(name).OnTap(click).Require<Picture>();
}
