using System.Runtime;

namespace Ostrel.Desktop;

/// <summary>
/// Writes down the methods that a launch has to compile until its first screen stands still: what the code compiled ahead
/// of time cannot hold, such as the framework's collections over the app's own values. The next launch from the same data
/// folder compiles them beforehand on another core, while the window opens and the services start, so that the main thread
/// finds them ready.
/// </summary>
internal static class StartUpProfile
{
    private const string FileName = "start-up.jit";

    private static bool isRecording;

    /// <summary>Plays the last launch's list and records this one's. Only the instance that owns the folder may write it.</summary>
    public static void Begin(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        isRecording = true;
    }

    /// <summary>Writes the list, once the first screen stands still or the app quits, whichever comes first.</summary>
    public static void End()
    {
        if (isRecording)
        {
            isRecording = false;
            ProfileOptimization.StartProfile(null);
        }
    }
}
