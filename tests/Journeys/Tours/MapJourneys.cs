/*
 * Drives the tour map and the map of all tours through a Phone, and checks both what is seen and
 * the state behind it. Each test opens its own phone, acts by taps, swipes and wheel or by code
 * run inside the app with Do, and reads values back with Ask. Waits stand between acting and
 * reading, because pins, routes and menus change over time. PinLooks and PinsAndLines turn the
 * scene's pins and the map's lines into plain values that the tests compare.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Journeys;

public sealed class MapJourneys
{
    /// <summary>
    /// Tours are opened here by id; on screen the same tour goes by its name, as in the tours menu,
    /// where tour 1 is tapped as "Старый город".
    /// </summary>
    private const string OldTown = "1";
    private const string PaintersQuarter = "7";

    [Fact]
    public async Task A_pin_shows_whether_its_stop_is_done_or_chosen()
    {
        await using var phone = await Phone.OnTourMap(OldTown);
        await phone.Do(() =>
        {
            // The array counts from zero, so this marks stop 2 as done. The state changes without
            // the map being told, so EndRoute follows to have the pins show it.
            MainData.playerData.LocationState[1] = 1;
            Stage.Find<TourMapFiller>()!.EndRoute();
        });
        await phone.Settle();
        // Each look is id, glyph and scale parted by spaces. The done stop 2 has a blank as its
        // glyph, hence the three spaces in "2   0.5", while the open stops keep "0" at full scale.
        Assert.Equal(["1 0 1", "2   0.5", "3 0 1"], (await PinLooks(phone))[..3]);

        await phone.Tap($"#{MapControls.Pin("2")}");
        await phone.Settle();
        // Choosing a done stop changes both its glyph and its scale, from 0.5 to 1.15.
        Assert.Equal("2 Y 1.15", (await PinLooks(phone))[1]);

        await phone.Tap($"#{MapControls.Pin("1")}");
        await phone.WaitFor("Ратушная площадь, 1");
        // One stop is chosen at a time: pin 1 grows to 1.15 and keeps its glyph, and pin 2 falls
        // back to the look of a done stop.
        Assert.Equal(["1 0 1.15", "2   0.5"], (await PinLooks(phone))[..2]);
        // Six trackers for six stops show that neither EndRoute nor the two choices left a second
        // set of pins behind.
        Assert.Equal(6, await phone.Ask(() => Stage.FindAll<MarkerTracker>().Count()));
        Assert.Equal(1, await phone.Ask(() => Stage.FindAll<UI_Map_PayerMarker>().Count()));
    }

    [Fact]
    public async Task The_map_puts_its_pins_once_as_it_opens_and_afresh_when_switched_on_again()
    {
        // The log has one such line for each filling of the map, so counting the lines counts the
        // fillings.
        const string Filled = "DEBUG AddPins was called";
        await using var phone = await Phone.OnTourMap(OldTown);
        await phone.Settle();
        Assert.Single(phone.Log, line => line.Text.Contains(Filled, StringComparison.Ordinal));

        await phone.Do(() =>
        {
            // The owner is kept in a variable because the filler is switched off with it, and Find
            // has to be told to include inactive objects.
            var map = Stage.Find<TourMapFiller>()!.Owner;
            map.Active = false;
            map.Active = true;
        });
        // The count runs from the opening of the map, so 2 means the first filling and one more,
        // not two after the switch.
        await phone.WaitUntil(() => phone.Log.Count(line => line.Text.Contains(Filled, StringComparison.Ordinal)) == 2);
        await phone.Settle();
        // Still six and not twelve: the second filling replaces the first pins.
        Assert.Equal(6, await phone.Ask(() => Stage.FindAll<MarkerTracker>().Count()));
    }

    [Fact]
    public async Task A_stop_whose_id_is_another_stops_number_gets_no_pin()
    {
        await using var phone = await Phone.OnTourMap(OldTown);
        var pins = (await PinLooks(phone)).Length;

        await phone.Do(() =>
        {
            // The third stop takes the id that the second already has, which makes the two clash
            // when the pins are put again.
            MainData.Locations[2].Id = "2";
            Stage.Find<TourMapFiller>()!.EndRoute();
        });
        await phone.WaitForLog("The location \"2\" gets no pin");

        var ids = (await PinLooks(phone)).Select(look => look.Split(' ')[0]).ToArray();
        // One comparison holds two checks: a single pin is missing, and no id occurs twice.
        // Starting from 6 pins, it compares (5, 5) with (5, 5).
        Assert.Equal((pins - 1, ids.Length), (ids.Length, ids.Distinct().Count()));
    }

    [Fact]
    public async Task Pins_cluster_when_zoomed_out_and_the_position_button_switches_the_view()
    {
        await using var phone = await Phone.OnTourMap(OldTown);
        Assert.False(await phone.Sees($"#{MapControls.Cluster}"));

        // Heaps of pins that meet as the map zooms out slowly are drawn as one badge, which counts every pin under it.
        for (var notch = 0; notch < 12; notch++)
        {
            // Twelve steps of -0.25 add up to -3. The checks below run after each step, so a wrong
            // grouping halfway out is caught as well as one at the end.
            await phone.Wheel(-0.25f);
            await phone.Settle();
            // Badges and clusters are read in one Ask so that both come from the same moment.
            // Markers with zero opacity are left out as not drawn, and Distinct counts a pin once
            // even if it is in several clusters.
            var (badges, pins) = await phone.Ask(() => (
                UI_ClusterColliderCheck.ClustersMarkers.Where(marker => marker.Require<OpacityGroup>().Opacity > 0)
                    .Select(marker => (
                        Count: int.Parse(marker.Require<UI_ClusterInformation>().Count.Text, CultureInfo.InvariantCulture),
                        At: marker.Transform.Position.AsVector2()))
                    .ToList(),
                UI_ClusterColliderCheck.Clusters.SelectMany(cluster => cluster).Distinct().Count()));
            Assert.Equal(pins, badges.Sum(badge => badge.Count));
            // Pairs every badge with the others and demands the minimum spacing. With no badge or
            // just one there are no pairs, and the check passes.
            Assert.All(badges.SelectMany(badge => badges.Where(other => other != badge), (a, b) => Vector2.Distance(a.At, b.At)),
                distance => Assert.True(distance >= UI_ClusterInformation.Spacing, $"Two badges {distance} apart"));
        }

        // The loop's checks also hold while nothing is grouped, so this makes sure that badges did
        // appear, and the next check that one of them covers more than two pins.
        await phone.WaitFor($"#{MapControls.Cluster}");
        Assert.Contains(
            await phone.Ask(() => UI_ClusterColliderCheck.Clusters.Select(cluster => cluster.Count).ToList()), size => size > 2);

        // The first press centres the map on the user, to within one unit of the viewport's
        // centre, in a view where no badge is left.
        await phone.Tap(MapControls.PositionButton);
        await phone.WaitUntilGone($"#{MapControls.Cluster}");
        Assert.InRange(Vector2.Distance(await phone.Find(MapControls.UserMarker), Viewport.Centre), 0, 1);

        // The second press returns to the centre that the tour's current map level defines, so the
        // button switches between two views.
        await phone.Tap(MapControls.PositionButton);
        Assert.True(await phone.Ask(() => MapView.Current!.Center == MainData.CurrentTour!.Map.currentMapLevel!.MapPosition));
    }

    [Fact]
    public async Task Pins_that_got_no_picture_offline_get_it_once_the_connection_is_back()
    {
        await using var phone = await Phone.SignedIn();
        // The connection is cut before the map opens, so the pins are made without their pictures.
        await phone.Connection(false);
        await phone.OpenTourMap("4");
        await phone.Tap($"#{DialogControls.SuccessButton}");
        Assert.True(await phone.Ask(() => Stage.FindAll<UI_Tour_PinCreater>().All(pin => pin.Photo.Texture is null)));

        await phone.Connection(true);
        // Nothing is tapped or opened again in between: the pins already on the map must fetch
        // their pictures themselves once the connection returns.
        await phone.WaitInApp(() => Stage.FindAll<UI_Tour_PinCreater>().All(pin => pin.Photo.Texture is not null));
        Assert.Contains("Tour_Main", await phone.Screens());
    }

    [Fact]
    public async Task The_list_of_stops_opens_a_stop_and_offers_only_the_goal_on_the_way()
    {
        await using var phone = await Phone.OnTourMap(OldTown);
        await phone.Tap($"#{MapControls.MenuButton}");
        // The list shows number and name, while the sheet it opens shows the name alone.
        await phone.Tap("6. Маяк");
        await phone.WaitForSheet();
        Assert.Equal("Маяк", await phone.TextOf($"#{TourControls.LocationName}"));

        await phone.Tap($"#{TourControls.StartLocation}");
        await phone.WaitFor($"#{TourControls.Navigator}");
        await phone.Tap($"#{MapControls.MenuButton}");
        // Waiting for the goal's row first makes sure that the list is filled, as a missing row
        // proves nothing in a list that is still empty.
        await phone.WaitFor("6. Маяк");
        Assert.False(await phone.Sees("2. Часовая башня"));
        await phone.Tap($"#{MapControls.CloseLocation}");
        await phone.WaitUntilGone($"#{MapControls.LocationMenu}");
    }

    [Fact]
    public async Task A_route_shows_its_length_and_swiping_it_away_brings_the_pins_back()
    {
        await using var phone = await Phone.OnTourMap(OldTown);
        await phone.StartRouteTo(6);
        await phone.WaitFor("0.9 km");
        // While a route runs, the goal's pin alone is left beside the route's line.
        Assert.Equal((1, 1), await PinsAndLines(phone));
        // A straight line would need two points, so more than twenty show that the line follows a
        // path.
        Assert.True(await phone.Ask(() => MapView.Current!.Lines[0].Points.Count > 20));

        await phone.WaitInApp(() => Stage.Find<UI_Tour_RoutBuilder>()!.Circle.Color == Look.Good);
        // The last argument counts upwards, so this swipe raises the route's sheet before the
        // address on it is tapped. That tap puts the address on the clipboard.
        await phone.Swipe(TourControls.RouteHint, 0, 400);
        await phone.Settle();
        await phone.Tap($"#{TourControls.Address}");
        Assert.Equal("Дорога к маяку, 1", await phone.Ask(() => Clipboard.Text));

        await phone.CancelRoute();
        // Giving up the route undoes all of its effects: six pins, no line and no chosen stop.
        Assert.Equal((6, 0), await PinsAndLines(phone));
        Assert.True(await phone.Ask(() => MainData.CurrentLocation is null));
    }

    /// <summary>
    /// A request that fails and an answer that can't be read must both end in the same message and
    /// the same usable map.
    /// </summary>
    [Theory]
    [InlineData(FaultKind.Fail)]
    [InlineData(FaultKind.Garbage)]
    public async Task Without_routing_and_tiles_a_goal_can_still_be_chosen_and_given_up(FaultKind fault)
    {
        await using var phone = await Phone.SignedIn();
        // The faults are set before the map opens, so that they hit its first tiles too.
        phone.Fault("Routing", fault);
        phone.Fault("Tiles", fault);
        await phone.OpenTourMap(OldTown);

        await phone.StartRouteTo(4);
        await phone.WaitFor("Не удалось проложить маршрут");
        Assert.False(await phone.Sees("km"));
        // The goal still narrows the pins to one, as it does with routing, but no line is drawn.
        Assert.Equal((1, 0), await PinsAndLines(phone));

        await phone.CancelRoute();
        Assert.Equal((6, 0), await PinsAndLines(phone));
    }

    [Fact]
    public async Task A_drawn_line_has_a_title_above_its_zoom_but_no_pin()
    {
        await using var phone = await Phone.OnTourMap(PaintersQuarter);
        // The drawn line adds to the lines and not to the pins, so the quarter gives three pins
        // and one line.
        Assert.Equal((3, 1), await PinsAndLines(phone));
        await phone.WaitFor("Путь художников");

        await phone.Wheel(-4);
        await phone.WaitUntilGone("Путь художников");
    }

    [Fact]
    public async Task The_map_of_all_tours_chooses_the_tapped_stop_and_ignores_foreign_numbers()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenAllToursMap(OldTown);

        await phone.TapStopOnMap(2);
        // The old town has six stops, so 7 is none of them. The call must leave the earlier choice
        // of stop 2 in place.
        await phone.Do(() => Stage.Find<UI_Map>()!.ShowLocationInfo(7));
        Assert.Equal("2", await phone.Ask(() => MainData.CurrentLocation!.Id));

        await phone.Tap(MapControls.MenuButton);
        await phone.Tap("6. Маяк");
        // Index 5 is stop 6. Picking it in the menu moves the map there and closes the menu.
        Assert.True(await phone.Ask(() => MapView.Current!.Center == MainData.Locations[5].Position));
        Assert.False(await phone.Sees($"#{MapControls.LocationMenu}"));
    }

    [Fact]
    public async Task The_tours_menu_of_the_all_tours_map_lists_every_tour_at_its_nearest_stop_and_leads_to_the_map()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenAllToursMap(OldTown);
        await phone.Tap(MapControls.ToursTab);

        // The part after ">>" is looked for inside the element before it. Waiting for a stop's
        // name here means that the list has been filled before its names are read.
        await phone.WaitFor($"#{MapControls.ToursContent} >> Ратушная площадь");
        // Both sides are sorted, so the order of the rows doesn't matter, but a missing or doubled
        // tour makes the arrays differ.
        Assert.Equal(
            await phone.Ask(() => MainData.Tours.Values.Select(tour => tour.Name.text).Order().ToArray()),
            await phone.Ask(() => Stage.FindAll<Label>().Where(label => label.Owner.Name == "TourName")
                .Select(label => label.Text).Order().ToArray()));
        Assert.False(await phone.Sees($"#{MapControls.ToursMenu} >> #{DialogControls.EmptyNotice}"));

        await phone.Tap($"#{MapControls.ToursContent} >> Старый город");
        await phone.WaitFor($"#{MapControls.MenuButton}");
        Assert.False(await phone.Sees($"#{MapControls.ToursContent}"));
    }

    /// <summary>
    /// Markers are matched to a tour by position and label together, since the label alone is a
    /// stop number that several tours share. From its markers each tour then yields its last number
    /// and its distinct plates.
    /// </summary>
    [Fact]
    public async Task Each_tours_numbers_on_the_all_tours_map_stand_on_its_own_plate_which_the_tours_menu_shows()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenAllToursMap(OldTown);
        // The current tour shows all its stops, every other tour the stop that was nearest when the map opened.
        var marked = await phone.Ask(() => MainData.Tours.Values.Where(tour => tour.Locations.Count > 0)
            .Select(tour => (Tour: tour.Id, Stops: tour == MainData.CurrentTour ? MainData.Locations : tour.Locations))
            .Select(tour => (tour.Tour, Markers: MapView.Current!.Markers
                .Where(marker => tour.Stops.Any(stop => marker.Position == stop.Position && marker.Label == stop.Id))
                .ToArray()))
            .Select(tour => (tour.Tour, Number: tour.Markers.Select(marker => marker.Label).LastOrDefault(),
                Plates: tour.Markers.Select(marker => marker.Plate).Distinct().ToArray()))
            .ToArray());

        // Guards the test's own premise: if no number occurred in two tours, telling them apart by
        // plate would prove nothing.
        Assert.True(marked.Select(tour => tour.Number).Distinct().Count() < marked.Length, "No number repeats across tours.");
        Assert.Contains(marked, tour => tour.Tour == OldTown);
        Assert.All(marked, tour => Assert.Single(tour.Plates));
        var plates = marked.Select(tour => tour.Plates[0]).ToArray();
        // OfType drops markers without a plate colour, so a missing colour fails the count just as
        // a shared one does.
        Assert.Equal(plates.Length, plates.OfType<Color>().Distinct().Count());

        await phone.Tap(MapControls.ToursTab);
        await phone.WaitFor($"#{MapControls.ToursContent} >> Ратушная площадь");
        var legend = await phone.Ask(() => Stage.FindAll<Picture>().Where(ground => ground.Owner.Name == "Plate")
            .Select(ground => (Color?)ground.Color).ToArray());
        // Compared in sequence, so the menu must show the same colours in the order in which
        // MainData holds the tours.
        Assert.Equal(plates, legend);
    }

    /// <summary>Each pin as its number, glyph and scale.</summary>
    private static Task<string[]> PinLooks(Phone phone) => phone.Ask(() => Stage.FindAll<UI_Tour_PinCreater>()
        .Select(pin => FormattableString.Invariant($"{pin.LocationID} {pin.Icon.Glyph} {pin.Transform.LocalScale.X}")).ToArray());

    /// <summary>
    /// The two numbers come from separate reads, so they belong together only while the map is at
    /// rest. Pins come first, then lines.
    /// </summary>
    private static async Task<(int, int)> PinsAndLines(Phone phone) =>
        ((await PinLooks(phone)).Length, await phone.Ask(() => MapView.Current!.Lines.Count));
}
