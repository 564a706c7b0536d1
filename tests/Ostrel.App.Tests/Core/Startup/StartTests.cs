/*
 * Runs the application's start from loading its documents, through the sign-in with stored
 * credentials, to the choice of the next scene. Credentials and faults must be in place before
 * Launch, since the start reads them. NextScene then waits for the scene change, and ControlLayer
 * shows what was taken from the link. Later sign-ins go through SignInAgain, which logs off first.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.LocalServices;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests.Core.Startup;

public sealed class StartTests : StartSequenceTest
{
    private const string Site = "https://velmarra.example/";

    [Theory]
    [InlineData("config.xml", FaultKind.Garbage)]
    [InlineData("screens.xml", FaultKind.Fail)]
    public void A_failed_start_waits_for_a_retry_and_doubles_nothing(string document, FaultKind fault)
    {
        // Two faults cover the launch and the first retry, so the second retry is the one that
        // gets the real document.
        Cloud.Faults.Set("GetDocument", new Fault(fault) { PathContains = document, Times = 2 });
        MainData.SaveLocalCredentials(Email, Password);

        Launch();
        UI_Massage_PassFailed.buttonCallback!();
        Step(10);
        // Ten frames after the failed retry the start scene is still there and no sign-in has been
        // sent.
        Assert.Equal((SceneNames.Start, 0), (Stage.SceneName, Cloud.Requests.Count("InitiateAuth")));
        UI_Massage_PassFailed.buttonCallback!();

        Assert.Equal(SceneNames.Menu, NextScene());
        // Three attempts must leave one sign-in, one link handler and one child under the host
        // object.
        Assert.Single(Logged, line => line == "FirstScreen. ProfileScreen LogIn complete!");
        Assert.Single(Stage.FindAll<ProcessDeepLinkMngr>());
        Assert.Single(Stage.Find(MainDataInitializer.HostName)!.Children);
        Assert.DoesNotContain(Password, DebugFileWriter.log);
        Assert.DoesNotContain(MainData.idToken, DebugFileWriter.log);
    }

    /// <summary>
    /// Parameter names match in any case and order. An unknown location still keeps the tour but
    /// leads to the menu; an unknown tour drops the location as well.
    /// </summary>
    [Theory]
    [InlineData("?LocationId=2&tourid=1", SceneNames.Tour, "1", "2")]
    [InlineData("?tourid=1&locationid=99", SceneNames.Menu, "1", "")]
    [InlineData("?tourid=99&locationid=1", SceneNames.Menu, "", "")]
    public void A_launch_link_leads_as_far_as_it_is_valid(string query, string scene, string tour, string location)
    {
        MainData.SaveLocalCredentials(Email, Password);

        Launch(Site + query);

        Assert.Equal((scene, tour, location), (NextScene(), ControlLayer.tour, ControlLayer.location));
    }

    [Fact]
    public void Leaving_a_linked_tour_does_not_enter_it_again()
    {
        MainData.SaveLocalCredentials(Email, Password);
        Launch(Site + "?tourid=1&locationid=2");
        NextScene();

        // Going back to the menu keeps the tour and clears the location. If the launch link were
        // applied again, location 2 would return and the tour would open once more.
        ControlLayer.FakeDeeplink_Tour_Menu("1");

        Assert.Equal((SceneNames.Menu, "1", ""), (NextScene(), ControlLayer.tour, ControlLayer.location));
    }

    [Fact]
    public void Later_links_are_followed_without_a_second_sign_in_and_a_foreign_one_changes_nothing()
    {
        SignInAtLaunch();

        // %66 is the letter f, so the screen name must be decoded before it is stored.
        DeepLinks.Deliver(Site + "?tourid=2&locationid=1&screen=Pro%66ile");
        Assert.Equal(SceneNames.Tour, NextScene());
        DeepLinks.Deliver("https://elsewhere.example/?tourid=3");
        // The foreign link still causes a scene to load, or this wait would time out; what must
        // not change are the values checked below.
        NextScene();

        Assert.Equal(("2", "1", "Profile"), (ControlLayer.tour, ControlLayer.location, ControlLayer.screen));
        Assert.Contains("CONTROLLER LAYER invalid url", Logged);
        // The sign-in at launch is the one request; both later links use its session.
        Assert.Equal(1, Cloud.Requests.Count("InitiateAuth"));
    }

    // Only the pool's refusal forgets the visitor; a service that is down or garbled is tried again at the next start.
    [Theory]
    [InlineData("changed elsewhere", "", FaultKind.Fail, false)]
    [InlineData(Password, "InitiateAuth", FaultKind.Fail, true)]
    [InlineData(Password, "InitiateAuth", FaultKind.Garbage, true)]
    [InlineData(Password, "InitiateAuth", FaultKind.Break, true)]
    [InlineData(Password, "GetId", FaultKind.Fail, true)]
    [InlineData(Password, "GetItem", FaultKind.Garbage, true)]
    public void Stored_credentials_are_forgotten_only_when_refused(
        string password, string failing, FaultKind fault, bool isKept)
    {
        MainData.SaveLocalCredentials(Email, password);
        // Without a fault, the first case is refused by the pool because of its wrong password.
        // The faults strike once, so the second launch finds the services working.
        if (failing != "")
            Cloud.Faults.Set(failing, new Fault(fault) { Times = 1 });

        Launch(Site + "?tourid=1&locationid=2");

        // A failed sign-in leads to the menu even though the link names a valid tour and location.
        Assert.Equal((SceneNames.Menu, isKept), (NextScene(), MainData.HasLocalCredentials()));
        Assert.False(MainData.user.isLoggedIn);
        if (!isKept)
            return;
        // The credentials are not saved again here: this launch succeeds with those that the
        // failed one left in place.
        Launch(Site + "?tourid=1&locationid=2");
        Assert.Equal(SceneNames.Tour, NextScene());
        Assert.True(MainData.user.isLoggedIn);
    }

    [Fact]
    public void A_short_stored_record_is_padded_and_saved()
    {
        SignInAtLaunch();
        Cloud.SetItemValue(Email, "playerInfo", """{"tourSave":[{"Id":"1","locationState":[1],"artifactState":[0]}]}""");

        Assert.Equal((true, ""), SignInAgain());

        // The one stored state is filled up with zeros to twelve and keeps its value. The save may
        // follow the sign-in's answer, so the test waits for it.
        StepUntil(() => Cloud.ItemOf(Email)!["playerInfo"].Contains("\"locationState\":[1,0,0,0,0,0,0,0,0,0,0,0]"));
        Assert.Equal(Email, Cloud.ItemOf(Email)!["IdentityUsername"]);
    }

    [Fact]
    public void An_unreadable_record_fails_the_sign_in_and_is_never_overwritten()
    {
        // The JSON breaks off in the middle of an object and cannot be read.
        const string Damaged = """{"tourSave":[{"Id":""";
        SignInAtLaunch();
        Cloud.SetItemValue(Email, "playerInfo", Damaged);

        Assert.Equal((false, "Data sync failed!"), SignInAgain());
        // Tries to save after the failed sign-in. Settle leaves time for a wrongly sent write to
        // arrive before the record is compared.
        MainData.dataManager.PutData(MainData.playerData);
        Settle();

        Assert.False(MainData.user.isLoggedIn);
        Assert.Equal(Damaged, Cloud.ItemOf(Email)!["playerInfo"]);
    }

    /// <summary>
    /// The log-in starts from the log-off's callback, so the old session is closed first. Single
    /// fails if a second answer has come by then.
    /// </summary>
    private (bool, string) SignInAgain()
    {
        var answers = new List<(bool, string)>();
        MainData.logoff(() => MainData.user.Login(Email, Password, (success, message) => answers.Add((success, message))));
        StepUntil(() => answers.Count > 0);
        return answers.Single();
    }
}
