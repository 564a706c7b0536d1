/*
 * Starts a tour to photograph its scoring screen, then loads a scene holding only the quiz screen,
 * chooses two answers and submits them. The tour has to come first, because the quiz is taken from
 * the locations it leaves in MainData.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>The scoring screen, and on a scene of its own a quiz with several right answers.</summary>
public sealed class QuizWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.StartTour("Капитанский сад|Captain’s Garden");
        await Phone.Settle();
        await Phone.TapThroughTutorial();
        await Phone.OpenTourTab(ScoringScreen.Tag);
        await Screen(ScoringScreen.Tag);

        await Phone.Do(OpenQuiz);
        await Screen(QuizController.Tag);
        await Phone.Tap($"#{TourControls.Answer}@1");
        await Phone.Tap($"#{TourControls.Answer}@2");
        await Shot("Quiz-chosen");
        await Phone.Tap($"#{TourControls.Submit}");
        await Shot("Quiz-verdict");
    }

    private static void OpenQuiz()
    {
        Stage.Register(nameof(QuizWalk), () => [ScreenScene.Build([], QuizLayout.Build())]);
        Stage.Load(nameof(QuizWalk));
        // The screen can be changed to only once the loaded scene has it.
        Driver.Until(() => ScreensController.HasScreen(QuizController.Tag), "the quiz scene");
        // The first quiz step of the last location; it is set before the screen is changed to, so
        // that the screen has a quiz to show.
        QuizController.CurrentQuiz = MainData.Locations[^1].arScenario.GetStepList().OfType<QuizStep>().First().quiz;
        ScreensController.ChangeMainScreen(QuizController.Tag, AnimationJoint.normal, 0);
    }
}
