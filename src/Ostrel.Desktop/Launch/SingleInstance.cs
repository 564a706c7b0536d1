using System.Collections.Concurrent;
using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;
using Ostrel.Platform.Scenes;

namespace Ostrel.Desktop;

/// <summary>
/// Lets one process own a data folder. Later ones hand their link to it, over a pipe that only this user can open.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    private const PipeOptions OwnUser = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly FileStream claim;
    private readonly CancellationTokenSource closing = new();
    private readonly Task listening;

    private SingleInstance(FileStream claim, string folder)
    {
        this.claim = claim;

        // The claim decides who owns the folder; the pipe, which costs more to open than the rest of the launch's
        // checks, opens beside the launch, and a later launch waits for it.
        listening = Task.Run(() => Listen(PipeName(folder)));
    }

    /// <summary>One entry for each later launch: its link, or an empty text.</summary>
    public ConcurrentQueue<string> Launches { get; } = new();

    /// <summary>None when another process owns the folder.</summary>
    public static SingleInstance? TryClaim(string folder)
    {
        var path = Path.Combine(folder, ".running");
        FileStream claim;
        try
        {
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }

        return new SingleInstance(claim, folder);
    }

    public static void HandOver(string folder, string link)
    {
        try
        {
            using var client = new NamedPipeClientStream(".", PipeName(folder), PipeDirection.Out, OwnUser);
            client.Connect(Patience);
            client.Write(Encoding.UTF8.GetBytes(link));
        }
        catch (Exception error) when (error is TimeoutException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"Another Ostrel uses {folder} and does not answer: close it, or choose another --data-dir.");
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        listening.Wait(Patience);
        claim.Dispose();
    }

    private static string PipeName(string folder) =>
        "ostrel-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..16];

    private async Task Listen(string name)
    {
        try
        {
            await using var pipe = new NamedPipeServerStream(name, PipeDirection.In, 1, PipeTransmissionMode.Byte, OwnUser);
            while (!closing.IsCancellationRequested)
            {
                await pipe.WaitForConnectionAsync(closing.Token);
                using var reader = new StreamReader(pipe, leaveOpen: true);
                Launches.Enqueue(await reader.ReadToEndAsync(closing.Token));
                pipe.Disconnect();
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Later launches cannot hand their links to this one: " + error.Message);
        }
    }
}
