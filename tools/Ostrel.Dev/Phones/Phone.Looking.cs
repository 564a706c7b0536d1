/*
 * Reads what the app shows and what it has logged. Most steps send a lambda through Ask to the
 * app's process, where Sight, OpenScreens or TextCheck does the work, and get back a copy of the
 * result. The log steps make no call: they read the list in this process, which grows with each
 * reply, so they hold what the app had logged by the last call.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("Says whether something is shown now.")]
    public Task<bool> Sees(string what) => Ask(() => Sight.Sees(what));

    /// <summary>
    /// One match that has a point is enough, so a covered one among several does not make this
    /// false.
    /// </summary>
    [Command("Says whether a tap would reach something now.")]
    public Task<bool> CanTap(string what) => Ask(() => Sight.Find(what).Any(item => Finger.PointOn(item) is not null));

    /// <summary>Waits until something is shown, and says where.</summary>
    public Task<Vector2> Find(string what) => Ask(() => Sight.AreaOf(Sight.Await(what)).Centre);

    [Command("Gives the text of a label or an input, or all texts inside an object.")]
    public Task<string> TextOf(string what) => Ask(() => Sight.TextIn(Sight.Await(what)));

    /// <summary>The texts on screen and in its scrolling lists, in hierarchy order.</summary>
    public Task<List<string>> Texts() => Ask(Sight.Texts);

    /// <summary>The scene's name, then the tags of the open screens.</summary>
    public Task<List<string>> Screens() => Ask(OpenScreens.All);

    [Command("Lists the open screens and the texts and controls that are shown.")]
    public Task<string> List() => Ask(Sight.Describe);

    [Command("Prints the live objects under one of this name, or all, with their components and places.")]
    public Task<string> Tree(string name = "") => Ask(() => Sight.Tree(name));

    /// <summary>
    /// Bars part the entries of mayBeEmpty: "a|b" gives a and b. The language falls back inside the
    /// lambda, because MainData has the app's state only in the app's process.
    /// </summary>
    [Command("Reports empty, clipped and undrawable texts on screen, and those in another language than the interface's.")]
    public Task<List<string>> Check(string mayBeEmpty = "", string? language = null) =>
        Ask(() => TextCheck.Problems(mayBeEmpty.Split('|'), language ?? MainData.InterfaceLang));

    [Command("Writes the screen to a PNG file, at half its size unless a width is given.")]
    public Task Screenshot(string file, int width = Viewport.Width / 2)
    {
        // Made absolute before the lambda is sent, so that a relative name counts from this
        // process's current folder.
        var path = Path.GetFullPath(file);
        // The height keeps the screen's shape: a width of 540 gives 540 * 1920 / 1080 = 960.
        return Do(() => Renderer.Current!.SaveScreenshot(path, width, width * Viewport.Height / Viewport.Width));
    }

    [Command("Prints the last lines of the log.")]
    public IEnumerable<LogLine> LastLog(int lines = 30) => log.TakeLast(lines);

    [Command("Prints the errors in the log.")]
    public IEnumerable<LogLine> Errors() => log.Where(line => line.IsError);

    [Command("Prints the whole log.")]
    public IEnumerable<LogLine> PrintLog() => log;
}
