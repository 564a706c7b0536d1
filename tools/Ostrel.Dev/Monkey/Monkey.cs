using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.LocalServices;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using static System.FormattableString;

namespace Ostrel.Dev;

/// <summary>Uses the app at random through drive commands, which it keeps as a script that replays the run.</summary>
internal sealed class Monkey(Phone phone, int seed)
{
    private const int StepsBetweenChecks = 400;
    private const int MostStepsBetweenErrands = 200;
    private const int FewestStepsBetweenErrands = 60;
    private const int ErrandsInAShortRun = 6;
    private const int MovesToGetBack = 90;
    private const string WaitForWork = "wait-for-work";

    // A sign-in errand asks for a code and needs another to sign in again after it; one more is kept for a sign-out at
    // random.
    private const int CodesForAnErrand = 3;
    private const string NoCodeMark = "# The platform would text no more codes this hour, so the run goes on signed out.";
    private const string DefectMark = "The app logged a defect:";

    /// <summary>Follows the lines of an errand that did not arrive, so that a replay goes on past them.</summary>
    private const string MissedMark = "# The errand did not arrive.";

    /// <summary>The last line of the script of a run that ended in a dead end.</summary>
    public const string DeadEndMark = "# A dead end: nothing led back to the catalogue.";

    private static readonly string[] Defects =
    [
        nameof(NullReferenceException), nameof(IndexOutOfRangeException), nameof(ArgumentOutOfRangeException),
        nameof(ArgumentNullException),
    ];

    /// <summary>Controls that lead towards the catalogue, the likeliest first.</summary>
    private static readonly string[] WaysBack =
    [
        DialogControls.SuccessButton, DialogControls.FailButton, DialogControls.TutorialBackground, ShareSheetControls.Cancel,
        DialogControls.FirstButton, DialogControls.QuestionLeft, BarControls.TopNavClose, WallControls.Exit, BarControls.Tab("Shop"),
        TourControls.ArrowDown, TourControls.CloseTour, BarControls.LeftButton, BarControls.RightButton, LogInObjects.Leave,
    ];

    private static readonly string[] Services =
    [
        "Web", "UserPool", "IdentityPool", "UserTable", "FileStorage", "Functions", "Mail", "Providers", "Ticketing", "Tiles",
        "Routing",
    ];

    private static readonly string[] Texts =
    [
        "Анна", "7", "-1", "99999999999999999999", "1,5", "<b>&</b>", "../../x", Phone.Email, "new@velmarra.example",
        "9001234567", "123456", "٩٠٠١٢٣٤٥٦٧", "９００１２３４５６７", "Вера 😀 مرحبا", "שלום",
        "'; DROP TABLE users; --", new string('Щ', 5000),
    ];

    /// <summary>
    /// The places that random taps seldom find, each with the way there from the catalogue, as a visitor would go.
    /// Errands go first where the run has not been yet.
    /// </summary>
    private static readonly (string Place, string[] Way)[] SharedErrands =
    [
        ("ReviriroZedo", ["go-to-game 1"]), ("DoveVizuder", ["go-to-game 2"]), ("RidovoviReri", ["go-to-game 3"]),
        ("VorivuvaDudo", ["go-to-game 4"]), ("ZoruzuRuzi", ["go-to-game 5"]),

        // The wall is found by looking at it, which the random turns take care of.
        (SceneNames.Wall, ["start-tour Квартал художников", "walk-to 1"]),
        (nameof(QRPopUp), ["start-tour Морской музей", "wait-for-tour-map", $"tap #{MapControls.PositionButton}"]),
        ("PlaneGuide", ["enter-hall 1"]), (UI_SendMessage.Tag, ["enter-hall 4", "play-step"]),
    ];

    /// <summary>A ticketing edition signs in by number on screens of the menu; no control leads to the log-in scene.</summary>
    private static readonly (string Place, string[] Way)[] SignInErrands =
    [
        (SceneNames.LogIn, ["sign-out", "enter-login new@velmarra.example"]),
        (SceneNames.LogIn, ["sign-out", $"enter-login {Phone.Email}"]),

        // The address check fails, so a visitor with an account is sent to register.
        (SceneNames.LogIn, ["sign-out", "fault InitiateAuth Garbage 1", $"enter-login {Phone.Email}"]),
    ];

    private static readonly (string Place, string[] Way)[] TicketingSignInErrands =
    [
        ("PreregistrationCode", ["sign-out", "enter-login ٩٠٠١٢٣٤٥٦٧"]),
        ("PreregistrationCode", ["sign-out", "enter-login 8 (900) 123-45-67"]),
    ];

    private static (string Place, string[] Way)[] ErrandsIn(string? configuration) =>
        [.. configuration is null ? SignInErrands : TicketingSignInErrands, .. SharedErrands];

