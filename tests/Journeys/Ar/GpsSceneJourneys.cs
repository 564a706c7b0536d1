/*
 * Plays the AR stop that is placed by GPS, both to its end and along the ways of leaving it early,
 * on a phone that each test starts for itself. Taps and steps go in through the phone; results
 * come back from the app's own state through Ask, or from the analytics lines that Recorded
 * counts. Where the film is played the order matters: open the scene, walk 8 to the north, tap the
 * main point, and turn to the film's heading, because the frame takes a tap only then.
 */
using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Tours;
using Ostrel.Dev;

namespace Ostrel.Journeys;

public sealed class GpsSceneJourneys
{
    private static readonly PhoneOptions English = new() { Language = "en" };

    [Fact]
    public async Task The_letter_the_frame_the_film_and_the_artefact_complete_the_stop()
    {
        await using var phone = await Phone.Start(English);
        await phone.OpenGpsScene();
        await phone.TapObject(ArControls.MainPoint);
        // The main point is tapped twice. From the starting position the tap leaves the controller
        // in Navigation; after the walk the same tap leads on to the film.
        Assert.Equal(ARController.State.Navigation, await phone.Ask(() => ARController.Current!.currentState));

        await phone.WalkBy(0, 8);
        await phone.TapObject(ArControls.MainPoint);
        (float Heading, ARVideoStatus.Status Hint)[] headings =
        [
            (180, ARVideoStatus.Status.Back), (75, ARVideoStatus.Status.Left), (345, ARVideoStatus.Status.Right),
            (30, ARVideoStatus.Status.Play),
        ];
        // The frame opens at heading 30. At 75 the visitor has turned 45 too far to the right, so
        // the hint is Left; at 345 the visitor is 45 short, so it is Right. The frame must refuse
        // taps until the hint is Play.
        foreach (var (heading, hint) in headings)
        {
            await phone.Face(heading);
            await phone.WaitInApp(() => ARController.Current!.arVideoStatus.currentStatus == hint);
            Assert.Equal(hint == ARVideoStatus.Status.Play, await phone.CanTap($"#{ArControls.Frame}"));
        }

        await phone.Tap($"#{ArControls.Frame}");
        await phone.WaitUntil(() => Recorded(phone, "launch ar movie") == 1);
        await phone.Tap($"#{ArControls.RestartButton}");
        // Two holds bracket the time that a skip needs: 2.8 seconds must leave the film running
        // and 3.2 must end it.
        await phone.Hold($"#{ArControls.SkipButton}", 2.8f);
        Assert.Equal((1, 0), (Recorded(phone, "rewind ar movie"), Recorded(phone, "skip ar movie")));
        await phone.Hold($"#{ArControls.SkipButton}", 3.2f);
        await phone.Tap("Look for it");
        await phone.AimAt(ARArtefact.Tag, 1);
        await phone.Tap($"#{ArControls.ArtefactTap}");
        await phone.WaitFor("1 / 2");
        await phone.Tap("Add to collection");
        await phone.Tap("Continue");
        await phone.WaitForScreen(SceneNames.Tour);

        Assert.Equal(1, Recorded(phone, "skip ar movie"));
        Assert.Equal(1, await phone.Ask(() => MainData.dataManager.GetData<PlayerData>().LocationState[1]));
        Assert.Equal(1, await phone.Ask(() => MainData.dataManager.GetData<PlayerData>().ArtifactState[1]));
        Assert.DoesNotContain(phone.Errors(), line => line.Text.Contains("Exception"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Leaving_by_the_button_or_on_foot_returns_to_the_tour_with_the_stop_not_done(bool byButton)
    {
        await using var phone = await Phone.Start(English);
        await phone.OpenGpsScene();
        if (byButton)
        {
            await phone.Tap($"#{ArControls.ExitButton}");
            await phone.Tap($"#{DialogControls.SecondButton}");
        }
        else
        {
            await phone.WalkBy(0, -16);
        }

        await phone.WaitForScreen(SceneNames.Tour);
        // Walking away ends the scene without an "exit" event, so the count tells the two roads
        // apart.
        Assert.Equal(byButton ? 1 : 0, Recorded(phone, "exit"));
        Assert.Equal(0, await phone.Ask(() => MainData.playerData.LocationState[1]));
        Assert.DoesNotContain(phone.Errors(), line => line.Text.Contains("Exception"));
    }

    [Fact]
    public async Task A_damaged_film_is_no_visit_and_leaves_the_scene_usable()
    {
        await using var phone = await Phone.Start(English);
        await phone.OpenGpsScene();
        // The film is spoiled after the scene has opened and before the frame starts it, so the
        // damage is met only at playback.
        await phone.Do(() => File.WriteAllText(ARConfig.Current!.FilePaths["video.mp4"]!, "not a film"));
        await phone.WalkBy(0, 8);
        await phone.TapObject(ArControls.MainPoint);
        await phone.Face(30);
        await phone.Tap($"#{ArControls.Frame}");
        await phone.WaitFor("Look for it");

        Assert.Equal(0, await phone.Ask(() => MainData.playerData.LocationState[1]));
    }

    [Fact]
    public async Task A_scene_from_an_archive_closes_and_unloads_it()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenRemoteScene();
        await phone.Tap($"#{ArControls.TopPanel}/{ArControls.ExitButton}");
        await phone.WaitUntilGone($"#{ArControls.TopPanel}/{ArControls.ExitButton}");

        Assert.Equal(0, await phone.Ask(() => MainData.AssetsBundles.Count));
    }

    /// <summary>
    /// Matches by substring, so an event whose name merely begins with the given one is counted as
    /// well.
    /// </summary>
    private static int Recorded(Phone phone, string name) =>
        phone.AnalyticsEvents().Count(line => line.Contains("armode - " + name));
}
