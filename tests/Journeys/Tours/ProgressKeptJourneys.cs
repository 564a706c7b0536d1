/*
 * Checks that a finished stop reaches the cloud despite a kill, a hanging save, a lost connection,
 * expired keys or a second device. The tests finish a stop with WalkTo and PlayScene and then poll
 * the cloud's user table, since saving goes on in the background. StoredProgress finds the raw
 * record there, StoredStops reads the old town's stop states from it, and StoredFirstStop narrows
 * them to the first.
 */
using System.Text.Json;
using Ostrel.Dev;
using Ostrel.LocalServices;

namespace Ostrel.Journeys;

/// <summary>A stop that the map shows as done stays done, whatever becomes of the app before the cloud has it.</summary>
public sealed class ProgressKeptJourneys
{
    private const string OldTown = "Старый город";

    public enum Trouble
    {
        SaveHangs,
        Offline,
    }

    [Theory]
    [InlineData(null, Trouble.SaveHangs)]
    [InlineData(null, Trouble.Offline)]
    [InlineData("ticketing", Trouble.SaveHangs)]
    [InlineData("ticketing", Trouble.Offline)]
    public async Task A_finished_stop_survives_a_kill_before_the_cloud_has_it(string? configuration, Trouble trouble)
    {
        await using var phone = await Phone.SignedIn(new PhoneOptions { Configuration = configuration });
        await phone.StartTour(OldTown);
        await phone.WalkTo(stop: 1);
        // The trouble begins after the walk and before the scene, so it meets the saving of the
        // finished stop and not the way there.
        if (trouble == Trouble.SaveHangs)
            phone.Fault("PutItem", FaultKind.Hang);
        else
            await phone.Connection(false);

        await phone.PlayScene();
        Assert.Equal(1, (await phone.Ask(() => App.Tours.TourProgress.LocationsStatus))[0]);
        // The app already counts the stop as done while the cloud doesn't. This gap is what the
        // test needs: without it, the kill would come after the save.
        Assert.Equal(0, StoredFirstStop(phone));

        await phone.Quit(kill: true);
        // This ends the hanging save, but a cut connection outlasts the launch, so the offline
        // case needs the branch below.
        phone.ClearFaults();
        await phone.Launch();
        if (trouble == Trouble.Offline)
        {
            // A start without a connection must not lose it either.
            await phone.Settle();
            await phone.Connection(true);
            await phone.Restart();
        }

        await phone.WaitUntil(() => StoredFirstStop(phone) == 1, "the finished stop in the cloud");
        await phone.StartTour(OldTown);
        Assert.Equal(1, (await phone.Ask(() => App.Tours.TourProgress.LocationsStatus))[0]);
    }

    [Fact]
    public async Task A_stop_finished_after_the_cloud_keys_have_expired_still_reaches_the_cloud()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour(OldTown);
        // The keys that the identity pool granted at the sign-in run out within the hour.
        await phone.Pass(3601);
        await phone.WalkTo(stop: 1);
        await phone.PlayScene();

        await phone.WaitUntil(() => StoredFirstStop(phone) == 1, "the finished stop in the cloud");
        // Reaching the cloud is not enough: this message in the log would show that the expired
        // keys had been sent first.
        Assert.DoesNotContain(phone.Log, line => line.Text.Contains("invalid or expired", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Two_devices_of_one_account_keep_the_stops_finished_on_each()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour(OldTown);
        await phone.WalkTo(stop: 1);
        await phone.Connection(false);
        await phone.PlayScene();

        // Meanwhile the account's other device has finished the second stop, and the cloud holds only that.
        var (_, attribute, progress) = StoredProgress(phone);
        var other = progress.Replace("\"locationState\":[0,0", "\"locationState\":[0,1", StringComparison.Ordinal);
        // Replace returns the text unchanged when it finds nothing, so this makes sure that the
        // other device's progress really differs.
        Assert.NotEqual(progress, other);
        phone.Cloud.SetItemValue(Phone.Email, attribute, other);

        await phone.Connection(true);
        // The phone holds [1, 0] and the cloud [0, 1], so [1, 1] comes only from merging them;
        // either side overwriting the other would lose a stop.
        await phone.WaitUntil(() => StoredStops(phone)[..2] is [1, 1], "both finished stops in the cloud");
    }

    /// <summary>
    /// No record yet reads as 0, the same as an unfinished stop, so this can be polled before the
    /// first save.
    /// </summary>
    private static int StoredFirstStop(Phone phone) => StoredStops(phone) is [var first, ..] ? first : 0;

    private static int[] StoredStops(Phone phone)
    {
        var (_, _, progress) = StoredProgress(phone);
        // An empty text means that no record was found, and parsing it would throw.
        if (progress.Length == 0)
            return [];
        using var record = JsonDocument.Parse(progress);
        return [.. record.RootElement.GetProperty("tourSave").EnumerateArray()
            .Where(tour => tour.GetProperty("Id").GetString() == "1")
            .SelectMany(tour => tour.GetProperty("locationState").EnumerateArray().Select(state => state.GetInt32()))];
    }

    // The progress record is the entry whose text holds the tours' progress.
    private static (string Key, string Attribute, string Text) StoredProgress(Phone phone) =>
        phone.Cloud.UserTable.Items.SelectMany(item => item
            .Where(entry => entry.Value.StartsWith("{\"BonusTours\"", StringComparison.Ordinal))
            .Select(entry => (item["userID"], entry.Key, entry.Value)))
            .FirstOrDefault(("", "", ""));
}
