/*
 * Runs the window and the whole program against a virtual X display, with xdotool as the user's
 * hands. The first test hosts the phone in the test process and ticks its window through Until;
 * the others start the program as a process and judge it by exit code and output. Start sets up
 * the environment, Finish collects output and exit code, and Run does both on the test's own
 * display. Each test has its own display and data folder, which Dispose removes.
 */
using System.Diagnostics;
using Ostrel.Desktop;
using Ostrel.Dev;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;
using Ostrel.Platform.Storage;

namespace Ostrel.Journeys;

/// <summary>The real window on a real X server, and the real program.</summary>
public sealed class RealWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display = new();
    private readonly string folder = Directory.CreateTempSubdirectory("ostrel-window-").FullName;

    public void Dispose()
    {
        display.Dispose();
        Folders.Delete(folder);
    }

    [Fact]
    public async Task Real_clicks_and_Cyrillic_typing_reach_the_phone_and_keys_walk_only_while_nothing_is_typed()
    {
        await using var phone = await Phone.Install(new PhoneOptions { Display = display.Name });
        // The typed text mixes Cyrillic and Latin letters, so the server gets both layouts before
        // the window opens.
        await Run("setxkbmap", "-layout", "us,ru");
        await phone.Do(() => RealWindow.Open(WindowLayout.PreferredSize));
        await phone.Do(Probe.Show);
        await Until(phone, () => RealWindow.Desk.FramesDrawn > 0);
        var window = (await Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Ostrel$")).Output.Trim();
        Task Click(int x, int y) =>
            Run("xdotool", "windowfocus", window, "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

        // The input and the rows are equally tall, so y 50 falls on the input and y 150, further
        // below, on the first row.
        await Click(270, 50);
        await Until(phone, () => Platform.Ui.Keyboard.IsVisible);
        // The typing is not awaited yet: Until has to tick the window while the keys arrive. The
        // text has 12 characters, and its last four are walking keys, which must not move the
        // visitor.
        var typing = Run("xdotool", "type", "--delay", "40", "Привет, wasd");
        await Until(phone, () => Probe.Typed.Length == 12);
        await typing;
        Assert.Equal("Привет, wasd", await phone.Ask(() => Probe.Typed));
        Assert.Equal(default, await phone.Ask(() => Visitor.Position));

        await Click(270, 150);
        await Until(phone, () => Probe.Taps is ["1"]);
        // The key is held down until the position has changed, so the test does not depend on how
        // long a single press lasts.
        await Run("xdotool", "keydown", "w");
        await Until(phone, () => Visitor.Position.Latitude > 0);
        await Run("xdotool", "keyup", "w");

        await Click(700, 64);
        await Until(phone, () => !Network.IsReachable);
    }

    [Fact]
    public async Task A_second_launch_hands_its_link_over_and_the_first_ends_cleanly()
    {
        const string Link = "https://velmarra.example/?screen=Profile";
        using var first = Start(display.Name, "dotnet", [Program, "--data-dir", folder, "--verbose"]);
        try
        {
            // The second launch has to find the first one running, so its window is awaited before
            // the link is sent.
            await Run("xdotool", "search", "--sync", "--name", "^Ostrel$");

            Assert.Equal(0, (await Run("dotnet", Program, "--data-dir", folder, Link)).ExitCode);

            // Each read is limited by Patience. A null line means that the first program closed
            // its error stream without naming the link, and fails the test.
            while (await first.StandardError.ReadLineAsync().WaitAsync(Patience) is var line && line?.Contains(Link) != true)
            {
                Assert.NotNull(line);
            }

            // The shell's kill sends a termination signal that the program can answer by ending
            // itself with code 0; first.Kill below would force it to stop.
            await Run("sh", "-c", $"kill {first.Id}");
            Assert.Equal(0, (await Finish(first)).ExitCode);
        }
        finally
        {
            first.Kill();
        }
    }

    [Theory]
    [InlineData("set DISPLAY")]
    [InlineData("Usage", "--colour")]
    [InlineData("Usage", "--config", "skiing")]
    [InlineData("settings file cannot be read", "--settings", "/nowhere.json")]
    public async Task What_cannot_start_says_what_to_change(string advice, params string[] arguments)
    {
        using var program = Start(display: "", "dotnet", [Program, "--data-dir", folder, .. arguments]);

        var (exitCode, output) = await Finish(program);

        Assert.Equal(1, exitCode);
        Assert.Contains(advice, output);
        // This is how the lines of a .NET stack trace begin: the user should get advice, not a
        // trace.
        Assert.DoesNotContain("   at ", output);
    }

    [Fact]
    public async Task A_display_without_OpenGL_says_what_to_install()
    {
        string[] noDriver = ["LIBGL_DRIVERS_PATH=/nowhere", "MESA_GL_VERSION_OVERRIDE=2.1"];

        var (exitCode, output) = await Run("env", [.. noDriver, "dotnet", Program, "--data-dir", folder]);

        Assert.Equal(1, exitCode);
        Assert.Contains("install libgl1", output);
    }

    private static string Program => typeof(Desk).Assembly.Location;

    /// <summary>
    /// The condition is evaluated on the phone, and between two attempts the window is ticked, as
    /// input is only taken in when it runs. Waiting without ticks would end in the time limit.
    /// </summary>
    private static async Task Until(Phone phone, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!await phone.Ask(condition))
        {
            Assert.True(watch.Elapsed < Patience, "The input did not arrive.");
            await phone.Do(() => RealWindow.Tick(steps: 2));
        }
    }

    private static Process Start(string display, string program, string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
                { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "", ["SDL_VIDEO_DRIVER"] = null, ["LC_ALL"] = "C.UTF-8" },
        })!;

    private static async Task<(int ExitCode, string Output)> Finish(Process process)
    {
        // Both streams are drained at once, because a process that fills one pipe while the other
        // is being read would block and never exit.
        var output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync())
            .WaitAsync(Patience);
        await process.WaitForExitAsync();
        return (process.ExitCode, string.Concat(output));
    }

    private async Task<(int ExitCode, string Output)> Run(string program, params string[] arguments)
    {
        using var process = Start(display.Name, program, arguments);
        return await Finish(process);
    }
}
