using System.CommandLine;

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
        var configuration = CommandLine.ConfigurationOption();
        var command = new Command("monkey", "Uses the app at random, with faults; fails on a crash, a defect or a dead end.")
        {
            seed, seeds, steps, parallel, configuration,
        };
        command.SetAction((given, _) => Run(
            Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)),
            given.GetValue(steps),
            Math.Max(1, given.GetValue(parallel)),
            given.GetValue(configuration)));
        return command;
    }

    private static async Task<int> Run(IEnumerable<int> seeds, int steps, int parallel, string? configuration)
    {
        var failures = 0;
        await Parallel.ForEachAsync(seeds, new ParallelOptions { MaxDegreeOfParallelism = parallel }, async (seed, cancel) =>
        {
            await using var phone = await Phone.Start(new() { Configuration = configuration });
            var monkey = new Monkey(phone, seed);
            try
            {
                await monkey.Play(steps);
                Console.WriteLine($"Seed {seed}: {steps} steps, ok. Seen: {string.Join(' ', monkey.Seen)}");
            }
            catch (PhoneException error)
            {
                Interlocked.Increment(ref failures);
                var script = Path.Combine(Path.GetTempPath(), $"monkey-{configuration ?? "default"}-{seed}.txt");
                await File.WriteAllLinesAsync(script, monkey.Script, cancel);
                var log = Path.ChangeExtension(script, "log");
                await File.WriteAllLinesAsync(log, phone.Log.Select(line => line.ToString()), cancel);
                var options = configuration is null ? "" : $" --config {configuration}";
                Console.WriteLine($"""
                    Seed {seed}: FAILED at line {monkey.Script.Count}. {error.Message}
                    The script ends:
                      {string.Join("\n  ", monkey.Script.TakeLast(8))}
                    The log is in {log}
                    Replay it with: ./dev drive{options} {script}
                    """);
            }
        });
        return failures == 0 ? 0 : 1;
    }
}
