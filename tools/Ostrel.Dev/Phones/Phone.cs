using System.Text.Json;
using System.Xml.Linq;
using Ostrel.Desktop;
using Ostrel.LocalServices;
using Ostrel.Platform.Storage;

namespace Ostrel.Dev;

/// <summary>
/// The real app in a process of its own, without a display and on a stepped clock, used as a person uses it. The local
/// services run in this process and outlast restarts. App time passes only inside the calls. Each area of the app adds
/// its own steps in one more file of this class.
/// </summary>
public sealed partial class Phone : IAsyncDisposable
{
    private const int ReportedErrors = 6;

    private readonly AppTime time = new();
    private readonly List<LogLine> log = [];
    private AppProcess? app;
    private Surroundings? surroundings;

    private Phone(PhoneOptions options)
    {
        Options = options;
        app = new AppProcess(options.Display);
        Folder = Path.GetFullPath(options.DataFolder ?? Directory.CreateTempSubdirectory("ostrel-phone-").FullName);
    }

    public PhoneOptions Options { get; }

    /// <summary>The app's data folder.</summary>
    public string Folder { get; }

    /// <summary>The local services, with their inbox, faults and state.</summary>
    public LocalCloud Cloud { get; private set; } = null!;

    /// <summary>Every line that the app has logged, across restarts.</summary>
    public IReadOnlyList<LogLine> Log => log;

    /// <summary>A new install, launched.</summary>
    public static async Task<Phone> Start(PhoneOptions? options = null) =>
        await (await Install(options)).Prepared(phone => phone.Launch());

    /// <summary>A new install that is not launched yet, so that the cloud and the data folder can be set up first.</summary>
    public static Task<Phone> Install(PhoneOptions? options = null) => new Phone(options ?? new()).Prepared(async phone =>
    {
        phone.Cloud = await SampleEdition.Serve(phone.Folder, phone.Options.Configuration, _ => { }, time: phone.time);
        phone.SetEditionLanguage();
    });

    /// <summary>Runs first steps for a factory method, and puts the phone away if they fail.</summary>
    public async Task<Phone> Prepared(Func<Phone, Task> steps)
    {
        try
        {
            await steps(this);
            return this;
        }
        catch
        {
            await DisposeAsync();
            throw;
        }
    }

    public async Task Launch(string link = "")
    {
        var settings = new Dictionary<string, string>(Cloud.Settings);
        foreach (var (key, value) in Options.Settings)
        {
            settings[key] = value;
        }

        var boot = new Boot(Options, Folder, settings, link, time.GetUtcNow(), surroundings);
        app ??= new AppProcess(Options.Display);
        if (Options.Windowed)
        {
            await Do(RealWindow.OpenUnlessOpen);
        }

        await Do(() => Driver.Start(boot));
    }

    /// <summary>Closes the app. The visitor stays where they are, and the connection as it is.</summary>
    public async Task Quit(bool kill = false)
    {
        surroundings = await Ask(Surroundings.Current);
        if (kill)
        {
            app!.Kill();
        }

        await app!.DisposeAsync();
        app = null;
    }

    [Command("Closes the app and launches it again, by a link if one is given. With kill, it gets no time to save.")]
    public async Task Restart(string link = "", bool kill = false)
    {
        await Quit(kill);
        await Launch(link);
    }

    /// <summary>
    /// Runs a lambda on the app's main thread and returns a copy of its result, which must have a JSON form. It may
    /// capture texts, numbers, records and lists of them; any other captured value is null over there.
    /// </summary>
    public async Task<T> Ask<T>(Func<T> question) => (await Call(question)).Value.Deserialize<T>(RemoteCall.Json)!;

    /// <inheritdoc cref="Ask"/>
    public Task Do(Action action) => Call(action);

    public async ValueTask DisposeAsync()
    {
        Cloud?.Faults.Clear();
        await (app?.DisposeAsync() ?? default);
        await (Cloud?.DisposeAsync() ?? default);
        app = null;
        var leak = Cloud is null ? null : Secrets.FindLeak(this);
        if (Options.DataFolder is null)
        {
            Folders.Delete(Folder);
        }

        if (leak is not null)
        {
            throw new PhoneException($"A secret has got into a log, a mail or the analytics: {leak}");
        }
    }

    /// <summary>The app always starts in the default language of its main configuration.</summary>
    private void SetEditionLanguage()
    {
        var name = Path.GetFileName(Cloud.Settings["MainConfig"]);
        var configuration = XDocument.Parse(Cloud.Web.Read(name)!);
        var language = configuration.Descendants("Languages").First().Attribute("default")!;
        if (!language.Value.Equals(Options.Language, StringComparison.OrdinalIgnoreCase))
        {
            language.Value = Options.Language.ToUpperInvariant();
            Cloud.Web.Override(name, configuration.ToString());
        }
    }

    private async Task<RemoteReply> Call(Delegate lambda)
    {
        var reply = await (app ?? throw new PhoneException("The app is not running.")).Call(lambda);
        log.AddRange(reply.Log);
        time.UtcNow = reply.UtcNow;
        return reply.Failure is null ? reply : throw Failure(reply.Failure);
    }

    private PhoneException Failure(string message)
    {
        var errors = log.Where(line => line.IsError).Distinct().TakeLast(ReportedErrors).ToList();
        return new PhoneException(errors.Count == 0
            ? message
            : $"{message}\nThe last errors in the log:\n{string.Join('\n', errors)}");
    }

    /// <summary>The services follow the app's clock, so that tokens and codes expire for both at once.</summary>
    private sealed class AppTime : TimeProvider
    {
        public DateTime UtcNow { get; set; } = System.GetUtcNow().UtcDateTime;

        public override DateTimeOffset GetUtcNow() => UtcNow;
    }
}
