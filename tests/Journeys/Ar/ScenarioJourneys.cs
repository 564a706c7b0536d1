/*
 * Plays whole stops and tours as a visitor would and checks the progress that is kept, along with
 * the cases of no GPS fix, a distant object and a cloud function that is down. PlayTownHall plays
 * the first stop of the old town with given quiz answers, and PlayTour plays a tour stop by stop.
 * Points reads the saved data for a comparison before and after. The helpers start at the tour's
 * own entry, so they also work after a Restart.
 */
using Ostrel.App.Ar;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Tours;
using Ostrel.Dev;

namespace Ostrel.Journeys;

public sealed class ScenarioJourneys
{
    [Fact]
    public async Task A_finished_stop_is_still_done_after_a_restart_and_a_worse_replay_lowers_nothing()
    {
        await using var phone = await Phone.SignedIn();
        await PlayTownHall(phone, "Чайка", "Ни одной");
        var points = await Points(phone);
        Assert.True((await phone.Signs()).Vibrations > 0);
        await phone.Settle();

        await phone.Restart();
        // The replay answers the first question differently, so a lower result is there to be
        // written over the better one.
        await PlayTownHall(phone, "Бургомистр", "Ни одной");

        // Compares the first four stops only: the replayed one stays done once, and its neighbours
        // stay untouched.
        Assert.Equal([1, 0, 0, 0], (await phone.Ask(() => TourProgress.LocationsStatus))[..4]);
        Assert.Equal([1, 0, 0, 0], (await phone.Ask(() => TourProgress.ArtefactStatus))[..4]);
        Assert.Equal(points, await Points(phone));
    }

    [Fact]
    public async Task Every_stop_of_the_old_town_can_be_played_and_its_artefacts_open_the_bonus_tour()
    {
        await using var phone = await Phone.SignedIn();
        await PlayTour(phone, "Старый город", stops: 6);
        Assert.Equal(6, await phone.Ask(() => TourProgress.ArtefactsGotten));

        // The bonus tour is started after a restart, so its opening has to follow from progress
        // that outlived the app's run.
        await phone.Restart();
        await PlayTour(phone, "Огни Вельмарры", stops: 3);
    }

    [Fact]
    public async Task Without_a_fix_the_scene_offers_one_more_try_and_then_returns_to_the_map()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour("Старый город");
        await phone.WalkTo(stop: 1);
        await phone.Gps(on: false);

        for (var answer = 0; answer < 2; answer++)
        {
            await phone.WaitFor("Не видим, где вы");
            await phone.Tap($"#{DialogControls.FirstButton}");
            // The dialog comes twice with the same words. Waiting for it to go makes the second
            // round answer the new one; the first answer buys another try, the second gives up.
            await phone.WaitUntilGone("Не видим, где вы");
        }

        await phone.WaitForTourMap();
        Assert.Equal(0, await phone.Ask(() => TourProgress.LocationsPassed));
    }

    [Fact]
    public async Task An_object_placed_by_gps_appears_only_once_the_visitor_has_come_near()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour("Старый город");
        await phone.WalkTo(stop: 2);
        await phone.WaitFor($"#{DialogControls.FirstButton}");
        // The visitor leaves after arriving at the stop, so the step begins 300 away from the
        // object's place.
        await phone.WalkBy(east: -300, north: 0);
        await phone.PlayStep();
        await phone.WaitFor("Идите по стрелке");
        Assert.False(await phone.Ask(() => ARControllerNew.InScene!.CreatedObject != null));

        await phone.WalkBy(east: 300, north: 0);
        await phone.WaitFor("Найдите сверкающий предмет");
    }

    [Fact]
    public async Task A_video_starts_from_its_beginning_when_the_start_function_is_down()
    {
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        // The tester mark is set before the sign-in.
        phone.Cloud.UserPool.SetTester(Phone.Email, true);
        await phone.SignIn();
        phone.Fault("zozirudorire2020-DodEveveZiver");
        await phone.StartTour("Новая набережная");
        await phone.WalkTo(stop: 1);

        // With no start time to be had, the clock must run from zero, so 00:01 is seen.
        await phone.WaitFor("00:01");
        Assert.True(phone.HasLogged("Start Time is -1"));
        await phone.WaitForStep(ScenarioStepType.Popup);
        await phone.Tap($"#{DialogControls.FirstButton}");
        await phone.WaitForTourMap();
        Assert.DoesNotContain(SceneNames.Ar, await phone.Screens());
    }

    /// <summary>
    /// The saved data is compared as one text, so a change in any written field shows up.
    /// </summary>
    private static Task<string> Points(Phone phone) => phone.Ask(() => JsonForm.Write(MainData.playerData.SaveData));

    private static async Task PlayTownHall(Phone phone, params string[] answers)
    {
        await phone.StartTour("Старый город");
        await phone.WalkTo(stop: 1);
        await phone.PlayStep();
        await phone.TapObject("key");
        await phone.AnswerQuiz(answers);
        await phone.WaitForTourMap();
    }

    private static async Task PlayTour(Phone phone, string name, int stops)
    {
        await phone.StartTour(name);
        for (var stop = 1; stop <= stops; stop++)
        {
            await phone.WalkTo(stop);
            await phone.PlayScene();
        }

        // Holds only if the tour began with no stop passed, as the count is the tour's total.
        Assert.Equal(stops, await phone.Ask(() => TourProgress.LocationsPassed));
        await phone.Settle();
    }
}
