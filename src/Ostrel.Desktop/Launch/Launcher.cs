using Ostrel.App.Core;
using Ostrel.LocalServices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Desktop;

/// <summary>One run of the program, from its options to its exit code.</summary>
public static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        if (options.Verbose)
        {
            Log.Written += (text, trace, type) => Console.Error.WriteLine($"[{type}] {text}\n{trace}".TrimEnd());
        }

        try
        {
            using var instance = ClaimDataFolder(options.DataFolder);
            if (instance is null)
            {
                SingleInstance.HandOver(DataFolder.Root, options.Link);
                Console.WriteLine(options.Link == ""
                    ? "Ostrel is already running."
                    : "The link was handed to the running Ostrel.");
            }
            else
            {
                GlDriver.Preload();
                StartUpProfile.Begin(DataFolder.Root);
                StartUpHeap.Hold();
                Open(options, instance);
                StartUpHeap.Let();
                StartUpProfile.End();
            }

            return 0;
        }
        catch (Exception error) when (error
            is LaunchException or GraphicsUnavailableException or LocalCloudException or MissingSettingsException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static SingleInstance? ClaimDataFolder(string folder)
    {
        try
        {
            DataFolder.Use(folder);
            return SingleInstance.TryClaim(DataFolder.Root);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder \"{folder}\" cannot be written: choose another with --data-dir.");
        }
    }

    private static void Open(LaunchOptions options, SingleInstance instance)
    {
        // The services start on their own threads while the window opens, and the first screen's own costs are paid
        // while they finish: the text shaper's, the icons', the web client's and the app's own beside the window, the
        // driver's once the window has its context.
        var ownSettings = options.SettingsFile is null ? null : SettingsFile.Read(options.SettingsFile);
        var starting = ownSettings is null ? SampleEdition.Serve(DataFolder.Root, options.Configuration, Log.Info) : null;
        AppHost.Prepare();
        using var window = new GlWindow("Ostrel", WindowLayout.PreferredSize);
        AppHost.WarmFirstFrame(window.Renderer, window.Frame);
        var cloud = starting?.GetAwaiter().GetResult();
        try
        {
            var settings = ownSettings ?? cloud!.Settings;
            using var desk = new Desk(window, SidePanel.For(settings, cloud?.Inbox));
            AppHost.Start(settings, options.Link);
            desk.Run(instance.Launches);
            AppHost.Quit();
        }
        finally
        {
            cloud?.DisposeAsync().AsTask().Wait();
        }
    }
}
