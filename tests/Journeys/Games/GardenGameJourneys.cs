/*
 * Plays the five games of the garden tour and a feeding demo, checking what the player sees and
 * what the games leave behind. AtGame opens a game by its stop number, and small helpers read the
 * stage for the outlined things, the hint's picture, a plant's look or the result bars. They do so
 * inside Ask, on the app's side. Finish closes a game and checks that its stop is done. Texts are
 * matched in the phone's language, so tests that look for English words start with the English
 * options.
 */
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Picture = Ostrel.Platform.Ui.Picture;

namespace Ostrel.Journeys;

public sealed class GardenGameJourneys
{
    private static readonly PhoneOptions English = new() { Language = "en" };

    [Fact]
    public async Task The_spice_house_judges_the_plants_under_the_lens_and_tells_the_story_of_a_right_one()
    {
        await using var phone = await Phone.AtGame(stop: 1, English);
        await phone.ChooseRegion(1);

        await phone.LookAtPlant("lemon");
        // Look and hint are compared together, since a plant under the lens changes both: the
        // lemon is foreign to region 1, the coffee belongs to it.
        Assert.Equal(("OutsideRegion", "4CUL_HINT_EN"), (await LookOf(phone, "lemon"), await Hint(phone)));
        await phone.LookAtPlant("coffee");
        Assert.Equal(("InRegion", "3CUL_HINT_EN"), (await LookOf(phone, "coffee"), await Hint(phone)));
        // The lens has moved on to the coffee, so the lemon must have dropped its verdict.
        Assert.Equal("Plain", await LookOf(phone, "lemon"));

        await phone.TapObject("coffee");
        await phone.WaitFor("mountain forest of Ethiopia");
        await phone.Tap("Find more");
        await phone.LookAtPlant("watermelon");
        await phone.TapObject("watermelon");
        await phone.WaitFor("Watermelons come from Africa");
        await Finish(phone, stop: 1);
    }

    [Fact]
    public async Task A_game_whose_archive_arrived_damaged_or_not_at_all_says_which_and_is_fetched_again_on_request()
    {
        const string damaged = "Файлы сцены повреждены";
        await using var phone = await Phone.SignedIn();
        await phone.StartTour("Капитанский сад");
        // This fault has no count, so the first new attempt also receives a damaged archive.
        phone.Fault("FileStorage", FaultKind.Garbage);
        await phone.WalkTo(stop: 5);
        await phone.WaitFor(damaged);
        await phone.Tap("Загрузить снова");
        // Both attempts show the same message, so only the second log line proves that the archive
        // was fetched and read again.
        await phone.WaitUntil(() => phone.Log.Count(line => line.Text.Contains("cannot be read")) == 2);

        await phone.WaitFor(damaged);
        // Now the archive fails to arrive at all, which has a message of its own and must replace
        // the one about damage.
        phone.Fault("FileStorage", times: 1);
        await phone.Tap("Загрузить снова");
        await phone.WaitFor("Файлы не загрузились");
        Assert.False(await phone.Sees(damaged));

        phone.ClearFaults();
        await phone.Tap("Загрузить снова");
        await phone.WaitFor($"#{GameArchiveControls.GameCanvas}");
        Assert.NotNull(await phone.Ask(() => Stage.Find<ZoruzuRuziController>()?.Owner.Name));
    }

    [Fact]
    public async Task The_memory_walk_pages_through_photos_and_plays_a_film()
    {
        await using var phone = await Phone.AtGame(stop: 2);
        await phone.OpenSphere(1);
        await phone.WaitFor("Маяк на мысу");
        await phone.Tap($"#{GameArchiveControls.NextButton}");
        await phone.WaitFor("Марта не проспала ни разу");
        // The bar's button is hidden while a sphere is open; it is waited for again once the last
        // sphere is closed.
        Assert.False(await phone.Sees($"#{BarControls.RightButton}"));
        await phone.Tap("Закрыть");

        await phone.OpenSphere(6);
        await phone.Tap($"#{GameArchiveControls.PlayButton}");
        await WatchFilm(phone);
        await phone.Tap($"#{GameArchiveControls.PauseButton}");
        var paused = await FilmPosition(phone);
        // A second passes with the film paused, and its position has to stay exactly the same.
        await phone.Pass(1);
        Assert.Equal(paused, await FilmPosition(phone));
        await phone.Tap($"#{GameArchiveControls.ReplayButton}");
        Assert.InRange(await FilmPosition(phone), 0, 1);
        await phone.Tap("Закрыть");

        await phone.WaitFor($"#{BarControls.RightButton}");
        await Finish(phone, stop: 2);
    }

