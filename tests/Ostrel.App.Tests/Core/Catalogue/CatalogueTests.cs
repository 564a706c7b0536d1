/*
 * Loads the catalogue, opens tours and plays stops, and then compares MainData with the progress
 * stored in the cloud. Most tests use the sample edition's archive; OpenTourOf replaces it through
 * Serve with a single tour of one stop, loads that and opens it. Play runs the stop's scenario
 * once, and StoredProgress reads what reached the user's item. The constructor signs in first,
 * because that item belongs to a user.
 */
using System.IO.Compression;
using System.Text;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Core.Catalogue;

/// <summary>The catalogue and the progress of a signed-in user, against the local services and the sample edition.</summary>
public sealed class CatalogueTests : StartSequenceTest
{
    private const string Archive = "allconfigs.vqe";
    private const string OldTown = "1";
    private const string NightTour = "5";

    /// <summary>
    /// The action's weight picks the transition. "tap" weighs 2 and reaches the transition of
    /// weight 2, worth 8 points; "exit" weighs 1, falls short of 2 and takes the one of weight 0,
    /// worth 3, as does a play without an action.
    /// </summary>
    private const string Scenario = """
        <scenario>
          <step type='Object' id='1' isArtefact='true' arSuccess='true'>
            <actions><action tag='tap' weight='2'/><action tag='exit' weight='1'/></actions>
            <transitions><transition weight='2' next='2' scoring='8'/><transition weight='0' next='2' scoring='3'/></transitions>
          </step>
          <step type='Exit' id='2'/>
        </scenario>
        """;

    public CatalogueTests() => SignInAtLaunch();

