/*
 * Defines the gallery command, which finds the GalleryWalk subclasses through Discovery, runs each
 * in both languages in parallel and returns 1 if any run reported problems or no walk matched the
 * name.
 */
using System.CommandLine;

namespace Ostrel.Dev;

/// <summary>Runs every <see cref="GalleryWalk"/>, several at a time.</summary>
internal static class GalleryVerb
{
    private static readonly string[] Languages = ["ru", "en"];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the walks whose name starts so.", HelpName = "NAME" };
        var command =
            new Command("gallery", "Visits every screen, writes DIR/ru and DIR/en, and checks the texts.") { folder, only };
        command.SetAction((given, _) => Run(given.GetRequiredValue(folder), given.GetValue(only)));
        return command;
    }

    private static async Task<int> Run(string folder, string? only)
    {
        var walks = Discovery.Subclasses<GalleryWalk>(only);
        if (walks.Count == 0)
        {
            var names = Discovery.Subclasses<GalleryWalk>(null).Select(type => type.Name);
            Console.Error.WriteLine($"No such walk. There are: {string.Join(", ", names)}");
            return 1;
        }

        var failed = false;
        // Half the processors, but at least two jobs at once: 16 processors give 8, and a single
        // one gives 2.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) };
        var jobs = walks.SelectMany(_ => Languages, (type, language) => (type, language));
        await Parallel.ForEachAsync(jobs, parallel, async (job, _) =>
        {
            // Each job creates its own walk, so the two languages share no instance; a walk
            // therefore needs a public constructor without parameters.
            var walk = (GalleryWalk)Activator.CreateInstance(job.type)!;
            var problems = await walk.Run(folder, job.language);
            var verdict = problems.Count == 0 ? "ok" : "FAILED";
            // One call writes the verdict and its problems together, so that jobs running at the
            // same time cannot print between them.
            Console.WriteLine(
                string.Join("\n  ", [$"{job.type.Name} {job.language}: {walk.Pictures} pictures, {verdict}", .. problems]));
            if (problems.Count > 0)
            {
                failed = true;
            }
        });
        return failed ? 1 : 0;
    }
}