    [Fact]
    public async Task The_maze_ignores_other_objects_and_its_card_matches_the_path_taken()
    {
        await using var phone = await Phone.AtGame(stop: 3, English);
        // Puts a tappable object with a collider in the maze that is no part of the game; tapping
        // it must not count as a choice.
        await phone.Do(() => Stage.Add(new SceneObject("Bystander").At(0, 0.9f, 3).Scaled(0.3f).With(new SphereCollider())));
        await phone.TapObject("Bystander");

        // Each digit is the branch taken at one fork, and five forks lead to a card. "21" and then
        // "222" make the path 21222, which ends at the fox, while 11111 ends at the tenor.
        await phone.TakeForks("21");
        await phone.WaitFor("Wild");
        Assert.True(await phone.Sees($"{GameArchiveControls.Indicator(1)}/{GameArchiveControls.Completed}"));
        // Two forks into the path the first indicator is complete and the second is not.
        Assert.False(await phone.Sees($"{GameArchiveControls.Indicator(2)}/{GameArchiveControls.Completed}"));
        await phone.TakeForks("222");
        Assert.Equal("Fox", await phone.TextOf($"#{GameArchiveControls.ResultName}"));

        await phone.Tap("Play again");
        // A new game has to offer both branches of the first fork again.
        await phone.WaitFor("Human");
        await phone.WaitFor("Animal");
        await phone.TakeForks("11111");
        Assert.Equal("Bruno the tenor", await phone.TextOf($"#{GameArchiveControls.ResultName}"));
        await Finish(phone, stop: 3);
    }

    [Fact]
    public async Task The_workshop_drops_an_odd_pick_shows_the_invention_and_leaves_nothing_behind()
    {
        await using var phone = await Phone.AtGame(stop: 4, English);
        await phone.PickThings("wheel,pan,ball");
        // The coal is a fourth pick that is selected directly on the object. Of the four things
        // only the pan and the wheel keep their outline, and the lever then completes the steam
        // engine with them.
        await phone.Do(() => Stage.Find("coal")!.Require<Selectable>().Select());
        await phone.Pass(2.5f);
        Assert.Equal(("pan wheel", "4CRE_HINT_EN"), (await Outlined(phone), await Hint(phone)));

        var vibrations = (await phone.Signs()).Vibrations;
        await phone.PickThings("lever");
        await phone.WaitFor("The steam engine");
        // The completing pick may shake the phone once and no more.
        Assert.Equal(vibrations + 1, (await phone.Signs()).Vibrations);
        await phone.Tap("More details");
        await phone.WaitFor($"#{GameArchiveControls.ResultDescription}");
        // The details take the place of the picture; they are not shown beside it.
        Assert.False(await phone.Sees($"#{GameArchiveControls.ResultImage}"));
        await phone.Tap("Play again");

        await phone.PickThings("wheel,ball,coal");
        await phone.Pass(2.5f);
        // These three share no invention, so nothing stays outlined and the hint goes back to an
        // earlier one.
        Assert.Equal(("", "2CRE_HINT_EN"), (await Outlined(phone), await Hint(phone)));
        await phone.PickThings("ball,basket,wall");
        await phone.WaitFor("Basketball");
        Assert.True(await phone.Sees($"#{GameArchiveControls.ResultImage}"));

        // The scene is held open, so that only the game itself can have removed its things.
        await phone.Do(() => Stage.Find<VorivuvaDudoController>()!.Owner.Parent!.Destroy());
        await phone.Pass(0.1f);
        // The sum is zero only when both kinds of leftovers are gone.
        Assert.Equal(0, await phone.Ask(() => Stage.FindAll<SelectedItem>().Count() + Stage.FindAll<Rotator>().Count()));
    }

    [Fact]
    public async Task An_invention_completes_its_stop()
    {
        await using var phone = await Phone.AtGame(stop: 4);
        await phone.PickThings("computer,node,button");
        await Finish(phone, stop: 4);
    }

    [Fact]
    public async Task The_emotion_board_marks_the_answers_counts_earlier_games_and_opens_without_the_server()
    {
        await using var phone = await Phone.AtGame(stop: 5, English);
        await phone.Feel(GameArchiveControls.Angry);
        await phone.Feel(GameArchiveControls.Love, times: 15);
        await phone.WaitFor("A big heart");
        // Finds, for each level, the position of the bar that carries the player's mark. Angry is
        // at 4 and Love at 1, so one Angry and fifteen Loves give a 4 followed by fifteen 1s.
        var marks = await phone.Ask(() => Bars().Select(bars => bars.FindIndex(bar => bar.Child(GameArchiveControls.YourMark)!.Active)).ToList());
        Assert.Equal([4, .. Enumerable.Repeat(1, 15)], marks);
        var firstShare = await LoveShare(phone);

        await phone.Tap("Play again");
        await phone.Feel(GameArchiveControls.Angry);
        await phone.Feel(GameArchiveControls.Love, times: 15);
        // The shares are read only after the loading screen has gone, as the bars are not filled
        // before.
        await phone.WaitUntilGone($"#{GameArchiveControls.LoadScreen}");
        // The same answers again must raise Love's share, because the first game now counts among
        // the earlier ones.
        Assert.True(await LoveShare(phone) > firstShare);

        await phone.Tap("Play again");
        // Both functions are down, so the result still gets its name but the bars stay at zero.
        phone.Fault("dedeviridude2020-RazEzor");
        phone.Fault("dedeviridude2020-RazEzorResults");
        await phone.Feel(GameArchiveControls.Scary, times: 16);
        await phone.WaitFor("did not load");
        Assert.Equal(("A lookout", 0), (await phone.TextOf($"#{GameArchiveControls.ResultName}"), await LoveShare(phone)));
        await phone.Tap($"#{GameArchiveControls.ExitGameButton}");
        await phone.WaitForTourMap();
    }

