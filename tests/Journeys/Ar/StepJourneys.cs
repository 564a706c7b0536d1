/*
 * Puts short scenarios, written as XML by Step, in place of a stop's own and plays them in the AR
 * scene; a few tests load other scenes or add a component directly instead. Playing signs in,
 * walks to a stop of the old town, swaps the scenario and reloads the scene, so a test starts at
 * its first step. Code that touches the stage goes through Do or Ask, while taps, holds and looks
 * go through the phone as a visitor's would.
 */
using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Journeys;

/// <summary>Sequences of steps that the sample tours don't have, played with the files of the old town's stops.</summary>
public sealed class StepJourneys
{
    private const string Film = "<url>Tour-1/Locations/1/video.ru.mp4</url>";
    private const string Ship = "<bundle><android>archives/ship</android></bundle>";

    [Fact]
    public async Task Videos_in_a_row_each_get_the_controls_and_one_skip_and_a_step_to_nowhere_leaves()
    {
        await using var phone = await Playing(stop: 1,
            Step(1, "PlayVideo", Film + "<StartTime>900</StartTime>"),
            Step(2, "PlayVideo", Film),
            Step(3, "PlayVideo", Film + "<StartTime>5</StartTime>"),
            Step(4, "PlayVideo", Film));

        await phone.WaitFor("00:01");
        // Step 1 asks to start at 900 and gives way by itself, so the clock that reads 00:01
        // already belongs to step 2.
        Assert.Equal(2, await phone.StepId());
        // One hold must pass exactly one film. Step 3 starts at 5, so 00:06 on the clock shows
        // both the new step and its start time.
        await phone.Hold($"#{ArControls.Rewind}", seconds: 2);
        await phone.WaitFor("00:06");
        Assert.Equal(3, await phone.StepId());
        await phone.Tap($"#{ArControls.Repeat}");
        // Repeat goes back to the film's beginning and not to the step's start time of 5.
        await phone.WaitFor("00:01");

        // Plays on through step 4, whose transition names a step 5 that does not exist; that has
        // to end the scene.
        await phone.PlayScene();
    }

    [Fact]
    public async Task A_step_whose_file_lies_outside_the_cache_says_so_and_can_be_left()
    {
        // The second address climbs out of the folder of downloaded files with "..", to a file of
        // another kind.
        await using var phone = await Playing(stop: 1,
            Step(1, "PlayVideo", Film), Step(2, "PlayVideo", "<url>../preferences.json</url>"));
        await phone.PlayStep();

        await phone.WaitFor("Не удалось показать");
        await phone.WaitForScreen(EmptyPanelController.Tag);
        await phone.LeaveAr();
    }

    [Fact]
    public async Task A_second_tracked_step_takes_gestures_and_one_long_hold_passes_only_the_first()
    {
        await using var phone = await Playing(stop: 5, Step(1, "TrackedObject", Ship), Step(2, "TrackedObject", Ship));
        await phone.DropSilhouette();
        await phone.ConfirmPlacement();
        // Once the ship is confirmed, the detected planes are taken off the stage.
        Assert.False(await phone.Ask(() => Stage.Find<ArPlane>() != null));

        await phone.Look(0, up: 25);
        // The hold is long enough to run on into step 2. It must stop at that step, where no ship
        // has been placed yet, hence no PinchScaleLimiter.
        await phone.Hold($"#{ArControls.Skip}", seconds: 7);
        Assert.Equal(2, await phone.StepId());
        Assert.False(await phone.Ask(() => Stage.Find<PinchScaleLimiter>() != null));
        await phone.PlayScene();
    }

    [Fact]
    public async Task The_quick_shutter_shares_a_photo_on_a_tap_and_a_clip_on_a_hold()
    {
        await using var phone = await Playing(stop: 3, Step(1, "Photo", "<url>Tour-1/Locations/3/loop.mp4</url>"));
        await phone.WaitForScreen(PhotoPanelController.Tag);

        await phone.Tap($"#{ArControls.QuickShutter}");
        await phone.Tap($"#{ShareSheetControls.Cancel}");
        Assert.Single(phone.AnalyticsEvents(), line => line.Contains("photomode - takes any photo"));

        // While the clip records, and in video mode, no photo is offered.
        await phone.WaitInApp(() => Stage.Find<ShareSheet>() is null);
        // Press and release are sent separately to the same spot, so the offered controls can be
        // examined while the recording runs.
        var shutter = await phone.Find($"#{ArControls.QuickShutter}");
        await phone.Do(() => Pointer.Press(shutter));
        await phone.WaitInApp(() => Stage.Find<ReplayCam>()!.Get<CameraRecorder>() is { IsRecording: true });
        await phone.Pass(0.1f);
        Assert.Equal("tap-less, unhinted, shutter", await WhatIsOffered(phone));
        await phone.Do(() => Pointer.Release(shutter));
        await phone.WaitForLog("Saved recording to: ");
        await phone.Tap($"#{ShareSheetControls.Cancel}");
        // Cancelling the share sheet must leave nothing in the album, for the photo as for the
        // clip.
        Assert.False(Directory.Exists(Path.Combine(phone.Folder, "gallery")));

        await phone.Tap($"#{ArControls.VideoMode}");
        await phone.Tap($"#{DialogControls.FirstButton}");
        await phone.WaitUntilGone($"#{DialogControls.FirstButton}");
        Assert.Equal("capture, unhinted, no shutter", await WhatIsOffered(phone));
    }

    /// <summary>Whether the capture button and the quick shutter would take a tap, and whether a photo is hinted at.</summary>
    private static async Task<string> WhatIsOffered(Phone phone)
    {
        var capture = await phone.CanTap($"#{ArControls.Capture}") ? "capture" : "tap-less";
        var hint = await phone.Sees("Сделайте снимок") ? "photo hinted" : "unhinted";
        var shutter = await phone.CanTap($"#{ArControls.QuickShutter}") ? "shutter" : "no shutter";
        return $"{capture}, {hint}, {shutter}";
    }

