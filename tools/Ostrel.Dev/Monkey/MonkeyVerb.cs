/*
 * Builds the command that plays random runs of the app, or replays one saved script, and turns the
 * outcome into an exit code. Each seed gets a phone and a monkey of its own, so parallel runs
 * share only the failure count and the bag of places reached. A seed that fails leaves its script
 * and log in the temporary folder and is replayed once at once, to show whether the failure comes
 * back. Only a PhoneException counts as such a failure; other exceptions pass through and end the
 * command.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Ostrel.Desktop;

namespace Ostrel.Dev;

/// <summary>Lets a <see cref="Monkey"/> loose for each of a run of seeds, several at a time.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to run.", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps") { DefaultValueFactory = _ => 1000 };
        var parallel = new Option<int>("--parallel")
        {
            Description = "How many apps run at once; by default one a core.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var replay = new Option<FileInfo>("--replay")
        {
            Description = "Replays the script that a failed run has left, with the same checks, instead of a run.",
        }.AcceptExistingOnly();
        var configuration = CommandLine.ConfigurationOption();
        var command = new Command("monkey", "Uses the app at random, with faults; fails on a crash, a defect or a dead end.")
        {
            seed, seeds, steps, parallel, replay, configuration,
        };
        // With a script given, only the configuration is still read, and the seeds, steps and
        // parallel options are ignored. Otherwise --seed 5 --seeds 3 plays seeds 5, 6 and 7. A
        // parallel value below 1 is raised to 1, because ParallelOptions rejects 0 and takes -1 as
        // no limit.
        command.SetAction((given, _) => given.GetValue(replay) is { } script
            ? Replay(script.FullName, given.GetValue(configuration))
            : Run(
                Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)),
                given.GetValue(steps),
                Math.Max(1, given.GetValue(parallel)),
                given.GetValue(configuration)));
        return command;
    }

    private static async Task<int> Run(IEnumerable<int> seeds, int steps, int parallel, string? configuration)
    {
        var failures = 0;
        var reached = new ConcurrentBag<string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = parallel };
        await Parallel.ForEachAsync(seeds, options, async (seed, cancel) =>
        {
            if (await Play(seed, steps, configuration, reached, cancel) is not { } failure)
            {
                return;
            }

            // Several seeds may fail at the same moment, so a plain increment could lose a count.
            Interlocked.Increment(ref failures);

            // Downloads run in real time, so a replay may take another course; say whether this one did.
            var again = await Replayed(failure.Script, configuration);
            var replayed = again is null ? "Replayed once, it did not fail." : $"Replayed once, it failed again: {again}";
            // The script holds only drive lines, not the configuration, so the printed command has
            // to name it for the replay to start the same edition.
            var config = configuration is null ? "" : $" --config {configuration}";
            // One call writes the whole report, so that lines of other seeds cannot land in the
            // middle of it. The monkey adds a line to its script before running it, so the count
            // points at the line that failed, or at the closing mark of a dead end.
            Console.WriteLine($"""
                Seed {seed}: FAILED at line {failure.Script.Count}. {failure.Message}
                The script ends:
                  {string.Join("\n  ", failure.Script.TakeLast(8))}
                The log is in {failure.Log}
                {replayed}
                Replay it with: ./dev monkey{config} --replay {failure.ScriptFile}
                """);
        });
        // Places that no seed reached are only reported; the exit code depends on failures alone.
        var places = Monkey.Places(configuration).ToList();
        var unreached = places.Except(reached).ToList();
        Console.WriteLine(unreached.Count == 0
            ? $"Every seed together reached {string.Join(' ', places)}."
            : $"No seed reached {string.Join(' ', unreached)}.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Plays one seed, and keeps its script and log if it fails.</summary>
    private static async Task<Failure?> Play(
        int seed, int steps, string? configuration, ConcurrentBag<string> reached, CancellationToken cancel)
    {
        await using var phone = await Phone.Start(new() { Configuration = configuration });
        var monkey = new Monkey(phone, seed);
        try
        {
            await monkey.Play(steps);
            var missed = monkey.Missed.Count == 0 ? "" : $"\n  Errands that did not arrive:\n    {string.Join("\n    ", monkey.Missed)}";
            var logged = monkey.Exceptions.Count == 0 ? ""
                : $"\n  Exceptions logged: {string.Join(", ", monkey.Exceptions.Select(pair => $"{pair.Key} x{pair.Value}"))}";
            Console.WriteLine($"Seed {seed}: {steps} steps, ok. Seen: {string.Join(' ', monkey.Seen)}{missed}{logged}");
            return null;
        }
        catch (PhoneException error)
        {
            // The name is made of configuration and seed, as in monkey-default-7.txt with
            // monkey-default-7.log beside it, so parallel seeds do not collide, while a later run
            // of the same pair overwrites both.
            var script = Path.Combine(Path.GetTempPath(), $"monkey-{configuration ?? "default"}-{seed}.txt");
            await File.WriteAllLinesAsync(script, monkey.Script, cancel);
            var log = Path.ChangeExtension(script, "log");
            await File.WriteAllLinesAsync(log, phone.Log.Select(line => line.ToString()), cancel);
            return new Failure($"{error.Message}\nSeen: {string.Join(' ', monkey.Seen)}", [.. monkey.Script], script, log);
        }
        finally
        {
            // Runs after a failure too, so places seen before it still count as reached.
            foreach (var name in monkey.Seen)
            {
                reached.Add(name);
            }
        }
    }

    private static async Task<int> Replay(string script, string? configuration)
    {
        var again = await Replayed(await File.ReadAllLinesAsync(script), configuration);
        Console.WriteLine(again is null ? "The script ran to its end without a failure." : $"It failed: {again}");
        return again is null ? 0 : 1;
    }

    /// <summary>Runs a script on a new install, and gives the failure that it meets, if any.</summary>
    private static async Task<string?> Replayed(IReadOnlyList<string> script, string? configuration)
    {
        // Replaying draws no random numbers, so the monkey's seed of 0 has no effect on the
        // course.
        try
        {
            await using var phone = await Phone.Start(new() { Configuration = configuration });
            await new Monkey(phone, seed: 0).Replay(script);
            return null;
        }
        catch (PhoneException error)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// Script serves the immediate replay from memory; ScriptFile is the path printed for a later
    /// one by hand.
    /// </summary>
    private sealed record Failure(string Message, List<string> Script, string ScriptFile, string Log);
}
