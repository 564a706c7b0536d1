/*
 * Takes the phone from the catalogue to a running tour. StartTour relies on OpenTour, which finds
 * the tour by its name and clears the tutorial off the overview, so that the start button can take
 * the next tap. AnswerQuiz stands apart and works on a quiz that the app is about to show.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("Opens the overview of the tour with this name from the catalogue.")]
    public async Task OpenTour(string name)
    {
        await WaitForScreen(UI_ShopFiller.Tag);
        await Tap(name);
        await WaitForScreen(UI_OverviewFilling.Tag);
        if (await Ask(() => MainData.user.isLoggedIn && !MainData.playerData.wasTrained.Contains(OverviewScreen.TutorialName)))
        {
            // For a signed-in user without this training the canvas may come up later than the
            // screen. Without this wait the loop below could find no tutorial and return too
            // early.
            await WaitInApp(() => Tut_Actiivate.Instance!.TutCanvas.Active);
        }

        await TapThroughTutorial();
    }

    /// <summary>Answers the quiz that is shown, one answer a question.</summary>
    public async Task AnswerQuiz(params string[] answers)
    {
        await WaitForScreen(QuizController.Tag);
        foreach (var answer in answers)
        {
            // Each answer takes three taps, its text and then Submit twice, so two answers make
            // six.
            await Tap(answer);
            await Tap($"#{TourControls.Submit}");
            await Tap($"#{TourControls.Submit}");
        }
    }

    [Command("Taps through the steps of the tutorial that is shown, if one is.")]
    public async Task TapThroughTutorial()
    {
        // A missing instance compares as not true, so with no tutorial the loop ends without a
        // tap.
        while (await Ask(() => Tut_Actiivate.Instance?.TutCanvas.Active == true))
        {
            await Pass(0.1f);
            await Tap(Viewport.Centre);
            await Pass(0.1f);
        }
    }

    [Command("Opens the tour with this name from the catalogue, starts it and waits for the tour scene.")]
    public async Task StartTour(string name)
    {
        await OpenTour(name);
        await Tap($"#{TourControls.Start}");
        await WaitForScreen(SceneNames.Tour);
    }
}
