/*
 * Builds the bench command and runs the benchmarks that it selects. Options are read first, then a
 * display is made ready, then each benchmark is measured in turn. Missed targets and phone errors
 * are gathered into one exit code instead of stopping the run.
 */
using System.CommandLine;

namespace Ostrel.Dev;

/// <summary>Runs every <see cref="Benchmark"/>, on a virtual display where there is no real one.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the benchmarks whose name starts so.", HelpName = "NAME" };
        var walks = new Option<string>("--walks")
        {
            Description = "In the at-rest figures, only the walks whose name starts with one of these (comma-separated); no fixed scenes.",
            HelpName = "NAMES",
        };
        var command = new Command("bench", "Measures speed and memory: one line a figure, with its target.") { only, walks };
        command.SetAction((given, _) =>
        {
            // Benchmarks are created without arguments, so this filter is passed through a static
            // property, which must be set before Run starts.
            AtRestBenchmark.Walks = given.GetValue(walks);
            return Run(given.GetValue(only));
        });
        return command;
    }

    private static async Task<int> Run(string? only)
    {
        // An unset or empty DISPLAY brings up a virtual one, which lives until Run returns. Its
        // name goes into the environment before any benchmark is created.
        using var display = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new VirtualDisplay() : null;
        if (display is not null)
        {
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        }

        var allMet = true;
        var benchmarks = Discovery.Subclasses<Benchmark>(only).Select(type => (Benchmark)Activator.CreateInstance(type)!);
        // True sorts after false, so descending order puts the benchmarks that weigh this process
        // first, before the others have run in it.
        foreach (var benchmark in benchmarks.OrderByDescending(benchmark => benchmark.WeighsThisProcess))
        {
            var type = benchmark.GetType();
            try
            {
                await benchmark.Measure();
                // One miss keeps the result false, whatever later benchmarks give.
                allMet &= !benchmark.AnyOver;
            }
            catch (PhoneException error)
            {
                // Only a PhoneException is turned into a failed figure; another exception ends the
                // run.
                Console.Error.WriteLine($"{type.Name}: {error.Message}");
                allMet = false;
            }
        }

        return allMet ? 0 : 1;
    }
}
