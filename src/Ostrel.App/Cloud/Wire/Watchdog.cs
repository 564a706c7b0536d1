using Ostrel.Platform.Net;

namespace Ostrel.App.Cloud;

/// <summary>Cancels a request that stays silent for too long or whose connection is lost.</summary>
internal sealed class Watchdog : IDisposable
{
    private readonly CancellationTokenSource source = CancellationTokenSource.CreateLinkedTokenSource(Network.Lost);
    private readonly TimeSpan patience;

    public Watchdog(TimeSpan patience)
    {
        this.patience = patience;
        Token = source.Token;
        NoteProgress();
    }

    public CancellationToken Token { get; }

    public void NoteProgress()
    {
        try
        {
            source.CancelAfter(patience);
        }
        catch (ObjectDisposedException)
        {
            // Progress that is reported after the request's end has nothing left to keep alive.
        }
    }

    public void Dispose() => source.Dispose();
}
