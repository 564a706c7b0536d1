/*
 * Checks the content of the sample edition by loading it through the app's own start and sign-in,
 * then comparing the loaded tours with the files on disk. Nearly every test first calls
 * LoadCatalogue, which fills the static MainData; Stops and the checks on it read from there.
 * Other checks go straight to the built documents, pictures and signs, or to the documents that
 * the app has unpacked. The edition must have been built beforehand, as nothing here builds it.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.App.Tickets;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using SkiaSharp;
using ZXing;

namespace Ostrel.App.Tests.Edition;

/// <summary>Loads the built sample edition as a signed-in app does and looks for what its author could get wrong.</summary>
public sealed partial class SampleEditionTests : StartSequenceTest
{
    /// <summary>
    /// Kept in sorted order, because the languages found for a text are sorted before they are
    /// compared with this list.
    /// </summary>
    private static readonly string[] Languages = ["EN", "RU"];
    /// <summary>
    /// Three levels up from the test binaries' folder.
    /// </summary>
    internal static readonly string Built = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../edition/velmarra"));

    /// <summary>
    /// Evaluated anew at each use, so it reflects the latest load and is of use only after
    /// LoadCatalogue.
    /// </summary>
    private static IEnumerable<(Tour Tour, Location Stop)> Stops =>
        MainData.Tours.Values.SelectMany(tour => tour.Locations.Select(stop => (tour, stop)));

    [Fact]
    public void It_loads_without_complaint_and_uses_every_kind_of_content()
    {
        var complaints = LoadCatalogue();
        var steps = Stops.SelectMany(entry => entry.Stop.arScenario.GetStepList()).ToList();

        Assert.Empty(complaints);
        // Enum.GetValues returns its values in ascending order, so the sorted distinct types must
        // match it one for one. A new enum value fails here until the sample edition uses it.
        Assert.Equal(Enum.GetValues<FolderType>(), MainData.RootFolder.Tree().Select(folder => folder.Type).Distinct().Order());
        Assert.Equal(Enum.GetValues<LocationTypes>(), Stops.Select(entry => entry.Stop.locationType).Distinct().Order());
        // Except leaves the values that no step uses. The expected list therefore names exactly
        // the permitted gaps, and a gap that gets filled fails the test too.
        Assert.Equal(
            [LocationPropertyType.Unknown],
            Enum.GetValues<LocationPropertyType>().Except(steps.Select(step => step.location!.type)));
        // A dialog that shows nothing would leave a visitor before a screen that leads nowhere.
        Assert.Equal(
            [ScenarioStepType.Unknown, ScenarioStepType.PopupEx, ScenarioStepType.Game],
            Enum.GetValues<ScenarioStepType>().Except(steps.Select(step => step.type)));
    }

    [Fact]
    public void Every_tour_can_be_finished_and_scores_what_the_catalogue_says()
    {
        LoadCatalogue();
        // The counts are read from the document itself, so that they check the loaded tours
        // independently.
        var declared = XDocument.Load(Path.Join(Built, "web/tours.xml")).Descendants("Tour")
            .ToDictionary(tour => tour.Attribute("id")!.Value, tour => (int)tour.Element("LocationsCount")!);

        Assert.All(MainData.Tours.Values, tour =>
        {
            // Stops must be numbered from 1 without gaps and in order: a declared count of 3
            // demands 1, 2, 3.
            Assert.Equal(Enumerable.Range(1, declared[tour.Id]), tour.Locations.Select(stop => stop.id));
            Assert.NotNull(tour.Map.currentMapLevel);
            Assert.Equal(tour.MaxScoring, tour.Locations.SelectMany(stop => stop.arScenario.GetStepList()).Sum(BestScore));
        });
        Assert.All(Stops.Select(entry => entry.Stop).Where(OpensScenario), stop => AssertPlayable(stop.arScenario));
        // Each total a visitor could reach, from 0 up to the sum of the tours' maxima, must fall
        // into exactly one level. A gap between levels finds none and an overlap finds two, and
        // Assert.Single refuses both.
        Assert.All(
            Enumerable.Range(0, MainData.Tours.Values.Sum(tour => tour.MaxScoring) + 1),
            total => Assert.Single(MainData.config.scoringConfig.levels, level => level.Min <= total && total <= level.Max));
    }

    [Theory]
    [InlineData("RU")]
    [InlineData("EN")]
    public void Every_file_that_a_stop_needs_is_in_the_bucket_with_its_checksum(string language)
    {
        LoadCatalogue(language);
        var keys = Stops.SelectMany(entry => FilesOf(entry.Tour, entry.Stop)).Distinct();

        Assert.NotEmpty(keys);
        Assert.All(keys, key =>
        {
            var bytes = File.ReadAllBytes(Path.Join(Built, "storage", key));
            // The list holds lower-case hex, and a key missing from it throws here.
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(bytes)), MainData.storage.hashes[key]);
            // An archive must also be readable and hold at least one template; an unreadable one
            // gives null, which becomes an empty list and fails.
            if (key.StartsWith("archives/", StringComparison.Ordinal))
            {
                Assert.NotEmpty(Platform.Archives.AssetArchive.Read(bytes)?.Templates ?? []);
            }
        });
    }

    [Fact]
    public void Every_web_address_leads_to_a_file()
    {
        LoadCatalogue();
        // Documents unpacked by the app carry the test cloud's origin in place of the mark.
        // Turning it back lets one pattern find the addresses in both kinds.
        var named = Documents()
            .SelectMany(file => WebAddress().Matches(File.ReadAllText(file).Replace(Cloud.Origin, "{{origin}}")))
            .Select(match => match.Groups[1].Value);
        // These addresses stand in no document but follow from the tour: two gallery pictures mean
        // photo_000.jpg and photo_001.jpg, and an empty preview means preview.jpg.
        var implied = MainData.Tours.Values.SelectMany(tour => Enumerable.Range(0, tour.GalleryPics)
            .Select(photo => $"Gallery/photo_{photo:D3}.jpg")
            .Concat(tour.Images.Preview == "" ? ["preview.jpg"] : [])
            .Select(file => $"web/Preview/Tour-{tour.Id}/{file}"));
        var page = Stops.Select(entry => entry.Stop).OfType<PopupLocation>().First().pages[0];

        Assert.StartsWith(Cloud.Origin, page.Image);
        Assert.All(named.Concat(implied), path => Assert.True(File.Exists(Path.Join(Built, path))));
    }

    [Fact]
    public void Every_text_is_given_once_in_each_language()
    {
        LoadCatalogue();
        // Elements with the same parent, name and tag are the translations of one text. Parents
        // are compared by reference, so equal tags in different places stay apart.
        var texts = Documents().SelectMany(file => XDocument.Load(file).Descendants())
            .Where(element => element.Attribute("lang") is not null)
            .GroupBy(element => (element.Parent, element.Name, (string?)element.Attribute("tag")));

        Assert.NotEmpty(texts);
        // A missing language and a repeated one both break the sequence; EN, EN, RU fails as much
        // as EN alone. The first element of each faulty text is shown in the failure message.
        Assert.Empty(texts
            .Where(text => !text.Select(element => element.Attribute("lang")!.Value).Order().SequenceEqual(Languages))
            .Select(text => text.First().ToString()));
    }

    [Theory]
    [InlineData("RU", "70.5 кг", "20 из 99 очков.\nСледующее звание — \"Юнга\"")]
    [InlineData("EN", "70.5 kg", "20 of 99 points.\nYour next rank is \"Юнга\"")]
    public void The_texts_whose_form_is_fixed_read_so_in_each_language(string language, string weightRow, string scoreLine)
    {
        LoadCatalogue(language);
        var weight = ProfileFields.Find(ProfileFields.Weight)!;
        weight.setValue("70.5");

        // Only the weight row and the score line change with the language. Distances are rounded
        // to one decimal, so 0.94 gives 0.9 and 3.26 gives 3.3, and a price is multiplied by its
        // count: 350 times 2 is 700. The rank's name is passed in and appears as given.
        Assert.Equal<string>(
            [" 0.9 km ", " 3.3 km ", "300₽", "0₽", "700 ₽", "70.5", weightRow, scoreLine],
            [
                UI_Tour_RoutBuilder.TripText(0.94), UI_Tour_RoutBuilder.TripText(3.26),
                WalleyController.DepositText(300), WalleyController.DepositText(0),
                OrderTitle.PriceText(350, 2),
                MeasurementTile.ValueText(weight) ?? "", SettingsScreen.GetFieldValue(weight, "", " "),
                Scoring_TotalScore.PointsLine(20, 99, "Юнга"),
            ]);
    }

    // A number or a code is not asked for under the name field's placeholder, as the phone and code steps once were.
    [Theory]
    [InlineData(StateManager.States.InputPhone, "+7 900 000-00-00")]
    [InlineData(StateManager.States.InputCode, "Код из СМС")]
    [InlineData(StateManager.States.InputName, "Имя")]
    [InlineData(StateManager.States.SignIn, "Электронная почта")]
    [InlineData(StateManager.States.InputPassword, "Код из письма")]
    public void Each_step_of_the_log_in_scene_asks_for_its_own_value(StateManager.States state, string placeholder)
    {
        LoadCatalogue();

        Assert.Equal(placeholder, StateManager.Term(StateLayout.Of(state).Shown[LogInObjects.LogIn]!));
    }

    [Fact]
    public void The_list_of_terms_names_every_term_of_the_screens_and_no_other()
    {
        // Each term occurs once per language, so the pairs of screen and term are made distinct.
        var given = XDocument.Load(Path.Join(Built, "web/screens.xml")).Descendants("screen")
            .SelectMany(screen => screen.Elements("Texts").Elements("text")
                .Select(text => $"{screen.Attribute("tag")!.Value} {text.Attribute("tag")!.Value}"))
            .Distinct();
        // Not made distinct, so a term listed twice under a screen fails the comparison.
        var listed = new List<string>();
        var screen = "";
        foreach (var line in File.ReadLines(Path.Join(Built, "../../../docs/terms.md")))
        {
            // A heading sets the screen for the rows below it, so a row's meaning depends on the
            // last heading read.
            if (line.StartsWith("## ", StringComparison.Ordinal))
                screen = line[3..];
            else if (ListedTerm().Match(line) is { Success: true } term)
                listed.Add($"{screen} {term.Groups[1].Value}");
        }

        Assert.Equal(given.Order(), listed.Order());
    }

    [Fact]
    public void The_printed_signs_lead_to_the_stops_of_the_qr_tour()
    {
        LoadCatalogue();
        var tour = MainData.Tours.Values.Single(tour => tour.NavigationType == TourNavigationType.QRCode);

        Assert.NotEmpty(tour.Locations);
        Assert.All(tour.Locations, stop =>
        {
            using var sign = SKBitmap.Decode(Path.Join(Built, $"web/print/qr-{stop.Id}.png"));
            // ZXing gets the raw pixels and has to be told their layout; with another byte order
            // it would misread the colours. An unreadable sign gives null and fails the
            // comparison.
            var code = new BarcodeReaderGeneric()
                .Decode(sign.Bytes, sign.Width, sign.Height, RGBLuminanceSource.BitmapFormat.BGRA32);
            Assert.Equal($"https://{BuildSettings.QrHost}/qr?tour={tour.Id}&location={stop.Id}", code?.Text);
        });
    }

    /// <summary>
    /// A step has one way out at a time, so its best score is the highest of its ways, not their
    /// sum. DefaultIfEmpty supplies 0 for a step without ways, where Max would throw.
    /// </summary>
    private static int BestScore(BaseStep step) => step.transitions.Select(way => way.scoring).DefaultIfEmpty().Max();

    private static bool OpensScenario(Location stop) =>
        stop.customLocation is null && stop.locationType is not (LocationTypes.DrawPoints or LocationTypes.WALLDao);

    /// <summary>
    /// Shows that a scenario can't trap a visitor: it has a successful step that leads on, its ways
    /// only go forward, and each step can be left even with the worst result.
    /// </summary>
    private static void AssertPlayable(ScenarioManager scenario)
    {
        var steps = scenario.GetStepList();
        Assert.Contains(steps, step => step.arSuccess && step.transitions.Count > 0);
        Assert.True(steps.Count(step => step is ObjectStep { isArtefact: true }) <= 1, "Progress holds one artefact a stop.");
        Assert.All(steps.Where(step => step is not (ExitStep or PopupExStep)), step =>
        {
            // The first set must be contained in the second: whatever the step can fire needs an
            // action with that tag, while further actions are allowed.
            Assert.Superset(ActionsFiredBy(step).ToHashSet(), step.actions.Select(action => action.tag).ToHashSet());
            // A target must exist and have a higher id. For a missing step the comparison with
            // null is false, and rising ids rule out loops.
            Assert.All(step.transitions, way => Assert.True(scenario.GetStepByIndex(way.nextStepIndex)?.id > step.id));
            // A quiz can end with nothing right, hence 0; elsewhere the least weight among the
            // actions is the worst that can happen.
            var worstResult = step is QuizStep ? 0 : step.actions.Min(action => action.weight);
            Assert.Contains(step.transitions, way => way.IsPossible(new Weight(0, worstResult)));
        });
        Assert.All(steps.OfType<QuizStep>(), step =>
        {
            // The most demanding way must ask for exactly the full result: three questions of
            // weight 1 need a highest way of 3. More could not be reached.
            Assert.Equal(step.transitions.Max(way => way.weight), step.quiz.questions.Sum(question => question.weight));
            Assert.All(step.quiz.questions, question => Assert.Contains(question.answers, answer => answer.isCorrect));
        });
    }

    private static IEnumerable<string> ActionsFiredBy(BaseStep step) => step switch
    {
        PlayVideoStep => ["videoend", "skip"],
        MediaStep => ["skip"],
        BundleStep => ["tap"],
        PopupStep popup => popup.Buttons.Keys,
        _ => [],
    };

    /// <summary>
    /// Gives keys relative to the bucket's root, such as "Tour-1/Locations/2/MaskImage.png".
    /// Conditional files are named only where the stop has an audio guide or an artefact. Repeated
    /// keys are possible and are dropped by the caller.
    /// </summary>
    private static IEnumerable<string> FilesOf(Tour tour, Location stop)
    {
        var folder = $"Tour-{tour.Id}/Locations/{stop.Id}";
        var steps = stop.arScenario.GetStepList();
        return
        [
            stop.locationImage,
            stop.textureURL,
            $"{folder}/MaskImage.png",
            .. stop.hasAudioGuide ? [$"{folder}/Audioguide.ogg"] : Array.Empty<string>(),
            .. steps.Where(step => step is ObjectStep { isArtefact: true }).Select(_ => $"{folder}/ArtifactCard.png"),
            .. steps.Select(step => step.location).OfType<ImageLabelLocationProperty>().Select(label => label.url),
            .. stop.arScenario.GetFileNames(),
        ];
    }

    /// <summary>The documents of the web host and the bucket, and those that the app has unpacked.</summary>
    private static IEnumerable<string> Documents() => new[] { Built, DataFolder.PathOf(CacheFolder.Documents) }
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*.xml", SearchOption.AllDirectories));

    [GeneratedRegex(@"^\| `([^`]+)` \|")]
    private static partial Regex ListedTerm();

    /// <summary>
    /// The group starts at "web/", without the slash before it, so it can be joined to the
    /// edition's folder. It ends at the next tag or white space.
    /// </summary>
    [GeneratedRegex(@"\{\{origin\}\}/(web/[^<\s]+)")]
    private static partial Regex WebAddress();

    /// <summary>Returns the warnings and errors that were logged meanwhile.</summary>
    private List<string> LoadCatalogue(string language = "RU")
    {
        var complaints = new List<string>();
        // Subscribed before the sign-in, so that complaints from the launch count as well.
        Log.Written += Note;
        try
        {
            SignInAtLaunch();
            var loaded = false;
            // Set before the tours are loaded, so that the load runs in the language asked for.
            MainData.InterfaceLang = language;
            MainData.LoadTours(() => loaded = true);
            StepUntil(() => loaded);
            Settle();
            return complaints;
        }
        finally
        {
            // The event outlives the test, so a handler left on it would go on collecting from
            // later ones.
            Log.Written -= Note;
        }

        void Note(string text, string stackTrace, LogType type)
        {
            if (type != LogType.Log)
            {
                complaints.Add(text);
            }
        }
    }
}
