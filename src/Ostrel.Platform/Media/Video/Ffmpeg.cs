using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using CliWrap;

namespace Ostrel.Platform.Media;

/// <summary>
/// Runs ffmpeg's programs. Each is tied to us by a pipe that it reads or writes, so none outlives even a killed app.
/// </summary>
internal static partial class Ffmpeg
{
    public static Task Convert(IEnumerable<object> arguments, PipeTarget output, CancellationToken cancel) =>
        Run("ffmpeg", ["-nostdin", .. arguments], PipeSource.Null, output, cancel);

    public static Task Encode(IEnumerable<object> arguments, PipeSource input) =>
        Run("ffmpeg", arguments, input, PipeTarget.Null, CancellationToken.None);

    public static async Task<string> Probe(IEnumerable<object> arguments, CancellationToken cancel)
    {
        var report = new StringBuilder();
        await Run("ffprobe", arguments, PipeSource.Null, PipeTarget.ToStringBuilder(report), cancel);
        return report.ToString();
    }

    /// <summary>The text without the queries of its addresses, which may be signed.</summary>
    public static string WithoutQueries(string text) => Query().Replace(text, "");

    private static async Task Run(
        string program, IEnumerable<object> arguments, PipeSource input, PipeTarget output, CancellationToken cancel)
    {
        var complaint = "";
        var command = Cli.Wrap(program)
            .WithArguments(["-v", "error", .. arguments.Select(Invariant)])
            .WithEnvironmentVariables(variables => variables.Set("no_proxy", ProxyExceptions()))
            .WithStandardInputPipe(input)
            .WithStandardOutputPipe(output)
            .WithStandardErrorPipe(PipeTarget.ToDelegate(line => complaint = line))
            .WithValidation(CommandResultValidation.None);
        try
        {
            // Stopped by a kill of our own: a kill of the program's whole tree stops it before it looks for its children, and
            // where the app ends in between, the program is left stopped for good, deaf to its closed pipe.
            var running = command.ExecuteAsync(CancellationToken.None);
            CommandResult result;
            using (cancel.Register(static state => KillUnlessEnded((CommandTask<CommandResult>)state!), running))
            {
                result = await running;
            }

            cancel.ThrowIfCancellationRequested();
            if (!result.IsSuccess)
                throw new MediaException($"{program}: {WithoutQueries(complaint)}");
        }
        catch (Win32Exception)
        {
            throw new MediaException($"{program} cannot be started. Install ffmpeg.");
        }
    }

    private static void KillUnlessEnded(CommandTask<CommandResult> running)
    {
        if (running.Task.IsCompleted)
            return;
        try
        {
            using var process = Process.GetProcessById(running.ProcessId);
            process.Kill();
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or Win32Exception)
        {
            // It has ended by itself.
        }
    }

    private static string Invariant(object value) => string.Create(CultureInfo.InvariantCulture, $"{value}");

    private static string ProxyExceptions() => "127.0.0.1,localhost," + Environment.GetEnvironmentVariable("no_proxy");

    [GeneratedRegex(@"\?\S*")]
    private static partial Regex Query();
}
