/*
 * Runs the developer tools from the command line: gathers their commands under dev, parses the
 * arguments and returns the exit code of the one invoked.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;

var dev = new Command("dev", "Tools for whoever works on Ostrel.")
{
    DriveVerb.Create(),
    GalleryVerb.Create(),
    BenchVerb.Create(),
    MonkeyVerb.Create(),
    ServicesVerb.Create(),
    new Command("content", "Rebuilds the sample edition's derived files; --media also remakes its sounds and videos."),
    CallServer.Create(),
    StartUpBenchmark.FloorCommand(),
};
// Help is not recursive here, so each command without its own gets one, dev included.
foreach (var command in dev.Subcommands.Append(dev).Where(command => !command.Options.OfType<HelpOption>().Any()))
{
    command.Add(new HelpOption { Recursive = false });
}

ProcessMemory.Configure();
return await dev.Parse(args).InvokeAsync();
