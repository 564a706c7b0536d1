using System.CommandLine;
using System.CommandLine.Help;
using Ostrel.Dev;

var dev = new Command("dev", "Tools for whoever works on Ostrel.")
{
    DriveVerb.Create(),
    GalleryVerb.Create(),
    BenchVerb.Create(),
    ServicesVerb.Create(),
    new Command("content", "Rebuilds the sample edition's derived files; --media also remakes its sounds and videos."),
    CallServer.Create(),
    new HelpOption(),
};
return await dev.Parse(args).InvokeAsync();