    [Fact]
    public void Every_tour_of_the_sample_edition_is_read_without_an_error()
    {
        LoadTours();

        var stops = MainData.Tours.Values.SelectMany(tour => tour.Locations).ToList();
        var quizzes = stops.SelectMany(stop => stop.arScenario.GetStepList()).OfType<QuizStep>().ToList();
        Assert.True(MainData.allToursLoaded);
        Assert.All(MainData.Tours.Values, tour => Assert.True(tour.Locations.Count > 0 && tour.Map.currentMapLevel != null));
        Assert.DoesNotContain(MainData.RootFolder.Tree().SelectMany(folder => folder.items), item => item.isLink);
        // Guards the next check, which would pass on an empty list.
        Assert.NotEmpty(quizzes);
        Assert.All(quizzes, step => Assert.NotEmpty(step.quiz.questions));
        Assert.All(Logged, line => Assert.DoesNotMatch("Can't|Exception|Общая ошибка", line));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<Tours id='0'>")]
    [InlineData("<Tours id='0'><Tours id='1'><TourLink id='404'/></Tours></Tours>")]
    public void A_broken_catalogue_still_calls_back_and_is_read_again_once_repaired(string? catalogue)
    {
        // The configuration holds a full address, while the web server's overrides go by the part
        // after "/web/".
        var path = MainData.config.dictionary["configs"]["tours"].Split("/web/")[1];
        // The rows stand for no catalogue at all, XML that is cut short and a link to a tour that
        // does not exist.
        Cloud.Web.Override(path, catalogue is null ? null : Encoding.UTF8.GetBytes(catalogue));
        LoadTours();
        Assert.False(MainData.allToursLoaded);

        Cloud.Web.Restore(path);
        LoadTours();
        Assert.NotEmpty(MainData.Tours[OldTown].Locations);
    }

    [Fact]
    public void A_missing_archive_counts_as_loaded_only_when_an_earlier_one_is_cached()
    {
        // Kept so that the archive can be put back after the first half, which runs without any
        // cached copy.
        var archive = Cloud.Storage.Read(Archive)!;
        Cloud.Storage.Delete(Archive);
        LoadTours();
        Assert.False(MainData.allToursLoaded);

        Cloud.Storage.Write(Archive, archive);
        LoadTours();
        Cloud.Storage.Delete(Archive);
        // Still true from the load before; without the reset the last load could fail and go
        // unnoticed.
        MainData.allToursLoaded = false;
        LoadTours();
        Assert.True(MainData.allToursLoaded);
        Assert.NotEmpty(MainData.Tours[OldTown].Locations);
    }

    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("/escaped.txt")]
    public void An_archive_that_leads_out_of_the_cache_is_refused(string name)
    {
        Serve((name, "text"));

        LoadTours();

        Assert.Contains("Can't unpack all configs", Logged);
        Assert.False(MainData.allToursLoaded);
        // Searches the whole data folder, because a refused entry must not land in some other
        // place below it.
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "escaped.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public void An_unknown_tour_changes_nothing_and_overlapping_readings_double_no_stop()
    {
        LoadTours();
        var count = MainData.Tours[OldTown].Locations.Count;
        // This reading is not waited for, so Open starts a second one over it. Adding to the same
        // list twice would raise the count.
        MainData.Tours[OldTown].loadLocations(() => { });

        Open(OldTown);
        Open("404");

        Assert.Equal((OldTown, count), (MainData.CurrentTourId, MainData.Locations.Count));
        Assert.False(MainData.CheckBonusTour(new Tour { BonusTour = true, BonusTours = ["404"] }));
    }

    [Fact]
    public void A_tour_of_only_a_bonus_stop_still_calls_back()
    {
        OpenTourOf("<Location id='1' type='bonus'/>");

        Assert.Empty(MainData.Locations);
        // The bonus stop is kept apart from Locations, so the tour opens with an empty list and
        // must still call back.
        Assert.NotNull(MainData.CurrentTour!.BonusLocation);
    }

    /// <summary>
    /// Points are stored for stop 0 as for the others, but it counts neither as a visit nor as an
    /// artefact. Ending with "exit" earns 3 points and no visit, while ending without an action
    /// earns the same 3 and counts as one.
    /// </summary>
    [Theory]
    [InlineData(1, "tap", 8, 1, 1)]
    [InlineData(1, "exit", 3, 0, 0)]
    [InlineData(1, null, 3, 0, 1)]
    [InlineData(20, "tap", 8, 1, 1)]
    [InlineData(0, "tap", 8, 0, 0)]
    public void The_last_action_decides_what_a_stop_earns(int stopId, string? tag, int points, int artefacts, int visits)
    {
        // The scenario lies in folder 1 even when the stop's id is 20 or 0, so the id cannot be
        // what finds the folder.
        OpenTourOf($"<Location id='{stopId}'/>");

        Play(tag);

        var stored = StoredProgress().GetSaveData(OldTown)!;
        Assert.Equal(
            (points, artefacts, visits),
            (stored.scoring[stopId][1], stored.GetCountOfArtifactsFound(), stored.GetCountOfLocationsEnded()));
    }

    [Fact]
    public void The_last_artefact_opens_the_bonus_tour_once_and_a_worse_replay_lowers_nothing()
    {
        OpenTourOf("<Location id='1'/>");
        var opened = new List<string>();
        MainData.Locations[0].arScenario.OnBonusTour += tour => opened.Add(tour.Id);

        Play("tap");
        Play("tap");
        // Cleared after the good plays, so that the count shows whether the worse one wrote
        // anything.
        Cloud.Requests.Clear();
        Play("exit");

        Assert.Equal([NightTour], opened);
        Assert.Equal([NightTour], StoredProgress().BonusTours);
        // The replay by "exit" is worth 3, so the stored 8 stays and nothing is sent.
        Assert.Equal((8, 0), (StoredProgress().GetSaveData(OldTown)!.scoring[1][1], Cloud.Requests.Count("PutItem")));
    }

    private PlayerData StoredProgress() => JsonForm.Read<PlayerData>(Cloud.ItemOf(Email)!["playerInfo"]);

    private void LoadTours() => CallOnce(MainData.LoadTours);

    private void Open(string tourId) => CallOnce(done => MainData.SetCurrentTour(tourId, done));

    /// <summary>
    /// Waits for the first callback and then lets the remaining work finish, so that a second
    /// callback would still be counted and fail the test.
    /// </summary>
    private void CallOnce(Action<Action> operation)
    {
        var calls = 0;
        operation(() => calls++);
        StepUntil(() => calls > 0);
        Settle();
        Assert.Equal(1, calls);
    }

    private void OpenTourOf(string stop)
    {
        Serve(
            ("Tour-1/Tour.xml", $"<LocationsConfig><Locations>{stop}</Locations></LocationsConfig>"),
            ("Tour-1/Locations/1/ar.xml", Scenario));
        LoadTours();
        Open(OldTown);
    }

    private void Play(string? tag)
    {
        // The order matters: the stop becomes current and its manager is reset before the action
        // is set, and the action must be known when DoTransition weighs the transitions. Settle
        // then lets the result of End reach the cloud.
        MainData.CurrentLocation = MainData.Locations[0];
        var scenario = MainData.CurrentLocation.arScenario;
        scenario.ResetManager();
        if (tag != null)
            scenario.SetCurrentAction(tag);
        scenario.DoTransition();
        scenario.End();
        Settle();
    }

    private void Serve(params (string Name, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block has to close before
        // the bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                // Disposed in each round, because an archive being created allows one open entry
                // at a time.
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        Cloud.Storage.Write(Archive, bytes.ToArray());
    }
}
