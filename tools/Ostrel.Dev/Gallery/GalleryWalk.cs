namespace Ostrel.Dev;

/// <summary>
/// A stroll through one area of the app that takes a picture of each screen on the way. Every subclass is found by itself
/// and walked once in each language, on a new install.
/// </summary>
public abstract class GalleryWalk
{
    /// <summary>How often a wait in real time looks, and how long it looks at most before the usual wait takes over.</summary>
    private const float LookEvery = 0.1f;
    private const float MostLooking = 30;

    private readonly List<string> problems = [];
    private string folder = "";
    private Func<string, bool, bool, bool, Task>? stand;

    protected Phone Phone { get; private set; } = null!;

    protected virtual PhoneOptions Options => new();

    /// <summary>The names of labels that are blank on purpose, joined by "|".</summary>
    protected virtual string MayBeEmpty => "";

    internal int Pictures { get; private set; }

    /// <summary>Walked in a real window, where the bench measures instead of taking pictures.</summary>
    protected bool IsStanding => stand is not null;

    /// <summary>Walks, and returns what was wrong on the way.</summary>
    internal async Task<List<string>> Run(string gallery, string language)
    {
        folder = Path.Combine(gallery, language);
        await using var phone = Phone = await Phone.Install(Options with { Language = language });
        return await WalkOn(phone);
    }

    /// <summary>
    /// Walks in a real window on this display and, where a picture would be taken, hands over the phone instead: with the
    /// picture's name, whether the screen comes to rest there, whether a film plays on it, and whether something on it
    /// moves in every frame besides.
    /// </summary>
    internal async Task<List<string>> Stand(string display, Func<Phone, string, bool, bool, bool, Task> atEachPicture)
    {
        await using var phone = Phone = await Phone.Install(Options with { Display = display, Windowed = true });
        stand = (name, settles, film, everyFrame) => atEachPicture(phone, name, settles, film, everyFrame);
        return await WalkOn(phone);
    }

    /// <summary>Sets up the cloud or the data folder before the app is launched.</summary>
    protected virtual Task Prepare() => Task.CompletedTask;

    protected abstract Task Walk();

    /// <summary>
    /// Lets app time pass. In a real window it passes in real time, as it would for a person, so that decoders and other
    /// threads keep up with the screen rather than being found catching up when the bench measures.
    /// </summary>
    protected Task Pass(float seconds) => IsStanding ? Phone.Do(() => RealWindow.Live(seconds)) : Phone.Pass(seconds);

    /// <summary>
    /// Waits for a text to be shown. In a real window the time passes in real time, as in <see cref="Pass"/>: a clock run
    /// at full speed leaves a film's decoder behind, to start again further on just as the bench measures, which the app's
    /// own clock, held to real time, does only on a machine that stalls.
    /// </summary>
    protected async Task WaitFor(string what)
    {
        for (var looked = 0f; IsStanding && looked < MostLooking && !await Phone.Sees(what); looked += LookEvery)
        {
            await Pass(LookEvery);
        }

        await Phone.WaitFor(what);
    }

    /// <summary>Waits for the screen with this tag and takes its picture under that name.</summary>
    protected async Task Screen(string tag, bool film = false)
    {
        await Phone.WaitForScreen(tag);
        await Shot(tag, film: film);
    }

    /// <summary>Takes a picture of whatever is shown, once it has come to rest, and checks its texts.</summary>
    /// <param name="film">A film plays on the screen, which may ask for frames at the film's own rate.</param>
    /// <param name="everyFrame">Something moves in every frame, whatever the films do.</param>
    protected async Task Shot(string name, bool settle = true, bool film = false, bool everyFrame = false)
    {
        if (settle)
        {
            await Phone.Settle();
        }

        Pictures++;
        if (stand is not null)
        {
            await stand(name, settle, film, everyFrame);
            return;
        }

        await Phone.Screenshot(Path.Combine(folder, name + ".png"));

        // The picture's language, not the app's: an app that has lost its configuration may have fallen back to another.
        var found = await Phone.Check(MayBeEmpty, Phone.Options.Language.ToUpperInvariant());
        found.AddRange(await Phone.CheckPage(Phone.Options.Language));
        problems.AddRange(found.Select(problem => $"{name}: {problem}"));
    }

    private async Task<List<string>> WalkOn(Phone phone)
    {
        try
        {
            await Prepare();
            await phone.Launch();
            await Walk();
        }
        catch (PhoneException error)
        {
            problems.Add(error.Message);
        }

        return problems;
    }
}
