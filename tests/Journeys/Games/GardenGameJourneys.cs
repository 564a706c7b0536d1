using Ostrel.App.Games;
using Ostrel.Platform.Media;
using Ostrel.Platform.Space;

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
        Assert.Equal(("OutsideRegion", "4CUL_HINT_EN"), (await LookOf(phone, "lemon"), await Hint(phone)));
        await phone.LookAtPlant("coffee");
        Assert.Equal(("InRegion", "3CUL_HINT_EN"), (await LookOf(phone, "coffee"), await Hint(phone)));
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
    public async Task The_memory_walk_pages_through_photos_and_plays_a_film()
    {
        await using var phone = await Phone.AtGame(stop: 2);
        await phone.OpenSphere(1);
        await phone.WaitFor("Маяк на мысу");
        await phone.Tap("#NextButton");
        await phone.WaitFor("Марта не проспала ни разу");
        Assert.False(await phone.Sees("#RightButton"));
        await phone.Tap("Закрыть");

        await phone.OpenSphere(6);
        await phone.Tap("#PlayButton");
        await WatchFilm(phone);
        await phone.Tap("#PauseButton");
        var paused = await FilmPosition(phone);
        await phone.Pass(1);
        Assert.Equal(paused, await FilmPosition(phone));
        await phone.Tap("#ReplayButton");
        Assert.InRange(await FilmPosition(phone), 0, 1);
        await phone.Tap("Закрыть");

        await phone.WaitFor("#RightButton");
        await Finish(phone, stop: 2);
    }

    [Fact]
    public async Task The_maze_ignores_other_objects_and_its_card_matches_the_path_taken()
    {
        await using var phone = await Phone.AtGame(stop: 3, English);
        await phone.Do(() => Stage.Add(new SceneObject("Bystander").At(0, 0.9f, 3).Scaled(0.3f).With(new SphereCollider())));
        await phone.TapObject("Bystander");

        await phone.TakeForks("21");
        await phone.WaitFor("Wild");
        Assert.True(await phone.Sees("Indicator1/Completed"));
        Assert.False(await phone.Sees("Indicator2/Completed"));
        await phone.TakeForks("222");
        Assert.Equal("Fox", await phone.TextOf("#ResultName"));

        await phone.Tap("Play again");
        await phone.WaitFor("Human");
        await phone.WaitFor("Animal");
        await phone.TakeForks("11111");
        Assert.Equal("Bruno the tenor", await phone.TextOf("#ResultName"));
        await Finish(phone, stop: 3);
    }

    private static Task<string> LookOf(Phone phone, string plant) =>
        phone.Ask(() => Stage.Find(plant)!.Require<IngridientController>().LookObjects.Single(look => look!.Active)!.Name);

    private static Task<string> Hint(Phone phone) => phone.Ask(() => Stage.Find<HintPanelController>()!.Hint.Texture!.Name);

    private static Task WatchFilm(Phone phone) => phone.Do(() =>
    {
        // Holds the stepped clock to real time, so that the decoder keeps up.
        using var realTime = BackgroundWork.Begin();
        var film = Stage.Find<VideoPlayer>()!;
        Driver.Until(
            () => film is { Position: > 1, Texture.Version: > 2 } && film.Require<MeshRenderer>().Enabled, "the film to move");
    });

    private static Task<double> FilmPosition(Phone phone) => phone.Ask(() => Stage.Find<VideoPlayer>()!.Position);

    private static async Task Finish(Phone phone, int stop)
    {
        await phone.Tap("#ExitGameButton");
        await phone.WaitForTourMap();
        Assert.Equal(1, await phone.Ask(() => MainData.playerData.LocationState[stop - 1]));
        Assert.DoesNotContain(phone.Errors(), line => $"{line}".Contains("Exception"));
    }
}