    private static readonly string[] Queries =
    [
        "tourid=1", "tourid=1&locationid=2", "tourid=4&locationid=99", "tourid=nowhere", "screen=Settings", "screen=BasketPage",
        "screen=%00", "",
    ];

    private static readonly string[] Stops = ["0", "1", "2", "3", "4", "5", "999", "-1", ""];

    private readonly Random random = new(seed);
    private int linesChecked;

    public List<string> Script { get; } = [];

    /// <summary>The scenes, screens, games and sheets that the run has been to.</summary>
    public SortedSet<string> Seen { get; } = [];

    private (string Place, string[] Way)[] Errands => ErrandsIn(phone.Options.Configuration);

    /// <summary>
    /// The errands worth going on again. The number sign-in is not: each costs a text message and the next sign-in
    /// another, and the platform sends only a few an hour.
    /// </summary>
    private (string Place, string[] Way)[] Repeatable =>
        phone.Options.Configuration is null ? Errands : [.. Errands.Except(TicketingSignInErrands)];

    /// <summary>The places that the errands lead to, and the onboarding, where a run starts.</summary>
    public static IEnumerable<string> Places(string? configuration) =>
        ErrandsIn(configuration).Select(errand => errand.Place).Prepend("Onboarding").Distinct();

    /// <summary>How often each kind of exception was logged; none is a defect by itself, but each deserves a look.</summary>
    public SortedDictionary<string, int> Exceptions { get; } = new(StringComparer.Ordinal);

    /// <summary>The errands that did not arrive, and why.</summary>
    public List<string> Missed { get; } = [];

    /// <exception cref="PhoneException">The app crashed, logged a defect or cannot get back to the catalogue.</exception>
    public async Task Play(int steps)
    {
        // A new install opens on the onboarding.
        await Run("settle");
        await Look();
        await SignIn();

        // A short run goes on errands more often, so that it too sees more than the catalogue.
        var errandEvery = Math.Clamp(steps / ErrandsInAShortRun, FewestStepsBetweenErrands, MostStepsBetweenErrands);
        for (var step = 1; step <= steps; step++)
        {
            if (step % errandEvery == errandEvery / 2)
                await RunErrand();

            // Half the time, work that is under way ends before the next step, so that a replay meets the same app; the
            // other half, the step races it.
            var now = await Look();
            if (now.IsBusy && random.Next(2) == 0)
            {
                await Run(WaitForWork);
            }

            await Run(Choose(now));
            if (step % StepsBetweenChecks != 0 && step != steps)
                continue;
            await GetBackToCatalogue();
            if (!(await Look()).IsSignedIn && step != steps)
                await SignIn(restart: true);
        }
    }

    /// <summary>Runs a script that a run has left, with the same checks.</summary>
    /// <exception cref="PhoneException">The failure came back.</exception>
    public async Task Replay(IReadOnlyList<string> script)
    {
        for (var line = 0; line < script.Count; line++)
        {
            try
            {
                await Run(script[line]);
            }
            catch (PhoneException) when (line + 1 < script.Count && script[line + 1] == MissedMark)
            {
            }
        }

        if (script is [.., DeadEndMark] && !IsBack(await Look()))
            throw new PhoneException($"A dead end again.\n{await phone.List()}");
    }

    private async Task<Situation> Look()
    {
        var now = await phone.Ask(Situation.Now);
        Seen.UnionWith(now.Screens);
        return now;
    }

    private async Task Run(params string[] lines)
    {
        foreach (var line in lines)
        {
            Script.Add(line);
            await DriveCommand.Run(phone, line);
            var fresh = phone.Log.Skip(linesChecked).ToList();
            var defect = fresh.FirstOrDefault(logged => Defects.Any(logged.Text.Contains));
            linesChecked = phone.Log.Count;
            foreach (var logged in fresh.Where(logged => logged.Type == LogType.Exception))
            {
                var kind = logged.Text.Split(':', 2)[0];
                Exceptions[kind] = Exceptions.GetValueOrDefault(kind) + 1;
            }

            if (defect is not null)
                throw new PhoneException($"{DefectMark} {defect}");
        }
    }