    [Fact]
    public async Task A_face_let_go_early_returns_to_its_row_and_a_level_takes_one_answer()
    {
        await using var phone = await Phone.AtGame(stop: 5);
        var place = await phone.FindObject($"#{GameArchiveControls.Happy}");
        // The face is let go after 200 each way, short of an answer, and has to be back within 1
        // of where it was.
        await phone.Drag(place, place + new Vector2(200, -200));
        Assert.InRange(Vector2.Distance(place, await phone.FindObject($"#{GameArchiveControls.Happy}")), 0, 1);

        await phone.Do(() =>
        {
            var game = Stage.Find<ZoruzuRuziController>()!;
            // Adds each face to the same level at once. Only one may count, so the counter moves
            // from the first level to the second and no further.
            game.motionIcons.ForEach(game.AddMotion);
        });
        await phone.Pass(3);
        Assert.Equal("2 / 16", await phone.TextOf($"#{GameArchiveControls.Counter}"));
    }

    [Fact]
    public async Task The_dog_barks_at_fruit_sniffs_at_cheese_and_eats_both()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenFeedingDemo();
        foreach (var (food, motion) in new[] { ("Banana", "Roar"), ("Cheese", "IdleSnuff") })
        {
            await phone.DragObject($"#{food}", onto: $"#{GameArchiveControls.Mouth}");
            Assert.Equal(motion, await phone.Ask(() => Stage.Find("Dog")!.Require<Animator>().StateName));
            // The food must be gone whichever way the dog greeted it.
            Assert.True(await phone.Ask(() => Stage.Find(food) is null));
        }
    }

    /// <summary>
    /// Sorted by name, so the order of the picks does not matter to the comparison.
    /// </summary>
    private static Task<string> Outlined(Phone phone) => phone.Ask(() =>
        string.Join(' ', Stage.FindAll<Outline>().Where(outline => outline.Enabled).Select(item => item.Owner.Name).Order()));

    /// <summary>
    /// Evaluated only when enumerated, so a caller has to use up the result inside Ask, while it is
    /// still on the app's side.
    /// </summary>
    private static IEnumerable<List<SceneObject>> Bars() =>
        Stage.Find<ResultPanelController>()!.LevelPanels.Select(panel => panel.Child(GameArchiveControls.Motions)!.Children.ToList());

    /// <summary>
    /// Adds up the second bar, which is Love, over the levels, so the result can be greater than 1.
    /// </summary>
    private static Task<float> LoveShare(Phone phone) => phone.Ask(() => Bars().Sum(bars => bars[1].Require<Picture>().Fill));

    /// <summary>
    /// Single also checks that exactly one look is active; none or two would fail the test.
    /// </summary>
    private static Task<string> LookOf(Phone phone, string plant) =>
        phone.Ask(() => Stage.Find(plant)!.Require<IngridientController>().LookObjects.Single(look => look!.Active)!.Name);

    private static Task<string> Hint(Phone phone) => phone.Ask(() => Stage.Find<HintPanelController>()!.Hint.Texture!.Name);

    private static Task WatchFilm(Phone phone) => phone.Do(() =>
    {
        // Holds the stepped clock to real time, so that the decoder keeps up.
        using var realTime = BackgroundWork.Begin();
        // Waits until the film is past its first second, has delivered several frames and is shown
        // by its renderer, so a clock that runs without a picture is not enough.
        var film = Stage.Find<VideoPlayer>()!;
        Driver.Until(
            () => film is { Position: > 1, Texture.Version: > 2 } && film.Require<MeshRenderer>().Enabled, "the film to move");
    });

    private static Task<double> FilmPosition(Phone phone) => phone.Ask(() => Stage.Find<VideoPlayer>()!.Position);

    private static async Task Finish(Phone phone, int stop)
    {
        await phone.Tap($"#{GameArchiveControls.ExitGameButton}");
        await phone.WaitForTourMap();
        // Stops are numbered from one, but the states are stored from index zero.
        Assert.Equal(1, await phone.Ask(() => MainData.playerData.LocationState[stop - 1]));
        Assert.DoesNotContain(phone.Errors(), line => $"{line}".Contains("Exception"));
    }
}
