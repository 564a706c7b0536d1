/*
 * Starts this same assembly as a child process with the verb of CallServer, and sends it lambdas
 * to run. A call is one line of JSON on the child's standard input, and its reply one line on
 * standard output. Nothing in a line tells which call it belongs to, so a call must end before the
 * next begins.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Ostrel.Dev;

/// <summary>A child process that runs the lambdas it is sent. The app keeps process-wide state, so each run gets one.</summary>
internal sealed class AppProcess : IAsyncDisposable
{
    private static readonly TimeSpan CallLimit = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(10);

    private readonly Process process;
    private readonly Task<string> errorOutput;

    public AppProcess(string? display)
    {
        process = Process.Start(new ProcessStartInfo("dotnet", [typeof(AppProcess).Assembly.Location, CallServer.Verb])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display ?? Environment.GetEnvironmentVariable("DISPLAY") },
        })!;
        // Read from the start, because a child that fills an unread pipe would block. The text is
        // used when a crash is reported.
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public async Task<RemoteReply> Call(Delegate lambda)
    {
        try
        {
            await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(RemoteCall.Of(lambda), RemoteCall.Json));
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(CallLimit);
            // A null line means that the child has closed its output. EndOfStreamException is an
            // IOException, so this ends in the crash report below.
            return JsonSerializer.Deserialize<RemoteReply>(line ?? throw new EndOfStreamException(), RemoteCall.Json)!;
        }
        catch (IOException)
        {
            throw new PhoneException($"The app crashed.\n{await errorOutput.WaitAsync(QuitLimit)}");
        }
        catch (TimeoutException)
        {
            // The process cannot be used again: a late answer would be taken for the reply to the
            // next call.
            Kill();
            throw new PhoneException($"The app's main thread did not answer for {CallLimit.TotalMinutes} minutes.");
        }
    }

    public void Kill() => process.Kill(entireProcessTree: true);

    /// <summary>Lets the app quit as it does when its window is closed.</summary>
    public async ValueTask DisposeAsync()
    {
        // The end of input stops the loop in CallServer.Serve, which then shuts the app down.
        process.StandardInput.BaseStream.Dispose();
        // Running out of time does not throw here; HasExited decides below whether to kill.
        await process.WaitForExitAsync().WaitAsync(QuitLimit).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
    }
}
