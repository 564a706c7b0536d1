using System.CommandLine;
using System.Diagnostics;

namespace Ostrel.Dev;

/// <summary>
/// From the start of the real program to its first screen, against a bare window and the services' first reply.
/// </summary>
public sealed class StartUpBenchmark : Benchmark
{
    private const string FloorVerb = "start-up-floor";
    private const string FloorReached = "The floor is reached.";
    private const string FirstScreenShown = "MainScreen change on";
    private const int Runs = 5;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public override async Task Measure()
    {
        var folder = Directory.CreateTempSubdirectory("ostrel-bench-").FullName;
        List<double> floors = [], starts = [];
        for (var run = 0; run < Runs; run++)
        {
            floors.Add(await TimeUntil(FloorReached, typeof(Phone).Assembly.Location, FloorVerb, folder));
            starts.Add(await TimeUntil(FirstScreenShown, typeof(Desk).Assembly.Location, "--verbose", "--data-dir", folder));
        }

        Folders.Delete(folder);
        var floor = floors.Order().ElementAt(Runs / 2);
        var name = FormattableString.Invariant($"Start to the first screen (floor {floor:0} ms)");
        Report(name, starts.Order().ElementAt(Runs / 2), 4 * floor, "ms");
    }

    /// <summary>The floor needs a fresh process too, and this is its entry.</summary>
    internal static Command FloorCommand()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(FloorVerb) { folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var starting = SampleEdition.Serve(given.GetRequiredValue(folder), configuration: null, _ => { });
            RealWindow.OpenBare();
            Http.GetBlocking(starting.Result.Settings["MainConfig"]);
            Console.Error.WriteLine(FloorReached);
        });
        return command;
    }

    private static async Task<double> TimeUntil(string mark, params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        using var limit = new CancellationTokenSource(Limit);
        await using var giveUp = limit.Token.Register(process.Kill);
        while (await process.StandardError.ReadLineAsync() is { } line)
        {
            if (line.Contains(mark, StringComparison.Ordinal))
            {
                var elapsed = watch.Elapsed.TotalMilliseconds;
                process.Kill();
                await process.WaitForExitAsync();
                return elapsed;
            }
        }

        throw new PhoneException($"{Path.GetFileName(arguments[0])} never said \"{mark}\".");
    }
}
