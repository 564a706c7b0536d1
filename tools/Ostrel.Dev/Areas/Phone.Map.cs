/*
 * Opens the maps and works the route pop-ups on them. Maps are reached by LoadWithTour, which sets
 * the current tour and loads a scene without going through the catalogue. Route commands build on
 * ChooseStop and on the sheet's state, so they need a tour map that is already open. Stop numbers
 * count from 1, while the list of locations counts from 0.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    /// <summary>A signed-in phone that shows a tour's map.</summary>
    public static async Task<Phone> OnTourMap(string tourId = "1", PhoneOptions? options = null) =>
        await (await SignedIn(options)).Prepared(phone => phone.OpenTourMap(tourId));

    [Command("Makes a tour the current one and opens its map, skipping the catalogue. The user must be signed in.")]
    public async Task OpenTourMap(string tourId)
    {
        // LoadWithTour returns when the scene is loaded and settled; the map can still be covered
        // then, hence the second wait.
        await LoadWithTour(tourId, SceneNames.Tour);
        await WaitForTourMap();
    }

    [Command("Makes a tour the current one and opens the map of all tours, which no screen leads to.")]
    public Task OpenAllToursMap(string tourId) => LoadWithTour(tourId, MapScenes.AllTours);

    [Command("Opens the map on which lines and tooltips are checked by eye.")]
    public async Task OpenMapCheck()
    {
        await Do(() => Stage.Load(MapScenes.Check));
        await WaitForScreen(MapScenes.Check);
    }

    /// <summary>
    /// Projects the stop's coordinates to a screen point and taps there. The map is not moved
    /// first, so the stop has to be in view, unlike with OpenStop.
    /// </summary>
    [Command("Taps the map at the current tour's stop with this number.")]
    public async Task TapStopOnMap(int number) =>
        await Tap(await Ask(() => MapView.Current!.GeoToScreen(MainData.Locations[number - 1].Position)));

    [Command("Puts up the compact route pop-up, which no screen leads to, for the stop with this number.")]
    public Task OpenMiniRoute(int number) => Do(() =>
    {
        var stop = MainData.Locations[number - 1];
        // The location goes in before the pop-up is activated, longitude first. The search below
        // includes inactive objects because the pop-up may still be switched off.
        UI_Tour_RouteMini.SetLocationVector(stop.lon, stop.lat);
        Stage.Find<UI_Tour_RouteMini>(includeInactive: true)!.Owner.Active = true;
    });

    [Command("Chooses the stop with this number and waits for the route's pop-up.")]
    public async Task StartRouteTo(int stop)
    {
        await ChooseStop(stop);
        // The pattern is false for a missing builder too, so this covers both its creation and its
        // readiness.
        await WaitInApp(() => Stage.Find<UI_Tour_RoutBuilder>() is { CanSpawn: true });
        await WaitForSheet();
    }

    [Command("Drags the route's pop-up off the screen.")]
    public async Task CancelRoute()
    {
        // A fully open pop-up first comes back to its half.
        if (await Ask(() => Stage.Find<UI_Tour_RoutBuilder>()!.FullPopUp))
        {
            await DragSheetDown();
            await WaitForSheet();
        }

        // From half height this one drag closes the pop-up; a fully open one has had its first
        // drag above, so it takes two.
        await DragSheetDown();
        await WaitInApp(() => !UI_Tour_GetInScroll.HaveContent);
        await Settle();
    }

    private async Task DragSheetDown()
    {
        var grip = await Find($"#{DialogControls.Grip}");
        // Only Y changes, so the drag runs straight down from the grip to the screen's bottom
        // edge, where Y is 0.
        await Drag(grip, grip with { Y = 0 }, seconds: 0.8f);
    }

    private async Task LoadWithTour(string tourId, string scene)
    {
        await Do(() =>
        {
            var isLoaded = false;
            // The stops arrive through a callback. The scene is loaded only after it has run and
            // no screen transition is under way, since the map reads the current tour's locations.
            MainData.SetCurrentTour(tourId, () => isLoaded = true);
            Driver.Until(() => isLoaded && !ScreensController.Transaction, "the tour's stops");
            Stage.Load(scene);
        });
        // The name alone could match before loading ends, so both conditions are needed.
        await WaitInApp(() => Stage.SceneName == scene && !Stage.IsLoading);
        await Settle();
    }
}
