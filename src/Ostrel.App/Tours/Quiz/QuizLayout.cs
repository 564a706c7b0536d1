using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using static Ostrel.App.Tours.AnswerButtonController;

namespace Ostrel.App.Tours;

public static class QuizLayout
{
    private const float CircleSize = 84;
    private const float ChosenRing = 6;

    /// <summary>Room for a question or its explanation, so that the answers don't jump when one replaces the other.</summary>
    private const float QuestionHeight = 330;

    /// <summary>
    /// Opaque, and a shade lighter than the strip under the top bar: the camera's view that the quiz covers would change
    /// no pixel of it, so nothing that moves there draws a frame.
    /// </summary>
    private static Color Backdrop => Color.Lerp(Look.Ink, Look.White, 0.06f);

    public static SceneObject Build() => Kit.Screen<QuizController>(quiz =>
    {
        quiz.AnswerTemplate = Answer();
        quiz.Counter = Kit.Wrap(Size.Tight).Along(Align.Center).Named("Dots")
            .Add(new QuestionCounterController { DotTemplate = Kit.Fill(Look.Ink, Picture.Round).Sized(Size.Gap, Size.Gap) });
        var page = Kit.Column(0,
            Kit.Scroll(Kit.Page(
                Kit.Card(quiz.Counter, quiz.AnswerText = Kit.Heading().Centered().Named(TourControls.Question).AtLeast(QuestionHeight)),
                Kit.Gap(0),
                quiz.AnswersHolder = Kit.Column(Size.Gap).Named("Answers"))),
            Kit.Page(quiz.SubmitButton = Kit.Button(onTap: quiz.Submit).Named(TourControls.Submit)))
            .Padded(new Insets(0, Size.TopBar, 0, 0)).Backed(Backdrop, radius: 0);
        return Kit.Box(page, Kit.Fill(Look.Ink).Named("Strip").AtTop(Size.TopBar).Owner);
    }, Ground.Clear);

    private static SceneObject Answer() => Kit.Part<AnswerButtonController>(TourControls.Answer, answer => Kit.Row(30,
            answer.Background = Kit.Outline(BackgroundPassive),
            answer.Chosen = Kit.Outline(Look.Gold, width: ChosenRing).Hidden(),
            Kit.Box(
                answer.Circle = Kit.Outline(CirclePassive, Picture.Round),
                answer.Circle_Text = Kit.Strong().Tinted(Circle_TextPassive).Centered(),
                answer.Circle_InnerCircle = Kit.Fill(Circle_InnerCirclePassive, Picture.Round).Filling(Size.Gap).Hidden(),
                answer.Circle_Icon = Kit.Icon().Filling(15).Hidden()).Sized(CircleSize, CircleSize),
            answer.AnswerText = Kit.Strong().Tinted(AnswerTextPassive).Growing())
        .Padded(36).OnTap(answer.SelectAnswer));
}