    private string Choose(Situation now) => random.Next(1000) switch
    {
        < 200 when now.IsTyping => random.Next(4) == 0 ? $"press {Any(Enum.GetValues<Key>())}" : $"type {Any(Texts)}",
        < 300 when now.Solids.Count > 0 => random.Next(2) == 0 ? AimAt(Any(now.Solids)) : "tap-at 540 960",
        < 330 when now is { Goal: { } goal, Solids.Count: 0 } => Invariant($"jump {goal.Latitude} {goal.Longitude}"),
        < 640 when now.Targets.Count > 0 => Tap(Favourite(now.Targets)),
        < 790 => Invariant($"pass {Any([0.1f, 0.3f, 0.5f, 1, 2])}"),
        < 830 => $"tap-at {Point()}",
        < 900 => $"drag {Point()} {Point()}",
        < 920 => $"wheel {random.Next(-4, 5)} {Point()}",
        < 935 => $"look {random.Next(-90, 91)} {random.Next(-25, 21)}",
        < 940 => $"walk-by {random.Next(-8, 9)} {random.Next(-8, 9)}",
        < 945 => $"show-qr https://velmarra.example/qr?tour={random.Next(2, 4)}&location={Any(Stops)}",
        < 957 => $"fault {Any(Services)} {Any([FaultKind.Fail, FaultKind.Garbage, FaultKind.Break])} {random.Next(4)}",
        < 972 => "clear-faults",
        < 984 => $"connection {OftenOn()}",
        < 992 => $"gps {OftenOn()}",
        < 995 => $"focus {OftenOn()}",
        < 998 => $"open-link {Link()}",
        _ => Any(["restart", "restart kill:on", $"restart {Link()}"]),
    };

    /// <summary>
    /// Goes back to the catalogue and from there to a place, the first time one where the run has not been. A way that
    /// fails is tried once more after a restart.
    /// </summary>
    private async Task RunErrand()
    {
        var affordable = phone.CodesLeft() >= CodesForAnErrand ? Errands : [.. Errands.Except(TicketingSignInErrands)];
        var unseen = affordable.Where(errand => !Seen.Contains(errand.Place)).ToList();
        var (place, way) = unseen.Count > 0 ? Any(unseen) : Any(Repeatable);
        for (var attempt = 1; ; attempt++)
        {
            await GetBackToCatalogue();
            if ((attempt > 1 || !(await Look()).IsSignedIn) && !await SignIn(restart: true))
                return;
            try
            {
                await Run(way);
                await Look();
                return;
            }
            catch (PhoneException error) when (!error.Message.StartsWith(DefectMark, StringComparison.Ordinal))
            {
                Script.Add(MissedMark);
                if (attempt == 2)
                {
                    Missed.Add($"{place}: {string.Join("\n      ", error.Message.Split('\n').Take(8))}");
                    return;
                }
            }
        }
    }

    /// <summary>
    /// Signs in as the drive does, unless that would ask for a code that the platform would refuse: by number each sign-in
    /// without a session costs one, and a person who has had all of the hour's goes on signed out.
    /// </summary>
    private async Task<bool> SignIn(bool restart = false)
    {
        if (phone.CodesLeft() == 0)
        {
            Script.Add(NoCodeMark);
            return false;
        }

        await Run([.. restart ? ["restart"] : Array.Empty<string>(), "sign-in"]);
        return true;
    }

    private async Task GetBackToCatalogue()
    {
        await Run("clear-faults", "connection on", "gps on", "focus on", "show-qr");
        for (var move = 0; move < MovesToGetBack; move++)
        {
            await Run(WaitForWork, "pass 1");
            var now = await Look();
            if (IsBack(now))
                return;
            if (now.Screens.Contains("Quiz") && now.Targets.Exists(target => target.Name == TourControls.Answer))
            {
                // A quiz is left only by answering it.
                await Run([.. now.Targets.Where(target => target.Name is TourControls.Answer or TourControls.Submit).TakeLast(2).Select(Tap)]);
                continue;
            }

            var waysBack = WaysBack.SelectMany(name => now.Targets.Where(target => target.Name == name)).ToList();
            var choices = waysBack.Count == 0 || move % 8 == 7 ? now.Targets : move % 3 == 2 ? waysBack : waysBack[..1];
            if (choices.Count > 0)
                await Run(Tap(Any(choices)));
        }
        Script.Add(DeadEndMark);
        throw new PhoneException($"A dead end: nothing leads back to the catalogue.\n{await phone.List()}");
    }

    private static bool IsBack(Situation now) => now.IsInCatalogue;

    /// <summary>Leaving is picked less often than the rest, or the monkey would seldom get far.</summary>
    private Target Favourite(List<Target> targets)
    {
        var first = Any(targets);
        return WaysBack.Contains(first.Name) || BarControls.IsTab(first.Name) ? Any(targets) : first;
    }

    private static string Tap(Target target) => $"tap-at {target.X} {target.Y}";

    private static string AimAt(Vector3 point) => Invariant($"aim-at-point {point.X:0.00} {point.Y:0.00} {point.Z:0.00}");

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private string Point() => $"{random.Next(Viewport.Width)} {random.Next(Viewport.Height)}";

    private string OftenOn() => random.Next(5) == 0 ? "off" : "on";

    private string Link() => $"https://velmarra.example/?{Any(Queries)}";
}
