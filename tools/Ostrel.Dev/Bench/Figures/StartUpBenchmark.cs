/*
 * Times whole processes from outside, by starting them and reading their standard error until a
 * known line appears. First the tree is built, so that no build falls into a timed run. Then five
 * turns each time a floor process and the app, sharing one temporary data folder, and the medians
 * are compared: the app may take twice the floor. The floor process is this same assembly, started
 * with a hidden command that serves the sample edition, opens a bare window and fetches one reply.
 * Each process is ended before the next starts.
 */
using System.CommandLine;
using System.Diagnostics;
using Ostrel.Desktop;
using Ostrel.Platform.Net;
using Ostrel.Platform.Storage;

namespace Ostrel.Dev;

/// <summary>
/// From <c>./run</c> on a built tree to the first screen that takes input, against a bare window and the services' first
/// reply. Each launch is then quit as a person quits it, so that the next one finds what it left in its data folder.
/// </summary>
public sealed class StartUpBenchmark : Benchmark
{
    /// <summary>
    /// Both the timed launch and the hidden command use this name, so the two cannot drift apart.
    /// </summary>
    private const string FloorVerb = "start-up-floor";
    private const string FloorReached = "The floor is reached.";
    /// <summary>
    /// Has to match the text that the app writes to standard error when run with --verbose; if that
    /// wording changes, no start is recognised and the run fails.
    /// </summary>
    private const string FirstScreenTakesInput = "Status was changed on OnScreenActive";
    private const int Runs = 5;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan BuildLimit = TimeSpan.FromMinutes(10);

    public override async Task Measure()
    {
        var run = Path.Join(RepositoryRoot(), "run");
        await Built(run);
        var folder = Directory.CreateTempSubdirectory("ostrel-bench-").FullName;
        List<double> floors = [], starts = [];
        for (var turn = 0; turn < Runs; turn++)
        {
            // Floor and app take turns, so that a slow spell of the machine is likely to touch
            // both medians and not just one.
            floors.Add(await TimeUntil(FloorReached, quit: false, "dotnet", typeof(Phone).Assembly.Location, FloorVerb, folder));
            starts.Add(await TimeUntil(FirstScreenTakesInput, quit: true, run, "--verbose", "--data-dir", folder));
        }

        Folders.Delete(folder);
        // The third of five sorted times, so one or two unusually slow launches do not move the
        // figure.
        var floor = floors.Order().ElementAt(Runs / 2);
        var name = FormattableString.Invariant($"Start to the first screen (floor {floor:0} ms)");
        Report(name, starts.Order().ElementAt(Runs / 2), 2 * floor, "ms");
    }

    /// <summary>The floor needs a fresh process too, and this is its entry.</summary>
    internal static Command FloorCommand()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(FloorVerb) { folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            // Serving is started but not waited for until the window is open, so the two can
            // overlap.
            var starting = SampleEdition.Serve(given.GetRequiredValue(folder), configuration: null, _ => { });
            RealWindow.OpenBare();
            Http.GetBlocking(starting.Result.Settings["MainConfig"]);
            // Written to standard error because that is the stream the timing process reads.
            Console.Error.WriteLine(FloorReached);
        });
        return command;
    }

    /// <summary>Lets <c>./run</c> build whatever has changed, so that the runs that count find a built tree.</summary>
    private static async Task Built(string run)
    {
        using var process = Process.Start(new ProcessStartInfo(run, ["--help"]) { RedirectStandardOutput = true })!;
        using var limit = new CancellationTokenSource(BuildLimit);
        // At the time limit the process is killed, which closes its output and lets the read below
        // finish; the exit code then reports the failure. The output is read to its end before the
        // wait, since a full pipe would hold the child up.
        await using (limit.Token.Register(() => process.Kill(entireProcessTree: true)))
        {
            await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
        }

        if (process.ExitCode != 0)
        {
            throw new PhoneException($"./run --help ended with {process.ExitCode}.");
        }
    }

    private static async Task<double> TimeUntil(string mark, bool quit, string program, params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        using var limit = new CancellationTokenSource(Limit);
        // Killing the process at the limit ends its error stream, so the loop stops with null and
        // the exception below is thrown.
        await using var giveUp = limit.Token.Register(() => process.Kill(entireProcessTree: true));
        while (await process.StandardError.ReadLineAsync() is { } line)
        {
            if (line.Contains(mark, StringComparison.Ordinal))
            {
                // Taken before the process is ended, so that quitting is not part of the figure.
                var elapsed = watch.Elapsed.TotalMilliseconds;
                await End(process, quit);
                return elapsed;
            }
        }

        throw new PhoneException($"{Path.GetFileName(program)} never said \"{mark}\".");
    }

    /// <summary>Quits the app as closing its window does, or ends it outright; whatever is left after a while is killed.</summary>
    private static async Task End(Process process, bool quit)
    {
        // One limit covers the signal, the rest of the output and the exit together, not ten
        // seconds for each.
        using var patience = new CancellationTokenSource(QuitLimit);
        try
        {
            if (quit)
            {
                // Process.Kill would end the app at once, with no chance to finish its own work,
                // so the termination signal is sent through the system's kill command.
                using var signal = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
                await signal.WaitForExitAsync(patience.Token);
            }
            else
            {
                process.Kill(entireProcessTree: true);
            }

            // The rest of the output is read and dropped, because a process writing to a full pipe
            // could not exit.
            while (await process.StandardError.ReadLineAsync(patience.Token) is not null)
            {
            }

            await process.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            // This wait has no limit, since the process has just been killed; the failure is
            // thrown once it is gone.
            await process.WaitForExitAsync();
            throw new PhoneException($"{Path.GetFileName(process.StartInfo.FileName)} did not quit within {QuitLimit.TotalSeconds} s.");
        }
    }

    /// <summary>
    /// Climbs from the folder of the running build until one holds the solution file, and fails at
    /// the root of the disk if none does.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "Ostrel.slnx")))
        {
            folder = folder.Parent ?? throw new PhoneException("The bench runs from a build inside the repository.");
        }

        return folder.FullName;
    }
}
