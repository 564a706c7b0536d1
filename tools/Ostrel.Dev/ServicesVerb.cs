/*
 * Builds the `services` command, whose action starts the local services, writes a settings file
 * for the app and then waits for cancellation. Messages the inbox receives meanwhile are printed
 * to standard output. Exit code 0 means it was stopped, 1 that a LocalCloudException ended it.
 */
using System.CommandLine;
using Ostrel.Desktop;
using Ostrel.LocalServices;
using Ostrel.Platform.Storage;

namespace Ostrel.Dev;

/// <summary>Runs the local services alone, for an app that is started with their settings file.</summary>
internal static class ServicesVerb
{
    public static Command Create()
    {
        var folder = CommandLine.DataFolderOption();
        var configuration = CommandLine.ConfigurationOption();
        var port = new Option<int>("--port") { Description = "The HTTP port; by default the one used last, or any free one." };
        var command = new Command("services", "Runs the local services alone, and prints the mails and SMS that they send.")
        {
            folder, configuration, port,
        };
        // Without `--port` the int option yields 0, so Serve passes 0 on to mean that no port was
        // chosen.
        command.SetAction((given, stop) =>
            Serve(given.GetValue(folder) ?? DataFolder.Default, given.GetValue(configuration), given.GetValue(port), stop));
        return command;
    }

    private static async Task<int> Serve(string folder, string? configuration, int port, CancellationToken stop)
    {
        try
        {
            await using var cloud = await SampleEdition.Serve(folder, configuration, Console.Error.WriteLine, port);
            cloud.Inbox.Received += message => Console.WriteLine(Phone.Describe(message));

            // The settings hold keys and the mail password.
            var settings = Path.GetFullPath(Path.Combine(folder, SampleEdition.ServicesFolder, "settings.json"));
            // Saved before the line below is printed, so the file exists when someone copies the
            // command; the full path keeps it valid from another working directory.
            cloud.SaveSettings(settings);
            Console.WriteLine($"Serving at {cloud.Origin} until Ctrl+C. Start the app with: ./run --settings {settings}");
            // Cancellation ends this wait without an exception, so Ctrl+C reaches the return of 0
            // and `cloud` is disposed on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (LocalCloudException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
