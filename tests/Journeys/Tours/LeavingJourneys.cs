/*
 * Records which screens are seen in each frame while a visitor leaves a map or a linked stop's
 * screen, then judges the whole record. A Road names the preparation, the tap, the screen left and
 * the screen arrived at, and the single theory runs once for each entry in Roads. Recording starts
 * only when the prepared screen has settled and ends when the new one has.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Dev;

namespace Ostrel.Journeys;

/// <summary>Every way out of a tour's map or a tour, watched frame by frame from the tap until the screen has settled.</summary>
public sealed class LeavingJourneys
{
    private const string OldTown = "Старый город";
    /// <summary>
    /// Restart opens the app with this link, which names stop 2 of tour 1.
    /// </summary>
    private const string LinkedStop = "https://velmarra.example/?tourid=1&locationid=2";

    private static readonly Dictionary<string, Road> Roads = new()
    {
        ["the tour's close on its map"] = new(
            OnMap, phone => phone.Tap($"#{TourControls.CloseTour}"), "Tour_Main", UI_OverviewFilling.Tag),
        ["the tour's close on a linked stop's pop-up"] = new(
            OnLinkedStop, phone => phone.Tap($"#{TourControls.CloseTour}"), "Tour_Main", UI_OverviewFilling.Tag),
        ["the tour's tab over its map"] = new(
            OnMap, phone => phone.Tap($"#{BarControls.Tab("Statistic")}"), "Tour_Main", "Statistic"),
        ["a linked stop's tab over its map"] = new(
            OnLinkedStop, phone => phone.Tap($"#{BarControls.Tab("Artifacts")}"), "Tour_Main", "Artifacts"),
        ["a linked stop's screen back to the map"] = new(
            OnLinkedStopsScreen, phone => phone.Tap($"#{TourControls.ArrowDown}"), "Artifacts", "Tour_Main"),
        ["the all-tours map's tab of the tours"] = new(
            OnAllToursMap, phone => phone.Tap($"#{MapControls.ToursTab}"), "MapMenu", MapControls.ToursMenu),
        ["the all-tours map's tab of the profile"] = new(
            OnAllToursMap, phone => phone.Tap($"#{MapControls.ProfileTab}"), "MapMenu", "ProfileMenu"),
    };

    /// <summary>
    /// Only the names are passed to the theory, which looks the road up again. A new entry in Roads
    /// therefore becomes a case by itself.
    /// </summary>
    public static TheoryData<string> RoadNames => [.. Roads.Keys];

    [Theory]
    [MemberData(nameof(RoadNames))]
    public async Task Leaving_goes_straight_from_one_screen_to_the_next_in_every_frame(string name)
    {
        var road = Roads[name];
        await using var phone = await Phone.SignedIn();
        await phone.Do(() => MainData.playerData.wasTrained.Add(OverviewScreen.TutorialName));
        await road.Before(phone);
        await phone.Settle();

        // Begun after settling, so that no frame of the preparation is judged.
        await phone.Do(FrameWatch.Begin);
        await road.Tap(phone);
        await WaitUntilSeen(phone, road.Arrived);
        await phone.Settle();
        var frames = await phone.Ask(FrameWatch.End);

        var shown = string.Join("\n", frames.Select(frame => $"[{string.Join(", ", frame)}]"));
        // Both screens may share a frame, and a frame with no screen passes too; a third screen
        // fails.
        Assert.All(frames, frame => Assert.True(frame.All(screen => screen == road.Left || screen == road.Arrived),
            $"A frame shows a screen that is neither left nor arrived at. Frame by frame:\n{shown}"));
        // Finds the first frame without the screen left, or -1 if it stays throughout, which is
        // allowed. For frames [A], [A, B], [B] the index is 2 and the check passes; for [A], [B],
        // [A, B] it is 1 and the last frame fails.
        var leftGone = frames.FindIndex(frame => !frame.Contains(road.Left));
        Assert.True(leftGone < 0 || frames.Skip(leftGone).All(frame => !frame.Contains(road.Left)),
            $"The screen left comes back after it has gone. Frame by frame:\n{shown}");
        Assert.Contains(road.Arrived, frames[^1]);
    }

    /// <summary>
    /// Being seen is not enough, since a screen can be in view while the change is still running.
    /// </summary>
    private static Task WaitUntilSeen(Phone phone, string screen) =>
        phone.WaitInApp(() => OpenScreens.Seen().Contains(screen) && !OpenScreens.AreChanging);

    private static async Task OnMap(Phone phone)
    {
        await phone.StartTour(OldTown);
        await phone.WaitForTourMap();
    }

    private static async Task OnLinkedStop(Phone phone)
    {
        await phone.Restart(LinkedStop);
        await phone.WaitFor($"#{TourControls.LocationPopUp}");
        await phone.WaitForTourMap();
    }

    private static async Task OnLinkedStopsScreen(Phone phone)
    {
        await OnLinkedStop(phone);
        await phone.Tap($"#{BarControls.Tab("Artifacts")}");
        await phone.WaitForScreen("Artifacts");
    }

    private static Task OnAllToursMap(Phone phone) => phone.OpenAllToursMap("1");

    /// <summary>
    /// Left and Arrived must be spelt as the recorded frames spell their screens, because they are
    /// compared as text.
    /// </summary>
    private sealed record Road(Func<Phone, Task> Before, Func<Phone, Task> Tap, string Left, string Arrived);
}
