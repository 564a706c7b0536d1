/*
 * Checks that a user's progress is neither lost, overwritten nor given to someone else when
 * loading or saving fails. The constructor signs a new user in and stores tour "1", so a test
 * starts with one saved tour and usually earns "2" under some fault. ToursInProgress shows what
 * the client holds and StoredTours what the table holds; Settle lets pending work finish between
 * the two.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.LocalServices;
using Ostrel.Platform.Net;

namespace Ostrel.App.Tests.Cloud.UserData;

public sealed class UserDataTests : CloudRig
{
    public UserDataTests()
    {
        SignInNewUser();
        EarnProgress("1");
        Settle();
    }

    /// <summary>
    /// Read from the table itself, in stored order, so it cannot be satisfied by progress that
    /// exists only in the client.
    /// </summary>
    private string[] StoredTours =>
        [.. JsonForm.Read<PlayerData>(Services.ItemOf(Email)!["playerInfo"]).tourSave.Select(tour => tour.Id)];

    [Theory]
    [InlineData("DescribeTable", FaultKind.Fail)]
    [InlineData("GetItem", FaultKind.Fail)]
    [InlineData("GetItem", FaultKind.Garbage)]
    [InlineData("GetItem", FaultKind.Break)]
    [InlineData("GetCredentialsForIdentity", FaultKind.Fail)]
    public void A_failed_load_never_passes_for_an_empty_item(string operation, FaultKind fault)
    {
        // Drops what is in memory, so the login has to load the item and meets the fault.
        Restart();
        Services.Faults.Set(operation, new Fault(fault));

        Assert.Equal((false, "Data sync failed!"), LogIn());
        Services.Faults.Clear();
        // Had the failed load passed for an empty item, this save would replace the stored tour
        // "1" with "2".
        EarnProgress("2");
        Settle();

        Assert.Equal(["1"], StoredTours);
    }

    [Fact]
    public void Progress_earned_offline_is_sent_when_the_connection_returns()
    {
        Network.IsReachable = false;
        EarnProgress("2");
        PassSeconds(30);
        Network.IsReachable = true;
        // Only a tenth of a second passes, so the send has to follow the returning connection
        // promptly.
        PassSeconds(0.1);
        Settle();

        Assert.Equal(["1", "2"], StoredTours);
    }

    [Fact]
    public void Unsent_progress_outlives_a_failed_and_then_a_successful_reload()
    {
        Services.Faults.Set("UserTable", new Fault(FaultKind.Fail));
        Fails(done => MainData.user.RefreshToken(done, now: true));
        EarnProgress("2");
        Settle();
        Services.Faults.Clear();
        // Changes another entry behind the client's back. The later save must add tour "2" without
        // writing an old copy over this note.
        Services.SetItemValue(Email, "note", "from another phone");

        Succeeds(done => MainData.user.RefreshToken(done, now: true));
        Assert.Equal(["1", "2"], ToursInProgress());
        // Leaves time for the save that was held back after the failed attempt.
        PassSeconds(6);
        Settle();

        Assert.Equal(["1", "2"], StoredTours);
        Assert.Equal("from another phone", Services.ItemOf(Email)!["note"]);
    }

    [Theory]
    [InlineData("PutItem", false)]
    [InlineData("PutItem", true)]
    [InlineData("UserTable", false)]
    public void Unsent_progress_outlives_the_process_and_goes_out_at_the_next_sign_in(string failing, bool isOffline)
    {
        Services.Faults.Set(failing, new Fault(FaultKind.Fail));
        Network.IsReachable = !isOffline;
        EarnProgress("2");
        Settle();

        // A new process, which knows only what is on the disk.
        Restart();
        Network.IsReachable = true;
        Services.Faults.Clear();
        Assert.True(LogIn().Success, LogText);
        Settle();

        Assert.Equal(["1", "2"], ToursInProgress());
        Assert.Equal(["1", "2"], StoredTours);
    }

    [Fact]
    public void Progress_that_another_device_stored_meanwhile_is_joined_and_not_overwritten()
    {
        var other = JsonForm.Read<PlayerData>(Services.ItemOf(Email)!["playerInfo"]);
        other.tourSave.Add(new TourSaveData { Id = "3" });
        // The table now holds "1" and "3" while the client still knows only "1", so a plain
        // overwrite would lose "3".
        Services.SetItemValue(Email, "playerInfo", JsonForm.Write(other));

        EarnProgress("2");
        Settle();

        // Sorted, because the order in which the tours are joined does not matter.
        Assert.Equal(["1", "2", "3"], StoredTours.Order());
    }

    [Fact]
    public void Unsent_progress_never_reaches_the_next_user()
    {
        Services.Faults.Set("PutItem", new Fault(FaultKind.Fail));
        EarnProgress("2");
        SignOut();
        Services.Faults.Clear();

        // The second user signs in with a working table, so a leftover save would now succeed and
        // show up.
        SignInNewUser("boris@example.org");
        PassSeconds(6);

        Assert.Empty(ToursInProgress());
        // Still reads the first user's item, which keeps the state from before the failed save.
        Assert.Equal(["1"], StoredTours);
    }

    [Fact]
    public void Deleted_data_stays_deleted_despite_unsent_changes_and_tokens_that_are_due()
    {
        Services.UserPool.TokenLifetime = TimeSpan.FromMinutes(5);
        Succeeds(done => MainData.user.RefreshToken(done, now: true));
        // Fails one write only, so a repeat would succeed and could bring the item back after the
        // deletion.
        Services.Faults.Set("PutItem", new Fault(FaultKind.Fail) { Times = 1 });
        EarnProgress("2");

        Succeeds(MainData.DeleteAllUserData);
        Succeeds(MainData.user.DeleteUser);
        SignOut();
        // Gives a leftover save the time to do its damage before the table is checked.
        PassSeconds(6);

        Assert.Empty(Services.UserTable.Items);
        Assert.Null(Services.UserPool.Attributes(Email));
    }

    [Fact]
    public void An_unreadable_entry_is_set_aside_and_not_lost()
    {
        // Text that is not valid JSON stands in for a damaged entry.
        MainData.dataManager.PutData("{broken", DataNames.CustomFields);

        MainData.customData.LoadValues();
        Settle();

        // The damaged text moves to a key of its own, so the empty value stored under the old key
        // destroys nothing.
        Assert.Equal("{broken", Services.ItemOf(Email)!["CustomFields.unreadable"]);
        Assert.Equal("""{"keys":[],"values":[]}""", Services.ItemOf(Email)!["CustomFields"]);
    }
}