    [Fact]
    public async Task The_placement_by_distance_waits_until_the_ground_is_about_half_the_step_distance_away()
    {
        await using var phone = await Playing(stop: 1, Step(1, "PopupEx", "", distance: 6));
        await phone.WaitForStep(ScenarioStepType.PopupEx);
        // On level ground a view tilted down by p meets the floor at eye height / tan p. At 15°
        // that is about 3.7 eye heights and at 27° about 2. With eyes at 1.6, for example, this
        // gives 6.0 and 3.1, and the second is about half the step's distance of 6.
        await phone.Face(0, pitch: -15);
        await phone.Do(() =>
        {
            var planes = ARControllerNew.InScene!.Planes;
            planes.Enabled = true;
            planes.Owner.Add(new MakeAppearOnPlaneCustomNewTrack { Siluet = new("Ghost"), ObjectToCreate = new("Statue") });
        });
        await phone.WaitInApp(() => Stage.Find("Ghost") != null);
        // The ghost is already showing, so a second without the statue means that it is held back
        // by the distance.
        await phone.Pass(1);
        Assert.False(await phone.Ask(() => Stage.Find("Statue") != null));

        await phone.Face(0, pitch: -27);
        await phone.WaitForScreen(PhotoPanelController.Tag);
        // Further frames must not place a second statue.
        Assert.Equal(1, await phone.Ask(() => Stage.Roots.Count(root => root.Name == "Statue")));
    }

    [Fact]
    public async Task The_rigs_find_an_added_picture_and_the_north()
    {
        await using var phone = await Phone.SignedOut();
        // The phone faces east before the scene loads, and the scene's axes follow that first
        // heading. North is then to the left, which puts the cube at -10 on X.
        await phone.Face(90);
        await phone.Do(() => Stage.Load(RigsScene.Name));
        await phone.WaitFor("NorthDetected90");
        await phone.Tap("Cube to the north");
        Assert.Equal(-10, await phone.Ask(() => Stage.Find<CheckNorth>()!.cube.Transform.Position.X), tolerance: 0.01f);

        await phone.Tap("First picture");
        await phone.WaitFor("256px width");
        await phone.AimAtPoster();
        await phone.WaitInApp(() => Stage.Find<NewImageTracker>()!.currentImageText.Text.Length == 36);
    }

    [Fact]
    public async Task The_gps_scene_places_its_way_points_and_its_unloading_listener_leads_to_the_tour()
    {
        await using var phone = await Phone.Start();
        await phone.OpenGpsScene();
        await phone.Do(() =>
        {
            var ahead = LocationService.Position.Moved(new Vector2(0, 8));
            // Replaces the stop's way points with one that is 8 to the north, which should appear
            // at about 8 on Z.
            ARConfig.Current!.Points = [new ARNavPoint(ahead.Latitude, ahead.Longitude)];
            ARController.Current!.GenerateNavHotspots();
        });
        await phone.WaitInApp(() => Stage.FindByTag("ARNavPoint")?.Transform.Position.Z is > 7 and < 9);

        await phone.Do(() =>
        {
            // The listener has to be attached before the load whose end it answers.
            Stage.SceneLoaded += ARController.UnloadARScene;
            Stage.Load(SceneNames.Gps);
        });
        await phone.WaitForTourMap();
    }

    [Fact]
    public async Task The_framed_stop_of_the_trial_tour_also_plays_as_a_scenario()
    {
        await using var phone = await Phone.Start();
        await phone.OpenGpsScene();
        // The GPS scene has already made its stop the current one, so loading the AR scene plays
        // that same stop as a scenario.
        await phone.Do(() => Stage.Load(SceneNames.Ar));
        await phone.PlayStep();
        await phone.WaitInApp(() => Stage.Find<ARVideoNew>()?.vp?.Frame > 1);
        await phone.PlayScene();

        Assert.Equal(1, await phone.Ask(() => App.Tours.TourProgress.ArtefactsGotten));
    }

    /// <summary>
    /// Builds one step that a skip, the end of a film or a tap can complete alike, each with the
    /// weight that the transition asks for. The transition leads to id + 1, so steps must be
    /// numbered in a row, and the last one leads nowhere. The parameters go in unescaped because
    /// they are XML themselves.
    /// </summary>
    private static string Step(int id, string type, string parameters, int distance = 3) => $"""
        <step id="{id}" type="{type}">
          <location type="Camera" normalType="Local">
            <xAngle>0</xAngle><yAngle>0</yAngle><distance>{distance}</distance>
          </location>
          <params>{parameters}</params>
          <actions><action tag="skip" weight="1"/><action tag="videoend" weight="1"/><action tag="tap" weight="1"/></actions>
          <transitions><transition weight="1" next="{id + 1}"/></transitions>
        </step>
        """;

    private static async Task<Phone> Playing(int stop, params string[] steps) =>
        await (await Phone.SignedIn()).Prepared(async phone =>
        {
            var document = $"<scenario>{string.Concat(steps)}</scenario>";
            await phone.StartTour("Старый город");
            await phone.WalkTo(stop);
            await phone.Do(() =>
            {
                // The scenario must be swapped before the scene loads. Waiting inside the same
                // call keeps the test from acting on the scene that is being replaced.
                MainData.CurrentLocation!.arScenario.LoadFromXML(XmlReading.Parse(document));
                Stage.Load(SceneNames.Ar);
                Driver.Until(() => !Stage.IsLoading, "the scene");
            });
        });
}
