/*
 * Takes the quiz screen through several quizzes in a row, and checks the sums on the scoring
 * screen. QuizRelay plays the host: it puts a quiz into the shared QuizController.CurrentQuiz,
 * opens the screen, and in CompleteQuiz notes the result and hands over the next quiz. The test
 * taps answers by their text and reads how they look through States and Marks.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using static Ostrel.App.Tours.AnswerButtonState;

namespace Ostrel.Journeys;

public sealed class QuizJourneys
{
    private const string Submit = $"#{TourControls.Submit}";

    [Fact]
    public async Task Quizzes_in_a_row_each_start_at_their_first_question_and_complete_once()
    {
        await using var phone = await Phone.SignedIn();
        await phone.Do(QuizRelay.Open);
        await phone.WaitForScreen("Quiz");

        // Nothing has been chosen at this point, and the first question must still be waiting for
        // its answers after the tap.
        await phone.Tap(Submit);
        await phone.Tap("Корица");
        await phone.Tap("Гвоздика");
        // This question takes several answers, so the second tap adds to the first, and the marks
        // are check boxes.
        Assert.Equal([selected, passive, passive, selected], await States(phone));
        Assert.Equal([(true, true), (true, false), (true, false), (true, true)], await Marks(phone));
        await phone.Tap(Submit);
        // A tap after the submit must change nothing: the tapped answer stays passive, while the
        // two chosen before are judged right and wrong.
        await phone.Tap("Имбирь");
        Assert.Equal([right, passive, passive, wrong], await States(phone));
        Assert.StartsWith("Корица — это кора", await phone.TextOf($"#{TourControls.Question}"));
        await phone.Tap(Submit);

        await phone.Tap("Две");
        await phone.Tap("Три");
        // This question takes one answer, so "Три" replaces "Две", and the marks are not boxes.
        Assert.Equal([passive, passive, selected], await States(phone));
        Assert.Equal([(false, false), (false, false), (false, true)], await Marks(phone));
        await phone.Tap(Submit);
        // After a wrong choice the right answer is shown too, although it was not the one
        // submitted.
        Assert.Equal([passive, right, wrong], await States(phone));
        await phone.Tap(Submit);

        await phone.AnswerQuiz("Чайка", "Ни одной");
        await phone.Tap(Submit);
        // Four entries for four quizzes show that each completed once. The two empty quizzes and
        // the wrongly answered one give 0, and the last gives 2.
        Assert.Equal([0, 0, 0, 2], await phone.Ask(() => Stage.Find<QuizRelay>()!.Results));
    }

    [Fact]
    public async Task The_scoring_screen_adds_up_the_tours_points_and_names_the_rank_of_all_tours()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour("Старый город");
        await phone.Do(() =>
        {
            var steps = MainData.Locations[0].arScenario.GetStepList();
            MainData.playerData.SaveData!.scoring[1] = new()
            {
                [steps.First(step => step.contenttype == StepContentType.Collectable).id] = 10,
                [steps.First(step => step.contenttype == StepContentType.Education).id] = -3,
            };
            var game = MainData.Tours["4"].Locations[0].arScenario.GetStepList()
                .First(step => step.contenttype == StepContentType.Game);
            MainData.playerData.tourSave.Add(new TourSaveData { Id = "4", scoring = { [1] = new() { [game.id] = 40 } } });
        });

        await phone.Pass(1);
        await phone.Do(() => ScreensController.ChangeMainScreen("Scoring", AnimationJoint.normal, 0));
        await phone.WaitForScreen("Scoring");

        // The points below zero are not subtracted: 10 and -3 give a tour score of 10 and an
        // education score of 0. With the 40 from tour 4 the total is 10 + 40 = 50.
        Assert.Equal("10", await phone.TextOf($"#{TourControls.TourScore}"));
        Assert.StartsWith("0 / ", await phone.TextOf($"#{TourControls.EducationSection}"));
        Assert.Equal("Юнга", await phone.TextOf($"#{TourControls.Rank}"));
        Assert.StartsWith("50 из 149 очков. Следующее звание — \"", await phone.TextOf($"#{TourControls.UserPoints}"));
        // Together with the check above, this leaves the name of the next rank open but demands
        // the quotes around it.
        Assert.EndsWith("\"", await phone.TextOf($"#{TourControls.UserPoints}"));
        await phone.WaitInApp(() => !UI_LoadingManager.LoadingProcessing);
    }

    /// <summary>Whether each answer's mark is a check box, and whether it is ringed as chosen.</summary>
    private static Task<List<(bool Box, bool Ringed)>> Marks(Phone phone) => phone.Ask(() => Stage.Find<QuizController>()!.answers
        .Select(answer => (answer.Circle.Radius < Picture.Round, answer.Chosen.Owner.Active)).ToList());

    private static Task<List<AnswerButtonState>> States(Phone phone) =>
        phone.Ask(() => Stage.Find<QuizController>()!.answers.Select(answer => answer.State).ToList());

    /// <summary>A scene that hands the screen one quiz after another, as a scenario of quiz steps does.</summary>
    private sealed class QuizRelay : Component, IQuizHost
    {
        /// <summary>
        /// An empty quiz comes before each filled one, so both filled quizzes start right after one
        /// without questions.
        /// </summary>
        private readonly Queue<QuizManager> quizzes = new([new QuizManager(), QuizOf("4", 6), new QuizManager(), QuizOf("1", 1)]);

        public List<int> Results { get; } = [];

        public static void Open()
        {
            // The scene is loaded by its name, so it has to be registered first.
            Stage.Register(nameof(QuizRelay), () =>
                [ScreenScene.Build([], QuizLayout.Build()), new SceneObject(nameof(QuizRelay)).With(new QuizRelay())]);
            Stage.Load(nameof(QuizRelay));
        }

        public void CompleteQuiz()
        {
            // The result is read before AskNext, which puts another quiz into CurrentQuiz.
            Results.Add(QuizController.CurrentQuiz!.GetResult());
            AskNext();
        }

        protected override void OnStart() => After(Wait.NextFrame, AskNext);

        /// <summary>
        /// Stops are counted from one here. First throws if the stop has no quiz step.
        /// </summary>
        private static QuizManager QuizOf(string tour, int stop) =>
            MainData.Tours[tour].Locations[stop - 1].arScenario.GetStepList().OfType<QuizStep>().First().quiz;

        private void AskNext()
        {
            // With the queue empty, the last quiz stays current and Results is complete.
            if (!quizzes.TryDequeue(out var quiz))
                return;
            QuizController.CurrentQuiz = quiz;
            // The filled quizzes belong to the loaded tours and are not made anew, so they are
            // reset before the screen shows them.
            quiz.ResetQuiz();
            ScreensController.ChangeMainScreen("Quiz", AnimationJoint.normal, 0);
        }
    }
}
